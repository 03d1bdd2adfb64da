/*
 * Feeds SkiaPictureDecoder with PNG bytes made in memory by PngWriter, and with bytes that are no
 * picture. A good picture must come back with the same size and bytes; a refused one comes back as
 * null, not as an exception.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.platform;

public class PictureDecoderTests
{
    static byte[] Png(PixelImage image, bool withAlpha)
    {
        using var stream = new MemoryStream();
        PngWriter.Write(image, stream, withAlpha);
        return stream.ToArray();
    }

    [Fact]
    public void A_png_comes_back_pixel_for_pixel_with_its_alpha()
    {
        var image = new PixelImage(3, 2);
        for (int i = 0; i < image.Rgba.Length; i++) image.Rgba[i] = (byte)(i * 37 % 256);
        for (int i = 3; i < image.Rgba.Length; i += 4) image.Rgba[i] = 255;
        // The single transparent pixel is made black because colour under zero alpha is lost once
        // it is premultiplied, and the comparison below covers the colour bytes too.
        image.Rgba[3] = 0;
        image.Rgba[0] = image.Rgba[1] = image.Rgba[2] = 0;

        var decoded = new SkiaPictureDecoder().Decode(Png(image, withAlpha: true))!;

        Assert.Equal((3, 2), (decoded.Width, decoded.Height));
        Assert.Equal(image.Rgba, decoded.Rgba);
    }

    [Theory]
    [InlineData(SkiaPictureDecoder.MaxSide + 1, 1)]
    [InlineData(1, SkiaPictureDecoder.MaxSide + 1)]
    public void A_picture_larger_than_the_limit_is_refused(int width, int height)
    {
        // One side is a single pixel over the limit and the other is 1, so each side is tested
        // alone and the picture stays small.
        Assert.Null(new SkiaPictureDecoder().Decode(Png(new PixelImage(width, height), withAlpha: false)));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3 })]
    [InlineData(new byte[] { 1, 2, 3, 4, 5 })]
    public void Bytes_that_are_no_picture_give_nothing(byte[] bytes)
    {
        Assert.Null(new SkiaPictureDecoder().Decode(bytes));
    }
}
