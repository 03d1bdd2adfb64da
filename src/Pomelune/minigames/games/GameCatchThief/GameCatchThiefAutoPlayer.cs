using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays catch the thief: once the thief has been out for half a reaction time (to see where he
/// went) it bonks his hole, again and again until he moves. A mistake bonks an empty hole, which
/// only shows a miss.
/// </summary>
public sealed class GameCatchThiefAutoPlayer : AutoPlayer
{
    int seen = -1;
    double seenSince;

    protected override void LateUpdate()
    {
        int shown = Array.FindIndex(Thieves.m_thief, t => t.ActiveSelf);
        if (shown == seen) return;
        seen = shown;
        seenSince = Time.Time;
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (seen < 0 || Time.Time - seenSince < m_reactionTime / 2) return null;
        if (!mistake) return PressButton(seen);
        int holes = Thieves.m_thief.Length;
        return PressButton((seen + 1 + Dice.Next(holes - 1)) % holes);
    }

    GameCatchThief Thieves => (GameCatchThief)Game;
}
