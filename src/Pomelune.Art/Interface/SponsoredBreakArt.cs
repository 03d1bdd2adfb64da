using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// The sponsored break's clip, in parts the overlay animates: a night sky with drifting clouds
/// over the whole 720 × 1280 canvas, the pomelo moon of the splash in its glow, and a twinkle.
/// </summary>
static class SponsoredBreakArt
{
    const int W = 720, H = 1280;

    public static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture("ui_break_sky", W, H, Sky);
        yield return InterfaceArt.Picture("ui_break_moon", 520, 560, c =>
        {
            Ink.Glow(c, 260, 300, 250, Palette.Butter.WithAlpha(150));
            TitleArt.Pomelo(c, 260, 300, 170);
        });
        yield return InterfaceArt.Picture("ui_break_cloud", 320, 180, c => Ink.Shape(c, Cloud(160, 90, 280, 150), Palette.White, 5));
        yield return InterfaceArt.Picture("ui_break_twinkle", 64, 64, c => Ink.Flat(c, Star(32, 32, 28, 4, 0.3f, 0.5f), SKColors.White));
    }

    static void Sky(SKCanvas c)
    {
        TitleArt.Sky(c, new SKColor(0x9C, 0x8C, 0xE8), new SKColor(0xFF, 0xD4, 0xE2));
        Ink.Inside(c, RoundRect(0, 0, W, H, 0), k =>
        {
            for (int i = 0; i < 5; i++) Ink.Flat(k, Heart(90 + i * 135, 1200 - (i % 2) * 40, 22), new SKColor(0xFF, 0xB8, 0xCC).WithAlpha(160));
        });
    }
}
