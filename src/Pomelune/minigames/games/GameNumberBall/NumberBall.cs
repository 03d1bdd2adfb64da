namespace Pomelune;

/// <summary>One numbered ball of the number ball game; a tap on it goes through the game screen's own pointer handler.</summary>
public sealed class NumberBall : NumberedPiece
{
    /// <summary>The tag a ball carries, by which a press finds it.</summary>
    public const string Tag = "NumberBall";
}
