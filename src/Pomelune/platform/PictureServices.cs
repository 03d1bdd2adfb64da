using Pomelune.Engine;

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
