/*
 * Edits a room with simulated pointer and key input and compares the node tree with the records
 * kept in the store. A test opens a room, sometimes with records seeded beforehand, places or
 * drags objects, then reads their parent, scale, position or stored text. Restarting the room
 * rebuilds it from the store, which proves that a change was saved and not just shown. Top-level
 * objects, their children and character looks are stored under separate keys, so some tests read
 * more than one of them.
 */
using System.Numerics;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>Placing, dragging, attaching, flipping, text stickers and the trash, all by pointer through the event system.</summary>
public class RoomEditingTests
{
    /// <summary>An empty spot of the floor, clear of the trash area and the buttons.</summary>
    static readonly Vector2 FloorLeft = new(-200, 60);

    /// <summary>
    /// The stored form is a JSON array of strings, each of which is itself the JSON text of one
    /// record, so the records are encoded twice.
    /// </summary>
    static string Stored(params MainSaveData[] records) => JsonSerializer.Serialize(records.Select(r => r.ToJson()).ToArray());

    [Fact]
    public void A_pet_dropped_on_a_table_is_the_tables_child_after_a_restart_and_dragging_it_away_makes_it_top_level()
    {
        using var room = RoomScreen.Open();
        room.Own("interior_2_3");
        var table = room.Place(3, "interior_2_3");
        room.DragFeetTo(table, FloorLeft);
        var pet = room.Place(1, "pet_0");
        // Releasing the pet with its feet at the table's centre is what attaches it to the table.
        room.DragFeetTo(pet, table.CanvasCenter);

        Assert.Same(table, pet.Parent);
        // Once attached, the pet has no top-level record of its own. Its text sits in the children
        // array, which has one inner list per top-level record: one table, so one list, holding
        // one pet.
        var tableRecord = Assert.Single(room.StoredRecords());
        Assert.Equal("interior_2_3", tableRecord.name);
        var children = JsonSerializer.Deserialize<string[][]>(room.Store.GetString(GameData.MainChildrenDataKey))!;
        var petText = Assert.Single(Assert.Single(children));
        Assert.True(MainSaveData.TryParse(petText, out var petRecord));
        Assert.Equal("pet_0", petRecord.name);
        Assert.Equal("[\"\"]", room.Store.GetString(GameData.MainCharacterDataKey));

        room.Restart();
        var rebuiltTable = Assert.Single(room.Layer(2).Children);
        // Picks the child that carries a ColliderChecker, as a placed object does, so other nodes
        // under the table do not upset the count.
        var rebuiltPet = Assert.Single(rebuiltTable.Children, c => c.GetComponent<ColliderChecker>() != null);
        Assert.Equal(new Vector2(petRecord.pos.X, petRecord.pos.Y), rebuiltPet.AnchoredPosition);
        // An attached pet is rebuilt at a local scale of 1.25, where a top-level pet has 1.5.
        Assert.Equal(new Vector3(1.25f, 1.25f, 1), rebuiltPet.LocalScale);

        // Dragging the pet off the table turns it back into a top-level record after the table's,
        // so the children array grows to two lists, both empty.
        room.DragFeetTo(rebuiltPet, new Vector2(150, -20));
        Assert.Same(room.Layer(2), rebuiltPet.Parent);
        Assert.Equal(["interior_2_3", "pet_0"], room.StoredRecords().Select(r => r.name));
        Assert.Equal("[[],[]]", room.Store.GetString(GameData.MainChildrenDataKey));
    }

    /// <summary>
    /// Layer 0 objects do not take children: unlike a drop on a table, this leaves the pet as a
    /// top-level object with a record of its own.
    /// </summary>
    [Fact]
    public void A_pet_dropped_over_a_layer_0_object_stays_in_layer_2()
    {
        using var room = RoomScreen.Open(store: store => store.SetString(GameData.MainDataKey,
            Stored(new MainSaveData { name = "interior_0_0", pos = new Vector3(-200, -120, 0) })));
        var carpet = Assert.Single(room.Layer(0).Children);
        var pet = room.Place(1, "pet_1");
        room.DragFeetTo(pet, carpet.CanvasCenter);

        Assert.Same(room.Layer(2), pet.Parent);
        Assert.Equal(2, room.StoredRecords().Count);
    }

