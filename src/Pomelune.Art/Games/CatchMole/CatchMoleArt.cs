using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The catch-the-mole game's pictures, in reference pixels of the 720 × 1280 portrait canvas.
/// A hole and its mole line up by their bottom edges and their centres: put <see cref="HoleBack"/>,
/// then <see cref="Mole"/> (or <see cref="MoleHit"/>), then <see cref="HoleFront"/> at the same
/// x and the same bottom, and the mole looks as if it rose out of the ground. Three holes fit
/// across the canvas (240 a cell).
/// </summary>
public static class CatchMoleArt
{
    /// <summary>A whole empty hole in a mound of soil, 220 × 120: what an empty hole shows and what a tap on it hits.</summary>
    public const string Hole = "ui_mole_hole";

    /// <summary>The back of a hole, 220 × 120: the mound and the dark opening, drawn behind the mole.</summary>
    public const string HoleBack = "ui_mole_hole_back";

    /// <summary>The front lip of a hole, 220 × 120 (same frame as <see cref="HoleBack"/>), drawn over the mole to hide its lower body.</summary>
    public const string HoleFront = "ui_mole_hole_front";

    /// <summary>The mole popping up, paws raised, a sprout on its head; 220 × 240, bottom-aligned with a hole.</summary>
    public const string Mole = "ui_mole_mole";

    /// <summary>The mole just tapped: dizzy eyes, a bump and circling stars; 220 × 240, same frame as <see cref="Mole"/>.</summary>
    public const string MoleHit = "ui_mole_mole_hit";

    /// <summary>A squeaky toy hammer, head up and tilted, 180 × 180, for the tap and the how-to.</summary>
    public const string Hammer = "ui_mole_hammer";

    /// <summary>A star-shaped bonk flash, 160 × 160, centred on the point tapped.</summary>
    public const string Bonk = "ui_mole_bonk";

    /// <summary>The time bar's empty track, 560 × 56.</summary>
    public const string TimeBarBack = "ui_mole_timebar";

    /// <summary>The time bar's fill, 560 × 56 in the track's frame: shown with a horizontal fill amount from the left.</summary>
    public const string TimeBarFill = "ui_mole_timebar_fill";

    /// <summary>A little alarm clock that sits at the time bar's left end, 80 × 80.</summary>
    public const string Clock = "ui_mole_clock";

    /// <summary>The garden behind it all, 720 × 1280: sky and a picket fence down to y 330, then a striped lawn.</summary>
    public const string Backdrop = "ui_mole_backdrop";

    /// <summary>How to play, 560 × 420: the draining time bar, a hammer bonking a mole for +1, and a crossed-out tap on an empty hole for −1.</summary>
    public const string HowToPlay = "ui_mole_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = new[]
    {
        Hole, HoleBack, HoleFront, Mole, MoleHit, Hammer, Bonk, TimeBarBack, TimeBarFill, Clock, Backdrop, HowToPlay,
    };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Hole, 220, 120, c => { MolePainter.HoleBack(c, 110, 120, 1f); MolePainter.HoleFront(c, 110, 120, 1f); });
        yield return InterfaceArt.Picture(HoleBack, 220, 120, c => MolePainter.HoleBack(c, 110, 120, 1f));
        yield return InterfaceArt.Picture(HoleFront, 220, 120, c => MolePainter.HoleFront(c, 110, 120, 1f));
        yield return InterfaceArt.Picture(Mole, 220, 240, c => MolePainter.Mole(c, 110, 240, 1f, false));
        yield return InterfaceArt.Picture(MoleHit, 220, 240, c => MolePainter.Mole(c, 110, 240, 1f, true));
        yield return InterfaceArt.Picture(Hammer, 180, 180, c => PlayKit.Hammer(c, 90, 90, 1f, -30));
        yield return InterfaceArt.Picture(Bonk, 160, 160, c => MolePainter.Bonk(c, 80, 80, 1f));
        yield return InterfaceArt.Picture(TimeBarBack, 560, 56, c => MolePainter.TimeBar(c, 560, 56, 0f));
        yield return InterfaceArt.Picture(TimeBarFill, 560, 56, c => MolePainter.TimeBar(c, 560, 56, 1f));
        yield return InterfaceArt.Picture(Clock, 80, 80, c => MolePainter.Clock(c, 40, 42, 1f));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, MolePainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, MolePainter.HowTo);
    }
}
