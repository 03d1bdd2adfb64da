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

    /// <summary>Measures text as this backend draws it.</summary>
    ITextMeasurer TextMeasurer { get; }
}

/// <summary>Draws nothing: the headless host's renderer when no picture is wanted. Captures are black pictures of the window's size.</summary>
public sealed class NullRenderBackend : IRenderBackend
{
    /// <summary>The font-free metrics of <see cref="HeadlessTextMeasurer"/>.</summary>
    public ITextMeasurer TextMeasurer => HeadlessTextMeasurer.Instance;

    /// <summary>Does nothing.</summary>
    public void Render(GameHost host) { }

    /// <summary>An opaque black picture of the window's size.</summary>
    public PixelImage Capture(GameHost host) => BlankPicture(host.Camera.WindowSize);

    /// <summary>An opaque black picture of a window size (pixels, rounded).</summary>
    public static PixelImage BlankPicture(System.Numerics.Vector2 size)
    {
        var image = new PixelImage(Math.Max(0, (int)MathF.Round(size.X)), Math.Max(0, (int)MathF.Round(size.Y)));
        for (int i = 3; i < image.Rgba.Length; i += 4) image.Rgba[i] = 255;
        return image;
    }
}
