using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The number ball game's pictures, in reference pixels of the 720 × 1280 portrait canvas. Every
/// ball is 240 × 240 with a white disc in its middle, where the game writes the ball's number.
/// </summary>
public static class NumberBallArt
{
    /// <summary>How many ball colours there are.</summary>
    public const int Colors = 6;

    /// <summary>Ball <paramref name="index"/>, 240 × 240: a glossy ball of its colour with the white number disc.</summary>
    public static string Ball(int index) => "ui_numberball_ball" + Index(index);

    /// <summary>The burst where a ball is taken in order, 260 × 260: a ring of sparkles and confetti.</summary>
    public const string Pop = "ui_numberball_pop";

    /// <summary>The mark of a stage cleared, 240 × 240.</summary>
    public const string Correct = "ui_numberball_correct";

    /// <summary>The mark of a ball tapped out of order, 240 × 240.</summary>
    public const string Incorrect = "ui_numberball_incorrect";

    /// <summary>The playground behind the balls, 720 × 1280: a soft sky with clouds and bubbles, and a lawn along the bottom.</summary>
    public const string Backdrop = "ui_numberball_backdrop";

    /// <summary>How to play, 560 × 420: three numbered balls, the arrows from the smallest to the largest, and a finger on the first.</summary>
    public const string HowToPlay = "ui_numberball_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = Enumerable.Range(0, Colors).Select(Ball)
        .Concat(new[] { Pop, Correct, Incorrect, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int i = 0; i < Colors; i++)
        {
            int index = i;
            yield return InterfaceArt.Picture(Ball(i), 240, 240, c => NumberBallPainter.Ball(c, index));
        }
        yield return InterfaceArt.Picture(Pop, 260, 260, NumberBallPainter.Pop);
        yield return InterfaceArt.Picture(Correct, 240, 240, c => PlayKit.Mark(c, true));
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, NumberBallPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, NumberBallPainter.HowTo);
    }

    static int Index(int index) => index is >= 0 and < Colors ? index : throw new ArgumentOutOfRangeException(nameof(index), index, "a ball colour is 0 to 5");
}
