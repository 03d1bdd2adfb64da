/*
 * Paints eyebrows, mouths and cheek details onto a SkiaSharp canvas. In each painter, Split
 * divides the item number into a family, which picks the basic design, and a rest, the round,
 * which varies its weight, size, colour or finish. Brows and cheek details loop over side -1 and 1
 * and multiply sideways offsets by it to mirror them, while mouths are drawn once around the axis.
 * Brow centre lines become filled shapes through Styled or go to FeatheredBrow, and mouths go
 * through local helpers that choose between a bare line and lipstick. Only the mouth's fixed
 * colours are shared between calls.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Eyebrows: nine shapes (arc, straight, round dots, angry, worried, bold, thin, wavy, raised) in natural colours and weights.</summary>
sealed class EyebrowPainter : ItemPainter
{
    public override string Prefix => "eyebrow_";

    public override CharacterLayer Layer => CharacterLayer.EyeBrow;

    /// <summary>
    /// Draws the same brow twice, mirrored about the face's axis. The family gives a centre line,
    /// and the round then decides how that line is thickened into a brow.
    /// </summary>
    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, 9);
        // Both parts of the number move the colour, so one shape changes shade from round to round
        // and neighbouring shapes differ too: family 2 in round 1 asks for entry 7.
        var color = Palette.Browns[(rest + family * 3) % Palette.Browns.Length];
        float weight = (rest % 3) switch { 0 => 5.5f, 1 => 4f, _ => 7f };
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = Anatomy.Axis + side * (Anatomy.EyeDx + 1), y = Anatomy.BrowY;
            // Inner is the end nearer the nose on either side. The curves below must run from
            // inner to outer, because the tapered and feathered finishes take the start of the
            // path as the thick end.
            float inner = cx - side * 15, outer = cx + side * 15;
            // Family 2 yields a finished shape to fill, while the others yield only a centre line
            // that still needs a width. That is why family 2 skips the styling step below.
            SKPath line = family switch
            {
                1 => Curve(P(inner, y), P(outer, y - 1)),
                2 => Dot(cx - side * 4, y - 1, rest, side),
                3 => Curve(P(inner, y + 4), P(cx, y - 1), P(outer, y - 5)),
                4 => Curve(P(inner, y - 6), P(cx, y - 2), P(outer, y + 2)),
                5 => Curve(P(inner, y + 1), P(cx, y - 4), P(outer, y)),
                6 => Curve(P(inner - side * 2, y), P(cx, y - 5), P(outer + side * 3, y - 2)),
                7 => Curve(P(inner, y), P(cx - side * 5, y - 4), P(cx + side * 4, y), P(outer, y - 4)),
                8 => Curve(P(inner, y - 6), P(cx, y - 11), P(outer, y - 7)),
                _ => Curve(P(inner, y), P(cx, y - 6), P(outer, y - 2)),
            };
            // Family 5 is 3 heavier than its round's weight, giving 8.5, 7 or 10. Family 6 ignores
            // that weight and uses 2.5, 4 or 5.5.
            float w = family switch { 5 => weight + 3, 6 => 2.5f + rest % 3 * 1.5f, _ => weight };
            // Round 5 goes to the feathered finish and so never reaches Styled. The dot family is
            // kept out because it has its own mark for that round and no centre line to grow hairs
            // from.
            if (family != 2 && rest == 5) FeatheredBrow.Paint(c, line, w, color);
            else Ink.FlatShape(c, family == 2 ? line : Styled(line, w, rest, side), color, 1.5f);
        }
    }

    /// <summary>The short brows of the dot kind, a different mark in every round: oval, round, a pair, a drop, a heart, a star, a slanted dash.</summary>
    static SKPath Dot(float x, float y, int rest, int side) => rest switch
    {
        1 => Circle(x, y, 5),
        2 => Union(Circle(x - 5, y, 3.5f), Circle(x + 5, y, 3.5f)),
        3 => Transformed(Drop(x, y + 2, 4.5f), SKMatrix.CreateRotationDegrees(side * 60, x, y)),
        4 => Heart(x, y, 12),
        5 => Star(x, y, 6.5f, 5, 0.5f, 1),
        6 => Transformed(Ellipse(x, y, 10, 2.5f), SKMatrix.CreateRotationDegrees(side * -15, x, y)),
        _ => Ellipse(x, y, 7, 4.5f),
    };

    /// <summary>
    /// A brow drawn along <paramref name="line"/>: an even stroke in the first three rounds; then
    /// tapered to a fine tail, broken in dashes, or doubled (the feathered round is <see cref="FeatheredBrow"/>).
    /// </summary>
    static SKPath Styled(SKPath line, float w, int rest, int side)
    {
        // Any round without a case, including those past the sixth, gets the even stroke.
        switch (rest)
        {
            case 3:
                {
                    using var measure = new SKPathMeasure(line);
                    // Full at the inner end and thinning ever faster to a fine tail, without a round knob at the head.
                    var dabs = new List<SKPath>();
                    // The limit lies just above 1 because adding 0.04 repeatedly gathers rounding
                    // error, and a strict limit could lose the last dab at the tail. There are 26
                    // dabs, counting both ends.
                    for (float t = 0; t <= 1.001f; t += 0.04f)
                    {
                        measure.GetPosition(t * measure.Length, out var at);
                        // For w = 5.5 the radius falls from about 3.2 at the inner end to 2.3
                        // halfway and 0.7 at the tail. The power of 1.5 keeps the first half
                        // fuller than a straight taper would.
                        dabs.Add(Circle(at.X, at.Y, w * (0.58f - 0.45f * MathF.Pow(t, 1.5f))));
                    }
                    return Union(dabs.ToArray());
                }
            case 4:
                {
                    var b = line.Bounds;
                    var gaps = Union(RoundRect(b.Left + b.Width * 0.28f, b.Top - 10, 6, b.Height + 20, 0), RoundRect(b.Left + b.Width * 0.6f, b.Top - 10, 6, b.Height + 20, 0));
                    return Subtract(Anatomy.Stroke(line, w), gaps);
                }
            // Both lines have a fixed width of 2.5 and lie 5 apart, so w plays no part and a clear
            // gap of about 2.5 remains between them.
            case 6: return Union(Anatomy.Stroke(line, 2.5f), Anatomy.Stroke(Moved(line, 0, 5), 2.5f));
            default: return Anatomy.Stroke(line, w);
        }
    }
}

/// <summary>Mouths: fourteen expressions in five rounds (as drawn, larger, smaller with dimples, in rose and in coral lipstick), some with teeth, tongue or a fang.</summary>
sealed class MouthPainter : ItemPainter
{
    static readonly SKColor line = new(0x6A, 0x3A, 0x44);
    static readonly SKColor inside = new(0xB8, 0x4A, 0x5A);
    static readonly SKColor tongue = new(0xFF, 0x9A, 0xAA);

    public override string Prefix => "mouth_";

    public override CharacterLayer Layer => CharacterLayer.Mouth;

    /// <summary>
    /// The round sets scale and lipstick, and the family then draws either closed lips or an open
    /// mouth. Most offsets are scaled by s, but many of the small vertical ones are not, so larger
    /// mouths grow more in width than in height.
    /// </summary>
    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, 14);
        float x = Anatomy.Axis, y = Anatomy.MouthY;
        float s = rest switch { 1 => 1.3f, 2 => 0.85f, 4 => 1.15f, _ => 1f };
        // The fourth and fifth rounds wear lipstick: painted lips around the drawn line.
        var paint = rest switch { 3 => Palette.Rose, 4 => Palette.Coral, _ => SKColors.Empty };
        // A mouth made of several curves must be passed in one call, so that the lipstick gets all
        // the pieces together and not one at a time.
        void Lips(params SKPath[] pieces)
        {
            // The empty colour stands for no lipstick, and the same test is used wherever the
            // paint is optional.
            if (paint == SKColors.Empty) foreach (var piece in pieces) Ink.Outline(c, piece, line, 3f);
            else Lipstick.Closed(c, paint, line, pieces);
        }
        void Open(SKPath mouth, bool withTongue, bool wide) => OpenMouth(c, mouth, withTongue, wide, paint);
        // The dimples sit at a fixed 17 from the axis. The widest mouth reaches 15 * 0.85 = 12.75
        // in this round, so they stay clear of its corners.
        if (rest == 2)
        {
            Ink.Outline(c, Curve(P(x - 17, y - 5), P(x - 15, y), P(x - 17, y + 4)), line.WithAlpha(160), 2f);
            Ink.Outline(c, Curve(P(x + 17, y - 5), P(x + 15, y), P(x + 17, y + 4)), line.WithAlpha(160), 2f);
        }
        switch (family)
        {
            case 0: Lips(Curve(P(x - 9 * s, y - 2), P(x, y + 4 * s), P(x + 9 * s, y - 2))); break;
            case 1: Open(Blob(P(x - 12 * s, y - 4), P(x + 12 * s, y - 4), P(x + 6 * s, y + 8 * s), P(x - 6 * s, y + 8 * s)), true, false); break;
            case 2:
                // The two curves share the point (x, y - 2), which gives a cat-like mouth with a
                // peak in the middle.
                Lips(Curve(P(x - 12 * s, y - 3), P(x - 6 * s, y + 3), P(x, y - 2)), Curve(P(x, y - 2), P(x + 6 * s, y + 3), P(x + 12 * s, y - 3)));
                break;
            case 3: Open(Ellipse(x, y + 1, 5 * s, 6 * s), false, false); break;
            case 4:
                var grin = Blob(P(x - 14 * s, y - 4), P(x + 14 * s, y - 4), P(x + 7 * s, y + 7 * s), P(x - 7 * s, y + 7 * s));
                Open(grin, false, false);
                // The teeth are a plain strip wider than the mouth, 32 against 28 before scaling,
                // and clipping to the grin gives them its curved edge. They cover part of the
                // outline already drawn, so it is stroked again afterwards.
                Ink.Inside(c, grin, k => Ink.Flat(k, RoundRect(x - 16 * s, y - 8, 32 * s, 7, 2), SKColors.White));
                Ink.Outline(c, grin, line, 2.5f);
                break;
            case 5:
                // Without lipstick the heart still needs a colour and takes rose.
                Ink.FlatShape(c, Heart(x, y + 1, 12 * s), Palette.Lighter(paint == SKColors.Empty ? Palette.Rose : paint, 0.2f), 2f);
                // A blown kiss: a second small heart floats off the painted ones.
                if (paint != SKColors.Empty) Ink.FlatShape(c, Heart(x + 15 * s, y - 8, 7), paint, 1.5f);
                break;
            case 6:
                Lips(Curve(P(x - 10 * s, y - 2), P(x, y + 2), P(x + 10 * s, y - 2)));
                {
                    // A tongue poking out: straight where the lips hold it, round at the tip, with a crease down its middle.
                    float tx = x + 1 + 4 * s, half = 4 * s;
                    // Its edge is left open at the top, so no outline crosses the mouth's line.
                    var edge = new SKPath();
                    edge.MoveTo(tx - half, y);
                    // The arc starts at the left of its oval and sweeps backwards through the
                    // bottom to the right, so only the lower half is used. With forceMoveTo false,
                    // Skia joins it to the current point by a straight line, which forms the
                    // tongue's left side. At s = 1 the sides run from y to y + 3 and the tip
                    // reaches y + 8.
                    edge.ArcTo(new SKRect(tx - half, y - 2 * s, tx + half, y + 8 * s), 180, -180, false);
                    edge.LineTo(tx + half, y);
                    // Filling closes the open path by itself, while stroking leaves the top edge
                    // bare.
                    Ink.Flat(c, edge, tongue);
                    Ink.Outline(c, Curve(P(tx, y + 1.5f), P(tx, y + 4 * s)), Palette.Darker(tongue, 0.25f), 1.2f);
                    Ink.Outline(c, edge, line, 2f);
                }
                break;
            case 7: Lips(Curve(P(x - 9 * s, y + 3), P(x, y - 3), P(x + 9 * s, y + 3))); break;
            case 8: Lips(Curve(P(x - 12 * s, y), P(x - 6 * s, y - 3), P(x, y), P(x + 6 * s, y + 3), P(x + 12 * s, y))); break;
            case 9:
                Lips(Curve(P(x - 11 * s, y - 3), P(x, y + 4), P(x + 11 * s, y - 3)));
                // The fang is outlined in the mouth's own line colour, not the grey a white fill would get.
                var fang = RoundPolygon(0.8f, P(x + 3 * s, y + 1), P(x + 8 * s, y), P(x + 6 * s, y + 6 * s));
                Ink.Flat(c, fang, SKColors.White);
                Ink.Outline(c, fang, line, 1.3f);
                break;
            case 10: Open(Blob(P(x - 15 * s, y - 6), P(x + 15 * s, y - 6), P(x + 9 * s, y + 10 * s), P(x - 9 * s, y + 10 * s)), true, true); break;
            case 11:
                // The curves meet at (x - s, y) and mirror each other above and below it, like a
                // figure 3.
                Lips(Curve(P(x - 2 * s, y - 7 * s), P(x + 5 * s, y - 4 * s), P(x - s, y)), Curve(P(x - s, y), P(x + 5 * s, y + 4 * s), P(x - 2 * s, y + 7 * s)));
                break;
            case 12: Lips(Curve(P(x - 8 * s, y), P(x + 8 * s, y))); break;
            // The plain rounds show a tall scaled oval. Lipstick changes the shape as well: a
            // small circle in round 3, and in round 4 a flat oval moved 5 to the right, neither of
            // them scaled by s.
            default: Open(paint == SKColors.Empty ? Ellipse(x, y + 2, 8 * s, 10 * s) : rest == 3 ? Ellipse(x, y + 1, 4, 4) : Ellipse(x + 5, y, 7, 3.5f), false, false); break;
        }
    }

    /// <summary>
    /// Paints from back to front: lipstick, then the dark inside, which covers whatever colour fell
    /// within the mouth, then the tongue and finally the outline.
    /// </summary>
    static void OpenMouth(SKCanvas c, SKPath mouth, bool withTongue, bool wide, SKColor lipstick)
    {
        if (lipstick != SKColors.Empty) Lipstick.Open(c, mouth, lipstick);
        Ink.Flat(c, mouth, inside);
        if (withTongue)
        {
            var b = mouth.Bounds;
            // The tongue is an oval centred on the mouth's bottom edge and clipped to the mouth,
            // so only its upper part shows. For a wide mouth with bounds of 30 by 16 its radii are
            // 9.6 and 7.2.
            Ink.Inside(c, mouth, k => Ink.Flat(k, Ellipse(b.MidX, b.Bottom, b.Width * (wide ? 0.32f : 0.36f), b.Height * 0.45f), tongue));
        }
        Ink.Outline(c, mouth, line, 2.5f);
    }
}

/// <summary>Face details on the cheeks: blush in several shapes, freckles, hearts, stars, plasters, tears, whiskers, sweat, sparkles, flowers, beauty marks.</summary>
sealed class FaceDetailPainter : ItemPainter
{
    public override string Prefix => "ff_";

    public override CharacterLayer Layer => CharacterLayer.FF;

    /// <summary>
    /// Draws the family's detail on the cheeks, then in rounds after the first adds one motif on
    /// top. A detail meant for one cheek tests side inside the loop.
    /// </summary>
    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, 12);
        var tone = (rest % 3) switch { 0 => new SKColor(0xFF, 0x8F, 0xA8), 1 => new SKColor(0xFF, 0xA0, 0x80), _ => new SKColor(0xF0, 0x80, 0xC0) };
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = Anatomy.Axis + side * Anatomy.CheekDx, cy = Anatomy.CheekY;
            switch (family)
            {
                case 0: Blush(c, cx, cy, tone, 15, 8); break;
                case 1:
                    Blush(c, cx, cy, tone, 13, 7);
                    // Three short slanted strokes, 6 apart, lie over the blush and must follow it.
                    for (int i = 0; i < 3; i++) Ink.Outline(c, Curve(P(cx - 8 + i * 6, cy + 4), P(cx - 4 + i * 6, cy - 4)), Palette.Darker(tone, 0.2f), 2f);
                    break;
                case 2:
                    // The remainder shuffles the columns without repeating one: i = 0 to 4 gives
                    // -9, 0, 9, -4.5 and 4.5. As odd i sit 5 lower, the freckles zigzag from left
                    // to right.
                    for (int i = 0; i < 5; i++) Ink.Flat(c, Circle(cx + ((i * 7) % 5 - 2) * 4.5f, cy - 3 + (i % 2) * 5, 1.7f), Palette.Cocoa.WithAlpha(200));
                    break;
                case 3: Ink.FlatShape(c, Heart(cx, cy, 13), Palette.Lighter(tone, 0.2f), 1.5f); break;
                case 4: Ink.FlatShape(c, Star(cx, cy, 8, 5, 0.5f, 1f), rest % 2 == 0 ? Palette.Butter : Palette.Sky, 1.5f); break;
                case 5:
                    Blush(c, cx, cy, tone, 14, 7);
                    if (side > 0) Plaster(c, cx, cy - 4);
                    break;
                case 6:
                    // Round 1 cries on both cheeks and other rounds only on the left. Each round
                    // makes the drop larger and sets it 4 lower, and subtracting side * 14 moves
                    // it towards the nose.
                    if (side < 0 || rest == 1) Ink.FlatShape(c, Drop(cx - side * 14, cy - 8 + rest * 4, 5 + rest), new SKColor(0xC8, 0xEC, 0xFF), 1.5f);
                    // There is no side test here, so round 2 has a stream under both eyes although
                    // its drop is on one side.
                    if (rest == 2) Ink.Flat(c, RoundRect(cx - side * 14 - 3, cy - 18, 6, 30, 3), new SKColor(0xC8, 0xEC, 0xFF, 200));
                    break;
                case 7:
                    var whisker = rest switch { 0 => Palette.Charcoal, 1 => Palette.Cocoa, _ => Palette.Rose };
                    // A step of 2 in round 1 skips the middle whisker and leaves two a side; other
                    // rounds draw three.
                    for (int i = -1; i <= 1; i += rest == 1 ? 2 : 1)
                        Ink.Outline(c, Curve(P(cx - side * 2, cy + i * 6), P(cx + side * 20, cy + i * 8 - 2)), whisker, 2f);
                    if (rest == 2) Ink.Flat(c, Ellipse(Anatomy.Axis, cy - 6, 4, 3), whisker);
                    break;
                case 8:
                    Blush(c, cx, cy, tone, 14, 7);
                    if (side > 0) Ink.FlatShape(c, Drop(cx + 6, cy - 36, 5), new SKColor(0xBF, 0xE8, 0xFF), 1.5f);
                    break;
                case 9:
                    Ink.Flat(c, Star(cx + side * 6, cy - 12, 6, 4, 0.3f, 0.5f), Palette.Gold);
                    Ink.Flat(c, Star(cx + side * 14, cy - 2, 3.5f, 4, 0.3f, 0.4f), Palette.Gold);
                    break;
                case 10:
                    if (side < 0 || rest % 2 == 1) Ink.FlatShape(c, Flower(cx, cy, 8, 5), Palette.Clothes[(rest * 5) % Palette.Clothes.Length], 1.5f);
                    // The condition must match the one for the petals above, or a flower would
                    // lose its centre or a centre would appear alone.
                    if (side < 0 || rest % 2 == 1) Ink.Flat(c, Circle(cx, cy, 2.5f), Palette.Butter);
                    break;
                default:
                    if (side > 0) Ink.Flat(c, Circle(cx - 8, cy + 8, 2.2f), Palette.Cocoa);
                    Blush(c, cx, cy, tone.WithAlpha(150), 12, 6);
                    break;
            }
        }
        // Later rounds of a kind add a little painted motif of their own, each round in another place:
        // high on one cheek, under both eyes, on the nose.
        if (rest == 0) return;
        // Five steps per round, wrapped at 12, keep the motif different from the family's own
        // number and from those of nearby rounds: family 10 in round 1 gets motif 3, and in round
        // 2 motif 8.
        int motif = (family + rest * 5) % 12;
        var color = Palette.Jewels[(n * 3) % Palette.Jewels.Length];
        if (rest == 1) Motif(c, motif, Anatomy.Axis + Anatomy.CheekDx + 14, Anatomy.CheekY - 20, color);
        else if (rest == 2)
            for (int side = -1; side <= 1; side += 2) Motif(c, motif, Anatomy.Axis + side * (Anatomy.EyeDx + 6), Anatomy.EyeY + 22, color);
        else Motif(c, motif, Anatomy.Axis, Anatomy.CheekY - 8, color);
    }

    /// <summary>One small face motif, about 16 frame pixels across, centred on (<paramref name="x"/>, <paramref name="y"/>).</summary>
    static void Motif(SKCanvas c, int motif, float x, float y, SKColor color)
    {
        // The colour passed in applies to motifs 0, 3, 5, 6 and 8; the others have fixed colours.
        // The default case is motif 11, the highest the caller's remainder can give.
        switch (motif)
        {
            case 0: Ink.FlatShape(c, Heart(x, y, 14), color, 1.5f); break;
            case 1: Ink.FlatShape(c, Star(x, y, 8, 5, 0.5f, 1f), Palette.Butter, 1.5f); break;
            case 2: Ink.FlatShape(c, Moon(x, y, 7), Palette.Lemon, 1.5f); break;
            case 3: Ink.Flat(c, Star(x, y, 9, 4, 0.25f, 0.4f), color); break;
            case 4: Ink.FlatShape(c, Flower(x, y, 8, 5), Palette.Pink, 1.5f); break;
            // Using the distance from the middle drops the outer dots by 3, so the row arches.
            case 5: for (int i = -1; i <= 1; i++) Ink.Flat(c, Circle(x + i * 6, y + MathF.Abs(i) * 3, 2.4f), color); break;
            case 6:
                Ink.Flat(c, Ellipse(x - 3, y + 5, 4, 3), color);
                Ink.Outline(c, Curve(P(x + 1, y + 5), P(x + 1, y - 8), P(x + 7, y - 5)), color, 2);
                break;
            case 7: Ink.FlatShape(c, Cloud(x, y, 18, 12), Palette.White, 1.5f); break;
            case 8:
                // The four wings are joined before filling, so the outline runs around the whole
                // butterfly and not between its wings.
                Ink.FlatShape(c, Union(Ellipse(x - 5, y - 3, 5, 4), Ellipse(x + 5, y - 3, 5, 4), Ellipse(x - 4, y + 4, 3.5f, 3), Ellipse(x + 4, y + 4, 3.5f, 3)), color, 1.2f);
                break;
            case 9:
                Ink.Outline(c, Curve(P(x - 4, y + 2), P(x, y - 8), P(x + 4, y + 2)), Palette.Forest, 1.5f);
                Ink.FlatShape(c, Circle(x - 4, y + 4, 4), Palette.Cherry, 1.2f);
                Ink.FlatShape(c, Circle(x + 4, y + 4, 4), Palette.Cherry, 1.2f);
                break;
            case 10: Ink.FlatShape(c, Drop(x, y, 5), new SKColor(0xC8, 0xEC, 0xFF), 1.5f); break;
            default:
                Ink.FlatShape(c, Union(Circle(x, y - 4, 4), Circle(x - 4, y + 2, 4), Circle(x + 4, y + 2, 4)), Palette.Sage, 1.2f);
                break;
        }
    }

    /// <summary>
    /// Only the red, green and blue of tone count, since its alpha is replaced: 170 at the centre,
    /// 120 at 60 percent of the radius and 0 at the rim, which gives a soft edge. rx must not be
    /// zero, as it is a divisor.
    /// </summary>
    static void Blush(SKCanvas c, float cx, float cy, SKColor tone, float rx, float ry)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), rx,
            new[] { tone.WithAlpha(170), tone.WithAlpha(120), tone.WithAlpha(0) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.Save();
        // Squashing the canvas about the centre turns the circle and its gradient into an oval
        // together. For radii 15 and 8 the vertical scale is about 0.53.
        c.Scale(1, ry / rx, cx, cy);
        c.DrawCircle(cx, cy, rx, paint);
        c.Restore();
    }

    static void Plaster(SKCanvas c, float cx, float cy)
    {
        // The tilt applies to all that follows on the canvas, so the restore at the end is needed
        // to keep later details upright.
        c.Save();
        c.RotateDegrees(-25, cx, cy);
        var strip = RoundRect(cx - 12, cy - 5, 24, 10, 5);
        Ink.FlatShape(c, strip, new SKColor(0xFF, 0xD8, 0xB0), 1.5f);
        Ink.Flat(c, RoundRect(cx - 4, cy - 4, 8, 8, 2), new SKColor(0xFF, 0xEC, 0xD8));
        c.Restore();
    }
}
