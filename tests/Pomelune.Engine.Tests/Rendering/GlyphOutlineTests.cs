namespace Pomelune.Engine.Tests.Rendering;

/// <summary>Grown glyphs, from which outlined text draws its outline in one pass.</summary>
public sealed class GlyphOutlineTests
{
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2f, 2)]
    public void A_dot_grows_into_a_round_pen_with_a_soft_edge_and_its_offsets_follow(float radius, int pad)
    {
        var dot = new PixelImage(1, 1);
        dot.SetPixel(0, 0, Color.White);
        var grown = GlyphOutline.Grow(new GlyphBitmap(dot, 3, 5, 7f), radius);

        var image = grown.Image!;
        Assert.Equal((1 + 2 * pad, 1 + 2 * pad), (image.Width, image.Height));
        Assert.Equal((3 - pad, 5 - pad, 7f), (grown.OffsetX, grown.OffsetY, grown.Advance));
        byte At(int dx, int dy) => image.Rgba[((pad + dy) * image.Width + pad + dx) * 4 + 3];
        Assert.Equal(255, At(0, 0));
        // Straight neighbours inside the radius are full; the corners fade with their distance.
        Assert.Equal(255, At(1, 0));
        Assert.Equal(255, At(0, -1));
        float corner = Math.Clamp(radius + 1f - MathF.Sqrt(2 * pad * pad), 0f, 1f);
        Assert.InRange(At(pad, pad), (int)(corner * 255) - 1, (int)(corner * 255) + 1);
        Assert.Equal(At(pad, pad), At(-pad, -pad));
        Assert.Equal(At(pad, 0), At(0, -pad));
    }

    [Fact]
    public void Each_pixel_takes_the_strongest_coverage_in_reach_and_the_colour_stays_white()
    {
        var stroke = new PixelImage(3, 1);
        stroke.SetPixel(0, 0, Color.White.WithAlpha(0.2f));
        stroke.SetPixel(2, 0, Color.White);
        var image = GlyphOutline.Grow(new GlyphBitmap(stroke, 0, 0, 3f), 1f).Image!;

        int Alpha(int x, int y) => image.Rgba[(y * image.Width + x) * 4 + 3];
        // Grown pixel (x, y) is source pixel (x - 1, y - 1): the gap between the two takes the strong
        // one's full coverage; the faint one's spot and its far side, out of the strong one's reach, keep the faint value.
        Assert.Equal(255, Alpha(2, 1));
        Assert.Equal(255, Alpha(4, 1));
        Assert.Equal(51, Alpha(1, 1));
        Assert.Equal(51, Alpha(0, 1));
        Assert.All(Enumerable.Range(0, image.Width * image.Height), i => Assert.Equal(255, image.Rgba[i * 4]));
    }
}
