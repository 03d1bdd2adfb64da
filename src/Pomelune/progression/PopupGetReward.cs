using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Hands out coins and special coins. The full amounts go into the store (and are saved) as soon as
/// the popup is given them, so closing the popup or quitting during the flights loses nothing; the
/// two flights then show the coins arriving at the opener's labels. When both have landed the
/// callback runs and the popup closes itself. Every callback given runs exactly once: after the
/// flights, or when the popup is closed before they land.
/// </summary>
public sealed class PopupGetReward : PopupCommon
{
    public Label? m_textCoin;
    public Label? m_textSpecialCoin;
    public Node? m_coinEndPoint;
    public Node? m_specialCoinEndPoint;
    public CoinFlight? m_flightCoin;
    public CoinFlight? m_flightSpecialCoin;

    [NotCopied] Action? m_callback;
    [NotCopied] int m_coinCount;
    [NotCopied] int m_specialCoinCount;

    /// <summary>Coins given to this popup so far.</summary>
    public int CoinCount => m_coinCount;

    /// <summary>Special coins given to this popup so far.</summary>
    public int SpecialCoinCount => m_specialCoinCount;

    public bool m_isCointMovingEnd => m_flightCoin?.IsFinished ?? true;

    public bool m_isSpecialCoinMovingEnd => m_flightSpecialCoin?.IsFinished ?? true;

    /// <summary>
    /// Credits <paramref name="coinCount"/> and <paramref name="specialCoinCount"/>, counts the two
    /// achievements and sends the coins flying to <see cref="m_textCoin"/> and
    /// <see cref="m_textSpecialCoin"/> (set by the opener first). A second call while the coins fly
    /// adds to the same flights; its callback runs after the first one.
    /// </summary>
    public void SetCoinCount(int coinCount, int specialCoinCount, Action? callback)
    {
        m_callback += callback;
        coinCount = Math.Max(0, coinCount);
        specialCoinCount = Math.Max(0, specialCoinCount);
        m_coinCount += coinCount;
        m_specialCoinCount += specialCoinCount;

        var data = GameData.Instance;
        data.CoinCount += coinCount;
        data.SpecialCoinCount += specialCoinCount;
        RequireHost().Store.Save();

        GameLinks.CountAchievement(AchieveType.GetCoinCount, coinCount);
        GameLinks.CountAchievement(AchieveType.GetSpecialCoinCount, specialCoinCount);

        m_flightCoin?.Aim(m_textCoin, m_coinEndPoint, coinCount);
        m_flightSpecialCoin?.Aim(m_textSpecialCoin, m_specialCoinEndPoint, specialCoinCount);
    }

    protected override void Start()
    {
        base.Start();
        foreach (var flight in new[] { m_flightCoin, m_flightSpecialCoin })
        {
            if (flight == null) continue;
            flight.Finished += OnFlightFinished;
            flight.Begin();
        }
    }

    void OnFlightFinished()
    {
        if (!m_isCointMovingEnd || !m_isSpecialCoinMovingEnd) return;
        RunCallback();
        Close(false);
    }

    /// <summary>A popup closed before its flights landed still hands over: the coins are in the store already.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        RunCallback();
    }

    void RunCallback()
    {
        var callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }
}
