using System.Text;
using System.Text.Json;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The record of one character: 31 texts (item keys, variant sprite names, three colours as
/// 8-digit RRGGBBAA) and <see cref="isOn"/>. An empty text means nothing of that category is
/// worn. Serialized as a compact JSON object with the members in field order; reading keeps
/// the fresh defaults for missing members and ignores unknown ones, and a text that is not a
/// JSON object reads as a fresh record (with a log line), so a hand-edited store never breaks
/// a screen.
/// </summary>
public sealed class CharacterSaveData
{
    public string skinColorIn = "";
    public string skinColorOut = "";
    public string ff = "";
    public string hairF = "";
    public string hairFb = "";
    public string hairFs = "";
    public string hairB = "";
    public string hairBs = "";
    public string hairColor = "";
    public string eye = "";
    public string eyebrow = "";
    public string earring = "";
    public string earringOut = "";
    public string mouth = "";
    public string top = "";
    public string bottom = "";
    public string outer = "";
    public string outerin = "";
    public string outerout = "";
    public string socks = "";
    public string shoes = "";
    public string wing = "";
    public string accB = "";
    public string accE = "";
    public string accM = "";
    public string accN = "";
    public string accT = "";
    public string hat = "";
    public string dress = "";
    public string dressin = "";
    public string dressout = "";

    /// <summary>True: the top is drawn over the pants; false: the pants over the top.</summary>
    public bool isOn = true;

    /// <summary>The 31 text members in serialized order, with their accessors.</summary>
    static readonly (string Name, Func<CharacterSaveData, string> Get, Action<CharacterSaveData, string> Set)[] Texts =
    [
        ("skinColorIn", d => d.skinColorIn, (d, v) => d.skinColorIn = v),
        ("skinColorOut", d => d.skinColorOut, (d, v) => d.skinColorOut = v),
        ("ff", d => d.ff, (d, v) => d.ff = v),
        ("hairF", d => d.hairF, (d, v) => d.hairF = v),
        ("hairFb", d => d.hairFb, (d, v) => d.hairFb = v),
        ("hairFs", d => d.hairFs, (d, v) => d.hairFs = v),
        ("hairB", d => d.hairB, (d, v) => d.hairB = v),
        ("hairBs", d => d.hairBs, (d, v) => d.hairBs = v),
        ("hairColor", d => d.hairColor, (d, v) => d.hairColor = v),
        ("eye", d => d.eye, (d, v) => d.eye = v),
        ("eyebrow", d => d.eyebrow, (d, v) => d.eyebrow = v),
        ("earring", d => d.earring, (d, v) => d.earring = v),
        ("earringOut", d => d.earringOut, (d, v) => d.earringOut = v),
        ("mouth", d => d.mouth, (d, v) => d.mouth = v),
        ("top", d => d.top, (d, v) => d.top = v),
        ("bottom", d => d.bottom, (d, v) => d.bottom = v),
        ("outer", d => d.outer, (d, v) => d.outer = v),
        ("outerin", d => d.outerin, (d, v) => d.outerin = v),
        ("outerout", d => d.outerout, (d, v) => d.outerout = v),
        ("socks", d => d.socks, (d, v) => d.socks = v),
        ("shoes", d => d.shoes, (d, v) => d.shoes = v),
        ("wing", d => d.wing, (d, v) => d.wing = v),
        ("accB", d => d.accB, (d, v) => d.accB = v),
        ("accE", d => d.accE, (d, v) => d.accE = v),
        ("accM", d => d.accM, (d, v) => d.accM = v),
        ("accN", d => d.accN, (d, v) => d.accN = v),
        ("accT", d => d.accT, (d, v) => d.accT = v),
        ("hat", d => d.hat, (d, v) => d.hat = v),
        ("dress", d => d.dress, (d, v) => d.dress = v),
        ("dressin", d => d.dressin, (d, v) => d.dressin = v),
        ("dressout", d => d.dressout, (d, v) => d.dressout = v),
    ];

    /// <summary>Reads the text member <paramref name="field"/> ("" for an unknown name).</summary>
    public string Get(string field)
    {
        foreach (var t in Texts)
        {
            if (t.Name == field) return t.Get(this);
        }
        return "";
    }

    /// <summary>Writes the text member <paramref name="field"/>; an unknown name is ignored.</summary>
    public void Set(string field, string value)
    {
        foreach (var t in Texts)
        {
            if (t.Name == field) t.Set(this, value ?? "");
        }
    }

    public CharacterSaveData Clone() => (CharacterSaveData)MemberwiseClone();

    /// <summary>The compact JSON object: the 31 texts in field order, then <c>isOn</c>.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = false }))
        {
            writer.WriteStartObject();
            foreach (var t in Texts) writer.WriteString(t.Name, t.Get(this));
            writer.WriteBoolean("isOn", isOn);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>True when <paramref name="json"/> is a character record this reader can take (a JSON object); false for anything else, with nothing logged.</summary>
    public static bool IsReadable(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            return doc.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The record serialized in <paramref name="json"/>; missing members keep the fresh defaults, unknown ones are ignored.</summary>
    public static CharacterSaveData FromJson(string? json)
    {
        var data = new CharacterSaveData();
        if (string.IsNullOrEmpty(json)) return data;
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Game.Log.Warning("a character record is not a JSON object; a fresh record is used");
                return data;
            }
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                if (member.NameEquals("isOn"))
                {
                    if (member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False) data.isOn = member.Value.GetBoolean();
                }
                else if (member.Value.ValueKind == JsonValueKind.String)
                {
                    data.Set(member.Name, member.Value.GetString()!);
                }
            }
        }
        catch (JsonException e)
        {
            Game.Log.Warning($"a character record cannot be read ({e.Message}); a fresh record is used");
        }
        return data;
    }

    /// <summary>A colour as 8 upper-case hexadecimal digits RRGGBBAA, no "#".</summary>
    public static string ColorText(Color color) => color.ToHexRgba();

    /// <summary>Reads a colour text as an HTML colour ("#" + text); false leaves <paramref name="color"/> to be ignored.</summary>
    public static bool TryParseColor(string? text, out Color color) => Color.TryParseHex("#" + (text ?? ""), out color);
}
