/*
 * Checks in which frame tweens and delayed calls start, move and end. A tween made before the
 * first step has run n/60 s at frame n, while one made inside an update counts from that frame.
 * The tests add delays, pauses and a time scale of zero, and check the frame before an end as well
 * as the end where a one-frame slip matters. The frame count goes on while scaled time stands
 * still, so StepTo works during a pause.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Tweens;

public class TweenTimingTests
{
    /// <summary>
    /// Makes its tween from inside the frame loop, which a test body cannot do between steps. The
    /// ??= keeps later updates from making another one.
    /// </summary>
    sealed class MovesOnFirstUpdate : Component
    {
        public ValueTween<Vector3>? Tween;

        protected internal override void Update() => Tween ??= Node.LocalMoveTo(new Vector3(100, 0, 0), 0.5f).SetEase(Ease.Linear);
    }

    [Fact]
    public void A_tween_made_in_an_update_shows_its_start_that_frame_and_its_end_in_the_first_frame_past_its_duration()
    {
        using var scene = new TweenScene();
        var mover = scene.Node.AddComponent<MovesOnFirstUpdate>();

        scene.Host.Step(); // frame 1: made at 1/60 s
        Assert.Equal(0f, scene.Node.LocalPosition.X);
        Assert.True(mover.Tween!.IsStarted);

        scene.StepTo(16); // 0.25 s in
        Assert.Equal(50f, scene.Node.LocalPosition.X, 2);

        // Frame 30 is only 29/60 s after the tween was made in frame 1, so it may not have ended
        // yet.
        scene.StepTo(30);
        Assert.True(scene.Node.LocalPosition.X < 100f);
        Assert.False(mover.Tween.IsComplete);

        scene.Host.Step(); // frame 31: 0.5 s after frame 1
        Assert.Equal(100f, scene.Node.LocalPosition.X);
        Assert.True(mover.Tween.IsComplete);
        Assert.False(mover.Tween.IsActive);
        Assert.Equal(0, scene.Host.Tweens.ActiveCount);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        using var scene = new TweenScene();
        // No ease is set here. Half way, OutQuad gives 0.75 where a linear tween would give 0.5.
        var tween = scene.Node.AnchoredMoveXTo(100, 1f);

        scene.StepTo(30);

        Assert.Equal(Tween.DefaultEase, tween.Ease);
        Assert.Equal(Ease.OutQuad, tween.Ease);
        Assert.Equal(75f, scene.Node.AnchoredPosition.X, 2);
    }

    [Fact]
    public void A_delay_leaves_the_target_alone_until_it_is_over_and_takes_the_start_value_then()
    {
        using var scene = new TweenScene();
        var started = -1L;
        // The delay ends at frame 30, where the start is read as 40. The other 60 units take 30
        // frames, so x is 40 + 30 = 70 at frame 45.
        scene.Node.AnchoredMoveXTo(100, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started = scene.Frame);

        scene.StepTo(10);
        scene.Node.AnchoredPosition = new Vector2(40, 0); // moved by something else during the delay
        scene.StepTo(29);
        Assert.Equal(40f, scene.Node.AnchoredPosition.X);
        Assert.Equal(-1L, started);

        scene.StepTo(30);
        Assert.Equal(30L, started);
        Assert.Equal(40f, scene.Node.AnchoredPosition.X, 3);

        scene.StepTo(45);
        Assert.Equal(70f, scene.Node.AnchoredPosition.X, 2);
        scene.StepTo(60);
        Assert.Equal(100f, scene.Node.AnchoredPosition.X);
    }

    [Fact]
    public void Time_scale_zero_freezes_a_scaled_tween_while_an_unscaled_one_runs()
    {
        using var scene = new TweenScene();
        var other = scene.Add("Other");
        var scaled = scene.Node.AnchoredMoveXTo(100, 0.5f).SetEase(Ease.Linear);
        var unscaled = other.AnchoredMoveXTo(100, 0.5f).SetEase(Ease.Linear).SetUnscaled();

        scene.StepTo(15);
        scene.Host.Time.TimeScale = 0;
        // These 30 frames add nothing to the scaled tween, which stays at 50. The unscaled one
        // passes its 30-frame length and completes.
        scene.StepTo(45);

        Assert.Equal(50f, scene.Node.AnchoredPosition.X, 2);
        Assert.True(scaled.IsActive);
        Assert.Equal(100f, other.AnchoredPosition.X);
        Assert.True(unscaled.IsComplete);

        scene.Host.Time.TimeScale = 1;
        scene.StepTo(60);
        Assert.Equal(100f, scene.Node.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 30)]
    public void A_delayed_call_runs_in_the_first_frame_its_time_is_reached(bool unscaled, long frame)
    {
        using var scene = new TweenScene();
        var calledAt = new List<long>();
        scene.Host.Tweens.DelayedCall(0.5f, () => calledAt.Add(scene.Frame), unscaled);

        scene.StepTo(frame - 1);
        Assert.Empty(calledAt);
        // Running 30 frames past the due time shows that the call does not repeat.
        scene.StepTo(frame + 30);
        Assert.Equal(new[] { frame }, calledAt);
    }

    [Fact]
    public void A_scaled_delayed_call_waits_out_a_pause_and_an_unscaled_one_does_not()
    {
        using var scene = new TweenScene();
        var scaledAt = -1L;
        var unscaledAt = -1L;
        scene.Host.Tweens.DelayedCall(0.5f, () => scaledAt = scene.Frame);
        scene.Host.Tweens.DelayedCall(0.5f, () => unscaledAt = scene.Frame, unscaled: true);

        scene.StepTo(10);
        scene.Host.Time.TimeScale = 0;
        scene.StepTo(40);
        scene.Host.Time.TimeScale = 1;
        scene.StepTo(100);

        Assert.Equal(30L, unscaledAt);
        // The scaled call has used 10 of its 30 frames when time stops at frame 10. The other 20
        // run from frame 40, so it fires at frame 60.
        Assert.Equal(60L, scaledAt);
    }

    [Fact]
    public void A_killed_delayed_call_never_runs()
    {
        using var scene = new TweenScene();
        var called = false;
        var call = scene.Host.Tweens.DelayedCall(0.5f, () => called = true);

        scene.StepTo(10);
        // Killed at frame 10, before its due frame 30, and then stepped well past it.
        call.Kill();
        scene.StepTo(60);

        Assert.False(called);
    }

    [Fact]
    public void Pausing_holds_the_tween_and_playing_moves_its_end_by_the_paused_time()
    {
        using var scene = new TweenScene();
        var tween = scene.Node.AnchoredMoveXTo(100, 0.5f).SetEase(Ease.Linear);

        scene.StepTo(15);
        tween.Pause();
        scene.StepTo(45);
        Assert.Equal(50f, scene.Node.AnchoredPosition.X, 2);
        Assert.False(tween.IsPlaying);

        tween.Play();
        // The pause from frame 15 to 45 moves the end from frame 30 to 60, so at frame 59 one
        // frame is still missing.
        scene.StepTo(59);
        Assert.True(scene.Node.AnchoredPosition.X < 100f);
        scene.StepTo(60);
        Assert.True(tween.IsComplete);
        Assert.Equal(100f, scene.Node.AnchoredPosition.X);
    }
}
