/*
 * Checks the two halves of trimming: finding the visible box of a picture in texture coordinates,
 * and cutting a quad to such a box. Corner 1 of a quad carries the smallest texture coordinates,
 * corner 0 lies from it along V and corner 2 along U; V grows downwards in the picture while
 * canvas Y grows upwards. The quad tests compare where a texture point lands before and after the
 * cut, which works for mirrored and turned quads too.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Rendering;

/// <summary>Sprites are drawn with quads trimmed to their visible pixels: the box found in a picture, and quads cut to it without moving the picture.</summary>
public sealed class VisibleTrimTests
{
    /// <summary>
    /// Takes the extremes of all four corners, so the result does not depend on which corner is
    /// lowest or leftmost.
    /// </summary>
    static Rect Bounds(Quad q) => Rect.FromMinMax(Vector2.Min(Vector2.Min(q.P0, q.P1), Vector2.Min(q.P2, q.P3)), Vector2.Max(Vector2.Max(q.P0, q.P1), Vector2.Max(q.P2, q.P3)));

    /// <summary>Where a texture coordinate lands on the canvas in a quad spanning an axis-aligned box of them.</summary>
    static Vector2 Where(in Quad q, Vector2 uv)
    {
        // Both fractions start at corner 1: s runs towards corner 2 and t towards corner 0. The
        // box must have width and height, or these divisions have a zero divisor.
        float s = (uv.X - q.Uv1.X) / (q.Uv2.X - q.Uv1.X), t = (uv.Y - q.Uv1.Y) / (q.Uv0.Y - q.Uv1.Y);
        return Vector2.Lerp(Vector2.Lerp(q.P1, q.P2, s), Vector2.Lerp(q.P0, q.P3, s), t);
    }

    [Theory]
    // A 40 × 20 picture with one opaque block; the box keeps a pixel of margin for the filtered edge.
    [InlineData(10, 5, 20, 10, 9, 4, 31, 16)]
    [InlineData(0, 0, 40, 20, 0, 0, 40, 20)] // opaque to every edge: nothing to trim
    [InlineData(39, 19, 1, 1, 38, 18, 40, 20)] // one corner pixel
    public void The_visible_box_is_the_opaque_pixels_grown_by_one(int x, int y, int w, int h, int minX, int minY, int maxX, int maxY)
    {
        var picture = new PixelImage(40, 20);
        for (int py = y; py < y + h; py++)
        {
            // Alpha 128 is only half opaque, yet such pixels must count as visible.
            for (int px = x; px < x + w; px++) picture.SetPixel(px, py, Color.FromBytes(200, 100, 50, 128));
        }

        var (min, max) = SpriteTextures.VisibleBox(picture);

        Assert.Equal(new Vector2(minX / 40f, minY / 20f), min);
        Assert.Equal(new Vector2(maxX / 40f, maxY / 20f), max);
    }

    /// <summary>
    /// With no visible pixel there is no box to find, and the result is the full 0 to 1 range
    /// rather than an empty or inverted one.
    /// </summary>
    [Fact]
    public void A_clear_picture_keeps_its_whole_box()
    {
        Assert.Equal((Vector2.Zero, Vector2.One), SpriteTextures.VisibleBox(new PixelImage(8, 8)));
    }

    public static TheoryData<string, Matrix3x2> Placements => new()
    {
        { "plain", Matrix3x2.Identity },
        { "mirrored and moved", Matrix3x2.CreateScale(-1.5f, 1.5f) * Matrix3x2.CreateTranslation(30, -12) },
        { "turned", Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateTranslation(-5, 8) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_trimmed_quad_shows_each_texture_point_where_the_whole_quad_did(string placement, Matrix3x2 m)
    {
        var whole = Quad.FromRect(new Rect(0, 0, 100, 60), m, Vector2.Zero, Vector2.One);

        // For the plain placement, corner 1 of the cut has texture point (0.25, 0.1), which lies
        // at x = 25 and y = 60 − 6 = 54.
        Assert.True(ImageGeometry.TrimToVisible(whole, new Vector2(0.25f, 0.1f), new Vector2(0.5f, 0.8f), out var trimmed), placement);

        Assert.Equal(new Vector2(0.25f, 0.8f), trimmed.Uv0);
        Assert.Equal(new Vector2(0.5f, 0.1f), trimmed.Uv2);
        foreach (var uv in new[] { trimmed.Uv0, trimmed.Uv1, trimmed.Uv2, trimmed.Uv3 })
        {
            var expected = Where(whole, uv);
            var actual = Where(trimmed, uv);
            Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{placement}: {uv} at {actual}, not {expected}");
        }
        // Compares the raw corner with the whole quad, without going through interpolation on the
        // trimmed one.
        Assert.True(Vector2.Distance(Where(whole, trimmed.Uv1), trimmed.P1) < 1e-3f);
    }

    [Fact]
    public void A_cell_of_a_sliced_picture_is_cut_to_what_of_it_is_visible_or_dropped_when_none_is()
    {
        // The upper-right cell of a nine-slice: texture coordinates 0.8–1 across, 0–0.2 down.
        var corner = Quad.FromRect(new Rect(80, 40, 20, 20), Matrix3x2.Identity, new Vector2(0.8f, 0f), new Vector2(1f, 0.2f));

        Assert.True(ImageGeometry.TrimToVisible(corner, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), out var cut));
        var bounds = Bounds(cut);
        // The overlap is 0.8–0.9 across and 0.1–0.2 down: the left half and the lower half of the
        // cell, hence 80–90 and 40–50. Rounding absorbs the float error of dividing by 0.2.
        Assert.Equal((80f, 40f, 90f, 50f), (bounds.XMin, bounds.YMin, MathF.Round(bounds.XMax, 3), MathF.Round(bounds.YMax, 3)));
        // This box ends at 0.7 across, before the cell begins at 0.8, and starts at 0.3 down,
        // below its end at 0.2. Nothing is left to draw, which the false result reports.
        Assert.False(ImageGeometry.TrimToVisible(corner, new Vector2(0.1f, 0.3f), new Vector2(0.7f, 0.9f), out _));
    }

    [Fact]
    public void A_quad_whose_texture_points_are_not_a_box_is_drawn_as_it_is()
    {
        // Corner 3 sits at U 0.5 instead of 1, so the texture points form no axis-aligned box and
        // a cut along U and V cannot be interpolated from the corners. The answer is still true:
        // the quad must be drawn, only untrimmed.
        var wedge = new Quad
        {
            P0 = new(0, 0), P1 = new(0, 10), P2 = new(10, 10), P3 = new(5, 0),
            Uv0 = new(0, 1), Uv1 = new(0, 0), Uv2 = new(1, 0), Uv3 = new(0.5f, 1),
        };

        Assert.True(ImageGeometry.TrimToVisible(wedge, new Vector2(0.4f, 0.4f), new Vector2(0.6f, 0.6f), out var same));
        Assert.Equal(wedge.P3, same.P3);
        Assert.Equal(wedge.Uv3, same.Uv3);
    }
}
