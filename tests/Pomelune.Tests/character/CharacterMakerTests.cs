/*
 * Plays the character screen by tapping and compares what the player sees with the character's
 * record and with the list of locked items still to be paid for. The shown list holds one category
 * at a time, so a test opens a tab before it taps an item there; position 0 is the empty button
 * and the items follow it. Saving and leaving are checked in the store as well as on screen. Every
 * test starts its own game, so ownership and saved characters begin fresh.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>The character screen driven by taps: lists, trying on, the list of items to pay, colours and leaving.</summary>
public sealed class CharacterMakerTests
{
    [Fact]
    public void The_first_visit_shows_the_eyes_a_default_coloured_character_and_saves_through_the_free_popup()
    {
        using var game = CharacterScreen.Start();
        var maker = game.Maker;
        Assert.All(game.Items.Skip(1), i => Assert.Equal("eye_", i.m_prefix));
        Assert.True(game.Items[0].Node.GetComponent<Toggle>()!.IsOn);
        // Index 2 is the starting colour of the palettes, and the skin takes its fill and its
        // outline from the same index.
        Assert.Equal(maker.m_skinInColor[2], game.Character.m_imageBody!.Color);
        Assert.Equal(maker.m_skinOutColor[2], game.Character.m_imageBodyOutLine!.Color);
        Assert.Equal(maker.m_hairColor[2], game.Character.m_imageHairB!.Color);
        Assert.True(game.Character.Record!.isOn);
        Assert.Empty(maker.m_selectedItemList);

        game.Tap("ButtonSave");
        // With nothing to pay for, saving goes through the free popup and the paying one must stay
        // shut.
        Assert.NotNull(GameFixture.Shown(p => p.m_popupSaveFree));
        Assert.Null(GameFixture.Shown(p => p.m_popupSave));
        game.Press(p => p.m_popupSaveFree, "ButtonYes");
        // The entry is in the store as soon as Yes is pressed, before the change of panel has
        // settled.
        Assert.Single(SavedCharacters.Load());
        game.Settle();
        Assert.True(game.Controller.m_panelDeco!.ActiveSelf);
        Assert.False(game.Controller.m_panelCharacter!.ActiveSelf);
    }

    [Fact]
    public void Special_set_items_show_their_special_price_while_unowned_bonus_and_check_in_items_are_hidden_until_owned()
    {
        using var game = CharacterScreen.Start();
        var special = game.Item(76);
        // On the button m_price carries the special price, while the entry in the list to pay
        // splits the two: coin price 0, special price 30.
        Assert.Equal(30, special.m_price);
        Assert.True(special.m_imageSpecialCoin!.ActiveSelf);
        Assert.Equal("30", special.m_textPrice!.Text);
        Assert.DoesNotContain(game.Items, i => i.m_index == 79);

        game.OpenTab("hat_");
        Assert.DoesNotContain(game.Items, i => i.m_index == 70);
        Assert.DoesNotContain(game.Items, i => i.m_index == 73);

        GameData.Instance.SetOwnItem("hat_70", true);
        GameData.Instance.SetOwnItem("hat_73", true);
        // Going to another tab and back has the hat list made again, now with the new ownership.
        game.OpenTab("eye_");
        game.OpenTab("hat_");
        Assert.Contains(game.Items, i => i.m_index == 70);
        Assert.False(game.Item(73).m_isLock);
    }

    [Fact]
    public void A_special_item_tried_on_is_listed_with_coin_price_0_and_its_special_price()
    {
        using var game = CharacterScreen.Start();
        game.Tap(game.Item(76));
        var entry = Assert.Single(game.Maker.m_selectedItemList);
        // Item 76 costs 30 special coins, so its entry must not ask for ordinary coins as well. It
        // is still locked: trying on does not make it owned.
        Assert.Equal(("eye_", 76, 0, 30, true), (entry.m_prefix, entry.m_index, entry.m_price, entry.m_specialItemPrice, entry.m_isLock));
    }

    [Fact]
    public void Locked_items_tried_on_are_listed_once_and_the_empty_button_takes_them_off_the_list()
    {
        using var game = CharacterScreen.Start();
        var list = game.Maker.m_selectedItemList;
        game.OpenTab("dress_");
        game.Tap(game.Item(2));
        game.OpenTab("top_");
        game.Tap(game.Item(9));
        // Two locked items from different categories stand side by side in the order they were
        // tried on. The dress covers the top, yet the top stays in the record and in the list.
        Assert.Equal(new[] { "dress_", "top_" }, list.Select(e => e.m_prefix));
        Assert.False(game.Character.m_imageTop!.Node.ActiveSelf);
        Assert.Equal("top_9", game.Character.Record!.top);

        // A tap on the worn item takes it off and switches the empty button on.
        game.Tap(game.Item(9));
        Assert.Equal("", game.Character.Record.top);
        Assert.True(game.Items[0].Node.GetComponent<Toggle>()!.IsOn);
        game.Tap(game.Item(9));
        // Off and on again must leave a single entry, or the player would be charged twice for
        // top_9.
        Assert.Single(list, e => e.m_prefix == "top_");

        game.OpenTab("dress_");
        Assert.True(game.Item(2).Node.GetComponent<Toggle>()!.IsOn);
        // Taking the dress off removes its entry alone, and the top it was hiding becomes visible.
        game.Tap(game.Items[0]);
        Assert.Equal(new[] { "top_" }, list.Select(e => e.m_prefix));
        Assert.True(game.Character.m_imageTop.Node.ActiveSelf);
    }

    [Fact]
    public void Free_items_are_worn_without_joining_the_list_of_items_to_pay()
    {
        using var game = CharacterScreen.Start();
        game.Tap(game.Item(3));
        Assert.Equal("eye_3", game.Character.Record!.eye);
        Assert.Empty(game.Maker.m_selectedItemList);
    }

    [Fact]
    public void Opening_a_category_switches_on_the_worn_item_or_the_empty_button()
    {
        using var game = CharacterScreen.Start();
        game.OpenTab("hairF_");
        game.Tap(game.Item(9));
        game.OpenTab("top_");
        Assert.True(game.Items[0].Node.GetComponent<Toggle>()!.IsOn);
        game.OpenTab("hairF_");
        // Single fails both when no button is on and when two are, so it also proves that the
        // selection is exclusive.
        var on = game.Items.Single(i => i.Node.GetComponent<Toggle>()!.IsOn);
        Assert.Equal(9, on.m_index);
    }

    [Fact]
    public void Palette_buttons_colour_the_character_and_the_swatch()
    {
        using var game = CharacterScreen.Start();
        var maker = game.Maker;
        // The position of a button in its palette is the index into the colour arrays: child 4
        // must give m_skinInColor[4] and m_skinOutColor[4]. Reordering one without the other
        // breaks this.
        game.Host.Click(maker.m_skinColors!.GetChild(4));
        game.Host.Click(maker.m_hairColors!.GetChild(7));
        game.Host.Step();
        Assert.Equal(maker.m_skinInColor[4], game.Character.m_imageBody!.Color);
        Assert.Equal(maker.m_skinOutColor[4], game.Character.m_imageBodyOutLine!.Color);
        Assert.Equal(maker.m_skinInColor[4], maker.m_imageSelectedSkinColor!.Color);
        Assert.Equal(maker.m_hairColor[7], game.Character.m_imageHairF!.Color);
        Assert.Equal(CharacterSaveData.ColorText(maker.m_hairColor[7]), game.Character.Record!.hairColor);
    }

    [Fact]
    public void The_free_skin_editor_changes_one_channel_with_alpha_1_and_leaves_the_outline_alone()
    {
        using var game = CharacterScreen.Start();
        var maker = game.Maker;
        var outline = game.Character.m_imageBodyOutLine!.Color;
        var before = game.Character.m_imageBody!.Color;
        game.Host.Click(game.Named("SkinPalette").FindDeep("ButtonFreeColor")!);
        game.Host.Step();
        Assert.True(maker.m_imageSkinRGB!.Node.ActiveSelf);
        Assert.False(maker.m_imageHairRGB!.Node.ActiveSelf);
        var slider = maker.m_imageSkinRGB.m_sliderG!;
        // A click takes a screen position, so the point 150 canvas units left of the slider's
        // centre is converted first. Left of the centre means less green.
        var left = game.Host.Camera.CanvasToScreen(slider.Node.CanvasCenter - new System.Numerics.Vector2(150, 0));
        game.Host.Click(left);
        game.Host.Step();
        var after = game.Character.m_imageBody.Color;
        Assert.Equal(before.R, after.R);
        Assert.Equal(before.B, after.B);
        // A drop of more than 0.2 cannot be a rounding difference, so the slider really moved.
        Assert.True(after.G < before.G - 0.2f);
        Assert.Equal(1f, after.A);
        Assert.Equal(after, maker.m_imageSelectedSkinColor!.Color);
        Assert.Equal(outline, game.Character.m_imageBodyOutLine.Color);

        // The record must hold the free colour once Save is tapped, before a popup is answered.
        game.Tap("ButtonSave");
        Assert.Equal(CharacterSaveData.ColorText(after), game.Character.Record!.skinColorIn);
    }

    [Fact]
    public void The_top_toggle_puts_the_pants_over_the_top_and_swaps_its_icon()
    {
        using var game = CharacterScreen.Start();
        game.Tap("ToggleOnTop");
        Assert.False(game.Character.Record!.isOn);
        // The top starts above the pants, as isOn true says. The toggle exchanges them, which puts
        // the pants at 17, the upper of the two places.
        Assert.Equal(17, game.Character.m_imageBottom!.Node.SiblingIndex);
        Assert.Same(game.Maker.m_spriteUnderTop, game.Maker.m_imageTop!.Sprite);
    }

    [Fact]
    public void Back_asks_first_and_leaving_resets_the_screen_for_a_fresh_character()
    {
        using var game = CharacterScreen.Start();
        game.OpenTab("top_");
        game.Tap(game.Item(9));
        game.Tap("ButtonBack");
        // Stay closes the warning and keeps the edit; the second round answers ButtonOk, which
        // leaves without saving.
        game.Press(p => p.m_popupWarningSave, "ButtonStay");
        game.Settle();
        Assert.Null(GameFixture.Shown(p => p.m_popupWarningSave));
        Assert.True(game.Controller.m_panelCharacter!.ActiveSelf);
        Assert.Equal("top_9", game.Character.Record!.top);

        game.Tap("ButtonBack");
        game.Press(p => p.m_popupWarningSave, "ButtonOk");
        game.Settle();
        Assert.False(game.Controller.m_panelCharacter.ActiveSelf);
        Assert.Empty(game.Maker.m_selectedItemList);
        // The character is gone after leaving, so game.Character may be read again only once the
        // screen has been reopened.
        Assert.Null(game.Maker.m_characterObjc);
        Assert.Empty(SavedCharacters.Load());

        game.Controller.ChangePanelToCharacter();
        game.Settle();
        Assert.Equal("", game.Character.Record!.top);
        Assert.All(game.Items.Skip(1), i => Assert.Equal("eye_", i.m_prefix));
    }

    [Fact]
    public void Saving_an_edited_character_replaces_its_entry()
    {
        using var game = CharacterScreen.Start();
        // Builds two entries, eye_2 at position 0 and eye_3 at position 1. The second visit starts
        // a new character, so its save appends.
        game.Tap(game.Item(2));
        game.Tap("ButtonSave");
        game.Press(p => p.m_popupSaveFree, "ButtonYes");
        game.Settle();
        game.Controller.ChangePanelToCharacter();
        game.Settle();
        game.Tap(game.Item(3));
        game.Tap("ButtonSave");
        game.Press(p => p.m_popupSaveFree, "ButtonYes");
        Assert.Equal(2, SavedCharacters.Load().Count);
        game.Settle();

        // Loading entry 0 makes the next save an edit of that entry. The count stays 2, entry 0
        // gains mouth_1, and entry 1 still has eye_3.
        game.Controller.LoadCharacter(0);
        game.Settle();
        Assert.Equal("eye_2", game.Character.Record!.eye);
        game.OpenTab("mouth_");
        game.Tap(game.Item(1));
        game.Tap("ButtonSave");
        game.Press(p => p.m_popupSaveFree, "ButtonYes");
        var saved = SavedCharacters.Load();
        Assert.Equal(2, saved.Count);
        Assert.Contains("\"mouth\":\"mouth_1\"", saved[0]);
        Assert.Contains("\"eye\":\"eye_3\"", saved[1]);
    }

    [Fact]
    public void Tab_badges_follow_the_new_item_list()
    {
        using var game = CharacterScreen.Start();
        Assert.False(game.Maker.SetNewItem());
        GameData.Instance.SetOwnItem("hat_9", true);
        // The result tells whether there is something new, and the call brings the tab badges up
        // to date, so they are read after it.
        Assert.True(game.Maker.SetNewItem());
        Assert.True(game.Named("Tabhat").FindDeep("New")!.ActiveSelf);
        Assert.False(game.Named("Tabeye").FindDeep("New")!.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_tabs_open_categories_whose_first_item_is_free()
    {
        using var game = CharacterScreen.Start();
        foreach (var tab in new[] { 0, 1, 2, 4, 5, 6, 7, 10, 11 })
        {
            game.Maker.SetItemScrollHContents(tab);
            // Position 1 is the first real item, after the empty button. Being free, it can be
            // clicked in these tabs without adding to the list to pay.
            var first = game.Items[1];
            Assert.False(first.m_isLock, $"tab {tab}");
            game.Maker.ClickItem();
        }
        Assert.Empty(game.Maker.m_selectedItemList);
        // "Second" counts the empty button as the first, so the sprite belongs to Items[1].
        Assert.Equal(game.Items[1].m_imageItem!.Sprite, game.Maker.GetSecondItemSprite());
    }

    [Fact]
    public void A_saved_character_is_still_in_the_list_after_a_restart_and_loads_with_its_items_selected()
    {
        using var game = CharacterScreen.Start();
        game.Tap(game.Item(2));
        game.OpenTab("hairF_");
        game.Tap(game.Item(3));
        game.Game.Tap(game.Maker.m_hairColors!.GetChild(5));
        game.Tap("ButtonSave");
        game.Press(p => p.m_popupSaveFree, "ButtonYes");

        // The helper properties look up the current controller on each read, so after the restart
        // they reach the new screen and not the old one.
        game.Game.Restart();
        var saved = Assert.Single(SavedCharacters.Load());
        var record = CharacterSaveData.FromJson(saved);
        Assert.Equal(("eye_2", "hairF_3"), (record.eye, record.hairF));
        Assert.Equal(CharacterSaveData.ColorText(game.Maker.m_hairColor[5]), record.hairColor);

        game.Controller.ShowPanelToDeco();
        game.Controller.LoadCharacter(0);
        game.Settle();
        // Loading opens on the eyes, so the one button switched on is eye number 2.
        Assert.Equal(2, game.Items.Single(i => i.Node.GetComponent<Toggle>()!.IsOn).m_index);
        Assert.Equal(game.Maker.m_hairColor[5], game.Character.m_imageHairF!.Color);
    }

    [Fact]
    public void Coming_back_shows_the_first_tab_with_the_empty_button_on()
    {
        using var game = CharacterScreen.Start();
        game.OpenTab("top_");
        game.Controller.ShowPanelToDeco();
        game.Controller.ShowPanelCharacter();
        game.Host.Step();
        Assert.All(game.Items.Skip(1), i => Assert.Equal("eye_", i.m_prefix));
        Assert.True(game.Items[0].Node.GetComponent<Toggle>()!.IsOn);
        // OpenTab may have scrolled the tab strip, and coming back must return it to its start.
        Assert.Equal(0, game.Maker.m_scrollHContents!.AnchoredPosition.X);
    }

    [Fact]
    public void Wearing_a_newly_owned_item_clears_its_badge()
    {
        using var game = CharacterScreen.Start();
        GameData.Instance.SetOwnItem("eye_20", true);
        // The eye list was made before the item was owned; leaving the tab and returning makes it
        // again with the badge.
        game.OpenTab("mouth_");
        game.OpenTab("eye_");
        var item = game.Item(20);
        Assert.True(item.m_imageNew!.ActiveSelf);
        Assert.False(item.m_isLock);
        game.Tap(item);
        Assert.False(item.m_imageNew.ActiveSelf);
        // Wearing clears the "new" mark but not the ownership, and an owned item never joins the
        // list to pay.
        Assert.False(GameData.Instance.IsNewOwnItem("eye_20"));
        Assert.True(GameData.Instance.IsOwnItem("eye_20"));
        Assert.Empty(game.Maker.m_selectedItemList);
    }

    [Fact]
    public void The_back_key_on_the_leave_warning_stays_on_the_character_screen()
    {
        using var game = CharacterScreen.Start();
        game.Host.Click(game.Named("ButtonBack"));
        game.Host.StepSeconds(0.3f);
        Assert.NotNull(GameFixture.Shown(p => p.m_popupWarningSave));
        // Escape is the back key here. It answers the warning as Stay does, and must not count as
        // a second request to leave.
        game.Host.PressKey(Key.Escape);
        game.Host.Step(2);
        game.Settle();
        Assert.Null(GameFixture.Shown(p => p.m_popupWarningSave));
        Assert.True(game.Controller.m_panelCharacter!.ActiveSelf);
    }

    [Theory]
    [InlineData("eye_")]
    [InlineData("top_")]
    public void Item_number_0_stays_worn_and_selected_when_its_tab_is_opened_again(string prefix)
    {
        using var game = CharacterScreen.Start();
        game.OpenTab(prefix);
        game.Tap(game.Item(0));
        // Number 0 is the edge case because GetItemIndex also returns 0 when nothing is worn. A
        // selection made from the number alone would confuse eye_0 with an empty category.
        var field = CharacterCategory.Of(prefix)!.Field;
        Assert.Equal(prefix + "0", game.Character.Record!.Get(field));

        game.OpenTab("shoes_");
        game.OpenTab(prefix);
        Assert.Equal(prefix + "0", game.Character.Record!.Get(field));
        Assert.True(game.Item(0).Node.GetComponent<Toggle>()!.IsOn);
        // Item(0) finds the button by its item number, Items[0] by its position; the latter is the
        // empty button, which must be off.
        Assert.False(game.Items[0].Node.GetComponent<Toggle>()!.IsOn);
    }
}
