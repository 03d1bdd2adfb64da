#pragma warning disable CS1591 // each handler's one method is named for its event; the interfaces say when it comes

using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// The state of the pointer as one event is delivered. Positions are screen pixels (origin lower
/// left, y up); convert with <see cref="GameHost.Camera"/>.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous pointer event, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The front-most raycast target under the pointer when this event was made.</summary>
    public RaycastResult? PointerCurrentRaycast { get; internal set; }

    /// <summary>The node under the pointer, or null over empty canvas.</summary>
    public Node? PointerEnter { get; internal set; }

    /// <summary>The node that took the press (received pointer down, or handles click).</summary>
    public Node? PointerPress { get; internal set; }

    /// <summary>The raycast target first hit by the press, before bubbling.</summary>
    public Node? RawPointerPress { get; internal set; }

    /// <summary>The node that handles the drag of the current press.</summary>
    public Node? PointerDrag { get; internal set; }

    /// <summary>True once the pointer moved past the drag threshold during this press.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>Wheel movement of a scroll event, in notches (positive away from the user).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>Set by a handler to mark the event as consumed.</summary>
    public bool Used { get; private set; }

    /// <summary>Sets <see cref="Used"/>. It is cleared before each delivery; the event system itself does not read it.</summary>
    public void Use() => Used = true;

    internal void ResetUsed() => Used = false;
}

/// <summary>One hit of the raycaster: the node and the graphic that was hit.</summary>
public readonly record struct RaycastResult(Node Node, Graphic Graphic)
{
    /// <summary>The hit node's <see cref="Node.Tag"/>.</summary>
    public string Tag => Node.Tag;
}

/// <summary>Marker for components that receive events from the event system.</summary>
public interface IEventHandler { }

/// <summary>Hears the touch go down on its node or a descendant without a nearer pointer-down handler.</summary>
public interface IPointerDownHandler : IEventHandler { void OnPointerDown(PointerEventData e); }

/// <summary>Hears the release of a press it took, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IEventHandler { void OnPointerUp(PointerEventData e); }

/// <summary>Hears a press that is released over the same handler without having dragged.</summary>
public interface IPointerClickHandler : IEventHandler { void OnPointerClick(PointerEventData e); }

/// <summary>Hears the pointer come over its node or one of its descendants.</summary>
public interface IPointerEnterHandler : IEventHandler { void OnPointerEnter(PointerEventData e); }

/// <summary>Hears the pointer leave its node and all of its descendants.</summary>
public interface IPointerExitHandler : IEventHandler { void OnPointerExit(PointerEventData e); }

/// <summary>Hears a drag start: the press it belongs to has moved past <see cref="EventSystem.DragThreshold"/>.</summary>
public interface IBeginDragHandler : IEventHandler { void OnBeginDrag(PointerEventData e); }

/// <summary>Takes the drags of presses on its node or descendants: every pointer move while dragging.</summary>
public interface IDragHandler : IEventHandler { void OnDrag(PointerEventData e); }

/// <summary>Hears the release that ends a drag.</summary>
public interface IEndDragHandler : IEventHandler { void OnEndDrag(PointerEventData e); }

/// <summary>Hears the wheel turn over its node or a descendant; <see cref="PointerEventData.ScrollDelta"/> is the notches.</summary>
public interface IScrollHandler : IEventHandler { void OnScroll(PointerEventData e); }

/// <summary>Receives focus when pressed (text fields); <see cref="IDeselectHandler"/> hears it leave.</summary>
public interface ISelectHandler : IEventHandler { void OnSelect(); }

/// <summary>Hears its node lose the selection: another node was pressed or selected, or the selection was cleared.</summary>
public interface IDeselectHandler : IEventHandler { void OnDeselect(); }
