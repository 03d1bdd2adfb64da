using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The mosquito game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The two
/// flyers face left and share one 220 × 180 frame centred on their body, so the game mirrors them
/// for a crossing to the right and swaps a look in place. The spray can stands at the bottom; its
/// nozzle turns about its foot and the mist grows upwards from the nozzle's tip.
/// </summary>
public static class CatchMosquitoArt
{
    /// <summary>The mosquito flying left: striped, long-nosed, wings up; 220 × 180.</summary>
    public const string Mosquito = "ui_mosquito_mosquito";

    /// <summary>The mosquito just sprayed: dizzy eyes, wings crumpled, a green puff; 220 × 180, same frame as <see cref="Mosquito"/>.</summary>
    public const string MosquitoHit = "ui_mosquito_mosquito_hit";

    /// <summary>The fairy flying left: rosy dress, butterfly wings, a star wand held forward; 220 × 180, same frame as <see cref="Mosquito"/>.</summary>
    public const string Fairy = "ui_mosquito_fairy";

    /// <summary>The fairy after a spray: teary, cheeks puffed, wand drooping; 220 × 180, same frame as <see cref="Fairy"/>.</summary>
    public const string FairyUpset = "ui_mosquito_fairy_upset";

    /// <summary>The spray can, 200 × 240; its top centre (100, 28) is where the nozzle stands.</summary>
    public const string Can = "ui_mosquito_can";

    /// <summary>The nozzle tube, 48 × 150, standing on its bottom centre, tip at the top.</summary>
    public const string Nozzle = "ui_mosquito_nozzle";

    /// <summary>One spray jet, 150 × 320: a mist cone from its bottom centre, widening upwards.</summary>
    public const string Jet = "ui_mosquito_jet";

    /// <summary>The round spray button, 200 × 200.</summary>
    public const string SprayButton = "ui_mosquito_button";

    /// <summary>One bead of the row that counts the flyers gone by, 32 × 32, white so the game can tint it.</summary>
    public const string Pip = "ui_mosquito_pip";

    /// <summary>The summer night behind it all, 720 × 1280: dusk sky, moon, a window ledge of flowers at the bottom.</summary>
    public const string Backdrop = "ui_mosquito_backdrop";

    /// <summary>How to play, 560 × 420: spray the mosquito for +1, never the fairy.</summary>
    public const string HowToPlay = "ui_mosquito_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = new[]
    {
        Mosquito, MosquitoHit, Fairy, FairyUpset, Can, Nozzle, Jet, SprayButton, Pip, Backdrop, HowToPlay,
    };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Mosquito, 220, 180, c => MosquitoPainter.Mosquito(c, 110, 90, 1f, false));
        yield return InterfaceArt.Picture(MosquitoHit, 220, 180, c => MosquitoPainter.Mosquito(c, 110, 90, 1f, true));
        yield return InterfaceArt.Picture(Fairy, 220, 180, c => MosquitoPainter.Fairy(c, 110, 90, 1f, false));
        yield return InterfaceArt.Picture(FairyUpset, 220, 180, c => MosquitoPainter.Fairy(c, 110, 90, 1f, true));
        yield return InterfaceArt.Picture(Can, 200, 240, c => MosquitoPainter.Can(c, 100, 28, 1f));
        yield return InterfaceArt.Picture(Nozzle, 48, 150, c => MosquitoPainter.Nozzle(c, 24, 150, 1f));
        yield return InterfaceArt.Picture(Jet, 150, 320, c => MosquitoPainter.Jet(c, 75, 320, 1f));
        yield return InterfaceArt.Picture(SprayButton, 200, 200, c => MosquitoPainter.Button(c, 100, 96, 1f));
        yield return InterfaceArt.Picture(Pip, 32, 32, c => MosquitoPainter.Pip(c, 16, 16, 1f));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, MosquitoPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, MosquitoPainter.HowTo);
    }
}
