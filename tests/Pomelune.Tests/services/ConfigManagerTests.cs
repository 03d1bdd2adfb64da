/*
 * Runs the game's remote configuration against a loopback HTTP server, files on disk and unusable
 * addresses, and checks which values ConfigManager ends up with. A test first writes the address
 * into the user settings, then calls Init, which starts the fetch and steps host frames until its
 * task ends. The three fields, the source's listener count and the log then tell whether the
 * document was applied. Later tests step past the update interval so that the listener reads the
 * source again.
 */
using System.Diagnostics;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune.Tests.services;

public class ConfigManagerTests
{
    /// <summary>
    /// Level 5 and id 3 differ from the defaults 20 and 1 that AssertDefaults expects, so an
    /// applied document cannot be mistaken for an ignored one.
    /// </summary>
    const string Remote = """{ "REVIEW_POPUP_LEVEL": 5, "REVIEW_POPUP_ID": 3, "PRIVACY_POLICY_URL": "https://maker.example.org/privacy" }""";

    /// <summary>A running game (no scene) whose settings point the remote configuration at <paramref name="address"/>.</summary>
    static GameFixture WithAddress(string address)
    {
        var game = GameFixture.Bare();
        game.WriteUserSettings(JsonSerializer.Serialize(new { remoteConfigAddress = address }));
        return game;
    }

    /// <summary>Steps frames until <paramref name="task"/> ends; the read runs on the thread pool, so the bound is real time.</summary>
    static void StepUntilDone(GameFixture game, Func<Task?> task)
    {
        // The function is asked again on each turn because a property such as LastUpdate can be
        // null until an update arrives. After 20 seconds the loop gives up, so a stuck task fails
        // the test instead of hanging it.
        var bound = Stopwatch.StartNew();
        while (task() is not { IsCompleted: true } && bound.Elapsed < TimeSpan.FromSeconds(20)) game.Host.Step();
        Assert.True(task()!.IsCompleted, "the configuration task did not end");
    }

    /// <summary>
    /// Runs one start-up to its end. The task must complete successfully even when the source
    /// cannot be used, so a bad address or document shows in the fields and the log, not as an
    /// exception.
    /// </summary>
    static ConfigManager Init(GameFixture game)
    {
        var config = ConfigManager.Instance;
        var task = config.InitAsync();
        StepUntilDone(game, () => task);
        Assert.True(task.IsCompletedSuccessfully);
        return config;
    }

    /// <summary>
    /// The name is fixed, so a second call in the same game overwrites the file that the game is
    /// already configured to read.
    /// </summary>
    static string FileWith(GameFixture game, string json)
    {
        // A '#' and a '%' in the name must be read as they stand, not as parts of an address.
        var path = Path.Combine(game.ConfigDirectory, "remote #1 %41.json");
        File.WriteAllText(path, json);
        return path;
    }

    /// <summary>
    /// The level and id are written out as numbers, so a change of either default in ConfigManager
    /// fails here, while the address follows its constant.
    /// </summary>
    static void AssertDefaults(ConfigManager config)
    {
        Assert.Equal((20, 1, ConfigManager.DefaultPrivacyPolicyUrl), (config.REVIEW_POPUP_LEVEL, config.REVIEW_POPUP_ID, config.PRIVACY_POLICY_URL));
    }

