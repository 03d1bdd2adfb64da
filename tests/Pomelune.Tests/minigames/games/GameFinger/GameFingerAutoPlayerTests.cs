namespace Pomelune.Tests.minigames.games.GameFinger;

/// <summary>The finger game's own autoplayer facts (its ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): its row, and a mistake loses.</summary>
public class GameFingerAutoPlayerTests
{
    static readonly GameEntry Row = GameRegistry.Find("game:finger")!;

    [Fact]
    public void The_row_is_built_with_falling_thresholds_and_the_autoplayer()
    {
        Assert.True(Row.IsBuilt && Row.LowerIsBetter);
        Assert.Equal(13, Row.Index);
        Assert.Equal(typeof(GameFingerAutoPlayer), Row.AutoPlayer);
        Assert.True(Row.Scores.Zip(Row.Scores.Skip(1)).All(p => p.First > p.Second));
        Assert.All(Row.Scores, s => Assert.InRange(s, 1, Pomelune.GameFinger.TimeLimit - 1));
    }

    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first_swipe()
    {
        using var play = FingerPlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 13, 0.35f, 1f, seconds: 70));
        Assert.NotNull(play.Failed);
        Assert.Equal(0, play.Game.m_dragCount);
    }
}
