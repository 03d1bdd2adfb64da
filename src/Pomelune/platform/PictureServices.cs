using System.Runtime.InteropServices;
using Pomelune.Engine;
using SkiaSharp;

namespace Pomelune;

/// <summary>Fetches the bytes of a picture from the network.</summary>
public interface IPictureDownloader
{
    Task<byte[]> DownloadAsync(Uri address, CancellationToken cancellation);
}

/// <summary>Turns the bytes of a picture file into pixels; null when the bytes are not a picture it can read.</summary>
public interface IPictureDecoder
{
    PixelImage? Decode(byte[] bytes);
}

/// <summary>Downloads over HTTP with a time limit and a size limit, so a slow or huge answer cannot stall or flood the game.</summary>
public sealed class HttpPictureDownloader : IPictureDownloader, IDisposable
{
    const long MaxBytes = 16L * 1024 * 1024;

    readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(30), MaxResponseContentBufferSize = MaxBytes };

    public Task<byte[]> DownloadAsync(Uri address, CancellationToken cancellation) => client.GetByteArrayAsync(address, cancellation);

    public void Dispose() => client.Dispose();
}

/// <summary>
/// Decodes PNG, JPEG, WebP and the other formats Skia reads into straight-alpha RGBA. Pictures
/// larger than <see cref="MaxSide"/> on a side are refused, so a small file cannot claim
/// gigabytes once decoded.
/// </summary>
public sealed class SkiaPictureDecoder : IPictureDecoder
{
    public const int MaxSide = 4096;

    public PixelImage? Decode(byte[] bytes)
    {
        if (bytes.Length == 0) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null) return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide) return null;
        var rgba = new byte[width * height * 4];
        var target = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var result = codec.GetPixels(target, handle.AddrOfPinnedObject());
            return result is SKCodecResult.Success or SKCodecResult.IncompleteInput ? new PixelImage(width, height, rgba) : null;
        }
        finally
        {
            handle.Free();
        }
    }
}
