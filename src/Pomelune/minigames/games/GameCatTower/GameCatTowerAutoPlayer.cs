namespace Pomelune;

/// <summary>
/// Plays the cat tower as a player would: once the example shows it takes one reaction time to
/// count it, then presses add once per cat and done. A mistake presses the wrong one (done too
/// early, or a cat too many), which loses the play.
/// </summary>
public sealed class GameCatTowerAutoPlayer : AutoPlayer
{
    public GameCatTowerAutoPlayer() => m_mistakeRate = 0.01f;

    protected override AutoMove? NextMove(bool mistake)
    {
        var game = (GameCatTower)Game;
        if (!game.m_isReady) return null;
        if (game.m_clickCount == 0 && game.m_timer < m_reactionTime * 1000) return null;
        bool add = game.m_clickCount < game.m_catCount;
        if (mistake) add = !add;
        return PressButton(add ? GameCatTower.AddButton : GameCatTower.DoneButton);
    }
}
