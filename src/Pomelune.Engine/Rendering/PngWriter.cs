using System.Buffers.Binary;
using System.IO.Compression;

namespace Pomelune.Engine;

/// <summary>
/// Encodes pictures as PNG files: 8 bits per channel, RGB (screenshots) or RGBA, each row filtered
/// with the difference to the pixel on its left, deflated with zlib.
/// </summary>
public static class PngWriter
{
    static readonly byte[] Signature = { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };
    static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>Writes <paramref name="image"/> to a file, creating its folder; with <paramref name="withAlpha"/> false the alpha channel is dropped.</summary>
    public static void Write(PixelImage image, string path, bool withAlpha = false)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        Write(image, file, withAlpha);
    }

    /// <summary>Writes <paramref name="image"/> as a PNG to <paramref name="output"/>; with <paramref name="withAlpha"/> false the alpha channel is dropped. An empty picture throws.</summary>
    public static void Write(PixelImage image, Stream output, bool withAlpha = false)
    {
        if (image.Width == 0 || image.Height == 0) throw new ArgumentException("a PNG needs at least one pixel", nameof(image));
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        header[8] = 8;
        header[9] = (byte)(withAlpha ? 6 : 2);
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", Compress(image, withAlpha ? 4 : 3));
        WriteChunk(output, "IEND", ReadOnlySpan<byte>.Empty);
    }

    static byte[] Compress(PixelImage image, int channels)
    {
        int rowBytes = image.Width * channels;
        var row = new byte[rowBytes + 1];
        row[0] = 1; // "Sub" filter: each byte minus the same channel of the pixel on its left
        using var buffer = new MemoryStream();
        using (var z = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            var src = image.Rgba;
            for (int y = 0; y < image.Height; y++)
            {
                int s = y * image.Width * 4;
                for (int x = 0; x < image.Width; x++)
                {
                    for (int c = 0; c < channels; c++)
                    {
                        int i = s + x * 4 + c;
                        byte left = x > 0 ? src[i - 4] : (byte)0;
                        row[1 + x * channels + c] = (byte)(src[i] - left);
                    }
                }
                z.Write(row);
            }
        }
        return buffer.ToArray();
    }

    static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        Span<byte> typeBytes = stackalloc byte[4];
        for (int i = 0; i < 4; i++) typeBytes[i] = (byte)type[i];
        output.Write(typeBytes);
        output.Write(data);
        uint crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
