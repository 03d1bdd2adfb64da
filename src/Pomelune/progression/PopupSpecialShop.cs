using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The special shop: the player's special coins and one row per special set, built from the store
/// on every opening. A row opens the set's detail popup, which can close the shop on its way to
/// the mini-games.
/// </summary>
public sealed class PopupSpecialShop : PopupCommon
{
    public SpecialShopList? m_listObjc;
    public Node? m_parentList;
    public Label? m_textSpecialCoin;

    protected override void Start()
    {
        base.Start();
        if (m_textSpecialCoin != null) m_textSpecialCoin.Text = GameData.Instance.SpecialCoinCount.ToString(CultureInfo.InvariantCulture);
        if (m_listObjc == null || m_parentList == null) return;
        var sets = Static.Instance.s_listSpecialItems;
        for (int i = 0; i < sets.Count; i++)
        {
            int index = i;
            var row = Templates.Instantiate(m_listObjc, m_parentList);
            row.Node.Name = "Set" + i;
            row.Node.AnchoredPosition = Vector2.Zero;
            row.Node.LocalScale = Vector3.One;
            row.Node.SetActive(true);
            var main = ShellArt.ItemAtlas.GetSprite(ProgressionPictures.SpecialPicture(i));
            var bonus = ShellArt.ItemAtlas.GetSprite(sets[i][^1].m_itemName);
            row.SetImage(i, main, bonus, () =>
                PopupController.Open<PopupSpecialDetail>(p => p.m_popupSpecialDetail)?.SetList(index, main, m_textSpecialCoin, () => Close(false)));
        }
    }
}
