
/*
 * Runs real fonts through FontLibrary and checks what is rasterised, how advances scale and where
 * bitmaps sit. Create wires a font chain over fontconfig to a page cache backed by memory, so
 * counts of glyphs and packed regions can be read directly. As the installed fonts vary, metrics
 * are checked as ranges and ratios.
 */
namespace Pomelune.Engine.Tests.Rendering;

/// <summary>The system's real fonts rasterised on the CPU into in-memory pages (no GPU).</summary>
public sealed class FontLibraryTests
{
    static FontLibrary Create(out TexturePageCache pages)
    {
        var log = new Logger { WriteToConsole = false };
        pages = new TexturePageCache(new MemoryPageStore(), pageSize: 512, padding: 1);
        return new FontLibrary(new FontChain(new FontConfigLocator(() => log)), pages, () => log, () => null);
    }

    [FontConfigFact]
    public void Only_the_characters_drawn_are_rasterised_and_only_once_per_size()
    {
        var fonts = Create(out var pages);
        var layout = TextLayout.Build("가나다 가나", new TextLayoutSettings(32, TextAnchor.UpperLeft, new Rect(0, 0, 1000, 100), false), fonts);

        fonts.PrepareGlyphs(layout.Glyphs, false, 32, frame: 1);
        fonts.PrepareGlyphs(layout.Glyphs, false, 32, frame: 2);

        // Five letters but three distinct ones; the repeats, the space and the whole second frame
        // add nothing.
        Assert.Equal(3, fonts.RasterisedGlyphs);
        Assert.Equal(3, pages.RegionCount);
        fonts.PrepareGlyphs(layout.Glyphs, false, 64, frame: 3);
        // Size 64 needs its own bitmaps: three more, while those for 32 stay counted.
        Assert.Equal(6, fonts.RasterisedGlyphs);
    }

    [FontConfigFact]
    public void Advances_scale_with_the_size_and_do_not_depend_on_the_bucket_drawn()
    {
        var fonts = Create(out _);

        float a20 = fonts.Advance('a', 20, false), a40 = fonts.Advance('a', 40, false);

        Assert.InRange(a20, 5f, 20f);
        Assert.Equal(2 * a20, a40, 3);
        Assert.True(fonts.Advance('W', 20, false) > fonts.Advance('i', 20, false));
        // A tab advances by four spaces.
        Assert.Equal(4 * fonts.Advance(' ', 20, false), fonts.Advance('\t', 20, false), 3);
    }

    /// <summary>
    /// Sizes round up to a bucket, so 25 takes 28, not 24; beyond the largest, 256 is used.
    /// </summary>
    [Theory]
    [InlineData(9f, 10)]
    [InlineData(24f, 24)]
    [InlineData(25f, 28)]
    [InlineData(1000f, 256)]
    public void Glyphs_are_drawn_from_the_nearest_bucket_at_or_above_the_screen_size(float pixels, int bucket)
    {
        Assert.Equal(bucket, FontLibrary.BucketFor(pixels));
    }

    [FontConfigFact]
    public void A_glyph_bitmap_sits_inside_its_em_box()
    {
        var fonts = Create(out _);

        var glyph = fonts.Glyph('H', false, 64, frame: 1);

        Assert.NotNull(glyph.Region);
        Assert.InRange(glyph.Height, 30, 64);
        // Together with the height this means the bitmap's bottom, OffsetY + Height, stays within
        // 64.
        Assert.InRange(glyph.OffsetY, 0, 64 - glyph.Height);
        // A blank glyph takes no space in a page, so callers must expect a null Region.
        Assert.Null(fonts.Glyph(' ', false, 64, frame: 1).Region);
    }
}
