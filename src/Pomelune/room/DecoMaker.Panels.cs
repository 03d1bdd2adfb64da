using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room screen's panels: the main buttons, the tab bar with its lists, the edit page shown
/// while objects are touched, the delete panel and the photo panel, each faded through its
/// canvas group; the arrow that slides the lists away; and the room's popup buttons.
/// </summary>
public sealed partial class DecoMaker
{
    public const float FadeSeconds = 0.2f;
    public const float ListsHeight = 442;

    public Node? m_panelDecoPage;
    public Node? m_panelCamera;
    public Node? m_panelDecoMaker;
    public Node? m_imageArrow;
    public Node? m_imageNewAchieve;

    public bool m_isShown = true;
    [NotCopied] public bool m_isShowing;

    public void InitPanels()
    {
        SetPanel(m_panelButtons, true);
        SetPanel(m_panelItemList, true);
        SetPanel(m_panelDecoPage, false);
        SetPanel(m_panelDelete, false);
        SetPanel(m_panelCamera, false);
        foreach (var part in m_photoHidden) SetPanel(part, true);
    }

    /// <summary>The screen is shown again: the achievements badge is brought up to date.</summary>
    protected override void OnEnable() => SetNewAchieve();

    /// <summary>The screen is being hidden: delete buttons away and panels back to their start.</summary>
    protected override void OnDisable()
    {
        HideDeleteButtons();
        InitPanels();
    }

    public void OnShowDecoPage()
    {
        FadeOut(m_panelButtons, null);
        FadeIn(m_panelDecoPage);
    }

    public void OnHideDecoPage()
    {
        FadeOut(m_panelDecoPage, null);
        FadeIn(m_panelButtons);
    }

    /// <summary>The arrow button: slides the lists away or back; a press during the slide is ignored.</summary>
    public void OnShowItems()
    {
        if (m_isShowing) return;
        m_isShowing = true;
        HideDeleteButtons();
        if (m_panelDecoMaker == null || m_panelDecoMaker.Host == null)
        {
            m_isShowing = false;
            return;
        }
        if (m_isShown)
        {
            m_panelDecoMaker.OffsetMinTo(new Vector2(m_panelDecoMaker.OffsetMin.X, 0), FadeSeconds).OnComplete(() =>
            {
                m_isShowing = false;
                m_isShown = false;
                if (m_imageArrow.IsAlive()) m_imageArrow!.LocalRotation = 90;
                Show(m_panelItem, false);
            });
        }
        else
        {
            Show(m_panelItem, true);
            m_panelDecoMaker.OffsetMinTo(new Vector2(m_panelDecoMaker.OffsetMin.X, ListsHeight), FadeSeconds).OnComplete(() =>
            {
                m_isShowing = false;
                m_isShown = true;
                if (m_imageArrow.IsAlive()) m_imageArrow!.LocalRotation = -90;
            });
        }
    }

    public void ShowPanelCamera()
    {
        FxManager.Instance.PlayClick();
        if (m_panelButtons == null) return;
        FadeOut(m_panelItemList, null);
        FadeOut(m_panelButtons, null);
        foreach (var part in m_photoHidden) FadeOut(part, null);
        // The lists leave with the rest, so the camera panel reaches down to the screen's foot.
        if (m_panelCamera.IsAlive() && m_panelDecoMaker != null) m_panelCamera!.OffsetMin = new Vector2(0, -m_panelDecoMaker.OffsetMin.Y);
        FadeIn(m_panelCamera);
    }

    public void ShowPanelMaker()
    {
        if (m_panelCamera == null) return;
        FadeOut(m_panelCamera, null);
        FadeIn(m_panelButtons);
        FadeIn(m_panelItemList);
        foreach (var part in m_photoHidden) FadeIn(part);
    }

    /// <summary>The achievements button's badge: shown when some achievement waits to be collected.</summary>
    public void SetNewAchieve()
    {
        Show(m_imageNewAchieve, false);
        if (GameLinks.HasNewAchievement) Show(m_imageNewAchieve, true);
    }

    public void OnShowPopupCheckInBonus() => OpenRoomPopup(p => p.m_popupCheckInBonus);

    public void OnShowPopupAchievement() => OpenRoomPopup(p => p.m_popupAchievement);

    public void OnShowPopupSetting() => OpenRoomPopup(p => p.m_popupSetting);

    public void OnShowPopupSpecialShop() => OpenRoomPopup(p => p.m_popupSpecialShop);

    /// <summary>A popup the registry holds closes the lists and opens; one it does not hold is skipped.</summary>
    void OpenRoomPopup(Func<PopupController, Node?> pick)
    {
        FxManager.Instance.PlayClick();
        if (!PopupController.Holds(pick)) return;
        UnSelectedItem();
        PopupController.Open(pick);
    }

    static void SetPanel(Node? panel, bool shown)
    {
        if (panel == null || !panel.IsAlive()) return;
        panel.KillTweens();
        var group = panel.GetComponent<CanvasGroup>();
        if (group != null)
        {
            group.KillTweens();
            group.Alpha = shown ? 1 : 0;
        }
        panel.SetActive(shown);
    }

    static void FadeIn(Node? panel)
    {
        if (!panel.IsAlive()) return;
        panel!.SetActive(true);
        var group = panel.GetComponent<CanvasGroup>();
        if (group == null || group.Host == null) return;
        group.KillTweens();
        group.FadeTo(1, FadeSeconds);
    }

    static void FadeOut(Node? panel, Action? done)
    {
        if (!panel.IsAlive()) return;
        var group = panel!.GetComponent<CanvasGroup>();
        if (group == null || group.Host == null)
        {
            panel.SetActive(false);
            done?.Invoke();
            return;
        }
        group.KillTweens();
        group.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            panel.SetActive(false);
            done?.Invoke();
        });
    }
}
