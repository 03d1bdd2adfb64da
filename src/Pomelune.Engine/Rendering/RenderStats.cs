namespace Pomelune.Engine;

/// <summary>What the renderer did in one pass: quads sent to the GPU, quads culled by clipping, and texture switches.</summary>
public struct RenderStats
{
    public int Quads;
    public int Culled;
    public int TextureSwitches;
    public int ClipChanges;

    public override readonly string ToString() => $"{Quads} quads, {Culled} culled, {TextureSwitches} texture switches, {ClipChanges} clip changes";
}
