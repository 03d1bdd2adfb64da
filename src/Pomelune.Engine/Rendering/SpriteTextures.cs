using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pomelune.Engine;

/// <summary>
/// Turns sprites into texture regions without stalling a frame. The first time a sprite is drawn
/// its pixel source renders on a worker thread at the window's canvas scale; the finished picture
/// is uploaded on the main thread at the start of a later frame. Until then the sprite is invisible
/// (its size, and so the layout, is known at once). When the scale changes and stays for a few
/// frames, sprites are rendered again at the new scale and the old picture keeps drawing meanwhile.
/// </summary>
internal sealed class SpriteTextures
{
    /// <summary>Frames a new scale must hold before sprites are rendered again (a window being dragged to a new size).</summary>
    public const int ScaleSettleFrames = 10;

    /// <summary>The largest picture a source may return, in pixels per side.</summary>
    public const int MaxPictureSide = 8192;

    /// <summary>Bytes uploaded per frame at most; finished pictures beyond it wait for the next frame.</summary>
    public const long UploadBudgetPerFrame = 16L << 20;

    readonly TexturePageCache pages;
    readonly int padding;
    readonly Func<Logger> log;
    readonly Action<Action> runInBackground;
    readonly Dictionary<(Sprite Sprite, int Level), Entry> entries = new(new KeyComparer());
    readonly ConcurrentQueue<Finished> finished = new();
    int pendingCount;
    float wantedScale;
    int wantedFrames;

    /// <summary>Uses <paramref name="runInBackground"/> to run a job on a worker thread (the thread pool by default; tests pass one that runs it at once).</summary>
    public SpriteTextures(TexturePageCache pages, Func<Logger> log, Action<Action>? runInBackground = null)
    {
        this.pages = pages;
        padding = pages.Padding;
        this.log = log;
        this.runInBackground = runInBackground ?? (job => ThreadPool.UnsafeQueueUserWorkItem(_ => job(), null));
    }

    /// <summary>Output pixels per reference pixel that sprites are rendered at.</summary>
    public float Scale { get; private set; }

    /// <summary>Counts the pictures installed or forgotten; a drawing kept from before a change of it may show stale or missing sprites.</summary>
    public int Generation { get; private set; }

    /// <summary>Sprites whose pictures are being rendered.</summary>
    public int PendingCount => Volatile.Read(ref pendingCount);

    /// <summary>Called once per frame before drawing: follows the scale and uploads finished pictures.</summary>
    public void BeginFrame(float canvasScale, long frame)
    {
        FollowScale(canvasScale);
        long uploaded = 0;
        while (uploaded < UploadBudgetPerFrame && finished.TryDequeue(out var done))
        {
            Interlocked.Decrement(ref pendingCount);
            uploaded += Install(done, frame);
        }
    }

    /// <summary>The most steps down a picture drawn small is made at: eight half-octaves, a sixteenth of its side.</summary>
    public const int MaxLevel = 8;

    /// <summary>The fraction of its full side a picture is made at on <paramref name="level"/>: each level is a half-octave (1/√2) below the last.</summary>
    public static float LevelScale(int level) => level % 2 == 0 ? 1f / (1 << (level / 2)) : MathF.Sqrt(0.5f) / (1 << (level / 2));

    /// <summary>
    /// How many half-octave steps a picture of <paramref name="picturePixels"/> across can be made
    /// smaller and still have at least the <paramref name="shownPixels"/> it is drawn across: a
    /// thumbnail is made at about its cell's size (at most √2 larger across) rather than at the
    /// sprite's full size. 0 (full size) up to <see cref="MaxLevel"/>.
    /// </summary>
    public static int LevelFor(float shownPixels, float picturePixels)
    {
        int level = 0;
        while (level < MaxLevel && picturePixels * LevelScale(level + 1) >= shownPixels) level++;
        return level;
    }

    /// <summary>
    /// The region to draw <paramref name="sprite"/> from in this frame, or null while its picture is
    /// not ready (the caller skips the quad). Starts rendering when needed. At <paramref name="level"/>
    /// above 0 the picture is made at the canvas scale times <see cref="LevelScale"/> (see <see cref="LevelFor"/>).
    /// </summary>
    public TextureRegion? Get(Sprite sprite, long frame, int level = 0)
    {
        var key = (sprite, level);
        if (!entries.TryGetValue(key, out var entry))
        {
            entry = new Entry { Level = level };
            entries[key] = entry;
        }
        if (entry.Region is { IsReleased: true }) entry.Region = null;
        float scale = Scale * LevelScale(level);
        bool stale = entry.Region == null || entry.RegionScale != scale;
        if (stale && !entry.Pending && entry.FailedScale != scale) Start(sprite, entry);
        if (entry.Region != null) TexturePageCache.Touch(entry.Region, frame);
        return entry.Region;
    }

