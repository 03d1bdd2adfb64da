using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The frog jump's pictures, in reference pixels of the 720 × 1280 portrait canvas. The river's
/// lanes stand 250 apart and its leaves 180, so a 220 × 170 lily leaf leaves water between its
/// neighbours. The frog's two looks share a 200 × 200 frame whose middle sits on the middle of
/// the leaf under it. Each lane has its own leaf, tinted like its button.
/// </summary>
public static class FrogJumpArt
{
    /// <summary>The lanes: 0 left, 1 middle, 2 right.</summary>
    public const int Lanes = 3;

    /// <summary>The lily leaf of <paramref name="lane"/>, 220 × 170: its notch turned toward the lane's side.</summary>
    public static string Leaf(int lane) => "ui_frogjump_leaf" + Checked(lane);

    /// <summary>The button of <paramref name="lane"/>, 200 × 200: the lane's green and an arrow down toward it.</summary>
    public static string Button(int lane) => "ui_frogjump_button" + Checked(lane);

    /// <summary>The frog sitting, 200 × 200: big eyes, a pink bow, its feet tucked in.</summary>
    public const string Frog = "ui_frogjump_frog";

    /// <summary>The frog in mid-hop, same frame as <see cref="Frog"/>: hind legs stretched up behind, arms reaching down.</summary>
    public const string FrogJump = "ui_frogjump_frog_jump";

    /// <summary>A mossy rock in the water, 200 × 150, its moss and flower on the left; mirrored for the other side.</summary>
    public const string Rock = "ui_frogjump_rock";

    /// <summary>The lotus flower a leaf may carry, 90 × 80.</summary>
    public const string Lotus = "ui_frogjump_lotus";

    /// <summary>The ladybug a leaf may carry, 60 × 60.</summary>
    public const string Ladybug = "ui_frogjump_ladybug";

    /// <summary>The rings and droplets where the frog goes under, 240 × 150.</summary>
    public const string Splash = "ui_frogjump_splash";

    /// <summary>The wooden dock along the bottom, 720 × 300, where the buttons stand.</summary>
    public const string Dock = "ui_frogjump_dock";

    /// <summary>The river behind it all, 720 × 1280: rippling water between grassy banks with reeds.</summary>
    public const string Backdrop = "ui_frogjump_backdrop";

    /// <summary>How to play, 560 × 420: the frog hopping down to the next leaf, its lane's button pressed.</summary>
    public const string HowToPlay = "ui_frogjump_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        Enumerable.Range(0, Lanes).SelectMany(l => new[] { Leaf(l), Button(l) })
            .Concat(new[] { Frog, FrogJump, Rock, Lotus, Ladybug, Splash, Dock, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int lane = 0; lane < Lanes; lane++)
        {
            int l = lane;
            yield return InterfaceArt.Picture(Leaf(l), 220, 170, c => FrogJumpPainter.Leaf(c, l, 110, 85, 1f));
            yield return InterfaceArt.Picture(Button(l), 200, 200, c => FrogJumpPainter.Button(c, l));
        }
        yield return InterfaceArt.Picture(Frog, 200, 200, c => FrogJumpPainter.Frog(c, false, 100, 100, 1f));
        yield return InterfaceArt.Picture(FrogJump, 200, 200, c => FrogJumpPainter.Frog(c, true, 100, 100, 1f));
        yield return InterfaceArt.Picture(Rock, 200, 150, c => FrogJumpPainter.Rock(c, 100, 75, 1f));
        yield return InterfaceArt.Picture(Lotus, 90, 80, c => FrogJumpPainter.Lotus(c, 45, 44, 1f));
        yield return InterfaceArt.Picture(Ladybug, 60, 60, c => FrogJumpPainter.Ladybug(c, 30, 30, 1f));
        yield return InterfaceArt.Picture(Splash, 240, 150, FrogJumpPainter.Splash);
        yield return InterfaceArt.Picture(Dock, 720, 300, FrogJumpPainter.Dock);
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, FrogJumpPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, FrogJumpPainter.HowTo);
    }

    static int Checked(int lane) => lane is >= 0 and < Lanes ? lane : throw new ArgumentOutOfRangeException(nameof(lane), lane, "the lanes are 0 (left), 1 (middle) and 2 (right)");
}
