using System.Globalization;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Item ownership and new-item badges. An owned item's key holds the scrambled text of the key
/// followed by "true", so a value copied from another key does not read as owned. The badges
/// are the integer under key + "_New" and the list "NewItems" (a compact JSON array of keys)
/// that the hub and the category tabs read.
/// </summary>
public sealed partial class GameData
{
    const string NewItemsKey = "NewItems";

    [NotCopied] readonly List<string> newItems = new();
    [NotCopied] bool newItemsLoaded;

    /// <summary>Raised after the badge list changed, so the hub can refresh its badges.</summary>
    public event Action? NewItemsChanged;

    public void SetOwnItem(string prefix, int index, bool setSave)
    {
        var key = ItemKey(prefix, index);
        Store.SetString(key, TNCipher.EncryptXOR(key + "true"));
        SaveNewItems(key);
        Store.SetInt(key + "_New", 1);
        if (setSave) Store.Save();
    }

    public void SetOwnItem(string name, bool setSave)
    {
        Store.SetString(name, TNCipher.EncryptXOR(name + "true"));
        Store.SetInt(name + "_New", 1);
        SaveNewItems(name);
        if (setSave) Store.Save();
    }

    public bool IsOwnItem(string prefix, int index) => IsOwnItem(ItemKey(prefix, index));

    public bool IsOwnItem(string name)
    {
        var stored = Store.GetString(name, AbsentMarker);
        string text;
        if (string.Equals(stored, AbsentMarker, StringComparison.Ordinal)) text = name + "false";
        else if (!TNCipher.TryDecryptXOR(stored, out text))
        {
            ReportDamaged(name);
            return false;
        }
        return string.Equals(text.Replace(name, "", StringComparison.Ordinal), "true", StringComparison.Ordinal);
    }

    public bool IsNewOwnItem(string name) => Store.GetInt(name + "_New", 0) == 1;

    /// <summary>Clears the item's new-item badge; the item stays owned.</summary>
    public void ResetNewOwnItem(string name)
    {
        RemoveNewItems(name);
        Store.SetInt(name + "_New", 0);
        Store.Save();
    }

    /// <summary>True when some badged item's key contains <paramref name="prefix"/>.</summary>
    public bool HasNewItemsByPrefix(string prefix) => LoadedNewItems().Any(n => n.Contains(prefix, StringComparison.Ordinal));

    /// <summary>
    /// The badged items, read from the store once per run. The list is loaded before any change
    /// to it, so a grant made before the hub first asks never overwrites the stored badges.
    /// </summary>
    public List<string> GetNewItems() => LoadedNewItems();

    /// <summary>Adds a badge (duplicates are kept) and writes the list.</summary>
    public void SaveNewItems(string name)
    {
        LoadedNewItems().Add(name);
        WriteNewItems();
    }

    /// <summary>Removes the first badge equal to <paramref name="name"/>, if any, and writes the list.</summary>
    public void RemoveNewItems(string name)
    {
        LoadedNewItems().Remove(name);
        WriteNewItems();
    }

    static string ItemKey(string prefix, int index) => string.Format(CultureInfo.InvariantCulture, "{0}{1}", prefix, index);

    List<string> LoadedNewItems()
    {
        if (newItemsLoaded) return newItems;
        newItemsLoaded = true;
        var text = Store.GetString(NewItemsKey, "");
        if (text.Length == 0) return newItems;
        try
        {
            var names = JsonSerializer.Deserialize<List<string?>>(text) ?? [];
            newItems.AddRange(names.Where(n => n != null)!);
        }
        catch (JsonException)
        {
            ReportDamaged(NewItemsKey);
        }
        return newItems;
    }

    void WriteNewItems()
    {
        Store.SetString(NewItemsKey, JsonSerializer.Serialize(newItems));
        Store.Save();
        NewItemsChanged?.Invoke();
    }
}
