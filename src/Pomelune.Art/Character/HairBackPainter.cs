using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Back hair, in light greys for the hair colour, behind the body: bob, shoulder length, long
/// straight, long wavy, twin tails, side tail, buns, braids, a cloud of curls, ringlets. Variant
/// hairBs_n is a gloss overlay in white (not tinted).
/// </summary>
sealed class HairBackPainter : ItemPainter
{
    const int Families = 10;

    public override string Prefix => "hairB_";

    public override CharacterLayer Layer => CharacterLayer.HairB;

    public override IEnumerable<ItemVariant> Variants(int n)
    {
        if (n % 2 == 0) yield return new ItemVariant("hairBs_" + n, CharacterLayer.HairBs, c => Gloss(c, n));
    }

    public override void Paint(SKCanvas c, int n)
    {
        var grey = Palette.TintBase;
        var shape = Shape(n);
        Ink.Fill(c, shape, grey, highlight: false);
        Ink.Outline(c, shape, Palette.LineOf(grey));
    }

    SKPath Shape(int n)
    {
        var (family, rest) = Split(n, Families);
        var d = Dice(n);
        float len = d.Range(-12, 12);
        var crown = Ellipse(160, 118, 100, 96);
        switch (family)
        {
            case 0: return Union(crown, Mass(206 + len, 100, Ends.Round, rest));
            case 1: return Union(crown, Mass(252 + len, 104, (Ends)(rest % 3), rest));
            case 2: return Union(crown, Mass(360 + len, 102, Ends.Flat, rest));
            case 3: return Union(crown, Wavy(340 + len, 108));
            case 4: // twin tails
                {
                    float drop = 300 + len + rest % 3 * 30;
                    var tail = Blob(P(72, 80), P(40, 120), P(30, 200), P(44, drop - 40), P(58, drop), P(76, drop - 50), P(78, 180), P(92, 110));
                    return Union(crown, Mass(200, 96, Ends.Round, rest), tail, Mirrored(tail, 160));
                }
            case 5: // side tail on the viewer's right
                {
                    var tail = Blob(P(236, 70), P(278, 110), P(284, 200), P(270, 300 + len), P(250, 250), P(246, 160), P(222, 110));
                    return Union(crown, Mass(206, 98, Ends.Round, rest), tail);
                }
            case 6: // buns on top
                {
                    var bun = Circle(86, 52, 32 + rest % 2 * 6);
                    var bun2 = Mirrored(bun, 160);
                    return Union(crown, bun, bun2, rest % 3 == 2 ? Mass(300 + len, 100, Ends.Pointed, rest) : Mass(204, 98, Ends.Round, rest));
                }
            case 7: // braids down the back
                {
                    var braid = new SKPath();
                    for (int i = 0; i < 6; i++) braid.AddOval(SKRect.Create(58 - i * 1.5f, 180 + i * 30, 34, 34));
                    braid.AddCircle(74 - 9, 380, 10);
                    return Union(crown, Mass(230, 100, Ends.Round, rest), Simplify(braid), Mirrored(Simplify(braid), 160));
                }
            case 8: // cloud of curls
                {
                    var cloud = new SKPath();
                    float r = 30;
                    for (int i = 0; i < 9; i++)
                    {
                        float a = MathF.PI * (0.05f + i * 0.113f);
                        cloud.AddCircle(160 + MathF.Cos(a) * 106, 150 + MathF.Sin(a) * (100 + len), r);
                        cloud.AddCircle(160 - MathF.Cos(a) * 106, 150 + MathF.Sin(a) * (100 + len), r);
                    }
                    return Union(crown, Ellipse(160, 150, 108, 108 + len), Simplify(cloud));
                }
            default: // ringlets
                {
                    var curl = new SKPath();
                    for (int i = 0; i < 5; i++) curl.AddOval(SKRect.Create(50 + (i % 2) * 8, 170 + i * 34, 36, 40));
                    return Union(crown, Mass(220, 100, Ends.Round, rest), Simplify(curl), Mirrored(Simplify(curl), 160));
                }
        }
    }

    enum Ends { Round, Pointed, Flat }

    /// <summary>The main fall of hair behind the shoulders, down to <paramref name="bottom"/>.</summary>
    static SKPath Mass(float bottom, float halfWidth, Ends ends, int rest)
    {
        float l = 160 - halfWidth, r = 160 + halfWidth;
        var p = new SKPath();
        p.MoveTo(l + 10, 90);
        p.CubicTo(l - 6, 150, l - 4, bottom - 60, l + 4, bottom);
        switch (ends)
        {
            case Ends.Pointed:
                int tips = 5 + rest % 2;
                float step = (r - l - 8) / tips;
                for (int i = 0; i < tips; i++)
                {
                    float x0 = l + 4 + step * i;
                    p.QuadTo(x0 + step * 0.5f, bottom - 22, x0 + step, bottom + (i % 2 == 0 ? 0 : 6));
                }
                break;
            case Ends.Flat:
                p.QuadTo(160, bottom + 10, r - 4, bottom);
                break;
            default:
                p.CubicTo(l + 30, bottom + 24, r - 30, bottom + 24, r - 4, bottom);
                break;
        }
        p.CubicTo(r + 4, bottom - 60, r + 6, 150, r - 10, 90);
        p.Close();
        return p;
    }

    static SKPath Wavy(float bottom, float halfWidth)
    {
        var pts = new List<SKPoint> { P(160 - halfWidth + 12, 90) };
        for (int i = 1; i <= 5; i++) pts.Add(P(160 - halfWidth + (i % 2 == 0 ? -8 : 10), 90 + (bottom - 90) * i / 5f));
        pts.Add(P(130, bottom + 6));
        pts.Add(P(190, bottom + 6));
        for (int i = 5; i >= 1; i--) pts.Add(P(160 + halfWidth - (i % 2 == 0 ? -8 : 10), 90 + (bottom - 90) * i / 5f));
        pts.Add(P(160 + halfWidth - 12, 90));
        return Blob(pts.ToArray());
    }

    void Gloss(SKCanvas c, int n)
    {
        var shape = Shape(n);
        Ink.Inside(c, shape, k =>
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round, Color = SKColors.White.WithAlpha(120) };
            var b = shape.Bounds;
            for (int i = 0; i < 3; i++)
            {
                float x = b.Left + 18 + i * 10;
                k.DrawPath(Curve(P(x, 200), P(x - 4, 240), P(x + 2, MathF.Min(b.Bottom - 20, 300))), paint);
                float xr = b.Right - 18 - i * 10;
                k.DrawPath(Curve(P(xr, 200), P(xr + 4, 240), P(xr - 2, MathF.Min(b.Bottom - 20, 300))), paint);
            }
        });
    }
}
