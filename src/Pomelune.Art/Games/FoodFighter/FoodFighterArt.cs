using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The food fighter's pictures, in reference pixels of the 720 × 1280 portrait canvas. The eater
/// is a bear cub in a contest headband: a body behind the table, a head turned to one side (the
/// other side is the same picture mirrored) with its chomp drawn over it in the same frame, and
/// an arm whose frame turns about the shoulder. At rest the arm leans in toward the mouth, a
/// drumstick in its paw; turned 150° away it hangs straight down into its plate.
/// </summary>
public static class FoodFighterArt
{
    /// <summary>The cub's head turned to the left, mouth wide open for the bite, 300 × 300.</summary>
    public const string Head = "ui_foodfighter_head";

    /// <summary>The same head chomping: cheeks stuffed, eyes shut with delight, crumbs flying; same frame as <see cref="Head"/>, drawn over it.</summary>
    public const string HeadChomp = "ui_foodfighter_head_chomp";

    /// <summary>The cub's body in its bib, 380 × 300: the shoulders at (78, 96) and (302, 96).</summary>
    public const string Body = "ui_foodfighter_body";

    /// <summary>The left arm with a drumstick, 160 × 220, leaning in toward the mouth; the right arm is it mirrored.</summary>
    public const string Arm = "ui_foodfighter_arm";

    /// <summary>The contest table, 720 × 330: a checked cloth and a heaped plate under each arm, the plates' middles 240 apart.</summary>
    public const string Table = "ui_foodfighter_table";

    /// <summary>The button of a side, 200 × 200: a drumstick and an arrow to its side.</summary>
    public static string Button(int side) => "ui_foodfighter_button" + Checked(side);

    /// <summary>The drumstick on the count plate, 80 × 80.</summary>
    public const string Drumstick = "ui_foodfighter_drumstick";

    /// <summary>The contest stage behind it all, 720 × 1280: bunting, a trophy banner and spotlights over the floor boards.</summary>
    public const string Backdrop = "ui_foodfighter_backdrop";

    /// <summary>How to play, 560 × 420: the cub between its plates, the two buttons pressed by turns.</summary>
    public const string HowToPlay = "ui_foodfighter_howto";

    /// <summary>The sides: 0 left, 1 right.</summary>
    public const int Left = 0, Right = 1;

    /// <summary>Where the arm's frame turns (the shoulder), as a fraction of its frame from the bottom left.</summary>
    public static readonly System.Numerics.Vector2 ArmPivot = new(40f / 160f, 1f - 196f / 220f);

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        new[] { Head, HeadChomp, Body, Arm, Table, Button(Left), Button(Right), Drumstick, Backdrop, HowToPlay };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Head, 300, 300, c => FoodFighterPainter.Head(c, false));
        yield return InterfaceArt.Picture(HeadChomp, 300, 300, c => FoodFighterPainter.Head(c, true));
        yield return InterfaceArt.Picture(Body, 380, 300, FoodFighterPainter.Body);
        yield return InterfaceArt.Picture(Arm, 160, 220, FoodFighterPainter.Arm);
        yield return InterfaceArt.Picture(Table, 720, 330, FoodFighterPainter.Table);
        yield return InterfaceArt.Picture(Button(Left), 200, 200, c => FoodFighterPainter.Button(c, Left));
        yield return InterfaceArt.Picture(Button(Right), 200, 200, c => FoodFighterPainter.Button(c, Right));
        yield return InterfaceArt.Picture(Drumstick, 80, 80, c => FoodFighterPainter.Drumstick(c, 40, 40, 0.62f, -35));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, FoodFighterPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, FoodFighterPainter.HowTo);
    }

    static int Checked(int side) => side is Left or Right ? side : throw new ArgumentOutOfRangeException(nameof(side), side, "the sides are left (0) and right (1)");
}
