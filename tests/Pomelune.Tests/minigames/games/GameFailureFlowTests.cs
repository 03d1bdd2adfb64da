namespace Pomelune.Tests.minigames.games;

/// <summary>
/// The way out of a lost play through the real failure popup, for games whose loss comes from one
/// wrong move: again replays the same screen from its start, games leaves it for the menu.
/// </summary>
public sealed class GameFailureFlowTests
{
    /// <summary>How each game is lost at once once its play runs: the press that loses it.</summary>
    static readonly Dictionary<int, Action<GameFixture, GameCommon>> Misses = new()
    {
        // The hidden dance: let go during the dance, before the teacher looks.
        [16] = (fixture, game) =>
        {
            var button = ((Pomelune.GameHiddenDance)game).m_holdButton!;
            fixture.Host.Press(button);
            fixture.Host.StepSeconds(0.5f);
            fixture.Host.Release(button);
        },
        // The hurdle: a jump with no hurdle near.
        [17] = (fixture, game) => fixture.Host.Click(game.Node.FindDeep("ButtonJump")!),
    };

    public static TheoryData<int> Games => new(Misses.Keys);

    [Theory]
    [MemberData(nameof(Games))]
    public void After_a_loss_again_replays_the_same_screen_and_games_goes_back_to_the_menu(int index)
    {
        using var fixture = GameOpen.Start(GameRegistry.All[index].OpenName, standIns: StandIns.None);
        var holder = PanelGame.Instance!.HolderOf(index)!;
        var game = holder.Screen!;
        void Miss()
        {
            Assert.True(fixture.Host.StepUntil(() => game.m_isInit && game.IsPlaying, 60 * 5));
            Misses[index](fixture, game);
            Assert.True(game.m_isGameOver);
            Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupFailedPop) != null, 90));
        }

        Miss();
        fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");
        fixture.Settle();
        Assert.Same(game, holder.Screen);
        Assert.False(game.m_isGameOver);
        Assert.False(game.m_isInit);

        Miss();
        fixture.Press(p => p.m_popupFailedPop, "ButtonGameHome");
        fixture.Host.StepSeconds(2f);
        Assert.Null(GameFixture.Shown(p => p.m_popupFailedPop));
        Assert.False(holder.Node.ActiveSelf);
        Assert.Null(holder.Screen);
    }
}
