namespace Pomelune.Tests.minigames.games.GameCorrectFlag;

/// <summary>The flag game ending in the game's real popups, and the ways home from them.</summary>
public sealed class GameCorrectFlagPopupTests
{
    [Fact]
    public void A_wrong_colour_opens_the_real_failure_popup_and_its_games_button_leaves_the_game()
    {
        using var fixture = GameOpen.Start("game:flag", standIns: StandIns.None);
        var game = (Pomelune.GameCorrectFlag)PanelGame.Instance!.HolderOf(FlagPlay.Index)!.Screen!;
        fixture.Host.StepSeconds(GameCommon.IntroSeconds + 0.05f);
        Assert.True(fixture.Host.StepUntil(() => game.m_isReady, 90));
        int wrong = Enumerable.Range(0, 3).First(c => game.m_correctCount[c] == 0);
        fixture.Host.Click(game.Node.FindDeep("ButtonFlag" + wrong)!);
        Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupFailedPop) != null, 90));

        fixture.Press(p => p.m_popupFailedPop, "ButtonGameHome");
        fixture.Host.StepSeconds(2f);

        // An inactive holder node is the sign that the game was left, and no result may show
        // beside the failure.
        Assert.False(PanelGame.Instance.HolderOf(FlagPlay.Index)!.Node.ActiveSelf);
        Assert.Null(GameFixture.Shown(p => p.m_popupResultPop));
    }
}
