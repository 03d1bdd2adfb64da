namespace Pomelune.Engine;

/// <summary>
/// Marks a node whose drawing stays mostly still from frame to frame (a room full of placed
/// objects, a backdrop). The window renderer records the subtree's draw calls each frame, compares
/// them with the last ones, and keeps what did not change as pictures in off-screen textures: the
/// calls before the first change and after the last one are shown from the textures, only the
/// changed run between them is drawn afresh. The picture is the same as a full redraw. Hosts
/// without a window (and photos of a subtree) draw the node as usual.
/// </summary>
public sealed class LayerCache : Component
{
    /// <summary>Frames the drawing must stay the same before the live run is taken back into the kept picture.</summary>
    public const int FoldFrames = 30;
}
