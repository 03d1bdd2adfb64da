using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The number bomb screen: the workshop, and three trays side by side standing on the floor,
/// each a tagged game button (0, 1, 2 from the left) that takes the taps on its column. A tray
/// holds its column, the parent of its bombs a little above the tray's bottom: a bomb's anchored
/// position is its foot, bomb k standing 178 · k above the first. Each column keeps its puff (a
/// bomb taken) and its burst (a tap out of turn) over its bottom bomb, and the hidden bomb template lies beside the trays.
/// </summary>
public static class GameNumberBombLayout
{
    /// <summary>Columns, and the distance between their centres.</summary>
    public const int Columns = 3;

    const float ColumnGap = 224f, TrayBottom = -585f;

    static readonly Vector2 TraySize = new(200, 930), BombSize = new(170, 170), BoomSize = new(260, 260), PoofSize = new(220, 220);

    /// <summary>Where the first bomb's bottom stands above its tray's bottom.</summary>
    const float BombFoot = 16f;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameNumberBomb>("GameNumberBomb", Color.FromBytes(0xFF, 0xEE, 0xE4), backdrop: NumberBombArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = Columns;
        game.m_keyMode = KeyMode.Every;
        game.m_spriteBomb = Enumerable.Range(0, NumberBombArt.Colors).Select(k => UiKit.Sprite(NumberBombArt.Bomb(k))).ToArray();

        game.m_bombParetns = new Node[Columns];
        game.m_boom = new Node[Columns];
        game.m_poof = new Image[Columns];
        for (int i = 0; i < Columns; i++)
        {
            var tray = GameFrameLayout.Button(board, "Column" + i, i, NumberBombArt.Tray, new Vector2((i - 1) * ColumnGap, TrayBottom), TraySize);
            // Pressed, a tray squashes onto the floor rather than shrinking into the air.
            tray.Pivot = new Vector2(0.5f, 0);
            var bombs = UiKit.PlaceAt(tray, "Bombs", new Vector2(0.5f, 0), new Vector2(0, BombFoot), Vector2.Zero, pivotAtAnchor: true);
            game.m_bombParetns[i] = bombs;
            game.m_poof[i] = UiKit.Decoration(bombs, "Poof", NumberBombArt.Poof, new Vector2(0, BombSize.Y / 2), PoofSize);
            game.m_poof[i].Node.SetActive(false);
            var boom = UiKit.Place(bombs, "Boom", new Vector2(0, BombSize.Y / 2), BoomSize);
            UiKit.Picture(boom, NumberBombArt.Boom);
            boom.SetActive(false);
            game.m_boom[i] = boom;
        }

        var templates = board.AddChild("Templates");
        templates.SetActive(false);
        game.m_numberBombObjc = Bomb(templates);
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToNumberBomb", NumberBombArt.HowToPlay, "Ui_NumberBomb_Hint");

    /// <summary>The bomb template: standing on its anchored point, its number in bold ink on the white disc; it lets taps through to the tray.</summary>
    static NumberBomb Bomb(Node templates)
    {
        var node = UiKit.Place(templates, "NumberBomb", Vector2.Zero, BombSize);
        node.Pivot = new Vector2(0.5f, 0);
        UiKit.Picture(node, NumberBombArt.Bomb(0));
        var bomb = node.AddComponent<NumberBomb>();
        var number = UiKit.Text(UiKit.Place(node, "Number", new Vector2(-5, -13), new Vector2(74, 58)), "TextNumber", "0", 58);
        number.Bold = true;
        bomb.m_textNumber = number;
        return bomb;
    }
}
