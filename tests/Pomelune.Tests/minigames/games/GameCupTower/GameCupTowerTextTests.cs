using Pomelune.Engine;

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
        using var game = GameFixture.Start(new GameFixture.Settings { Open = "how-to-play:9", Options = new LaunchOptions { Locale = locale } });
        game.Host.StepSeconds(0.5f);
        var popup = game.Popup(p => p.m_popupTutorial);
        Assert.Contains(words, popup.FindDeep("Hint")!.GetComponentInChildren<Label>()!.Text);
        AssertFits(popup);

        game.Press(p => p.m_popupTutorial, "ButtonPlay");
        Assert.True(game.Host.StepUntil(() => PanelGame.Instance?.HolderOf(9)?.Screen is Pomelune.GameCupTower { m_isStartGame: true }, 60 * 10));
        var tower = (Pomelune.GameCupTower)PanelGame.Instance!.HolderOf(9)!.Screen!;
        Assert.Equal(perfect, Localization.GetTerm("Ui_CupTower_Perfect"));
        foreach (var text in new[] { perfect, Localization.Format("Ui_CupTower_Gain", "5") })
        {
            tower.m_textGain!.Text = text;
            tower.m_textGain.Node.SetActive(true);
            AssertFits(tower.Node);
        }
    }

    static void AssertFits(Node root) =>
        Assert.All(root.GetComponentsInChildren<Label>().Where(l => l.IsActiveAndEnabled && l.Text.Length > 0), l => Assert.True(l.GetLayout().Fits, $"{l.Node.Path}: \"{l.Text}\" does not fit"));
}
