/*
 * Converts float samples to 16-bit integers behind a 44-byte header, computing sizes up front so
 * the stream need not seek, and leaves the stream open.
 */
using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>Writes a clip as a little-endian 16-bit PCM RIFF/WAVE file.</summary>
public static class WavWriter
{
    public static void Write(Stream stream, AudioClip clip)
    {
        using var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        int dataBytes = clip.Samples.Length * 2;
        w.Write("RIFF"u8);
        // Counts the bytes after this field: 4 + 24 + 8, plus the samples.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)clip.Channels);
        w.Write(clip.SampleRate);
        w.Write(clip.SampleRate * clip.Channels * 2);
        w.Write((short)(clip.Channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        // Clamping keeps samples beyond ±1 from overflowing: 2.0 becomes 32767.
        foreach (float s in clip.Samples) w.Write((short)Math.Clamp(MathF.Round(s * 32767f), -32768, 32767));
    }
}
