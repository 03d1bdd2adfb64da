using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Pomelune;

/// <summary>
/// The record of one placed room object. The object's <see cref="ColliderChecker"/>, the room's
/// list <see cref="GameData.LoadMainDatas"/> and a host's <see cref="children"/> hold the same
/// instance, so an edit made through the object is what the next save writes. The serialized
/// form carries only the name, position, flip and sticker text; the character and the children
/// travel in their own stored arrays.
/// </summary>
public partial class MainSaveData
{
    /// <summary>The name of the object's picture: the item key, or the character template's own picture.</summary>
    public string name = "";

    /// <summary>The anchored position in the parent (a room layer, or the host of an attached object).</summary>
    public Vector3 pos;

    /// <summary>The horizontal flip: 1 or -1, the sign of the scale's x.</summary>
    public float opposite = 1;

    public string stickerText = "";

    /// <summary>The objects attached to this one (one level deep).</summary>
    public List<MainSaveData> children = new();

    /// <summary>
    /// A stored character text this build could not read: it is written back as it was, so the
    /// object is never saved as something else (a furniture piece turned into a blank character).
    /// </summary>
    public string? unreadCharacter;

    /// <summary>A template copy gets its own children, copied in turn.</summary>
    partial void CopyRoomFields(MainSaveData copy)
    {
        copy.children = new List<MainSaveData>(children.Count);
        foreach (var child in children)
        {
            var childCopy = (MainSaveData)child.MemberwiseClone();
            childCopy.character = child.character?.Clone();
            child.CopyRoomFields(childCopy);
            copy.children.Add(childCopy);
        }
    }

    /// <summary>The compact JSON object with "name", "pos", "opposite" and "stickerText", in that order.</summary>
    public string ToJson()
    {
        var text = new StringBuilder(96);
        text.Append("{\"name\":").Append(JsonSerializer.Serialize(name ?? "", GameData.RoomJson));
        text.Append(",\"pos\":{\"x\":").Append(Number(pos.X)).Append(",\"y\":").Append(Number(pos.Y)).Append(",\"z\":").Append(Number(pos.Z)).Append('}');
        text.Append(",\"opposite\":").Append(Number(opposite));
        text.Append(",\"stickerText\":").Append(JsonSerializer.Serialize(stickerText ?? "", GameData.RoomJson)).Append('}');
        return text.ToString();
    }

    /// <summary>
    /// Reads a serialized record; false (with a fresh record) when the text is not a JSON object.
    /// Missing or mistyped members keep their defaults.
    /// </summary>
    public static bool TryParse(string json, out MainSaveData record)
    {
        record = new MainSaveData();
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return false;
            if (root.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String) record.name = n.GetString() ?? "";
            if (root.TryGetProperty("pos", out var p) && p.ValueKind == JsonValueKind.Object)
            {
                record.pos = new Vector3(Member(p, "x", 0), Member(p, "y", 0), Member(p, "z", 0));
            }
            record.opposite = Member(root, "opposite", 1);
            if (root.TryGetProperty("stickerText", out var s) && s.ValueKind == JsonValueKind.String) record.stickerText = s.GetString() ?? "";
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The shortest text that reads back as the same 32-bit float; JSON has no NaN or infinity, so those are written as 0.</summary>
    static string Number(float value) => float.IsFinite(value) ? value.ToString("R", CultureInfo.InvariantCulture) : "0";

    static float Member(JsonElement obj, string name, float fallback) =>
        obj.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) && float.IsFinite(f) ? f : fallback;
}
