/*
 * Draws the white-on-colour icon set from a table of names and paint delegates, plus four
 * direction arrows made from one shape. Most painters build on two helpers: Solid for filled
 * shapes and Lines for strokes, both of which lay down the dark rim first and the white on top.
 * Details inside a shape are then painted directly through Ink in the same dark colour.
 * Coordinates are literal positions on a 72 × 72 canvas centred on (36, 36), and shapes painted
 * later cover earlier ones. Gear and Trash take a position and scale so that other classes in the
 * assembly can reuse them.
 */
using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Interface icons, 72 × 72: white shapes with a dark rounded outline so they read on every
/// button colour. Names are "ui_icon_" + the icon's word, and "ui_arrow_" + a direction.
/// </summary>
static class Icons
{
    /// <summary>
    /// The painters use literal coordinates for 72, so this cannot be changed without redrawing the
    /// icons.
    /// </summary>
    const int Size = 72;
    /// <summary>
    /// The dark colour of rims and inner details. Solid and Lines both use it, so changing it
    /// recolours the set, apart from the coloured dots and slabs.
    /// </summary>
    static readonly SKColor line = new(0x6E, 0x55, 0x70);

    /// <summary>
    /// Each name is appended to "ui_icon_" to form the sprite name, so renaming a row changes what
    /// callers must ask for.
    /// </summary>
    static readonly (string Name, Action<SKCanvas> Paint)[] all =
    {
        ("home", c => Solid(c, RoundPolygon(4, P(36, 10), P(62, 34), P(56, 34), P(56, 60), P(16, 60), P(16, 34), P(10, 34)), Door)),
        ("play", c => Solid(c, RoundPolygon(6, P(24, 14), P(58, 36), P(24, 58)))),
        ("replay", c => Arrowhead(c, Arc(36, 36, 20, 140, 300), 36 + 20 * MathF.Cos(80 * MathF.PI / 180), 36 + 20 * MathF.Sin(80 * MathF.PI / 180), 80)),
        ("settings", c => Gear(c, 36, 36, 1f)),
        ("close", c => Lines(c, 9, Curve(P(20, 20), P(52, 52)), Curve(P(52, 20), P(20, 52)))),
        ("check", c => Kit.Check(c, 36, 38, 1.1f, SKColors.White)),
        ("share", c =>
        {
            // The links go first so that the three discs cover their ends.
            Lines(c, 5, Curve(P(22, 36), P(50, 20)), Curve(P(22, 36), P(50, 52)));
            Solid(c, Circle(22, 36, 9));
            Solid(c, Circle(50, 20, 9));
            Solid(c, Circle(50, 52, 9));
        }),
        ("camera", c =>
        {
            // Union gives body and viewfinder one shared rim; two separate Solid calls would draw
            // a dark line between them.
            Solid(c, Union(RoundRect(10, 22, 52, 36, 8), RoundRect(24, 14, 24, 14, 4)));
            Ink.Outline(c, Circle(36, 40, 10), line, 4);
        }),
        ("trash", c => Trash(c, 36, 38, 1f, SKColors.White)),
        ("music", c => Solid(c, Union(Ellipse(24, 52, 10, 8), RoundRect(28, 14, 6, 40, 2), RoundRect(28, 12, 26, 10, 4), Ellipse(48, 46, 10, 8), RoundRect(52, 14, 6, 34, 2)))),
        ("sound", c =>
        {
            Solid(c, RoundPolygon(3, P(12, 28), P(24, 28), P(38, 14), P(38, 58), P(24, 44), P(12, 44)));
            // Starting at -50 and sweeping 100 degrees centres both waves on the rightward
            // direction. They share the centre (40, 36), so they stay 10 apart.
            Lines(c, 5, Arc(40, 36, 10, -50, 100), Arc(40, 36, 20, -50, 100));
        }),
        ("mute", c =>
        {
            // The same speaker outline as in "sound"; change both together to keep the pair
            // matching.
            Solid(c, RoundPolygon(3, P(12, 28), P(24, 28), P(38, 14), P(38, 58), P(24, 44), P(12, 44)));
            Lines(c, 6, Curve(P(46, 26), P(62, 46)), Curve(P(62, 26), P(46, 46)));
        }),
        ("trophy", c =>
        {
            // The handles are the left half and the right half of two circles centred on the cup's
            // sides. The cup, painted next, hides their inner ends.
            Lines(c, 6, Arc(18, 28, 10, 90, 180), Arc(54, 28, 10, -90, 180));
            Solid(c, Union(RoundPolygon(6, P(18, 12), P(54, 12), P(50, 38), P(36, 46), P(22, 38)), RoundRect(31, 44, 10, 10, 2), RoundRect(20, 52, 32, 10, 4)));
        }),
        ("gift", c =>
        {
            // Box and lid are separate Solid calls on purpose: the lid's own rim draws the dark
            // line that parts them.
            Solid(c, RoundRect(14, 32, 44, 28, 5));
            Solid(c, RoundRect(10, 22, 52, 12, 4));
            Lines(c, 4, Curve(P(36, 22), P(36, 60)));
            Solid(c, Union(Ellipse(28, 16, 9, 6), Ellipse(44, 16, 9, 6)));
        }),
        ("video", c =>
        {
            Solid(c, RoundRect(8, 18, 42, 36, 8));
            Solid(c, RoundPolygon(3, P(48, 30), P(64, 20), P(64, 52), P(48, 42)));
        }),
        ("plus", c => Lines(c, 10, Curve(P(36, 16), P(36, 56)), Curve(P(16, 36), P(56, 36)))),
        ("minus", c => Lines(c, 10, Curve(P(16, 36), P(56, 36)))),
        ("heart", c => Solid(c, Heart(36, 38, 50))),
        ("star", c => Solid(c, Star(36, 38, 28, 5, 0.5f, 4))),
        ("bell", c =>
        {
            Solid(c, Union(Ellipse(36, 32, 16, 17), RoundPolygon(4, P(20, 32), P(52, 32), P(60, 54), P(12, 54))));
            Solid(c, Circle(36, 60, 6));
            Solid(c, Circle(36, 13, 4));
        }),
        ("shop", c =>
        {
            Solid(c, RoundRect(14, 30, 44, 30, 4));
            Solid(c, RoundPolygon(3, P(10, 30), P(16, 14), P(56, 14), P(62, 30)));
            Ink.Outline(c, RoundRect(30, 42, 12, 18, 2), line, 4);
        }),
        ("save", c =>
        {
            Solid(c, RoundPolygon(4, P(14, 12), P(50, 12), P(60, 22), P(60, 60), P(14, 60)));
            Ink.Outline(c, RoundRect(24, 12, 22, 14, 2), line, 4);
            Ink.Outline(c, RoundRect(22, 38, 28, 22, 2), line, 4);
        }),
        ("edit", c => Solid(c, RoundPolygon(3, P(14, 58), P(18, 44), P(48, 14), P(58, 24), P(28, 54)))),
        ("broom", c =>
        {
            Lines(c, 6, Curve(P(54, 10), P(36, 36)));
            Solid(c, RoundPolygon(4, P(30, 30), P(44, 40), P(30, 62), P(10, 52)));
        }),
        ("games", c =>
        {
            Solid(c, RoundRect(8, 20, 56, 34, 16));
            // Passing both strokes in one call makes the crossing merge into a clean plus, because
            // Lines paints all rims before any white.
            Lines(c, 4, Curve(P(20, 37), P(32, 37)), Curve(P(26, 31), P(26, 43)));
            Ink.Flat(c, Circle(46, 34, 4), line);
            Ink.Flat(c, Circle(54, 40, 4), line);
        }),
        ("room", c =>
        {
            Solid(c, Union(RoundRect(14, 20, 44, 24, 8), RoundRect(8, 32, 56, 20, 8)));
            Lines(c, 4, Curve(P(16, 52), P(16, 60)), Curve(P(56, 52), P(56, 60)));
        }),
        ("character", c => Solid(c, RoundPolygon(4, P(26, 12), P(36, 18), P(46, 12), P(62, 24), P(54, 34), P(50, 30), P(50, 60), P(22, 60), P(22, 30), P(18, 34), P(10, 24)))),
        ("palette", c =>
        {
            // The thumb hole is subtracted from the path, so the button's colour shows through it.
            Solid(c, Subtract(Blob(P(36, 10), P(62, 30), P(52, 58), P(22, 60), P(10, 34)), Circle(44, 46, 6)));
            foreach (var (x, y, col) in new[] { (26f, 26f, Palette.Cherry), (38f, 20f, Palette.Butter), (50f, 28f, Palette.Sky), (22f, 42f, Palette.Mint) })
                Ink.Flat(c, Circle(x, y, 4.5f), col);
        }),
        ("ontop", c =>
        {
            Solid(c, RoundRect(12, 40, 48, 18, 6));
            // Solid always fills with white, so the slab is recoloured here and its rim redrawn on
            // top. The white slab follows last and overlaps it from y = 40 to 44, which puts it in
            // front.
            Ink.Flat(c, RoundRect(12, 40, 48, 18, 6), Palette.Sky);
            Ink.Outline(c, RoundRect(12, 40, 48, 18, 6), line, 4);
            Solid(c, RoundRect(12, 14, 48, 30, 8));
        }),
        ("undertop", c =>
        {
            Solid(c, RoundRect(12, 14, 48, 30, 8));
            // The reverse order of "ontop": the blue slab is painted after the white one and
            // covers it from y = 30 down, so white reads as lying behind.
            Ink.Flat(c, RoundRect(12, 30, 48, 28, 6), Palette.Sky);
            Ink.Outline(c, RoundRect(12, 30, 48, 28, 6), line, 4);
        }),
        ("leaderboard", c =>
        {
            // Top plus height is 60 for all three bars, which keeps them on one baseline: 34 + 26,
            // 18 + 42 and 26 + 34.
            Solid(c, RoundRect(8, 34, 18, 26, 3));
            Solid(c, RoundRect(27, 18, 18, 42, 3));
            Solid(c, RoundRect(46, 26, 18, 34, 3));
        }),
        ("info", c =>
        {
            Solid(c, Circle(36, 36, 26));
            Ink.Flat(c, Circle(36, 24, 4), line);
            Ink.Flat(c, RoundRect(32, 32, 8, 20, 3), line);
        }),
        ("more", c => { for (int i = -1; i <= 1; i++) Solid(c, Circle(36 + i * 18, 36, 7)); }),
        ("lock", c =>
        {
            // The upper half circle ends at y = 30, the top edge of the body, which is painted
            // next and covers both ends.
            Lines(c, 7, Arc(36, 30, 12, 180, 180));
            Solid(c, RoundRect(16, 30, 40, 30, 8));
        }),
        ("dice", c =>
        {
            Solid(c, RoundRect(12, 12, 48, 48, 12));
            foreach (var (x, y) in new[] { (24f, 24f), (48f, 24f), (36f, 36f), (24f, 48f), (48f, 48f) }) Ink.Flat(c, Circle(x, y, 5), line);
        }),
        ("undo", c => Arrowhead(c, Arc(38, 40, 18, 200, 250), 38 + 18 * MathF.Cos(200 * MathF.PI / 180), 40 + 18 * MathF.Sin(200 * MathF.PI / 180), 290)),
        ("copy", c =>
        {
            Solid(c, RoundRect(10, 10, 34, 40, 7));
            // The front sheet's rim separates it from the sheet behind, so it must come second.
            Solid(c, RoundRect(28, 22, 34, 40, 7));
            Lines(c, 3, Curve(P(36, 36), P(54, 36)), Curve(P(36, 46), P(50, 46)));
        }),
        ("paste", c =>
        {
            Solid(c, RoundRect(14, 14, 44, 48, 7));
            Solid(c, RoundRect(24, 8, 24, 12, 4));
            Lines(c, 3, Curve(P(24, 34), P(48, 34)), Curve(P(24, 46), P(42, 46)));
        }),
        ("export", c =>
        {
            Solid(c, RoundPolygon(5, P(10, 34), P(10, 62), P(62, 62), P(62, 34), P(50, 34), P(50, 50), P(22, 50), P(22, 34)));
            Lines(c, 6, Curve(P(36, 10), P(36, 36)));
            // The head is painted over the lower end of the shaft, and its tip at y = 42 points
            // down into the tray's opening.
            Solid(c, RoundPolygon(2, P(24, 28), P(48, 28), P(36, 42)));
        }),
    };

