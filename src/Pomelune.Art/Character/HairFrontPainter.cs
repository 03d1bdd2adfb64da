using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Front hair, drawn in light greys for the hair colour: a cap over the head, a fringe in one of
/// seven cuts (blunt, pointed, swept either way, parted, curly, spiky), side locks of four lengths
/// and sometimes a stray strand on top. Variants: hairFs_n, a gloss band (not tinted, so it stays
/// a highlight on any colour), and hairFb_n, a hair ornament in real colours.
/// </summary>
sealed class HairFrontPainter : ItemPainter
{
    public override string Prefix => "hairF_";

    public override CharacterLayer Layer => CharacterLayer.HairF;

    /// <summary>An item's cut: fringe style, lock length, lock end (0 pointed, 1 curled, 2 blunt), top feature (0 none, 1 strand, 2 two strands, 3 tufts).</summary>
    readonly record struct Cut(int Style, int Lock, int End, int Top, int Tips, float Depth, float Part);

    Cut Design(int n)
    {
        var d = Dice(n);
        return new Cut(n % 7, n / 7 % 4, n / 28 % 3, d.Int(4), 4 + d.Int(3), d.Range(8, 16), d.Range(-0.2f, 0.2f));
    }

    public override IEnumerable<ItemVariant> Variants(int n)
    {
        if (n % 3 != 2) yield return new ItemVariant("hairFs_" + n, CharacterLayer.HairFs, c => Gloss(c, Design(n)));
        if (n % 4 == 1) yield return new ItemVariant("hairFb_" + n, CharacterLayer.HairFb, c => HairOrnaments.Paint(c, n));
    }

    public override void Paint(SKCanvas c, int n)
    {
        var cut = Design(n);
        var hair = Shape(cut);
        var grey = Palette.TintBase;
        Ink.Fill(c, hair, grey, highlight: false);
        // Strand lines give the hair direction, and follow the cut: down to each tip, along a sweep, away from a parting.
        var strandColor = Palette.Grey(0.72f);
        Ink.Inside(c, hair, k => { foreach (var strand in Strands(cut)) Ink.Outline(k, strand, strandColor, Ink.Detail); });
        if (Richness(n) == 2) Braid(c, braidPlaces[cut.Style], cut, grey);
        Ink.Outline(c, hair, Palette.LineOf(grey));
        if (cut.Top == 2) Strand(c, Curve(P(120, 40), P(112, 16), P(126, 6), P(134, 16)), grey);
        if (cut.Top == 1)
        {
            Strand(c, Curve(P(156, 26), P(150, 9), P(166, 3), P(176, 11)), grey);

        }
        else if (cut.Top == 3)
        {
            Strand(c, Curve(P(196, 30), P(214, 12), P(230, 18)), grey);
        }
    }

    /// <summary>The strand lines of a cut, from the crown towards the fringe's edge.</summary>
    static IEnumerable<SKPath> Strands(Cut cut)
    {
        const float left = 84, right = 236;
        switch (cut.Style)
        {
            case 2:
            case 3:
                {
                    int dir = cut.Style == 2 ? -1 : 1;
                    for (int i = 0; i < 6; i++)
                    {
                        float x = 96 + i * 26;
                        yield return Curve(P(x - dir * 24, 30), P(x, 62), P(x + dir * 34, 98));
                    }
                    break;
                }
            case 4:
                {
                    float part = 160 + cut.Part * 30;
                    for (int i = 1; i <= 3; i++)
                    {
                        yield return Curve(P(part - 4, 44), P(part - 20 - i * 16, 60 + i * 4), P(part - 28 - i * 24, 96));
                        yield return Curve(P(part + 4, 44), P(part + 20 + i * 16, 60 + i * 4), P(part + 28 + i * 24, 96));
                    }
                    break;
                }
            case 5:
                for (int i = 0; i < cut.Tips; i++)
                {
                    float x = right - (right - left) / cut.Tips * (i + 0.5f);
                    yield return Curve(P(160 + (x - 160) * 0.4f, 32), P(x + 6, 70), P(x - 6, 86), P(x + 4, 94));
                }
                break;
            case 1:
            case 6:
                {
                    float step = (right - left) / cut.Tips;
                    for (int i = 0; i < cut.Tips; i++)
                    {
                        float tipX = right - step * i - step * (0.5f + cut.Part * 0.5f);
                        yield return Curve(P(160 + (tipX - 160) * 0.25f, 30), P(tipX + (tipX - 160) * 0.08f, 70), P(tipX, 98));
                    }
                    break;
                }
            default:
                for (int i = 0; i < 5; i++)
                {
                    float x = 100 + i * 30 + cut.Part * 40;
                    yield return Curve(P(160 + (x - 160) * 0.3f, 34), P(x, 70), P(x + (x - 160) * 0.1f, 96));
                }
                break;
        }
    }

