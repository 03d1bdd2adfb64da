using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Pomelune.Engine;

/// <summary>A stored preference: a text, or an integer when <see cref="Text"/> is null.</summary>
internal readonly record struct PreferenceValue(string? Text, int Number)
{
    public static PreferenceValue Of(string text) => new(text, 0);

    public static PreferenceValue Of(int number) => new(null, number);
}

/// <summary>
/// What reading a store file found. <see cref="Error"/> is set when the file as a whole is unusable
/// (nothing was read); otherwise <see cref="Problems"/> lists what could not be kept, while every
/// other value was read.
/// </summary>
internal readonly record struct PreferenceReadResult(string? Error, IReadOnlyList<string> Problems)
{
    public static PreferenceReadResult Unusable(string error) => new(error, []);
}

/// <summary>
/// The store's file format: one JSON object <c>{"version": 1, "values": {key: value, ...}}</c> with
/// texts as JSON strings and integers as JSON numbers, keys in ordinal order so the file is stable
/// from save to save. The values sit in their own object so no key can clash with the version.
/// Keeps one output buffer for every save.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    public const int Version = 1;

    const string VersionMember = "version";
    const string ValuesMember = "values";

    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Letters of every script stay readable in the file; only quotes and markup characters are
        // escaped. (The relaxed encoder is several times slower with indenting and non-ASCII text.)
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    readonly ArrayBufferWriter<byte> buffer = new(16 * 1024);
    readonly Utf8JsonWriter writer;

    public PreferenceFile() => writer = new Utf8JsonWriter(buffer, WriterOptions);

    /// <summary>
    /// The text as the file will hold it. JSON carries only well-formed UTF-16, so a lone surrogate
    /// (for example from text cut in the middle of an emoji) becomes U+FFFD; the store keeps this form
    /// in memory too, so a value reads the same before and after a save.
    /// </summary>
    public static string Storable(string text) =>
        text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF') ? Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text)) : text;

    /// <summary>The file's bytes for <paramref name="values"/>; valid until the next call. Throws <see cref="ArgumentException"/> for a text too long for JSON.</summary>
    public ReadOnlySpan<byte> Serialize(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var keys = values.Keys.ToArray();
        Array.Sort(keys, StringComparer.Ordinal);
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        writer.WriteStartObject();
        writer.WriteNumber(VersionMember, Version);
        writer.WriteStartObject(ValuesMember);
        foreach (var key in keys)
        {
            var value = values[key];
            if (value.Text != null) writer.WriteString(key, value.Text);
            else writer.WriteNumber(key, value.Number);
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
        writer.Flush();
        buffer.Write("\n"u8);
        return buffer.WrittenSpan;
    }

    /// <summary>Reads a store file's bytes into <paramref name="into"/>.</summary>
    public static PreferenceReadResult Read(byte[] bytes, Dictionary<string, PreferenceValue> into)
    {
        var json = bytes.AsMemory();
        if (json.Span.StartsWith("\uFEFF"u8)) json = json[3..]; // a byte order mark left by a text editor
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            return PreferenceReadResult.Unusable($"is not valid JSON ({e.Message})");
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return PreferenceReadResult.Unusable($"holds a JSON {root.ValueKind}, not an object");
            var problems = new List<string>();
            var lists = new List<JsonElement>();
            foreach (var member in root.EnumerateObject())
            {
                if (!TryGetName(member, out var name)) problems.Add("a member whose name is not valid text");
                else if (name == VersionMember) CheckVersion(member.Value, problems);
                else if (name == ValuesMember && member.Value.ValueKind == JsonValueKind.Object) lists.Add(member.Value);
                else problems.Add($"unknown member \"{name}\"");
            }
            if (lists.Count == 0) return PreferenceReadResult.Unusable($"has no \"{ValuesMember}\" object");
            // A file with the values object twice (or a key twice) was not written by this store: every
            // readable value is kept, the first of a repeated key winning, as a reader that stops at
            // the first would see it, and the file counts as damaged so a copy is set aside.
            if (lists.Count > 1) problems.Add($"{lists.Count} \"{ValuesMember}\" objects");
            foreach (var list in lists)
            {
                foreach (var entry in list.EnumerateObject())
                {
                    if (!TryGetName(entry, out var key)) problems.Add("a key that is not valid text");
                    else if (!TryReadValue(entry.Value, out var value)) problems.Add($"\"{key}\" ({entry.Value.ValueKind})");
                    else if (!into.TryAdd(key, value)) problems.Add($"\"{key}\" twice");
                }
            }
            return new PreferenceReadResult(null, problems);
        }
    }

    static void CheckVersion(JsonElement version, List<string> problems)
    {
        if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out var v) || v != Version)
        {
            problems.Add($"version {version.GetRawText()} (this build writes {Version})");
        }
    }

    static bool TryReadValue(JsonElement element, out PreferenceValue value)
    {
        value = default;
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                if (!TryGetText(element, out var text)) return false;
                value = PreferenceValue.Of(text);
                return true;
            case JsonValueKind.Number when element.TryGetInt32(out var number):
                value = PreferenceValue.Of(number);
                return true;
            default:
                return false;
        }
    }

    // A hand-edited file can hold escapes such as "\uD800" that are not valid text; the reader refuses them.
    static bool TryGetText(JsonElement element, out string text)
    {
        try
        {
            text = element.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
        }
    }

    static bool TryGetName(JsonProperty property, out string name)
    {
        try
        {
            name = property.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    public void Dispose() => writer.Dispose();
}
