using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// How one part of the game reaches another that is not one of the named singletons: the
/// implementer registers itself with the host's services when it is created (a component calls
/// <c>Provide&lt;IThing&gt;()</c> in its Awake and leaves by itself when destroyed), and the caller
/// asks here by interface. Every link interface is listed in <c>GameLinks.cs</c>. A link with no
/// implementer answers null and is logged once per kind, so a skipped step is never mistaken for
/// a done one.
/// </summary>
public static class Links
{
    static readonly HashSet<Type> reported = new();

    static Links() => Game.OnReset(reported.Clear);

    /// <summary>The running implementer of <typeparamref name="T"/>, or null (logged the first time for each kind).</summary>
    public static T? Get<T>() where T : class
    {
        var found = Game.HasHost ? Game.Host.Services.Get<T>() : null;
        if (found == null && reported.Add(typeof(T))) Game.Log.Info($"no {typeof(T).Name} is running: what needs it is skipped");
        return found;
    }

    /// <summary>Registers a plain object (not a component) as the implementer of <typeparamref name="T"/> for the running host.</summary>
    public static void Register<T>(T implementer) where T : class => Game.Host.Services.Register(implementer);
}
