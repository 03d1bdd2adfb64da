using System.Runtime.CompilerServices;

// The game keeps one running host and static services per process; tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Pomelune.Tests;

static class TestEnvironment
{
    /// <summary>Keeps every test away from the user's own settings folder.</summary>
    [ModuleInitializer]
    internal static void IsolateUserFolders()
    {
        var root = Path.Combine(Path.GetTempPath(), "pomelune-tests-" + Environment.ProcessId);
        Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", Path.Combine(root, "config"));
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Path.Combine(root, "cache"));
    }
}
