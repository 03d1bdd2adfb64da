#pragma warning disable CS1591 // each measurement and part path is named for the body part it gives

using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// The body's measurements in the character frame (320 × 480, y down), and path builders for its
/// parts, so every garment is cut to the same figure. A chibi: the head is about 40 % of the height.
/// Side −1 is the viewer's left, +1 the viewer's right; the figure is mirrored about x = 160.
/// The measurements are frame pixels: names ending in Y are heights from the frame's top, in X
/// are x positions of the viewer's-left part, and in Dx distances from the <see cref="Axis"/>.
/// </summary>
public static class Anatomy
{
    public const float Axis = 160f;
    public const float HeadTop = 34f;
    public const float Chin = 206f;
    public const float EyeY = 142f;
    public const float EyeDx = 38f;
    public const float BrowY = 112f;
    public const float MouthY = 180f;
    public const float CheekY = 168f;
    public const float CheekDx = 58f;
    public const float NeckTop = 190f;
    public const float ShoulderY = 222f;
    public const float WaistY = 278f;
    public const float HipY = 304f;
    public const float CrotchY = 314f;
    public const float KneeY = 376f;
    public const float AnkleY = 440f;
    public const float FootY = 449f;
    public const float SoleY = 458f;
    public const float EarX = 70f;
    public const float EarY = 136f;

    static readonly SKPoint shoulder = new(127, 231);
    static readonly SKPoint wrist = new(101, 298);

    /// <summary>The head outline (without ears).</summary>
    public static SKPath Head() => Blob(
        P(160, HeadTop), P(212, 45), P(246, 84), P(253, 126), P(241, 168), P(207, 196), P(160, Chin),
        P(113, 196), P(79, 168), P(67, 126), P(74, 84), P(108, 45));

    public static SKPath Ears() => Mirror(Ellipse(EarX, EarY, 13, 16), Axis);

    public static SKPath Neck() => RoundRect(148, NeckTop, 24, 40, 8);

    public static SKPath Torso() => RoundPolygon(12,
        P(134, 218), P(186, 218), P(197, 232), P(192, WaistY), P(198, CrotchY), P(122, CrotchY), P(128, WaistY), P(123, 232));

    /// <summary>A point along the arm of <paramref name="side"/>: 0 at the shoulder, 1 at the wrist.</summary>
    public static SKPoint Arm(int side, float t) => Side(side, new SKPoint(shoulder.X + (wrist.X - shoulder.X) * t, shoulder.Y + (wrist.Y - shoulder.Y) * t));

    /// <summary>Both arms (or sleeves) from <paramref name="t0"/> to <paramref name="t1"/> along the arm, <paramref name="width"/> wide.</summary>
    public static SKPath Arms(float t0, float t1, float width) => Mirror(Capsule(Arm(-1, t0), Arm(-1, t1), width), Axis);

    /// <summary>The centre of the hand of <paramref name="side"/>.</summary>
    public static SKPoint Hand(int side) => Side(side, new SKPoint(99, 306));

    public static SKPath Hands() => Mirror(Circle(99, 306, 12), Axis);

    /// <summary>Both legs from <paramref name="y0"/> to <paramref name="y1"/>, widened by <paramref name="extra"/> on each side.</summary>
    public static SKPath Legs(float y0, float y1, float extra = 0) => Mirror(Leg(-1, y0, y1, extra), Axis);

    /// <summary>The leg of <paramref name="side"/> from <paramref name="y0"/> to <paramref name="y1"/>, widened by <paramref name="extra"/> on each side.</summary>
    public static SKPath Leg(int side, float y0, float y1, float extra = 0)
    {
        var p = RoundRect(134 - extra, y0, 24 + 2 * extra, y1 - y0, MathF.Min(10 + extra, (y1 - y0) / 2));
        return side < 0 ? p : Mirrored(p, Axis);
    }

    /// <summary>The x of the centre of the leg of <paramref name="side"/>.</summary>
    public static float LegX(int side) => side < 0 ? 146 : 174;

    public static SKPath Feet() => Mirror(Ellipse(145, FootY, 15, 9), Axis);

    /// <summary>The whole silhouette: every body part merged into one outline.</summary>
    public static SKPath Silhouette() => Union(Head(), Ears(), Neck(), Torso(), Arms(0, 1, 20), Hands(), Legs(296, AnkleY + 6), Feet());

    /// <summary>A straight stroke with round ends, as a filled shape.</summary>
    public static SKPath Capsule(SKPoint a, SKPoint b, float width)
    {
        using var line = new SKPath();
        line.MoveTo(a);
        line.LineTo(b);
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        var fill = new SKPath();
        paint.GetFillPath(line, fill);
        return fill;
    }

    /// <summary>The filled shape of a stroke along <paramref name="path"/>.</summary>
    public static SKPath Stroke(SKPath path, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };
        var fill = new SKPath();
        paint.GetFillPath(path, fill);
        return Simplify(fill);
    }

    static SKPoint Side(int side, SKPoint left) => side < 0 ? left : new SKPoint(2 * Axis - left.X, left.Y);
}
