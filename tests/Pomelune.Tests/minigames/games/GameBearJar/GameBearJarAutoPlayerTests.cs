namespace Pomelune.Tests.minigames.games.GameBearJar;

/// <summary>The bear jar's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): mistakes lose.</summary>
public class GameBearJarAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first()
    {
        using var play = BearJarPlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 0, 0.35f, 1f, seconds: 40));
        Assert.NotNull(play.Failed);
        Assert.Equal(0, play.Game.m_clickCount);
    }
}
