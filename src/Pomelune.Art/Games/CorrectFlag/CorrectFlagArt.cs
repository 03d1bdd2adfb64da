using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The flag game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The two duck
/// poses share one 600 × 560 frame, the duck standing on its bottom edge; with the flags up its
/// wings hold two poles, and a <see cref="Cloth"/> tinted at run time hangs from each pole at
/// <see cref="LeftClothAt"/> and <see cref="RightClothAt"/>. The words on the flags are labels
/// laid over the cloths, so they follow the player's language.
/// </summary>
public static class CorrectFlagArt
{
    /// <summary>How many colours there are: 0 red, 1 yellow, 2 blue.</summary>
    public const int Colors = 3;

    /// <summary>Width and height of the duck frame.</summary>
    public const int DuckWidth = 600, DuckHeight = 560;

    /// <summary>Width and height of a flag's cloth.</summary>
    public const int ClothWidth = 196, ClothHeight = 140;

    /// <summary>The centre of the left cloth in the duck frame (from its top-left corner, y down).</summary>
    public static readonly Vector2 LeftClothAt = new(194, 114);

    /// <summary>The centre of the right cloth in the duck frame (from its top-left corner, y down).</summary>
    public static readonly Vector2 RightClothAt = new(406, 114);

    /// <summary>The duck with its flags lowered and furled: the pause before a question.</summary>
    public const string DuckDown = "ui_flag_duck_down";

    /// <summary>The duck with both wings up, each holding a bare pole: the flags go on them.</summary>
    public const string DuckUp = "ui_flag_duck_up";

    /// <summary>Colour <paramref name="color"/> (0 red, 1 yellow, 2 blue) as its buttons show it, to tint a <see cref="Cloth"/> with.</summary>
    public static Color Tint(int color)
    {
        var c = FlagPainter.ColorOf(color);
        return Color.FromBytes(c.Red, c.Green, c.Blue);
    }

    /// <summary>A flag's cloth, 196 × 140, drawn in whites and greys so a tint colours it whole.</summary>
    public const string Cloth = "ui_flag_cloth";

    /// <summary>The round button of colour <paramref name="color"/>, 200 × 200, a clear disc in the middle for its press count.</summary>
    public static string Button(int color) => color is >= 0 and < Colors
        ? "ui_flag_button" + color
        : throw new ArgumentOutOfRangeException(nameof(color), color, "flag colours are 0, 1 and 2");

    /// <summary>A little pennant, 48 × 56, in whites so a tint colours it: one per question, filled as they are answered.</summary>
    public const string Pip = "ui_flag_pip";

    /// <summary>The mark over the duck after a right answer, 240 × 240.</summary>
    public const string Correct = "ui_flag_correct";

    /// <summary>The mark over the duck after a wrong press, 240 × 240.</summary>
    public const string Incorrect = "ui_flag_incorrect";

    /// <summary>The sports field behind it all, 720 × 1280: bunting across the sky, the duck's podium at y 805, the lawn below.</summary>
    public const string Backdrop = "ui_flag_backdrop";

    /// <summary>
    /// How to play, 560 × 420: the duck raising a flag for a colour (its word is laid over the
    /// cloth at <see cref="HowToWordAt"/>) and one for "x3", and a finger tapping that colour's
    /// button three times.
    /// </summary>
    public const string HowToPlay = "ui_flag_howto";

    /// <summary>Where the how-to card's colour word goes, as fractions of the card from its top-left corner (y down).</summary>
    public static readonly Vector2 HowToWordAt = new(133f / PlayKit.HowToWidth, 69f / PlayKit.HowToHeight);

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        new[] { DuckDown, DuckUp, Cloth, Pip }.Concat(Enumerable.Range(0, Colors).Select(Button))
            .Concat(new[] { Correct, Incorrect, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(DuckDown, DuckWidth, DuckHeight, c => FlagPainter.Duck(c, false));
        yield return InterfaceArt.Picture(DuckUp, DuckWidth, DuckHeight, c => FlagPainter.Duck(c, true));
        yield return InterfaceArt.Picture(Cloth, ClothWidth, ClothHeight, c => FlagPainter.Cloth(c, ClothWidth / 2f, ClothHeight / 2f, 1f, SkiaSharp.SKColors.White));
        yield return InterfaceArt.Picture(Pip, 48, 56, FlagPainter.Pip);
        for (int i = 0; i < Colors; i++)
        {
            int color = i;
            yield return InterfaceArt.Picture(Button(color), 200, 200, c => FlagPainter.Button(c, color));
        }
        yield return InterfaceArt.Picture(Correct, 240, 240, c => PlayKit.Mark(c, true));
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, FlagPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, FlagPainter.HowTo);
    }
}
