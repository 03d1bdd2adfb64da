using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>
/// The screenshots of a game test: <see cref="Renderer"/> gives the fixture an offscreen renderer,
/// and <see cref="Shot"/> writes what it draws as a PNG into one folder per game beside the test binaries.
/// </summary>
public sealed class GameShots(string folder)
{
    OffscreenRenderer? renderer;

    /// <summary>The folder the pictures go to.</summary>
    public string Folder { get; } = Path.Combine(AppContext.BaseDirectory, folder);

    /// <summary>Makes the renderer of a fixture's host (a restart makes a new one).</summary>
    public Func<IRenderBackend> Renderer => () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black });

    /// <summary>Writes what the host draws now as <paramref name="name"/>.png and returns its path.</summary>
    public string Shot(GameHost host, string name)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, name + ".png");
        PngWriter.Write(renderer!.Capture(host), path);
        return path;
    }
}