    /// <summary>
    /// The flip is stored as the sign in opposite and shown as the sign of the X scale, 1.5 or
    /// -1.5. The third tap leaves the pet flipped, so the restart has a mirrored state to rebuild.
    /// </summary>
    [Fact]
    public void A_tap_flips_and_saves_a_second_tap_flips_back_and_a_flipped_object_rebuilds_mirrored()
    {
        using var room = RoomScreen.Open();
        var pet = room.Place(1, "pet_2");

        room.Host.Click(room.On(pet));
        Assert.Equal(-1.5f, pet.LocalScale.X);
        Assert.Equal(-1f, Assert.Single(room.StoredRecords()).opposite);

        room.Host.Click(room.On(pet));
        Assert.Equal(1.5f, pet.LocalScale.X);
        Assert.Equal(1f, Assert.Single(room.StoredRecords()).opposite);

        room.Host.Click(room.On(pet));
        room.Restart();
        Assert.Equal(new Vector3(-1.5f, 1.5f, 1), Assert.Single(room.Layer(2).Children).LocalScale);
    }

    [Fact]
    public void A_text_sticker_tap_opens_its_text_which_is_saved_when_the_edit_ends_and_it_does_not_flip()
    {
        using var room = RoomScreen.Open();
        room.Own("sticker_6");
        var sticker = room.Place(2, "sticker_6");
        var field = sticker.GetComponent<StickerText>()!.m_inputfield!;

        // For a text sticker the tap starts editing instead of flipping, which is why the scale
        // and opposite are checked to be still positive below.
        room.Host.Click(room.On(sticker));
        Assert.True(field.IsEditing);
        room.Host.Type("Hello");
        room.Host.PressKey(Key.Enter);

        // Ending the edit with Enter also disables the field and clears the selection, besides
        // saving the text.
        Assert.False(field.Enabled);
        Assert.Equal(2f, sticker.LocalScale.X);
        var record = Assert.Single(room.StoredRecords());
        Assert.Equal(("Hello", 1f), (record.stickerText, record.opposite));
        Assert.Null(room.Deco.m_selectedObject);

        room.Restart();
        var rebuilt = Assert.Single(room.Stickers.Children);
        Assert.Equal("Hello", rebuilt.GetComponent<StickerText>()!.m_inputfield!.Text);
        // A text sticker comes back at its creation scale of 2, unlike a picture sticker, which is
        // rebuilt at 1.5.
        Assert.Equal(2f, rebuilt.LocalScale.X);
    }

    /// <summary>
    /// The creation scale and the rebuild scale differ for picture stickers, so the size changes
    /// from 2 to 1.5 across a restart although nobody touched the sticker.
    /// </summary>
    [Fact]
    public void A_picture_sticker_is_created_at_scale_2_and_rebuilt_at_1_5()
    {
        using var room = RoomScreen.Open();
        var sticker = room.Place(2, "sticker_0");
        Assert.Null(sticker.GetComponent<StickerText>());
        Assert.Equal(2f, sticker.LocalScale.X);
        room.Restart();
        Assert.Equal(1.5f, Assert.Single(room.Stickers.Children).LocalScale.X);
    }

