using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The one interface kit every screen and popup is built with: placing nodes, pictures from the
/// interface art (sliced where the picture has borders, a flat tone of the same colour where the
/// art has no such picture, so a layout never breaks), texts that shrink to fit their box,
/// buttons that bounce, round icon buttons, sliders and fading panels. Positions are reference
/// pixels of the 720 × 1280 canvas; a centred place is measured from the parent's centre.
/// </summary>
public static partial class UiKit
{
    /// <summary>The flat tone of a kit colour ("pink", "mint" ...), used when its picture is missing.</summary>
    public static Color Tone(string name) => name switch
    {
        "pink" => Color.FromBytes(0xFF, 0x9C, 0xBB),
        "mint" => Color.FromBytes(0x8E, 0xDC, 0xB8),
        "yellow" => Color.FromBytes(0xFF, 0xD3, 0x6E),
        "sky" => Color.FromBytes(0x8E, 0xC8, 0xF2),
        "lavender" => Color.FromBytes(0xC3, 0xA8, 0xF0),
        "cream" => Color.FromBytes(0xFF, 0xF4, 0xE0),
        _ => Color.FromBytes(0xC8, 0xC4, 0xCE),
    };

    /// <summary>The colour dark texts and outlines are drawn in.</summary>
    public static Color Ink => ShellArt.Ink;

    /// <summary>The interface picture named <paramref name="name"/>, or null (logged).</summary>
    public static Sprite? Sprite(string name) => ShellArt.Sprite(name);

    /// <summary>A child of <paramref name="parent"/> of <paramref name="size"/> centred at <paramref name="position"/> from the parent's centre.</summary>
    public static Node Place(Node parent, string name, Vector2 position, Vector2 size) =>
        PlaceAt(parent, name, new Vector2(0.5f, 0.5f), position, size);

    /// <summary>
    /// A child whose centre sits at <paramref name="position"/> from the point <paramref name="anchor"/>
    /// of the parent (0,0 lower left; 1,1 upper right); with <paramref name="pivotAtAnchor"/> the
    /// child's own point <paramref name="anchor"/> sits there instead of its centre.
    /// </summary>
    public static Node PlaceAt(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool pivotAtAnchor = false)
    {
        var node = parent.AddChild(name);
        node.SetAnchors(anchor, anchor);
        if (pivotAtAnchor) node.Pivot = anchor;
        node.AnchoredPosition = position;
        node.SizeDelta = size;
        return node;
    }

    /// <summary>A child filling <paramref name="parent"/>.</summary>
    public static Node Stretch(Node parent, string name)
    {
        var node = parent.AddChild(name);
        node.Stretch();
        return node;
    }

    /// <summary>A stretched child with a canvas group, so it fades as a whole.</summary>
    public static Node FadingPanel(Node parent, string name)
    {
        var node = Stretch(parent, name);
        node.AddComponent<CanvasGroup>();
        return node;
    }

    /// <summary>
    /// An image of the kit picture <paramref name="sprite"/> on <paramref name="node"/>, sliced when
    /// the picture has borders, <paramref name="fallback"/> (default cream) when the art lacks it;
    /// it takes taps only when <paramref name="raycast"/>.
    /// </summary>
    public static Image Picture(Node node, string sprite, Color? fallback = null, bool raycast = false)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = Sprite(sprite);
        image.Type = image.Sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        if (image.Sprite == null) image.Color = fallback ?? Tone("cream");
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A placed picture that only decorates: it lets taps through.</summary>
    public static Image Decoration(Node parent, string name, string sprite, Vector2 position, Vector2 size, Color? fallback = null) =>
        Picture(Place(parent, name, position, size), sprite, fallback);

    /// <summary>
    /// A line of text filling <paramref name="parent"/> that shrinks to fit it; with
    /// <paramref name="outline"/> bold white letters outlined in ink, else ink letters.
    /// </summary>
    public static Label Text(Node parent, string name, string text, float size, TextAnchor alignment = TextAnchor.MiddleCenter, bool outline = false)
    {
        var node = Stretch(parent, name);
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
            label.OutlineColor = Ink;
            label.OutlineWidth = size / 9f;
        }
        else
        {
            label.Color = Ink;
        }
        return label;
    }

    /// <summary>Ink text in a box of <paramref name="box"/> centred at <paramref name="position"/>.</summary>
    public static Label TextAt(Node parent, string name, string text, float size, Vector2 position, Vector2 box, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Text(Place(parent, name, position, box), "Text", text, size, alignment);

    /// <summary>A paragraph of ink text in a box centred at <paramref name="position"/>: it wraps, and shrinks when it still does not fit.</summary>
    public static Label Paragraph(Node parent, string name, string text, float size, Vector2 position, Vector2 box)
    {
        var label = TextAt(parent, name, text, size, position, box);
        label.Wrap = true;
        label.LineSpacing = 1.15f;
        return label;
    }

    /// <summary>
    /// A kit button of <paramref name="color"/> with a caption (and an icon before it). The node
    /// takes the taps with an invisible hit area while its "Face" child bounces, so the hit area
    /// keeps its size during the press.
    /// </summary>
    public static Button Button(Node parent, string name, string caption, string color, Vector2 position, Vector2 size, string? icon = null)
    {
        var (button, face) = Pressable(parent, name, position, size, "ui_button_" + color, Tone(color));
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

    /// <summary>A round kit button of <paramref name="color"/> showing the icon <paramref name="icon"/>, <paramref name="size"/> reference pixels wide.</summary>
    public static Button RoundButton(Node parent, string name, string color, string icon, Vector2 position, float size = 96)
    {
        var (button, face) = Pressable(parent, name, position, new Vector2(size, size * 1.04f), "ui_round_" + color, Tone(color));
        Decoration(face, "Icon", "ui_icon_" + icon, new Vector2(0, size * 0.05f), new Vector2(size * 0.62f, size * 0.62f), Color.White);
        return button;
    }

    /// <summary>A horizontal kit slider from 0 to 1 whose fill is tinted <paramref name="fillColor"/>; the whole track takes the pointer.</summary>
    public static Slider Slider(Node parent, string name, Vector2 position, float width, Color fillColor)
    {
        var node = Place(parent, name, position, new Vector2(width, 52));
        var slider = node.AddComponent<Slider>();
        Picture(Place(node, "Track", Vector2.Zero, new Vector2(width, 28)), "ui_slider_track", raycast: true);
        var fillArea = Place(node, "FillArea", Vector2.Zero, new Vector2(width, 28));
        var fill = Stretch(fillArea, "Fill");
        Picture(fill, "ui_slider_fill").Color = fillColor;
        var handleArea = Place(node, "HandleArea", Vector2.Zero, new Vector2(width - 40, 52));
        var handle = Picture(Place(handleArea, "Handle", Vector2.Zero, new Vector2(52, 52)), "ui_slider_handle", raycast: true);
        slider.TargetGraphic = handle;
        slider.Fill = fill;
        slider.Handle = handle.Node;
        return slider;
    }

    static (Button button, Node face) Pressable(Node parent, string name, Vector2 position, Vector2 size, string sprite, Color fallback)
    {
        var node = Place(parent, name, position, size);
        node.AddComponent<Image>().Color = Color.Clear;
        var face = Stretch(node, "Face");
        var button = node.AddComponent<Button>();
        button.TargetGraphic = Picture(face, sprite, fallback);
        button.BounceTarget = face;
        return (button, face);
    }
}
