using Pomelune.Engine;

namespace Pomelune;

/// <summary>Turns its node slowly and for ever: the burst of rays behind a reward.</summary>
public sealed class RewardSpin : Component
{
    /// <summary>Seconds per turn.</summary>
    public float m_secondsPerTurn = 12;

    protected override void Start() =>
        Node.RotateTo(Node.LocalRotation - 360, m_secondsPerTurn).SetEase(Ease.Linear).SetLoops(-1).SetUnscaled();
}
