using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Small builders for the maker's layouts: placed nodes, kit pictures, labels, buttons and sliders from the interface atlas.</summary>
public static class MakerUi
{
    public static readonly Color Ink = Color.FromBytes(120, 70, 96);
    public static readonly Color Backdrop = Color.FromBytes(255, 240, 246);

    static SpriteAtlas? interfaceAtlas;

    static MakerUi() => Game.OnReset(() => interfaceAtlas = null);

    /// <summary>The interface kit atlas.</summary>
    public static SpriteAtlas Interface
    {
        get => interfaceAtlas ??= InterfaceArt.CreateAtlas();
        set => interfaceAtlas = value;
    }

    public static Sprite? Kit(string name) => Interface.GetSprite(name);

    public static Node Place(Node parent, string name, Vector2 position, Vector2 size)
    {
        var node = parent.AddChild(name);
        node.SetSize(size);
        node.AnchoredPosition = position;
        return node;
    }

    /// <summary>An image showing kit picture <paramref name="sprite"/> (sliced when the picture has borders).</summary>
    public static Image Picture(Node node, string sprite, bool raycast = false)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = Kit(sprite);
        image.Type = image.Sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = raycast;
        return image;
    }

    public static Image Picture(Node parent, string name, string sprite, Vector2 position, Vector2 size) =>
        Picture(Place(parent, name, position, size), sprite);

    public static Label Text(Node parent, string name, string text, float size, Vector2 position, Vector2 box, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Place(parent, name, position, box).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Bold = true;
        label.Alignment = alignment;
        label.Color = Ink;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A kit button with an optional icon and caption.</summary>
    public static Button Button(Node parent, string name, string background, Vector2 position, Vector2 size, string? icon = null, string? caption = null)
    {
        var node = Place(parent, name, position, size);
        var image = Picture(node, background, raycast: true);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        if (icon != null)
        {
            float side = Math.Min(size.X, size.Y) * 0.62f;
            var iconPos = caption == null ? Vector2.Zero : new Vector2(-size.X / 2 + side / 2 + 14, 0);
            Picture(node, "Icon", icon, iconPos, new Vector2(side, side));
        }
        if (caption != null)
        {
            var label = Text(node, "Caption", caption, 34, new Vector2(icon == null ? 0 : 26, 2), size);
            label.Color = Color.White;
            label.OutlineColor = Ink;
            label.OutlineWidth = 3;
        }
        return button;
    }

    /// <summary>A horizontal kit slider from 0 to 1, tinted by <paramref name="fillColor"/>.</summary>
    public static Slider Slider(Node parent, string name, Vector2 position, float width, Color fillColor)
    {
        var node = Place(parent, name, position, new Vector2(width, 52));
        var slider = node.AddComponent<Slider>();
        Picture(node, "Track", "ui_slider_track", Vector2.Zero, new Vector2(width, 28)).RaycastTarget = true;
        var fillArea = Place(node, "FillArea", Vector2.Zero, new Vector2(width, 28));
        var fill = fillArea.AddChild("Fill");
        fill.Stretch();
        var fillImage = Picture(fill, "ui_slider_fill");
        fillImage.Color = fillColor;
        var handleArea = Place(node, "HandleArea", Vector2.Zero, new Vector2(width - 40, 52));
        var handle = Picture(handleArea, "Handle", "ui_slider_handle", Vector2.Zero, new Vector2(52, 52));
        handle.RaycastTarget = true;
        slider.TargetGraphic = handle;
        slider.Fill = fill;
        slider.Handle = handle.Node;
        return slider;
    }
}
