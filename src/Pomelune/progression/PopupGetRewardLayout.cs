using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The reward popup: a glow with the two balances above it, where the coins land unless the opener
/// points them at its own labels, and the two flights bursting from the glow.
/// </summary>
public static class PopupGetRewardLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupGetReward", new Vector2(600, 460), "Ui_Progression_RewardTitle", out PopupGetReward popup);
        RewardLayout.Glow(frame.Window, new Vector2(0, -60), 300);
        var coin = RewardLayout.Amount(frame.Window, "CoinBar", "Ui_coin1", new Vector2(-135, 110));
        var special = RewardLayout.Amount(frame.Window, "SpecialCoinBar", "ui_special_coin", new Vector2(135, 110));
        popup.m_textCoin = coin.Text;
        popup.m_coinEndPoint = coin.Icon;
        popup.m_textSpecialCoin = special.Text;
        popup.m_specialCoinEndPoint = special.Icon;
        popup.m_flightCoin = RewardLayout.Flight(frame.Window, "FlightCoin", "Ui_coin1", Balance.Coins, new Vector2(-40, -70));
        popup.m_flightSpecialCoin = RewardLayout.Flight(frame.Window, "FlightSpecialCoin", "ui_special_coin", Balance.SpecialCoins, new Vector2(40, -70));
        return frame.Root;
    }
}
