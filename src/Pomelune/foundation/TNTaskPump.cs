using System.Collections.Concurrent;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Runs the game's asynchronous tasks on the main thread. A task started with <see cref="Run"/>
/// resumes after each await in the update of a later frame, never on a worker thread, so it may
/// touch nodes and services freely. <see cref="Delay"/> waits on the host's unscaled clock, so a
/// test that steps frames sees the same waits as a player.
/// </summary>
public sealed class TNTaskPump : TNSingleton<TNTaskPump>
{
    [NotCopied] readonly FrameContext context = new();
    [NotCopied] readonly List<(double until, TaskCompletionSource done)> delays = new();

    /// <summary>Starts <paramref name="start"/> with its continuations bound to the main thread; exceptions end up in the returned task.</summary>
    public Task Run(Func<Task> start)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            return start();
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>A task that completes in the first frame at least <paramref name="seconds"/> of unscaled host time from now.</summary>
    public Task Delay(float seconds)
    {
        var done = new TaskCompletionSource();
        delays.Add((Time.UnscaledTime + seconds, done));
        return done.Task;
    }

    protected override void Update()
    {
        var now = Time.UnscaledTime;
        for (int i = delays.Count - 1; i >= 0; i--)
        {
            if (delays[i].until > now) continue;
            var done = delays[i].done;
            delays.RemoveAt(i);
            context.Post(_ => done.TrySetResult(), null);
        }
        context.Pump(Host?.Log ?? Logger.Fallback);
    }

    /// <summary>Queues continuations and runs them when the pump asks, on the main thread.</summary>
    sealed class FrameContext : SynchronizationContext
    {
        readonly ConcurrentQueue<(SendOrPostCallback callback, object? state)> queue = new();

        public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

        public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException("the game's tasks only post to the main thread");

        public override SynchronizationContext CreateCopy() => this;

        public void Pump(Logger log)
        {
            var previous = Current;
            SetSynchronizationContext(this);
            try
            {
                // Only what is queued now: continuations queued by these run next frame.
                for (int n = queue.Count; n > 0 && queue.TryDequeue(out var item); n--)
                {
                    try
                    {
                        item.callback(item.state);
                    }
                    catch (Exception e)
                    {
                        log.Error($"main-thread task step failed: {e}");
                    }
                }
            }
            finally
            {
                SetSynchronizationContext(previous);
            }
        }
    }
}
