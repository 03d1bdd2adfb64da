using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The origin fire screen: the stone-age valley, the fire pit in the middle with its four pictures
/// in one place (playing, ablaze, smoking, snapped), the two hands meeting the stick where it is
/// held, the count on its stone plaque above, and the rub and light buttons along the bottom with
/// their captions under them.
/// </summary>
public static class GameOriginFireLayout
{
    static readonly Vector2 PitAt = new(0, 20), PitSize = new(OriginFireArt.PitSize, OriginFireArt.PitSize);

    /// <summary>Where the hands hold the stick: the pit's grip height, on the board.</summary>
    static readonly Vector2 GripAt = PitAt + new Vector2(0, OriginFireArt.PitSize / 2f - OriginFireArt.GripY);

    static readonly Vector2 HandSize = new(240, 170);
    static readonly Vector2 CountAt = new(0, 410), CountSize = new(240, 170);
    const float ButtonY = -440, ButtonX = 160, ButtonSize = 220;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameOriginFire>("GameOriginFire", Color.FromBytes(0xFF, 0xEC, 0xDC), backdrop: OriginFireArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = 2;
        game.m_keyMode = KeyMode.Every;

        game.m_playImage = Pit(board, "PlayImage", OriginFireArt.Pit, shown: true);
        game.m_successImage = Pit(board, "SuccessImage", OriginFireArt.Fire);
        game.m_failedImage1 = Pit(board, "FailedImage1", OriginFireArt.Smoke);
        game.m_failedImage2 = Pit(board, "FailedImage2", OriginFireArt.Snapped);
        var hands = UiKit.Place(game.m_playImage, "Hands", GripAt - PitAt, Vector2.Zero);
        game.m_leftHand = Hand(hands, "LeftHand", new Vector3(-0.5f, 1, 1));
        game.m_rightHand = Hand(hands, "RightHand", Vector3.One);

        var plate = UiKit.Decoration(board, "CountPlate", OriginFireArt.CountPlate, CountAt, CountSize).Node;
        game.textClickCount = UiKit.Text(plate, "TextClickCount", "0", 96, outline: true);
        game.textClickCount.Node.Stretch(20, 24, 20, 30);
        // Only the number fades: the blank stone stays for the player to count on.
        game.textClickCount.Node.AddComponent<CanvasGroup>();

        CaptionedButton.Build(board, "ButtonRub", GameOriginFire.RubButton, OriginFireArt.RubButton, new Vector2(-ButtonX, ButtonY), ButtonSize, "Ui_OriginFire_Rub", 40);
        CaptionedButton.Build(board, "ButtonLight", GameOriginFire.LightButton, OriginFireArt.LightButton, new Vector2(ButtonX, ButtonY), ButtonSize, "Ui_OriginFire_Light", 40);
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToOriginFire", OriginFireArt.HowToPlay, "Ui_OriginFire_Hint");

    static Node Pit(Node board, string name, string sprite, bool shown = false)
    {
        var pit = UiKit.Decoration(board, name, sprite, PitAt, PitSize).Node;
        pit.SetActive(shown);
        return pit;
    }

    /// <summary>A hand whose fingertips (its left edge) touch the stick, so its x scale draws it back toward the stick.</summary>
    static Node Hand(Node hands, string name, Vector3 scale)
    {
        var hand = UiKit.Place(hands, name, Vector2.Zero, HandSize);
        hand.Pivot = new Vector2(0, 0.5f);
        hand.LocalScale = scale;
        UiKit.Picture(hand, OriginFireArt.Hand);
        return hand;
    }
}
