namespace Pomelune.Tests.minigames.games.GameFrogJump;

/// <summary>The frog jump's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): carelessness sinks the frog.</summary>
public class GameFrogJumpAutoPlayerTests
{
    [Fact]
    public void A_careless_player_presses_a_wrong_lane_and_loses()
    {
        using var play = FrogJumpPlay.Start(options: new LaunchOptions { AutoPlay = true });
        Assert.Null(AutoPlays.Score(play.Fixture, 15, 0.35f, 0.5f, seconds: 40));
        Assert.NotNull(play.Failed);
    }
}
