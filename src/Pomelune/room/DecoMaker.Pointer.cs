using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The touch of the room: pointer down selects the object under the pointer (or the coin touch
/// area), a drag moves it with the pointer, and the release attaches it to a host, flips it or
/// opens its text, deletes it over the trash or stores its new place. A held object stays where
/// it can be grabbed again, and the trash arms by the pointer that holds it (see <see cref="TrashArea"/>).
/// </summary>
public sealed partial class DecoMaker : IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const string ItemsTag = "Items";
    public const string TouchAreaTag = "TouchArea";

    [NotCopied] readonly List<RaycastResult> hits = new();

    /// <summary>The pointer's last position in canvas pixels, beside <see cref="prevPos"/> in world units.</summary>
    [NotCopied] Vector2 prevPointerCanvas;

    Vector2 PointerCanvas(PointerEventData e) => RequireHost().Camera.ScreenToCanvas(e.Position);

    public void OnPointerDown(PointerEventData e)
    {
        isDraged = false;
        var under = e.PointerCurrentRaycast?.Node;
        // In delete mode objects hold still under their marks; only the marks take taps.
        if (under != null && !IsShown(m_panelDelete))
        {
            if (under.Tag is ItemsTag or TouchAreaTag) m_selectedObject = under;
            else if (under.Parent?.Tag == ItemsTag) m_selectedObject = under.Parent;
        }
        var held = m_selectedObject.IsAlive() ? m_selectedObject!.GetComponent<ColliderChecker>() : null;
        if (held != null) held.m_isOnTrash = false;
        if (m_selectedObject.IsAlive() && m_selectedObject!.Tag == ItemsTag && !IsShown(m_panelDelete) && !IsShown(m_panelCamera))
        {
            UnSelectedItem();
            OnShowDecoPage();
            if (PopupController.Shown(p => p.m_popupFirstTutorial) == null)
            {
                ShowTrash(true);
                Show(m_panelItemList, false);
            }
        }
        prevPos = PointerWorld(e);
        prevPointerCanvas = PointerCanvas(e);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        isDraged = true;
        // The held object keeps the grip it had at the press, so it stays under the pointer
        // from the first move on; only a coin tap takes the position where the drag started.
        if (!m_selectedObject.IsAlive() || m_selectedObject!.Tag != ItemsTag)
        {
            prevPos = PointerWorld(e);
            prevPointerCanvas = PointerCanvas(e);
        }
        var selection = HeldItem();
        if (selection == null) return;
        var begin = m_beginDragAction;
        m_beginDragAction = null;
        begin?.Invoke();

        var name = ObjectName(selection);
        var attachable = RoomNames.IsAttachable(name);
        var checker = selection.GetComponent<ColliderChecker>();
        if (attachable && checker != null && m_parentsInterior.Length > RoomNames.MainLayer)
        {
            var host = selection.Parent?.GetComponent<ColliderChecker>();
            if (host != null)
            {
                ColliderChecker.RemoveByIdentity(host.m_saveData.children, checker.m_saveData);
                checker.SetSaveData();
            }
            selection.SetParent(MainLayer, true);
            checker.SetSaveData();
        }
        SetDecoParent(selection);
        if (RoomNames.IsSticker(name)) return;
        if (attachable) selection.SetAsLastSibling();
        else DepthReorder(selection);
    }

    public void OnDrag(PointerEventData e)
    {
        var selection = HeldItem();
        if (m_selectedObject.IsAlive() && m_selectedObject!.Tag == TouchAreaTag) return;
        if (selection == null) return;
        // The move is measured in canvas pixels, so an object dragged by whole pixels stays on whole pixels.
        var pointer = PointerCanvas(e);
        Nudge(selection, pointer - prevPointerCanvas);
        KeepInReach(selection);
        UpdateTrash(selection, e);
        var name = ObjectName(selection);
        if (RoomNames.IsSticker(name)) selection.SetAsLastSibling();
        else if (!RoomNames.IsAttachable(name)) DepthReorder(selection);
        prevPos = PointerWorld(e);
        prevPointerCanvas = pointer;
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!m_selectedObject.IsAlive())
        {
            m_selectedObject = null;
            return;
        }
        var selection = m_selectedObject!;
        if (selection.Tag == TouchAreaTag)
        {
            DropCoin(prevPos);
            m_selectedObject = null;
            return;
        }
        var checker = selection.GetComponent<ColliderChecker>();
        if (isDraged && HeldItem() != null) UpdateTrash(selection, e);
        if (PopupController.Shown(p => p.m_popupFirstTutorial) == null)
        {
            ShowTrash(false);
            Show(m_panelItemList, true);
        }
        if (isDraged)
        {
            var end = m_endDragAction;
            m_endDragAction = null;
            end?.Invoke();
            KeepClearOfTabBar(selection);
            AttachToHost(selection);
            if (RoomNames.IsAttachable(ObjectName(selection))) DepthReorder(selection);
        }
        else if (selection.GetComponent<StickerText>() is { m_inputfield: { } field })
        {
            BeginStickerEdit(selection, field);
            return;
        }
        else if (checker != null)
        {
            checker.m_saveData.opposite = -checker.m_saveData.opposite;
            var scale = selection.LocalScale;
            selection.LocalScale = new Vector3(MathF.Abs(scale.X) * checker.m_saveData.opposite, scale.Y, scale.Z);
        }
        if (checker != null)
        {
            if (checker.m_isOnTrash) checker.DeleteObject();
            else checker.SavePosData();
        }
        m_selectedObject = null;
    }

    /// <summary>Pointer up normally ends the touch first; a selection still held after a drag is attached and stored here.</summary>
    public void OnEndDrag(PointerEventData e)
    {
        var selection = HeldItem();
        if (selection == null) return;
        if (isDraged) AttachToHost(selection);
        selection.GetComponent<ColliderChecker>()?.SavePosData();
        m_selectedObject = null;
    }

    public void OnPointerClick(PointerEventData e)
    {
    }

    public void OnPointerEnter(PointerEventData e)
    {
    }

    public void OnPointerExit(PointerEventData e)
    {
    }

    /// <summary>The selection when it is a placed object with a picture; null for the coin area or nothing.</summary>
    Node? HeldItem()
    {
        if (!m_selectedObject.IsAlive()) return null;
        var selection = m_selectedObject!;
        if (selection.Tag != ItemsTag || selection.GetComponent<Image>() == null) return null;
        return selection;
    }

    /// <summary>A dropped pet or small object goes onto the front-most host under its feet.</summary>
    void AttachToHost(Node selection)
    {
        if (selection.GetComponent<Image>() == null || !RoomNames.IsAttachable(ObjectName(selection))) return;
        var checker = selection.GetComponent<ColliderChecker>();
        if (checker == null) return;
        var host = RequireHost();
        host.Events.RaycastAll(host.Camera.WorldToScreen(selection.WorldPosition), hits);
        Node? found = null;
        foreach (var hit in hits)
        {
            var node = hit.Node;
            if (node.IsChildOf(selection)) continue;
            if (node.Tag == ItemsTag && RoomNames.IsHostName(ObjectName(node)) && node.GetComponent<ColliderChecker>() != null)
            {
                found = node;
                break;
            }
        }
        hits.Clear();
        if (found == null) return;
        selection.SetParent(found, true);
        var hostRecord = found.GetComponent<ColliderChecker>()!.m_saveData;
        if (ColliderChecker.IndexByIdentity(hostRecord.children, checker.m_saveData) < 0) hostRecord.children.Add(checker.m_saveData);
        checker.DeleteSaveData();
    }

    /// <summary>The tapped text sticker's field takes the keyboard; when the edit ends the text is stored and the touch is over.</summary>
    void BeginStickerEdit(Node sticker, InputField field)
    {
        field.Enabled = true;
        field.OnEndEdit.RemoveAllListeners();
        field.OnEndEdit.AddListener(text =>
        {
            field.Enabled = false;
            var checker = sticker.GetComponent<ColliderChecker>();
            if (checker != null)
            {
                checker.m_saveData.stickerText = text;
                checker.SavePosData();
            }
            m_selectedObject = null;
        });
        RequireHost().Events.SetSelected(field.Node);
    }

    /// <summary>Marks the held object for the trash exactly while the trash takes it, and arms the trash to show it.</summary>
    void UpdateTrash(Node selection, PointerEventData e)
    {
        var checker = selection.GetComponent<ColliderChecker>();
        var trash = m_trashArea.IsAlive() && m_trashArea!.ActiveInHierarchy ? m_trashArea.GetComponent<TrashArea>() : null;
        bool over = trash != null && trash.IsOver(selection, PointerCanvas(e));
        if (checker != null) checker.m_isOnTrash = over;
        trash?.SetArmed(over);
    }

    /// <summary>
    /// Shows or hides the trash. It appears at the bottom edge of the screen, below the tab bar
    /// (hidden while an object is held): a short reach down, yet away from the floor where
    /// things are set down, wherever the lists have moved the room.
    /// </summary>
    void ShowTrash(bool shown)
    {
        Show(m_trashArea, shown);
        if (!shown || !m_trashArea.IsAlive()) return;
        var half = RequireHost().Camera.ReferenceSize / 2;
        m_trashArea!.CanvasPosition = new Vector2(0, -half.Y + RoomLayout.TrashLift);
    }
}
