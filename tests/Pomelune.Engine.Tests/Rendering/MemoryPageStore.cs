/*
 * Implements the texture page store with plain images keyed by page id, and asserts on each call
 * that the caller keeps the rules: uploads match their target's size and stay inside the page, and
 * a page is deleted once.
 */
namespace Pomelune.Engine.Tests.Rendering;

/// <summary>Texture pages kept in memory, so packing and eviction are checked pixel by pixel without a GPU.</summary>
internal sealed class MemoryPageStore : ITexturePageStore
{
    /// <summary>
    /// Ids only go up and are not reused, so a stale id cannot reach a newer page.
    /// </summary>
    uint next = 1;

    public Dictionary<uint, PixelImage> Pages { get; } = new();
    public int Uploads { get; private set; }

    public uint CreatePage(int width, int height)
    {
        Pages[next] = new PixelImage(width, height);
        return next++;
    }

    public void Upload(uint page, PixelRect at, PixelImage pixels)
    {
        Assert.Equal((at.Width, at.Height), (pixels.Width, pixels.Height));
        // Throws if the page was deleted or never created.
        var target = Pages[page];
        Assert.True(at.X >= 0 && at.Y >= 0 && at.Right <= target.Width && at.Bottom <= target.Height, $"{at} is outside the page");
        for (int y = 0; y < at.Height; y++)
        {
            // Copies row by row, four bytes per pixel, because the page is usually wider than the
            // upload.
            Array.Copy(pixels.Rgba, y * at.Width * 4, target.Rgba, ((at.Y + y) * target.Width + at.X) * 4, at.Width * 4);
        }
        Uploads++;
    }

    public void DeletePage(uint page) => Assert.True(Pages.Remove(page), $"page {page} deleted twice");
}
