using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The thief game's pictures, in reference pixels of the 720 × 1280 portrait canvas. A hole and
/// its thief share one 220 × 300 frame: the opening sits low in it, and the thief's head and
/// shoulders rise out of the opening into the space above, so a thief shown over its hole peeks
/// out of it. Three holes fit across the vault wall of the backdrop.
/// </summary>
public static class CatchThiefArt
{
    /// <summary>A hole in the vault wall, 220 × 300: a brick rim round a dark opening centred at (110, 220), open space above.</summary>
    public const string Hole = "ui_thief_hole";

    /// <summary>The thief peeking out: beanie, eye mask, a sly grin, gloves on the rim; 220 × 300, same frame as <see cref="Hole"/>.</summary>
    public const string Thief = "ui_thief_thief";

    /// <summary>The thief just bonked: dizzy eyes, a bump on the beanie, circling stars; 220 × 300, same frame as <see cref="Thief"/>.</summary>
    public const string ThiefAttacked = "ui_thief_thief_attacked";

    /// <summary>
    /// The squeaky hammer at rest on a thief's head, 220 × 220: its handle ends at (158, 158), the
    /// point it swings about, and its head lies up and to the left of it.
    /// </summary>
    public const string Hammer = "ui_thief_hammer";

    /// <summary>The night behind it all, 720 × 1280: moon and rooftops, the vault wall from y 420 to 1010, the treasure below.</summary>
    public const string Backdrop = "ui_thief_backdrop";

    /// <summary>How to play, 560 × 420: the hammer bonks the thief out of one hole for +1; the other holes are empty.</summary>
    public const string HowToPlay = "ui_thief_howto";

    /// <summary>Where the hammer's frame turns, as a fraction of its frame from the bottom left.</summary>
    public static readonly System.Numerics.Vector2 HammerPivot = new(158f / 220f, 1f - 158f / 220f);

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = new[] { Hole, Thief, ThiefAttacked, Hammer, Backdrop, HowToPlay };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Hole, 220, 300, c => ThiefPainter.Hole(c, 110, 220, 1f));
        yield return InterfaceArt.Picture(Thief, 220, 300, c => ThiefPainter.Thief(c, 110, 220, 1f, false));
        yield return InterfaceArt.Picture(ThiefAttacked, 220, 300, c => ThiefPainter.Thief(c, 110, 220, 1f, true));
        yield return InterfaceArt.Picture(Hammer, 220, 220, c => PlayKit.Hammer(c, 100, 100, 1f, -45));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, ThiefPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, ThiefPainter.HowTo);
    }
}
