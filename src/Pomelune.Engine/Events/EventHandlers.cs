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

    public void Use() => Used = true;

    internal void ResetUsed() => Used = false;
}

/// <summary>One hit of the raycaster: the node and the graphic that was hit.</summary>
public readonly record struct RaycastResult(Node Node, Graphic Graphic)
{
    public string Tag => Node.Tag;
}

/// <summary>Marker for components that receive events from the event system.</summary>
public interface IEventHandler { }

public interface IPointerDownHandler : IEventHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler : IEventHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler : IEventHandler { void OnPointerClick(PointerEventData e); }
public interface IPointerEnterHandler : IEventHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler : IEventHandler { void OnPointerExit(PointerEventData e); }
public interface IBeginDragHandler : IEventHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler : IEventHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler : IEventHandler { void OnEndDrag(PointerEventData e); }
public interface IScrollHandler : IEventHandler { void OnScroll(PointerEventData e); }

/// <summary>Receives focus when pressed (text fields); <see cref="IDeselectHandler"/> hears it leave.</summary>
public interface ISelectHandler : IEventHandler { void OnSelect(); }
public interface IDeselectHandler : IEventHandler { void OnDeselect(); }
