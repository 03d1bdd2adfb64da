using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The daily check-in, the gift boxes with their gift videos, and the special shop: their popup
/// templates, the gift-video buttons of the room and the character screen, and the <c>--open</c> targets "check-in" (and "check-in-coins", which moves the stored schedule to a coin day), "gift-ad", "gift-box" (and "gift-box-claim", its chest opening at once), "special-shop" and "special-set" (the first set, with at least 500 special coins).
/// </summary>
public sealed class DailyGiftsStartup : IGameFeature
{
    public int Order => 45;

    public void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupCheckInBonus), PopupCheckInBonusLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupGiftAd), PopupGiftAdLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupGiftBox), PopupGiftBoxLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupSpecialShop), PopupSpecialShopLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupSpecialDetail), PopupSpecialDetailLayout.Build);

        OpenTargets.Register("check-in", hub => OpenTargets.Popup(hub, p => p.m_popupCheckInBonus));
        OpenTargets.Register("check-in-coins", hub =>
        {
            // For looking at the coin board: the schedule is moved on to the last day of the third week.
            GameData.Instance.DailyBonusWeekCount = "2";
            GameData.Instance.DailyBonusDayCount = "6";
            OpenTargets.Popup(hub, p => p.m_popupCheckInBonus);
        });
        OpenTargets.Register("gift-ad", hub => OpenTargets.Popup(hub, p => p.m_popupGiftAd));
        OpenTargets.Register("gift-box", hub => OpenTargets.Popup(hub, p => p.m_popupGiftBox));
        OpenTargets.Register("special-shop", hub => OpenTargets.Popup(hub, p => p.m_popupSpecialShop));
        OpenTargets.Register("special-set", hub =>
        {
            // For looking at a purchase: enough special coins to buy the whole set.
            GameData.Instance.SpecialCoinCount = Math.Max(GameData.Instance.SpecialCoinCount, 500);
            OpenTargets.Popup(hub, p => p.m_popupSpecialShop);
            PopupController.Open<PopupSpecialDetail>(p => p.m_popupSpecialDetail)?.SetList(0, ShellArt.ItemAtlas.GetSprite(ProgressionPictures.SpecialPicture(0)), null, null);
        });
        OpenTargets.Register("gift-box-claim", hub =>
        {
            OpenTargets.Screen(hub, menu: false, character: false);
            PopupController.Open<PopupGiftBox>(p => p.m_popupGiftBox)?.ClaimGift(PopupGiftBox.ChestClip);
        });
    }

    /// <summary>
    /// The gift-video buttons: in the room below the left column (among the room's buttons, so they
    /// hide with them while the player takes a picture), and on the character screen to the right
    /// of the body, across from the screen's own lower button.
    /// </summary>
    public void FillHub(ObjectManager hub)
    {
        var room = hub.m_panelDeco?.FindDeep("PanelButtons") ?? hub.m_panelDeco;
        if (room != null) GiftAdButton(room, "ButtonDecoGiftAd", new Vector2(0, 1), new Vector2(60, -TopBars.Height - 78 - 4 * 112), hub.OnShowDecoGiftAdBox);
        if (hub.m_panelCharacter != null) GiftAdButton(hub.m_panelCharacter, "ButtonCharacterGiftAd", new Vector2(1, 1), new Vector2(-60, -709), hub.OnShowCharacterGiftAdBox);
    }

    static void GiftAdButton(Node panel, string name, Vector2 anchor, Vector2 position, Action click)
    {
        var button = UiKit.RoundButton(panel, name, "pink", "gift", Vector2.Zero, 92);
        button.Node.SetAnchors(anchor, anchor);
        button.Node.AnchoredPosition = position;
        var badge = UiKit.Decoration(button.Node, "Video", "ui_round_yellow", new Vector2(32, -30), new Vector2(46, 48), UiKit.Tone("yellow"));
        UiKit.Decoration(badge.Node, "Icon", "ui_icon_video", new Vector2(0, 2), new Vector2(30, 30), Color.White);
        button.OnClick.AddListener(click);
    }
}