    /// <summary>
    /// The status counts only in the "server" rows. A 302 is treated as a failure like a 500, and
    /// `[ 5, 3 ]` is valid JSON that is refused because it is not an object.
    /// </summary>
    [Theory]
    [InlineData("server", 200, Remote, true)]
    [InlineData("file", 0, Remote, true)]
    [InlineData("nothing listening", 0, Remote, false)]
    [InlineData("server", 500, Remote, false)]
    [InlineData("server", 302, Remote, false)]
    [InlineData("server", 200, "{ not json", false)]
    [InlineData("file", 0, """[ 5, 3 ]""", false)]
    [InlineData("missing file", 0, Remote, false)]
    [InlineData("none", 0, Remote, false)]
    public void The_start_up_applies_a_usable_document_and_keeps_the_defaults_otherwise(string source, int status, string body, bool applied)
    {
        // The server is started in every row, but the game reaches it only when the address chosen
        // below is the server's own.
        using var server = new LoopbackServer(body, status);
        using var game = GameFixture.Bare();
        var address = source switch
        {
            "server" => server.Address,
            "file" => FileWith(game, body),
            "nothing listening" => LoopbackServer.ClosedAddress(),
            "missing file" => Path.Combine(game.ConfigDirectory, "absent.json"),
            _ => "",
        };
        game.WriteUserSettings(JsonSerializer.Serialize(new { remoteConfigAddress = address }));

        var config = Init(game);

        if (applied) Assert.Equal((5, 3, "https://maker.example.org/privacy"), (config.REVIEW_POPUP_LEVEL, config.REVIEW_POPUP_ID, config.PRIVACY_POLICY_URL));
        else AssertDefaults(config);
        // The update listener is added only after a successful fetch, so the flag, the listener
        // count and the log line must all agree with the fields.
        Assert.Equal(applied, config.isListenerInit);
        Assert.Equal(applied ? 1 : 0, config.Source.ListenerCount);
        Assert.Equal(applied, game.Host.Log.Contains("remote configuration fetched"));
    }

    [Theory]
    [InlineData("http://example.org/config.json")]
    [InlineData("http://10.0.0.8/config.json")]
    [InlineData("http://127.0.0.1.example.org/config.json")]
    [InlineData("ftp://127.0.0.1/config.json")]
    public void An_address_that_is_neither_https_nor_this_machine_nor_a_file_is_refused_with_one_line(string address)
    {
        using var game = WithAddress(address);

        var config = Init(game);

        AssertDefaults(config);
        Assert.False(config.isListenerInit);
        Assert.Single(game.Host.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("refused"));
    }

    /// <summary>
    /// Classify is called without a game or a network, and a non-null result means usable. Any
    /// 127.x.x.x host counts as loopback, a relative path counts as a file, and a NUL character
    /// rules a path out.
    /// </summary>
    [Theory]
    [InlineData("http://localhost:1/c.json", true)]
    [InlineData("http://127.3.4.5:1/c.json", true)]
    [InlineData("http://[::1]:1/c.json", true)]
    [InlineData("https://maker.example.org/c.json", true)]
    [InlineData("relative/remote.json", true)]
    [InlineData("file:///tmp/remote.json", true)]
    [InlineData("http://192.168.1.2/c.json", false)]
    [InlineData("remote\0.json", false)]
    [InlineData("gopher://localhost/c.json", false)]
    public void Only_https_loopback_http_and_files_are_sources(string address, bool usable) =>
        Assert.Equal(usable, RemoteConfigSource.Classify(address) != null);

