/*
 * Builds the gift-video popup's node tree and hands the popup component the parts it changes
 * later: the coin label, the progress fill and the video button. Clicks lead back into that
 * component, which starts the break, pays the coins and moves the bar.
 */
using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The gift-video popup: the coins a break pays over a glow, a line on the gift box, the bar filling toward it with the box at its end, the video button and the close button.</summary>
public static class PopupGiftAdLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupGiftAd", new Vector2(600, 640), "Ui_Progression_GiftAdTitle", out PopupGiftAd popup);
        var window = frame.Window;
        RewardLayout.Glow(window, new Vector2(0, 150), 280);
        UiKit.Decoration(window, "Coin", InterfaceArt.Coin, new Vector2(-60, 150), new Vector2(120, 120), UiKit.Tone("yellow"));
        // This text lasts only until the popup's Start writes m_coinCount over it, so the payout
        // is changed in that field.
        popup.m_textGetCoin = UiKit.TextAt(window, "TextGetCoin", "500", 56, new Vector2(70, 150), new Vector2(160, 80));
        popup.m_textGetCoin.Bold = true;
        frame.Message(Localization.GetTerm("Ui_Progression_GiftAdMessage"), new Vector2(0, 10), new Vector2(520, 110), 30);

        // Centred on -30 and 400 wide, the track ends at 170, just short of the gift box's left
        // edge at 172.
        var track = UiKit.Place(window, "Progress", new Vector2(-30, -100), new Vector2(400, 40));
        UiKit.Picture(track, "ui_bar_bg", Color.White);
        var fill = UiKit.Picture(UiKit.Stretch(track, "Fill"), "ui_bar_progress", UiKit.Tone("pink"));
        fill.Type = ImageType.Sliced;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        // ShowProgress later sets this to GiftAdClickCount / 5, so two watched breaks fill 0.4 of
        // the bar.
        fill.FillAmount = 0;
        popup.m_imageProgress = fill;
        UiKit.Decoration(window, "GiftBox", "ui_giftbox", new Vector2(220, -96), new Vector2(96, 96), UiKit.Tone("pink"));

        var watch = frame.Row(-220, new Vector2(300, 96), new PopupFrame.Choice("ButtonVideo", Localization.GetTerm("Ui_Progression_GiftAdWatch"), "yellow", "video"));
        watch[0].OnClick.AddListener(popup.OnGetFreeCoin);
        popup.m_buttonVideo = watch[0];
        var close = frame.CloseButton();
        close.OnClick.AddListener(popup.Close);
        popup.m_button = close;
        return frame.Root;
    }
}
