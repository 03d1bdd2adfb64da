namespace Pomelune.Tests.minigames;

/// <summary>Whole plays by a game's autoplayer, opened with <c>--autoplay</c>, measured against the game's thresholds.</summary>
public static class AutoPlays
{
    /// <summary>
    /// Sets the autoplayer of game <paramref name="index"/> on <paramref name="fixture"/> to
    /// <paramref name="reaction"/> seconds and <paramref name="mistakes"/>, and steps until the play
    /// ends: the result popup's score, or null when the failure popup opened.
    /// </summary>
    public static int? Score(GameFixture fixture, int index, float reaction, float mistakes, int seconds = 120)
    {
        var auto = PanelGame.Instance!.HolderOf(index)!.Screen!.Node.GetComponent<AutoPlayer>()!;
        auto.m_reactionTime = reaction;
        auto.m_mistakeRate = mistakes;
        Assert.True(fixture.Host.StepUntil(() => GameOpen.Result != null || GameOpen.Failed != null, 60 * seconds));
        return GameOpen.Result?.Score;
    }

    /// <summary>The rank game <paramref name="index"/>'s thresholds give <paramref name="score"/>.</summary>
    public static int RankOf(int index, int score) => PopupResultPop.RankOf(score, GameRegistry.All[index].Scores);

    /// <summary>True when the game's seven thresholds strictly rise (higher is better) or strictly fall (lower is better), as its row says.</summary>
    public static bool ThresholdsRun(int index)
    {
        var row = GameRegistry.All[index];
        var pairs = row.Scores.Zip(row.Scores.Skip(1));
        return row.Scores.Count == 7 && pairs.All(p => row.LowerIsBetter ? p.First > p.Second : p.First < p.Second);
    }
}
