using System.Data.Common;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Pomelune.ScoreServer;

/// <summary>
/// The reports in an SQL database through ADO.NET; the two stores differ only in how they connect
/// and in the table's key column. Every value goes in as a parameter, never as SQL text.
/// </summary>
public abstract class SqlScoreStore : IScoreStore
{
    /// <summary>The store a connection string names: PostgreSQL when it names a host, else an SQLite file.</summary>
    public static IScoreStore For(string connectionString) =>
        connectionString.Contains("Host=", StringComparison.OrdinalIgnoreCase) ? new PostgresScoreStore(connectionString) : new SqliteScoreStore(connectionString);

    /// <summary>A new, closed connection.</summary>
    protected abstract DbConnection Connect();

    /// <summary>The key column's definition.</summary>
    protected abstract string IdColumn { get; }

    /// <inheritdoc/>
    public async Task InitializeAsync() => await Execute(
        $"CREATE TABLE IF NOT EXISTS score_reports ({IdColumn}, bundle_id TEXT NOT NULL, app_version TEXT NOT NULL, game_id INTEGER NOT NULL, score INTEGER NOT NULL, received_at TEXT NOT NULL)");

    /// <inheritdoc/>
    public async Task AddAsync(ScoreRecord record) => await Execute(
        "INSERT INTO score_reports (bundle_id, app_version, game_id, score, received_at) VALUES (@bundle, @version, @game, @score, @at)",
        ("@bundle", record.BundleId), ("@version", record.AppVersion), ("@game", record.GameId), ("@score", record.Score),
        ("@at", record.ReceivedAt.ToString("O", CultureInfo.InvariantCulture)));

    /// <inheritdoc/>
    public Task<IReadOnlyList<ScoreRecord>> BestAsync(int gameId, bool lowerIsBetter, int limit) => Query(
        $"SELECT bundle_id, app_version, game_id, score, received_at FROM score_reports WHERE game_id = @game ORDER BY score {(lowerIsBetter ? "ASC" : "DESC")}, id ASC LIMIT @limit",
        ("@game", gameId), ("@limit", limit));

    /// <inheritdoc/>
    public Task<IReadOnlyList<ScoreRecord>> AllAsync() => Query("SELECT bundle_id, app_version, game_id, score, received_at FROM score_reports ORDER BY id ASC");

    async Task Execute(string sql, params (string name, object value)[] parameters)
    {
        await using var connection = Connect();
        await connection.OpenAsync();
        await using var command = Command(connection, sql, parameters);
        await command.ExecuteNonQueryAsync();
    }

    async Task<IReadOnlyList<ScoreRecord>> Query(string sql, params (string name, object value)[] parameters)
    {
        await using var connection = Connect();
        await connection.OpenAsync();
        await using var command = Command(connection, sql, parameters);
        await using var reader = await command.ExecuteReaderAsync();
        var rows = new List<ScoreRecord>();
        while (await reader.ReadAsync())
        {
            rows.Add(new ScoreRecord(reader.GetString(0), reader.GetString(1), reader.GetInt32(2), reader.GetInt32(3),
                DateTime.Parse(reader.GetString(4), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)));
        }
        return rows;
    }

    static DbCommand Command(DbConnection connection, string sql, (string name, object value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}

/// <summary>The reports in one SQLite file: enough for one machine.</summary>
public sealed class SqliteScoreStore(string connectionString) : SqlScoreStore
{
    /// <inheritdoc/>
    protected override DbConnection Connect() => new SqliteConnection(connectionString);

    /// <inheritdoc/>
    protected override string IdColumn => "id INTEGER PRIMARY KEY AUTOINCREMENT";
}

/// <summary>The reports in PostgreSQL, shared by every server process on the same database.</summary>
public sealed class PostgresScoreStore(string connectionString) : SqlScoreStore
{
    /// <inheritdoc/>
    protected override DbConnection Connect() => new NpgsqlConnection(connectionString);

    /// <inheritdoc/>
    protected override string IdColumn => "id BIGSERIAL PRIMARY KEY";
}
