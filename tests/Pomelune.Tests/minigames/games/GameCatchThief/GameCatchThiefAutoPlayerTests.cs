namespace Pomelune.Tests.minigames.games.GameCatchThief;

/// <summary>Catch the thief's own threshold fact (its ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): no bonks score below every rank.</summary>
public class GameCatchThiefAutoPlayerTests
{
    [Fact]
    public void A_play_without_a_bonk_ends_in_the_result_with_zero_below_every_rank()
    {
        using var play = ThiefPlay.Start();
        var result = play.WaitForResult();
        Assert.Equal(0, result.Score);
        Assert.True(result.Score < GameRegistry.All[4].Scores[0]);
    }
}
