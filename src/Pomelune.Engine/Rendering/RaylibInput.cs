using System.Numerics;
using Raylib_cs;

namespace Pomelune.Engine;

/// <summary>
/// Input from the raylib window, read once per frame from what raylib polled at the end of the
/// previous frame: pointer moves, presses and releases of the left button (the touch), wheel
/// notches, keys going down and up, and typed characters. Pointer positions are converted to screen
/// space (origin lower left, y up). Held keys repeating are not reported again.
/// </summary>
internal sealed class RaylibInput : IInputSource
{
    static readonly (Key Key, KeyboardKey Raylib)[] Keys = BuildKeyMap();

    Vector2 lastPointer = new(float.NaN, float.NaN);

    public void Collect(List<InputEvent> events)
    {
        var p = Raylib.GetMousePosition();
        var screen = new Vector2(p.X, Raylib.GetScreenHeight() - p.Y);
        if (screen != lastPointer) events.Add(InputEvent.Move(screen));
        lastPointer = screen;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) events.Add(InputEvent.Down(screen));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) events.Add(InputEvent.Up(screen));
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) events.Add(InputEvent.Wheel(screen, wheel));
        foreach (var (key, rl) in Keys)
        {
            if (Raylib.IsKeyPressed(rl)) events.Add(InputEvent.KeyDown(key));
            if (Raylib.IsKeyReleased(rl)) events.Add(InputEvent.KeyUp(key));
        }
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c > 0x10FFFF || c is >= 0xD800 and <= 0xDFFF) continue;
            foreach (var ch in char.ConvertFromUtf32(c)) events.Add(InputEvent.Text(ch));
        }
    }

    static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Backspace, KeyboardKey.Backspace),
            (Key.Delete, KeyboardKey.Delete), (Key.Tab, KeyboardKey.Tab), (Key.Space, KeyboardKey.Space),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.LeftSuper, KeyboardKey.LeftSuper), (Key.RightSuper, KeyboardKey.RightSuper),
        };
        for (int i = 0; i < 26; i++) map.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) map.Add((Key.D0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        for (int i = 0; i < 10; i++) map.Add((Key.Keypad0 + i, KeyboardKey.Kp0 + i));
        return map.ToArray();
    }
}

/// <summary>The desktop clipboard through raylib (GLFW). Needs the window.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib.SetClipboardText(text ?? "");
}
