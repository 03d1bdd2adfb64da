namespace Pomelune.Tests.minigames.games.GameBearJar;

/// <summary>The bear jar's own autoplayer facts (its ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): its row, and mistakes lose.</summary>
public class GameBearJarAutoPlayerTests
{
    static readonly GameEntry Row = GameRegistry.Find("game:bear-jar")!;

    [Fact]
    public void The_row_is_built_with_falling_thresholds_and_the_autoplayer()
    {
        Assert.True(Row.IsBuilt && Row.LowerIsBetter);
        Assert.Equal(0, Row.Index);
        Assert.Equal(typeof(GameBearJarAutoPlayer), Row.AutoPlayer);
        Assert.True(Row.Scores.Zip(Row.Scores.Skip(1)).All(p => p.First > p.Second));
        Assert.All(Row.Scores, s => Assert.InRange(s, 1, Pomelune.GameBearJar.TimeLimit - 1));
    }

    [Fact]
    public void A_play_full_of_mistakes_is_lost_on_the_first()
    {
        using var play = BearJarPlay.Start(autoplay: true);
        Assert.Null(AutoPlays.Score(play.Fixture, 0, 0.35f, 1f, seconds: 40));
        Assert.NotNull(play.Failed);
        Assert.Equal(0, play.Game.m_clickCount);
    }
}
