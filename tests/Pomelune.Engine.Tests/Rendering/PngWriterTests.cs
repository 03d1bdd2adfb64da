/*
 * Checks that written PNG files decode to the same pixels, that a zero-width picture is refused,
 * and that a headless capture has the window's size and is black at two opposite corners. The
 * round trip fills a picture with Gradient, writes it below a temporary folder, reads it back with
 * Decode and compares it pixel by pixel. xUnit makes a new instance for each case and disposes it
 * afterwards, so cases never share a folder.
 */
namespace Pomelune.Engine.Tests.Rendering;

/// <summary>PNG files are decoded by raylib's image loader (stb_image, no GPU needed) to check them independently.</summary>
public sealed class PngWriterTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "pomelune-png-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that write no file never create the folder, and deleting a missing one would
        // throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    static PixelImage Gradient(int w, int h)
    {
        var image = new PixelImage(w, h);
        for (int y = 0; y < h; y++)
        {
            // The byte casts wrap, so x = 7 gives red 259 − 256 = 3. Alpha runs from 255 down to
            // 243 across 13 columns, so losing it shows in every column but the first.
            for (int x = 0; x < w; x++) image.SetPixel(x, y, Color.FromBytes((byte)(x * 37), (byte)(y * 53), (byte)(x * y), (byte)(255 - x)));
        }
        return image;
    }

    static unsafe PixelImage Decode(string path)
    {
        var loaded = Raylib_cs.Raylib.LoadImage(path);
        try
        {
            Assert.True(loaded.Data != null, "raylib could not read the file");
            // The copy below takes four bytes a pixel, so a file stored without alpha must be
            // widened first.
            Raylib_cs.Raylib.ImageFormat(ref loaded, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            var image = new PixelImage(loaded.Width, loaded.Height);
            new ReadOnlySpan<byte>(loaded.Data, image.Rgba.Length).CopyTo(image.Rgba);
            return image;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(loaded);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Written_files_decode_to_the_same_pixels(bool withAlpha)
    {
        var image = Gradient(13, 7);
        // The "sub" folder does not exist yet, so the writer has to create the missing directories
        // itself.
        var path = Path.Combine(folder, "sub", "shot.png");

        PngWriter.Write(image, path, withAlpha);
        var decoded = Decode(path);

        Assert.Equal((13, 7), (decoded.Width, decoded.Height));
        for (int y = 0; y < 7; y++)
        {
            for (int x = 0; x < 13; x++)
            {
                var expected = image.GetPixel(x, y);
                Assert.Equal(withAlpha ? expected : expected.WithAlpha(1f), decoded.GetPixel(x, y));
            }
        }
    }

    [Fact]
    public void An_empty_picture_is_refused()
    {
        Assert.Throws<ArgumentException>(() => PngWriter.Write(new PixelImage(0, 5), new MemoryStream()));
    }

    [Fact]
    public void The_null_renderer_captures_a_black_picture_of_the_window_size()
    {
        using var host = new HeadlessHost(new HostOptions { LogToConsole = false, WindowSize = new System.Numerics.Vector2(540, 960) });
        host.Step();

        var picture = host.Renderer.Capture(host);

        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.All(new[] { picture.GetPixel(0, 0), picture.GetPixel(539, 959) }, c => Assert.Equal(Color.Black, c));
    }
}