    /// <summary>Where each fringe style wears its braid, so that cuts three styles apart do not wear it alike.</summary>
    static readonly int[] braidPlaces = { 0, 1, 2, 1, 0, 1, 2 };

    /// <summary>A braid in the hair's own greys, the finery of the prize cuts: across the crown (place 0) or down the left (1) or right (2) lock.</summary>
    static void Braid(SKCanvas c, int place, Cut cut, SKColor grey)
    {
        var path = new SKPath();
        if (place == 0)
        {
            path.AddArc(new SKRect(88, 48, 232, 150), 205, 130);
        }
        else
        {
            float x = place == 1 ? 72 : 248;
            path.MoveTo(x, 104);
            path.LineTo(x, LockY(cut) - 14);
        }
        using var measure = new SKPathMeasure(path);
        int i = 0;
        for (float d = 0; d <= measure.Length; d += 13, i++)
        {
            measure.GetPosition(d, out var at);
            var link = Transformed(Ellipse(at.X, at.Y, 9, 6), SKMatrix.CreateRotationDegrees(i % 2 == 0 ? 35 : -35, at.X, at.Y));
            Ink.Fill(c, link, grey, highlight: false);
            Ink.Outline(c, link, Palette.LineOf(grey), Ink.Detail);
        }
    }

    static float LockY(Cut cut) => cut.Lock switch { 0 => 150, 1 => 196, 2 => 238, _ => 272 };

    static void Strand(SKCanvas c, SKPath curve, SKColor grey)
    {
        var s = Anatomy.Stroke(curve, 6);
        Ink.Outline(c, s, Palette.LineOf(grey));
        Ink.Flat(c, s, grey);
    }

    /// <summary>The hair's outline: the cap, the fringe across the forehead and the two side locks; blunt-cut locks are cut asymmetrically, the viewer's right one two lengths away from the left.</summary>
    static SKPath Shape(Cut cut)
    {
        var p = new SKPath();
        float lockY = LockY(cut);
        // Left side lock, from its outer top down to its tip and back up along the cheek.
        p.MoveTo(60, 120);
        p.CubicTo(60, 70, 96, 24, 160, 22);
        p.CubicTo(224, 24, 260, 70, 260, 120);
        SideLock(p, +1, cut.End == 2 ? LockY(cut with { Lock = (cut.Lock + 2) % 4 }) : lockY, cut);
        Fringe(p, cut);
        SideLock(p, -1, lockY, cut);
        p.Close();
        return Simplify(p);
    }

    static void SideLock(SKPath p, int side, float lockY, Cut cut)
    {
        float outer = 160 + side * 100, inner = 160 + side * 76;
        // The lock runs down the outside, turns at its end, and climbs back along the cheek.
        float tipX = outer - side * 14;
        if (side > 0)
        {
            p.CubicTo(outer + 4, lockY * 0.6f + 40, outer - 4, lockY - 20, cut.End == 2 ? outer - 2 : tipX, lockY);
            LockEnd(p, side, lockY, cut.End, outer, inner);
            p.QuadTo(inner + side * 2, lockY - 30, inner, 118);
        }
        else
        {
            p.LineTo(inner, 118);
            p.QuadTo(inner + side * 2, lockY - 30, cut.End == 2 ? inner - 2 : (cut.End == 1 ? inner + side * 2 : tipX), lockY - (cut.End == 1 ? 14 : 0));
            LockEnd(p, side, lockY, cut.End, outer, inner);
            p.CubicTo(outer + 4, lockY - 20, outer - 4, lockY * 0.6f + 40, 60, 120);
        }
    }

