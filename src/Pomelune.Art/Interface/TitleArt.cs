/*
 * Composes the full-screen splash and main image and the separate logo, painting each from back to
 * front. Sky, Pomelo and Logo are reusable parts that take their colours or their place and size
 * from the caller. Splash stacks all three, while Main puts Pomelo in a window and Logo on the
 * wall. Main also calls on CharacterPicture and Critters for its figures, moving the canvas for
 * the character and restoring it before the pets are placed.
 */
using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Full-screen pictures of the 720 × 1280 canvas: the splash (a smiling pomelo moon over a pastel
/// night), the main image (a dressed character in her room under the title; the lower part is
/// left calm for the play button), and the title logo on its own.
/// </summary>
static class TitleArt
{
    const int W = 720, H = 1280;

    public static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(InterfaceArt.Splash, W, H, Splash);
        yield return InterfaceArt.Picture(InterfaceArt.MainImage, W, H, Main);
        yield return InterfaceArt.Picture("ui_logo", 600, 220, c => Logo(c, 300, 110, 1f));
    }

    /// <summary>
    /// Fills the whole canvas, so it has to be the first thing painted in a picture.
    /// </summary>
    internal static void Sky(SKCanvas c, SKColor top, SKColor bottom)
    {
        Ink.Gradient(c, RoundRect(0, 0, W, H, 0), top, bottom);
        var dice = new Rng("sky");
        for (int i = 0; i < 60; i++)
        {
            // Stars stop at 70 percent of the height, y 896, and leave the lower sky clear. Values
            // are drawn in the order x, y, size, opacity; an extra draw in between would shift the
            // pattern of the stars that follow.
            float x = dice.Range(0, W), y = dice.Range(0, H * 0.7f), r = dice.Range(2, 7);
            Ink.Flat(c, Star(x, y, r, 4, 0.35f, 0.5f), SKColors.White.WithAlpha((byte)dice.Range(120, 230)));
        }
    }

    static void Splash(SKCanvas c)
    {
        Sky(c, new SKColor(0xB8, 0xA8, 0xF0), new SKColor(0xFF, 0xC8, 0xDC));
        Ink.Glow(c, 360, 500, 330, Palette.Butter.WithAlpha(150));
        Pomelo(c, 360, 500, 210);
        foreach (var (x, y, w) in new[] { (120f, 860f, 260f), (560f, 900f, 300f), (340f, 1010f, 380f) })
            Ink.Shape(c, Cloud(x, y, w, w * 0.55f), Palette.White, 5);
        // The logo goes last because the lowest cloud reaches down behind its letters.
        Logo(c, 360, 1130, 0.95f);
    }

    /// <summary>A pomelo drawn as a crescent moon with segments and a sleepy smile.</summary>
    internal static void Pomelo(SKCanvas c, float x, float y, float r)
    {
        // Everything is placed relative to x, y and r, but line widths are fixed, so a small moon
        // looks bolder. The leaf rises to about 1.25 r above the centre, and callers must leave
        // room for it.
        var moon = Moon(x, y, r);
        var skinColor = new SKColor(0xFF, 0xDD, 0x7A);
        Ink.Shape(c, moon, skinColor, 7);
        Ink.Inside(c, moon, k =>
        {
            for (int i = 0; i < 7; i++)
            {
                // Seven lines fan out in steps of 30 degrees from straight up at -90 to straight
                // down at 90. They run to 1.2 r, past the rim, and Ink.Inside cuts them off at the
                // moon's edge.
                float a = -MathF.PI / 2 + i * MathF.PI / 6;
                Ink.Outline(k, Curve(P(x + r * 0.2f, y), P(x + MathF.Cos(a) * r * 1.2f, y + MathF.Sin(a) * r * 1.2f)), Palette.Lighter(skinColor, 0.45f), 6);
            }
        });
        // Repeats the line that Ink.Shape drew, since the segment lines have run over it.
        Ink.Outline(c, moon, Palette.LineOf(skinColor), 7);
        var dark = new SKColor(0x6E, 0x55, 0x70);
        // The middle point lies lower than the ends, so the eye curves downwards and looks closed;
        // the smile below works the same way.
        Ink.Outline(c, Curve(P(x + r * 0.36f, y - r * 0.12f), P(x + r * 0.46f, y - r * 0.04f), P(x + r * 0.56f, y - r * 0.12f)), dark, 8);
        Ink.Outline(c, Curve(P(x + r * 0.38f, y + r * 0.18f), P(x + r * 0.5f, y + r * 0.3f), P(x + r * 0.64f, y + r * 0.16f)), dark, 8);
        Ink.Flat(c, Ellipse(x + r * 0.66f, y + r * 0.06f, r * 0.1f, r * 0.06f), Palette.Pink.WithAlpha(200));
        var leaf = Blob(P(x - r * 0.1f, y - r * 0.95f), P(x + r * 0.3f, y - r * 1.25f), P(x + r * 0.55f, y - r * 1.1f), P(x + r * 0.2f, y - r * 0.9f));
        Ink.Shape(c, leaf, Palette.Mint, 6);
    }

    /// <summary>
    /// The word is painted twice, first as thick white letters with a purple edge and then with a
    /// gradient stroke on top. The strokes are 22 and 15 wide, so 3.5 units of white stay visible
    /// on either side at s 1.
    /// </summary>
    static void Logo(SKCanvas c, float x, float y, float s)
    {
        var pink = new SKColor(0xFF, 0x8C, 0xB0);
        StrokeFont.DrawCentered(c, "POMELUNE", x, y, 72 * s, 22 * s, SKColors.White, new SKColor(0x8A, 0x5A, 0x9A), 10 * s);
        // The gradient spans the letter height exactly, 36 * s above and below y, so the full
        // range of colour falls on the word.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, y - 36 * s), new SKPoint(0, y + 36 * s),
            new[] { new SKColor(0xFF, 0xE8, 0x9A), pink }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 15 * s, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Shader = shader };
        // DrawCentered takes the middle of the word, while this path starts from its left end and
        // top, hence half the measured width and half the letter height are taken off. Text and
        // size must match the call above, or the two layers drift apart.
        c.DrawPath(StrokeFont.Path("POMELUNE", x - StrokeFont.Measure("POMELUNE", 72 * s) / 2, y - 36 * s, 72 * s), paint);
        Ink.Flat(c, Star(x + StrokeFont.Measure("POMELUNE", 72 * s) / 2 + 16 * s, y - 44 * s, 14 * s, 4, 0.35f, 1), SKColors.White);
    }

    static void Main(SKCanvas c)
    {
        // The room: wall, floor, a window with the moon, and a dressed character with her pets.
        Ink.Gradient(c, RoundRect(0, 0, W, 860, 0), new SKColor(0xFF, 0xE6, 0xEE), new SKColor(0xFF, 0xF2, 0xE8));
        Ink.Inside(c, RoundRect(0, 0, W, 860, 0), k =>
        {
            // Odd rows move by 45, half the column spacing of 90, which staggers the hearts. Their
            // last heart sits at x 720, right on the edge, and the clip to the wall cuts it in
            // half.
            for (int y = 0; y < 9; y++) for (int x = 0; x < 8; x++) Ink.Flat(k, Heart(45 + x * 90 + (y % 2) * 45, 50 + y * 96, 18), new SKColor(0xFF, 0xD2, 0xDE));
        });
        Ink.Gradient(c, RoundRect(0, 860, W, H - 860, 0), new SKColor(0xE8, 0xC0, 0x98), new SKColor(0xD8, 0xA8, 0x80));
        for (int i = 1; i < 6; i++) Ink.Outline(c, Curve(P(0, 860 + i * 80), P(W, 860 + i * 80)), new SKColor(0xC8, 0x96, 0x70), 3);
        c.Save();
        // Inside this Save the window is laid out from its own top left corner, so it can be moved
        // by changing only this line. The moon's leaf tops out near y 42, below the pane's upper
        // edge at 18.
        c.Translate(440, 330);
        Ink.Shape(c, RoundRect(0, 0, 240, 260, 20), Palette.White, 6);
        Ink.Gradient(c, RoundRect(18, 18, 204, 224, 10), new SKColor(0xB8, 0xA8, 0xF0), new SKColor(0xFF, 0xC8, 0xDC));
        Pomelo(c, 110, 130, 70);
        c.Restore();
        Logo(c, 360, 160, 1f);
        c.Save();
        c.Translate(120, 420);
        // Scaling after the move leaves the offset unscaled: a character point (100, 100) lands at
        // (265, 565).
        c.Scale(1.45f);
        CharacterPicture.Paint(c, new[] { "eye_0", "eyebrow_0", "mouth_1", "ff_0", "hairB_3", "hairF_1", "hairFs_1", "dress_1", "shoes_1", "accT_8" },
            Pomelune.Engine.Color.FromBytes(0xFF, 0xE6, 0xD8), Pomelune.Engine.Color.FromBytes(0xC8, 0x85, 0x7A), Pomelune.Engine.Color.FromBytes(0xB0, 0x78, 0x58));
        c.Restore();
        // The pets come after Restore, so their positions are canvas units, and after the
        // character, so they stand in front of her. The with expression changes the bow and accent
        // on a copy of the default look.
        Critters.Draw(c, Species.Cat, 560, 900, 170, Critters.DefaultLook(Species.Cat) with { Bow = true, Accent = Palette.Cherry });
        Critters.Draw(c, Species.Bunny, 130, 960, 150, Critters.DefaultLook(Species.Bunny));
    }
}
