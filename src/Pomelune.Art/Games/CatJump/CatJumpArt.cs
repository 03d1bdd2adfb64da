using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The cat jump game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The cat's
/// feet, a cloud's walking surface and the grass's top line up: stand the cat by its bottom edge
/// on a cloud's <see cref="SurfaceFromBottom"/> (on the grass, <see cref="GrassSurfaceFromTop"/>
/// below its top edge) and it sits on it.
/// </summary>
public static class CatJumpArt
{
    /// <summary>How far above a cloud picture's bottom edge (either cloud) its walking surface is.</summary>
    public const int SurfaceFromBottom = 62;

    /// <summary>How far below the grass picture's top edge its walking surface is.</summary>
    public const int GrassSurfaceFromTop = 34;

    /// <summary>The cat sitting, front-facing, 160 × 160, its feet on the bottom edge.</summary>
    public const string Cat = "ui_catjump_cat";

    /// <summary>The cat in mid-jump, paws up and stretched, 160 × 160 (same frame as <see cref="Cat"/>).</summary>
    public const string CatJump = "ui_catjump_cat_jump";

    /// <summary>A fluffy cloud step, 240 × 100, seen a little from above.</summary>
    public const string Cloud = "ui_catjump_cloud";

    /// <summary>The top cloud, 240 × 200: the same cloud in gold with a star flag planted on it.</summary>
    public const string CloudLast = "ui_catjump_cloud_last";

    /// <summary>The grassy hilltop the tower starts from, 760 × 360.</summary>
    public const string Grass = "ui_catjump_grass";

    /// <summary>The left and right jump buttons, 180 × 180: a round button with a bold arrow.</summary>
    public const string ButtonLeft = "ui_catjump_button_left";

    /// <summary>The right jump button, 180 × 180.</summary>
    public const string ButtonRight = "ui_catjump_button_right";

    /// <summary>The mark over a finished tower, 240 × 240.</summary>
    public const string Correct = "ui_catjump_correct";

    /// <summary>The mark at a fall, 240 × 240.</summary>
    public const string Incorrect = "ui_catjump_incorrect";

    /// <summary>The sky behind it all, 720 × 1280: a dusk gradient from pale gold up to blue, far hills and faint stars.</summary>
    public const string Backdrop = "ui_catjump_backdrop";

    /// <summary>How to play, 560 × 420: the cat hopping up clouds left, right, left, and the top cloud with its flag where it must stop.</summary>
    public const string HowToPlay = "ui_catjump_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = new[]
    {
        Cat, CatJump, Cloud, CloudLast, Grass, ButtonLeft, ButtonRight, Correct, Incorrect, Backdrop, HowToPlay,
    };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Cat, 160, 160, c => CatJumpPainter.Cat(c, 80, 160, 1f, false));
        yield return InterfaceArt.Picture(CatJump, 160, 160, c => CatJumpPainter.Cat(c, 80, 160, 1f, true));
        yield return InterfaceArt.Picture(Cloud, 240, 100, c => CatJumpPainter.CloudStep(c, 120, 100, 1f, false));
        yield return InterfaceArt.Picture(CloudLast, 240, 200, c => CatJumpPainter.CloudStep(c, 120, 200, 1f, true));
        yield return InterfaceArt.Picture(Grass, 760, 360, CatJumpPainter.Grass);
        yield return InterfaceArt.Picture(ButtonLeft, 180, 180, c => CatJumpPainter.Button(c, false));
        yield return InterfaceArt.Picture(ButtonRight, 180, 180, c => CatJumpPainter.Button(c, true));
        yield return InterfaceArt.Picture(Correct, 240, 240, c => PlayKit.Mark(c, true));
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, CatJumpPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, CatJumpPainter.HowTo);
    }
}
