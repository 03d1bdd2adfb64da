using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pomelune.Engine;

/// <summary>A draw context that can keep a <see cref="LayerCache"/> node's drawing in textures.</summary>
internal interface ILayerCachingContext
{
    /// <summary>Shows <paramref name="layer"/>'s calls of this frame, from kept textures where they did not change.</summary>
    void DrawLayer(Node layer, List<DrawCommand> commands);
}

/// <summary>
/// The kept drawing of one <see cref="LayerCache"/> node: the calls last drawn into the textures,
/// and how they split. The first <see cref="belowEnd"/> calls are in one texture, the last
/// <see cref="aboveCount"/> in another; the run between them is drawn live every frame. A frame
/// whose calls differ from the kept ones only inside the live run reuses both textures; any other
/// difference draws them again, with the live run set to where the calls now differ. After a
/// while without change the live run is folded back into the lower texture.
/// </summary>
internal sealed class LayerTextures : IDisposable
{
    readonly List<DrawCommand> drawn = new();
    RenderTexture2D below, above;
    int belowEnd, aboveCount;
    (int W, int H) size;
    int spriteGeneration;
    bool rendered;
    int quietFrames;

    /// <summary>The pass this layer was last shown in; a layer not shown is released.</summary>
    public long LastPass;

    /// <summary>
    /// Decides which calls come from textures this frame, drawing the textures again through
    /// <paramref name="render"/> (into a texture, the calls from one index to another) when they no
    /// longer match the calls or the target's size, or when sprite pictures changed
    /// (<paramref name="generation"/>). Returns the split: calls before <c>LiveStart</c> come from
    /// the lower texture, calls from <c>LiveEnd</c> on from the upper one; and whether the textures
    /// were drawn again.
    /// </summary>
    public (int LiveStart, int LiveEnd, bool Redrawn) Update(List<DrawCommand> current, (int W, int H) targetSize, int generation, Action<RenderTexture2D, int, int> render)
    {
        var now = CollectionsMarshal.AsSpan(current);
        var kept = CollectionsMarshal.AsSpan(drawn);
        int common = 0, limit = Math.Min(now.Length, kept.Length);
        while (common < limit && now[common].Same(kept[common])) common++;
        int tail = 0;
        while (tail < limit - common && now[now.Length - 1 - tail].Same(kept[kept.Length - 1 - tail])) tail++;
        bool unchanged = common == now.Length && now.Length == kept.Length;
        bool fresh = rendered && size == targetSize && spriteGeneration == generation;
        bool valid = fresh && belowEnd <= common && aboveCount <= tail;
        if (unchanged && valid && belowEnd + aboveCount < now.Length)
        {
            if (++quietFrames >= LayerCache.FoldFrames) valid = false;
        }
        else if (!unchanged) quietFrames = 0;
        if (valid) return (belowEnd, now.Length - aboveCount, false);

        // A first drawing, a new size or new sprite pictures keep everything still; a change makes its run live.
        bool settled = unchanged || !rendered || size != targetSize;
        belowEnd = settled ? now.Length : common;
        aboveCount = settled ? 0 : tail;
        quietFrames = 0;
        if (size != targetSize) Release();
        size = targetSize;
        spriteGeneration = generation;
        if (belowEnd > 0) render(Target(ref below), 0, belowEnd);
        if (aboveCount > 0) render(Target(ref above), now.Length - aboveCount, now.Length);
        drawn.Clear();
        drawn.AddRange(current);
        rendered = true;
        return (belowEnd, now.Length - aboveCount, true);
    }

    /// <summary>The lower texture (valid when the split leaves calls below the live run).</summary>
    public RenderTexture2D Below => below;

    /// <summary>The upper texture (valid when the split leaves calls above the live run).</summary>
    public RenderTexture2D Above => above;

    RenderTexture2D Target(ref RenderTexture2D texture)
    {
        if (texture.Id == 0)
        {
            texture = Raylib.LoadRenderTexture(size.W, size.H);
            Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
        }
        return texture;
    }

    void Release()
    {
        if (below.Id != 0) Raylib.UnloadRenderTexture(below);
        if (above.Id != 0) Raylib.UnloadRenderTexture(above);
        below = default;
        above = default;
    }

    /// <summary>Frees the textures (on the GL thread).</summary>
    public void Dispose()
    {
        Release();
        rendered = false;
    }
}
