using System.Reflection;

namespace Pomelune.Bench;

/// <summary>
/// Runs every benchmark in this assembly, or those whose name contains one of the arguments.
/// Each prints lines of the form <c>name: value unit</c> so runs can be compared.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var benches = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
            .Where(b => args.Length == 0 || args.Any(a => b.Name.Contains(a, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(b => b.Name, StringComparer.Ordinal)
            .ToList();
        foreach (var bench in benches)
        {
            try
            {
                bench.Run();
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"{bench.Name}: failed: {e.Message}");
            }
        }
        return 0;
    }
}

/// <summary>One benchmark: it measures and prints its figures as <c>name: value unit</c> lines.</summary>
public interface IBenchmark
{
    string Name { get; }
    void Run();
}
