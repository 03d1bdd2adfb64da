/*
 * Draws hats by stacking filled and stroked paths on a Skia canvas, back to front, so the order of
 * calls inside a design decides what covers what. A caller picks a delegate from All by position,
 * so inserting or reordering entries changes which hat an item number draws, and each design must
 * keep the (SKCanvas, HatLook) signature even when it paints in fixed colours. Designs share small
 * builders for bands, domes, ears and dots, and are laid out around the vertical centre line x =
 * 160. They hold no state between calls; what varies comes from the HatLook.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// The hat designs, one per catalog item, in frame coordinates (the head's top is at y = 34, its
/// widest at y ≈ 120). Everyday hats, knits and animal headbands come first; fancier shapes and
/// the prize hats follow in <c>HatDesigns.Fancy.cs</c>.
/// </summary>
static partial class HatDesigns
{
    /// <summary>Every hat's drawing, by item number.</summary>
    public static readonly Action<SKCanvas, HatLook>[] All =
    {
        Beanie, Beret, TopHat, WitchHat, Cap, SunHat, Crown, Tiara, BucketHat, PartyHat, ChefHat, Boater, SantaHat,
        CatEars, BunnyEars, BearEars, FlowerCrown, BowHeadband, Bonnet, Visor, BikeHelmet, Hood, Turban, Strawberry,
        Apple, Mushroom, Frog, Cowboy, Sailor, Newsboy, Propeller, Bowler, Fez, Mortarboard, Tricorn, Viking, UnicornHorn,
        Boppers, Antlers, Pumpkin, CloudHat, Sombrero, Ushanka, CatBeanie, Watermelon, Cake, NurseCap, StrawHat, Jester,
        SpaceHelmet, BeeHat, MiniTopHat, RoyalCrown, GemTiara, RoseHat, PandaHat, ChickHat, DinoHood, WizardHat, Pillbox,
        Cloche, Bandana, StarCrown, IceTiara, Peacock, UnicornHood, Halo, Butterflies, MoonWitch, Hennin, VelvetCrown,
        Cupcake, LaceBunnyBonnet, Sunflower, FoxEars, CelestialCrown,
    };

    /// <summary>Four-pointed glints around a prize hat, placed by the item's dice.</summary>
    public static void Sparkles(SKCanvas c, int n)
    {
        // The seed is built from n, so an item's glints depend on its number. Each pass draws x,
        // then y, then size from this one sequence; adding or reordering draws would move the
        // glints that follow.
        var dice = new Rng("hat_sparkle" + n);
        for (int i = 0; i < 4; i++)
        {
            // Even passes land left of the hat (58 to 100) and odd ones right (220 to 262), giving
            // two glints a side and leaving the middle clear. Only the chosen branch draws a
            // number.
            float x = i % 2 == 0 ? dice.Range(58, 100) : dice.Range(220, 262), y = dice.Range(14, 70);
            Ink.Shape(c, Star(x, y, dice.Range(6, 9), 4, 0.35f, 1), Palette.Lemon, 1.5f, highlight: false);
        }
    }

    /// <summary>The thin band over the top of the head that ears, horns and boppers sit on.</summary>
    static SKPath BandArc() { var p = new SKPath(); p.AddArc(new SKRect(74, 38, 246, 150), 196, 148); return p; }

    /// <summary>
    /// Turns the open arc into an outline of the given width, so the band can be filled and inked
    /// like any other shape. Ear designs call this after drawing the ears, so that the band hides
    /// their bases.
    /// </summary>
    static void Headband(SKCanvas c, SKColor color, float width = 10) => Ink.Shape(c, Anatomy.Stroke(BandArc(), width), color, 2.5f, false);

    /// <summary>A hood that frames the face and ends, rounded, at the cheeks.</summary>
    static SKPath HoodShell() =>
        Blob(P(58, 130), P(56, 60), P(100, 12), P(160, 4), P(220, 12), P(264, 60), P(262, 130), P(250, 142), P(236, 130), P(230, 74), P(160, 50), P(90, 74), P(84, 130), P(70, 142));

    /// <summary>
    /// Five points symmetric about x = 160: the base corners, the shoulders at 85% of the half
    /// width and 22 below the top, and the crest. Dome(16, 80, 96) gives a base from x = 64 to 256
    /// and shoulders at y = 38. Keep bottom well beyond top + 22, or the shoulders meet the base.
    /// </summary>
    static SKPath Dome(float top = 14, float bottom = 82, float half = 94) =>
        Blob(P(160 - half, bottom), P(160 - half * 0.85f, top + 22), P(160, top), P(160 + half * 0.85f, top + 22), P(160 + half, bottom));

    /// <summary>
    /// Fills an area with staggered rows of dots, laid out over its bounding box. The step must be
    /// greater than zero, since both loops advance by it and would otherwise never end on a
    /// non-empty area.
    /// </summary>
    static void Dots(SKCanvas c, SKPath area, SKColor color, float step, float r)
    {
        var b = area.Bounds;
        // The grid covers the whole bounding box, with even rows starting right on its left edge,
        // so dots overhang the shape and have to be confined to it here.
        Ink.Inside(c, area, k =>
        {
            // Rows start half a step down, and odd rows shift right by half a step. With step 10
            // and a box from y = 0 to 40, rows fall at 5, 15, 25 and 35. The row counter is a
            // float only because it shares y's declaration.
            for (float y = b.Top + step / 2, row = 0; y < b.Bottom; y += step, row++)
                for (float x = b.Left + (row % 2) * step / 2; x < b.Right; x += step) Ink.Flat(k, Circle(x, y, r), color);
        });
    }

    /// <summary>
    /// Builds up from dome to ribbed band to pompom. The band spans y = 66 to 90 and so hides the
    /// dome's lower edge at 80, while the pompom, drawn last, sits over the crest.
    /// </summary>
    static void Beanie(SKCanvas c, HatLook k)
    {
        var dome = Dome(16, 80, 96);
        Ink.Shape(c, dome, k.Color);
        Ink.Outline(c, dome, k.Line);
        var band = RoundRect(58, 66, 204, 24, 12);
        Ink.Shape(c, band, Palette.ShadeOf(k.Color), Ink.Line, false);
        // Ribs run every 10 units from x = 70 to 250, stopping short of the band's rounded ends at
        // 58 and 262.
        for (float x = 70; x < 252; x += 10) Ink.Outline(c, Curve(P(x, 70), P(x, 86)), k.Line.WithAlpha(110), 1.5f);
        Ink.Shape(c, Circle(160, 14, 14), k.Trim);
    }

    static void Beret(SKCanvas c, HatLook k)
    {
        // A negative angle turns counter-clockwise on Skia's y-down canvas, so the right end rises
        // by about 14 units and the left end drops by as much. Turning about the ellipse's own
        // centre keeps it in place.
        var beret = Transformed(Ellipse(166, 60, 102, 32), SKMatrix.CreateRotationDegrees(-8, 166, 60));
        Ink.Shape(c, beret, k.Color);
        Ink.Shape(c, RoundRect(162, 20, 8, 12, 3), Palette.ShadeOf(k.Color), Ink.Detail, false);
        HairOrnaments.Ornament(c, 2, 96, 62, 0.8f, k.Trim);
    }

    static void TopHat(SKCanvas c, HatLook k)
    {
        var color = Palette.Darker(k.Color, 0.3f);
        // The brim darkens a colour that is already darkened, so it stays deeper than the crown
        // whatever the item's colour. It goes down first, letting the crown, which ends at y = 66,
        // cover the brim's back half.
        Ink.Shape(c, Ellipse(160, 66, 78, 14), Palette.Darker(color, 0.15f));
        Ink.Shape(c, RoundRect(112, 4, 96, 62, 8), color);
        Ink.Shape(c, RoundRect(112, 42, 96, 14, 2), k.Trim, Ink.Detail, false);
    }

    static void WitchHat(SKCanvas c, HatLook k)
    {
        var color = Palette.Darker(k.Color, 0.25f);
        Ink.Shape(c, Ellipse(160, 74, 112, 18), Palette.Darker(color, 0.1f));
        var cone = Blob(P(104, 72), P(150, 30), P(196, 2), P(214, 10), P(190, 32), P(216, 72));
        Ink.Shape(c, cone, color);
        // Cutting the ribbon out of the cone makes its ends follow the slanted sides. The buckle
        // that follows is 18 high against the ribbon's 14, overlapping it by 2 above and below.
        Ink.Shape(c, Intersect(cone, RoundRect(90, 56, 140, 14, 0)), k.Trim, Ink.Detail, false);
        Ink.Shape(c, RoundRect(150, 54, 18, 18, 3), Palette.Gold, 2f, false);
    }

    static void Cap(SKCanvas c, HatLook k)
    {
        // The peak is centred at x = 226 and drawn before the dome, which ends at x = 248, so only
        // its outer and lower parts show and the cap appears turned to the right.
        Ink.Shape(c, Ellipse(226, 80, 52, 12), Palette.ShadeOf(k.Color));
        var dome = Dome(18, 82, 88);
        Ink.Shape(c, dome, k.Color);
        Ink.Outline(c, Curve(P(160, 20), P(160, 80)), k.Line, Ink.Detail);
        Ink.Outline(c, Curve(P(120, 28), P(110, 80)), k.Line, Ink.Detail);
        Ink.Outline(c, Curve(P(200, 28), P(210, 80)), k.Line, Ink.Detail);
        Ink.Shape(c, Circle(160, 18, 6), k.Trim, Ink.Detail);
    }

    static void SunHat(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Ellipse(160, 74, 124, 26), k.Color);
        Ink.Shape(c, Blob(P(100, 72), P(110, 24), P(160, 14), P(210, 24), P(220, 72)), k.Color);
        Ink.Shape(c, RoundRect(100, 52, 120, 16, 4), k.Trim, Ink.Detail, false);
        // The ribbon's tail is drawn after the brim and reaches y = 104, just past the brim's
        // lowest point at 100, so it hangs over the edge.
        Ink.Shape(c, Polygon(P(214, 60), P(250, 100), P(236, 104), P(208, 66)), k.Trim, 2f, false);
    }

    static void Crown(SKCanvas c, HatLook k)
    {
        var crown = RoundPolygon(2, P(104, 76), P(96, 18), P(128, 44), P(160, 8), P(192, 44), P(224, 18), P(216, 76));
        Ink.Shape(c, crown, Palette.Gold);
        // Three neighbouring jewels sit at x = 128, 160 and 192. Adding 3 keeps the index from
        // going negative: with N = 0 and i = -1 the sum is 2, whereas -1 % length stays -1 in C#
        // and would throw.
        for (int i = -1; i <= 1; i++) Ink.FlatShape(c, Circle(160 + i * 32, 62, 6), Palette.Jewels[(k.N + i + 3) % Palette.Jewels.Length], 1.5f);
    }

    static void Tiara(SKCanvas c, HatLook k)
    {
        var arch = new SKPath();
        arch.AddArc(new SKRect(90, 44, 230, 120), 200, 140);
        // An open arc has no fill to ink around, so its outline is made from two strokes: 4.5 of
        // silver over 8 of line colour leaves a 1.75 rim on each side.
        Ink.Outline(c, arch, Palette.LineOf(Palette.Silver), 8);
        Ink.Outline(c, arch, Palette.Silver, 4.5f);
        Ink.Shape(c, RoundPolygon(2, P(160, 20), P(174, 44), P(160, 56), P(146, 44)), k.Jewel, 2f);
    }

    static void BucketHat(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Blob(P(56, 92), P(90, 60), P(160, 56), P(230, 60), P(264, 92), P(160, 84)), Palette.ShadeOf(k.Color));
        var crown = RoundPolygon(12, P(96, 72), P(112, 18), P(208, 18), P(224, 72));
        Ink.Shape(c, crown, k.Color);
        // Stitching rises 16 units a row, from y = 62 to 30, and each row loses 2 units at either
        // end to follow the crown's taper.
        for (int i = 0; i < 3; i++) Ink.Outline(c, Curve(P(102 + i * 2, 62 - i * 16), P(218 - i * 2, 62 - i * 16)), k.Line.WithAlpha(120), 1.5f);
    }

    static void PartyHat(SKCanvas c, HatLook k)
    {
        var cone = RoundPolygon(4, P(126, 62), P(170, 4), P(196, 62));
        Ink.Shape(c, cone, k.Color);
        // All the stripes turn about the same point, (160, 30), so they stay parallel and 16 units
        // apart. They are 120 long, wider than the cone, and get trimmed to it.
        Ink.Inside(c, cone, p => { for (int i = 0; i < 4; i++) Ink.Flat(p, Transformed(RoundRect(100, 10 + i * 16, 120, 6, 0), SKMatrix.CreateRotationDegrees(-20, 160, 30)), k.Trim); });
        // Inked after the stripes so that they can't paint over the cone's edge.
        Ink.Outline(c, cone, k.Line);
        Ink.Shape(c, Circle(170, 8, 8), Palette.Butter);
    }

    static void ChefHat(SKCanvas c, HatLook k)
    {
        // Merging the three puffs into one path gives a single outline; drawn separately, their
        // edges would cross inside the hat.
        Ink.Shape(c, Union(Circle(116, 40, 28), Circle(160, 26, 32), Circle(204, 40, 28)), Palette.White);
        Ink.Shape(c, RoundRect(96, 52, 128, 28, 6), Palette.White);
        Ink.Outline(c, Curve(P(100, 56), P(220, 56)), Palette.LineOf(Palette.White), Ink.Detail);
    }

    static void Boater(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Ellipse(160, 70, 104, 18), Palette.Butter);
        Ink.Shape(c, RoundRect(104, 28, 112, 44, 10), Palette.Butter);
        Ink.Shape(c, RoundRect(104, 50, 112, 14, 2), k.Trim, Ink.Detail, false);
        // Flowers step right by 14, with the middle one raised 6, along the top of the ribbon.
        // Palette steps of 3 keep adjacent flowers from taking neighbouring pastels, and the
        // modulo wraps the index.
        for (int i = 0; i < 3; i++) Ink.Shape(c, Flower(116 + i * 14, 48 - (i % 2) * 6, 9, 5, i), Palette.Pastels[(k.N + i * 3) % Palette.Pastels.Length], 1.5f);
    }

    static void SantaHat(SKCanvas c, HatLook k)
    {
        // The cap goes first, so that the white cuff covers its lower edge and the pompom its
        // drooping tip.
        Ink.Shape(c, Blob(P(68, 74), P(110, 20), P(180, 10), P(236, 40), P(250, 80)), Palette.Cherry);
        Ink.Shape(c, RoundRect(60, 62, 200, 26, 13), Palette.White);
        Ink.Shape(c, Circle(246, 44, 14), Palette.White);
    }

    /// <summary>
    /// Draws the left ear and then the right, asking the builders for a path with side -1 and then
    /// 1. Each inner ear follows its outer one so that it lies on top; passing null for inner
    /// leaves the ears plain.
    /// </summary>
    static void EarPair(SKCanvas c, Func<int, SKPath> ear, Func<int, SKPath>? inner, SKColor color, SKColor innerColor)
    {
        foreach (int side in new[] { -1, 1 })
        {
            Ink.Shape(c, ear(side), color);
            if (inner != null) Ink.FlatShape(c, inner(side), innerColor, 1.5f);
        }
    }

    /// <summary>
    /// Lets a pair be described once, as its left half. Side -1 returns that path as it is, and 1
    /// reflects it about x = 160, so a cat ear's tip at (96, 8) lands at (224, 8).
    /// </summary>
    static SKPath Side(int side, SKPath left) => side < 0 ? left : Mirrored(left, 160);

    static void CatEars(SKCanvas c, HatLook k)
    {
        EarPair(c, s => Side(s, RoundPolygon(6, P(90, 66), P(96, 8), P(138, 44))), s => Side(s, RoundPolygon(4, P(100, 56), P(102, 24), P(126, 46))), k.Color, Palette.Pink);
        Headband(c, k.Color);
    }

    static void BunnyEars(SKCanvas c, HatLook k)
    {
        // Outer and inner ellipses turn by the same angle about the same point, which keeps one
        // nested in the other. The turn leans the left tip outward, from x = 128 to about 113, and
        // mirroring leans the right one the opposite way.
        EarPair(c, s => Side(s, Transformed(Ellipse(128, 18, 15, 40), SKMatrix.CreateRotationDegrees(-12, 128, 50))),
            s => Side(s, Transformed(Ellipse(128, 20, 7, 28), SKMatrix.CreateRotationDegrees(-12, 128, 50))), Palette.White, Palette.Pink);
        Headband(c, k.Color);
        HairOrnaments.Bow(c, 206, 50, 15, k.Trim);
    }

    static void BearEars(SKCanvas c, HatLook k)
    {
        EarPair(c, s => Side(s, Circle(98, 44, 22)), s => Side(s, Circle(100, 46, 11)), Palette.Cocoa, Palette.Peach);
        Headband(c, Palette.Cocoa);
    }

    static void FlowerCrown(SKCanvas c, HatLook k)
    {
        Ink.Outline(c, BandArc(), Palette.Forest, 5);
        for (int i = 0; i < 7; i++)
        {
            // Repeats BandArc's geometry by hand: 148 degrees from 196, on an oval centred at
            // (160, 94) with radii 86 and 56. So i = 0 falls near (77, 79), i = 3 at the top,
            // (160, 38), and i = 6 near (243, 79). Change both together, or the flowers leave the
            // vine.
            float a = (196 + i * 148f / 6) * MathF.PI / 180;
            float x = 160 + MathF.Cos(a) * 86, y = 94 + MathF.Sin(a) * 56;
            // Leaves go with the odd, smaller flowers, turned -60, 0 and 60 degrees to fan
            // outward. They are drawn before their flower, which covers the leaf's base.
            if (i % 2 == 1) Ink.Shape(c, Transformed(Ellipse(x, y - 10, 5, 9), SKMatrix.CreateRotationDegrees(i * 30 - 90, x, y)), Palette.Sage, 1.5f, false);
            Ink.Shape(c, Flower(x, y, i % 2 == 0 ? 13 : 10, 5, i), Palette.Pastels[(k.N + i * 2) % Palette.Pastels.Length], 2f);
            Ink.FlatShape(c, Circle(x, y, 3.5f), Palette.Butter, 1f);
        }
    }

    static void BowHeadband(SKCanvas c, HatLook k)
    {
        Headband(c, k.Color, 12);
        HairOrnaments.Bow(c, 160, 28, 34, k.Color);
        // The dots are confined to two circles 34 units either side of the knot, not to the bow's
        // real outline, so moving or resizing the bow means adjusting these circles too.
        Dots(c, Union(Circle(126, 20, 20), Circle(194, 20, 20)), Palette.White.WithAlpha(200), 10, 2.2f);
    }

    static void Bonnet(SKCanvas c, HatLook k)
    {
        // The points run over the outside and back along the inside, making one arch that leaves
        // the face open. The frill below follows that inner edge, so the two sets of points need
        // to move together.
        var shell = Blob(P(62, 112), P(66, 50), P(112, 14), P(160, 8), P(208, 14), P(254, 50), P(258, 112), P(236, 104), P(224, 60), P(160, 40), P(96, 60), P(84, 104));
        Ink.Shape(c, shell, k.Color);
        var frill = Anatomy.Stroke(Curve(P(86, 104), P(98, 58), P(160, 40), P(222, 58), P(234, 104)), 10);
        Ink.Shape(c, frill, Palette.White, 2f, false);
        Ink.Shape(c, Polygon(P(70, 110), P(62, 144), P(78, 146), P(82, 112)), k.Trim, 2f, false);
        Ink.Shape(c, Polygon(P(250, 110), P(258, 144), P(242, 146), P(238, 112)), k.Trim, 2f, false);
    }

    static void Visor(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Blob(P(78, 72), P(110, 100), P(160, 112), P(210, 100), P(242, 72), P(160, 86)), k.Color);
        // The strap comes after the bill so that it covers the bill's upper edge.
        Ink.Shape(c, RoundRect(74, 56, 172, 20, 10), k.Trim);
        Ink.Outline(c, Curve(P(90, 88), P(160, 100), P(230, 88)), k.Line, Ink.Detail);
    }

    static void BikeHelmet(SKCanvas c, HatLook k)
    {
        var shell = Dome(10, 90, 100);
        Ink.Shape(c, shell, k.Color);
        // Five vents, centred at 160 + i * 34, run from x = 92 to 228. They are confined to the
        // shell, whose curve cuts into the outer ones, and the shell is outlined again afterwards.
        Ink.Inside(c, shell, p => { for (int i = -2; i <= 2; i++) Ink.Flat(p, RoundRect(152 + i * 34, 14, 16, 40, 8), Palette.Charcoal); });
        Ink.Outline(c, shell, k.Line);
        Ink.Shape(c, RoundRect(64, 78, 192, 14, 7), Palette.Charcoal, 2f, false);
    }

    static void Hood(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, HoodShell(), k.Color);
        Ink.Outline(c, Curve(P(86, 134), P(94, 70), P(160, 52), P(226, 70), P(234, 134)), k.Line, Ink.Detail);
        // Each cord ends exactly at the centre of its bead, (80, 146) or (240, 146), and the beads
        // are drawn later to hide the cord ends.
        Ink.Outline(c, Curve(P(84, 136), P(80, 146)), k.Trim, 2.5f);
        Ink.Outline(c, Curve(P(236, 136), P(240, 146)), k.Trim, 2.5f);
        Ink.Shape(c, Circle(80, 146, 5), k.Trim, 2f);
        Ink.Shape(c, Circle(240, 146, 5), k.Trim, 2f);
    }

    static void Turban(SKCanvas c, HatLook k)
    {
        var wrap = Union(Ellipse(160, 56, 98, 36), Ellipse(160, 30, 70, 26));
        Ink.Shape(c, wrap, k.Color);
        // The folds flatten as they go: the ends move in and rise by 6 while the middle drops by
        // 12. The first bends from y = 72 up to 30, the last only from 60 to 54.
        for (int i = 0; i < 3; i++) Ink.Outline(c, Curve(P(72 + i * 18, 72 - i * 6), P(160, 30 + i * 12), P(248 - i * 18, 72 - i * 6)), k.Line.WithAlpha(150), Ink.Detail);
        Ink.Shape(c, Blob(P(166, 40), P(180, 2), P(192, 0), P(176, 40)), k.Trim, 2f);
        // Drawn after the feather so that the jewel hides its foot.
        Ink.Shape(c, Drop(166, 50, 10), k.Jewel, 2f);
    }

    static void Strawberry(SKCanvas c, HatLook k)
    {
        var berry = Dome(20, 84, 96);
        Ink.Shape(c, berry, Palette.Cherry);
        Ink.Inside(c, berry, p =>
        {
            // Seeds fall on rows at y = 36, 50, 64 and 78, with odd rows shifted by 12, half the
            // spacing. The limit of 84 matches the dome's base, so the two change together.
            for (float y = 36, row = 0; y < 84; y += 14, row++)
                for (float x = 76 + (row % 2) * 12; x < 250; x += 24) Ink.Flat(p, Drop(x, y, 2.6f), Palette.Lemon);
        });
        Ink.Outline(c, berry, Palette.LineOf(Palette.Cherry));
        Ink.Shape(c, Star(160, 20, 30, 6, 0.45f, 3), Palette.Forest, 2.5f);
        Ink.Shape(c, RoundRect(156, 0, 8, 14, 4), Palette.Forest, 2f);
    }

    static void Apple(SKCanvas c, HatLook k)
    {
        // The overlapping lobes leave a dip at x = 160, about 6 units below their crests, and the
        // stem's foot is placed there. Merging them avoids an inner outline.
        var apple = Union(Ellipse(126, 52, 58, 34), Ellipse(194, 52, 58, 34));
        Ink.Shape(c, apple, Palette.Coral);
        Ink.Shape(c, Blob(P(158, 24), P(150, 2), P(158, 0), P(166, 22)), Palette.Cocoa, 2f);
        Ink.Shape(c, Blob(P(168, 16), P(196, 0), P(214, 8), P(190, 22)), Palette.Sage, 2f);
    }

    static void Mushroom(SKCanvas c, HatLook k)
    {
        var cap = Blob(P(52, 84), P(70, 34), P(160, 6), P(250, 34), P(268, 84), P(160, 76));
        Ink.Shape(c, cap, Palette.Cherry);
        // Spots are placed by hand as x, y and radius and are not clipped to the cap, so one moved
        // close to the edge would spill over it.
        foreach (var (x, y, r) in new[] { (110f, 40f, 12f), (166f, 24f, 10f), (210f, 46f, 14f), (80f, 68f, 8f), (150f, 58f, 9f), (244f, 72f, 7f) })
            Ink.FlatShape(c, Circle(x, y, r), Palette.White, 1.5f);
    }

    static void Frog(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Dome(22, 84, 94), Palette.Sage);
        foreach (int side in new[] { -1, 1 })
        {
            Ink.Shape(c, Circle(160 + side * 40, 20, 18), Palette.Sage);
            Ink.FlatShape(c, Circle(160 + side * 40, 20, 10), Palette.White, 1.5f);
            // Pupils sit 38 from the centre line while the eyes sit 40 from it, which turns the
            // gaze slightly inward.
            Ink.Flat(c, Circle(160 + side * 38, 22, 5), Palette.Ink);
        }
        Ink.Outline(c, Curve(P(130, 58), P(160, 68), P(190, 58)), Palette.LineOf(Palette.Sage), Ink.Detail);
        Ink.Flat(c, Ellipse(112, 60, 9, 5), Palette.Pink.WithAlpha(180));
        Ink.Flat(c, Ellipse(208, 60, 9, 5), Palette.Pink.WithAlpha(180));
    }

    static void Cowboy(SKCanvas c, HatLook k)
    {
        var color = Palette.Caramel;
        Ink.Shape(c, Blob(P(40, 52), P(80, 80), P(160, 86), P(240, 80), P(280, 52), P(250, 72), P(160, 70), P(70, 72)), Palette.ShadeOf(color));
        // The crest falls from y = 10 to 22 at the centre to form the crease. Its base runs from x
        // = 112 to 208, the same span as the hatband below.
        Ink.Shape(c, Blob(P(112, 70), P(114, 20), P(140, 10), P(160, 22), P(180, 10), P(206, 20), P(208, 70)), color);
        Ink.Shape(c, RoundRect(112, 54, 96, 12, 3), Palette.Cocoa, 2f, false);
        Ink.Shape(c, Star(190, 60, 7, 5, 0.5f, 1), Palette.Silver, 1.5f);
    }

    static void Sailor(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Ellipse(160, 46, 70, 26), Palette.White);
        Ink.Shape(c, RoundRect(92, 52, 136, 30, 12), Palette.White);
        Ink.Shape(c, RoundRect(92, 66, 136, 12, 4), Palette.Navy, 2f, false);
        Ink.Outline(c, Curve(P(152, 34), P(160, 50), P(168, 34)), Palette.Navy, 2.5f);
        Ink.Outline(c, Curve(P(160, 30), P(160, 50)), Palette.Navy, 2.5f);
    }

    static void Newsboy(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Ellipse(160, 80, 70, 12), Palette.Darker(k.Color, 0.2f));
        var top = Blob(P(62, 76), P(74, 30), P(150, 14), P(240, 24), P(262, 70), P(160, 72));
        Ink.Shape(c, top, k.Color);
        // The print goes over the filled top, so the outline has to follow it. The peak was drawn
        // before both and shows only below the top's front edge.
        Prints.Apply(c, top, 5, k.Color);
        Ink.Outline(c, top, k.Line);
        Ink.Shape(c, Circle(156, 18, 7), k.Trim, 2f);
    }

    static void Propeller(SKCanvas c, HatLook k)
    {
        var dome = Dome(24, 84, 92);
        Ink.Shape(c, dome, k.Color);
        // Both panels fan out from (160, 24), the dome's crest, and run to y = 90, past its base
        // at 84, so that clipping gives them the dome's own lower edge.
        Ink.Inside(c, dome, p => { Ink.Flat(p, Polygon(P(160, 24), P(100, 90), P(130, 90)), k.Trim); Ink.Flat(p, Polygon(P(160, 24), P(190, 90), P(220, 90)), k.Trim); });
        Ink.Outline(c, dome, k.Line);
        Ink.Shape(c, RoundRect(156, 6, 8, 20, 3), Palette.Charcoal, 2f, false);
        // The two blades are 48 wide and meet at x = 160, over the post.
        Ink.Shape(c, Ellipse(136, 6, 24, 6), Palette.Cherry, 2f);
        Ink.Shape(c, Ellipse(184, 6, 24, 6), Palette.Sky, 2f);
    }

    static void Bowler(SKCanvas c, HatLook k)
    {
        var color = Palette.Darker(k.Color, 0.35f);
        Ink.Shape(c, Ellipse(160, 72, 84, 12), Palette.Darker(color, 0.1f));
        Ink.Shape(c, Blob(P(104, 70), P(108, 30), P(160, 12), P(212, 30), P(216, 70)), color);
        Ink.Shape(c, RoundRect(104, 56, 112, 10, 3), k.Trim, 2f, false);
        Ink.Shape(c, Transformed(Ellipse(214, 48, 6, 14), SKMatrix.CreateRotationDegrees(30, 214, 48)), Palette.Cream, 1.5f);
    }

    static void Fez(SKCanvas c, HatLook k)
    {
        var fez = RoundPolygon(6, P(118, 78), P(128, 18), P(192, 18), P(202, 78));
        Ink.Shape(c, fez, Palette.Cherry);
        // The ellipse's radius of 32 matches the flat top edge, x = 128 to 192, making it read as
        // the lid from which the cord starts.
        Ink.Shape(c, Ellipse(160, 18, 32, 6), Palette.Darker(Palette.Cherry, 0.15f), 2f, false);
        Ink.Outline(c, Curve(P(164, 18), P(190, 30), P(200, 52)), Palette.Ink, 2.5f);
        Ink.Shape(c, Drop(200, 62, 6), Palette.Gold, 2f);
    }

    static void Mortarboard(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, RoundRect(112, 40, 96, 38, 10), Palette.Charcoal);
        Ink.Shape(c, RoundPolygon(3, P(60, 36), P(160, 10), P(260, 36), P(160, 60)), Palette.Charcoal);
        Ink.Shape(c, Circle(160, 34, 6), k.Trim, 2f);
        // The cord runs from the button's centre to (238, 80), the middle of the tassel's top; the
        // tassel is drawn afterwards to cover the join.
        Ink.Outline(c, Curve(P(160, 34), P(226, 44), P(238, 80)), k.Trim, 3);
        Ink.Shape(c, RoundPolygon(2, P(232, 78), P(244, 78), P(248, 100), P(228, 100)), k.Trim, 2f);
    }

    static void Tricorn(SKCanvas c, HatLook k)
    {
        var hat = RoundPolygon(8, P(50, 44), P(160, 74), P(270, 44), P(250, 88), P(160, 98), P(70, 88));
        Ink.Shape(c, Blob(P(96, 70), P(110, 24), P(160, 12), P(210, 24), P(224, 70)), Palette.Charcoal);
        // The brim goes over the crown, hiding its base; the emblem follows, above the brim's dip
        // at the centre.
        Ink.Shape(c, hat, Palette.Charcoal);
        Ink.Outline(c, Curve(P(64, 58), P(160, 86), P(256, 58)), Palette.Gold, 3);
        Ink.FlatShape(c, Circle(160, 44, 13), Palette.White, 1.5f);
        Ink.Flat(c, Circle(155, 42, 3), Palette.Ink);
        Ink.Flat(c, Circle(165, 42, 3), Palette.Ink);
    }

    static void Viking(SKCanvas c, HatLook k)
    {
        // Horns come before the helmet so that its dome, starting at x = 76, covers their roots.
        foreach (int side in new[] { -1, 1 })
            Ink.Shape(c, Side(side, Blob(P(92, 66), P(60, 44), P(48, 4), P(64, 30), P(104, 50))), Palette.Cream);
        var helm = Dome(16, 82, 84);
        Ink.Shape(c, helm, Palette.Silver);
        Ink.Shape(c, RoundRect(78, 70, 164, 14, 5), Palette.Caramel, 2f, false);
        Ink.Shape(c, RoundRect(154, 18, 12, 56, 5), Palette.Caramel, 2f, false);
        // Six rivets run from x = 90 to 230 in steps of 28, at y = 77, the middle of the band.
        for (int i = 0; i < 6; i++) Ink.Flat(c, Circle(90 + i * 28, 77, 2.5f), Palette.Gold);
    }

    static void UnicornHorn(SKCanvas c, HatLook k)
    {
        EarPair(c, s => Side(s, RoundPolygon(6, P(92, 66), P(96, 22), P(128, 46))), s => Side(s, RoundPolygon(3, P(101, 56), P(102, 34), P(120, 48))), Palette.White, Palette.Pink);
        Headband(c, Palette.Lilac);
        var horn = RoundPolygon(3, P(146, 50), P(160, 0), P(174, 50));
        Ink.Shape(c, horn, Palette.Gold);
        // Each groove is 12 higher and 3 shorter at both ends than the one before, following the
        // horn's taper: x = 150 to 170 at first, 156 to 164 at the last.
        for (int i = 0; i < 3; i++) Ink.Outline(c, Curve(P(150 + i * 3, 40 - i * 12), P(170 - i * 3, 32 - i * 12)), Palette.LineOf(Palette.Gold), 1.5f);
    }

    static void Boppers(SKCanvas c, HatLook k)
    {
        Headband(c, k.Color);
        foreach (int side in new[] { -1, 1 })
        {
            var spring = Curve(P(160 + side * 34, 46), P(160 + side * 44, 30), P(160 + side * 38, 16), P(160 + side * 54, 6));
            Ink.Outline(c, spring, Palette.Charcoal, 3);
            // The toppers differ, a heart on the left and a star on the right, so the pair can't
            // be made by mirroring. Each is drawn after its spring, hiding the end.
            Ink.Shape(c, side < 0 ? Heart(160 + side * 56, 6, 24) : Star(160 + side * 56, 6, 14), k.Trim, 2.5f);
        }
    }
}
