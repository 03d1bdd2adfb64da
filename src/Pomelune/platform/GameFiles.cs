using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The names and folders of every file the game writes besides the store and the log: the shared
/// screenshot, the gallery's album and picture names, the event log, the local leaderboards and the picture cache. The
/// README's list of where things are kept follows this class.
/// </summary>
public static class GameFiles
{
    /// <summary>The last picture handed to the share sheet, in the data folder.</summary>
    public const string ShareFileName = "share.png";

    /// <summary>The gallery album room photos go to; on the desktop its last part names the folder under the pictures folder.</summary>
    public const string GalleryAlbum = "DCIM/POMELUNE";

    /// <summary>The name of the n-th room photo in the album.</summary>
    public const string GalleryPattern = "Pomelune{0}.png";

    /// <summary>The name of the n-th character picture exported from the save popup, in the same album.</summary>
    public const string CharacterPicturePattern = "PomeluneCharacter{0}.png";

    /// <summary>The game's own event log in the data folder, written only while collection is on.</summary>
    public const string AnalyticsFileName = "analytics.jsonl";

    /// <summary>The folder under the data folder where downloaded pictures are cached.</summary>
    public const string PictureCacheFolderName = "pictures";

    /// <summary>The local leaderboards, in the data folder.</summary>
    public const string LeaderboardsFileName = "leaderboards.json";

    /// <summary>Where the shared screenshot of <paramref name="host"/> is written.</summary>
    public static string SharePath(GameHost host) => Path.Combine(host.DataDirectory, ShareFileName);

    public static string AnalyticsPath(GameHost host) => Path.Combine(host.DataDirectory, AnalyticsFileName);

    public static string PictureCacheFolder(GameHost host) => Path.Combine(host.DataDirectory, PictureCacheFolderName);
}
