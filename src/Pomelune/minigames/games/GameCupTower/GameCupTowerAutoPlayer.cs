using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays the cup tower: it watches the sliding row and presses the drop button as the row comes over
/// the middle of the cups below (over the table's middle for the first row). Its timing is off by a
/// random error that grows with its reaction time, so a slow player misses by more; the faster the
/// row, the more cups that error costs. A mistake row is dropped with four times the error.
/// </summary>
public sealed class GameCupTowerAutoPlayer : AutoPlayer
{
    /// <summary>Seconds of timing error per second of reaction time (one standard deviation).</summary>
    const float ErrorPerReaction = 0.08f;

    /// <summary>Frames between the press being planned and the game reading it: sent a frame later, read the frame after.</summary>
    const int LeadFrames = 2;

    Node? row;
    float lastX, step, aimError;
    bool seen;

    /// <summary>Follows the sliding row's step from frame to frame; a new row draws this drop's timing error.</summary>
    protected override void LateUpdate()
    {
        var current = Tower.m_isMovingCups ? null : Tower.m_currentCupObjc;
        if (current != row)
        {
            row = current;
            seen = false;
            float sigma = ErrorPerReaction * m_reactionTime * (Dice.NextSingle() < m_mistakeRate ? 4 : 1);
            aimError = sigma * Gaussian();
        }
        if (row == null || !row.IsAlive()) return;
        float x = row.AnchoredPosition.X;
        if (seen) step = x - lastX;
        lastX = x;
        seen = true;
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (row == null || !row.IsAlive() || !seen || step == 0) return null;
        float dt = Time.DeltaTime > 0 ? Time.DeltaTime : 1 / 60f;
        float aim = Target() + step / dt * aimError;
        float ahead = (lastX + step * LeadFrames - aim) * MathF.Sign(step);
        // Pressed on the frame the row, as it will be read, reaches the aim point.
        return ahead >= 0 && ahead < MathF.Abs(step) ? PressButton(0) : null;
    }

    /// <summary>The x the row should land at: the middle of the cups below, or the table's middle.</summary>
    float Target()
    {
        var tower = Tower.m_cupSubParent;
        if (tower == null || tower.ChildCount == 0) return 0;
        var below = tower.Children[^1];
        if (below.ChildCount == 0) return below.AnchoredPosition.X;
        var span = GameCupTower.SupportSpan(below.Children.Select(c => below.AnchoredPosition.X + c.AnchoredPosition.X));
        return (span.Min + span.Max) / 2;
    }

    GameCupTower Tower => (GameCupTower)Game;
}
