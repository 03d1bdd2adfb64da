using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameProtectTv;

/// <summary>
/// A play of protect the TV opened with <c>--open game:protect-tv</c>, with stand-in result and
/// failure popups that record what they were handed.
/// </summary>
public sealed class ProtectTvPlay : GamePlay<Pomelune.GameProtectTv>
{
    static readonly Engine.Key[] Letters = [Engine.Key.Q, Engine.Key.W, Engine.Key.E];

    ProtectTvPlay(GameFixture fixture) : base(fixture, 26)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it; <paramref name="draws"/> moves the host's random on first, for another play.</summary>
    public static ProtectTvPlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:protect-tv", draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    /// <summary>The thief on its way, or null.</summary>
    public Enemy? Thief => Game.m_currentEnemy;

    /// <summary>The lane of the thief on its way.</summary>
    public int Lane => Thief!.m_enemyIndex;

    public float ThiefY => Thief!.Node.AnchoredPosition.Y;

    /// <summary>The count the player reads.</summary>
    public string Count => Game.m_textScore!.Text;

    public Node LaneButton(int lane) => Game.Node.FindDeep("ButtonLane" + lane) ?? throw new InvalidOperationException($"no lane {lane}");

    /// <summary>Presses lane <paramref name="lane"/> (down this frame, which it steps, then up).</summary>
    public void Strike(int lane)
    {
        Host.Press(LaneButton(lane));
        Host.Release(LaneButton(lane));
    }

    /// <summary>Presses lane <paramref name="lane"/>'s letter key (down this frame, which it steps, then up).</summary>
    public void KeyOf(int lane)
    {
        Host.Script.Enqueue(InputEvent.KeyDown(Letters[lane]));
        Host.Step();
        Host.Script.Enqueue(InputEvent.KeyUp(Letters[lane]));
        Host.Step();
    }

    /// <summary>Steps until a thief is on its way with its y at <paramref name="y"/> or beyond.</summary>
    public void AwaitThiefAt(float y)
    {
        Assert.True(Host.StepUntil(() => Game.IsPlaying && Thief != null && ThiefY >= y, 60 * 5), $"no thief reached y {y}");
    }

    /// <summary>Knocks the next thief away with its lane's key as soon as it is in reach, and waits for the thief after it.</summary>
    public void Hit()
    {
        int count = Game.m_clickCount;
        AwaitThiefAt(Pomelune.GameProtectTv.ReachLow);
        KeyOf(Lane);
        Assert.Equal(count + 1, Game.m_clickCount);
        Assert.True(Host.StepUntil(() => Thief != null, 60), "no thief came after the hit");
    }
}
