namespace Pomelune.Tests.minigames.games.GameCushion;

/// <summary>The cushion game's own autoplayer facts (its ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): its slowest rank is within the time limit, and carelessness loses.</summary>
public class GameCushionAutoPlayerTests
{
    [Fact]
    public void The_slowest_rank_is_within_the_time_limit() => Assert.True(GameRegistry.All[10].Scores[0] < Pomelune.GameCushion.TimeLimit);

    [Fact]
    public void A_careless_player_presses_a_wrong_button_and_loses()
    {
        using var play = CushionPlay.Start(options: new LaunchOptions { AutoPlay = true });
        Assert.Null(AutoPlays.Score(play.Fixture, 10, 0.35f, 0.5f, seconds: 40));
        Assert.NotNull(play.Failed);
    }
}
