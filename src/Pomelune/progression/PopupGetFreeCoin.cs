using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Hands out coins over the screen's own coin display: its coin bar is moved over the opener's, the
/// coins (already credited and saved) fly to it, and the popup closes itself when they have landed.
/// The callback runs exactly once: then, or when the popup is closed before they land.
/// </summary>
public sealed class PopupGetFreeCoin : PopupCommon
{
    public Label? m_textCoin;
    public Node? m_coinEndPoint;
    public Node? m_coinBg;
    public CoinFlight? m_flight;

    [NotCopied] Action? m_callback;
    [NotCopied] int m_coinCount;

    /// <summary>Coins given to this popup so far.</summary>
    public int CoinCount => m_coinCount;

    /// <summary>
    /// Credits <paramref name="coinCount"/>, counts the achievement, moves the coin bar to
    /// <paramref name="coinBgPos"/> (a world position) and sends the coins flying to it.
    /// </summary>
    public void SetCoinCount(int coinCount, Vector3 coinBgPos, Action? callback)
    {
        m_callback += callback;
        coinCount = Math.Max(0, coinCount);
        m_coinCount += coinCount;
        GameData.Instance.CoinCount += coinCount;
        RequireHost().Store.Save();
        GameLinks.CountAchievement(AchieveType.GetCoinCount, coinCount);

        if (m_coinBg != null) m_coinBg.WorldPosition = coinBgPos;
        m_flight?.Aim(m_textCoin, m_coinEndPoint, coinCount);
    }

    protected override void Start()
    {
        base.Start();
        if (m_flight == null) return;
        m_flight.Finished += () =>
        {
            RunCallback();
            Close(false);
        };
        m_flight.Begin();
    }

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
