/*
 * Covers signing in to the game services, the leaderboard popup, and the local and server scores
 * behind it. The first tests start a game with sign-in made to work or fail through
 * TindralSettings.GameServicesSignInFails, press buttons, and compare the platform's scores with
 * the rows on screen. One test reads a board from a score server. The last ones use
 * LocalGameServices directly on a bare host, where a second instance has to load the scores from
 * what the first one stored.
 */
using Pomelune.Engine;
using Pomelune.Tests.minigames.results;

namespace Pomelune.Tests.services;

public class GameCenterManagerTests
{
    /// <summary>
    /// Given as the Before hook, so the setting is in place when the start chain tries its silent
    /// sign-in.
    /// </summary>
    static readonly Action<HeadlessHost> SignInFails = _ => TindralSettings.GameServicesSignInFails = true;

    /// <summary>
    /// Looked up again on each use, and null while the popup is not shown.
    /// </summary>
    static PopupLeaderboard? Board => GameFixture.Shown(p => p.m_popupLeaderboard)?.GetComponent<PopupLeaderboard>();

    static List<long> Scores(string board) => GameCenterManager.Instance.Platform.Scores(board).Select(e => e.Score).ToList();

    /// <summary>
    /// Rows without a score are inactive, so each row is paired with its text and only the active
    /// ones are read, in row order.
    /// </summary>
    static List<string> ShownScores(PopupLeaderboard board) =>
        board.m_rows.Zip(board.m_textScores).Where(r => r.First.ActiveSelf).Select(r => r.Second.Text).ToList();

    [Fact]
    public void The_start_signs_in_and_reports_the_level()
    {
        using var game = GameFixture.Start("room");

        Assert.True(GameCenterManager.Instance.IsSignedIn);
        // The fallback of -1 makes a missing key fail, so a 0 must really have been stored.
        Assert.Equal(0, game.Store.GetInt(GameCenterManager.GameCenterFailKey, -1));
        Assert.Equal([(long)game.Data.GameLevel], Scores(Define.LEADER_BOARD_LEVEL));
    }

    [Fact]
    public void A_failed_silent_sign_in_is_not_tried_again_at_start_until_a_board_signs_in()
    {
        // The Before hook captures this variable and runs again on Restart, so changing it later
        // changes what the next start meets.
        bool failing = true;
        using var game = GameFixture.Start(new GameFixture.Settings { Open = "settings", Before = _ => TindralSettings.GameServicesSignInFails = failing });
        Assert.False(GameCenterManager.Instance.IsSignedIn);
        Assert.Equal(1, game.Store.GetInt(GameCenterManager.GameCenterFailKey, 0));

        // The next start could sign in, but does not try.
        failing = false;
        game.Restart();
        Assert.False(GameCenterManager.Instance.IsSignedIn);
        Assert.Empty(Scores(Define.LEADER_BOARD_LEVEL));

        // The button signs in despite the stored failure, sets the mark back to 0 and reports the
        // level, which is why the board then has exactly one row.
        game.Press(p => p.m_popupSetting, "ButtonLeaderboard");

        Assert.True(GameCenterManager.Instance.IsSignedIn);
        Assert.Equal(0, game.Store.GetInt(GameCenterManager.GameCenterFailKey, -1));
        Assert.Equal(Define.LEADER_BOARD_LEVEL, Board!.m_board);
        Assert.Equal([game.Data.GameLevel.ToString()], ShownScores(Board));
        Assert.Contains(game.Host.Log.Recent, e => e.Message == "Authenticated, checking achievements");
    }

    [Fact]
    public void A_board_asked_for_while_sign_in_fails_stays_shut()
    {
        using var game = GameFixture.Start(new GameFixture.Settings { Open = "settings", Before = SignInFails });

        game.Press(p => p.m_popupSetting, "ButtonLeaderboard");

        Assert.Null(Board);
        Assert.Equal(1, game.Store.GetInt(GameCenterManager.GameCenterFailKey, 0));
        Assert.Contains(game.Host.Log.Recent, e => e.Message == "Failed to authenticate");
    }

    [Fact]
    public void A_best_set_while_signed_out_is_dropped_then_reaches_its_board_after_sign_in()
    {
        using var play = ResultPlay.Start(SignInFails);
        play.WinRankAndWatchMeter(4);
        var board = Define.LEADER_BOARD_GAME[0];
        // The best score is stored on the device even while signed out; only the report to the
        // board is dropped.
        int best = play.Fixture.Store.GetInt(PopupResultPop.BestScoreKey(0), -1);
        Assert.Equal(play.Game.m_score, best);
        Assert.Empty(Scores(board));

        // Sign-in can work from here on, but it happens only when the leaderboard button is
        // pressed. The stored best then reaches the board without another round being played.
        TindralSettings.GameServicesSignInFails = false;
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonGet");
        play.SettleReward();
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonLeaderboard");

        Assert.Equal([(long)best], Scores(board));
        Assert.Equal(board, Board!.m_board);
        Assert.Equal([best.ToString()], ShownScores(Board));
        Assert.True(Board.m_imageRank!.Node.ActiveSelf);
    }

