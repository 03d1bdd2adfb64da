using Pomelune.Engine;

namespace Pomelune;

/// <summary>What a shown sponsored break paid: the desktop's breaks are free, so the revenue is 0.</summary>
public readonly record struct AdRevenueInfo(string NetworkName, string AdUnitIdentifier, string AdFormat, string Placement, double Revenue);

/// <summary>
/// The desktop's ad mediation: there is no ad network on a desktop, so a "video" is a sponsored
/// break of the game's own (<see cref="SponsoredBreak"/>). A request loads after
/// <see cref="LoadSeconds"/> of real time and fills as often as the settings' fill rate says,
/// drawn from the host's seeded random; with the "offline" setting there is no network at all.
/// It reports everything through the events a mediation service raises, on the main loop.
/// </summary>
public sealed class SponsoredBreakNetwork : Component
{
    public const string MediationName = "Pomelune desktop";
    public const string NetworkName = "SponsoredBreak";
    public const string AdFormat = "REWARDED";
    public const string Placement = "sponsored_break";
    public const float LoadSeconds = 1f;

    public event Action? OnSdkInitializedEvent;
    public event Action<string, string>? OnRewardedAdLoadedEvent;
    public event Action<string, string>? OnRewardedAdLoadFailedEvent;
    public event Action<string, string>? OnRewardedAdFailedToDisplayEvent;
    public event Action<string>? OnRewardedAdReceivedRewardEvent;
    public event Action<string>? OnRewardedAdHiddenEvent;
    public event Action<string>? OnRewardedAdClickedEvent;
    public event Action<string, AdRevenueInfo>? OnAdRevenuePaidEvent;

    string adUnitId = "";
    float loadingFor = -1;
    bool ready;

    /// <summary>True when the desktop plays as if it had a network.</summary>
    public static bool HasNetwork => !TindralSettings.AdsOffline;

    /// <summary>True once <see cref="Initialize"/> ran.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>True while a request is on its way.</summary>
    public bool IsLoading => loadingFor >= 0;

    /// <summary>The break on screen, or null.</summary>
    public SponsoredBreak? Showing { get; private set; }

    /// <summary>The player's consent as last told, or null while no consent prompt has been answered.</summary>
    public bool? HasUserConsent { get; private set; }

    /// <summary>Records the player's consent answer.</summary>
    public void SetHasUserConsent(bool consent)
    {
        HasUserConsent = consent;
        Game.Log.Info($"sponsored breaks: consent {(consent ? "given" : "withdrawn")}");
    }

    /// <summary>Starts the service; the SDK key is kept only for the log, a desktop needs none.</summary>
    public void Initialize(string sdkKey, string rewardedAdUnitId)
    {
        adUnitId = rewardedAdUnitId;
        IsInitialized = true;
        Game.Log.Info($"sponsored breaks ready (SDK key {(sdkKey.Length == 0 ? "not set" : "set")})");
        OnSdkInitializedEvent?.Invoke();
    }

    public bool IsRewardedAdReady() => ready && Showing == null;

    /// <summary>Requests a break; a request already on its way or a loaded break is not asked for again.</summary>
    public void LoadRewardedAd()
    {
        if (!IsInitialized || IsLoading || ready || !HasNetwork) return;
        loadingFor = 0;
    }

    /// <summary>Shows the loaded break over everything; without one the display fails.</summary>
    public void ShowRewardedAd()
    {
        if (!IsRewardedAdReady())
        {
            OnRewardedAdFailedToDisplayEvent?.Invoke(adUnitId, "AdNotReady");
            return;
        }
        ready = false;
        var host = RequireHost();
        Showing = SponsoredBreakLayout.Build(host.Scenes.Persistent.Root);
        Showing.m_onRewarded = () => OnRewardedAdReceivedRewardEvent?.Invoke(adUnitId);
        Showing.m_onClicked = () => OnRewardedAdClickedEvent?.Invoke(adUnitId);
        Showing.m_onHidden = () =>
        {
            Showing = null;
            OnRewardedAdHiddenEvent?.Invoke(adUnitId);
        };
        OnAdRevenuePaidEvent?.Invoke(adUnitId, new AdRevenueInfo(NetworkName, adUnitId, AdFormat, Placement, 0));
    }

    protected override void Update()
    {
        if (!IsLoading) return;
        loadingFor += Time.UnscaledDeltaTime;
        if (loadingFor < LoadSeconds) return;
        loadingFor = -1;
        if (!HasNetwork)
        {
            OnRewardedAdLoadFailedEvent?.Invoke(adUnitId, "NoNetwork");
        }
        else if (Fills())
        {
            ready = true;
            OnRewardedAdLoadedEvent?.Invoke(adUnitId, NetworkName);
        }
        else
        {
            OnRewardedAdLoadFailedEvent?.Invoke(adUnitId, "NoFill");
        }
    }

    /// <summary>Whether this request fills; a full fill rate draws nothing, so the seeded random stays as it was.</summary>
    bool Fills()
    {
        var rate = TindralSettings.AdsFillRate;
        return rate >= 1f || RequireHost().Random.NextDouble() < rate;
    }
}
