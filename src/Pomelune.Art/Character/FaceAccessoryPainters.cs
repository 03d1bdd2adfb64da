/*
 * Draws eyewear and things worn over or held in the mouth as vector shapes on a SkiaSharp canvas.
 * Paint turns an item number into a design and a colour, then places the shapes around the Anatomy
 * anchors and x = 160, the middle of the face. Eyewear with a build of its own is painted in a
 * switch and returns, while the other designs share a loop over two lenses followed by a bridge.
 * Mouth accessories are painted wholly inside one switch. No state is kept between calls, and
 * later shapes cover earlier ones, so drawing order matters.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Eyewear (accE_): round, square, cat-eye, star and heart sunglasses, monocle, eye patch, goggles, masquerade mask, thin ovals, swirl glasses, visor.</summary>
sealed class EyewearPainter : ItemPainter
{
    public override string Prefix => "accE_";

    public override CharacterLayer Layer => CharacterLayer.AccE;

    /// <summary>
    /// The item number is the design itself, so a number with no case of its own, such as 0, falls
    /// back to plain round lenses. It must not be negative, because it also feeds palette indexes.
    /// </summary>
    public override void Paint(SKCanvas c, int n)
    {
        // Twelve designs, then four of the later list's own: cat-eye, butterfly, flower and jewelled frames.
        int family = n;
        // Multiplying by 5 spreads neighbouring designs over the palette, and the remainder keeps
        // the index in range: n = 0 asks for entry 9 and n = 1 for entry 14, wrapped at the
        // palette's length.
        var frame = Palette.Clothes[(n * 5 + 9) % Palette.Clothes.Length];
        float y = Anatomy.EyeY + 2, dx = Anatomy.EyeDx;
        var lensTint = new SKColor(0xC8, 0xE8, 0xFF, 70);
        // Builds one lens around cx, where s is -1 for the left of the canvas and 1 for the right.
        // Sideways offsets are multiplied by s so that uneven shapes mirror: the upper outer
        // corner of design 2 lies at cx + 27 on the right and cx - 27 on the left.
        SKPath Lens(float cx, int s) => family switch
        {
            1 => RoundRect(cx - 22, y - 17, 44, 34, 8),
            2 => Blob(P(cx - s * 18, y - 12), P(cx + s * 27, y - 19), P(cx + s * 18, y + 12), P(cx - s * 18, y + 12)),
            3 => Star(cx, y, 24, 5, 0.55f, 4),
            4 => Heart(cx, y + 2, 46),
            9 => Ellipse(cx, y, 20, 12),
            10 => Circle(cx, y, 26),
            12 => Blob(P(cx - s * 20, y - 4), P(cx + s * 4, y - 14), P(cx + s * 30, y - 20), P(cx + s * 20, y + 10), P(cx - s * 14, y + 12)),
            13 => Union(Ellipse(cx + s * 4, y - 6, 24, 16), Ellipse(cx - s * 4, y + 12, 14, 10)),
            14 => Flower(cx, y, 26, 8),
            _ => Circle(cx, y, 21),
        };
        // These designs are not a plain pair of framed lenses, so they must return; leaving the
        // switch would draw the lenses and bridge on top of them.
        switch (family)
        {
            case 5: // monocle
                Ink.Flat(c, Circle(160 + dx, y, 21), lensTint);
                Ink.Outline(c, Circle(160 + dx, y, 21), Palette.LineOf(Palette.Gold), 5);
                Ink.Outline(c, Circle(160 + dx, y, 21), Palette.Gold, 2.5f);
                // The cord starts 18 across and 12 down from the centre, about 21.6 away, which
                // puts its end at the rim of radius 21.
                Ink.Outline(c, Curve(P(160 + dx + 18, y + 12), P(228, y + 30), P(240, y + 38)), Palette.Gold, 1.5f);
                return;
            case 6: // eye patch
                // The strap goes down before the patch, so the patch hides the part that runs
                // behind it.
                Ink.Outline(c, Curve(P(74, y - 26), P(160, y - 20), P(246, y - 2)), Palette.Charcoal, 3);
                Ink.Shape(c, Ellipse(160 + dx, y, 22, 20), Palette.Charcoal, Ink.Line);
                Ink.FlatShape(c, Heart(160 + dx, y, 12), frame, 1f);
                return;
            case 7: // goggles
                // A stroke of 9 in the line colour under one of 6 in the frame colour leaves an
                // edge of about 1.5 on either side of the strap. The cups follow and cover its
                // middle.
                Ink.Outline(c, Curve(P(72, y), P(160, y - 4), P(248, y)), Palette.LineOf(frame), 9);
                Ink.Outline(c, Curve(P(72, y), P(160, y - 4), P(248, y)), frame, 6);
                for (int s = -1; s <= 1; s += 2)
                {
                    Ink.Shape(c, Circle(160 + s * dx, y, 24), Palette.Silver, Ink.Line, false);
                    Ink.Flat(c, Circle(160 + s * dx, y, 17), new SKColor(0x9F, 0xD8, 0xF0, 150));
                    Ink.Flat(c, Ellipse(160 + s * dx - 6, y - 7, 6, 3), SKColors.White.WithAlpha(200));
                }
                return;
            case 8: // masquerade mask
                {
                    // The eye holes are cut out of the mask rather than painted on it, so the
                    // layers below show through them.
                    var mask = Subtract(Blob(P(88, y - 18), P(160, y - 10), P(232, y - 18), P(226, y + 16), P(160, y + 10), P(94, y + 16)),
                        Union(Ellipse(160 - dx, y, 14, 9), Ellipse(160 + dx, y, 14, 9)));
                    Ink.Shape(c, mask, frame);
                    Ink.Flat(c, Star(96, y - 22, 6, 5, 0.5f, 1), Palette.Gold);
                    return;
                }
            case 11: // visor
                {
                    // The visor runs from 82 to 238, which centres it on 160, and its fill is
                    // translucent so the eyes stay visible.
                    var visor = RoundRect(82, y - 16, 156, 30, 14);
                    Ink.Flat(c, visor, frame.WithAlpha(150));
                    Ink.Outline(c, visor, Palette.LineOf(frame));
                    Ink.Flat(c, RoundRect(96, y - 10, 50, 5, 2), SKColors.White.WithAlpha(200));
                    return;
                }
        }
        var line = Palette.LineOf(frame);
        for (int s = -1; s <= 1; s += 2)
        {
            var lens = Lens(160 + s * dx, s);
            // Star, heart and two-part lenses get a darkened frame colour at alpha 180 and read as
            // sunglasses; the others keep the pale tint at alpha 70, which barely covers the eyes.
            var tint = family is 3 or 4 or 13 ? Palette.Darker(frame, 0.3f).WithAlpha(180) : lensTint;
            Ink.Flat(c, lens, tint);
            Ink.Outline(c, lens, line, 5.5f);
            Ink.Outline(c, lens, frame, 3f);
            if (family == 10)
                Ink.Outline(c, Curve(P(160 + s * dx, y), P(160 + s * dx + 8, y - 6), P(160 + s * dx + 2, y - 12), P(160 + s * dx - 10, y - 4)), Palette.Sky, 1.5f);
            // Three studs step outwards and upwards, at 16, 21 and 26 from the lens centre and 12,
            // 15 and 18 above it, following the lens towards its raised outer corner.
            if (family == 12)
                for (int i = 0; i < 3; i++) Ink.FlatShape(c, Circle(160 + s * (dx + 16 + i * 5), y - 12 - i * 3, 2.2f), Palette.White, 1f);
            // The flower serves as the frame here, and this smaller circle marks out the glass in
            // its middle.
            if (family == 14) Ink.FlatShape(c, Circle(160 + s * dx, y, 15), lensTint, 1.5f);
            // The chain has nine beads: 0.125 is exact in binary, so t reaches 1 without drift and
            // the last bead is drawn. It starts 21 from the lens centre, on the rim of the round
            // lens this design uses.
            if (family == 15)
            {
                // Beaded chain hanging from the temples, and a jewel at each top corner.
                for (float t = 0; t <= 1; t += 0.125f) Ink.FlatShape(c, Circle(160 + s * (dx + 21 + t * 10), y + t * 34, 2.4f), Palette.Gold, 1f);
                // The side shifts the index, so for n = 15 the left takes entry 16 and the right
                // entry 18, wrapped at the palette's length.
                Ink.FlatShape(c, Drop(160 + s * (dx + 15), y - 16, 4), Palette.Jewels[(n + s + 2) % Palette.Jewels.Length], 1f);
            }
            // The offset is not multiplied by s, so both lenses catch the light on the same side.
            Ink.Flat(c, Ellipse(160 + s * dx - 8, y - 8, 5, 3), SKColors.White.WithAlpha(210));
        }
        // The bridge comes last to lie over both rims. Its ends stay 20 inwards from the lens
        // centres whatever the lens shape, so a new design should reach about that far.
        Ink.Outline(c, Curve(P(160 - dx + 20, y - 4), P(160, y - 9), P(160 + dx - 20, y - 4)), line, 4);
        Ink.Outline(c, Curve(P(160 - dx + 20, y - 4), P(160, y - 9), P(160 + dx - 20, y - 4)), frame, 2);
    }
}

/// <summary>Mouth accessories (accM_): face masks, lollipop, rose, candy stick, bubble gum, moustache, bandana, toast, whistle, pacifier-free cat mask.</summary>
sealed class MouthAccessoryPainter : ItemPainter
{
    public override string Prefix => "accM_";

    public override CharacterLayer Layer => CharacterLayer.AccM;

    /// <summary>
    /// The last digit of n picks the accessory, so n must not be negative. The colour taken from
    /// the palette is used only by the masks and the bandana.
    /// </summary>
    public override void Paint(SKCanvas c, int n)
    {
        float x = 160, y = Anatomy.MouthY;
        var color = Palette.Clothes[(n * 7 + 2) % Palette.Clothes.Length];
        switch (n % 10)
        {
            case 0:
            case 9:
                {
                    var mask = Blob(P(116, y - 22), P(160, y - 26), P(204, y - 22), P(200, y + 12), P(160, y + 26), P(120, y + 12));
                    // The tests look at n itself and not its last digit: 0 is the white mask and 9
                    // the one with a mouth drawn on it, while 10 and 19 are plain masks in a
                    // palette colour.
                    Ink.Shape(c, mask, n == 0 ? Palette.White : color);
                    for (int i = 0; i < 2; i++) Ink.Outline(c, Curve(P(126, y - 8 + i * 12), P(160, y - 6 + i * 12), P(194, y - 8 + i * 12)), Palette.LineOf(n == 0 ? Palette.White : color).WithAlpha(120), 1.5f);
                    if (n == 9)
                    {
                        Ink.Outline(c, Curve(P(148, y + 2), P(154, y + 8), P(160, y + 2)), Palette.Ink, 2.5f);
                        Ink.Outline(c, Curve(P(160, y + 2), P(166, y + 8), P(172, y + 2)), Palette.Ink, 2.5f);
                    }
                    break;
                }
            case 1: // lollipop
                Ink.Shape(c, RoundRect(163, y - 2, 24, 5, 2.5f), Palette.White, 1.5f, false);
                // The sweet is drawn after the stick and hides its end from 177 onwards.
                Ink.Shape(c, Circle(192, y - 4, 15), Palette.Pink);
                Ink.Outline(c, Curve(P(192, y - 4), P(199, y - 8), P(196, y - 15), P(185, y - 12), P(183, y)), Palette.White, 3);
                break;
            case 2: // rose
                Ink.Outline(c, Curve(P(140, y + 2), P(170, y), P(196, y - 8)), Palette.Forest, 3);
                Ink.Shape(c, Ellipse(182, y - 6, 7, 4), Palette.Sage, 1.5f, false);
                Ink.Shape(c, Flower(200, y - 10, 11, 6), Palette.Cherry, Ink.Detail);
                break;
            case 3: // candy stick
                Ink.Shape(c, RoundRect(158, y - 4, 44, 8, 4), Palette.White, Ink.Detail, false);
                // The stripes start at 166, 175, 184 and 193 and are as tall as the stick, so they
                // fit it without clipping.
                for (int i = 0; i < 4; i++) Ink.Flat(c, RoundRect(166 + i * 9, y - 4, 4, 8, 1), Palette.Cherry);
                break;
            case 4: // bubble gum
                Ink.Flat(c, Circle(x, y + 4, 22), Palette.Pink.WithAlpha(220));
                Ink.Outline(c, Circle(x, y + 4, 22), Palette.LineOf(Palette.Pink));
                Ink.Flat(c, Ellipse(x - 8, y - 6, 7, 4), SKColors.White.WithAlpha(200));
                break;
            case 5: // moustache
                // The two halves meet at the top centre and are joined first, so no outline runs
                // down the middle.
                Ink.Shape(c, Union(Blob(P(x, y - 8), P(x - 18, y - 10), P(x - 30, y - 2), P(x - 18, y - 2)), Blob(P(x, y - 8), P(x + 18, y - 10), P(x + 30, y - 2), P(x + 18, y - 2))), Palette.Cocoa);
                break;
            case 6: // bandana
                {
                    var cloth = Polygon(P(112, y - 20), P(208, y - 20), P(160, y + 34));
                    Ink.Shape(c, RoundPolygon(6, P(112, y - 20), P(208, y - 20), P(160, y + 34)), color);
                    Prints.Apply(c, cloth, 2, color);
                    // The outline is stroked again because the print goes on after the filled
                    // shape and could cover its edge.
                    Ink.Outline(c, RoundPolygon(6, P(112, y - 20), P(208, y - 20), P(160, y + 34)), Palette.LineOf(color));
                    break;
                }
            case 7: // toast
                {
                    var toast = RoundPolygon(10, P(134, y - 6), P(186, y - 6), P(190, y + 30), P(130, y + 30));
                    Ink.Shape(c, toast, Palette.Caramel);
                    Ink.Flat(c, RoundPolygon(8, P(140, y), P(180, y), P(183, y + 25), P(137, y + 25)), Palette.Cream);
                    break;
                }
            // Only numbers ending in 8 arrive here.
            default: // whistle
                Ink.Shape(c, RoundRect(160, y - 6, 30, 14, 6), Palette.Gold);
                Ink.Shape(c, Circle(190, y + 6, 9), Palette.Gold);
                break;
        }
    }
}
