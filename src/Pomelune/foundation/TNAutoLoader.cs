using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A holder that creates its content from a template when it is switched on and throws the
/// content away when it is switched off, so every visit starts from a fresh copy. The copy is
/// fully built (its creation steps have run) as soon as the holder is on, before its first
/// update, so an opener can configure it in between. Every popup and mini-game screen is
/// loaded this way.
/// </summary>
public class TNAutoLoader : Component
{
    /// <summary>The template of the content.</summary>
    public Node? prefabForLoad;

    /// <summary>The current content, or null while the holder is off.</summary>
    public Node? child;

    protected override void OnEnable()
    {
        if (prefabForLoad == null)
        {
            Host?.Log.Warning($"{Node.Path} has no content template to load");
            return;
        }
        var copy = Templates.Instantiate(prefabForLoad, Node);
        child = copy;
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = 0;
        // Fill the holder vertically; the content keeps its own horizontal offsets.
        copy.SizeDelta = Vector2.Zero;
        copy.OffsetMin = new Vector2(copy.OffsetMin.X, 0);
        copy.OffsetMax = new Vector2(copy.OffsetMax.X, 0);
    }

    protected override void OnDisable()
    {
        child?.Destroy();
        child = null;
    }
}
