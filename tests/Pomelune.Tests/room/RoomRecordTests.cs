/*
 * Checks how room records turn into text and back, and what the room makes of a store whose text
 * is damaged. The store keeps three JSON arrays (records, characters, children), and entries at
 * the same index belong to the same object. The first tests work on a single record through ToJson
 * and TryParse. The others start the game with RoomScreen.Open, whose store callback fills the
 * arrays before the first start, and then compare the loaded records, the drawn layers, the log
 * and the text that is written back.
 */
using System.Numerics;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune.Tests.room;

/// <summary>The room's records in the store: the three parallel arrays, exact floats, and a damaged store.</summary>
public class RoomRecordTests
{
    /// <summary>
    /// Each text becomes a JSON string, so a record passed in is encoded twice: its own object is
    /// quoted and escaped as one element, which is the form the store holds.
    /// </summary>
    static string Array(params string[] texts) => JsonSerializer.Serialize(texts);

    static string Record(string name, float x, float y, float opposite = 1, string text = "") =>
        new MainSaveData { name = name, pos = new Vector3(x, y, 0), opposite = opposite, stickerText = text }.ToJson();

    /// <summary>
    /// The floats are picked at the edges: float.Epsilon is the smallest positive value,
    /// 3.4028235e38 the largest finite one, and 16777217 (2^24 + 1) has no float of its own, so the
    /// literal is already 16777216 before it is written.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f / 3f, -123.456f)]
    [InlineData(float.Epsilon, 16777217f, -0f)]
    [InlineData(3.4028235e38f, -1e-30f, 7.5f)]
    public void A_record_reads_back_the_same_32_bit_floats(float x, float y, float z)
    {
        var record = new MainSaveData { name = "pet_3", pos = new Vector3(x, y, z), opposite = -1, stickerText = "a \"quote\" é" };
        Assert.True(MainSaveData.TryParse(record.ToJson(), out var back));
        // Bits are compared because -0f and 0f are equal as numbers; a sign lost in the text would
        // pass an ordinary comparison.
        Assert.Equal(BitConverter.SingleToInt32Bits(x), BitConverter.SingleToInt32Bits(back.pos.X));
        Assert.Equal(BitConverter.SingleToInt32Bits(y), BitConverter.SingleToInt32Bits(back.pos.Y));
        Assert.Equal(BitConverter.SingleToInt32Bits(z), BitConverter.SingleToInt32Bits(back.pos.Z));
        Assert.Equal((-1f, "pet_3", "a \"quote\" é"), (back.opposite, back.name, back.stickerText));
    }

    [Fact]
    public void A_record_is_a_compact_object_with_its_four_members_in_order()
    {
        var json = new MainSaveData { name = "interior_2_9", pos = new Vector3(30, -50, 0), opposite = -1, stickerText = "hi" }.ToJson();
        // The whole text is compared, so a reordered member, an added space or a whole number
        // written as 30.0 fails here.
        Assert.Equal("""{"name":"interior_2_9","pos":{"x":30,"y":-50,"z":0},"opposite":-1,"stickerText":"hi"}""", json);
    }

    [Fact]
    public void An_empty_store_gives_an_empty_room_and_nothing_is_written_until_the_first_placement()
    {
        using var room = RoomScreen.Open();
        // A second of frames gives a write made by the running room the time to show before the
        // key is looked for.
        room.Host.StepSeconds(1);
        Assert.Empty(room.Data.LoadMainDatas);
        Assert.False(room.Store.HasKey(GameData.MainDataKey));

        room.Place(1, "pet_0");

        // One placement fills all three arrays to the same length: the record, an empty text for
        // the character it does not have, and an empty list of children.
        Assert.Equal("""["{\"name\":\"pet_0\",\"pos\":{\"x\":-100,\"y\":-130,\"z\":0},\"opposite\":1,\"stickerText\":\"\"}"]""", room.MainData);
        Assert.Equal("""[""]""", room.Store.GetString(GameData.MainCharacterDataKey));
        Assert.Equal("[[]]", room.Store.GetString(GameData.MainChildrenDataKey));
    }

