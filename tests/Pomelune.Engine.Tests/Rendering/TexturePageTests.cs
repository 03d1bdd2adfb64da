/*
 * Exercises the rectangle packer on its own first, then the texture page cache built around pages
 * of packed pictures. The cache tests write into an in-memory page store, so pixels and page sizes
 * can be read back directly instead of through a graphics device. Frame numbers are passed in by
 * hand: they are the cache's only notion of time here, and they decide which pictures may be
 * evicted. Each test builds its own store and cache, so no state carries over.
 */
namespace Pomelune.Engine.Tests.Rendering;

public sealed class TexturePageTests
{
    static PixelImage Solid(int w, int h, Color c)
    {
        var image = new PixelImage(w, h);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++) image.SetPixel(x, y, c);
        }
        return image;
    }

    [Fact]
    public void Packed_rectangles_never_overlap_and_freed_space_is_reused()
    {
        var packer = new ShelfPacker(256, 256);
        // The fixed seed replays the same sequence of sizes and frees on every run, so a failure
        // can be reproduced.
        var random = new Random(7);
        var live = new List<PixelRect>();
        for (int step = 0; step < 2000; step++)
        {
            // About one step in three frees a random live rectangle, which leaves holes between
            // the others for later allocations to land in.
            if (live.Count > 0 && random.Next(3) == 0)
            {
                int i = random.Next(live.Count);
                packer.Free(live[i]);
                live.RemoveAt(i);
                continue;
            }
            // A refusal is a legal answer when the page is crowded, so it is skipped; only
            // rectangles that were granted are checked.
            if (!packer.TryAllocate(random.Next(1, 60), random.Next(1, 60), out var r)) continue;
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= 256 && r.Bottom <= 256, $"{r} leaves the page");
            Assert.DoesNotContain(live, o => o.Overlaps(r));
            live.Add(r);
        }
        foreach (var r in live) packer.Free(r);
        Assert.True(packer.IsEmpty);
        // A full-page request succeeds only if the emptied page has merged back into one space.
        // Leftover shelf divisions would refuse it even though nothing is allocated.
        Assert.True(packer.TryAllocate(256, 256, out _), "an emptied page gives all its height back");
    }

    [Fact]
    public void Pictures_are_padded_with_their_own_edge_and_stored_premultiplied()
    {
        var store = new MemoryPageStore();
        var cache = new TexturePageCache(store, pageSize: 64, padding: 2);

        var red = cache.Add(Solid(4, 4, new Color(1, 0, 0, 0.5f)), frame: 1);
        var blue = cache.Add(Solid(3, 5, Color.Blue), frame: 1);

        var page = store.Pages[red.TextureId];
        Assert.False(red.Inner.Overlaps(blue.Inner));
        // Padding on both sides separates the pictures by at least twice the padding.
        var gapX = Math.Max(blue.Inner.X - red.Inner.Right, red.Inner.X - blue.Inner.Right);
        var gapY = Math.Max(blue.Inner.Y - red.Inner.Bottom, red.Inner.Y - blue.Inner.Bottom);
        Assert.True(gapX >= 4 || gapY >= 4, $"red {red.Inner} and blue {blue.Inner} are too close");
        // The pixel two to the left of the red picture repeats its edge, premultiplied: 0.5 red at alpha 0.5.
        var edge = page.GetPixel(red.Inner.X - 2, red.Inner.Y);
        // Half of 255 is 127.5, which rounds to 128 for both red and alpha.
        Assert.Equal(Color.FromBytes(128, 0, 0, 128), edge);
        // The texture coordinates span only the 4 pixels of the picture, not the 8 it takes with
        // padding, so the padding is never part of the drawn area.
        Assert.Equal((4f / 64, 4f / 64), ((red.UvMax - red.UvMin).X, (red.UvMax - red.UvMin).Y));
    }

    [Fact]
    public void Over_budget_the_least_recently_drawn_pictures_go_first_and_pictures_drawn_this_frame_stay()
    {
        var store = new MemoryPageStore();
        // One 64 × 64 page fits in the budget; each 28 × 28 picture takes 32 × 32 with padding, the white block a row.
        var cache = new TexturePageCache(store, pageSize: 64, padding: 2, budgetBytes: 64 * 64 * 4);
        // Two 32-pixel squares fill one row of the page. The white block leaves too little height
        // for a second such row, so a third picture needs space freed or another page.
        var a = cache.Add(Solid(28, 28, Color.Red), frame: 1);
        var b = cache.Add(Solid(28, 28, Color.Green), frame: 2);
        // Raises the last drawn frame of the older picture from 1 to 3, leaving b at 2 as the
        // eviction candidate although it was added later.
        TexturePageCache.Touch(a, 3);

        var c = cache.Add(Solid(28, 28, Color.Blue), frame: 4);

        Assert.True(b.IsReleased, "b was drawn longest ago");
        Assert.False(a.IsReleased);
        Assert.Equal(1, cache.PageCount);
        Assert.Equal(1, cache.Evictions);

        // With every picture drawn this frame, a new one goes over budget rather than evicting them.
        TexturePageCache.Touch(a, 5);
        TexturePageCache.Touch(c, 5);
        var d = cache.Add(Solid(28, 28, Color.White), frame: 5);
        Assert.False(a.IsReleased || c.IsReleased || d.IsReleased);
        Assert.Equal(2, cache.PageCount);
        Assert.True(cache.OverBudget);

        // Releasing the only picture of the second page deletes it.
        cache.Release(d);
        Assert.Equal(1, cache.PageCount);
        Assert.Single(store.Pages);
    }

    [Fact]
    public void A_picture_larger_than_a_page_gets_a_page_of_its_own()
    {
        var store = new MemoryPageStore();
        var cache = new TexturePageCache(store, pageSize: 64, padding: 2);

        var big = cache.Add(Solid(100, 30, Color.Red), frame: 1);

        // 100 + 2 × 2 by 30 + 2 × 2: the page is exactly the padded picture, which leaves no room
        // for a white block.
        Assert.Equal((104, 34), (store.Pages[big.TextureId].Width, store.Pages[big.TextureId].Height));
        Assert.Null(cache.WhiteOf(big.TextureId));
        cache.Release(big);
        Assert.Empty(store.Pages);
    }

    [Fact]
    public void Every_page_has_a_white_block_for_flat_colours()
    {
        var store = new MemoryPageStore();
        var cache = new TexturePageCache(store, pageSize: 64, padding: 2);

        // Nothing has been added yet, so asking for the white block must itself be enough to bring
        // a page into being.
        var white = cache.DefaultWhite;

        // The middle of the block, scaled from texture coordinates to pixels of the 64-pixel page.
        var centre = (white.UvMin + white.UvMax) / 2 * 64;
        Assert.Equal(Color.White, store.Pages[white.TextureId].GetPixel((int)centre.X, (int)centre.Y));
        Assert.Same(white, cache.WhiteOf(white.TextureId));
    }
}
