/*
 * Checks how a sequence lays out tweens, gaps and callbacks on one timeline and plays them as a
 * unit. Each test builds the sequence on a fresh TweenScene, steps to a frame and compares
 * positions, callback records and the active state. Times turn into frames at 60 a second unless
 * the test sets FrameTime. Later tests cover looping, from tweens, a destroyed target and a late
 * Append.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Tweens;

public class SequenceTests
{
    [Fact]
    public void Slide_wait_slide_completes_at_one_point_one_seconds_with_its_callbacks_on_their_frames()
    {
        using var scene = new TweenScene();
        var node = scene.Node;
        // Each callback stores the frame it ran in, so one comparison checks both order and
        // timing.
        var events = new List<(string What, long Frame)>();
        var sequence = scene.Host.Tweens.Sequence()
            .Append(node.AnchoredMoveTo(new Vector2(100, 0), 0.3f).SetEase(Ease.Linear))
            .AppendCallback(() => events.Add(("slid", scene.Frame)))
            .AppendInterval(0.5f)
            .AppendCallback(() => events.Add(("waited", scene.Frame)))
            .Append(node.AnchoredMoveTo(new Vector2(100, 200), 0.3f).SetEase(Ease.Linear))
            .OnComplete(() => events.Add(("done", scene.Frame)));
        Assert.Equal(1.1f, sequence.Duration, 5);

        // Frame 9 is 0.15 s, half of the first 0.3 s slide.
        scene.StepTo(9);
        Assert.Equal(new Vector2(50, 0), Round(node.AnchoredPosition));
        scene.StepTo(30);
        Assert.Equal(new Vector2(100, 0), node.AnchoredPosition);
        scene.StepTo(57); // half way through the second slide, which started where the first ended
        Assert.Equal(new Vector2(100, 100), Round(node.AnchoredPosition));
        scene.StepTo(65);
        Assert.True(sequence.IsActive);

        scene.StepTo(66);
        // The parts end at 0.3 s, 0.8 s and 1.1 s, which are frames 18, 48 and 66.
        Assert.Equal(new[] { ("slid", 18L), ("waited", 48L), ("done", 66L) }, events);
        Assert.Equal(new Vector2(100, 200), node.AnchoredPosition);
        Assert.False(sequence.IsActive);
        // Neither the sequence nor its inner tweens may stay registered once it is done.
        Assert.Equal(0, scene.Host.Tweens.ActiveCount);
    }

    [Theory]
    [InlineData(1f / 60f, 66)]
    [InlineData(0.1f, 11)] // eleven 0.1 s frames add up to a hair under 1.1 s
    public void A_sequence_completes_in_the_frame_its_length_is_reached_despite_rounding(float frameTime, int frames)
    {
        using var scene = new TweenScene();
        scene.Host.FrameTime = frameTime;
        var sequence = scene.Host.Tweens.Sequence()
            .Append(scene.Node.AnchoredMoveXTo(100, 0.3f))
            .AppendInterval(0.5f)
            .Append(scene.Node.AnchoredMoveXTo(0, 0.3f));

        // Stopping one frame short shows that the allowance for rounding does not end the sequence
        // a frame early.
        scene.StepTo(frames - 1);
        Assert.True(sequence.IsActive);
        scene.Host.Step();
        Assert.True(sequence.IsComplete);
        Assert.Equal(0f, scene.Node.AnchoredPosition.X);
    }

    [Fact]
    public void Join_and_insert_place_tweens_beside_others()
    {
        using var scene = new TweenScene();
        var node = scene.Node;
        // Join starts with the tween appended before it, at 0 s. Insert runs from 0.25 s to 0.75 s
        // and so stretches the duration to 0.75 s. At frame 30 the scale is half way from 1 to 2.
        var sequence = scene.Host.Tweens.Sequence()
            .Append(node.AnchoredMoveXTo(100, 0.5f).SetEase(Ease.Linear))
            .Join(node.RotateTo(90, 0.5f).SetEase(Ease.Linear))
            .Insert(0.25f, node.ScaleTo(2f, 0.5f).SetEase(Ease.Linear));

        scene.StepTo(30);

        Assert.Equal(0.75f, sequence.Duration, 5);
        Assert.Equal(100f, node.AnchoredPosition.X);
        Assert.Equal(90f, node.LocalRotation);
        Assert.Equal(1.5f, node.LocalScale.X, 3);
    }

    [Fact]
    public void A_long_frame_runs_every_callback_it_passes_in_order_and_lands_every_tween()
    {
        using var scene = new TweenScene();
        var calls = new List<string>();
        // The callback at 0.2 s is added before the one at 0.1 s, so the expected order comes from
        // their times and not from the calls. Append goes after the latest entry, from 0.2 s to
        // 0.3 s, which puts "c" behind "b". A single step of 1/3 s passes all of it.
        scene.Host.Tweens.Sequence()
            .InsertCallback(0.2f, () => calls.Add("b"))
            .InsertCallback(0.1f, () => calls.Add("a"))
            .Append(scene.Node.AnchoredMoveXTo(100, 0.1f))
            .AppendCallback(() => calls.Add("c"))
            .OnComplete(() => calls.Add("done"));

        scene.Host.FrameTime = 1f / 3f;
        scene.Host.Step();

        Assert.Equal(new[] { "a", "b", "c", "done" }, calls);
        Assert.Equal(100f, scene.Node.AnchoredPosition.X);
    }

    /// <summary>
    /// One loop lasts 1 s, or 60 frames, and moves x from 0 over 100 to 200. Yoyo at frame 75 is 15
    /// frames into the way back, a quarter of it, so x is 150.
    /// </summary>
    public static TheoryData<LoopType, int, float> LoopCases() => new()
    {
        { LoopType.Restart, 30, 100f },
        { LoopType.Restart, 61, 3.333f }, // rewound to the start of the first tween
        { LoopType.Restart, 90, 100f },
        { LoopType.Restart, 120, 200f },
        { LoopType.Yoyo, 75, 150f },
        { LoopType.Yoyo, 90, 100f },
        { LoopType.Yoyo, 105, 50f },
        { LoopType.Yoyo, 120, 0f },
    };

    [Theory]
    [MemberData(nameof(LoopCases))]
    public void A_looping_sequence_rewinds_or_plays_back(LoopType type, int frame, float expectedX)
    {
        using var scene = new TweenScene();
        var node = scene.Node;
        int starts = 0, midpoints = 0;
        scene.Host.Tweens.Sequence()
            .AppendCallback(() => starts++)
            .Append(node.AnchoredMoveXTo(100, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => midpoints++)
            .Append(node.AnchoredMoveXTo(200, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, type);

        scene.StepTo(frame);

        Assert.Equal(expectedX, node.AnchoredPosition.X, 2);
        // Only at frame 120 have both loops run in full, so the counts are checked just for those
        // rows.
        if (frame < 120) return;
        // callbacks run on every forward pass: each loop of a restart, only the first of a yoyo
        Assert.Equal(type == LoopType.Restart ? 2 : 1, starts);
        Assert.Equal(type == LoopType.Restart ? 2 : 1, midpoints);
    }

    [Fact]
    public void A_from_tween_inside_a_sequence_shows_its_start_before_its_turn()
    {
        using var scene = new TweenScene();
        var group = scene.Node.AddComponent<CanvasGroup>();
        scene.Host.Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(group.FadeTo(0f, 0.5f).From());

        scene.Host.Step();
        Assert.Equal(0f, group.Alpha);
        scene.StepTo(60);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void A_destroyed_target_ends_only_its_own_tweens_and_the_sequence_goes_on()
    {
        using var scene = new TweenScene();
        var doomed = scene.Add("Doomed");
        var completed = false;
        scene.Host.Tweens.Sequence()
            .Append(doomed.AnchoredMoveXTo(100, 0.5f))
            .Join(scene.Node.AnchoredMoveXTo(100, 1f))
            .OnComplete(() => completed = true);

        scene.StepTo(10);
        doomed.Destroy();
        scene.StepTo(60);

        Assert.True(completed);
        Assert.Equal(100f, scene.Node.AnchoredPosition.X);
        Assert.False(scene.LoggedErrors);
    }

    [Fact]
    public void Adding_to_a_sequence_that_already_runs_is_refused_and_logged_and_the_tween_plays_alone()
    {
        using var scene = new TweenScene();
        var sequence = scene.Host.Tweens.Sequence().Append(scene.Node.AnchoredMoveXTo(100, 0.5f));
        // This step starts the sequence, and from then on its contents are fixed.
        scene.Host.Step();

        var late = scene.Node.RotateTo(90, 0.5f);
        // The refused tween gets no owner and leaves the duration at 0.5 s, yet still reaches 90
        // degrees by itself within the 60 frames.
        sequence.Append(late);
        scene.StepTo(60);

        Assert.Equal(0.5f, sequence.Duration);
        Assert.Null(late.Owner);
        Assert.Equal(90f, scene.Node.LocalRotation);
        Assert.True(scene.LoggedErrors);
    }

    /// <summary>
    /// Takes out the float error of positions in mid-move, so that whole vectors can be compared
    /// for equality.
    /// </summary>
    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
