using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Paging the game menu: the strip follows a horizontal drag, and when the drag ends it slides to
/// the next or previous page if the finger travelled more than one world unit, else back to the
/// same page. The two arrows page one at a time. While the strip slides, drags and arrows are
/// ignored, so a slide always ends on a whole page; a drag that began during a slide stays ignored
/// to its end, so the strip never jumps to a finger it did not follow from the start.
/// </summary>
public sealed partial class PanelGameMenu : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The distance between two pages in the strip, in reference pixels.</summary>
    public const float PagePitch = 720;

    /// <summary>How long the strip takes to slide to a page.</summary>
    public const float SlideSeconds = 0.3f;

    /// <summary>The finger must travel more than this many world units for the page to change.</summary>
    const float PageDragDistance = 1f;

    /// <summary>The page dots, one per page; the current one is lit.</summary>
    public Image[] m_pageDots = [];

    /// <summary>The pointer at the previous drag event, in world units.</summary>
    public Vector3 m_prevPos;
    /// <summary>The pointer when the drag began, in world units.</summary>
    public Vector3 m_firstPos;
    /// <summary>The page shown, from 0; it survives hiding and showing the menu.</summary>
    public int m_listIndex;
    /// <summary>The strip is sliding to a page.</summary>
    public bool m_isListMoving;

    /// <summary>The current drag began while the strip was still, so the strip follows it.</summary>
    bool isFollowing;

    int LastPage => Math.Max(0, m_gameMenus.Count - 1);

    Vector3 WorldPoint(PointerEventData e) => RequireHost().Camera.ScreenToWorld(e.Position);

    public void OnBeginDrag(PointerEventData e)
    {
        isFollowing = !m_isListMoving;
        if (!isFollowing) return;
        m_prevPos = m_firstPos = WorldPoint(e);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!isFollowing || m_isListMoving || m_gameList == null) return;
        var point = WorldPoint(e);
        m_gameList.WorldPosition += new Vector3(point.X - m_prevPos.X, 0, 0);
        m_prevPos = point;
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (!isFollowing || m_isListMoving) return;
        isFollowing = false;
        var d = WorldPoint(e).X - m_firstPos.X;
        if (d < -PageDragDistance) m_listIndex = Math.Min(m_listIndex + 1, LastPage);
        else if (d > PageDragDistance) m_listIndex = Math.Max(m_listIndex - 1, 0);
        SlideToPage();
    }

    /// <summary>The left arrow: the click, then the previous page unless the strip is sliding.</summary>
    public void ListMovingLeft() => MoveBy(-1);

    /// <summary>The right arrow: the click, then the next page unless the strip is sliding.</summary>
    public void ListMovingRight() => MoveBy(1);

    void MoveBy(int pages)
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_clickButton, 1, 0);
        if (m_isListMoving) return;
        m_listIndex = Math.Clamp(m_listIndex + pages, 0, LastPage);
        SlideToPage();
    }

    /// <summary>The strip's anchored x that shows page <paramref name="index"/>.</summary>
    public static float PageX(int index) => index * -PagePitch;

    void SlideToPage()
    {
        if (m_gameList == null) return;
        m_isListMoving = true;
        ShowPageDots();
        m_gameList.KillTweens();
        m_gameList.AnchoredMoveXTo(PageX(m_listIndex), SlideSeconds).SetEase(Ease.OutCubic).OnComplete(() => m_isListMoving = false);
    }

    /// <summary>Ends a slide at once; a menu hidden mid-slide must not stay stuck sliding.</summary>
    void StopSliding()
    {
        m_gameList?.KillTweens();
        m_isListMoving = false;
        isFollowing = false;
    }

    /// <summary>Puts the strip exactly on the current page (a drag cut short by hiding the menu leaves it between pages).</summary>
    void SnapToPage()
    {
        if (m_gameList != null) m_gameList.AnchoredPosition = new Vector2(PageX(m_listIndex), m_gameList.AnchoredPosition.Y);
        ShowPageDots();
    }

    void ShowPageDots()
    {
        for (int i = 0; i < m_pageDots.Length; i++)
        {
            m_pageDots[i].Color = i == m_listIndex ? UiKit.Tone("pink") : UiKit.Tone("grey");
            m_pageDots[i].Node.LocalScale = i == m_listIndex ? new Vector3(1.3f, 1.3f, 1) : Vector3.One;
        }
    }
}
