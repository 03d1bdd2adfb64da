using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The pimple game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The gauge's
/// track is drawn for the marker's travel from −362 to 362 about its middle, warm at the top where
/// stopping too late scores nothing; the band is sliced so it narrows turn by turn without squashing its rim.
/// </summary>
public static class PimpleArt
{
    /// <summary>The face close-up, 560 × 620: a cheeky round face wincing, its nose 373 px down the picture where the pimple sits.</summary>
    public const string Face = "ui_pimple_face";

    /// <summary>The pimple, 96 × 96: a pink bump with a creamy head and a shine.</summary>
    public const string Pimple = "ui_pimple_pimple";

    /// <summary>The left squeezing finger, 300 × 180, reaching to the right: its fingertip at the right edge, the sleeve at the left.</summary>
    public const string HandLeft = "ui_pimple_hand_left";

    /// <summary>The right squeezing finger, 300 × 180: the mirror of <see cref="HandLeft"/>.</summary>
    public const string HandRight = "ui_pimple_hand_right";

    /// <summary>The gauge's track, 120 × 840: a glass tube from mint at the bottom to coral at the top, with ticks.</summary>
    public const string Track = "ui_pimple_track";

    /// <summary>The target band, sliced (border 14), 198 wide: a glowing golden bracket across the track.</summary>
    public const string Band = "ui_pimple_band";

    /// <summary>The gauge's marker, 170 × 60: a white bar with a pointer on each side.</summary>
    public const string Marker = "ui_pimple_marker";

    /// <summary>The turn score's bubble, 240 × 130.</summary>
    public const string Bubble = "ui_pimple_bubble";

    /// <summary>The clear-skin picture after the seventh turn, 460 × 460: a sparkling burst with a shining heart.</summary>
    public const string Success = "ui_pimple_success";

    /// <summary>The squeeze button, 200 × 200: two fingertips pinching.</summary>
    public const string Button = "ui_pimple_button";

    /// <summary>The bathroom behind it all, 720 × 1280: mint tiles, a shelf with bottles and a rubber duck.</summary>
    public const string Backdrop = "ui_pimple_backdrop";

    /// <summary>How to play, 560 × 420: the fingers at the pimple, the gauge with the marker in the band, the tap.</summary>
    public const string HowToPlay = "ui_pimple_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        new[] { Face, Pimple, HandLeft, HandRight, Track, Band, Marker, Bubble, Success, Button, Backdrop, HowToPlay };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Face, 560, 620, PimplePainter.Face);
        yield return InterfaceArt.Picture(Pimple, 96, 96, c => PimplePainter.Pimple(c, 48, 48, 1f));
        yield return InterfaceArt.Picture(HandLeft, 300, 180, c => PimplePainter.Finger(c, true));
        yield return InterfaceArt.Picture(HandRight, 300, 180, c => PimplePainter.Finger(c, false));
        yield return InterfaceArt.Picture(Track, 120, 840, PimplePainter.Track);
        yield return InterfaceArt.Sliced(Band, 198, 60, 14, PimplePainter.Band);
        yield return InterfaceArt.Picture(Marker, 170, 60, PimplePainter.Marker);
        yield return InterfaceArt.Picture(Bubble, 240, 130, PimplePainter.Bubble);
        yield return InterfaceArt.Picture(Success, 460, 460, PimplePainter.Success);
        yield return InterfaceArt.Picture(Button, 200, 200, PimplePainter.Button);
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, PimplePainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, PimplePainter.HowTo);
    }
}
