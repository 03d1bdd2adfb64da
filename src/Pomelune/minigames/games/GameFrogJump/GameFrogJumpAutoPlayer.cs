namespace Pomelune;

/// <summary>Plays the frog jump: it looks at the next leaf and presses its lane's button; a mistake presses one of the other two lanes.</summary>
public sealed class GameFrogJumpAutoPlayer : AutoPlayer
{
    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameFrogJump game || game.m_clickCount >= game.m_leafNumbers.Count) return null;
        int lane = game.m_leafNumbers[game.m_clickCount];
        return PressButton(mistake ? (lane + 1 + Dice.Next(2)) % 3 : lane);
    }
}
