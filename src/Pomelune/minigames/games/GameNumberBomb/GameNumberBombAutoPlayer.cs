namespace Pomelune;

/// <summary>
/// Plays the number bomb game: one reaction time per bomb, it taps the column whose bottom bomb
/// bears the next number. A mistake taps another column.
/// </summary>
public sealed class GameNumberBombAutoPlayer : AutoPlayer
{
    protected override AutoMove? NextMove(bool mistake)
    {
        var game = (GameNumberBomb)Game;
        int next = game.m_clickCount;
        int column = game.m_numbers.FindIndex(c => c.Count > 0 && c[0] == next);
        if (column < 0) return null;
        if (mistake) column = (column + 1 + Dice.Next(game.m_numbers.Count - 1)) % game.m_numbers.Count;
        return PressButton(column);
    }
}
