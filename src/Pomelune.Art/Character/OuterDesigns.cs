/*
 * Draws outer wear onto the canvas in layers, back to front. OuterPainter turns an item number
 * into a design number and calls Open, Wrap or ColdShoulder, which choose a cut by it. Open and
 * ColdShoulder build a body and sleeves and pass them to Garment for fill, print and outline,
 * while Wrap uses Cloak or Poncho or builds its own shape. Ornaments go on top, and Finery comes
 * last when the look's Rich is 2. Paired shapes are given for the left side and mirrored about x =
 * 160, so a new one must be placed left of that axis. Nothing is remembered between calls.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// The outer-wear designs in frame coordinates: sixteen cuts of open jacket and coat, each in three
/// finishes (plain, printed, printed with finery); fourteen capes, ponchos and shawls; seven
/// cold-shoulder pieces. Every item number gets one of them, none twice.
/// </summary>
static class OuterDesigns
{
    /// <summary>The skin seen through a cold-shoulder piece.</summary>
    public static SKPath Cutouts() => Mirror(Ellipse(Anatomy.Arm(-1, 0.22f).X, Anatomy.Arm(-1, 0.22f).Y, 9, 12), Anatomy.Axis);

    /// <summary>
    /// The inner edge stays at x 150 to 153, so the panel and its mirror image leave a gap of 14 to
    /// 20 pixels down the middle, which is what makes the garment open. Flare moves only the outer
    /// bottom corner: a flare of 10 takes it from x 116 to 106.
    /// </summary>
    static SKPath Front(float hem, float flare = 0) =>
        Mirror(RoundPolygon(6, P(150, 212), P(121, 222), P(117, 248), P(122, 280), P(116 - flare, hem), P(152, hem + 2), P(153, 240)), 160);

    /// <summary>
    /// Must be drawn before the garment, whose top edge then covers the hood's lower part and
    /// leaves the rest standing behind the neck.
    /// </summary>
    static SKPath Hood() => Blob(P(160, 196), P(124, 200), P(118, 226), P(160, 222), P(202, 226), P(196, 200));

    /// <summary>Fills the garment, lays its print on the body, and outlines it with the sleeves' seams.</summary>
    static void Garment(SKCanvas c, OuterLook k, SKPath body, SKPath arms, int print, SKPath? cut = null)
    {
        // Body and sleeves are merged before filling, so the main outline runs round both as one
        // garment and no heavy line crosses the shoulder.
        var all = Union(body, arms);
        // The holes are taken out of the shape before the fill, so no cloth is painted there and
        // the skin sprite can show.
        if (cut != null) all = Subtract(all, cut);
        Ink.Fill(c, all, k.Cloth);
        // The print goes on the body alone, less the holes, which leaves the sleeves in plain
        // cloth. It has to come after the fill and before the outlines, or it would be hidden or
        // would run over the lines.
        Prints.Apply(c, cut != null ? Subtract(body, cut) : body, print, k.Cloth);
        Ink.Outline(c, all, k.Line);
        // Sleeveless cuts pass an empty path and get no seams. Otherwise the sleeves are traced
        // again with the detail line, which draws the armhole seam that the merged outline lacks.
        if (!arms.IsEmpty) Ink.Outline(c, arms, k.Line, Ink.Detail);
    }

    /// <summary>The part of <paramref name="arms"/> beyond <paramref name="t"/> along the arm (0 shoulder, 1 wrist): the cuffs.</summary>
    static SKPath Cuffs(SKPath arms, float t)
    {
        // The direction of the cut is taken from the point at t to the wrist, so t must stay below
        // 1: at 1 the length is zero and the divisions give no usable numbers. Callers subtract
        // from a sleeve end of at most 0.96, which keeps clear of that.
        SKPoint at = Anatomy.Arm(-1, t), wrist = Anatomy.Arm(-1, 1);
        float dx = wrist.X - at.X, dy = wrist.Y - at.Y, length = MathF.Sqrt(dx * dx + dy * dy);
        // The first pair is a step of 40 pixels square to the arm, the second a step of 60 pixels
        // along it. Together they span a box 80 wide and 60 long that starts at t and reaches past
        // the sleeve on both sides, so the sleeve's own outline shapes the cuff.
        float nx = -dy / length * 40, ny = dx / length * 40, fx = dx / length * 60, fy = dy / length * 60;
        var beyond = Polygon(P(at.X + nx, at.Y + ny), P(at.X - nx, at.Y - ny), P(at.X - nx + fx, at.Y - ny + fy), P(at.X + nx + fx, at.Y + ny + fy));
        // Only the left box is worked out; its mirror image cuts the right sleeve, which relies on
        // the arms being symmetric about x = 160.
        return Intersect(arms, Mirror(beyond, 160));
    }

    static void Buttons(SKCanvas c, float x, float y0, int count, float step, SKColor color, float r = 3.2f)
    {
        // The count is fixed by the caller and does not follow the hem. The shirt-like cut 1 puts
        // its buttons at 236, 260, 284 and 308, and its shortest hem is 330 - 16 = 314, so the
        // last one still fits.
        for (int i = 0; i < count; i++) Ink.FlatShape(c, Circle(x, y0 + i * step, r), color, 1.5f);
    }

    /// <summary>
    /// Depth is the y of the lapel's lower tip, so a larger value gives a deeper neckline.
    /// </summary>
    static void Lapels(SKCanvas c, OuterLook k, float depth) =>
        Ink.Shape(c, Mirror(Polygon(P(151, 214), P(135, 226), P(152, depth)), 160), k.Shade, Ink.Detail, false);

    /// <summary>
    /// The ends lie on the inner edge that Front gives its panels, x 150 at the neck and 153 at the
    /// hem; the two have to be changed together.
    /// </summary>
    static void Piping(SKCanvas c, float hem, SKColor color) => Ink.Outline(c, Mirror(Curve(P(150, 214), P(153, hem)), 160), color, 3);

    /// <summary>The sixteen cuts of open wear: hem height, sleeve end along the arm (0 for none), sleeve width and hem flare, frame pixels.</summary>
    static readonly (float Hem, float Sleeve, float Width, float Flare)[] cuts =
    {
        (304, 0.9f, 30, 0), (330, 0.9f, 28, 0), (304, 0.9f, 30, 0), (392, 0.9f, 30, 0), (300, 0, 0, 0), (300, 0.9f, 30, 0),
        (256, 0.45f, 33, 0), (284, 0.92f, 34, 0), (304, 0.9f, 36, 4), (376, 0.9f, 30, 10), (290, 0.9f, 30, 0), (296, 0.9f, 30, 0),
        (340, 0.7f, 46, 0), (352, 0.9f, 30, 6), (286, 0.9f, 30, 0), (340, 0.9f, 30, 0),
    };

    /// <summary>
    /// Open jacket or coat number <paramref name="j"/>: its cut from j mod 16, its finish from j / 16.
    /// The finishes change the cut as well as the cloth: the second is longer with three-quarter
    /// sleeves and a print, the third shorter and flared, with fuller sleeves and another print.
    /// </summary>
    public static void Open(SKCanvas c, int j, OuterLook k)
    {
        // Numbers 0 to 47 give each pair of cut and finish once. For example 37 is cut 5 in finish
        // 2: its hem goes from 300 to 284, its sleeve width from 30 to 35, its flare from 0 to 10,
        // and its print is 4 + 5 % 2 = 5.
        int cut = j % 16, finish = j / 16;
        // Finish 1 draws on prints 1 to 3 and finish 2 on prints 4 and 5, so the printed finishes
        // of one cut never share a print.
        int print = finish == 0 ? 0 : finish == 1 ? 1 + cut % 3 : 4 + cut % 2;
        var (hem, sleeve, width, flare) = cuts[cut];
        // Long sleeves are cut back, 0.9 to 0.612, while the short sleeve of cut 6 (0.45) and the
        // missing sleeve of cut 4 (0) stay as they are.
        if (finish == 1) (hem, sleeve, flare) = (hem + 18, sleeve > 0.5f ? sleeve * 0.68f : sleeve, flare + 4);
        // The floor of 250 matters for cut 6 alone, whose hem of 256 would otherwise rise to 240;
        // the next shortest, cut 7, comes to 268.
        if (finish == 2) (hem, width, flare) = (MathF.Max(250, hem - 16), width + 5, flare + 10);
        // An empty path stands for no sleeves: it adds nothing to the merged shape and makes
        // Garment skip the seams.
        var arms = sleeve > 0 ? Anatomy.Arms(0.02f, sleeve, width) : new SKPath();
        var front = Front(hem, flare);
        switch (cut)
        {
            case 0:
                Garment(c, k, front, arms, print);
                Piping(c, hem, k.Trim);
                Ink.Shape(c, Mirror(RoundRect(126, 276, 16, 12, 3), 160), k.Shade, 1.5f, false);
                break;
            case 1:
                Garment(c, k, front, arms, print);
                Buttons(c, 148, 236, 4, 24, k.Trim);
                // Placed from the hem, so the band stays on the bottom edge in all finishes.
                Ink.Flat(c, Mirror(RoundRect(118, hem - 8, 34, 8, 3), 160), k.Shade);
                break;
            case 2:
                Ink.Shape(c, Hood(), k.Shade, Ink.Line, false);
                Garment(c, k, front, arms, print);
                Ink.Outline(c, Mirror(Curve(P(152, 222), P(150, 250)), 160), k.Trim, 2.5f);
                Ink.Shape(c, Mirror(RoundPolygon(4, P(128, 272), P(150, 272), P(150, 296), P(124, 296)), 160), k.Shade, 1.5f, false);
                break;
            case 3:
                Garment(c, k, front, arms, print);
                Lapels(c, k, 254);
                Ink.Shape(c, Mirror(RoundRect(118, 278, 35, 9, 3), 160), k.Trim, 1.5f, false);
                break;
            case 4:
                Garment(c, k, front, arms, print);
                Buttons(c, 150, 240, 3, 20, k.Trim, 2.8f);
                Ink.Outline(c, Mirror(Curve(P(126, 270), P(142, 270)), 160), k.Line, Ink.Detail);
                break;
            case 5:
                Garment(c, k, front, arms, print);
                Lapels(c, k, 262);
                Ink.FlatShape(c, Star(136, 252, 6, 5, 0.5f, 1f), Palette.Gold, 1.2f);
                break;
            case 6:
                Garment(c, k, front, arms, print);
                for (int i = 0; i < 4; i++) Ink.Shape(c, Mirror(Circle(148, 220 + i * 10, 4.5f), 160), Palette.Lighter(k.Trim, 0.4f), 1.5f, false);
                break;
            case 7:
                Garment(c, k, front, arms, print);
                Ink.Shape(c, Mirror(RoundRect(117, hem - 10, 36, 12, 4), 160), k.Trim, 1.5f, false);
                // Measured back from the sleeve's end, so the cuff moves with it: it starts at
                // 0.78 on the plain finish and at about 0.49 on the three-quarter sleeve.
                Ink.Shape(c, Cuffs(arms, sleeve - 0.14f), k.Trim, 1.5f, false);
                Ink.Shape(c, Circle(136, 244, 7), Palette.Cream, 1.5f);
                break;
            case 8:
                Garment(c, k, front, arms, print);
                // The quilting lines run from x 60 to 260, well past the garment, and are clipped
                // to it, so they end exactly at its edge whatever the flare or sleeve width.
                Ink.Inside(c, Union(front, arms), p => { for (float y = 236; y < hem; y += 16) Ink.Outline(p, Curve(P(60, y), P(260, y + 6)), k.Line.WithAlpha(150), 1.5f); });
                Ink.Shape(c, Mirror(RoundRect(138, 208, 14, 16, 4), 160), k.Shade, 1.5f, false);
                break;
            case 9:
                Garment(c, k, front, arms, print);
                Lapels(c, k, 240);
                Buttons(c, 140, 248, 3, 16, k.Shade);
                Buttons(c, 180, 248, 3, 16, k.Shade);
                Ink.Shape(c, Mirror(RoundRect(116, 282, 37, 9, 3), 160), k.Shade, 1.5f, false);
                Ink.Shape(c, Mirror(RoundRect(118, 222, 18, 7, 3), 160), k.Shade, 1.5f, false);
                break;
            case 10:
                Garment(c, k, front, arms, print);
                Ink.Outline(c, Mirror(Curve(P(120, 244), P(136, 240), P(152, 244)), 160), k.Line, Ink.Detail);
                Ink.Shape(c, Mirror(RoundPolygon(3, P(128, 248), P(146, 248), P(146, 256), P(137, 260), P(128, 256)), 160), k.Shade, 1.5f, false);
                Buttons(c, 146, 270, 2, 12, Palette.Silver, 2.6f);
                break;
            case 11:
                Garment(c, k, front, arms, print);
                // The sleeves are painted a second time over Garment's result, which gives them
                // the trim colour and a fresh outline. The stripe has to follow, or this fill
                // would hide it.
                Ink.Shape(c, arms, k.Trim, Ink.Detail, false);
                // Taking the shorter cuff from the longer one leaves a narrow ring round each
                // sleeve, from 0.70 to 0.76 along the arm for a sleeve that ends at 0.9.
                Ink.Flat(c, Subtract(Cuffs(arms, sleeve - 0.2f), Cuffs(arms, sleeve - 0.14f)), Palette.White);
                Ink.Shape(c, Circle(134, 250, 9), Palette.White, 1.5f);
                Ink.FlatShape(c, Star(134, 250, 5, 5, 0.5f, 0.8f), k.Trim, 1f);
                break;
            case 12:
                Garment(c, k, front, arms, print);
                Ink.Outline(c, Mirror(Curve(P(150, 212), P(152, hem)), 160), k.Trim, 6);
                Ink.Shape(c, Flower(132, 300, 8), Palette.White, 1.5f);
                Ink.Shape(c, Flower(112, 268, 6), Palette.White, 1.5f);
                break;
            case 13:
                Ink.Shape(c, Hood(), k.Shade, Ink.Line, false);
                Garment(c, k, front, arms, print);
                for (int i = 0; i < 3; i++) Ink.Shape(c, RoundRect(142, 240 + i * 26, 12, 5, 2.5f), Palette.Cocoa, 1.5f, false);
                Ink.Shape(c, Mirror(RoundRect(124, 306, 22, 18, 4), 160), k.Shade, 1.5f, false);
                break;
            case 14:
                // The tails are merged into the body before Garment sees it, so fill, print and
                // outline cover them as one piece. They end near y 370 whatever the hem is.
                Garment(c, k, Union(front, Mirror(RoundPolygon(6, P(122, 278), P(116, 370), P(132, 366), P(140, 290)), 160)), arms, print);
                Lapels(c, k, 258);
                Buttons(c, 146, 262, 2, 12, Palette.Gold, 3);
                break;
            default:
                Garment(c, k, front, arms, print);
                var fur = new SKPath();
                // Circles of radius 7 every 11 pixels overlap by 3, so the trim has no gaps, and
                // the loop stops at the hem of the current finish.
                for (float y = 214; y < hem; y += 11) fur.AddPath(Mirror(Circle(150, y, 7), 160));
                // The fur cuffs are cut from sleeves 6 pixels wider and slightly longer than the
                // real ones, so they stand out past the cloth.
                fur.AddPath(Cuffs(Anatomy.Arms(0.02f, sleeve + 0.04f, width + 6), sleeve - 0.1f));
                // Simplify melts the overlapping circles into one contour; without it each circle
                // would be outlined separately.
                Ink.Shape(c, Simplify(fur), Palette.Cream, 1.5f);
                break;
        }
        // The badge depends on the finish and the gold on Rich, which comes from the item number
        // separately, so a piece can have either, both or neither.
        if (finish >= 1) Ink.FlatShape(c, cut % 2 == 0 ? Heart(186, 240, 12) : Star(186, 240, 6, 5, 0.5f, 1), k.Trim, 1.5f);
        if (k.Rich == 2) Finery(c, hem);
    }

    /// <summary>Gold piping and a sprinkle of embroidered glints on the prize pieces.</summary>
    static void Finery(SKCanvas c, float hem)
    {
        // The line runs two pixels outside the one Piping draws, so both stay visible. The last
        // glint is placed from the hem; the other two are fixed.
        Ink.Outline(c, Mirror(Curve(P(148, 216), P(151, hem - 2)), 160), Palette.Gold, 2);
        foreach (var (x, y) in new[] { (126f, 238f), (192f, 262f), (130f, hem - 18) })
            Ink.Flat(c, Star(x, y, 4, 4, 0.35f, 0.5f), Palette.Lemon);
    }

    /// <summary>Cape, poncho or shawl number <paramref name="w"/>; the hands are drawn over it by its variants.</summary>
    public static void Wrap(SKCanvas c, int w, OuterLook k)
    {
        // OuterPainter deals even numbers to last digit 4 and odd ones to 7, so that digit does
        // not decide between cloak and poncho here. Number 13 and above take the default wings.
        switch (w)
        {
            case 0: Cloak(c, k, 326); HairOrnaments.Bow(c, 160, 220, 12, k.Trim); break;
            case 1: Poncho(c, k, 316, 0); break;
            case 2:
                Ink.Shape(c, Hood(), k.Shade, Ink.Line, false);
                Cloak(c, k, 404);
                Ink.Shape(c, Mirror(Circle(148, 222, 6), 160), Palette.Gold, 1.5f);
                Ink.Outline(c, Curve(P(148, 222), P(172, 222)), Palette.Gold, 2);
                break;
            case 3:
                Poncho(c, k, 330, 2);
                // The strands follow the pointed hem: their tops lie at y 348 in the middle and
                // rise 0.3 pixel for each pixel sideways, to about 328 at x 92. The 330 repeats
                // the hem given to Poncho, so change both.
                for (float x = 92; x < 230; x += 8) Ink.Outline(c, Curve(P(x, 330 + 18 - MathF.Abs(x - 160) * 0.3f), P(x, 344 + 18 - MathF.Abs(x - 160) * 0.3f)), k.Trim, 2);
                break;
            case 4:
                Cloak(c, k, 280, 20);
                Ink.Shape(c, Union(Circle(132, 214, 14), Circle(150, 208, 14), Circle(170, 208, 14), Circle(188, 214, 14)), Palette.Cream, 2f);
                break;
            case 5:
                var shawl = Blob(P(96, 226), P(160, 212), P(224, 226), P(236, 252), P(160, 332), P(84, 252));
                Ink.Fill(c, shawl, k.Cloth);
                Prints.Apply(c, shawl, 3, k.Cloth);
                Ink.Outline(c, shawl, k.Line);
                Ink.Shape(c, Drop(160, 342, 6), k.Trim, 1.5f);
                break;
            case 6:
                Ink.Shape(c, Hood(), Palette.Darker(Palette.Cherry, 0.2f), Ink.Line, false);
                // Replacing Cloth also changes Line and Shade, which are computed from it. The
                // hood is drawn from the old look's point of view, so it is given its colour
                // directly.
                Cloak(c, k with { Cloth = Palette.Cherry }, 350);
                Ink.Outline(c, Curve(P(150, 218), P(142, 240)), Palette.White, 2.5f);
                Ink.Outline(c, Curve(P(170, 218), P(178, 240)), Palette.White, 2.5f);
                break;
            case 7: Poncho(c, k, 320, 1); Ink.Outline(c, Curve(P(100, 290), P(160, 318), P(220, 290)), k.Trim, 4); break;
            case 8:
                Cloak(c, k with { Cloth = Palette.Charcoal }, 380);
                Ink.Shape(c, Mirror(RoundPolygon(4, P(150, 216), P(112, 190), P(124, 226)), 160), Palette.Cherry, 2f);
                break;
            case 9:
                // The longest tier goes first so that the shorter ones lie over it: hems 312, 284,
                // 256 and half widths 78, 64, 50.
                for (int layer = 2; layer >= 0; layer--)
                {
                    var tier = Scallops(256 + layer * 28, 50 + layer * 14);
                    Ink.Shape(c, tier, layer % 2 == 0 ? k.Cloth : Palette.Lighter(k.Cloth, 0.35f));
                }
                break;
            case 10:
                Ink.Shape(c, Hood(), Palette.ShadeOf(Palette.Butter), Ink.Line, false);
                Poncho(c, k with { Cloth = Palette.Butter }, 330, 0);
                Buttons(c, 160, 236, 3, 22, Palette.Cocoa, 3.5f);
                break;
            case 11:
                Cloak(c, k with { Cloth = Palette.Navy }, 360);
                foreach (var (x, y) in new[] { (110f, 270f), (200f, 250f), (140f, 320f), (190f, 330f), (214f, 296f) }) Ink.Flat(c, Star(x, y, 6, 5, 0.45f, 0.8f), Palette.Lemon);
                Ink.Shape(c, Moon(160, 222, 9), Palette.Lemon, 1.5f);
                break;
            case 12:
                Cloak(c, k with { Cloth = Palette.Berry }, 410);
                var ermine = Anatomy.Stroke(Curve(P(90, 400), P(100, 262), P(132, 214), P(160, 208), P(188, 214), P(220, 262), P(230, 400)), 16);
                Ink.Shape(c, ermine, Palette.White, 2f);
                // Integer division puts the spots in pairs, one on each side: y 250, 286, 322 and
                // 358.
                for (int i = 0; i < 8; i++) Ink.Flat(c, Drop(i % 2 == 0 ? 100 : 220, 250 + i / 2 * 36, 2.5f), Palette.Ink);
                break;
            default:
                var wings = Mirror(Blob(P(160, 208), P(120, 214), P(70, 240), P(60, 300), P(84, 330), P(110, 314), P(130, 340), P(156, 320)), 160);
                Ink.Fill(c, wings, k.Cloth);
                Ink.Inside(c, wings, p => { Ink.Flat(p, Circle(98, 276, 16), Palette.Lighter(k.Trim, 0.3f)); Ink.Flat(p, Circle(222, 276, 16), Palette.Lighter(k.Trim, 0.3f)); });
                Ink.Outline(c, wings, k.Line);
                break;
        }
        // Wraps have no common hem, so a fixed 300 sets where the gold ends.
        if (k.Rich == 2) Finery(c, 300);
    }

    /// <summary>
    /// A print of 0 or less leaves the cloth plain; larger numbers wrap round the print count. The
    /// hem dips by 8 pixels in the middle, and the fold line is drawn last to lie over the print.
    /// </summary>
    static void Cloak(SKCanvas c, OuterLook k, float hem, int print = -1)
    {
        var shape = Blob(P(160, 206), P(132, 212), P(96, 262), P(80, hem), P(120, hem + 6), P(160, hem + 8), P(200, hem + 6), P(240, hem), P(224, 262), P(188, 212));
        Ink.Fill(c, shape, k.Cloth);
        if (print > 0) Prints.Apply(c, shape, print % Prints.Count, k.Cloth);
        Ink.Outline(c, shape, k.Line);
        Ink.Outline(c, Curve(P(160, 226), P(160, hem + 6)), k.Line, Ink.Detail);
    }

    static void Poncho(SKCanvas c, OuterLook k, float hem, int print)
    {
        var shape = RoundPolygon(10, P(160, 206), P(82, hem - 10), P(160, hem + 16), P(238, hem - 10));
        Ink.Fill(c, shape, k.Cloth);
        Prints.Apply(c, shape, print, k.Cloth);
        // The band's upper edge is a shallow V from 22 pixels above the hem at the far sides to
        // the hem itself in the middle, and the poncho's shape trims the rest. It covers the
        // print, so it must come after it.
        var band = Intersect(shape, Polygon(P(60, hem - 22), P(160, hem), P(260, hem - 22), P(260, hem + 40), P(60, hem + 40)));
        Ink.Flat(c, band, k.Trim);
        Ink.Outline(c, shape, k.Line);
        Ink.Shape(c, RoundRect(146, 206, 28, 14, 7), k.Trim, Ink.Detail, false);
    }

    /// <summary>A cape tier down to <paramref name="hem"/>, its edge in round scallops.</summary>
    static SKPath Scallops(float hem, float half)
    {
        var parts = new List<SKPath> { RoundPolygon(8, P(160, 204), P(160 - half, hem - 8), P(160 + half, hem - 8)) };
        // Centres 20 apart with radius 11 overlap slightly, so the edge is unbroken. A half width
        // of 50 gives five circles, at x 120 to 200.
        for (float x = 160 - half + 10; x <= 160 + half - 10; x += 20) parts.Add(Circle(x, hem - 8, 11));
        return Union(parts.ToArray());
    }

    /// <summary>The seven cold-shoulder cuts: hem height, sleeve end along the arm and hem flare.</summary>
    static readonly (float Hem, float Sleeve, float Flare)[] coldCuts =
    {
        (272, 0.9f, 0), (362, 0.9f, 0), (262, 0.55f, 0), (318, 0.7f, 6), (326, 0.95f, 0), (300, 0.9f, 14), (338, 0.8f, 8),
    };

    /// <summary>Cold-shoulder piece number <paramref name="n"/>: skin shows through round cut-outs below the shoulders.</summary>
    public static void ColdShoulder(SKCanvas c, int n, OuterLook k)
    {
        // The same path also paints the skin sprite in OuterPainter, so hole and skin line up as
        // long as both use Cutouts.
        var cut = Cutouts();
        // The table has seven rows, so n must be 0 to 6; anything else throws.
        var (hem, sleeve, flare) = coldCuts[n];
        // Piece 5 has a waistband a little wider than the panels. Merging it into the body makes
        // the outline follow it, and the same rectangle is painted in the trim colour later.
        var body = n == 5 ? Union(Front(hem, flare), Mirror(RoundRect(118, 276, 35, 8, 3), 160)) : Front(hem, flare);
        Garment(c, k, body, Anatomy.Arms(0.02f, sleeve, 30), n == 3 ? 2 : n == 6 ? 4 : 0, cut);
        switch (n)
        {
            case 0: Piping(c, hem, k.Trim); break;
            case 1: Buttons(c, 148, 236, 5, 22, k.Trim); break;
            case 2:
                foreach (int side in new[] { -1, 1 }) Ink.Outline(c, Ellipse(Anatomy.Arm(side, 0.22f).X, Anatomy.Arm(side, 0.22f).Y, 13, 16), Palette.Lighter(k.Trim, 0.3f), 3);
                break;
            case 3:
                HairOrnaments.Bow(c, Anatomy.Arm(-1, 0.1f).X, Anatomy.Arm(-1, 0.1f).Y - 4, 8, k.Trim);
                HairOrnaments.Bow(c, Anatomy.Arm(1, 0.1f).X, Anatomy.Arm(1, 0.1f).Y - 4, 8, k.Trim);
                break;
            case 4:
                foreach (int side in new[] { -1, 1 })
                    for (float t = 0.45f; t < 0.85f; t += 0.1f)
                    {
                        var a = Anatomy.Arm(side, t);
                        Ink.Outline(c, Curve(P(a.X - 8, a.Y - 4), P(a.X + 8, a.Y + 4)), k.Trim, 2);
                        Ink.Outline(c, Curve(P(a.X + 8, a.Y - 4), P(a.X - 8, a.Y + 4)), k.Trim, 2);
                    }
                break;
            case 5: Ink.Shape(c, Mirror(RoundRect(118, 276, 35, 8, 3), 160), k.Trim, 1.5f, false); break;
        }
        // Drawn after the ornaments, so the rims of the holes stay crisp over them.
        Ink.Outline(c, cut, k.Line, Ink.Detail);
        if (k.Rich == 2) Finery(c, hem);
    }
}
