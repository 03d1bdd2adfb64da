using Raylib_cs;
using RlImage = Raylib_cs.Image;

namespace Pomelune.Engine;

/// <summary>
/// One rasterised character: white pixels whose alpha is the coverage (null for blank characters),
/// the bitmap's offset from the pen position and the em box's top, and the pen advance, all in the
/// bitmap's pixels.
/// </summary>
internal readonly record struct GlyphBitmap(PixelImage? Image, int OffsetX, int OffsetY, float Advance);

/// <summary>Draws characters of one font into bitmaps.</summary>
internal interface IGlyphSource
{
    /// <summary>The em size, in bitmap pixels, of glyphs asked for at <paramref name="pixelSize"/>.</summary>
    int EmPixels(int pixelSize);

    void Rasterize(ReadOnlySpan<int> codepoints, int pixelSize, Span<GlyphBitmap> output);
}

/// <summary>A TrueType or OpenType file rasterised by raylib (stb_truetype) at any size. Needs no GPU.</summary>
internal sealed unsafe class TrueTypeGlyphSource : IGlyphSource
{
    readonly byte[] data;

    public TrueTypeGlyphSource(string path) => data = File.ReadAllBytes(path);

    public int EmPixels(int pixelSize) => pixelSize;

    public void Rasterize(ReadOnlySpan<int> codepoints, int pixelSize, Span<GlyphBitmap> output)
    {
        var cps = codepoints.ToArray();
        fixed (byte* file = data)
        fixed (int* list = cps)
        {
            var glyphs = Raylib.LoadFontData(file, data.Length, pixelSize, list, cps.Length, FontType.Default);
            if (glyphs == null) throw new InvalidDataException("the font file could not be read");
            try
            {
                for (int i = 0; i < cps.Length; i++)
                {
                    var g = glyphs[i];
                    var image = Coverage(g.Image, cps[i]);
                    output[i] = new GlyphBitmap(image, g.OffsetX, g.OffsetY, g.AdvanceX > 0 ? g.AdvanceX : g.Image.Width);
                }
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, cps.Length);
            }
        }
    }

    // Raylib gives 8-bit coverage; blank glyphs (spaces) come as empty images of the advance's size.
    static PixelImage? Coverage(RlImage src, int codepoint)
    {
        if (src.Data == null || src.Width <= 0 || src.Height <= 0 || char.IsWhiteSpace((char)Math.Min(codepoint, 0xFFFF))) return null;
        var gray = (byte*)src.Data;
        int n = src.Width * src.Height;
        var image = new PixelImage(src.Width, src.Height);
        var rgba = image.Rgba;
        bool any = false;
        for (int i = 0; i < n; i++)
        {
            byte a = gray[i];
            any |= a != 0;
            rgba[i * 4] = 255;
            rgba[i * 4 + 1] = 255;
            rgba[i * 4 + 2] = 255;
            rgba[i * 4 + 3] = a;
        }
        return any ? image : null;
    }
}

/// <summary>Raylib's built-in pixel font, for machines without any installed font. Needs the window (its pixels live in a texture).</summary>
internal sealed unsafe class BuiltinGlyphSource : IGlyphSource
{
    readonly Font font;
    readonly PixelImage atlas;

    public BuiltinGlyphSource()
    {
        font = Raylib.GetFontDefault();
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        atlas = new PixelImage(image.Width, image.Height);
        new ReadOnlySpan<byte>(image.Data, atlas.Rgba.Length).CopyTo(atlas.Rgba);
        Raylib.UnloadImage(image);
        var set = new List<(int, int)>();
        for (int i = 0; i < font.GlyphCount; i++) set.Add((font.Glyphs[i].Value, font.Glyphs[i].Value));
        Coverage = new CharacterSet(set);
    }

    public CharacterSet Coverage { get; }

    public int EmPixels(int pixelSize) => font.BaseSize;

    public void Rasterize(ReadOnlySpan<int> codepoints, int pixelSize, Span<GlyphBitmap> output)
    {
        for (int i = 0; i < codepoints.Length; i++)
        {
            int index = Raylib.GetGlyphIndex(font, codepoints[i]);
            var rec = font.Recs[index];
            var g = font.Glyphs[index];
            int w = (int)rec.Width, h = (int)rec.Height;
            PixelImage? image = null;
            if (w > 0 && h > 0 && !char.IsWhiteSpace((char)Math.Min(codepoints[i], 0xFFFF)))
            {
                image = new PixelImage(w, h);
                for (int y = 0; y < h; y++)
                {
                    Array.Copy(atlas.Rgba, (((int)rec.Y + y) * atlas.Width + (int)rec.X) * 4, image.Rgba, y * w * 4, w * 4);
                }
            }
            // The built-in font is drawn with one pixel between letters.
            output[i] = new GlyphBitmap(image, g.OffsetX, g.OffsetY, (g.AdvanceX > 0 ? g.AdvanceX : w) + 1);
        }
    }
}
