using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameHurdle;

/// <summary>
/// A play of the hurdle game opened with <c>--open game:hurdle</c>, with stand-in result and
/// failure popups that record what they were handed. Buttons are pressed on screen, or by their
/// keys when <see cref="Keys"/> holds a key per button (left foot, right foot, jump).
/// </summary>
public sealed class HurdlePlay : GamePlay<Pomelune.GameHurdle>
{
    static readonly string[] ButtonNames = ["ButtonLeftFoot", "ButtonRightFoot", "ButtonJump"];

    HurdlePlay(GameFixture fixture) : base(fixture, 17)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it.</summary>
    public static HurdlePlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:hurdle", draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    /// <summary>The keys standing for the left foot, the right foot and the jump, or null to press on screen.</summary>
    public Key[]? Keys { get; set; }

    /// <summary>The object coming down the track now.</summary>
    public Node Approaching => Game.m_hurdles[Game.m_jumpCount];

    public Node Button(int number) => Game.Node.FindDeep(ButtonNames[number]) ?? throw new InvalidOperationException($"no button {number}");

    /// <summary>Presses button <paramref name="number"/> (two frames).</summary>
    public void Press(int number)
    {
        if (Keys is { } keys) Host.PressKey(keys[number]);
        else Host.Click(Button(number));
    }

    /// <summary>Steps on the foot whose turn it is.</summary>
    public void Step() => Press(Game.m_isAvailableLeft ? Pomelune.GameHurdle.LeftFoot : Pomelune.GameHurdle.RightFoot);

    public void Jump() => Press(Pomelune.GameHurdle.JumpButton);

    /// <summary>Steps past the intro until the buttons count.</summary>
    public void AwaitPlay() => Assert.True(Host.StepUntil(() => Game.m_isInit, 60 * 3), "the race did not start");

    /// <summary>Steps until the runner stands in the approaching hurdle's jump zone; returns the steps taken.</summary>
    public int StepIntoZone()
    {
        int steps = 0;
        while (!Game.m_isInJumpLine)
        {
            Assert.True(steps < 10, "no jump zone came");
            Step();
            steps += 1;
        }
        return steps;
    }

    /// <summary>Jumps the approaching hurdle from its zone and waits for the landing.</summary>
    public void JumpHurdle()
    {
        StepIntoZone();
        int jumped = Game.m_jumpCount;
        Jump();
        Assert.True(Host.StepUntil(() => Game.m_jumpCount == jumped + 1 && !Game.m_isJumping, 30), "the jump did not land");
    }
}
