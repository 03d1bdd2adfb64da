using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Delivers the frame's pointer events to the UI, in the order they happened. Each event goes to
/// the front-most raycast target under the pointer and bubbles up to the nearest node that
/// handles it (see <see cref="EventDispatch"/>).
///
/// One touch runs: pointer down, begin drag (once the pointer has moved at least
/// <see cref="DragThreshold"/> from where it went down), drags, pointer up, end drag. Pointer up
/// goes to the node that took the press and drags to the node that took the drag, wherever the
/// pointer is by then; a click follows the release only when the release is over the pressed
/// node's click handler and no drag began. The drag target is the nearest drag handler: a press
/// without one never drags, and begin and end drag bubble up from the drag target.
///
/// Enter and exit follow the hovered node: when it changes, every node from the old one up to
/// the nearest ancestor it shares with the new one hears exit, and every node from the new one
/// up to that ancestor hears enter, so moving between two children does not leave the parent.
/// The hover is refreshed every frame, so a node that appears or goes away under a still pointer
/// is noticed.
/// </summary>
public sealed class EventSystem
{
    readonly GameHost host;
    readonly PointerEventData data = new();
    readonly List<RaycastResult> hits = new();
    float dragThreshold = 10f;
    bool seenPointer;
    bool pressing;
    Node? hovered;
    Node? selected;
    bool selecting;

    internal EventSystem(GameHost host) => this.host = host;

