/*
 * Drives a headless room with real pointer events and measures the outcome by the visible bounds
 * of pictures, in canvas units with the origin at the centre. Press, MoveBy and Release form one
 * drag and must be called in that order; splitting them lets a test inspect the trash while the
 * object is still held. Covered collects the controls that new objects have to avoid. Results are
 * read from the nodes and also from the stored records, so a change that reaches the screen but
 * not the save fails too.
 */
using System.Numerics;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>
/// What a new player reaches in the room: the trash takes only what the holding pointer (or a
/// large object's visible picture) brings over it, new objects land whole in the open room, and
/// in delete mode every placed object's mark can be tapped and deletes that object alone.
/// </summary>
public class RoomReachTests
{
    static string Look(string hair) => new CharacterSaveData { hairF = hair, top = "top_1" }.ToJson();

    /// <summary>
    /// Writes the store before the room is built. The value is a JSON array of strings, each itself
    /// the JSON of one character, and with a single entry the character list's first child is that
    /// character.
    /// </summary>
    static RoomScreen WithACharacter() => RoomScreen.Open(store: store =>
        store.SetString(SavedCharacters.Key, JsonSerializer.Serialize(new[] { Look("hairF_2") })));

    /// <summary>Presses the object where a press takes it; the trash appears.</summary>
    static void Press(RoomScreen room, Node obj)
    {
        room.Host.PointerDown(room.On(obj));
        room.Host.Step();
    }

    /// <summary>Moves the pressed pointer in steps by <paramref name="canvasStep"/> (reference pixels), still holding.</summary>
    static void MoveBy(RoomScreen room, Vector2 canvasStep)
    {
        var start = room.Host.Input.PointerPosition;
        // The step is added in canvas units and converted back, because canvas Y grows upward
        // while screen Y grows downward. Six equal moves follow, the last landing exactly on the
        // target.
        var to = room.Screen(room.Host.Camera.ScreenToCanvas(start) + canvasStep);
        for (int i = 1; i <= 6; i++)
        {
            room.Host.PointerMove(Vector2.Lerp(start, to, i / 6f));
            room.Host.Step();
        }
    }

    static void Release(RoomScreen room)
    {
        // Releases where the pointer already is, so the drop adds no movement of its own. The two
        // steps let a deletion finish before the caller checks it.
        room.Host.PointerUp(room.Host.Input.PointerPosition);
        room.Host.Step(2);
    }

    /// <summary>
    /// Where the held object goes against the trash's visible picture: "beside" leaves a gap of
    /// <c>gap</c> pixels to its left, "above" a gap (negative: an overlap) under its bottom edge.
    /// </summary>
    [Theory]
    [InlineData(1, "pet_3", "beside", 16f, false)]
    [InlineData(1, "pet_3", "above", 16f, false)]
    [InlineData(3, "interior_1_1", "above", 16f, false)]
    [InlineData(3, "interior_1_1", "above", -30f, true)]
    [InlineData(1, "pet_3", "pointer-inside", 0f, true)]
    public void The_trash_arms_only_for_what_is_really_over_it_and_keeps_what_is_released_beside_it(int tab, string item, string where, float gap, bool deleted)
    {
        using var room = RoomScreen.Open();
        room.Own(item);
        var obj = room.Place(tab, item);
        room.Deco.UnSelectedItem();
        room.Host.StepSeconds(0.3f);
        var trash = room.Deco.m_trashArea!;
        Press(room, obj);
        Assert.True(trash.ActiveInHierarchy);
        // Both bounds are taken after the press, when the trash is showing, and before any
        // movement, so their difference is the distance still to go.
        var bin = VisiblePicture.CanvasBounds(trash);
        var seen = VisiblePicture.CanvasBounds(obj);
        // For "beside", a bin starting at x = 100, an object ending at 40 and a gap of 16 give a
        // step of 44, which puts the object's right edge at 84. For "above", a gap of -30 sinks
        // the object's lower edge 30 into the bin. The remaining case carries the pointer itself
        // to the bin's centre.
        var step = where switch
        {
            "beside" => new Vector2(bin.XMin - gap - seen.XMax, bin.Center.Y - seen.Center.Y),
            "above" => new Vector2(bin.Center.X - seen.Center.X, bin.YMax + gap - seen.YMin),
            _ => bin.Center - room.Host.Camera.ScreenToCanvas(room.On(obj)),
        };

        MoveBy(room, step);
        var pointer = room.Host.Camera.ScreenToCanvas(room.Host.Input.PointerPosition);
        // Confirms the setup: in the wardrobe's overlapping case the pointer stays outside, so
        // only its picture can have armed the trash. The bounds are read again because an armed
        // trash changes size.
        Assert.Equal(where == "pointer-inside", VisiblePicture.CanvasBounds(trash).Contains(pointer));
        var area = trash.GetComponent<TrashArea>()!;
        Assert.Equal(deleted, area.IsArmed);
        Assert.Equal(deleted ? TrashArea.Touched : TrashArea.Resting, trash.GetComponent<Image>()!.Color);
        Release(room);

        Assert.Equal(deleted, obj.IsDestroyed);
        // A kept object leaves one stored record and a deleted one leaves none, so the save must
        // agree with the screen.
        Assert.Equal(deleted ? 0 : 1, room.StoredRecords().Count);
        Assert.Equal(Vector3.One, trash.LocalScale);
    }

