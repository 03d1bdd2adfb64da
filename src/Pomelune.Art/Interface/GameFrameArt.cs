using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// The plates every mini-game screen shares: the round burst behind the ready and go words, the
/// ribbon behind a stage's caption and the wide banner that carries the final score. The words
/// themselves are labels drawn over them, so they follow the player's language.
/// </summary>
static class GameFrameArt
{
    public const string Ready = "ui_gameframe_ready";
    public const string Go = "ui_gameframe_go";
    public const string Caption = "ui_gameframe_caption";
    public const string ScoreBanner = "ui_gameframe_score";
    public const string TimerPlate = "ui_gameframe_timer";

    public static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Ready, 420, 260, c => Burst(c, 420, 260, InterfaceArt.Color("sky")));
        yield return InterfaceArt.Picture(Go, 420, 260, c => Burst(c, 420, 260, InterfaceArt.Color("pink")));
        yield return InterfaceArt.Picture(Caption, 520, 150, c => Ribbon(c, 520, 150, Palette.Gold));
        yield return InterfaceArt.Sliced(ScoreBanner, 200, 160, 60, c => Kit.Panel(c, 200, 160, InterfaceArt.Color("lavender")));
        yield return InterfaceArt.Sliced(TimerPlate, 160, 84, 38, c => Kit.Panel(c, 160, 84, InterfaceArt.Color("cream")));
    }

    /// <summary>A soft cloud plate with sparkles around it, for the intro words.</summary>
    static void Burst(SKCanvas c, float w, float h, SKColor color)
    {
        Ink.Glow(c, w / 2, h / 2, h * 0.62f, Palette.Lighter(color, 0.4f).WithAlpha(170));
        Ink.Shape(c, Cloud(w / 2, h / 2 + 6, w * 0.86f, h * 0.72f), Palette.Lighter(color, 0.35f), 6);
        foreach (var (x, y, r) in new[] { (w * 0.1f, h * 0.2f, 16f), (w * 0.9f, h * 0.24f, 13f), (w * 0.86f, h * 0.84f, 17f), (w * 0.14f, h * 0.8f, 12f) })
        {
            Ink.Flat(c, Star(x, y, r, 4, 0.4f, 0.5f), SKColors.White);
        }
    }

    /// <summary>A ribbon with folded tails, for the stage captions.</summary>
    static void Ribbon(SKCanvas c, float w, float h, SKColor color)
    {
        var tails = Union(RoundPolygon(4, P(4, h * 0.34f), P(80, h * 0.34f), P(80, h * 0.9f), P(4, h * 0.9f), P(28, h * 0.62f)),
            RoundPolygon(4, P(w - 4, h * 0.34f), P(w - 80, h * 0.34f), P(w - 80, h * 0.9f), P(w - 4, h * 0.9f), P(w - 28, h * 0.62f)));
        Ink.Shape(c, tails, Palette.Darker(color, 0.2f), 4, false);
        Ink.Shape(c, RoundRect(48, 12, w - 96, h * 0.64f, 26), color, 5);
        Ink.Flat(c, RoundRect(72, 22, w - 144, 12, 6), SKColors.White.WithAlpha(120));
    }
}
