using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The hidden dance game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The
/// owl teacher stands at the blackboard, drawn facing it or turned round to look; the bunny student
/// sits behind a desk that is its own picture drawn over the student, so every pose of the student
/// shares one 320 × 340 frame and the desk hides the same part of each.
/// </summary>
public static class HiddenDanceArt
{
    /// <summary>How many pictures the dance loops through.</summary>
    public const int DanceFrames = 2;

    /// <summary>The teacher writing on the board, seen from behind, 320 × 380, feet on the bottom edge.</summary>
    public const string TeacherAway = "ui_hiddendance_teacher_away";

    /// <summary>The teacher turned round to look, 320 × 380 in the same frame, a red "!" over the head.</summary>
    public const string TeacherLook = "ui_hiddendance_teacher_look";

    /// <summary>The student sitting still, 320 × 340, hands folded on where the desk will be.</summary>
    public const string Student = "ui_hiddendance_student";

    /// <summary>Dance picture <paramref name="index"/> (0 or 1), 320 × 340: paws up, leaning to the left, then to the right.</summary>
    public static string Dance(int index) => index is >= 0 and < DanceFrames
        ? "ui_hiddendance_dance" + index
        : throw new ArgumentOutOfRangeException(nameof(index), index, "a dance picture is 0 or 1");

    /// <summary>The school desk in front of the student, 360 × 170.</summary>
    public const string Desk = "ui_hiddendance_desk";

    /// <summary>The big round button held to dance, 260 × 260: a pink disc with a music note.</summary>
    public const string Button = "ui_hiddendance_button";

    /// <summary>The hint over the button until a stage starts, 300 × 300: a gold ring and a pressing finger.</summary>
    public const string Guide = "ui_hiddendance_guide";

    /// <summary>The mark of a stage let go in time, 240 × 240.</summary>
    public const string Correct = "ui_hiddendance_correct";

    /// <summary>The mark of a caught dancer, 240 × 240.</summary>
    public const string Incorrect = "ui_hiddendance_incorrect";

    /// <summary>The classroom, 720 × 1280: the wall and the blackboard from y 150 to 560, a window and a clock, the wooden floor from y 780 down.</summary>
    public const string Backdrop = "ui_hiddendance_backdrop";

    /// <summary>How to play, 560 × 420: hold to dance while the teacher writes, let go when the teacher turns.</summary>
    public const string HowToPlay = "ui_hiddendance_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } =
        new[] { TeacherAway, TeacherLook, Student }.Concat(Enumerable.Range(0, DanceFrames).Select(Dance))
            .Concat(new[] { Desk, Button, Guide, Correct, Incorrect, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        yield return InterfaceArt.Picture(TeacherAway, 320, 380, c => HiddenDancePainter.Teacher(c, 160, 376, 1f, false));
        yield return InterfaceArt.Picture(TeacherLook, 320, 380, c => HiddenDancePainter.Teacher(c, 160, 376, 1f, true));
        yield return InterfaceArt.Picture(Student, 320, 340, c => HiddenDancePainter.Student(c, 160, 336, 1f, -1));
        for (int i = 0; i < DanceFrames; i++)
        {
            int frame = i;
            yield return InterfaceArt.Picture(Dance(i), 320, 340, c => HiddenDancePainter.Student(c, 160, 336, 1f, frame));
        }
        yield return InterfaceArt.Picture(Desk, 360, 170, c => HiddenDancePainter.Desk(c, 180, 166, 1f));
        yield return InterfaceArt.Picture(Button, 260, 260, HiddenDancePainter.Button);
        yield return InterfaceArt.Picture(Guide, 300, 300, HiddenDancePainter.Guide);
        yield return InterfaceArt.Picture(Correct, 240, 240, c => PlayKit.Mark(c, true));
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, HiddenDancePainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, HiddenDancePainter.HowTo);
    }
}
