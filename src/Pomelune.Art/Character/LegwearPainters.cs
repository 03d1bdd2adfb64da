using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Socks and tights: ankle, crew, knee-high, over-knee, tights, leg warmers, frilled; with stripes, dots, bands or hearts.</summary>
sealed class SocksPainter : ItemPainter
{
    public override string Prefix => "socks_";

    public override CharacterLayer Layer => CharacterLayer.Socks;

    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, 7);
        var cloth = Palette.Clothes[(n * 5 + 3) % Palette.Clothes.Length];
        if (rest % 4 == 0) cloth = Palette.Mix(cloth, Palette.White, 0.6f);
        float top = family switch { 0 => 424, 1 => 404, 2 => 362, 3 => 318, 4 => 280, 5 => 388, _ => 420 };
        // A round that would push a short sock's top past the ankle raises it instead.
        if (family != 4) top = top + topShifts[rest] > 430 ? top - topShifts[rest] * 1.3f : top + topShifts[rest];
        // Tights show below the pants from the knee down, so their rounds are marked there; one round is footless.
        float mark = family == 4 ? Anatomy.KneeY : top;
        bool footless = family == 4 && rest == 4;
        var sock = footless ? Anatomy.Legs(top, Anatomy.AnkleY - 4, 1.5f) : Union(Anatomy.Legs(top, Anatomy.AnkleY + 6, 1.5f), Anatomy.Feet());
        if (family == 4) sock = Union(sock, RoundPolygon(8, P(123, top), P(197, top), P(200, 318), P(120, 318)));
        var line = Palette.LineOf(cloth);
        Ink.Fill(c, sock, cloth);
        int print = rest % 5;
        if (family == 4 && rest == 3)
            Ink.Inside(c, sock, k =>
            {
                for (float d = -200; d < 200; d += 9)
                {
                    Ink.Outline(k, Curve(P(100 + d, 296), P(260 + d, 470)), Palette.LineOf(cloth).WithAlpha(170), 1.2f);
                    Ink.Outline(k, Curve(P(260 - d, 296), P(100 - d, 470)), Palette.LineOf(cloth).WithAlpha(170), 1.2f);
                }
            });
        else if (print is 1 or 2 or 3) Prints.Apply(c, sock, print, cloth);
        else if (rest == 6) Prints.Apply(c, sock, 4, cloth);
        else if (rest == 7) Prints.Apply(c, sock, 5, cloth);
        Ink.Outline(c, sock, line);
        if (family == 4) Ink.Outline(c, Curve(P(160, 296), P(160, 318)), line, Ink.Detail);
        var bandColor = print == 4 ? Palette.Clothes[(n * 7) % Palette.Clothes.Length] : Palette.ShadeOf(cloth);
        if (family != 4)
        {
            var band = Anatomy.Legs(top, top + 8, 2.5f);
            Ink.Shape(c, band, bandColor, Ink.Detail, false);
        }
        if (family == 5)
        {
            for (int i = 1; i < 4; i++) Ink.Outline(c, Mirror(Curve(P(131, top + i * 12), P(146, top + i * 12 + 3), P(161, top + i * 12)), 160), line, 1.5f);
        }
        if (family == 6 || rest == 5)
        {
            float r = rest == 5 ? 6.5f : 4.5f;
            for (int i = 0; i < 4; i++) Ink.Shape(c, Mirror(Circle(135 + i * 7.5f, mark + (rest == 5 ? 4 : 0), r), 160), Palette.White, 1.5f, false);
        }
        if (footless) Ink.Shape(c, Anatomy.Legs(Anatomy.AnkleY - 12, Anatomy.AnkleY - 4, 2.5f), bandColor, Ink.Detail, false);
        if (family == 4 && rest == 6)
        {
            // Ribbed leg warmers over the tights.
            var warmers = Anatomy.Legs(Anatomy.AnkleY - 46, Anatomy.AnkleY + 2, 5);
            Ink.Shape(c, warmers, bandColor, Ink.Detail, false);
            Ink.Inside(c, warmers, k => { for (float x = 124; x < 200; x += 5) Ink.Outline(k, Curve(P(x, 380), P(x, 450)), Palette.LineOf(bandColor).WithAlpha(120), 1f); });
        }
        if (family == 4 && rest == 7)
        {
            // Over-knee socks pulled over the tights.
            var over = Union(Anatomy.Legs(Anatomy.KneeY - 16, Anatomy.AnkleY + 6, 2.5f), Anatomy.Feet());
            Ink.Shape(c, over, bandColor, Ink.Detail, false);
            Ink.Shape(c, Anatomy.Legs(Anatomy.KneeY - 16, Anatomy.KneeY - 8, 3.5f), Palette.White, Ink.Detail, false);
        }
        if (family == 0 && rest == 5) foreach (int side in new[] { -1, 1 }) Ink.Shape(c, Circle(Anatomy.LegX(side) + side * 14, top + 6, 6), Palette.White, 1.5f);
        if (rest == 6) foreach (int side in new[] { -1, 1 }) HairOrnaments.Bow(c, Anatomy.LegX(side), mark + 2, 8, bandColor);
        if (rest == 7 && !footless) Ink.Shape(c, Intersect(sock, Mirror(Ellipse(136, Anatomy.FootY + 2, 12, 9), 160)), Palette.ShadeOf(cloth), 1.5f, false);
        if (Richness(n) == 2) foreach (int side in new[] { -1, 1 }) Ink.Flat(c, Star(Anatomy.LegX(side), mark + 22, 4, 4, 0.35f, 0.5f), Palette.Lemon);
    }

    /// <summary>How each round raises (−) or lowers (+) the top of the sock, frame pixels.</summary>
    static readonly float[] topShifts = { 0, 16, -16, 28, -28, 8, -8, 22 };
}

