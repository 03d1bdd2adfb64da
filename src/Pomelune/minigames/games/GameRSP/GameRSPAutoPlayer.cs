namespace Pomelune;

/// <summary>
/// Plays rock, scissors, paper: from the game's hand showing it waits its reaction time, then
/// presses the hand that beats it. A mistake presses the same hand as the game's (a draw).
/// </summary>
public sealed class GameRSPAutoPlayer : AutoPlayer
{
    double? shownAt;
    float delay;
    int answered = -1;

    protected override void LateUpdate()
    {
        if (Game is not GameRSP game) return;
        if (game.isReady || game.m_coTimer == null)
        {
            shownAt = null;
            return;
        }
        if (shownAt != null) return;
        shownAt = Time.Time;
        delay = m_reactionTime * (0.6f + 0.8f * Dice.NextSingle());
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameRSP game || shownAt == null || Time.Time - shownAt < delay || answered == game.m_playCount) return null;
        answered = game.m_playCount;
        return PressButton(mistake ? game.m_RandNum : GameRSP.Beating(game.m_RandNum));
    }
}
