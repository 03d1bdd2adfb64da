namespace Pomelune.Engine;

/// <summary>Draws the scenes at the end of a frame. Rendering reads the tree; it never changes it.</summary>
public interface IRenderBackend
{
    /// <summary>Draws the host's scenes for the frame just run.</summary>
    void Render(GameHost host);

    /// <summary>
    /// The picture of the host's current tree at the window's size: RGB with alpha 255, rows from
    /// the top. Called after a frame's render, it draws that frame again off screen, waiting for
    /// sprites still being drawn, so nothing is missing from the picture.
    /// </summary>
    PixelImage Capture(GameHost host);

    /// <summary>
    /// The picture of one subtree of the host's tree, drawn off screen into a picture of
    /// <paramref name="width"/> × <paramref name="height"/> pixels whatever the window's size: the
    /// canvas is scaled to fit the picture (centred, with the background colour around it when the
    /// proportions differ) and sprites are drawn at the picture's own scale, so vector art stays
    /// crisp. Only <paramref name="root"/> and its descendants are drawn, faded by the canvas groups
    /// above it; nothing is drawn when it is inactive. RGB with alpha 255, rows from the top.
    /// </summary>
    PixelImage CaptureSubtree(GameHost host, Node root, int width, int height);

    /// <summary>Measures text as this backend draws it.</summary>
    ITextMeasurer TextMeasurer { get; }
}

/// <summary>
/// Draws nothing: the headless host's renderer when no picture is wanted. Captures are black
/// pictures of the asked size; a subtree capture still walks the tree as a real one would and
/// keeps the graphics it would have drawn in <see cref="LastSubtreeGraphics"/>, so tests can check
/// what a picture holds without a display.
/// </summary>
public sealed class NullRenderBackend : IRenderBackend
{
    readonly List<Graphic> drawn = new();
    readonly SceneDrawer drawer;

    /// <summary>A renderer that draws nothing.</summary>
    public NullRenderBackend() => drawer = new SceneDrawer(drawn.Add);

    /// <summary>The font-free metrics of <see cref="HeadlessTextMeasurer"/>.</summary>
    public ITextMeasurer TextMeasurer => HeadlessTextMeasurer.Instance;

    /// <summary>The graphics the last <see cref="CaptureSubtree"/> would have drawn, in drawing order.</summary>
    public IReadOnlyList<Graphic> LastSubtreeGraphics => drawn;

    /// <summary>Does nothing.</summary>
    public void Render(GameHost host) { }

    /// <summary>An opaque black picture of the window's size.</summary>
    public PixelImage Capture(GameHost host) => BlankPicture(host.Camera.WindowSize);

    /// <summary>An opaque black picture of the asked size; the graphics the subtree would show are kept in <see cref="LastSubtreeGraphics"/>.</summary>
    public PixelImage CaptureSubtree(GameHost host, Node root, int width, int height)
    {
        drawn.Clear();
        drawer.DrawSubtree(host, root, NoDrawing.Instance);
        return BlankPicture(new System.Numerics.Vector2(width, height));
    }

    /// <summary>An opaque black picture of a window size (pixels, rounded).</summary>
    public static PixelImage BlankPicture(System.Numerics.Vector2 size)
    {
        var image = new PixelImage(Math.Max(0, (int)MathF.Round(size.X)), Math.Max(0, (int)MathF.Round(size.Y)));
        for (int i = 3; i < image.Rgba.Length; i += 4) image.Rgba[i] = 255;
        return image;
    }

    /// <summary>A draw context that drops everything it is given.</summary>
    sealed class NoDrawing : IDrawContext
    {
        public static readonly NoDrawing Instance = new();

        public void DrawQuad(Sprite? sprite, in Quad quad, Color color) { }

        public void DrawText(in TextDrawRequest request) { }

        public void PushClip(Rect canvasRect) { }

        public void PopClip() { }
    }
}
