namespace Pomelune.Tests.minigames.games.GameCorrectFlag;

/// <summary>The flag game's own autoplayer fact (its ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a wrong press loses.</summary>
public sealed class GameCorrectFlagAutoPlayerTests
{
    [Fact]
    public void A_play_with_a_wrong_press_is_lost()
    {
        using var play = FlagPlay.Start(new LaunchOptions { AutoPlay = true }, draws: 3);
        Assert.Null(AutoPlays.Score(play.Fixture, FlagPlay.Index, 0.4f, 1f));
    }
}
