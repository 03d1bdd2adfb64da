using System.Collections;
using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The payout: the reward panel (take, or triple by a video), the crediting through the reward
/// popup, and the experience bar stepping through each level passed with its level-up reward and
/// any game it opens.
/// </summary>
public sealed partial class PopupResultPop
{
    public Node? m_popupReward;
    public Node? m_popupRewardPop;
    public Label? m_textRewardCoin, m_textRewardSpecialCoin, m_textRewardExp;
    public Label? m_textRewardPopCoin, m_textRewardPopSpecialCoin, m_textRewardPopExp;
    public Label? m_textLevel;
    public Label? m_textExp;
    public Image? m_expProgress;
    public Label? m_textCoin, m_textSpecialCoin;
    public Node? m_coinEndPoint, m_specialCoinEndPoint;

    [NotCopied] Action? m_endAction;
    [NotCopied] int m_getCoinCount;
    [NotCopied] int m_getSpeicalCoinCount;
    [NotCopied] float m_getExp;
    [NotCopied] bool m_isLevelUp;
    [NotCopied] int m_gameExp, m_gameNextExp, m_gameLevel;
    [NotCopied] bool m_isPaid;
    [NotCopied] bool m_isExpAdded;
    [NotCopied] int m_rewardedLevel;

    /// <summary>Coins the result pays (tripled after a video).</summary>
    public int CoinPayout => m_getCoinCount;

    /// <summary>Special coins the result pays (tripled after a video).</summary>
    public int SpecialCoinPayout => m_getSpeicalCoinCount;

    /// <summary>Whether the experience bar passed a level in its current step.</summary>
    public bool IsLevelUp => m_isLevelUp;

    /// <summary>Experience the result pays.</summary>
    public int ExpPayout => (int)m_getExp;

    void ShowPayout(int exp)
    {
        SetText(m_textRewardCoin, Number(m_getCoinCount));
        SetText(m_textRewardSpecialCoin, Number(m_getSpeicalCoinCount));
        SetText(m_textRewardExp, Localization.Format("Ui_Menu_Exp", exp));
    }

    void ShowResultPanel()
    {
        m_popupResult?.SetActive(true);
        var data = GameData.Instance;
        ShowLevel(data.GameLevel, data.GameExp, data.GameNextExp);
        if (m_getCoinCount <= 0)
        {
            SetExp();
            return;
        }
        SetText(m_textRewardPopCoin, Number(m_getCoinCount));
        SetText(m_textRewardPopSpecialCoin, Number(m_getSpeicalCoinCount));
        SetText(m_textRewardPopExp, Localization.Format("Ui_Menu_Exp", (int)m_getExp));
        m_popupReward?.SetActive(true);
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_reward, 1, 0);
        if (m_popupRewardPop != null)
        {
            m_popupRewardPop.LocalScale = System.Numerics.Vector3.Zero;
            m_popupRewardPop.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>Takes the payout: the reward popup credits it and then the experience runs.</summary>
    public void OnGetBonus()
    {
        FxManager.Instance.PlayClick();
        m_popupReward?.SetActive(false);
        if (m_isPaid) return;
        m_isPaid = true;
        Credit(m_getCoinCount, m_getSpeicalCoinCount, SetExp);
    }

    /// <summary>Triples the payout after a watched video; a failed video leaves the panel as it was.</summary>
    public void OnGet3Bonus()
    {
        FxManager.Instance.PlayClick();
        GameLinks.ShowRewardVideo(watched =>
        {
            if (!watched || m_isPaid || !Node.IsAlive()) return;
            m_getCoinCount *= 3;
            m_getSpeicalCoinCount *= 3;
            m_getExp = (int)m_getExp * 3;
            ShowPayout((int)m_getExp);
            OnGetBonus();
        });
    }

    /// <summary>Credits through the reward popup, or straight into the store when it is absent.</summary>
    void Credit(int coins, int specialCoins, Action then)
    {
        if (PopupController.Open<PopupGetReward>(p => p.m_popupGetReward) is { } reward)
        {
            reward.m_textCoin = m_textCoin;
            reward.m_textSpecialCoin = m_textSpecialCoin;
            reward.m_coinEndPoint = m_coinEndPoint;
            reward.m_specialCoinEndPoint = m_specialCoinEndPoint;
            reward.SetCoinCount(coins, specialCoins, then);
            return;
        }
        var data = GameData.Instance;
        data.CoinCount += coins;
        data.SpecialCoinCount += specialCoins;
        RequireHost().Store.Save();
        then();
    }

    /// <summary>The payout is credited: add its experience, let the hub apply the level rule, animate the copy.</summary>
    void SetExp()
    {
        if (m_isExpAdded) return;
        m_isExpAdded = true;
        var data = GameData.Instance;
        data.GameExp += (int)m_getExp;
        m_gameExp = data.GameExp;
        m_gameNextExp = data.GameNextExp;
        m_gameLevel = data.GameLevel;
        m_rewardedLevel = m_gameLevel;
        m_isLevelUp = false;
        SetTextLevel();
        ObjectManager.Instance?.SetTextLevel();
        var endAction = m_endAction;
        m_endAction = null;
        endAction?.Invoke();
    }

    void SetTextLevel()
    {
        SetText(m_textLevel, LevelText(m_gameLevel));
        StartRoutine(FillExp());
    }

    IEnumerator FillExp()
    {
        float from = m_expProgress?.FillAmount ?? 0;
        float to = Math.Min(1f, (float)m_gameExp / m_gameNextExp);
        for (float t = 0; t < 0.2f; t += Time.DeltaTime)
        {
            if (m_expProgress.IsAlive()) m_expProgress!.FillAmount = from + (to - from) * t / 0.2f;
            yield return null;
        }
        if (m_gameExp < m_gameNextExp)
        {
            ShowLevel(m_gameLevel, m_gameExp, m_gameNextExp);
            yield break;
        }
        int level = m_gameLevel;
        m_gameExp -= m_gameNextExp;
        m_gameLevel = level + 1;
        m_gameNextExp = ObjectManager.NextExp(level);
        ShowLevel(m_gameLevel, 0, m_gameNextExp);
        m_isLevelUp = true;
        if (!PopupController.Holds(p => p.m_popupLevelUp)) yield break;
        GameLinks.CountAchievement(AchieveType.GetLevelCount, 1);
        var levelUp = PopupController.Open<PopupLevelUp>(p => p.m_popupLevelUp);
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_levelUp, 1, 0);
        var (coins, specialCoins) = PopupLevelUp.RewardFor(m_gameLevel);
        levelUp?.SetCallback(m_gameLevel, coins, specialCoins, GetLevelUpReward);
    }

