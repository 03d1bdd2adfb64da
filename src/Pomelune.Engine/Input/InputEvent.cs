using System.Numerics;

namespace Pomelune.Engine;

public enum InputEventKind { PointerMove, PointerDown, PointerUp, Scroll, KeyDown, KeyUp, Text }

/// <summary>
/// One raw input event. Pointer positions are screen pixels (origin lower left, y up); the left
/// mouse button is the touch. <see cref="Scroll"/> is wheel notches, positive away from the user.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, Key Key = Key.None, char Character = '\0', float Scroll = 0)
{
    public static InputEvent Move(Vector2 p) => new(InputEventKind.PointerMove, p);
    public static InputEvent Down(Vector2 p) => new(InputEventKind.PointerDown, p);
    public static InputEvent Up(Vector2 p) => new(InputEventKind.PointerUp, p);
    public static InputEvent Wheel(Vector2 p, float notches) => new(InputEventKind.Scroll, p, Scroll: notches);
    public static InputEvent KeyDown(Key k) => new(InputEventKind.KeyDown, Key: k);
    public static InputEvent KeyUp(Key k) => new(InputEventKind.KeyUp, Key: k);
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
    string GetText();
    void SetText(string text);
}

/// <summary>A clipboard held in memory, for hosts without a desktop.</summary>
public sealed class MemoryClipboard : IClipboard
{
    string text = "";
    public string GetText() => text;
    public void SetText(string value) => text = value ?? "";
}
