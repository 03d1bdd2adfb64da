/*
 * Builds the lower strip of the room screen and stores its nodes in the DecoMaker, whose methods
 * answer the taps. Build lays out a fixed strip, puts the sliding panel with its two scrolling
 * grids in it, and adds the tab bar last. The strip itself stays put, while the panel inside it
 * starts at the hidden height. Both grids come from the same helper and differ in name and cell
 * size.
 */
using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The bottom of the room screen: the tab bar (characters, pets, stickers, interior, wall, floor)
/// with the arrow that slides the lists away, and the sliding panel that holds the saved-character
/// list and the item list, both scrolling grids. The backdrop slides with the lists, so with every
/// tab off the room shows down to the screen's edge under the tab bar.
/// </summary>
static class RoomListsLayout
{
    const float TabBarHeight = 108;
    /// <summary>
    /// What is left of the strip under the tab bar and above the shown position. With its foot at
    /// ListShownY the panel's top is at ListsHeight - 108, exactly the underside of the bar.
    /// </summary>
    const float ListHeight = DecoMaker.ListsHeight - TabBarHeight - DecoMaker.ListShownY;

    public static void Build(Node panelDeco, DecoMaker deco)
    {
        var lists = UiKit.FadingPanel(panelDeco, "PanelItemList");
        lists.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        lists.Pivot = new Vector2(0.5f, 0);
        // The same height that RoomLayout leaves free under the room, so the two meet without a
        // gap; change them together.
        lists.SizeDelta = new Vector2(0, DecoMaker.ListsHeight);
        lists.AnchoredPosition = Vector2.Zero;
        deco.m_panelItemList = lists;

        var panel = lists.AddChild("PanelItem");
        panel.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        panel.Pivot = new Vector2(0.5f, 0);
        panel.SizeDelta = new Vector2(-16, ListHeight);
        panel.AnchoredPosition = new Vector2(0, DecoMaker.ListHiddenY);
        deco.m_panelItem = panel;
        var backdrop = panel.AddChild("Backdrop");
        // Negative margins reach outside the panel: 8 at each side undoes the 16 taken off its
        // width, and the extra depth fills the space below the card when the panel is at
        // ListShownY.
        backdrop.Stretch(left: -8, bottom: -DecoMaker.ListShownY, right: -8, top: 0);
        UiKit.Picture(backdrop, "ui_cover", raycast: true);
        var card = panel.AddChild("Card");
        card.Stretch();
        UiKit.Picture(card, "ui_panel_cream", raycast: true);

        (deco.m_scrollCh, deco.m_scrollContentsCh) = Grid(panel, "ScrollCharacters", new Vector2(124, 170));
        (deco.m_scrollDeco, deco.m_scrollContentsDeco) = Grid(panel, "ScrollItems", new Vector2(124, 124));
        deco.m_scrollCh.SetActive(false);
        deco.m_scrollDeco.SetActive(false);

        // An empty character list invites the player to the character screen instead of showing a blank card.
        var first = UiKit.Button(deco.m_scrollCh, "MakeFirstCharacter", Localization.GetTerm("Ui_Room_MakeFirstCharacter"), "pink", Vector2.Zero, new Vector2(480, 100), "character");
        // The controller is looked up at the tap, not while building, and without one the tap does
        // nothing.
        first.OnClick.AddListener(() => MakerController.Instance?.ChangePanelToCharacter());
        first.Node.SetActive(false);
        deco.m_buttonFirstCharacter = first.Node;

        // Runs after the panel is added, so the bar is the later sibling and draws over the panel
        // where they overlap.
        BuildTabs(lists, deco);
    }

