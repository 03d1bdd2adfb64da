namespace Pomelune.Tests.minigames.games.GameElevator;

/// <summary>The elevator's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a mistake loses.</summary>
public class GameElevatorAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first_floor()
    {
        using var play = ElevatorPlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 12, 0.35f, 1f));
        Assert.NotNull(play.Failed);
        Assert.Equal(0, play.Game.m_playCount);
    }
}
