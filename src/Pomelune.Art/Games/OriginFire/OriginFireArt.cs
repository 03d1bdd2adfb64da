using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The origin fire game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The
/// four pit pictures share one 560 × 560 frame, the stone ring of the fire pit along its bottom,
/// so they swap in place; the fire stick stands up the middle (x 280) and the hands meet it 250
/// from the top. A hand reaches leftwards: its fingertips on its left edge, where it meets the
/// stick, its fur sleeve on the right; the left hand is the same picture mirrored.
/// </summary>
public static class OriginFireArt
{
    /// <summary>Width and height of the pit pictures, and the height (from their top) where the hands hold the stick.</summary>
    public const int PitSize = 560, GripY = 250;

    /// <summary>The fire pit with the stick standing in its straw, ready to be rolled.</summary>
    public const string Pit = "ui_originfire_pit";

    /// <summary>The pit ablaze: a merry flame with a face, sparks and a warm glow.</summary>
    public const string Fire = "ui_originfire_fire";

    /// <summary>The pit after lighting at a wrong count or too late: the stick only smokes.</summary>
    public const string Smoke = "ui_originfire_smoke";

    /// <summary>The pit after a rub too many: the stick snapped in two.</summary>
    public const string Snapped = "ui_originfire_snapped";

    /// <summary>A hand rolling the stick, 240 × 170: fingers to the left, a spotted fur sleeve on the right.</summary>
    public const string Hand = "ui_originfire_hand";

    /// <summary>The rub button, 220 × 220: a stick between two motion arcs on warm brown.</summary>
    public const string RubButton = "ui_originfire_button_rub";

    /// <summary>The light button, 220 × 220: a flame on orange.</summary>
    public const string LightButton = "ui_originfire_button_light";

    /// <summary>The stone plaque behind the count, 240 × 170.</summary>
    public const string CountPlate = "ui_originfire_count";

    /// <summary>The stone-age valley behind it all, 720 × 1280: a dawn sky, a smoking volcano, ferns and the earth from y 900 down.</summary>
    public const string Backdrop = "ui_originfire_backdrop";

    /// <summary>How to play, 560 × 420: the hands on the stick, a tally to 37 and the flame it lights.</summary>
    public const string HowToPlay = "ui_originfire_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = new[] { Pit, Fire, Smoke, Snapped, Hand, RubButton, LightButton, CountPlate, Backdrop, HowToPlay };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Pit, PitSize, PitSize, OriginFirePainter.Pit);
        yield return InterfaceArt.Picture(Fire, PitSize, PitSize, OriginFirePainter.Fire);
        yield return InterfaceArt.Picture(Smoke, PitSize, PitSize, OriginFirePainter.Smoke);
        yield return InterfaceArt.Picture(Snapped, PitSize, PitSize, OriginFirePainter.Snapped);
        yield return InterfaceArt.Picture(Hand, 240, 170, c => OriginFirePainter.Hand(c, 0, 85, 1f));
        yield return InterfaceArt.Picture(RubButton, 220, 220, OriginFirePainter.RubButton);
        yield return InterfaceArt.Picture(LightButton, 220, 220, OriginFirePainter.LightButton);
        yield return InterfaceArt.Picture(CountPlate, 240, 170, OriginFirePainter.CountPlate);
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, OriginFirePainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, OriginFirePainter.HowTo);
    }
}
