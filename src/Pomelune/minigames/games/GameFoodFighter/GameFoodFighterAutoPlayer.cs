namespace Pomelune;

/// <summary>Plays the food fighter: it presses the side that counts next, by turns; a mistake presses the side just eaten from again.</summary>
public sealed class GameFoodFighterAutoPlayer : AutoPlayer
{
    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameFoodFighter game) return null;
        int counts = game.m_isAvailableLeft ? GameFoodFighter.Left : GameFoodFighter.Right;
        // At the start both sides count, so a mistake can only come after the first press.
        bool wasted = mistake && !(game.m_isAvailableLeft && game.m_isAvailableRight);
        return PressButton(wasted ? 1 - counts : counts);
    }
}
