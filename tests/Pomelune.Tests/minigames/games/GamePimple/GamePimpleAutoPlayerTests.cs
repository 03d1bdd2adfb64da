namespace Pomelune.Tests.minigames.games.GamePimple;

/// <summary>The pimple game's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): it plays through the squeeze button, one press a turn.</summary>
public class GamePimpleAutoPlayerTests
{
    [Fact]
    public void It_stops_the_gauge_once_a_turn_mostly_at_or_below_the_band()
    {
        using var play = PimplePlay.Start(options: new LaunchOptions { AutoPlay = true });
        var game = play.Game;
        var stops = new List<(float Y, float Top)>();
        play.PastIntro();
        for (int turn = 0; turn < 7; turn++)
        {
            play.AwaitTurn(turn);
            Assert.True(play.Host.StepUntil(() => game.m_isTapped, 60 * 2));
            stops.Add((play.GaugeY, play.BandTop));
        }
        int score = play.WaitForResult().Score;
        Assert.Equal(game.m_totalScore, score);
        Assert.Equal(game.m_totalScore.ToString(), game.m_textScore!.Text);
        Assert.InRange(stops.Count(s => s.Y <= s.Top), 5, 7);
    }
}
