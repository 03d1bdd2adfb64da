using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Earning coins in the room: a drawer slides the coin touch area in and out; every tap on it
/// drops a coin that flies to the coin display and pays 1 coin (3 during a high-earning period)
/// and 1 experience. A rewarded video adds 150 seconds of high earning, extending a running period.
/// </summary>
public sealed partial class DecoMaker
{
    public const float DrawerOpenY = -5;
    public const float DrawerClosedY = 350;
    public const long HighEarningSeconds = 150;

    public Node? m_panelTouchArea;
    public Node? m_touchUp;
    public Node? m_touchDown;
    [NotCopied] public bool m_isTouchAreaMoving;
    public Node? m_coinObjc;
    public Node? m_coinParent;
    public Node? m_endCoin;

    /// <summary>The drawer buttons: open when the down button shows, close when the up button shows.</summary>
    public void OnShowTouchArea()
    {
        if (m_isTouchAreaMoving || m_panelTouchArea == null || m_panelTouchArea.Host == null) return;
        bool open = IsShown(m_touchDown);
        if (!open && !IsShown(m_touchUp)) return;
        m_isTouchAreaMoving = true;
        m_panelTouchArea.AnchoredMoveYTo(open ? DrawerOpenY : DrawerClosedY, FadeSeconds).OnComplete(() =>
        {
            Show(m_touchUp, open);
            Show(m_touchDown, !open);
            m_isTouchAreaMoving = false;
        });
    }

    /// <summary>One coin per tap, dropped at the tap's world position <paramref name="p"/>; it flies to the coin display once it has landed.</summary>
    void DropCoin(Vector3 p)
    {
        if (m_coinObjc == null || m_coinParent == null) return;
        var coin = Templates.Instantiate(m_coinObjc, m_coinParent);
        coin.WorldPosition = new Vector3(p.X, p.Y, 0);
        coin.LocalScale = Vector3.One;
        FxManager.Instance.PlayFx(FxManager.Instance.m_coinStart, 1, 0);
        var drop = coin.GetComponent<GetCoinObject>();
        if (drop != null) drop.m_callback = () => CoinLanded(coin);
        else CoinLanded(coin);
    }

    void CoinLanded(Node coin)
    {
        if (!coin.IsAlive() || coin.Host == null) return;
        var image = coin.GetComponent<Image>();
        if (image != null) image.Enabled = true;
        var end = m_endCoin.IsAlive() ? m_endCoin!.WorldPosition : coin.WorldPosition;
        coin.MoveTo(end, 0.5f).OnComplete(() =>
        {
            FxManager.Instance.PlayFx(FxManager.Instance.m_freeCoin, 1, 0);
            var data = GameData.Instance;
            data.CoinCount += data.HighEarning;
            data.GameExp += 1;
            ObjectManager.Instance?.SetTextLevel();
            coin.Destroy();
        });
    }

    /// <summary>The high-earning button: a watched video buys another 150 seconds.</summary>
    public void OnHighEarning() => GameLinks.ShowRewardVideo(watched =>
    {
        if (watched) ExtendHighEarning();
    });

    /// <summary>Adds 150 seconds of high earning: from now when the period is over or never began, else from its current end.</summary>
    public static void ExtendHighEarning()
    {
        var data = GameData.Instance;
        var end = long.TryParse(data.HighEarningTime, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var t) ? t : 0;
        var now = Static.NowTime();
        end = end - now < 0 ? now + HighEarningSeconds : end + HighEarningSeconds;
        data.HighEarningTime = string.Format(CultureInfo.InvariantCulture, "{0}", end);
    }
}
