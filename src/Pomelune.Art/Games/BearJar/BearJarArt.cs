using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The bear jar game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The bear
/// sits and faces the player; the jars come towards him down a picnic cloth that narrows into the
/// distance, and the three buttons each show the jar they eat.
/// </summary>
public static class BearJarArt
{
    /// <summary>How many kinds of jar there are: 0 honey, 1 strawberry jam, 2 blueberry jam.</summary>
    public const int JarKinds = 3;

    /// <summary>
    /// The jar of kind <paramref name="kind"/> (0 honey pot, 1 strawberry jam, 2 blueberry jam),
    /// 220 × 260, standing on the bottom edge with a little shadow; the column scales it by its
    /// place, large in front and tiny at the far end, and it stays readable down to about 30 px.
    /// </summary>
    public static string Jar(int kind) => "ui_bearjar_jar" + Kind(kind);

    /// <summary>The round button that eats a jar of kind <paramref name="kind"/>, 200 × 200, showing that jar on its face.</summary>
    public static string Button(int kind) => "ui_bearjar_button" + Kind(kind);

    /// <summary>The bear waiting, paws on his tummy, in a bib; 360 × 380.</summary>
    public const string Bear = "ui_bearjar_bear";

    /// <summary>The bear eating: mouth wide open, eyes shut with joy, paws up; 360 × 380, same frame as <see cref="Bear"/>.</summary>
    public const string BearChomp = "ui_bearjar_bear_chomp";

    /// <summary>The bear after a wrong jar: teary and sorry, a hand on a grumbling tummy; 360 × 380, same frame as <see cref="Bear"/>.</summary>
    public const string BearFailed = "ui_bearjar_bear_failed";

    /// <summary>
    /// The scene behind it all, 720 × 1280: a sunny meadow, and a gingham picnic cloth that runs
    /// from the full width of the bottom edge to its far end at (360, 420) on the horizon. A jar of
    /// scale s sits on the cloth when it stands about 1000 · s · k below that point, k being the
    /// column's own scale (k ≈ 0.5 puts the nearest jar just above the buttons).
    /// </summary>
    public const string Backdrop = "ui_bearjar_backdrop";

    /// <summary>How to play, 560 × 420: the nearest jar, the button with the same jar under a pointing finger, and the jar going to the bear.</summary>
    public const string HowToPlay = "ui_bearjar_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        Enumerable.Range(0, JarKinds).Select(Jar).Concat(Enumerable.Range(0, JarKinds).Select(Button))
            .Concat(new[] { Bear, BearChomp, BearFailed, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int k = 0; k < JarKinds; k++)
        {
            int kind = k;
            yield return InterfaceArt.Picture(Jar(kind), 220, 260, c => BearJarPainter.Jar(c, kind, 110, 252, 1f));
            yield return InterfaceArt.Picture(Button(kind), 200, 200, c => BearJarPainter.Button(c, kind));
        }
        yield return InterfaceArt.Picture(Bear, 360, 380, c => BearJarPainter.Bear(c, BearJarPainter.Mood.Waiting));
        yield return InterfaceArt.Picture(BearChomp, 360, 380, c => BearJarPainter.Bear(c, BearJarPainter.Mood.Chomp));
        yield return InterfaceArt.Picture(BearFailed, 360, 380, c => BearJarPainter.Bear(c, BearJarPainter.Mood.Sorry));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, BearJarPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, BearJarPainter.HowTo);
    }

    static int Kind(int kind) => kind is >= 0 and < JarKinds ? kind : throw new ArgumentOutOfRangeException(nameof(kind), kind, "jar kinds are 0, 1 and 2");
}