    [Fact]
    public void An_object_released_over_the_trash_is_deleted_and_one_released_elsewhere_keeps_its_place_after_a_restart()
    {
        using var room = RoomScreen.Open();
        var doomed = room.Place(1, "pet_3");
        var kept = room.Place(1, "pet_4");
        room.DragFeetTo(kept, new Vector2(180, 40));
        // Read after the drag has ended, so it is the settled position that the restart must
        // reproduce.
        var keptPos = kept.AnchoredPosition;

        // The trash area is shown once an object is held, so the press and one step come before
        // the pointer moves to it.
        room.Host.PointerDown(room.On(doomed));
        room.Host.Step();
        var trash = room.Deco.m_trashArea!;
        Assert.True(trash.ActiveInHierarchy);
        room.Host.PointerMove(room.Host.ScreenPointOf(trash));
        room.Host.Step(2);
        // The colour changes while the object hovers over the area and must be back to resting
        // after the release, or the next drag would start with a highlighted trash.
        Assert.Equal(TrashArea.Touched, trash.GetComponent<Image>()!.Color);
        room.Host.PointerUp(room.Host.ScreenPointOf(trash));
        room.Host.Step(2);

        Assert.True(doomed.IsDestroyed);
        Assert.False(trash.ActiveSelf);
        Assert.Equal(TrashArea.Resting, trash.GetComponent<Image>()!.Color);
        room.Restart();
        var survivor = Assert.Single(room.Layer(2).Children);
        Assert.Equal(keptPos, survivor.AnchoredPosition);
    }

    /// <summary>
    /// New objects repeat over ten landing spots. The first step is the full (30, -50); later ones
    /// may be shorter, but never go left or up.
    /// </summary>
    [Fact]
    public void New_objects_cascade_down_and_right_inside_the_room_and_the_eleventh_lands_where_the_first_did()
    {
        using var room = RoomScreen.Open();
        room.OpenTab(1);
        for (int i = 0; i < 11; i++) room.TapItem("pet_0");

        Assert.Equal(11, room.Landing.ChildCount);
        var first = room.Landing.GetChild(0).AnchoredPosition;
        Assert.Equal(first + new Vector2(30, -50), room.Landing.GetChild(1).AnchoredPosition);
        // Nine steps join the ten spots. The tenth step, from index 9 to 10, jumps back to the
        // start, so it is left out here and checked by the equality below.
        var steps = Enumerable.Range(1, 9).Select(i => room.Landing.GetChild(i).AnchoredPosition - room.Landing.GetChild(i - 1).AnchoredPosition);
        Assert.All(steps, step => Assert.True(step.X is >= 0 and <= 30 && step.Y is <= 0 and >= -50, $"step {step}"));
        Assert.Equal(first, room.Landing.GetChild(10).AnchoredPosition);
        // Objects are saved while they are still in the landing node, before any drag.
        Assert.Equal(11, room.StoredRecords().Count);
    }

    /// <summary>
    /// Siblings are drawn in order, so a later child covers an earlier one. The records are seeded
    /// at heights -50, 100 and 20 and must end up as 100, 20, -50, which puts the lowest object in
    /// front.
    /// </summary>
    [Fact]
    public void The_depth_pass_draws_higher_objects_first()
    {
        using var room = RoomScreen.Open(store: store => store.SetString(GameData.MainDataKey, Stored(
            new MainSaveData { name = "interior_2_0", pos = new Vector3(-150, -50, 0) },
            new MainSaveData { name = "interior_2_1", pos = new Vector3(100, 100, 0) },
            new MainSaveData { name = "pet_0", pos = new Vector3(0, 20, 0) })));

        Assert.Equal([100f, 20f, -50f], room.Layer(2).Children.Select(c => c.AnchoredPosition.Y));
    }

