namespace Pomelune;

/// <summary>
/// Plays the elevator game: from the doors' closing it waits its reaction time, then presses the
/// buttons of every rider it saw one right after the other, well within the check's 0.1 s. A
/// mistake leaves out one rider seen (or, with one rider, presses another one instead).
/// </summary>
public sealed class GameElevatorAutoPlayer : AutoPlayer
{
    double? closedAt;
    float delay;
    bool answered;

    protected override void LateUpdate()
    {
        if (Game is not GameElevator game) return;
        if (game.m_isMovingDoor)
        {
            closedAt = null;
            answered = false;
            return;
        }
        if (closedAt != null) return;
        closedAt = Time.Time;
        delay = m_reactionTime * (0.6f + 0.8f * Dice.NextSingle());
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameElevator game || answered || closedAt == null || Time.Time - closedAt < delay) return null;
        answered = true;
        var riders = game.m_selectedCharaIndex.ToList();
        if (mistake)
        {
            if (riders.Count == 1) riders[0] = (riders[0] + 1) % game.m_character.Length;
            else riders.RemoveAt(Dice.Next(riders.Count));
        }
        return new AutoMove.Burst(riders.Select(PressButton).ToList());
    }
}
