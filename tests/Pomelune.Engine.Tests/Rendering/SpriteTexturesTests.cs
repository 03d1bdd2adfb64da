/*
 * Checks when a sprite's picture is made, shown, replaced and made again. Create connects
 * SpriteTextures to an in-memory page store and sends its background work to the jobs list, so
 * nothing renders until a test calls RunJobs. A picture takes a fixed path: Get returns null and
 * queues a job, RunJobs renders it, the next BeginFrame uploads it, and only then does Get return
 * a region. Tests pass the window scale and a rising frame number themselves, which makes the
 * timing exact.
 */
namespace Pomelune.Engine.Tests.Rendering;

public sealed class SpriteTexturesTests
{
    readonly MemoryPageStore store = new();
    readonly Logger log = new() { WriteToConsole = false };
    readonly List<Action> jobs = new();

    /// <summary>
    /// Hands out the page cache too, so that a test can release a region behind the sprite cache's
    /// back.
    /// </summary>
    SpriteTextures Create(out TexturePageCache pages)
    {
        pages = new TexturePageCache(store, pageSize: 256, padding: 1);
        return new SpriteTextures(pages, () => log, jobs.Add);
    }

    void RunJobs()
    {
        // Runs over a copy, because a job that queued another would change the list during
        // enumeration, which throws.
        foreach (var job in jobs.ToArray()) job();
        jobs.Clear();
    }

    [Fact]
    public void A_sprite_is_invisible_until_its_picture_is_drawn_in_the_background_and_uploaded()
    {
        var sprites = Create(out _);
        var source = new FlatSource(Color.Red) { Width = 10, Height = 20 };
        var sprite = new Sprite("s", 10, 20, source);
        sprites.BeginFrame(0.5f, 1);

        Assert.Null(sprites.Get(sprite, 1));
        // The second request comes while the first job is still waiting and must not queue
        // another.
        Assert.Null(sprites.Get(sprite, 1));
        Assert.Single(jobs);
        RunJobs();
        // The picture is rendered by now but not uploaded; that waits for BeginFrame.
        Assert.Null(sprites.Get(sprite, 1));

        sprites.BeginFrame(0.5f, 2);
        var region = sprites.Get(sprite, 2);

        Assert.NotNull(region);
        // The 10 × 20 sprite at scale 0.5 gives 5 × 10, so Inner leaves out the padding around the
        // picture.
        Assert.Equal((5, 10), (region!.Inner.Width, region.Inner.Height));
        Assert.Equal(0.5f, source.LastScale);
        Assert.Equal(1, source.Calls);
    }

    [Fact]
    public void A_new_window_scale_redraws_sprites_once_it_holds_and_the_old_picture_draws_meanwhile()
    {
        var sprites = Create(out _);
        var source = new FlatSource(Color.Red) { Width = 10, Height = 10 };
        var sprite = new Sprite("s", 10, 10, source);
        long frame = 1;
        sprites.BeginFrame(1f, frame);
        sprites.Get(sprite, frame);
        RunJobs();
        sprites.BeginFrame(1f, ++frame);
        var before = sprites.Get(sprite, frame);

        // The scale changes on each of these frames, so it never holds long enough to count as
        // settled and no redraw is queued.
        for (int i = 0; i < SpriteTextures.ScaleSettleFrames - 1; i++)
        {
            sprites.BeginFrame(i % 2 == 0 ? 2f : 1.5f, ++frame); // a window being dragged
            Assert.Same(before, sprites.Get(sprite, frame));
        }
        Assert.Empty(jobs);
        for (int i = 0; i < SpriteTextures.ScaleSettleFrames; i++) sprites.BeginFrame(2f, ++frame);
        Assert.Same(before, sprites.Get(sprite, frame));
        RunJobs();
        sprites.BeginFrame(2f, ++frame);
        var after = sprites.Get(sprite, frame);

        Assert.Equal(20, after!.Inner.Width);
        // The old region is given up only once its replacement is uploaded. Two renders in all,
        // one for each settled scale, show that the dragged scales cost none.
        Assert.True(before!.IsReleased);
        Assert.Equal(2, source.Calls);
    }

