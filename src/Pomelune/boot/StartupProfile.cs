using System.Runtime;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Records which methods the start compiles, in the user's cache folder, so the next start
/// compiles them on spare cores while the window opens instead of one by one on the main thread.
/// Without a cache folder, or when it cannot be made, the game starts as it would without it.
/// </summary>
public static class StartupProfile
{
    /// <summary>The profile's file name in the cache folder, one per program (the game, or a tool that starts it).</summary>
    public static string FileName => (System.Reflection.Assembly.GetEntryAssembly()?.GetName().Name ?? "Pomelune") + ".jitprofile";

    /// <summary>Starts recording (and, when a profile from an earlier start exists, compiling from it); call as early as possible.</summary>
    public static void Start()
    {
        if (DataPaths.CacheDirectory() is not { } folder) return;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
