namespace Pomelune;

/// <summary>
/// Plays the hurdle game: it steps on alternate feet, one press per reaction time, and jumps as
/// soon as the runner is inside a hurdle's jump zone. A mistake jumps when it should step, or
/// steps when it should jump.
/// </summary>
public sealed class GameHurdleAutoPlayer : AutoPlayer
{
    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameHurdle game || !game.m_isInit || game.m_isJumping) return null;
        bool jump = game.m_isInJumpLine != mistake;
        if (jump) return PressButton(GameHurdle.JumpButton);
        return PressButton(game.m_isAvailableLeft ? GameHurdle.LeftFoot : GameHurdle.RightFoot);
    }
}
