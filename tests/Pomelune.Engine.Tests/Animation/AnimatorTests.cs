/*
 * Drives an Animator frame by frame in a headless host and checks what its clips do to the nodes.
 * Each test adds clips, calls Play, advances with host.Step and then reads the node, the icon or
 * the animator's own state. The expected values rest on 60 frames per second, so 6 frames are a
 * tenth of a second. A track path of "" means the animator's own node, and "Icon" means its child.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Node actor;
    readonly TestImage icon;
    readonly Animator animator;

    public AnimatorTests()
    {
        // The animator sits on the actor and the graphic on a child, so the tests can address
        // both. The actor itself carries no graphic, which the test of a missing target relies on.
        actor = host.Scenes.Active.Root.AddChild("Actor");
        icon = actor.AddChild("Icon").AddComponent<TestImage>();
        animator = actor.AddComponent<Animator>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Moves 100 units in half a second, 200 per second: 6 frames reach 20, 15 reach 50 and 30
    /// reach the end.
    /// </summary>
    static AnimationClip Slide(bool loop) => new AnimationClip("slide", 0.5f, loop)
        .AnchoredPosition("", [(0, Vector2.Zero), (0.5f, new Vector2(100, 0))]);

    /// <summary>
    /// At 45 frames, 0.75 s, y is halfway between its last two keys at 100, rotation is 0.75 of 90
    /// and alpha is 0.25. Scale is stepped: it stays 1 at 24 frames and is 2 once its key at 0.5 s
    /// has passed. Frame 90 lies past the end, where the last values hold.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f, 0f, 1f, 1f)]
    [InlineData(15, 50f, 0f, 22.5f, 0.75f, 1f)]
    [InlineData(24, 80f, 0f, 36f, 0.6f, 1f)]
    [InlineData(45, 100f, 100f, 67.5f, 0.25f, 2f)]
    [InlineData(90, 100f, 200f, 90f, 0f, 2f)]
    public void Tracks_blend_between_keys_and_stepped_ones_hold(int frames, float x, float y, float rotation, float alpha, float scale)
    {
        animator.AddClip(new AnimationClip("show", 1f)
            .AnchoredPosition("", [(0, Vector2.Zero), (0.5f, new Vector2(100, 0)), (1, new Vector2(100, 200))])
            .Rotation("", [(0, 0f), (1, 90f)])
            .Alpha("Icon", [(0, 1f), (1, 0f)])
            .Scale("Icon", [(0, Vector2.One), (0.5f, new Vector2(2, 2))], AnimationInterpolation.Stepped));
        animator.Play("show");
        host.Step(frames);

        Assert.Equal(x, actor.AnchoredPosition.X, 2);
        Assert.Equal(y, actor.AnchoredPosition.Y, 2);
        Assert.Equal(rotation, actor.LocalRotation, 2);
        Assert.Equal(alpha, icon.Alpha, 3);
        Assert.Equal(scale, icon.Node.LocalScale.X);
    }

    /// <summary>
    /// After 0.667 s the looping clip is 0.167 s into its second pass, a third of 0.5 s, so x is
    /// 33.33 with one loop completed. The single clip stays at 100 and counts no loop, even though
    /// it has finished.
    /// </summary>
    [Theory]
    [InlineData(true, 33.33f, false, 1)]
    [InlineData(false, 100f, true, 0)]
    public void A_looping_clip_wraps_and_a_single_one_holds_its_last_frame(bool loop, float x, bool finished, int loops)
    {
        animator.AddClip(Slide(loop));
        animator.Play("slide");
        host.Step(40); // two thirds of a second: a third into the second pass
        Assert.Equal(x, actor.AnchoredPosition.X, 1);
        Assert.Equal(finished, animator.IsFinished);
        Assert.Equal(!finished, animator.IsPlaying);
        Assert.Equal(loops, animator.CompletedLoops);
        Assert.Equal(finished ? 1f : 1 / 3f, animator.NormalizedTime, 2);
    }

    [Fact]
    public void Sprite_keys_swap_the_picture_and_hold_until_the_next()
    {
        Sprite a = Picture("a"), b = Picture("b"), c = Picture("c");
        animator.AddClip(new AnimationClip("blink", 0.5f).Sprites("Icon", [(0, a), (0.25f, b), (0.5f, c)]));
        animator.Play("blink");
        Assert.Same(a, icon.Sprite); // posed at once, before any frame

        // The checks fall at 10, 20 and 40 frames: 0.167 s is before the key at 0.25, 0.333 s is
        // after it, and 0.667 s is past the end, where the last picture stays.
        host.Step(10);
        Assert.Same(a, icon.Sprite);
        host.Step(10);
        Assert.Same(b, icon.Sprite);
        host.Step(20);
        Assert.Same(c, icon.Sprite);
    }

    /// <summary>
    /// With looping, the start fires at 0, 0.5 and 1.0 s, the middle at 0.25 and 0.75, and the end
    /// at 0.5 and 1.0. The third pass is 0.083 s old when the test stops, too young for its middle
    /// event.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 2, 2)]
    [InlineData(false, 1, 1, 1)]
    public void Events_fire_once_per_pass(bool loop, int atStart, int atMiddle, int atEnd)
    {
        var fired = new Dictionary<string, int> { ["start"] = 0, ["middle"] = 0, ["end"] = 0 };
        // The events are added out of time order on purpose: firing must follow their times.
        animator.AddClip(Slide(loop)
            .Event(0.5f, () => fired["end"]++)
            .Event(0, () => fired["start"]++)
            .Event(0.25f, () => fired["middle"]++));
        animator.Play("slide");
        host.Step(65); // 1.083 s: passes start at 0, 0.5 and 1.0
        Assert.Equal(atStart, fired["start"]);
        Assert.Equal(atMiddle, fired["middle"]);
        Assert.Equal(atEnd, fired["end"]);
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_old_pass_there()
    {
        bool lateEvent = false;
        // Both events share one time. The first switches to another state, so the second, still
        // due in the old pass, must be dropped.
        animator.AddClip(Slide(false)
            .Event(0.25f, () => animator.Play("spin"))
            .Event(0.25f, () => lateEvent = true));
        animator.AddClip(new AnimationClip("spin", 1f).Rotation("", [(0, 0f), (1, 360f)]));
        animator.Play("slide");
        // The event is due after about 15 frames, so 20 leaves some room.
        Assert.True(host.StepUntil(() => animator.CurrentState == "spin", maxFrames: 20));
        Assert.False(lateEvent);
        // The new state stands at exactly 0: what is left of the frame is not passed on to it.
        Assert.Equal(0f, animator.PlaybackTime);
        Assert.Equal(0f, actor.LocalRotation);
        Assert.InRange(actor.AnchoredPosition.X, 45f, 55f); // the slide stopped where the event played the spin
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 5f)]
    [InlineData(0.5f, 50f)]
    [InlineData(0.75f, 55f)]
    [InlineData(2f, 60f)]
    public void Two_keys_at_one_time_jump_and_the_ends_hold(float time, float x)
    {
        // The keys are given out of order, yet the two at 0.5 keep their relative order: the track
        // arrives at 10 and leaves from 50. So 0.25 gives 5, 0.5 itself gives 50, 0.75 gives 55,
        // and times outside the clip give the end values.
        var clip = new AnimationClip("jump", 1f)
            .AnchoredPosition("", [(1, new Vector2(60, 0)), (0, Vector2.Zero), (0.5f, new Vector2(10, 0)), (0.5f, new Vector2(50, 0))]);
        animator.AddClip(clip);
        var track = Assert.IsType<KeyframeTrack<Vector2>>(clip.Tracks[0]);
        Assert.Equal(x, track.Evaluate(time).X, 4);
    }

    [Fact]
    public void Play_restarts_the_state_from_its_start()
    {
        int starts = 0;
        animator.AddClip(Slide(false).Event(0, () => starts++));
        animator.Play("slide");
        host.Step(20);
        animator.Play("slide");
        // Read before any further step, so Play itself must reset both the time and the pose.
        Assert.Equal(0f, animator.PlaybackTime);
        Assert.Equal(0f, actor.AnchoredPosition.X);
        host.Step();
        // One start event for each of the two Play calls.
        Assert.Equal(2, starts);
    }

    [Fact]
    public void Disabling_freezes_and_enabling_carries_on()
    {
        animator.AddClip(Slide(false));
        animator.Play("slide");
        host.Step(6);
        animator.Enabled = false;
        host.Step(20);
        // Had the 20 disabled frames counted, x would be past 80. It stays at the 20 reached in
        // the first 6 frames, and the state still counts as playing.
        Assert.Equal(20f, actor.AnchoredPosition.X, 2);
        Assert.True(animator.IsPlaying);

        animator.Enabled = true;
        host.Step(6);
        Assert.Equal(40f, actor.AnchoredPosition.X, 2);
    }

    /// <summary>
    /// The expected x is 200 units per second times 0.1 s times speed, times the time scale unless
    /// unscaled time is used. A scale of 0 therefore stops the animator, unless it ignores the
    /// scale.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1f, 20f)]
    [InlineData(1f, false, 2f, 40f)]
    [InlineData(0f, false, 1f, 0f)]
    [InlineData(0f, true, 1f, 20f)]
    public void Steps_on_scaled_time_times_speed_unless_unscaled(float timeScale, bool unscaled, float speed, float x)
    {
        animator.AddClip(Slide(false));
        animator.UseUnscaledTime = unscaled;
        animator.Speed = speed;
        host.Time.TimeScale = timeScale;
        animator.Play("slide");
        host.Step(6);
        Assert.Equal(x, actor.AnchoredPosition.X, 2);
    }

    [Fact]
    public void An_unknown_state_is_logged_and_changes_nothing()
    {
        animator.AddClip(Slide(true));
        animator.Play("slide");
        host.Step(6);
        animator.Play("jump");
        Assert.True(host.Log.Contains("no state 'jump'", LogLevel.Warning));
        Assert.Equal("slide", animator.CurrentState);
        host.Step(6);
        // Twelve frames in all give 40. Had the failed Play restarted the slide, x would be 20.
        Assert.Equal(40f, actor.AnchoredPosition.X, 2);
    }

    [Fact]
    public void A_track_without_its_node_or_graphic_is_logged_and_the_others_still_run()
    {
        // The first extra track names a child that does not exist; the second finds the actor, but
        // no graphic on it to colour. The slide shares the clip with them and must still reach 20.
        animator.AddClip(Slide(false)
            .Alpha("Missing", [(0, 0f), (1, 1f)])
            .Color("", [(0, Color.Red), (1, Color.Blue)]));
        animator.Play("slide");
        host.Step(6);
        Assert.True(host.Log.Contains("no node 'Missing'", LogLevel.Warning));
        Assert.True(host.Log.Contains("nothing to take the colour", LogLevel.Warning));
        Assert.Equal(20f, actor.AnchoredPosition.X, 2);
    }

    [Fact]
    public void Clips_are_listed_once_with_their_lengths()
    {
        var idle = new AnimationClip("idle", 2f, loop: true);
        animator.AddState("idle", idle);
        // One clip under two state names: States counts both, while Clips lists the clip once, in
        // the order added.
        animator.AddState("rest", idle);
        animator.AddClip(Slide(false));
        Assert.Equal(3, animator.States.Count);
        Assert.Equal([("idle", 2f), ("slide", 0.5f)], animator.Clips.Select(c => (c.Name, c.Length)));
    }

    static Sprite Picture(string name) => new(name, 8, 8, new BlankPixels());

    /// <summary>
    /// Gives one pixel at any scale, because the tests compare sprites by reference and never look
    /// at their pixels.
    /// </summary>
    sealed class BlankPixels : IPixelSource
    {
        public PixelImage Render(float scale) => new(1, 1);
    }

    /// <summary>
    /// The smallest graphic that Sprites, Alpha and Scale tracks can act on: ISpriteTarget takes
    /// the picture, and drawing does nothing.
    /// </summary>
    sealed class TestImage : Graphic, ISpriteTarget
    {
        public Sprite? Sprite { get; set; }

        protected internal override void Draw(IDrawContext context, float groupAlpha) { }
    }
}
