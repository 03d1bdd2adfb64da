using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays protect the TV: it needs its reaction time from a thief's appearing to know its lane,
/// then strikes that lane as the thief runs into the middle of the defender's reach, with a timing
/// error of 0.08 s per second of reaction either way. A thief that is past the middle before it
/// has reacted is struck at once (often too late). A mistake strikes the next lane over.
/// </summary>
public sealed class GameProtectTvAutoPlayer : AutoPlayer
{
    /// <summary>Seconds of timing error, either way, per second of reaction.</summary>
    const float ErrorPerReaction = 0.08f;

    Enemy? seen;
    Enemy? struck;
    double knownAt;
    float aimY;

    protected override void LateUpdate()
    {
        if (Game is not GameProtectTv game || game.m_currentEnemy == seen) return;
        seen = game.m_currentEnemy;
        if (seen == null) return;
        knownAt = Time.Time + m_reactionTime * (0.6f + 0.8f * Dice.NextSingle());
        float error = ErrorPerReaction * m_reactionTime * (2 * Dice.NextSingle() - 1);
        aimY = (GameProtectTv.ReachLow + GameProtectTv.ReachHigh) / 2 + error * Speed(game);
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameProtectTv game) return null;
        var thief = game.m_currentEnemy;
        if (thief == null || thief != seen || thief == struck || !thief.IsAlive() || Time.Time < knownAt) return null;
        // The press lands a frame after it is sent: aim that far ahead.
        float ahead = thief.Node.AnchoredPosition.Y + Speed(game) * Time.DeltaTime;
        if (ahead < aimY) return null;
        struck = thief;
        int lane = thief.m_enemyIndex;
        return PressButton(mistake ? (lane + 1) % GameProtectTv.LaneX.Length : lane);
    }

    /// <summary>The thieves' running speed now, play units per second.</summary>
    static float Speed(GameProtectTv game) => (GameProtectTv.EndY - GameProtectTv.StartY) / GameProtectTv.RunSeconds(game.m_speedCount);
}
