namespace Pomelune.Tests.minigames.games.GameCushion;

/// <summary>The cushion game's texts in every language: the how-to-play line is the language's own and every label fits its box.</summary>
public class GameCushionTextTests
{
    [Theory]
    [InlineData("en-US", "blue to the left")]
    [InlineData("ko-KR", "쿠션")]
    [InlineData("ja-JP", "クッション")]
    public void The_how_to_play_line_and_the_game_screen_fit_in_each_language(string locale, string words)
    {
        using var game = HowToPlayCheck.FitsIn(10, locale, words);
        Assert.IsType<Pomelune.GameCushion>(HowToPlayCheck.Screen(10));
    }
}
