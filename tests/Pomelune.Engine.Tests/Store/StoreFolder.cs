namespace Pomelune.Engine.Tests.Store;

/// <summary>A private temporary data folder for one test, with a log that keeps what the store reports.</summary>
sealed class StoreFolder : IDisposable
{
    public StoreFolder()
    {
        Directory.CreateDirectory(Path);
        StorePath = System.IO.Path.Combine(Path, "prefs.json");
    }

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pomelune-store-" + Guid.NewGuid().ToString("N"));

    public string StorePath { get; }

    public Logger Log { get; } = new() { WriteToConsole = false };

    public PreferenceStore Open() => new(StorePath, Log);

    /// <summary>The corrupt-file backups beside the store.</summary>
    public string[] Backups() => Directory.GetFiles(Path, "prefs.json.corrupt-*");

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
