/*
 * Shows one achievement and pays out its tier when claimed. SetInit binds the row to an
 * achievement and to the popup's labels and coin end points, then InitData redraws it from
 * AchieveManager, which holds all progress; the row keeps no counts itself. A click advances the
 * tier in the manager, passes the reward to the reward popup and redraws the sibling rows.
 */
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// One row of the achievement popup: the title, "(count/target)", the progress fill, the tier's
/// reward with its currency icon, and the claim button, enabled only once the target is reached. A
/// complete row shows its mark instead of the button. Claiming pays through the reward popup,
/// which flies the coins to the achievement popup's labels, and refreshes every row.
/// </summary>
public sealed class AchieveList : Component
{
    public Label? m_textTitle;
    public Label? m_textCount;
    public Label? m_textReward;
    public Image? m_imageProgress;
    public Button? m_buttonReward;
    public Sprite? m_spriteGray;
    public Sprite? m_spriteNormal;
    public Node? m_imageCoin;
    public Node? m_imageSpeicialCoin;
    public Node? m_imageCompleted;
    public int m_achieveType;
    public string m_strTitle = "";

    [NotCopied] Label? m_textCoin;
    [NotCopied] Label? m_textSpecialCoin;
    [NotCopied] Node? m_coinEndPoint;
    [NotCopied] Node? m_specialCoinEndPoint;

    /// <summary>
    /// The number indexes AchieveManager's table of fourteen rows, so a value outside 0 to 13
    /// throws there.
    /// </summary>
    AchieveType Type => (AchieveType)m_achieveType;

    public void SetInit(string strTitle, int type, Label? textCoin, Label? textSpecialCoin, Node? coinEndPoint, Node? specialCoinEndPoint)
    {
        m_strTitle = strTitle;
        m_achieveType = type;
        m_textCoin = textCoin;
        m_textSpecialCoin = textSpecialCoin;
        m_coinEndPoint = coinEndPoint;
        m_specialCoinEndPoint = specialCoinEndPoint;
        InitData();
        if (m_buttonReward == null) return;
        // Without this, a repeated SetInit would leave two listeners and one click would run the
        // claim twice.
        m_buttonReward.OnClick.RemoveAllListeners();
        m_buttonReward.OnClick.AddListener(OnClickReward);
    }

    public void InitData()
    {
        var manager = AchieveManager.Instance;
        if (manager == null) return;
        var max = manager.GetMaxCount(Type);
        var count = manager.GetCount(Type);
        if (m_textTitle != null) m_textTitle.Text = Localization.GetTerm(m_strTitle);
        if (m_textCount != null) m_textCount.Text = $"({count}/{max})";

        var complete = manager.IsComplete(Type);
        m_buttonReward?.Node.SetActive(!complete);
        m_imageCompleted?.SetActive(complete);
        if (!complete && m_buttonReward != null)
        {
            var ready = count >= max;
            m_buttonReward.Interactable = ready;
            if (m_buttonReward.TargetGraphic is Image face) face.Sprite = ready ? m_spriteNormal : m_spriteGray;
        }
        // On a complete row the manager still answers with the last tier's reward, so zeros are
        // passed to hide both icons and blank the text.
        ShowReward(complete ? 0 : manager.GetRewardCoin(Type), complete ? 0 : manager.GetRewardSpecialCoin(Type));
        // The level row's count is the game level and can pass its target: level 7 against 5 reads
        // (7/5), while the fill stops at 1.
        if (m_imageProgress != null) m_imageProgress.FillAmount = max > 0 ? Math.Clamp(count / (float)max, 0, 1) : 1;
    }

    /// <summary>The tier's reward with its currency's icon; a complete row has none to show.</summary>
    void ShowReward(int coins, int specialCoins)
    {
        m_imageCoin?.SetActive(coins > 0);
        m_imageSpeicialCoin?.SetActive(coins <= 0 && specialCoins > 0);
        var amount = coins > 0 ? coins : specialCoins;
        if (m_textReward != null) m_textReward.Text = amount > 0 ? amount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    void OnClickReward()
    {
        var manager = AchieveManager.Instance;
        if (manager == null || !manager.IsClaimable(Type)) return;
        FxManager.Instance.PlayClick();
        // Both rewards are read before the index moves, because the getters follow the current
        // tier: a first PlayGame claim pays 1000, but reading afterwards would give 1500.
        var coins = manager.GetRewardCoin(Type);
        var specialCoins = manager.GetRewardSpecialCoin(Type);
        manager.IncreaseCountIndex(Type);
        var reward = PopupController.Open<PopupGetReward>(p => p.m_popupGetReward);
        if (reward != null)
        {
            reward.m_textCoin = m_textCoin;
            reward.m_textSpecialCoin = m_textSpecialCoin;
            reward.m_coinEndPoint = m_coinEndPoint;
            reward.m_specialCoinEndPoint = m_specialCoinEndPoint;
            reward.SetCoinCount(coins, specialCoins, null);
        }
        else
        {
            // With no popup to pay through, the amounts are credited here and saved, since the
            // tier is already marked as claimed.
            GameData.Instance.CoinCount += coins;
            GameData.Instance.SpecialCoinCount += specialCoins;
            RequireHost().Store.Save();
        }
        // Covers this row too; children without an AchieveList give null and are skipped.
        foreach (var row in Node.Parent?.Children.Select(c => c.GetComponent<AchieveList>()) ?? [])
        {
            row?.InitData();
        }
    }
}
