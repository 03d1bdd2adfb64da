using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Small building steps for the room's layout: placed nodes, pictures, round icon buttons, labels and fading panels.</summary>
static class RoomUi
{
    /// <summary>A node of <paramref name="size"/> anchored at <paramref name="anchor"/> of its parent, its pivot there too, offset by <paramref name="position"/>.</summary>
    public static Node Place(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = ShellKit.PlaceAt(parent, name, anchor, position, size);
        node.Pivot = anchor;
        return node;
    }

    public static Node Stretch(Node parent, string name)
    {
        var node = parent.AddChild(name);
        node.Stretch();
        return node;
    }

    public static Image Picture(Node node, string uiSprite, bool raycast = false)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = UiKit.Sprite(uiSprite);
        if (image.Sprite?.HasBorder == true) image.Type = ImageType.Sliced;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A round coloured button with an icon; <paramref name="click"/> runs on tap.</summary>
    public static Button RoundButton(Node parent, string name, string color, string icon, Vector2 anchor, Vector2 position, Action? click, float size = 96)
    {
        var node = Place(parent, name, anchor, position, new Vector2(size, size * 1.04f));
        Picture(node, "ui_round_" + color, raycast: true);
        var face = Stretch(node, "Face");
        var iconNode = Place(face, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 3), new Vector2(size * 0.56f, size * 0.56f));
        Picture(iconNode, icon);
        var button = node.AddComponent<Button>();
        button.BounceTarget = face;
        if (click != null) button.OnClick.AddListener(click);
        return button;
    }

    public static Label Text(Node parent, string name, string text, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var node = Stretch(parent, name);
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = ShellArt.Ink;
        label.Bold = true;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A stretched panel with a canvas group, so it can fade as a whole.</summary>
    public static Node FadingPanel(Node parent, string name)
    {
        var node = Stretch(parent, name);
        node.AddComponent<CanvasGroup>();
        return node;
    }
}
