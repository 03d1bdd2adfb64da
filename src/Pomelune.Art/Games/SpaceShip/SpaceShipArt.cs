using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The spaceship game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The
/// starfield is 720 × 1334 and its top edge continues its bottom edge, so two copies stacked
/// scroll without a seam; the ship, its flame and its explosion are centred on their frames.
/// </summary>
public static class SpaceShipArt
{
    /// <summary>The little rocket, nose up, a kitten pilot at its round window; 140 × 180.</summary>
    public const string Ship = "ui_spaceship_ship";

    /// <summary>The engine flame under the rocket, pointing down; 70 × 90, its top edge at the nozzle.</summary>
    public const string Flame = "ui_spaceship_flame";

    /// <summary>The puffy burst when a rock hits the ship; 260 × 260.</summary>
    public const string Explosion = "ui_spaceship_boom";

    /// <summary>A lumpy space rock with craters and a grumpy face; 64 × 64 (shown two to three times as large).</summary>
    public const string Rock = "ui_spaceship_rock";

    /// <summary>The starfield, 720 × 1334, seamless from top to bottom.</summary>
    public const string Backdrop = "ui_spaceship_backdrop";

    /// <summary>How to play, 560 × 420: a finger dragging the rocket aside as a rock falls past.</summary>
    public const string HowToPlay = "ui_spaceship_howto";

    /// <summary>Height of <see cref="Backdrop"/>.</summary>
    public const int BackdropHeight = SpaceShipPainter.BackdropHeight;

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = new[] { Ship, Flame, Explosion, Rock, Backdrop, HowToPlay };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(Ship, 140, 180, c => SpaceShipPainter.Ship(c, 70, 92, 1f));
        yield return InterfaceArt.Picture(Flame, 70, 90, c => SpaceShipPainter.Flame(c, 35, 0, 1f));
        yield return InterfaceArt.Picture(Explosion, 260, 260, c => SpaceShipPainter.Boom(c, 130, 130, 1f));
        yield return InterfaceArt.Picture(Rock, 64, 64, c => SpaceShipPainter.Rock(c, 32, 32, 1f));
        yield return InterfaceArt.Picture(Backdrop, 720, BackdropHeight, SpaceShipPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, SpaceShipPainter.HowTo);
    }
}
