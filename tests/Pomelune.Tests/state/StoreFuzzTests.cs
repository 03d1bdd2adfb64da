using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pomelune.Tests.state;

/// <summary>
/// The store fuzzer: a store a long soak filled, with one key at a time replaced by a hostile
/// value (the wrong type, the 32-bit limits, broken Base64, scrambled text that decodes to
/// invalid UTF-8 or broken JSON, very deep or very long text). The game must start on every one
/// and keep every other value it had. Every key meets every hostile value; <c>POMELUNE_FUZZ_SEED</c>
/// plays a different soak to fill the store, and <c>POMELUNE_FUZZ_CASES</c> tries only that many
/// cases, picked by the seed.
/// </summary>
public sealed class StoreFuzzTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "pomelune-fuzz-" + Guid.NewGuid().ToString("N"));

    static readonly (string Name, Func<JsonNode?, JsonNode?> Value)[] Hostile =
    [
        ("the other type", v => v is JsonValue value && value.TryGetValue<int>(out _) ? JsonValue.Create("oops") : JsonValue.Create(12345)),
        ("the top of the range", _ => JsonValue.Create(int.MaxValue)),
        ("the bottom of the range", _ => JsonValue.Create(int.MinValue)),
        ("an empty text", _ => JsonValue.Create("")),
        ("broken Base64", _ => JsonValue.Create("%%% not base64 ===")),
        ("Base64 of invalid UTF-8", _ => JsonValue.Create(Convert.ToBase64String([0xC3, 0x28, 0xFF, 0xFE]))),
        ("scrambled broken JSON", _ => JsonValue.Create(TNCipher.EncryptXOR("{\"name\":[1,"))),
        ("scrambled -1", _ => JsonValue.Create(TNCipher.EncryptXOR("-1"))),
        ("deep JSON", _ => JsonValue.Create(new string('[', 5000) + new string(']', 5000))),
        ("a long text", _ => JsonValue.Create(new string('x', 300_000))),
        ("a repeated member", _ => JsonValue.Create("{\"a\":1,\"a\":2}")),
    ];

    static int FromEnvironment(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) && value >= 0 ? value : fallback;

    /// <summary>The values object of a store a soak of the whole game wrote.</summary>
    JsonObject PlayedStore(int seed)
    {
        var folder = Path.Combine(root, "played");
        using (var soak = SoakRun.Start(seed, folder, out var failure))
        {
            Assert.True(soak != null, failure);
            Assert.Null(soak!.Run(4000));
        }
        return (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")))!["values"]!;
    }

    static void WriteStore(string folder, JsonObject values)
    {
        Directory.CreateDirectory(folder);
        var file = new JsonObject { ["version"] = 1, ["values"] = values.DeepClone() };
        File.WriteAllText(Path.Combine(folder, "prefs.json"), file.ToJsonString());
    }

    /// <summary>The values after the game started on <paramref name="values"/> and ran a few seconds in the room.</summary>
    JsonObject StartOn(string name, JsonObject values)
    {
        var folder = Path.Combine(root, name);
        WriteStore(folder, values);
        using (var game = GameFixture.Start(new GameFixture.Settings { Open = "room" }, folder))
        {
            game.Host.StepSeconds(2);
            game.Host.Store.Save();
        }
        return (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")))!["values"]!;
    }

    [Fact]
    public void The_game_starts_on_every_hostile_value_and_keeps_every_other_one()
    {
        int seed = FromEnvironment("POMELUNE_FUZZ_SEED", 20261225);
        var played = PlayedStore(seed);
        // What an ordinary start rewrites by itself is not held against a hostile one.
        var normal = StartOn("normal", played);
        var rewritten = played.Select(p => p.Key).Where(k => !JsonNode.DeepEquals(played[k], normal[k])).ToHashSet();

        var cases = played.Select(p => p.Key).SelectMany(key => Hostile.Select(h => (Key: key, h.Name, h.Value))).ToList();
        int wanted = FromEnvironment("POMELUNE_FUZZ_CASES", 0);
        var random = new Random(seed);
        var chosen = wanted == 0 || wanted >= cases.Count ? cases : cases.OrderBy(_ => random.Next()).Take(wanted).ToList();

        var failures = new StringBuilder();
        int n = 0;
        foreach (var (key, name, value) in chosen)
        {
            var hostile = (JsonObject)played.DeepClone();
            hostile[key] = value(played[key]);
            JsonObject after;
            try
            {
                after = StartOn("case" + n++, hostile);
            }
            catch (Exception e)
            {
                failures.AppendLine($"{key} as {name}: the game did not start: {e.GetBaseException().Message}");
                continue;
            }
            foreach (var other in played.Select(p => p.Key).Where(k => k != key && !rewritten.Contains(k)))
            {
                if (!JsonNode.DeepEquals(played[other], after[other])) failures.AppendLine($"{key} as {name}: '{other}' changed");
            }
        }
        Assert.True(failures.Length == 0, $"seed {seed}, {chosen.Count} cases tried:\n{failures}");
    }

    [Fact]
    public void A_truncated_store_file_is_set_aside_and_the_game_starts_fresh()
    {
        var folder = Path.Combine(root, "truncated");
        WriteStore(folder, new JsonObject { ["PlayGameCount"] = 4, ["Language"] = "English" });
        var path = Path.Combine(folder, "prefs.json");
        var text = File.ReadAllText(path);
        File.WriteAllText(path, text[..(text.Length / 2)]);

        using var game = GameFixture.Start(new GameFixture.Settings { Open = "room" }, folder);

        Assert.Single(Directory.GetFiles(folder, "prefs.json.corrupt-*"));
        Assert.Equal(0, GameData.Instance.PlayGameCount);
    }

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }
}
