namespace Pomelune.Engine;

/// <summary>
/// Scenes are built by code: a builder registered under a name fills a fresh scene's root.
/// Loading is asynchronous: the new scene is built at the start of later frames while the old one
/// keeps playing, then replaces it; nodes in the persistent scene survive. A staged builder yields
/// its progress (0 to 1) after each part and is resumed once per frame, so a large scene can show
/// a real loading bar; its nodes stay inactive (no component runs) until the scene is activated.
/// </summary>
public sealed class SceneManager
{
    readonly GameHost host;
    readonly Dictionary<string, Func<Scene, IEnumerable<float>>> builders = new();
    SceneLoadOperation? pending;
    Scene? loading;
    IEnumerator<float>? steps;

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

    /// <summary>Registers a builder that fills a scene in one go; a second builder under the same name replaces the first.</summary>
    public void Register(string name, Action<Scene> builder) => builders[name] = scene => BuildAtOnce(scene, builder);

    /// <summary>Registers a builder that yields its progress after each part of the scene.</summary>
    public void RegisterStaged(string name, Func<Scene, IEnumerable<float>> builder) => builders[name] = builder;

    static IEnumerable<float> BuildAtOnce(Scene scene, Action<Scene> builder)
    {
        builder(scene);
        yield break;
    }

    /// <summary>True when a builder is registered under <paramref name="name"/>.</summary>
    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>
    /// Starts loading a registered scene; building begins at the start of the next frame and the
    /// scene replaces the active one when its builder is done. A newer request replaces an unfinished one.
    /// </summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!builders.ContainsKey(name))
        {
            host.Log.Error($"scene '{name}' is not registered");
            op.Finish();
            return op;
        }
        AbandonLoad();
        pending = op;
        return op;
    }

    /// <summary>Loads a registered scene at once, replacing the active one.</summary>
    public void LoadScene(string name)
    {
        var op = LoadSceneAsync(name);
        while (!op.IsDone) RunPendingLoad();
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

    /// <summary>Runs one step of the pending load: the first call starts the build, the last activates the scene.</summary>
    internal void RunPendingLoad()
    {
        var op = pending;
        if (op == null) return;
        if (loading == null)
        {
            loading = new Scene(host, op.SceneName, persistent: false);
            loading.Root.SetActive(false);
            steps = builders[op.SceneName](loading).GetEnumerator();
        }
        bool more;
        try
        {
            more = steps!.MoveNext();
            if (more) op.Progress = Math.Clamp(steps.Current, 0f, 1f) * 0.9f;
        }
        catch (Exception e)
        {
            host.Log.Error($"building scene '{op.SceneName}' failed: {e}");
            more = false;
        }
        if (more) return;
        steps!.Dispose();
        var scene = loading;
        pending = null;
        loading = null;
        steps = null;
        Active.Root.DestroyImmediate();
        Active = scene;
        scene.Root.SetActive(true);
        op.Finish();
    }

    void AbandonLoad()
    {
        steps?.Dispose();
        loading?.Root.DestroyImmediate();
        loading = null;
        steps = null;
        pending = null;
    }
}

/// <summary>The progress of an asynchronous scene load.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    /// <summary>The name of the scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>From 0 (queued) to 1 (loaded).</summary>
    public float Progress { get; internal set; }

    /// <summary>True once the scene has replaced the active one, or at once when the name is not registered. An operation replaced by a newer load never finishes.</summary>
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
