using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The hurdle game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The race
/// is seen from behind the runner: the track runs up the screen to its vanishing point
/// <see cref="VanishingTop"/> below the top edge, and a hurdle (or the finish) standing on it
/// <c>d</c> pixels below that point is <see cref="TrackWidth"/> × d / <see cref="TrackDepth"/>
/// wide, so the pictures and the backdrop's track line up at every distance.
/// </summary>
public static class HurdleArt
{
    /// <summary>How far below the canvas's top edge the track's sides meet.</summary>
    public const float VanishingTop = 300;

    /// <summary>A hurdle's width at <see cref="TrackDepth"/> below the vanishing point is <see cref="TrackWidth"/>.</summary>
    public const float TrackWidth = 1000, TrackDepth = 1400;

    /// <summary>The runner from behind, left foot up, 300 × 440, feet on the bottom edge.</summary>
    public const string RunnerLeft = "ui_hurdle_runner_left";

    /// <summary>The runner from behind, right foot up, in the same frame.</summary>
    public const string RunnerRight = "ui_hurdle_runner_right";

    /// <summary>The runner in the air, legs tucked and arms up, in the same frame: its feet 90 above the bottom edge.</summary>
    public const string Jumper = "ui_hurdle_jumper";

    /// <summary>One hurdle seen from behind, 500 × 220 (shown at twice that before its perspective scale), its feet on the bottom edge.</summary>
    public const string Hurdle = "ui_hurdle_hurdle";

    /// <summary>The finish arch with its tape, 500 × 280 (shown at twice that), its posts' feet on the bottom edge.</summary>
    public const string Finish = "ui_hurdle_finish";

    /// <summary>The left foot button, 180 × 180: a pink sneaker pointing up.</summary>
    public const string ButtonLeft = "ui_hurdle_button_left";

    /// <summary>The right foot button, 180 × 180: a mint sneaker pointing up.</summary>
    public const string ButtonRight = "ui_hurdle_button_right";

    /// <summary>The jump button, 180 × 180: a yellow button with a leaping arrow.</summary>
    public const string ButtonJump = "ui_hurdle_button_jump";

    /// <summary>The mark of a stumble, 240 × 240.</summary>
    public const string Incorrect = "ui_hurdle_incorrect";

    /// <summary>The stadium, 720 × 1280: sky and stands above the vanishing line, the red track with its lane lines on the grass below it.</summary>
    public const string Backdrop = "ui_hurdle_backdrop";

    /// <summary>How to play, 560 × 420: the feet buttons stepping in turn, and the jump over the hurdle close up.</summary>
    public const string HowToPlay = "ui_hurdle_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = new[] { RunnerLeft, RunnerRight, Jumper, Hurdle, Finish, ButtonLeft, ButtonRight, ButtonJump, Incorrect, Backdrop, HowToPlay };

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(RunnerLeft, 300, 440, c => HurdlePainter.Runner(c, 150, 436, 0.85f, HurdlePainter.Pose.LeftUp));
        yield return InterfaceArt.Picture(RunnerRight, 300, 440, c => HurdlePainter.Runner(c, 150, 436, 0.85f, HurdlePainter.Pose.RightUp));
        yield return InterfaceArt.Picture(Jumper, 300, 440, c => HurdlePainter.Runner(c, 150, 346, 0.85f, HurdlePainter.Pose.Leap));
        yield return InterfaceArt.Picture(Hurdle, 500, 220, c => HurdlePainter.Hurdle(c, 250, 216, 1f));
        yield return InterfaceArt.Picture(Finish, 500, 280, c => HurdlePainter.Finish(c, 250, 276, 1f));
        yield return InterfaceArt.Picture(ButtonLeft, 180, 180, c => HurdlePainter.FootButton(c, true));
        yield return InterfaceArt.Picture(ButtonRight, 180, 180, c => HurdlePainter.FootButton(c, false));
        yield return InterfaceArt.Picture(ButtonJump, 180, 180, HurdlePainter.JumpButton);
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, HurdlePainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, HurdlePainter.HowTo);
    }
}
