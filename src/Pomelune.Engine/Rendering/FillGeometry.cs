using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// The quads of a filled image: the part of the rectangle that <see cref="ImageShape.FillAmount"/>
/// uncovers, growing from the fill origin. Horizontal and vertical fills are one quad with the
/// matching part of the sprite. A radial fill sweeps a full turn around the centre, starting at the
/// origin's edge (left, right, bottom or top), clockwise or not; angles are measured on the
/// rectangle stretched to a square, so an eighth of a turn reaches a corner. Its fan of triangles
/// is sent as quads drawn (P0, P1, P2) and (P0, P2, P3) with P0 the centre.
/// </summary>
public static class FillGeometry
{
    /// <summary>Appends the quads of the filled part of <paramref name="rect"/> (node space) mapped to canvas space by <paramref name="m"/>; nothing when the fill amount is 0.</summary>
    public static void Build(List<Quad> output, in ImageShape shape, Rect rect, Matrix3x2 m)
    {
        float amount = Math.Clamp(shape.FillAmount, 0f, 1f);
        if (amount <= 0f) return;
        switch (shape.FillMethod)
        {
            case FillMethod.Horizontal:
                Horizontal(output, rect, m, amount, shape.FillOrigin == FillOrigin.Right);
                break;
            case FillMethod.Vertical:
                Vertical(output, rect, m, amount, shape.FillOrigin == FillOrigin.Top);
                break;
            default:
                if (amount >= 1f) output.Add(Quad.FromRect(rect, m, Vector2.Zero, Vector2.One));
                else Radial(output, rect, m, amount, shape.FillOrigin, shape.FillClockwise);
                break;
        }
    }

    static void Horizontal(List<Quad> output, Rect r, Matrix3x2 m, float amount, bool fromRight)
    {
        float w = r.Width * amount;
        var part = fromRight ? new Rect(r.XMax - w, r.Y, w, r.Height) : new Rect(r.X, r.Y, w, r.Height);
        float u0 = fromRight ? 1f - amount : 0f;
        output.Add(Quad.FromRect(part, m, new Vector2(u0, 0f), new Vector2(u0 + amount, 1f)));
    }

    static void Vertical(List<Quad> output, Rect r, Matrix3x2 m, float amount, bool fromTop)
    {
        float h = r.Height * amount;
        var part = fromTop ? new Rect(r.X, r.YMax - h, r.Width, h) : new Rect(r.X, r.Y, r.Width, h);
        // v counts from the sprite's top row.
        float v0 = fromTop ? 0f : 1f - amount;
        output.Add(Quad.FromRect(part, m, new Vector2(0f, v0), new Vector2(1f, v0 + amount)));
    }

    static void Radial(List<Quad> output, Rect r, Matrix3x2 m, float amount, FillOrigin origin, bool clockwise)
    {
        float start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        float sign = clockwise ? -1f : 1f;
        float sweep = amount * 360f;

        // Boundary points of the swept sector on the unit square, in sweep order.
        Span<Vector2> points = stackalloc Vector2[6];
        int n = 0;
        points[n++] = OnSquare(start);
        for (int k = 1; k <= 8; k += 2)
        {
            // Corners sit at odd multiples of 45°; list those strictly inside the sweep, in order.
            float corner = Offset(start, sign, 45f * k);
            if (corner > 0f && corner < sweep) points[n++] = OnSquare(start + sign * corner);
        }
        SortBySweep(points[1..n], start, sign);
        points[n++] = OnSquare(start + sign * sweep);

        var centre = r.Center;
        var half = r.Size / 2f;
        for (int i = 0; i + 1 < n; i += 2)
        {
            var a = points[i];
            var b = points[i + 1];
            var c = i + 2 < n ? points[i + 2] : b;
            output.Add(FanQuad(centre, half, m, a, b, c));
        }
    }

    // How far along the sweep (degrees, 0–360) the corner at `cornerAngle` lies from the start.
    static float Offset(float start, float sign, float cornerAngle)
    {
        float d = (cornerAngle - start) * sign;
        d %= 360f;
        return d < 0 ? d + 360f : d;
    }

    static void SortBySweep(Span<Vector2> corners, float start, float sign)
    {
        // At most four corners: insertion sort by their offset along the sweep.
        for (int i = 1; i < corners.Length; i++)
        {
            var p = corners[i];
            float key = Offset(start, sign, AngleOf(p));
            int j = i - 1;
            while (j >= 0 && Offset(start, sign, AngleOf(corners[j])) > key)
            {
                corners[j + 1] = corners[j];
                j--;
            }
            corners[j + 1] = p;
        }
    }

    static float AngleOf(Vector2 p) => MathF.Atan2(p.Y, p.X) * 180f / MathF.PI;

    static Vector2 OnSquare(float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        return d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
    }

    // Two fan triangles from the centre: (centre, a, b) and (centre, b, c).
    static Quad FanQuad(Vector2 centre, Vector2 half, Matrix3x2 m, Vector2 a, Vector2 b, Vector2 c) => new()
    {
        P0 = Vector2.Transform(centre, m),
        P1 = Vector2.Transform(centre + a * half, m),
        P2 = Vector2.Transform(centre + b * half, m),
        P3 = Vector2.Transform(centre + c * half, m),
        Uv0 = Uv(Vector2.Zero),
        Uv1 = Uv(a),
        Uv2 = Uv(b),
        Uv3 = Uv(c),
    };

    // Unit-square point to sprite texture coordinates (v from the top row).
    static Vector2 Uv(Vector2 p) => new((p.X + 1f) / 2f, (1f - p.Y) / 2f);
}
