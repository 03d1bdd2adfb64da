using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The tube tower game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The
/// four swim tubes share one 360 × 120 frame whose ring is 100 pixels tall at full size, so a
/// tube of size s stands s pixels above the one it rests on.
/// </summary>
public static class TubeTowerArt
{
    /// <summary>How many swim tube pictures there are.</summary>
    public const int Tubes = 4;

    /// <summary>The beach, 720 × 1280: sky and sea above, the sand where the tower stands from y 960 down.</summary>
    public const string Backdrop = "ui_tubetower_backdrop";

    /// <summary>How to play, 560 × 420: a finger held down while a tube grows above a little tower.</summary>
    public const string HowToPlay = "ui_tubetower_howto";

    /// <summary>The swim tube picture <paramref name="index"/> (0 to <see cref="Tubes"/> − 1), 360 × 120.</summary>
    public static string Tube(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Tubes);
        return "ui_tubetower_tube" + index;
    }

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = Enumerable.Range(0, Tubes).Select(Tube).Append(Backdrop).Append(HowToPlay).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int i = 0; i < Tubes; i++)
        {
            int look = i;
            yield return InterfaceArt.Picture(Tube(i), 360, 120, c => TubePainter.Tube(c, 180, 60, 1f, look));
        }
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, TubePainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, TubePainter.HowTo);
    }
}
