using System.Numerics;

namespace Pomelune.Engine;

/// <summary>What an <see cref="InputEvent"/> reports, and so which of its fields are set.</summary>
public enum InputEventKind
{
    /// <summary>The pointer moved to <see cref="InputEvent.Position"/>.</summary>
    PointerMove,

    /// <summary>The touch (left button) went down at <see cref="InputEvent.Position"/>.</summary>
    PointerDown,

    /// <summary>The touch went up at <see cref="InputEvent.Position"/>.</summary>
    PointerUp,

    /// <summary>The wheel turned <see cref="InputEvent.Scroll"/> notches with the pointer at <see cref="InputEvent.Position"/>.</summary>
    Scroll,

    /// <summary><see cref="InputEvent.Key"/> went down.</summary>
    KeyDown,

    /// <summary><see cref="InputEvent.Key"/> went up.</summary>
    KeyUp,

    /// <summary><see cref="InputEvent.Character"/> was typed.</summary>
    Text,
}

/// <summary>
/// One raw input event. Pointer positions are screen pixels (origin lower left, y up); the left
/// mouse button is the touch. <see cref="Scroll"/> is wheel notches, positive away from the user.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, Key Key = Key.None, char Character = '\0', float Scroll = 0)
{
    /// <summary>The pointer moved to <paramref name="p"/> (screen pixels).</summary>
    public static InputEvent Move(Vector2 p) => new(InputEventKind.PointerMove, p);

    /// <summary>The touch went down at <paramref name="p"/> (screen pixels).</summary>
    public static InputEvent Down(Vector2 p) => new(InputEventKind.PointerDown, p);

    /// <summary>The touch went up at <paramref name="p"/> (screen pixels).</summary>
    public static InputEvent Up(Vector2 p) => new(InputEventKind.PointerUp, p);

    /// <summary>The wheel turned <paramref name="notches"/> (positive away from the user) with the pointer at <paramref name="p"/> (screen pixels).</summary>
    public static InputEvent Wheel(Vector2 p, float notches) => new(InputEventKind.Scroll, p, Scroll: notches);

    /// <summary>The key went down.</summary>
    public static InputEvent KeyDown(Key k) => new(InputEventKind.KeyDown, Key: k);

    /// <summary>The key went up.</summary>
    public static InputEvent KeyUp(Key k) => new(InputEventKind.KeyUp, Key: k);

    /// <summary>The character was typed.</summary>
    public static InputEvent Text(char c) => new(InputEventKind.Text, Character: c);
}

/// <summary>Where a host's input comes from: the window, or a script in tests and replays.</summary>
public interface IInputSource
{
    /// <summary>Appends the events that happened since the previous frame, in order.</summary>
    void Collect(List<InputEvent> events);
}

/// <summary>Access to the system clipboard; the headless host keeps it in memory.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, or an empty string when it holds none.</summary>
    string GetText();

    /// <summary>Replaces the clipboard's content with <paramref name="text"/>.</summary>
    void SetText(string text);
}

/// <summary>A clipboard held in memory, for hosts without a desktop.</summary>
public sealed class MemoryClipboard : IClipboard
{
    string text = "";

    /// <inheritdoc/>
    public string GetText() => text;

    /// <summary>Keeps <paramref name="value"/> (null is kept as an empty string).</summary>
    public void SetText(string value) => text = value ?? "";
}