    [Fact]
    public void The_armed_trash_grows_and_rocks_and_rests_again_when_the_object_leaves_it()
    {
        using var room = RoomScreen.Open();
        var pet = room.Place(1, "pet_0");
        room.Deco.UnSelectedItem();
        room.Host.StepSeconds(0.3f);
        var trash = room.Deco.m_trashArea!;
        Press(room, pet);
        MoveBy(room, VisiblePicture.CanvasBounds(trash).Center - room.Host.Camera.ScreenToCanvas(room.On(pet)));
        room.Host.StepSeconds(0.2f);
        Assert.True(trash.LocalScale.X > 1.1f);
        var tilt = trash.LocalRotation;
        room.Host.StepSeconds(0.07f);
        // Two samples 0.07 s apart only have to differ, which shows the rocking without fixing its
        // angle or speed.
        Assert.NotEqual(tilt, trash.LocalRotation);

        room.Host.PointerMove(room.Screen(new Vector2(0, 100)));
        room.Host.Step();
        Assert.False(trash.GetComponent<TrashArea>()!.IsArmed);
        // One step after the pointer leaves, scale and rotation must be exactly at rest, so the
        // reset may not be eased over several frames.
        Assert.Equal((1f, 0f), (trash.LocalScale.X, trash.LocalRotation));
        Release(room);
        Assert.False(pet.IsDestroyed);
    }

    /// <summary>The rectangles a new object must stay clear of: the top bar, the coin drawer's pull tab, every button on the room and the tab bar.</summary>
    static List<(string Name, Rect Box)> Covered(RoomScreen room)
    {
        var half = room.Host.Camera.ReferenceSize / 2;
        // With the origin at the centre, the screen's edges lie at plus and minus half the
        // reference size. The top bar is built from its height constant, while the other boxes are
        // measured from their pictures.
        var covered = new List<(string, Rect)> { ("top bar", Rect.FromMinMax(new Vector2(-half.X, half.Y - TopBars.Height), half)) };
        covered.Add(("tab bar", VisiblePicture.CanvasBounds(room.Deco.m_toggleParent!)));
        covered.Add(("drawer tab", VisiblePicture.CanvasBounds(room.Deco.m_touchDown!)));
        var screen = room.Deco.m_panelDecoMaker!.Parent!;
        foreach (var button in screen.GetComponentsInChildren<Button>())
        {
            var node = button.Node;
            // Hidden buttons cover nothing, and the drawer tab's own buttons are already counted
            // through its box. Visibility is judged at the time of the call, so call this after
            // the objects have been placed.
            if (!node.ActiveInHierarchy || node.IsChildOf(room.Deco.m_panelItemList!) || node.IsChildOf(room.Deco.m_touchDown!)) continue;
            covered.Add((node.Name, VisiblePicture.CanvasBounds(node)));
        }
        return covered;
    }

