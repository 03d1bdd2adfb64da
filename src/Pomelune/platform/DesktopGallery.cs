using Pomelune.Engine;

namespace Pomelune;

/// <summary>The device's picture gallery: a write permission and saving a PNG into an album.</summary>
public interface IGallery
{
    /// <summary>True when pictures may be written.</summary>
    bool HasWritePermission { get; }

    /// <summary>Asks for the write permission; <paramref name="answer"/> hears "granted" or another status.</summary>
    void RequestWritePermission(Action<string> answer);

    /// <summary>
    /// Saves <paramref name="picture"/> as a new file of <paramref name="album"/> named by
    /// <paramref name="fileNamePattern"/> ("Pomelune{0}.png"); <paramref name="done"/> hears the
    /// outcome and the file's path (null on failure). Nothing is ever overwritten. With
    /// <paramref name="withAlpha"/> the picture keeps its transparency; else it is saved opaque.
    /// </summary>
    void SaveImage(PixelImage picture, string album, string fileNamePattern, Action<bool, string?> done, bool withAlpha = false);
}

/// <summary>
/// The desktop gallery: the user's pictures folder (<c>$XDG_PICTURES_DIR</c>, else
/// <c>~/Pictures</c>) with one folder per album. A picture gets the next number after the highest
/// one already in the album. It is written whole to a hidden temporary file first and then moved
/// to its name without replacing anything, so the album never holds a half-written picture and an
/// existing picture is never replaced. The album and pattern are reduced to plain names: nothing
/// is written outside the pictures folder. Writing on the desktop needs no permission.
/// </summary>
public sealed class DesktopGallery(string picturesFolder, Logger log) : IGallery
{
    const int MaxAttempts = 1000;

    /// <summary>The folder albums go into.</summary>
    public string PicturesFolder { get; } = picturesFolder;

    /// <summary>
    /// The user's pictures folder: <c>$XDG_PICTURES_DIR</c> when it is an absolute path, else
    /// <c>~/Pictures</c>; without a usable home, a "Pictures" folder in the game's data folder.
    /// </summary>
    public static string UserPicturesFolder() =>
        DataPaths.Absolute(Environment.GetEnvironmentVariable("XDG_PICTURES_DIR"))
        ?? (DataPaths.Home() is { } home ? Path.Combine(home, "Pictures") : Path.Combine(Game.Host.DataDirectory, "Pictures"));

    public bool HasWritePermission => true;

    public void RequestWritePermission(Action<string> answer) => answer("granted");

    public void SaveImage(PixelImage picture, string album, string fileNamePattern, Action<bool, string?> done, bool withAlpha = false)
    {
        string? saved = null;
        try
        {
            saved = Write(picture, album, fileNamePattern, withAlpha);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            log.Warning($"the picture could not be saved to the gallery: {e.Message}");
        }
        if (saved != null) log.Info($"picture saved to {saved}");
        done(saved != null, saved);
    }

    /// <summary>The album folder for <paramref name="album"/>: its last plain path part under the pictures folder ("DCIM/POMELUNE" is "POMELUNE").</summary>
    public string AlbumFolder(string album)
    {
        var name = album.Replace('\\', '/').Split('/', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(p => p != "." && p != "..") ?? "";
        foreach (var c in Path.GetInvalidFileNameChars()) name = name.Replace(c, '_');
        return name.Length == 0 ? PicturesFolder : Path.Combine(PicturesFolder, name);
    }

    string? Write(PixelImage picture, string album, string fileNamePattern, bool withAlpha)
    {
        var pattern = Path.GetFileName(fileNamePattern);
        if (!pattern.Contains("{0}", StringComparison.Ordinal)) pattern = Path.GetFileNameWithoutExtension(pattern) + "{0}" + Path.GetExtension(pattern);
        var folder = AlbumFolder(album);
        Directory.CreateDirectory(folder);
        var number = NextNumber(folder, pattern);
        var temporary = Path.Combine(folder, "." + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write)) PngWriter.Write(picture, stream, withAlpha);
            for (int attempt = 0; attempt < MaxAttempts; attempt++, number++)
            {
                var path = Path.Combine(folder, string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, number));
                if (File.Exists(path)) continue;
                try
                {
                    File.Move(temporary, path, overwrite: false);
                    return path;
                }
                catch (IOException) when (File.Exists(path))
                {
                    // taken meanwhile: try the next number
                }
            }
            return null;
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    /// <summary>One more than the highest number of the album's files that match the pattern (0 for an empty album).</summary>
    static int NextNumber(string folder, string pattern)
    {
        int cut = pattern.IndexOf("{0}", StringComparison.Ordinal);
        var head = pattern[..cut];
        var tail = pattern[(cut + 3)..];
        int next = 0;
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            var name = Path.GetFileName(file);
            if (name.Length <= head.Length + tail.Length || !name.StartsWith(head, StringComparison.Ordinal) || !name.EndsWith(tail, StringComparison.Ordinal)) continue;
            var digits = name[head.Length..^tail.Length];
            if (int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) && n < int.MaxValue) next = Math.Max(next, n + 1);
        }
        return next;
    }
}
