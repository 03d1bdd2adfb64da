namespace Pomelune.Engine;

/// <summary>
/// Shares a few large textures among many small pictures, so a screen of different sprites and
/// glyphs draws with a handful of texture switches. Pictures are packed with padding whose pixels
/// repeat the picture's edge (no bleeding under bilinear filtering) and are stored premultiplied.
/// The pages stay under a memory budget: when a picture does not fit, the least recently drawn
/// pictures not drawn in this frame are evicted; if every picture is in use the budget is exceeded
/// rather than leaving holes in the frame. A picture larger than a page gets a page of its own.
/// </summary>
internal sealed class TexturePageCache
{
    const int WhiteSize = 2;

    readonly ITexturePageStore store;
    readonly List<TexturePage> pages = new();
    readonly List<TextureRegion> live = new();

    public TexturePageCache(ITexturePageStore store, int pageSize = 2048, int padding = 2, long budgetBytes = 192L << 20)
    {
        this.store = store;
        PageSize = pageSize;
        Padding = padding;
        BudgetBytes = budgetBytes;
    }

    public int PageSize { get; }

    /// <summary>Pixels of repeated edge around every picture.</summary>
    public int Padding { get; }

    public long BudgetBytes { get; }

    /// <summary>Bytes of every page, in use or not.</summary>
    public long BytesInUse { get; private set; }

    public int PageCount => pages.Count;

    /// <summary>Pictures currently held (white blocks excluded).</summary>
    public int RegionCount => live.Count;

    /// <summary>Pictures evicted so far to stay under the budget.</summary>
    public int Evictions { get; private set; }

    /// <summary>True after a frame needed more than the budget.</summary>
    public bool OverBudget => BytesInUse > BudgetBytes;

    /// <summary>The white block of the first page, creating a page when there is none.</summary>
    public TextureRegion DefaultWhite => (pages.Count > 0 ? pages[0] : AddPage(PageSize, PageSize)).White!;

    /// <summary>The white block of the page holding <paramref name="textureId"/>, or null for a texture that is not a page.</summary>
    public TextureRegion? WhiteOf(uint textureId)
    {
        foreach (var p in pages)
        {
            if (p.TextureId == textureId) return p.White;
        }
        return null;
    }

    /// <summary>Places and uploads a picture (straight alpha). It counts as drawn in <paramref name="frame"/>.</summary>
    public TextureRegion Add(PixelImage image, long frame, bool evictable = true) =>
        AddPrepared(PagePixels.Prepare(image, Padding), frame, evictable);

    /// <summary>
    /// Places and uploads a picture already made ready for a page with <see cref="PagePixels.Prepare"/>
    /// and this cache's <see cref="Padding"/>, so the preparing can happen off the main thread.
    /// </summary>
    public TextureRegion AddPrepared(PixelImage prepared, long frame, bool evictable = true)
    {
        int w = prepared.Width, h = prepared.Height;
        var region = TryPlace(w, h, frame, evictable) ?? PlaceWithEviction(w, h, frame, evictable);
        store.Upload(region.Page.TextureId, region.Outer, prepared);
        region.LastUsedFrame = frame;
        live.Add(region);
        region.Page.LiveCount++;
        return region;
    }

    /// <summary>Marks a region as drawn in <paramref name="frame"/>, protecting it from eviction in that frame.</summary>
    public static void Touch(TextureRegion region, long frame) => region.LastUsedFrame = frame;

    /// <summary>Gives a region's space back; a page left empty is deleted.</summary>
    public void Release(TextureRegion region)
    {
        if (region.IsReleased) return;
        region.IsReleased = true;
        live.Remove(region);
        var page = region.Page;
        page.Packer.Free(region.Outer);
        page.LiveCount--;
        if (page.LiveCount == 0) DeletePage(page);
    }

    /// <summary>Deletes every page; all regions become released.</summary>
    public void Clear()
    {
        foreach (var r in live) r.IsReleased = true;
        live.Clear();
        foreach (var p in pages.ToArray()) DeletePage(p);
    }

    TextureRegion? TryPlace(int w, int h, long frame, bool evictable)
    {
        if (w > PageSize || h > PageSize)
        {
            if (!Fits(w, h)) return null;
            return Allocate(AddPage(w, h), w, h, evictable);
        }
        foreach (var p in pages)
        {
            if (p.Width == PageSize && p.Packer.TryAllocate(w, h, out var outer)) return Region(p, outer, evictable);
        }
        if (!Fits(PageSize, PageSize)) return null;
        return Allocate(AddPage(PageSize, PageSize), w, h, evictable);
    }

    TextureRegion PlaceWithEviction(int w, int h, long frame, bool evictable)
    {
        var candidates = live.Where(r => r.Evictable && r.LastUsedFrame < frame).OrderBy(r => r.LastUsedFrame).ToList();
        foreach (var victim in candidates)
        {
            Release(victim);
            Evictions++;
            var placed = TryPlace(w, h, frame, evictable);
            if (placed != null) return placed;
        }
        // Everything left is on screen this frame: go over budget rather than drop a picture.
        var page = w > PageSize || h > PageSize ? AddPage(w, h) : AddPage(PageSize, PageSize);
        return Allocate(page, w, h, evictable);
    }

    bool Fits(int w, int h) => BytesInUse + (long)w * h * 4 <= BudgetBytes;

    TextureRegion Allocate(TexturePage page, int w, int h, bool evictable)
    {
        if (!page.Packer.TryAllocate(w, h, out var outer)) throw new InvalidOperationException($"a fresh page cannot hold {w}×{h}");
        return Region(page, outer, evictable);
    }

    TextureRegion Region(TexturePage page, PixelRect outer, bool evictable)
    {
        var inner = new PixelRect(outer.X + Padding, outer.Y + Padding, outer.Width - 2 * Padding, outer.Height - 2 * Padding);
        return new TextureRegion(page, outer, inner, evictable);
    }

    TexturePage AddPage(int w, int h)
    {
        var page = new TexturePage(store.CreatePage(w, h), w, h);
        pages.Add(page);
        BytesInUse += page.Bytes;
        if (w == PageSize && h == PageSize)
        {
            int size = WhiteSize + 2 * Padding;
            var white = Allocate(page, size, size, evictable: false);
            var pixels = new PixelImage(WhiteSize, WhiteSize);
            Array.Fill(pixels.Rgba, (byte)255);
            store.Upload(page.TextureId, white.Outer, PagePixels.Prepare(pixels, Padding));
            page.White = white;
        }
        return page;
    }

    void DeletePage(TexturePage page)
    {
        pages.Remove(page);
        BytesInUse -= page.Bytes;
        if (page.White != null) page.White.IsReleased = true;
        store.DeletePage(page.TextureId);
    }
}
