namespace Pomelune.Tests.minigames.games.GameOriginJump;

/// <summary>The origin jump autoplayer's own fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a mistake is the other jump, and loses.</summary>
public class GameOriginJumpAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_falls_on_the_first_jump()
    {
        using var play = OriginJumpPlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 23, 0.35f, 1f, seconds: 40));
        Assert.NotNull(play.Failed);
        Assert.Equal(1, play.Game.m_moveCount);
    }
}
