using System.Collections.Concurrent;
using Raylib_cs;

namespace Pomelune.Engine;

/// <summary>
/// The one thread of the process that owns an off-screen GL context: a hidden raylib window,
/// opened on first use and kept until the process ends (raylib allows one window per process).
/// Work is handed to it and the caller waits, so the scene tree is never read while it changes.
/// </summary>
internal sealed class GlThread
{
    static readonly Lazy<GlThread> shared = new(() => new GlThread(), LazyThreadSafetyMode.ExecutionAndPublication);

    readonly BlockingCollection<Action> work = new();
    readonly Thread thread;
    readonly string? failure;

    GlThread()
    {
        using var ready = new ManualResetEventSlim();
        string? error = null;
        thread = new Thread(() =>
        {
            try
            {
                Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
                Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
                Raylib.InitWindow(64, 64, "Pomelune");
                if (!Raylib.IsWindowReady()) error = "raylib could not open a hidden window";
            }
            catch (Exception e)
            {
                error = e.Message;
            }
            ready.Set();
            if (error != null) return;
            foreach (var job in work.GetConsumingEnumerable()) job();
        })
        {
            IsBackground = true,
            Name = "Pomelune GL",
        };
        thread.Start();
        ready.Wait();
        failure = error;
    }

    public static GlThread Shared => shared.Value;

    /// <summary>Null when the context is usable, else why not.</summary>
    public string? Failure => failure;

    public T Invoke<T>(Func<T> job)
    {
        if (failure != null) throw new InvalidOperationException(failure);
        if (Thread.CurrentThread == thread) return job();
        T result = default!;
        Exception? error = null;
        using var done = new ManualResetEventSlim();
        work.Add(() =>
        {
            try
            {
                result = job();
            }
            catch (Exception e)
            {
                error = e;
            }
            done.Set();
        });
        done.Wait();
        if (error != null) throw new InvalidOperationException("rendering failed", error);
        return result;
    }

    public void Invoke(Action job) => Invoke(() =>
    {
        job();
        return true;
    });
}
