/*
 * Prepares a copy plan for each concrete component type found by reflection in the engine and game
 * assemblies, so a new component the copier cannot handle fails here.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.foundation;

/// <summary>Every component type of the engine and the game can be copied by the template copier's generated accessors.</summary>
public class TemplateCopyTests
{
    /// <summary>
    /// Abstract and open generic types are left out because no instance of them can exist to be
    /// copied.
    /// </summary>
    static IEnumerable<Type> ComponentTypes() =>
        new[] { typeof(Component).Assembly, typeof(GameData).Assembly }
            .SelectMany(a => a.GetTypes())
            .Where(t => typeof(Component).IsAssignableFrom(t) && t is { IsAbstract: false, ContainsGenericParameters: false });

    [Fact]
    public void Every_component_type_of_the_engine_and_the_game_has_a_copy_plan()
    {
        var failures = new List<string>();
        foreach (var type in ComponentTypes())
        {
            try
            {
                Templates.Prepare(type);
            }
            catch (Exception e)
            {
                // Failures are collected rather than thrown, so one run names all the types that
                // need attention.
                failures.Add($"{type.Name}: {e.Message}");
            }
        }
        Assert.Empty(failures);
        // An empty scan would pass the check above, so the count makes sure that types were really
        // found.
        Assert.True(ComponentTypes().Count() > 100);
    }
}
