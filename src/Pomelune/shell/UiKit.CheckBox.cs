using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

public static partial class UiKit
{
    /// <summary>
    /// A tick box with its caption to the right, <paramref name="width"/> reference pixels wide; the
    /// whole row takes the taps and the tick shows while the toggle is on.
    /// </summary>
    public static Toggle CheckBox(Node parent, string name, string caption, Vector2 position, float width)
    {
        var row = Place(parent, name, position, new Vector2(width, 84));
        var hit = row.AddComponent<Image>();
        hit.Color = Color.White.WithAlpha(0);
        hit.RaycastTarget = true;
        var box = Decoration(row, "Box", "ui_panel_cream", new Vector2(-width / 2 + 40, 0), new Vector2(64, 64), Tone("cream"));
        var tick = Decoration(box.Node, "Tick", "ui_done_mark", Vector2.Zero, new Vector2(58, 58), Tone("mint"));
        var label = TextAt(row, "Caption", caption, 28, new Vector2(44, 0), new Vector2(width - 96, 80), TextAnchor.MiddleLeft);
        label.Bold = true;
        var toggle = row.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Graphic = tick;
        return toggle;
    }
}
