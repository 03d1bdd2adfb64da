using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The thief screen: the night and its vault wall, the time left at the top and the hits beside
/// it, and three holes in a row. Each hole is its button (0, 1, 2 from the left), the thief who
/// peeks out of it, the hammer that swings down on him, and the place its miss labels rise from.
/// </summary>
public static class GameCatchThiefLayout
{
    /// <summary>Holes in the row.</summary>
    public const int Holes = 3;

    const float HoleY = -60f, HoleGap = 235f;
    static readonly Vector2 HoleSize = new(220, 300), HammerSize = new(220, 220);

    /// <summary>Where the hammer's turning point sits in its hole, so that at rest its head lands on the thief's head.</summary>
    static readonly Vector2 HammerAt = new(84, 34);

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameCatchThief>("GameCatchThief", Color.FromBytes(0x8C, 0x94, 0xD8), backdrop: CatchThiefArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_keyButtons = Holes;
        game.m_textTimer = screen.Timer;
        game.m_textTimer!.Text = TimeLeft.Text(GameCatchThief.PlayMilliseconds);
        game.m_textClickPoint = CountPlate.Build(board, CatchThiefArt.Thief, new Vector2(60, 82));
        game.m_spriteThiefNormal = UiKit.Sprite(CatchThiefArt.Thief);
        game.m_spriteThiefAttacked = UiKit.Sprite(CatchThiefArt.ThiefAttacked);

        game.m_thief = new Node[Holes];
        game.m_hammer = new Node[Holes];
        for (int i = 0; i < Holes; i++) Hole(board, game, i);
        game.m_textMissObjc = MissTemplate(board);
        return screen.Root;
    }

    static void Hole(Node board, GameCatchThief game, int i)
    {
        var hole = UiKit.Place(board, "Hole" + i, new Vector2((i - (Holes - 1) / 2f) * HoleGap, HoleY), HoleSize);
        GameFrameLayout.Button(hole, "ButtonHole" + i, i, CatchThiefArt.Hole, Vector2.Zero, HoleSize);

        var thief = UiKit.PlaceAt(hole, "Thief", new Vector2(0.5f, 0), Vector2.Zero, HoleSize, pivotAtAnchor: true);
        UiKit.Picture(thief, CatchThiefArt.Thief);
        thief.SetActive(false);
        game.m_thief[i] = thief;

        var hammer = UiKit.Place(hole, "Hammer", HammerAt, HammerSize);
        hammer.Pivot = CatchThiefArt.HammerPivot;
        hammer.AnchoredPosition = HammerAt;
        UiKit.Picture(hammer, CatchThiefArt.Hammer);
        hammer.SetActive(false);
        game.m_hammer[i] = hammer;
    }

    /// <summary>The miss label every miss is copied from: bold white letters, hidden.</summary>
    static Node MissTemplate(Node board)
    {
        var miss = UiKit.Place(board, "TextMiss", Vector2.Zero, new Vector2(240, 90));
        UiKit.Text(miss, "Text", Localization.GetTerm("Ui_CatchThief_Miss"), 56, outline: true);
        miss.SetActive(false);
        return miss;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPlayCatchThief", CatchThiefArt.HowToPlay, "Ui_CatchThief_Hint");
}
