using System.Reflection;

namespace Pomelune;

/// <summary>Every <see cref="IGameFeature"/> of the game, found once by reflection and kept in start-up order.</summary>
public static class GameFeatures
{
    static readonly Lazy<IReadOnlyList<IGameFeature>> all = new(Discover);

    /// <summary>The features, lowest <see cref="IGameFeature.Order"/> first.</summary>
    public static IReadOnlyList<IGameFeature> All => all.Value;

    /// <summary>Runs every feature's registration.</summary>
    public static void RegisterAll()
    {
        foreach (var feature in All) feature.Register();
    }

    static IReadOnlyList<IGameFeature> Discover() =>
        typeof(IGameFeature).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IGameFeature).IsAssignableFrom(t))
            .Select(t => (IGameFeature)Activator.CreateInstance(t)!)
            .OrderBy(f => f.Order)
            .ThenBy(f => f.GetType().Name, StringComparer.Ordinal)
            .ToList();
}
