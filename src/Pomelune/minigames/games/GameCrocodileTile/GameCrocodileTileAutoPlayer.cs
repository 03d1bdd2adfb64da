namespace Pomelune;

/// <summary>
/// Plays the crocodile game as a player would: it looks at the next row to step on and presses the
/// lane button of its pad, one reaction time after the last step. A mistake presses a crocodile's
/// lane, which ends the play.
/// </summary>
public sealed class GameCrocodileTileAutoPlayer : AutoPlayer
{
    /// <summary>A play takes dozens of presses; one in a hundred going wrong still lets most plays reach the end.</summary>
    public GameCrocodileTileAutoPlayer() => m_mistakeRate = 0.01f;

    protected override AutoMove? NextMove(bool mistake)
    {
        var river = (GameCrocodileTile)Game;
        if (!river.m_isInit || river.m_clickCount >= river.m_tileList.Count) return null;
        int lane = river.m_tileList[river.m_clickCount];
        return PressButton(mistake ? (lane + 1 + Dice.Next(2)) % 3 : lane);
    }
}
