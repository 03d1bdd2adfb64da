/*
 * Verifies that TNTaskPump runs async work on the host's main thread, with delays measured in host
 * time. Run starts the work, and stepping the host carries it on after each await, so a test that
 * stops stepping would leave its task unfinished.
 */
namespace Pomelune.Tests.foundation;

public class TNTaskPumpTests
{
    [Fact]
    public void A_task_resumes_on_the_main_thread_after_host_time_waits()
    {
        using var game = GameFixture.Bare();
        var mainThread = Environment.CurrentManagedThreadId;
        var steps = new List<(string step, int thread, double time)>();
        async Task Work()
        {
            steps.Add(("start", Environment.CurrentManagedThreadId, game.Host.Time.UnscaledTime));
            // Task.Run moves to a pool thread, so without the pump the next line could run there;
            // the recorded thread ids would show it.
            await Task.Run(() => 0);
            steps.Add(("after worker", Environment.CurrentManagedThreadId, game.Host.Time.UnscaledTime));
            await TNTaskPump.Instance.Delay(0.5f);
            steps.Add(("after delay", Environment.CurrentManagedThreadId, game.Host.Time.UnscaledTime));
        }

        var task = TNTaskPump.Instance.Run(Work);
        // The worker runs on the thread pool, which other tests' sprite drawing may keep busy, so
        // frames are stepped until it is done within a generous real-time bound.
        var bound = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted && bound.Elapsed < TimeSpan.FromSeconds(20)) game.Host.Step();
        Assert.True(task.IsCompleted);

        Assert.All(steps, s => Assert.Equal(mainThread, s.thread));
        Assert.Equal(["start", "after worker", "after delay"], steps.Select(s => s.step));
        // The wait may not end early, and the extra 0.05 seconds leaves room for it to end on a
        // whole frame.
        Assert.InRange(steps[2].time - steps[1].time, 0.5, 0.55);
    }

    [Fact]
    public void An_exception_is_captured_in_the_task()
    {
        using var game = GameFixture.Bare();
        async Task Fail()
        {
            // Awaiting first places the throw in a resumed part of the task, where it has to end
            // up in the task and not come out of the host's step.
            await TNTaskPump.Instance.Delay(0);
            throw new InvalidOperationException("boom");
        }
        var task = TNTaskPump.Instance.Run(Fail);
        game.Host.StepUntil(() => task.IsCompleted);
        Assert.True(task.IsFaulted);
    }
}
