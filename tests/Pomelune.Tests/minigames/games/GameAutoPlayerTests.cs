namespace Pomelune.Tests.minigames.games;

/// <summary>
/// Every built game's autoplayer, opened with <c>--autoplay</c>, measured against the thresholds
/// of its registry row: an expert play (0.25 s a move, no mistakes) reaches the top rank and a slow
/// play a low one, each on a few boards. A game's own autoplayer tests hold only what is that game's.
/// </summary>
public sealed class GameAutoPlayerTests
{
    /// <summary>
    /// How game <paramref name="Index"/> is measured: whether a lower score ranks higher (a time
    /// game then gives its <paramref name="TimeLimit"/> in milliseconds, which every threshold is under), the boards
    /// (numbers first drawn from the host's random) an expert plays, the slow play's reaction
    /// (seconds) and mistake rate and its boards, the highest rank it may reach, whether it may lose
    /// instead, and what else a won expert play leaves on the game.
    /// </summary>
    public sealed record Row(int Index, int TimeLimit, int[] ExpertDraws, float SlowReaction, float SlowMistakes, int[] SlowDraws, int SlowRankMax = 2, bool SlowMayLose = false, Action<GameCommon>? Won = null)
    {
        public bool LowerIsBetter => TimeLimit > 0;
    }

    const float ExpertReaction = 0.25f;

