/*
 * Checks the parts of the room around the editing itself: the list of saved characters, coins and
 * the high earning period, drag thresholds, badges, sliding panels and delete mode. Tests seed the
 * store or the static clock, act through clicks or through MakerController, step the host until
 * animations end, and then compare nodes with stored data. SavedCharacters holds the looks as JSON
 * texts in list order, and an entry's index is its position there, so list and entries are checked
 * together.
 */
using System.Numerics;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>The saved-character list, coins and high earning, the drag threshold of each screen, and the panels.</summary>
public class RoomExtrasTests
{
    /// <summary>
    /// Looks that differ only in hairF, so that one value is enough to tell which character an
    /// entry or a record holds.
    /// </summary>
    static string Look(string hair) => new CharacterSaveData { hairF = hair }.ToJson();

    /// <summary>
    /// The list is seeded before the room opens, so the entries are built from it as they would be
    /// at a normal start.
    /// </summary>
    static RoomScreen WithThreeCharacters() => RoomScreen.Open(store: store =>
        store.SetString(SavedCharacters.Key, JsonSerializer.Serialize(new[] { Look("hairF_1"), Look("hairF_2"), Look("hairF_3") })));

    /// <summary>
    /// Skips destroyed nodes, which may still be among the children after a deletion and would
    /// spoil counts and indexes.
    /// </summary>
    static List<ButtonCharacter> Entries(RoomScreen room) =>
        room.Deco.m_scrollContentsCh!.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<ButtonCharacter>()!).ToList();

    [Fact]
    public void Deleting_a_saved_character_shifts_the_list_and_leaves_a_placed_copy_alone()
    {
        using var room = WithThreeCharacters();
        room.OpenTab(0);
        var entries = Entries(room);
        Assert.Equal([0, 1, 2], entries.Select(e => e.index));
        // Clicking an entry puts a copy of the character in the landing node; the entry itself
        // stays in the list.
        room.Host.Click(entries[1].Node);
        room.Host.Step();
        var placed = room.Landing.Children.Single().GetComponent<CharacterObject>()!;
        Assert.Equal("hairF_2", placed.m_saveData.character!.hairF);

        room.Host.Click(entries[1].m_buttonDelete!.Node);
        room.Host.StepSeconds(0.5f);
        var popup = room.Popups.m_popupDeleteItem!;
        Assert.True(popup.ActiveSelf);
        room.Tap(popup, "ButtonYes");

        var left = Entries(room);
        // Removing index 1 from 0, 1, 2 renumbers the last entry from 2 to 1. With a stale index,
        // a later delete or edit would hit the wrong saved look.
        Assert.Equal([0, 1], left.Select(e => e.index));
        Assert.Equal(["hairF_1", "hairF_3"], SavedCharacters.Load().Select(j => CharacterSaveData.FromJson(j).hairF));
        Assert.Equal(["hairF_1", "hairF_3"], left.Select(e => e.m_character!.m_saveData.character!.hairF));
        // The placed character holds its own look, both in memory and in the stored character
        // array, so deleting the saved one must not change it.
        Assert.Equal("hairF_2", placed.m_saveData.character!.hairF);
        var characters = JsonSerializer.Deserialize<string[]>(room.Store.GetString(GameData.MainCharacterDataKey))!;
        Assert.Equal("hairF_2", CharacterSaveData.FromJson(Assert.Single(characters)).hairF);
    }

    /// <summary>
    /// The popup only asks: until Yes is tapped, both the stored list and its entries stay as they
    /// are.
    /// </summary>
    [Fact]
    public void Saying_no_keeps_the_saved_character()
    {
        using var room = WithThreeCharacters();
        room.OpenTab(0);
        room.Host.Click(Entries(room)[0].m_buttonDelete!.Node);
        room.Host.StepSeconds(0.5f);
        room.Tap(room.Popups.m_popupDeleteItem!, "ButtonNo");
        Assert.Equal(3, SavedCharacters.Load().Count);
        Assert.Equal(3, Entries(room).Count);
    }

    [Fact]
    public void A_placed_character_keeps_its_whole_look_across_a_restart_in_the_character_array()
    {
        using var room = WithThreeCharacters();
        room.OpenTab(0);
        room.Host.Click(Entries(room)[2].Node);
        room.Host.Step();
        // A tap on the placed character flips it, so the restart has to restore the mirrored scale
        // along with the look.
        room.Host.Click(room.On(room.Landing.GetChild(0)));

        room.Restart();
        var character = Assert.Single(room.Layer(2).Children);
        Assert.Equal(Look("hairF_3"), character.GetComponent<CharacterObject>()!.m_saveData.character!.ToJson());
        Assert.Equal(-1.5f, character.LocalScale.X);
        // The look belongs in the character array only; the main records must not carry a second
        // copy.
        Assert.DoesNotContain("hairF", room.MainData);
    }

    [Fact]
    public void A_new_saved_character_joins_the_end_and_an_edit_reloads_only_its_entry()
    {
        using var room = WithThreeCharacters();
        SavedCharacters.Append(Look("hairF_9"));
        // Appending changes just the store. This call makes the room add the entry, and the
        // character tab is selected as well.
        MakerController.Instance!.SaveCharacter();
        room.Host.StepSeconds(0.3f);
        Assert.True(room.Deco.m_toggles[0].IsOn);
        Assert.Equal([0, 1, 2, 3], Entries(room).Select(e => e.index));

        // Two stored looks change but only index 0 is announced as edited. Entry 1 therefore still
        // shows hairF_2 although the store has hairF_8, which proves that a single entry is
        // reloaded.
        SavedCharacters.Replace(0, Look("hairF_7"));
        SavedCharacters.Replace(1, Look("hairF_8"));
        MakerController.Instance!.EditCharacter(0);
        Assert.Equal(["hairF_7", "hairF_2", "hairF_3", "hairF_9"], Entries(room).Select(e => e.m_character!.m_saveData.character!.hairF));
    }

    /// <summary>Opens the coin drawer and taps the touch area once; waits until the coin has flown to the display.</summary>
    static void TapForCoin(RoomScreen room)
    {
        // The opening button is active only while the drawer is closed, so a second call in the
        // same test skips this and taps straight away.
        if (room.Deco.m_touchDown!.ActiveSelf)
        {
            room.Host.Click(room.Deco.m_touchDown);
            room.Host.StepSeconds(0.4f);
        }
        var area = room.Deco.m_panelTouchArea!.Find("TouchArea")!;
        room.Host.Click(area);
        room.Host.StepSeconds(2);
    }

    /// <summary>
    /// The argument is the end of high earning in seconds from now, null meaning that none was set.
    /// The end itself still counts: 0 pays 3 coins, while -1 is over and pays 1.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(100L, 3)]
    [InlineData(0L, 3)]
    [InlineData(-1L, 1)]
    public void A_tapped_coin_pays_the_earning_rate_and_one_experience(long? highEarningFromNow, int coins)
    {
        using var room = RoomScreen.Open();
        // The clock is frozen so that the end time computed here and the check made when the coin
        // is paid use the same second.
        Static.WallClock = () => new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Utc);
        if (highEarningFromNow is { } o) room.Data.HighEarningTime = (Static.NowTime() + o).ToString(System.Globalization.CultureInfo.InvariantCulture);

        TapForCoin(room);

        // A room opens with 3000 coins, so the balance is 3001 or 3003. Experience rises by one
        // whatever the rate.
        Assert.Equal((3000 + coins, 1), (room.Data.CoinCount, room.Data.GameExp));
        Assert.Equal(0, room.Deco.m_coinParent!.Children.Count(c => !c.IsDestroyed));
    }

    /// <summary>
    /// Two taps at the normal rate turn 3000 into 3002. The drawer stays open between them and
    /// closes only by its own button.
    /// </summary>
    [Fact]
    public void Every_tap_makes_one_coin_and_the_drawer_closes_again()
    {
        using var room = RoomScreen.Open();
        TapForCoin(room);
        TapForCoin(room);
        Assert.Equal(3002, room.Data.CoinCount);
        Assert.Equal(DecoMaker.DrawerOpenY, room.Deco.m_panelTouchArea!.AnchoredPosition.Y);
        room.Host.Click(room.Deco.m_touchUp!);
        room.Host.StepSeconds(0.4f);
        Assert.Equal(DecoMaker.DrawerClosedY, room.Deco.m_panelTouchArea.AnchoredPosition.Y);
        Assert.True(room.Deco.m_touchDown!.ActiveSelf);
    }

    [Fact]
    public void The_closed_drawer_hides_whole_behind_the_top_bar_and_the_open_one_fits_between_the_button_columns()
    {
        using var room = RoomScreen.Open();
        var drawer = room.Deco.m_panelTouchArea!.Find("TouchArea")!;
        // Canvas heights are measured from the centre, so the bar's lower edge is half the
        // reference height minus the bar's height. Half a unit of tolerance absorbs rounding.
        var barBottom = room.Host.Camera.ReferenceSize.Y / 2 - TopBars.Height;
        Assert.True(VisiblePicture.CanvasBounds(drawer).YMin >= barBottom - 0.5f, "a sliver of the closed drawer shows under the top bar");

        room.Host.Click(room.Deco.m_touchDown!);
        room.Host.StepSeconds(0.4f);
        var open = VisiblePicture.CanvasBounds(drawer);
        // Inactive buttons are skipped, since the drawer cannot cover what is not shown.
        foreach (var button in room.Deco.m_panelButtons!.GetComponentsInChildren<Button>().Where(b => b.Node.ActiveInHierarchy))
        {
            Assert.False(open.Overlaps(VisiblePicture.CanvasBounds(button.Node)), $"the open drawer runs under {button.Node.Name}");
        }
    }

    /// <summary>
    /// The 150 seconds are added to the later of now and the current end. An end 100 seconds ahead
    /// becomes 250, while one that passed 10 seconds ago counts from now and gives 150. An
    /// unwatched video leaves the end at 100.
    /// </summary>
    [Theory]
    [InlineData("100", true, 250)]
    [InlineData("-10", true, 150)]
    [InlineData(null, true, 150)]
    [InlineData("100", false, 100)]
    public void A_watched_video_adds_150_seconds_of_high_earning(string? endFromNow, bool watched, long expectedFromNow)
    {
        using var room = RoomScreen.Open();
        var now = new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Utc);
        Static.WallClock = () => now;
        if (endFromNow != null) room.Data.HighEarningTime = (Static.NowTime() + long.Parse(endFromNow)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Answers the reward video at once with the given result, so no real advertisement is
        // needed.
        GameFixture.AnswerRewardVideos(room.Host, () => watched);

        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("HighEarning")!);

        var expected = endFromNow == null && !watched ? "0" : (Static.NowTime() + expectedFromNow).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, room.Data.HighEarningTime);
    }

    /// <summary>
    /// Worked values: 420 × 0.1 / 2.54 = 16.5, cut to 16; 420 × 0.5 / 2.54 = 82.7, cut to 82; 96 ×
    /// 0.1 / 2.54 = 3.8, cut to 3; 96 × 0.5 / 2.54 = 18.9, cut to 18.
    /// </summary>
    [Theory]
    [InlineData(420f, 0.1f, 16f)]
    [InlineData(420f, 0.5f, 82f)]
    [InlineData(96f, 0.1f, 3f)]
    [InlineData(96f, 0.5f, 18f)]
    public void The_drag_threshold_is_the_dots_per_inch_times_centimetres_over_2_54_truncated(float dpi, float cm, float pixels)
    {
        using var room = RoomScreen.Open();
        // Set before a panel is shown, because showing the panel is what applies the threshold for
        // the current screen density.
        room.Host.Camera.Dpi = dpi;
        var controller = MakerController.Instance!;
        // The centimetres in the row are not passed on; they only select the screen whose own
        // constant should give the expected pixels.
        if (cm == MakerController.RoomDragThresholdCM) controller.ShowPanelToDeco();
        else controller.ShowPanelCharacter();
        Assert.Equal(pixels, room.Host.Events.DragThreshold);
    }

    [Fact]
    public void On_a_420_dpi_screen_a_short_move_in_the_room_already_drags_while_the_character_screen_waits_longer()
    {
        using var room = RoomScreen.Open();
        room.Host.Camera.Dpi = 420;
        MakerController.Instance!.ShowPanelToDeco();
        var pet = room.Place(1, "pet_0");
        var start = room.On(pet);
        room.Host.PointerDown(start);
        room.Host.Step();
        // Sixteen pixels is exactly the room's threshold at 420 dots per inch, so reaching the
        // threshold is enough to start a drag.
        room.Host.PointerMove(start + new Vector2(0, 16));
        room.Host.Step();
        Assert.True(room.Deco.isDraged);
        room.Host.PointerUp(start + new Vector2(0, 16));
        room.Host.Step();

        MakerController.Instance.ShowPanelCharacter();
        Assert.Equal(82f, room.Host.Events.DragThreshold);
    }

    [Fact]
    public void Tab_badges_follow_the_new_items_of_their_prefix_and_the_character_badge_follows_the_hub()
    {
        using var room = RoomScreen.Open();
        room.Data.SetOwnItem("pet_9", true);
        room.Deco.SetNewItem(true);
        var badges = room.Deco.m_toggles.Select(t => t.Node.GetComponent<ToggleItem>()?.m_imageNew?.ActiveSelf).ToArray();
        // One value per tab, in tab order. The character tab has no badge of this kind, hence
        // null, and only the pet tab matches the prefix of pet_9.
        Assert.Equal(new bool?[] { null, true, false, false, false, false }, badges);
        Assert.True(room.Deco.m_buttonNewCharacter!.ActiveSelf);

        room.OpenTab(1);
        // Using the item ends its time as new. The following SetNewItem call refreshes the tab
        // badges, and its argument sets the character badge.
        room.TapItem("pet_9");
        room.Deco.SetNewItem(false);
        Assert.False(room.Deco.m_toggles[1].Node.GetComponent<ToggleItem>()!.m_imageNew!.ActiveSelf);
        Assert.False(room.Deco.m_buttonNewCharacter.ActiveSelf);
    }

    [Fact]
    public void The_arrow_pressed_twice_quickly_runs_one_slide()
    {
        using var room = RoomScreen.Open();
        var arrow = room.Deco.m_panelItemList!.FindDeep("Arrow")!;
        // The second click arrives while the slide is running and must be ignored. If it counted,
        // the panel would end up open again instead of hidden at offset 0.
        room.Host.Click(arrow);
        room.Host.Click(arrow);
        room.Host.StepSeconds(0.5f);
        Assert.Equal(0f, room.Deco.m_panelDecoMaker!.OffsetMin.Y);
        Assert.False(room.Deco.m_isShown);
        Assert.False(room.Deco.m_panelItem!.ActiveSelf);
        Assert.Equal(90f, room.Deco.m_imageArrow!.LocalRotation);

        room.Host.Click(arrow);
        room.Host.StepSeconds(0.5f);
        Assert.Equal(DecoMaker.ListsHeight, room.Deco.m_panelDecoMaker.OffsetMin.Y);
        Assert.True(room.Deco.m_isShown);
    }

    [Fact]
    public void Delete_mode_shows_a_delete_button_on_new_and_moved_objects_alike_and_one_tap_deletes()
    {
        using var room = RoomScreen.Open();
        // One object is left where it landed and the other is dragged into the room, because
        // delete mode has to cover both places.
        var fresh = room.Place(1, "pet_0");
        var placed = room.Place(1, "pet_1");
        room.Drag(placed, new Vector2(60, 120));
        room.Host.Click(room.Deco.m_panelDecoPage!.FindDeep("Done")!);
        room.Host.StepSeconds(0.5f);

        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("DeleteMode")!);
        room.Host.StepSeconds(0.5f);
        var button = placed.GetComponent<ColliderChecker>()!.m_buttonDelete!;
        Assert.True(button.ActiveInHierarchy);
        Assert.True(fresh.GetComponent<ColliderChecker>()!.m_buttonDelete!.ActiveInHierarchy);

        // In this mode the click deletes without a warning popup, and the button goes with its
        // object. The remaining record shows that the deletion was saved too.
        room.Host.Click(button);
        room.Host.Step();
        Assert.True(placed.IsDestroyed);
        Assert.True(button.IsDestroyed);
        Assert.Equal(["pet_0"], room.StoredRecords().Select(r => r.name));
    }

    /// <summary>
    /// Each caption is also measured against its button, since the text length differs by language
    /// and a longer translation could overflow.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Make your first character")]
    [InlineData("ko-KR", "첫 캐릭터 만들기")]
    [InlineData("ja-JP", "はじめてのキャラをつくろう")]
    public void The_empty_character_tab_offers_a_first_character_that_opens_the_character_screen(string locale, string caption)
    {
        using var room = RoomScreen.Open(options: new LaunchOptions { Locale = locale });
        room.OpenTab(0);
        var button = room.Deco.m_buttonFirstCharacter!;
        Assert.True(button.ActiveInHierarchy);
        var label = button.GetComponentInChildren<Label>()!;
        Assert.Equal(caption, label.Text);
        Assert.True(label.GetLayout().Fits, $"'{caption}' does not fit its button");

        room.Game.Tap(button);
        room.Host.StepSeconds(1.5f);

        Assert.True(MakerController.Instance!.CharacterScreen!.Node.ActiveInHierarchy);
        Assert.False(room.Deco.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// The button depends on the list being empty, not on the first start: it hides when a
    /// character is saved and returns when the last one is deleted, within the same session.
    /// </summary>
    [Fact]
    public void The_first_character_button_leaves_with_the_first_saved_character_and_comes_back_when_the_last_is_deleted()
    {
        using var room = RoomScreen.Open();
        SavedCharacters.Append(Look("hairF_4"));
        MakerController.Instance!.SaveCharacter();
        room.Host.StepSeconds(0.3f);
        Assert.False(room.Deco.m_buttonFirstCharacter!.ActiveInHierarchy);

        room.Host.Click(Entries(room)[0].m_buttonDelete!.Node);
        room.Host.StepSeconds(0.5f);
        room.Tap(room.Popups.m_popupDeleteItem!, "ButtonYes");

        Assert.Empty(SavedCharacters.Load());
        Assert.True(room.Deco.m_buttonFirstCharacter.ActiveInHierarchy);
    }
}
