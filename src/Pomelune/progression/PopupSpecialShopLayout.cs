using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The special shop: the player's special coins under the ribbon, the scrolling list of sets, the close button, and the hidden set row template.</summary>
public static class PopupSpecialShopLayout
{
    static readonly Vector2 RowSize = new(600, 230);

    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupSpecialShop", new Vector2(660, 1060), "Ui_Progression_SpecialShopTitle", out PopupSpecialShop popup);
        popup.m_textSpecialCoin = RewardLayout.Amount(frame.Window, "SpecialCoinBar", InterfaceArt.SpecialCoin, new Vector2(0, 430)).Text;
        popup.m_parentList = UiKit.ScrollColumn(frame.Window, "SetScroll", new Vector2(0, -60), new Vector2(620, 880), spacing: 12, padding: 6);
        popup.m_listObjc = Row(frame.Root);
        var close = frame.CloseButton();
        close.OnClick.AddListener(popup.Close);
        popup.m_button = close;
        return frame.Root;
    }

    /// <summary>A set row: the whole row is the button; the set's character on the left, its name, and the bonus item in a glow on the right.</summary>
    static SpecialShopList Row(Node root)
    {
        var node = UiKit.Place(root, "SpecialShopListTemplate", Vector2.Zero, RowSize);
        var row = node.AddComponent<SpecialShopList>();
        var button = UiKit.Button(node, "ButtonDetail", "", "cream", Vector2.Zero, RowSize);
        button.OnClick.AddListener(row.OnShowDetail);
        var face = button.Node.FindDeep("Face")!;
        var picture = UiKit.Place(face, "Main", new Vector2(-190, 0), new Vector2(190, 206));
        UiKit.Picture(picture, "ui_panel_pink", UiKit.Tone("pink"));
        row.m_imageMain = UiKit.Decoration(picture, "ImageMain", "ui_icon_character", new Vector2(0, -4), new Vector2(170, 196));
        row.m_imageMain.PreserveAspect = true;
        row.m_textTitle = UiKit.TextAt(face, "Title", "", 40, new Vector2(10, 30), new Vector2(200, 60));
        row.m_textTitle.Bold = true;
        UiKit.TextAt(face, "Hint", Localization.GetTerm("Ui_Progression_SpecialBonusHint"), 22, new Vector2(10, -40), new Vector2(200, 70)).Wrap = true;
        RewardLayout.Glow(face, new Vector2(190, 10), 190);
        row.m_imageBonus = UiKit.Decoration(face, "ImageBonus", "ui_icon_gift", new Vector2(190, 10), new Vector2(120, 120));
        var tag = UiKit.Place(face, "BonusTag", new Vector2(190, -78), new Vector2(130, 42));
        UiKit.Picture(tag, "ui_button_yellow", UiKit.Tone("yellow"));
        UiKit.Text(tag, "Text", Localization.GetTerm("Ui_Progression_SpecialBonus"), 26, outline: true);
        node.SetActive(false);
        return row;
    }
}
