namespace Pomelune.Tests.minigames.games.GameHurdle;

/// <summary>The hurdle's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a mistake loses.</summary>
public class GameHurdleAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_trips_before_the_first_hurdle()
    {
        using var play = HurdlePlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 17, 0.25f, 1f));
        Assert.NotNull(play.Failed);
        Assert.Equal(0, play.Game.m_jumpCount);
    }
}
