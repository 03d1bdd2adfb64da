namespace Pomelune.Tests.minigames.games.GameRSP;

/// <summary>Rock, scissors, paper's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a draw loses.</summary>
public class GameRSPAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first_hand()
    {
        using var play = RSPPlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 27, 0.35f, 1f));
        Assert.NotNull(play.Failed);
        Assert.Empty(play.Game.m_timeList);
    }
}
