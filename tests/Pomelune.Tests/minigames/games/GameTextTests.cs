/*
 * Checks sixteen games in English, Korean and Japanese, one started game per test row. The row's
 * index, locale and expected words go to HowToPlayCheck.FitsIn, which does the text and fit checks
 * and hands back the running game. The test then looks up the screen that is open and compares its
 * type with the registry.
 */
namespace Pomelune.Tests.minigames.games;

/// <summary>
/// Every built game's texts in each language: its how-to-play line is that language's own, and
/// every label of the how-to-play popup and of the game screen started from it fits its box.
/// </summary>
public sealed class GameTextTests
{
    /// <summary>
    /// The index picks the row in GameRegistry.All, so reordering that list would pair a game with
    /// another game's words. Nothing here walks the registry: a further game is covered only once
    /// its three rows are added.
    /// </summary>
    [Theory]
    [InlineData(0, "en-US", "Feed the bear")]
    [InlineData(0, "ko-KR", "곰에게")]
    [InlineData(0, "ja-JP", "クマに")]
    [InlineData(1, "en-US", "top bun")]
    [InlineData(1, "ko-KR", "윗빵")]
    [InlineData(1, "ja-JP", "上のパン")]
    [InlineData(2, "en-US", "moles")]
    [InlineData(2, "ko-KR", "두더지")]
    [InlineData(2, "ja-JP", "モグラ")]
    [InlineData(3, "en-US", "mosquito")]
    [InlineData(3, "ko-KR", "모기")]
    [InlineData(3, "ja-JP", "妖精")]
    [InlineData(4, "en-US", "thief")]
    [InlineData(4, "ko-KR", "도둑")]
    [InlineData(4, "ja-JP", "どろぼう")]
    [InlineData(5, "en-US", "clouds")]
    [InlineData(5, "ko-KR", "구름")]
    [InlineData(5, "ja-JP", "旗の雲")]
    [InlineData(6, "en-US", "cats")]
    [InlineData(6, "ko-KR", "고양이")]
    [InlineData(6, "ja-JP", "ネコ")]
    [InlineData(7, "en-US", "left flag")]
    [InlineData(7, "ko-KR", "깃발")]
    [InlineData(7, "ja-JP", "旗の色")]
    [InlineData(8, "en-US", "lily pad")]
    [InlineData(8, "ko-KR", "악어")]
    [InlineData(8, "ja-JP", "ワニ")]
    [InlineData(9, "en-US", "Cups")]
    [InlineData(9, "ko-KR", "컵을")]
    [InlineData(9, "ja-JP", "カップ")]
    [InlineData(10, "en-US", "blue to the left")]
    [InlineData(10, "ko-KR", "쿠션")]
    [InlineData(10, "ja-JP", "クッション")]
    [InlineData(11, "en-US", "acorn")]
    [InlineData(11, "ko-KR", "도토리")]
    [InlineData(11, "ja-JP", "どんぐり")]
    [InlineData(12, "en-US", "elevator")]
    [InlineData(12, "ko-KR", "엘리베이터")]
    [InlineData(12, "ja-JP", "エレベーター")]
    [InlineData(13, "en-US", "big hand")]
    [InlineData(13, "ko-KR", "큰 손")]
    [InlineData(13, "ja-JP", "大きな手")]
    [InlineData(14, "en-US", "switch sides")]
    [InlineData(14, "ko-KR", "번갈아")]
    [InlineData(14, "ja-JP", "交互に")]
    [InlineData(15, "en-US", "lily leaf")]
    [InlineData(15, "ko-KR", "연잎")]
    [InlineData(15, "ja-JP", "ハスの葉")]
    public void The_how_to_play_line_and_the_game_screen_fit_in_each_language(int index, string locale, string words)
    {
        // Held until the method ends, so the game is still running when its screen is looked up
        // below.
        using var game = HowToPlayCheck.FitsIn(index, locale, words);
        // Catches a registry row that builds some other game's screen, which could pass the fit
        // check.
        Assert.Equal(GameRegistry.All[index].ClassName, HowToPlayCheck.Screen(index)!.GetType().Name);
    }
}
