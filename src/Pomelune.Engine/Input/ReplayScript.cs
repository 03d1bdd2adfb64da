using System.Globalization;
using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// A text file of timed input events, fed through the real event system. One event per line:
/// <code>
/// # comment
/// FRAME down X Y        press the touch at canvas point (X, Y)
/// FRAME move X Y        move the pointer
/// FRAME up X Y          release the touch
/// FRAME scroll X Y N    turn the wheel N notches (positive away from the user)
/// FRAME key-down KEY    a key goes down (names as in the Key enumeration: Escape, A, D1, Left…)
/// FRAME key-up KEY
/// FRAME text TEXT       type the rest of the line
/// </code>
/// FRAME is the frame number (the first frame is 1). X and Y are reference pixels of the
/// 720 × 1280 canvas measured from its upper-left corner, y downwards, as on a screenshot.
/// Blank lines and lines starting with '#' are ignored; anything else is an error naming its line.
/// </summary>
public sealed class ReplayScript
{
    readonly List<(long Frame, ReplayEvent Event)> events;

    ReplayScript(List<(long, ReplayEvent)> events) => this.events = events;

    /// <summary>The events by frame, in file order within a frame.</summary>
    public IReadOnlyList<(long Frame, ReplayEvent Event)> Events => events;

    /// <summary>The last frame that has an event.</summary>
    public long LastFrame => events.Count == 0 ? 0 : events.Max(e => e.Frame);

    /// <summary>Reads and parses the script file at <paramref name="path"/>.</summary>
    /// <exception cref="FormatException">A line is not a known event; the message names the line number.</exception>
    public static ReplayScript Load(string path) => Parse(File.ReadAllText(path));

    /// <exception cref="FormatException">A line is not a known event; the message names the line number.</exception>
    public static ReplayScript Parse(string text)
    {
        var list = new List<(long, ReplayEvent)>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            var trimmed = line.Trim();
            if (trimmed.Length == 0 || trimmed.StartsWith('#')) continue;
            list.Add(ParseLine(trimmed, i + 1));
        }
        return new ReplayScript(list.OrderBy(e => e.Item1).ToList());
    }

    static (long, ReplayEvent) ParseLine(string line, int number)
    {
        var parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2 || !long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
        {
            throw Bad(number, "expected a frame number and an event");
        }
        var verb = parts[1];
        var rest = parts.Length > 2 ? parts[2] : "";
        var args = rest.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        ReplayEvent e = verb switch
        {
            "down" => new ReplayEvent(InputEventKind.PointerDown, Point(args, 2, number)),
            "up" => new ReplayEvent(InputEventKind.PointerUp, Point(args, 2, number)),
            "move" => new ReplayEvent(InputEventKind.PointerMove, Point(args, 2, number)),
            "scroll" => new ReplayEvent(InputEventKind.Scroll, Point(args, 3, number), Scroll: Number(args[2], number)),
            "key-down" => new ReplayEvent(InputEventKind.KeyDown, Key: KeyName(args, number)),
            "key-up" => new ReplayEvent(InputEventKind.KeyUp, Key: KeyName(args, number)),
            "text" when rest.Length > 0 => new ReplayEvent(InputEventKind.Text, Text: rest),
            _ => throw Bad(number, $"unknown event '{verb}'"),
        };
        return (frame, e);
    }

    static Vector2 Point(string[] args, int count, int number)
    {
        if (args.Length != count) throw Bad(number, $"expected {count} numbers");
        return new Vector2(Number(args[0], number), Number(args[1], number));
    }

    static float Number(string s, int number) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw Bad(number, $"'{s}' is not a number");

    static Key KeyName(string[] args, int number) =>
        args.Length == 1 && Enum.TryParse<Key>(args[0], ignoreCase: false, out var key) && key != Key.None
            ? key
            : throw Bad(number, "expected one key name");

    static FormatException Bad(int number, string why) => new($"replay line {number}: {why}");

}

/// <summary>
/// Plays a <see cref="ReplayScript"/> into a host, frame by frame. The host is bound after it is
/// built (it takes its input source in its constructor); nothing is fed before that.
/// </summary>
public sealed class ReplayInput(ReplayScript script) : IInputSource
{
    GameHost? host;
    int next;

    /// <summary>Starts feeding <paramref name="target"/>, from its next frame.</summary>
    public void Bind(GameHost target) => host = target;

    /// <summary>True once every event of the script has been fed.</summary>
    public bool Finished => next >= script.Events.Count;

    /// <summary>Appends the events of the current frame, converted to screen pixels; events of frames already gone are dropped.</summary>
    public void Collect(List<InputEvent> output)
    {
        if (host == null) return;
        var frame = host.Time.FrameCount;
        var list = script.Events;
        while (next < list.Count && list[next].Frame <= frame)
        {
            if (list[next].Frame == frame) list[next].Event.AppendTo(output, host.Camera);
            next++; // events of frames already gone are dropped
        }
    }
}

/// <summary>One event of a replay script; positions are canvas pixels from the upper-left corner, y down.</summary>
public readonly record struct ReplayEvent(InputEventKind Kind, Vector2 Position = default, Key Key = Key.None, string Text = "", float Scroll = 0)
{
    internal void AppendTo(List<InputEvent> output, Camera camera)
    {
        var canvas = new Vector2(Position.X - camera.ReferenceSize.X / 2, camera.ReferenceSize.Y / 2 - Position.Y);
        var screen = camera.CanvasToScreen(canvas);
        switch (Kind)
        {
            case InputEventKind.Text:
                foreach (var ch in Text) output.Add(InputEvent.Text(ch));
                break;
            case InputEventKind.KeyDown:
            case InputEventKind.KeyUp:
                output.Add(new InputEvent(Kind, Key: Key));
                break;
            default:
                output.Add(new InputEvent(Kind, screen, Scroll: Scroll));
                break;
        }
    }
}
