using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The delete mode, where every object standing in a room layer or the sticker layer shows its
/// delete button, and clearing the whole room after the warning popup.
/// </summary>
public sealed partial class DecoMaker
{
    public Node? m_panelDelete;
    public Node? m_panelButtons;
    public Node? m_panelItemList;

    public void OnShowDeleteButtons()
    {
        FadeOut(m_panelItemList, null);
        FadeOut(m_panelButtons, () => ShowDeleteButtons(true));
        FadeIn(m_panelDelete);
    }

    public void OnHideDeleteButtons()
    {
        HideDeleteButtons();
        FadeOut(m_panelDelete, null);
        FadeIn(m_panelButtons);
        FadeIn(m_panelItemList);
    }

    public void ShowDeleteButtons(bool isOn)
    {
        foreach (var checker in DeletableObjects())
        {
            if (isOn) checker.ShowDeleteButton();
            else checker.HideDeleteButton();
        }
    }

    public void HideDeleteButtons() => ShowDeleteButtons(false);

    /// <summary>The direct children with a checker of the sticker layer and of each room layer; objects in the landing area or on a host are left out.</summary>
    IEnumerable<ColliderChecker> DeletableObjects()
    {
        foreach (var layer in m_parentsInterior.Append(m_parentDeco))
        {
            if (!layer.IsAlive()) continue;
            foreach (var child in layer!.Children.ToArray())
            {
                var checker = child.GetComponent<ColliderChecker>();
                if (checker != null) yield return checker;
            }
        }
    }

    public void OnShowPopupWarningDelete()
    {
        FxManager.Instance.PlayClick();
        if (!PopupController.Holds(p => p.m_popupWarningDelete)) return;
        UnSelectedItem();
        var content = PopupController.Open(p => p.m_popupWarningDelete);
        var popup = content?.GetComponent<PopupWarningDelete>();
        if (popup != null) popup.SetCallback(DeleteAllItems);
    }

    /// <summary>After the player said yes: every object goes (each with the trash sound and a save), the floor and wall return to their plain defaults.</summary>
    public void DeleteAllItems(bool isYes)
    {
        if (!isYes) return;
        foreach (var layer in m_parentsInterior.Append(m_parentDeco).Append(m_parentInitDeco))
        {
            if (!layer.IsAlive()) continue;
            for (int i = layer!.ChildCount - 1; i >= 0; i--)
            {
                var child = layer.GetChild(i);
                if (child.IsDestroyPending) continue;
                child.GetComponent<ColliderChecker>()?.DeleteObject();
            }
        }
        ResetPlain(m_imageBottom, "C5C5C5");
        GameData.Instance.BackgroundBottom = "C5C5C5";
        ResetPlain(m_imageWall, "FFFFFF");
        GameData.Instance.BackgroundWall = "FFFFFF";
    }

    static void ResetPlain(Image? image, string hex)
    {
        if (image == null) return;
        image.Sprite = null;
        if (Color.TryParseHex(hex, out var color)) image.Color = color;
        image.Type = ImageType.Sliced;
    }
}