/// <summary>Shoes: sneakers, Mary Janes, ankle boots, tall boots, sandals, fluffy slippers, loafers, rain boots, ballet flats; each round of the list adds its own finish (<see cref="Finish"/>).</summary>
sealed class ShoesPainter : ItemPainter
{
    public override string Prefix => "shoes_";

    public override CharacterLayer Layer => CharacterLayer.Shoes;

    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, 9);
        var color = Palette.Clothes[(n * 7 + rest + 5) % Palette.Clothes.Length];
        var trim = Palette.Clothes[(n * 3 + 2) % Palette.Clothes.Length];
        for (int side = -1; side <= 1; side += 2)
        {
            float x = Anatomy.LegX(side), y = Anatomy.FootY;
            float top = family switch { 2 => 418, 3 => 384, 7 => 398, 8 => 443, 1 => 432, _ => 436 };
            // Boots show little above the shoe layer, so their rounds also change the toe: fuller, broader or slimmer.
            float grow = bootToes[rest] + (family == 7 ? -3 : family == 2 ? 3 : 0);
            var toe = family is 2 or 3 or 7 ? Toe(x + side * 1.5f, y, MathF.Min(16.5f, 15.5f + grow * 0.3f), 17 + grow) : family switch
                {
                    // Low shoes differ in the toe too: broad slippers, a slim loafer, a shallow flat.
                    5 => Toe(x + side * 2, y, 18, 22),
                    6 => Toe(x + side * 2.5f, y, 16, 18),
                    8 => Toe(x + side * 2, y, 15, 15),
                    _ => Toe(x + side * 2, y, 16, 20),
                };
            var upper = family switch
            {
                2 or 3 or 7 => Union(RoundRect(x - 12.5f + side * 1.5f, top, 25, y - top + 2, 8), toe),
                4 => toe,
                _ => Union(RoundRect(x - 12 + side * 1.5f, top, 24, y - top, 9), toe),
            };
            var line = Palette.LineOf(color);
            if (family == 4)
            {
                // Sandals: a sole and straps, the foot showing between them.
                Ink.Shape(c, RoundRect(x - 18, y + 4, 36, rest == 1 ? 13 : 8, 4), Palette.Caramel, Ink.Detail, false);
                Ink.Outline(c, Curve(P(x - 13, y + 2), P(x, y - 6), P(x + 13, y + 2)), line, 4);
                Ink.Outline(c, Curve(P(x - 12, y - 8), P(x, y - 12), P(x + 12, y - 8)), line, 4);
                Ink.FlatShape(c, Flower(x + side * 8, y - 8, 5, 5), trim, 1f);
                Finish(c, rest, x, y, y - 10, side, color, trim);
                continue;
            }
            Ink.Fill(c, upper, color);
            Ink.Outline(c, upper, line);
            Ink.Shape(c, RoundRect(x - 17 + side * 2, y + 8, 34, rest == 1 ? 11 : 6, 3), family is 0 or 5 ? Palette.White : Palette.Darker(color, 0.3f), Ink.Detail, false);
            // Rounds with a slimmer toe wear it capped in a darker shade.
            if (family is 2 or 3 or 7 && bootToes[rest] < 0) Ink.Shape(c, Intersect(toe, Ellipse(x + side * 1.5f, y + 12, 20, 8 + grow * 0.3f)), Palette.Darker(color, 0.15f), Ink.Detail, false);
            if (family is 2 or 3 or 7) Ink.Shape(c, RoundRect(x - 14 + side * 1.5f, top - 2, 28, 10, 5), family == 7 ? Palette.Lighter(color, 0.4f) : trim, Ink.Detail, false);
            switch (family)
            {
                case 0:
                    for (int i = 0; i < 3; i++) Ink.Outline(c, Curve(P(x - 7, y - 10 + i * 5), P(x + 7, y - 10 + i * 5)), Palette.White, 2f);
                    Ink.Flat(c, Circle(x + side * 10, y + 2, 3), trim);
                    break;
                case 1:
                    Ink.Outline(c, Curve(P(x - 17, y - 8), P(x + 17, y - 8)), line, 4);
                    Ink.FlatShape(c, Circle(x + side * 9, y - 8, 3), Palette.Gold, 1.2f);
                    break;
                case 5:
                    Ink.Shape(c, Circle(x, y - 8, 8), Palette.Lighter(trim, 0.4f), Ink.Detail);
                    break;
                case 6:
                    Ink.Shape(c, RoundRect(x - 9, y - 10, 18, 6, 2), Palette.Darker(color, 0.2f), 1.5f, false);
                    Ink.Flat(c, Circle(x, y - 7, 2), Palette.Gold);
                    break;
                case 2: // ankle boots: a side zip
                    Ink.Outline(c, Curve(P(x + side * 7, top + 10), P(x + side * 7, y - 4)), Palette.Silver, 2f);
                    break;
                case 3: // tall boots: laced up the front
                    for (float ly = top + 14; ly < y - 8; ly += 8)
                    {
                        Ink.Outline(c, Curve(P(x - 5, ly), P(x + 5, ly + 5)), Palette.White, 1.5f);
                        Ink.Outline(c, Curve(P(x + 5, ly), P(x - 5, ly + 5)), Palette.White, 1.5f);
                    }
                    break;
                case 7:
                    Ink.Highlight(c, upper, 0.8f);
                    Ink.Inside(c, upper, k => { for (float ly = top + 18; ly < y; ly += 14) Ink.Flat(k, RoundRect(x - 20, ly, 40, 4, 0), Palette.White.WithAlpha(190)); });
                    break;
                case 8:
                    HairOrnaments.Bow(c, x, y - 7, 7, trim);
                    break;
                default:
                    if (rest % 2 == 0) Ink.FlatShape(c, Star(x, top + 14, 5, 5, 0.5f, 0.8f), Palette.Gold, 1.2f);
                    else Ink.Outline(c, Curve(P(x - 15, top + 6), P(x + 15, top + 6)), trim, 4);
                    break;
            }
            // Boot tops rise above the shoe layer; what a round adds sits where the layer shows it.
            Finish(c, rest, x, y, MathF.Max(top, 428), side, color, trim);
        }
    }

    static readonly float[] bootToes = { 0, 3, -5, 5, 2, -2, -3, -4 };

    /// <summary>
    /// A toe seen from the front, centred on <paramref name="x"/>: a dome <paramref name="rise"/> high
    /// over the sole line just below the foot, <paramref name="halfWidth"/> wide at the sole and
    /// narrowing over the toes, so no toe swells wider than the sole it stands on.
    /// </summary>
    static SKPath Toe(float x, float footY, float halfWidth, float rise)
    {
        float sole = footY + 10, hw = halfWidth;
        var dome = Blob(P(x - hw, sole), P(x - hw * 0.96f, sole - rise * 0.45f), P(x - hw * 0.68f, sole - rise * 0.86f), P(x, sole - rise),
            P(x + hw * 0.68f, sole - rise * 0.86f), P(x + hw * 0.96f, sole - rise * 0.45f), P(x + hw, sole), P(x, sole + 2));
        // The smooth curve bulges a little past its corner points on a high toe; the sides are trimmed back to the sole's width.
        return Intersect(dome, RoundRect(x - hw, sole - rise - 2, 2 * hw, rise + 6, 0));
    }

    /// <summary>
    /// What each round adds to its kind of shoe, so none comes back only recoloured: a platform
    /// sole (round 1, drawn with the sole), a pompom, an ankle strap, skate wheels, little wings,
    /// cat ears, a fur cuff; the prize rounds glint.
    /// </summary>
    static void Finish(SKCanvas c, int rest, float x, float y, float top, int side, SKColor color, SKColor trim)
    {
        switch (rest)
        {
            case 2: Ink.Shape(c, Circle(x, top - 3, 6), Palette.Lighter(trim, 0.4f), 1.5f); break;
            case 3:
                Ink.Shape(c, RoundRect(x - 13, y - 24, 26, 5, 2.5f), Palette.Darker(color, 0.25f), 1.5f, false);
                Ink.Shape(c, RoundRect(x + side * 8 - 3, y - 25, 6, 7, 1.5f), Palette.Gold, 1.2f, false);
                break;
            case 4:
                foreach (float dx in new[] { -9f, 9f }) Ink.Shape(c, Circle(x + dx, y + 18, 4), Palette.Charcoal, 1.5f);
                break;
            case 5: Ink.Shape(c, Blob(P(x + side * 12, y - 4), P(x + side * 26, y - 16), P(x + side * 24, y - 4), P(x + side * 16, y + 2)), Palette.White, 1.5f); break;
            case 6:
                foreach (float dx in new[] { -8f, 8f }) Ink.Shape(c, RoundPolygon(2, P(x + dx - 5, top + 2), P(x + dx, top - 9), P(x + dx + 5, top + 2)), color, 1.5f);
                break;
            case 7:
                // The cuff's puffs are lopsided, so the right shoe wears it mirrored.
                var cuff = Cloud(x, top + 2, 30, 12);
                Ink.Shape(c, side < 0 ? cuff : Mirrored(cuff, x), Palette.Cream, 1.5f);
                break;
        }
        if (rest >= 6) Ink.Flat(c, Star(x - side * 10, y - 2, 3.5f, 4, 0.3f, 0.4f), Palette.Lemon);
    }
}
