namespace Pomelune;

/// <summary>
/// The game's fixed configuration values: addresses, links and ids. They live in the settings
/// file (<see cref="TindralSettings"/>, member "define"), so a user copy can change any of them;
/// code holds no values of its own.
/// </summary>
public static class Define
{
    /// <summary>Base address of the score server; empty means no server is configured.</summary>
    public static string LogServer => Values.LogServer ?? "";

    /// <summary>The application's package identifier, as the score server hears it.</summary>
    public static string BundleId => Values.BundleId ?? "";

    /// <summary>The game's download link, appended to share texts.</summary>
    public static string DownLink => Values.DownLink ?? "";

    /// <summary>The maker's page, opened by the more-games buttons.</summary>
    public static string MoreGameUrl => Values.MoreGameUrl ?? "";

    /// <summary>The game's page for rating it.</summary>
    public static string ReviewUrl => Values.ReviewUrl ?? "";

    /// <summary>Leaderboard id of the player-level board.</summary>
    public static string LEADER_BOARD_LEVEL => Values.LEADER_BOARD_LEVEL ?? "";

    /// <summary>Leaderboard ids, one per mini-game index (30 when the settings are complete).</summary>
    public static IReadOnlyList<string> LEADER_BOARD_GAME => Values.LEADER_BOARD_GAME ?? [];

    /// <summary>The rewarded-video service's key.</summary>
    public static string AdSdkKey => Values.AdSdkKey ?? "";

    /// <summary>The rewarded ad unit id.</summary>
    public static string RewardedAdUnitId => Values.RewardedAdUnitId ?? "";

    static DefineSettings Values => TindralSettings.Instance.define;
}

/// <summary>The "define" member of the settings file; every value defaults to empty.</summary>
public sealed class DefineSettings
{
    public string LogServer = "";
    public string BundleId = "";
    public string DownLink = "";
    public string MoreGameUrl = "";
    public string ReviewUrl = "";
    public string LEADER_BOARD_LEVEL = "";
    public string[] LEADER_BOARD_GAME = [];
    public string AdSdkKey = "";
    public string RewardedAdUnitId = "";
}
