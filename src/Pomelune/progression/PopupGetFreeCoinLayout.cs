using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The free-coin popup: a small window with a glow the coins burst from, and a coin bar the opener places over its own coin display.</summary>
public static class PopupGetFreeCoinLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupGetFreeCoin", new Vector2(520, 360), "Ui_Progression_FreeCoinTitle", out PopupGetFreeCoin popup);
        RewardLayout.Glow(frame.Window, new Vector2(0, -20), 300);
        var coin = RewardLayout.Amount(frame.Root, "CoinBg", "Ui_coin1", new Vector2(0, 500));
        popup.m_coinBg = coin.Icon.Parent;
        popup.m_coinEndPoint = coin.Icon;
        popup.m_textCoin = coin.Text;
        popup.m_flight = RewardLayout.Flight(frame.Window, "FlightCoin", "Ui_coin1", Balance.Coins, new Vector2(0, -20));
        return frame.Root;
    }
}
