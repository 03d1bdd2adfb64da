/*
 * Sets up the paged game menu: its popup templates, its how-to-play open targets and the node tree
 * on the hub's game-menu panel. Register stores builders and callbacks that run later, while Fill
 * builds the title, the clipped strip of pages, the arrows and the dots at once and hands them to
 * a PanelGameMenu. The pages start empty; PanelGameMenu.Start clones the button template into
 * them.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The game menu in the hub's game-menu panel, its popups, and the <c>--open how-to-play:N</c> targets.</summary>
public static class PanelGameMenuLayout
{
    /// <summary>
    /// Five pages of PanelGameMenu.ButtonsPerPage (6) give 30 buttons, numbered 0 to 29 across the
    /// pages; OpenGame uses that number to index Games.
    /// </summary>
    public const int Pages = 5;

    /// <summary>Registers the menu's popup templates and <c>--open</c> targets.</summary>
    public static void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupTutorial), PopupTutorialLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupGameOpen), PopupGameOpenLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupGoToGame), PopupGoToGameLayout.Build);
        for (int i = 0; i < GameRegistry.All.Count; i++)
        {
            // Each callback needs its own copy: the loop variable is shared, so captured directly
            // it would equal the row count by the time a target runs.
            int index = i;
            OpenTargets.Register("how-to-play:" + index, hub =>
            {
                OpenTargets.Screen(hub, menu: true, character: false);
                if (PanelGameMenu.ShowHowToPlay(PanelGameMenu.Games[index]) == null) Game.Log.Warning("--open: the how-to-play popup is not built");
            });
        }
    }

    /// <summary>Builds the menu's pages and arrows in the hub's game-menu panel.</summary>
    public static void Fill(ObjectManager hub)
    {
        var panel = hub.m_panelGameMenu;
        if (panel == null) return;
        var menu = panel.AddComponent<PanelGameMenu>();

        var title = UiKit.PlaceAt(panel, "Title", new Vector2(0.5f, 1), new Vector2(0, -TopBars.Height - 86), new Vector2(400, 108));
        UiKit.Picture(title, "ui_popup_ribbon", UiKit.Tone("pink"));
        UiKit.Text(title, "Text", Localization.GetTerm("Ui_Menu_Title"), 44, outline: true).Node.Stretch(80, 32, 80, 18);

        var view = UiKit.Stretch(panel, "GameListView");
        view.Stretch(0, 130, 0, TopBars.Height + 200);
        view.AddComponent<RectMask>();
        var strip = UiKit.Place(view, "GameList", Vector2.Zero, new Vector2(PanelGameMenu.PagePitch, 780));
        for (int p = 0; p < Pages; p++)
        {
            // Page p sits at p * 720 and PanelGameMenu.PageX moves the strip by -720 * p, so page
            // 2 at 1440 is shown with the strip at -1440.
            var page = UiKit.Place(strip, "Page" + p, new Vector2(p * PanelGameMenu.PagePitch, 0), new Vector2(664, 756));
            var grid = page.AddComponent<GridLayout>();
            grid.CellSize = GameMenuButtonLayout.Size;
            grid.Spacing = new Vector2(24, 24);
            grid.FixedColumns = 2;
        }
        // PanelGameMenu.Awake lists the pages from this strip's children, so it must be set, pages
        // included, before Awake runs.
        menu.m_gameList = strip;
        menu.m_gameMenuObjc = GameMenuButtonLayout.Build();

        var bottom = new Vector2(0.5f, 0);
        var left = UiKit.ArrowButton(panel, "ButtonLeft", "yellow", "left", Vector2.Zero, 100);
        Anchor(left.Node, bottom, new Vector2(-250, 74));
        left.OnClick.AddListener(menu.ListMovingLeft);
        var right = UiKit.ArrowButton(panel, "ButtonRight", "yellow", "right", Vector2.Zero, 100);
        Anchor(right.Node, bottom, new Vector2(250, 74));
        right.OnClick.AddListener(menu.ListMovingRight);
        menu.m_pageDots = new Image[Pages];
        for (int p = 0; p < Pages; p++)
        {
            // Centres the row on the anchor: five dots stand at x = -80, -40, 0, 40 and 80.
            var dot = UiKit.PlaceAt(panel, "PageDot" + p, bottom, new Vector2((p - (Pages - 1) / 2f) * 40, 74), new Vector2(22, 22));
            menu.m_pageDots[p] = UiKit.Picture(dot, "ui_toggle_knob", Color.White);
        }

        menu.Provide<IPanelGameMenu>();
    }

    static void Anchor(Node node, Vector2 anchor, Vector2 position)
    {
        node.SetAnchors(anchor, anchor);
        node.AnchoredPosition = position;
    }
}
