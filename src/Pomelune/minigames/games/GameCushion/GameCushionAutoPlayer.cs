namespace Pomelune;

/// <summary>Plays the cushion game: it looks at the bottom cushion and presses its colour's button; a mistake presses the other one.</summary>
public sealed class GameCushionAutoPlayer : AutoPlayer
{
    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameCushion game || game.m_moveCount >= game.m_cushionNumber.Count) return null;
        int color = game.m_cushionNumber[game.m_moveCount];
        return PressButton(mistake ? 1 - color : color);
    }
}
