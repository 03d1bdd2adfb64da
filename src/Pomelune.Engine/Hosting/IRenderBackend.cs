namespace Pomelune.Engine;

/// <summary>Draws the scenes at the end of a frame. Rendering reads the tree; it never changes it.</summary>
public interface IRenderBackend
{
    void Render(GameHost host);
}

/// <summary>Draws nothing: the headless host's renderer when no picture is wanted.</summary>
public sealed class NullRenderBackend : IRenderBackend
{
    public void Render(GameHost host) { }
}
