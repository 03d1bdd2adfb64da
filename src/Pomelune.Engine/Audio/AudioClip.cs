namespace Pomelune.Engine;

/// <summary>
/// A sound held as 32-bit float PCM samples (interleaved when stereo), from -1 to 1. The art
/// project synthesises these; an <see cref="AudioSource"/> plays them through the host's
/// <see cref="IAudioBackend"/>.
/// </summary>
public sealed class AudioClip
{
    /// <summary>A clip over <paramref name="samples"/> (kept, not copied).</summary>
    /// <param name="name">The name shown in logs and used for exported files.</param>
    /// <param name="samples">PCM samples from -1 to 1, interleaved left, right when stereo.</param>
    /// <param name="sampleRate">Frames per second, above 0.</param>
    /// <param name="channels">1 (mono) or 2 (stereo).</param>
    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>The samples, from -1 to 1, interleaved when stereo.</summary>
    public float[] Samples { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>
    /// The samples as signed 16-bit PCM (same interleaving), clamped to -1..1 and rounded. Audio
    /// backends call this once per clip and cache the sound they load from it.
    /// </summary>
    public short[] ToPcm16()
    {
        var pcm = new short[Samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            var s = Samples[i];
            pcm[i] = float.IsNaN(s) ? (short)0 : (short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue);
        }
        return pcm;
    }

    /// <summary>Writes the clip as a little-endian 16-bit PCM RIFF/WAVE file.</summary>
    public void WriteWav(Stream stream)
    {
        var pcm = ToPcm16();
        int dataBytes = pcm.Length * 2;
        using var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)Channels);
        w.Write(SampleRate);
        w.Write(SampleRate * Channels * 2);
        w.Write((short)(Channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var sample in pcm) w.Write(sample);
    }

    /// <summary>The name and length in seconds.</summary>
    public override string ToString() => $"{Name} ({Length:0.00} s)";
}
