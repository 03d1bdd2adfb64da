using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// A block of text in its node's rectangle: size, colour, alignment, wrapping, shrink-to-fit, and
/// an outline and drop shadow for the casual look. Layout uses the host renderer's measurer
/// (<see cref="IRenderBackend.TextMeasurer"/>), so sizes agree with what is drawn; outside a host
/// it uses the headless measurer.
/// </summary>
public sealed class Label : Graphic
{
    string text = "";

    /// <summary>The text; null is kept as an empty string. Line breaks start new lines.</summary>
    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>Font size in reference pixels (the height of one em).</summary>
    public float FontSize { get; set; } = 32f;

    /// <summary>Where the block of lines sits in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Break lines to stay inside the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Shrink the font, down to <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The smallest font size, in reference pixels, that <see cref="ShrinkToFit"/> goes down to.</summary>
    public float MinFontSize { get; set; } = 10f;

    /// <summary>Draws with the bold face.</summary>
    public bool Bold { get; set; }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Colour of the outline drawn when <see cref="OutlineWidth"/> is above 0.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in reference pixels; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Colour of the shadow drawn when <see cref="ShadowOffset"/> is not zero.</summary>
    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Shadow offset in reference pixels (y up); zero draws none.</summary>
    public Vector2 ShadowOffset { get; set; }

    ITextMeasurer Measurer => Host?.Renderer.TextMeasurer ?? HeadlessTextMeasurer.Instance;

    /// <summary>The size the text needs, in reference pixels, wrapping at <paramref name="maxWidth"/> when wrapping is on.</summary>
    public Vector2 GetPreferredSize(float maxWidth = float.PositiveInfinity) =>
        TextLayout.Measure(text, FontSize, Measurer, Wrap ? maxWidth : float.PositiveInfinity, Bold, LineSpacing);

    /// <summary>The preferred width: the widest line without wrapping.</summary>
    public float PreferredWidth => TextLayout.Measure(text, FontSize, Measurer, float.PositiveInfinity, Bold, LineSpacing).X;

    /// <summary>The preferred height at the rectangle's current width.</summary>
    public float PreferredHeight => GetPreferredSize(Node.RectSize.X).Y;

    /// <summary>The text laid out in the node's rectangle (node space), as it is drawn.</summary>
    public TextLayout GetLayout() => TextLayout.Build(text, LayoutSettings, Measurer);

    /// <summary>The label's layout settings in the node's current rectangle.</summary>
    public TextLayoutSettings LayoutSettings =>
        new(FontSize, Alignment, Node.LocalRect, Wrap, ShrinkToFit, MinFontSize, Bold, LineSpacing);

    /// <summary>Sends the text to the renderer with the tint, outline and shadow faded by <paramref name="groupAlpha"/>.</summary>
    protected internal override void Draw(IDrawContext context, float groupAlpha)
    {
        if (text.Length == 0) return;
        var tint = Color.WithAlpha(Color.A * groupAlpha);
        if (tint.A <= 0f) return;
        context.DrawText(new TextDrawRequest(
            text, FontSize, tint, Alignment, Node.LocalRect, Node.WorldMatrix, Wrap, ShrinkToFit, MinFontSize,
            OutlineColor.WithAlpha(OutlineColor.A * groupAlpha), OutlineWidth,
            ShadowColor.WithAlpha(ShadowColor.A * groupAlpha), ShadowOffset, Bold, LineSpacing));
    }
}
