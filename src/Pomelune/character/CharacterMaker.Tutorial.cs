using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The operations the first-run tutorial drives the character screen with.</summary>
public sealed partial class CharacterMaker
{
    /// <summary>The skin palette's panel (the parent of its buttons).</summary>
    public Node? GetSkinColorPanel() => m_skinColors?.Parent;

    /// <summary>The hair palette's panel (the parent of its buttons).</summary>
    public Node? GetHairColorPanel() => m_hairColors?.Parent;

    /// <summary>Scrolls the tab strip to anchored x <paramref name="posX"/> (reference pixels), keeping its y.</summary>
    public void MoveScrollHContents(float posX)
    {
        if (m_scrollHContents.IsAlive()) m_scrollHContents!.AnchoredPosition = new Vector2(posX, m_scrollHContents.AnchoredPosition.Y);
    }

    /// <summary>Switches on the tab at <paramref name="index"/> of the strip, if that child has a toggle.</summary>
    public void SetItemScrollHContents(int index)
    {
        if (!m_scrollHContents.IsAlive() || index < 0 || index >= m_scrollHContents!.ChildCount) return;
        var toggle = m_scrollHContents.GetChild(index).GetComponent<Toggle>();
        if (toggle != null) toggle.IsOn = true;
    }

    /// <summary>The world position of the first real item (the list's second child), or zero when there is none.</summary>
    public Vector3 GetSecondItemPos() => SecondItem()?.Node.WorldPosition ?? Vector3.Zero;

    /// <summary>The first real item's picture, or null.</summary>
    public Sprite? GetSecondItemSprite() => SecondItem()?.m_imageItem?.Sprite;

    /// <summary>Puts the first real item on by running its change handlers with "on"; the toggle itself is left as it is.</summary>
    public void ClickItem()
    {
        var toggle = SecondItem()?.Node.GetComponent<Toggle>();
        toggle?.OnValueChanged.Invoke(true, toggle);
    }

    /// <summary>Presses the free save popup's yes button when it is open.</summary>
    public void PopupSaveClickOk() => PopupController.Shown(p => p.m_popupSaveFree)?.GetComponent<PopupSave>()?.OnClickYes();

    ItemPrice? SecondItem() =>
        m_scrollContents.IsAlive() && m_scrollContents!.ChildCount >= 2 ? m_scrollContents.GetChild(1).GetComponent<ItemPrice>() : null;
}
