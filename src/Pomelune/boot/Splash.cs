using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The driver of the boot scene. One step per frame it creates the long-lived services in a
/// fixed order, plays the jingle when both sound switches are on, settles the display language,
/// holds the splash for two seconds, waits for the service start-up (at most
/// <see cref="ServiceStartUpTimeLimit"/> seconds, so the boot can never hang), switches analytics
/// on and loads "SceneGame" behind a fill bar and a "Loading {0}%" text. The frame rate of
/// <see cref="TargetFrameRate"/> is kept by the window's loop. The phone's resolution cap is
/// Android's alone: on the desktop the window is left as the player sized it.
/// </summary>
public sealed class Splash : Component
{
    public const int TargetFrameRate = 60;
    public const float SplashHoldSeconds = 2f;
    public const float ProgressOffset = 0.1f;

    /// <summary>Seconds of host time the boot waits for the service start-up before it goes on without it.</summary>
    public const float ServiceStartUpTimeLimit = 10f;

    /// <summary>The fill bar of the load progress, hidden until the last step.</summary>
    public Image? m_progress;

    /// <summary>The bar's track behind the fill, shown with it.</summary>
    public Node? m_progressTrack;

    /// <summary>The percentage text, hidden until the last step.</summary>
    public Label? m_textLoading;

    /// <summary>The boot step reached, for logs and tests.</summary>
    public int Step { get; private set; }

    /// <summary>The service start-up task, once step 7 started it.</summary>
    public Task? ServiceStartUp { get; private set; }

    protected override void Start() => StartRoutine(coBoot());

    IEnumerator coBoot()
    {
        var host = RequireHost();

        // 1. The desktop has no social-network SDK to start.
        Step = 1;
        yield return null;

        Step = 2;
        GameData.Instance.Touch();
        yield return null;

        Step = 3;
        AdsManager.Instance.Touch();
        yield return null;

        Step = 4;
        if (host.Store.GetInt("IsFxOn", 1) == 1 && host.Store.GetInt("IsBgmOn", 1) == 1) PlayJingle();
        yield return null;

        Step = 5;
        NotificationManager.Instance.Touch();
        yield return null;

        Step = 6;
        ApplyLanguageRule();
        yield return new WaitForSeconds(SplashHoldSeconds);

        Step = 7;
        ServiceStartUp = TNTaskPump.Instance.Run(LoadServices);
        var giveUpAt = Time.UnscaledTime + ServiceStartUpTimeLimit;
        while (!ServiceStartUp.IsCompleted && Time.UnscaledTime < giveUpAt) yield return null;
        if (!ServiceStartUp.IsCompleted) host.Log.Warning($"service start-up still running after {ServiceStartUpTimeLimit} s; the boot goes on");
        else if (ServiceStartUp.IsFaulted) host.Log.Error($"service start-up failed: {ServiceStartUp.Exception!.GetBaseException()}");
        GameCenterManager.Instance.Init();
        yield return null;

        Step = 8;
        Analytics.SetAnalyticsCollectionEnabled(true);
        Analytics.LogEvent("Scene", ("Scene", "Splash"));
        ShowProgress();
        StartRoutine(LoadGameScene());
    }

    /// <summary>The splash jingle: the node's audio source, disabled in the scene, plays when enabled.</summary>
    void PlayJingle()
    {
        var jingle = Node.GetComponent<AudioSource>();
        if (jingle != null) jingle.Enabled = true;
    }

    void ShowProgress()
    {
        if (m_progressTrack.IsAlive()) m_progressTrack!.SetActive(true);
        if (m_progress.IsAlive()) m_progress!.Node.SetActive(true);
        if (m_textLoading.IsAlive()) m_textLoading!.Node.SetActive(true);
    }

    void SetProgress(float p)
    {
        if (m_progress.IsAlive()) m_progress!.FillAmount = FillFor(p);
        if (m_textLoading.IsAlive()) m_textLoading!.Text = ProgressText(p);
    }

    /// <summary>The dependency check, then the remote configuration; resumes on the main thread.</summary>
    async Task LoadServices()
    {
        var host = RequireHost();
        var startUp = host.Services.Get<IServiceStartUp>() ?? new DesktopServiceStartUp();
        var status = await startUp.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            host.Log.Error($"Could not resolve all service dependencies: {status}");
            return;
        }
        await TNTaskPump.Instance.Delay(0.001f);
        await startUp.InitConfigAsync();
        await TNTaskPump.Instance.Delay(0.001f);
    }

    IEnumerator LoadGameScene()
    {
        var load = RequireHost().Scenes.LoadSceneAsync(GameScene.Name);
        while (!load.IsDone)
        {
            var p = load.Progress;
            if (p <= 1f) SetProgress(p);
            yield return null;
        }
    }

    /// <summary>Korean is kept only on a Korean device; every other language stays.</summary>
    static void ApplyLanguageRule()
    {
        if (string.Equals(Localization.CurrentLanguage, Localization.Korean, StringComparison.Ordinal)
            && TNNative.Instance.SystemLanguage != Localization.Korean)
        {
            Localization.CurrentLanguage = Localization.English;
        }
    }

    /// <summary>The bar's fill for load progress <paramref name="p"/>: never less than the offset.</summary>
    public static float FillFor(float p) => p + ProgressOffset;

    /// <summary>The progress text, "Loading 38%": (p + 0.1) × 100 in single precision, rounded half to even.</summary>
    public static string ProgressText(float p) =>
        Localization.Format("Ui_Boot_Loading", (int)MathF.Round((p + ProgressOffset) * 100f, MidpointRounding.ToEven));
}
