using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Announces a new level and offers its reward: take it as it is, or watch a rewarded video to take
/// it doubled. The callback hears the amounts taken, once. While a video is pending both buttons
/// are switched off, so a second press cannot take the reward twice; a failed video switches them
/// back on and changes nothing.
/// </summary>
public sealed class PopupLevelUp : PopupCommon
{
    /// <summary>The levels that send an attribution event of their own ("af_level_2" … "af_level_7").</summary>
    public const int FirstAttributedLevel = 2, LastAttributedLevel = 7;

    public Label? m_textLevel;
    public Label? m_textCoin;
    public Label? m_textSpecialCoin;
    public Button? m_buttonGet;
    public Button? m_buttonDouble;

    [NotCopied] Action<int, int>? m_callback;
    [NotCopied] readonly VideoChoice m_video = new();
    [NotCopied] int m_coinCount;
    [NotCopied] int m_specialCoinCount;

    /// <summary>The reward for reaching <paramref name="gameLevel"/>: s = (N − 1) / 2 + 1 special coins and 50·s coins.</summary>
    public static (int Coins, int SpecialCoins) RewardFor(int gameLevel)
    {
        int special = (gameLevel - 1) / 2 + 1;
        return (50 * special, special);
    }

    public void SetCallback(int gameLevel, int coinCount, int specialCoinCount, Action<int, int>? callback)
    {
        m_callback = callback;
        if (m_textLevel != null) m_textLevel.Text = Localization.Format("Ui_Progression_Level", gameLevel);

        if (gameLevel is >= FirstAttributedLevel and <= LastAttributedLevel)
        {
            var level = gameLevel.ToString(CultureInfo.InvariantCulture);
            Analytics.LogEvent("af_level_" + level, ("level", level));
        }

        Links.Get<IGameCenterManager>()?.ReportLeaderboard(Define.LEADER_BOARD_LEVEL, gameLevel);

        m_coinCount = coinCount;
        m_specialCoinCount = specialCoinCount;
        if (m_textCoin != null) m_textCoin.Text = coinCount.ToString(CultureInfo.InvariantCulture);
        if (m_textSpecialCoin != null) m_textSpecialCoin.Text = specialCoinCount.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClose()
    {
        if (m_video.IsPending) return;
        Take();
        Close();
    }

    public void OnGetDouble() => m_video.Watch(this, m_buttonGet, m_buttonDouble, () =>
    {
        m_coinCount *= 2;
        m_specialCoinCount *= 2;
        Take();
        Close();
    });

    void Take()
    {
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke(m_coinCount, m_specialCoinCount);
    }
}
