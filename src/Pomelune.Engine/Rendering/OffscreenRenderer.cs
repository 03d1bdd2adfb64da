namespace Pomelune.Engine;

/// <summary>
/// Renders the tree into an off-screen picture for hosts without a window (tests, tools, the
/// headless host): a hidden raylib window supplies the GL context, on its own thread. Every frame is
/// drawn into a texture that is never shown; <see cref="Capture"/> returns it. Use
/// <see cref="CreateOrNull"/> to fall back to <see cref="NullRenderBackend"/> (blank pictures)
/// where there is no display, so the game's logic still runs.
/// </summary>
public sealed class OffscreenRenderer : IRenderBackend, IDisposable
{
    readonly GlThread gl;
    readonly RaylibRenderer inner;

    /// <summary>Starts the renderer on the shared GL thread; throws <see cref="InvalidOperationException"/> when there is no display.</summary>
    public OffscreenRenderer(RenderOptions? options = null)
    {
        if (!IsDisplayAvailable) throw new InvalidOperationException("no display: DISPLAY is not set or its X server does not answer");
        gl = GlThread.Shared;
        inner = gl.Invoke(() => new RaylibRenderer(options));
    }

    /// <summary>True when a window system answers (checked once per process: the check may wait for a slow display).</summary>
    public static bool IsDisplayAvailable => displayAvailable.Value;

    static readonly Lazy<bool> displayAvailable = new(() => DisplayProbe.Problem() == null);

    /// <summary>An off-screen renderer when a GL context can be had, else the null renderer.</summary>
    public static IRenderBackend CreateOrNull(RenderOptions? options = null, Logger? log = null)
    {
        if (!IsDisplayAvailable) return new NullRenderBackend();
        try
        {
            return new OffscreenRenderer(options);
        }
        catch (InvalidOperationException e)
        {
            (log ?? Logger.Fallback).Warning($"off-screen rendering is not available ({e.Message}); captures are blank");
            return new NullRenderBackend();
        }
    }

    /// <summary>Measures with the same fonts the pictures are drawn with.</summary>
    public ITextMeasurer TextMeasurer => inner.TextMeasurer;

    /// <summary>Figures of the last pass drawn.</summary>
    public RenderStats LastStats => gl.Invoke(() => inner.LastStats);

    /// <summary>Draws the frame into the hidden texture; nothing is shown.</summary>
    public void Render(GameHost host) => gl.Invoke(() => inner.RenderOffscreen(host));

    /// <inheritdoc/>
    public PixelImage Capture(GameHost host) => gl.Invoke(() => inner.Capture(host));

    /// <inheritdoc/>
    public PixelImage CaptureSubtree(GameHost host, Node root, int width, int height) => gl.Invoke(() => inner.CaptureSubtree(host, root, width, height));

    /// <summary>Releases the textures on the GL thread; the shared hidden window stays open for other renderers.</summary>
    public void Dispose() => gl.Invoke(inner.Dispose);
}
