using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Steering with the arrow keys, for games played by dragging: the direction the held keys point,
/// −1 (left), 0 (none or both) or +1 (right), read every frame while they are held.
/// </summary>
public static class ArrowKeys
{
    /// <summary>The horizontal direction of the held Left and Right keys.</summary>
    public static int Horizontal(InputState input) => (input.GetKey(Key.Right) ? 1 : 0) - (input.GetKey(Key.Left) ? 1 : 0);
}
