using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The cushion game's pictures, in reference pixels of the 720 × 1280 portrait canvas. A cushion is
/// 300 × 132 and the stack puts them 120 apart, so each rests a little into the one below. Blue
/// cushions carry a star and red ones a heart, like their buttons, so the colours never depend on
/// telling red from blue alone.
/// </summary>
public static class CushionArt
{
    /// <summary>The cushion colours: 0 blue (pushed out to the left), 1 red (pushed out to the right).</summary>
    public const int Blue = 0, Red = 1;

    /// <summary>The cushion of <paramref name="color"/> (<see cref="Blue"/> or <see cref="Red"/>), 300 × 132: a plump pillow with corner tassels.</summary>
    public static string Cushion(int color) => "ui_cushion_cushion" + Checked(color);

    /// <summary>The button that pushes out a cushion of <paramref name="color"/>, 200 × 200: its colour, its mark and an arrow to its side.</summary>
    public static string Button(int color) => "ui_cushion_button" + Checked(color);

    /// <summary>The baby sitting on top of the stack, 240 × 240, bottom-aligned: looking down, curious.</summary>
    public const string Baby = "ui_cushion_baby";

    /// <summary>The baby once the last cushion is out: eyes shut with joy, arms up; same frame as <see cref="Baby"/>.</summary>
    public const string BabySmile = "ui_cushion_baby_smile";

    /// <summary>The nursery behind it all, 720 × 1280: a wall with a window and a rug on the floor from y 980 down.</summary>
    public const string Backdrop = "ui_cushion_backdrop";

    /// <summary>How to play, 560 × 420: the stack with the baby on top, the bottom cushion sliding out to its side, the two buttons.</summary>
    public const string HowToPlay = "ui_cushion_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        new[] { Cushion(Blue), Cushion(Red), Button(Blue), Button(Red), Baby, BabySmile, Backdrop, HowToPlay };

    internal static IEnumerable<Sprite> Sprites()
    {
        foreach (int color in new[] { Blue, Red })
        {
            yield return InterfaceArt.Picture(Cushion(color), 300, 132, c => CushionPainter.Cushion(c, color, 150, 66, 1f));
            yield return InterfaceArt.Picture(Button(color), 200, 200, c => CushionPainter.Button(c, color));
        }
        yield return InterfaceArt.Picture(Baby, 240, 240, c => CushionPainter.Baby(c, false, 120, 240, 1f));
        yield return InterfaceArt.Picture(BabySmile, 240, 240, c => CushionPainter.Baby(c, true, 120, 240, 1f));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, CushionPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, CushionPainter.HowTo);
    }

    static int Checked(int color) => color is Blue or Red ? color : throw new ArgumentOutOfRangeException(nameof(color), color, "cushions are blue (0) or red (1)");
}
