using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>
/// A game's texts in one language: its how-to-play popup opened with <c>--open how-to-play:N</c>,
/// its hint checked to be that language's own and every label of the popup, then of the game screen
/// started from its play button, checked to fit its box.
/// </summary>
public static class HowToPlayCheck
{
    /// <summary>Runs the check for game <paramref name="index"/>; returns the running game so a test can look further before disposing it.</summary>
    public static GameFixture FitsIn(int index, string locale, string words)
    {
        var game = GameFixture.Start(new GameFixture.Settings { Open = "how-to-play:" + index, Options = new LaunchOptions { Locale = locale } });
        game.Host.StepSeconds(0.5f);
        var popup = game.Popup(p => p.m_popupTutorial);
        Assert.Contains(words, popup.FindDeep("Hint")!.GetComponentInChildren<Label>()!.Text);
        AssertFits(popup);

        game.Press(p => p.m_popupTutorial, "ButtonPlay");
        Assert.True(game.Host.StepUntil(() => Screen(index) is { m_isStartGame: true }, 60 * 10));
        AssertFits(Screen(index)!.Node);
        return game;
    }

    /// <summary>The screen of game <paramref name="index"/>, or null while none is shown.</summary>
    public static GameCommon? Screen(int index) => PanelGame.Instance?.HolderOf(index)?.Screen;

    /// <summary>Every shown label under <paramref name="root"/> fits its box.</summary>
    public static void AssertFits(Node root) =>
        Assert.All(root.GetComponentsInChildren<Label>().Where(l => l.IsActiveAndEnabled && l.Text.Length > 0), l => Assert.True(l.GetLayout().Fits, $"{l.Node.Path}: \"{l.Text}\" does not fit"));
}
