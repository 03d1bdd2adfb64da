/*
 * Checks the quads ImageGeometry makes for simple, sliced and tiled images. Build collects them
 * for a sprite, shape and rectangle without any transform, so the results can be compared in the
 * rectangle's own coordinates. Bounds and Area reduce quads to rectangles and sizes; the sliced
 * tests also rely on the order of the quads, bottom row first and left to right. Positions have y
 * up while texture v runs down from the top.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Rendering;

public sealed class ImageGeometryTests
{
    /// <summary>
    /// Borders are left 10, bottom 20, right 30 and top 40, all different so that a swapped side
    /// shows up. On a 100 × 80 sprite they cut u at 0.1 and 0.7, and v at 0.5 and 0.75.
    /// </summary>
    static readonly Sprite Panel = new("panel", 100, 80, new FlatSource(Color.White)) { Border = new Vector4(10, 20, 30, 40) };

    static List<Quad> Build(Sprite? sprite, ImageShape shape, Rect rect, Vector2? pivot = null)
    {
        var list = new List<Quad>();
        // The pivot defaults to the centre; it matters when the aspect is preserved.
        ImageGeometry.Build(list, sprite, shape, rect, pivot ?? new Vector2(0.5f, 0.5f), Matrix3x2.Identity);
        return list;
    }

    static Rect Bounds(Quad q) => Rect.FromMinMax(Vector2.Min(Vector2.Min(q.P0, q.P1), Vector2.Min(q.P2, q.P3)), Vector2.Max(Vector2.Max(q.P0, q.P1), Vector2.Max(q.P2, q.P3)));

    // Area covered by a quad drawn as triangles (P0,P1,P2) and (P0,P2,P3).
    static float Area(Quad q) => Triangle(q.P0, q.P1, q.P2) + Triangle(q.P0, q.P2, q.P3);

    static float Triangle(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;

    [Fact]
    public void Sliced_keeps_the_borders_at_their_size_and_stretches_the_middle()
    {
        var quads = Build(Panel, new ImageShape(ImageType.Sliced), new Rect(0, 0, 300, 200));

        Assert.Equal(9, quads.Count);
        // Rows bottom to top, columns left to right: x cuts at 10 and 270, y cuts at 20 and 160.
        Assert.Equal(new Rect(0, 0, 10, 20), Bounds(quads[0]));
        // Only the middle stretches: 300 - 10 - 30 = 260 wide and 200 - 20 - 40 = 140 high.
        Assert.Equal(new Rect(10, 20, 260, 140), Bounds(quads[4]));
        Assert.Equal(new Rect(270, 160, 30, 40), Bounds(quads[8]));
        // The lower-left cell shows the sprite's lower-left corner: u 0–0.1, v 0.75–1 (v from the top).
        Assert.Equal(new Vector2(0, 1), quads[0].Uv0);
        Assert.Equal(new Vector2(0.1f, 0.75f), quads[0].Uv2);
        // The upper-right cell: u 0.7–1, v 0–0.5.
        Assert.Equal(new Vector2(0.7f, 0.5f), quads[8].Uv0);
        Assert.Equal(new Vector2(1, 0), quads[8].Uv2);
    }

    [Fact]
    public void Sliced_borders_shrink_together_when_the_rectangle_is_smaller_than_they_are()
    {
        var quads = Build(Panel, new ImageShape(ImageType.Sliced), new Rect(0, 0, 20, 30));

        // Left + right = 40 > 20: both halve; bottom + top = 60 > 30: both halve; no middle row or column remains.
        Assert.Equal(4, quads.Count);
        // Each axis has its own factor, here 20 / 40 and 30 / 60. Left and right become 5 and 15,
        // bottom and top 10 and 20, so the proportions between opposite borders are kept.
        Assert.Equal(new Rect(0, 0, 5, 10), Bounds(quads[0]));
        Assert.Equal(new Rect(5, 10, 15, 20), Bounds(quads[3]));
    }

    [Theory]
    // Panel borders: left 10, bottom 20, right 30, top 40; the rectangle is 300 × 200.
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.5f, 0, 0, 150, 200)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.5f, 150, 0, 150, 200)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.05f, 0, 0, 40, 200)] // 15 < the two borders: both stay whole
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, 0, 0, 300, 100)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.1f, 0, 140, 300, 60)]
    public void A_part_filled_sliced_image_shortens_from_its_origin_and_keeps_both_ends(FillMethod method, FillOrigin origin, float fill, float x, float y, float w, float h)
    {
        // The length is the fill's share, but no less than the two borders along it. Vertically,
        // 0.1 × 200 = 20 is below 20 + 40 = 60, so the top fill is 60 high and starts at y = 140.
        var quads = Build(Panel, new ImageShape(ImageType.Sliced, method, origin, FillAmount: fill), new Rect(0, 0, 300, 200));

        // The union of the bounds gives the outer extent only; a gap inside would not show, so the
        // corners are checked separately.
        var covered = quads.Select(Bounds).Aggregate((a, b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        Assert.Equal(new Rect(x, y, w, h), covered);
        // The corner cells keep their full size: the ends are never cut.
        Assert.Contains(quads, q => Bounds(q).Width == 10 && Bounds(q).Height == 20);
        Assert.Contains(quads, q => Bounds(q).Width == 30 && Bounds(q).Height == 40);
    }

    [Fact]
    public void An_empty_sliced_fill_draws_nothing()
    {
        // Zero is the exception to the minimum length: the borders vanish too.
        Assert.Empty(Build(Panel, new ImageShape(ImageType.Sliced, FillAmount: 0f), new Rect(0, 0, 300, 200)));
    }

    [Fact]
    public void Sliced_without_centre_leaves_the_middle_open()
    {
        var quads = Build(Panel, new ImageShape(ImageType.Sliced, FillCenter: false), new Rect(0, 0, 300, 200));

        Assert.Equal(8, quads.Count);
        Assert.DoesNotContain(quads, q => Bounds(q) == new Rect(10, 20, 260, 140));
    }

    [Theory]
    [InlineData(100, 80, 1)]
    [InlineData(250, 80, 3)]
    [InlineData(300, 160, 6)]
    [InlineData(301, 161, 12)]
    public void Tiled_repeats_the_sprite_at_its_size(float width, float height, int tiles)
    {
        var quads = Build(Panel, new ImageShape(ImageType.Tiled), new Rect(0, 0, width, height));

        // Counts are whole tiles rounded up per axis: 301 × 161 needs 4 × 3 = 12, the last column
        // and row being 1 wide. The panel's borders play no part.
        Assert.Equal(tiles, quads.Count);
        // Cut tiles must end at the rectangle's edge, or the sum would exceed its area.
        Assert.Equal(width * height, quads.Sum(Area), 1);
    }

    [Fact]
    public void A_cut_tile_shows_the_matching_part_of_the_sprite()
    {
        var quads = Build(Panel, new ImageShape(ImageType.Tiled), new Rect(0, 0, 150, 120));

        var last = quads[^1]; // upper-right tile: 50 × 40 of a 100 × 80 sprite
        Assert.Equal(new Rect(100, 80, 50, 40), Bounds(last));
        Assert.Equal(new Vector2(0, 1), last.Uv0);
        // The tile is cut at its right and top, so it keeps the sprite's lower-left part: u 0 to
        // 0.5, v 1 down to 0.5.
        Assert.Equal(new Vector2(0.5f, 0.5f), last.Uv2);
    }

    [Fact]
    public void Tiling_a_tiny_sprite_over_a_large_area_is_capped()
    {
        var dot = Pictures.Flat("dot", Color.Red, 1, 1);

        var quads = Build(dot, new ImageShape(ImageType.Tiled), new Rect(0, 0, 720, 1280));

        // Uncapped, this would take 720 × 1280 = 921600 tiles. The margin allows the count to pass
        // MaxTiles a little.
        Assert.InRange(quads.Count, 1, ImageGeometry.MaxTiles + 200);
        // The cap must not leave part of the rectangle bare.
        Assert.Equal(720f * 1280f, quads.Sum(Area), 0);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.5f, 0.5f, 100f, 25f)]
    [InlineData(1f, 1f, 200f, 50f)]
    public void Preserve_aspect_fits_the_sprite_and_keeps_it_at_the_pivot(float px, float py, float x, float y)
    {
        var wide = Pictures.Flat("wide", Color.Red, 200, 100);
        var shape = new ImageShape(ImageType.Simple, PreserveAspect: true);

        // The sprite fits at 200 × 100 in both rectangles. Here 200 units of width are spare, and
        // the pivot's x puts that share on the left: 0.5 gives x = 100.
        var inWide = Build(wide, shape, new Rect(0, 0, 400, 100), new Vector2(px, py)).Single();
        // Here 50 units of height are spare, so a pivot y of 0.5 gives y = 25.
        var inTall = Build(wide, shape, new Rect(0, 0, 200, 150), new Vector2(px, py)).Single();

        Assert.Equal(new Rect(x, 0, 200, 100), Bounds(inWide));
        Assert.Equal(new Rect(0, y, 200, 100), Bounds(inTall));
        Assert.Equal(new Rect(0, 0, 400, 100), Bounds(Build(wide, shape with { PreserveAspect = false }, new Rect(0, 0, 400, 100)).Single()));
    }
}
