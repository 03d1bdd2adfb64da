using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The hidden dance screen: the classroom, the owl teacher at the blackboard (facing it, or the
/// watching picture in the same place), the bunny student behind the desk (sitting, or the dancing
/// picture whose animator loops the dance), the right and wrong marks beside the student, and the
/// big button along the bottom with its hint ring over it.
/// </summary>
public static class GameHiddenDanceLayout
{
    /// <summary>The name of the dancing student's looping state.</summary>
    public const string DanceState = "dance";

    /// <summary>Seconds each dance picture stays up.</summary>
    const float DanceStep = 0.25f;

    static readonly Vector2 TeacherAt = new(0, 230), TeacherSize = new(320, 380);
    static readonly Vector2 StudentAt = new(0, -125), StudentSize = new(320, 340);
    static readonly Vector2 DeskAt = new(0, -275), DeskSize = new(360, 170);
    static readonly Vector2 ButtonAt = new(0, -480), ButtonSize = new(250, 250);
    static readonly Vector2 MarkAt = new(215, -40), MarkSize = new(200, 200);

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameHiddenDance>("GameHiddenDance", Color.FromBytes(0xE6, 0xF4, 0xEA), backdrop: HiddenDanceArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;

        var teacher = UiKit.Place(board, "Teacher", TeacherAt, TeacherSize);
        game.m_teacherNormal = Pose(teacher, "TeacherNormal", HiddenDanceArt.TeacherAway, true);
        game.m_teacherLook = Pose(teacher, "TeacherLook", HiddenDanceArt.TeacherLook, false);

        var student = UiKit.Place(board, "Student", StudentAt, StudentSize);
        game.m_studentNormal = Pose(student, "StudentNormal", HiddenDanceArt.Student, true);
        game.m_studentDancing = Pose(student, "StudentDancing", HiddenDanceArt.Dance(0), false);
        Dance(game.m_studentDancing);
        UiKit.Decoration(board, "Desk", HiddenDanceArt.Desk, DeskAt, DeskSize);

        game.m_correct = Mark(board, "Correct", HiddenDanceArt.Correct);
        game.m_incorrect = Mark(board, "Incorrect", HiddenDanceArt.Incorrect);

        game.m_holdButton = GameFrameLayout.Button(board, "ButtonDance", 0, HiddenDanceArt.Button, ButtonAt, ButtonSize);
        game.m_guideCircle = UiKit.Decoration(board, "GuideCircle", HiddenDanceArt.Guide, ButtonAt, new Vector2(300, 300)).Node;
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToHiddenDance", HiddenDanceArt.HowToPlay, "Ui_HiddenDance_Hint");

    /// <summary>One of the two pictures of a figure, filling its place.</summary>
    static Node Pose(Node figure, string name, string sprite, bool shown)
    {
        var pose = UiKit.Stretch(figure, name);
        UiKit.Picture(pose, sprite);
        pose.SetActive(shown);
        return pose;
    }

    /// <summary>The dance: the pictures in turn with a little bounce, looping for as long as the animator runs.</summary>
    static void Dance(Node dancing)
    {
        var pictures = Enumerable.Range(0, HiddenDanceArt.DanceFrames)
            .Select(i => (i * DanceStep, UiKit.Sprite(HiddenDanceArt.Dance(i)))).ToArray();
        float length = DanceStep * HiddenDanceArt.DanceFrames;
        var clip = new AnimationClip(DanceState, length, loop: true)
            .Sprites("", pictures)
            .Scale("", [(0, Vector2.One), (DanceStep / 2, new Vector2(1.04f, 0.96f)), (DanceStep, Vector2.One), (DanceStep * 1.5f, new Vector2(1.04f, 0.96f)), (length, Vector2.One)]);
        var animator = dancing.AddComponent<Animator>();
        animator.AddClip(clip);
        animator.Play(DanceState);
    }

    static Node Mark(Node board, string name, string sprite)
    {
        var mark = UiKit.Decoration(board, name, sprite, MarkAt, MarkSize).Node;
        mark.SetActive(false);
        return mark;
    }
}
