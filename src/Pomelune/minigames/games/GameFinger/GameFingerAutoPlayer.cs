using System.Numerics;

namespace Pomelune;

/// <summary>
/// Plays the finger game: once the column and the big hands have settled it waits its reaction
/// time, then swipes the lowest hand from its centre toward the big hand of its kind. A mistake
/// swipes it the other way.
/// </summary>
public sealed class GameFingerAutoPlayer : AutoPlayer
{
    /// <summary>How far a swipe travels across, reference pixels: well past the game's 0.5 world units.</summary>
    const float Reach = 160f;

    double? settledAt;
    float delay;
    int swiped = -1;

    protected override void LateUpdate()
    {
        if (Game is not GameFinger game) return;
        if (game.m_isMoving || !game.m_isInit)
        {
            settledAt = null;
            return;
        }
        if (settledAt != null) return;
        settledAt = Time.Time;
        delay = m_reactionTime * (0.6f + 0.8f * Dice.NextSingle());
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameFinger game || settledAt == null || Time.Time - settledAt < delay) return null;
        if (swiped == game.m_dragCount || game.m_handParent is not { ChildCount: > 0 } column) return null;
        var lowest = column.GetChild(0);
        var own = game.m_handList[game.m_dragCount] == 0 ? game.m_leftHand! : game.m_rightHand!;
        float side = MathF.Sign(own.AnchoredPosition.X) * (mistake ? -1 : 1);
        swiped = game.m_dragCount;
        return new AutoMove.Drag(lowest, lowest.CanvasCenter + new Vector2(side * Reach, 0));
    }
}
