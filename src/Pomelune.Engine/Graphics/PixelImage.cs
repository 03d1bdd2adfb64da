namespace Pomelune.Engine;

/// <summary>
/// A picture in memory: 8-bit RGBA, straight (not premultiplied) alpha, rows from top to bottom.
/// Sprites are drawn into these, screenshots are read into them, and PNG files are written from them.
/// </summary>
public sealed class PixelImage
{
    /// <summary>A picture of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    /// <param name="width">Width in pixels, 0 or more.</param>
    /// <param name="height">Height in pixels, 0 or more.</param>
    /// <param name="rgba">The pixels to wrap (not copied), exactly width × height × 4 bytes; null makes a transparent picture.</param>
    public PixelImage(int width, int height, byte[]? rgba = null)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width;
        Height = height;
        Rgba = rgba ?? new byte[width * height * 4];
        if (Rgba.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Width × height × 4 bytes: R, G, B, A per pixel.</summary>
    public byte[] Rgba { get; }

    /// <summary>The pixel at column <paramref name="x"/> and row <paramref name="y"/> (row 0 at the top). No bounds check beyond the array's.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    /// <summary>Writes the pixel at column <paramref name="x"/> and row <paramref name="y"/> (row 0 at the top), rounding to bytes.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        var (r, g, b, a) = c.ToBytes();
        Rgba[i] = r;
        Rgba[i + 1] = g;
        Rgba[i + 2] = b;
        Rgba[i + 3] = a;
    }
}
