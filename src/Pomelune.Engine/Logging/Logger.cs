namespace Pomelune.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>
/// The engine's log: every line goes to the console and, once <see cref="OpenFile"/> is called,
/// to a file in the data folder. The player never sees it. The newest lines are kept in memory so
/// tests can read what was reported. Safe to call from worker threads.
/// </summary>
public sealed class Logger : IDisposable
{
    const int KeptLines = 500;

    readonly object gate = new();
    readonly Queue<LogEntry> recent = new();
    StreamWriter? file;

    /// <summary>The log used by code that runs outside any host.</summary>
    public static Logger Fallback { get; } = new();

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Write lines to the console (on by default; the test host turns it off).</summary>
    public bool WriteToConsole { get; set; } = true;

    public string? FilePath { get; private set; }

    public void Debug(string message) => Write(LogLevel.Debug, message);
    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(DateTime.Now, level, message);
        lock (gate)
        {
            recent.Enqueue(entry);
            while (recent.Count > KeptLines) recent.Dequeue();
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
            catch (IOException)
            {
                file = null; // a full disk must not take the game down with it
            }
        }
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

    /// <summary>Appends to <paramref name="path"/> from now on; failures leave the console log only.</summary>
    public void OpenFile(string path)
    {
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
                file?.Dispose();
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
                FilePath = path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"log file {path} could not be opened: {e.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}

public readonly record struct LogEntry(DateTime When, LogLevel Level, string Message)
{
    public override string ToString() => $"{When:HH:mm:ss.fff} [{Level}] {Message}";
}
