namespace Pomelune;

/// <summary>
/// Plays the origin jump game: with its reaction time between jumps it looks at the mushroom in
/// front of the kid and presses its jump (short for a red one, long for a blue one), and once
/// the path is crossed either button to the goal. A mistake presses the other jump.
/// </summary>
public sealed class GameOriginJumpAutoPlayer : AutoPlayer
{
    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameOriginJump game || !game.m_isInit) return null;
        int next = game.m_moveCount;
        if (next >= game.m_mushroomCount.Count) return PressButton(0);
        bool isShort = game.m_mushroomCount[next] == GameOriginJump.ShortKind;
        return PressButton(isShort != mistake ? 0 : 1);
    }
}
