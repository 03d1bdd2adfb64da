using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pomelune;

/// <summary>
/// The saved characters under the plain preference key "UserCharacter": a compact JSON array of
/// strings, each the serialized record of one character, index 0 first. A stored text that is not
/// such an array reads as an empty list (logged once per read); every write saves the store.
/// </summary>
public static class SavedCharacters
{
    public const string Key = "UserCharacter";

    // Inner quotes are written as \" rather than \u0022, so the stored text stays readable.
    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The serialized records in list order; empty when nothing or nothing readable is stored.</summary>
    public static List<string> Load()
    {
        var text = Game.Host.Store.GetString(Key, "");
        if (text.Length == 0) return new List<string>();
        try
        {
            var list = JsonSerializer.Deserialize<List<string?>>(text);
            if (list != null) return list.Select(s => s ?? "").ToList();
        }
        catch (JsonException e)
        {
            Game.Log.Warning($"'{Key}' cannot be read ({e.Message}); it counts as empty");
            return new List<string>();
        }
        Game.Log.Warning($"'{Key}' is not a list; it counts as empty");
        return new List<string>();
    }

    /// <summary>Appends a record as the new last element.</summary>
    public static void Append(string json)
    {
        var list = Load();
        list.Add(json);
        Write(list);
    }

    /// <summary>Replaces element <paramref name="index"/>; an index outside the list changes nothing and is logged.</summary>
    public static void Replace(int index, string json)
    {
        var list = Load();
        if (index < 0 || index >= list.Count)
        {
            Game.Log.Warning($"saved character {index} does not exist ({list.Count} saved); nothing is replaced");
            return;
        }
        list[index] = json;
        Write(list);
    }

    /// <summary>The element at <paramref name="index"/>, or null outside the list.</summary>
    public static string? At(int index)
    {
        var list = Load();
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    public static void Write(IReadOnlyList<string> list)
    {
        var store = Game.Host.Store;
        store.SetString(Key, JsonSerializer.Serialize(list, Compact));
        store.Save();
    }
}