    [Fact]
    public void Dragging_a_sofa_below_a_lamp_brings_it_in_front_as_soon_as_it_is_lower()
    {
        using var room = RoomScreen.Open(store: store => store.SetString(GameData.MainDataKey, Stored(
            new MainSaveData { name = "interior_2_0", pos = new Vector3(-200, 40, 0) },
            new MainSaveData { name = "interior_2_1", pos = new Vector3(150, 0, 0) })));
        var sofa = room.Layer(2).GetChild(0);
        var lamp = room.Layer(2).GetChild(1);
        Assert.Equal("interior_2_0", sofa.GetComponent<ColliderChecker>()!.m_saveData.name);

        // The sofa starts at height 40 and the lamp at 0. If a pixel equals a canvas unit, moving
        // down 30 leaves the sofa at 10, still behind; moving down 50 puts it at -10, in front.
        // Both indexes are read before the pointer is released, so the order has to change during
        // the drag.
        var start = room.On(sofa);
        room.Host.PointerDown(start);
        room.Host.Step();
        room.Host.PointerMove(start + new Vector2(0, -30));
        room.Host.Step();
        Assert.Equal(0, sofa.SiblingIndex);
        room.Host.PointerMove(start + new Vector2(0, -50));
        room.Host.Step();
        Assert.True(sofa.AnchoredPosition.Y < lamp.AnchoredPosition.Y);
        Assert.Equal(1, sofa.SiblingIndex);
        room.Host.PointerUp(start + new Vector2(0, -50));
        room.Host.Step();
    }

    [Fact]
    public void The_dragged_object_stays_under_the_pointer()
    {
        using var room = RoomScreen.Open();
        var pet = room.Place(1, "pet_0");
        // The offset from the object's position to its centre. The pointer grips the pet at its
        // centre, so after the move position plus offset must equal the pointer's canvas point.
        var grip = pet.CanvasCenter - pet.CanvasPosition;
        var start = room.On(pet);
        room.Host.PointerDown(start);
        room.Host.Step();
        var to = start + new Vector2(-140, -90);
        room.Host.PointerMove(to);
        room.Host.Step();

        Assert.Equal(room.Host.Camera.ScreenToCanvas(to), pet.CanvasPosition + grip);
        room.Host.PointerUp(to);
        room.Host.Step();
        Assert.Same(room.Layer(2), pet.Parent);
    }

    [Fact]
    public void Clearing_the_room_after_the_warning_leaves_no_records_and_the_plain_wall_and_floor()
    {
        using var room = RoomScreen.Open();
        room.Place(1, "pet_0");
        room.Place(2, "sticker_0");
        // A patterned wall is chosen first, so that the reset to the plain colour is a visible
        // change.
        room.OpenTab(4);
        room.TapItem("pattern_2");
        Assert.Equal("pattern_2", room.Data.BackgroundWall);

        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("ClearRoom")!);
        room.Host.StepSeconds(0.5f);
        var popup = room.Popups.m_popupWarningDelete!;
        Assert.True(popup.ActiveSelf);
        room.Tap(popup, "ButtonYes");
        room.Host.Step();

        Assert.Equal("[]", room.MainData);
        Assert.Empty(room.Data.LoadMainDatas);
        Assert.Equal(("FFFFFF", "C5C5C5"), (room.Data.BackgroundWall, room.Data.BackgroundBottom));
        // Child counts cannot be negative, so a sum of zero means that the landing node, the
        // stickers and layer 2 are all empty.
        Assert.Equal(0, room.Landing.ChildCount + room.Stickers.ChildCount + room.Layer(2).ChildCount);
        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void Choosing_a_plain_colour_stores_six_digits_and_a_pattern_its_name()
    {
        using var room = RoomScreen.Open();
        room.OpenTab(5);
        // Child 1 of the floor tab's list is a plain colour entry; the patterns are chosen by name
        // instead.
        var first = room.Deco.m_scrollContentsDeco!.GetChild(1);
        room.Host.Click(first);
        Assert.Equal("C5C5C5", room.Data.BackgroundBottom);
        room.TapItem("pattern_1");
        Assert.Equal("pattern_1", room.Data.BackgroundBottom);
        Assert.Equal(ImageType.Tiled, room.Deco.m_imageBottom!.Type);

        // The sprite's name after the restart shows that the stored text is read back as a pattern
        // and not as a colour.
        room.Restart();
        Assert.Equal("pattern_1", room.Deco.m_imageBottom!.Sprite?.Name);
    }
}