    /// <summary>
    /// Makes one vertical list and returns both its view, which is switched on and off, and the
    /// content node that holds the cells.
    /// </summary>
    static (Node View, Node Content) Grid(Node panel, string name, Vector2 cell)
    {
        var view = panel.AddChild(name);
        view.Stretch(12, 12, 12, 12);
        var viewImage = view.AddComponent<Image>();
        viewImage.Color = Color.Clear;
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        var content = view.AddChild("Content");
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        // Pivoted at its top edge, so the content grows downwards as rows are added and the first
        // row stays at the top.
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, cell.Y);
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = cell;
        grid.Spacing = new Vector2(12, 12);
        grid.FixedColumns = 5;
        grid.Padding = new Padding(8, 8, 8, 8);
        grid.ChildAlignment = LayoutAlignment.UpperCenter;
        // Takes the height from the grid in place of the one-cell start. Seven 124-high items make
        // two rows: 2 * 124 + 12 + 2 * 8 = 276.
        content.AddComponent<ContentSizeFitter>().FitHeight = true;
        scroll.Content = content;
        return (view, content);
    }

    static void BuildTabs(Node lists, DecoMaker deco)
    {
        var bar = lists.AddChild("TabBar");
        bar.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        bar.Pivot = new Vector2(0.5f, 1);
        bar.SizeDelta = new Vector2(0, TabBarHeight);
        bar.AnchoredPosition = Vector2.Zero;
        UiKit.Picture(bar, "ui_cover", raycast: true);
        var group = bar.AddComponent<ToggleGroup>();
        // Lets a tap on the lit tab turn it off, so that no tab at all can be selected.
        group.AllowSwitchOff = true;
        deco.m_toggleParent = bar;
        deco.m_parentToggles = bar;

        // The badge prefix of each tab: the characters tab has none (the new-character button carries that badge).
        (string Icon, string Prefix, Action<bool> Changed)[] tabs =
        [
            ("character", "", deco.OnSelectedItemCharacter),
            ("pet_", "pet_", deco.OnSelectedItemPet),
            ("sticker_", "sticker_", deco.OnSelectedItemSticker),
            ("interior_", "interior_", deco.OnSelectedItemInterior),
            ("wall", "pattern_", deco.OnSelectedItemPatternWall),
            ("floor", "pattern_", deco.OnSelectedItemPatternBottom),
        ];
        var toggles = new Toggle[tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            // Tabs are 96 wide at steps of 100, leaving gaps of 4. The sixth runs from 512 to 608,
            // short of the arrow, which starts at 622 on a bar 720 wide.
            var tab = UiKit.PlaceAt(bar, "Tab" + i, new Vector2(0, 0.5f), new Vector2(12 + i * 100, 0), new Vector2(96, 96), pivotAtAnchor: true);
            UiKit.Picture(tab, "ui_tab_off", raycast: true);
            var onImage = UiKit.Picture(UiKit.Stretch(tab, "On"), "ui_tab_on");
            UiKit.Decoration(tab, "Icon", InterfaceArt.TabIcon(tabs[i].Icon), Vector2.Zero, new Vector2(64, 64));
            // An empty prefix means no badge and no ToggleItem, so code that walks the tabs must
            // allow for a tab without one.
            if (tabs[i].Prefix.Length > 0)
            {
                var badge = UiKit.PlaceAt(tab, "New", new Vector2(1, 1), new Vector2(6, 6), new Vector2(50, 28), pivotAtAnchor: true);
                UiKit.Picture(badge, "ui_new_badge");
                UiKit.BadgeWord(badge, "Ui_Badge_New");
                badge.SetActive(false);
                var item = tab.AddComponent<ToggleItem>();
                item.m_prefix = tabs[i].Prefix;
                item.m_imageNew = badge;
            }
            var toggle = tab.AddComponent<Toggle>();
            toggle.Graphic = onImage;
            toggle.Group = group;
            toggle.OnValueChanged.AddListener(tabs[i].Changed);
            toggles[i] = toggle;
        }
        // Keeps the order of the table, so index 0 is characters and 5 is the floor.
        deco.m_toggles = toggles;

        var arrow = RoomLayout.Pin(UiKit.ArrowButton(bar, "Arrow", "pink", "right", new Vector2(-14, 0), 84), new Vector2(1, 0.5f), deco.OnShowItems);
        // The path must match the nodes inside the arrow button; if it finds nothing, the next
        // line throws. Turning the icon alone leaves the button's face and touch area as they are.
        var arrowIcon = arrow.Node.Find("Face/Icon")!;
        arrowIcon.LocalRotation = -90;
        deco.m_imageArrow = arrowIcon;
    }
}
