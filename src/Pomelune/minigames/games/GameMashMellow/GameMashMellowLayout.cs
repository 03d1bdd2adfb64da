using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The marshmallow screen: the sweet shop, the order board at the top with its three small
/// stacks, the player's three stacks on their plates below it (in stack space, scaled onto the
/// canvas, where a marshmallow falls from y 1100 to its place behind the board), the marks, the
/// order count plate and the three stack buttons along the bottom.
/// </summary>
public static class GameMashMellowLayout
{
    /// <summary>Stack space onto the canvas: the player's stacks, and the board's small ones.</summary>
    public const float StackScale = 0.5f, OrderScale = 0.3f;

    const float StackGap = 220, StackY = -200, ButtonY = -480, ButtonSize = 170;
    static readonly Vector2 BoardAt = new(0, 300), BoardSize = new(640, 330);

    /// <summary>Where the board's stacks stand on its plates, board space (the board's centre at 0).</summary>
    const float OrderGap = 190, OrderY = -84;

    static readonly Vector2 PieceSize = new(MashMellowArt.PieceWidth, MashMellowArt.PieceHeight);

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameMashMellow>("GameMashMellow", Color.FromBytes(0xFF, 0xF0, 0xF6), backdrop: MashMellowArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = GameMashMellow.Stacks;
        game.m_keyMode = KeyMode.Every;
        game.m_spriteMarshMallow = Enumerable.Range(0, MashMellowArt.Kinds).Select(k => UiKit.Sprite(MashMellowArt.Marshmallow(k))).ToArray();

        game.m_marshMallowParent = new Node[GameMashMellow.Stacks];
        for (int s = 0; s < GameMashMellow.Stacks; s++)
        {
            float x = (s - 1) * StackGap;
            // The bottom piece's foot rests on the plate's rim.
            var footY = StackY + (-GameMashMellow.PieceStep - MashMellowArt.PieceHeight / 2f) * StackScale;
            UiKit.Decoration(board, "Plate" + s, MashMellowArt.Plate, new Vector2(x, footY - 4), new Vector2(220, 70));
            var stack = UiKit.Place(board, "Stack" + s, new Vector2(x, StackY), Vector2.Zero);
            stack.LocalScale = new Vector3(StackScale, StackScale, 1);
            game.m_marshMallowParent[s] = stack;
        }
        game.m_marshMallowObjc = PieceTemplate(board);

        var order = UiKit.Place(board, "OrderBoard", BoardAt, BoardSize);
        UiKit.Picture(order, MashMellowArt.OrderBoard);
        game.m_readyMarshMallowParent = new Node[GameMashMellow.Stacks];
        for (int s = 0; s < GameMashMellow.Stacks; s++)
        {
            var stack = UiKit.Place(order, "Order" + s, new Vector2((s - 1) * OrderGap, OrderY), Vector2.Zero);
            stack.LocalScale = new Vector3(OrderScale, OrderScale, 1);
            for (int k = 0; k < GameMashMellow.MaxTarget; k++)
            {
                var piece = UiKit.Decoration(stack, "Piece" + k, MashMellowArt.Marshmallow((s + k) % MashMellowArt.Kinds), new Vector2(0, GameMashMellow.PieceStep * k + MashMellowArt.PieceHeight / 2f), PieceSize).Node;
                piece.SetActive(false);
            }
            game.m_readyMarshMallowParent[s] = stack;
        }

        game.m_correct = Mark(board, "Correct", MashMellowArt.Correct);
        game.m_incorrect = Mark(board, "Incorrect", MashMellowArt.Incorrect);
        game.m_textStage = CountPlate.Build(board, MashMellowArt.Marshmallow(0), new Vector2(68, 56));

        for (int s = 0; s < GameMashMellow.Stacks; s++)
            GameFrameLayout.Button(board, "ButtonStack" + s, s, MashMellowArt.Button(s), new Vector2((s - 1) * StackGap, ButtonY), new Vector2(ButtonSize, ButtonSize));
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToMashMellow", MashMellowArt.HowToPlay, "Ui_MashMellow_Hint");

    /// <summary>The hidden marshmallow the stacks copy, centred on its anchored position.</summary>
    static Node PieceTemplate(Node board)
    {
        var template = UiKit.Place(board, "MarshmallowTemplate", Vector2.Zero, PieceSize);
        UiKit.Picture(template, MashMellowArt.Marshmallow(0));
        template.SetActive(false);
        return template;
    }

    static Node Mark(Node board, string name, string sprite)
    {
        var mark = UiKit.Decoration(board, name, sprite, new Vector2(0, -60), new Vector2(240, 240)).Node;
        mark.SetActive(false);
        return mark;
    }
}
