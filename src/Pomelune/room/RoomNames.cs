using System.Globalization;
using Pomelune.Art;

namespace Pomelune;

/// <summary>
/// What a room object is, told by the name of its picture: the prefix gives the kind, an interior
/// object's second name part its layer ("interior_2_9" is item 9 of layer 2) and a sticker's
/// number whether it is a text sticker. Every rule of the room that looks at a name is here.
/// </summary>
public static class RoomNames
{
    public const string Pet = "pet_";
    public const string Sticker = "sticker_";
    public const string Interior = "interior_";
    public const string Pattern = "pattern";

    /// <summary>The room layer of the characters, pets, hosts and small interior objects.</summary>
    public const int MainLayer = 2;

    /// <summary>The sticker number of the first text sticker.</summary>
    public const int FirstTextSticker = ItemTable.FirstTextSticker;

    public static string WithoutClone(string name) => name.Replace("(Clone)", "", StringComparison.Ordinal);

    public static bool IsPet(string name) => name.Contains(Pet, StringComparison.Ordinal);

    public static bool IsSticker(string name) => name.Contains(Sticker, StringComparison.Ordinal);

    public static bool IsInterior(string name) => name.Contains(Interior, StringComparison.Ordinal);

    /// <summary>
    /// The room layer of an interior object: the second name part as a decimal number (0 when it
    /// is not one). Fewer than three parts, a negative layer, layer 3 (small objects) and a layer
    /// the room does not have all mean the main layer.
    /// </summary>
    public static int InteriorLayer(string name, int layerCount)
    {
        var parts = name.Split('_');
        if (parts.Length < 3) return MainLayer;
        var layer = int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var l) ? l : 0;
        return layer < 0 || layer == 3 || layer >= layerCount ? MainLayer : layer;
    }

    /// <summary>True when the interior name's layer part is exactly <paramref name="part"/>.</summary>
    static bool HasLayerPart(string name, string part)
    {
        if (!IsInterior(name)) return false;
        var parts = name.Split('_');
        return parts.Length > 2 && parts[1] == part;
    }

    /// <summary>A pet or a small interior object (layer part "3"): it can sit on a host.</summary>
    public static bool IsAttachable(string name) => IsPet(name) || HasLayerPart(name, "3");

    /// <summary>An interior object of layer part "2" (a table, a shelf): other objects can sit on it.</summary>
    public static bool IsHostName(string name) => HasLayerPart(name, "2");

    /// <summary>The text-sticker template of a sticker name, or -1 for a picture sticker (or any other name).</summary>
    public static int TextStickerTemplate(string name, int templateCount)
    {
        if (!IsSticker(name)) return -1;
        var number = name.Replace("(clone)", "", StringComparison.OrdinalIgnoreCase).Replace(Sticker, "", StringComparison.Ordinal);
        if (!int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)) return -1;
        return n >= FirstTextSticker && n - FirstTextSticker < templateCount ? n - FirstTextSticker : -1;
    }

    /// <summary>The item number used to sort a list: the third name part when there are more than two, else the second; 0 when it is not a number.</summary>
    public static int ItemNumber(string name)
    {
        var parts = name.Split('_');
        var part = parts.Length > 2 ? parts[2] : parts.Length > 1 ? parts[1] : "";
        return int.TryParse(WithoutClone(part), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    /// <summary>The scale of a newly placed object (a character is placed at 1.5 too).</summary>
    public static float PlacedScale(string name) =>
        IsInterior(name) ? 1.2f : IsPet(name) ? 1.5f : IsSticker(name) ? 2f : 1.5f;

    /// <summary>The scale of an object rebuilt from its record: picture stickers come back at 1.5, text stickers at 2.</summary>
    public static float RebuiltScale(string name, int textStickerCount) =>
        IsInterior(name) ? 1.2f : IsPet(name) ? 1.5f : TextStickerTemplate(name, textStickerCount) >= 0 ? 2f : 1.5f;

    /// <summary>The scale of an attached object rebuilt on its host: a pet 1.25, anything else 1.</summary>
    public static float AttachedScale(string name) => IsPet(name) ? 1.25f : 1f;
}