    [Fact]
    public void A_failing_pixel_source_is_logged_and_not_retried_every_frame()
    {
        var sprites = Create(out _);
        var source = new FailingSource();
        var sprite = new Sprite("broken", 10, 10, source);
        for (long frame = 1; frame <= 5; frame++)
        {
            sprites.BeginFrame(1f, frame);
            Assert.Null(sprites.Get(sprite, frame));
            // Jobs run on every frame, so a retry would raise the call count above one.
            RunJobs();
        }

        Assert.Equal(1, source.Calls);
        Assert.Contains("sprite broken could not be drawn", log.Recent.Single(e => e.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void An_evicted_sprite_is_drawn_again_when_it_shows_again()
    {
        var sprites = Create(out var pages);
        var source = new FlatSource(Color.Red) { Width = 10, Height = 10 };
        var sprite = new Sprite("s", 10, 10, source);
        sprites.BeginFrame(1f, 1);
        sprites.Get(sprite, 1);
        RunJobs();
        sprites.BeginFrame(1f, 2);
        pages.Release(sprites.Get(sprite, 2)!);

        // Get notices that its region was released, returns null and queues a new render.
        Assert.Null(sprites.Get(sprite, 3));
        RunJobs();
        sprites.BeginFrame(1f, 4);
        Assert.NotNull(sprites.Get(sprite, 4));
        Assert.Equal(2, source.Calls);
    }

    /// <summary>
    /// Each level shrinks the picture by √2, and the smallest one that still covers the shown size
    /// wins. For 60 of 100, level 1 gives 70.7 and level 2 only 50, so level 1 is taken; for 20,
    /// level 4 gives 25 and level 5 would give 17.7. At MaxLevel the picture may be far larger than
    /// shown, so the upper bound is lifted there.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0)] // shown at full size
    [InlineData(71, 100, 0)] // a picture a half-octave smaller (70.7) would be too coarse
    [InlineData(60, 100, 1)]
    [InlineData(50, 100, 2)]
    [InlineData(20, 100, 4)]
    [InlineData(1, 100, SpriteTextures.MaxLevel)]
    public void A_picture_shown_small_is_made_as_small_as_still_covers_its_shown_size_in_half_octaves(float shown, float picture, int level)
    {
        Assert.Equal(level, SpriteTextures.LevelFor(shown, picture));
        Assert.InRange(picture * SpriteTextures.LevelScale(level), shown, level == SpriteTextures.MaxLevel ? float.MaxValue : shown * MathF.Sqrt(2f));
    }

    [Fact]
    public void A_thumbnail_level_is_made_at_its_own_scale_beside_the_full_picture()
    {
        var sprites = Create(out var pages);
        var source = new FlatSource(Color.Red) { Width = 64, Height = 64 };
        var sprite = new Sprite("s", 64, 64, source);
        sprites.BeginFrame(1f, 1);

        // Level 4 is two octaves down, a scale of 0.25, so 64 pixels become 16.
        sprites.Get(sprite, 1, level: 4);
        RunJobs();
        Assert.Equal(0.25f, source.LastScale);
        sprites.BeginFrame(1f, 2);
        var small = sprites.Get(sprite, 2, level: 4)!;
        Assert.Equal((16, 16), (small.Inner.Width, small.Inner.Height));

        // Each level is cached on its own: the ready thumbnail is not returned for the full
        // picture, which needs its own render.
        Assert.Null(sprites.Get(sprite, 2));
        RunJobs();
        sprites.BeginFrame(1f, 3);
        Assert.Equal((64, 64), (sprites.Get(sprite, 3)!.Inner.Width, sprites.Get(sprite, 3)!.Inner.Height));
        Assert.Same(small, sprites.Get(sprite, 3, level: 4));
        Assert.Equal(2, source.Calls);
    }
}
