namespace Pomelune.ScoreServer;

/// <summary>One stored report: what the game sent and when it arrived (UTC).</summary>
public sealed record ScoreRecord(string BundleId, string AppVersion, int GameId, int Score, DateTime ReceivedAt);
