using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The cat tower game's pictures, in reference pixels of the 720 × 1280 portrait canvas. A stack
/// is its cats standing on one another: each cat frame is 160 × 120 with its paws on the bottom
/// edge, and the cat above stands <see cref="StackStep"/> higher, so its body covers the ears of
/// the one below. Cat k of a stack wears fur colour k, in both stacks alike.
/// </summary>
public static class CatTowerArt
{
    /// <summary>How many cats a stack can show: the tallest example (6) and the one too many.</summary>
    public const int CatKinds = 7;

    /// <summary>How far above the cat below a stacked cat stands, in reference pixels.</summary>
    public const int StackStep = 84;

    /// <summary>How far below a cushion picture's top edge the bottom cat's paws rest.</summary>
    public const int CushionSeat = 30;

    /// <summary>Cat number <paramref name="level"/> (0 the bottom) of a stack, a loaf-shaped cat, 160 × 120.</summary>
    public static string Cat(int level) => level is >= 0 and < CatKinds
        ? "ui_cattower_cat" + level
        : throw new ArgumentOutOfRangeException(nameof(level), level, "stacks have cats 0 to 6");

    /// <summary>The round cushion under the example stack, 260 × 100, pink.</summary>
    public const string CushionExample = "ui_cattower_cushion_example";

    /// <summary>The round cushion under the player's stack, 260 × 100, sky blue.</summary>
    public const string CushionPlayer = "ui_cattower_cushion_player";

    /// <summary>A soft equals sign between the two stacks, 90 × 70.</summary>
    public const string EqualsSign = "ui_cattower_equals";

    /// <summary>The add button, 180 × 180: a cat's head with a plus.</summary>
    public const string ButtonAdd = "ui_cattower_button_add";

    /// <summary>The done button, 180 × 180: a big tick.</summary>
    public const string ButtonDone = "ui_cattower_button_done";

    /// <summary>The mark over a right stack, 240 × 240.</summary>
    public const string Correct = "ui_cattower_correct";

    /// <summary>The mark after a wrong press, 240 × 240.</summary>
    public const string Incorrect = "ui_cattower_incorrect";

    /// <summary>The playroom behind it all, 720 × 1280: striped wallpaper, a window, a shelf, and the wooden floor from y 880 down.</summary>
    public const string Backdrop = "ui_cattower_backdrop";

    /// <summary>How to play, 560 × 420: an example stack of three, the same three built beside it with the add button, then the done button.</summary>
    public const string HowToPlay = "ui_cattower_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        Enumerable.Range(0, CatKinds).Select(Cat)
            .Concat(new[] { CushionExample, CushionPlayer, EqualsSign, ButtonAdd, ButtonDone, Correct, Incorrect, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int k = 0; k < CatKinds; k++)
        {
            int level = k;
            yield return InterfaceArt.Picture(Cat(level), 160, 120, c => CatTowerPainter.Cat(c, 80, 120, 1f, level));
        }
        yield return InterfaceArt.Picture(CushionExample, 260, 100, c => CatTowerPainter.Cushion(c, 130, 0, 1f, InterfaceArt.Color("pink")));
        yield return InterfaceArt.Picture(CushionPlayer, 260, 100, c => CatTowerPainter.Cushion(c, 130, 0, 1f, InterfaceArt.Color("sky")));
        yield return InterfaceArt.Picture(EqualsSign, 90, 70, c => CatTowerPainter.EqualsSign(c, 45, 35, 1f));
        yield return InterfaceArt.Picture(ButtonAdd, 180, 180, c => CatTowerPainter.Button(c, true));
        yield return InterfaceArt.Picture(ButtonDone, 180, 180, c => CatTowerPainter.Button(c, false));
        yield return InterfaceArt.Picture(Correct, 240, 240, c => PlayKit.Mark(c, true));
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, CatTowerPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, CatTowerPainter.HowTo);
    }
}
