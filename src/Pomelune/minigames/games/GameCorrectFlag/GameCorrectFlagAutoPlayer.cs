namespace Pomelune;

/// <summary>
/// Plays the flag game as a player would: once the flags are up it takes one reaction time to read
/// them, picks a colour the question allows (with NOT, either of the two others) and presses it
/// until the count is reached, then waits for the answer to count. A mistake presses a colour the
/// question does not allow, which loses the play.
/// </summary>
public sealed class GameCorrectFlagAutoPlayer : AutoPlayer
{
    /// <summary>A play takes dozens of presses; one in a hundred going wrong still lets most plays reach the end.</summary>
    public GameCorrectFlagAutoPlayer() => m_mistakeRate = 0.01f;

    protected override AutoMove? NextMove(bool mistake)
    {
        var flag = (GameCorrectFlag)Game;
        if (!flag.m_isReady || flag.m_timer < m_reactionTime * 1000) return null;
        var allowed = Enumerable.Range(0, flag.m_correctCount.Count).Where(i => flag.m_clickCount[i] < flag.m_correctCount[i]).ToList();
        if (allowed.Count == 0) return null;
        if (mistake) return PressButton(Enumerable.Range(0, flag.m_correctCount.Count).First(i => flag.m_correctCount[i] == 0));
        return PressButton(allowed[Dice.Next(allowed.Count)]);
    }
}
