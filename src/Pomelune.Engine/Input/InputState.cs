using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// This frame's input: keys held, pressed and released, typed text, and the pointer. The event
/// system reads the ordered pointer events of the frame from here.
/// </summary>
public sealed class InputState
{
    readonly HashSet<Key> held = new();
    readonly HashSet<Key> pressed = new();
    readonly HashSet<Key> released = new();
    readonly List<InputEvent> events = new();
    readonly System.Text.StringBuilder typed = new();

    /// <summary>The events of this frame, in the order they happened.</summary>
    public IReadOnlyList<InputEvent> Events => events;

    /// <summary>The pointer's last known screen position.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True while the touch (left button) is held.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>Characters typed this frame.</summary>
    public string TypedText => typed.ToString();

    /// <summary>True while the key is held.</summary>
    public bool GetKey(Key key) => held.Contains(key);

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(Key key) => pressed.Contains(key);

    /// <summary>True in the frame the key went up.</summary>
    public bool GetKeyUp(Key key) => released.Contains(key);

    /// <summary>True when either control key is held.</summary>
    public bool ControlHeld => GetKey(Key.LeftControl) || GetKey(Key.RightControl);

    internal void BeginFrame(IInputSource source)
    {
        pressed.Clear();
        released.Clear();
        typed.Clear();
        events.Clear();
        source.Collect(events);
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case InputEventKind.KeyDown:
                    if (held.Add(e.Key)) pressed.Add(e.Key);
                    break;
                case InputEventKind.KeyUp:
                    if (held.Remove(e.Key)) released.Add(e.Key);
                    break;
                case InputEventKind.Text:
                    typed.Append(e.Character);
                    break;
                case InputEventKind.PointerDown:
                    PointerHeld = true;
                    PointerPosition = e.Position;
                    break;
                case InputEventKind.PointerUp:
                    PointerHeld = false;
                    PointerPosition = e.Position;
                    break;
                case InputEventKind.PointerMove:
                case InputEventKind.Scroll:
                    PointerPosition = e.Position;
                    break;
            }
        }
    }
}
