/*
 * Checks the synthesised clips as plain sample arrays: which names exist, how loud they are, how
 * they start and end, and whether the music joins up with itself. Clips are fetched by name
 * through SoundArt.Get, except in the determinism test, which calls Create twice. The last test
 * parses the bytes of a written WAV by their offsets in the header.
 */
namespace Pomelune.Art.Tests;

public class SoundTests
{
    /// <summary>
    /// The order matters: the test compares this with SoundArt.EffectNames element by element.
    /// </summary>
    static readonly string[] effectFields =
    {
        "m_reward", "m_showRank", "m_levelUp", "m_getItem", "m_shipExplosion", "m_gameButton", "m_gameOk", "m_go", "m_ready",
        "m_gameFailed", "m_gameSuccess", "m_gameShowScore", "m_gameBad", "m_clickButton", "m_freeCoin", "m_coinStart",
        "m_takeScreenShot", "m_trash", "m_popGoal", "m_poison",
    };

    public static TheoryData<string> Clips() => new(SoundArt.Names);

    [Fact]
    public void The_twenty_effects_the_popup_sound_the_jingle_and_the_music_exist()
    {
        Assert.Equal(effectFields, SoundArt.EffectNames);
        Assert.Contains(SoundArt.PopupOpen, SoundArt.Names);
        Assert.Contains(SoundArt.SplashJingle, SoundArt.Names);
        Assert.Contains(SoundArt.Music, SoundArt.Names);
        Assert.Null(SoundArt.Get("no_such_clip"));
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_audible_within_range_and_starts_and_ends_quietly(string name)
    {
        var clip = SoundArt.Get(name)!;
        Assert.Equal(name, clip.Name);
        Assert.Equal(1, clip.Channels);
        Assert.True(clip.Length > 0.03f);
        double sum = 0;
        foreach (var s in clip.Samples)
        {
            Assert.True(float.IsFinite(s) && s >= -1f && s <= 1f);
            sum += s * s;
        }
        // This is the root mean square, which a lone spike cannot satisfy: one full-scale sample
        // among 9999 zeros gives 0.01 and fails, though it passes the peak check below.
        Assert.True(Math.Sqrt(sum / clip.Samples.Length) > 0.02, "too quiet");
        Assert.True(clip.Samples.Max(MathF.Abs) > 0.3f, "not normalised");
        // A looping clip runs from its last sample into its first, so its ends need not be near
        // zero. The music's join has its own test.
        if (!SoundArt.Loops(name))
        {
            Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f, "clicks at its ends");
        }
    }

    [Fact]
    public void The_music_is_long_and_loops_without_a_click()
    {
        var music = SoundArt.Get(SoundArt.Music)!;
        Assert.True(SoundArt.Loops(SoundArt.Music));
        Assert.True(music.Length >= 30f);
        var s = music.Samples;
        double meanStep = 0;
        for (int i = 1; i < s.Length; i++) meanStep += Math.Abs(s[i] - s[i - 1]);
        meanStep /= s.Length - 1;
        // The jump from last sample to first is measured against the typical step between
        // neighbours. With a mean step of 0.01, a jump of up to 0.04 passes.
        Assert.True(Math.Abs(s[^1] - s[0]) <= 4 * meanStep, $"seam {Math.Abs(s[^1] - s[0])} against a mean step of {meanStep}");
        // The loudness just before the seam matches just after it: no tail is cut off.
        double Rms(int from, int count) => Math.Sqrt(Enumerable.Range(from, count).Average(i => s[i] * (double)s[i]));
        int window = 2205;
        // The bounds are reciprocal (1 / 2.5 = 0.4), so it does not matter which side of the seam
        // is louder.
        Assert.InRange(Rms(s.Length - window, window) / Rms(0, window), 0.4, 2.5);
    }

    [Fact]
    public void Synthesis_is_deterministic()
    {
        // The two sample arrays are compared value by value, with no tolerance.
        foreach (var name in new[] { "m_shipExplosion", "m_coinStart", SoundArt.Music })
            Assert.Equal(SoundArt.Create(name).Samples, SoundArt.Create(name).Samples);
    }

    [Fact]
    public void A_wav_file_holds_the_clip_as_16_bit_pcm()
    {
        var clip = SoundArt.Get("m_gameOk")!;
        using var stream = new MemoryStream();
        clip.WriteWav(stream);
        var bytes = stream.ToArray();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The header takes 44 bytes and a mono 16-bit sample two, so 1000 samples make 2044 bytes.
        // Offset 4 then holds 2036, the size after the first eight bytes, and offset 40 holds
        // 2000, the size of the data.
        Assert.Equal(44 + clip.Samples.Length * 2, bytes.Length);
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
        Assert.Equal(clip.SampleRate, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(clip.Samples.Length * 2, BitConverter.ToInt32(bytes, 40));
        // Widened to int first, because Math.Abs throws on the short value -32768.
        int peak = Enumerable.Range(0, clip.Samples.Length).Max(i => Math.Abs((int)BitConverter.ToInt16(bytes, 44 + i * 2)));
        Assert.InRange(peak, 20000, 32767);
    }
}
