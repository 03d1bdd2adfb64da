using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// One special set: each paid item can be bought on its own, or all the unowned ones together for
/// 70 % of their total (with one left, its own price, which is what the popup then shows). The
/// player who comes to own every paid item gets the set's bonus item, once. An amount of special
/// coins equal to a price suffices; too few change nothing and offer the way to the mini-games.
/// Items are granted by their keys, never by their pictures' names.
/// </summary>
public sealed class PopupSpecialDetail : PopupCommon
{
    public SpecialItemList? m_specialItemObjc;
    public Node? m_parentSpecialItem;
    public Image? m_imageMain;
    public Image? m_imageBonus;
    public Label? m_textSpecialItemTotalPrice;
    public Label? m_textOriginPrice;
    public Label? m_textDiscountPrice;
    public Node? m_noDiscountPrice;
    public Node? m_discountPrice;
    public Node? m_textOwnedAllItems;
    public Button? m_buttonBuyAll;

    [NotCopied] int m_totalPrice;
    [NotCopied] int m_unownedCount;
    [NotCopied] string m_bonusKey = "";
    [NotCopied] readonly List<SpecialItemList> m_rows = new();
    [NotCopied] Label? m_textSpecialShopCoin;
    [NotCopied] Action? m_goToGame;

    /// <summary>The sum of the unowned items' prices.</summary>
    public int TotalPrice => m_totalPrice;

    /// <summary>What buy-all charges now: 70 % of the total, rounded down, while two or more are left; the total itself for the last one.</summary>
    public int BuyAllPrice => m_unownedCount > 1 ? DiscountOf(m_totalPrice) : m_totalPrice;

    /// <summary>70 % of <paramref name="total"/>, rounded down.</summary>
    public static int DiscountOf(int total) => 7 * total / 10;

    /// <summary>Fills the popup with set <paramref name="index"/>; <paramref name="goToGame"/> runs when the player takes the way to the mini-games.</summary>
    public void SetList(int index, Sprite? spriteSpecial, Label? textSpecialShopCoin, Action? goToGame)
    {
        m_textSpecialShopCoin = textSpecialShopCoin;
        m_goToGame = goToGame;
        var set = Static.Instance.s_listSpecialItems[index];
        m_bonusKey = set[^1].m_itemName;
        if (m_imageMain != null) m_imageMain.Sprite = spriteSpecial;
        ObjectManager.SetSprite(ShellArt.ItemAtlas.GetSprite(m_bonusKey), m_imageBonus, false);

        var data = GameData.Instance;
        m_totalPrice = 0;
        m_unownedCount = 0;
        for (int i = 0; i < set.Count - 1; i++)
        {
            var entry = set[i];
            bool owned = data.IsOwnItem(entry.m_itemName);
            if (!owned)
            {
                m_totalPrice += entry.m_itemPrice;
                m_unownedCount++;
            }
            if (m_specialItemObjc == null || m_parentSpecialItem == null) continue;
            var row = Templates.Instantiate(m_specialItemObjc, m_parentSpecialItem);
            row.Node.Name = "Item" + i;
            row.Node.AnchoredPosition = Vector2.Zero;
            row.Node.LocalScale = Vector3.One;
            row.Node.SetActive(true);
            row.SetItemData(entry.m_itemName, ShellArt.ItemAtlas.GetSprite(entry.m_itemName), entry.m_itemPrice, owned, () => BuyOne(row, entry.m_itemPrice));
            m_rows.Add(row);
        }
        ShowPrices();
    }

    void ShowPrices()
    {
        m_noDiscountPrice?.SetActive(m_unownedCount == 1);
        m_discountPrice?.SetActive(m_unownedCount > 1);
        SetText(m_textSpecialItemTotalPrice, m_totalPrice);
        SetText(m_textOriginPrice, m_totalPrice);
        SetText(m_textDiscountPrice, DiscountOf(m_totalPrice));
        m_textOwnedAllItems?.SetActive(m_unownedCount == 0);
        m_buttonBuyAll?.Node.SetActive(m_unownedCount > 0);
    }

    void BuyOne(SpecialItemList row, int price)
    {
        if (!Pay(price)) return;
        m_totalPrice -= price;
        m_unownedCount--;
        row.SetOwnedItem();
        GameLinks.CountAchievement(AchieveType.BuyItemCount, 1);
        ShowPrices();
        if (m_unownedCount == 0) GiveBonus();
    }

    /// <summary>The buy-all button: every unowned item for the price shown.</summary>
    public void OnBuyAll()
    {
        FxManager.Instance.PlayClick();
        if (m_unownedCount == 0 || !Pay(BuyAllPrice)) return;
        foreach (var row in m_rows.Where(r => !r.IsOwned)) row.SetOwnedItem();
        m_totalPrice = 0;
        m_unownedCount = 0;
        ShowPrices();
        GiveBonus();
    }

    /// <summary>Takes <paramref name="price"/> special coins when the player has that many; otherwise offers the mini-games and changes nothing.</summary>
    bool Pay(int price)
    {
        var data = GameData.Instance;
        if (data.SpecialCoinCount < price)
        {
            ShowPopupGoToGame(m_goToGame);
            return false;
        }
        data.SpecialCoinCount -= price;
        GameLinks.CountAchievement(AchieveType.UseSpecialCionCount, price);
        SetText(m_textSpecialShopCoin, data.SpecialCoinCount);
        return true;
    }

    /// <summary>Grants the set's bonus item by its key and shows it.</summary>
    void GiveBonus()
    {
        GameData.Instance.SetOwnItem(m_bonusKey, true);
        if (ShellArt.ItemAtlas.GetSprite(m_bonusKey) is { } sprite) ShowPopupGetSpecialBonus(sprite);
    }

    public void ShowPopupGetSpecialBonus(Sprite sprite) =>
        PopupController.Open<PopupGetSpecialBonus>(p => p.m_popupGetSpecialBonus)?.SetImage(sprite, null);

    /// <summary>Offers the way to the mini-games: taking it shows the game menu and closes this popup and the shop.</summary>
    public void ShowPopupGoToGame(Action? goToGame) =>
        PopupController.Open<IPopupGoToGame>(p => p.m_popupGoToGame)?.SetCallback(() =>
        {
            ObjectManager.Instance?.ShowPanelMenu();
            Close(false);
            goToGame?.Invoke();
        });

    static void SetText(Label? label, int value)
    {
        if (label.IsAlive()) label!.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
