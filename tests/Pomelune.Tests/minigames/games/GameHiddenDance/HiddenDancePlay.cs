using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameHiddenDance;

/// <summary>
/// A play of the hidden dance game opened with <c>--open game:hidden-dance</c>, with stand-in
/// result and failure popups that record what they were handed. The button is held and let go
/// with the pointer, or with the space bar when <see cref="Keys"/> is set.
/// </summary>
public sealed class HiddenDancePlay : GamePlay<Pomelune.GameHiddenDance>
{
    HiddenDancePlay(GameFixture fixture) : base(fixture, 16, resultSeconds: 10)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it.</summary>
    public static HiddenDancePlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:hidden-dance", draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    /// <summary>Hold and let go with the space bar instead of the pointer.</summary>
    public bool Keys { get; set; }

    public Node Button => Game.m_holdButton!;

    public bool Watching => Game.m_teacherLook!.ActiveSelf;

    public bool Dancing => Game.m_studentDancing!.ActiveSelf;

    public Animator DanceAnimator => Game.m_studentDancing!.GetComponent<Animator>()!;

    /// <summary>Puts the button down (one frame).</summary>
    public void Hold()
    {
        if (Keys) Host.Script.Enqueue(InputEvent.KeyDown(Key.Space));
        else Host.PointerDown(Host.ScreenPointOf(Button));
        Host.Step();
    }

    /// <summary>Lets the button up over it (one frame).</summary>
    public void LetGo()
    {
        if (Keys) Host.Script.Enqueue(InputEvent.KeyUp(Key.Space));
        else Host.PointerUp(Host.ScreenPointOf(Button));
        Host.Step();
    }

    /// <summary>Slides the finger from the button onto the teacher and lets go there (two frames).</summary>
    public void SlideOffAndLetGo()
    {
        var off = Host.ScreenPointOf(Game.m_teacherNormal!.Parent!);
        Host.PointerMove(off);
        Host.Step();
        Host.PointerUp(off);
        Host.Step();
    }

    /// <summary>Steps until a stage waits for its press.</summary>
    public void AwaitStage() =>
        Assert.True(Host.StepUntil(() => Game.m_isInit && Game.IsPlaying && !Game.m_isStageOver && !Game.m_isHolding, 60 * 5), "no stage waited for its press");

    /// <summary>Steps until the teacher turns to look (the dance lasts under five seconds).</summary>
    public void AwaitLook() => Assert.True(Host.StepUntil(() => Watching && Game.m_coTimer != null, 60 * 6), "the teacher did not look");

    /// <summary>Plays one stage right: the press, the look, <paramref name="frames"/> frames of being watched, the release.</summary>
    public void PassStage(int frames)
    {
        AwaitStage();
        Hold();
        AwaitLook();
        Host.Step(frames);
        LetGo();
        Assert.True(Game.m_isStageOver || Game.m_isGameSuccess, "the stage was not passed");
    }
}
