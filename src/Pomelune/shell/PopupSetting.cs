using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The settings popup, in two copies: from the room (music, effects, reminders, leaderboards, more games,
/// privacy policy, consent withdrawal) and from a mini-game (the same switches with replay and the
/// ways back to the game menu and the room). The switches are toggles whose on state means
/// muted (switched off); they show the stored state without running their handlers, and each change is stored
/// and saved at once. Buttons whose services are not there yet do nothing.
/// </summary>
public sealed class PopupSetting : PopupCommon
{
    public const float ReplayDelaySeconds = 0.5f;

    /// <summary>On means the music is muted.</summary>
    public Toggle? m_toggleBgm;

    /// <summary>On means the effects are muted.</summary>
    public Toggle? m_toggleFx;

    /// <summary>On means the reminders are switched off.</summary>
    public Toggle? m_toggleNotification;

    /// <summary>Shown only in an EU locale.</summary>
    public Node? m_buttonWithdrawConsent;

    /// <summary>Runs when the popup closes (a mini-game sets it to restore normal speed).</summary>
    public Action? m_closeCallback;

    /// <summary>The current game's replay.</summary>
    public Action? m_callback;

    /// <summary>The holder of the mini-game screen the popup was opened from; its content is the game screen.</summary>
    public Node? m_currentGame;

    public void SetCallback(Action? callback) => m_closeCallback = callback;

    public void SetCurrentGame(Node? currentGame, Action? callback)
    {
        m_currentGame = currentGame;
        m_callback = callback;
    }

    protected override void Start()
    {
        base.Start();
        var store = RequireHost().Store;
        m_toggleBgm?.SetIsOnWithoutNotify(store.GetInt(BgmManager.BgmSwitchKey, 1) == 0);
        m_toggleFx?.SetIsOnWithoutNotify(store.GetInt(FxManager.FxSwitchKey, 1) == 0);
        m_toggleNotification?.SetIsOnWithoutNotify(store.GetInt(NotificationManager.NotificationSwitchKey, 1) == 0);
        if (m_buttonWithdrawConsent.IsAlive()) m_buttonWithdrawConsent!.SetActive(GameData.Instance.IsLocaleEU);
    }

    public void OnClickBgm(bool isOn)
    {
        FxManager.Instance.PlayClick();
        var store = RequireHost().Store;
        var bgm = BgmManager.Instance;
        ObjectManager.AnalyticsLogEvent("Setting", "Click", isOn ? "BgmOff" : "BgmOn", 0);
        store.SetInt(BgmManager.BgmSwitchKey, isOn ? 0 : 1);
        if (isOn) bgm.StopBgm();
        else bgm.PlayBgm(bgm.m_bgm1);
        store.Save();
    }

    /// <summary>The click comes first, so switching effects on is silent and switching them off still clicks.</summary>
    public void OnClickFx(bool isOn)
    {
        FxManager.Instance.PlayClick();
        var store = RequireHost().Store;
        store.SetInt(FxManager.FxSwitchKey, isOn ? 0 : 1);
        // Saved at once like every other switch, so a crash cannot bring the sound back.
        store.Save();
        ObjectManager.AnalyticsLogEvent("Setting", "Click", isOn ? "FxOff" : "FxOn", 0);
    }

    /// <summary>Switching reminders off means no reminder is scheduled on the next pause.</summary>
    public void OnClickNotification(bool isOn)
    {
        FxManager.Instance.PlayClick();
        var store = RequireHost().Store;
        store.SetInt(NotificationManager.NotificationSwitchKey, isOn ? 0 : 1);
        store.Save();
        ObjectManager.AnalyticsLogEvent("Setting", "Click", isOn ? "NotificationOff" : "NotificationOn", 0);
    }

    public void OnClose()
    {
        m_closeCallback?.Invoke();
        Close();
    }

    /// <summary>
    /// The cover brings time back at once, so the paused play is stopped first: nothing of it runs
    /// on under the cover before the replay starts.
    /// </summary>
    public void OnReplay()
    {
        FxManager.Instance.PlayClick();
        GameScreen()?.StopAllCoroutine();
        ObjectManager.Instance?.Switch(() =>
        {
            Close(false);
            GameScreen()?.SetDelayTime(ReplayDelaySeconds);
            m_callback?.Invoke();
            m_closeCallback?.Invoke();
        }, null);
    }

    public void OnGameHome() => GoHome(() => Links.Get<IPanelGameMenu>()?.Node.SetActive(true));

    public void OnDecoHome() => GoHome(() => ObjectManager.Instance?.ShowMakerPanel());

    void GoHome(Action showHome)
    {
        FxManager.Instance.PlayClick();
        GameScreen()?.StopAllCoroutine();
        ObjectManager.Instance?.Switch(() =>
        {
            if (m_currentGame.IsAlive()) m_currentGame!.SetActive(false);
            m_closeCallback?.Invoke();
            Close(false);
            showHome();
        }, null);
    }

    public void OnShowLeaderboard()
    {
        FxManager.Instance.PlayClick();
        Links.Get<IGameCenterManager>()?.ShowLeaderBoard();
    }

    public void MoreGame()
    {
        FxManager.Instance.PlayClick();
        WebAddress.Open(Define.MoreGameUrl, "more games");
    }

    public void OnOpenUrl() => ObjectManager.Instance?.OpenPrivacyPolicy();

    public void OnWithdrawConsent()
    {
        var content = PopupController.Open(p => p.m_popupWithdrawConsent);
        if (content == null) return;
        content.GetComponent<IWithdrawConsentPopup>()?.SetButtons(() =>
        {
            PopupController.Hide(PopupController.Instance?.m_popupWithdrawConsent);
            Close();
            // The withdrawal is stored, so the prompt comes back at every start until accepted again.
            GameData.Instance.IsAcceptedStipulationEU = false;
            RequireHost().Store.Save();
            Consent.Tell(false);
            PopupController.Open(p => p.m_popupStipulationEU);
        });
    }

    /// <summary>The mini-game screen: the content of <see cref="m_currentGame"/>.</summary>
    IGameCommon? GameScreen() => m_currentGame?.GetComponent<TNAutoLoader>()?.child?.GetComponent<IGameCommon>();
}
