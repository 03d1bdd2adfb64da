namespace Pomelune.Tests.minigames.games.GameHiddenDance;

/// <summary>The hidden dance's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a mistake lets go too early and loses.</summary>
public class GameHiddenDanceAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first_stage()
    {
        using var play = HiddenDancePlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 16, 0.25f, 1f));
        Assert.NotNull(play.Failed);
        Assert.Equal(0, play.Game.m_playCount);
    }
}
