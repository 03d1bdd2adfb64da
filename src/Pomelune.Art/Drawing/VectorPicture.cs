using System.Runtime.InteropServices;
using Pomelune.Engine;
using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// A picture drawn from vector commands. The drawing runs in reference pixels (y down, origin at the
/// picture's upper-left corner) and is scaled to the requested output size, so the same recipe is
/// crisp at any window scale. Every call draws afresh into its own surface: nothing is shared
/// between threads, and the same recipe always gives the same pixels.
/// </summary>
public sealed class VectorPicture : IPixelSource
{
    readonly float width;
    readonly float height;
    readonly Action<SKCanvas> draw;

    /// <param name="width">Width in reference pixels.</param>
    /// <param name="height">Height in reference pixels.</param>
    /// <param name="draw">The drawing commands, in reference pixels.</param>
    public VectorPicture(float width, float height, Action<SKCanvas> draw)
    {
        this.width = width;
        this.height = height;
        this.draw = draw;
    }

    static long renderCount;

    /// <summary>How many pictures have been drawn in this process (lets tests prove that listing the atlas draws nothing).</summary>
    internal static long RenderCount => Interlocked.Read(ref renderCount);

    /// <summary>Draws at <paramref name="scale"/> output pixels per reference pixel.</summary>
    public PixelImage Render(float scale)
    {
        Interlocked.Increment(ref renderCount);
        int w = Math.Max(1, (int)MathF.Round(width * scale));
        int h = Math.Max(1, (int)MathF.Round(height * scale));
        var bytes = new byte[w * h * 4];
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(w / width, h / height);
            draw(canvas);
            canvas.Flush();
            var handle = GCHandle.Alloc(bytes, GCHandleType.Pinned);
            try
            {
                surface.ReadPixels(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul), handle.AddrOfPinnedObject(), w * 4, 0, 0);
            }
            finally
            {
                handle.Free();
            }
        }
        catch (Exception e)
        {
            // A broken recipe shows as an empty picture for that sprite; the frame goes on.
            Logger.Fallback.Error($"art: drawing failed: {e.Message}");
        }
        return new PixelImage(w, h, bytes);
    }
}
