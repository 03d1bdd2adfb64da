/*
 * Tests the path of a score from the finished play to the HTTP request: ScoreReport builds the
 * form, TNWWW posts it from the thread pool, and the callback brings the answer or null. The first
 * tests post directly through Post while it steps frames; the later ones win whole plays through
 * ResultPlay and look at what a loopback or reference server received. Requests run in real time
 * while the game runs in stepped frames, so each wait has a bound of 20 seconds. The server
 * address must be set in the callback given to ResultPlay.Start for a played score to be sent.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Pomelune.Engine;
using Pomelune.Tests.minigames.results;

namespace Pomelune.Tests.services;

public class ScoreClientTests
{
    /// <summary>A reachability that says there is no network at all.</summary>
    sealed class Offline : INetworkReachability
    {
        public bool IsReachable(Uri address) => false;
    }

    /// <summary>Posts <paramref name="form"/> and steps frames until the answer arrives; the request runs on the thread pool, so the bound is real time.</summary>
    static (bool answered, string? answer, int frames) Post(GameFixture game, string url, System.Text.Json.Nodes.JsonObject form)
    {
        bool answered = false;
        // Starts as a text no server sends, so a callback that brings null can be told from one
        // that did not run.
        string? answer = "not called";
        var task = TNWWW.Instance.POST(url, form, a => (answered, answer) = (true, a));
        var bound = Stopwatch.StartNew();
        int frames = 0;
        while (!answered && bound.Elapsed < TimeSpan.FromSeconds(20))
        {
            game.Host.Step();
            frames++;
        }
        // Reached on a timeout too, so a request still pending after 20 seconds fails here. A task
        // that ended in an exception fails here as well.
        Assert.True(task.IsCompletedSuccessfully);
        return (answered, answer, frames);
    }

    static JsonElement Decoded(string body)
    {
        Assert.StartsWith(ScoreReport.FormField + "=", body);
        // Undoes the two encodings in reverse order. The percent signs must go first, because
        // FromBase64String throws on them; "%3D" has to be "=" again before it counts as padding.
        var base64 = Uri.UnescapeDataString(body[(ScoreReport.FormField.Length + 1)..]);
        return JsonDocument.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(base64))).RootElement;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, int.MaxValue)]
    [InlineData(7, 1234)]
    public void The_form_body_is_the_percent_encoded_base64_of_the_compact_json(int gameId, int score)
    {
        using var game = GameFixture.Bare();
        using var server = new LoopbackServer("ok");

        var (answered, answer, _) = Post(game, server.BaseAddress + ScoreReport.EndpointPath, ScoreReport.Form(gameId, score));

        Assert.True(answered);
        Assert.Equal("ok", answer);
        var (line, body) = Assert.Single(server.Received);
        Assert.Equal($"POST {ScoreReport.EndpointPath} HTTP/1.1", line);
        // Written out by hand rather than with a serializer, so that the order of the properties
        // and the absence of spaces are tested along with the values.
        var json = $"{{\"bundle_id\":\"{Define.BundleId}\",\"app_version\":\"{GameVersion.Name}\",\"game_id\":{gameId},\"score\":{score}}}";
        var base64 = Convert.ToBase64String(Encoding.UTF8.GetBytes(json));
        // The field name is a literal here, so changing ScoreReport.FormField fails this test even
        // though Decoded would follow the change.
        Assert.Equal("game_info=" + base64.Replace("+", "%2B").Replace("/", "%2F").Replace("=", "%3D"), body);
        var sent = Decoded(body);
        // GetInt32 alone would not state the reason for a failure: both values must travel as JSON
        // numbers, not as quoted strings, up to int.MaxValue.
        Assert.Equal(JsonValueKind.Number, sent.GetProperty("game_id").ValueKind);
        Assert.Equal(JsonValueKind.Number, sent.GetProperty("score").ValueKind);
        Assert.Equal((gameId, score), (sent.GetProperty("game_id").GetInt32(), sent.GetProperty("score").GetInt32()));
    }

    [Fact]
    public void The_post_percent_encodes_plus_slash_and_padding()
    {
        using var game = GameFixture.Bare();
        using var server = new LoopbackServer("ok");
        // The UTF-8 bytes of "?¾ïï" encode to Base64 with a '+', a '/' and two '=' of padding.
        var form = new System.Text.Json.Nodes.JsonObject { [ScoreReport.FormField] = TNMisc.EncodeBase64("?¾ïï") };

        Post(game, server.BaseAddress + ScoreReport.EndpointPath, form);

        // The text is the seven bytes 3F C2 BE C3 AF C3 AF. Two groups of three give "P8K+" and
        // "w6/D", and the one byte left over gives "rw==". A bare '+' in a form body would be read
        // as a space, hence "%2B".
        Assert.Equal("game_info=P8K%2Bw6%2FDrw%3D%3D", Assert.Single(server.Received).body);
    }

    [Theory]
    [InlineData("nothing listening")]
    [InlineData("status 500")]
    [InlineData("oversized answer")]
    [InlineData("plain http elsewhere")]
    [InlineData("offline")]
    public void A_failing_server_or_a_refused_address_answers_nothing_and_throws_nothing(string failure)
    {
        using var game = GameFixture.Bare(services: host =>
        {
            if (failure == "offline") host.Services.Register<INetworkReachability>(new Offline());
        });
        // The oversized answer is a single byte above the limit, since 'x' takes one byte, so the
        // case tests the boundary itself.
        using var server = new LoopbackServer(failure == "oversized answer" ? new string('x', TNWWW.MaxAnswerBytes + 1) : "ok", failure == "status 500" ? 500 : 200);
        var url = failure switch
        {
            "nothing listening" => LoopbackServer.ClosedAddress(),
            "plain http elsewhere" => "http://scores.example.org" + ScoreReport.EndpointPath,
            _ => server.BaseAddress + ScoreReport.EndpointPath,
        };

        var (answered, answer, _) = Post(game, url, ScoreReport.Form(1, 2));

        Assert.True(answered);
        Assert.Null(answer);
        // Only these two cases fail after the request has reached the server. The offline case
        // uses this server's real address, so its zero shows that the request was stopped before
        // it was sent; the other two addresses point elsewhere.
        Assert.Equal(failure is "status 500" or "oversized answer" ? 1 : 0, server.Requests);
        Assert.DoesNotContain(game.Host.Log.Recent, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_slow_server_never_holds_up_the_frames()
    {
        using var game = GameFixture.Bare();
        // The delay is longer than the 20 second bound below, so the answer that ends this test
        // has to come from disposing of the server, not from the text "late".
        var server = new LoopbackServer("late") { AnswerDelay = TimeSpan.FromSeconds(30) };
        bool answered = false;
        string? answer = "not called";
        TNWWW.Instance.POST(server.BaseAddress + ScoreReport.EndpointPath, ScoreReport.Form(3, 4), a => (answered, answer) = (true, a));

        // The request must have arrived before the frames are stepped, or the 120 steps could pass
        // before there was anything to wait for.
        Assert.True(SpinUntil(() => server.Requests == 1));
        game.Host.Step(120);
        Assert.False(answered);

        // Cuts the connection while the answer is still held back; the callback must then run with
        // null, as for other failures.
        server.Dispose();
        var bound = Stopwatch.StartNew();
        while (!answered && bound.Elapsed < TimeSpan.FromSeconds(20)) game.Host.Step();
        Assert.True(answered);
        Assert.Null(answer);
    }

    /// <summary>
    /// Blocks the calling thread and steps no frames, so it suits only conditions that other
    /// threads bring about. Returns false after 20 seconds instead of throwing.
    /// </summary>
    static bool SpinUntil(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20));

    [Fact]
    public void A_won_play_reports_game_0_and_its_score_to_the_configured_server()
    {
        using var server = new LoopbackServer("ok");
        // The address ends in a slash and EndpointPath starts with one. The request line checked
        // below has the path with a single slash, so the two must be joined without doubling it.
        using var play = ResultPlay.Start(_ => TindralSettings.Instance.define.LogServer = server.BaseAddress + "/");
        var result = play.WinAfterSeconds(ResultPlay.WinAfter[3]);

        Assert.True(SpinUntil(() => !server.Received.IsEmpty));
        var (line, body) = Assert.Single(server.Received);
        Assert.Equal($"POST {ScoreReport.EndpointPath} HTTP/1.1", line);
        var sent = Decoded(body);
        Assert.Equal(0, sent.GetProperty("game_id").GetInt32());
        Assert.Equal(play.Game.m_score, sent.GetProperty("score").GetInt32());
        Assert.NotNull(result);
    }

    [Fact]
    public async Task Three_plays_reach_the_reference_server_as_rows_equal_to_what_was_sent()
    {
        var folder = Directory.CreateTempSubdirectory("pomelune-scores-");
        var (server, address) = await ScoreServer.ScoreServerApp.StartOnLoopbackAsync($"Data Source={Path.Combine(folder.FullName, "scores.db")}");
        await using var _ = server;
        var store = (ScoreServer.IScoreStore)server.Services.GetService(typeof(ScoreServer.IScoreStore))!;
        using var play = ResultPlay.Start(_ => TindralSettings.Instance.define.LogServer = address);

        var scores = new List<int>();
        // Three different ranks, so the plays end after different times.
        foreach (var rank in new[] { 2, 5, 0 })
        {
            play.WinAfterSeconds(ResultPlay.WinAfter[rank]);
            scores.Add(play.Game.m_score);
            // Waits for each row before the next play starts. Otherwise two requests could
            // overtake each other and the rows would not be in the order of the scores list.
            Assert.True(SpinUntil(() => store.AllAsync().Result.Count == scores.Count));
            play.Fixture.Restart();
        }

        var rows = await store.AllAsync();
        // Compares the sequences in order, so a missing, doubled or swapped row fails. The third
        // value is the game id, 0 for each play.
        Assert.Equal(scores.Select(s => (Define.BundleId, GameVersion.Name, 0, s)), rows.Select(r => (r.BundleId, r.AppVersion, r.GameId, r.Score)));
    }

    [Fact]
    public void A_result_of_a_holder_outside_the_game_panel_is_not_sent()
    {
        // An address is set on purpose: if nothing is sent, the cause is the holder and not a
        // missing server.
        using var server = new LoopbackServer("ok");
        using var play = ResultPlay.Start(_ => TindralSettings.Instance.define.LogServer = server.BaseAddress);
        var result = PopupController.Open<IPopupResultPop>(p => p.m_popupResultPop)!;

        result.SetCurrentGame(new Node("Elsewhere"), 50, [10, 20, 30, 40, 50, 60, 70], null, () => { });

        // Asks TNWWW instead of the server, so there is no need to wait and see whether a late
        // request still comes in.
        Assert.True(TNWWW.IsNull());
    }

    [Fact]
    public void Without_a_server_address_a_result_is_logged_and_nothing_is_sent()
    {
        // Started without a configuring callback, which leaves the server address unset.
        using var play = ResultPlay.Start();
        play.WinAfterSeconds(ResultPlay.WinAfter[3]);

        Assert.Contains(play.Host.Log.Recent, e => e.Message.Contains("no score server is set", StringComparison.Ordinal));
        Assert.True(TNWWW.IsNull());
    }
}
