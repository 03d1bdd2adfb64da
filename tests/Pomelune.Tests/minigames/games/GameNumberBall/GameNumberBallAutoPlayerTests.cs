/*
 * Runs the ball game with its autoplayer on and checks how a mistaken tap ends the play and how
 * long the autoplayer waits before its first tap.
 */
namespace Pomelune.Tests.minigames.games.GameNumberBall;

/// <summary>The number ball's own autoplayer facts (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>).</summary>
public class GameNumberBallAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first_stage_at_its_first_tap()
    {
        using var play = NumberBallPlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 20, 0.35f, 1f));
        Assert.NotNull(play.Failed);
        Assert.Equal(0, play.Game.m_playCount);
        Assert.Equal(0, play.Game.m_clickCount);
        // The wrongly tapped ball is removed as well, leaving two of three, though it adds nothing
        // to m_clickCount.
        Assert.Equal(2, play.Balls.Count);
    }

    [Fact]
    public void It_reads_each_stage_for_one_reaction_time_before_its_first_tap()
    {
        using var play = NumberBallPlay.Start(autoplay: true);
        var auto = play.Game.Node.GetComponent<GameNumberBallAutoPlayer>()!;
        auto.m_reactionTime = 0.5f;
        auto.m_mistakeRate = 0f;
        play.AwaitStage();
        // Just short of the 0.5 s reaction time, so no ball may be gone yet.
        play.Host.StepSeconds(0.45f);
        Assert.Equal(3, play.Balls.Count);

        Assert.True(play.Host.StepUntil(() => play.Balls.Count == 2, 30));
        Assert.Equal(1, play.Game.m_clickCount);
    }
}
