using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The finger screen: the playroom, and the play space scaled onto the canvas, where the column
/// of hands rises from the spotlight on its lowest row between the big left and big right hands
/// (row y = 370 + 250 · i, the big hands at x ±250 on the lowest row), with the high-five burst
/// and the wrong mark. The whole screen takes the swipes.
/// </summary>
public static class GameFingerLayout
{
    /// <summary>The play space's scale on the canvas.</summary>
    public const float PlayScale = 0.85f;

    /// <summary>Where the play space's origin lies on the canvas: the lowest row ends up a little above the bottom.</summary>
    static readonly Vector2 PlayOrigin = new(0, -770);

    static readonly Vector2 HandSize = new(200, 220), BigSize = new(280, 300);

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameFinger>("GameFinger", Color.FromBytes(0xE8, 0xF4, 0xFF), backdrop: FingerArt.Backdrop);
        var game = screen.Game;
        game.m_textTimer = screen.Timer;

        var play = UiKit.Place(screen.Board, "Play", PlayOrigin, Vector2.Zero);
        play.LocalScale = new Vector3(PlayScale, PlayScale, 1);
        UiKit.Decoration(play, "Spot", FingerArt.Spot, new Vector2(0, GameFinger.RowY - 95), new Vector2(300, 120));
        game.m_handParent = UiKit.Place(play, "HandParent", Vector2.Zero, Vector2.Zero);
        game.m_leftHand = Hand(play, "BigLeft", FingerArt.BigLeft, new Vector2(-GameFinger.SideX, GameFinger.RowY), BigSize);
        game.m_rightHand = Hand(play, "BigRight", FingerArt.BigRight, new Vector2(GameFinger.SideX, GameFinger.RowY), BigSize);

        game.m_clap = UiKit.Decoration(play, "Clap", FingerArt.Clap, Vector2.Zero, new Vector2(180, 180)).Node;
        game.m_clap.SetActive(false);
        game.m_incorrect = UiKit.Decoration(play, "Incorrect", FingerArt.Incorrect, new Vector2(0, GameFinger.RowY + 260), new Vector2(240, 240)).Node;
        game.m_incorrect.SetActive(false);

        var templates = play.AddChild("Templates");
        templates.SetActive(false);
        game.m_handLeftObjc = Hand(templates, "HandLeft", FingerArt.HandLeft, Vector2.Zero, HandSize);
        game.m_handRightObjc = Hand(templates, "HandRight", FingerArt.HandRight, Vector2.Zero, HandSize);
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToFinger", FingerArt.HowToPlay, "Ui_Finger_Hint");

    /// <summary>A hand standing on its cuff: its anchored position is the middle of its row, its picture lets swipes through.</summary>
    static Node Hand(Node parent, string name, string sprite, Vector2 at, Vector2 size)
    {
        var hand = UiKit.Place(parent, name, at, size);
        hand.Pivot = new Vector2(0.5f, 0.5f);
        UiKit.Picture(hand, sprite);
        return hand;
    }
}
