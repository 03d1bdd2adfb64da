using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The delete mode, where every placed object shows its delete mark, and clearing the whole room
/// after the warning popup. The marks are lifted into their own layer above every object, so an
/// object in front never hides the mark of one behind it and a tap on a mark reaches the mark
/// only; a mark whose corner lies under the buttons or the top bar moves inside its object.
/// </summary>
public sealed partial class DecoMaker
{
    public Node? m_panelDelete;
    public Node? m_panelButtons;
    public Node? m_panelItemList;

    /// <summary>The layer above every object that holds the delete marks while they are shown.</summary>
    public Node? m_parentDeleteMarks;

    /// <summary>How far a mark sits inside its object's visible corner, in reference pixels.</summary>
    const float MarkInset = 12;

    public void OnShowDeleteButtons()
    {
        FadeOut(m_panelTouchArea?.Parent, null);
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
        FadeIn(m_panelTouchArea?.Parent);
    }

    public void ShowDeleteButtons(bool isOn)
    {
        var taken = new List<Vector2>();
        foreach (var checker in PlacedObjects())
        {
            if (isOn) ShowMark(checker, taken);
            else checker.HideDeleteButton();
        }
    }

    public void HideDeleteButtons() => ShowDeleteButtons(false);

    /// <summary>Every placed object: the children of each room layer, the sticker layer and the landing area, and the objects attached to them.</summary>
    IEnumerable<ColliderChecker> PlacedObjects()
    {
        foreach (var layer in m_parentsInterior.Append(m_parentDeco).Append(m_parentInitDeco))
        {
            if (!layer.IsAlive()) continue;
            foreach (var child in layer!.Children.ToArray())
            {
                var checker = child.GetComponent<ColliderChecker>();
                if (checker == null || child.IsDestroyPending) continue;
                yield return checker;
                foreach (var attached in child.Children.ToArray())
                {
                    var onTop = attached.GetComponent<ColliderChecker>();
                    if (onTop != null && !attached.IsDestroyPending) yield return onTop;
                }
            }
        }
    }

    /// <summary>
    /// Lifts an object's mark into the mark layer at its visible top-right corner, or inside it
    /// where that corner is covered or another mark (<paramref name="taken"/>) already sits.
    /// </summary>
    void ShowMark(ColliderChecker checker, List<Vector2> taken)
    {
        var mark = checker.m_buttonDelete;
        if (!mark.IsAlive()) return;
        if (!m_parentDeleteMarks.IsAlive())
        {
            checker.ShowDeleteButton();
            return;
        }
        if (mark!.Parent != m_parentDeleteMarks)
        {
            mark.SetParent(m_parentDeleteMarks, false);
            mark.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            mark.Pivot = new Vector2(0.5f, 0.5f);
            mark.LocalScale = Vector3.One;
            mark.LocalRotation = 0;
        }
        var half = mark.RectSize / 2;
        var seen = VisiblePicture.CanvasBounds(checker.Node);
        // The top-right corner first, then the other corners, as long as the spot is free.
        Vector2[] corners =
        [
            new(seen.XMax - MarkInset, seen.YMax - MarkInset), new(seen.XMin + MarkInset, seen.YMax - MarkInset),
            new(seen.XMax - MarkInset, seen.YMin + half.Y), new(seen.XMin + MarkInset, seen.YMin + half.Y),
        ];
        var spots = corners.Select(c => MarkPoint(seen, half, c)).ToList();
        var free = spots.FirstOrDefault(p => taken.All(t => Vector2.Distance(p, t) >= half.X * 2), spots[0]);
        mark.CanvasPosition = free;
        taken.Add(free);
        checker.ShowDeleteButton();
    }

    /// <summary>The spot <paramref name="corner"/> of <paramref name="seen"/>, moved inside the object and the uncovered screen when it is covered.</summary>
    Vector2 MarkPoint(Rect seen, Vector2 half, Vector2 corner)
    {
        var screen = RequireHost().Camera.ReferenceSize / 2;
        var open = Rect.FromMinMax(new Vector2(-screen.X + RoomLayout.SideColumnWidth, -screen.Y) + half,
            new Vector2(screen.X - RoomLayout.SideColumnWidth, screen.Y - RoomLayout.TopClearance) - half);
        if (open.Contains(corner)) return corner;
        var inside = open.Intersect(Rect.FromMinMax(seen.Min + half, seen.Max - half));
        var area = inside.Width > 0 && inside.Height > 0 ? inside : open;
        return Vector2.Clamp(corner, area.Min, area.Max);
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
