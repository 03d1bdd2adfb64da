using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The cat tower screen: the playroom, the example stack on the pink cushion at the left and the
/// player's stack on the blue cushion at the right with an equals sign between them, the stack
/// count plate, the marks, and the done and add buttons under the stacks. Each stack is a column
/// of cat pictures standing one <see cref="CatTowerArt.StackStep"/> above the other, all hidden
/// until shown.
/// </summary>
public static class GameCatTowerLayout
{
    /// <summary>Where the bottom cat's paws rest on each cushion, canvas.</summary>
    const float SeatY = -360, StackX = 165;

    static readonly Vector2 CatSize = new(160, 120), CushionSize = new(260, 100);

    const float ButtonY = -545, ButtonX = 170, ButtonSize = 180;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameCatTower>("GameCatTower", Color.FromBytes(0xF6, 0xE6, 0xF8), backdrop: CatTowerArt.Backdrop);
        var game = screen.Game;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = 2;
        game.m_keyMode = KeyMode.Every;
        var board = screen.Board;

        Cushion(board, "CushionExample", -StackX, CatTowerArt.CushionExample);
        Cushion(board, "CushionPlayer", StackX, CatTowerArt.CushionPlayer);
        UiKit.Decoration(board, "Equals", CatTowerArt.EqualsSign, new Vector2(0, SeatY + 140), new Vector2(90, 70));
        game.m_leftCats = Stack(UiKit.Place(board, "LeftCats", new Vector2(-StackX, SeatY), Vector2.Zero), GameCatTower.MaxCats);
        game.m_rightStack = UiKit.Place(board, "RightCats", new Vector2(StackX, SeatY), Vector2.Zero);
        game.m_rightCats = Stack(game.m_rightStack, GameCatTower.MaxCats + 1);

        game.m_correct = Mark(board, "Correct", CatTowerArt.Correct);
        game.m_incorrect = Mark(board, "Incorrect", CatTowerArt.Incorrect);
        game.m_textStage = CountPlate.Build(board, CatTowerArt.Cat(0), new Vector2(84, 63));

        GameFrameLayout.Button(board, "ButtonDone", GameCatTower.DoneButton, CatTowerArt.ButtonDone, new Vector2(-ButtonX, ButtonY), new Vector2(ButtonSize, ButtonSize));
        GameFrameLayout.Button(board, "ButtonAdd", GameCatTower.AddButton, CatTowerArt.ButtonAdd, new Vector2(ButtonX, ButtonY), new Vector2(ButtonSize, ButtonSize));
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToCatTower", CatTowerArt.HowToPlay, "Ui_CatTower_Hint");

    /// <summary><paramref name="count"/> hidden cats standing one above the other, bottom first.</summary>
    static Image[] Stack(Node column, int count)
    {
        var cats = new Image[count];
        for (int k = 0; k < count; k++)
        {
            var cat = UiKit.Place(column, "Cat" + k, new Vector2(0, k * CatTowerArt.StackStep), CatSize);
            cat.Pivot = new Vector2(0.5f, 0);
            cats[k] = UiKit.Picture(cat, CatTowerArt.Cat(k));
            cat.SetActive(false);
        }
        return cats;
    }

    static void Cushion(Node board, string name, float x, string sprite)
    {
        var cushion = UiKit.Place(board, name, new Vector2(x, SeatY + CatTowerArt.CushionSeat), CushionSize);
        cushion.Pivot = new Vector2(0.5f, 1);
        UiKit.Picture(cushion, sprite);
    }

    static Node Mark(Node board, string name, string sprite)
    {
        var mark = UiKit.Decoration(board, name, sprite, new Vector2(0, 140), new Vector2(240, 240)).Node;
        mark.SetActive(false);
        return mark;
    }
}
