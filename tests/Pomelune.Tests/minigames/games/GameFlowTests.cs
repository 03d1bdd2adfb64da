/*
 * Runs two games, by index, from an autoplayed win to the menu with the real popups. The test
 * waits for the result, takes the payout and compares the stored best score with the play's. It
 * then replays, checks that the same screen is back at its first stage, and leaves through the
 * settings. Rewards must be taken before the replay is pressed, which is what TakeEveryReward
 * does.
 */
namespace Pomelune.Tests.minigames.games;

/// <summary>
/// A whole visit to a built game with the real result popup: its autoplayer wins a play, the
/// result's replay starts the same screen over from its first stage, and the settings lead home.
/// </summary>
public sealed class GameFlowTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void A_won_play_reaches_the_result_replays_from_the_start_and_the_settings_lead_home(int index)
    {
        using var fixture = GameOpen.Start(GameRegistry.All[index].OpenName, options: new LaunchOptions { AutoPlay = true }, standIns: StandIns.None);
        var holder = PanelGame.Instance!.HolderOf(index)!;
        var game = holder.Screen!;
        // With no mistakes the autoplayer can be relied on to win.
        game.Node.GetComponent<AutoPlayer>()!.m_mistakeRate = 0;
        Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupResultPop) != null, 60 * 120));
        var result = GameFixture.Shown(p => p.m_popupResultPop)!.GetComponent<PopupResultPop>()!;
        Assert.Equal(index, result.GameIndex);
        Assert.True(game.m_score > 0);
        fixture.Host.StepSeconds(4f);
        fixture.Press(p => p.m_popupResultPop, "ButtonGet");
        TakeEveryReward(fixture);
        // The default of -1 makes a score that was never stored fail the comparison.
        Assert.Equal(game.m_score, fixture.Store.GetInt(PopupResultPop.BestScoreKey(index), -1));

        fixture.Press(p => p.m_popupResultPop, "ButtonReplay");

        var stage = game.Node.FindDeep("TextCount")!.GetComponent<Pomelune.Engine.Label>()!;
        Assert.True(fixture.Host.StepUntil(() => stage.Text == "1/9", 60 * 3));
        Assert.Same(game, holder.Screen);
        Assert.False(game.m_isGameSuccess || game.m_isGameOver);
        Assert.Null(GameFixture.Shown(p => p.m_popupResultPop));
        fixture.Host.StepSeconds(GameCommon.IntroSeconds + 1f);
        fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        fixture.Press(p => p.m_popupSettingInGame, "ButtonGameHome");
        fixture.Settle();

        Assert.Null(holder.Screen);
        Assert.True(fixture.Hub.m_panelGameMenu!.ActiveInHierarchy);
        // Time must run at normal speed again after leaving through the settings.
        Assert.Equal(1, fixture.Host.Time.TimeScale);
    }

    /// <summary>Lets the payout fly in and takes every level-up reward (and game-opened note) it brings.</summary>
    static void TakeEveryReward(GameFixture fixture)
    {
        Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupGetReward) == null, 60 * 10));
        // One payout can bring several level-ups, so the loop ends only when none appears within
        // 180 steps.
        while (fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupLevelUp) != null, 60 * 3))
        {
            fixture.Press(p => p.m_popupLevelUp, "ButtonGet");
            Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupGetReward) == null, 60 * 10));
            // The game-opened note does not follow each level-up, so its absence after 30 steps is
            // no failure.
            if (fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupGameOpen) != null, 30)) fixture.Press(p => p.m_popupGameOpen, "ButtonOk");
        }
    }
}
