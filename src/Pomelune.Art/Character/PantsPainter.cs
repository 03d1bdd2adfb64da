/*
 * Paints one pair of bottoms per item number, split into a kind (family, 0 to 9) and a round
 * (rest). Paint picks cloth and print, then sends kinds 3 to 6 to Skirt and builds the others from
 * hips and legs. Patch, glints and waistband are added afterwards for both, so they lie on top.
 * The tables of lengths, widths and flares are indexed by the round and have eight entries, so a
 * round above 7 throws.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Bottoms: shorts, trousers, jeans, pleated skirt, A-line skirt, tutu, long skirt, overall shorts,
/// pumpkin shorts, joggers. Each kind comes back once per round of the list in another length and
/// width, with a print; later rounds add cuffs, side stripes or a patch, the prize rounds glints.
/// </summary>
sealed class PantsPainter : ItemPainter
{
    /// <summary>
    /// Top edge of hips, skirts and waistband. Other heights, such as the legs' start at 300, are
    /// fixed numbers and do not move with it.
    /// </summary>
    const float Waist = 274;

    public override string Prefix => "pants_";

    public override CharacterLayer Layer => CharacterLayer.Bottom;

    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, 10);
        var cloth = family == 2 ? Palette.Mix(Palette.Denim, Palette.Clothes[n % Palette.Clothes.Length], 0.25f) : Palette.Clothes[(n * 7 + rest * 3) % Palette.Clothes.Length];
        // Jeans keep print 0. For the rest the number shifts with round and kind, and the integer
        // division adds one more for kinds 7 to 9.
        int print = family == 2 ? 0 : (rest + family + family / 7) % Prints.Count;
        var d = Dice(n);
        var line = Palette.LineOf(cloth);
        switch (family)
        {
            case 3 or 4 or 5 or 6:
                Skirt(c, family, cloth, print, d, rest);
                break;
            default:
                {
                    // Kinds at 440 lose 9 pixels a round and up to 14 by kind: kind 1 in round 3
                    // ends at 440 - 27 - 7 = 406. Shorter kinds use the table instead: kind 0 in
                    // round 3 ends at 338 + 30 = 368.
                    float legEnd = family switch { 0 or 7 => 338, 8 => 334, 1 or 2 or 9 => 440, _ => 400 };
                    // Full-length legs can only get shorter: each round crops them a little more.
                    legEnd = legEnd >= 440 ? legEnd - rest * 9 - family % 3 * 7 : legEnd + lengths[rest] + family % 3 * 7;
                    float extra = family switch { 8 => 7, 9 => 3, 1 => 3, _ => 2 } + widths[rest];
                    var legs = Anatomy.Legs(300, legEnd, extra);
                    // The hips reach down to 316 and the legs start at 300, so the two overlap and
                    // merge without a gap.
                    var hips = RoundPolygon(8, P(124, Waist), P(196, Waist), P(200, 316), P(120, 316));
                    var pants = Union(hips, legs);
                    // Round 2 widens the last 44 pixels into a bell, 10 pixels further out at the
                    // hem than at its top.
                    if (rest == 2) pants = Union(pants, Mirror(Polygon(P(134 - extra, legEnd - 44), P(158 + extra, legEnd - 44), P(162 + extra, legEnd), P(124 - extra, legEnd)), 160));
                    // The puff grows with the round's width and with a longer leg, but a negative
                    // length counts as zero and never flattens it below 18. Round 3 gives radii of
                    // 33 and 28.
                    if (family == 8) pants = Union(pants, Mirror(Ellipse(146, 318, 24 + widths[rest] * 1.5f, 18 + MathF.Max(0, lengths[rest]) / 3), 160));
                    Ink.Fill(c, pants, cloth);
                    Prints.Apply(c, pants, print, cloth, vertical: true);
                    Ink.Outline(c, pants, line);
                    // The inside seam runs down between the legs, so wide legs still read as two.
                    Ink.Outline(c, Curve(P(160, 290), P(160, MathF.Max(316, legEnd - 2))), line, Ink.Detail);
                    if (family == 2)
                    {
                        Ink.Outline(c, Mirror(Curve(P(136, 284), P(146, 296), P(152, 284)), 160), Palette.Lighter(cloth, 0.5f), 1.5f);
                        Ink.Flat(c, Mirror(RoundRect(130, legEnd - 12, 32, 10, 3), 160), Palette.Lighter(cloth, 0.25f));
                        Ink.Outline(c, Mirror(RoundRect(130, legEnd - 12, 32, 10, 3), 160), line, 1.5f);
                    }
                    if (family == 9) Ink.Shape(c, Mirror(RoundRect(129, legEnd - 12, 34, 12, 5), 160), Palette.ShadeOf(cloth), Ink.Detail, false);
                    // Cutting a wide rectangle with the legs makes the cuff exactly as wide as
                    // they are in this round.
                    if (rest == 1) Ink.Shape(c, Intersect(legs, RoundRect(100, legEnd - 9, 120, 9, 0)), Palette.ShadeOf(cloth), Ink.Detail, false);
                    if (rest == 3) Ink.Shape(c, Mirror(RoundRect(137, (300 + legEnd) / 2 - 8, 18, 16, 4), 160), Palette.Lighter(cloth, 0.4f), 1.5f, false);
                    if (rest == 7) foreach (int side in new[] { -1, 1 }) HairOrnaments.Bow(c, Anatomy.LegX(side), legEnd - 6, 8, Palette.Lighter(cloth, 0.5f));
                    if (rest == 4) Ink.Shape(c, Intersect(legs, RoundRect(100, legEnd - 14, 120, 14, 0)), Palette.Lighter(cloth, 0.3f), Ink.Detail, false);
                    if (family == 1) Ink.Outline(c, Mirror(Curve(P(146, 304), P(146, legEnd - 6)), 160), line.WithAlpha(150), 1.5f);
                    // The stripe sits 3 pixels inside the leg's outer edge and moves out with the
                    // extra width.
                    if (rest == 5 && family is not 2 and not 9) Ink.Outline(c, Mirror(Curve(P(134 - extra + 3, 300), P(134 - extra + 3, legEnd - 4)), 160), Palette.White, 3);
                    if (rest == 5 && family == 2) Ink.Shape(c, RoundRect(136, 360, 18, 12, 3), Palette.Lighter(cloth, 0.5f), 1.5f, false);
                    if (family == 7)
                    {
                        // Ends at y 280, six pixels below the waist, so it overlaps the trousers
                        // and hides their top edge where it meets them. That is also why this kind
                        // gets no waistband.
                        var bib = RoundRect(138, 236, 44, 44, 6);
                        Ink.Shape(c, bib, cloth, Ink.Detail);
                        Ink.Outline(c, Mirror(Curve(P(140, 240), P(134, 206)), 160), line, 5);
                        Ink.Flat(c, Mirror(Circle(142, 244, 3), 160), Palette.Gold);
                        Ink.Shape(c, RoundRect(150, 250, 20, 14, 3), Palette.Lighter(cloth, 0.3f), 1.5f, false);
                    }
                    break;
                }
        }
        if (rest == 6)
        {
            var patch = (family % 3) switch { 0 => Heart(142, 300, 18), 1 => Star(178, 296, 9, 5, 0.5f, 1.5f), _ => Flower(140, 344, 9) };
            Ink.Shape(c, patch, Palette.Lighter(cloth, 0.45f), 1.5f);
        }
        if (Richness(n) == 2)
            foreach (var (x, y) in new[] { (140f, 292f), (180f, 306f), (150f, 318f) }) Ink.Flat(c, Star(x, y, 4, 4, 0.35f, 0.5f), Palette.Lemon);
        // The waistband, with a belt or bow on some.
        if (family != 7)
        {
            // One pixel wider than the hips on each side and two above the waist, so it covers the
            // garment's top edge.
            var band = RoundRect(123, Waist - 2, 74, 9, 4);
            Ink.Shape(c, band, Palette.ShadeOf(cloth), Ink.Detail, false);
            // Rounds 1, 4 and 7 get the buckle; rounds 2 and 5 get a bow, on skirts only.
            if (rest % 3 == 1) Ink.Shape(c, RoundRect(154, Waist - 3, 12, 11, 2), Palette.Gold, 1.5f, false);
            if (rest % 3 == 2 && family is 3 or 4 or 5 or 6) HairOrnaments.Bow(c, 182, Waist + 3, 9, Palette.Lighter(cloth, 0.5f));
        }
    }

    /// <summary>How each round changes the length of shorts (plus a step per kind, so kinds of one round differ) and skirts, frame pixels, and widens the legs.</summary>
    static readonly float[] lengths = { 0, 18, -14, 30, -24, 10, 40, -30 };

    /// <summary>
    /// Added to each leg's width by round; the pumpkin shorts' puff uses it too, times 1.5.
    /// </summary>
    static readonly float[] widths = { 0, 3, 0, 6, 1, 8, 2, 4 };

    /// <summary>
    /// Added by round to a skirt's half width at the hem, so 18 makes it 36 pixels wider in all.
    /// </summary>
    static readonly float[] flares = { 0, 8, -6, 14, 4, 18, -4, 10 };

    static void Skirt(SKCanvas c, int family, SKColor cloth, int print, Rng d, int rest)
    {
        float hem = family switch { 6 => 420, 5 => 326, _ => 340 + d.Range(-4, 6) };
        // Skirts take half the round's step. A sum over 440 would turn the step into a shortening;
        // the long skirt in round 6 reaches exactly 420 + 20 = 440 and keeps it.
        hem = hem + lengths[rest] / 2 > 440 ? hem - lengths[rest] / 2 : hem + lengths[rest] / 2;
        float flare = family switch { 5 => 56, 6 => 48, 4 => 44, _ => 40 } + flares[rest];
        var line = Palette.LineOf(cloth);
        if (family == 5)
        {
            // Tutu: layered net in two tones.
            for (int layer = 0; layer < 2; layer++)
            {
                var tulle = new SKPath();
                tulle.MoveTo(126, Waist);
                tulle.LineTo(194, Waist);
                // The second layer is 12 pixels shorter and 10 narrower on each side, so the
                // lighter one beneath shows as a border.
                float y = hem - layer * 12, w = flare - layer * 10;
                tulle.LineTo(160 + w, y - 6);
                // Nine equal scallops run from right to left and end at the left edge, where Close
                // draws the side back up to the waist.
                for (int i = 0; i <= 8; i++) tulle.QuadTo(160 + w - (i + 0.5f) * 2 * w / 9, y + 12, 160 + w - (i + 1) * 2 * w / 9, y - 4);
                tulle.Close();
                Ink.Shape(c, tulle, layer == 0 ? Palette.Lighter(cloth, 0.3f) : cloth, Ink.Line, layer == 1);
            }
            // Leaves before the print and hem trims, so tutus get neither; Paint still adds the
            // waistband.
            return;
        }
        var skirt = new SKPath();
        skirt.MoveTo(126, Waist);
        skirt.LineTo(194, Waist);
        skirt.CubicTo(204, 300, 160 + flare, hem - 20, 160 + flare, hem);
        skirt.QuadTo(160, hem + 12, 160 - flare, hem);
        skirt.CubicTo(160 - flare, hem - 20, 116, 300, 126, Waist);
        skirt.Close();
        Ink.Fill(c, skirt, cloth);
        Prints.Apply(c, skirt, print, cloth);
        Ink.Outline(c, skirt, line);
        if (family == 3)
        {
            // Seven pleats fan out from 9 pixels apart at the waist. At the hem the outermost lies
            // at 3 / 3.4 of the half width, about 35 of 40, so it stays inside the skirt.
            for (int i = -3; i <= 3; i++) Ink.Outline(c, Curve(P(160 + i * 9, Waist + 10), P(160 + i * flare / 3.4f, hem + 2)), line, 1.6f);
        }
        else if (family == 6)
        {
            Ink.Outline(c, Curve(P(160 - flare + 6, hem - 30), P(160, hem - 20), P(160 + flare - 6, hem - 30)), line.WithAlpha(140), Ink.Detail);
        }
        // Circles of radius 6 every 12 pixels just touch, and their number follows the flare.
        if (rest == 4)
            for (float x = 160 - flare + 8; x <= 160 + flare - 8; x += 12) Ink.Shape(c, Circle(x, hem + 2, 6), Palette.Lighter(cloth, 0.35f), 1.5f, false);
        if (rest == 5) Ink.Outline(c, Curve(P(160 - flare + 4, hem - 12), P(160, hem), P(160 + flare - 4, hem - 12)), Palette.White, 3);
    }
}
