using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The rock-scissors-paper game's pictures, in reference pixels of the 720 × 1280 portrait canvas.
/// The game's three hands share one 280 × 280 frame, fingers up and the cuff on the bottom edge,
/// so the shown hand swaps in place; the opponent sits behind them on the stage.
/// </summary>
public static class RSPArt
{
    /// <summary>How many hands there are: 0 rock, 1 scissors, 2 paper.</summary>
    public const int Hands = 3;

    /// <summary>The game's hand <paramref name="hand"/>, 280 × 280, its palm toward us and its cuff on the bottom edge.</summary>
    public static string Hand(int hand) => "ui_rsp_hand" + Index(hand);

    /// <summary>The answer button of hand <paramref name="hand"/>, 200 × 200: the hand on a round button of its own colour.</summary>
    public static string Button(int hand) => "ui_rsp_button" + Index(hand);

    /// <summary>The opponent, a panda in a sweatband sitting at its side of the table, 460 × 400.</summary>
    public const string Opponent = "ui_rsp_opponent";

    /// <summary>The stage behind it all, 720 × 1280: curtains, bunting, a spotlight and the table from y 760 down.</summary>
    public const string Backdrop = "ui_rsp_backdrop";

    /// <summary>The mark of a right answer, 240 × 240.</summary>
    public const string Correct = "ui_rsp_correct";

    /// <summary>The mark of a wrong answer, 240 × 240.</summary>
    public const string Incorrect = "ui_rsp_incorrect";

    /// <summary>How to play, 560 × 420: the panda shows scissors, a finger taps rock, and the three hands beat each other round a circle.</summary>
    public const string HowToPlay = "ui_rsp_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = Enumerable.Range(0, Hands).SelectMany(i => new[] { Hand(i), Button(i) })
        .Concat(new[] { Opponent, Backdrop, Correct, Incorrect, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int i = 0; i < Hands; i++)
        {
            int hand = i;
            yield return InterfaceArt.Picture(Hand(i), 280, 280, c => RSPPainter.Hand(c, hand));
            yield return InterfaceArt.Picture(Button(i), 200, 200, c => RSPPainter.Button(c, hand));
        }
        yield return InterfaceArt.Picture(Opponent, 460, 400, RSPPainter.Opponent);
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, RSPPainter.Backdrop);
        yield return InterfaceArt.Picture(Correct, 240, 240, c => PlayKit.Mark(c, true));
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, RSPPainter.HowTo);
    }

    static int Index(int hand) => hand is >= 0 and < Hands ? hand : throw new ArgumentOutOfRangeException(nameof(hand), hand, "a hand is 0 to 2");
}
