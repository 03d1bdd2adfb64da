using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The crocodile game's pictures. The river's tiles share one 380 × 260 frame, meant for a row
/// of three lanes 400 apart that the screen shows at about 0.6 of its size: a lily pad (the free
/// tile), a crocodile lurking in the water, and the same crocodile snapping. The glow that marks a
/// pad once it was stepped on fits over the pad's middle. The bunny who hops from pad to pad
/// stands with its feet on the bottom centre of its frame.
/// </summary>
public static class CrocodileTileArt
{
    /// <summary>Width and height of a tile.</summary>
    public const int TileWidth = 380, TileHeight = 260;

    /// <summary>Lanes, and the buttons that step on them: 0 left, 1 middle, 2 right.</summary>
    public const int Lanes = 3;

    /// <summary>A round lily pad with a little flower, floating in its tile: the tile to step on.</summary>
    public const string Pad = "ui_croc_pad";

    /// <summary>The glow and paw print on a pad that was stepped on, 240 × 160.</summary>
    public const string Stepped = "ui_croc_stepped";

    /// <summary>A crocodile's head peeking out of the water, eyes up and snout closed.</summary>
    public const string Crocodile = "ui_croc_crocodile";

    /// <summary>The same crocodile with its jaws wide open: what a wrong step meets.</summary>
    public const string CrocodileSnap = "ui_croc_crocodile_snap";

    /// <summary>The bunny, 160 × 200, ready to hop.</summary>
    public const string Bunny = "ui_croc_bunny";

    /// <summary>The bunny startled, ears up and eyes wide, 160 × 200, same frame as <see cref="Bunny"/>.</summary>
    public const string BunnyScared = "ui_croc_bunny_scared";

    /// <summary>The big splash shown when the play ends, 440 × 320.</summary>
    public const string Splash = "ui_croc_splash";

    /// <summary>The round button of lane <paramref name="lane"/>, 180 × 180, an arrow pointing at its lane.</summary>
    public static string Button(int lane) => lane is >= 0 and < Lanes
        ? "ui_croc_button" + lane
        : throw new ArgumentOutOfRangeException(nameof(lane), lane, "lanes are 0, 1 and 2");

    /// <summary>The river behind it all, 720 × 1280: grassy banks at both sides, the water between, reeds and stones.</summary>
    public const string Backdrop = "ui_croc_backdrop";

    /// <summary>How to play, 560 × 420: rows of crocodiles with one pad each, the bunny hopping up the pads, a finger on the lane button of the next pad.</summary>
    public const string HowToPlay = "ui_croc_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        new[] { Pad, Stepped, Crocodile, CrocodileSnap, Bunny, BunnyScared, Splash }.Concat(Enumerable.Range(0, Lanes).Select(Button))
            .Concat(new[] { Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Pad, TileWidth, TileHeight, c => CrocodilePainter.Pad(c, TileWidth / 2f, TileHeight / 2f, 1f));
        yield return InterfaceArt.Picture(Stepped, 240, 160, c => CrocodilePainter.Stepped(c, 120, 80, 1f));
        yield return InterfaceArt.Picture(Crocodile, TileWidth, TileHeight, c => CrocodilePainter.Crocodile(c, TileWidth / 2f, TileHeight / 2f, 1f, false));
        yield return InterfaceArt.Picture(CrocodileSnap, TileWidth, TileHeight, c => CrocodilePainter.Crocodile(c, TileWidth / 2f, TileHeight / 2f, 1f, true));
        yield return InterfaceArt.Picture(Bunny, 160, 200, c => CrocodilePainter.Bunny(c, 80, 200, 1f, false));
        yield return InterfaceArt.Picture(BunnyScared, 160, 200, c => CrocodilePainter.Bunny(c, 80, 200, 1f, true));
        yield return InterfaceArt.Picture(Splash, 440, 320, CrocodilePainter.Splash);
        for (int i = 0; i < Lanes; i++)
        {
            int lane = i;
            yield return InterfaceArt.Picture(Button(lane), 180, 180, c => CrocodilePainter.Button(c, lane));
        }
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, CrocodilePainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, CrocodilePainter.HowTo);
    }
}