    /// <summary>How far the pointer must move from the press, in screen pixels, before a drag begins (default 10).</summary>
    public float DragThreshold
    {
        get => dragThreshold;
        set => dragThreshold = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>The screen's dots per inch, as reported by the backend.</summary>
    public float Dpi => host.Camera.Dpi;

    /// <summary>The selected node (a text field with focus), or null.</summary>
    public Node? CurrentSelected => selected.IsAlive() ? selected : null;

    /// <summary>The front-most raycast target under the pointer as of this frame's events, or null.</summary>
    public Node? HoveredNode => IsLive(hovered) ? hovered : null;

    /// <summary>True when the pointer is over a raycast target.</summary>
    public bool IsPointerOverUI => HoveredNode != null;

    /// <summary>The pointer's state as last delivered to handlers.</summary>
    public PointerEventData Pointer => data;

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every raycast target under a screen
    /// point (pixels), front-most first. Nothing is allocated beyond the list's own growth.
    /// </summary>
    public void RaycastAll(Vector2 screen, List<RaycastResult> results)
    {
        results.Clear();
        UiRaycaster.RaycastAll(host.Scenes, host.Camera.ScreenToCanvas(screen), results);
    }

    /// <summary>
    /// Selects <paramref name="node"/> (null clears the selection): the previous selection's
    /// deselect handlers run, then the new one's select handlers. Selecting from inside a select
    /// or deselect handler is refused with a warning.
    /// </summary>
    public void SetSelected(Node? node)
    {
        if (selecting)
        {
            host.Log.Warning($"selection of {node?.Path ?? "nothing"} ignored: a selection change is already running");
            return;
        }
        var previous = CurrentSelected;
        if (node == previous) return;
        selecting = true;
        try
        {
            selected = node;
            EventDispatch.Send<IDeselectHandler, object?>(previous, null, static (h, _) => h.OnDeselect(), nameof(IDeselectHandler.OnDeselect));
            EventDispatch.Send<ISelectHandler, object?>(node, null, static (h, _) => h.OnSelect(), nameof(ISelectHandler.OnSelect));
        }
        finally
        {
            selecting = false;
        }
    }

    internal void Process()
    {
        var events = host.Input.Events;
        bool anyPointerEvent = false;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.PointerMove: OnMove(e.Position); break;
                case InputEventKind.PointerDown: OnDown(e.Position); break;
                case InputEventKind.PointerUp: OnUp(e.Position); break;
                case InputEventKind.Scroll: OnScroll(e.Position, e.Scroll); break;
                default: continue;
            }
            anyPointerEvent = true;
        }
        if (!anyPointerEvent && seenPointer) UpdateHover(RaycastFront(data.Position));
    }

    // ---- pointer events -------------------------------------------------------------------

    void OnMove(Vector2 position)
    {
        Track(position);
        if (!pressing) return;
        DropDeadTargets();
        var drag = data.PointerDrag;
        if (drag == null) return;
        // A move as long as the threshold starts the drag; a pointer that has not moved never does.
        var moved = Vector2.Distance(position, data.PressPosition);
        if (!data.Dragging && moved > 0 && moved >= dragThreshold)
        {
            data.Dragging = true;
            Deliver<IBeginDragHandler>(EventDispatch.FindHandler<IBeginDragHandler>(drag), static (h, e) => h.OnBeginDrag(e), nameof(IBeginDragHandler.OnBeginDrag));
        }
        if (data.Dragging && data.Delta != Vector2.Zero && IsLive(data.PointerDrag))
        {
            Deliver<IDragHandler>(data.PointerDrag, static (h, e) => h.OnDrag(e), nameof(IDragHandler.OnDrag));
        }
    }

    void OnDown(Vector2 position)
    {
        // A press that never saw its release (focus lost mid-touch) ends here first.
        if (pressing) Release();
        Track(position);
        var raw = data.PointerCurrentRaycast?.Node;
        pressing = true;
        data.PressPosition = position;
        data.RawPointerPress = raw;
        data.Dragging = false;
        UpdateSelection(raw);
        var down = EventDispatch.FindHandler<IPointerDownHandler>(raw);
        data.PointerPress = down ?? EventDispatch.FindHandler<IPointerClickHandler>(raw);
        data.PointerDrag = EventDispatch.FindHandler<IDragHandler>(raw);
        Deliver<IPointerDownHandler>(down, static (h, e) => h.OnPointerDown(e), nameof(IPointerDownHandler.OnPointerDown));
    }

    void OnUp(Vector2 position)
    {
        Track(position);
        if (pressing) Release();
    }

    void Release()
    {
        DropDeadTargets();
        var press = data.PointerPress;
        Deliver<IPointerUpHandler>(press, static (h, e) => h.OnPointerUp(e), nameof(IPointerUpHandler.OnPointerUp));
        var clickHandler = EventDispatch.FindHandler<IPointerClickHandler>(data.PointerCurrentRaycast?.Node);
        if (press != null && press == clickHandler && !data.Dragging)
        {
            Deliver<IPointerClickHandler>(press, static (h, e) => h.OnPointerClick(e), nameof(IPointerClickHandler.OnPointerClick));
        }
        if (data.Dragging && IsLive(data.PointerDrag))
        {
            Deliver<IEndDragHandler>(EventDispatch.FindHandler<IEndDragHandler>(data.PointerDrag), static (h, e) => h.OnEndDrag(e), nameof(IEndDragHandler.OnEndDrag));
        }
        pressing = false;
        data.Dragging = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;
    }

    void OnScroll(Vector2 position, float notches)
    {
        Track(position);
        data.ScrollDelta = notches;
        var target = EventDispatch.FindHandler<IScrollHandler>(data.PointerCurrentRaycast?.Node);
        Deliver<IScrollHandler>(target, static (h, e) => h.OnScroll(e), nameof(IScrollHandler.OnScroll));
        data.ScrollDelta = 0f;
    }

    /// <summary>Moves the pointer to <paramref name="position"/>: delta, current raycast and hover.</summary>
    void Track(Vector2 position)
    {
        data.Delta = seenPointer ? position - data.Position : Vector2.Zero;
        data.Position = position;
        seenPointer = true;
        UpdateHover(RaycastFront(position));
    }

    RaycastResult? RaycastFront(Vector2 screen)
    {
        RaycastAll(screen, hits);
        RaycastResult? front = hits.Count > 0 ? hits[0] : null;
        hits.Clear();
        data.PointerCurrentRaycast = front;
        return front;
    }

    void UpdateHover(RaycastResult? hit)
    {
        var next = hit?.Node;
        if (next == hovered) return;
        var previous = hovered;
        hovered = next;
        data.PointerEnter = next;
        var shared = SharedAncestor(previous, next);
        for (var n = previous; n != null && n != shared; n = n.Parent)
        {
            Deliver<IPointerExitHandler>(n, static (h, e) => h.OnPointerExit(e), nameof(IPointerExitHandler.OnPointerExit));
        }
        for (var n = next; n != null && n != shared; n = n.Parent)
        {
            Deliver<IPointerEnterHandler>(n, static (h, e) => h.OnPointerEnter(e), nameof(IPointerEnterHandler.OnPointerEnter));
        }
    }

    static Node? SharedAncestor(Node? a, Node? b)
    {
        if (b == null) return null;
        for (var n = a; n != null; n = n.Parent)
        {
            if (b.IsChildOf(n)) return n;
        }
        return null;
    }

    void UpdateSelection(Node? pressed)
    {
        var target = EventDispatch.FindHandler<ISelectHandler>(pressed);
        if (target != CurrentSelected) SetSelected(target);
    }

    /// <summary>Forgets press and drag targets that were destroyed or deactivated; they get no further events.</summary>
    void DropDeadTargets()
    {
        if (!IsLive(data.PointerPress)) data.PointerPress = null;
        if (!IsLive(data.PointerDrag)) data.PointerDrag = null;
    }

    static bool IsLive(Node? node) => node is { IsDestroyed: false, ActiveInHierarchy: true };

    void Deliver<T>(Node? target, Action<T, PointerEventData> call, string stepName) where T : class
    {
        if (target == null) return;
        data.ResetUsed();
        EventDispatch.Send(target, data, call, stepName);
    }
}
