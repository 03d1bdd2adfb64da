namespace Pomelune.Engine;

/// <summary>
/// Replaces a file's content so that a crash at any moment leaves either the old content or the new:
/// the bytes go to a temporary file beside it, are flushed to disk, and the temporary file is then
/// renamed over the target (a rename within one folder is atomic). A crash before the rename leaves
/// only a stray temporary file, which <see cref="RemoveStrayTemp"/> clears on the next start.
/// </summary>
internal static class AtomicFile
{
    /// <summary>The temporary file a save of <paramref name="path"/> writes before the rename.</summary>
    public static string TempPathFor(string path) => path + ".tmp";

    /// <summary>Writes <paramref name="bytes"/> as the new content of <paramref name="path"/>, creating its folder; throws on I/O failure.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = TempPathFor(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Deletes the temporary file an interrupted write left behind; true when there was one.</summary>
    public static bool RemoveStrayTemp(string path) => TryDelete(TempPathFor(path));

    static bool TryDelete(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
