using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Builds the shell's widgets from the interface kit: pictures, words, buttons with a bounce,
/// round icon buttons. Every picture goes through <see cref="ShellArt.Sprite"/>; where the art
/// has no such picture the widget draws a flat colour of the same tone, so a layout never
/// breaks on a missing picture.
/// </summary>
public static class ShellKit
{
    /// <summary>The flat tone of a kit colour ("pink", "mint" ...), used when its picture is missing.</summary>
    public static Color KitColor(string name) => name switch
    {
        "pink" => Color.FromBytes(0xFF, 0x9C, 0xBB),
        "mint" => Color.FromBytes(0x8E, 0xDC, 0xB8),
        "yellow" => Color.FromBytes(0xFF, 0xD3, 0x6E),
        "sky" => Color.FromBytes(0x8E, 0xC8, 0xF2),
        "lavender" => Color.FromBytes(0xC3, 0xA8, 0xF0),
        "cream" => Color.FromBytes(0xFF, 0xF4, 0xE0),
        _ => Color.FromBytes(0xC8, 0xC4, 0xCE),
    };

    /// <summary>A child of <paramref name="parent"/> centred at <paramref name="position"/> (reference pixels from the parent's centre).</summary>
    public static Node Place(Node parent, string name, Vector2 position, Vector2 size) =>
        PlaceAt(parent, name, new Vector2(0.5f, 0.5f), position, size);

    /// <summary>A child whose centre sits at <paramref name="position"/> from the point <paramref name="anchor"/> of the parent (0,0 lower left; 1,1 upper right).</summary>
    public static Node PlaceAt(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = parent.AddChild(name);
        node.SetAnchors(anchor, anchor);
        node.AnchoredPosition = position;
        node.SizeDelta = size;
        return node;
    }

    /// <summary>An image of the kit picture <paramref name="sprite"/>, sliced when the picture has borders; <paramref name="fallback"/> when it is missing.</summary>
    public static Image Picture(Node node, string sprite, Color fallback)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = ShellArt.Sprite(sprite);
        image.Type = image.Sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        if (image.Sprite == null) image.Color = fallback;
        return image;
    }

    /// <summary>A picture that only decorates: it lets taps through.</summary>
    public static Image Decoration(Node parent, string name, string sprite, Vector2 position, Vector2 size, Color fallback)
    {
        var image = Picture(Place(parent, name, position, size), sprite, fallback);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A line of text filling <paramref name="parent"/>; with <paramref name="outline"/> white letters outlined in ink, else ink letters.</summary>
    public static Label Text(Node parent, string name, string text, float size, TextAnchor alignment = TextAnchor.MiddleCenter, bool outline = false)
    {
        var node = parent.AddChild(name);
        node.Stretch();
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        label.Wrap = false;
        label.ShrinkToFit = true;
        if (outline)
        {
            label.Bold = true;
            label.Color = Color.White;
            label.OutlineColor = ShellArt.Ink;
            label.OutlineWidth = size / 9f;
        }
        else
        {
            label.Color = ShellArt.Ink;
        }
        return label;
    }

    /// <summary>
    /// A kit button of <paramref name="color"/> with a caption (and an icon before it). The node
    /// takes the taps with an invisible hit area, while its "Face" child bounces, so the hit area
    /// keeps its size during the press.
    /// </summary>
    public static Button Button(Node parent, string name, string caption, string color, Vector2 position, Vector2 size, string? icon = null)
    {
        var (button, face) = Pressable(parent, name, position, size, "ui_button_" + color, KitColor(color));
        var text = Text(face, "Caption", caption, size.Y * 0.4f, TextAnchor.MiddleCenter, outline: true);
        text.Node.Stretch(24, 12, 24, 6);
        if (icon != null)
        {
            var iconSize = size.Y * 0.62f;
            var image = Decoration(face, "Icon", "ui_icon_" + icon, new Vector2(0, 3), new Vector2(iconSize, iconSize), Color.White);
            var group = face.AddComponent<IconCaption>();
            group.m_icon = image.Node;
            group.m_label = text;
        }
        return button;
    }

    /// <summary>A round kit button of <paramref name="color"/> showing the icon <paramref name="icon"/>.</summary>
    public static Button RoundButton(Node parent, string name, string color, string icon, Vector2 position, float size = 96)
    {
        var (button, face) = Pressable(parent, name, position, new Vector2(size, size * 1.04f), "ui_round_" + color, KitColor(color));
        Decoration(face, "Icon", "ui_icon_" + icon, new Vector2(0, size * 0.05f), new Vector2(size * 0.62f, size * 0.62f), Color.White);
        return button;
    }

    static (Button button, Node face) Pressable(Node parent, string name, Vector2 position, Vector2 size, string sprite, Color fallback)
    {
        var node = Place(parent, name, position, size);
        node.AddComponent<Image>().Color = Color.Clear;
        var face = node.AddChild("Face");
        face.Stretch();
        var button = node.AddComponent<Button>();
        button.TargetGraphic = Picture(face, sprite, fallback);
        button.TargetGraphic.RaycastTarget = false;
        button.BounceTarget = face;
        return (button, face);
    }
}
