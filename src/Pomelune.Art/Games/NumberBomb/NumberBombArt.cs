using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The number bomb game's pictures, in reference pixels of the 720 × 1280 portrait canvas. A
/// bomb is 170 × 170, its round body low in the frame with a white disc in the middle, where the
/// game writes its number, and its lit fuse at the top right; a column is a 200 × 930 tray on
/// which five bombs stand 178 apart.
/// </summary>
public static class NumberBombArt
{
    /// <summary>How many bomb colours there are.</summary>
    public const int Colors = 5;

    /// <summary>Bomb <paramref name="index"/>, 170 × 170: a round bomb of its colour with the white number disc and a sparkling fuse.</summary>
    public static string Bomb(int index) => "ui_numberbomb_bomb" + Index(index);

    /// <summary>A column's tray, 200 × 930, sliced (border 60): a rounded wooden chute the bombs stand in, a tap on it takes its bottom bomb.</summary>
    public const string Tray = "ui_numberbomb_tray";

    /// <summary>The puff where a bomb is taken in turn, 220 × 220: soft clouds in a ring with twinkles, its middle clear.</summary>
    public const string Poof = "ui_numberbomb_poof";

    /// <summary>The burst over a bomb taken out of turn, 260 × 260: a puffy cloud with sparks.</summary>
    public const string Boom = "ui_numberbomb_boom";

    /// <summary>The workshop behind it all, 720 × 1280: a warm wall with bunting, stars and a wooden floor from y 1120 down.</summary>
    public const string Backdrop = "ui_numberbomb_backdrop";

    /// <summary>How to play, 560 × 420: three columns of bombs, the one bearing the next number at the bottom of one, and a finger on that column.</summary>
    public const string HowToPlay = "ui_numberbomb_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = Enumerable.Range(0, Colors).Select(Bomb)
        .Concat(new[] { Tray, Poof, Boom, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int i = 0; i < Colors; i++)
        {
            int index = i;
            yield return InterfaceArt.Picture(Bomb(i), 170, 170, c => NumberBombPainter.Bomb(c, index));
        }
        yield return InterfaceArt.Sliced(Tray, 200, 400, 60, c => NumberBombPainter.Tray(c, 200, 400));
        yield return InterfaceArt.Picture(Poof, 220, 220, NumberBombPainter.Poof);
        yield return InterfaceArt.Picture(Boom, 260, 260, NumberBombPainter.Boom);
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, NumberBombPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, NumberBombPainter.HowTo);
    }

    static int Index(int index) => index is >= 0 and < Colors ? index : throw new ArgumentOutOfRangeException(nameof(index), index, "a bomb colour is 0 to 4");
}
