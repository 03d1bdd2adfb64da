/*
 * Draws the stickers in code on a Skia canvas, under one running number that ItemTable's constants
 * split into pictures, a block of text stickers and more pictures. Sprites walks the numbers, and
 * IsText decides which size a number gets and whether Text or Picture paints it. Text receives the
 * number counted from the start of its block, Picture the plain one. TextArea makes the same split
 * to report the clear rectangle, so its figures have to stay inside the shapes that Text paints.
 */
using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Stickers: picture stickers (hearts, stars, rainbows, sweets, paws...) and, from number 5, eight
/// text stickers (speech bubble, thought cloud, banner, label, sign, heart frame, tag, note) whose
/// middle is left clear for the player's text.
/// </summary>
public static class StickerArt
{
    const int PictureSize = 160;
    /// <summary>
    /// TextArea's rectangles are literal pixels on a 240 × 150 canvas, while Text works out many
    /// edges from these two constants. A new size would move the art but leave the text where it
    /// was.
    /// </summary>
    const int TextWidth = 240;
    const int TextHeight = 150;

    /// <summary>
    /// The range is half open: with a first number of 5 and a count of 8, numbers 5 to 12 are text
    /// stickers and 13 is a picture again.
    /// </summary>
    static bool IsText(int n) => n >= ItemTable.FirstTextSticker && n < ItemTable.FirstTextSticker + ItemTable.TextStickerCount;

    /// <summary>Every sticker sprite in number order: pictures 160 × 160, text stickers 240 × 150 reference pixels.</summary>
    public static IEnumerable<Sprite> Sprites()
    {
        for (int n = 0; n < ItemTable.Count("sticker_"); n++)
        {
            // A for loop has one variable for all its rounds, and the lambdas below may run after
            // it has moved on. The copy gives each sticker its own number; capturing n would let a
            // late drawing see a later value.
            int index = n;
            yield return IsText(n)
                ? ItemArt.Picture("sticker_" + n, TextWidth, TextHeight, c => Text(c, index - ItemTable.FirstTextSticker))
                : ItemArt.Picture("sticker_" + n, PictureSize, PictureSize, c => Picture(c, index));
        }
    }

    /// <summary>Where the text goes on text sticker <paramref name="n"/>, in the sprite's pixels (upper-left origin, y down); null for a picture sticker.</summary>
    public static (float X, float Y, float Width, float Height)? TextArea(int n) =>
        !IsText(n) ? null : (n - ItemTable.FirstTextSticker) switch
        {
            6 => (62, 38, 146, 62),
            7 => (34, 36, 172, 80),
            _ => (44, 38, 152, 62),
        };

