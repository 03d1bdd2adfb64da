namespace Pomelune.Tests.minigames.games.GameCatchMole;

/// <summary>Catch the mole's own threshold fact (its ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): no taps score below every rank.</summary>
public class GameCatchMoleAutoPlayerTests
{
    [Fact]
    public void A_play_without_a_tap_scores_zero_below_every_rank()
    {
        using var play = MolePlay.Start();
        var result = play.WaitForResult();
        Assert.Equal(0, result.Score);
        Assert.True(result.Score < GameRegistry.All[2].Scores[0]);
    }
}
