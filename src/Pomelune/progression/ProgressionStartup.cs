namespace Pomelune;

/// <summary>
/// The level and reward popups' part of the start-up path: their six templates, and two
/// <c>--open</c> targets to look at them: "level-up" (reaching level 5, its reward flying in when
/// taken) and "reward" (1000 coins and 10 special coins flying in).
/// </summary>
public sealed class ProgressionStartup : IGameFeature
{
    public int Order => 40;

    public void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupLevelUp), PopupLevelUpLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupGetReward), PopupGetRewardLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupGetFreeCoin), PopupGetFreeCoinLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupGetBonus), PopupGetBonusLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupGetItem), PopupGetItemLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupGetSpecialBonus), PopupGetSpecialBonusLayout.Build);

        OpenTargets.Register("level-up", hub =>
        {
            OpenTargets.Screen(hub, menu: true, character: false);
            var (coins, specialCoins) = PopupLevelUp.RewardFor(5);
            PopupController.Open<PopupLevelUp>(p => p.m_popupLevelUp)?.SetCallback(5, coins, specialCoins, GiveReward);
        });
        OpenTargets.Register("reward", hub =>
        {
            OpenTargets.Screen(hub, menu: true, character: false);
            GiveReward(1000, 10);
        });
    }

    static void GiveReward(int coins, int specialCoins) =>
        PopupController.Open<PopupGetReward>(p => p.m_popupGetReward)?.SetCoinCount(coins, specialCoins, null);
}
