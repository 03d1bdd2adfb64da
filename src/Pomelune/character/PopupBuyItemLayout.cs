/*
 * Builds the buy popup's node tree and wires it to its PopupBuyItem component. Build makes picture
 * and character at the same place and hides neither, so the opener has to choose between them, as
 * it does between the two overlapping currency icons through ShowCurrency. The buttons call the
 * component, which passes the player's choice to the opener's callback.
 */
using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The buy popup: on a shine, the item's picture (room items) or a character wearing it
/// (character items), the price with its currency, the get-it-by-video button (hidden until the
/// opener shows it), and "no" (the back key's button) or "buy".
/// </summary>
public static class PopupBuyItemLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupBuyItem", new Vector2(600, 820), "Ui_Character_BuyTitle", out PopupBuyItem popup);
        var window = frame.Window;
        var spot = CharacterStage.Build(window, new Vector2(0, 90), 420, new Vector2(0, 300), 0.8f);
        var character = Templates.Instantiate(CharacterTemplate.Build(), spot);
        character.Node.AnchoredPosition = new Vector2(0, -250);
        popup.m_character = character;
        popup.m_imageItem = UiKit.Place(window, "Picture", new Vector2(0, 90), new Vector2(300, 300)).AddComponent<Image>();
        popup.m_imageItem.RaycastTarget = false;

        var price = UiKit.Place(window, "Price", new Vector2(-20, -200), new Vector2(300, 56));
        // Parent of both icons and the amount, so they move as one when OnClickYes passes it to
        // TooFewCoins.Show after a refused purchase.
        popup.m_priceObject = price;
        popup.m_imageCoin = UiKit.Decoration(price, "Coin", InterfaceArt.Coin, new Vector2(-70, 0), new Vector2(44, 44)).Node;
        popup.m_imageSpecialCoin = UiKit.Decoration(price, "SpecialCoin", InterfaceArt.SpecialCoin, new Vector2(-70, 0), new Vector2(44, 44)).Node;
        popup.m_textCoin = UiKit.TextAt(price, "Text", "0", 38, new Vector2(30, 0), new Vector2(160, 56), TextAnchor.MiddleLeft);
        popup.m_buttonAd = UiKit.RoundButton(window, "ButtonAd", "yellow", "video", new Vector2(200, -200), 76);
        popup.m_buttonAd.OnClick.AddListener(popup.OnGetFree);
        popup.m_buttonAd.Node.SetActive(false);

        // The buttons are picked by index below, in the order of these choices; swapping the
        // choices would give "no" the buying handler.
        var buttons = frame.Row(-320, new Vector2(220, 96),
            new PopupFrame.Choice("ButtonNo", Localization.GetTerm("Ui_Character_No"), "grey", "close"),
            new PopupFrame.Choice("ButtonBuy", Localization.GetTerm("Ui_Character_Buy"), "pink", "check"));
        popup.m_button = buttons[0];
        popup.m_button.OnClick.AddListener(popup.OnClickNo);
        popup.m_buttonBuy = buttons[1];
        popup.m_buttonBuy.OnClick.AddListener(popup.OnClickYes);
        return frame.Root;
    }
}
