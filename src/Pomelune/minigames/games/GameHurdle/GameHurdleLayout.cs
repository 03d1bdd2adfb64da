using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The hurdle screen: the stadium, the track space scaled onto the canvas (its vanishing point,
/// y 1000, on the backdrop's vanishing line; the runner's feet at y <see cref="RunnerY"/>), the
/// hurdles and the finish line coming down it, the runner from behind over them, the stumble mark,
/// and the three buttons: left foot, jump, right foot. A hurdle stands on its feet: its bar's
/// trigger covers its foot line and the jump zone lies in front of it, both 900 wide.
/// </summary>
public static class GameHurdleLayout
{
    /// <summary>The track space's scale on the canvas.</summary>
    public const float TrackScale = 3f;

    /// <summary>The y of the runner's feet in the track space.</summary>
    public const float RunnerY = 760f;

    /// <summary>The size of a hurdle (and of the finish) at perspective scale 1, twice its picture.</summary>
    public static readonly Vector2 HurdleSize = new(1000, 440), FinishSize = new(1000, 560);

    /// <summary>
    /// The bar's trigger, centred on the foot line, and the jump zone right in front of it (track
    /// units at scale 1): a runner meets the zone for two steps before the bar.
    /// </summary>
    public static readonly Vector2 BarBox = new(900, 160), JumpZone = new(900, 320);

    /// <summary>The runner's feet: a thin strip across them (track units).</summary>
    static readonly Vector2 FeetBox = new(120, 8);

    static readonly Vector2 RunnerSize = new(300, 440);
    const float ButtonY = -530, ButtonGap = 230, ButtonSize = 180;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameHurdle>("GameHurdle", Color.FromBytes(0xDE, 0xF2, 0xFF), backdrop: HurdleArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;

        // The vanishing point (track y 1000) sits on the backdrop's vanishing line.
        var track = UiKit.Place(board, "Track", new Vector2(0, 640 - HurdleArt.VanishingTop - 1000 * TrackScale), Vector2.Zero);
        track.LocalScale = new Vector3(TrackScale, TrackScale, 1);
        game.m_hurdleParent = UiKit.Place(track, "HurdleParent", Vector2.Zero, Vector2.Zero);
        var feet = UiKit.Place(track, "RunnerFeet", new Vector2(0, RunnerY), Vector2.Zero);
        feet.AddComponent<BoxTrigger2D>().Size = FeetBox;
        game.m_runnerCollider = feet.AddComponent<HurdleRunner>();

        float feetOnCanvas = 640 - HurdleArt.VanishingTop - (1000 - RunnerY) * TrackScale;
        var runner = UiKit.Place(board, "Runner", new Vector2(0, feetOnCanvas + RunnerSize.Y / 2), RunnerSize);
        game.m_spritePlayer = [UiKit.Sprite(HurdleArt.RunnerLeft), UiKit.Sprite(HurdleArt.RunnerRight)];
        game.m_imagePlayer = UiKit.Picture(UiKit.Stretch(runner, "ImagePlayer"), HurdleArt.RunnerLeft);
        game.m_imageJumper = UiKit.Stretch(runner, "ImageJumper");
        UiKit.Picture(game.m_imageJumper, HurdleArt.Jumper);
        game.m_imageJumper.SetActive(false);
        game.m_incorrect = UiKit.Decoration(board, "Incorrect", HurdleArt.Incorrect, new Vector2(0, feetOnCanvas + 420), new Vector2(200, 200)).Node;
        game.m_incorrect.SetActive(false);

        GameFrameLayout.Button(board, "ButtonLeftFoot", GameHurdle.LeftFoot, HurdleArt.ButtonLeft, new Vector2(-ButtonGap, ButtonY), new Vector2(ButtonSize, ButtonSize));
        GameFrameLayout.Button(board, "ButtonJump", GameHurdle.JumpButton, HurdleArt.ButtonJump, new Vector2(0, ButtonY), new Vector2(ButtonSize, ButtonSize));
        GameFrameLayout.Button(board, "ButtonRightFoot", GameHurdle.RightFoot, HurdleArt.ButtonRight, new Vector2(ButtonGap, ButtonY), new Vector2(ButtonSize, ButtonSize));

        var templates = track.AddChild("Templates");
        templates.SetActive(false);
        game.m_hurdleObjc = Standing(templates, "Hurdle", HurdleArt.Hurdle, HurdleSize);
        Box(game.m_hurdleObjc, GameHurdle.HurdleTag, BarBox, Vector2.Zero);
        Box(game.m_hurdleObjc, GameHurdle.JumpLineTag, JumpZone, new Vector2(0, -(BarBox.Y + JumpZone.Y) / 2));
        game.m_finishLineObjc = Standing(templates, "FinishLine", HurdleArt.Finish, FinishSize);
        game.m_finishLineObjc.Tag = GameHurdle.FinishLineTag;
        game.m_finishLineObjc.AddComponent<BoxTrigger2D>().Size = BarBox;
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToHurdle", HurdleArt.HowToPlay, "Ui_Hurdle_Hint");

    /// <summary>An object standing on the track: its anchored position is the middle of its feet.</summary>
    static Node Standing(Node parent, string name, string sprite, Vector2 size)
    {
        var node = UiKit.Place(parent, name, Vector2.Zero, size);
        node.Pivot = new Vector2(0.5f, 0);
        UiKit.Picture(node, sprite);
        return node;
    }

    /// <summary>A tagged trigger on <paramref name="standing"/>, centred <paramref name="offset"/> from its feet.</summary>
    static void Box(Node standing, string tag, Vector2 size, Vector2 offset)
    {
        var node = UiKit.PlaceAt(standing, tag, new Vector2(0.5f, 0), Vector2.Zero, Vector2.Zero);
        node.Tag = tag;
        var box = node.AddComponent<BoxTrigger2D>();
        box.Size = size;
        box.Offset = offset;
    }
}
