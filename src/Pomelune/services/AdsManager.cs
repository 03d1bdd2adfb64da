using System.Collections;
using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The rewarded videos: the one place that talks to the ad mediation (on the desktop the
/// sponsored breaks of <see cref="SponsoredBreakNetwork"/>). A caller hands
/// <see cref="ShowRewardVideo"/> a callback and hears, exactly once, whether the reward was
/// earned. It also records the first-install retention events, being the first service the boot
/// touches. One video is requested after start-up and again after every close or failure; a
/// failed load is retried every <see cref="RetrySeconds"/> seconds.
/// </summary>
public sealed class AdsManager : TNSingleton<AdsManager>, IRewardVideo
{
    public const float RetrySeconds = 3f;
    public const string FirstInstallKey = "FirstInstall";

    /// <summary>The retention events and the whole days since the first launch each needs.</summary>
    public static readonly (string key, int days)[] RetentionDays = [("RetentionDay1", 1), ("RetentionDay2", 2), ("RetentionDay3", 3), ("RetentionDay7", 7)];

    /// <summary>The desktop has no advertising identifier: it reports the all-zero one of a device that limits tracking.</summary>
    const string AdvertisingId = "00000000-0000-0000-0000-000000000000";

    Action<bool>? onVideoRewarded;
    bool rewardVideoShown;
    DateTime launchTime;
    float retryIn = -1;
    SponsoredBreakNetwork network = null!;

    public SponsoredBreakNetwork Network => network;

    protected override void Awake()
    {
        network = Node.GetComponent<SponsoredBreakNetwork>() ?? Node.AddComponent<SponsoredBreakNetwork>();
        // A stand-in a test put in place before the boot is kept.
        if (RequireHost().Services.Get<IRewardVideo>() == null) Provide<IRewardVideo>();
    }

    protected override void OnEnable()
    {
        network.OnSdkInitializedEvent += OnSdkInitializedEvent;
        network.OnRewardedAdLoadedEvent += OnRewardedAdLoadedEvent;
        network.OnRewardedAdLoadFailedEvent += OnRewardedAdLoadFailedEvent;
        network.OnRewardedAdFailedToDisplayEvent += OnRewardedAdFailedToDisplayEvent;
        network.OnRewardedAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        network.OnRewardedAdHiddenEvent += OnRewardedAdHiddenEvent;
        network.OnRewardedAdClickedEvent += OnRewardedAdClickedEvent;
        network.OnAdRevenuePaidEvent += OnAdRevenuePaidEvent;
    }

    protected override void OnDisable()
    {
        network.OnSdkInitializedEvent -= OnSdkInitializedEvent;
        network.OnRewardedAdLoadedEvent -= OnRewardedAdLoadedEvent;
        network.OnRewardedAdLoadFailedEvent -= OnRewardedAdLoadFailedEvent;
        network.OnRewardedAdFailedToDisplayEvent -= OnRewardedAdFailedToDisplayEvent;
        network.OnRewardedAdReceivedRewardEvent -= OnRewardedAdReceivedRewardEvent;
        network.OnRewardedAdHiddenEvent -= OnRewardedAdHiddenEvent;
        network.OnRewardedAdClickedEvent -= OnRewardedAdClickedEvent;
        network.OnAdRevenuePaidEvent -= OnAdRevenuePaidEvent;
    }

    protected override void Start()
    {
        var define = TindralSettings.Instance.define;
        network.Initialize(define.AdSdkKey, define.RewardedAdUnitId);
        launchTime = Static.WallClock().ToUniversalTime();
        Game.Log.Info("Advertising ID : " + AdvertisingId);
        StartRoutine(coRetention());
    }

    protected override void Update()
    {
        if (retryIn < 0) return;
        retryIn -= Time.UnscaledDeltaTime;
        if (retryIn > 0) return;
        retryIn = -1;
        LoadRewardVideo();
    }

    /// <summary>Passes the player's consent answer on to the sponsored-break network.</summary>
    public void SetHasUserConsent(bool consent) => network.SetHasUserConsent(consent);

    /// <summary>
    /// Shows a video when one is loaded. A request while a video is showing takes the video over:
    /// the earlier caller hears false at once, so no caller is ever left waiting, and the new
    /// one hears how the video ends. Without a video the caller hears false and the
    /// ads-request-error notice opens.
    /// </summary>
    public void ShowRewardVideo(Action<bool> callback)
    {
        if (network.Showing != null)
        {
            Answer(false);
            onVideoRewarded = callback;
            return;
        }
        onVideoRewarded = callback;
        if (IsRewardVideoLoaded())
        {
            rewardVideoShown = false;
            network.ShowRewardedAd();
            return;
        }
        Game.Log.Info("Reward Video is not loaded.");
        Answer(false);
        LoadRewardVideo();
        if (PopupController.Holds(p => p.m_popupAdsRequestError)) PopupController.Open(p => p.m_popupAdsRequestError);
    }

    public bool IsRewardVideoLoaded() => network.IsRewardedAdReady();

    /// <summary>Requests a video when the desktop has a network; otherwise does nothing.</summary>
    public void LoadRewardVideo()
    {
        if (SponsoredBreakNetwork.HasNetwork) network.LoadRewardedAd();
    }

    /// <summary>Calls the stored callback once: it is cleared before it runs, so nothing can run it again.</summary>
    void Answer(bool earned)
    {
        var callback = onVideoRewarded;
        onVideoRewarded = null;
        callback?.Invoke(earned);
    }

    void OnSdkInitializedEvent()
    {
        Game.Log.Info("ad mediation initialized");
        LoadRewardVideo();
    }

    void OnRewardedAdLoadedEvent(string adUnitId, string networkName) => Game.Log.Info("OnRewardedAdLoadedEvent " + networkName);

    void OnRewardedAdLoadFailedEvent(string adUnitId, string errorCode)
    {
        Game.Log.Info("OnRewardedAdLoadFailedEvent :: " + errorCode);
        retryIn = RetrySeconds;
    }

    void OnRewardedAdFailedToDisplayEvent(string adUnitId, string errorCode)
    {
        Game.Log.Warning("OnRewardedAdFailedToDisplayEvent :: " + errorCode);
        Answer(false);
        LoadRewardVideo();
    }

    void OnRewardedAdReceivedRewardEvent(string adUnitId) => rewardVideoShown = true;

    void OnRewardedAdHiddenEvent(string adUnitId)
    {
        var earned = rewardVideoShown;
        rewardVideoShown = false;
        if (earned)
        {
            Answer(true);
            GameLinks.CountAchievement(AchieveType.WatchVideoCount, 1);
            Analytics.LogEvent("af_ad_view", ("af_adrev_ad_type", "Reward"));
            Analytics.LogEvent("RVComplete");
        }
        else
        {
            Answer(false);
        }
        LoadRewardVideo();
    }

    void OnRewardedAdClickedEvent(string adUnitId)
    {
        Analytics.LogEvent("af_ad_click(reward)", ("reward", "clicked"));
        Analytics.LogEvent("af_ad_click", ("ads", "clicked"));
    }

    void OnAdRevenuePaidEvent(string adUnitId, AdRevenueInfo info)
    {
        Analytics.LogEvent("ad_impression",
            ("ad_platform", SponsoredBreakNetwork.MediationName),
            ("ad_source", info.NetworkName),
            ("ad_unit_name", info.AdUnitIdentifier),
            ("ad_format", info.AdFormat),
            ("value", info.Revenue),
            ("currency", "USD"));
        Analytics.LogEvent("ad_revenue",
            ("network", info.NetworkName),
            ("mediation", SponsoredBreakNetwork.MediationName),
            ("currency", "USD"),
            ("revenue", info.Revenue),
            ("ad_unit", info.AdUnitIdentifier),
            ("ad_type", info.AdFormat),
            ("placement", info.Placement));
    }

    /// <summary>
    /// The retention events, sent once the event log takes events (the boot switches it on a few
    /// steps later), so a key is only stored once its event was really written.
    /// </summary>
    IEnumerator coRetention()
    {
        while (!Analytics.IsCollectionEnabled) yield return null;
        SendRetention();
    }

    void SendRetention()
    {
        var store = RequireHost().Store;
        var today = launchTime.Date;
        if (!store.HasKey(FirstInstallKey))
        {
            store.SetString(FirstInstallKey, today.Ticks.ToString(CultureInfo.InvariantCulture));
            store.Save();
            return;
        }
        var stored = store.GetString(FirstInstallKey);
        if (!long.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) || ticks > DateTime.MaxValue.Ticks)
        {
            Game.Log.Warning($"\"{FirstInstallKey}\" holds \"{stored}\", not a date: no retention event is sent");
            return;
        }
        var days = (int)Math.Floor((today - new DateTime(ticks, DateTimeKind.Utc)).TotalDays);
        foreach (var (key, needed) in RetentionDays)
        {
            if (days < needed) break;
            if (store.HasKey(key)) continue;
            Analytics.LogEvent(key);
            store.SetInt(key, 1);
        }
        store.Save();
    }
}