    /// <summary>Closes the bottom of a lock: a point, an inward curl, or a blunt cut.</summary>
    static void LockEnd(SKPath p, int side, float lockY, int end, float outer, float inner)
    {
        var last = p.LastPoint;
        if (end == 2)
        {
            float to = side > 0 ? inner + 2 : outer + 2;
            p.LineTo(to, lockY);
        }
        else if (end == 1)
        {
            if (side > 0)
            {
                p.CubicTo(last.X + 4, lockY + 18, inner - 6, lockY + 14, inner + 2, lockY - 14);
            }
            else
            {
                p.CubicTo(inner - 6 + 12, lockY + 14, outer + 10, lockY + 18, outer + 12, lockY - 2);
            }
        }
    }

    /// <summary>The fringe's lower edge from the right temple to the left one.</summary>
    static void Fringe(SKPath p, Cut cut)
    {
        float left = 84, right = 236, baseY = 93;
        int tips = cut.Tips;
        switch (cut.Style)
        {
            case 0: // blunt
                p.LineTo(right, baseY + 4);
                p.QuadTo(160, baseY + 10, left, baseY + 4);
                break;
            case 2: // swept towards the viewer's left
            case 3: // swept towards the viewer's right
                {
                    int dir = cut.Style == 2 ? -1 : 1;
                    float hi = 64, lo = baseY + 10;
                    if (dir < 0)
                    {
                        p.LineTo(right, lo - 16);
                        p.QuadTo(200, lo + 4, 176, lo);
                        p.QuadTo(150, 92, 118, 104);
                        p.QuadTo(104, 80, 92, 92);
                        p.QuadTo(92, hi + 10, left, 86);
                    }
                    else
                    {
                        p.LineTo(right, 86);
                        p.QuadTo(228, hi + 10, 228, 92);
                        p.QuadTo(216, 80, 202, 104);
                        p.QuadTo(170, 92, 144, lo);
                        p.QuadTo(120, lo + 4, left, lo - 16);
                    }
                    break;
                }
            case 4: // parted in the middle: two curtains
                {
                    float part = 160 + cut.Part * 30;
                    p.LineTo(right, baseY + 8);
                    p.CubicTo(224, 80, part + 20, 56, part, 44);
                    p.CubicTo(part - 20, 56, 96, 80, left, baseY + 8);
                    break;
                }
            case 5: // curly: round scallops
                {
                    float step = (right - left) / tips;
                    p.LineTo(right, baseY);
                    for (int i = 1; i <= tips; i++)
                    {
                        float x = right - step * i;
                        p.QuadTo(x + step / 2, baseY + 16, x, baseY);
                    }
                    break;
                }
            default: // pointed (1) or spiky (6)
                {
                    float depth = cut.Style == 6 ? cut.Depth + 8 : cut.Depth;
                    float step = (right - left) / tips;
                    p.LineTo(right, baseY - 4);
                    for (int i = 0; i < tips; i++)
                    {
                        float x0 = right - step * i, x1 = x0 - step;
                        float tipX = x0 - step * (0.5f + cut.Part * 0.5f);
                        float tipY = baseY + 8 + (i % 2) * 4 + (cut.Style == 6 ? 6 : 0);
                        p.QuadTo(x0 - step * 0.15f, baseY - depth * 0.2f, tipX, tipY);
                        p.QuadTo(x1 + step * 0.15f, baseY - depth, x1, baseY - 4);
                    }
                    break;
                }
        }
    }

    /// <summary>The gloss: a broken white band around the crown.</summary>
    static void Gloss(SKCanvas c, Cut cut)
    {
        var hair = Shape(cut);
        Ink.Inside(c, hair, k =>
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round, Color = SKColors.White.WithAlpha(150) };
            var rect = new SKRect(84, 40, 236, 120);
            for (int i = 0; i < 4; i++)
            {
                using var arc = new SKPath();
                arc.AddArc(rect, 200 + i * 36, 24);
                k.DrawPath(arc, paint);
            }
            Ink.Flat(k, Ellipse(120, 52, 8, 4), SKColors.White.WithAlpha(190));
        });
    }
}
