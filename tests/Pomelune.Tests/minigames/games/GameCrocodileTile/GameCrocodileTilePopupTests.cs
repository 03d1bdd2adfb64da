namespace Pomelune.Tests.minigames.games.GameCrocodileTile;

/// <summary>The crocodile game ending in the game's real result popup.</summary>
public sealed class GameCrocodileTilePopupTests
{
    [Fact]
    public void A_snap_opens_the_real_result_popup_for_this_game_which_keeps_the_rows_stepped_on_as_best()
    {
        using var fixture = GameOpen.Start("game:crocodile", standIns: StandIns.None);
        var game = (Pomelune.GameCrocodileTile)PanelGame.Instance!.HolderOf(CrocodilePlay.Index)!.Screen!;
        fixture.Host.StepSeconds(GameCommon.IntroSeconds + 0.05f);
        // Each right step raises m_clickCount, so the lane is looked up anew for each press.
        for (int i = 0; i < 3; i++) fixture.Host.Click(game.Node.FindDeep("ButtonLane" + game.m_tileList[game.m_clickCount])!);
        fixture.Host.Click(game.Node.FindDeep("ButtonLane" + (game.m_tileList[game.m_clickCount] + 1) % 3)!);
        Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupResultPop) != null, 60 * 4));

        var result = GameFixture.Shown(p => p.m_popupResultPop)!.GetComponent<PopupResultPop>()!;
        Assert.Equal(CrocodilePlay.Index, result.GameIndex);
        // The default of -1 tells a score that was not stored from a stored 0.
        Assert.Equal(3, fixture.Store.GetInt(PopupResultPop.BestScoreKey(CrocodilePlay.Index), -1));
        Assert.Null(GameFixture.Shown(p => p.m_popupFailedPop));
    }
}
