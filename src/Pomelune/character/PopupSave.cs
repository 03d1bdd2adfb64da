using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The save popup: the character once more, the tried-on items still to pay (each can be
/// unticked, which takes it off), the totals in coins and special coins and the player's
/// balances. "Yes" pays, grants the ticked items and the bonus of any special set they
/// complete, then reports true so the character screen stores the character. The registry
/// holds two copies: one with items to pay and a free one.
/// </summary>
public sealed class PopupSave : PopupCommon
{
    public CharacterObject? m_characterPrefab;
    public Node? m_characterParent;
    public Node? m_parentItemList;
    public ListItem? m_itemListObjc;
    public Label? m_textTotalPrice, m_textSpecialItemTotalPrice;
    public Node? m_coinObject, m_specialCoinObject;
    public Label? m_textCoin, m_textSpecialCoin;
    public Node? m_saveCoinBg;

    /// <summary>The message bubble that tells where an exported picture went.</summary>
    public NoteBubble? m_note;

    [NotCopied] public List<ItemListData> m_selectedItemList = new();
    [NotCopied] public int m_selectedItemsPrice, m_selectedSpecialItemPrice;
    [NotCopied] public CharacterObject? m_characterObjc;
    [NotCopied] public bool m_isFree;
    [NotCopied] public Action<bool>? m_callback;

    /// <summary>The preview character shown in the popup.</summary>
    [NotCopied] public CharacterObject? m_preview;

    /// <summary>Each row's toggle and the entry it pays for, in list order.</summary>
    [NotCopied] readonly List<(Toggle Toggle, ItemListData Entry)> rows = new();

    /// <summary>Shows the balances and keeps them in step with every later change, a payment here included.</summary>
    protected override void Awake()
    {
        GameData.Instance.BalanceChanged += ShowBalance;
        ShowBalance(Balance.Coins);
        ShowBalance(Balance.SpecialCoins);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!GameData.IsNull()) GameData.Instance.BalanceChanged -= ShowBalance;
    }

    void ShowBalance(Balance changed)
    {
        if (changed == Balance.Coins) SetText(m_textCoin, GameData.Instance.CoinCount);
        else if (changed == Balance.SpecialCoins) SetText(m_textSpecialCoin, GameData.Instance.SpecialCoinCount);
    }

    /// <summary>Shows <paramref name="json"/> on a preview and lists <paramref name="itemList"/> (the screen's own list) with its totals.</summary>
    public void SetCharacter(CharacterObject characterObjc, string json, List<ItemListData> itemList)
    {
        if (m_characterPrefab != null && m_characterParent != null)
        {
            m_preview = Templates.Instantiate(m_characterPrefab, m_characterParent);
            m_preview.Node.AnchoredPosition = new Vector2(0, -150);
            m_preview.Node.LocalScale = Vector3.One;
            m_preview.LoadItem(json);
        }
        m_characterObjc = characterObjc;
        if (itemList.Count == 0)
        {
            m_isFree = true;
            return;
        }
        m_selectedItemList = itemList;
        m_selectedItemsPrice = 0;
        m_selectedSpecialItemPrice = 0;
        foreach (var entry in itemList)
        {
            m_selectedItemsPrice += entry.m_price;
            m_selectedSpecialItemPrice += entry.m_specialItemPrice;
            if (m_itemListObjc == null || m_parentItemList == null) continue;
            var row = Templates.Instantiate(m_itemListObjc, m_parentItemList);
            row.Node.LocalScale = Vector3.One;
            row.Node.AnchoredPosition = Vector2.Zero;
            var toggle = row.Node.GetComponent<Toggle>();
            var picture = entry.m_spriteItem == null ? null : m_preview?.ThumbnailOf(entry.m_spriteItem) ?? entry.m_spriteItem;
            row.SetItem(picture, entry.m_price, entry.m_specialItemPrice, () => OnRowPaidByVideo(toggle, entry));
            if (toggle == null) continue;
            toggle.IsOn = true;
            toggle.OnValueChanged.RemoveAllListeners();
            toggle.OnValueChanged.AddListener(isOn => OnRowToggled(entry, isOn));
            rows.Add((toggle, entry));
        }
        ShowTotals();
    }

    public void SetCloseCallback(Action<bool>? callback) => m_callback = callback;

    void OnRowToggled(ItemListData entry, bool isOn)
    {
        FxManager.Instance.PlayClick();
        int sign = isOn ? 1 : -1;
        m_preview?.SetItem(isOn, entry.m_prefix, isOn ? entry.m_spriteItem : null, false);
        m_selectedItemsPrice += sign * entry.m_price;
        m_selectedSpecialItemPrice += sign * entry.m_specialItemPrice;
        ShowTotals();
    }

    /// <summary>A row's video paid for its item: it is granted at once and leaves the list and the totals.</summary>
    void OnRowPaidByVideo(Toggle? toggle, ItemListData entry)
    {
        if (toggle == null || toggle.IsOn)
        {
            m_selectedItemsPrice -= entry.m_price;
            m_selectedSpecialItemPrice -= entry.m_specialItemPrice;
        }
        else
        {
            m_preview?.SetItem(true, entry.m_prefix, entry.m_spriteItem, false);
        }
        if (entry.m_spriteItem != null) PopupController.Open<IPopupGetItem>(p => p.m_popupGetItem)?.SetImage(entry.m_spriteItem, null);
        GameData.Instance.SetOwnItem(entry.m_prefix, entry.m_index, true);
        GameLinks.CountAchievement(AchieveType.BuyItemCount, 1);
        m_selectedItemList.Remove(entry);
        rows.RemoveAll(r => ReferenceEquals(r.Entry, entry));
        ShowTotals();
    }

    /// <summary>
    /// "Yes": pays the ticked items when both balances suffice, grants them and finishes (after any
    /// bonus popups). Too few coins pay nothing and the coin total shakes; enough coins but too few
    /// special coins offer the games, where special coins are won.
    /// </summary>
    public void OnClickYes()
    {
        FxManager.Instance.PlayClick();
        var data = GameData.Instance;
        bool coinsSuffice = data.CoinCount >= m_selectedItemsPrice;
        if (coinsSuffice && data.SpecialCoinCount >= m_selectedSpecialItemPrice)
        {
            Pay(data);
            return;
        }
        if (!coinsSuffice)
        {
            TooFewCoins.Show(m_coinObject, m_textTotalPrice);
            if (data.SpecialCoinCount < m_selectedSpecialItemPrice) TooFewCoins.Show(m_specialCoinObject, m_textSpecialItemTotalPrice);
            return;
        }
        PopupController.Open<IPopupGoToGame>(p => p.m_popupGoToGame)?.SetCallback(() =>
        {
            ObjectManager.Instance?.ShowPanelMenu();
            Close(false);
        });
    }

    void Pay(GameData data)
    {
        data.CoinCount -= m_selectedItemsPrice;
        data.SpecialCoinCount -= m_selectedSpecialItemPrice;
        GameLinks.CountAchievement(AchieveType.MakeCharacterCount, 1);
        GameLinks.CountAchievement(AchieveType.UseCoinCount, m_selectedItemsPrice);
        GameLinks.CountAchievement(AchieveType.UseSpecialCionCount, m_selectedSpecialItemPrice);
        m_selectedItemsPrice = 0;
        m_selectedSpecialItemPrice = 0;
        var bonuses = new List<string>();
        if (m_selectedItemList.Count > 0)
        {
            foreach (var (toggle, entry) in rows)
            {
                if (toggle.IsOn) continue;
                m_characterObjc?.SetItem(false, entry.m_prefix, null, false);
                m_selectedItemList.Remove(entry);
            }
            foreach (var entry in m_selectedItemList)
            {
                data.SetOwnItem(entry.m_prefix, entry.m_index, false);
                GameLinks.CountAchievement(AchieveType.BuyItemCount, 1);
                foreach (var bonus in CompletedSetBonuses(entry.ItemName, data))
                {
                    if (!bonuses.Contains(bonus)) bonuses.Add(bonus);
                }
            }
            Game.Host.Store.Save();
            m_selectedItemList.Clear();
            rows.Clear();
        }
        if (bonuses.Count == 0) Finish();
        else ShowPopupGetSpecialBonus(ShellArt.ItemAtlas.GetSprite(CharacterCategory.CleanName(bonuses[0])), bonuses);
    }

    /// <summary>"No": nothing is paid; the character screen stays.</summary>
    public void OnClickNo()
    {
        FxManager.Instance.PlayClick();
        m_callback?.Invoke(false);
        Close(false);
    }

    /// <summary>The gift button: opens the gift-video popup when it exists.</summary>
    public void OnShowSaveAdBox()
    {
        FxManager.Instance.PlayClick();
        var gift = PopupController.Open<IPopupGiftAd>(p => p.m_popupGiftAd);
        if (gift != null && m_saveCoinBg.IsAlive()) gift.SetCoinBg(m_saveCoinBg!);
    }

    /// <summary>Output pixels per frame pixel of an exported picture: 640 × 960, sharp on a phone screen.</summary>
    public const float ExportScale = 2;

    /// <summary>
    /// The picture button: the character as it will be saved (the preview, unticked items off),
    /// alone on a transparent background, into the gallery album; the message says where it went.
    /// </summary>
    public void OnExport()
    {
        FxManager.Instance.PlayClick();
        var character = m_preview ?? m_characterObjc;
        if (character == null) return;
        GallerySaver.Save(RequireHost(), character.Picture(ExportScale), GameFiles.CharacterPicturePattern, withAlpha: true, (saved, path) =>
        {
            if (!m_note.IsAlive()) return;
            m_note!.Show(saved ? string.Format(CultureInfo.InvariantCulture, Localization.GetTerm("Ui_Character_Exported"), path) : Localization.GetTerm("Ui_Character_ExportFailed"));
        });
    }

    /// <summary>The first special set that sells <paramref name="spriteName"/> (its bonus row not counted), or −1.</summary>
    public int GetSpecialItemIndex(string spriteName)
    {
        var sets = Static.Instance.s_listSpecialItems;
        for (int s = 0; s < sets.Count; s++)
        {
            for (int i = 0; i < sets[s].Count - 1; i++)
            {
                if (sets[s][i].m_itemName == spriteName) return s;
            }
        }
        return -1;
    }

    /// <summary>
    /// The bonus items of every special set that sells <paramref name="name"/> and is now owned in
    /// full, bonus not yet owned. An item sold in two sets can complete either.
    /// </summary>
    static IEnumerable<string> CompletedSetBonuses(string name, GameData data)
    {
        foreach (var set in Static.Instance.s_listSpecialItems)
        {
            var sold = set.Take(set.Count - 1).ToList();
            if (!sold.Any(r => r.m_itemName == name)) continue;
            var bonus = set[^1].m_itemName;
            if (sold.All(r => data.IsOwnItem(r.m_itemName)) && !data.IsOwnItem(bonus)) yield return bonus;
        }
    }

    /// <summary>
    /// Shows the bonus items one after the other, each granted by the bonus popup; the character
    /// is stored after the last one is dismissed. Until the bonus popup exists, the bonuses are
    /// granted here at once, so paying always ends with the character stored.
    /// </summary>
    public void ShowPopupGetSpecialBonus(Sprite? sprite, List<string> specialBonusList)
    {
        var bonus = sprite == null ? null : PopupController.Open<IPopupGetSpecialBonus>(p => p.m_popupGetSpecialBonus);
        if (bonus == null)
        {
            var data = GameData.Instance;
            foreach (var name in specialBonusList) data.SetOwnItem(CharacterCategory.CleanName(name), true);
            specialBonusList.Clear();
            Finish();
            return;
        }
        bonus.SetImage(sprite!, () =>
        {
            specialBonusList.Remove(CharacterCategory.CleanName(sprite!.Name));
            if (specialBonusList.Count == 0) Finish();
            else ShowPopupGetSpecialBonus(ShellArt.ItemAtlas.GetSprite(CharacterCategory.CleanName(specialBonusList[0])), specialBonusList);
        });
    }

    void Finish()
    {
        m_callback?.Invoke(true);
        Close(false);
    }

    void ShowTotals()
    {
        m_coinObject?.SetActive(m_selectedItemsPrice > 0);
        m_specialCoinObject?.SetActive(m_selectedSpecialItemPrice > 0);
        SetText(m_textTotalPrice, m_selectedItemsPrice);
        SetText(m_textSpecialItemTotalPrice, m_selectedSpecialItemPrice);
    }

    static void SetText(Label? label, int value)
    {
        if (label.IsAlive()) label!.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
