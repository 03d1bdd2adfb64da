using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The finger game's pictures, in reference pixels of the 720 × 1280 portrait canvas. Left hands
/// wear pink cuffs and right hands mint ones, in the column and as the two big hands alike, so a
/// hand's kind reads by its colour as well as by its thumb. Every hand is drawn fingers up, its
/// cuff on the bottom edge.
/// </summary>
public static class FingerArt
{
    /// <summary>A left hand of the column, 200 × 220: the back of the hand, thumb to the right, a pink cuff.</summary>
    public const string HandLeft = "ui_finger_hand_left";

    /// <summary>
    /// A right hand of the column, 200 × 220, drawn in the left hand's pose with a mint cuff: the
    /// column shows it mirrored (scale x −1), which turns its thumb to the left.
    /// </summary>
    public const string HandRight = "ui_finger_hand_right";

    /// <summary>The big left hand, 280 × 300: an open pink-cuffed hand waving, with a smile on its palm.</summary>
    public const string BigLeft = "ui_finger_big_left";

    /// <summary>The big right hand, 280 × 300: the mirror of <see cref="BigLeft"/> with a mint cuff.</summary>
    public const string BigRight = "ui_finger_big_right";

    /// <summary>A soft spotlight, 300 × 120, under the lowest hand: the one a swipe (or an arrow key) sends.</summary>
    public const string Spot = "ui_finger_spot";

    /// <summary>The high-five burst by a big hand after a right swipe, 180 × 180.</summary>
    public const string Clap = "ui_finger_clap";

    /// <summary>The mark of a wrong swipe, 240 × 240.</summary>
    public const string Incorrect = "ui_finger_incorrect";

    /// <summary>The playroom behind it all, 720 × 1280: striped walls, bunting, and a soft mat from y 900 down.</summary>
    public const string Backdrop = "ui_finger_backdrop";

    /// <summary>How to play, 560 × 420: the column between the two big hands swapped round, and a swipe sending the lowest hand to its own kind.</summary>
    public const string HowToPlay = "ui_finger_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = new[] { HandLeft, HandRight, BigLeft, BigRight, Spot, Clap, Incorrect, Backdrop, HowToPlay };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(HandLeft, 200, 220, c => FingerPainter.Hand(c, 100, 216, 1f, true, false));
        yield return InterfaceArt.Picture(HandRight, 200, 220, c => FingerPainter.Hand(c, 100, 216, 1f, false, false));
        yield return InterfaceArt.Picture(BigLeft, 280, 300, c => FingerPainter.BigHand(c, 140, 296, 1f, true));
        yield return InterfaceArt.Picture(BigRight, 280, 300, c => FingerPainter.BigHand(c, 140, 296, 1f, false));
        yield return InterfaceArt.Picture(Spot, 300, 120, FingerPainter.Spot);
        yield return InterfaceArt.Picture(Clap, 180, 180, c => FingerPainter.Clap(c, 90, 90, 1f));
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, FingerPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, FingerPainter.HowTo);
    }
}
