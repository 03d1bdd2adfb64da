/*
 * Draws a dress from its item number alone, so the same number gives the same dress. Paint splits
 * the number into a kind (family) and a round (rest), picks colours, hem and flare from them, then
 * merges bodice, skirt and sleeves into one silhouette. Details adds the marks of the kind and
 * Finish those of the round, in that order, so an overskirt lies over an apron or pleats. Variants
 * supplies the hands separately, because they belong to other layers and take the skin colours
 * instead of the cloth's.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Dresses: sundress, ball gown, sailor dress, pinafore, bell-sleeve dress, tiered frills, high
/// collar dress, capelet dress. The bell-sleeve and capelet dresses cover the hands, which are
/// drawn over them as dressin_n (skin) and dressout_n (skin outline). Each kind comes in up to
/// four cuts, one per round of the list: as first made; shorter with puff sleeves and a sash;
/// longer with an overskirt and a bow; a full gown. The prize dresses add a gold hem and glints.
/// </summary>
sealed class DressPainter : ItemPainter
{
    const int Families = 8;

    /// <summary>
    /// CharacterPicture looks for this text at the start of a key to leave out tops, pants and
    /// outer wear, so the two must stay the same.
    /// </summary>
    public override string Prefix => "dress_";

    public override CharacterLayer Layer => CharacterLayer.Dress;

    public override IEnumerable<ItemVariant> Variants(int n)
    {
        // These must be the kinds whose sleeves or capelet Paint draws over the hands: 4 is the
        // bell-sleeve dress, 7 the capelet.
        if (n % Families is 4 or 7)
        {
            // CharacterPicture recognises the dressin_ and dressout_ prefixes and multiplies the
            // drawing by the skin or outline colour. Near-white grey therefore comes out as skin,
            // and the white outline below as exactly the outline colour.
            yield return new ItemVariant("dressin_" + n, CharacterLayer.DressIn, c => Ink.Flat(c, Anatomy.Hands(), Palette.Grey(0.97f)));
            yield return new ItemVariant("dressout_" + n, CharacterLayer.DressOut, c => Ink.Outline(c, Anatomy.Hands(), SKColors.White));
        }
    }

    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, Families);
        var cloth = Palette.Clothes[(n * 9 + rest * 4 + 2) % Palette.Clothes.Length];
        // White trim in even rounds also acts as a signal: Details and Finish compare against it
        // and choose a stronger colour where white would not stand out.
        var trim = rest % 2 == 0 ? Palette.White : Palette.Clothes[(n * 5 + 1) % Palette.Clothes.Length];
        var line = Palette.LineOf(cloth);
        // Hem is a y coordinate, so a larger value means a longer skirt; flare is half the skirt's
        // width at the hem. Round and limits are applied afterwards: the ball gown (family 1) in
        // round 2 goes from 444 and 98 to 488 and 112, then is held to 432 and 100.
        float hem = family switch { 1 => 444, 6 => 372, 5 => 360, 4 => 400, _ => 350 };
        float flare = family switch { 1 => 98, 6 => 40, 4 => 66, _ => 62 };
        (hem, flare) = rest switch
        {
            1 => (hem - 34, flare - 8),
            2 => (hem + 44, flare + 14),
            3 => (432, flare + 34),
            _ => (hem, flare),
        };
        // The hem's curve and the widest flare stay inside the dress layer.
        (hem, flare) = (MathF.Min(hem, 432), MathF.Min(flare, 100));
        float neck = family == 6 ? 198 : family == 0 ? 230 : 214;
        // Only the left half is listed; its first and last points lie on the centre line x = 160,
        // so the mirrored half meets it.
        var bodice = Mirror(RoundPolygon(8, P(160, neck), P(146, neck), P(122, 224), P(121, 248), P(128, 282), P(160, 284)), 160);
        // Scoops a neckline reaching y = 220, six units below the neck edge. The high collar and
        // the low sundress keep a straight edge.
        if (family is not 6 and not 0) bodice = Subtract(bodice, Ellipse(160, 212, 13, 8));
        var skirt = new SKPath();
        // The skirt starts at y = 276, above the bodice's lower edge at 284, so the two overlap
        // and Union joins them without a gap.
        skirt.MoveTo(128, 276);
        skirt.LineTo(192, 276);
        skirt.CubicTo(204, 300, 160 + flare, hem - 40, 160 + flare, hem);
        if (family == 5)
        {
            // Eight scallops, each a quarter of flare wide, cover the full width of twice the
            // flare. The last ends at 160 - flare, just where the closing side curve begins; a
            // different count needs a different divisor.
            for (int i = 0; i < 8; i++) skirt.QuadTo(160 + flare - (i + 0.5f) * flare / 4, hem + 14, 160 + flare - (i + 1) * flare / 4, hem);
        }
        else skirt.QuadTo(160, hem + 14, 160 - flare, hem);
        skirt.CubicTo(160 - flare, hem - 40, 116, 300, 128, 276);
        skirt.Close();
        // Arm order matters: kinds 0, 1, 4 and 7 are matched before the round 1 test, so only the
        // remaining kinds get puff sleeves. An empty path stands for no sleeves.
        var sleeves = family switch
        {
            0 => new SKPath(),
            1 => Anatomy.Arms(0.02f, 0.26f, 36),
            4 => Union(Anatomy.Arms(0.02f, 0.7f, 28), Mirror(Blob(P(96, 274), P(112, 280), P(120, 316), P(96, 322), P(78, 314)), 160)),
            7 => new SKPath(),
            _ when rest == 1 => Mirror(Circle(Anatomy.Arm(-1, 0.14f).X, Anatomy.Arm(-1, 0.14f).Y, 19), 160),
            _ => Anatomy.Arms(0.02f, 0.36f, 30),
        };
        var dress = Union(bodice, skirt, sleeves);
        Ink.Fill(c, dress, cloth);
        // Round 1 takes a print numbered 1 to Prints.Count - 1, while rounds 0, 2 and 3 pass 0. It
        // is applied before the outline so that the lines stay on top.
        Prints.Apply(c, skirt, rest % 3 == 1 ? (n % (Prints.Count - 1)) + 1 : 0, cloth);
        Ink.Outline(c, dress, line);
        // Union removed the edge between sleeve and bodice, so the sleeves are traced again with a
        // thinner line; the next line does the same for the waist.
        if (!sleeves.IsEmpty) Ink.Outline(c, sleeves, line, Ink.Detail);
        Ink.Outline(c, Curve(P(130, 280), P(160, 284), P(190, 280)), line, Ink.Detail);
        Details(c, family, cloth, trim, hem, flare);
        Finish(c, rest, cloth, trim, hem, flare);
        if (Richness(n) == 2)
        {
            // Drawn last so that no overskirt hides the gold. The ends are pulled in by 4 to stay
            // within the skirt's corners.
            Ink.Outline(c, Curve(P(160 - flare + 4, hem - 2), P(160, hem + 10), P(160 + flare - 4, hem - 2)), Palette.Gold, 3);
            foreach (var (x, y) in new[] { (140f, 320f), (186f, 344f), (150f, hem - 30), (200f, hem - 50) }) Ink.Flat(c, Star(x, y, 5, 4, 0.35f, 0.5f), Palette.Lemon);
        }
    }

    /// <summary>What the later cuts of a kind add: a sash (second round), an overskirt with a bow (third), a layered gown (fourth).</summary>
    static void Finish(SKCanvas c, int rest, SKColor cloth, SKColor trim, float hem, float flare)
    {
        var accent = trim == Palette.White ? Palette.Rose : trim;
        if (rest == 1)
        {
            Ink.Shape(c, RoundRect(124, 272, 72, 12, 5), accent, Ink.Detail, false);
            Ink.Shape(c, Polygon(P(182, 280), P(196, 318), P(186, 320), P(176, 284)), accent, 1.5f, false);
        }
        else if (rest >= 2)
        {
            // The overskirt reaches 65% of the way from waist to hem at the sides and 75% at the
            // centre. With hem 394 and flare 76 that is y = 355.5 and 366.5, with sides 57 from
            // the centre.
            var over = Blob(P(130, 282), P(190, 282), P(160 + flare * 0.75f, hem - (hem - 284) * 0.35f), P(160, hem - (hem - 284) * 0.25f), P(160 - flare * 0.75f, hem - (hem - 284) * 0.35f));
            Ink.Shape(c, over, Palette.Lighter(cloth, 0.4f), Ink.Detail);
            // Dots sit 16 apart along the hem, so a wider gown gets more of them: flare 100 runs
            // from x = 74 to 250, which makes 12.
            if (rest == 3)
                for (float x = 160 - flare + 14; x < 160 + flare - 8; x += 16) Ink.Shape(c, Circle(x, hem - 4, 7), Palette.White, 1.5f, false);
            HairOrnaments.Bow(c, 160, 282, 14, accent);
        }
    }

    static void Details(SKCanvas c, int family, SKColor cloth, SKColor trim, float hem, float flare)
    {
        var line = Palette.LineOf(cloth);
        // Family 4 has no case, since its bell sleeves already set it apart.
        switch (family)
        {
            case 0:
                Ink.Outline(c, Curve(P(140, 232), P(138, 214)), line, 4);
                Ink.Outline(c, Curve(P(180, 232), P(182, 214)), line, 4);
                HairOrnaments.Bow(c, 160, 280, 11, trim);
                break;
            case 1:
                Ink.Outline(c, Curve(P(160 - flare + 16, hem - 40), P(160, hem - 26), P(160 + flare - 16, hem - 40)), line.WithAlpha(130), Ink.Detail);
                Ink.FlatShape(c, Star(160, 244, 8, 5, 0.5f, 1.2f), Palette.Gold, 1.5f);
                break;
            case 2:
                {
                    var collar = Mirror(RoundPolygon(4, P(160, 244), P(140, 212), P(124, 226), P(132, 240)), 160);
                    Ink.Shape(c, collar, trim == Palette.White ? Palette.Navy : Palette.White, Ink.Detail, false);
                    Ink.Shape(c, Polygon(P(152, 238), P(168, 238), P(164, 262), P(160, 258), P(156, 262)), Palette.Cherry, Ink.Detail, false);
                    // Pleats start 12 apart at the waist and spread with flare, so they follow the
                    // skirt's slope in each cut.
                    for (int i = -2; i <= 2; i++) Ink.Outline(c, Curve(P(160 + i * 12, 290), P(160 + i * flare / 2.6f, hem + 4)), line, 1.6f);
                    break;
                }
            case 3:
                Ink.Shape(c, Mirror(Ellipse(148, 218, 14, 8), 160), Palette.White, Ink.Detail, false);
                Ink.Shape(c, RoundPolygon(6, P(140, 284), P(180, 284), P(188, hem - 14), P(132, hem - 14)), Palette.White, Ink.Detail);
                break;
            case 5:
                for (int i = 1; i <= 2; i++)
                {
                    // Tier lines fall at one third and two thirds of the skirt, the scalloped hem
                    // ending the third tier. With hem 360 and flare 62 the first is at y = 309.3
                    // with half-width 43.3.
                    float y = 284 + (hem - 284) * i / 3f;
                    float w = 34 + (flare - 34) * i / 3f;
                    Ink.Outline(c, Curve(P(160 - w, y), P(160, y + 8), P(160 + w, y)), line, Ink.Detail);
                }
                break;
            case 6:
                for (int i = 0; i < 2; i++) Ink.Outline(c, Curve(P(150, 202 + i * 8), P(160, 204 + i * 8), P(170, 202 + i * 8)), trim == Palette.White ? Palette.Gold : trim, 2.5f);
                Ink.Outline(c, Curve(P(186, hem - 36), P(190, hem + 2)), line, Ink.Detail);
                Ink.FlatShape(c, Flower(140, 246, 8, 5), trim, 1.2f);
                break;
            case 7:
                {
                    // The capelet is painted over the finished dress and hides the arms down to
                    // about y = 320, which is why this kind needs the hand variants.
                    var capelet = Blob(P(160, 208), P(130, 212), P(96, 262), P(90, 320), P(130, 314), P(160, 318), P(190, 314), P(230, 320), P(224, 262), P(190, 212));
                    Ink.Shape(c, capelet, Palette.Lighter(cloth, 0.35f), Ink.Line);
                    HairOrnaments.Bow(c, 160, 222, 11, trim == Palette.White ? Palette.Cherry : trim);
                    break;
                }
        }
    }
}