    [Theory]
    [InlineData(0, "character", 3, false)]
    [InlineData(1, "pet_0", 11, false)]
    [InlineData(2, "sticker_0", 11, false)]
    [InlineData(2, "sticker_5", 11, false)]
    [InlineData(3, "interior_0_4", 11, false)]
    [InlineData(3, "interior_1_1", 11, false)]
    [InlineData(3, "interior_2_11", 11, false)]
    [InlineData(3, "interior_3_0", 11, false)]
    [InlineData(1, "pet_0", 11, true)]
    [InlineData(0, "character", 3, true)]
    public void Every_kind_lands_whole_inside_the_open_room_all_along_the_cascade(int tab, string item, int count, bool listsSlidAway)
    {
        using var room = WithACharacter();
        room.Own(item);
        // With the lists slid away, opening a tab and placing must still respect the same limits.
        if (listsSlidAway)
        {
            room.Host.Click(room.Deco.m_toggleParent!.FindDeep("Arrow")!);
            room.Host.StepSeconds(0.5f);
            Assert.False(room.Deco.m_isShown);
        }
        room.OpenTab(tab);
        // Nothing is moved between taps, so the objects pile up along the cascade and each of its
        // positions gets tested.
        for (int i = 0; i < count; i++)
        {
            // Character entries are not found by item name, so the first entry is tapped instead.
            if (tab == 0) room.Host.Click(room.Deco.m_scrollContentsCh!.GetChild(0));
            else room.TapItem(item);
        }
        room.Host.Step();
        var covered = Covered(room);
        var half = room.Host.Camera.ReferenceSize / 2;
        // Checks the whole landing area, not just the newest object, so one bad position anywhere
        // along the cascade fails.
        foreach (var obj in room.Landing.Children)
        {
            var seen = VisiblePicture.CanvasBounds(obj);
            Assert.True(seen.XMin >= -half.X && seen.XMax <= half.X && seen.YMin >= -half.Y && seen.YMax <= half.Y, $"{item} at {seen} leaves the screen");
            foreach (var (name, box) in covered) Assert.False(seen.Overlaps(box), $"{item} at {seen} lands under the {name} at {box}");
        }
    }

    [Fact]
    public void A_character_stands_clearly_taller_than_a_pet()
    {
        using var room = WithACharacter();
        room.OpenTab(0);
        room.Host.Click(room.Deco.m_scrollContentsCh!.GetChild(0));
        var character = VisiblePicture.CanvasBounds(room.Landing.GetChild(0));
        var pet = VisiblePicture.CanvasBounds(room.Place(1, "pet_0"));
        // For a pet 100 high, the character has to be more than 160 high.
        Assert.True(character.Height > 1.6f * pet.Height, $"character {character.Height} against pet {pet.Height}");
    }

    [Fact]
    public void A_dragged_object_stops_where_it_can_still_be_grabbed()
    {
        using var room = RoomScreen.Open();
        var pet = room.Place(1, "pet_0");
        room.Deco.UnSelectedItem();
        room.Host.StepSeconds(0.3f);
        Press(room, pet);
        // Asks for a move far up and to the left, so that the limits on dragging decide where the
        // pet stops.
        MoveBy(room, new Vector2(-900, 900));
        Release(room);

        var seen = VisiblePicture.CanvasBounds(pet);
        var half = room.Host.Camera.ReferenceSize / 2;
        // The pet's right edge must reach at least the grip margin past the side column, and its
        // lower edge the same margin below the top clearance. The 0.01 absorbs float rounding.
        Assert.True(seen.XMax >= -half.X + RoomLayout.SideColumnWidth + DecoMaker.GripMargin - 0.01f, $"{seen}");
        Assert.True(seen.YMin <= half.Y - RoomLayout.TopClearance - DecoMaker.GripMargin + 0.01f, $"{seen}");
        room.Host.Click(room.Screen(new Vector2(seen.XMax - 20, seen.YMin + 20)));
        // A tap flips an object, so a stored -1 proves that the tap on the visible corner reached
        // the pet and not a control above it.
        Assert.Equal(-1f, Assert.Single(room.StoredRecords()).opposite);
    }

