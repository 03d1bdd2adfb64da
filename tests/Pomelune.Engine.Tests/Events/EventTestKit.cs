using System.Numerics;

namespace Pomelune.Engine.Tests.Events;

/// <summary>A raycast target that draws nothing.</summary>
public sealed class HitBox : Graphic
{
    protected internal override void Draw(IDrawContext context, float groupAlpha) { }
}

/// <summary>Writes "node:event" lines into a log shared by a test.</summary>
public abstract class Recorder : Component
{
    public List<string> Log { get; set; } = new();

    readonly Dictionary<string, Seen> lastOf = new();

    /// <summary>The event data of the last event seen, copied (the system reuses one object).</summary>
    public Seen Last { get; private set; }

    /// <summary>The event data of the last event of one kind ("drag", "up").</summary>
    public Seen LastOf(string what) => lastOf[what];

    protected void Note(string what, PointerEventData? e = null)
    {
        Log.Add($"{Node.Name}:{what}");
        if (e == null) return;
        Last = new Seen(e.Position, e.PressPosition, e.Delta, e.PointerCurrentRaycast?.Tag, e.PointerPress, e.RawPointerPress, e.PointerDrag, e.Dragging, e.ScrollDelta);
        lastOf[what] = Last;
    }
}

public readonly record struct Seen(Vector2 Position, Vector2 PressPosition, Vector2 Delta, string? Tag, Node? Press, Node? RawPress, Node? Drag, bool Dragging, float Scroll);

public sealed class Clicks : Recorder, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e) => Note("click", e);
}

public sealed class Presses : Recorder, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData e) => Note("down", e);
    public void OnPointerUp(PointerEventData e) => Note("up", e);
}

public sealed class Drags : Recorder, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnBeginDrag(PointerEventData e) => Note("begin", e);
    public void OnDrag(PointerEventData e) => Note("drag", e);
    public void OnEndDrag(PointerEventData e) => Note("end", e);
}

public sealed class Hovers : Recorder, IPointerEnterHandler, IPointerExitHandler
{
    public void OnPointerEnter(PointerEventData e) => Note("enter", e);
    public void OnPointerExit(PointerEventData e) => Note("exit", e);
}

public sealed class Scrolls : Recorder, IScrollHandler
{
    public void OnScroll(PointerEventData e) => Note("scroll", e);
}

public sealed class Selects : Recorder, ISelectHandler, IDeselectHandler
{
    public void OnSelect() => Note("select");
    public void OnDeselect() => Note("deselect");
}

public sealed class ThrowsOnClick : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e) => throw new InvalidOperationException("button broke");
}

/// <summary>A headless host with helpers to lay out boxes on the active scene's canvas.</summary>
public sealed class EventFixture : IDisposable
{
    public HeadlessHost Host { get; } = new();

    public List<string> Log { get; } = new();

    public Node Canvas => Host.Scenes.Active.Root;

    /// <summary>A child of <paramref name="parent"/> centred at a canvas point (reference pixels), with a hit box unless <paramref name="target"/> is false.</summary>
    public Node Box(Node parent, string name, Vector2 canvasCentre, Vector2 size, bool target = true)
    {
        var node = parent.AddChild(name);
        node.SetSize(size);
        node.CanvasPosition = canvasCentre;
        if (target) node.AddComponent<HitBox>();
        return node;
    }

    public Node Box(string name, Vector2 canvasCentre, float size = 200f) => Box(Canvas, name, canvasCentre, new Vector2(size));

    public T Record<T>(Node node) where T : Recorder, new()
    {
        var r = node.AddComponent<T>();
        r.Log = Log;
        return r;
    }

    public Vector2 Screen(Vector2 canvas) => Host.Camera.CanvasToScreen(canvas);

    /// <summary>Takes what was logged so far and clears it, so a test can check one step at a time.</summary>
    public string[] Take()
    {
        var lines = Log.ToArray();
        Log.Clear();
        return lines;
    }

    public void Dispose() => Host.Dispose();
}
