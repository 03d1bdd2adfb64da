namespace Pomelune.Engine;

/// <summary>
/// Where texture pages live: GPU textures in the window, plain memory in tests. Pixels are 8-bit
/// RGBA rows from top to bottom, already padded and premultiplied by <see cref="TexturePageCache"/>.
/// </summary>
internal interface ITexturePageStore
{
    /// <summary>Creates an empty page and returns its texture id.</summary>
    uint CreatePage(int width, int height);

    /// <summary>Writes <paramref name="pixels"/> into the page at <paramref name="at"/> (the image's size).</summary>
    void Upload(uint page, PixelRect at, PixelImage pixels);

    void DeletePage(uint page);
}

/// <summary>
/// A sprite or glyph placed in a texture page. Texture coordinates span the picture without its
/// padding. Once released (evicted or dropped) it must not be drawn; its owner renders it again.
/// </summary>
public sealed class TextureRegion
{
    internal TextureRegion(TexturePage page, PixelRect outer, PixelRect inner, bool evictable)
    {
        Page = page;
        Outer = outer;
        Inner = inner;
        Evictable = evictable;
        UvMin = new System.Numerics.Vector2(inner.X / (float)page.Width, inner.Y / (float)page.Height);
        UvMax = new System.Numerics.Vector2(inner.Right / (float)page.Width, inner.Bottom / (float)page.Height);
    }

    internal TexturePage Page { get; }

    /// <summary>The space taken in the page, padding included.</summary>
    internal PixelRect Outer { get; }

    /// <summary>The picture's pixels in the page.</summary>
    public PixelRect Inner { get; }

    /// <summary>The id of the page's texture, as the store gave it.</summary>
    public uint TextureId => Page.TextureId;

    /// <summary>Texture coordinates of the picture's upper-left corner, as fractions of the page.</summary>
    public System.Numerics.Vector2 UvMin { get; }

    /// <summary>Texture coordinates of the picture's lower-right corner; <see cref="UvMin"/> is the upper-left one.</summary>
    public System.Numerics.Vector2 UvMax { get; }

    internal bool Evictable { get; }

    /// <summary>
    /// The part of the picture that has any visible pixel, with a pixel's margin, as fractions of
    /// the picture (x right, y down, as the texture coordinates): quads drawn from the region are
    /// trimmed to it, so fully transparent margins cost no blending. The whole picture by default.
    /// </summary>
    public System.Numerics.Vector2 VisibleMin { get; internal set; } = System.Numerics.Vector2.Zero;

    /// <summary>The lower-right corner of the visible part; see <see cref="VisibleMin"/>.</summary>
    public System.Numerics.Vector2 VisibleMax { get; internal set; } = System.Numerics.Vector2.One;

    internal long LastUsedFrame { get; set; }

    /// <summary>True once the region's space was given back (evicted, dropped or its page deleted); it must not be drawn.</summary>
    public bool IsReleased { get; internal set; }
}

/// <summary>One page: a texture and the packer that shares it out.</summary>
internal sealed class TexturePage
{
    public TexturePage(uint textureId, int width, int height)
    {
        TextureId = textureId;
        Width = width;
        Height = height;
        Packer = new ShelfPacker(width, height);
    }

    public uint TextureId { get; }
    public int Width { get; }
    public int Height { get; }
    public ShelfPacker Packer { get; }

    /// <summary>A block of white pixels, so flat-colour quads draw from the page already bound.</summary>
    public TextureRegion? White { get; set; }

    /// <summary>Regions other than the white block.</summary>
    public int LiveCount { get; set; }

    public long Bytes => (long)Width * Height * 4;
}
