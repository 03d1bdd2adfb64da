namespace Pomelune;

/// <summary>
/// Plays the marshmallow game as a player would: on a new order it first takes one reaction time
/// to read the board, then presses the buttons of the stacks still short, left to right, one
/// marshmallow a press. A mistake adds a marshmallow to a stack already done, which loses.
/// </summary>
public sealed class GameMashMellowAutoPlayer : AutoPlayer
{
    public GameMashMellowAutoPlayer() => m_mistakeRate = 0.01f;

    protected override AutoMove? NextMove(bool mistake)
    {
        var game = (GameMashMellow)Game;
        if (!game.m_isInit || game.Matched) return null;
        if (game.m_marshMallowCount.Sum() == 0 && game.m_timer < m_reactionTime * 1000) return null;
        int stack = Enumerable.Range(0, GameMashMellow.Stacks).First(s => game.m_marshMallowCount[s] < game.m_readyMarshMallowCount[s]);
        if (mistake)
        {
            var done = Enumerable.Range(0, GameMashMellow.Stacks).Where(s => game.m_marshMallowCount[s] >= game.m_readyMarshMallowCount[s]).ToList();
            if (done.Count > 0) stack = done[Dice.Next(done.Count)];
        }
        return PressButton(stack);
    }
}