    static readonly Row[] Rows =
    [
        new(0, Pomelune.GameBearJar.TimeLimit, [0, 13, 26], 1.0f, 0f, [0, 13], Won: g => Assert.Equal(g.m_score, GameOpen.Result!.Score)),
        new(1, Pomelune.GameBurgerMaker.LimitMilliseconds, [1, 7, 13], 1.0f, 0f, [2, 9]),
        new(2, 0, [1, 5], 1.0f, 0.15f, [0, 5]),
        new(3, 0, [0, 5], 1.0f, 0f, [0, 5]),
        new(4, 0, [0, 5], 1.0f, 0.1f, [0, 5]),
        new(5, Pomelune.GameCatJump.LimitMilliseconds, [1, 8, 15], 0.85f, 0f, [2, 9]),
        new(6, Pomelune.GameCatTower.LimitMilliseconds, [1, 8, 15], 1.0f, 0f, [2, 9]),
        new(7, Pomelune.GameCorrectFlag.LimitMilliseconds, [1, 7, 13], 1.0f, 0f, [2, 9]),
        new(8, 0, [1, 7, 13], 1.0f, 0f, [2, 9]),
        new(9, 0, [1, 3], 1.0f, 0.15f, [0, 4]),
        new(10, Pomelune.GameCushion.TimeLimit, [0, 7], 1.0f, 0.05f, [0, 3], SlowRankMax: 1, SlowMayLose: true),
        new(11, 0, [0, 909], 1.0f, 0.15f, [0, 505]),
        new(12, Pomelune.GameElevator.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(25, ((Pomelune.GameElevator)g).m_timeList.Count)),
        new(13, Pomelune.GameFinger.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(20, ((Pomelune.GameFinger)g).m_dragCount)),
        new(14, 0, [0, 5], 1.0f, 0f, [0, 5]),
        new(15, Pomelune.GameFrogJump.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7]),
        new(16, Pomelune.GameHiddenDance.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(7, ((Pomelune.GameHiddenDance)g).m_timeList.Count)),
        new(17, Pomelune.GameHurdle.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(9, ((Pomelune.GameHurdle)g).m_jumpCount)),
        new(18, Pomelune.GameMashMellow.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(9, ((Pomelune.GameMashMellow)g).m_timeList.Count)),
        new(19, 0, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(g.m_score, ((Pomelune.GameMonkeyRope)g).m_number[((Pomelune.GameMonkeyRope)g).m_moveIndex])),
        new(20, Pomelune.GameNumberBall.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(8, ((Pomelune.GameNumberBall)g).m_timeList.Count)),
        new(21, Pomelune.GameNumberBomb.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(15, ((Pomelune.GameNumberBomb)g).m_clickCount)),
        new(22, Pomelune.GameOriginFire.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(37, ((Pomelune.GameOriginFire)g).m_clickCount)),
        new(23, Pomelune.GameOriginJump.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(26, ((Pomelune.GameOriginJump)g).m_moveCount)),
        new(24, 0, [0, 3, 6], 1.0f, 0f, [1, 8], SlowMayLose: true, Won: g => Assert.Equal(7, ((Pomelune.GamePimple)g).m_playCount)),
        new(25, 0, [0, 3, 6], 1.0f, 0f, [7, 9], SlowMayLose: true, Won: g => Assert.Equal(8, ((Pomelune.GamePizzaMaker)g).m_clickCount)),
        new(26, 0, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(((Pomelune.GameProtectTv)g).m_clickCount, GameOpen.Result!.Score)),
        new(27, Pomelune.GameRSP.TimeLimit, [0, 7, 14], 1.0f, 0f, [0, 7], Won: g => Assert.Equal(9, ((Pomelune.GameRSP)g).m_timeList.Count)),
        new(28, 0, [14, 77, 119], 1.0f, 0f, [0, 70]),
        new(29, 0, [0, 21, 84], 1.0f, 0f, [0, 28]),
    ];

    public static TheoryData<int> Games => new(Rows.Select(r => r.Index));

    public static TheoryData<int, int> ExpertPlays => Boards(r => r.ExpertDraws);

    public static TheoryData<int, int> SlowPlays => Boards(r => r.SlowDraws);

    [Fact]
    public void The_table_holds_every_game()
    {
        Assert.Equal(GameRegistry.All.Select(g => g.Index), Rows.Select(r => r.Index));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_row_is_built_with_its_autoplayer_and_seven_thresholds_in_rank_order(int index)
    {
        var row = GameRegistry.All[index];
        var measured = Rows.Single(r => r.Index == index);
        Assert.Equal(row.ClassName + "AutoPlayer", row.AutoPlayer?.Name);
        Assert.Equal(measured.LowerIsBetter, row.LowerIsBetter);
        Assert.True(AutoPlays.ThresholdsRun(index));
        if (measured.LowerIsBetter) Assert.All(row.Scores, s => Assert.InRange(s, 1, measured.TimeLimit - 1));
    }

    [Theory]
    [MemberData(nameof(ExpertPlays))]
    public void An_expert_play_reaches_the_top_rank(int index, int draws)
    {
        using var fixture = Open(index, draws);
        var score = AutoPlays.Score(fixture, index, ExpertReaction, 0f, seconds: 600);
        Assert.NotNull(score);
        Assert.Equal(6, AutoPlays.RankOf(index, score!.Value));
        Rows.Single(r => r.Index == index).Won?.Invoke(PanelGame.Instance!.HolderOf(index)!.Screen!);
    }

    [Theory]
    [MemberData(nameof(SlowPlays))]
    public void A_slow_play_reaches_a_low_rank(int index, int draws)
    {
        var row = Rows.Single(r => r.Index == index);
        using var fixture = Open(index, draws);
        var score = AutoPlays.Score(fixture, index, row.SlowReaction, row.SlowMistakes, seconds: 600);
        if (score == null && row.SlowMayLose) return;
        Assert.NotNull(score);
        Assert.InRange(AutoPlays.RankOf(index, score!.Value), 0, row.SlowRankMax);
    }

    /// <summary>Each game with each of its boards <paramref name="draws"/> names.</summary>
    static TheoryData<int, int> Boards(Func<Row, int[]> draws)
    {
        var data = new TheoryData<int, int>();
        foreach (var row in Rows)
            foreach (int d in draws(row)) data.Add(row.Index, d);
        return data;
    }

    static GameFixture Open(int index, int draws) => GameOpen.Start(GameRegistry.All[index].OpenName, draws, new LaunchOptions { AutoPlay = true });
}
