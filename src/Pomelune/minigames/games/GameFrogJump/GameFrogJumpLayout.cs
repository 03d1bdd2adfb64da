using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The frog jump screen: the river between its banks, the leaves and rocks in the river's own
/// space (lanes at x −250, 0 and 250, the starting leaf at y 360, the next ones 180 apart below
/// it), the frog above them on the starting leaf and the rings where it sinks, the stopwatch at the top, and the dock along the
/// bottom with the left, middle and right lane buttons.
/// </summary>
public static class GameFrogJumpLayout
{
    /// <summary>Where the river's origin lies on the canvas: the frog starts near the top.</summary>
    static readonly Vector2 RiverAt = new(0, 60);

    static readonly Vector2 LeafSize = new(204, 158), RockSize = new(200, 150), FrogSize = new(200, 200);

    const float ButtonY = -545, ButtonSize = 176;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameFrogJump>("GameFrogJump", Color.FromBytes(0x86, 0xCF, 0xE4), backdrop: FrogJumpArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = FrogJumpArt.Lanes;

        var river = UiKit.Place(board, "River", RiverAt, Vector2.Zero);
        game.m_leafParent = UiKit.Place(river, "LeafParent", Vector2.Zero, Vector2.Zero);
        game.m_splash = UiKit.Decoration(river, "Splash", FrogJumpArt.Splash, Vector2.Zero, new Vector2(240, 150)).Node;
        game.m_splash.SetActive(false);
        var frog = UiKit.Place(river, "Frog", new Vector2(0, GameFrogJump.StartY), FrogSize);
        game.m_frog = frog;
        game.m_frogNormal = UiKit.Stretch(frog, "FrogNormal");
        UiKit.Picture(game.m_frogNormal, FrogJumpArt.Frog);
        game.m_frogJump = UiKit.Stretch(frog, "FrogJump");
        UiKit.Picture(game.m_frogJump, FrogJumpArt.FrogJump);
        game.m_frogJump.SetActive(false);

        var templates = river.AddChild("Templates");
        templates.SetActive(false);
        game.m_leafObjc = LeafTemplate(templates);
        game.m_rockObjc = UiKit.Place(templates, "Rock", Vector2.Zero, RockSize);
        UiKit.Picture(game.m_rockObjc, FrogJumpArt.Rock);
        game.m_spriteLeaves = Enumerable.Range(0, FrogJumpArt.Lanes).Select(l => UiKit.Sprite(FrogJumpArt.Leaf(l))).ToArray();

        UiKit.Decoration(board, "Dock", FrogJumpArt.Dock, new Vector2(0, -490), new Vector2(720, 300));
        for (int lane = 0; lane < FrogJumpArt.Lanes; lane++)
        {
            var at = new Vector2(GameFrogJump.LaneX[lane] * 0.94f, ButtonY);
            GameFrameLayout.Button(board, "ButtonLane" + lane, lane, FrogJumpArt.Button(lane), at, new Vector2(ButtonSize, ButtonSize));
        }
        return screen.Root;
    }

    /// <summary>The leaf every leaf is copied from, its two decorations (a lotus, a ladybug) hidden on its rim.</summary>
    static Node LeafTemplate(Node templates)
    {
        var leaf = UiKit.Place(templates, "Leaf", Vector2.Zero, LeafSize);
        UiKit.Picture(leaf, FrogJumpArt.Leaf(1));
        UiKit.Decoration(leaf, "Lotus", FrogJumpArt.Lotus, new Vector2(-52, 26), new Vector2(84, 74)).Node.SetActive(false);
        UiKit.Decoration(leaf, "Ladybug", FrogJumpArt.Ladybug, new Vector2(54, -30), new Vector2(56, 56)).Node.SetActive(false);
        return leaf;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToPlayFrogJump", FrogJumpArt.HowToPlay, "Ui_FrogJump_Hint");
}
