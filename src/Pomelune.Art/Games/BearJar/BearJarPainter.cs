/*
 * Paints the bear jar pictures with fixed coordinates, each in its own reference-pixel frame.
 * BearJarArt passes Jar, Button, Bear, Backdrop and HowTo as drawing callbacks; these build shapes
 * with the Shapes helpers and lay them down through Ink and PlayKit. Later paint covers earlier
 * paint, so the order of statements is the layering and must be kept. Jar and Bear move and scale
 * the canvas between Save and Restore, which lets Button and HowTo reuse them at small sizes. No
 * state is kept between calls: scattered details come from an Rng created anew, under a fixed
 * name, during each drawing.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Recipes of the bear jar game: the three jars, their buttons, the bear in three moods, the picnic backdrop and the how-to card.</summary>
static class BearJarPainter
{
    /// <summary>
    /// Selects the arms, the ear height and the face. Both switches in the drawing code handle
    /// Sorry as their default, so a mood added here without its own cases would get the sorry arms
    /// and face, but ears at the normal height.
    /// </summary>
    public enum Mood { Waiting, Chomp, Sorry }

    /// <summary>
    /// Fills the empty glass, tints its thick edge and colours the neck below the screw lids.
    /// </summary>
    static readonly SKColor glass = new(0xEE, 0xF7, 0xFF);
    static readonly SKColor glassLine = new(0x7E, 0x8E, 0xB4);
    /// <summary>
    /// Shared by the pot's contents, the drip, the label's honeycomb and the crumbs around the
    /// chomping bear, so a change shows in each of them.
    /// </summary>
    static readonly SKColor honey = new(0xFF, 0xBE, 0x3A);
    static readonly SKColor strawberry = new(0xEE, 0x55, 0x72);
    static readonly SKColor blueberry = new(0x75, 0x70, 0xD8);
    static readonly SKColor fur = Palette.Cocoa;
    static readonly SKColor muzzle = new(0xF2, 0xD2, 0xA8);
    static readonly SKColor dark = new(0x45, 0x33, 0x46);

    /// <summary>The colour of the button for a jar kind, so the button matches what is inside the jar.</summary>
    public static SKColor ButtonColor(int kind) => kind switch
    {
        0 => InterfaceArt.Color("yellow"),
        1 => InterfaceArt.Color("pink"),
        _ => InterfaceArt.Color("sky"),
    };

    // ---- jars ----

    /// <summary>A jar of <paramref name="kind"/>, its bottom centre at (x, bottom), drawn at <paramref name="s"/> times its 220 × 260 size.</summary>
    public static void Jar(SKCanvas c, int kind, float x, float bottom, float s)
    {
        // The canvas calls apply to a point in reverse order: first (110, 252), the jar's foot,
        // moves to the origin, then the scale, then the move to (x, bottom). The foot therefore
        // stays put at any scale. With x = 110, bottom = 252 and s = 1 the three cancel out, which
        // is how the full-size sprite is drawn.
        c.Save();
        c.Translate(x, bottom);
        c.Scale(s);
        c.Translate(-110, -252);
        // Comes after the transform so it shrinks with the jar, and before the jar so the jar
        // stands on top of it.
        PlayKit.Shadow(c, 110, 250, 86, 10);
        // A kind other than 0 or 1 falls through to blueberry, just as ButtonColor falls through
        // to sky, so jar and button still pair up; the range check is in BearJarArt.
        switch (kind)
        {
            case 0: HoneyPot(c); break;
            case 1: StrawberryJar(c); break;
            default: BlueberryJar(c); break;
        }
        // Gives the caller its own coordinates back; HowTo draws several jars in a row and relies
        // on this.
        c.Restore();
    }

    /// <summary>
    /// Builds a filled jar from the outside in: pale body, contents cut to the body, thick glass
    /// edge, glints, then the dark line last so nothing covers it. contentTop is the height of the
    /// jam's surface in the jar's frame, and bits adds details over the jam, cut by the same shape.
    /// </summary>
    static void Glass(SKCanvas c, SKPath body, float contentTop, SKColor content, Action<SKCanvas>? bits = null)
    {
        Ink.Fill(c, body, glass, false);
        Ink.Inside(c, body, c2 =>
        {
            // The jam is wider and deeper than the body, so its rounded corners fall outside and
            // are cut away, leaving just the wavy surface visible. For the strawberry jar (x 40 to
            // 180, bottom 250) the outer points are at x 30 and 190, and y 270.
            var b = body.Bounds;
            var jam = Blob(P(b.Left - 10, contentTop + 6), P(b.Left + b.Width * 0.3f, contentTop - 4), P(b.MidX, contentTop + 4),
                P(b.Left + b.Width * 0.75f, contentTop - 5), P(b.Right + 10, contentTop + 4), P(b.Right + 10, b.Bottom + 20), P(b.Left - 10, b.Bottom + 20));
            Ink.Fill(c2, jam, content, false);
            bits?.Invoke(c2);
            // Light through the far side of the glass.
            Ink.Flat(c2, Ellipse(b.Right - b.Width * 0.22f, b.Bottom - b.Height * 0.22f, b.Width * 0.14f, b.Height * 0.18f), Palette.Lighter(content, 0.35f).WithAlpha(150));
        });
        // A broad pale stroke along the edge covers the rim of the contents and reads as the
        // thickness of the glass.
        Ink.Outline(c, body, glass.WithAlpha(230), 14);
        var bb = body.Bounds;
        // A long glint and a dot below it, both placed from the bounds so they fit each body. On
        // the strawberry jar the long one runs from y 102 to 185 and the dot from 189 to 203, a
        // gap of 4.
        Ink.Flat(c, RoundRect(bb.Left + 16, bb.Top + 18, 14, bb.Height * 0.5f, 7), SKColors.White.WithAlpha(210));
        Ink.Flat(c, RoundRect(bb.Left + 16, bb.Top + 22 + bb.Height * 0.5f, 14, 14, 7), SKColors.White.WithAlpha(190));
        Ink.Outline(c, body, glassLine, 4);
    }

    static void Label(SKCanvas c, float x, float y, float w, float h, SKColor rim, Action<SKCanvas> icon)
    {
        var label = RoundRect(x - w / 2, y - h / 2, w, h, h * 0.42f);
        Ink.Shape(c, label, Palette.Cream, 3, false);
        Ink.Outline(c, RoundRect(x - w / 2 + 6, y - h / 2 + 6, w - 12, h - 12, h * 0.32f), rim.WithAlpha(170), 2.5f);
        icon(c);
    }

    static void HoneyPot(SKCanvas c)
    {
        // The round belly reaches y 254; intersecting it with a rectangle that ends at 250 cuts a
        // flat base for the pot to stand on.
        var body = Intersect(Union(Ellipse(110, 176, 94, 78), RoundRect(56, 88, 108, 40, 14)), RoundRect(0, 0, 220, 250, 0));
        Glass(c, body, 126, honey, c2 =>
        {
            for (int i = 0; i < 5; i++) Ink.Flat(c2, Circle(70 + i * 22, 226 - (i % 2) * 10, 4), Palette.Lighter(honey, 0.45f).WithAlpha(180));
        });
        Label(c, 110, 180, 104, 70, honey, c2 => Honeycomb(c2, 110, 180, 1f));
        // Honey running over the rim.
        Ink.Shape(c, Union(RoundRect(60, 86, 100, 16, 8), RoundRect(132, 90, 16, 44, 8), Circle(140, 134, 10)), honey, 3);
        // Gingham cloth tied over the top.
        var cloth = Blob(P(110, 34), P(160, 42), P(184, 76), P(178, 98), P(156, 92), P(132, 100), P(110, 94), P(88, 100), P(64, 92), P(42, 98), P(36, 76), P(60, 42));
        Ink.Fill(c, cloth, Palette.White, false);
        Ink.Inside(c, cloth, c2 =>
        {
            var check = Palette.Cherry.WithAlpha(120);
            for (int i = 0; i < 10; i++) Ink.Flat(c2, RoundRect(30 + i * 18, 20, 9, 90, 0), check);
            // The check colour is translucent, so the squares where these rows cross the upright
            // stripes come out darker, which makes the gingham.
            for (int j = 0; j < 6; j++) Ink.Flat(c2, RoundRect(20, 34 + j * 14, 180, 7, 0), check);
        });
        // Highlight and outline follow the checks, which would otherwise be painted over them.
        Ink.Highlight(c, cloth, 0.5f);
        Ink.Outline(c, cloth, Palette.LineOf(Palette.Cherry), 3.5f);
        Ink.Shape(c, RoundRect(52, 78, 116, 12, 6), Palette.Caramel, 3, false);
        // One loop of the bow is described, from x 86 to 110, and mirrored about x = 110 for the
        // other.
        Ink.Shape(c, Mirror(Blob(P(110, 84), P(94, 70), P(86, 80), P(94, 92)), 110), Palette.Caramel, 3, false);
        Ink.Outline(c, Curve(P(104, 88), P(98, 104), P(92, 112)), Palette.LineOf(Palette.Caramel), 4);
        Ink.Outline(c, Curve(P(116, 88), P(122, 104), P(130, 110)), Palette.LineOf(Palette.Caramel), 4);
    }

    static void StrawberryJar(SKCanvas c)
    {
        var body = RoundRect(40, 84, 140, 166, 42);
        Glass(c, body, 110, strawberry, c2 =>
        {
            // Created inside the callback, so the seeds land in the same places at each drawing.
            // Adding or reordering calls to rng moves the seeds that follow.
            var rng = new Rng("strawberry jam");
            // The range starts at y 122, below the lowest point given for the wavy surface (116),
            // so no seed is centred above the jam.
            for (int i = 0; i < 18; i++) Ink.Flat(c2, Ellipse(rng.Range(50, 170), rng.Range(122, 244), 2.5f, 3.5f), Palette.Lemon.WithAlpha(200));
        });
        Label(c, 110, 180, 100, 76, strawberry, c2 => Strawberry(c2, 110, 182, 1f));
        // The neck spans y 72 to 92: it hides the top of the body at 84, and the lid, drawn
        // afterwards down to 78, hides the top of the neck.
        Ink.Shape(c, RoundRect(54, 72, 112, 20, 8), glass, 3, false);
        Ink.Outline(c, RoundRect(54, 72, 112, 20, 8), glassLine, 3);
        var lid = RoundRect(44, 36, 132, 42, 16);
        Ink.Fill(c, lid, Palette.Pink);
        Ink.Inside(c, lid, c2 =>
        {
            for (int i = 0; i < 6; i++) Ink.Flat(c2, Circle(56 + i * 22, 50 + (i % 2) * 12, 5), SKColors.White.WithAlpha(220));
        });
        Ink.Outline(c, lid, Palette.LineOf(Palette.Pink), 4);
        for (int i = 0; i < 9; i++) Ink.Outline(c, Curve(P(54 + i * 14, 70), P(54 + i * 14, 76)), Palette.LineOf(Palette.Pink).WithAlpha(150), 2.5f);
    }

    static void BlueberryJar(SKCanvas c)
    {
        // Widens from 116 at the top to 164 at the base, which gives this jar an outline that
        // stays distinct from the straight strawberry jar when small.
        var body = RoundPolygon(34, P(52, 86), P(168, 86), P(192, 250), P(28, 250));
        Glass(c, body, 116, blueberry, c2 =>
        {
            var rng = new Rng("blueberry jam");
            for (int i = 0; i < 9; i++)
            {
                // Both values are taken once per berry because the berry and its glint share them.
                // Near the top a berry can reach past the sloping side; the cut to the body trims
                // it.
                float bx = rng.Range(48, 172), by = rng.Range(134, 236);
                Ink.Flat(c2, Circle(bx, by, 7), Palette.Darker(blueberry, 0.25f).WithAlpha(200));
                Ink.Flat(c2, Circle(bx - 2, by - 2, 2.5f), Palette.Lighter(blueberry, 0.5f));
            }
        });
        Label(c, 110, 184, 104, 72, blueberry, c2 => Blueberries(c2, 110, 186, 1f));
        Ink.Shape(c, RoundRect(56, 74, 108, 20, 8), glass, 3, false);
        Ink.Outline(c, RoundRect(56, 74, 108, 20, 8), glassLine, 3);
        // Band and dome are joined into one path so that the outline runs around both with no seam
        // between them.
        var lid = Union(RoundRect(46, 44, 128, 36, 14), Ellipse(110, 46, 52, 16));
        Ink.Fill(c, lid, Palette.Mint);
        Ink.Inside(c, lid, c2 =>
        {
            for (int i = 0; i < 5; i++) Ink.Flat(c2, RoundRect(52 + i * 26, 26, 12, 60, 0), SKColors.White.WithAlpha(140));
        });
        Ink.Outline(c, lid, Palette.LineOf(Palette.Mint), 4);
        Ink.Shape(c, Circle(110, 30, 12), Palette.Mint, 3);
    }

    public static void Honeycomb(SKCanvas c, float x, float y, float s)
    {
        var cells = new SKPath();
        foreach (var (dx, dy) in new[] { (-15f, -9f), (15f, -9f), (0f, 16f) })
        {
            var hex = new SKPoint[6];
            for (int i = 0; i < 6; i++)
            {
                // Corners at 30°, 90°, 150° and so on make each cell stand on a point. At radius
                // 15 a cell is about 26 wide, and with the upper centres 30 apart a gap of about 4
                // remains between the two.
                float a = MathF.PI / 6 + i * MathF.PI / 3;
                hex[i] = P(x + (dx + MathF.Cos(a) * 15) * s, y + (dy + MathF.Sin(a) * 15) * s);
            }
            cells.AddPath(RoundPolygon(3 * s, hex));
        }
        Ink.Shape(c, Simplify(cells), honey, 3 * s);
        foreach (var (dx, dy) in new[] { (-15f, -9f), (15f, -9f), (0f, 16f) }) Ink.Flat(c, Circle(x + dx * s, y + dy * s, 5 * s), Palette.Lighter(honey, 0.5f));
    }

    public static void Strawberry(SKCanvas c, float x, float y, float s)
    {
        // Points and line widths are both multiplied by s, so the berry keeps its proportions; its
        // tip is 26 below (x, y) and its top 16 above.
        var berry = Blob(P(x, y + 26 * s), P(x - 20 * s, y + 4 * s), P(x - 22 * s, y - 12 * s), P(x, y - 16 * s), P(x + 22 * s, y - 12 * s), P(x + 20 * s, y + 4 * s));
        Ink.Shape(c, berry, Palette.Cherry, 3 * s);
        foreach (var (dx, dy) in new[] { (-10f, -4f), (0f, -6f), (10f, -4f), (-6f, 6f), (6f, 6f), (0f, 15f), (-14f, -10f), (14f, -10f) })
            Ink.Flat(c, Ellipse(x + dx * s, y + dy * s, 1.6f * s, 2.4f * s), Palette.Lemon);
        var leaf = Star(x, y - 16 * s, 13 * s, 5, 0.4f, 2 * s);
        Ink.Shape(c, leaf, Palette.Forest, 2.5f * s, false);
    }

    public static void Blueberries(SKCanvas c, float x, float y, float s)
    {
        // The leaf turns about its own centre, so it tilts without shifting. It is drawn first so
        // the berries overlap it.
        Ink.Shape(c, Transformed(Ellipse(x + 10 * s, y - 20 * s, 12 * s, 6 * s), SKMatrix.CreateRotationDegrees(-25, x + 10 * s, y - 20 * s)), Palette.Forest, 2.5f * s, false);
        // The lower middle berry comes last and so lies in front of the upper two.
        foreach (var (dx, dy) in new[] { (-13f, -4f), (13f, -2f), (0f, 12f) })
        {
            Ink.Shape(c, Circle(x + dx * s, y + dy * s, 12 * s), blueberry, 3 * s);
            Ink.Flat(c, Star(x + dx * s, y + (dy - 7) * s, 4 * s, 5, 0.45f, 0.5f * s), Palette.Darker(blueberry, 0.35f));
        }
    }

    public static void Button(SKCanvas c, int kind)
    {
        // The face comes first and the jar over it. At 0.58 the jar's frame is about 128 × 151,
        // reaching from y 14 to 165, inside the 6 to 178 that the face covers.
        PlayKit.RoundButton(c, 100, 92, 86, ButtonColor(kind));
        Jar(c, kind, 100, 160, 0.58f);
    }

    // ---- the bear ----

    /// <summary>The bear in a 360 × 380 frame, sitting with his feet on the bottom edge.</summary>
    public static void Bear(SKCanvas c, Mood mood) => Bear(c, mood, 180, 0, 1f);

    /// <summary>
    /// Here x is the centre of the 360-wide frame but y is its top, unlike Jar, which is anchored
    /// at its foot. HowTo passes 126, 52 and 0.5, which puts the frame at x 36 to 216 and y 52 to
    /// 242.
    /// </summary>
    static void Bear(SKCanvas c, Mood mood, float x, float y, float s)
    {
        c.Save();
        c.Translate(x - 180 * s, y);
        c.Scale(s);
        PlayKit.Shadow(c, 180, 362, 140, 16);
        var line = Palette.LineOf(fur);
        // Body and feet.
        var body = Ellipse(180, 272, 118, 96);
        Ink.Shape(c, body, fur);
        Ink.Flat(c, Ellipse(180, 292, 78, 62), muzzle);
        foreach (int side in new[] { -1, 1 })
        {
            // The feet sit at x 96 and 264, and the loop below sets three toe pads 14 apart on
            // each.
            float fx = 180 + side * 84;
            Ink.Shape(c, Ellipse(fx, 342, 46, 28), fur, Ink.Line, false);
            Ink.Flat(c, Ellipse(fx, 344, 22, 15), muzzle);
            for (int t = -1; t <= 1; t++) Ink.Flat(c, Circle(fx + t * 14, 322, 5), muzzle);
        }
        // Bib.
        var bib = RoundPolygon(18, P(118, 206), P(242, 206), P(180, 304));
        Ink.Fill(c, bib, SKColors.White);
        Ink.Inside(c, bib, c2 =>
        {
            for (int i = 0; i < 8; i++) Ink.Flat(c2, Circle(126 + i * 16, 218 + (i % 2) * 20, 4), Palette.Pink.WithAlpha(200));
            for (int i = 0; i < 5; i++) Ink.Flat(c2, Circle(140 + i * 18, 262 - (i % 2) * 10, 4), Palette.Pink.WithAlpha(200));
        });
        Ink.Outline(c, bib, Palette.LineOf(Palette.Pink), 3.5f);
        Ink.Shape(c, Heart(180, 252, 26), Palette.Cherry, 3);
        // Arms.
        switch (mood)
        {
            case Mood.Waiting:
                // The arm is rotated before it is mirrored about x = 180, so the second arm leans
                // the opposite way. Arms follow the bib so the paws rest on top of it.
                Ink.Shape(c, Mirror(Transformed(Ellipse(92, 276, 30, 44), SKMatrix.CreateRotationDegrees(-28, 92, 276)), 180), fur, Ink.Line, false);
                break;
            case Mood.Chomp:
                Ink.Shape(c, Mirror(Transformed(Ellipse(70, 212, 28, 48), SKMatrix.CreateRotationDegrees(34, 70, 212)), 180), fur, Ink.Line, false);
                Ink.Flat(c, Mirror(Ellipse(58, 180, 14, 12), 180), muzzle);
                break;
            default:
                // The two arms differ in this mood, so they are drawn one by one instead of
                // mirrored: one hangs at the side, the other lies across the tummy.
                Ink.Shape(c, Transformed(Ellipse(86, 262, 30, 46), SKMatrix.CreateRotationDegrees(-20, 86, 262)), fur, Ink.Line, false);
                Ink.Shape(c, Transformed(Ellipse(206, 292, 44, 26), SKMatrix.CreateRotationDegrees(-10, 206, 292)), fur, Ink.Line, false);
                break;
        }
        // Head.
        foreach (int side in new[] { -1, 1 })
        {
            // The ears droop by 12 when sorry. They are painted before the head, which hides their
            // inner edges.
            float ex = 180 + side * 92, ey = mood == Mood.Sorry ? 66 : 54;
            Ink.Shape(c, Circle(ex, ey, 38), fur, Ink.Line, false);
            Ink.Flat(c, Circle(ex, ey + 3, 22), Palette.Lighter(Palette.Pink, 0.1f));
        }
        var head = Ellipse(180, 140, 126, 100);
        // The head reaches down to y 240 and so covers the top of the bib, which starts at 206.
        Ink.Shape(c, head, fur);
        Ink.Flat(c, Ellipse(180, 180, 56, 40), muzzle);
        Face(c, mood, line);
        c.Restore();
    }

    /// <summary>
    /// Works in the bear's 360 × 380 frame under the transform set by Bear, with the features
    /// placed around x = 180. The line colour serves just the grumble strokes of the sorry mood.
    /// </summary>
    static void Face(SKCanvas c, Mood mood, SKColor line)
    {
        Ink.Flat(c, Mirror(Ellipse(108, 168, 20, 11), 180), Palette.Pink.WithAlpha(190));
        switch (mood)
        {
            case Mood.Waiting:
                Ink.Flat(c, Mirror(Ellipse(136, 130, 11, 14), 180), dark);
                Ink.Flat(c, Mirror(Circle(140, 125, 4.5f), 180), SKColors.White);
                Ink.Flat(c, Mirror(Circle(133, 137, 2), 180), SKColors.White.WithAlpha(200));
                Nose(c, 160);
                Ink.Outline(c, Curve(P(166, 184), P(173, 192), P(180, 184)), dark, 3.5f);
                Ink.Outline(c, Curve(P(180, 184), P(187, 192), P(194, 184)), dark, 3.5f);
                Ink.Flat(c, Ellipse(180, 191, 6, 4), Palette.Rose);
                break;
            case Mood.Chomp:
                foreach (int side in new[] { -1, 1 })
                    Ink.Outline(c, Curve(P(180 + side * 56, 134), P(180 + side * 44, 120), P(180 + side * 30, 134)), dark, 5);
                var mouth = Blob(P(180, 166), P(214, 176), P(216, 206), P(180, 232), P(144, 206), P(146, 176));
                Ink.Flat(c, mouth, new SKColor(0x8A, 0x3E, 0x58));
                // The tongue is centred on the mouth's lower edge at y 232, so the cut to the
                // mouth leaves its upper part; the outline then goes over both.
                Ink.Inside(c, mouth, c2 => Ink.Flat(c2, Ellipse(180, 232, 34, 20), Palette.Rose));
                Ink.Outline(c, mouth, dark, 3.5f);
                // Sits 6 higher than in the other moods: with a half-height of 12 it ends at y
                // 166, right where the open mouth begins.
                Nose(c, 154);
                // Crumbs and joy.
                Ink.Shape(c, Circle(252, 214, 8), honey, 2.5f);
                Ink.Shape(c, Circle(106, 222, 6), honey, 2.5f);
                Ink.Shape(c, Heart(300, 112, 34), Palette.Cherry, 3);
                Ink.Shape(c, Heart(54, 134, 26), Palette.Pink, 3);
                PlayKit.Twinkle(c, 318, 180, 16, Palette.Gold);
                PlayKit.Twinkle(c, 40, 70, 12, Palette.Gold);
                break;
            default:
                foreach (int side in new[] { -1, 1 })
                {
                    float ex = 180 + side * 44;
                    Ink.Flat(c, Ellipse(ex, 132, 12, 13), dark);
                    Ink.Flat(c, Circle(ex + 3, 127, 4.5f), SKColors.White);
                    // Multiplying by side flips the brow for each eye so that the inner end is the
                    // higher one: for the left eye it runs from (152, 104) down to (122, 110),
                    // which gives the worried look.
                    Ink.Outline(c, Curve(P(ex - side * 16, 104), P(ex + side * 14, 110)), dark, 4.5f);
                }
                Ink.Shape(c, Drop(120, 160, 9), Palette.Sky, 2.5f);
                Ink.Shape(c, Drop(276, 64, 10), Palette.Lighter(Palette.Sky, 0.3f), 2.5f);
                Nose(c, 160);
                Ink.Outline(c, Curve(P(160, 196), P(170, 188), P(180, 194), P(190, 188), P(200, 196)), dark, 4);
                // A grumble over the tummy.
                foreach (int i in new[] { 0, 1 })
                    Ink.Outline(c, Curve(P(262 + i * 16, 250 - i * 8), P(270 + i * 16, 240 - i * 8), P(262 + i * 16, 230 - i * 8)), line.WithAlpha(180), 4);
                break;
        }
    }

    static void Nose(SKCanvas c, float y)
    {
        Ink.Flat(c, Ellipse(180, y, 17, 12), dark);
        Ink.Flat(c, Ellipse(175, y - 4, 6, 3), SKColors.White.WithAlpha(170));
    }

    // ---- the scene ----

    public static void Backdrop(SKCanvas c)
    {
        // Must agree with the far end of the cloth at (360, 420) that BearJarArt documents for
        // placing the jars.
        const float horizon = 420;
        // The sky runs 40 past the horizon so no gap can show there; the hills and the meadow are
        // painted over the excess.
        Ink.Gradient(c, RoundRect(0, 0, 720, horizon + 40, 0), new SKColor(0xB8, 0xE2, 0xFA), new SKColor(0xE8, 0xF6, 0xFF));
        Ink.Glow(c, 590, 110, 140, Palette.Butter.WithAlpha(150));
        Ink.Shape(c, Circle(590, 110, 54), Palette.Butter, 4);
        Ink.Flat(c, Cloud(150, 130, 190, 80), SKColors.White.WithAlpha(230));
        Ink.Flat(c, Cloud(420, 220, 150, 60), SKColors.White.WithAlpha(200));
        Ink.Shape(c, Blob(P(-60, horizon + 30), P(120, 300), P(300, horizon), P(460, 320), P(640, 300), P(800, horizon + 30), P(800, horizon + 120), P(-60, horizon + 120)), Palette.Lighter(Palette.Sage, 0.25f), 4, false);
        foreach (var (tx, ty, ts) in new[] { (70f, 380f, 1.2f), (640f, 370f, 1.3f), (200f, 400f, 0.8f), (520f, 396f, 0.85f) }) Tree(c, tx, ty, ts);
        Ink.Gradient(c, RoundRect(0, horizon, 720, 1280 - horizon, 0), Palette.Lighter(Palette.Sage, 0.1f), Palette.Darker(Palette.Sage, 0.05f));
        // The picnic cloth, narrowing to the horizon.
        var cloth = Polygon(P(322, horizon), P(398, horizon), P(720, 1280), P(0, 1280));
        // The cloth's half-width grows from 38 at the horizon to 360 at the bottom. The stripes,
        // the edge lines and the flower placement repeat these numbers, so they have to change
        // together.
        Ink.Flat(c, cloth, SKColors.White);
        Ink.Inside(c, cloth, c2 =>
        {
            var check = Palette.Cherry.WithAlpha(90);
            for (int i = -6; i <= 6; i++)
            {
                // Each stripe covers the same fractions of the half-width at both ends, so the
                // stripes converge like the cloth's edges. For i = 6 these are about 0.88 and
                // 0.96, or x 678 to 706 at the bottom.
                float t0 = (i - 0.25f) / 6.5f, t1 = (i + 0.25f) / 6.5f;
                Ink.Flat(c2, Polygon(P(360 + t0 * 38, horizon), P(360 + t1 * 38, horizon), P(360 + t1 * 360, 1280), P(360 + t0 * 360, 1280)), check);
            }
            for (int j = 0; j < 60; j++)
            {
                // Depth falls as j grows, so a is the upper edge and b the lower. Row 0 spans
                // about y 1168 to 1280, row 1 about 1013 to 1082; the rows keep thinning towards
                // the horizon, and the last lies near 466.
                float a = Depth(j + 0.5f, horizon), b = Depth(j, horizon);
                Ink.Flat(c2, RoundRect(0, a, 720, b - a, 0), check);
            }
        });
        Ink.Outline(c, Curve(P(322, horizon), P(0, 1280)), Palette.LineOf(Palette.Cherry).WithAlpha(160), 5);
        Ink.Outline(c, Curve(P(398, horizon), P(720, 1280)), Palette.LineOf(Palette.Cherry).WithAlpha(160), 5);
        var rng = new Rng("bear jar meadow");
        for (int i = 0; i < 48; i++)
        {
            // Squaring the random value crowds the plants towards the horizon: 0.5 gives y 647.5,
            // well above the middle of the meadow.
            float spread = rng.Float(), fy = horizon + 20 + spread * spread * (1280 - horizon - 30);
            // From here spread is the actual fraction of the way from horizon to bottom edge,
            // about 0.26 for y 647.5. The cloth's edge, the margin and the plant size need this
            // value, not the random one.
            spread = (fy - horizon) / (1280 - horizon);
            bool left = i % 2 == 0;
            // The cloth's edge at this height, on the plant's side; the next line keeps plants
            // clear of it by a margin that grows towards the viewer.
            float edge = 360 + (left ? -1 : 1) * (38 + spread * 322);
            float fx = left ? rng.Range(-10, edge - 14 - 20 * spread) : rng.Range(edge + 14 + 20 * spread, 730);
            float r = 6 + spread * 16;
            // A flower or else a tuft of three grass blades. The flower branch takes further
            // random values, so altering the chance or the calls in it rearranges the plants that
            // follow.
            if (rng.Chance(0.45f))
            {
                Ink.Shape(c, Flower(fx, fy, r, 5, rng.Range(0, 1)), rng.Pick(new[] { SKColors.White, Palette.Pink, Palette.Butter, Palette.Lilac }), 2 + spread, false);
                Ink.Flat(c, Circle(fx, fy, r * 0.3f), Palette.Gold);
            }
            else
                foreach (int t in new[] { -1, 0, 1 })
                    Ink.Outline(c, Curve(P(fx + t * r * 0.5f, fy), P(fx + t * r * 0.9f, fy - r * (t == 0 ? 1.6f : 1.1f))), Palette.Forest.WithAlpha(200), 2 + spread * 2);
        }
        for (int i = 0; i < 4; i++) PlayKit.Twinkle(c, 80 + i * 180, 180 + (i % 2) * 60, 8, SKColors.White.WithAlpha(200));
    }

    /// <summary>Screen height of the cloth's j-th check row, counted from the bottom edge towards the horizon.</summary>
    static float Depth(float j, float horizon) => horizon + (1280 - horizon) / (1 + j * 0.3f);

    /// <summary>
    /// The trunk runs from 40 above y to 10 below it, times s, and the crown drawn after it hides
    /// its top. Line widths are not scaled, so small trees keep the same line.
    /// </summary>
    static void Tree(SKCanvas c, float x, float y, float s)
    {
        Ink.Shape(c, RoundRect(x - 10 * s, y - 40 * s, 20 * s, 50 * s, 6 * s), Palette.Caramel, 3, false);
        Ink.Shape(c, Union(Circle(x, y - 80 * s, 46 * s), Circle(x - 34 * s, y - 50 * s, 32 * s), Circle(x + 34 * s, y - 50 * s, 32 * s)), Palette.Forest, 4);
    }

    // ---- how to play ----

    public static void HowTo(SKCanvas c) => PlayKit.HowToCard(c, Palette.Butter, c2 =>
    {
        // A strip of picnic cloth with the column of jars on it.
        var cloth = Polygon(P(346, 0), P(386, 0), P(476, 276), P(256, 276));
        Ink.Flat(c2, cloth, SKColors.White);
        Ink.Inside(c2, cloth, c3 =>
        {
            for (int i = 0; i < 9; i++) Ink.Flat(c3, RoundRect(0, 8 + i * 32, 560, 14, 0), Palette.Cherry.WithAlpha(70));
            // Stripes spread from 8 to 32 apart and widen from 4 to 20 on the way down, and the
            // cut to the cloth trims what passes its edges.
            for (int i = -3; i <= 3; i++) Ink.Flat(c3, Polygon(P(366 + i * 8 - 2, 0), P(366 + i * 8 + 2, 0), P(366 + i * 32 + 10, 276), P(366 + i * 32 - 10, 276)), Palette.Cherry.WithAlpha(70));
        });
        // Jars go from far to near, so a nearer one would cover the one behind. The nearest is
        // kind 1, which the ring and the finger below must match.
        Jar(c2, 2, 366, 66, 0.2f);
        Jar(c2, 0, 366, 142, 0.32f);
        Jar(c2, 1, 366, 266, 0.5f);
        // The jar goes to the bear.
        Bear(c2, Mood.Chomp, 126, 52, 0.5f);
        PlayKit.Arrow(c2, Palette.Butter, 16, P(308, 206), P(250, 176), P(196, 156));
        // The three buttons; the finger presses the one with the same jar.
        for (int k = 0; k < 3; k++)
        {
            float bx = 160 + k * 120;
            PlayKit.RoundButton(c2, bx, 326, 44, ButtonColor(k));
            Jar(c2, k, bx, 358, 0.3f);
        }
        // Rings the button for k = 1, at x 160 + 120 = 280, the same kind as the nearest jar. If
        // that jar changes, the ring, tap mark and hand must move too.
        Ink.Outline(c2, Circle(280, 330, 56), SKColors.White, 6);
        PlayKit.Tap(c2, 282, 330, 40);
        PlayKit.Hand(c2, 292, 340, 0.75f, -32);
        // Number 1 stands by the pressed button and number 2 by the arrow, so the card reads as
        // press first, then the jar goes to the bear.
        PlayKit.Step(c2, 222, 286, 1, Palette.Cherry);
        PlayKit.Step(c2, 252, 136, 2, Palette.Cherry);
    });
}
