using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// The first-run guide's pictures: the pomelo moon of the title waving from a little cloud (the
/// game's mascot), the pointing hand that shows where to tap, and the speech bubble behind the
/// guide's words.
/// </summary>
static class TutorialArt
{
    /// <summary>Sprite name of the guide, 220 × 220 pixels.</summary>
    public const string Guide = "ui_tutorial_guide";

    /// <summary>Sprite name of the pointing hand, 120 × 140 pixels, its fingertip at the top-left corner.</summary>
    public const string Pointer = "ui_tutorial_pointer";

    /// <summary>Sprite name of the nine-sliced speech bubble.</summary>
    public const string Bubble = "ui_tutorial_bubble";

    public static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Guide, 220, 220, DrawGuide);
        yield return InterfaceArt.Picture(Pointer, 120, 140, DrawPointer);
        yield return InterfaceArt.Sliced(Bubble, 120, 120, 44, c => Ink.Shape(c, RoundRect(6, 6, 108, 108, 40), Palette.White, 5));
    }

    static void DrawGuide(SKCanvas c)
    {
        Ink.Glow(c, 110, 100, 100, Palette.Butter.WithAlpha(120));
        Ink.Shape(c, Cloud(110, 178, 190, 70), Palette.White, 5);
        TitleArt.Pomelo(c, 100, 100, 70);
        // a waving hand on the moon's tip
        Ink.Shape(c, Circle(168, 58, 15), new SKColor(0xFF, 0xDD, 0x7A), 5);
        Ink.Outline(c, Curve(P(186, 36), P(196, 28)), new SKColor(0x8A, 0x5A, 0x9A), 4);
        Ink.Outline(c, Curve(P(190, 52), P(202, 50)), new SKColor(0x8A, 0x5A, 0x9A), 4);
    }

    static void DrawPointer(SKCanvas c)
    {
        var skin = new SKColor(0xFF, 0xE6, 0xD2);
        var finger = RoundRect(14, 8, 28, 76, 14);
        var palm = RoundRect(14, 58, 86, 66, 26);
        var hand = Union(finger, palm, RoundRect(44, 46, 24, 40, 12), RoundRect(66, 52, 24, 38, 12));
        Ink.Shape(c, hand, skin, 6);
        Ink.Flat(c, RoundRect(20, 118, 74, 14, 7), InterfaceArt.Color("pink"));
    }
}