    /// <summary>
    /// Yields the table's icons in order, then the arrows. Painters go to InterfaceArt.Picture
    /// unchanged, with no shared background or frame.
    /// </summary>
    public static IEnumerable<Sprite> Sprites()
    {
        foreach (var (name, paint) in all) yield return InterfaceArt.Picture("ui_icon_" + name, Size, Size, paint);
        foreach (var (name, angle) in new[] { ("right", 0f), ("down", 90f), ("left", 180f), ("up", 270f) })
            yield return InterfaceArt.Picture("ui_arrow_" + name, Size, Size, c =>
            {
                // Turning the canvas about its centre before drawing lets one right-pointing arrow
                // serve all directions. At 90 degrees the tip at (60, 36) lands on (36, 60), which
                // is down.
                c.RotateDegrees(angle, 36, 36);
                Solid(c, RoundPolygon(5, P(16, 26), P(36, 26), P(36, 12), P(60, 36), P(36, 60), P(36, 46), P(16, 46)));
            });
    }

    /// <summary>
    /// The 8-wide stroke straddles the edge and the white fill then covers its inner half, leaving
    /// a rim of 4 outside the shape. In the other order the rim would eat 4 units into the white.
    /// </summary>
    static void Solid(SKCanvas c, SKPath p)
    {
        Ink.Outline(c, p, line, 8);
        Ink.Flat(c, p, SKColors.White);
    }

