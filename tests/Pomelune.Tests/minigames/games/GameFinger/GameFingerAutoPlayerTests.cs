namespace Pomelune.Tests.minigames.games.GameFinger;

/// <summary>The finger game's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a mistake loses.</summary>
public class GameFingerAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first_swipe()
    {
        using var play = FingerPlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 13, 0.35f, 1f, seconds: 70));
        Assert.NotNull(play.Failed);
        Assert.Equal(0, play.Game.m_dragCount);
    }
}
