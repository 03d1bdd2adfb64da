using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The rock-scissors-paper screen: the stage with the panda opponent, its hand in front of it
/// (the three hand pictures in one parent that swells with each beat of the shake), the right and
/// wrong marks over the hand, the three answer buttons along the table (rock, scissors, paper)
/// and the plate with the hand being played.
/// </summary>
public static class GameRSPLayout
{
    static readonly Vector2 OpponentAt = new(0, 330), HandAt = new(0, 30);
    static readonly Vector2 HandSize = new(280, 280);
    const float ButtonY = -410, ButtonGap = 220, ButtonSize = 190;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameRSP>("GameRSP", Color.FromBytes(0xFF, 0xEE, 0xF2), backdrop: RSPArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = GameRSP.Hands;

        UiKit.Decoration(board, "Opponent", RSPArt.Opponent, OpponentAt, new Vector2(460, 400));
        game.m_handParent = UiKit.Place(board, "HandParent", HandAt, HandSize);
        game.m_hands = Enumerable.Range(0, GameRSP.Hands).Select(h =>
        {
            var hand = UiKit.Stretch(game.m_handParent, "Hand" + h);
            UiKit.Picture(hand, RSPArt.Hand(h));
            hand.SetActive(h == GameRSP.Rock);
            return hand;
        }).ToArray();
        game.m_correct = Mark(board, "Correct", RSPArt.Correct);
        game.m_incorrect = Mark(board, "Incorrect", RSPArt.Incorrect);

        for (int h = 0; h < GameRSP.Hands; h++)
            GameFrameLayout.Button(board, "ButtonHand" + h, h, RSPArt.Button(h), new Vector2((h - 1) * ButtonGap, ButtonY), new Vector2(ButtonSize, ButtonSize));
        game.m_textStage = CountPlate.Build(board, RSPArt.Hand(GameRSP.Rock), new Vector2(66, 66));
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToRSP", RSPArt.HowToPlay, "Ui_RSP_Hint");

    static Node Mark(Node board, string name, string sprite)
    {
        var mark = UiKit.Decoration(board, name, sprite, HandAt, new Vector2(240, 240)).Node;
        mark.SetActive(false);
        return mark;
    }
}
