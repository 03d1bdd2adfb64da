/*
 * Draws a small ornament around a given point, in palette colours. Paint turns an item number into
 * kind, colour and side for Ornament, which draws that kind at scale s; Bow also serves the bunny
 * bonnet in HatDesigns directly.
 */
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>Small ornaments in real colours: bows, hair clips, flowers, stars, hearts, pearls. Used in the hair and on hats.</summary>
static class HairOrnaments
{
    public static void Paint(SKCanvas c, int n)
    {
        var color = Palette.Clothes[(n * 7 + 3) % Palette.Clothes.Length];
        // HairFrontPainter calls this for n = 1, 5, 9 and so on, which ties kind to side: 1 is a
        // bow on the right, 5 clips on the left, 9 a flower on the right.
        bool right = n % 8 < 5;
        float x = right ? 230 : 90, y = 74;
        Ornament(c, n / 4 % 6, x, y, 1f, color, right ? 1 : -1);
    }

    public static void Ornament(SKCanvas c, int kind, float x, float y, float s, SKColor color, int side = 1)
    {
        switch (kind)
        {
            case 0: Bow(c, x, y, 20 * s, color); break;
            case 1:
                for (int i = 0; i < 2; i++)
                {
                    // Save and Restore keep the tilts from adding up: -30 then -12 degrees on the
                    // right, +30 then +12 on the left.
                    c.Save();
                    c.RotateDegrees(side * (-30 + i * 18), x, y + i * 14);
                    Ink.Shape(c, RoundRect(x - 14 * s, y + i * 14 - 4 * s, 28 * s, 8 * s, 4 * s), color, 2.5f);
                    c.Restore();
                }
                break;
            case 2:
                Ink.Shape(c, Flower(x, y, 16 * s, 5), color, 2.5f);
                Ink.FlatShape(c, Circle(x, y, 5 * s), Palette.Butter);
                break;
            case 3: Ink.Shape(c, Star(x, y, 16 * s, 5, 0.5f, 2.5f), Palette.Gold, 2.5f); break;
            case 4: Ink.Shape(c, Heart(x, y, 26 * s), color, 2.5f); break;
            default:
                // Subtracting side steps the pearls down towards the middle, x 230, 220, 210 on
                // the right.
                for (int i = 0; i < 3; i++) Ink.Shape(c, Circle(x - side * i * 10 * s, y + i * 10 * s, 6 * s), Palette.Cream, 2f);
                break;
        }
    }

    public static void Bow(SKCanvas c, float x, float y, float r, SKColor color)
    {
        // The union gives loops and tails one contour; the knot painted afterwards hides their
        // meeting point.
        var wings = Union(
            Blob(P(x, y), P(x - r * 0.7f, y - r * 0.8f), P(x - r * 1.3f, y - r * 0.2f), P(x - r * 1.1f, y + r * 0.6f)),
            Blob(P(x, y), P(x + r * 0.7f, y - r * 0.8f), P(x + r * 1.3f, y - r * 0.2f), P(x + r * 1.1f, y + r * 0.6f)),
            Polygon(P(x - 3, y), P(x - r * 0.6f, y + r * 1.1f), P(x - r * 0.25f, y + r * 1.0f), P(x, y + 4)),
            Polygon(P(x + 3, y), P(x + r * 0.6f, y + r * 1.1f), P(x + r * 0.25f, y + r * 1.0f), P(x, y + 4)));
        Ink.Shape(c, wings, color, 2.5f);
        Ink.Shape(c, RoundRect(x - r * 0.28f, y - r * 0.3f, r * 0.56f, r * 0.6f, r * 0.2f), Palette.Lighter(color, 0.2f), 2.5f, highlight: false);
    }
}
