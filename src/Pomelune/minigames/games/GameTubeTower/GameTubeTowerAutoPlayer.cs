using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays the tube tower by holding the screen: it means to let go a little before the waiting tube
/// matches the one below, keeping a margin of twice its timing error, and lets go off by that
/// error, which grows with its reaction time; so a slow player stacks smaller tubes. A mistake
/// holds on past the size of the tube below.
/// </summary>
public sealed class GameTubeTowerAutoPlayer : AutoPlayer
{
    /// <summary>Seconds of timing error per second of reaction time (one standard deviation).</summary>
    const float ErrorPerReaction = 0.08f;

    /// <summary>Growth steps per second: one a frame.</summary>
    const float StepsPerSecond = 60f;

    /// <summary>The frame of the press itself, in which the tube does not grow yet.</summary>
    const int PressFrames = 1;

    /// <summary>The waiting tube it last held: each tube is held once.</summary>
    Node? held;

    protected override AutoMove? NextMove(bool mistake)
    {
        var tower = (GameTubeTower)Game;
        if (tower.m_isMovingTube || tower.m_isTouchDown || held == tower.m_currentTube || !tower.m_currentTube.IsAlive()) return null;
        held = tower.m_currentTube;
        float sigma = ErrorPerReaction * m_reactionTime * StepsPerSecond;
        float aim = mistake ? tower.m_prevSize + 3 : tower.m_prevSize - 2 * sigma + sigma * Gaussian();
        int steps = Math.Max(0, (int)MathF.Round(aim) - GameTubeTower.StartSize);
        return new AutoMove.Hold(tower.m_currentTube!, steps + PressFrames);
    }
}