    /// <summary>Waits until every started picture is finished and uploads them; false on timeout.</summary>
    public bool Complete(long frame, TimeSpan timeout)
    {
        var until = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        while (PendingCount > 0)
        {
            if (finished.TryDequeue(out var done))
            {
                Interlocked.Decrement(ref pendingCount);
                Install(done, frame);
            }
            else if (Environment.TickCount64 > until) return false;
            else Thread.Yield();
        }
        return true;
    }

    /// <summary>Forgets every picture (the pages were cleared).</summary>
    public void Reset()
    {
        foreach (var e in entries.Values) e.Region = null;
        Generation++;
    }

    void FollowScale(float canvasScale)
    {
        if (Scale == 0)
        {
            Scale = canvasScale;
            return;
        }
        if (canvasScale == Scale)
        {
            wantedFrames = 0;
            return;
        }
        if (canvasScale != wantedScale)
        {
            wantedScale = canvasScale;
            wantedFrames = 0;
        }
        if (++wantedFrames >= ScaleSettleFrames)
        {
            Scale = canvasScale;
            wantedFrames = 0;
        }
    }

    void Start(Sprite sprite, Entry entry)
    {
        entry.Pending = true;
        float scale = Scale * LevelScale(entry.Level);
        Interlocked.Increment(ref pendingCount);
        runInBackground(() =>
        {
            try
            {
                // Premultiplying and padding here keeps that per-pixel work off the main thread too.
                var picture = sprite.Source.Render(scale);
                var ready = picture.Width > MaxPictureSide || picture.Height > MaxPictureSide ? picture : PagePixels.Prepare(picture, padding);
                var (visibleMin, visibleMax) = VisibleBox(picture);
                finished.Enqueue(new Finished(entry, sprite, scale, ready, picture.Width, picture.Height, null, visibleMin, visibleMax));
            }
            catch (Exception e)
            {
                finished.Enqueue(new Finished(entry, sprite, scale, null, 0, 0, e, Vector2.Zero, Vector2.One));
            }
        });
    }

    long Install(Finished done, long frame)
    {
        var entry = done.Entry;
        entry.Pending = false;
        var image = done.Image;
        if (done.Error != null || image == null || done.Width > MaxPictureSide || done.Height > MaxPictureSide)
        {
            entry.FailedScale = done.Scale;
            var why = done.Error?.ToString() ?? (image == null ? "no picture" : $"picture too large ({done.Width}×{done.Height})");
            log().Error($"sprite {done.Sprite.Name} could not be drawn at scale {done.Scale}: {why}");
            return 0;
        }
        if (entry.Region != null) pages.Release(entry.Region);
        entry.Region = pages.AddPrepared(image, frame);
        entry.Region.VisibleMin = done.VisibleMin;
        entry.Region.VisibleMax = done.VisibleMax;
        entry.RegionScale = done.Scale;
        Generation++;
        return (long)image.Width * image.Height * 4;
    }

    sealed class Entry
    {
        public TextureRegion? Region;
        public float RegionScale;
        public bool Pending;
        public float FailedScale = float.NaN;
        public int Level;
    }

    /// <summary>Sprites are told apart by identity, not by value.</summary>
    sealed class KeyComparer : IEqualityComparer<(Sprite Sprite, int Level)>
    {
        public bool Equals((Sprite Sprite, int Level) a, (Sprite Sprite, int Level) b) => ReferenceEquals(a.Sprite, b.Sprite) && a.Level == b.Level;

        public int GetHashCode((Sprite Sprite, int Level) key) => HashCode.Combine(RuntimeHelpers.GetHashCode(key.Sprite), key.Level);
    }

    /// <summary>
    /// The box of the picture's pixels that are not fully transparent, grown by a pixel so the
    /// filtered edge stays whole, as fractions of the picture; the whole picture when all of it is clear.
    /// </summary>
    internal static (Vector2 Min, Vector2 Max) VisibleBox(PixelImage picture)
    {
        int w = picture.Width, h = picture.Height;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        var rgba = picture.Rgba;
        for (int y = 0; y < h; y++)
        {
            int row = y * w * 4;
            for (int x = 0; x < w; x++)
            {
                if (rgba[row + x * 4 + 3] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                maxY = y;
            }
        }
        if (maxX < 0) return (Vector2.Zero, Vector2.One);
        return (new Vector2(Math.Max(0, minX - 1) / (float)w, Math.Max(0, minY - 1) / (float)h),
            new Vector2(Math.Min(w, maxX + 2) / (float)w, Math.Min(h, maxY + 2) / (float)h));
    }

    /// <summary>A drawn picture, already prepared for a page, with the size it was drawn at and its visible box.</summary>
    readonly record struct Finished(Entry Entry, Sprite Sprite, float Scale, PixelImage? Image, int Width, int Height, Exception? Error, Vector2 VisibleMin, Vector2 VisibleMax);
}
