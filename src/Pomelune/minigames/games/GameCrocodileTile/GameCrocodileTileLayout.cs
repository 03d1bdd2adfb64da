using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The crocodile game's screen: the river, the rows of tiles in their own space (shown at
/// <see cref="RowScale"/>, its y 0 the line where the next pad waits), the bunny on the near bank,
/// the splash where the bunny ends, the count of rows stepped on at the top, and the three lane
/// buttons on the bank. A row holds three tiles 400 apart, each placed by the game at its lane
/// (a layout group would re-lay every moving row each frame); the hidden templates of the row,
/// the crocodile and the pad (whose first child's first child is its stepped glow) sit on the screen.
/// </summary>
public static class GameCrocodileTileLayout
{
    /// <summary>The size the rows are shown at on the canvas.</summary>
    public const float RowScale = 0.6f;

    /// <summary>Where the rows' y 0 lies on the canvas.</summary>
    static readonly Vector2 RowOrigin = new(0, -240);

    const float LaneGap = 20;
    const float ButtonY = -555, ButtonGap = 230, ButtonSize = 168;

    static readonly Vector2 TileSize = new(CrocodileTileArt.TileWidth, CrocodileTileArt.TileHeight);

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameCrocodileTile>("GameCrocodileTile", Color.FromBytes(0x96, 0xD8, 0xEE), timer: false, backdrop: CrocodileTileArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_keyButtons = CrocodileTileArt.Lanes;
        game.m_keyMode = KeyMode.FirstOnly;

        var river = UiKit.Place(board, "River", RowOrigin, Vector2.Zero);
        river.LocalScale = new Vector3(RowScale, RowScale, 1);
        game.m_tileParent = UiKit.Place(river, "TileParent", Vector2.Zero, Vector2.Zero);
        game.m_laneX = Enumerable.Range(0, CrocodileTileArt.Lanes).Select(l => (l - 1) * (TileSize.X + LaneGap)).ToArray();
        // The splash rises behind the bunny, so the startled bunny shows in it.
        var splash = UiKit.Decoration(river, "ImageGameOver", CrocodileTileArt.Splash, Vector2.Zero, new Vector2(440, 320)).Node;
        splash.Pivot = new Vector2(0.5f, 0.2f);
        splash.SetActive(false);
        game.m_imageGameOver = splash;
        game.m_runner = Runner(river, game);

        var templates = screen.Root.AddChild("Templates");
        templates.SetActive(false);
        game.m_tileObjc = Row(templates);
        game.m_crocodileObjc = UiKit.Decoration(templates, "Crocodile", CrocodileTileArt.Crocodile, Vector2.Zero, TileSize).Node;
        game.m_emptyObjc = Pad(templates);
        game.m_spriteSnap = UiKit.Sprite(CrocodileTileArt.CrocodileSnap);

        game.m_textPoint = CountPlate.Build(board, CrocodileTileArt.Pad, new Vector2(84, 58), centred: true);

        for (int lane = 0; lane < CrocodileTileArt.Lanes; lane++)
        {
            var at = new Vector2((lane - 1) * ButtonGap, ButtonY);
            GameFrameLayout.Button(board, "ButtonLane" + lane, lane, CrocodileTileArt.Button(lane), at, new Vector2(ButtonSize, ButtonSize));
        }
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToCrocodileTile", CrocodileTileArt.HowToPlay, "Ui_CrocodileTile_Hint");

    /// <summary>The row every row is copied from: as wide as its three lanes, centred on its place.</summary>
    static Node Row(Node templates)
    {
        var row = UiKit.Place(templates, "Row", Vector2.Zero, new Vector2(3 * TileSize.X + 2 * LaneGap, TileSize.Y));
        return row;
    }

    /// <summary>The free tile: the pad, and over its middle the hidden glow shown once it is stepped on.</summary>
    static Node Pad(Node templates)
    {
        var tile = UiKit.Place(templates, "Empty", Vector2.Zero, TileSize);
        var pad = UiKit.Decoration(tile, "Pad", CrocodileTileArt.Pad, Vector2.Zero, TileSize).Node;
        UiKit.Decoration(pad, "Stepped", CrocodileTileArt.Stepped, new Vector2(0, -8), new Vector2(240, 160)).Node.SetActive(false);
        return tile;
    }

    /// <summary>The bunny, waiting on the near bank below the first row, drawn over the rows.</summary>
    static Image Runner(Node river, GameCrocodileTile game)
    {
        game.m_spriteRunner = UiKit.Sprite(CrocodileTileArt.Bunny);
        game.m_spriteRunnerScared = UiKit.Sprite(CrocodileTileArt.BunnyScared);
        // Its pivot is at its middle, so on a pad it stands over the pad's centre.
        var bunny = UiKit.Place(river, "Bunny", new Vector2(0, -GameCrocodileTile.RowHeight), new Vector2(240, 300));
        bunny.Pivot = new Vector2(0.5f, 0.4f);
        return UiKit.Picture(bunny, CrocodileTileArt.Bunny);
    }
}
