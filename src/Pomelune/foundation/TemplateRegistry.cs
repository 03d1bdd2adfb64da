using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Templates built by code and looked up by a resource path such as "TNSingleton/FxManager".
/// A builder runs on the first lookup of its path; the template it returns is kept for the run
/// and copied with <see cref="Templates.Instantiate(Node, Node?)"/>. A path without a builder
/// simply has no template.
/// </summary>
public static class TemplateRegistry
{
    static readonly Dictionary<string, Func<Node>> builders = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Node> built = new(StringComparer.Ordinal);

    static TemplateRegistry() => Game.OnReset(() =>
    {
        builders.Clear();
        built.Clear();
    });

    /// <summary>Registers the builder of the template at <paramref name="path"/>, replacing an earlier one.</summary>
    public static void Register(string path, Func<Node> builder)
    {
        builders[path] = builder;
        built.Remove(path);
    }

    /// <summary>The template at <paramref name="path"/>, or null when none is registered or its builder failed.</summary>
    public static Node? Load(string path)
    {
        if (built.TryGetValue(path, out var template)) return template;
        if (!builders.TryGetValue(path, out var builder)) return null;
        try
        {
            template = builder();
        }
        catch (Exception e)
        {
            Game.Log.Error($"template '{path}' could not be built: {e}");
            builders.Remove(path);
            return null;
        }
        built[path] = template;
        return template;
    }
}
