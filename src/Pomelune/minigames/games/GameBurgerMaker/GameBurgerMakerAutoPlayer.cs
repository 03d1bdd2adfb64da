namespace Pomelune;

/// <summary>
/// Plays the burger maker as a player would: it reads the next layer off the ticket and presses
/// its button; on a new burger it first takes one reaction time to read the ticket. A mistake
/// presses another button, which loses the play.
/// </summary>
public sealed class GameBurgerMakerAutoPlayer : AutoPlayer
{
    public GameBurgerMakerAutoPlayer() => m_mistakeRate = 0.01f;

    protected override AutoMove? NextMove(bool mistake)
    {
        var burger = (GameBurgerMaker)Game;
        if (burger.m_isFinishing || burger.m_clickCount >= burger.m_burgerNumberList.Count) return null;
        if (burger.m_clickCount == 0 && burger.m_timer < m_reactionTime * 1000) return null;
        int next = burger.m_burgerNumberList[burger.m_clickCount];
        if (mistake) next = (next + 1 + Dice.Next(GameBurgerMaker.TopBun)) % (GameBurgerMaker.TopBun + 1);
        return PressButton(next);
    }
}
