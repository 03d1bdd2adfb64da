namespace Pomelune.Tests.minigames.games.GameCupTower;

/// <summary>The cup tower texts in every language: the how-to-play line is the language's own and every label fits its box.</summary>
public class GameCupTowerTextTests
{
    [Theory]
    [InlineData("en-US", "Drop the row", "Perfect!")]
    [InlineData("ko-KR", "컵을", "완벽해요!")]
    [InlineData("ja-JP", "カップ", "パーフェクト！")]
    public void The_how_to_play_line_the_landing_labels_and_the_game_screen_fit_in_each_language(string locale, string words, string perfect)
    {
        using var game = HowToPlayCheck.FitsIn(9, locale, words);
        var tower = Assert.IsType<Pomelune.GameCupTower>(HowToPlayCheck.Screen(9));
        Assert.Equal(perfect, Localization.GetTerm("Ui_CupTower_Perfect"));
        foreach (var text in new[] { perfect, Localization.Format("Ui_CupTower_Gain", "5") })
        {
            tower.m_textGain!.Text = text;
            tower.m_textGain.Node.SetActive(true);
            HowToPlayCheck.AssertFits(tower.Node);
        }
    }
}