    /// <summary>
    /// Takes k from 0 for the first text sticker, the same offset TextArea switches on. A shape
    /// changed here needs its rectangle there checked: shapes 0 to 5 share one, 6 and 7 have their
    /// own.
    /// </summary>
    static void Text(SKCanvas c, int k)
    {
        // Steps of three spread neighbouring stickers over the palette and the remainder keeps the
        // index in range: k = 0 takes entry 1, k = 2 takes entry 7 before wrapping. Only shapes 1,
        // 2, 3 and 6 use the result.
        var color = Palette.Pastels[(k * 3 + 1) % Palette.Pastels.Length];
        float w = TextWidth, h = TextHeight;
        switch (k)
        {
            case 0:
                {
                    // The tail's root, at y = 106 and 110, lies inside the body, which ends at y =
                    // 114. Joining them first gives one outline with no line across the root.
                    var bubble = Union(RoundRect(12, 12, w - 24, h - 48, 40), Polygon(P(60, h - 44), P(48, h - 12), P(96, h - 40)));
                    Ink.Shape(c, bubble, Palette.White, 4);
                    break;
                }
            case 1:
                Ink.Shape(c, Union(Ellipse(w / 2, 68, 104, 52), Circle(46, 44, 30), Circle(110, 26, 28), Circle(180, 36, 30), Circle(206, 82, 26), Circle(40, 96, 24)), Palette.Lighter(color, 0.6f), 4);
                Ink.Shape(c, Circle(38, 130, 9), Palette.Lighter(color, 0.6f), 3);
                Ink.Shape(c, Circle(20, 144, 5), Palette.Lighter(color, 0.6f), 3);
                break;
            case 2:
                {
                    // The tails are painted before the band. They reach x = 40 and the band starts
                    // at 28, so 12 pixels stay tucked behind it on each side.
                    var tails = Union(RoundPolygon(4, P(6, 56), P(40, 56), P(40, 110), P(6, 110), P(20, 83)), RoundPolygon(4, P(w - 6, 56), P(w - 40, 56), P(w - 40, 110), P(w - 6, 110), P(w - 20, 83)));
                    Ink.Shape(c, tails, Palette.Darker(color, 0.15f), 4, false);
                    Ink.Shape(c, RoundRect(28, 28, w - 56, 82, 10), color, 4);
                    // Covers x 40 to 200 and y 36 to 102, which just encloses the text rectangle
                    // of 44 to 196 by 38 to 100.
                    Ink.Flat(c, RoundRect(40, 36, w - 80, 66, 6), Palette.Lighter(color, 0.75f));
                    break;
                }
            case 3:
                Ink.Shape(c, RoundRect(14, 22, w - 28, h - 44, 24), color, 4);
                Ink.Flat(c, RoundRect(28, 34, w - 56, h - 68, 16), Palette.White);
                break;
            case 4:
                // The post goes first: it starts at y = 110 and the board ends at 112, so the
                // board hides the joint.
                Ink.Shape(c, RoundRect(w / 2 - 6, h - 40, 12, 38, 4), Palette.Caramel, 3, false);
                Ink.Shape(c, RoundRect(12, 12, w - 24, h - 50, 12), Palette.Caramel, 4);
                Ink.Flat(c, RoundRect(24, 24, w - 48, h - 74, 8), Palette.Cream);
                break;
            case 5:
                Ink.Shape(c, Heart(w / 2, h / 2 + 6, 150), Palette.Pink, 4);
                // This panel is exactly the shared rectangle in TextArea (44, 38, 152, 62); move
                // both together.
                Ink.Flat(c, RoundRect(44, 38, 152, 62, 20), Palette.Lighter(Palette.Pink, 0.7f));
                break;
            case 6:
                {
                    var tag = RoundPolygon(10, P(50, 20), P(w - 14, 20), P(w - 14, h - 30), P(50, h - 30), P(10, (h - 10) / 2));
                    Ink.Shape(c, tag, color, 4);
                    // The hole sits on the height of the tag's tip, (150 - 10) / 2 = 70, and ends
                    // at x = 41, clear of the text that starts at 62.
                    Ink.Shape(c, Circle(34, (h - 10) / 2, 7), Palette.White, 3, false);
                    break;
                }
            default:
                {
                    var note = RoundRect(18, 14, w - 36, h - 28, 6);
                    Ink.Shape(c, note, Palette.Lemon, 4);
                    // The strip ends at y = 26, above the note's text area, which begins at 36.
                    Ink.Shape(c, RoundRect(w / 2 - 30, 4, 60, 22, 3), Palette.Sky.WithAlpha(220), 2, false);
                    break;
                }
        }
    }

