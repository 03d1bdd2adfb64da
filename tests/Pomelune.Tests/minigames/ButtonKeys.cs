using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>The keys of a game's first three buttons with the button each stands for: the letters Q W E and the digits 1 2 3.</summary>
public static class ButtonKeys
{
    public static TheoryData<Key, int> FirstThree => new()
    {
        { Key.Q, 0 },
        { Key.W, 1 },
        { Key.E, 2 },
        { Key.D1, 0 },
        { Key.D2, 1 },
        { Key.D3, 2 },
    };
}
