using Pomelune.Engine;

namespace Pomelune;

/// <summary>Whether several mapped keys pressed in one frame all count, or only the first in button order.</summary>
public enum KeyMode
{
    FirstOnly,
    Every,
}

/// <summary>
/// The keys that stand for the on-screen game buttons: Q W E R, and the number keys 1 2 3 4 (on
/// the digit row and on the number pad) for the same buttons. A button counts once per frame however many of its keys are down.
/// </summary>
public static class KeyMapper
{
    static readonly Key[][] KeysOf =
    [
        [Key.Q, Key.D1, Key.Keypad1],
        [Key.W, Key.D2, Key.Keypad2],
        [Key.E, Key.D3, Key.Keypad3],
        [Key.R, Key.D4, Key.Keypad4],
    ];

    /// <summary>The buttons (0 to <paramref name="buttons"/> − 1) whose keys went down this frame, in button order.</summary>
    public static IReadOnlyList<int> Pressed(InputState input, int buttons, KeyMode mode)
    {
        var pressed = new List<int>();
        for (int number = 0; number < Math.Min(buttons, KeysOf.Length); number++)
        {
            if (!KeysOf[number].Any(input.GetKeyDown)) continue;
            pressed.Add(number);
            if (mode == KeyMode.FirstOnly) break;
        }
        return pressed;
    }

    /// <summary>The keys of game button <paramref name="number"/>: its letter first.</summary>
    public static IReadOnlyList<Key> KeysFor(int number) => KeysOf[number];
}
