using System.Text.Encodings.Web;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The decoration room in the store: three parallel compact JSON arrays, always written together.
/// "MainData" holds the serialized top-level records, "MainCharacterData" each record's
/// character (or the empty text) and "MainChildrenData" each record's attached objects. A damaged
/// store (arrays that do not parse, differ in length or hold something other than texts) loads
/// what can be read: a record that cannot be read is left out, a missing character or children
/// element is empty, and a character text that cannot be read is kept as it was and written back
/// unchanged. Before anything is rewritten, the three stored texts are copied aside as
/// <c>room.corrupt-&lt;time&gt;.json</c> in the data folder, and one warning names the copy.
/// </summary>
public sealed partial class GameData
{
    public const string MainDataKey = "MainData";
    public const string MainCharacterDataKey = "MainCharacterData";
    public const string MainChildrenDataKey = "MainChildrenData";

    // Quotes inside the nested records are written as \" rather than \u0022; the texts never go into a web page.
    internal static readonly JsonSerializerOptions RoomJson = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The room's top-level records in drawing order; attached objects live in their host's children.</summary>
    [NotCopied] public readonly List<MainSaveData> LoadMainDatas = new();

    /// <summary>Appends the stored room to <see cref="LoadMainDatas"/> (the list is not cleared first).</summary>
    public void LoadMainData()
    {
        var mainText = Store.GetString(MainDataKey, "");
        if (mainText.Length == 0) return;
        bool damaged = false;
        var main = ReadTextArray(mainText, ref damaged);
        var characters = ReadTextArray(Store.GetString(MainCharacterDataKey, ""), ref damaged);
        var children = ReadNestedTextArrays(Store.GetString(MainChildrenDataKey, ""), ref damaged);
        if (characters.Count != main.Count || children.Count != main.Count) damaged = true;

        for (int i = 0; i < main.Count; i++)
        {
            if (main[i] == null || !MainSaveData.TryParse(main[i]!, out var record))
            {
                damaged = true;
                continue;
            }
            var characterText = i < characters.Count ? characters[i] : "";
            if (!string.IsNullOrEmpty(characterText))
            {
                if (CharacterSaveData.IsReadable(characterText)) record.character = CharacterSaveData.FromJson(characterText);
                else
                {
                    record.unreadCharacter = characterText;
                    damaged = true;
                }
            }
            if (i < children.Count)
            {
                foreach (var childText in children[i])
                {
                    if (childText != null && MainSaveData.TryParse(childText, out var child)) record.children.Add(child);
                    else damaged = true;
                }
            }
            LoadMainDatas.Add(record);
        }
        if (damaged) SetRoomAside(mainText);
    }

    /// <summary>Copies the three stored room texts into a file beside the store, so what could not be read is not lost at the next save.</summary>
    void SetRoomAside(string mainText)
    {
        if (!reportedKeys.Add(MainDataKey)) return;
        var host = Game.Host;
        var path = Path.Combine(host.DataDirectory, $"room.corrupt-{DateTime.Now:yyyyMMdd-HHmmss}.json");
        for (int n = 1; File.Exists(path); n++) path = Path.Combine(host.DataDirectory, $"room.corrupt-{DateTime.Now:yyyyMMdd-HHmmss}-{n}.json");
        var copy = new Dictionary<string, string>
        {
            [MainDataKey] = mainText,
            [MainCharacterDataKey] = Store.GetString(MainCharacterDataKey, ""),
            [MainChildrenDataKey] = Store.GetString(MainChildrenDataKey, ""),
        };
        try
        {
            Directory.CreateDirectory(host.DataDirectory);
            File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(copy, RoomJson));
            File.Move(path + ".tmp", path);
            host.Log.Warning($"the stored room ({MainDataKey} and its two companions) has parts that cannot be read; they are copied to {Path.GetFileName(path)} and every readable object is kept");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            host.Log.Error($"the stored room ({MainDataKey} and its two companions) has parts that cannot be read, and no copy could be made ({e.Message}); every readable object is kept");
        }
    }

    [NotCopied] int roomSaveHolds;
    [NotCopied] bool roomSavePending;

    /// <summary>
    /// Holds back room saves until the returned scope ends, then writes the room once if any save
    /// was asked for meanwhile: the rebuild at start stores every object, and one write of the
    /// finished room stores the same text as one write per object.
    /// </summary>
    public RoomSaveScope HoldRoomSaves()
    {
        roomSaveHolds++;
        return new RoomSaveScope(this);
    }

    /// <summary>The scope of <see cref="HoldRoomSaves"/>.</summary>
    public readonly struct RoomSaveScope(GameData data) : IDisposable
    {
        public void Dispose()
        {
            if (--data.roomSaveHolds > 0 || !data.roomSavePending) return;
            data.roomSavePending = false;
            data.SaveMainData();
        }
    }

    /// <summary>Writes the whole room from <see cref="LoadMainDatas"/> into the three keys and saves the store.</summary>
    public void SaveMainData()
    {
        if (roomSaveHolds > 0)
        {
            roomSavePending = true;
            return;
        }
        var main = new string[LoadMainDatas.Count];
        var characters = new string[LoadMainDatas.Count];
        var children = new string[LoadMainDatas.Count][];
        for (int i = 0; i < LoadMainDatas.Count; i++)
        {
            var record = LoadMainDatas[i];
            main[i] = record.ToJson();
            characters[i] = record.character?.ToJson() ?? record.unreadCharacter ?? "";
            children[i] = record.children.Select(c => c.ToJson()).ToArray();
        }
        Store.SetString(MainDataKey, JsonSerializer.Serialize(main, RoomJson));
        Store.SetString(MainCharacterDataKey, JsonSerializer.Serialize(characters, RoomJson));
        Store.SetString(MainChildrenDataKey, JsonSerializer.Serialize(children, RoomJson));
        Store.Save();
    }

    /// <summary>The elements of a JSON array of texts; an element that is not a text is null. Empty or unreadable text gives no elements.</summary>
    static List<string?> ReadTextArray(string text, ref bool damaged) =>
        ReadArray(text, ref damaged, static e => e.ValueKind == JsonValueKind.String ? (e.GetString(), true) : (null, false));

    /// <summary>The elements of a JSON array of arrays of texts; an element that is not an array is empty.</summary>
    static List<List<string?>> ReadNestedTextArrays(string text, ref bool damaged) =>
        ReadArray(text, ref damaged, static e => e.ValueKind == JsonValueKind.Array
            ? (e.EnumerateArray().Select(s => s.ValueKind == JsonValueKind.String ? s.GetString() : null).ToList(), true)
            : (new List<string?>(), false));

    /// <summary>Reads a JSON array element by element; anything unreadable marks the data as damaged and reads as what <paramref name="read"/> gives for it.</summary>
    static List<T> ReadArray<T>(string text, ref bool damaged, Func<JsonElement, (T Value, bool Ok)> read)
    {
        var result = new List<T>();
        if (text.Length == 0) return result;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                damaged = true;
                return result;
            }
            foreach (var e in document.RootElement.EnumerateArray())
            {
                var (value, ok) = read(e);
                damaged |= !ok;
                result.Add(value);
            }
        }
        catch (JsonException)
        {
            damaged = true;
        }
        return result;
    }
}
