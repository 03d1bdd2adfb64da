using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

public static partial class UiKit
{
    /// <summary>
    /// A round kit button of <paramref name="color"/> showing the kit arrow pointing
    /// <paramref name="direction"/> ("up", "down", "left" or "right"), <paramref name="size"/>
    /// reference pixels wide; the arrow is the face's "Icon" child, so it can be turned.
    /// </summary>
    public static Button ArrowButton(Node parent, string name, string color, string direction, Vector2 position, float size = 96)
    {
        var (button, face) = Pressable(parent, name, position, new Vector2(size, size * 1.04f), "ui_round_" + color, Tone(color));
        Decoration(face, "Icon", "ui_arrow_" + direction, new Vector2(0, size * 0.05f), new Vector2(size * 0.62f, size * 0.62f), Color.White);
        return button;
    }
}
