namespace Pomelune;

/// <summary>
/// Plays the cat jump as a player would: it presses the side the next cloud is on until the cat
/// stands on the top cloud, then waits for the next tower. A mistake presses the other side, which
/// the game ignores and costs a reaction time.
/// </summary>
public sealed class GameCatJumpAutoPlayer : AutoPlayer
{
    protected override AutoMove? NextMove(bool mistake)
    {
        var game = (GameCatJump)Game;
        if (game.m_moveCount >= game.JumpsNeeded) return null;
        bool left = game.m_isLeftAvailable;
        if (mistake) left = !left;
        return PressButton(left ? 0 : 1);
    }
}
