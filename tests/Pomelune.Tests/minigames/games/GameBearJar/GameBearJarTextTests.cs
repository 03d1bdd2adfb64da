/*
 * Starts the app once per locale with the how-to-play popup of game 0 already open, and checks the
 * hint's words and the fit of the popup's labels. It then presses play on that popup and puts the
 * running game's screen through the same AssertFits check, so the popup has to be measured before
 * the press.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameBearJar;

/// <summary>The bear jar texts in every language: the how-to-play line is the language's own and every label fits its box.</summary>
public class GameBearJarTextTests
{
    [Theory]
    [InlineData("en-US", "Feed the bear")]
    [InlineData("ko-KR", "곰에게")]
    [InlineData("ja-JP", "クマに")]
    public void The_how_to_play_line_and_the_game_screen_fit_in_each_language(string locale, string words)
    {
        using var game = GameFixture.Start(new GameFixture.Settings { Open = "how-to-play:0", Options = new LaunchOptions { Locale = locale } });
        game.Host.StepSeconds(0.5f);
        var popup = game.Popup(p => p.m_popupTutorial);
        var hint = popup.FindDeep("Hint")!.GetComponentInChildren<Label>()!;
        Assert.Contains(words, hint.Text);
        AssertFits(popup);

        game.Press(p => p.m_popupTutorial, "ButtonPlay");
        // Waits up to 600 steps for play to begin, so the labels are measured on a started game.
        Assert.True(game.Host.StepUntil(() => PanelGame.Instance?.HolderOf(0)?.Screen is Pomelune.GameBearJar { m_isStartGame: true }, 60 * 10));
        AssertFits(PanelGame.Instance!.HolderOf(0)!.Screen!.Node);
    }

    /// <summary>
    /// Hidden and empty labels are skipped, so only text showing at the moment of the call is
    /// measured.
    /// </summary>
    static void AssertFits(Node root) =>
        Assert.All(root.GetComponentsInChildren<Label>().Where(l => l.IsActiveAndEnabled && l.Text.Length > 0), l => Assert.True(l.GetLayout().Fits, $"{l.Node.Path}: \"{l.Text}\" does not fit"));
}
