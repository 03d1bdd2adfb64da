using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The pizza maker's pictures, in reference pixels of the 720 × 1280 portrait canvas. A slice is
/// an eighth of a pizza of radius 250, drawn pointing up with its tip at the middle of its bottom
/// edge, so slices turned about their tips by 45° each close into a whole pizza. Each topping has
/// its own colour and shape, so no two read alike.
/// </summary>
public static class PizzaMakerArt
{
    /// <summary>The toppings: pepperoni, mushroom, green pepper, olive, pineapple, shrimp, red onion.</summary>
    public const int Toppings = 7;

    /// <summary>The slice with topping <paramref name="topping"/> (0 to 6), 200 × 260, its tip at the bottom middle.</summary>
    public static string Slice(int topping) => "ui_pizza_slice" + Checked(topping);

    /// <summary>The wooden board with its empty pan, 620 × 620, the pan's middle at the picture's middle.</summary>
    public const string Board = "ui_pizza_board";

    /// <summary>The place button, 200 × 200: a spatula laying a slice.</summary>
    public const string Button = "ui_pizza_button";

    /// <summary>The mark of a wrong topping, 240 × 240.</summary>
    public const string Incorrect = "ui_pizza_incorrect";

    /// <summary>The pizzeria behind it all, 720 × 1280: a brick oven with a fire, and a checked tablecloth from y 900 down.</summary>
    public const string Backdrop = "ui_pizza_backdrop";

    /// <summary>How to play, 560 × 420: the first slice and the new one stopped on the same topping, the tap.</summary>
    public const string HowToPlay = "ui_pizza_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        Enumerable.Range(0, Toppings).Select(Slice).Concat(new[] { Board, Button, Incorrect, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int t = 0; t < Toppings; t++)
        {
            int topping = t;
            yield return InterfaceArt.Picture(Slice(topping), 200, 260, c => PizzaPainter.Slice(c, topping, 100, 260, 1f));
        }
        yield return InterfaceArt.Picture(Board, 620, 620, PizzaPainter.Board);
        yield return InterfaceArt.Picture(Button, 200, 200, PizzaPainter.Button);
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, PizzaPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, PizzaPainter.HowTo);
    }

    static int Checked(int topping) => topping is >= 0 and < Toppings ? topping : throw new ArgumentOutOfRangeException(nameof(topping), topping, "toppings are 0 to 6");
}
