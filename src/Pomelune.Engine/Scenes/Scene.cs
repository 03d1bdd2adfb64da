namespace Pomelune.Engine;

/// <summary>A scene: one root node (the canvas, sized to the reference resolution) and everything under it.</summary>
public sealed class Scene
{
    internal Scene(GameHost host, string name, bool persistent)
    {
        Host = host;
        Name = name;
        IsPersistent = persistent;
        Root = new Node(name);
        Root.SizeDelta = host.Camera.ReferenceSize;
        Root.AttachAsSceneRoot(this);
    }

    /// <summary>The host that runs the scene.</summary>
    public GameHost Host { get; }

    /// <summary>The name the scene was loaded by; its root node has the same name.</summary>
    public string Name { get; }

    /// <summary>True for the host's scene of nodes that survive scene changes.</summary>
    public bool IsPersistent { get; }

    /// <summary>The root node: the whole canvas (720 × 1280 reference pixels), centred, never parented.</summary>
    public Node Root { get; }

    /// <summary>Finds a node by a slash-separated path below the root.</summary>
    public Node? Find(string path) => Root.Find(path);
}
