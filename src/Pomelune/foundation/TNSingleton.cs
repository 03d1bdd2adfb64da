using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Base of every long-lived service (the store, sound, ads, the device bridge...): one instance
/// per type, found or created on first use, kept alive across scene changes. A type may have a
/// code-built template under "TNSingleton/{type name}" in the <see cref="TemplateRegistry"/>;
/// without one it is built on an empty node from its defaults. The first instance always wins:
/// a later copy removes its whole node.
/// </summary>
public abstract class TNSingleton<T> : Component where T : TNSingleton<T>, new()
{
    protected static T? _instance;

    static TNSingleton() => Game.OnReset(() => _instance = null);

    /// <summary>The service, found in the loaded scenes or created; never null.</summary>
    public static T Instance
    {
        get
        {
            if (!IsNull()) return _instance!;
            var host = Game.Host;
            _instance = host.FindComponent<T>();
            if (_instance == null)
            {
                _instance = FromTemplate(host);
                if (_instance != null) return _instance;
                var node = new Node(typeof(T).Name);
                node.SetParent(host.Scenes.Persistent.Root, false);
                _instance = node.AddComponent<T>();
            }
            _instance.Node.DontDestroyOnLoad();
            return _instance;
        }
    }

    /// <summary>True when there is no live instance; never creates one (safe during shutdown).</summary>
    public static bool IsNull() => !_instance.IsAlive() || !_instance!.Node.IsAlive();

    /// <summary>Does nothing: calling it through <see cref="Instance"/> forces the service into existence.</summary>
    public void Touch()
    {
    }

    static T? FromTemplate(GameHost host)
    {
        var template = TemplateRegistry.Load(string.Format("TNSingleton/{0}", typeof(T).Name));
        if (template == null) return null;
        var copy = Templates.Instantiate(template, host.Scenes.Active.Root);
        var component = copy.GetComponent<T>();
        if (component == null)
        {
            host.Log.Warning($"template TNSingleton/{typeof(T).Name} carries no {typeof(T).Name}");
            copy.Destroy();
            return null;
        }
        _instance = component;
        copy.DontDestroyOnLoad();
        return component;
    }

    /// <summary>Duplicate handling: the first instance is kept across scenes, a later one destroys its node.</summary>
    protected override void Awake()
    {
        if (IsNull())
        {
            _instance = (T)this;
            Node.DontDestroyOnLoad();
        }
        else if (!ReferenceEquals(_instance, this))
        {
            Node.Destroy();
        }
    }

    protected override void OnApplicationQuit()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
