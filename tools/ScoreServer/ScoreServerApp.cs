using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Pomelune.ScoreServer;

/// <summary>
/// The reference score server: POST "/Pomelune/set_game_user_data" stores one report (200 "ok",
/// or 400 with the reason and nothing stored), GET "/Pomelune/best_scores?game_id=N" lists the
/// best reports of a game as JSON ("&amp;order=low" for games where a lower score wins). The store
/// is chosen by the setting "Store", a connection string (an SQLite file by default).
/// </summary>
public static class ScoreServerApp
{
    /// <summary>Where the game posts its reports.</summary>
    public const string ReportPath = "/Pomelune/set_game_user_data";
    /// <summary>Where the best reports of a game are read.</summary>
    public const string BestPath = "/Pomelune/best_scores";
    /// <summary>The store without a "Store" setting: an SQLite file in the working folder.</summary>
    public const string DefaultStore = "Data Source=scores.db";
    /// <summary>The largest request body accepted, in bytes.</summary>
    public const int MaxBodyBytes = 4096;
    /// <summary>How many reports the best-scores list holds.</summary>
    public const int BestLimit = 10;

    /// <summary>The server for <paramref name="args"/> ("--urls", "--Store"), its store ready.</summary>
    public static async Task<WebApplication> BuildAsync(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBodySize = MaxBodyBytes);
        builder.Services.Configure<FormOptions>(f =>
        {
            f.ValueLengthLimit = MaxBodyBytes;
            f.ValueCountLimit = 8;
            f.KeyLengthLimit = 64;
        });
        var store = SqlScoreStore.For(builder.Configuration["Store"] ?? DefaultStore);
        await store.InitializeAsync();
        builder.Services.AddSingleton(store);
        var app = builder.Build();
        app.MapPost(ReportPath, Report);
        app.MapGet(BestPath, Best);
        return app;
    }

    /// <summary>A started server on a free port of 127.0.0.1 over <paramref name="store"/>, and its address, for tests and tools.</summary>
    public static async Task<(WebApplication app, string address)> StartOnLoopbackAsync(string store)
    {
        var app = await BuildAsync(["--urls", "http://127.0.0.1:0", "--Store", store, "--Logging:LogLevel:Default", "Warning"]);
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return (app, address);
    }

    static async Task<IResult> Report(HttpRequest request, IScoreStore store)
    {
        if (!request.HasFormContentType) return Results.BadRequest("the body must be a form");
        IFormCollection form;
        try
        {
            form = await request.ReadFormAsync();
        }
        catch (Exception e) when (e is InvalidDataException or BadHttpRequestException or IOException)
        {
            return Results.BadRequest("the form could not be read");
        }
        var values = form[ScoreForm.Field];
        if (values.Count != 1) return Results.BadRequest("exactly one game_info field is needed");
        var record = ScoreForm.Decode(values[0], DateTime.UtcNow, out var error);
        if (record == null) return Results.BadRequest(error);
        await store.AddAsync(record);
        return Results.Text("ok");
    }

    static async Task<IResult> Best(int? game_id, string? order, IScoreStore store)
    {
        if (game_id is not (>= 0 and < ScoreForm.GameCount)) return Results.BadRequest("game_id must be an integer from 0 to 29");
        var rows = await store.BestAsync(game_id.Value, order == "low", BestLimit);
        return Results.Json(rows.Select(r => new { score = r.Score, app_version = r.AppVersion, received_at = r.ReceivedAt }));
    }
}
