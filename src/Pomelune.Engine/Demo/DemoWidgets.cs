/*
 * Assembles the demo's widgets from nodes, images and labels. Place, Panel, Dot and Text are the
 * building blocks; Button, Toggle, Slider and InputField combine them and then assign the finished
 * parts to the widget component's properties. All widgets share four static sprites with a white
 * fill, so a widget's shade comes from its Image colour and needs no new picture. Values and
 * listeners are left to the caller, who gets the component back.
 */
using System.Numerics;

namespace Pomelune.Engine.Demo;

/// <summary>Builds the demo's widgets from flat-colour and rounded-rectangle pictures.</summary>
internal static class DemoWidgets
{
    public static readonly Color Ink = Color.FromBytes(92, 70, 110);
    public static readonly Color Cream = Color.FromBytes(255, 248, 240);
    public static readonly Color Pink = Color.FromBytes(255, 182, 203);
    public static readonly Color Mint = Color.FromBytes(176, 232, 210);
    public static readonly Color Sky = Color.FromBytes(178, 214, 255);
    public static readonly Color Lemon = Color.FromBytes(255, 236, 160);
    public static readonly Color Lilac = Color.FromBytes(214, 196, 255);

    /// <summary>
    /// Radius 28 gives a picture 28 * 2 + 8 = 64 across with borders of 30, leaving a middle of 4
    /// to stretch. With outline width 0 the renderer uses the fill alone, so the second colour has
    /// no effect.
    /// </summary>
    static readonly Sprite PanelSprite = RoundedRectSource.Panel("demo_panel", Color.White, Color.White, 28, 0);
    static readonly Sprite OutlinedSprite = RoundedRectSource.Panel("demo_outlined", Color.White, new Color(0.7f, 0.6f, 0.75f), 24, 5);
    /// <summary>
    /// Radius 10 is half the height of the slider's 20-high track and fill, the parts that use this
    /// sprite.
    /// </summary>
    static readonly Sprite PillSprite = RoundedRectSource.Panel("demo_pill", Color.White, Color.White, 10, 0);
    static readonly Sprite DotSprite = RoundedRectSource.Circle("demo_dot", 64, Color.White, new Color(0.75f, 0.65f, 0.8f), 4);

    /// <summary>
    /// Sets position and size only; anchors and pivot stay as AddChild made them.
    /// </summary>
    public static Node Place(Node parent, string name, Vector2 position, Vector2 size)
    {
        var node = parent.AddChild(name);
        node.AnchoredPosition = position;
        node.SizeDelta = size;
        return node;
    }

    /// <summary>
    /// The pill shape wins when both flags are set. Each call adds another Image, so call it once
    /// per node.
    /// </summary>
    public static Image Panel(Node node, Color color, bool outlined = false, bool pill = false)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = pill ? PillSprite : outlined ? OutlinedSprite : PanelSprite;
        image.Type = ImageType.Sliced;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Unlike Panel it does not ask for slicing, as a circle has no straight middle to stretch;
    /// keep the node square or the dot turns oval.
    /// </summary>
    public static Image Dot(Node node, Color color)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = DotSprite;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Puts the label on its own child, stretched over the parent; callers wanting other insets
    /// change label.Node afterwards. The label takes no raycasts, so the pointer hits the graphic
    /// behind it.
    /// </summary>
    public static Label Text(Node parent, string text, float size, TextAnchor alignment = TextAnchor.MiddleCenter, string name = "Label")
    {
        var node = parent.AddChild(name);
        node.Stretch();
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = Ink;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        return label;
    }

    public static Button Button(Node parent, string name, string caption, Vector2 position, Vector2 size, Color color)
    {
        var node = Place(parent, name, position, size);
        var button = node.AddComponent<Button>();
        // The panel's Image is both the target graphic and the surface the pointer hits, since the
        // caption ignores raycasts.
        button.TargetGraphic = Panel(node, color, outlined: true);
        var label = Text(node, caption, 34);
        label.Bold = true;
        label.OutlineColor = Color.White;
        label.OutlineWidth = 2;
        return button;
    }

    public static Toggle Toggle(Node parent, string name, string caption, Vector2 position, ToggleGroup group)
    {
        var node = Place(parent, name, position, new Vector2(196, 70));
        var toggle = node.AddComponent<Toggle>();
        var back = Panel(node, Color.White, outlined: true);
        toggle.TargetGraphic = back;
        // Box and mark share a centre, so the 28-wide mark leaves a ring of 8 inside the 44-wide
        // box. Both ignore raycasts, leaving the whole back panel as the surface to press.
        Dot(Place(node, "Box", new Vector2(-62, 0), new Vector2(44, 44)), Cream).RaycastTarget = false;
        var mark = Dot(Place(node, "Mark", new Vector2(-62, 0), new Vector2(28, 28)), Color.FromBytes(170, 130, 220));
        mark.RaycastTarget = false;
        toggle.Graphic = mark;
        var label = Text(node, caption, 28, TextAnchor.MiddleLeft);
        // The box ends 98 - 62 + 22 = 58 from the left edge, so an inset of 64 clears it by 6. The
        // caption has 196 - 64 - 8 = 124 units, on one line that shrinks if it is too long.
        label.Node.Stretch(left: 64, right: 8);
        label.Wrap = false;
        label.ShrinkToFit = true;
        toggle.Group = group;
        return toggle;
    }

    public static Slider Slider(Node parent, Vector2 position, float width)
    {
        var node = Place(parent, "Slider", position, new Vector2(width, 48));
        var slider = node.AddComponent<Slider>();
        var track = Place(node, "Track", Vector2.Zero, new Vector2(width, 20));
        Panel(track, Color.FromBytes(236, 228, 244), pill: true);
        var fillArea = Place(node, "FillArea", Vector2.Zero, new Vector2(width, 20));
        var fill = fillArea.AddChild("Fill");
        fill.Stretch();
        // The fill gives up raycasts so that a press on the filled part lands on the track, from
        // where it bubbles up to the slider's node, which has no graphic of its own.
        Panel(fill, Pink, pill: true).RaycastTarget = false;
        var handleArea = Place(node, "HandleArea", Vector2.Zero, new Vector2(width, 48));
        var handle = Place(handleArea, "Handle", Vector2.Zero, new Vector2(48, 48));
        Dot(handle, Color.White);
        // Finds the Image that Dot has just added; looked up before that call, it would be null.
        slider.TargetGraphic = handle.GetComponent<Image>();
        slider.Fill = fill;
        slider.Handle = handle;
        return slider;
    }

    public static InputField InputField(Node parent, Vector2 position, Vector2 size, string placeholder)
    {
        var node = Place(parent, "InputField", position, size);
        var field = node.AddComponent<InputField>();
        field.TargetGraphic = Panel(node, Color.White, outlined: true);
        // Clips text that runs past the field's edges.
        node.AddComponent<RectMask>();
        var text = Text(node, "", 32, TextAnchor.MiddleLeft, "Text");
        text.Node.Stretch(left: 24, right: 24);
        var hint = Text(node, placeholder, 32, TextAnchor.MiddleLeft, "Placeholder");
        // Uses the same insets as the text, so typing starts exactly where the placeholder stood.
        hint.Node.Stretch(left: 24, right: 24);
        hint.Color = Ink.WithAlpha(0.4f);
        var caret = Place(node, "Caret", Vector2.Zero, new Vector2(3, 40));
        caret.AddComponent<Image>().Color = Ink;
        field.TextLabel = text;
        field.Placeholder = hint;
        field.Caret = caret;
        return field;
    }
}
