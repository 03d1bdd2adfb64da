namespace Pomelune.ScoreServer;

/// <summary>Where the reports are kept: one row per report.</summary>
public interface IScoreStore
{
    /// <summary>Creates the table when it is missing.</summary>
    Task InitializeAsync();

    /// <summary>Stores one report.</summary>
    Task AddAsync(ScoreRecord record);

    /// <summary>The <paramref name="limit"/> best reports of game <paramref name="gameId"/>, lowest first when <paramref name="lowerIsBetter"/>, else highest first; ties by arrival.</summary>
    Task<IReadOnlyList<ScoreRecord>> BestAsync(int gameId, bool lowerIsBetter, int limit);

    /// <summary>Every report in arrival order.</summary>
    Task<IReadOnlyList<ScoreRecord>> AllAsync();
}
