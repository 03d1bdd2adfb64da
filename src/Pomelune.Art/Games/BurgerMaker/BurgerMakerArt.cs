using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The burger maker's pictures, in reference pixels of the 720 × 1280 portrait canvas. Every burger
/// part is a layer seen from the side, all 300 wide and centred, so a burger is its parts stacked
/// from the bottom bun up; each part's lowest <see cref="Overlap"/> pixels are its soft underside,
/// meant to tuck over the part below (stack with that overlap; without it the parts still read,
/// just with thin gaps).
/// </summary>
public static class BurgerMakerArt
{
    /// <summary>How many ingredient kinds there are: 0 patty, 1 cheese, 2 lettuce.</summary>
    public const int IngredientKinds = 3;

    /// <summary>The button number of the top bun, pressed to finish a burger.</summary>
    public const int TopBunButton = 3;

    /// <summary>How far each burger part should overlap the part below it, in reference pixels.</summary>
    public const int Overlap = 10;

    /// <summary>
    /// The ingredient of <paramref name="kind"/> seen from the side: 0 patty 300 × 64, 1 cheese slice
    /// 300 × 44 (its corners drip over the part below), 2 lettuce leaf 300 × 48.
    /// </summary>
    public static string Ingredient(int kind) => kind switch
    {
        0 => "ui_burger_patty",
        1 => "ui_burger_cheese",
        2 => "ui_burger_lettuce",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "ingredient kinds are 0, 1 and 2"),
    };

    /// <summary>The bottom bun, cut face up, 300 × 84: every burger starts with it.</summary>
    public const string BottomBun = "ui_burger_bun_bottom";

    /// <summary>The top bun, a sesame dome, 300 × 140: it finishes a burger.</summary>
    public const string TopBun = "ui_burger_bun_top";

    /// <summary>
    /// The round button of <paramref name="number"/>, 160 × 160: 0–2 show their ingredient, 3
    /// (<see cref="TopBunButton"/>) the top bun.
    /// </summary>
    public static string Button(int number) => number is >= 0 and <= TopBunButton
        ? "ui_burger_button" + number
        : throw new ArgumentOutOfRangeException(nameof(number), number, "burger buttons are 0 to 3");

    /// <summary>A white plate seen from the side, 360 × 70; the bottom bun's lower edge rests on its rim, 30 px below its top edge.</summary>
    public const string Plate = "ui_burger_plate";

    /// <summary>
    /// The order ticket the example burger is shown on, 300 × 460: a clip at the top, a pink band
    /// (y 44–96) where a word may go, and a clear paper area below (y 110–440) for the burger at
    /// about half size.
    /// </summary>
    public const string ExampleCard = "ui_burger_card";

    /// <summary>The mark over a finished burger: a mint disc with a big tick and twinkles, 240 × 240.</summary>
    public const string Correct = "ui_burger_correct";

    /// <summary>The mark after a wrong press: a red disc with a big cross, 240 × 240.</summary>
    public const string Incorrect = "ui_burger_incorrect";

    /// <summary>The diner behind it all, 720 × 1280: striped wall, lamps, a shelf, and the counter from y 900 down.</summary>
    public const string Backdrop = "ui_burger_backdrop";

    /// <summary>How to play, 560 × 420: the ticket with the layers numbered from the bottom, the burger being built, and a finger on the next ingredient's button.</summary>
    public const string HowToPlay = "ui_burger_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        Enumerable.Range(0, IngredientKinds).Select(Ingredient).Concat(new[] { BottomBun, TopBun })
            .Concat(Enumerable.Range(0, TopBunButton + 1).Select(Button))
            .Concat(new[] { Plate, ExampleCard, Correct, Incorrect, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int k = 0; k < IngredientKinds; k++) yield return Layer(Ingredient(k), (BurgerPainter.Part)k);
        yield return Layer(BottomBun, BurgerPainter.Part.BottomBun);
        yield return Layer(TopBun, BurgerPainter.Part.TopBun);
        for (int b = 0; b <= TopBunButton; b++)
        {
            int number = b;
            yield return InterfaceArt.Picture(Button(number), 160, 160, c => BurgerPainter.Button(c, number));
        }
        yield return InterfaceArt.Picture(Plate, 360, 70, c => BurgerPainter.Plate(c, 180, 30, 1f));
        yield return InterfaceArt.Picture(ExampleCard, 300, 460, BurgerPainter.Card);
        yield return InterfaceArt.Picture(Correct, 240, 240, c => PlayKit.Mark(c, true));
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, BurgerPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, BurgerPainter.HowTo);
    }

    static Sprite Layer(string name, BurgerPainter.Part part) =>
        InterfaceArt.Picture(name, 300, (int)BurgerPainter.Height(part), c => BurgerPainter.Draw(c, part, 150, 0, 1f));
}
