using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameElevator;

/// <summary>
/// A play of the elevator game opened with <c>--open game:elevator</c>, with stand-in result and
/// failure popups that record what they were handed.
/// </summary>
public sealed class ElevatorPlay : GamePlay<Pomelune.GameElevator>
{
    static readonly Key[] Letters = [Key.Q, Key.W, Key.E];
    static readonly Key[] Numbers = [Key.D1, Key.D2, Key.D3];

    ElevatorPlay(GameFixture fixture) : base(fixture, 12)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it; <paramref name="draws"/> moves the host's random on first, for another play.</summary>
    public static ElevatorPlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:elevator", draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    /// <summary>The riders behind the doors on this floor.</summary>
    public IReadOnlyList<int> Seen => Game.m_selectedCharaIndex;

    /// <summary>A rider not behind the doors on this floor (the floor must show fewer than three).</summary>
    public int Unseen => Enumerable.Range(0, 3).First(i => !Seen.Contains(i));

    public float LeftDoorWidth => Game.m_leftDoor!.SizeDelta.X;

    public Node Button(int rider) => Game.Node.FindDeep("ButtonRider" + rider) ?? throw new InvalidOperationException($"no button {rider}");

    /// <summary>Presses rider <paramref name="rider"/>'s button at its centre (down and up, two frames).</summary>
    public void Press(int rider) => Host.Click(Button(rider));

    /// <summary>Presses the letter (or number) keys of <paramref name="riders"/> all in one frame.</summary>
    public void Keys(IEnumerable<int> riders, bool numbers = false)
    {
        var keys = riders.Select(r => (numbers ? Numbers : Letters)[r]).ToList();
        foreach (var key in keys) Host.Script.Enqueue(InputEvent.KeyDown(key));
        Host.Step();
        foreach (var key in keys) Host.Script.Enqueue(InputEvent.KeyUp(key));
        Host.Step();
    }

    /// <summary>Steps until the doors have closed after a floor's glimpse and its first press is still to come.</summary>
    public void AwaitPresses()
    {
        Assert.True(Host.StepUntil(() => Game.m_isInit && !Game.m_isMovingDoor && !Game.m_isCheckingSame && Game.IsPlaying, 60 * 5), "the doors did not close for presses");
    }

    /// <summary>Answers this floor right (every rider seen, by keys) and waits for the next floor's presses; false once the play is won.</summary>
    public bool PassFloor()
    {
        AwaitPresses();
        int floor = Game.m_playCount;
        Keys(Seen.ToList());
        Assert.True(Host.StepUntil(() => Game.m_playCount == floor + 1, 30), "the floor was not passed");
        if (Game.m_playCount == Game.m_maxPlayCount) return false;
        AwaitPresses();
        return true;
    }

    /// <summary>Passes floors until <paramref name="done"/> holds at a floor's presses.</summary>
    public void PassUntil(Func<bool> done)
    {
        AwaitPresses();
        while (!done()) Assert.True(PassFloor(), "the play was won first");
    }
}
