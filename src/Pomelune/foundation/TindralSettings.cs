using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pomelune;

/// <summary>
/// The library's settings file, loaded by name on first use and kept for the run. It ships as
/// <c>content/TindralSettings.json</c>; a file of the same name in the user's configuration
/// folder overrides any of its values. It holds the scrambler's key (<see cref="XorKey"/>), the
/// block-cipher texts, the build switches of another platform, and the game's configuration
/// values (<see cref="Define"/>). No key lives in code: the in-code defaults are empty.
/// </summary>
public sealed class TindralSettings
{
    public const string SettingsAssetName = "TindralSettings";
    public const string SettingsPath = "content";
    public const string SettingsAssetExtension = ".json";

    static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    static TindralSettings? instance;
    static readonly List<Action> onChangeCallbacks = new();

    static TindralSettings() => Game.OnReset(() =>
    {
        instance = null;
        onChangeCallbacks.Clear();
    });

    public string xorKey = "";
    public string rijndaelKey = "";
    public string rijndaelIV = "";
    public string remoteConfigAddress = "";
    public bool iOSEnableModules;
    public bool iOSFlagObjC;
    public bool iOSFrameworkSqlite3;
    public bool iOSFrameworkLibZ;
    public bool iOSBitcodeDisable;
    public DefineSettings define = new();
    public float adsFillRate = 1f;
    public bool adsOffline;
    public bool gameServicesSignInFails;

    /// <summary>The loaded settings, or null when neither the shipped nor the user's file could be read.</summary>
    public static TindralSettings? NullableInstance => instance ??= Load();

    /// <summary>The loaded settings, or in-memory defaults when there is no usable file; never null.</summary>
    public static TindralSettings Instance => instance ??= Load() ?? new TindralSettings();

    /// <summary>The shipped settings file.</summary>
    public static string ShippedPath => GameContent.PathOf(SettingsAssetName + SettingsAssetExtension);

    /// <summary>The user's override file in the configuration folder.</summary>
    public static string? UserPath => Game.ConfigDirectory is { } folder ? Path.Combine(folder, SettingsAssetName + SettingsAssetExtension) : null;

    public static string XorKey { get => Instance.xorKey; set => SetText(ref Instance.xorKey, value); }

    public static string RijndaelKey { get => Instance.rijndaelKey; set => SetText(ref Instance.rijndaelKey, value); }

    public static string RijndaelIV { get => Instance.rijndaelIV; set => SetText(ref Instance.rijndaelIV, value); }

    /// <summary>Where the remote configuration is read: an https address, http on this machine, a file path, or empty for none.</summary>
    public static string RemoteConfigAddress { get => Instance.remoteConfigAddress; set => SetText(ref Instance.remoteConfigAddress, value); }

    public static bool IOSEnableModules { get => Instance.iOSEnableModules; set => SetFlag(ref Instance.iOSEnableModules, value); }

    public static bool IOSFlagObjC { get => Instance.iOSFlagObjC; set => SetFlag(ref Instance.iOSFlagObjC, value); }

    public static bool IOSFrameworkSqlite3 { get => Instance.iOSFrameworkSqlite3; set => SetFlag(ref Instance.iOSFrameworkSqlite3, value); }

    public static bool IOSFrameworkLibZ { get => Instance.iOSFrameworkLibZ; set => SetFlag(ref Instance.iOSFrameworkLibZ, value); }

    public static bool IOSBitCodeDisabled { get => Instance.iOSBitcodeDisable; set => SetFlag(ref Instance.iOSBitcodeDisable, value); }

    /// <summary>The share of sponsored-break requests that load, from 0 (none) to 1 (all, the default).</summary>
    public static float AdsFillRate
    {
        get => Math.Clamp(Instance.adsFillRate, 0f, 1f);
        set
        {
            if (Instance.adsFillRate == value) return;
            Instance.adsFillRate = value;
            SettingsChanged();
        }
    }

    /// <summary>True when the desktop plays as if it had no network: no sponsored break ever loads.</summary>
    public static bool AdsOffline { get => Instance.adsOffline; set => SetFlag(ref Instance.adsOffline, value); }

    /// <summary>True when the desktop's game services refuse every sign-in, as a signed-out player's would.</summary>
    public static bool GameServicesSignInFails { get => Instance.gameServicesSignInFails; set => SetFlag(ref Instance.gameServicesSignInFails, value); }

    /// <summary>Adds a callback run after every change of a value; registering twice calls it twice.</summary>
    public static void RegisterChangeEventCallback(Action callback) => onChangeCallbacks.Add(callback);

    /// <summary>Removes the first registration of <paramref name="callback"/>, if any.</summary>
    public static void UnregisterChangeEventCallback(Action callback) => onChangeCallbacks.Remove(callback);

    /// <summary>Calls every registered callback once, in registration order.</summary>
    public static void SettingsChanged()
    {
        foreach (var callback in onChangeCallbacks.ToArray()) callback();
    }

    static void SetText(ref string field, string? value)
    {
        value ??= "";
        if (string.Equals(field, value, StringComparison.Ordinal)) return;
        field = value;
        SettingsChanged();
    }

    static void SetFlag(ref bool field, bool value)
    {
        if (field == value) return;
        field = value;
        SettingsChanged();
    }

    /// <summary>The shipped file with the user's values laid over it; a user file that spoils it is ignored.</summary>
    static TindralSettings? Load()
    {
        var shipped = GameContent.ReadObject(ShippedPath);
        if (shipped == null) Game.Log.Error($"settings file {ShippedPath} is missing or damaged; built-in defaults apply");
        var user = UserPath is { } userPath ? GameContent.ReadObject(userPath) : null;
        if (user == null) return shipped == null ? null : Deserialize(shipped);
        var merged = (JsonObject?)shipped?.DeepClone() ?? new JsonObject();
        GameContent.Merge(merged, user);
        var settings = Deserialize(merged);
        if (settings != null)
        {
            Game.Log.Info($"settings overridden by {UserPath}");
            return settings;
        }
        Game.Log.Warning($"{UserPath} does not fit the settings; it is ignored");
        return shipped == null ? null : Deserialize(shipped);
    }

    static TindralSettings? Deserialize(JsonObject json)
    {
        try
        {
            var settings = json.Deserialize<TindralSettings>(JsonOptions);
            if (settings == null) return null;
            settings.xorKey ??= "";
            settings.rijndaelKey ??= "";
            settings.rijndaelIV ??= "";
            settings.remoteConfigAddress ??= "";
            settings.define ??= new DefineSettings();
            return settings;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            Game.Log.Warning($"settings could not be read: {e.Message}");
            return null;
        }
    }
}
