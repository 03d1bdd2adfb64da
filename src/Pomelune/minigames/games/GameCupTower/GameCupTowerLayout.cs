using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The cup tower screen: the party room, the table the tower stands on, the tower, the sliding
/// row's parent, the falling cups over them, the score plate at the top and the drop button at the
/// bottom. Rows are copied from a hidden row of five cups.
/// </summary>
public static class GameCupTowerLayout
{
    /// <summary>The table's top edge on the canvas: a little above the first row's rims, so cups stand on it.</summary>
    public const float TableTop = GameCupTower.GroundRowY - CupHeight / 2 + 8;

    const float CupHeight = 74, TableHeight = 445;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameCupTower>("GameCupTower", Color.FromBytes(0xFF, 0xE4, 0xE8), timer: false, backdrop: CupTowerArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_keyButtons = 1;

        game.m_flatRest = new Vector2(0, TableTop - TableHeight / 2);
        var flat = UiKit.Place(board, "ImageFlat", game.m_flatRest, new Vector2(720, TableHeight));
        UiKit.Picture(flat, CupTowerArt.Table);
        game.m_imageFlat = flat;
        game.m_cupSubParent = UiKit.Place(board, "CupSubParent", Vector2.Zero, Vector2.Zero);
        game.m_cupParent = UiKit.Place(board, "CupParent", Vector2.Zero, Vector2.Zero);
        game.m_fallParent = UiKit.Place(board, "FallParent", Vector2.Zero, Vector2.Zero);
        game.m_cupObjc = RowTemplate(board);
        game.m_spriteCups = Enumerable.Range(0, CupTowerArt.CupColors).Select(k => UiKit.Sprite(CupTowerArt.Cup(k))).ToArray();

        var gain = UiKit.Text(UiKit.Place(board, "TextGain", Vector2.Zero, new Vector2(360, 80)), "Text", "", 56, outline: true);
        gain.Node.SetActive(false);
        game.m_textGain = gain;

        GameFrameLayout.Button(board, "ButtonDrop", 0, CupTowerArt.Button, new Vector2(0, -550), new Vector2(156, 156));
        game.m_textScore = CountPlate.Build(board, CupTowerArt.Cup(0), new Vector2(60, 56), centred: true);
        return screen.Root;
    }

    /// <summary>The row every sliding row is copied from: five cups standing 84 apart, hidden.</summary>
    static Node RowTemplate(Node board)
    {
        var row = UiKit.Place(board, "CupRow", Vector2.Zero, Vector2.Zero);
        for (int i = 0; i < 5; i++)
        {
            var cup = UiKit.Place(row, "Cup" + i, new Vector2((i - 2) * 84, 0), new Vector2(80, CupHeight));
            UiKit.Picture(cup, CupTowerArt.Cup(0));
        }
        row.SetActive(false);
        return row;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPlayCupTower", CupTowerArt.HowToPlay, "Ui_CupTower_Hint");
}
