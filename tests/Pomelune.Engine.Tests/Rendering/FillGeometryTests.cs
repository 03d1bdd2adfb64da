/*
 * Measures the quads that FillGeometry produces for partly filled images. Fill builds them for one
 * shared rectangle, and the tests then compare corners, total area, centre of area or texture
 * coordinates with values worked out from the fill amount. Area and Centroid split a quad into the
 * triangles (P0, P1, P2) and (P0, P2, P3), so they hold for any convex quad, not just upright
 * rectangles.
 */
using System.Numerics;

namespace Pomelune.Engine.Tests.Rendering;

public sealed class FillGeometryTests
{
    /// <summary>
    /// Centred on the origin, so the signs of a point tell its quarter; the unequal sides reveal
    /// swapped axes. The full area is 20000.
    /// </summary>
    static readonly Rect Box = new(-50, -100, 100, 200);

    static List<Quad> Fill(FillMethod method, FillOrigin origin, float amount, bool clockwise = true)
    {
        var list = new List<Quad>();
        FillGeometry.Build(list, new ImageShape(ImageType.Filled, method, origin, clockwise, amount), Box, Matrix3x2.Identity);
        return list;
    }

    /// <summary>
    /// Half the absolute cross product, so the winding of the corners does not matter.
    /// </summary>
    static float Triangle(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;

    /// <summary>
    /// An overlap between quads is counted twice and would raise the sum.
    /// </summary>
    static float Area(IEnumerable<Quad> quads) => quads.Sum(q => Triangle(q.P0, q.P1, q.P2) + Triangle(q.P0, q.P2, q.P3));

    // Centre of the covered area, weighting each triangle by its area.
    static Vector2 Centroid(IEnumerable<Quad> quads)
    {
        var sum = Vector2.Zero;
        float total = 0;
        foreach (var q in quads)
        {
            foreach (var (a, b, c) in new[] { (q.P0, q.P1, q.P2), (q.P0, q.P2, q.P3) })
            {
                float area = Triangle(a, b, c);
                sum += (a + b + c) / 3f * area;
                total += area;
            }
        }
        // Needs a fill with some area: a zero total gives NaN, on which MathF.Sign throws.
        return sum / total;
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, -50f, -100f, 30f, 200f, 0f, 0.3f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 20f, -100f, 30f, 200f, 0.7f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, -50f, -100f, 100f, 60f, 0.7f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, -50f, 40f, 100f, 60f, 0f, 0.3f)]
    public void Linear_fills_cover_the_part_of_the_rectangle_and_of_the_sprite_from_their_origin(
        FillMethod method, FillOrigin origin, float x, float y, float w, float h, float texFrom, float texTo)
    {
        var q = Fill(method, origin, 0.3f).Single();

        Assert.Equal(new Vector2(x, y), q.P0, new Vec2Comparer());
        Assert.Equal(new Vector2(x + w, y + h), q.P2, new Vec2Comparer());
        // P0 is the lower-left corner and P2 the upper-right, but v runs from the top, so the
        // vertical case reads Uv2 first to get ascending values. A 0.3 fill from the bottom thus
        // shows v 0.7 to 1.
        var along = method == FillMethod.Horizontal ? new[] { q.Uv0.X, q.Uv2.X } : new[] { q.Uv2.Y, q.Uv0.Y };
        Assert.Equal(texFrom, along[0], 4);
        Assert.Equal(texTo, along[1], 4);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.125f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(0.99f)]
    public void Radial_fill_covers_its_share_of_the_rectangle(float amount)
    {
        foreach (var origin in Enum.GetValues<FillOrigin>())
        {
            foreach (var clockwise in new[] { true, false })
            {
                // On the square the rectangle is stretched to, equal angles cover equal areas at multiples of 45°;
                // between them the area follows the tangent, so check the exact multiples and bounds between.
                float area = Area(Fill(FillMethod.Radial360, origin, amount, clockwise));
                float full = Box.Width * Box.Height;
                // Only 0.125 and 0.5 are multiples of an eighth, giving 2500 and 10000.
                if (amount * 8 % 1 == 0) Assert.Equal(full * amount, area, 1);
                // For 0.3, 0.3 × 8 = 2.4 lies between two and three eighths, so the area must fall
                // between 5000 and 7500, with 0.5 to spare for rounding.
                Assert.InRange(area, full * MathF.Floor(amount * 8) / 8 - 0.5f, full * MathF.Ceiling(amount * 8) / 8 + 0.5f);
            }
        }
    }

    [Theory]
    [InlineData(FillOrigin.Bottom, true, -1, -1)]  // from straight down, clockwise: the lower-left quarter first
    [InlineData(FillOrigin.Bottom, false, 1, -1)]
    [InlineData(FillOrigin.Top, true, 1, 1)]
    [InlineData(FillOrigin.Right, true, 1, -1)]
    [InlineData(FillOrigin.Left, false, -1, -1)]
    public void Radial_fill_starts_at_its_origin_and_turns_in_its_direction(FillOrigin origin, bool clockwise, int sx, int sy)
    {
        // A quarter turn covers one quarter of the box; from the bottom, clockwise, its centre is
        // near (-25, -50), giving signs -1 and -1.
        var c = Centroid(Fill(FillMethod.Radial360, origin, 0.25f, clockwise));

        Assert.Equal(sx, MathF.Sign(c.X));
        Assert.Equal(sy, MathF.Sign(c.Y));
    }

    [Fact]
    public void Radial_fill_maps_texture_coordinates_from_positions()
    {
        foreach (var q in Fill(FillMethod.Radial360, FillOrigin.Top, 0.6f))
        {
            foreach (var (p, uv) in new[] { (q.P0, q.Uv0), (q.P1, q.Uv1), (q.P2, q.Uv2), (q.P3, q.Uv3) })
            {
                // Position alone decides the texture point, so neighbouring pieces meet without a
                // seam and the picture is uncovered, not squeezed.
                Assert.Equal((p.X - Box.X) / Box.Width, uv.X, 4);
                Assert.Equal(1f - (p.Y - Box.Y) / Box.Height, uv.Y, 4);
            }
        }
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(1f, 1)]
    public void Empty_and_full_radial_fills(float amount, int quads)
    {
        var list = Fill(FillMethod.Radial360, FillOrigin.Bottom, amount);

        // A negative amount counts as empty, and a full one collapses to a single quad instead of
        // a fan.
        Assert.Equal(quads, list.Count);
        if (quads == 1) Assert.Equal(Box.Width * Box.Height, Area(list), 1);
    }

    sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Points within the tolerance count as equal and must share a hash; a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
