/*
 * Draws a pair of eyes in place, one side at a time, from an item number. Paint splits the number
 * into a family, which decides the kind of eye, and a round (rest), which varies colour, size,
 * lashes and extras. Each side goes to Closed, Dot or Open; only the default branch goes on to
 * Tear and Accent, and Round follows for both sides. Offsets multiplied by side point away from
 * the nose, so the same code gives mirrored eyes.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Eyes: big, glossy and expressive. Thirteen families (round, long-lashed, droopy, cat, happy
/// arcs, sleepy, star, heart, wink, dot, teary, ring iris, sparkle) crossed with iris colours
/// and lash styles.
/// </summary>
sealed class EyePainter : ItemPainter
{
    const int Families = 13;
    /// <summary>
    /// Shared by lids, lashes and liner, so the line work matches whatever the iris colour is.
    /// </summary>
    static readonly SKColor lid = new(0x45, 0x33, 0x46);

    public override string Prefix => "eye_";

    public override CharacterLayer Layer => CharacterLayer.Eyes;

    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, Families);
        var dice = Dice(n);
        // Neighbouring families differ by one palette step and successive rounds by three, so a
        // family changes colour from round to round.
        var iris = Palette.Jewels[(rest * 3 + family) % Palette.Jewels.Length];
        bool lashes = (rest + family) % 2 == 0;
        // The size is worked out once, before the loop, so both eyes match. Rounds 2 and 4 give
        // 1.16 to 1.28 and 0.74 to 0.86; the others stay within 0.94 to 1.06.
        float size = (rest switch { 2 => 1.22f, 4 => 0.8f, _ => 1f }) + dice.Range(-0.06f, 0.06f);
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = Anatomy.Axis + side * Anatomy.EyeDx, cy = Anatomy.EyeY;
            switch (family)
            {
                // Six closed shapes repeat, and rest / 6 is whole-number division: rounds 0 to 5
                // keep the plain lid colour, 6 to 11 mix in 0.35 of the iris.
                case 4: Closed(c, cx, cy, side, rest % 6, Palette.Mix(lid, iris, (rest / 6) * 0.35f)); break;
                // Only the eye on the positive side winks; the other fails this condition and
                // reaches the default branch as an ordinary open eye.
                case 8 when side > 0: Closed(c, cx, cy, side, 6 + rest % 2, lid); break;
                case 5: Open(c, cx, cy, side, iris, size, 0, lashes, IrisStyle.Normal, sleepy: true); break;
                case 9: Dot(c, cx, cy, side, iris, rest % 5); break;
                default:
                    // Positive tilt raises the outer corners for the cat eye; negative lowers them
                    // for the droopy one.
                    float tilt = family switch { 2 => -6, 3 => 7, _ => 0 };
                    var style = family switch
                    {
                        6 => IrisStyle.Star, 7 => IrisStyle.Heart, 11 => IrisStyle.Ring, 12 => IrisStyle.Sparkle, _ => IrisStyle.Normal,
                    };
                    // The long-lashed family keeps its lashes in the rounds where the alternating
                    // flag is off.
                    bool longLashes = family == 1 || lashes;
                    Open(c, cx, cy, side, iris, family == 1 ? size * 1.06f : size, tilt, longLashes, style, sleepy: false);
                    if (family == 10) Tear(c, cx + side * 4, cy + 24);
                    Accent(c, family, cx, cy, side, iris);
                    break;
            }
            // Runs after the eye so its marks lie on top, and for closed and dot eyes too. It does
            // not receive the size, so its offsets stay fixed.
            Round(c, rest, cx, cy, side, iris);
        }
    }

    /// <summary>The mark that tells open-eyed families apart at a glance: a lower lash flick, tired lower lids, a cat flick, a star, a heart, sparkles.</summary>
    static void Accent(SKCanvas c, int family, float cx, float cy, int side, SKColor iris)
    {
        // Families 0, 8, 10 and 11 have no case: they are plain, or told apart by the wink, the
        // tear or the ring.
        switch (family)
        {
            case 2: Ink.Outline(c, Curve(P(cx - side * 14, cy + 25), P(cx, cy + 30), P(cx + side * 16, cy + 22)), lid, 2.5f); break;
            case 3: Ink.Outline(c, Curve(P(cx + side * 17, cy - 12), P(cx + side * 30, cy - 22)), lid, 3.5f); break;
            case 7: Ink.FlatShape(c, Heart(cx + side * 24, cy - 24, 10), Palette.Rose, 1f); break;
            case 12:
                Ink.FlatShape(c, Star(cx + side * 27, cy - 18, 10, 4, 0.25f, 0.3f), Palette.Lemon, 1f);
                Ink.FlatShape(c, Star(cx + side * 28, cy + 10, 7, 4, 0.25f, 0.3f), Palette.Lemon, 1f);
                break;
            case 6: Ink.FlatShape(c, Star(cx - side * 24, cy + 20, 5, 5, 0.5f, 0.6f), iris, 1f); break;
            case 1: Ink.Outline(c, Curve(P(cx + side * 14, cy + 16), P(cx + side * 26, cy + 20)), lid, 2.5f); break;
        }
    }

    /// <summary>
    /// What each later round adds around its family's eyes: lower lashes, a winged liner, freckles
    /// of glitter, a lash jewel; rounds 2 and 4 draw the eyes larger and smaller instead.
    /// </summary>
    static void Round(SKCanvas c, int rest, float cx, float cy, int side, SKColor iris)
    {
        // Round 0 and rounds from 7 up add nothing here, leaving colour, lashes and the small size
        // change to vary them.
        switch (rest)
        {
            case 1:
                // The three lashes fan out, from 9 apart at the lid to 13 apart at the tips.
                for (int i = -1; i <= 1; i++) Ink.Outline(c, Curve(P(cx + i * 9, cy + 21), P(cx + i * 13, cy + 31)), lid, 2.5f);
                break;
            case 3: Ink.Shape(c, RoundPolygon(1.5f, P(cx + side * 15, cy - 14), P(cx + side * 33, cy - 22), P(cx + side * 19, cy - 5)), lid, 1f, false); break;
            case 5:
                // Each entry is an outward offset, a downward offset and a radius that is enlarged
                // 1.6 times, so 4.5 becomes 7.2.
                foreach (var (dx, dy, r) in new[] { (6f, 31f, 4.5f), (20f, 24f, 3.5f), (-8f, 33f, 3f) }) Ink.FlatShape(c, Star(cx + side * dx, cy + dy, r * 1.6f, 4, 0.3f, 0.3f), Palette.Lemon, 1f);
                break;
            case 6:
                Ink.Shape(c, Drop(cx + side * 20, cy - 22, 4), iris, 1.2f);
                Ink.Flat(c, Star(cx - side * 18, cy - 24, 5, 4, 0.3f, 0.3f), Palette.White);
                break;
        }
    }

    /// <summary>
    /// Star and Heart replace the dark pupil and Ring surrounds it. Sparkle keeps the normal pupil
    /// and gains a white star afterwards.
    /// </summary>
    enum IrisStyle { Normal, Star, Heart, Ring, Sparkle }

    /// <summary>
    /// Works from back to front: eye white, iris clipped to it, upper lid, lashes, lower line.
    /// Sizes derive from w and h, so one size factor scales the shapes, while most stroke widths
    /// stay constant.
    /// </summary>
    static void Open(SKCanvas c, float cx, float cy, int side, SKColor iris, float size, float tilt, bool lashes, IrisStyle style, bool sleepy)
    {
        float w = 19 * size, h = 23 * size;
        float outer = side * w;
        var white = Blob(P(cx - w, cy + tilt * side * 0.0f - 2), P(cx, cy - h), P(cx + w, cy - 2), P(cx, cy + h * 0.92f));
        // Multiplying by side turns the two eyes in opposite directions, keeping the pair
        // symmetrical. The lid and lashes repeat this turn about the same centre; change one and
        // they come away from the white.
        if (tilt != 0) white.Transform(SKMatrix.CreateRotationDegrees(-tilt * side, cx, cy));
        // Keeps only what lies below cy - 0.12h, cutting off the top for a half-shut eye. The
        // rectangle is larger than the white on the other sides, so those stay untouched.
        if (sleepy) white = Intersect(white, RoundRect(cx - w - 6, cy - h * 0.12f, 2 * w + 12, 2 * h, 2));
        Ink.Flat(c, white, SKColors.White);
        // Clipping matters because the iris is set 3 lower and overshoots: at size 1 it ends at cy
        // + 22.8, while the white ends near cy + 21.2.
        Ink.Inside(c, white, k =>
        {
            float ir = w * 0.78f, irh = h * 0.86f;
            float iy = cy + 3;
            // The gradient spans exactly the iris height, from dark under the lid to light at the
            // bottom.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, iy - irh), new SKPoint(0, iy + irh),
                new[] { Palette.Darker(iris, 0.45f), iris, Palette.Lighter(iris, 0.45f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            k.DrawOval(new SKRect(cx - ir, iy - irh, cx + ir, iy + irh), paint);
            var dark = Palette.Darker(iris, 0.7f);
            switch (style)
            {
                case IrisStyle.Star: Ink.Flat(k, Star(cx, iy + 1, ir * 0.62f, 5, 0.48f, 1.5f), Palette.Lighter(iris, 0.7f)); break;
                case IrisStyle.Heart: Ink.Flat(k, Heart(cx, iy + 1, ir * 1.05f), Palette.Lighter(Palette.Pink, 0.3f)); break;
                case IrisStyle.Ring:
                    Ink.Outline(k, Ellipse(cx, iy, ir * 0.62f, irh * 0.62f), Palette.Lighter(iris, 0.6f), 2.5f);
                    Ink.Flat(k, Ellipse(cx, iy, ir * 0.34f, irh * 0.38f), dark);
                    break;
                default: Ink.Flat(k, Ellipse(cx, iy, ir * 0.42f, irh * 0.48f), dark); break;
            }
            Ink.Outline(k, Ellipse(cx, iy, ir, irh), Palette.Darker(iris, 0.55f), 1.5f);
            // The highlights come after the pupil so it cannot cover them. They are not mirrored
            // by side: both eyes catch the light from the same direction.
            Ink.Flat(k, Ellipse(cx + ir * 0.35f, iy - irh * 0.42f, ir * 0.34f, irh * 0.28f), SKColors.White);
            Ink.Flat(k, Circle(cx - ir * 0.38f, iy + irh * 0.45f, ir * 0.16f), SKColors.White.WithAlpha(220));
            if (style == IrisStyle.Sparkle) Ink.Flat(k, Star(cx - ir * 0.1f, iy + irh * 0.1f, ir * 0.3f, 4, 0.35f, 0.6f), SKColors.White);
        });
        // The upper lid: a thick line over the top with a flick at the outer corner.
        float lidY = sleepy ? cy - h * 0.1f : cy - h * 0.72f;
        // Runs from the inner corner to the outer one, ending at 1.12w so that a small flick
        // sticks out past the white.
        var lidPath = Curve(P(cx - side * w * 1.02f, cy - 2), P(cx - side * w * 0.4f, lidY - 1), P(cx + side * w * 0.45f, lidY + 0), P(cx + side * w * 1.12f, cy - 5));
        if (tilt != 0) lidPath.Transform(SKMatrix.CreateRotationDegrees(-tilt * side, cx, cy));
        Ink.Outline(c, lidPath, lid, 4.5f);
        if (lashes)
        {
            for (int i = 0; i < 2; i++)
            {
                // Two lashes, the second higher and nearer the centre. For sleepy eyes the
                // subtracted negative value moves them down by 0.3h, to follow the lowered lid.
                var lash = Curve(P(cx + outer * (0.95f - i * 0.16f), cy - 5 - i * 6 - (sleepy ? -h * 0.3f : 0)), P(cx + outer * (1.2f - i * 0.12f), cy - 12 - i * 8 - (sleepy ? -h * 0.3f : 0)));
                if (tilt != 0) lash.Transform(SKMatrix.CreateRotationDegrees(-tilt * side, cx, cy));
                Ink.Outline(c, lash, lid, 3f);
            }
        }
        var lower = Curve(P(cx - w * 0.55f, cy + h * 0.86f), P(cx, cy + h * 0.95f), P(cx + w * 0.55f, cy + h * 0.86f));
        Ink.Outline(c, lower, Palette.Mix(lid, iris, 0.3f).WithAlpha(170), 1.8f);
    }

    /// <summary>Closed eyes: happy arcs, lashed arcs, content curves, squints, resting lines; 6 and 7 are winks.</summary>
    static void Closed(SKCanvas c, float cx, float cy, int side, int shape, SKColor color)
    {
        // Family 4 passes 0 to 5 and the wink 6 or 7; 7 is handled by the default arm.
        switch (shape)
        {
            case 0: Ink.Outline(c, Curve(P(cx - 17, cy + 6), P(cx, cy - 10), P(cx + 17, cy + 6)), color, 4.5f); break;
            case 1:
                Ink.Outline(c, Curve(P(cx - 17, cy + 6), P(cx, cy - 10), P(cx + 17, cy + 6)), color, 4.5f);
                Ink.Outline(c, Curve(P(cx + side * 15, cy + 1), P(cx + side * 23, cy - 6)), color, 3f);
                Ink.Outline(c, Curve(P(cx + side * 10, cy - 4), P(cx + side * 15, cy - 13)), color, 3f);
                break;
            case 2:
                Ink.Outline(c, Curve(P(cx - 17, cy - 4), P(cx, cy + 8), P(cx + 17, cy - 4)), color, 4.5f);
                for (int i = -1; i <= 1; i++) Ink.Outline(c, Curve(P(cx + i * 8, cy + 5 - MathF.Abs(i) * 3), P(cx + i * 10, cy + 11 - MathF.Abs(i) * 3)), color, 2.5f);
                break;
            case 3:
                // The squint's point faces outward here; the default arm draws the reverse,
                // pointing toward the nose.
                Ink.Outline(c, Polyline(P(cx - side * 14, cy - 10), P(cx + side * 12, cy), P(cx - side * 14, cy + 10)), color, 4.5f);
                break;
            case 4:
                Ink.Outline(c, Curve(P(cx - 16, cy + 2), P(cx, cy - 2), P(cx + 16, cy + 2)), color, 4.5f);
                Ink.Outline(c, Curve(P(cx + side * 15, cy + 1), P(cx + side * 22, cy - 5)), color, 3f);
                break;
            case 5:
                Ink.Outline(c, Curve(P(cx - 17, cy + 8), P(cx, cy - 12), P(cx + 17, cy + 8)), color, 6f);
                Ink.Flat(c, Star(cx + side * 20, cy - 14, 5, 4, 0.35f, 0.5f), Palette.Gold);
                break;
            case 6:
                Ink.Outline(c, Curve(P(cx - 17, cy - 4), P(cx, cy + 6), P(cx + 17, cy - 4)), color, 4.5f);
                Ink.Outline(c, Curve(P(cx + side * 16, cy - 3), P(cx + side * 22, cy - 9)), color, 3f);
                break;
            default:
                Ink.Outline(c, Polyline(P(cx + side * 14, cy - 10), P(cx - side * 12, cy), P(cx + side * 14, cy + 10)), color, 4.5f);
                break;
        }
    }

    static SKPath Polyline(params SKPoint[] pts)
    {
        var p = new SKPath();
        // False leaves the path open. Closing it would add a third side and turn the squint into a
        // triangle.
        p.AddPoly(pts, false);
        return p;
    }

    /// <summary>Small simple eyes: round, tall, lashed, ringed or sparkling dots.</summary>
    static void Dot(SKCanvas c, float cx, float cy, int side, SKColor iris, int shape)
    {
        var dark = Palette.Darker(iris, 0.6f);
        // Shape 0 uses the default arm. These eyes take neither the size nor the lash flag, so
        // their variety comes from shape and colour alone.
        switch (shape)
        {
            case 1: Ink.Flat(c, Ellipse(cx, cy + 2, 6, 13), dark); break;
            case 2:
                Ink.Flat(c, Ellipse(cx, cy + 2, 9, 12), dark);
                Ink.Outline(c, Curve(P(cx + side * 8, cy - 6), P(cx + side * 15, cy - 12)), dark, 3f);
                break;
            case 3:
                Ink.Flat(c, Ellipse(cx, cy + 2, 11, 13), SKColors.White);
                Ink.Outline(c, Ellipse(cx, cy + 2, 11, 13), dark, 3f);
                Ink.Flat(c, Ellipse(cx, cy + 3, 6, 8), dark);
                break;
            case 4:
                Ink.Flat(c, Ellipse(cx, cy + 2, 10, 12), dark);
                Ink.Flat(c, Star(cx - 2, cy + 2, 5, 4, 0.35f, 0.5f), SKColors.White);
                break;
            default: Ink.Flat(c, Ellipse(cx, cy + 2, 9, 12), dark); break;
        }
        // Added last for all five shapes, and on the same side of both eyes, like the highlights
        // in Open.
        Ink.Flat(c, Circle(cx + 3, cy - 3, 3.2f), SKColors.White);
    }

    static void Tear(SKCanvas c, float x, float y)
    {
        // With the caller's offset of 24, the drop is placed at cy + 30, on the lower edge of the
        // eye.
        var p = Drop(x, y + 6, 5);
        Ink.FlatShape(c, p, new SKColor(0xC8, 0xEC, 0xFF), 1.5f);
    }
}
