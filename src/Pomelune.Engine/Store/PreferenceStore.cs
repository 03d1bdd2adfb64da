namespace Pomelune.Engine;

/// <summary>
/// The game's saved preferences: texts and integers by key. Changes take effect in memory at once;
/// <see cref="Save"/> writes them to one JSON file (see <see cref="PreferenceFile"/>) atomically, so
/// a crash during a save leaves the previous file whole. The file is read when the store is made.
/// A key holds one type at a time: setting an integer on a text key replaces the text, and reading a
/// key as the other type gives the default. Nothing here throws at the player: a file that cannot be
/// read is set aside as <c>&lt;name&gt;.corrupt-&lt;timestamp&gt;</c> and the store starts empty, and a
/// failed save is logged while the values stay in memory for the next try. Main thread only.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    readonly Logger log;
    readonly PreferenceFile format = new();
    bool disposed;

    /// <summary>Opens the store kept at <paramref name="path"/> and reads it; a missing file or folder means an empty store.</summary>
    public PreferenceStore(string path, Logger log)
    {
        FilePath = Path.GetFullPath(path);
        this.log = log;
        Load();
    }

    /// <summary>The full path of the store's file.</summary>
    public string FilePath { get; }

    /// <summary>True when the memory holds changes the file does not have yet.</summary>
    public bool HasUnsavedChanges { get; private set; }

    /// <summary>Every key, in ordinal order.</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            var keys = values.Keys.ToArray();
            Array.Sort(keys, StringComparer.Ordinal);
            return keys;
        }
    }

    /// <summary>The text stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when the key is missing or holds an integer.</summary>
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(StorableKey(key), out var v) && v.Text != null ? v.Text : defaultValue;

    /// <summary>Stores a text (a null text is stored as empty). Lone surrogates become U+FFFD, as in the file.</summary>
    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(PreferenceFile.Storable(value ?? "")));

    /// <summary>The integer stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when the key is missing or holds a text.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(StorableKey(key), out var v) && v.Text == null ? v.Number : defaultValue;

    /// <summary>Stores an integer under <paramref name="key"/>, replacing a text held there.</summary>
    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    /// <summary>True when <paramref name="key"/> holds a value of either type.</summary>
    public bool HasKey(string key) => values.ContainsKey(StorableKey(key));

    /// <summary>Removes <paramref name="key"/> and its value; a missing key is ignored.</summary>
    public void DeleteKey(string key)
    {
        if (values.Remove(StorableKey(key))) HasUnsavedChanges = true;
    }

    /// <summary>Removes every key; like any change, it reaches the file at the next <see cref="Save"/>.</summary>
    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        HasUnsavedChanges = true;
    }

    /// <summary>
    /// Writes the values to the file when anything changed since the last save. True when the file
    /// now holds them; false (with an error logged, values kept) when the write failed.
    /// </summary>
    public bool Save()
    {
        if (disposed)
        {
            log.Error($"preferences not saved: the store for {FilePath} is closed");
            return false;
        }
        if (!HasUnsavedChanges) return true;
        try
        {
            AtomicFile.Write(FilePath, format.Serialize(values));
            HasUnsavedChanges = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"preferences could not be saved to {FilePath}: {e.Message}");
            return false;
        }
    }

    /// <summary>Releases the output buffer. It does not save: changes not saved by <see cref="Save"/> are dropped, with a warning.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (HasUnsavedChanges) log.Warning($"preferences closed with unsaved changes (not written to {FilePath})");
        format.Dispose();
    }

    void Set(string key, PreferenceValue value)
    {
        key = StorableKey(key);
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        HasUnsavedChanges = true;
    }

    static string StorableKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return PreferenceFile.Storable(key);
    }

    // ---- loading --------------------------------------------------------------------------

    void Load()
    {
        if (AtomicFile.RemoveStrayTemp(FilePath)) log.Info($"removed an unfinished save beside {FilePath}; the last complete save is used");
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside($"could not be read ({e.Message})", move: true);
            return;
        }
        var result = PreferenceFile.Read(bytes, values);
        if (result.Error != null)
        {
            values.Clear();
            SetAside(result.Error, move: true);
        }
        else if (result.Problems.Count > 0)
        {
            // Keep every value that reads; the original goes aside as a copy so what could not be
            // read is not lost, and once it is safe the next save rewrites a clean file, so this
            // happens once.
            var problems = string.Join(", ", result.Problems.Take(10)) + (result.Problems.Count > 10 ? $" and {result.Problems.Count - 10} more" : "");
            if (SetAside($"has entries this build cannot keep: {problems}", move: false)) HasUnsavedChanges = true;
        }
    }

    /// <summary>Moves (or copies) the store file to a <c>.corrupt-&lt;timestamp&gt;</c> backup beside it and logs one line; false when no backup could be made.</summary>
    bool SetAside(string problem, bool move)
    {
        var backup = BackupPath();
        var outcome = move ? "the store starts empty" : $"{values.Count} values were kept";
        try
        {
            if (move) File.Move(FilePath, backup);
            else File.Copy(FilePath, backup);
            log.Warning($"preference file {FilePath} {problem}; {(move ? "moved" : "copied")} to {Path.GetFileName(backup)}, {outcome}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"preference file {FilePath} {problem}, and no backup could be made ({e.Message}); {outcome}");
            return false;
        }
    }

    string BackupPath()
    {
        // The wall clock only names the file, so a player can tell backups apart.
        var stem = $"{FilePath}.corrupt-{DateTime.Now:yyyyMMdd-HHmmss}";
        var path = stem;
        for (int n = 1; File.Exists(path); n++) path = $"{stem}-{n}";
        return path;
    }
}
