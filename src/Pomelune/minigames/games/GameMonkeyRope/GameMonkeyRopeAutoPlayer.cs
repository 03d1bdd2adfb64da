namespace Pomelune;

/// <summary>
/// Plays the monkey rope game as a player would: it looks at the two places ahead and hops two
/// whenever the second is a rope, one otherwise (no two gaps follow each other, so one of them
/// is). A mistake hops into the gap ahead, which is a fall.
/// </summary>
public sealed class GameMonkeyRopeAutoPlayer : AutoPlayer
{
    public GameMonkeyRopeAutoPlayer() => m_mistakeRate = 0.01f;

    protected override AutoMove? NextMove(bool mistake)
    {
        var game = (GameMonkeyRope)Game;
        int here = game.m_moveIndex;
        if (!game.m_isInit || here + 2 >= game.m_ropeList.Count) return null;
        bool twoSafe = game.m_ropeList[here + 2];
        if (mistake)
        {
            if (!game.m_ropeList[here + 1]) return PressButton(GameMonkeyRope.HopOne);
            if (!twoSafe) return PressButton(GameMonkeyRope.HopTwo);
        }
        return PressButton(twoSafe ? GameMonkeyRope.HopTwo : GameMonkeyRope.HopOne);
    }
}
