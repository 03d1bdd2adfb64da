namespace Pomelune.Tests.minigames.games.GameNumberBomb;

/// <summary>The number bomb's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a mistake loses.</summary>
public class GameNumberBombAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_is_lost_at_its_first_tap()
    {
        using var play = NumberBombPlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 21, 0.35f, 1f));
        Assert.NotNull(play.Failed);
        Assert.Equal(1, play.Game.m_clickCount);
        Assert.Equal(15, Enumerable.Range(0, 3).Sum(c => play.Bombs(c).Count));
    }
}
