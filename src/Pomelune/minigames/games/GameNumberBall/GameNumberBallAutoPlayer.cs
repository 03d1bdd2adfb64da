namespace Pomelune;

/// <summary>
/// Plays the number ball game: once a stage's balls are out it takes one reaction time to read
/// them, then taps them in order, one reaction time apart. A mistake taps a ball out of order
/// (with one ball left there is none, and it taps that one).
/// </summary>
public sealed class GameNumberBallAutoPlayer : AutoPlayer
{
    double? shownAt;

    protected override void LateUpdate()
    {
        // The stopwatch runs exactly while a stage's balls wait to be tapped.
        if (Game.m_coTimer == null) shownAt = null;
        else shownAt ??= Time.Time;
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        var game = (GameNumberBall)Game;
        if (shownAt == null || Time.Time - shownAt < m_reactionTime || game.m_clickCount >= game.m_numberList.Count) return null;
        var balls = game.m_numberBallParent!.Children.Select(n => n.GetComponent<NumberBall>()).OfType<NumberBall>().ToList();
        int next = game.m_numberList[game.m_clickCount];
        var target = mistake ? balls.FirstOrDefault(b => b.GetNumber() != next) : null;
        target ??= balls.FirstOrDefault(b => b.GetNumber() == next);
        return target == null ? null : new AutoMove.Press(target.Node);
    }
}
