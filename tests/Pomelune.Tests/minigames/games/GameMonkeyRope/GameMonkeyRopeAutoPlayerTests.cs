namespace Pomelune.Tests.minigames.games.GameMonkeyRope;

/// <summary>The monkey rope game's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a mistake is a fall.</summary>
public class GameMonkeyRopeAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_falls_at_the_first_gap()
    {
        using var play = MonkeyRopePlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, MonkeyRopePlay.Index, 0.35f, 1f));
        Assert.NotNull(play.Failed);
        var game = play.Game;
        Assert.Equal(game.m_ropeList.IndexOf(false), game.m_moveIndex);
    }
}
