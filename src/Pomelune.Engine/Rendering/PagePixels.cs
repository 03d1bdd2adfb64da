namespace Pomelune.Engine;

/// <summary>Turns a picture into what a texture page stores: premultiplied alpha with an edge-repeating border.</summary>
internal static class PagePixels
{
    /// <summary>
    /// A copy of <paramref name="image"/> grown by <paramref name="padding"/> pixels on every side,
    /// the border repeating the nearest edge pixel, with colour multiplied by alpha so that filtering
    /// across transparent pixels does not darken edges.
    /// </summary>
    public static PixelImage Prepare(PixelImage image, int padding)
    {
        int w = image.Width + 2 * padding, h = image.Height + 2 * padding;
        var output = new PixelImage(w, h);
        if (image.Width == 0 || image.Height == 0) return output;
        var src = image.Rgba;
        var dst = output.Rgba;
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Clamp(y - padding, 0, image.Height - 1);
            for (int x = 0; x < w; x++)
            {
                int sx = Math.Clamp(x - padding, 0, image.Width - 1);
                int s = (sy * image.Width + sx) * 4, d = (y * w + x) * 4;
                int a = src[s + 3];
                dst[d] = (byte)((src[s] * a + 127) / 255);
                dst[d + 1] = (byte)((src[s + 1] * a + 127) / 255);
                dst[d + 2] = (byte)((src[s + 2] * a + 127) / 255);
                dst[d + 3] = (byte)a;
            }
        }
        return output;
    }
}
