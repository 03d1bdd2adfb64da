namespace Pomelune.Engine;

/// <summary>What the renderer did in one pass: quads sent to the GPU, quads culled by clipping, texture switches, and kept layers redrawn or reused.</summary>
public struct RenderStats
{
    /// <summary>Quads sent to the GPU.</summary>
    public int Quads;

    /// <summary>Quads skipped because they fell wholly outside the clip.</summary>
    public int Culled;

    /// <summary>Times the bound texture changed between quads.</summary>
    public int TextureSwitches;

    /// <summary>Times the scissor rectangle changed.</summary>
    public int ClipChanges;

    /// <summary>Kept layers (<see cref="LayerCache"/>) whose textures were drawn again.</summary>
    public int LayersRedrawn;

    /// <summary>Kept layers shown from their textures as they were.</summary>
    public int LayersReused;

    /// <summary>The counts on one line.</summary>
    public override readonly string ToString() => $"{Quads} quads, {Culled} culled, {TextureSwitches} texture switches, {ClipChanges} clip changes, {LayersRedrawn} layers redrawn, {LayersReused} reused";
}
