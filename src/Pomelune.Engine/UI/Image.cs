namespace Pomelune.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: corners kept at their size, edges and centre stretched; without <see cref="Sprite.Border"/> it draws as simple.</summary>
    Sliced,

    /// <summary>The sprite repeated at its own size from the lower-left corner, cut at the right and top edges.</summary>
    Tiled,

    /// <summary>Only the part given by <see cref="Image.FillAmount"/> shows, growing as <see cref="Image.FillMethod"/> says.</summary>
    Filled,
}

/// <summary>How a filled image grows.</summary>
public enum FillMethod
{
    /// <summary>Uncovers from the left or right edge across.</summary>
    Horizontal,

    /// <summary>Uncovers from the bottom or top edge up or down.</summary>
    Vertical,

    /// <summary>Sweeps a full turn around the centre, like a clock hand.</summary>
    Radial360,
}

/// <summary>
/// Where a fill starts: horizontal fills use left or right, vertical fills bottom or top, and a
/// radial fill starts at the middle of that edge.
/// </summary>
public enum FillOrigin
{
#pragma warning disable CS1591 // the four edges of the rectangle
    Left, Right, Bottom, Top,
#pragma warning restore CS1591
}

/// <summary>
/// Draws a sprite over its node's rectangle, tinted by <see cref="Graphic.Color"/>: simple, sliced
/// (nine-slice borders from the sprite), tiled at the sprite's size, or partly filled. With no
/// sprite it draws a flat colour. The quads come from <see cref="ImageGeometry"/>.
/// </summary>
public sealed class Image : Graphic, ISpriteTarget
{
    [NotCopied] readonly List<Quad> quads = new();
    float fillAmount = 1f;

    /// <summary>The picture; null draws the rectangle in the tint colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the sprite covers the rectangle.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>How a filled image grows.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The edge a filled image grows from.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Direction of a radial fill.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of a filled image shows, from 0 to 1; a sliced image shortens to it along its fill method (see <see cref="ImageGeometry"/>).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draws a simple or filled image at the sprite's aspect, as large as fits, placed at the node's pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Whether a sliced image draws its centre cell.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>The settings that shape the quads, in one value.</summary>
    public ImageShape Shape => new(Type, FillMethod, FillOrigin, FillClockwise, fillAmount, PreserveAspect, FillCenter);

    /// <summary>Sizes the node's rectangle to the sprite's size in reference pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) Node.SetSize(Sprite.Size);
    }

    /// <summary>Draws the quads of <see cref="Shape"/> over the node's rectangle, tinted, unless the tint is fully transparent.</summary>
    protected internal override void Draw(IDrawContext context, float groupAlpha)
    {
        var tint = Color.WithAlpha(Color.A * groupAlpha);
        if (tint.A <= 0f) return;
        quads.Clear();
        ImageGeometry.Build(quads, Sprite, Shape, Node.LocalRect, Node.Pivot, Node.WorldMatrix);
        foreach (var q in quads) context.DrawQuad(Sprite, q, tint);
    }
}
