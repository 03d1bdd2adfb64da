using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The cushion screen: the nursery, the stack of cushions on the rug with the baby far up on top,
/// the stopwatch plate, and the blue (left) and red (right) buttons along the bottom. The stack's
/// parent stands so low that its bottom cushion, at y 450 in it, rests on the rug.
/// </summary>
public static class GameCushionLayout
{
    /// <summary>Where the stack's parent stands on the canvas.</summary>
    public const float StackY = -760;

    const float ButtonY = -530, ButtonGap = 190, ButtonSize = 176;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameCushion>("GameCushion", Color.FromBytes(0xEE, 0xE4, 0xFA), backdrop: CushionArt.Backdrop);
        var game = screen.Game;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = 2;

        game.m_cushionParent = UiKit.Place(screen.Board, "CushionParent", new Vector2(0, StackY), Vector2.Zero);
        game.m_cushionObjc = Template(screen.Board, "Cushion", CushionArt.Cushion(CushionArt.Blue), new Vector2(300, 132), 0.5f);
        game.m_babyObjc = Template(screen.Board, "Baby", CushionArt.Baby, new Vector2(240, 240), 0.18f);
        game.m_spriteBlueCushion = UiKit.Sprite(CushionArt.Cushion(CushionArt.Blue));
        game.m_spriteRedCushion = UiKit.Sprite(CushionArt.Cushion(CushionArt.Red));
        game.m_spriteSmileBaby = UiKit.Sprite(CushionArt.BabySmile);

        GameFrameLayout.Button(screen.Board, "ButtonBlue", GameCushion.Blue, CushionArt.Button(CushionArt.Blue), new Vector2(-ButtonGap, ButtonY), new Vector2(ButtonSize, ButtonSize));
        GameFrameLayout.Button(screen.Board, "ButtonRed", GameCushion.Red, CushionArt.Button(CushionArt.Red), new Vector2(ButtonGap, ButtonY), new Vector2(ButtonSize, ButtonSize));
        return screen.Root;
    }

    /// <summary>
    /// A hidden picture to copy, whose pivot sits <paramref name="pivotY"/> up its height: a
    /// cushion's middle, the baby's seat on the cushion below.
    /// </summary>
    static Node Template(Node board, string name, string sprite, Vector2 size, float pivotY)
    {
        var node = UiKit.Place(board, name, Vector2.Zero, size);
        node.Pivot = new Vector2(0.5f, pivotY);
        UiKit.Picture(node, sprite);
        node.SetActive(false);
        return node;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPlayCushion", CushionArt.HowToPlay, "Ui_Cushion_Hint");
}