    /// <summary>
    /// Runs detail after the fill, which would otherwise hide it.
    /// </summary>
    static void Solid(SKCanvas c, SKPath p, Action<SKCanvas> detail)
    {
        Solid(c, p);
        detail(c);
    }

    /// <summary>
    /// Its lower edge, 42 + 18 = 60, meets the floor line of the "home" house.
    /// </summary>
    static void Door(SKCanvas c) => Ink.Flat(c, RoundRect(30, 42, 12, 18, 3), line);

    /// <summary>
    /// Adds 3 units of rim on each side, so width 9 gets a dark stroke of 15. Two full passes are
    /// needed: finishing one stroke at a time would draw the second rim across the first stroke's
    /// white.
    /// </summary>
    static void Lines(SKCanvas c, float width, params SKPath[] strokes)
    {
        foreach (var s in strokes) Ink.Outline(c, s, line, width + 6);
        foreach (var s in strokes) Ink.Outline(c, s, SKColors.White, width);
    }

    /// <summary>
    /// Angles are in degrees, clockwise from the right, so 180 with a sweep of 180 is the upper
    /// half. The path stays open and is meant for stroking.
    /// </summary>
    static SKPath Arc(float cx, float cy, float r, float start, float sweep)
    {
        var p = new SKPath();
        p.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep);
        return p;
    }

    /// <summary>
    /// The triangle is built pointing down from (x, y) and turned by angle + 90, so its tip ends up
    /// facing angle + 180. "undo" passes 290: the turn is 380, the same as 20, and the tip faces
    /// 110 degrees, back along the start of its arc at 200. The arc goes first so that the head
    /// covers its end.
    /// </summary>
    static void Arrowhead(SKCanvas c, SKPath arc, float x, float y, float angle)
    {
        Lines(c, 7, arc);
        c.Save();
        c.RotateDegrees(angle + 90, x, y);
        Solid(c, RoundPolygon(2, P(x - 12, y - 2), P(x + 12, y - 2), P(x, y + 12)));
        c.Restore();
    }

    internal static void Gear(SKCanvas c, float x, float y, float s)
    {
        var teeth = new SKPath();
        // Each tooth reaches from 16 to 30 units above the centre before being turned by a
        // multiple of 45 degrees. Its inner end lies within the disc of radius 21, so the union
        // leaves no gaps.
        for (int i = 0; i < 8; i++) teeth.AddPath(Transformed(RoundRect(x - 6 * s, y - 30 * s, 12 * s, 14 * s, 3 * s), SKMatrix.CreateRotationDegrees(i * 45, x, y)));
        var gear = Subtract(Union(Simplify(teeth), Circle(x, y, 21 * s)), Circle(x, y, 8 * s));
        // The shape scales with s, but Solid's stroke width does not.
        Solid(c, gear);
    }

    /// <summary>
    /// Unlike Gear, this scales its strokes with s as well. Exactly opaque white gets the usual
    /// dark line colour; any other fill gets a grey one.
    /// </summary>
    internal static void Trash(SKCanvas c, float x, float y, float s, SKColor fill)
    {
        var can = Union(RoundPolygon(4 * s, P(x - 18 * s, y - 12 * s), P(x + 18 * s, y - 12 * s), P(x + 14 * s, y + 24 * s), P(x - 14 * s, y + 24 * s)),
            RoundRect(x - 24 * s, y - 22 * s, 48 * s, 10 * s, 4 * s), RoundRect(x - 8 * s, y - 28 * s, 16 * s, 8 * s, 3 * s));
        Ink.Outline(c, can, fill == SKColors.White ? line : Palette.Grey(0.55f), 8 * s);
        Ink.Flat(c, can, fill);
        // The grooves start 8 apart and end 7 apart, following the can's taper.
        for (int i = -1; i <= 1; i++) Ink.Outline(c, Curve(P(x + i * 8 * s, y - 4 * s), P(x + i * 7 * s, y + 16 * s)), fill == SKColors.White ? line : Palette.Grey(0.55f), 3.5f * s);
    }
}
