using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The catch-the-mole screen: the garden, the time bar under the seconds plate, the count plate,
/// and three columns of holes. Each hole is its back half (the empty hole a tap hits), the mole
/// rising in a clipped window, the front lip over it, the bonk flash and its floating label.
/// </summary>
public static class GameCatchMoleLayout
{
    /// <summary>Holes per row.</summary>
    public const int Columns = 3;

    /// <summary>How high above a hole's bottom the mole's window clips it: below, the front lip covers the hole.</summary>
    public const float Lip = 18f;

    const float CellWidth = 230f, RowHeight = 235f, TopRowY = 40f;

    static readonly Vector2 Top = new(0.5f, 1), Bottom = new(0.5f, 0);

    /// <summary>The game screen with three rows of holes.</summary>
    public static Node Build() => Build(3);

    /// <summary>The game screen with <paramref name="rows"/> rows of three holes.</summary>
    public static Node Build(int rows)
    {
        var screen = GameFrameLayout.Screen<GameCatchMole>("GameCatchMole", Color.FromBytes(0xB4, 0xE0, 0xFA), backdrop: CatchMoleArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        TimeBar(board, game);
        game.m_textScore = CountPlate.Build(board, CatchMoleArt.Mole, new Vector2(66, 72));

        int holes = rows * Columns;
        game.m_mole = new Node[holes];
        game.m_emptyMole = new Node[holes];
        game.m_textMole = new Label[holes];
        game.m_moleFace = new Node[holes];
        game.m_dizzyMole = new Node[holes];
        game.m_bonk = new Image[holes];
        game.m_hole = new Node[holes];
        float firstRow = rows == 1 ? TopRowY - RowHeight : TopRowY;
        for (int i = 0; i < holes; i++)
        {
            var at = new Vector2((i % Columns - (Columns - 1) / 2f) * CellWidth, firstRow - i / Columns * RowHeight);
            Hole(board, game, i, at);
        }
        return screen.Root;
    }

    static void Hole(Node board, GameCatchMole game, int i, Vector2 at)
    {
        var hole = UiKit.Place(board, "Hole" + i, at, new Vector2(220, 120));
        game.m_hole[i] = hole;

        var empty = UiKit.Stretch(hole, "EmptyMole");
        empty.Tag = "EmptyMole";
        UiKit.Picture(empty, CatchMoleArt.HoleBack, raycast: true);
        game.m_emptyMole[i] = empty;

        game.m_dizzyMole[i] = MoleInWindow(hole, "DizzyWindow", "DizzyMole", CatchMoleArt.MoleHit);
        game.m_dizzyMole[i].SetActive(false);

        // The tapped mole is the whole hole's height and more, so a tap anywhere on a hole with a mole up hits the mole.
        var mole = UiKit.PlaceAt(hole, "Mole", Bottom, Vector2.Zero, new Vector2(220, 240), pivotAtAnchor: true);
        mole.Tag = "Mole";
        mole.AddComponent<Image>().Color = Color.White.WithAlpha(0);
        mole.GetComponent<Image>()!.RaycastTarget = true;
        game.m_moleFace[i] = MoleInWindow(mole, "Window", "Face", CatchMoleArt.Mole);
        mole.SetActive(false);
        game.m_mole[i] = mole;

        UiKit.Picture(UiKit.Stretch(hole, "HoleFront"), CatchMoleArt.HoleFront);

        var bonk = UiKit.PlaceAt(hole, "Bonk", Bottom, new Vector2(0, 170), new Vector2(160, 160));
        game.m_bonk[i] = UiKit.Picture(bonk, CatchMoleArt.Bonk);
        bonk.SetActive(false);

        var text = UiKit.Text(UiKit.Place(hole, "TextMole", Vector2.Zero, new Vector2(200, 90)), "Text", Localization.GetTerm("Ui_CatchMole_Hit"), 64, outline: true);
        text.Node.SetActive(false);
        game.m_textMole[i] = text;
    }

    /// <summary>
    /// A mole picture, bottom-aligned with the hole, in a window that clips it at <see cref="Lip"/>:
    /// moved down, it sinks out of sight into the hole. Its rest position is y = −<see cref="Lip"/>.
    /// </summary>
    static Node MoleInWindow(Node parent, string window, string name, string sprite)
    {
        var clip = UiKit.PlaceAt(parent, window, Bottom, new Vector2(0, Lip), new Vector2(280, 320), pivotAtAnchor: true);
        clip.AddComponent<RectMask>();
        var face = UiKit.PlaceAt(clip, name, Bottom, new Vector2(0, -Lip), new Vector2(220, 240), pivotAtAnchor: true);
        UiKit.Picture(face, sprite);
        return face;
    }

    static void TimeBar(Node board, GameCatchMole game)
    {
        var bar = UiKit.PlaceAt(board, "TimeBar", Top, new Vector2(24, -150), new Vector2(560, 56));
        UiKit.Picture(bar, CatchMoleArt.TimeBarBack);
        var fill = UiKit.Picture(UiKit.Stretch(bar, "Progress"), CatchMoleArt.TimeBarFill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        game.m_progress = fill;
        UiKit.Decoration(UiKit.PlaceAt(bar, "ClockAnchor", new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero), "Clock", CatchMoleArt.Clock, Vector2.Zero, new Vector2(80, 80));
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPlayCatchMole", CatchMoleArt.HowToPlay, "Ui_CatchMole_Hint");
}
