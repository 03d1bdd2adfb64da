using System.Numerics;

namespace Pomelune.Engine;

/// <summary>How a host is set up. Sizes are pixels; the canvas is always the reference resolution.</summary>
public sealed record HostOptions
{
    /// <summary>The data folder; null means the default (see <see cref="DataPaths"/>).</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The canvas size in reference pixels; the game's layouts assume 720 × 1280.</summary>
    public Vector2 ReferenceSize { get; init; } = new(720, 1280);

    /// <summary>The initial window size in pixels (540 × 960 by default); the canvas is scaled to fit it.</summary>
    public Vector2 WindowSize { get; init; } = new(540, 960);

    /// <summary>Seeds <see cref="GameHost.Random"/>; null seeds from the system.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether log lines are also written to the console.</summary>
    public bool LogToConsole { get; init; } = true;

    /// <summary>The least severe level that is logged.</summary>
    public LogLevel LogLevel { get; init; } = LogLevel.Info;

    /// <summary>The log file's name inside the data folder; null keeps the log on the console only.</summary>
    public string? LogFileName { get; init; } = "pomelune.log";

    /// <summary>The preference store's file name inside the data folder.</summary>
    public string StoreFileName { get; init; } = "prefs.json";
}
