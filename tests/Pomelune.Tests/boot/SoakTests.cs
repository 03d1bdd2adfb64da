/*
 * Drives a whole game with seeded random input and requires that no invariant breaks, then shows
 * that the checker works by damaging a healthy run in known ways. Both tests begin in Start, which
 * turns a failed launch into an assertion carrying its message. The run gets a folder with a fresh
 * GUID in its name, and Dispose removes it after the test's own soak has been disposed.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.boot;

/// <summary>
/// The soak on every change: random input across the whole game with the invariants checked after
/// every event. <c>POMELUNE_SOAK_EVENTS</c> and <c>POMELUNE_SOAK_SEED</c> make it longer or move it.
/// </summary>
public sealed class SoakTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "pomelune-soak-test-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Text that is no number, zero and negative values give the fallback as an unset variable
    /// does, so "0" cannot turn the soak into a run of no events.
    /// </summary>
    static int FromEnvironment(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) && value > 0 ? value : fallback;

    SoakRun Start(int seed)
    {
        var soak = SoakRun.Start(seed, folder, out var failure);
        Assert.True(soak != null, failure);
        return soak!;
    }

    [Fact]
    public void Ten_thousand_random_events_keep_every_invariant()
    {
        int seed = FromEnvironment("POMELUNE_SOAK_SEED", 20261225);
        using var soak = Start(seed);
        var failure = soak.Run(FromEnvironment("POMELUNE_SOAK_EVENTS", 10_000));
        Assert.True(failure == null, $"seed {seed}: {failure}");
    }

    public static TheoryData<string, Action<GameHost>, string> PlantedFaults => new()
    {
        { "negative coins", h => h.Store.SetString("CoinCount", TNCipher.EncryptXOR("-5")), "the stored CoinCount is -5" },
        { "an error", h => h.Log.Error("planted"), "an error was logged: planted" },
        { "a room record", h => h.Store.SetString(GameData.MainDataKey, "[\"{oops\"]"), "a room record does not read" },
        { "a saved character", h => h.Store.SetString(SavedCharacters.Key, "[\"[1]\"]"), "a saved character does not read" },
    };

    [Theory]
    [MemberData(nameof(PlantedFaults))]
    public void A_broken_invariant_is_caught_and_named(string fault, Action<GameHost> plant, string message)
    {
        using var soak = Start(7);
        // A clean result here ties the message below to the planted damage rather than to the
        // start.
        Assert.Null(soak.CheckInvariants());
        plant(soak.Host);
        // Compares the start of the message, so detail may follow it; a null result fails too.
        Assert.True(soak.CheckInvariants() is { } caught && caught.StartsWith(message, StringComparison.Ordinal), fault);
    }

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
