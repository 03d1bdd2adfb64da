/*
 * Supplies sprite sources with predictable results and a way to look for their colours in a
 * rendered picture. Both sources count their Render calls, which lets tests tell a cached picture
 * from one made again. Pictures.Flat wraps a FlatSource in a sprite, and Pictures.Count finds such
 * colours in a capture.
 */
namespace Pomelune.Engine.Tests.Rendering;

/// <summary>Pixel sources for tests: a flat colour, or a picture that fails.</summary>
internal sealed class FlatSource(Color color) : IPixelSource
{
    public int Calls;
    public float LastScale;

    public int Width { get; init; } = 8;
    public int Height { get; init; } = 8;

    public PixelImage Render(float scale)
    {
        // Atomic, so that renders running on several threads at once do not lose a count.
        Interlocked.Increment(ref Calls);
        LastScale = scale;
        // Keeps each side at least one pixel: 8 at scale 0.05 rounds to 0 and becomes 1.
        var image = new PixelImage(Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++) image.SetPixel(x, y, color);
        }
        return image;
    }
}

internal sealed class FailingSource : IPixelSource
{
    public int Calls;

    public PixelImage Render(float scale)
    {
        Calls++;
        throw new InvalidOperationException("broken art");
    }
}

internal static class Pictures
{
    public static Sprite Flat(string name, Color color, int width = 8, int height = 8) =>
        new(name, width, height, new FlatSource(color) { Width = width, Height = height });

    /// <summary>Counts pixels close to <paramref name="c"/> inside a rectangle of the picture (top-left origin).</summary>
    public static int Count(PixelImage image, Color c, int x0 = 0, int y0 = 0, int w = -1, int h = -1, int tolerance = 12)
    {
        // A negative size means up to the picture's far edge. Explicit rectangles are not clamped,
        // so they must lie inside the picture.
        if (w < 0) w = image.Width - x0;
        if (h < 0) h = image.Height - y0;
        var (r, g, b, _) = c.ToBytes();
        int n = 0;
        for (int y = y0; y < y0 + h; y++)
        {
            for (int x = x0; x < x0 + w; x++)
            {
                int i = (y * image.Width + x) * 4;
                // Alpha is ignored, and the tolerance holds for each channel: with 12, a red of
                // 240 matches 228 to 252.
                if (Math.Abs(image.Rgba[i] - r) <= tolerance && Math.Abs(image.Rgba[i + 1] - g) <= tolerance && Math.Abs(image.Rgba[i + 2] - b) <= tolerance) n++;
            }
        }
        return n;
    }
}
