using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The check-in popup: the week's picture above seven day cells (four, then three), an item board
/// and a coin board in the same place, the claim button whose caption gives way to the countdown,
/// the close button, and the character button the claimed item flies into (shown only then).
/// </summary>
public static class PopupCheckInBonusLayout
{
    static readonly Vector2 CellSize = new(132, 150);

    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupCheckInBonus", new Vector2(660, 880), "Ui_Progression_CheckInTitle", out PopupCheckInBonus popup);
        var window = frame.Window;

        var items = UiKit.Stretch(window, "ItemObject");
        popup.m_itemObject = items;
        var picture = UiKit.Place(items, "Character", new Vector2(0, 210), new Vector2(600, 280));
        UiKit.Picture(picture, "ui_panel_pink", UiKit.Tone("pink"));
        RewardLayout.Glow(picture, new Vector2(0, 0), 300);
        popup.m_imageCharacter = UiKit.Decoration(picture, "ImageCharacter", "ui_icon_character", Vector2.Zero, new Vector2(240, 270));
        popup.m_items = Cells(i =>
        {
            var cell = Cell<BonusItem>(items, i);
            cell.m_imageItem = UiKit.Decoration(cell.Node, "ImageItem", "ui_icon_gift", new Vector2(0, 16), new Vector2(92, 92));
            return cell;
        });

        var coins = UiKit.Stretch(window, "CoinObject");
        popup.m_coinObject = coins;
        var pile = UiKit.Place(coins, "Coins", new Vector2(0, 210), new Vector2(600, 280));
        UiKit.Picture(pile, "ui_panel_yellow", UiKit.Tone("yellow"));
        RewardLayout.Glow(pile, Vector2.Zero, 300);
        UiKit.Decoration(pile, "Pile", "ui_coin_pile", Vector2.Zero, new Vector2(240, 200), UiKit.Tone("yellow"));
        popup.m_coins = Cells(i =>
        {
            var cell = Cell<BonusCoin>(coins, i);
            UiKit.Decoration(cell.Node, "Coin", InterfaceArt.Coin, new Vector2(0, 36), new Vector2(60, 60), UiKit.Tone("yellow"));
            cell.m_textCoinCount = UiKit.TextAt(cell.Node, "TextCoinCount", "0", 30, new Vector2(0, -12), new Vector2(120, 40));
            cell.m_textCoinCount.Bold = true;
            return cell;
        });
        coins.SetActive(false);

        var get = UiKit.Button(window, "ButtonGet", Localization.GetTerm("Ui_Progression_CheckInGet"), "mint", new Vector2(0, -340), new Vector2(340, 100));
        get.OnClick.AddListener(popup.OnGetBonus);
        // The popup tints the waiting button itself, so the button adds no disabled tint of its own.
        get.DisabledColor = Color.White;
        popup.m_buttonGet = get;
        popup.m_imageButtonGet = get.TargetGraphic as Image;
        popup.m_textGet = get.Node.FindDeep("Caption");
        var timer = UiKit.Text(get.Node.FindDeep("Face")!, "TextTimer", "0:00:00", 44, outline: true);
        timer.Node.Stretch(24, 12, 24, 6);
        timer.Node.SetActive(false);
        popup.m_textTimer = timer.Node;
        popup.m_labelTimer = timer;

        var close = frame.CloseButton();
        close.OnClick.AddListener(popup.OnClose);
        popup.m_button = close;

        BuildFlight(frame.Root, popup);
        return frame.Root;
    }

    static T[] Cells<T>(Func<int, T> make) => Enumerable.Range(0, CheckInSchedule.DaysPerWeek).Select(make).ToArray();

    /// <summary>Day cell <paramref name="index"/>: four across on the first row, three on the second; a highlight behind, the day's name below, the claimed mark on top.</summary>
    static T Cell<T>(Node board, int index) where T : BonusDay, new()
    {
        int row = index / 4, column = index % 4, inRow = row == 0 ? 4 : 3;
        var x = (column - (inRow - 1) / 2f) * (CellSize.X + 14);
        var y = 0 - row * (CellSize.Y + 16);
        var node = UiKit.Place(board, "Day" + index, new Vector2(x, y), CellSize);
        var cell = node.AddComponent<T>();
        var blend = UiKit.Decoration(node, "Blend", "ui_panel_yellow", Vector2.Zero, CellSize + new Vector2(16, 16), UiKit.Tone("yellow"));
        cell.m_blend = blend.Node;
        UiKit.Picture(UiKit.Stretch(node, "Back"), "ui_panel_cream", UiKit.Tone("cream"));
        var day = UiKit.PlaceAt(node, "Day", new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(110, 30));
        UiKit.Text(day, "Text", Localization.Format("Ui_Progression_CheckInDay", index + 1), 24).Bold = true;
        var checker = UiKit.Stretch(node, "Checker");
        checker.AddComponent<Image>().Color = new Color(1, 1, 1, 0.55f);
        UiKit.Decoration(checker, "Mark", "ui_done_mark", Vector2.Zero, new Vector2(96, 96), UiKit.Tone("mint"));
        cell.m_checker = checker;
        cell.ShowDay(index, 0);
        return cell;
    }

    /// <summary>The character button in the lower left corner and the item that flies into it.</summary>
    static void BuildFlight(Node root, PopupCheckInBonus popup)
    {
        var parent = UiKit.Stretch(root, "ParentButtonCharacter");
        popup.m_parentButtonCharacter = parent;
        var button = UiKit.Decoration(parent, "ButtonCharacter", "ui_round_pink", Vector2.Zero, new Vector2(110, 114), UiKit.Tone("pink"));
        button.Node.SetAnchors(Vector2.Zero, Vector2.Zero);
        button.Node.AnchoredPosition = new Vector2(90, 110);
        UiKit.Decoration(button.Node, "Icon", "ui_icon_character", new Vector2(0, 6), new Vector2(70, 70), Color.White);
        popup.m_buttonCharacter = button.Node;
        var item = UiKit.Place(parent, "ItemBonusObject", Vector2.Zero, new Vector2(160, 160));
        popup.m_imageItemBonus = UiKit.Decoration(item, "ImageItemBonus", "ui_icon_gift", Vector2.Zero, new Vector2(160, 160));
        popup.m_itemBonusObject = item;
        item.SetActive(false);
        parent.SetActive(false);
    }
}
