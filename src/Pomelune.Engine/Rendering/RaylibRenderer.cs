using System.Numerics;
using Raylib_cs;
using RlImage = Raylib_cs.Image;

namespace Pomelune.Engine;

/// <summary>
/// The renderer of the window: draws the scenes through raylib into the window at the end of each
/// frame, and captures pictures by drawing the same tree into an off-screen texture. It must be
/// created and used on the thread that opened the window (see <c>WindowHost</c>;
/// <c>OffscreenRenderer</c> wraps one for hosts without a window). This is the only part
/// of the engine that calls raylib for drawing.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderBackend, IDisposable
{
    readonly RenderOptions options;
    readonly TexturePageCache pages;
    readonly SpriteTextures sprites;
    readonly FontLibrary fonts;
    readonly RaylibDrawContext context;
    readonly SceneDrawer drawer = new();
    Logger log = Logger.Fallback;
    RenderTexture2D target;
    RenderTexture2D subtreeTarget;
    long preparedFrame = -1;
    // Subtree pictures are drawn at their own scale; their sprites are kept apart from the window's.
    SpriteTextures? subtreeSprites;
    RaylibDrawContext? subtreeContext;

    /// <summary>Needs an open raylib window on the calling thread.</summary>
    public RaylibRenderer(RenderOptions? options = null)
    {
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the raylib renderer needs an open window");
        this.options = options ?? new RenderOptions();
        pages = new TexturePageCache(new RaylibTexturePageStore(), this.options.PageSize, this.options.Padding, this.options.TextureBudgetBytes);
        // The host's log is known only once frames run; until then lines go to the fallback log.
        sprites = new SpriteTextures(pages, () => log);
        var builtin = new BuiltinGlyphSource();
        fonts = new FontLibrary(new FontChain(this.options.FontLocator ?? new FontConfigLocator(() => log)), pages, () => log, () => builtin);
        context = new RaylibDrawContext(pages, sprites, fonts, new TextLayoutCache(), this.options.KeepLayers);
    }

    /// <summary>Measures with the fonts the renderer draws with (system fonts, else the built-in one).</summary>
    public ITextMeasurer TextMeasurer => fonts;

    /// <summary>Figures of the last pass drawn.</summary>
    public RenderStats LastStats => context.Stats;

    /// <summary>Texture memory held by the pages, in bytes.</summary>
    public long TextureBytes => pages.BytesInUse;

    /// <summary>Sprites still being drawn on worker threads.</summary>
    public int PendingSprites => sprites.PendingCount;

    /// <summary>Draws the scenes into the window, letterboxed, and presents the frame.</summary>
    public void Render(GameHost host)
    {
        Prepare(host);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ToRaylib(options.LetterboxColor));
        DrawPass(host, context, host.Camera, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), null, default);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the frame into the off-screen target without presenting it (hosts without a window).</summary>
    internal void RenderOffscreen(GameHost host)
    {
        Prepare(host);
        DrawToTarget(host);
    }

    /// <inheritdoc/>
    public PixelImage Capture(GameHost host)
    {
        Prepare(host);
        var size = DrawToTarget(host);
        for (int pass = 0; pass < 3 && sprites.PendingCount > 0; pass++)
        {
            if (!sprites.Complete(host.Time.FrameCount, TimeSpan.FromSeconds(10))) host.Log.Warning("capture: sprites still drawing after 10 s");
            DrawToTarget(host);
        }
        return ReadTarget(target, size);
    }

    /// <inheritdoc/>
    public PixelImage CaptureSubtree(GameHost host, Node root, int width, int height)
    {
        log = host.Log;
        int w = Math.Max(1, width), h = Math.Max(1, height);
        var camera = new Camera(host.Camera.ReferenceSize, new Vector2(w, h));
        if (subtreeSprites == null || subtreeSprites.Scale != camera.Scale)
        {
            subtreeSprites?.Reset();
            subtreeSprites = new SpriteTextures(pages, () => log);
            subtreeContext = new RaylibDrawContext(pages, subtreeSprites, fonts, new TextLayoutCache());
        }
        if (subtreeTarget.Id == 0 || subtreeTarget.Texture.Width != w || subtreeTarget.Texture.Height != h)
        {
            if (subtreeTarget.Id != 0) Raylib.UnloadRenderTexture(subtreeTarget);
            subtreeTarget = Raylib.LoadRenderTexture(w, h);
        }
        long frame = host.Time.FrameCount;
        void Draw()
        {
            subtreeSprites.BeginFrame(camera.Scale, frame);
            Raylib.BeginTextureMode(subtreeTarget);
            Raylib.ClearBackground(ToRaylib(options.LetterboxColor));
            DrawPass(host, subtreeContext!, camera, new Vector2(w, h), root, subtreeTarget);
            Raylib.EndTextureMode();
        }
        Draw();
        for (int pass = 0; pass < 3 && subtreeSprites.PendingCount > 0; pass++)
        {
            if (!subtreeSprites.Complete(frame, TimeSpan.FromSeconds(10))) host.Log.Warning("subtree capture: sprites still drawing after 10 s");
            Draw();
        }
        return ReadTarget(subtreeTarget, (w, h));
    }

    /// <summary>Releases the off-screen targets, the texture pages and the sprite textures. The window stays open.</summary>
    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (subtreeTarget.Id != 0) Raylib.UnloadRenderTexture(subtreeTarget);
        target = default;
        subtreeTarget = default;
        context.ReleaseLayers();
        pages.Clear();
        sprites.Reset();
        subtreeSprites?.Reset();
    }

    void Prepare(GameHost host)
    {
        log = host.Log;
        long frame = host.Time.FrameCount;
        if (frame == preparedFrame) return;
        preparedFrame = frame;
        sprites.BeginFrame(host.Camera.Scale, frame);
    }

    /// <summary>One pass into the bound target (<paramref name="bound"/>, or the window): the whole tree, or only <paramref name="root"/>'s subtree when given.</summary>
    void DrawPass(GameHost host, RaylibDrawContext into, Camera camera, Vector2 targetSize, Node? root, RenderTexture2D bound)
    {
        into.Begin(camera, targetSize, host.Time.FrameCount, bound);
        if (options.BackgroundColor != options.LetterboxColor)
        {
            var half = camera.ReferenceSize / 2f;
            into.DrawQuad(null, Quad.FromRect(new Rect(-half.X, -half.Y, camera.ReferenceSize.X, camera.ReferenceSize.Y), Matrix3x2.Identity, Vector2.Zero, Vector2.One), options.BackgroundColor);
        }
        if (root == null) drawer.Draw(host, into);
        else drawer.DrawSubtree(host, root, into);
        into.End();
    }

    (int W, int H) DrawToTarget(GameHost host)
    {
        int w = Math.Max(1, (int)MathF.Round(host.Camera.WindowSize.X)), h = Math.Max(1, (int)MathF.Round(host.Camera.WindowSize.Y));
        if (target.Id == 0 || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(ToRaylib(options.LetterboxColor));
        DrawPass(host, context, host.Camera, new Vector2(w, h), null, target);
        Raylib.EndTextureMode();
        return (w, h);
    }

    // Render textures are stored bottom row first; pictures are top row first.
    static PixelImage ReadTarget(RenderTexture2D from, (int W, int H) size)
    {
        RlImage image = Raylib.LoadImageFromTexture(from.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var picture = new PixelImage(size.W, size.H);
            var src = new ReadOnlySpan<byte>(image.Data, size.W * size.H * 4);
            int row = size.W * 4;
            for (int y = 0; y < size.H; y++) src.Slice((size.H - 1 - y) * row, row).CopyTo(picture.Rgba.AsSpan(y * row, row));
            for (int i = 3; i < picture.Rgba.Length; i += 4) picture.Rgba[i] = 255;
            return picture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    internal static Raylib_cs.Color ToRaylib(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