    static void Picture(SKCanvas c, int n)
    {
        float m = PictureSize / 2f;
        switch (n)
        {
            case 0: Ink.Shape(c, Heart(m, m + 4, 120), Palette.Pink, 4); break;
            case 1: Ink.Shape(c, Star(m, m + 6, 66, 5, 0.5f, 8), Palette.Butter, 4); break;
            case 2:
                {
                    var colors = new[] { Palette.Cherry, Palette.Coral, Palette.Butter, Palette.Mint, Palette.Sky, Palette.Lavender };
                    for (int i = 0; i < colors.Length; i++)
                    {
                        var arc = new SKPath();
                        // The arcs share the centre (80, 106), with radii from 66 down to 21. The
                        // inset of 9 per band equals the stroke width, so the bands meet without
                        // gaps. Starting at 180 degrees and sweeping 180 draws the upper half.
                        arc.AddArc(new SKRect(14 + i * 9, 40 + i * 9, 146 - i * 9, 172 - i * 9), 180, 180);
                        Ink.Outline(c, arc, colors[i], 9);
                    }
                    // Both clouds come after the arcs and lie at y = 106, where the bands end, to
                    // cover their cut feet.
                    Ink.Shape(c, Cloud(34, 106, 56, 36), Palette.White, 3);
                    Ink.Shape(c, Cloud(126, 106, 56, 36), Palette.White, 3);
                    break;
                }
            case 3: Ink.Shape(c, Cloud(m, m + 10, 130, 80), Palette.White, 4); Face(c, m, m + 16); break;
            case 4: Ink.Shape(c, Flower(m, m, 62, 5), Palette.Lilac, 4); Ink.Shape(c, Circle(m, m, 22), Palette.Butter, 3); break;
            default:
                {
                    // Pictures after the text block count from 0 again and repeat after eleven.
                    // With the block at 5 to 12, number 13 gives the moon, 23 the smiling face and
                    // 24 the moon once more.
                    int k = (n - ItemTable.FirstTextSticker - ItemTable.TextStickerCount) % 11;
                    switch (k)
                    {
                        case 0: Ink.Shape(c, Moon(m + 8, m, 62), Palette.Lemon, 4); break;
                        case 1:
                            Ink.Shape(c, Union(Ellipse(48, 118, 22, 16), RoundRect(62, 30, 10, 90, 4), RoundRect(62, 26, 62, 16, 6), Ellipse(112, 108, 22, 16), RoundRect(126, 30, 10, 80, 4)), Palette.Lavender, 4);
                            break;
                        case 2:
                            Ink.Shape(c, Ellipse(m, m + 24, 34, 28), Palette.Pink, 4);
                            // The toes stand at x = 38, 66, 94 and 122; the two middle ones are
                            // raised from y = 60 to 46 to form an arch.
                            for (int i = 0; i < 4; i++) Ink.Shape(c, Ellipse(m - 42 + i * 28, m - 20 - (i is 1 or 2 ? 14 : 0), 13, 15), Palette.Pink, 4);
                            break;
                        case 3: Ink.Shape(c, Star(m, m, 70, 4, 0.3f, 6), Palette.Aqua, 4); break;
                        case 4:
                            // The stems are drawn first so that the fruits cover their lower ends.
                            Ink.Outline(c, Curve(P(60, 110), P(80, 40), P(110, 26)), Palette.Forest, 5);
                            Ink.Outline(c, Curve(P(110, 112), P(100, 60), P(110, 26)), Palette.Forest, 5);
                            Ink.Shape(c, Circle(56, 114, 26), Palette.Cherry, 4);
                            Ink.Shape(c, Circle(112, 116, 26), Palette.Cherry, 4);
                            break;
                        case 5: Ink.Shape(c, RoundPolygon(5, P(92, 10), P(40, 88), P(80, 88), P(62, 150), P(124, 64), P(84, 64), P(108, 10)), Palette.Butter, 4); break;
                        case 6:
                            Ink.Shape(c, Subtract(Circle(m, m, 62), Circle(m, m, 22)), Palette.Caramel, 4);
                            // The icing's hole has radius 26 against 22 in the dough, which leaves
                            // a rim of dough visible and keeps the hole open.
                            Ink.Flat(c, Subtract(Blob(P(m - 58, m - 6), P(m, m - 60), P(m + 58, m - 6), P(m + 40, m + 30), P(m - 40, m + 24)), Circle(m, m, 26)), Palette.Pink);
                            Ink.Outline(c, Circle(m, m, 22), Palette.LineOf(Palette.Caramel), 4);
                            break;
                        case 7:
                            Ink.Shape(c, RoundPolygon(6, P(52, 84), P(108, 84), P(80, 152)), Palette.Caramel, 4);
                            Ink.Shape(c, Union(Circle(m, 60, 34), Circle(56, 80, 22), Circle(104, 80, 22)), Palette.Mint, 4);
                            Ink.Shape(c, Circle(m, 26, 9), Palette.Cherry, 3);
                            break;
                        case 8: Ink.Shape(c, RoundPolygon(4, P(20, 130), P(14, 44), P(50, 80), P(m, 30), P(110, 80), P(146, 44), P(140, 130)), Palette.Gold, 4); break;
                        case 9:
                            Ink.Shape(c, Union(Circle(58, 58, 30), Circle(102, 58, 30), Circle(58, 102, 30), Circle(102, 102, 30)), Palette.Mint, 4);
                            Ink.Outline(c, Curve(P(m, m), P(m + 20, 150)), Palette.Forest, 6);
                            break;
                        default: Ink.Shape(c, Circle(m, m, 66), Palette.Butter, 4); Face(c, m, m + 6); break;
                    }
                    break;
                }
        }
    }

    static void Face(SKCanvas c, float x, float y)
    {
        var dark = new SKColor(0x45, 0x33, 0x46);
        // Only the left eye is described; mirroring about x supplies the right one, so the axis
        // must be the face's own centre. The cheeks below work alike.
        Ink.Flat(c, Mirror(Ellipse(x - 18, y - 6, 5, 7), x), dark);
        Ink.Outline(c, Curve(P(x - 12, y + 10), P(x, y + 18), P(x + 12, y + 10)), dark, 4);
        Ink.Flat(c, Mirror(Ellipse(x - 32, y + 8, 9, 5), x), Palette.Pink.WithAlpha(180));
    }
}
