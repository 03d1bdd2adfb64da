/*
 * Tests the layered character without the character screen around it: wearing and removing items,
 * colours, layer order, and the JSON record that is saved. Bare sets up an empty scene holding one
 * character and offers Wear and TakeOff, which change layers and record together. Many tests
 * compare both sides, because a layer may be hidden while its item stays recorded. The last group
 * covers the saved list in the store, including damaged text and replacing a single entry.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.character;

/// <summary>The layered character and its record, on a bare character made from the real template and atlas.</summary>
public sealed class CharacterObjectTests
{
    /// <summary>
    /// The exact saved text, including the order of its members; renaming or moving a member of the
    /// record shows up as a difference here.
    /// </summary>
    const string FreshJson =
        "{\"skinColorIn\":\"\",\"skinColorOut\":\"\",\"ff\":\"\",\"hairF\":\"\",\"hairFb\":\"\",\"hairFs\":\"\",\"hairB\":\"\",\"hairBs\":\"\"," +
        "\"hairColor\":\"\",\"eye\":\"\",\"eyebrow\":\"\",\"earring\":\"\",\"earringOut\":\"\",\"mouth\":\"\",\"top\":\"\",\"bottom\":\"\"," +
        "\"outer\":\"\",\"outerin\":\"\",\"outerout\":\"\",\"socks\":\"\",\"shoes\":\"\",\"wing\":\"\",\"accB\":\"\",\"accE\":\"\",\"accM\":\"\"," +
        "\"accN\":\"\",\"accT\":\"\",\"hat\":\"\",\"dress\":\"\",\"dressin\":\"\",\"dressout\":\"\",\"isOn\":true}";

    sealed class Bare : IDisposable
    {
        readonly GameFixture game = GameFixture.Bare();

        public Bare()
        {
            // The scene's builder does nothing, so the character is put under an otherwise empty
            // root.
            game.Host.Scenes.Register("Bare", _ => { });
            game.Host.Scenes.LoadScene("Bare");
            Character = Templates.Instantiate(CharacterTemplate.Build(), game.Host.Scenes.Active.Root);
            game.Host.Step();
        }

        public CharacterObject Character { get; }

        public HeadlessHost Host => game.Host;

        public void Wear(string key)
        {
            // The key "hairF_68" yields the prefix "hairF_"; the number is dropped because the
            // sprite is found by the whole key. The last argument of SetItem is false so that the
            // change goes into the record; true would be a preview.
            ItemCatalog.TryParseItemKey(key, out var prefix, out _);
            Character.SetItem(true, prefix, ShellArt.ItemAtlas.GetSprite(key), false);
        }

        public void TakeOff(string prefix) => Character.SetItem(false, prefix, null, false);

        public void Dispose() => game.Dispose();
    }

    /// <summary>
    /// Asks for the state in the hierarchy, so a layer under an inactive parent counts as hidden
    /// too. A missing layer throws instead of passing as hidden.
    /// </summary>
    static bool Shown(Image? image) => image!.Node.ActiveInHierarchy;

    [Fact]
    public void A_fresh_record_serializes_as_31_empty_texts_then_isOn_true()
    {
        using var bare = new Bare();
        Assert.Equal(FreshJson, bare.Character.ToJson());
        Assert.Equal(FreshJson, new CharacterSaveData().ToJson());
    }

    [Fact]
    public void The_layers_follow_the_art_order_with_the_pants_at_16_and_the_top_at_17()
    {
        using var bare = new Bare();
        var c = bare.Character;
        Assert.Equal(30, c.Node.ChildCount);
        // A higher sibling index is drawn later and so lies on top: the pants start at 16, under
        // the top at 17. SetOnTop(false) exchanges the two and records isOn as false.
        Assert.Equal(CharacterObject.LowerClothesPosition, c.m_imageBottom!.Node.SiblingIndex);
        Assert.Equal(CharacterObject.UpperClothesPosition, c.m_imageTop!.Node.SiblingIndex);
        c.SetOnTop(false);
        Assert.Equal(16, c.m_imageTop.Node.SiblingIndex);
        Assert.Equal(17, c.m_imageBottom.Node.SiblingIndex);
        Assert.Contains("\"isOn\":false", c.ToJson());
    }

    [Fact]
    public void A_dress_hides_top_pants_and_outer_wear_and_taking_it_off_restores_only_what_is_worn()
    {
        using var bare = new Bare();
        var c = bare.Character;
        bare.Wear("top_3");
        bare.Wear("outer_4");
        Assert.True(Shown(c.m_imageOuterIn) && Shown(c.m_imageOuterOut));
        bare.Wear("dress_2");
        Assert.False(Shown(c.m_imageTop));
        Assert.False(Shown(c.m_imageOuter) || Shown(c.m_imageOuterIn) || Shown(c.m_imageOuterOut));
        // The dress hides these layers but leaves their names in the record, which is what lets
        // them come back when it is taken off.
        Assert.Equal(("top_3", "outer_4", "outerin_4"), (c.Record!.top, c.Record.outer, c.Record.outerin));

        // Pants put on under the dress are recorded at once and stay hidden until the dress goes.
        bare.Wear("pants_7");
        Assert.False(Shown(c.m_imageBottom));
        Assert.Equal("pants_7", c.Record.bottom);

        bare.TakeOff("dress_");
        Assert.True(Shown(c.m_imageTop) && Shown(c.m_imageBottom) && Shown(c.m_imageOuter));
        Assert.True(Shown(c.m_imageOuterIn) && Shown(c.m_imageOuterOut));
        Assert.False(Shown(c.m_imageDress) || Shown(c.m_imageDressIn));
        Assert.Equal(("", "", ""), (c.Record.dress, c.Record.dressin, c.Record.dressout));

        // With the top removed first, its record is empty, so taking the dress off has nothing to
        // restore.
        bare.TakeOff("top_");
        bare.Wear("dress_2");
        bare.TakeOff("dress_");
        Assert.False(Shown(c.m_imageTop));
    }

    [Fact]
    public void An_outer_with_only_an_in_variant_shows_and_records_only_that_one()
    {
        using var bare = new Bare();
        var c = bare.Character;
        // The case rests on the art: number 8 must have an "in" sprite and no "out" sprite. If the
        // atlas changes, these lines fail first and say why.
        Assert.NotNull(ShellArt.ItemAtlas.GetSprite("outerin_8"));
        Assert.Null(ShellArt.ItemAtlas.GetSprite("outerout_8"));
        bare.Wear("outer_8");
        Assert.True(Shown(c.m_imageOuterIn));
        Assert.False(Shown(c.m_imageOuterOut));
        Assert.Equal(("outerin_8", ""), (c.Record!.outerin, c.Record.outerout));
    }

    [Fact]
    public void A_front_hair_without_its_ornament_sprite_still_records_the_name_and_loading_hides_the_layer()
    {
        using var bare = new Bare();
        var c = bare.Character;
        Assert.Null(ShellArt.ItemAtlas.GetSprite("hairFb_0"));
        bare.Wear("hairF_0");
        Assert.False(Shown(c.m_imageHairFb));
        Assert.True(Shown(c.m_imageHairFs));
        // Unlike outer wear, where a missing variant is recorded as empty text, front hair records
        // hairFb_0 although no such sprite exists.
        Assert.Equal(("hairF_0", "hairFb_0", "hairFs_0"), (c.Record!.hairF, c.Record.hairFb, c.Record.hairFs));

        var json = c.ToJson();
        // Loading meets a name that has no sprite and must hide that layer instead of failing or
        // showing it empty.
        c.LoadItem(json);
        Assert.False(Shown(c.m_imageHairFb));
        Assert.True(Shown(c.m_imageHairF));

        bare.TakeOff("hairF_");
        Assert.False(Shown(c.m_imageHairF) || Shown(c.m_imageHairFs) || Shown(c.m_imageHairFb));
        Assert.Equal(("", "", ""), (c.Record.hairF, c.Record.hairFb, c.Record.hairFs));
    }

    [Fact]
    public void AccT_5_takes_the_hair_colour_and_follows_it_while_other_accT_items_stay_white()
    {
        using var bare = new Bare();
        var c = bare.Character;
        var pink = Color.FromBytes(244, 166, 192);
        var blue = Color.FromBytes(168, 200, 240);
        // The hair colour is set before the item, so accT_5 has to pick it up when put on; the
        // later change to blue checks that it follows while worn.
        c.SetHairColor(pink);
        bare.Wear("accT_5");
        Assert.Equal(pink, c.m_imageAccT!.Color);
        c.SetHairColor(blue);
        Assert.Equal(blue, c.m_imageAccT.Color);
        bare.Wear("accT_6");
        Assert.Equal(Color.White, c.m_imageAccT.Color);
        // Changing the hair again shows that accT_6 has really let go of the hair colour.
        c.SetHairColor(pink);
        Assert.Equal(Color.White, c.m_imageAccT.Color);
    }

    [Fact]
    public void An_earring_with_its_ear_variant_takes_the_skin_colours_and_one_without_is_white()
    {
        using var bare = new Bare();
        var c = bare.Character;
        // Looks for the first numbers with and without the ear variant, so no item number is fixed
        // here; First throws if the atlas lacks either kind. The sprite name is "earringout_" in
        // lower case, unlike the record's earringOut.
        var key = Enumerable.Range(0, 60).Select(n => n).First(n => ShellArt.ItemAtlas.GetSprite("earringout_" + n) != null);
        var plain = Enumerable.Range(0, 60).First(n => ShellArt.ItemAtlas.GetSprite("earringout_" + n) == null);
        var skin = Color.FromBytes(246, 201, 164);
        var line = Color.FromBytes(168, 106, 76);
        c.SetSkinColor(skin, line);
        bare.Wear("earring_" + key);
        Assert.Equal((skin, line), (c.m_imageEarring!.Color, c.m_imageEarringOut!.Color));
        // Swapping the two colours changes both layers, so one that keeps its old colour or takes
        // the other's is caught.
        c.SetSkinColor(line, skin);
        Assert.Equal((line, skin), (c.m_imageEarring.Color, c.m_imageEarringOut.Color));
        bare.Wear("earring_" + plain);
        Assert.Equal(Color.White, c.m_imageEarring.Color);
        Assert.False(Shown(c.m_imageEarringOut));
    }

    /// <summary>
    /// Nothing worn gives 0, and so does a prefix that is no part of the character: in the last row
    /// the worn hairF_68 must not leak into the answer for "room_".
    /// </summary>
    [Theory]
    [InlineData("hairF_", "hairF_68", 68)]
    [InlineData("pants_", "pants_12", 12)]
    [InlineData("hairF_", "", 0)]
    [InlineData("room_", "hairF_68", 0)]
    public void GetItemIndex_reads_the_number_of_the_worn_item(string prefix, string worn, int expected)
    {
        using var bare = new Bare();
        if (worn.Length > 0) bare.Wear(worn);
        Assert.Equal(expected, bare.Character.GetItemIndex(prefix));
    }

    [Fact]
    public void GetItemIndex_is_minus_one_without_a_record()
    {
        // A template that was built but not instantiated has no record yet, and -1 sets that apart
        // from the 0 for nothing worn.
        var character = CharacterTemplate.Build();
        Assert.Equal(-1, character.GetItemIndex("eye_"));
    }

    [Fact]
    public void A_preview_changes_the_layers_but_leaves_the_record_byte_for_byte()
    {
        using var bare = new Bare();
        var c = bare.Character;
        bare.Wear("dress_3");
        var before = c.ToJson();
        // These calls pass true as the last argument, a preview: one adds an item, one removes the
        // worn dress and one sets hair with its extra layers. The record must survive all three.
        c.SetItem(true, "hat_", ShellArt.ItemAtlas.GetSprite("hat_4"), true);
        c.SetItem(false, "dress_", null, true);
        c.SetItem(true, "hairF_", ShellArt.ItemAtlas.GetSprite("hairF_9"), true);
        Assert.True(Shown(c.m_imageHat));
        Assert.False(Shown(c.m_imageDress));
        Assert.Equal(before, c.ToJson());
    }

    [Fact]
    public void A_loaded_record_saves_back_to_the_same_text()
    {
        using var bare = new Bare();
        var c = bare.Character;
        // The mix includes items with extra layers (hairF_9, outer_4) and one that takes the hair
        // colour (accT_5), so the round trip covers derived names and colours too.
        foreach (var key in new[] { "hairF_9", "hairB_6", "eye_12", "earring_3", "top_8", "pants_9", "outer_4", "accT_5", "hat_2", "wing_1" }) bare.Wear(key);
        c.SetSkinColor(Color.FromBytes(255, 217, 194), Color.FromBytes(185, 117, 95));
        c.SetHairColor(Color.FromBytes(90, 62, 54));
        c.SetOnTop(false);
        var json = c.ToJson();

        var copy = Templates.Instantiate(CharacterTemplate.Build(), bare.Host.Scenes.Active.Root);
        copy.LoadItem(json);
        copy.RefreshColors();
        Assert.Equal(json, copy.ToJson());
        Assert.Equal(c.m_imageHairB!.Color, copy.m_imageHairB!.Color);
        Assert.Equal(c.m_imageAccT!.Color, copy.m_imageAccT!.Color);
        // The copy never had SetOnTop called by the test, so the top at 16 comes from isOn false
        // in the loaded text.
        Assert.Equal(16, copy.m_imageTop!.Node.SiblingIndex);
    }

    [Fact]
    public void Reading_keeps_defaults_for_missing_members_ignores_unknown_ones_and_survives_damage()
    {
        var read = CharacterSaveData.FromJson("{\"hairF\":\"hairF_3\",\"pet\":\"x\",\"isOn\":false}");
        Assert.Equal("hairF_3", read.hairF);
        Assert.False(read.isOn);
        Assert.Equal("", read.eye);
        // A root of the wrong kind and text that is no JSON both give a fresh record instead of an
        // exception.
        Assert.Equal(FreshJson, CharacterSaveData.FromJson("[1,2]").ToJson());
        Assert.Equal(FreshJson, CharacterSaveData.FromJson("{not json").ToJson());
    }

    [Fact]
    public void White_is_written_FFFFFFFF()
    {
        // Eight hex digits, two per channel with alpha included, and no leading sign.
        Assert.Equal("FFFFFFFF", CharacterSaveData.ColorText(Color.White));
    }

    [Fact]
    public void SaveItem_appends_and_EditItem_replaces_only_its_element()
    {
        using var bare = new Bare();
        var c = bare.Character;
        c.SaveItem();
        Assert.Single(SavedCharacters.Load());
        bare.Wear("eye_7");
        c.SaveItem();
        bare.Wear("eye_8");
        c.SaveItem();
        var before = SavedCharacters.Load();
        bare.Wear("hat_9");
        // The character still wears eye_8 from the third save. Entry 1, saved with eye_7, is
        // replaced by the whole current record, so it ends with eye_8 and hat_9 rather than a
        // merge of old and new.
        c.EditItem(1);
        var after = SavedCharacters.Load();
        Assert.Equal(3, after.Count);
        Assert.Equal(before[0], after[0]);
        Assert.Equal(before[2], after[2]);
        Assert.Contains("\"hat\":\"hat_9\"", after[1]);
        Assert.Contains("\"eye\":\"eye_8\"", after[1]);
    }

    [Fact]
    public void An_unreadable_saved_list_counts_as_empty_and_the_rest_of_the_store_stays()
    {
        using var bare = new Bare();
        var store = bare.Host.Store;
        store.SetString(SavedCharacters.Key, "{broken");
        store.SetString("BackgroundWall", "ABCDEF");
        Assert.Empty(SavedCharacters.Load());
        // Saving over the damaged text starts a new list of one entry; the loss stays within this
        // key, and the wall setting next to it is untouched.
        bare.Character.SaveItem();
        Assert.Single(SavedCharacters.Load());
        Assert.Equal("ABCDEF", store.GetString("BackgroundWall"));
    }

    [Fact]
    public void Two_copies_of_one_template_never_share_a_record()
    {
        using var bare = new Bare();
        var template = CharacterTemplate.Build();
        var a = Templates.Instantiate(template, bare.Host.Scenes.Active.Root);
        var b = Templates.Instantiate(template, bare.Host.Scenes.Active.Root);
        a.InitCharacter();
        b.InitCharacter();
        // Changing the first copy would show up in the second if they shared one record object.
        a.SetItem(true, "eye_7", ShellArt.ItemAtlas.GetSprite("eye_7"), false);
        Assert.Equal("", b.Record!.eye);
    }
}
