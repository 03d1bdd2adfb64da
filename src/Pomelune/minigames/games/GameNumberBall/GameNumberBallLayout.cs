using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The number ball screen: the playground, the stage plate beside the timer, the balls' parent
/// at the canvas centre (a ball's anchored position is its centre from there), the sparkle of a
/// ball taken, the hidden ball template, and the right and wrong marks over the middle place.
/// </summary>
public static class GameNumberBallLayout
{
    /// <summary>A ball's size at scale 1; stages scale each ball by 0.6 to 1.3.</summary>
    public static readonly Vector2 BallSize = new(220, 220);

    static readonly Vector2 NumberBox = new(118, 96);

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameNumberBall>("GameNumberBall", Color.FromBytes(0xDD, 0xF1, 0xFF), backdrop: NumberBallArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        game.m_textStage = CountPlate.Build(board, NumberBallArt.Ball(0), new Vector2(60, 60));
        game.m_spriteBall = Enumerable.Range(0, NumberBallArt.Colors).Select(k => UiKit.Sprite(NumberBallArt.Ball(k))).ToArray();
        game.m_numberBallParent = UiKit.Place(board, "NumberBalls", Vector2.Zero, Vector2.Zero);
        game.m_pop = UiKit.Decoration(board, "Pop", NumberBallArt.Pop, Vector2.Zero, new Vector2(260, 260));
        game.m_pop.Node.SetActive(false);

        var templates = board.AddChild("Templates");
        templates.SetActive(false);
        game.m_numberBallObjc = Ball(templates);

        game.m_correct = Mark(board, "Correct", NumberBallArt.Correct);
        game.m_incorrect = Mark(board, "Incorrect", NumberBallArt.Incorrect);
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToNumberBall", NumberBallArt.HowToPlay, "Ui_NumberBall_Hint");

    /// <summary>The ball template: a tagged picture that takes the tap, its number in bold ink on the white disc.</summary>
    static NumberBall Ball(Node templates)
    {
        var node = UiKit.Place(templates, "NumberBall", Vector2.Zero, BallSize);
        node.Tag = NumberBall.Tag;
        UiKit.Picture(node, NumberBallArt.Ball(0), raycast: true);
        var ball = node.AddComponent<NumberBall>();
        var label = UiKit.Text(UiKit.Place(node, "Number", new Vector2(0, 4), NumberBox), "TextNumber", "0", 92);
        label.Bold = true;
        ball.m_textNumber = label;
        return ball;
    }

    static Node Mark(Node board, string name, string sprite)
    {
        var mark = UiKit.Decoration(board, name, sprite, new Vector2(0, 30), new Vector2(240, 240)).Node;
        mark.SetActive(false);
        return mark;
    }
}