    /// <summary>
    /// Each value that does not fit gives one warning and leaves the other keys alone: 2.5 and true
    /// together give two. A quoted "25" is not parsed as a number. 4294967297 is 2^32 + 1 and would
    /// become 1 if cut to 32 bits, so the fifth row expects 20 to show that it is rejected. Zero
    /// and negative numbers are accepted, and an unknown key gives no warning.
    /// </summary>
    [Theory]
    [InlineData("""{ "REVIEW_POPUP_LEVEL": "25" }""", 20, 1, 1)]
    [InlineData("""{ "REVIEW_POPUP_LEVEL": 2.5, "REVIEW_POPUP_ID": true }""", 20, 1, 2)]
    [InlineData("""{ "REVIEW_POPUP_LEVEL": 0, "REVIEW_POPUP_ID": 4294967297 }""", 0, 1, 1)]
    [InlineData("""{ "REVIEW_POPUP_LEVEL": -1, "PRIVACY_POLICY_URL": 7 }""", -1, 1, 1)]
    [InlineData("""{ "REVIEW_POPUP_LEVEL": 4294967297 }""", 20, 1, 1)]
    [InlineData("""{ "REVIEW_POPUP_LEVEL": 2147483647, "REVIEW_POPUP_ID": -4 }""", 2147483647, -4, 0)]
    [InlineData("""{ "REVIEW_POPUP_ID": 9, "SOMETHING_ELSE": [1] }""", 20, 9, 0)]
    public void A_value_of_the_wrong_type_keeps_its_default_with_one_line(string json, int level, int id, int warnings)
    {
        using var game = GameFixture.Bare();
        game.WriteUserSettings(JsonSerializer.Serialize(new { remoteConfigAddress = FileWith(game, json) }));

        var config = Init(game);

        Assert.Equal((level, id), (config.REVIEW_POPUP_LEVEL, config.REVIEW_POPUP_ID));
        Assert.Equal(warnings, game.Host.Log.Recent.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("does not fit")));
        // A document with unfit values still counts as fetched, so the listener is added.
        Assert.True(config.isListenerInit);
    }

    [Fact]
    public void A_source_that_never_answers_times_out_without_holding_up_a_frame()
    {
        // The 15 second delay is longer than the loop's bound of 12 seconds, so no answer can come
        // while the test waits and only the fetch's own timeout can end the task.
        using var server = new LoopbackServer(Remote) { AnswerDelay = TimeSpan.FromSeconds(15) };
        using var game = WithAddress(server.Address);
        var task = ConfigManager.Instance.InitAsync();
        var slowest = TimeSpan.Zero;
        var bound = Stopwatch.StartNew();
        while (!task.IsCompleted && bound.Elapsed < TimeSpan.FromSeconds(12))
        {
            // Each step is timed alone, so a fetch that blocked the game thread would show up as
            // one long frame.
            var frame = Stopwatch.StartNew();
            game.Host.Step();
            if (frame.Elapsed > slowest) slowest = frame.Elapsed;
        }

        Assert.True(task.IsCompletedSuccessfully);
        // The lower limit shows that the task really waited for the timeout and did not fail at
        // once; the half second allows for timer inaccuracy.
        Assert.InRange(bound.Elapsed, RemoteConfigSource.FetchTimeout - TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(10));
        Assert.True(slowest < TimeSpan.FromSeconds(0.5), $"a frame took {slowest}");
        AssertDefaults(ConfigManager.Instance);
        Assert.True(game.Host.Log.Contains("could not be read", LogLevel.Warning));
    }

    [Fact]
    public void Updates_report_the_changed_keys_and_a_failing_one_changes_nothing()
    {
        using var server = new LoopbackServer(Remote);
        using var game = WithAddress(server.Address);
        var config = Init(game);
        // A second start-up fetches again but adds no second listener.
        Init(game);
        Assert.Equal(1, config.Source.ListenerCount);
        Assert.Equal(2, server.Requests);
        // One frame now stands for one second of game time, so the update interval is crossed in
        // few steps.
        game.Host.FrameTime = 1f;

        // The level stays at 5, so it must be missing from the "Updated keys" line. That line
        // names PRIVACY_POLICY_URL first although this body gives REVIEW_POPUP_ID first.
        server.Body = """{ "REVIEW_POPUP_LEVEL": 5, "REVIEW_POPUP_ID": 4, "PRIVACY_POLICY_URL": "https://maker.example.org/privacy-2" }""";
        // Five seconds short of the interval nothing may be requested yet; the next five seconds
        // reach it and bring the third request.
        game.Host.StepSeconds(RemoteConfigSource.UpdateIntervalSeconds - 5);
        Assert.Equal(2, server.Requests);
        game.Host.StepSeconds(5);
        StepUntilDone(game, () => config.LastUpdate);

        Assert.Equal(3, server.Requests);
        Assert.Single(game.Host.Log.Recent, e => e.Message == "Updated keys: PRIVACY_POLICY_URL, REVIEW_POPUP_ID");
        Assert.Equal((5, 4, "https://maker.example.org/privacy-2"), (config.REVIEW_POPUP_LEVEL, config.REVIEW_POPUP_ID, config.PRIVACY_POLICY_URL));

        // Kept to check by reference that a failed update does not replace LastUpdate. The level
        // 99 sent with the 500 would show in the fields if an error's body were applied.
        var refreshed = config.LastUpdate;
        server.Status = 500;
        server.Body = """{ "REVIEW_POPUP_LEVEL": 99 }""";
        game.Host.StepSeconds(RemoteConfigSource.UpdateIntervalSeconds);
        // StepUntilDone would return at once here, because LastUpdate still holds the finished
        // task of the earlier update, so the loop watches the log instead.
        var bound = Stopwatch.StartNew();
        while (!game.Host.Log.Contains("Error occurred while listening") && bound.Elapsed < TimeSpan.FromSeconds(20)) game.Host.Step();

        Assert.True(game.Host.Log.Contains("Error occurred while listening: FetchFailed", LogLevel.Warning));
        Assert.Same(refreshed, config.LastUpdate);
        Assert.Equal((5, 4, "https://maker.example.org/privacy-2"), (config.REVIEW_POPUP_LEVEL, config.REVIEW_POPUP_ID, config.PRIVACY_POLICY_URL));
    }

    [Fact]
    public void An_update_event_with_an_error_changes_no_field()
    {
        using var game = GameFixture.Bare();
        game.WriteUserSettings(JsonSerializer.Serialize(new { remoteConfigAddress = FileWith(game, Remote) }));
        var config = Init(game);
        game.Host.FrameTime = 1f;

        // Overwrites the configured file, so the start-up has read a good document and the next
        // interval meets broken JSON.
        FileWith(game, "{ garbled");
        game.Host.StepSeconds(RemoteConfigSource.UpdateIntervalSeconds);
        var bound = Stopwatch.StartNew();
        while (!game.Host.Log.Contains("Error occurred while listening") && bound.Elapsed < TimeSpan.FromSeconds(20)) game.Host.Step();

        Assert.True(game.Host.Log.Contains("Error occurred while listening", LogLevel.Warning));
        // The start-up fetch does not set LastUpdate and neither does a failed update, so it is
        // still null.
        Assert.Null(config.LastUpdate);
        Assert.Equal((5, 3, "https://maker.example.org/privacy"), (config.REVIEW_POPUP_LEVEL, config.REVIEW_POPUP_ID, config.PRIVACY_POLICY_URL));
    }

    [Fact]
    public void A_destroyed_manager_leaves_the_update_listener_and_reads_no_more()
    {
        using var server = new LoopbackServer(Remote);
        using var game = WithAddress(server.Address);
        var config = Init(game);
        // Taken before the manager is destroyed, so that its listener count can still be read
        // afterwards.
        var source = config.Source;

        config.Node.Destroy();
        game.Host.Step();
        game.Host.FrameTime = 1f;
        // Two whole intervals pass, yet the request count stays at the single one made by the
        // start-up.
        game.Host.StepSeconds(2 * RemoteConfigSource.UpdateIntervalSeconds);

        Assert.Equal(0, source.ListenerCount);
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void A_privacy_address_from_a_file_reaches_the_hubs_privacy_link()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pomelune-config-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "config"));
        try
        {
            var remote = Path.Combine(folder, "remote.json");
            File.WriteAllText(remote, Remote);
            // The settings file must be in place before GameFixture.Start, because here the game's
            // own start reads the configuration and Init is not called.
            File.WriteAllText(Path.Combine(folder, "config", "TindralSettings.json"), JsonSerializer.Serialize(new { remoteConfigAddress = remote }));
            using var game = GameFixture.Start(new GameFixture.Settings { Open = "room" }, folder);

            game.Hub.OpenPrivacyPolicy();

            Assert.Equal(["https://maker.example.org/privacy"], game.Opener.Urls);
            Assert.Equal(3, GameLinks.Config.REVIEW_POPUP_ID);
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its folder is
            // deleted.
            Directory.Delete(folder, true);
        }
    }
}
