namespace Pomelune;

/// <summary>
/// One achievement: its title term, the stored keys of its counts ("{0}" is the tier index) and of
/// its tier index, and per tier the target and the coin and special-coin rewards. A continuous row
/// carries its count into the next tier, so its targets are cumulative.
/// </summary>
public sealed record AchieveData(
    string strTitle,
    string strTypeName,
    string strTypeIndexName,
    IReadOnlyList<int> arrayCount,
    IReadOnlyList<int> arrayCoins,
    IReadOnlyList<int> arraySpecialCoins,
    bool isContinuous)
{
    /// <summary>The number of tiers.</summary>
    public int Tiers => arrayCount.Count;

    /// <summary>The stored key of tier <paramref name="index"/>'s count.</summary>
    public string CountKey(int index) => string.Format(System.Globalization.CultureInfo.InvariantCulture, strTypeName, index);
}
