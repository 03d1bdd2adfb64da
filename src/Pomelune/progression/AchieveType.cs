namespace Pomelune;

/// <summary>The fourteen counted achievements; the value is the row's index in the achievement table and popup.</summary>
public enum AchieveType
{
    CompleteTutorial,
    PlayGameCount,
    WatchVideoCount,
    GetSRankCount,
    BuyItemCount,
    GetCoinCount,
    GetSpecialCoinCount,
    UseCoinCount,
    UseSpecialCionCount,
    GetLevelCount,
    ShareScreenShotCount,
    CheckInCount,
    GetGiftBoxCount,
    MakeCharacterCount,
}
