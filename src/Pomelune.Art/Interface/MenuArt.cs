using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>The game menu's own pictures: the card of a game that is not ready yet, 200 × 200, in the style of the game cards.</summary>
static class MenuArt
{
    const int Size = 200;

    public static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture("ui_menu_coming_soon", Size, Size, c =>
        {
            var bg = RoundRect(4, 4, Size - 8, Size - 8, 36);
            var card = Palette.Lilac;
            Ink.Gradient(c, bg, Palette.Lighter(card, 0.55f), Palette.Lighter(card, 0.15f));
            Ink.Inside(c, bg, Present);
            Ink.Outline(c, bg, Palette.LineOf(card), 5);
        });
    }

    /// <summary>A wrapped present with a bow and a question mark on its tag, and a few sparkles: a surprise on its way.</summary>
    static void Present(SKCanvas c)
    {
        Ink.Shape(c, RoundRect(44, 92, 112, 78, 12), Palette.Pink, 4);
        Ink.Shape(c, RoundRect(36, 72, 128, 28, 10), Palette.Lighter(Palette.Pink, 0.25f), 4);
        Ink.Shape(c, RoundRect(92, 72, 16, 98, 4), Palette.Butter, 3);
        Ink.Shape(c, Mirror(Ellipse(80, 60, 20, 13), 100), Palette.Butter, 4);
        Ink.Shape(c, Circle(100, 62, 9), Palette.Gold, 3);
        Ink.Shape(c, RoundRect(120, 112, 30, 36, 8), Palette.Cream, 3);
        StrokeFont.DrawCentered(c, "?", 135, 130, 22, 4, Palette.Cocoa, Palette.Cocoa, 1);
        foreach (var (x, y, r) in new[] { (40f, 40f, 7f), (166f, 46f, 9f), (160f, 176f, 6f) }) Ink.Flat(c, Sparkle(x, y, r), SKColors.White);
    }

    static SKPath Sparkle(float x, float y, float r) => RoundPolygon(1, P(x, y - r), P(x + r * 0.3f, y - r * 0.3f), P(x + r, y), P(x + r * 0.3f, y + r * 0.3f), P(x, y + r), P(x - r * 0.3f, y + r * 0.3f), P(x - r, y), P(x - r * 0.3f, y - r * 0.3f));
}
