namespace Pomelune;

/// <summary>The stored values the top bars show; <see cref="GameData.BalanceChanged"/> names the one that changed.</summary>
public enum Balance
{
    Coins,
    SpecialCoins,
    Level,
    /// <summary>The experience or the next level's threshold.</summary>
    Experience,
}
