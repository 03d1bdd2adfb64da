using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameFinger;

/// <summary>
/// A play of the finger game opened with <c>--open game:finger</c>, with stand-in result and
/// failure popups that record what they were handed.
/// </summary>
public sealed class FingerPlay : GamePlay<Pomelune.GameFinger>
{
    /// <summary>How far a test swipe travels across, reference pixels (0.5 world units are 50).</summary>
    public const float Reach = 160f;

    FingerPlay(GameFixture fixture) : base(fixture, 13)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it; <paramref name="draws"/> moves the host's random on first, for another play.</summary>
    public static FingerPlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:finger", draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    /// <summary>The column's hands from the bottom.</summary>
    public IReadOnlyList<Node> Column => Game.m_handParent!.Children;

    public Node Lowest => Column[0];

    /// <summary>The lowest hand's kind: 0 left, 1 right.</summary>
    public int Kind => Game.m_handList[Game.m_dragCount];

    /// <summary>The side (−1 left, 1 right) where the big hand of the lowest hand's kind stands.</summary>
    public int OwnSide => MathF.Sign((Kind == 0 ? Game.m_leftHand! : Game.m_rightHand!).AnchoredPosition.X);

    /// <summary>True while the big left hand stands on the right.</summary>
    public bool Swapped => Game.m_leftHand!.AnchoredPosition.X > 0;

    /// <summary>Drags from the lowest hand's centre <paramref name="across"/> reference pixels sideways and releases.</summary>
    public void Drag(float across) => Fixture.Drag(Lowest, Lowest.CanvasCenter + new Vector2(across, 0));

    /// <summary>Swipes the lowest hand toward <paramref name="side"/> (−1 or 1).</summary>
    public void Swipe(int side) => Drag(side * Reach);

    /// <summary>Steps until the column and the big hands have settled after a swipe.</summary>
    public void Settle() => Assert.True(Host.StepUntil(() => !Game.m_isMoving, 60), "the hands did not settle");

    /// <summary>Swipes right, settling after each, until <paramref name="done"/> holds; false when the play was won first.</summary>
    public bool SwipeUntil(Func<bool> done)
    {
        while (!done())
        {
            if (Game.m_dragCount >= Game.m_handCount - 1) return false;
            Swipe(OwnSide);
            Settle();
        }
        return true;
    }
}
