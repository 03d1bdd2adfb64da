using System.Text.Json;
using System.Text.Json.Nodes;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>One score on a board: the score and when it was reported (seconds since 2015-01-01 UTC, <see cref="Static.NowTime"/>).</summary>
public readonly record struct BoardEntry(long Score, long Date);

/// <summary>
/// The desktop's game-services platform: a local profile that signs in at once (unless the
/// settings' <c>gameServicesSignInFails</c> says otherwise, so the failed sign-in path can be
/// played), and boards kept in <see cref="GameFiles.LeaderboardsFileName"/> in the data folder, each a list of
/// distinct scores best first with their dates. The file is rewritten atomically on every
/// report; a missing or damaged file reads as empty boards.
/// </summary>
public sealed class LocalGameServices(GameHost host)
{
    /// <summary>How many scores a board keeps.</summary>
    public const int MaxEntries = 10;

    Dictionary<string, List<BoardEntry>>? boards;

    /// <summary>True after a successful sign-in.</summary>
    public bool IsAuthenticated { get; private set; }

    /// <summary>The boards file of this data folder.</summary>
    public string FilePath => Path.Combine(host.DataDirectory, GameFiles.LeaderboardsFileName);

    /// <summary>Signs the local profile in; false (and signed out) when the settings make sign-in fail.</summary>
    public bool Authenticate()
    {
        IsAuthenticated = !TindralSettings.GameServicesSignInFails;
        return IsAuthenticated;
    }

    /// <summary>
    /// Puts <paramref name="score"/> on <paramref name="board"/> with today's date. A score already
    /// on the board changes nothing, so reporting a best again is harmless; the board keeps its
    /// <see cref="MaxEntries"/> best, lowest first when <paramref name="lowerIsBetter"/>.
    /// </summary>
    public void ReportScore(string board, long score, bool lowerIsBetter)
    {
        var entries = EntriesOf(board);
        if (entries.Any(e => e.Score == score)) return;
        entries.Add(new BoardEntry(score, Static.NowTime()));
        entries.Sort((a, b) => lowerIsBetter ? a.Score.CompareTo(b.Score) : b.Score.CompareTo(a.Score));
        if (entries.Count > MaxEntries) entries.RemoveRange(MaxEntries, entries.Count - MaxEntries);
        Save();
    }

    /// <summary>The scores of <paramref name="board"/>, best first.</summary>
    public IReadOnlyList<BoardEntry> Scores(string board) => EntriesOf(board);

    List<BoardEntry> EntriesOf(string board)
    {
        boards ??= Load();
        if (!boards.TryGetValue(board, out var entries)) boards[board] = entries = new List<BoardEntry>();
        return entries;
    }

    Dictionary<string, List<BoardEntry>> Load()
    {
        var read = new Dictionary<string, List<BoardEntry>>(StringComparer.Ordinal);
        AtomicFile.RemoveStrayTemp(FilePath);
        if (!File.Exists(FilePath)) return read;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(FilePath)) is not JsonObject root) throw new JsonException("not an object");
            foreach (var (board, list) in root)
            {
                if (list is not JsonArray array) continue;
                read[board] = array.OfType<JsonObject>()
                    .Select(e => (score: Number(e["score"]), date: Number(e["date"])))
                    .Where(e => e.score != null && e.date != null)
                    .Select(e => new BoardEntry(e.score!.Value, e.date!.Value)).ToList();
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            host.Log.Warning($"{FilePath} could not be read ({e.Message}); the boards start empty");
            read.Clear();
        }
        return read;
    }

    static long? Number(JsonNode? node) => node is JsonValue value && value.TryGetValue<long>(out var number) ? number : null;

    void Save()
    {
        var root = new JsonObject();
        foreach (var (board, entries) in boards!)
            root[board] = new JsonArray(entries.Select(e => (JsonNode)new JsonObject { ["score"] = e.Score, ["date"] = e.Date }).ToArray());
        try
        {
            AtomicFile.Write(FilePath, System.Text.Encoding.UTF8.GetBytes(root.ToJsonString()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            host.Log.Warning($"{FilePath} could not be written: {e.Message}");
        }
    }
}
