using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Tops: T-shirt, long sleeves, camisole, sailor blouse, sweater, collared shirt, frilly blouse,
/// turtleneck. Each kind comes back once per round of the list in another cut (cropped or longer,
/// with shorter, longer or puffed sleeves) and print; the later rounds wear an appliqué, the prize
/// rounds a few glints as well.
/// </summary>
sealed class TopPainter : ItemPainter
{
    public override string Prefix => "top_";

    public override CharacterLayer Layer => CharacterLayer.Top;

    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, 8);
        var cloth = Palette.Clothes[(n * 5 + rest) % Palette.Clothes.Length];
        int print = (rest + family) % Prints.Count;
        var d = Dice(n);
        float hem = (family == 6 ? 272 : 298 + d.Range(-4, 8)) + hemShifts[rest];
        var body = Body(family, hem);
        float reach = sleeveReach[rest], puff = rest == 3 ? 8 : 0;
        var sleeves = family switch
        {
            2 => new SKPath(),
            1 or 4 or 7 => Anatomy.Arms(0.05f, MathF.Min(0.93f, 0.93f * reach), 27 + puff),
            6 => Union(Anatomy.Arms(0.05f, 0.3f * reach, 34 + puff), Anatomy.Arms(0.3f * reach, 0.42f * reach, 26)),
            _ => Anatomy.Arms(0.05f, MathF.Min(0.93f, 0.38f * reach), 30 + puff),
        };
        var all = Union(body, sleeves);
        Ink.Fill(c, all, cloth);
        Prints.Apply(c, body, print, cloth);
        var line = Palette.LineOf(cloth);
        Ink.Outline(c, all, line);
        Ink.Outline(c, sleeves, line, Ink.Detail);
        Details(c, family, cloth, hem, d);
        if (rest >= 6) Applique(c, (rest + family) % 3, n);
        if (Richness(n) == 2)
            foreach (var (x, y) in new[] { (136f, 236f), (188f, 262f), (140f, hem - 14) }) Ink.Flat(c, Star(x, y, 4, 4, 0.35f, 0.5f), Palette.Lemon);
    }

    /// <summary>How far each round moves the hem (frame pixels, + is longer) and stretches the sleeves.</summary>
    static readonly float[] hemShifts = { 0, 10, -18, 0, 16, -10, 6, -20, 20 };

    static readonly float[] sleeveReach = { 1, 1, 1, 1.3f, 1, 0.6f, 0.7f, 1.2f, 0.75f };

    /// <summary>A patch on the chest: a heart (0), a cherry pair (1) or a star (2).</summary>
    static void Applique(SKCanvas c, int kind, int n)
    {
        var color = Palette.Jewels[n % Palette.Jewels.Length];
        switch (kind)
        {
            case 0: Ink.Shape(c, Heart(146, 252, 22), color, 2f); break;
            case 1:
                Ink.Outline(c, Curve(P(140, 260), P(148, 240), P(156, 260)), Palette.Forest, 2);
                Ink.Shape(c, Circle(140, 262, 7), Palette.Cherry, 2f);
                Ink.Shape(c, Circle(156, 262, 7), Palette.Cherry, 2f);
                break;
            default: Ink.Shape(c, Star(174, 252, 12, 5, 0.5f, 1.5f), Palette.Gold, 2f); break;
        }
    }

    static SKPath Body(int family, float hem)
    {
        float neck = family switch { 7 => 194, 2 => 228, _ => 214 };
        var half = RoundPolygon(8, P(160, neck), P(146, neck), P(121, 224), P(120, 248), P(126, 280), P(121, hem), P(160, hem + 2));
        var body = Mirror(half, 160);
        if (family != 7)
        {
            // The neckline scoops down a little in front.
            body = Subtract(body, Ellipse(160, family == 2 ? 222 : 212, family == 2 ? 20 : 13, family == 2 ? 8 : 8));
        }
        return body;
    }

    static void Details(SKCanvas c, int family, SKColor cloth, float hem, Rng d)
    {
        var line = Palette.LineOf(cloth);
        switch (family)
        {
            case 2: // camisole straps
                Ink.Outline(c, Curve(P(140, 228), P(138, 214)), line, 4);
                Ink.Outline(c, Curve(P(180, 228), P(182, 214)), line, 4);
                break;
            case 3: // sailor collar and scarf
                {
                    var collar = Mirror(RoundPolygon(4, P(160, 244), P(140, 212), P(124, 226), P(132, 240)), 160);
                    Ink.Shape(c, collar, Palette.White, Ink.Detail, false);
                    Ink.Outline(c, Mirror(Curve(P(132, 236), P(140, 222)), 160), Palette.Navy, 2.5f);
                    var scarf = Polygon(P(152, 238), P(168, 238), P(164, 262), P(160, 258), P(156, 262));
                    Ink.Shape(c, scarf, Palette.Cherry, Ink.Detail, false);
                    break;
                }
            case 4: // sweater: ribbed hem and cuffs
                Ink.Flat(c, RoundRect(122, hem - 10, 76, 10, 3), Palette.ShadeOf(cloth));
                for (float x = 126; x < 196; x += 6) Ink.Outline(c, Curve(P(x, hem - 9), P(x, hem - 1)), line.WithAlpha(120), 1.2f);
                break;
            case 5: // collar and buttons
                {
                    var collar = Mirror(Polygon(P(160, 222), P(146, 212), P(140, 226)), 160);
                    Ink.Shape(c, collar, Palette.White, Ink.Detail, false);
                    for (int i = 0; i < 3; i++) Ink.FlatShape(c, Circle(160, 236 + i * 20, 2.6f), Palette.White, 1.2f);
                    Ink.Outline(c, Curve(P(160, 224), P(160, hem)), line, 1.5f);
                    break;
                }
            case 6: // frills at the hem
                for (int i = 0; i < 7; i++) Ink.Shape(c, Circle(126 + i * 11.3f, hem, 6), Palette.Lighter(cloth, 0.35f), Ink.Detail, false);
                Ink.Outline(c, Curve(P(148, 216), P(160, 226), P(172, 216)), line, Ink.Detail);
                break;
            case 7: // turtleneck folds
                for (int i = 0; i < 3; i++) Ink.Outline(c, Curve(P(150, 200 + i * 6), P(160, 202 + i * 6), P(170, 200 + i * 6)), line.WithAlpha(130), 1.5f);
                break;
            default:
                if (d.Chance(0.5f)) Ink.Shape(c, RoundRect(168, 240, 16, 16, 4), Palette.Lighter(cloth, 0.3f), Ink.Detail, false);
                break;
        }
    }
}
