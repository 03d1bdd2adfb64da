namespace Pomelune;

/// <summary>
/// Plays the hidden dance game: it holds the button down while a stage waits for its press, and
/// from the teacher's look it waits its reaction time before letting go. A mistake lets go during
/// the dance, before the teacher looks.
/// </summary>
public sealed class GameHiddenDanceAutoPlayer : AutoPlayer
{
    double? lookedAt;
    float delay;
    bool early;

    protected override void LateUpdate()
    {
        if (Game is not GameHiddenDance game) return;
        if (!game.m_isHolding || game.m_coTimer == null)
        {
            lookedAt = null;
            return;
        }
        if (lookedAt != null) return;
        lookedAt = Time.Time;
        delay = m_reactionTime * (0.6f + 0.8f * Dice.NextSingle());
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameHiddenDance game || game.m_holdButton is not { } button || game.m_isStageOver) return null;
        if (!game.m_isHolding)
        {
            early = mistake;
            return new AutoMove.Down(button);
        }
        if (early || (lookedAt != null && Time.Time - lookedAt >= delay)) return new AutoMove.Up(button);
        return null;
    }
}
