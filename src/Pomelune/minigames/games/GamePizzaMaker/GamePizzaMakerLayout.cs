using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The pizza maker's screen: the pizzeria, the board with its pan, the eight slices each standing
/// on its tip at the pan's middle (pointing up until the pizza turns them), the wrong mark over
/// the pizza, the total on the plate at the top and the place button along the bottom.
/// </summary>
public static class GamePizzaMakerLayout
{
    /// <summary>The slices of a whole pizza: each turn of 45° makes room for one more.</summary>
    public const int Slices = 8;

    static readonly Vector2 PizzaAt = new(0, 60);
    static readonly Vector2 SliceSize = new(200, 260);
    const float ButtonY = -500, ButtonSize = 200;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GamePizzaMaker>("GamePizzaMaker", Color.FromBytes(0xFF, 0xF0, 0xE0), timer: false, backdrop: PizzaMakerArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_keyButtons = 1;
        game.m_textScore = CountPlate.Build(board, PizzaMakerArt.Slice(0), new Vector2(46, 60), centred: true);

        UiKit.Decoration(board, "Board", PizzaMakerArt.Board, PizzaAt, new Vector2(620, 620));
        var pizza = UiKit.Place(board, "Pizza", PizzaAt, Vector2.Zero);
        game.m_spritePizza = Enumerable.Range(0, PizzaMakerArt.Toppings).Select(t => UiKit.Sprite(PizzaMakerArt.Slice(t))).ToArray();
        game.m_imagePizzaPiece = Enumerable.Range(0, Slices).Select(i => Slice(pizza, i)).ToArray();

        game.m_incorrect = UiKit.Decoration(board, "Incorrect", PizzaMakerArt.Incorrect, PizzaAt, new Vector2(240, 240)).Node;
        game.m_incorrect.SetActive(false);

        GameFrameLayout.Button(board, "ButtonPlace", 0, PizzaMakerArt.Button, new Vector2(0, ButtonY), new Vector2(ButtonSize, ButtonSize));
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPizzaMaker", PizzaMakerArt.HowToPlay, "Ui_PizzaMaker_Hint");

    /// <summary>A slice standing on its tip at the pan's middle, so it turns about the pizza's centre; hidden until laid.</summary>
    static Image Slice(Node pizza, int index)
    {
        var slice = UiKit.Place(pizza, "Slice" + index, Vector2.Zero, SliceSize);
        slice.Pivot = new Vector2(0.5f, 0);
        var image = UiKit.Picture(slice, PizzaMakerArt.Slice(0));
        slice.SetActive(false);
        return image;
    }
}
