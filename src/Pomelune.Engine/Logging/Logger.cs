namespace Pomelune.Engine;

/// <summary>How serious a log line is, from least to most.</summary>
public enum LogLevel
{
    /// <summary>Detail for tracking a problem down; not logged by default.</summary>
    Debug,

    /// <summary>Normal events worth a line; the default minimum level.</summary>
    Info,

    /// <summary>Something went wrong and was handled; the game goes on as it should.</summary>
    Warning,

    /// <summary>Something failed and a feature may not work (a save, a step that threw).</summary>
    Error,
}

/// <summary>
/// The engine's log: every line at <see cref="MinimumLevel"/> or above goes to the console and, once
/// <see cref="OpenFile"/> is called, to a file in the data folder. The player never sees it. The
/// newest lines are kept in memory at every level so tests can read what was reported. Safe to call
/// from worker threads.
/// </summary>
public sealed class Logger : IDisposable
{
    const int KeptLines = 500;

    /// <summary>A log file larger than this (bytes) is set aside as <c>.old</c> when opened, so the log cannot grow without end.</summary>
    const long RotateBytes = 1 << 20;

    readonly object gate = new();
    readonly Queue<LogEntry> recent = new();
    StreamWriter? file;

    /// <summary>The log used by code that runs outside any host.</summary>
    public static Logger Fallback { get; } = new();

    /// <summary>Lines below this level are kept in memory but not written to the console or the file.</summary>
    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Write lines to the console (on by default; the test host turns it off).</summary>
    public bool WriteToConsole { get; set; } = true;

    /// <summary>The file lines are appended to, or null while the log goes to the console only.</summary>
    public string? FilePath { get; private set; }

    /// <summary>The last error logged, or null: a watcher (a soak run) can tell a new one by its count.</summary>
    public LogEntry? LastError { get; private set; }

    /// <summary>How many errors were logged since the logger was made, however many lines <see cref="Recent"/> keeps.</summary>
    public long ErrorCount { get; private set; }

    /// <summary>Logs <paramref name="message"/> at <see cref="LogLevel.Debug"/>.</summary>
    public void Debug(string message) => Write(LogLevel.Debug, message);

    /// <summary>Logs <paramref name="message"/> at <see cref="LogLevel.Info"/>.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs <paramref name="message"/> at <see cref="LogLevel.Warning"/>.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs <paramref name="message"/> at <see cref="LogLevel.Error"/>.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Keeps the line in memory and, at <see cref="MinimumLevel"/> or above, writes it to the console
    /// (warnings and errors to standard error) and the file. A failed file write closes the file and
    /// the log goes on on the console.
    /// </summary>
    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(DateTime.Now, level, message);
        string? fileFailure = null;
        lock (gate)
        {
            recent.Enqueue(entry);
            while (recent.Count > KeptLines) recent.Dequeue();
            if (level == LogLevel.Error)
            {
                ErrorCount++;
                LastError = entry;
            }
            if (level < MinimumLevel) return;
            var line = entry.ToString();
            if (WriteToConsole)
            {
                if (level >= LogLevel.Warning) Console.Error.WriteLine(line);
                else Console.WriteLine(line);
            }
            try
            {
                file?.WriteLine(line);
            }
            catch (IOException e)
            {
                // A full disk must not take the game down with it: the console log goes on.
                CloseFile();
                fileFailure = e.Message;
            }
        }
        if (fileFailure != null) Warning($"log file write failed, logging to the console only: {fileFailure}");
    }

    /// <summary>The newest lines, oldest first, at every level.</summary>
    public IReadOnlyList<LogEntry> Recent
    {
        get { lock (gate) return recent.ToArray(); }
    }

    /// <summary>True when a kept line at <paramref name="level"/> or above contains <paramref name="text"/>.</summary>
    public bool Contains(string text, LogLevel level = LogLevel.Debug)
    {
        lock (gate) return recent.Any(e => e.Level >= level && e.Message.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>
    /// Appends to <paramref name="path"/> from now on, creating its folder. A file over 1 MiB is first
    /// renamed to <c>&lt;path&gt;.old</c>. When the file cannot be opened the previous target (if any)
    /// is kept and a warning is logged.
    /// </summary>
    public void OpenFile(string path)
    {
        string? failure = null;
        lock (gate)
        {
            try
            {
                var full = System.IO.Path.GetFullPath(path);
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
                var existing = new FileInfo(full);
                if (existing.Exists && existing.Length > RotateBytes) File.Move(full, full + ".old", overwrite: true);
                var opened = new StreamWriter(new FileStream(full, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
                CloseFile();
                file = opened;
                FilePath = full;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                failure = e.Message;
            }
        }
        if (failure != null) Warning($"log file {path} could not be opened: {failure}");
    }

    void CloseFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // the last buffered line is lost with the file; the console still has it
        }
        file = null;
        FilePath = null;
    }

    /// <summary>Closes the file; later lines go to the console only.</summary>
    public void Dispose()
    {
        lock (gate) CloseFile();
    }
}

/// <summary>One kept log line.</summary>
/// <param name="When">The local time it was written.</param>
/// <param name="Level">How serious it is.</param>
/// <param name="Message">The text, without time or level.</param>
public readonly record struct LogEntry(DateTime When, LogLevel Level, string Message)
{
    /// <summary>The line as written: local time to the millisecond, level in brackets, message.</summary>
    public override string ToString() => $"{When:yyyy-MM-dd HH:mm:ss.fff} [{Level}] {Message}";
}
