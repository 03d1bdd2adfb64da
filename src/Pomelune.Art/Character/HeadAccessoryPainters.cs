/*
 * Draws the head-top accessories and the wings, one numbered design per call. Each painter's Paint
 * turns the item number into a case, builds vector paths at fixed frame coordinates and hands them
 * to Ink, so later calls cover earlier ones and their order is part of the picture. Paired parts
 * are mostly built for the left side and completed by Mirror about Anatomy.Axis; a few cases loop
 * over a sign of -1 and 1 instead. WingPainter answers numbers below 8 itself and passes the rest
 * to Fancy. Neither painter keeps state between calls, so the number alone decides the design.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Head-top accessories (accT_): animal ears, horns, halo, antennae, flower crown, headband, unicorn
/// horn, sprout, clips, antlers, tiny crown. accT_5, fluffy ears, is drawn in light grey because
/// it takes the hair colour; every other one is in its own colours.
/// </summary>
sealed class HeadTopPainter : ItemPainter
{
    public override string Prefix => "accT_";

    public override CharacterLayer Layer => CharacterLayer.AccT;

    public override void Paint(SKCanvas c, int n)
    {
        // Read only by the headband, case 8, where the index is 8 * 5 + 1 = 41 wrapped to the
        // palette length. It is worked out before the switch, so n must not be negative: the
        // remainder would keep the sign and index below the array.
        var color = Palette.Clothes[(n * 5 + 1) % Palette.Clothes.Length];
        switch (n)
        {
            case 0: Ears(c, Blob(P(92, 64), P(86, 20), P(128, 44)), Palette.Charcoal, Palette.Pink); break;
            case 1: Ears(c, Blob(P(130, 50), P(110, 10), P(130, 2), P(148, 44)), Palette.White, Palette.Pink); break;
            case 2: Ears(c, Circle(98, 46, 20), Palette.Cocoa, Palette.Caramel); break;
            case 3: Pair(c, Blob(P(112, 44), P(100, 12), P(106, 6), P(128, 38)), Palette.Cherry); break;
            case 4:
                // The same ellipse is stroked twice, 9 wide and then 5 wide, which leaves a darker
                // rim of 2 on either side of the ring. Swapping the two calls would bury the light
                // ring.
                Ink.Outline(c, Ellipse(160, 18, 54, 12), Palette.LineOf(Palette.Gold), 9);
                Ink.Outline(c, Ellipse(160, 18, 54, 12), Palette.Butter, 5);
                break;
            case 5: Ears(c, Blob(P(90, 66), P(80, 22), P(102, 28), P(130, 44)), Palette.TintBase, Palette.Grey(0.82f)); break;
            case 6:
                // The sign s swings each stalk to its own side of x = 160. The bulb centres land
                // at 114 and 206, just past the stalk ends, and are drawn second to cover the
                // tips.
                for (int s = -1; s <= 1; s += 2)
                {
                    Ink.Outline(c, Curve(P(160 + s * 20, 30), P(160 + s * 30, 10), P(160 + s * 44, 4)), Palette.Charcoal, 3);
                    Ink.Shape(c, Circle(160 + s * 46, 6, 7), Palette.Butter, 2f);
                }
                break;
            case 7:
                for (int i = 0; i < 7; i++)
                {
                    // Seven flowers spread evenly over angles 1.1π to 1.9π, where the sine is
                    // negative, so they arch above y = 66. The first sits near (69, 53), the
                    // fourth at the top, (160, 24), and the last near (251, 53).
                    float a = MathF.PI * (1.1f + i * 0.8f / 6);
                    float x = 160 + MathF.Cos(a) * 96, y = 66 + MathF.Sin(a) * 42;
                    Ink.Shape(c, Flower(x, y, 12, 5, i), Palette.Clothes[(i * 3 + n) % Palette.Pastels.Length], Ink.Detail);
                    Ink.Flat(c, Circle(x, y, 3.5f), Palette.Butter);
                }
                break;
            case 8:
                {
                    var band = new SKPath();
                    // Starts at 195 degrees and sweeps 150 clockwise to 345, passing the top of
                    // the oval at 270. The band is therefore symmetric and its highest point is at
                    // y = 22.
                    band.AddArc(new SKRect(70, 22, 250, 150), 195, 150);
                    Ink.Outline(c, band, Palette.LineOf(color), 11);
                    Ink.Outline(c, band, color, 7);
                    HairOrnaments.Bow(c, 206, 36, 18, color);
                    break;
                }
            case 9:
                {
                    var horn = RoundPolygon(3, P(150, 34), P(170, 34), P(160, -2));
                    Ink.Shape(c, horn, Palette.Butter);
                    // Each ring sits 9 higher than the last and is 2 narrower, following the
                    // taper: 14 across for i = 1, 10 for i = 3. The right end is 4 higher than the
                    // left, which gives the spiral slant.
                    for (int i = 1; i < 4; i++) Ink.Outline(c, Curve(P(152 + i, 34 - i * 9), P(168 - i, 30 - i * 9)), Palette.Gold, 1.5f);
                    break;
                }
            case 10: Ears(c, Blob(P(90, 62), P(78, 8), P(100, 18), P(132, 44)), Palette.Coral, Palette.Cream); break;
            case 11:
                // The stem goes first because both leaves start at (162, 16) and cover its upper
                // end.
                Ink.Outline(c, Curve(P(160, 28), P(162, 14)), Palette.Forest, 3);
                Ink.Shape(c, Blob(P(162, 16), P(146, 4), P(134, 12), P(150, 20)), Palette.Mint, Ink.Detail);
                Ink.Shape(c, Blob(P(162, 16), P(178, 2), P(190, 10), P(174, 20)), Palette.Mint, Ink.Detail);
                break;
            case 12:
                Ink.Shape(c, Star(104, 70, 13, 5, 0.5f, 2), Palette.Gold, 2f);
                Ink.Shape(c, Star(216, 70, 13, 5, 0.5f, 2), Palette.Gold, 2f);
                // The first two stars lie 56 to either side of x = 160; this smaller one has no
                // partner, so the set is lopsided and cannot be replaced by a single Mirror call.
                Ink.Shape(c, Star(226, 96, 9, 5, 0.5f, 1.5f), Palette.Sky, 2f);
                break;
            case 13: Ears(c, Circle(94, 40, 27), Palette.Silver, Palette.Pink); break;
            case 14:
                for (int s = -1; s <= 1; s += 2)
                {
                    var antler = Curve(P(160 + s * 40, 40), P(160 + s * 56, 10), P(160 + s * 74, 2));
                    // Stroke turns the open curve into a closed shape that can be outlined and
                    // filled. The fill comes after the outline and hides the part of the line that
                    // falls inside the antler. The tine repeats the same two steps, on top of the
                    // main branch.
                    Ink.Outline(c, Anatomy.Stroke(antler, 8), Palette.LineOf(Palette.Caramel));
                    Ink.Flat(c, Anatomy.Stroke(antler, 8), Palette.Caramel);
                    var tine = Curve(P(160 + s * 54, 16), P(160 + s * 46, 2));
                    Ink.Outline(c, Anatomy.Stroke(tine, 6), Palette.LineOf(Palette.Caramel));
                    Ink.Flat(c, Anatomy.Stroke(tine, 6), Palette.Caramel);
                }
                break;
            // Catches 15 and every higher number, so further items would repeat this crown
            // unchanged until they get a case of their own.
            default:
                {
                    var crown = RoundPolygon(2, P(138, 34), P(136, 10), P(148, 22), P(160, 4), P(172, 22), P(184, 10), P(182, 34));
                    Ink.Shape(c, crown, Palette.Gold);
                    Ink.FlatShape(c, Circle(160, 26, 4), Palette.Cherry, 1.2f);
                    break;
                }
        }
    }

    /// <summary>
    /// Draws a pair of two-tone ears from the path of one ear, given in its final place on one side
    /// of the axis.
    /// </summary>
    static void Ears(SKCanvas c, SKPath ear, SKColor outer, SKColor inner)
    {
        var pair = Mirror(ear, Anatomy.Axis);
        Ink.Shape(c, pair, outer);
        // Measured on the single ear, not on the pair: the pair's bounds are centred on the axis,
        // and scaling about that point would drag both inner ears towards the middle of the head.
        var b = ear.Bounds;
        // The pivot lies a tenth of the height below the centre, so the inner ear sits slightly
        // low. For the circle at (98, 46) with radius 20 the pivot is y = 50, giving radius 11
        // centred at y = 47.8: a margin of 10.8 above and 7.2 below.
        var smaller = Transformed(ear, SKMatrix.CreateScale(0.55f, 0.55f, b.MidX, b.MidY + b.Height * 0.1f));
        Ink.Flat(c, Mirror(smaller, Anatomy.Axis), inner);
    }

    static void Pair(SKCanvas c, SKPath part, SKColor color) => Ink.Shape(c, Mirror(part, Anatomy.Axis), color);
}

/// <summary>Wings: angel, bat, butterfly, fairy, small bird, dragon, hearts, ribbons; two colourings each.</summary>
sealed class WingPainter : ItemPainter
{
    public override string Prefix => "wing_";

    public override CharacterLayer Layer => CharacterLayer.Wing;

    public override void Paint(SKCanvas c, int n)
    {
        if (n >= 8)
        {
            // The design restarts at 0 while the colour index still uses the full n. Only the
            // moth, design 3, takes this colour, at index 11 * 5 = 55 before wrapping; the other
            // designs have fixed palettes.
            Fancy(c, n - 8, Palette.Clothes[(n * 5) % Palette.Clothes.Length]);
            return;
        }
        int family = n % 8;
        var color = n < 8
            ? family switch { 0 => Palette.White, 1 => Palette.Plum, 2 => Palette.Sky, 3 => Palette.Aqua, 4 => Palette.Butter, 5 => Palette.Forest, 6 => Palette.Pink, _ => Palette.Lavender }
            : Palette.Clothes[(n * 5) % Palette.Clothes.Length];
        var line = Palette.LineOf(color);
        // Height the wings are built around; nearly all points are offsets from it, so changing it
        // moves a whole wing.
        float y = 250;
        // Outlines of the left wing only, with the root near the axis. Two-part wings are joined
        // by Union, so the later outline runs round the whole wing and not through the overlap.
        SKPath wing = family switch
        {
            0 => Blob(P(140, y - 20), P(90, y - 90), P(30, y - 70), P(40, y - 30), P(24, y), P(60, y + 10), P(50, y + 40), P(110, y + 20)),
            1 => RoundPolygon(4, P(140, y - 20), P(100, y - 80), P(30, y - 70), P(50, y - 30), P(30, y + 10), P(70, y), P(80, y + 40), P(120, y + 10)),
            2 => Union(Blob(P(150, y), P(100, y - 96), P(30, y - 80), P(50, y - 10)), Blob(P(150, y + 4), P(60, y + 20), P(70, y + 90), P(130, y + 60))),
            3 => Union(Ellipse(90, y - 40, 66, 26), Ellipse(100, y + 20, 50, 18)),
            4 => Blob(P(140, y - 10), P(110, y - 60), P(70, y - 50), P(80, y - 20), P(64, y), P(110, y + 16)),
            5 => RoundPolygon(3, P(150, y - 16), P(110, y - 110), P(20, y - 40), P(50, y - 30), P(40, y + 10), P(80, y - 6), P(90, y + 40), P(130, y + 10)),
            6 => Union(Heart(96, y - 40, 84), Heart(110, y + 20, 50)),
            _ => Union(Blob(P(150, y), P(80, y - 70), P(40, y - 40), P(90, y - 10)), Blob(P(150, y + 4), P(100, y + 70), P(70, y + 60), P(110, y + 20))),
        };
        // Turned about the root before mirroring, so the right wing tilts the opposite way. A
        // negative angle lowers the outer end of a left wing: the upper fairy ellipse moves from
        // centre (90, 210) to about (79, 229).
        if (family is 3 or 6) wing = Transformed(wing, SKMatrix.CreateRotationDegrees(family == 3 ? -20 : -10, 140, y));
        var both = Mirror(wing, Anatomy.Axis);
        if (family == 3)
        {
            // Alpha 150 lets what lies behind show through, so this family fills and outlines in
            // separate steps instead of using Ink.Shape like the others.
            Ink.Flat(c, both, color.WithAlpha(150));
            Ink.Outline(c, both, line);
            Ink.Inside(c, both, k => Ink.Flat(k, Circle(70, y - 60, 10), SKColors.White.WithAlpha(160)));
        }
        else Ink.Shape(c, both, color);
        switch (family)
        {
            case 0:
            case 4:
                // Three short feather strokes, each starting 24 further out and 6 lower than the
                // one before: (120, 240), (96, 246), (72, 252).
                for (int i = 0; i < 3; i++)
                    Ink.Outline(c, Mirror(Curve(P(120 - i * 24, y - 10 + i * 6), P(100 - i * 22, y + 4 + i * 4)), Anatomy.Axis), line.WithAlpha(150), Ink.Detail);
                break;
            case 1:
            case 5:
                // Both ribs leave the same root at (136, 234) and fan out to (70, 220) and (56,
                // 250).
                for (int i = 0; i < 2; i++) Ink.Outline(c, Mirror(Curve(P(136, y - 16), P(70 - i * 14, y - 30 + i * 30)), Anatomy.Axis), line, Ink.Detail);
                break;
            case 2:
                // One spot for each part of the butterfly wing: the larger at y = 200 on the upper
                // part, the smaller at y = 300 on the lower.
                Ink.Flat(c, Mirror(Circle(78, y - 50, 14), Anatomy.Axis), Palette.Lighter(color, 0.5f));
                Ink.Flat(c, Mirror(Circle(100, y + 50, 9), Anatomy.Axis), Palette.Lighter(color, 0.5f));
                break;
        }
    }

    /// <summary>The second eight wings: insect, flame, leaf and crystal wings, the last ones layered with gold.</summary>
    static void Fancy(SKCanvas c, int design, SKColor color)
    {
        const float y = 250;
        var line = Palette.LineOf(color);
        switch (design)
        {
            case 0: // dragonfly: four slender veined blades
                // Two angle and length pairs give four blades once mirrored. The -28 degree blade
                // droops, with its tip near (59, 293); the 8 degree one rises, with its tip near
                // (61, 239).
                foreach (var (a, len) in new[] { (-28f, 92f), (8f, 80f) })
                {
                    // The ellipse is placed so that its inner end is exactly at (140, y), the
                    // point it is rotated about. Changing the length therefore moves the tip and
                    // leaves the root fixed.
                    var blade = Mirror(Transformed(Ellipse(140 - len / 2, y, len / 2, 13), SKMatrix.CreateRotationDegrees(a, 140, y)), Anatomy.Axis);
                    Ink.Flat(c, blade, Palette.Aqua.WithAlpha(150));
                    // The slanted lines sweep across both sides in one pass and are clipped to the
                    // blade. They go between fill and outline, so the edge is drawn over their
                    // ends.
                    Ink.Inside(c, blade, k => { for (float x = 40; x < 300; x += 12) Ink.Outline(k, Curve(P(x, y - 80), P(x + 6, y + 60)), Palette.Teal.WithAlpha(120), 1); });
                    Ink.Outline(c, blade, Palette.Teal, Ink.Detail);
                }
                break;
            case 1: // flame wings
                {
                    var flame = Mirror(Blob(P(144, y + 10), P(104, y - 16), P(82, y - 86), P(96, y - 40), P(56, y - 66), P(66, y - 18), P(30, y - 22), P(70, y + 30), P(114, y + 30)), Anatomy.Axis);
                    Ink.Shape(c, flame, Palette.Coral);
                    Ink.Inside(c, flame, k => Ink.Flat(k, Mirror(Blob(P(140, y + 10), P(104, y - 10), P(90, y - 50), P(80, y + 10)), Anatomy.Axis), Palette.Butter));
                    break;
                }
            case 2: // ladybird shell halves
                {
                    // The 20 degree turn leans the top of the left half towards the axis, and the
                    // mirrored half leans to meet it.
                    var shell = Mirror(Transformed(Ellipse(104, y - 10, 46, 64), SKMatrix.CreateRotationDegrees(20, 104, y)), Anatomy.Axis);
                    Ink.Shape(c, shell, Palette.Cherry);
                    // These heights are absolute, equal to y - 40, y + 2 and y + 34, so they have
                    // to be changed by hand if y is.
                    foreach (var (x, yy, r) in new[] { (96f, 210f, 9f), (80f, 252f, 11f), (112f, 284f, 8f) })
                        Ink.Flat(c, Mirror(Circle(x, yy, r), Anatomy.Axis), Palette.Charcoal);
                    break;
                }
            case 3: // moth: soft wings with eye spots
                {
                    var wing = Mirror(Blob(P(148, y), P(110, y - 70), P(40, y - 60), P(36, y - 10), P(70, y + 20), P(60, y + 70), P(120, y + 40)), Anatomy.Axis);
                    Ink.Shape(c, wing, color);
                    Ink.Shape(c, Mirror(Circle(82, y - 24, 16), Anatomy.Axis), Palette.Cream, Ink.Detail, false);
                    Ink.Flat(c, Mirror(Circle(82, y - 24, 7), Anatomy.Axis), line);
                    Ink.Outline(c, Mirror(Curve(P(44, y - 40), P(70, y - 50), P(100, y - 56)), Anatomy.Axis), line.WithAlpha(140), Ink.Detail);
                    break;
                }
            case 4: // leaves
                foreach (var (a, len) in new[] { (-35f, 70f), (0f, 76f), (35f, 60f) })
                {
                    // The leaf's tip point is 1.4 times len from the root, so 76 reaches x = 37.6.
                    // The vein below reaches 1.3 times len and must use the same angle and pivot,
                    // or it would leave its leaf.
                    var leaf = Mirror(Transformed(Blob(P(144, y), P(144 - len * 0.5f, y - 24), P(144 - len * 1.4f, y), P(144 - len * 0.5f, y + 24)), SKMatrix.CreateRotationDegrees(a, 144, y)), Anatomy.Axis);
                    Ink.Shape(c, leaf, Palette.Sage);
                    Ink.Outline(c, Mirror(Transformed(Curve(P(144, y), P(144 - len * 1.3f, y)), SKMatrix.CreateRotationDegrees(a, 144, y)), Anatomy.Axis), Palette.Forest, Ink.Detail);
                }
                break;
            case 5: // crystal: faceted panes with a glint
                {
                    var pane = Mirror(Polygon(P(146, y), P(96, y - 96), P(40, y - 50), P(70, y - 10), P(30, y + 30), P(100, y + 40)), Anatomy.Axis);
                    Ink.Flat(c, pane, Palette.Periwinkle.WithAlpha(170));
                    // One side of this facet coincides with an edge of the pane. The navy outline
                    // that follows paints over it, so white stays on the two inner creases.
                    Ink.Outline(c, Mirror(Polygon(P(146, y), P(70, y - 10), P(96, y - 96)), Anatomy.Axis), Palette.White, Ink.Detail);
                    Ink.Outline(c, pane, Palette.Navy);
                    Ink.Shape(c, Mirror(Star(80, y - 50, 8, 4, 0.3f, 1), Anatomy.Axis), Palette.White, 1.5f, false);
                    break;
                }
            case 6: // cloud wings in rainbow bands
                {
                    var puff = Mirror(Union(Circle(110, y - 40, 34), Circle(70, y - 20, 30), Circle(100, y + 14, 28), Circle(50, y + 20, 20)), Anatomy.Axis);
                    Ink.Shape(c, puff, Palette.White);
                    var bands = new[] { Palette.Pink, Palette.Butter, Palette.Mint, Palette.Sky };
                    // Bands 7 high at a step of 14 leave equal white gaps, from y = 190 down to
                    // 239. Each spans the full 320 width and relies on the clip to stay within
                    // both clouds.
                    Ink.Inside(c, puff, k => { for (int i = 0; i < bands.Length; i++) Ink.Flat(k, RoundRect(0, y - 60 + i * 14, 320, 7, 0), bands[i].WithAlpha(200)); });
                    // Drawn again because the bands run right up to the edge and paint over the
                    // line that Ink.Shape put there.
                    Ink.Outline(c, puff, Palette.LineOf(Palette.White));
                    break;
                }
            // Takes design 7 and anything above, that is n = 15 onwards.
            default: // seraph: two layers of feathers tipped with gold
                for (int layer = 0; layer < 2; layer++)
                {
                    var feathers = new List<SKPath>();
                    for (int i = 0; i < 5; i++)
                        feathers.Add(Transformed(Ellipse(100 - layer * 20, y - 10, 52 - layer * 6, 11), SKMatrix.CreateRotationDegrees(-50 + i * 22 + layer * 10, 146, y)));
                    var wing = Mirror(Union(feathers.ToArray()), Anatomy.Axis);
                    Ink.Shape(c, wing, layer == 0 ? Palette.White : Palette.Cream);
                    Ink.Outline(c, wing, Palette.Gold, Ink.Detail);
                }
                Ink.Shape(c, Mirror(Star(60, y - 80, 8, 4, 0.3f, 1), Anatomy.Axis), Palette.Lemon, 1.5f, false);
                break;
        }
    }
}
