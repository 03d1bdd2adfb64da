using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The achievement popup: the two balances, where claimed rewards fly to, and a scrolling list of
/// the fourteen achievements, rebuilt from the row template each time the popup opens. Closing it
/// brings the room's new-achievement mark up to date.
/// </summary>
public sealed class PopupAchievement : PopupCommon
{
    public Label? m_textCoin;
    public Label? m_textSpecialCoin;
    public Node? m_coinEndPoint;
    public Node? m_specialCoinEndPoint;
    public AchieveList? m_listObjc;
    public Node? m_parentList;

    [NotCopied] bool m_isFilled;

    protected override void Update()
    {
        if (m_isFilled) return;
        m_isFilled = true;
        var data = GameData.Instance;
        if (m_textCoin != null) m_textCoin.Text = data.CoinCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_textSpecialCoin != null) m_textSpecialCoin.Text = data.SpecialCoinCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var manager = AchieveManager.Instance;
        if (manager == null || m_listObjc == null || m_parentList == null) return;
        for (int i = 0; i < manager.arrayAchieveData.Count; i++)
        {
            var row = Templates.Instantiate(m_listObjc, m_parentList);
            row.Node.Name = "Achieve" + i;
            row.Node.AnchoredPosition = System.Numerics.Vector2.Zero;
            row.Node.LocalScale = System.Numerics.Vector3.One;
            row.Node.SetActive(true);
            row.SetInit(manager.arrayAchieveData[i].strTitle, i, m_textCoin, m_textSpecialCoin, m_coinEndPoint, m_specialCoinEndPoint);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AchieveManager.RefreshRoomMark();
    }
}
