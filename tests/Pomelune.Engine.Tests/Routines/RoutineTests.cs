/*
 * Drives coroutine-style routines through a headless host and checks in which frame and phase each
 * one resumes, and what ends it. A component on a node in the active scene supplies the routine
 * bodies and writes what happened, with the frame number, to a journal the tests read afterwards.
 * Time moves only through host.Step, at 1/60 s a frame, so frame numbers can be predicted exactly.
 * Most tests step once first, so that their routines start in frame 1.
 */
using System.Collections;

namespace Pomelune.Engine.Tests.Routines;

public class RoutineTests
{
    sealed class Runner : Component
    {
        public readonly List<string> Journal = new();
        /// <summary>
        /// The frame comes from the host, so notes can be written only while the node belongs to
        /// one.
        /// </summary>
        void Note(string what) => Journal.Add($"{what}@{Host!.Time.FrameCount}");

        /// <summary>
        /// Goes through each kind of wait in turn; every note marks the frame in which the wait
        /// before it ended.
        /// </summary>
        public IEnumerator Waits()
        {
            Note("begin");
            yield return null;
            Note("next");
            yield return new WaitForSeconds(0.5f);
            Note("scaled");
            yield return new WaitForSecondsRealtime(0.25f);
            Note("unscaled");
            yield return WaitForEndOfFrame.Instance;
            Note("end-of-frame");
        }

        /// <summary>
        /// Yielding another enumerator suspends this one until the inner one has finished.
        /// </summary>
        public IEnumerator Nested()
        {
            yield return Inner();
            Note("after-inner");
        }

        IEnumerator Inner()
        {
            yield return null;
            Note("inner");
        }

        public IEnumerator Forever()
        {
            while (true)
            {
                Note("tick");
                yield return null;
            }
        }

        public IEnumerator Throws()
        {
            // The wait makes the exception come out of a later host step rather than out of
            // StartRoutine itself.
            yield return null;
            throw new InvalidOperationException("routine broke");
        }

        /// <summary>
        /// Gives the journal a mark in each frame's late phase, against which the end-of-frame
        /// resume can be ordered.
        /// </summary>
        protected internal override void LateUpdate() => Journal.Add($"late@{Host!.Time.FrameCount}");
    }

    static Runner MakeRunner(HeadlessHost host) => host.Scenes.Active.Root.AddChild("runner").AddComponent<Runner>();

    [Fact]
    public void Each_wait_resumes_in_its_phase_and_frame()
    {
        using var host = new HeadlessHost();
        var runner = MakeRunner(host);
        host.Step();
        // The body runs at once up to its first yield, so "begin" is noted in frame 1, before the
        // next step.
        runner.StartRoutine(runner.Waits());
        host.Step(60);
        var notes = runner.Journal.Where(j => !j.StartsWith("late")).ToList();
        // started in frame 1; 0.5 s of 1/60 frames from frame 2 ends at frame 32; 0.25 s more at frame 47
        Assert.Equal(new[] { "begin@1", "next@2", "scaled@32", "unscaled@47", "end-of-frame@47" }, notes);
        // Both entries carry frame 47, so only their order in the journal shows that the end of a
        // frame comes after LateUpdate.
        Assert.True(runner.Journal.IndexOf("late@47") < runner.Journal.IndexOf("end-of-frame@47"));
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_but_not_unscaled_ones_or_next_frame()
    {
        using var host = new HeadlessHost();
        var runner = MakeRunner(host);
        host.Step();
        host.Time.TimeScale = 0;
        runner.StartRoutine(runner.Waits());
        host.Step(120);
        Assert.Contains("next@2", runner.Journal);
        // The prefix does not match "unscaled" entries, as those start with "un".
        Assert.DoesNotContain(runner.Journal, j => j.StartsWith("scaled"));

        host.Time.TimeScale = 1;
        // Sixty frames cover the 30 of the scaled wait and the 15 of the unscaled wait behind it.
        host.Step(60);
        Assert.Contains(runner.Journal, j => j.StartsWith("unscaled"));
    }

    [Fact]
    public void Nested_routines_and_stops_and_deactivation_end_routines()
    {
        using var host = new HeadlessHost();
        var runner = MakeRunner(host);
        host.Step();
        var nested = runner.StartRoutine(runner.Nested());
        var forever = runner.StartRoutine(runner.Forever());
        host.Step(2);
        // The outer routine goes on in the same frame in which the inner one ends; nesting costs
        // no extra frame.
        Assert.Equal(new[] { "inner@2", "after-inner@2" }, runner.Journal.Where(j => j.Contains("inner")));
        Assert.False(nested.IsRunning);
        Assert.True(forever.IsRunning);

        runner.Node.SetActive(false);
        Assert.False(forever.IsRunning);
        var ticks = runner.Journal.Count(j => j.StartsWith("tick"));
        // Deactivating ends a routine for good instead of pausing it: turning the node on again
        // must add no ticks.
        runner.Node.SetActive(true);
        host.Step(3);
        Assert.Equal(ticks, runner.Journal.Count(j => j.StartsWith("tick")));
        Assert.Equal(0, host.Routines.Count);
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_stops_alone()
    {
        using var host = new HeadlessHost();
        var runner = MakeRunner(host);
        host.Step();
        var broken = runner.StartRoutine(runner.Throws());
        // Started after the failing one, so it keeps ticking only if the exception does not cut
        // short the pass over the other routines.
        var ticking = runner.StartRoutine(runner.Forever());
        host.Step(3);
        Assert.False(broken.IsRunning);
        Assert.True(ticking.IsRunning);
        Assert.True(host.Log.Contains("routine broke", LogLevel.Error));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_that_stops_itself_from_its_own_body_ends_quietly(bool nested)
    {
        using var host = new HeadlessHost();
        var runner = MakeRunner(host);
        host.Step();
        Routine? self = null;
        int after = 0;
        IEnumerator Body()
        {
            // The handle is assigned when StartRoutine returns, and the body has already run to
            // its first yield by then. Without this wait, self would still be null below.
            yield return null;
            self!.Stop();
            // Stopping cannot interrupt code that is already running: the body goes on to its next
            // yield or its end, so this line still executes.
            after++;
        }
        IEnumerator Outer()
        {
            yield return Body();
            after++;
        }
        self = runner.StartRoutine(nested ? Outer() : Body());
        host.Step(3);

        Assert.False(self.IsRunning);
        // One in both cases. When nested, the increment comes from the inner body alone, as the
        // outer routine is not resumed after the stop.
        Assert.Equal(1, after);
        Assert.Equal(0, host.Routines.Count);
        Assert.DoesNotContain(host.Log.Recent, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Destroying_the_owner_ends_its_routines_and_inactive_owners_cannot_start_any()
    {
        using var host = new HeadlessHost();
        var runner = MakeRunner(host);
        host.Step();
        var forever = runner.StartRoutine(runner.Forever());
        runner.Node.Destroy();
        host.Step();
        Assert.False(forever.IsRunning);

        var detached = MakeRunner(host);
        host.Step();
        var ticking = detached.StartRoutine(detached.Forever());
        // Taking the node out of the scene ends its routines at once, with no step in between.
        detached.Node.SetParent(null);
        Assert.False(ticking.IsRunning);

        // This node was never put into a scene, so it has no host to run a routine, and starting
        // one throws instead of being ignored.
        var template = new Node("template").AddComponent<Runner>();
        Assert.Throws<InvalidOperationException>(() => template.StartRoutine(template.Forever()));
    }
}
