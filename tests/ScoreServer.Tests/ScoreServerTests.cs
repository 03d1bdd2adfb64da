/*
 * Exercises the score server over HTTP on each store that ReferenceServer.StoreNames lists. A
 * typical test takes a database from FreshDatabase, starts a server on it, posts a body, and
 * checks the status together with the stored rows. FreshDatabase has to come before the servers:
 * for PostgreSQL it drops the one shared table, so a later call would take away rows a running
 * server had stored. The two-server test therefore calls it once and hands the same connection
 * string to both.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Pomelune.ScoreServer.Tests;

public class ScoreServerTests
{
    static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Doubled braces are literal ones in an interpolated string. The numbers go in unchecked, so a
    /// test can also build a report the server must refuse, such as game 30.
    /// </summary>
    static string Report(int gameId, int score) => $"{{\"bundle_id\":\"org.example.pomelune\",\"app_version\":\"1.0.0\",\"game_id\":{gameId},\"score\":{score}}}";

    /// <summary>The body the game sends: one field, the percent-encoded Base64 of the report.</summary>
    static StringContent Form(string gameInfo) =>
        new($"{ScoreForm.Field}={Uri.EscapeDataString(gameInfo)}", Encoding.ASCII, "application/x-www-form-urlencoded");

    static Task<HttpResponseMessage> Post(ReferenceServer server, HttpContent body) => Post(server.Client, body);

    static Task<HttpResponseMessage> Post(HttpClient client, HttpContent body) => client.PostAsync(ScoreServerApp.ReportPath, body);

    [Theory]
    [MemberData(nameof(ReferenceServer.Stores), MemberType = typeof(ReferenceServer))]
    public async Task A_report_is_stored_as_one_row_equal_to_what_was_sent(string store)
    {
        await using var server = await ReferenceServer.StartAsync(await ReferenceServer.FreshDatabase(store));

        // 0 and 29 are the ends of the accepted game range; the scores cover zero, the largest
        // 32-bit value and a negative number.
        foreach (var (game, score) in new[] { (0, 0), (29, int.MaxValue), (7, -3) })
        {
            var answer = await Post(server, Form(Base64(Report(game, score))));
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        }

        var rows = await server.Store.AllAsync();
        // Order counts in this comparison: each post is awaited before the next, and AllAsync
        // returns rows in arrival order.
        Assert.Equal(new[] { (0, 0), (29, int.MaxValue), (7, -3) }, rows.Select(r => (r.GameId, r.Score)));
        Assert.All(rows, r => Assert.Equal(("org.example.pomelune", "1.0.0"), (r.BundleId, r.AppVersion)));
    }

    /// <summary>
    /// Pairs each store with each body, so a failing case names both.
    /// </summary>
    public static TheoryData<string, string> HostileBodies()
    {
        var data = new TheoryData<string, string>();
        foreach (var store in ReferenceServer.StoreNames)
        {
            // Most bodies break one rule of ScoreForm. A repeated game_id gives five member names
            // instead of four, 1e2 is a whole number but its text holds an exponent, 2147483648 is
            // one above the 32-bit maximum, and the 200-character bundle id exceeds the limit of
            // 128.
            foreach (var body in new[]
            {
                "", "other=1", "game_info=", "game_info=not*base64", $"game_info={Uri.EscapeDataString(Base64("{ not json"))}",
                $"game_info={Uri.EscapeDataString(Base64("[0, 1]"))}",
                $"game_info={Uri.EscapeDataString(Base64("""{"bundle_id":"a","app_version":"1","game_id":1}"""))}",
                $"game_info={Uri.EscapeDataString(Base64("""{"bundle_id":"a","app_version":"1","game_id":1,"score":2,"admin":true}"""))}",
                $"game_info={Uri.EscapeDataString(Base64("""{"bundle_id":"a","app_version":"1","game_id":1,"game_id":2,"score":2}"""))}",
                $"game_info={Uri.EscapeDataString(Base64(Report(30, 1)))}", $"game_info={Uri.EscapeDataString(Base64(Report(-1, 1)))}",
                $"game_info={Uri.EscapeDataString(Base64("""{"bundle_id":"a","app_version":"1","game_id":"3","score":2}"""))}",
                $"game_info={Uri.EscapeDataString(Base64("""{"bundle_id":"a","app_version":"1","game_id":3,"score":2.5}"""))}",
                $"game_info={Uri.EscapeDataString(Base64("""{"bundle_id":"a","app_version":"1","game_id":3,"score":1e2}"""))}",
                $"game_info={Uri.EscapeDataString(Base64("""{"bundle_id":"a","app_version":"1","game_id":3,"score":2147483648}"""))}",
                $"game_info={Uri.EscapeDataString(Base64("""{"bundle_id":"","app_version":"1","game_id":3,"score":2}"""))}",
                $"game_info={Uri.EscapeDataString(Base64($"{{\"bundle_id\":\"{new string('a', 200)}\",\"app_version\":\"1\",\"game_id\":3,\"score\":2}}"))}",
                $"game_info={Uri.EscapeDataString(Convert.ToBase64String([0x7b, 0xff, 0xfe, 0x7d]))}",
                $"game_info={Uri.EscapeDataString(Base64(Report(1, 1)))}&game_info={Uri.EscapeDataString(Base64(Report(2, 2)))}",
                "game_info=" + new string('A', 8000),
            })
            {
                data.Add(store, body);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(HostileBodies))]
    public async Task A_hostile_body_is_refused_and_nothing_is_stored(string store, string body)
    {
        await using var server = await ReferenceServer.StartAsync(await ReferenceServer.FreshDatabase(store));

        // The body is sent as it stands, because Form would add the field name and escape the text
        // again.
        var answer = await Post(server, new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded"));

        // Either status will do, so the test does not depend on whether a size limit or the
        // decoder refuses first.
        Assert.True(answer.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge, $"{answer.StatusCode}");
        Assert.Empty(await server.Store.AllAsync());
    }

    [Theory]
    [MemberData(nameof(ReferenceServer.Stores), MemberType = typeof(ReferenceServer))]
    public async Task A_report_that_is_not_a_form_is_refused(string store)
    {
        await using var server = await ReferenceServer.StartAsync(await ReferenceServer.FreshDatabase(store));

        // The values in this report are acceptable, so the refusal comes from sending it as plain
        // JSON.
        var answer = await Post(server, new StringContent(Report(1, 1), Encoding.UTF8, "application/json"));

        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        Assert.Empty(await server.Store.AllAsync());
    }

    [Theory]
    [MemberData(nameof(ReferenceServer.Stores), MemberType = typeof(ReferenceServer))]
    public async Task A_second_server_process_on_the_same_database_serves_the_same_best_scores(string store)
    {
        var database = await ReferenceServer.FreshDatabase(store);
        await using var first = await ReferenceServer.StartAsync(database);
        // Returns only after the process has logged its listening address, so the client can be
        // used at once.
        var (process, second) = await ReferenceServer.StartProcessAsync(database);
        try
        {
            // Posted out of order, so neither expected list below can come from arrival order
            // alone.
            foreach (var score in new[] { 40, 90, 10, 70 }) await Post(first.Client, Form(Base64(Report(2, score))));
            // Written through the second server, so reading it from the first checks sharing in
            // the other direction too.
            await Post(second, Form(Base64(Report(3, 999))));

            foreach (var client in new[] { first.Client, second })
            {
                Assert.Equal(new[] { 90, 70, 40, 10 }, await BestScores(client, "game_id=2"));
                Assert.Equal(new[] { 10, 40, 70, 90 }, await BestScores(client, "game_id=2&order=low"));
                Assert.Equal(new[] { 999 }, await BestScores(client, "game_id=3"));
            }
            Assert.Equal(HttpStatusCode.BadRequest, (await second.GetAsync(ScoreServerApp.BestPath + "?game_id=30")).StatusCode);
        }
        finally
        {
            // The child process does not end with the test by itself, so it is killed even when an
            // assertion fails.
            second.Dispose();
            process.Kill();
            process.Dispose();
        }
    }

    /// <summary>
    /// Keeps the order of the answer's array, which the callers compare. GetStringAsync throws on
    /// an error status, so a refused query fails the test here.
    /// </summary>
    static async Task<int[]> BestScores(HttpClient client, string query)
    {
        var text = await client.GetStringAsync(ScoreServerApp.BestPath + "?" + query);
        return JsonDocument.Parse(text).RootElement.EnumerateArray().Select(e => e.GetProperty("score").GetInt32()).ToArray();
    }

    [PostgresFact]
    public async Task The_PostgreSQL_store_of_this_run_answers()
    {
        await using var server = await ReferenceServer.StartAsync(await ReferenceServer.FreshDatabase("postgres"));
        Assert.Empty(await server.Store.AllAsync());
    }
}

/// <summary>A fact that runs only when this run has a PostgreSQL database, and says why it skipped otherwise.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    /// <summary>
    /// xUnit skips a fact whose Skip is not null, so the test body, which relies on a connection
    /// string, does not run without one.
    /// </summary>
    public PostgresFactAttribute()
    {
        if (ReferenceServer.Postgres == null) Skip = $"no PostgreSQL database: {ReferenceServer.PostgresVariable} is not set (the CI script starts one)";
    }
}