    void GetLevelUpReward(int coinCount, int specialCoinCount)
    {
        m_rewardedLevel = m_gameLevel;
        Credit(coinCount, specialCoinCount, ShowGameOpenPopup);
    }

    void ShowGameOpenPopup()
    {
        if (!Node.IsAlive()) return;
        int index = PanelGameMenu.Instance?.GetOpenGameIndex(m_gameLevel) ?? -1;
        if (index < 0 || !PopupController.Holds(p => p.m_popupGameOpen))
        {
            SetTextLevel();
            return;
        }
        var picture = UiKit.Sprite(GameRegistry.All[index].MenuPicture);
        PopupController.Open<PopupGameOpen>(p => p.m_popupGameOpen)?.SetCallback(SetTextLevel, SetTextLevel, picture);
    }

    /// <summary>
    /// Leaving takes what is due: an untaken payout is credited (with its experience and the end
    /// action), and every level passed whose reward was not taken yet pays its plain reward.
    /// </summary>
    void SettleBeforeLeaving()
    {
        if (!m_isPaid)
        {
            m_isPaid = true;
            m_popupReward?.SetActive(false);
            var data = GameData.Instance;
            data.CoinCount += m_getCoinCount;
            data.SpecialCoinCount += m_getSpeicalCoinCount;
            SetExp();
        }
        for (int level = m_rewardedLevel + 1; level <= GameData.Instance.GameLevel; level++)
        {
            var (coins, specialCoins) = PopupLevelUp.RewardFor(level);
            GameData.Instance.CoinCount += coins;
            GameData.Instance.SpecialCoinCount += specialCoins;
        }
        m_rewardedLevel = GameData.Instance.GameLevel;
        RequireHost().Store.Save();
    }

    void ShowLevel(int level, int exp, int nextExp)
    {
        if (m_expProgress.IsAlive()) m_expProgress!.FillAmount = (float)exp / nextExp;
        SetText(m_textExp, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", exp, nextExp));
        SetText(m_textLevel, LevelText(level));
    }

    static string LevelText(int level) => Localization.Format("Ui_Menu_UnlockLevel", level);
}
