/*
 * Hands out GPU texture ids from CreatePage, which callers pass to Upload and finally to
 * DeletePage, since no record of pages is kept here.
 */
using Raylib_cs;

namespace Pomelune.Engine;

/// <summary>Texture pages as GPU textures (RGBA, bilinear, clamped). Must be used on the thread that owns the GL context.</summary>
internal sealed unsafe class RaylibTexturePageStore : ITexturePageStore
{
    public uint CreatePage(int width, int height)
    {
        // Null data reserves storage without filling it, so texels are undefined until Upload
        // writes them.
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) throw new InvalidOperationException($"a {width}×{height} texture page could not be created");
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return id;
    }

    public void Upload(uint page, PixelRect at, PixelImage pixels)
    {
        fixed (byte* data = pixels.Rgba)
        {
            // Reads Width × Height × 4 bytes from the pinned array, so a 10×5 rectangle needs 200.
            Rlgl.UpdateTexture(page, at.X, at.Y, at.Width, at.Height, PixelFormat.UncompressedR8G8B8A8, data);
        }
    }

    public void DeletePage(uint page) => Rlgl.UnloadTexture(page);
}
