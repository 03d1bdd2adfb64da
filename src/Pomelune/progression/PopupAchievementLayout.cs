/*
 * Builds the node tree of the achievement popup and stores in the popup component the labels, end
 * points, list content and row template it works with. Build is registered as the popup's template
 * builder and does the layout only. PopupAchievement later copies the row into the list once per
 * achievement, switches each copy on and hands it its title, index, labels and end points.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The achievement popup: the coin and special-coin balances under the ribbon, the scrolling list
/// the rows are built into, the close button, and the hidden row template.
/// </summary>
public static class PopupAchievementLayout
{
    static readonly Vector2 RowSize = new(600, 150);

    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupAchievement", new Vector2(660, 1080), "Ui_Achieve_Title", out PopupAchievement popup);
        var coin = RewardLayout.Amount(frame.Window, "CoinBar", "Ui_coin1", new Vector2(-135, 420));
        var special = RewardLayout.Amount(frame.Window, "SpecialCoinBar", "ui_special_coin", new Vector2(135, 420));
        popup.m_textCoin = coin.Text;
        // The bar's icon is the end point handed to each row, so the flight lands on the picture
        // beside the balance it raises.
        popup.m_coinEndPoint = coin.Icon;
        popup.m_textSpecialCoin = special.Text;
        popup.m_specialCoinEndPoint = special.Icon;
        // PopupAchievement fills its list only once, on its first Update, and adds no rows if this
        // content or the row template is null by then. Fourteen rows of 150 with gaps of 10 need
        // 2230 pixels against a height of 880, hence the scrolling.
        popup.m_parentList = List(frame.Window, new Vector2(0, -60), new Vector2(620, 880));
        // The template hangs under the root, not in the list's content, so it takes no place among
        // the rows.
        popup.m_listObjc = Row(frame.Root);
        frame.CloseButton().OnClick.AddListener(popup.Close);
        return frame.Root;
    }

    /// <summary>The scrolling column of rows; returns its content.</summary>
    static Node List(Node window, Vector2 position, Vector2 size) =>
        UiKit.ScrollColumn(window, "AchieveScroll", position, size, spacing: 10, padding: 6);

    /// <summary>The row template, kept switched off under the popup.</summary>
    static AchieveList Row(Node root)
    {
        var node = UiKit.Place(root, "AchieveListTemplate", Vector2.Zero, RowSize);
        UiKit.Picture(node, "ui_panel_cream", UiKit.Tone("cream"));
        var row = node.AddComponent<AchieveList>();
        row.m_textTitle = UiKit.TextAt(node, "Title", "", 34, new Vector2(-95, 40), new Vector2(380, 50), TextAnchor.MiddleLeft);
        row.m_textTitle.Color = UiKit.Ink;
        row.m_textCount = UiKit.TextAt(node, "Count", "", 28, new Vector2(-95, -4), new Vector2(380, 40), TextAnchor.MiddleLeft);
        row.m_textCount.Color = UiKit.Ink;

        UiKit.Picture(UiKit.Place(node, "Track", new Vector2(-95, -46), new Vector2(380, 28)), "ui_bar_bg", Color.White);
        // Same position and size as the track, so a full bar covers it exactly; the horizontal
        // fill from the left shows part of the picture without resizing it.
        row.m_imageProgress = UiKit.Picture(UiKit.Place(node, "Progress", new Vector2(-95, -46), new Vector2(380, 28)), "ui_bar_progress", UiKit.Tone("mint"));
        row.m_imageProgress.Type = ImageType.Filled;
        row.m_imageProgress.FillMethod = FillMethod.Horizontal;
        row.m_imageProgress.FillOrigin = FillOrigin.Left;

        row.m_imageCoin = UiKit.Decoration(node, "Coin", "Ui_coin1", new Vector2(165, 40), new Vector2(44, 44), UiKit.Tone("yellow")).Node;
        // Shares its spot with the coin icon, so a row showing both would overlap them.
        row.m_imageSpeicialCoin = UiKit.Decoration(node, "SpecialCoin", "ui_special_coin", new Vector2(165, 40), new Vector2(44, 44), UiKit.Tone("pink")).Node;
        row.m_textReward = UiKit.TextAt(node, "Reward", "", 30, new Vector2(240, 40), new Vector2(100, 44), TextAnchor.MiddleLeft);
        row.m_textReward.Color = UiKit.Ink;

        row.m_spriteNormal = UiKit.Sprite("ui_button_mint");
        row.m_spriteGray = UiKit.Sprite("ui_button_grey");
        row.m_buttonReward = UiKit.Button(node, "ButtonReward", Localization.GetTerm("Ui_Achieve_Claim"), "mint", new Vector2(210, -25), new Vector2(160, 70));

        // Centred on the claim button and 10 pixels wider (170 against 160), so it covers the
        // button when shown.
        var done = UiKit.Place(node, "Completed", new Vector2(210, -25), new Vector2(170, 70));
        UiKit.Picture(done, "ui_panel_yellow", UiKit.Tone("yellow"));
        UiKit.Decoration(done, "Check", "ui_icon_check", new Vector2(-55, 0), new Vector2(46, 46), Color.White);
        var doneText = UiKit.TextAt(done, "Text", Localization.GetTerm("Ui_Achieve_Completed"), 28, new Vector2(22, 0), new Vector2(110, 56));
        doneText.Color = UiKit.Ink;
        row.m_imageCompleted = done;
        done.SetActive(false);

        // Copies are expected to start switched off: the popup names and places each one before
        // activating it.
        node.SetActive(false);
        return row;
    }
}
