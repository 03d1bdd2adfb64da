using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room controller: it switches the maker panel between the room screen and the character
/// screen under the hub's covering transition, and runs the buy popup of every catalog button.
/// A scene singleton: its creation step claims the static instance if none is set. The room's
/// part of the class (loading the room, the saved-character list, the drag threshold) lives in
/// the other parts; they hook in through the partial methods below.
/// </summary>
public partial class MakerController : Component, IMakerController
{
    protected static MakerController? _instance;

    static MakerController() => Game.OnReset(() => _instance = null);

    /// <summary>The character screen's panel; it carries the <see cref="CharacterMaker"/>.</summary>
    public Node? m_panelCharacter;

    /// <summary>The room screen's panel.</summary>
    public Node? m_panelDeco;

    /// <summary>The controller of the game scene, or null before it was created.</summary>
    public static MakerController? Instance => _instance.IsAlive() ? _instance : null;

    protected override void Awake()
    {
        if (!_instance.IsAlive()) _instance = this;
        Provide<IMakerController>();
        OnControllerCreated();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>The room's new-character button: the character screen opens under the transition with a fresh character.</summary>
    public void ChangePanelToCharacter() => ObjectManager.SwitchOrRun(ShowPanelCharacter, null);

    /// <summary>Edit saved character <paramref name="index"/>: the character screen opens and loads it at once.</summary>
    public void LoadCharacter(int index) => ObjectManager.SwitchOrRun(() =>
    {
        ShowPanelCharacter();
        CharacterScreen?.LoadCharacters(index);
    }, null);

    /// <summary>Back to the room under the transition.</summary>
    public void ChangePanelToDeco() => ObjectManager.SwitchOrRun(ShowPanelToDeco, null);

    public void ShowPanelToDeco()
    {
        if (m_panelDeco.IsAlive()) m_panelDeco!.SetActive(true);
        if (m_panelCharacter.IsAlive()) m_panelCharacter!.SetActive(false);
        SetDragThreshold(0.1f);
    }

    public void ShowPanelCharacter()
    {
        if (m_panelCharacter.IsAlive()) m_panelCharacter!.SetActive(true);
        if (m_panelDeco.IsAlive()) m_panelDeco!.SetActive(false);
        SetDragThreshold(0.5f);
    }

    /// <summary>A new character was appended to "UserCharacter"; the room adds it to its list.</summary>
    public void SaveCharacter() => OnCharacterSaved();

    /// <summary>Saved character <paramref name="index"/> was replaced; the room reloads its entry.</summary>
    public void EditCharacter(int index) => OnCharacterEdited(index);

    /// <summary>
    /// The buy action of every catalog button: opens the buy popup with the item (a character
    /// item on a character: the screen's current one when the tag carries its record) and applies
    /// the answer. Coin items are paid in coins; special-set items in special coins.
    /// </summary>
    public void OnShowPopupBuyItem(ItemPrice itemPrice)
    {
        var popup = PopupController.Open(p => p.m_popupBuyItem)?.GetComponent<PopupBuyItem>();
        if (popup == null) return;
        var picture = itemPrice.m_imageItem?.Sprite;
        bool isSpecial = itemPrice.m_specialItemPrice > 0;
        if (popup.m_textCoin != null) popup.m_textCoin.Text = itemPrice.m_price.ToString(CultureInfo.InvariantCulture);
        popup.ShowCurrency(isSpecial);
        if (popup.m_imageItem != null) popup.m_imageItem.Sprite = picture;
        if (itemPrice.m_isShowAdButton) popup.ShowButtonAd();

        if (ItemCatalog.IsCharacterPrefix(itemPrice.m_prefix))
        {
            popup.m_imageItem?.Node.SetActive(false);
            var character = popup.m_character;
            if (character != null)
            {
                character.Node.SetActive(true);
                character.InitCharacter();
                if (itemPrice.m_json.Length > 0)
                {
                    character.LoadItem(itemPrice.m_json);
                    character.SetItem(true, itemPrice.m_prefix, picture, false);
                }
                else
                {
                    character.SetItem(true, itemPrice.m_prefix, picture, true);
                }
            }
        }
        else
        {
            popup.m_imageItem?.Node.SetActive(true);
            popup.m_character?.Node.SetActive(false);
            FitPicture(popup.m_imageItem, picture);
        }
        popup.SetCallback(answer => OnBuyAnswered(popup, itemPrice, picture, answer));
    }

    static void OnBuyAnswered(PopupBuyItem popup, ItemPrice itemPrice, Sprite? picture, int answer)
    {
        var data = GameData.Instance;
        var name = CharacterCategory.CleanName(picture?.Name ?? itemPrice.m_prefix + itemPrice.m_index);
        switch (answer)
        {
            case PopupBuyItem.GotByVideo:
                popup.Close(false);
                data.SetOwnItem(name, true);
                GameLinks.CountAchievement(AchieveType.BuyItemCount, 1);
                UnlockTag(itemPrice);
                break;
            case PopupBuyItem.Buy when itemPrice.m_specialItemPrice > 0:
                if (data.SpecialCoinCount < itemPrice.m_price) return;
                popup.Close(false);
                data.SpecialCoinCount -= itemPrice.m_price;
                GameLinks.CountAchievement(AchieveType.UseSpecialCionCount, itemPrice.m_price);
                Grant(data, itemPrice, name);
                break;
            case PopupBuyItem.Buy:
                if (data.CoinCount < itemPrice.m_price) return;
                popup.Close(false);
                data.CoinCount -= itemPrice.m_price;
                GameLinks.CountAchievement(AchieveType.UseCoinCount, itemPrice.m_price);
                Grant(data, itemPrice, name);
                break;
        }
    }

    static void Grant(GameData data, ItemPrice itemPrice, string name)
    {
        data.SetOwnItem(name, true);
        GameLinks.CountAchievement(AchieveType.BuyItemCount, 1);
        UnlockTag(itemPrice);
    }

    /// <summary>The tag shows its item as owned: no overlay, and the button can be selected again.</summary>
    static void UnlockTag(ItemPrice itemPrice)
    {
        if (!itemPrice.IsAlive()) return;
        itemPrice.m_isLock = false;
        itemPrice.m_itemLock?.SetActive(false);
        foreach (var selectable in itemPrice.Node.GetComponents<Selectable>()) selectable.Enabled = true;
    }

    /// <summary>Fits a room item's picture into the image's box, keeping its proportions.</summary>
    static void FitPicture(Image? image, Sprite? picture)
    {
        if (image == null || picture == null) return;
        var box = image.Node.RectSize;
        if (picture.Height > picture.Width) image.Node.SetSize(new(picture.Width / (float)picture.Height * box.Y, box.Y));
        else image.Node.SetSize(new(box.X, picture.Height / (float)picture.Width * box.X));
    }

    /// <summary>The character screen, when the character panel carries one.</summary>
    public CharacterMaker? CharacterScreen => m_panelCharacter.IsAlive() ? m_panelCharacter!.GetComponent<CharacterMaker>() : null;

    /// <summary>The room's creation step (loading the room records).</summary>
    partial void OnControllerCreated();

    /// <summary>The room's drag threshold for the shown screen, in centimetres.</summary>
    partial void SetDragThreshold(float centimetres);

    /// <summary>The room's saved-character list gains the last saved character.</summary>
    partial void OnCharacterSaved();

    /// <summary>The room's saved-character list reloads entry <paramref name="index"/>.</summary>
    partial void OnCharacterEdited(int index);
}
