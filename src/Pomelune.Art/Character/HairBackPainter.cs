using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Back hair, in light greys for the hair colour, behind the body: bob, shoulder length, long
/// straight, long wavy, twin tails, side tail, buns, braids, a cloud of curls, ringlets; each
/// cut comes back in later rounds with a texture of its own (<see cref="Strands"/>). Variant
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
        Strands(c, shape, n / Families);
        Ink.Outline(c, shape, Palette.LineOf(grey));
    }

    /// <summary>
    /// The texture of the fall, one per round of the list, so a cut never comes back plain in a
    /// later round: none, straight strands, waves, layered steps, a parting, curls, a criss-cross of braiding.
    /// </summary>
    static void Strands(SKCanvas c, SKPath shape, int round)
    {
        if (round == 0) return;
        var b = shape.Bounds;
        var color = Palette.Grey(0.72f);
        Ink.Inside(c, shape, k =>
        {
            switch (round)
            {
                case 1:
                    for (float x = b.Left + 16; x < b.Right - 8; x += 18) Ink.Outline(k, Curve(P(x, 120), P(x + (x - 160) * 0.06f, b.Bottom)), color, Ink.Detail);
                    break;
                case 2:
                    for (float x = b.Left + 16; x < b.Right - 8; x += 20)
                        Ink.Outline(k, Curve(P(x, 120), P(x + 8, 170), P(x - 8, 230), P(x + 8, 290), P(x - 8, 350), P(x, b.Bottom)), color, Ink.Detail);
                    break;
                case 3:
                    for (float y = 150; y < b.Bottom; y += 22) Ink.Outline(k, Curve(P(b.Left, y - 14), P(160, y + 12), P(b.Right, y - 14)), color, Ink.Detail);
                    break;
                case 4:
                    Ink.Outline(k, Curve(P(160, 30), P(160, b.Bottom)), color, 3);
                    for (int i = 1; i <= 3; i++)
                    {
                        Ink.Outline(k, Curve(P(160 - i * 6, 40), P(160 - i * 26, 140), P(160 - i * 30, b.Bottom)), color, Ink.Detail);
                        Ink.Outline(k, Curve(P(160 + i * 6, 40), P(160 + i * 26, 140), P(160 + i * 30, b.Bottom)), color, Ink.Detail);
                    }
                    break;
                case 5:
                    for (float y = 140, row = 0; y < b.Bottom - 6; y += 22, row++)
                        for (float x = b.Left + 12 + row % 2 * 11; x < b.Right - 6; x += 22)
                            Ink.Outline(k, Curve(P(x + 6, y - 6), P(x - 4, y - 6), P(x - 6, y + 4), P(x + 4, y + 8)), color, Ink.Detail);
                    break;
                default:
                    for (float x = b.Left - 200; x < b.Right; x += 22)
                    {
                        Ink.Outline(k, Curve(P(x, 120), P(x + 200, b.Bottom)), color, Ink.Detail);
                        Ink.Outline(k, Curve(P(x + 200, 120), P(x, b.Bottom)), color, Ink.Detail);
                    }
                    break;
            }
        });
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

    /// <summary>Where the gloss strands start, just under the crown's widest part.</summary>
    const float GlossTop = 118;

    /// <summary>
    /// Soft strands of sheen down both sides, over the upper part of the fall only. Each strand
    /// fades in and out along its length, so no stroke ends in a hard tip: on dark hair a hard end
    /// reads as a grey finger. Hair too short for a strand gets none.
    /// </summary>
    void Gloss(SKCanvas c, int n)
    {
        var shape = Shape(n);
        var b = shape.Bounds;
        float end = GlossTop + (b.Bottom - GlossTop) * 0.6f;
        if (end - GlossTop < 60) return;
        Ink.Inside(c, shape, k =>
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, GlossTop), new SKPoint(0, end),
                new[] { SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(96), SKColors.White.WithAlpha(0) },
                new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Butt, Shader = shader };
            float mid = (GlossTop + end) / 2;
            float x = b.Left + 5, xr = b.Right - 5;
            for (int i = 0; i < 2; i++)
            {
                x = Inward(shape, x + 11, 1, mid, end);
                k.DrawPath(Curve(P(x, GlossTop), P(x - 5, mid), P(x + 1, end)), paint);
                xr = Inward(shape, xr - 11, -1, mid, end);
                k.DrawPath(Curve(P(xr, GlossTop), P(xr + 5, mid), P(xr - 1, end)), paint);
            }
        });
    }

    /// <summary>
    /// Moves a strand's x towards the middle (<paramref name="step"/> +1 from the left, −1 from the
    /// right) until the strand lies inside the hair along its length: a strand crossing a gap
    /// between curls would be cut off hard by the hair's edge.
    /// </summary>
    static float Inward(SKPath shape, float x, int step, float mid, float end)
    {
        for (int i = 0; i < 30 && !(shape.Contains(x, GlossTop) && shape.Contains(x - 5 * step, mid) && shape.Contains(x, end)); i++) x += 2 * step;
        return x;
    }
}
