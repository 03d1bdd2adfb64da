using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The marshmallow game's pictures, in reference pixels of the 720 × 1280 portrait canvas. A
/// marshmallow is drawn in stack space, 170 × 140 with the piece filling the frame's height, so
/// pieces set 140 apart sit snugly one on another; the game scales stack space onto the canvas.
/// </summary>
public static class MashMellowArt
{
    /// <summary>How many kinds of marshmallow there are: 0 strawberry pink, 1 vanilla white, 2 mint, 3 lemon.</summary>
    public const int Kinds = 4;

    /// <summary>Width and height of a marshmallow's frame in stack space.</summary>
    public const int PieceWidth = 170, PieceHeight = 140;

    /// <summary>Marshmallow kind <paramref name="kind"/>, 170 × 140: a soft puffy cylinder with a sleepy smile.</summary>
    public static string Marshmallow(int kind) => kind is >= 0 and < Kinds
        ? "ui_mashmellow_piece" + kind
        : throw new ArgumentOutOfRangeException(nameof(kind), kind, "a marshmallow kind is 0 to 3");

    /// <summary>The button of stack <paramref name="stack"/> (0 to 2), 180 × 180: a marshmallow dropping, on the stack's colour.</summary>
    public static string Button(int stack) => stack is >= 0 and < 3
        ? "ui_mashmellow_button" + stack
        : throw new ArgumentOutOfRangeException(nameof(stack), stack, "a stack is 0 to 2");

    /// <summary>The plate a stack stands on, 220 × 70, the piece's bottom resting 22 below its top edge.</summary>
    public const string Plate = "ui_mashmellow_plate";

    /// <summary>The order board at the top, 640 × 330: a chalk board in a wooden frame with three little plates along its foot.</summary>
    public const string OrderBoard = "ui_mashmellow_board";

    /// <summary>The mark over a matched pattern, 240 × 240.</summary>
    public const string Correct = "ui_mashmellow_correct";

    /// <summary>The mark over a stack built too tall, 240 × 240.</summary>
    public const string Incorrect = "ui_mashmellow_incorrect";

    /// <summary>The sweet shop behind it all, 720 × 1280: candy-striped wallpaper, jars on a shelf and the counter from y 930 down.</summary>
    public const string Backdrop = "ui_mashmellow_backdrop";

    /// <summary>How to play, 560 × 420: the order board, the same three stacks built under it, and a finger on a button.</summary>
    public const string HowToPlay = "ui_mashmellow_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        Enumerable.Range(0, Kinds).Select(Marshmallow).Concat(Enumerable.Range(0, 3).Select(Button))
            .Concat(new[] { Plate, OrderBoard, Correct, Incorrect, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int k = 0; k < Kinds; k++)
        {
            int kind = k;
            yield return InterfaceArt.Picture(Marshmallow(kind), PieceWidth, PieceHeight, c => MashMellowPainter.Piece(c, 85, 70, 1f, kind));
        }
        for (int s = 0; s < 3; s++)
        {
            int stack = s;
            yield return InterfaceArt.Picture(Button(stack), 180, 180, c => MashMellowPainter.Button(c, stack));
        }
        yield return InterfaceArt.Picture(Plate, 220, 70, c => MashMellowPainter.Plate(c, 110, 22, 1f));
        yield return InterfaceArt.Picture(OrderBoard, 640, 330, MashMellowPainter.OrderBoard);
        yield return InterfaceArt.Picture(Correct, 240, 240, c => PlayKit.Mark(c, true));
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, MashMellowPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, MashMellowPainter.HowTo);
    }
}
