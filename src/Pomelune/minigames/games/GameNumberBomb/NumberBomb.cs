namespace Pomelune;

/// <summary>One numbered bomb of the number bomb game; it lets taps through to its column.</summary>
public sealed class NumberBomb : NumberedPiece
{
}
