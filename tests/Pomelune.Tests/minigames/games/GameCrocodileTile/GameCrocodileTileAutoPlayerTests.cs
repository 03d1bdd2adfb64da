namespace Pomelune.Tests.minigames.games.GameCrocodileTile;

/// <summary>The crocodile game's own autoplayer fact (its ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): all mistakes score nothing.</summary>
public sealed class GameCrocodileTileAutoPlayerTests
{
    [Fact]
    public void A_play_whose_every_step_is_a_mistake_scores_nothing()
    {
        using var play = CrocodilePlay.Start(new LaunchOptions { AutoPlay = true }, draws: 3);
        Assert.Equal(0, AutoPlays.Score(play.Fixture, CrocodilePlay.Index, 0.4f, 1f));
    }
}
