using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The cat jump screen: the dusk sky, the tower (the grass and the clouds under the cloud parent,
/// the cat in front of them), the tower count plate, the marks, and the left and right jump
/// buttons. Tower space has its y = −150, where the cat stands, a little below the canvas middle;
/// every cloud is placed by the point of its walking surface.
/// </summary>
public static class GameCatJumpLayout
{
    /// <summary>The tower's origin on the canvas.</summary>
    static readonly Vector2 TowerAt = new(0, -210);

    static readonly Vector2 CatSize = new(160, 160), CloudSize = new(240, 100), CloudLastSize = new(240, 200), GrassSize = new(760, 360);

    const float ButtonY = -540, ButtonX = 200, ButtonSize = 180;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameCatJump>("GameCatJump", Color.FromBytes(0x9C, 0xCB, 0xF4), backdrop: CatJumpArt.Backdrop);
        var game = screen.Game;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = 2;
        game.m_keyMode = KeyMode.FirstOnly;
        var board = screen.Board;

        var tower = UiKit.Place(board, "Tower", TowerAt, Vector2.Zero);
        game.m_cloudParent = UiKit.Place(tower, "CloudParent", Vector2.Zero, Vector2.Zero);
        var cat = UiKit.Place(tower, "Cat", new Vector2(0, GameCatJump.StandY), CatSize);
        cat.Pivot = new Vector2(0.5f, 0);
        UiKit.Picture(cat, CatJumpArt.Cat);
        game.m_cat = cat;
        game.m_spriteCatNormal = UiKit.Sprite(CatJumpArt.Cat);
        game.m_spriteCatJump = UiKit.Sprite(CatJumpArt.CatJump);

        game.m_correct = Mark(board, "Correct", CatJumpArt.Correct);
        game.m_incorrect = Mark(board, "Incorrect", CatJumpArt.Incorrect);
        game.m_textStage = CountPlate.Build(board, CatJumpArt.CloudLast, new Vector2(84, 70));

        GameFrameLayout.Button(board, "ButtonLeftStep", 0, CatJumpArt.ButtonLeft, new Vector2(-ButtonX, ButtonY), new Vector2(ButtonSize, ButtonSize));
        GameFrameLayout.Button(board, "ButtonRightStep", 1, CatJumpArt.ButtonRight, new Vector2(ButtonX, ButtonY), new Vector2(ButtonSize, ButtonSize));

        var parts = screen.Root.AddChild("Parts");
        parts.SetActive(false);
        game.m_cloudObjc = Part(parts, "Cloud", CatJumpArt.Cloud, CloudSize, CatJumpArt.SurfaceFromBottom / CloudSize.Y);
        game.m_cloudLastObjc = Part(parts, "CloudLast", CatJumpArt.CloudLast, CloudLastSize, CatJumpArt.SurfaceFromBottom / CloudLastSize.Y);
        game.m_grassObjc = Part(parts, "Grass", CatJumpArt.Grass, GrassSize, 1 - CatJumpArt.GrassSurfaceFromTop / GrassSize.Y);
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToCatJump", CatJumpArt.HowToPlay, "Ui_CatJump_Hint");

    /// <summary>A tower part copied into the cloud parent, placed by its walking surface (<paramref name="surface"/>: the pivot's height in its frame).</summary>
    static Node Part(Node parts, string name, string sprite, Vector2 size, float surface)
    {
        var node = UiKit.Place(parts, name, Vector2.Zero, size);
        node.Pivot = new Vector2(0.5f, surface);
        UiKit.Picture(node, sprite);
        return node;
    }

    static Node Mark(Node board, string name, string sprite)
    {
        var mark = UiKit.Decoration(board, name, sprite, new Vector2(0, 60), new Vector2(240, 240)).Node;
        mark.SetActive(false);
        return mark;
    }
}