    [Fact]
    public void The_how_to_play_popup_opens_its_game_s_board()
    {
        using var game = GameFixture.Start("menu");
        var button = game.Hub.m_panelGameMenu!.GetComponentsInChildren<GameMenuButton>().Single(b => b.m_gameIndex == 0);
        game.Tap(button.Node);

        game.Press(p => p.m_popupTutorial, "ButtonLeaderboard");

        Assert.Equal(Define.LEADER_BOARD_GAME[0], Board!.m_board);
        // A board without scores shows its empty text in place of rows.
        Assert.True(Board.m_textEmpty!.Node.ActiveSelf);
        Assert.Empty(ShownScores(Board));
    }

    [Fact]
    public async Task With_a_score_server_a_game_s_board_shows_every_player_s_best_from_it()
    {
        var folder = Directory.CreateTempSubdirectory("pomelune-scores-");
        // A real score server runs inside the test process, with its database in a fresh temporary
        // folder.
        var (server, address) = await ScoreServer.ScoreServerApp.StartOnLoopbackAsync($"Data Source={Path.Combine(folder.FullName, "scores.db")}");
        await using var _ = server;
        var store = (ScoreServer.IScoreStore)server.Services.GetService(typeof(ScoreServer.IScoreStore))!;
        // The scores go in out of order, so 900, 500, 300 on screen shows that they were sorted.
        // The 2 in each record matches the GameRegistry entry opened below.
        foreach (var score in new[] { 300, 900, 500 }) await store.AddAsync(new ScoreServer.ScoreRecord("org.example.other", "1.0.0", 2, score, DateTime.UtcNow));
        // The opening name is written with hyphens where the game's key has underscores. The
        // server address is set in Before, ahead of the board being opened.
        using var game = GameFixture.Start(new GameFixture.Settings { Open = "leaderboard:" + GameRegistry.All[2].Key.Replace('_', '-'), Before = _ => TindralSettings.Instance.define.LogServer = address });

        // The rows arrive from the server some frames later, so frames are stepped until three are
        // shown; after 20 seconds SpinUntil returns false and the test fails.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Host.Step();
            return Board is { } board && ShownScores(board).Count == 3;
        }, TimeSpan.FromSeconds(20)));
        Assert.Equal(["900", "500", "300"], ShownScores(Board!));
    }

    /// <summary>
    /// Here -1 stands for a null result, meaning that the whole answer was rejected. A score given
    /// as text, an object in place of the array, and a null answer are all refused.
    /// </summary>
    [Theory]
    [InlineData("[ { \"score\": 5, \"received_at\": \"2026-01-02T03:04:05Z\" } ]", 1)]
    [InlineData("[ { \"score\": \"5\", \"received_at\": \"2026-01-02T03:04:05Z\" } ]", -1)]
    [InlineData("{ \"score\": 5 }", -1)]
    [InlineData("<html>", -1)]
    [InlineData(null, -1)]
    public void A_best_scores_answer_is_used_only_when_every_row_reads(string? answer, int rows)
    {
        Assert.Equal(rows, ScoreReport.ParseBestScores(answer)?.Count ?? -1);
    }

    /// <summary>
    /// The score 10 is reported twice but kept once. With lowerIsBetter the order turns round, so
    /// 10 comes first.
    /// </summary>
    [Theory]
    [InlineData(false, new long[] { 30, 20, 10 })]
    [InlineData(true, new long[] { 10, 20, 30 })]
    public void A_board_keeps_distinct_scores_best_first_across_restarts(bool lowerIsBetter, long[] expected)
    {
        using var game = GameFixture.Bare();
        var boards = new LocalGameServices(game.Host);
        foreach (var score in new long[] { 20, 10, 30, 10 }) boards.ReportScore("b", score, lowerIsBetter);

        Assert.Equal(expected, new LocalGameServices(game.Host).Scores("b").Select(e => e.Score));
    }

    [Fact]
    public void A_board_keeps_only_its_best_ten()
    {
        using var game = GameFixture.Bare();
        var boards = new LocalGameServices(game.Host);
        // Every score beats those before it, so from the eleventh on the lowest one drops out: 1
        // to 5 are lost and 15 down to 6 remain.
        for (int score = 1; score <= 15; score++) boards.ReportScore("b", score, lowerIsBetter: false);

        Assert.Equal(Enumerable.Range(6, 10).Reverse().Select(s => (long)s), new LocalGameServices(game.Host).Scores("b").Select(e => e.Score));
    }

    /// <summary>
    /// In the third row only the entry with the score "high" is skipped and the 7 beside it
    /// survives; the other two contents give no scores at all.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "b": [ { "score": "high", "date": 1 }, { "score": 7, "date": 2 } ] }""")]
    public void A_damaged_boards_file_reads_as_what_is_usable_and_is_rewritten_whole(string content)
    {
        using var game = GameFixture.Bare();
        var boards = new LocalGameServices(game.Host);
        // The file is damaged after the object is built, so the 7 can survive only because the
        // file is read when a score is reported.
        File.WriteAllText(boards.FilePath, content);

        boards.ReportScore("b", 5, lowerIsBetter: false);

        var kept = content.Contains("\"score\": 7") ? new long[] { 7, 5 } : [5];
        Assert.Equal(kept, new LocalGameServices(game.Host).Scores("b").Select(e => e.Score));
    }
}
