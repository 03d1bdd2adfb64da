using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Placing new objects in the landing area (cascading down and to the right, restarting after
/// ten, each one kept whole inside the open part of the room), keeping a dragged object within
/// reach, moving an object into the layer its kind requires, and the depth reorder that keeps a
/// moving object in front of the objects above it and behind those below.
/// </summary>
public sealed partial class DecoMaker
{
    public void SetInterior(Node item) => PlaceItem(item, m_otherPrefab);

    public void SetPet(Node item) => PlaceItem(item, m_otherPrefab);

    /// <summary>Places a sticker (a text sticker from its template) or any other picture.</summary>
    public void SetDecoOther(Node item)
    {
        var name = item.GetComponent<Image>()?.Sprite?.Name ?? "";
        var textTemplate = RoomNames.TextStickerTemplate(name, m_textStickers.Length);
        PlaceItem(item, textTemplate >= 0 ? m_textStickers[textTemplate] : m_otherPrefab);
    }

    /// <summary>Places a copy of a saved character as shown; the copy shares the shown character's look record.</summary>
    public void SetDecoCharacter(Node character)
    {
        if (m_parentInitDeco == null) return;
        var source = character.GetComponent<CharacterObject>();
        var copy = Templates.Instantiate(character, m_parentInitDeco);
        PlaceInLanding(copy, 1.5f);
        var placed = copy.GetComponent<CharacterObject>();
        if (placed != null && source != null)
        {
            placed.m_saveData = new MainSaveData();
            placed.m_saveData.character = source.m_saveData.character;
            placed.SetSaveData();
        }
        HideDeleteButtons();
    }

    void PlaceItem(Node item, Node? template)
    {
        var sprite = item.GetComponent<Image>()?.Sprite;
        if (template == null || sprite == null || m_parentInitDeco == null) return;
        var obj = Templates.Instantiate(template, m_parentInitDeco);
        var image = obj.GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = sprite;
            image.Type = ImageType.Simple;
            image.SetNativeSize();
        }
        PlaceInLanding(obj, RoomNames.PlacedScale(sprite.Name));
        var checker = obj.GetComponent<ColliderChecker>();
        checker?.SetImage();
        checker?.SetSaveData();
        HideDeleteButtons();
    }

    /// <summary>Where the landing cascade starts, in the room's frame: left of the middle, on the floor just in front of the wall.</summary>
    public static readonly Vector2 LandingStart = new(-100, -130);

    /// <summary>How much of a dragged object's visible picture stays on the screen, in reference pixels, so it can always be grabbed again.</summary>
    public const float GripMargin = 72;

    /// <summary>
    /// The k-th object in the landing area goes to <see cref="LandingStart"/> + (30x, -50x) with
    /// x = k mod 10, then moves the least it must to stand whole inside <see cref="LandingArea"/>.
    /// </summary>
    void PlaceInLanding(Node obj, float scale)
    {
        int k = m_parentInitDeco!.ChildCount - 1;
        int x = k % 10;
        obj.AnchoredPosition3D = new Vector3(LandingStart.X + 30 * x, LandingStart.Y - 50 * x, 0);
        obj.LocalScale = new Vector3(scale, scale, 1);
        var area = LandingArea();
        var seen = VisiblePicture.CanvasBounds(obj);
        Nudge(obj, new Vector2(Fit(seen.XMin, seen.XMax, area.XMin, area.XMax), Fit(seen.YMin, seen.YMax, area.YMin, area.YMax)));
    }

    /// <summary>
    /// The open part of the room in canvas space: below the top bar and the coin drawer's pull
    /// tab, between the two button columns, above the tab bar.
    /// </summary>
    public Rect LandingArea()
    {
        var room = VisiblePicture.CanvasBounds(m_parentInitDeco!);
        // With the lists slid away the room reaches the screen's foot, but the tab bar stays.
        float bottom = IsShown(m_panelItemList) && m_toggleParent.IsAlive() ? MathF.Max(room.YMin, VisiblePicture.CanvasBounds(m_toggleParent!).YMax) : room.YMin;
        return Rect.FromMinMax(new Vector2(room.XMin + RoomLayout.SideColumnWidth, bottom + RoomLayout.LandingGap),
            new Vector2(room.XMax - RoomLayout.SideColumnWidth, room.YMax - RoomLayout.TopClearance));
    }

    /// <summary>
    /// An object dropped where the tab bar will cover it comes up until <see cref="GripMargin"/>
    /// of it (or all of a smaller one) shows above the bar: the bar is hidden while an object is
    /// held, so the player cannot see it coming.
    /// </summary>
    void KeepClearOfTabBar(Node obj)
    {
        if (!m_toggleParent.IsAlive()) return;
        var bar = VisiblePicture.CanvasBounds(m_toggleParent!);
        var seen = VisiblePicture.CanvasBounds(obj);
        float need = MathF.Min(GripMargin, seen.Height);
        if (seen.YMax - bar.YMax >= need || bar.YMin - seen.YMin >= need) return;
        Nudge(obj, new Vector2(0, bar.YMax + need - seen.YMax));
    }

    /// <summary>
    /// Keeps at least <see cref="GripMargin"/> of a dragged object's visible picture clear of the
    /// button columns and the top of the room, and on the screen, so a finger can take it again.
    /// </summary>
    void KeepInReach(Node obj)
    {
        var half = RequireHost().Camera.ReferenceSize / 2;
        float left = -half.X + RoomLayout.SideColumnWidth + GripMargin, right = half.X - RoomLayout.SideColumnWidth - GripMargin;
        float bottom = -half.Y + GripMargin, top = half.Y - RoomLayout.TopClearance - GripMargin;
        var seen = VisiblePicture.CanvasBounds(obj);
        float dx = Math.Max(0, left - seen.XMax) - Math.Max(0, seen.XMin - right);
        float dy = Math.Max(0, bottom - seen.YMax) - Math.Max(0, seen.YMin - top);
        Nudge(obj, new Vector2(dx, dy));
    }

    /// <summary>Moves an object by a canvas-space step, measured in its parent's frame.</summary>
    static void Nudge(Node obj, Vector2 canvasStep)
    {
        if (canvasStep == Vector2.Zero || obj.Parent == null || !Matrix3x2.Invert(obj.Parent.WorldMatrix, out var inverse)) return;
        obj.AnchoredPosition += Vector2.TransformNormal(canvasStep, inverse);
    }

    /// <summary>The shift that brings the span [min, max] inside [low, high]; a span wider than the room is centred.</summary>
    static float Fit(float min, float max, float low, float high)
    {
        if (max - min > high - low) return (low + high) / 2 - (min + max) / 2;
        if (min < low) return low - min;
        if (max > high) return high - max;
        return 0;
    }

    /// <summary>Moves an object into the parent its kind requires, keeping its place on the screen.</summary>
    public void SetDecoParent(Node item)
    {
        var target = RequiredParent(item);
        if (target == null || item.Parent == target) return;
        item.SetParent(target, true);
    }

    Node? RequiredParent(Node item)
    {
        if (m_parentsInterior.Length <= RoomNames.MainLayer) return null;
        if (item.GetComponent<CharacterObject>() != null) return MainLayer;
        var name = ObjectName(item);
        if (RoomNames.IsInterior(name)) return m_parentsInterior[RoomNames.InteriorLayer(name, m_parentsInterior.Length)];
        if (RoomNames.IsPet(name)) return MainLayer;
        return m_parentDeco;
    }

    /// <summary>The name of an object's picture, without "(Clone)".</summary>
    static string ObjectName(Node item) => RoomNames.WithoutClone(item.GetComponent<Image>()?.Sprite?.Name ?? "");

    /// <summary>
    /// Among the object's siblings, each lower one (smaller y) pulls the target position down to
    /// its own when that is earlier, each higher one pushes it up to its own when that is later;
    /// the object then moves to the target. Lower objects are drawn in front.
    /// </summary>
    public static void DepthReorder(Node selected)
    {
        var parent = selected.Parent;
        if (parent == null) return;
        int target = selected.SiblingIndex;
        var y = selected.AnchoredPosition.Y;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var sibling = parent.GetChild(i);
            if (sibling == selected) continue;
            var sy = sibling.AnchoredPosition.Y;
            if (sy < y) target = Math.Min(target, i);
            else if (sy > y) target = Math.Max(target, i);
        }
        if (target != selected.SiblingIndex) selected.SiblingIndex = target;
    }
}
