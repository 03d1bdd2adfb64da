namespace Pomelune.Engine;

public sealed class PreferenceStore : IDisposable
{
    public PreferenceStore(string path, Logger log) => FilePath = path;

    public string FilePath { get; }

    public void Save() { }

    public void Dispose() { }
}
