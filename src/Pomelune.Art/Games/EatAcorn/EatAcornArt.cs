using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The acorn game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The three
/// squirrel looks share one 220 × 240 frame whose bottom edge is the squirrel's feet, so they can
/// be swapped in place; the falling things share one 100 × 100 frame centred on the thing.
/// </summary>
public static class EatAcornArt
{
    /// <summary>The squirrel waiting to catch, paws raised and looking up; 220 × 240, feet on the bottom edge.</summary>
    public const string Squirrel = "ui_acorn_squirrel";

    /// <summary>The squirrel munching a caught acorn, cheeks full; same frame as <see cref="Squirrel"/>.</summary>
    public const string SquirrelEat = "ui_acorn_squirrel_eat";

    /// <summary>The squirrel after touching a bad mushroom: green-faced and dizzy; same frame as <see cref="Squirrel"/>.</summary>
    public const string SquirrelSick = "ui_acorn_squirrel_sick";

    /// <summary>A plump acorn with its cap and stalk, 100 × 100.</summary>
    public const string Acorn = "ui_acorn_acorn";

    /// <summary>The bad thing to dodge: a purple toadstool with a grumpy face, 100 × 100.</summary>
    public const string BadMushroom = "ui_acorn_bad";

    /// <summary>A golden burst where an acorn is caught, 140 × 140.</summary>
    public const string CatchBurst = "ui_acorn_burst";

    /// <summary>A green stink cloud over the squirrel after a bad mushroom, 200 × 150.</summary>
    public const string StinkCloud = "ui_acorn_stink";

    /// <summary>The wooden sign the wave banner is written on, 460 × 150.</summary>
    public const string WaveSign = "ui_acorn_wave";

    /// <summary>The forest, 720 × 1280: canopy at the top, trunks at the sides, the mossy ground from y 1150 down.</summary>
    public const string Backdrop = "ui_acorn_backdrop";

    /// <summary>How to play, 560 × 420: a finger dragging the squirrel sideways under falling acorns, a mushroom crossed out.</summary>
    public const string HowToPlay = "ui_acorn_howto";

    /// <summary>Where the ground begins in <see cref="Backdrop"/>, pixels from its top.</summary>
    public const float GroundTop = AcornPainter.GroundTop;

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = new[]
    {
        Squirrel, SquirrelEat, SquirrelSick, Acorn, BadMushroom, CatchBurst, StinkCloud, WaveSign, Backdrop, HowToPlay,
    };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Squirrel, 220, 240, c => AcornPainter.Squirrel(c, 110, 240, 1f, AcornPainter.Look.Waiting));
        yield return InterfaceArt.Picture(SquirrelEat, 220, 240, c => AcornPainter.Squirrel(c, 110, 240, 1f, AcornPainter.Look.Eating));
        yield return InterfaceArt.Picture(SquirrelSick, 220, 240, c => AcornPainter.Squirrel(c, 110, 240, 1f, AcornPainter.Look.Sick));
        yield return InterfaceArt.Picture(Acorn, 100, 100, c => AcornPainter.Acorn(c, 50, 52, 1f));
        yield return InterfaceArt.Picture(BadMushroom, 100, 100, c => AcornPainter.Mushroom(c, 50, 50, 1f));
        yield return InterfaceArt.Picture(CatchBurst, 140, 140, c => AcornPainter.Burst(c, 70, 70, 1f));
        yield return InterfaceArt.Picture(StinkCloud, 200, 150, c => AcornPainter.Stink(c, 100, 75, 1f));
        yield return InterfaceArt.Picture(WaveSign, 460, 150, AcornPainter.WaveSign);
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, AcornPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, AcornPainter.HowTo);
    }
}
