using System.Runtime.InteropServices;

namespace Pomelune.Engine;

/// <summary>
/// Replaces a file's content so that a crash or a power cut at any moment leaves either the old
/// content or the new: the bytes go to a temporary file beside it, are flushed to disk, the
/// temporary file is renamed over the target (a rename within one folder is atomic), and the
/// folder itself is flushed so the rename is on the disk too. A crash before the rename leaves
/// only a stray temporary file, which <see cref="RemoveStrayTemp"/> clears on the next start.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>Flushes a folder's entries to disk; a test puts a recorder in its place.</summary>
    internal static Action<string> SyncFolder = FlushFolder;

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
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// fsync on the folder, where the system has one (Linux, macOS); Windows makes a rename
    /// durable on its own. The new content is already in place, so a failure here costs only the
    /// guarantee against a power cut and is not an error of the save.
    /// </summary>
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        // Read-only (flag 0) opens a folder on every Unix; O_DIRECTORY's value differs between machines.
        int fd = Open(folder, 0);
        if (fd < 0) return;
        FSync(fd);
        Close(fd);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FSync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);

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
