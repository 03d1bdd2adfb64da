using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The burger maker's screen: the diner, the order ticket with the example burger at half size,
/// the plate where the player's burger grows, the correct and incorrect marks, and the four
/// buttons (patty, cheese, lettuce, top bun) along the counter. The burger parts are hidden
/// templates on the screen; each one keeps its drawn height for the stacking.
/// </summary>
public static class GameBurgerMakerLayout
{
    const float PartWidth = 300;
    const float ExampleScale = 0.5f;
    static readonly Vector2 BurgerAt = new(150, -325);
    static readonly Vector2 Bottom = new(0.5f, 0);

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameBurgerMaker>("GameBurgerMaker", Color.FromBytes(0xFF, 0xE8, 0xD6), backdrop: BurgerMakerArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = 4;
        game.m_keyMode = KeyMode.FirstOnly;

        var card = UiKit.Place(board, "Ticket", new Vector2(-185, 215), new Vector2(300, 460));
        UiKit.Picture(card, BurgerMakerArt.ExampleCard);
        UiKit.Text(UiKit.Place(card, "Order", new Vector2(0, 160), new Vector2(200, 44)), "Text", Localization.GetTerm("Ui_BurgerMaker_Order"), 32, outline: true);
        game.m_burgerExParent = UiKit.PlaceAt(card, "BurgerExample", Bottom, new Vector2(0, 50), new Vector2(PartWidth, 600), pivotAtAnchor: true);
        game.m_burgerExParent.LocalScale = new Vector3(ExampleScale, ExampleScale, 1);

        UiKit.Decoration(board, "Plate", BurgerMakerArt.Plate, BurgerAt - new Vector2(0, 5), new Vector2(360, 70));
        game.m_burgerParent = UiKit.PlaceAt(board, "Burger", Bottom, BurgerAt + new Vector2(0, 640), new Vector2(PartWidth, 600), pivotAtAnchor: true);

        game.m_correct = Mark(board, "Correct", BurgerMakerArt.Correct);
        game.m_incorrect = Mark(board, "Incorrect", BurgerMakerArt.Incorrect);

        for (int number = 0; number <= GameBurgerMaker.TopBun; number++)
        {
            GameFrameLayout.Button(board, "ButtonBurger" + number, number, BurgerMakerArt.Button(number), new Vector2(-255 + 170 * number, -530), new Vector2(160, 160));
        }

        var parts = screen.Root.AddChild("Parts");
        parts.SetActive(false);
        game.m_burgerIngredientObjc = Enumerable.Range(0, BurgerMakerArt.IngredientKinds).Select(k => Part(parts, "Ingredient" + k, BurgerMakerArt.Ingredient(k))).ToArray();
        game.m_burgerBottomObjc = Part(parts, "BottomBun", BurgerMakerArt.BottomBun);
        game.m_burgerTopObjc = Part(parts, "TopBun", BurgerMakerArt.TopBun);
        game.m_overlap = BurgerMakerArt.Overlap;
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToBurgerMaker", BurgerMakerArt.HowToPlay, "Ui_BurgerMaker_HowTo");

    static Node Mark(Node board, string name, string sprite)
    {
        var mark = UiKit.Decoration(board, name, sprite, new Vector2(BurgerAt.X, 20), new Vector2(240, 240)).Node;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>A burger part template standing on its parent's bottom edge, as tall as its picture.</summary>
    static Node Part(Node parts, string name, string sprite)
    {
        float height = UiKit.Sprite(sprite)?.Height ?? 60;
        var node = UiKit.PlaceAt(parts, name, Bottom, Vector2.Zero, new Vector2(PartWidth, height), pivotAtAnchor: true);
        UiKit.Picture(node, sprite);
        node.AddComponent<BurgerIngredient>().m_height = height;
        return node;
    }
}
