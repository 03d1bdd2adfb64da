using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The cup tower game's pictures, in reference pixels of the 720 × 1280 portrait canvas. A cup is
/// an upside-down stacking cup, 80 × 74, resting on its rim: cups 84 apart stand side by side, and
/// rows 70 apart sit rim on base. The table top's upper edge is where the first row stands.
/// </summary>
public static class CupTowerArt
{
    /// <summary>How many cup colours there are; row k of the tower takes colour k modulo this.</summary>
    public const int CupColors = 5;

    /// <summary>The cup of colour <paramref name="color"/> (0 pink, 1 mint, 2 butter, 3 sky, 4 lavender), 80 × 74, a little face on its side.</summary>
    public static string Cup(int color) => "ui_cuptower_cup" + (color is >= 0 and < CupColors ? color : throw new ArgumentOutOfRangeException(nameof(color), color, "cup colours are 0 to 4"));

    /// <summary>The party room behind it all, 720 × 1280: a striped wall, bunting across it from y 280 to 340 and confetti.</summary>
    public const string Backdrop = "ui_cuptower_backdrop";

    /// <summary>The table the tower stands on, 720 × 445: its top edge at the picture's top, a tablecloth hanging down.</summary>
    public const string Table = "ui_cuptower_table";

    /// <summary>The drop button, 200 × 200: a round pink button with a cup over a down arrow.</summary>
    public const string Button = "ui_cuptower_button";

    /// <summary>How to play, 560 × 420: the sliding row over the tower, the finger on the drop button, and an overhanging cup falling off.</summary>
    public const string HowToPlay = "ui_cuptower_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        Enumerable.Range(0, CupColors).Select(Cup).Concat(new[] { Backdrop, Table, Button, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int k = 0; k < CupColors; k++)
        {
            int color = k;
            yield return InterfaceArt.Picture(Cup(color), 80, 74, c => CupTowerPainter.Cup(c, color, 40, 74, 1f));
        }
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, CupTowerPainter.Backdrop);
        yield return InterfaceArt.Picture(Table, 720, 445, CupTowerPainter.Table);
        yield return InterfaceArt.Picture(Button, 200, 200, CupTowerPainter.Button);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, CupTowerPainter.HowTo);
    }
}