    [Theory]
    [InlineData("pet_0")]
    [InlineData("interior_3_11")]
    public void An_object_dropped_behind_the_tab_bar_comes_up_far_enough_to_be_grabbed(string item)
    {
        using var room = RoomScreen.Open();
        room.Own(item);
        var obj = room.Place(item.StartsWith("pet_") ? 1 : 3, item);
        room.Deco.UnSelectedItem();
        room.Host.StepSeconds(0.3f);
        var bar = VisiblePicture.CanvasBounds(room.Deco.m_toggleParent!);
        var seen = VisiblePicture.CanvasBounds(obj);
        Press(room, obj);
        // Brings the object's centre level with the bar's centre, the place where it would be
        // hardest to grab.
        MoveBy(room, new Vector2(0, bar.Center.Y - seen.Center.Y));
        Release(room);

        // Measured again because the release may have lifted the object.
        seen = VisiblePicture.CanvasBounds(obj);
        // An object shorter than the grip margin can only show its own height: with a margin of 60
        // and a height of 40, 40 would be enough.
        Assert.True(seen.YMax - bar.YMax >= MathF.Min(DecoMaker.GripMargin, seen.Height) - 0.01f, $"{item} at {seen} hides behind the tab bar at {bar}");
        room.Host.Click(room.Screen(new Vector2(seen.Center.X, seen.YMax - 10)));
        Assert.Equal(-1f, Assert.Single(room.StoredRecords()).opposite);
    }

    [Fact]
    public void In_delete_mode_every_placed_object_shows_a_reachable_mark_that_deletes_that_object_alone()
    {
        using var room = WithACharacter();
        room.Own("interior_2_3", "interior_1_1");
        room.OpenTab(0);
        // Placed first and never dragged, so it is still the landing area's first child when it is
        // looked up below.
        room.Host.Click(room.Deco.m_scrollContentsCh!.GetChild(0));
        // Each new object is moved while it is the front-most one in the landing area.
        Node PlaceAt(int tab, string item, Vector2 feet)
        {
            var obj = room.Place(tab, item);
            room.Deco.UnSelectedItem();
            room.Host.StepSeconds(0.3f);
            room.DragFeetTo(obj, feet);
            return obj;
        }
        var table = PlaceAt(3, "interior_2_3", new Vector2(-140, -120));
        // Dropped on the table's centre so that it attaches; the next check confirms that the
        // table is now its parent.
        var cat = PlaceAt(1, "pet_0", table.CanvasCenter);
        Assert.Same(table, cat.Parent);
        // The wardrobe stands in the right-hand corner, its own corner under the button column.
        var wardrobe = PlaceAt(3, "interior_1_1", new Vector2(300, 0));
        var dog = PlaceAt(1, "pet_1", new Vector2(280, -30));
        var sticker = room.Place(2, "sticker_0");
        room.Deco.UnSelectedItem();
        room.Host.StepSeconds(0.3f);
        room.Host.Click(room.Deco.m_panelButtons!.FindDeep("DeleteMode")!);
        room.Host.StepSeconds(0.5f);
        Assert.True(room.Deco.m_panelDelete!.ActiveSelf);

        var character = room.Landing.GetChild(0);
        // The cat goes before the table it is attached to, so its deletion has to come from its
        // own mark and not from the loss of its parent.
        var order = new[] { cat, dog, wardrobe, character, sticker, table };
        var hits = new List<RaycastResult>();
        for (int i = 0; i < order.Length; i++)
        {
            var obj = order[i];
            var mark = obj.GetComponent<ColliderChecker>()!.m_buttonDelete!;
            Assert.True(mark.ActiveInHierarchy, $"{obj.Name} shows no mark");
            // The front-most hit at the mark's centre must belong to the mark. This is checked on
            // every pass because each deletion changes what lies on top.
            room.Host.Events.RaycastAll(room.Host.ScreenPointOf(mark), hits);
            Assert.True(hits.Count > 0 && hits[0].Node.IsChildOf(mark), $"the mark of {obj.Name} is covered by {(hits.Count > 0 ? hits[0].Node.Path : "nothing")}");
            // Records the facing of the objects that remain, since a tap that slipped through to
            // one of them would flip its X scale. ToList is essential: a lazy query would run only
            // after the click and compare the new state with itself.
            var flips = order.Skip(i + 1).Select(o => o.LocalScale.X).ToList();

            room.Host.Click(mark);
            room.Host.Step();

            Assert.True(obj.IsDestroyed, $"{obj.Name} survived its mark");
            Assert.Equal(flips, order.Skip(i + 1).Select(o => o.LocalScale.X));
            Assert.All(order.Skip(i + 1), o => Assert.False(o.IsDestroyed));
        }
        Assert.Empty(room.StoredRecords());
        // The marks hang under a parent of their own, so this checks that none outlives its
        // object.
        Assert.Equal(0, room.Deco.m_parentDeleteMarks!.ChildCount);
    }
}
