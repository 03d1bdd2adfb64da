namespace Pomelune.Engine;

/// <summary>A rectangle of whole pixels in a texture page; y grows downwards from the page's top row.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The column just past the right edge.</summary>
    public int Right => X + Width;

    /// <summary>The row just below the bottom edge.</summary>
    public int Bottom => Y + Height;

    /// <summary>True when the two rectangles share a pixel.</summary>
    public bool Overlaps(PixelRect o) => o.X < Right && X < o.Right && o.Y < Bottom && Y < o.Bottom;
}

/// <summary>
/// Packs rectangles into one texture page in horizontal shelves. An item goes to the shelf that
/// wastes the least height, or opens a new shelf below the last; freed spans are merged and reused,
/// and trailing empty shelves give their height back, so a page survives many evictions.
/// </summary>
internal sealed class ShelfPacker
{
    // Shelf heights are rounded up so that items of nearly equal height share shelves.
    const int HeightStep = 4;

    readonly List<Shelf> shelves = new();
    int nextY;
    int liveCount;

    public ShelfPacker(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>True when nothing is allocated.</summary>
    public bool IsEmpty => liveCount == 0;

    public bool TryAllocate(int width, int height, out PixelRect rect)
    {
        rect = default;
        if (width <= 0 || height <= 0 || width > Width || height > Height) return false;
        if (TryBestShelf(width, height, maxWaste: height / 2, out rect)) return true;
        int shelfHeight = Math.Min(Height - nextY, RoundUp(height));
        if (shelfHeight >= height)
        {
            var shelf = new Shelf(nextY, shelfHeight, Width);
            shelves.Add(shelf);
            nextY += shelfHeight;
            return Take(shelf, width, height, out rect);
        }
        return TryBestShelf(width, height, maxWaste: int.MaxValue, out rect);
    }

    public void Free(PixelRect rect)
    {
        var shelf = shelves.Find(s => s.Y == rect.Y) ?? throw new InvalidOperationException($"no shelf holds {rect}");
        shelf.Release(rect.X, rect.Width);
        liveCount--;
        while (shelves.Count > 0 && shelves[^1].IsEmpty)
        {
            nextY = shelves[^1].Y;
            shelves.RemoveAt(shelves.Count - 1);
        }
    }

    bool TryBestShelf(int width, int height, int maxWaste, out PixelRect rect)
    {
        Shelf? best = null;
        foreach (var s in shelves)
        {
            int waste = s.Height - height;
            if (waste < 0 || waste > maxWaste || !s.HasSpan(width)) continue;
            if (best == null || waste < best.Height - height) best = s;
        }
        rect = default;
        return best != null && Take(best, width, height, out rect);
    }

    bool Take(Shelf shelf, int width, int height, out PixelRect rect)
    {
        rect = default;
        if (!shelf.TryTake(width, out int x)) return false;
        rect = new PixelRect(x, shelf.Y, width, height);
        liveCount++;
        return true;
    }

    static int RoundUp(int h) => (h + HeightStep - 1) / HeightStep * HeightStep;

    sealed class Shelf(int y, int height, int width)
    {
        // Free spans as (x, width), sorted by x and never touching each other.
        readonly List<(int X, int W)> free = new() { (0, width) };

        public int Y { get; } = y;
        public int Height { get; } = height;
        public bool IsEmpty => free.Count == 1 && free[0].X == 0 && free[0].W == width;

        public bool HasSpan(int w) => free.Exists(f => f.W >= w);

        public bool TryTake(int w, out int x)
        {
            // Best fit keeps long spans for wide items.
            int best = -1;
            for (int i = 0; i < free.Count; i++)
            {
                if (free[i].W >= w && (best < 0 || free[i].W < free[best].W)) best = i;
            }
            x = 0;
            if (best < 0) return false;
            var span = free[best];
            x = span.X;
            if (span.W == w) free.RemoveAt(best);
            else free[best] = (span.X + w, span.W - w);
            return true;
        }

        public void Release(int x, int w)
        {
            int i = 0;
            while (i < free.Count && free[i].X < x) i++;
            free.Insert(i, (x, w));
            if (i + 1 < free.Count && free[i].X + free[i].W == free[i + 1].X)
            {
                free[i] = (free[i].X, free[i].W + free[i + 1].W);
                free.RemoveAt(i + 1);
            }
            if (i > 0 && free[i - 1].X + free[i - 1].W == free[i].X)
            {
                free[i - 1] = (free[i - 1].X, free[i - 1].W + free[i].W);
                free.RemoveAt(i);
            }
        }
    }
}
