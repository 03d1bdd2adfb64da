using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Small builders for the maker's layouts on top of the shell's kit (<see cref="ShellKit"/>):
/// placed pictures that may or may not take taps, ink labels at a place, and the colour sliders.
/// </summary>
public static class MakerUi
{
    public static Sprite? Kit(string name) => ShellArt.Sprite(name);

    public static Node Place(Node parent, string name, Vector2 position, Vector2 size) => ShellKit.Place(parent, name, position, size);

    /// <summary>An image of kit picture <paramref name="sprite"/> on <paramref name="node"/>; it takes taps only when <paramref name="raycast"/>.</summary>
    public static Image Picture(Node node, string sprite, bool raycast = false)
    {
        var image = ShellKit.Picture(node, sprite, ShellKit.KitColor("cream"));
        image.RaycastTarget = raycast;
        return image;
    }

    public static Image Picture(Node parent, string name, string sprite, Vector2 position, Vector2 size) =>
        Picture(Place(parent, name, position, size), sprite);

    /// <summary>Ink text in a box of <paramref name="box"/> centred at <paramref name="position"/>.</summary>
    public static Label Text(Node parent, string name, string text, float size, Vector2 position, Vector2 box, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = ShellKit.Text(Place(parent, name, position, box), "Text", text, size, alignment);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A horizontal kit slider from 0 to 1 whose fill is tinted <paramref name="fillColor"/>; the whole track takes the pointer.</summary>
    public static Slider Slider(Node parent, string name, Vector2 position, float width, Color fillColor)
    {
        var node = Place(parent, name, position, new Vector2(width, 52));
        var slider = node.AddComponent<Slider>();
        Picture(node, "Track", "ui_slider_track", Vector2.Zero, new Vector2(width, 28)).RaycastTarget = true;
        var fillArea = Place(node, "FillArea", Vector2.Zero, new Vector2(width, 28));
        var fill = fillArea.AddChild("Fill");
        fill.Stretch();
        Picture(fill, "ui_slider_fill").Color = fillColor;
        var handleArea = Place(node, "HandleArea", Vector2.Zero, new Vector2(width - 40, 52));
        var handle = Picture(handleArea, "Handle", "ui_slider_handle", Vector2.Zero, new Vector2(52, 52));
        handle.RaycastTarget = true;
        slider.TargetGraphic = handle;
        slider.Fill = fill;
        slider.Handle = handle.Node;
        return slider;
    }
}
