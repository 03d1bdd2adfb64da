/*
 * Draws costume, food, helmet and crown hats, one static method per design, straight onto the
 * canvas passed in. Calls within a method stack from back to front, so reordering them changes
 * what covers what. Coordinates are fixed, with x 160 as the mirror line for paired parts. HatLook
 * supplies colour, line, trim, jewel and number to the designs that read them, while others keep
 * fixed palette colours. In several designs Ink.Inside clips a pattern to a finished shape, and
 * the outline is then drawn again because the pattern has painted over its inner half. No state is
 * kept between calls.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>The fancier hats: costume hats, fruit and sweets, helmets, and the prize crowns at the end of the list.</summary>
static partial class HatDesigns
{
    static void Antlers(SKCanvas c, HatLook k)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // The beam and its two tines are united before drawing, so no outline cuts across the
            // joints. The path is laid out left of x 160 and goes through Side once for each side.
            var antler = Union(Anatomy.Stroke(Curve(P(128, 52), P(114, 26), P(104, 2)), 8), Anatomy.Stroke(Curve(P(118, 32), P(96, 24)), 7), Anatomy.Stroke(Curve(P(110, 14), P(124, 4)), 6));
            Ink.Shape(c, Side(side, antler), Palette.Caramel, 2.5f, false);
        }
        // The headband comes after the antlers so that it covers their bases near y 52.
        Headband(c, Palette.Cocoa);
        Ink.Shape(c, Flower(124, 52, 10), Palette.Cherry, 2f);
        Ink.Shape(c, Flower(200, 52, 10), Palette.Cherry, 2f);
    }

    static void Pumpkin(SKCanvas c, HatLook k)
    {
        // The outer lobes only touch at x 160 (118 + 42 and 202 - 42), so the middle ellipse is
        // what joins them into one body. The union loses the lobes' inner edges, and the two
        // curved lines below bring the ribs back.
        var body = Union(Ellipse(118, 52, 42, 32), Ellipse(202, 52, 42, 32), Ellipse(160, 48, 46, 36));
        Ink.Shape(c, body, Palette.Caramel);
        Ink.Outline(c, Curve(P(140, 20), P(132, 50), P(140, 82)), Palette.LineOf(Palette.Caramel), Ink.Detail);
        Ink.Outline(c, Curve(P(180, 20), P(188, 50), P(180, 82)), Palette.LineOf(Palette.Caramel), Ink.Detail);
        Ink.Shape(c, RoundRect(154, 2, 12, 18, 4), Palette.Forest, 2f);
        Ink.Outline(c, Curve(P(166, 10), P(186, 2), P(192, 16)), Palette.Sage, 3);
    }

    static void CloudHat(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Cloud(160, 50, 190, 70), Palette.White);
        Ink.Shape(c, Drop(118, 88, 5), Palette.Sky, 2f);
        Ink.Shape(c, Drop(202, 92, 5), Palette.Sky, 2f);
        Ink.Shape(c, Circle(210, 40, 4), Palette.Pink.WithAlpha(200), 0, false);
    }

    static void Sombrero(SKCanvas c, HatLook k)
    {
        // The brim goes first so that the crown, whose base at y 68 reaches below the brim's upper
        // edge, stands in front of it.
        Ink.Shape(c, Blob(P(36, 74), P(90, 62), P(160, 60), P(230, 62), P(284, 74), P(230, 94), P(160, 98), P(90, 94)), Palette.Butter);
        Ink.Shape(c, Blob(P(118, 68), P(128, 18), P(160, 2), P(192, 18), P(202, 68)), Palette.Butter);
        Ink.Shape(c, RoundRect(118, 52, 84, 12, 3), Palette.Cherry, 2f, false);
        Ink.Outline(c, Curve(P(50, 80), P(160, 92), P(270, 80)), Palette.Forest, 3);
        // Five dots 17 apart run from x 126 to 194, which centres them on 160 inside the band (118
        // to 202). A new count or spacing needs a new start value.
        for (int i = 0; i < 5; i++) Ink.Flat(c, Circle(126 + i * 17, 58, 2.5f), Palette.White);
    }

    static void Ushanka(SKCanvas c, HatLook k)
    {
        // The ear flaps start at y 70 but are painted first, so the fur band, which ends at y 86,
        // hides their tops and they seem to hang from under it.
        foreach (int side in new[] { -1, 1 }) Ink.Shape(c, Side(side, RoundRect(62, 70, 34, 76, 16)), Palette.Cream);
        Ink.Shape(c, Dome(16, 76, 92), k.Color);
        Ink.Shape(c, RoundRect(66, 58, 188, 28, 14), Palette.Cream);
        Ink.Shape(c, Star(160, 72, 9, 5, 0.5f, 1), Palette.Gold, 1.5f);
    }

    static void CatBeanie(SKCanvas c, HatLook k)
    {
        // The ears are part of the same path as the dome, which avoids a line where they join and
        // lets one redrawn outline serve both.
        var knit = Union(Dome(22, 84, 94), RoundPolygon(6, P(74, 60), P(80, 4), P(124, 30)), RoundPolygon(6, P(246, 60), P(240, 4), P(196, 30)));
        Ink.Shape(c, knit, k.Color);
        // The ribs start at y 34, leaving the ear tips plain, and end at y 84, where the cuff
        // painted later (y 70 to 90) hides their ends.
        Ink.Inside(c, knit, p => { for (float x = 80; x < 244; x += 16) Ink.Outline(p, Curve(P(x, 34), P(x + 4, 60), P(x, 84)), k.Line.WithAlpha(90), 1.5f); });
        Ink.Outline(c, knit, k.Line);
        Ink.Shape(c, RoundRect(60, 70, 200, 20, 10), Palette.ShadeOf(k.Color), 2.5f, false);
        Ink.Flat(c, Circle(140, 52, 3), Palette.Ink);
        Ink.Flat(c, Circle(180, 52, 3), Palette.Ink);
    }

    static void Watermelon(SKCanvas c, HatLook k)
    {
        var slice = new SKPath();
        // Starting at 180 degrees and sweeping 180 takes the upper half of the oval, and Close
        // adds the flat cut.
        slice.AddArc(new SKRect(70, 0, 250, 150), 180, 180);
        slice.Close();
        Ink.Shape(c, slice, Palette.Forest);
        var flesh = new SKPath();
        // This oval shares its centre (160, 75) with the rind's and is 12 smaller all round. Both
        // flat cuts therefore lie on y 75, and the rind shows only along the curve. Moving one
        // rectangle without the other breaks that.
        flesh.AddArc(new SKRect(82, 12, 238, 138), 180, 180);
        flesh.Close();
        Ink.Shape(c, flesh, Palette.Coral, 2f);
        for (int i = 0; i < 6; i++) Ink.Flat(c, Drop(108 + i * 21, 48 + (i % 2) * 14, 3.5f), Palette.Ink);
    }

    static void Cake(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, RoundRect(96, 52, 128, 32, 8), Palette.Cream);
        Ink.Shape(c, RoundRect(116, 24, 88, 30, 8), Palette.Pink);
        // The first seven points form the wavy lower edge of the icing and the last two close it
        // along y 52. It is painted after the upper tier so that it covers the seam, where the
        // tiers overlap by 2.
        Ink.Shape(c, Blob(P(96, 58), P(120, 66), P(140, 56), P(160, 66), P(180, 56), P(200, 66), P(224, 58), P(224, 52), P(96, 52)), Palette.Pink, 2f, false);
        Ink.Shape(c, RoundRect(156, 4, 8, 20, 3), Palette.Sky, 2f);
        Ink.Shape(c, Drop(160, 0, 4), Palette.Butter, 1.5f);
    }

    static void NurseCap(SKCanvas c, HatLook k)
    {
        // The last point, (160, 60), lifts the middle of the lower edge 10 above its corners.
        Ink.Shape(c, RoundPolygon(6, P(108, 70), P(118, 30), P(202, 30), P(212, 70), P(160, 60)), Palette.White);
        Ink.Outline(c, Curve(P(118, 40), P(202, 40)), Palette.LineOf(Palette.White), Ink.Detail);
        Ink.Shape(c, Heart(160, 48, 18), Palette.Cherry, 2f);
    }

    static void StrawHat(SKCanvas c, HatLook k)
    {
        var brim = Ellipse(160, 76, 122, 24);
        Ink.Shape(c, brim, Palette.Butter);
        var crown = Blob(P(104, 74), P(112, 26), P(160, 16), P(208, 26), P(216, 74));
        Ink.Shape(c, crown, Palette.Butter);
        // The weave is clipped to brim and crown together, so the slanted lines run on from one to
        // the other without a break. Band and flower follow, which keeps them free of weave.
        Ink.Inside(c, Union(brim, crown), p => { for (float x = 40; x < 290; x += 12) Ink.Outline(p, Curve(P(x, 10), P(x + 30, 110)), Palette.Caramel.WithAlpha(110), 1.5f); });
        Ink.Shape(c, RoundRect(104, 54, 112, 12, 3), k.Trim, 2f, false);
        Ink.Shape(c, Flower(206, 56, 18, 10), Palette.Lemon, 2f);
        Ink.FlatShape(c, Circle(206, 56, 7), Palette.Cocoa, 1.5f);
    }

    static void Jester(SKCanvas c, HatLook k)
    {
        var hat = Union(Blob(P(88, 80), P(70, 40), P(42, 30), P(100, 36), P(132, 70)), Blob(P(128, 72), P(140, 20), P(160, 2), P(180, 20), P(192, 72)), Blob(P(232, 80), P(250, 40), P(278, 30), P(220, 36), P(188, 70)));
        Ink.Shape(c, hat, k.Color);
        // This repeats the points of the middle horn in the union above to recolour just that
        // horn. Change both lists together, or the trim colour no longer fits the horn.
        Ink.Inside(c, hat, p => Ink.Flat(p, Blob(P(128, 72), P(140, 20), P(160, 2), P(180, 20), P(192, 72)), k.Trim));
        Ink.Outline(c, hat, k.Line);
        Ink.Shape(c, RoundRect(80, 70, 160, 16, 8), Palette.Gold, 2f, false);
        // Each bell sits 2 units in from the tip of its horn, for example (44, 32) for the tip at
        // (42, 30), so the bells must move with the horns.
        foreach (var (x, y) in new[] { (44f, 32f), (160f, 4f), (276f, 32f) }) Ink.Shape(c, Circle(x, y, 7), Palette.Gold, 2f);
    }

    static void SpaceHelmet(SKCanvas c, HatLook k)
    {
        var glass = Circle(160, 62, 64);
        // Fill and Outline are called separately here so that the glass can be half transparent,
        // with the head showing through, while the rim stays solid and 6 wide.
        Ink.Fill(c, glass, Palette.Sky.WithAlpha(150), false);
        Ink.Outline(c, glass, Palette.Silver, 6);
        Ink.Outline(c, Curve(P(118, 40), P(132, 22), P(152, 14)), Palette.White, 4);
        Ink.Shape(c, RoundRect(96, 110, 128, 16, 8), Palette.Silver, 2.5f, false);
        // The aerial starts on the rim: (204, 16) is about 64 from the centre (160, 62), which is
        // the radius of the glass.
        Ink.Outline(c, Curve(P(204, 16), P(214, 0)), Palette.Charcoal, 3);
        Ink.Shape(c, Circle(214, 0, 6), Palette.Cherry, 2f);
    }

    static void BeeHat(SKCanvas c, HatLook k)
    {
        var dome = Dome(20, 84, 92);
        Ink.Shape(c, dome, Palette.Butter);
        // The stripes are plain rectangles wider than the hat, at y 30, 50 and 70; the clip gives
        // them their curved ends.
        Ink.Inside(c, dome, p => { for (int i = 0; i < 3; i++) Ink.Flat(p, RoundRect(40, 30 + i * 20, 240, 9, 0), Palette.Charcoal); });
        Ink.Outline(c, dome, Palette.LineOf(Palette.Butter));
        foreach (int side in new[] { -1, 1 })
        {
            // Multiplying the offsets by side mirrors the feelers without a path transform: the
            // tips land at x 116 and 204.
            Ink.Outline(c, Curve(P(160 + side * 20, 22), P(160 + side * 30, 6), P(160 + side * 44, 2)), Palette.Charcoal, 3);
            Ink.Shape(c, Circle(160 + side * 44, 2, 6), Palette.Charcoal, 2f);
        }
        Ink.Shape(c, Ellipse(96, 24, 20, 12), Palette.White.WithAlpha(220), 2f);
    }

    static void MiniTopHat(SKCanvas c, HatLook k)
    {
        c.Save();
        // The tilt turns the canvas about a point inside the hat, so brim, tube and band lean as
        // one and can be written upright. The flower and the curved line come after Restore, so
        // their coordinates are untilted.
        c.RotateDegrees(14, 200, 50);
        var color = Palette.Darker(k.Color, 0.2f);
        // The brim is darkened a second time, on top of the already darkened hat colour, so that
        // the tube stands out against it.
        Ink.Shape(c, Ellipse(200, 62, 42, 9), Palette.Darker(color, 0.15f));
        Ink.Shape(c, RoundRect(176, 20, 48, 42, 6), color);
        Ink.Shape(c, RoundRect(176, 44, 48, 9, 2), k.Trim, 2f, false);
        c.Restore();
        Ink.Shape(c, Flower(178, 56, 9), Palette.White, 1.5f);
        Ink.Outline(c, Curve(P(198, 62), P(224, 80), P(236, 74)), Palette.White, 2.5f);
    }

    static void RoyalCrown(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Blob(P(108, 64), P(114, 26), P(160, 14), P(206, 26), P(212, 64)), Palette.Berry);
        Ink.Outline(c, Curve(P(110, 64), P(120, 28), P(160, 16)), Palette.Gold, 5);
        Ink.Outline(c, Curve(P(210, 64), P(200, 28), P(160, 16)), Palette.Gold, 5);
        Ink.Shape(c, Union(RoundRect(156, 0, 8, 22, 2), RoundRect(150, 6, 20, 7, 2)), Palette.Gold, 2f);
        Ink.Shape(c, RoundRect(100, 60, 120, 20, 6), Palette.Gold);
        // The four gems take neighbouring palette entries starting at k.N, wrapping at the end of
        // the array. k.N has to be zero or more, since the remainder of a negative number is
        // negative in C# and would be no valid index.
        for (int i = 0; i < 4; i++) Ink.FlatShape(c, Circle(118 + i * 28, 70, 5), Palette.Jewels[(k.N + i) % Palette.Jewels.Length], 1.5f);
    }

    static void GemTiara(SKCanvas c, HatLook k)
    {
        var arch = new SKPath();
        // The sweep runs from 200 to 340 degrees, evenly about 270, the top of the oval. The open
        // arc is turned into a band shape by Anatomy.Stroke so that it can be filled and outlined.
        arch.AddArc(new SKRect(84, 40, 236, 124), 200, 140);
        Ink.Shape(c, Anatomy.Stroke(arch, 6), Palette.Gold, 2f, false);
        var filigree = RoundPolygon(3, P(112, 52), P(136, 22), P(160, 4), P(184, 22), P(208, 52), P(160, 42));
        Ink.Outline(c, filigree, Palette.LineOf(Palette.Gold), 6);
        Ink.Outline(c, filigree, Palette.Gold, 3);
        Ink.Shape(c, Drop(160, 30, 10), k.Jewel, 2f);
        Ink.Shape(c, Circle(130, 40, 5), Palette.Pink, 1.5f);
        Ink.Shape(c, Circle(190, 40, 5), Palette.Pink, 1.5f);
    }

    static void RoseHat(SKCanvas c, HatLook k)
    {
        // Each leaf turns about its own centre, so the pivot has to follow if the ellipse is
        // moved. The rose is painted later and covers the inner ends.
        Ink.Shape(c, Transformed(Ellipse(120, 60, 26, 12), SKMatrix.CreateRotationDegrees(-30, 120, 60)), Palette.Forest, 2f);
        Ink.Shape(c, Transformed(Ellipse(204, 62, 26, 12), SKMatrix.CreateRotationDegrees(25, 204, 62)), Palette.Forest, 2f);
        Ink.Shape(c, Circle(160, 44, 40), Palette.Rose);
        var line = Palette.LineOf(Palette.Rose);
        // A single curve winds from the outside inwards to suggest the petals.
        Ink.Outline(c, Curve(P(132, 56), P(136, 28), P(164, 18), P(188, 34), P(180, 60), P(152, 62), P(146, 40), P(166, 34), P(172, 48)), line, Ink.Detail);
    }

    static void PandaHat(SKCanvas c, HatLook k)
    {
        // No inner ear shape is passed here, unlike for the fox and the bunny. The ears go first
        // so that the dome covers their lower part.
        EarPair(c, s => Side(s, Circle(92, 30, 22)), null, Palette.Charcoal, Palette.Charcoal);
        Ink.Shape(c, Dome(14, 84, 94), Palette.White);
        foreach (int side in new[] { -1, 1 })
        {
            // The patch is tilted before it goes through Side, so the tilt is mirrored along with
            // the position and the two patches lean opposite ways.
            Ink.Flat(c, Side(side, Transformed(Ellipse(130, 62, 14, 10), SKMatrix.CreateRotationDegrees(-30, 130, 62))), Palette.Charcoal);
            Ink.Flat(c, Side(side, Circle(132, 60, 3)), Palette.White);
        }
        Ink.Flat(c, Ellipse(160, 74, 7, 5), Palette.Charcoal);
    }

    static void ChickHat(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Dome(18, 84, 94), Palette.Lemon);
        Ink.Shape(c, Union(Ellipse(152, 12, 6, 12), Ellipse(166, 10, 6, 14)), Palette.Lemon, 2f);
        Ink.Shape(c, RoundPolygon(3, P(150, 56), P(170, 56), P(160, 70)), Palette.Caramel, 2f);
        Ink.Flat(c, Circle(132, 48, 5), Palette.Ink);
        Ink.Flat(c, Circle(188, 48, 5), Palette.Ink);
        Ink.Flat(c, Ellipse(116, 62, 9, 5), Palette.Coral.WithAlpha(170));
        Ink.Flat(c, Ellipse(204, 62, 9, 5), Palette.Coral.WithAlpha(170));
    }

    static void DinoHood(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, HoodShell(), Palette.Mint);
        var spikes = new SKPath();
        // Along the sides of the hood only: above its crown the layer ends.
        foreach (float degrees in new[] { 196f, 220f, 320f, 344f })
        {
            // Angles run clockwise from the right because y points down, so 196 and 220 lie on the
            // left and 320 and 344 mirror them. Each gives a point on an ellipse of 100 by 90
            // around (160, 100).
            float a = degrees * MathF.PI / 180, cos = MathF.Cos(a), sin = MathF.Sin(a);
            float x = 160 + cos * 100, y = 100 + sin * 90;
            // The base corners lie 13 to either side of that point and 6 inwards, so the spike
            // overlaps the hood instead of leaving a gap; the tip stands 18 outwards. At 196
            // degrees the point is about (64, 75) and the tip about (47, 70).
            spikes.AddPath(RoundPolygon(3, P(x - sin * 13 - cos * 6, y + cos * 13 - sin * 6), P(x + cos * 18, y + sin * 18), P(x + sin * 13 - cos * 6, y - cos * 13 - sin * 6)));
        }
        Ink.Shape(c, Simplify(spikes), Palette.Butter, 2.5f);
        Ink.Shape(c, Circle(130, 30, 8), Palette.White, 2f);
        Ink.Shape(c, Circle(190, 30, 8), Palette.White, 2f);
        // Both pupils sit 2 closer to the middle than the eyes, so the gaze turns slightly
        // inwards.
        Ink.Flat(c, Circle(132, 31, 4), Palette.Ink);
        Ink.Flat(c, Circle(188, 31, 4), Palette.Ink);
    }

    static void WizardHat(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Ellipse(160, 76, 118, 20), Palette.Navy);
        var cone = RoundPolygon(4, P(106, 74), P(164, 0), P(214, 74));
        Ink.Shape(c, cone, Palette.Navy);
        // The stars are clipped to the cone, so one placed too near a slanted edge would be cut.
        // The moon is drawn later, outside the clip, and must fit by its own position.
        Ink.Inside(c, cone, p => { foreach (var (x, y) in new[] { (150f, 30f), (176f, 50f), (140f, 62f), (190f, 68f), (166f, 18f) }) Ink.Flat(p, Star(x, y, 5, 5, 0.45f, 0.5f), Palette.Lemon); });
        Ink.Outline(c, cone, Palette.LineOf(Palette.Navy));
        Ink.Shape(c, Moon(124, 64, 9), Palette.Lemon, 1.5f);
    }

    static void Pillbox(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, RoundRect(120, 26, 80, 34, 10), k.Color);
        // The veil shape is never filled or outlined; it serves only as the clip for the net.
        var veil = Blob(P(96, 56), P(120, 52), P(200, 52), P(224, 56), P(210, 112), P(160, 120), P(110, 112));
        Ink.Inside(c, veil, p =>
        {
            // The two loops slant 30 in opposite directions over the same x range, and their
            // crossing makes the diamonds of the net. Both need the same spacing for the mesh to
            // stay even.
            for (float x = 90; x < 230; x += 10) Ink.Outline(p, Curve(P(x, 50), P(x + 30, 124)), Palette.Charcoal.WithAlpha(140), 1);
            for (float x = 90; x < 230; x += 10) Ink.Outline(p, Curve(P(x + 30, 50), P(x, 124)), Palette.Charcoal.WithAlpha(140), 1);
        });
        Ink.Shape(c, Ellipse(186, 28, 10, 18), k.Trim, 2f);
        Ink.Shape(c, Circle(178, 40, 6), k.Jewel, 1.5f);
    }

    static void Cloche(SKCanvas c, HatLook k)
    {
        var bell = Blob(P(66, 96), P(74, 40), P(160, 10), P(246, 40), P(254, 96), P(160, 82));
        Ink.Shape(c, bell, k.Color);
        // Intersecting the band with the bell makes its ends, outline included, follow the curved
        // sides. A plain rectangle would stick out.
        Ink.Shape(c, Intersect(bell, RoundRect(60, 62, 200, 12, 0)), k.Trim, Ink.Detail, false);
        foreach (int i in new[] { 0, 1, 2 }) Ink.Shape(c, Ellipse(88 + i * 10, 58 + i * 6, 12, 8), Palette.Cream, 1.5f);
    }

    static void Bandana(SKCanvas c, HatLook k)
    {
        var cloth = Blob(P(70, 84), P(76, 38), P(160, 14), P(244, 38), P(250, 84), P(160, 66));
        Ink.Shape(c, cloth, k.Color);
        Dots(c, cloth, Palette.White, 16, 3);
        Ink.Outline(c, cloth, k.Line);
        // The knot's two ends come after the cloth's final outline, so they lie on top of its
        // right edge.
        Ink.Shape(c, Union(Blob(P(244, 70), P(274, 60), P(280, 82)), Blob(P(244, 76), P(268, 100), P(252, 104))), k.Color, 2.5f);
    }

    static void StarCrown(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, RoundRect(102, 56, 116, 22, 8), Palette.Gold);
        // The term 2 - |i| makes the stars rise and grow towards the middle: y 40 and radius 14 at
        // the ends, y 30 and 17 next, y 20 and 20 in the centre.
        for (int i = -2; i <= 2; i++) Ink.Shape(c, Star(160 + i * 28, 40 - (2 - Math.Abs(i)) * 10, 14 + (2 - Math.Abs(i)) * 3, 5, 0.5f, 2), Palette.Gold, 2.5f);
        // A step of 3 through the jewel palette spreads the colours more than neighbouring entries
        // would; the remainder wraps the index round.
        for (int i = 0; i < 3; i++) Ink.FlatShape(c, Circle(128 + i * 32, 67, 5), Palette.Jewels[(k.N + i * 3) % Palette.Jewels.Length], 1.5f);
    }

    static void IceTiara(SKCanvas c, HatLook k)
    {
        var arch = new SKPath();
        arch.AddArc(new SKRect(88, 44, 232, 124), 200, 140);
        Ink.Shape(c, Anatomy.Stroke(arch, 6), Palette.Silver, 2f, false);
        foreach (var (x, y, r) in new[] { (160f, 24f, 20f), (122f, 40f, 12f), (198f, 40f, 12f) })
        {
            // Each bar runs through the centre, so three of them at 0, 60 and 120 degrees make six
            // arms. The white dot then sits over their crossing.
            for (int i = 0; i < 3; i++) Ink.Shape(c, Transformed(RoundRect(x - 2, y - r, 4, r * 2, 2), SKMatrix.CreateRotationDegrees(i * 60, x, y)), Palette.Aqua, 1.5f, false);
            Ink.Shape(c, Circle(x, y, r * 0.25f), Palette.White, 1.5f);
        }
    }

    static void Peacock(SKCanvas c, HatLook k)
    {
        for (int i = -2; i <= 2; i++)
        {
            // Feather, eye and pupil share this matrix, which keeps the eye on its feather while
            // the fan opens from -36 to 36 degrees about (196, 72). The plum oval painted last
            // covers the point where the feathers meet.
            var m = SKMatrix.CreateRotationDegrees(i * 18, 196, 72);
            Ink.Shape(c, Transformed(Ellipse(196, 34, 10, 34), m), Palette.Teal, 2f);
            Ink.FlatShape(c, Transformed(Circle(196, 14, 6), m), Palette.Navy, 1.5f);
            Ink.Flat(c, Transformed(Circle(196, 14, 2.5f), m), Palette.Gold);
        }
        Ink.Shape(c, Ellipse(190, 72, 20, 12), Palette.Plum);
        Ink.Shape(c, Circle(190, 72, 6), k.Jewel, 1.5f);
    }

    static void UnicornHood(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, HoodShell(), Palette.White);
        var mane = Blob(P(214, 14), P(250, 40), P(266, 96), P(252, 140), P(238, 90), P(222, 40));
        Ink.Shape(c, mane, Palette.Pink);
        // Two stripes over the pink base are enough for five bands: pink, sky, pink, lemon, pink.
        Ink.Inside(c, mane, p => { Ink.Flat(p, RoundRect(200, 50, 80, 24, 0), Palette.Sky); Ink.Flat(p, RoundRect(200, 96, 80, 24, 0), Palette.Lemon); });
        Ink.Outline(c, mane, Palette.LineOf(Palette.Pink));
        // The horn's tip lies at y -6, above the zero line of the drawing.
        Ink.Shape(c, RoundPolygon(3, P(148, 28), P(160, -6), P(172, 28)), Palette.Gold, 2.5f);
        Ink.Shape(c, RoundPolygon(5, P(98, 40), P(102, 6), P(126, 24)), Palette.White, 2.5f);
    }

    static void Halo(SKCanvas c, HatLook k)
    {
        Ink.Glow(c, 160, 20, 60, Palette.Lemon.WithAlpha(150));
        // Cutting the inner ellipse out leaves a real hole, so whatever is behind the halo stays
        // visible. The ring is 14 wide at the sides but 6 at top and bottom, which makes it look
        // tilted.
        var ring = Subtract(Ellipse(160, 22, 56, 14), Ellipse(160, 22, 42, 8));
        Ink.Shape(c, ring, Palette.Gold, 2.5f);
        foreach (int side in new[] { -1, 1 })
            Ink.Shape(c, Side(side, Blob(P(104, 26), P(72, 6), P(50, 14), P(58, 30), P(76, 40), P(100, 34))), Palette.White, 2.5f);
    }

    static void Butterflies(SKCanvas c, HatLook k)
    {
        Headband(c, Palette.Silver, 7);
        foreach (var (x, y, s, tilt) in new[] { (160f, 26f, 1.2f, 0f), (110f, 44f, 0.8f, -25f), (212f, 44f, 0.8f, 25f) })
        {
            // Each butterfly turns about its own centre, and the Save and Restore pair stops its
            // tilt from carrying over to the next.
            c.Save();
            c.RotateDegrees(tilt, x, y);
            var wings = Union(Ellipse(x - 12 * s, y - 6 * s, 12 * s, 10 * s), Ellipse(x + 12 * s, y - 6 * s, 12 * s, 10 * s), Ellipse(x - 9 * s, y + 8 * s, 8 * s, 7 * s), Ellipse(x + 9 * s, y + 8 * s, 8 * s, 7 * s));
            // The scale also picks the colour: only the middle butterfly, at 1.2, exceeds 1 and
            // takes the hat's colour. Shrinking it to 1 or less would turn it lavender.
            Ink.Shape(c, wings, s > 1 ? k.Color : Palette.Lavender, 2f);
            Ink.Shape(c, RoundRect(x - 2.5f * s, y - 12 * s, 5 * s, 26 * s, 2.5f * s), Palette.Charcoal, 1.5f, false);
            c.Restore();
        }
    }

    static void MoonWitch(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Blob(P(40, 80), P(100, 66), P(160, 64), P(220, 66), P(280, 80), P(220, 94), P(160, 96), P(100, 94)), Palette.Plum);
        // The outline runs up to y -4, over to (230, 16) and back under through (186, 30), which
        // bends the tip of the hat to the right.
        var cone = Blob(P(102, 76), P(130, 40), P(150, 14), P(190, -4), P(230, 16), P(214, 24), P(186, 30), P(218, 76));
        Ink.Shape(c, cone, Palette.Plum);
        Ink.Shape(c, Intersect(cone, RoundRect(90, 58, 140, 12, 0)), Palette.Lilac, Ink.Detail, false);
        Ink.Shape(c, Moon(226, 34, 10), Palette.Lemon, 1.5f);
        Ink.Shape(c, Star(128, 48, 7, 5, 0.45f, 1), Palette.Lemon, 1.5f);
        Ink.Shape(c, Star(176, 30, 5, 5, 0.45f, 1), Palette.Lemon, 1.5f);
    }

    static void Hennin(SKCanvas c, HatLook k)
    {
        var veil = Blob(P(170, 4), P(230, 40), P(270, 110), P(252, 150), P(226, 100), P(190, 40));
        // The veil is translucent and painted before the cone, so the cone stays solid where the
        // two overlap.
        Ink.Fill(c, veil, Palette.White.WithAlpha(170), false);
        Ink.Outline(c, veil, Palette.Lilac, 2);
        var cone = RoundPolygon(4, P(120, 76), P(172, 0), P(200, 76));
        Ink.Shape(c, cone, Palette.Pink);
        // The dots move 6 left for every 12 down, from (166, 16) to (142, 64), following the
        // cone's lean to the left.
        Ink.Inside(c, cone, p => { for (int i = 0; i < 5; i++) Ink.Flat(p, Circle(166 - i * 6, 16 + i * 12, 2.5f), Palette.Gold); });
        Ink.Outline(c, cone, Palette.LineOf(Palette.Pink));
        Ink.Shape(c, RoundRect(116, 66, 88, 12, 5), Palette.Gold, 2f, false);
    }

    static void VelvetCrown(SKCanvas c, HatLook k)
    {
        Ink.Shape(c, Blob(P(104, 62), P(110, 18), P(160, 6), P(210, 18), P(216, 62)), Palette.Cherry);
        var crown = RoundPolygon(3, P(100, 70), P(96, 26), P(124, 46), P(142, 16), P(160, 40), P(178, 16), P(196, 46), P(224, 26), P(220, 70));
        Ink.Shape(c, crown, Palette.Gold);
        // These pearls repeat the four upper points of the crown's outline, so a change to the
        // points there has to be made here too.
        foreach (var (x, y) in new[] { (96f, 26f), (142f, 16f), (178f, 16f), (224f, 26f) }) Ink.Shape(c, Circle(x, y, 5), Palette.Cream, 1.5f);
        var ermine = RoundRect(92, 64, 136, 20, 10);
        // The fur band is painted over the crown to hide its lower edge at y 70.
        Ink.Shape(c, ermine, Palette.White);
        for (int i = 0; i < 6; i++) Ink.Flat(c, Drop(104 + i * 22, 76, 2.5f), Palette.Ink);
        Ink.Shape(c, Heart(160, 52, 16), k.Jewel, 1.5f);
    }

    static void Cupcake(SKCanvas c, HatLook k)
    {
        var cup = RoundPolygon(4, P(108, 54), P(212, 54), P(200, 86), P(120, 86));
        Ink.Shape(c, cup, Palette.Sky);
        // The pleats come before the frosting, whose lowest layer reaches down to y 68 and covers
        // their upper ends.
        for (float x = 124; x < 200; x += 12) Ink.Outline(c, Curve(P(x, 56), P(x + 2, 84)), Palette.LineOf(Palette.Sky).WithAlpha(140), 1.5f);
        var frosting = Union(Ellipse(160, 54, 62, 14), Ellipse(160, 38, 46, 14), Ellipse(160, 24, 28, 12));
        Ink.Shape(c, frosting, Palette.Pink);
        foreach (var (x, y, t) in new[] { (130f, 48f, 20f), (150f, 30f, -30f), (184f, 44f, 60f), (170f, 56f, 10f), (200f, 52f, -40f), (140f, 58f, 80f) })
            Ink.Flat(c, Transformed(RoundRect(x - 4, y - 1.5f, 8, 3, 1.5f), SKMatrix.CreateRotationDegrees(t, x, y)), Palette.Pastels[(int)(x + y) % Palette.Pastels.Length]);
        Ink.Shape(c, Circle(160, 8, 9), Palette.Cherry, 2f);
    }

    static void LaceBunnyBonnet(SKCanvas c, HatLook k)
    {
        // Outer and inner ear turn about the same point, (124, 50), near the ear's base. They lean
        // outwards together, and the base hardly moves from under the bonnet.
        EarPair(c, s => Side(s, Transformed(Ellipse(124, 20, 13, 34), SKMatrix.CreateRotationDegrees(-20, 124, 50))),
            s => Side(s, Transformed(Ellipse(124, 22, 6, 22), SKMatrix.CreateRotationDegrees(-20, 124, 50))), Palette.Cream, Palette.Pink);
        Bonnet(c, k);
        // The distance from the middle dot sets the height, so the lace forms a peak: y 50 at i =
        // 4, falling by 10 per dot to y 90 at both ends.
        for (int i = 0; i < 9; i++) Ink.FlatShape(c, Circle(92 + i * 17, 60 + MathF.Abs(i - 4) * 10 - 10, 4), Palette.White, 1f);
        HairOrnaments.Bow(c, 160, 38, 16, Palette.Rose);
    }

    static void Sunflower(SKCanvas c, HatLook k)
    {
        // Sixteen petals at 22.5 degrees fill the full circle. They start 22 from the centre,
        // under the brown disc of radius 30, so no gap shows. A different count needs a different
        // angle.
        for (int i = 0; i < 16; i++)
            Ink.Shape(c, Transformed(Ellipse(160, 4, 9, 22), SKMatrix.CreateRotationDegrees(i * 22.5f, 160, 48)), Palette.Lemon, 2f, false);
        Ink.Shape(c, Circle(160, 48, 30), Palette.Cocoa);
        // The seeds use a circle 2 smaller than the disc, which keeps them away from its outline.
        Dots(c, Circle(160, 48, 28), Palette.Caramel, 9, 2.2f);
        Ink.Shape(c, Transformed(Ellipse(108, 86, 24, 10), SKMatrix.CreateRotationDegrees(-20, 108, 86)), Palette.Forest, 2f);
    }

    static void FoxEars(SKCanvas c, HatLook k)
    {
        EarPair(c, s => Side(s, RoundPolygon(8, P(86, 70), P(84, 0), P(140, 42))), s => Side(s, RoundPolygon(4, P(96, 58), P(94, 20), P(124, 44))), Palette.Caramel, Palette.Cream);
        // The pale tips are separate triangles that repeat the ear's upper corner (84, 0), and
        // they have to follow it if the ears change.
        foreach (int side in new[] { -1, 1 }) Ink.Flat(c, Side(side, RoundPolygon(3, P(84, 0), P(81, 16), P(95, 11))), Palette.Cream);
        Ink.Outline(c, BandArc(), Palette.Forest, 4);
        for (int i = 0; i < 5; i++)
        {
            // The angles 222 to 318 lie evenly about 270, so the third flower is at the top, (160,
            // 38), and the others fall away in pairs. An odd count also makes both outer flowers
            // white.
            float a = (222 + i * 24) * MathF.PI / 180;
            float x = 160 + MathF.Cos(a) * 86, y = 94 + MathF.Sin(a) * 56;
            Ink.Shape(c, Flower(x, y, 11, 5, i), i % 2 == 0 ? Palette.White : Palette.Pink, 2f);
            Ink.FlatShape(c, Circle(x, y, 3), Palette.Butter, 1f);
        }
    }

    static void CelestialCrown(SKCanvas c, HatLook k)
    {
        // The glow goes down first so that it shines from behind the crown and does not veil it.
        Ink.Glow(c, 160, 30, 54, Palette.Periwinkle.WithAlpha(150));
        Ink.Shape(c, RoundRect(98, 58, 124, 18, 7), Palette.Gold);
        Ink.Shape(c, Moon(160, 30, 24), Palette.Lemon, 2.5f);
        foreach (var (x, y, r) in new[] { (112f, 38f, 9f), (208f, 38f, 9f), (132f, 14f, 6f), (188f, 12f, 7f) })
            Ink.Shape(c, Star(x, y, r, 5, 0.45f, 1.5f), Palette.Lemon, 2f);
        // A step of 2 skips every other jewel colour until the index wraps, and k.N shifts where
        // the row begins.
        for (int i = 0; i < 5; i++) Ink.FlatShape(c, Circle(114 + i * 23, 67, 4), Palette.Jewels[(k.N + i * 2) % Palette.Jewels.Length], 1.5f);
    }
}