    /// <summary>
    /// The columns are the records, the characters, the children and the names that must survive,
    /// in stored order. In the second row "{oops" fails to parse at index 0, so only pet_2 from
    /// index 1 remains.
    /// </summary>
    public static TheoryData<string, string, string, string[]> DamagedStores => new()
    {
        // characters and children shorter than the records: the rest read as empty
        { Array(Record("pet_1", 1, 2), Record("pet_2", 3, 4)), "[\"\"]", "[]", ["pet_1", "pet_2"] },
        // a record that does not parse is dropped, the others stay
        { "[\"{oops\", " + JsonSerializer.Serialize(Record("pet_2", 3, 4)) + "]", Array("", ""), "[[],[]]", ["pet_2"] },
        // character and children arrays that are not JSON at all
        { Array(Record("interior_2_1", 0, 0)), "not json", "{\"x\":1}", ["interior_2_1"] },
        // elements of the wrong kind
        { "[5, " + JsonSerializer.Serialize(Record("pet_4", 0, 0)) + "]", "[1, 2]", "[\"x\", [3]]", ["pet_4"] },
        // the main array itself is not an array
        { "{\"name\":\"pet_1\"}", "[]", "[]", [] },
    };

    [Theory]
    [MemberData(nameof(DamagedStores))]
    public void A_damaged_store_loads_what_can_be_read_and_logs_once(string main, string characters, string children, string[] names)
    {
        using var room = RoomScreen.Open(store: store =>
        {
            store.SetString(GameData.MainDataKey, main);
            store.SetString(GameData.MainCharacterDataKey, characters);
            store.SetString(GameData.MainChildrenDataKey, children);
        });

        Assert.Equal(names, room.Data.LoadMainDatas.Select(r => r.name));
        Assert.All(room.Data.LoadMainDatas, r => Assert.Empty(r.children));
        // Exactly one warning is expected and it must name the main key, even in the rows where
        // only the characters or the children are damaged.
        Assert.Single(room.Host.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains(GameData.MainDataKey));
        Assert.Equal(names.Length, room.Layer(2).ChildCount);
    }

    [Fact]
    public void A_character_that_cannot_be_read_is_not_drawn_and_is_written_back_as_it_was()
    {
        using var room = RoomScreen.Open(store: store =>
        {
            store.SetString(GameData.MainDataKey, Array(Record("body", -100, 50)));
            store.SetString(GameData.MainCharacterDataKey, Array("{broken"));
            store.SetString(GameData.MainChildrenDataKey, "[[]]");
        });

        Assert.Empty(room.Layer(2).Children);
        // Saves with no change made, so the text in the store afterwards is what the loaded record
        // carried along for the character it could not draw.
        room.Data.SaveMainData();
        Assert.Equal(Array("{broken"), room.Store.GetString(GameData.MainCharacterDataKey));
        Assert.Equal("body", Assert.Single(room.Data.LoadMainDatas).name);
    }

    [Fact]
    public void A_damaged_character_array_never_turns_the_furniture_into_characters_and_a_copy_goes_aside()
    {
        var main = Array(Record("interior_2_1", 0, 0), Record("pet_1", 10, 20));
        // Index 0 is a text that is no character and index 1 is a number where a text belongs, so
        // both kinds of damage sit beside a sound record in the main array.
        const string characters = "[\"garbage\", 17]";
        using var room = RoomScreen.Open(store: store =>
        {
            store.SetString(GameData.MainDataKey, main);
            store.SetString(GameData.MainCharacterDataKey, characters);
            store.SetString(GameData.MainChildrenDataKey, "[[],[]]");
        });

        Assert.DoesNotContain(room.Host.Scenes.Active.Root.GetComponentsInChildren<CharacterObject>(), c => true);
        Assert.NotNull(room.Layer(2).Children.SingleOrDefault(c => c.GetComponent<ColliderChecker>()?.m_saveData?.name == "pet_1"));
        room.Data.SaveMainData();
        // The unreadable text goes back as it was; the element that was not even a text is in the copy.
        Assert.Equal("garbage", JsonSerializer.Deserialize<string[]>(room.Store.GetString(GameData.MainCharacterDataKey))![0]);
        Assert.All(room.Data.LoadMainDatas, r => Assert.Null(r.character));
        // Just one copy exists although a save has followed the load. It maps each store key to
        // its text from before the damage was handled.
        var copy = Assert.Single(Directory.GetFiles(room.Host.DataDirectory, "room.corrupt-*.json"));
        var saved = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(copy))!;
        Assert.Equal((main, characters), (saved[GameData.MainDataKey], saved[GameData.MainCharacterDataKey]));
    }
}
