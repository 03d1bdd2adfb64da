using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The values the maker can change after release without a new build: how often the review
/// prompt may open, the current review campaign, and the privacy policy's address. The fields
/// hold the compiled-in defaults from the moment the service exists; <see cref="InitAsync"/>
/// (started and awaited by the boot) fetches and activates the remote values and then listens
/// for updates. Nothing here ever reaches the player: a missing, failing or garbled source only
/// writes log lines and the fields keep what they held.
/// </summary>
public sealed class ConfigManager : TNSingleton<ConfigManager>, IConfigManager
{
    public const int DefaultReviewPopupLevel = 20;
    public const int DefaultReviewPopupId = 1;
    /// <summary>No privacy address until the configuration gives one: the privacy button then opens nothing.</summary>
    public const string DefaultPrivacyPolicyUrl = "";

    [NotCopied] RemoteConfigSource? source;

    public int REVIEW_POPUP_LEVEL { get; private set; } = DefaultReviewPopupLevel;

    public int REVIEW_POPUP_ID { get; private set; } = DefaultReviewPopupId;

    public string PRIVACY_POLICY_URL { get; private set; } = DefaultPrivacyPolicyUrl;

    /// <summary>Whether the update listener is registered.</summary>
    public bool isListenerInit { get; private set; }

    /// <summary>The remote configuration service, made from the address in the settings on first use.</summary>
    public RemoteConfigSource Source => source ??= new RemoteConfigSource(TindralSettings.RemoteConfigAddress, RequireHost().Log);

    /// <summary>The task of the last update event's refresh, for the log and for tests.</summary>
    public Task? LastUpdate { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        if (ReferenceEquals(_instance, this)) Provide<IConfigManager>();
    }

    protected override void OnDestroy()
    {
        if (isListenerInit && source != null) source.OnConfigUpdate -= ConfigUpdateListenerEventHandler;
        isListenerInit = false;
    }

    /// <summary>Fetches and activates the remote values, then listens for updates; a failed step ends it with the defaults in force.</summary>
    public Task InitAsync() => TNTaskPump.Instance.Run(StartUp);

    async Task StartUp()
    {
        var log = RequireHost().Log;
        var defaults = new Dictionary<string, object>
        {
            ["REVIEW_POPUP_LEVEL"] = DefaultReviewPopupLevel,
            ["REVIEW_POPUP_ID"] = DefaultReviewPopupId,
            ["PRIVACY_POLICY_URL"] = DefaultPrivacyPolicyUrl,
        };
        var setDefaults = Source.SetDefaultsAsync(defaults);
        await setDefaults;
        if (!setDefaults.IsCompletedSuccessfully) return;

        var fetch = Source.FetchAsync();
        await fetch;
        log.Info($"remote configuration fetch: {fetch.Status}, {Source.LastFetchStatus}");
        if (!fetch.IsCompletedSuccessfully || Source.LastFetchStatus != LastFetchStatus.Success) return;

        await Source.ActivateAsync();
        FetchValues();

        if (!isListenerInit)
        {
            Source.OnConfigUpdate += ConfigUpdateListenerEventHandler;
            isListenerInit = true;
        }
    }

    /// <summary>Copies the active remote values into the fields; a value of the wrong type keeps the default.</summary>
    public void FetchValues()
    {
        REVIEW_POPUP_LEVEL = ReadInt("REVIEW_POPUP_LEVEL", DefaultReviewPopupLevel);
        REVIEW_POPUP_ID = ReadInt("REVIEW_POPUP_ID", DefaultReviewPopupId);
        PRIVACY_POLICY_URL = ReadString("PRIVACY_POLICY_URL", DefaultPrivacyPolicyUrl);
        RequireHost().Log.Info("remote configuration fetched");
    }

    /// <summary>The service's update callback: an error changes nothing, otherwise the new values are activated and read.</summary>
    public void ConfigUpdateListenerEventHandler(object? sender, ConfigUpdateEventArgs args)
    {
        var log = RequireHost().Log;
        if (args.Error != null)
        {
            log.Warning(string.Format("Error occurred while listening: {0}", args.Error));
            return;
        }
        log.Info("Updated keys: " + string.Join(", ", args.UpdatedKeys));
        LastUpdate = TNTaskPump.Instance.Run(async () =>
        {
            await Source.ActivateAsync();
            FetchValues();
        });
    }

    /// <summary>
    /// An integer value narrowed to 32 bits. One outside that range is refused like a wrong type,
    /// rather than wrapped round to an unrelated number. (A review interval of 0 means "never" and
    /// −1 "after every result": the result popup reads them so.)
    /// </summary>
    int ReadInt(string key, int fallback)
    {
        var value = Source.GetValue(key);
        if (value is not { ValueKind: JsonValueKind.Number } number || !number.TryGetInt64(out var wide)) return WrongType(key, value, fallback);
        if (wide < int.MinValue || wide > int.MaxValue) return WrongType(key, value, fallback);
        return (int)wide;
    }

    string ReadString(string key, string fallback)
    {
        var value = Source.GetValue(key);
        return value is { ValueKind: JsonValueKind.String } text ? text.GetString()! : WrongType(key, value, fallback);
    }

    T WrongType<T>(string key, JsonElement? value, T fallback)
    {
        RequireHost().Log.Warning($"remote configuration value {key} = {value?.GetRawText() ?? "none"} does not fit; the default {fallback} is kept");
        return fallback;
    }
}
