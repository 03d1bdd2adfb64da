namespace Pomelune.Engine;

/// <summary>
/// Scenes are built by code: a builder registered under a name fills a fresh scene's root.
/// Loading replaces the active scene at the start of a later frame; nodes in the persistent
/// scene survive. Loading is asynchronous: the operation reports progress and completion.
/// </summary>
public sealed class SceneManager
{
    readonly GameHost host;
    readonly Dictionary<string, Action<Scene>> builders = new();
    SceneLoadOperation? pending;

    internal SceneManager(GameHost host)
    {
        this.host = host;
        Persistent = new Scene(host, "DontDestroyOnLoad", persistent: true);
        Active = new Scene(host, "Empty", persistent: false);
    }

    /// <summary>The scene being played.</summary>
    public Scene Active { get; private set; }

    /// <summary>The scene that holds nodes kept across scene changes.</summary>
    public Scene Persistent { get; }

    /// <summary>Both scene roots in drawing order: the active scene first, the persistent scene above it.</summary>
    public IEnumerable<Node> Roots
    {
        get
        {
            yield return Active.Root;
            yield return Persistent.Root;
        }
    }

    public void Register(string name, Action<Scene> builder) => builders[name] = builder;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Starts loading a registered scene; it replaces the active scene at the start of the next frame.</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!builders.ContainsKey(name))
        {
            host.Log.Error($"scene '{name}' is not registered");
            op.Finish();
            return op;
        }
        pending = op;
        return op;
    }

    /// <summary>Loads a registered scene at once, replacing the active one.</summary>
    public void LoadScene(string name)
    {
        var op = LoadSceneAsync(name);
        if (!op.IsDone) RunPendingLoad();
    }

    /// <summary>Finds a node by a path that starts with a scene root's name, or below either root.</summary>
    public Node? Find(string path)
    {
        foreach (var root in Roots)
        {
            if (path == root.Name) return root;
            if (path.StartsWith(root.Name + "/", StringComparison.Ordinal))
            {
                var found = root.Find(path[(root.Name.Length + 1)..]);
                if (found != null) return found;
            }
            var below = root.Find(path);
            if (below != null) return below;
        }
        return null;
    }

    internal void RunPendingLoad()
    {
        var op = pending;
        if (op == null) return;
        pending = null;
        op.Progress = 0.5f;
        Active.Root.DestroyImmediate();
        Active = new Scene(host, op.SceneName, persistent: false);
        try
        {
            builders[op.SceneName](Active);
        }
        catch (Exception e)
        {
            host.Log.Error($"building scene '{op.SceneName}' failed: {e}");
        }
        op.Finish();
    }
}

/// <summary>The progress of an asynchronous scene load.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>From 0 (queued) to 1 (loaded).</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    /// <summary>Runs once when the scene has been built.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
