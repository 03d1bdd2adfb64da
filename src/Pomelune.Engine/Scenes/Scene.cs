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

    public GameHost Host { get; }

    public string Name { get; }

    /// <summary>True for the host's scene of nodes that survive scene changes.</summary>
    public bool IsPersistent { get; }

    public Node Root { get; }

    /// <summary>Finds a node by a slash-separated path below the root.</summary>
    public Node? Find(string path) => Root.Find(path);
}
