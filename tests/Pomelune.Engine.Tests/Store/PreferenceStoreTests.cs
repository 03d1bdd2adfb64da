/*
 * Checks a small key-value store kept in a JSON file: what survives a reload, when a save writes,
 * and what happens to damaged files and failed writes. Most tests save through one store and read
 * through a second one on the same path, so values must have passed through the file. A temporary
 * folder supplies the path, a list of backup files and a log shared by the stores opened from it.
 * Saving goes through a temporary file beside the store, and several tests plant or block that
 * file to imitate an interruption.
 */
namespace Pomelune.Engine.Tests.Store;

public class PreferenceStoreTests
{
    /// <summary>
    /// The last two rows hold half of a surrogate pair, which UTF-8 cannot represent. The store
    /// puts U+FFFD in its place when the text is set, so the value reads the same before and after
    /// a save.
    /// </summary>
    public static TheoryData<string, string, string> Texts => new()
    {
        // key, text set, text read back (before and after a reload)
        { "plain", "hello", "hello" },
        { "empty", "", "" },
        { "quotes and escapes", "say \"hi\" \\ back\\slash / slash", "say \"hi\" \\ back\\slash / slash" },
        { "lines", "one\ntwo\r\nthree\ttab\0nul", "one\ntwo\r\nthree\ttab\0nul" },
        { "unicode", "été ☀ 日本語 😀 \u200d \uFEFF", "été ☀ 日本語 😀 \u200d \uFEFF" },
        { "html-ish", "<b>&amp;</b> 'x' +1", "<b>&amp;</b> 'x' +1" },
        { "long", new string('x', 200_000) + "é", new string('x', 200_000) + "é" },
        { "clé 🔑 \"q\"\n", "key with odd characters", "key with odd characters" },
        { "cut emoji", "ab\uD83D", "ab\uFFFD" },
        { "lone low surrogate", "\uDE00z", "\uFFFDz" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Texts_survive_a_save_and_a_fresh_store(string key, string text, string expected)
    {
        using var folder = new StoreFolder();
        using (var store = folder.Open())
        {
            store.SetString(key, text);
            // Read before saving too, so that a replaced character shows up at once and not only
            // after a restart.
            Assert.Equal(expected, store.GetString(key));
            Assert.True(store.Save());
        }
        using var reopened = folder.Open();
        Assert.Equal(expected, reopened.GetString(key));
        Assert.Equal([key], reopened.Keys);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Integers_survive_a_save_and_a_fresh_store(int value)
    {
        using var folder = new StoreFolder();
        using (var store = folder.Open())
        {
            store.SetInt("n", value);
            store.Save();
        }
        using var reopened = folder.Open();
        // The unusual default tells a stored 0 apart from a missing key.
        Assert.Equal(value, reopened.GetInt("n", 12345));
    }

    [Fact]
    public void A_key_holds_one_type_and_deletes_reach_the_file()
    {
        using var folder = new StoreFolder();
        using (var store = folder.Open())
        {
            // Each of these keys is set as one type and then the other. The later call wins and
            // removes the earlier value with its type.
            store.SetString("coins", "many");
            store.SetInt("coins", 7);
            store.SetInt("level", 3);
            store.SetString("level", "three");
            store.SetString("gone", "x");
            store.SetInt("also gone", 1);
            store.Save();
            // The key has already been written by the save above, so the second save has to take
            // it out of the file.
            store.DeleteKey("gone");
            store.Save();
        }
        using var reopened = folder.Open();
        Assert.Equal(7, reopened.GetInt("coins"));
        // Asking for the wrong type gives the caller's default, exactly as for a missing key; the
        // number is not converted to text.
        Assert.Equal("fallback", reopened.GetString("coins", "fallback"));
        Assert.Equal("three", reopened.GetString("level"));
        Assert.Equal(-1, reopened.GetInt("level", -1));
        Assert.False(reopened.HasKey("gone"));
        // Keys come back in alphabetical order, not in the order they were set. Despite its name,
        // "also gone" is never deleted and must be here.
        Assert.Equal(["also gone", "coins", "level"], reopened.Keys);

        reopened.DeleteAll();
        // Deleting everything changes only memory until it is saved; a fresh store then sees the
        // empty set.
        reopened.Save();
        using var emptied = folder.Open();
        Assert.Empty(emptied.Keys);
    }

    [Fact]
    public void Save_writes_only_when_something_changed()
    {
        using var folder = new StoreFolder();
        using var store = folder.Open();
        // Having nothing to write counts as success.
        Assert.True(store.Save());
        Assert.False(File.Exists(folder.StorePath)); // a new, unchanged store has nothing to write

        store.SetInt("a", 1);
        store.Save();
        // With the file removed, any write would show by bringing it back.
        File.Delete(folder.StorePath);
        store.SetInt("a", 1); // the same value is no change
        store.DeleteKey("missing");
        Assert.False(store.HasUnsavedChanges);
        Assert.True(store.Save());
        Assert.False(File.Exists(folder.StorePath));

        store.SetInt("a", 2);
        Assert.True(store.HasUnsavedChanges);
        store.Save();
        Assert.True(File.Exists(folder.StorePath));
    }

    /// <summary>
    /// The temporary file is ignored whatever it holds, even a complete save with 99 coins: only
    /// the rename makes a save count.
    /// </summary>
    [Theory]
    [InlineData("{\"version\": 1, \"values\": {\"coins\": 99")] // the new save cut off mid-write
    [InlineData("{\"version\": 1, \"values\": {\"coins\": 99}}")] // written in full but never renamed
    [InlineData("")]
    public void A_crash_between_write_and_rename_keeps_the_last_complete_save(string tempContent)
    {
        using var folder = new StoreFolder();
        using (var store = folder.Open())
        {
            store.SetInt("coins", 10);
            store.Save();
        }
        File.WriteAllText(folder.StorePath + ".tmp", tempContent);

        using var reopened = folder.Open();
        Assert.Equal(10, reopened.GetInt("coins"));
        // Opening also clears the leftover away, so it is not in the way of the next save.
        Assert.False(File.Exists(folder.StorePath + ".tmp"));
        // The store file itself was sound, so nothing is set aside.
        Assert.Empty(folder.Backups());
        Assert.True(folder.Log.Contains("unfinished save"));

        reopened.SetInt("coins", 11);
        Assert.True(reopened.Save());
        using var again = folder.Open();
        Assert.Equal(11, again.GetInt("coins"));
    }

    /// <summary>
    /// Besides broken JSON, this covers well-formed JSON of the wrong shape: a root that is no
    /// object, a missing "values" member, and a "values" that is no object.
    /// </summary>
    [Theory]
    [InlineData("{\"version\": 1, \"values\": {\"coins\": ")]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\"just text\"")]
    [InlineData("{\"version\": 1}")]
    [InlineData("{\"version\": 1, \"values\": [\"coins\", 5]}")]
    [InlineData("{\"coins\": 5}")]
    public void An_unreadable_store_is_moved_aside_and_the_game_starts_from_defaults(string content)
    {
        using var folder = new StoreFolder();
        File.WriteAllText(folder.StorePath, content);

        using var store = folder.Open();
        Assert.Empty(store.Keys);
        Assert.Equal(5, store.GetInt("coins", 5));
        // The damaged file is moved, not copied, so the place is free for a new save while the
        // player's data stays in the backup.
        Assert.False(File.Exists(folder.StorePath));
        var backup = Assert.Single(folder.Backups());
        Assert.Equal(content, File.ReadAllText(backup));
        var line = Assert.Single(folder.Log.Recent, e => e.Level == LogLevel.Warning);
        // The warning names the backup, which is how someone reading the log can find the old
        // values.
        Assert.Contains(Path.GetFileName(backup), line.Message);

        store.SetInt("coins", 1);
        Assert.True(store.Save());
        using var reopened = folder.Open();
        Assert.Equal(1, reopened.GetInt("coins"));
        // Still the one from the first opening: the new file reads well and adds no other.
        Assert.Single(folder.Backups());
    }

    [Fact]
    public void Values_of_unknown_types_are_reported_once_and_the_rest_is_kept()
    {
        using var folder = new StoreFolder();
        const string content = """
            {"version": 1, "unknown": 0, "values": {
              "name": "Mia", "coins": 12, "sound": true, "ratio": 0.5,
              "huge": 3000000000, "list": [1], "none": null, "bad text": "\uD800"
            }}
            """;
        File.WriteAllText(folder.StorePath, content);

        using (var store = folder.Open())
        {
            Assert.Equal(["coins", "name"], store.Keys);
            Assert.Equal("Mia", store.GetString("name"));
            Assert.Equal(12, store.GetInt("coins"));
            // One warning lists all seven skipped names, rather than one line for each.
            var warning = Assert.Single(folder.Log.Recent, e => e.Level >= LogLevel.Warning);
            foreach (var skipped in new[] { "unknown", "sound", "ratio", "huge", "list", "none", "bad text" })
            {
                Assert.Contains($"\"{skipped}\"", warning.Message);
            }
            // The original stays available beside the store, and the next save writes a clean file.
            Assert.Equal(content, File.ReadAllText(Assert.Single(folder.Backups())));
            // Opening marks the store as changed because the file holds more than was kept.
            // Without that, the save below would find nothing to do and the same warning would
            // return at every start.
            Assert.True(store.HasUnsavedChanges);
            Assert.True(store.Save());
        }
        using var reopened = folder.Open();
        Assert.Equal(["coins", "name"], reopened.Keys);
        Assert.Single(folder.Backups());
        // The log is shared by both openings, so a single entry means the second one had nothing
        // to report.
        Assert.Single(folder.Log.Recent, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// The first row repeats the whole "values" object and the second repeats a key inside it. Both
    /// must give the same result: "7" stays, and "level" is still picked up from after the
    /// repetition.
    /// </summary>
    [Theory]
    [InlineData("""{"version": 1, "values": {"coins": "7", "name": "Mia"}, "values": {"coins": "9", "level": 3}}""")]
    [InlineData("""{"version": 1, "values": {"coins": "7", "name": "Mia", "coins": "9", "level": 3}}""")]
    public void Repeated_members_keep_every_readable_value_the_first_winning_and_a_copy_goes_aside(string content)
    {
        using var folder = new StoreFolder();
        File.WriteAllText(folder.StorePath, content);

        using (var store = folder.Open())
        {
            Assert.Equal(["coins", "level", "name"], store.Keys);
            Assert.Equal(("7", "Mia", 3), (store.GetString("coins"), store.GetString("name"), store.GetInt("level")));
            // Dropping the second "coins" loses data, so the original text is kept in a backup
            // although the file could be read.
            Assert.Equal(content, File.ReadAllText(Assert.Single(folder.Backups())));
            Assert.Single(folder.Log.Recent, e => e.Level == LogLevel.Warning);
            Assert.True(store.Save());
        }
        using var reopened = folder.Open();
        Assert.Equal(("7", "Mia", 3), (reopened.GetString("coins"), reopened.GetString("name"), reopened.GetInt("level")));
        Assert.Single(folder.Backups());
    }

    [Fact]
    public void A_save_flushes_the_folder_after_the_new_file_is_in_place()
    {
        using var folder = new StoreFolder();
        var synced = new List<(string Folder, string Content)>();
        // The hook is static and shared by the whole process, so the real one is kept for passing
        // on other folders' calls and for restoring afterwards.
        var real = AtomicFile.SyncFolder;
        var mine = Path.GetFullPath(folder.Path);
        // Other tests may save at the same time: only this folder's flush is recorded, every other runs as usual.
        AtomicFile.SyncFolder = f =>
        {
            // Reading the store file inside the hook captures what is in place at the moment of
            // the flush. This is the first save, so a flush ahead of the rename would find no file
            // here.
            if (f == mine) lock (synced) synced.Add((f, File.ReadAllText(folder.StorePath)));
            else real(f);
        };
        try
        {
            using var store = folder.Open();
            store.SetInt("coins", 5);
            Assert.True(store.Save());
        }
        finally
        {
            // Restored even when an assertion fails, or later tests would go on calling this one's
            // closure.
            AtomicFile.SyncFolder = real;
        }
        var (syncedFolder, content) = Assert.Single(synced);
        Assert.Equal(mine, syncedFolder);
        // The new value was already under the final name when the folder was flushed.
        Assert.Contains("\"coins\": 5", content);
    }

    /// <summary>
    /// Here the hook is left alone, so the platform's own flush runs; a problem with it would show
    /// as a failed save or a warning.
    /// </summary>
    [Fact]
    public void The_folder_flush_runs_on_a_real_folder_without_failing_the_save()
    {
        using var folder = new StoreFolder();
        using var store = folder.Open();
        store.SetInt("coins", 5);
        Assert.True(store.Save());
        Assert.DoesNotContain(folder.Log.Recent, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_hand_edited_file_with_a_byte_order_mark_reads()
    {
        using var folder = new StoreFolder();
        // The text has no "version" member either, and a store that lacks it is still accepted.
        File.WriteAllText(folder.StorePath, "{ \"values\": { \"coins\": 4 } }", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        using var store = folder.Open();
        Assert.Equal(4, store.GetInt("coins"));
        // No backup means the mark was not taken for damage.
        Assert.Empty(folder.Backups());
    }

    [Fact]
    public void A_missing_folder_is_created_by_the_first_save()
    {
        using var folder = new StoreFolder();
        var path = Path.Combine(folder.Path, "not", "yet", "prefs.json");
        using (var store = new PreferenceStore(path, folder.Log))
        {
            // Opening a path whose folders do not exist is an ordinary first start: an empty
            // store, and no warning.
            Assert.Empty(store.Keys);
            store.SetString("a", "b");
            Assert.True(store.Save());
        }
        using var reopened = new PreferenceStore(path, folder.Log);
        Assert.Equal("b", reopened.GetString("a"));
        Assert.DoesNotContain(folder.Log.Recent, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_logs_an_error_and_keeps_the_values()
    {
        using var folder = new StoreFolder();
        // A file where the data folder should be: no folder can be made there, even with full rights.
        var blocker = Path.Combine(folder.Path, "data");
        File.WriteAllText(blocker, "");
        var path = Path.Combine(blocker, "prefs.json");
        using var store = new PreferenceStore(path, folder.Log);
        store.SetInt("coins", 3);

        Assert.False(store.Save());
        Assert.True(folder.Log.Contains("could not be saved", LogLevel.Error));
        // A failed save leaves the change pending, and this is what lets the retry below write it
        // without another set.
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(3, store.GetInt("coins"));

        // Once the obstacle is gone, the same store creates the folder and saves.
        File.Delete(blocker);
        Assert.True(store.Save());
        using var reopened = new PreferenceStore(path, folder.Log);
        Assert.Equal(3, reopened.GetInt("coins"));
    }

    [Fact]
    public void A_failed_save_leaves_the_previous_file_whole()
    {
        using var folder = new StoreFolder();
        using var store = folder.Open();
        store.SetInt("coins", 1);
        store.Save();
        // Compared as bytes, so even a partial overwrite or a change in formatting would be
        // noticed.
        var before = File.ReadAllBytes(folder.StorePath);
        // A folder in the temporary file's place makes the write fail.
        Directory.CreateDirectory(folder.StorePath + ".tmp");

        store.SetInt("coins", 2);
        Assert.False(store.Save());
        Assert.Equal(before, File.ReadAllBytes(folder.StorePath));
        // The value in memory stays the new one; a failed write does not roll it back.
        Assert.Equal(2, store.GetInt("coins"));
    }

    [Fact]
    public void The_host_saves_on_quit_and_a_disposed_host_drops_unsaved_changes()
    {
        using var folder = new StoreFolder();
        // Both hosts get the same options and so the same data folder, which lets the second read
        // what the first one saved.
        var options = new HostOptions { DataDirectory = folder.Path, LogToConsole = false };
        Logger firstLog;
        using (var host = new HeadlessHost(options))
        {
            // Kept in a variable outside the block, as the warning is looked up after the host has
            // been disposed.
            firstLog = host.Log;
            host.Store.SetInt("coins", 5);
            host.Step();
            host.Quit();
            // Set after Quit has done its save. Disposing does not save again, so this 6 is lost
            // with a warning and the next host reads 5.
            host.Store.SetInt("coins", 6);
        }
        Assert.True(firstLog.Contains("unsaved changes", LogLevel.Warning));
        using var next = new HeadlessHost(options);
        Assert.Equal(5, next.Store.GetInt("coins"));
    }
}
