using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The pimple screen: the bathroom, the face close-up with its pimple between the two fingers
/// (their space scaled onto the canvas, the pimple at (0, −103) in it), the gauge's track on the
/// right with the target band and the rising marker (anchored y −362 to 362 in the gauge's space),
/// the total on the plate at the top, the turn's score bubble, the clear-skin picture and the
/// squeeze button along the bottom.
/// </summary>
public static class GamePimpleLayout
{
    /// <summary>Where the band's middle sits on the track (anchored y in the gauge's space).</summary>
    public const float BandY = 200f;

    const float FaceScale = 0.75f, GaugeScale = 0.78f;
    static readonly Vector2 FaceAt = new(-60, 0), GaugeAt = new(270, 0);
    static readonly Vector2 HandSize = new(300, 180), BubbleSize = new(240, 130);
    const float ButtonY = -500, ButtonSize = 200;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GamePimple>("GamePimple", Color.FromBytes(0xDD, 0xF2, 0xEC), timer: false, backdrop: PimpleArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_keyButtons = 1;
        game.m_textScore = CountPlate.Build(board, PimpleArt.Pimple, new Vector2(60, 60), centred: true);

        var face = UiKit.Place(board, "Face", FaceAt, Vector2.Zero);
        face.LocalScale = new Vector3(FaceScale, FaceScale, 1);
        UiKit.Decoration(face, "FacePicture", PimpleArt.Face, new Vector2(0, -40), new Vector2(560, 620));
        UiKit.Decoration(face, "Pimple", PimpleArt.Pimple, new Vector2(0, GamePimple.HandY), new Vector2(96, 96));
        game.m_leftHand = Hand(face, "LeftHand", PimpleArt.HandLeft, -GamePimple.HandStartX);
        game.m_rightHand = Hand(face, "RightHand", PimpleArt.HandRight, GamePimple.HandStartX);

        var gauge = UiKit.Place(board, "Gauge", GaugeAt, Vector2.Zero);
        gauge.LocalScale = new Vector3(GaugeScale, GaugeScale, 1);
        UiKit.Decoration(gauge, "Track", PimpleArt.Track, Vector2.Zero, new Vector2(120, 840));
        var band = UiKit.Place(gauge, "MaxBar", new Vector2(0, BandY), new Vector2(GamePimple.BandWidth, 90));
        UiKit.Picture(band, PimpleArt.Band);
        game.m_maxBar = band;
        game.m_guageBar = UiKit.Decoration(gauge, "GaugeBar", PimpleArt.Marker, new Vector2(0, GamePimple.TrackBottom), new Vector2(170, 60)).Node;

        game.m_imageGameSuccess = UiKit.Decoration(board, "ImageGameSuccess", PimpleArt.Success, FaceAt + new Vector2(0, GamePimple.HandY * FaceScale), new Vector2(460, 460)).Node;
        game.m_imageGameSuccess.SetActive(false);

        var bubble = UiKit.Place(board, "ScoreBg", new Vector2(-700, 375), BubbleSize);
        UiKit.Picture(bubble, PimpleArt.Bubble);
        game.m_textCurrentScore = UiKit.TextAt(bubble, "TextCurrentScore", "0", 60, new Vector2(0, 6), new Vector2(180, 80));
        game.m_textCurrentScore.Color = Color.FromBytes(0xC9, 0x4F, 0x7A);
        game.m_scoreBg = bubble;
        bubble.SetActive(false);

        GameFrameLayout.Button(board, "ButtonSqueeze", 0, PimpleArt.Button, new Vector2(0, ButtonY), new Vector2(ButtonSize, ButtonSize));
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPimple", PimpleArt.HowToPlay, "Ui_Pimple_Hint");

    /// <summary>A finger reaching in from its side; its anchored position is the middle of its picture.</summary>
    static Node Hand(Node face, string name, string sprite, float x) =>
        UiKit.Decoration(face, name, sprite, new Vector2(x, GamePimple.HandY), HandSize).Node;
}
