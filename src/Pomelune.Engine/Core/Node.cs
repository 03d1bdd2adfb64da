namespace Pomelune.Engine;

/// <summary>
/// A screen object: a named node of the retained scene graph with ordered children, a rectangle
/// layout (see Node.Layout.cs) and components that give it behaviour.
/// A node built outside any scene is a template: it is inactive in hierarchy, so none of its
/// components run until a copy (or the node itself) is placed under a scene.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = new();
    readonly List<Component> components = new();
    Node? parent;
    bool activeSelf = true;
    bool activeInHierarchy;

    /// <summary>Makes a detached node; it stays a template until placed under a scene.</summary>
    public Node(string name = "Node") => Name = name;

    /// <summary>The name used by <see cref="Find"/> and in <see cref="Path"/>; need not be unique.</summary>
    public string Name { get; set; }

    /// <summary>A free label the game tests against (for example the tag of the object under the pointer).</summary>
    public string Tag { get; set; } = "";

    /// <summary>The scene this node belongs to, or null while it is a template or detached.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The host running this node's scene, or null outside any scene.</summary>
    public GameHost? Host => Scene?.Host;

    /// <summary>True for the root of a scene; such a node is never parented.</summary>
    public bool IsSceneRoot { get; internal set; }

    /// <summary>True once the node has been destroyed; a destroyed node must not be used.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True while a deferred destruction of this node waits for the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>The parent node, or null for a scene root, a template or a detached node.</summary>
    public Node? Parent => parent;

    /// <summary>The children in drawing order (later ones draw on top).</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The number of direct children.</summary>
    public int ChildCount => children.Count;

    /// <summary>The child at <paramref name="index"/> in drawing order (0 draws first).</summary>
    public Node GetChild(int index) => children[index];

    /// <summary>The attached components in the order they were added, including ones waiting for destruction.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own active flag, whatever its ancestors; see <see cref="ActiveInHierarchy"/>.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself, all its ancestors active, and placed in a scene.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>The topmost ancestor (the scene root for nodes in a scene).</summary>
    public Node Root
    {
        get
        {
            var n = this;
            while (n.parent != null) n = n.parent;
            return n;
        }
    }

    /// <summary>The slash-separated names from the root, used in log lines.</summary>
    public string Path => parent == null ? Name : parent.Path + "/" + Name;

    /// <summary>The node's <see cref="Path"/>.</summary>
    public override string ToString() => Path;

    // ---- activity -------------------------------------------------------------------------

    /// <summary>
    /// Sets <see cref="ActiveSelf"/>; enable or disable steps of this subtree run at once as its activity changes.
    /// Does nothing on a destroyed node.
    /// </summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        activeSelf = value;
        RefreshActivity();
    }

    /// <summary>Recomputes activity of this subtree and runs enable, disable and creation steps as it changes.</summary>
    void RefreshActivity()
    {
        bool should = activeSelf && !IsDestroyed && (parent == null ? IsSceneRoot : parent.activeInHierarchy);
        if (should == activeInHierarchy)
        {
            return;
        }
        activeInHierarchy = should;
        if (should)
        {
            foreach (var c in components.ToArray()) c.OnNodeActivated();
        }
        else
        {
            foreach (var c in components.ToArray()) c.OnNodeDeactivated();
        }
        foreach (var child in children.ToArray()) child.RefreshActivity();
    }

    // ---- hierarchy ------------------------------------------------------------------------

    /// <summary>
    /// Moves this node under <paramref name="newParent"/> (null detaches it). With
    /// <paramref name="worldPositionStays"/> the world position, rotation and scale are kept;
    /// without, the local layout values are kept.
    /// </summary>
    public void SetParent(Node? newParent, bool worldPositionStays = true)
    {
        if (IsDestroyed || IsSceneRoot || newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
        {
            if (p == this) throw new InvalidOperationException($"Cannot parent {Path} under its own descendant.");
        }
        var keep = worldPositionStays ? CaptureWorldPose() : default;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        // Leaving the active tree runs the disable steps while the old host is still reachable.
        if (newParent is not { ActiveInHierarchy: true }) RefreshActivity();
        SetSceneRecursive(newParent?.Scene);
        if (worldPositionStays) RestoreWorldPose(keep);
        MarkLayoutDirty();
        RefreshActivity();
    }

    void SetSceneRecursive(Scene? scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (var c in children) c.SetSceneRecursive(scene);
    }

    internal void AttachAsSceneRoot(Scene scene)
    {
        IsSceneRoot = true;
        Scene = scene;
        RefreshActivity();
    }

    /// <summary>Adds a new child node named <paramref name="name"/> and returns it.</summary>
    public Node AddChild(string name)
    {
        var child = new Node(name);
        child.SetParent(this, false);
        return child;
    }

    /// <summary>The position among the parent's children (0 draws first); set values are clamped to the list. 0 without a parent.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent == null) return;
            var list = parent.children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            MarkLayoutDirty();
        }
    }

    /// <summary>
    /// Puts the children in the order of <paramref name="comparison"/>, keeping the present order of
    /// children it finds equal (a stable sort, n log n).
    /// </summary>
    public void SortChildren(Comparison<Node> comparison)
    {
        if (children.Count < 2) return;
        var order = new (Node Child, int Index)[children.Count];
        for (int i = 0; i < order.Length; i++) order[i] = (children[i], i);
        Array.Sort(order, (a, b) =>
        {
            int c = comparison(a.Child, b.Child);
            return c != 0 ? c : a.Index.CompareTo(b.Index);
        });
        bool moved = false;
        for (int i = 0; i < order.Length; i++)
        {
            moved |= children[i] != order[i].Child;
            children[i] = order[i].Child;
        }
        if (moved) MarkLayoutDirty();
    }

    /// <summary>Moves the node to the front of its parent's children, so it draws below its siblings.</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves the node to the end of its parent's children, so it draws above its siblings.</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True when <paramref name="ancestor"/> is this node or one of its parents.</summary>
    public bool IsChildOf(Node ancestor)
    {
        for (var n = this; n != null; n = n.parent)
        {
            if (n == ancestor) return true;
        }
        return false;
    }

    /// <summary>Finds a descendant by a slash-separated path of child names ("Panel/Button").</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Node? next = null;
            foreach (var c in node.children)
            {
                if (c.Name == part) { next = c; break; }
            }
            if (next == null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>Finds the first descendant with the given name, depth first.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var found = c.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Visits this node and every descendant in drawing order (parents before children).</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children.ToArray())
        {
            foreach (var d in c.SelfAndDescendants()) yield return d;
        }
    }

    // ---- components -----------------------------------------------------------------------

    /// <summary>Adds a new component of type <typeparamref name="T"/>; its awake and enable steps run at once when the node is active.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AttachComponent(new T());

    /// <summary>Adds a new component of <paramref name="type"/>, which must derive from <see cref="Component"/> and have a parameterless constructor.</summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type} is not a component.");
        return AttachComponent((Component)Activator.CreateInstance(type)!);
    }

    internal Component AttachComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed node {Name}.");
        components.Add(component);
        component.Bind(this);
        if (activeInHierarchy) component.OnNodeActivated();
        return component;
    }

    internal void DetachComponent(Component component) => components.Remove(component);

    /// <summary>The first live component of type <typeparamref name="T"/> (a class or interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) return t;
        }
        return null;
    }

    /// <summary><see cref="GetComponent{T}"/> as a try-method: false, with a null <paramref name="component"/>, when there is none.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>Every live component of type <typeparamref name="T"/> on this node, in the order they were added.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        return list;
    }

    /// <summary>This node's component or the first found in its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || activeSelf)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var c in children)
        {
            if (!includeInactive && !c.activeSelf) continue;
            var found = c.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Every live component of type <typeparamref name="T"/> on this node and its descendants, depth first; subtrees
    /// whose own active flag is off are skipped unless <paramref name="includeInactive"/>.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        foreach (var child in children) child.CollectInChildren(list, includeInactive);
    }

    /// <summary>This node's component or the nearest one found on its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n.parent)
        {
            var found = n.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    // ---- destruction ----------------------------------------------------------------------

    /// <summary>Destroys the node and its subtree at the end of the current frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyPending) return;
        var host = Host;
        if (host == null)
        {
            DestroyImmediate();
            return;
        }
        IsDestroyPending = true;
        host.QueueDestroy(this);
    }

    /// <summary>Destroys the node and its subtree now: disable and destroy steps run, then it is detached.</summary>
    public void DestroyImmediate()
    {
        if (IsDestroyed) return;
        if (activeInHierarchy)
        {
            activeSelf = false;
            RefreshActivity();
        }
        DestroySubtree();
        parent?.children.Remove(this);
        parent = null;
        Scene = null;
    }

    void DestroySubtree()
    {
        foreach (var child in children.ToArray()) child.DestroySubtree();
        foreach (var c in components.ToArray()) c.DestroyNow();
        IsDestroyed = true;
        IsDestroyPending = false;
    }

    /// <summary>Keeps this node alive across scene changes by moving it to the host's persistent scene.</summary>
    public void DontDestroyOnLoad()
    {
        var host = Host ?? throw new InvalidOperationException($"{Name} is not in a scene.");
        var top = this;
        while (top.parent != null && !top.parent.IsSceneRoot) top = top.parent;
        top.SetParent(host.Scenes.Persistent.Root, true);
    }
}

/// <summary>Null-safe liveness checks for references that may point at destroyed objects.</summary>
public static class LivenessExtensions
{
    /// <summary>True for a node that is neither null nor destroyed.</summary>
    public static bool IsAlive(this Node? node) => node != null && !node.IsDestroyed;

    /// <summary>True for a component that is neither null nor destroyed.</summary>
    public static bool IsAlive(this Component? component) => component != null && !component.IsDestroyed;
}
