using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;

namespace Pomelune.ScoreServer.Tests;

/// <summary>
/// The score server running in this process on a free loopback port, over the store a
/// connection string names. <see cref="Stores"/> lists the stores to test: an SQLite file in a
/// private folder always, and PostgreSQL when <see cref="PostgresVariable"/> names a database
/// (the CI script starts one on a private socket).
/// </summary>
public sealed class ReferenceServer : IAsyncDisposable
{
    public const string PostgresVariable = "SCORE_SERVER_POSTGRES";

    readonly WebApplication app;

    ReferenceServer(WebApplication app, string address)
    {
        this.app = app;
        Address = address;
        Client = new HttpClient { BaseAddress = new Uri(address) };
    }

    public string Address { get; }

    public HttpClient Client { get; }

    public IScoreStore Store => app.Services.GetRequiredService<IScoreStore>();

    /// <summary>The PostgreSQL connection string of this run, or null when none is set.</summary>
    public static string? Postgres => Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } value ? value : null;

    /// <summary>The names of the stores to test.</summary>
    public static IReadOnlyList<string> StoreNames => Postgres == null ? ["sqlite"] : ["sqlite", "postgres"];

    /// <summary>The stores to test, as theory data.</summary>
    public static TheoryData<string> Stores() => new(StoreNames);

    /// <summary>A fresh, empty database of kind <paramref name="store"/>.</summary>
    public static async Task<string> FreshDatabase(string store)
    {
        if (store == "sqlite")
        {
            var folder = Directory.CreateTempSubdirectory("score-server-");
            return $"Data Source={Path.Combine(folder.FullName, "scores.db")}";
        }
        // One table for every test: emptied first, and the tests of one class run one after another.
        var connection = Postgres!;
        await using var data = Npgsql.NpgsqlDataSource.Create(connection);
        await using var drop = data.CreateCommand("DROP TABLE IF EXISTS score_reports");
        await drop.ExecuteNonQueryAsync();
        return connection;
    }

    public static async Task<ReferenceServer> StartAsync(string connectionString)
    {
        var (app, address) = await ScoreServerApp.StartOnLoopbackAsync(connectionString);
        return new ReferenceServer(app, address);
    }

    /// <summary>
    /// The server as a process of its own (the built ScoreServer.dll beside the tests) over
    /// <paramref name="connectionString"/>, and its address, read from the line it logs on start.
    /// </summary>
    public static async Task<(Process process, HttpClient client)> StartProcessAsync(string connectionString)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "ScoreServer.dll"), "--urls", "http://127.0.0.1:0", "--Store", connectionString })
            info.ArgumentList.Add(argument);
        var process = Process.Start(info)!;
        using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (await process.StandardOutput.ReadLineAsync(bound.Token) is { } line)
        {
            var listening = Regex.Match(line, @"Now listening on: (http://\S+)");
            if (listening.Success) return (process, new HttpClient { BaseAddress = new Uri(listening.Groups[1].Value) });
        }
        process.Kill();
        throw new InvalidOperationException("the server process ended before it listened");
    }

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
