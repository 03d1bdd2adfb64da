/*
 * Checks the playback timing, volume and lifetime of an AudioSource, and a clip's conversion to
 * 16-bit samples. The constructor builds a new HeadlessHost and one speaker node per test case,
 * and Dispose releases the host. Playback advances with the host's frames, so the timing tests
 * start a voice, step a known number of frames, and look just before and just after the expected
 * end. RecordingBackend is registered where a test must see the volume of individual voices.
 */
using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    // Half a second of mono at 44.1 kHz: 30 frames of 1/60 s.
    static readonly AudioClip HalfSecond = new("blip", new float[22050]);

    readonly HeadlessHost host = new();
    readonly AudioSource source;

    public AudioSourceTests()
    {
        source = host.Scenes.Active.Root.AddChild("Speaker").AddComponent<AudioSource>();
        source.Clip = HalfSecond;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(3f)]
    public void Plays_for_the_clip_length_on_unscaled_time_whatever_the_time_scale(float timeScale)
    {
        // The same frame counts hold at scale 1, 0 and 3, so playback must follow the unscaled
        // clock: 29 frames give 0.483 s, and the 30th reaches 0.5 s.
        host.Time.TimeScale = timeScale;
        source.Play();
        host.Step(29);
        Assert.True(source.IsPlaying);
        Assert.Equal(29 / 60f, source.PlaybackTime, 3);
        host.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.PlaybackTime, 3);
    }

    /// <summary>
    /// The duration is 0.5 s divided by the pitch: 15 frames at 2, 60 at 0.5. At the clamped 4 it
    /// is 7.5 frames, so the end shows on the 8th.
    /// </summary>
    [Theory]
    [InlineData(2f, 15)]
    [InlineData(0.5f, 60)]
    [InlineData(9f, 8)] // clamped to 4: an eighth of a second
    public void A_higher_pitch_plays_the_clip_faster_and_ends_sooner(float pitch, int framesToEnd)
    {
        source.Pitch = pitch;
        source.Play();
        host.Step(framesToEnd - 1);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Changing_the_pitch_mid_clip_keeps_its_place_and_plays_the_rest_at_the_new_rate()
    {
        source.Play();
        host.Step(12); // 0.2 s in
        // The time already played must keep its old rate; multiplying all of it by the new pitch
        // would jump to 0.6 s, past the end.
        source.Pitch = 3f;
        Assert.Equal(0.2f, source.PlaybackTime, 3);
        host.Step(6); // 0.1 s at three times: 0.5 s, the end
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.PlaybackTime, 3);
    }

    [Fact]
    public void A_looping_source_stays_playing_until_stopped()
    {
        source.Loop = true;
        source.Play();
        host.Step(100); // 1.667 s: three passes and a third
        Assert.True(source.IsPlaying);
        Assert.Equal(100 / 60f % 0.5f, source.PlaybackTime, 3);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackTime);
    }

    [Fact]
    public void Ending_the_loop_mid_pass_finishes_that_pass()
    {
        source.Loop = true;
        source.Play();
        host.Step(40); // 10 frames into the second pass
        source.Loop = false;
        Assert.True(source.IsPlaying);
        // Twenty of the second pass's 30 frames remain, so it still plays after 19 and ends on the
        // next.
        host.Step(19);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_restarts_and_pause_holds_the_position()
    {
        source.Play();
        host.Step(20);
        source.Play();
        Assert.Equal(0f, source.PlaybackTime);

        host.Step(10);
        source.Pause();
        host.Step(60);
        Assert.True(source.IsPaused);
        Assert.False(source.IsPlaying);
        Assert.Equal(10 / 60f, source.PlaybackTime, 3);

        // The 60 paused frames must not count: 10 frames were played before the pause, so exactly
        // 20 are left after resuming.
        source.UnPause();
        host.Step(19);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_clamped_to_0_1(float set, float expected)
    {
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void Volume_changes_reach_playing_voices_at_once()
    {
        var backend = new RecordingBackend(host.Time);
        // Must come before Play, because the backend records a voice only when its CreateVoice is
        // called.
        host.Services.Register<IAudioBackend>(backend);
        source.Volume = 0.8f;
        source.Play();
        source.PlayOneShot(HalfSecond, 0.5f);
        // A one-shot's volume is its own scale times the source's: 0.8 * 0.5 = 0.4, and after the
        // change 0.2 * 0.5 = 0.1.
        Assert.Equal([0.8f, 0.4f], backend.Voices.Select(v => v.Volume));

        source.Volume = 0.2f;
        Assert.Equal([0.2f, 0.1f], backend.Voices.Select(v => v.Volume));
    }

    [Fact]
    public void One_shots_overlap_each_other_and_end_on_their_own()
    {
        source.PlayOneShot(HalfSecond);
        host.Step(10);
        source.PlayOneShot(HalfSecond);
        Assert.Equal(2, source.PlayingOneShots);
        Assert.False(source.IsPlaying); // one-shots leave the main voice alone

        host.Step(20);
        Assert.Equal(1, source.PlayingOneShots);
        host.Step(10);
        Assert.Equal(0, source.PlayingOneShots);

        source.PlayOneShot(HalfSecond);
        source.Stop();
        Assert.Equal(0, source.PlayingOneShots);
    }

    [Fact]
    public void Disabling_or_destroying_stops_every_voice()
    {
        // Looping rules out a natural end, so only the disable or the destroy can silence the main
        // voice.
        source.Loop = true;
        source.Play();
        source.PlayOneShot(HalfSecond);
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.PlayingOneShots);

        source.Enabled = true;
        source.Play();
        source.Node.Destroy();
        host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_on_awake_is_off_by_default_and_when_set_plays_on_the_first_frame_and_each_enable()
    {
        var quiet = host.Scenes.Active.Root.AddChild("Quiet").AddComponent<AudioSource>();
        quiet.Clip = HalfSecond;
        var eager = host.Scenes.Active.Root.AddChild("Eager").AddComponent<AudioSource>();
        eager.Clip = HalfSecond;
        // Set after AddComponent and still honoured, since the automatic start waits for the first
        // frame.
        eager.PlayOnAwake = true;
        host.Step();
        Assert.False(quiet.IsPlaying);
        Assert.True(eager.IsPlaying);

        eager.Node.SetActive(false);
        Assert.False(eager.IsPlaying);
        eager.Node.SetActive(true);
        Assert.True(eager.IsPlaying);
    }

    [Fact]
    public void Playing_without_a_clip_or_while_disabled_logs_and_stays_quiet()
    {
        source.Clip = null;
        source.Play();
        source.Clip = HalfSecond;
        source.Enabled = false;
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.True(host.Log.Contains("Play without a clip", LogLevel.Warning));
        Assert.True(host.Log.Contains("disabled source", LogLevel.Warning));
    }

    [Fact]
    public void Pcm16_conversion_clamps_and_rounds()
    {
        var clip = new AudioClip("edges", [-2f, -1f, 0f, 0.25f, 1f, 2f, float.NaN]);
        // 0.25 * 32767 = 8191.75 rounds to 8192, where truncation would give 8191. Full scale is
        // 32767 on both sides, so -1 does not become -32768, and NaN turns into silence.
        Assert.Equal(new short[] { -32767, -32767, 0, 8192, 32767, 32767, 0 }, clip.ToPcm16());
    }

    /// <summary>A silent backend that keeps every voice it made, so a test can read their volume.</summary>
    sealed class RecordingBackend(FrameClock clock) : IAudioBackend
    {
        readonly SilentAudioBackend inner = new(clock);

        public List<IAudioVoice> Voices { get; } = new();

        public bool IsSilent => true;

        public IAudioVoice CreateVoice(AudioClip clip)
        {
            var voice = inner.CreateVoice(clip);
            // Voices are listed in creation order and stay listed after they end; the volume test
            // relies on the main voice coming first and the one-shot second.
            Voices.Add(voice);
            return voice;
        }

        public void Dispose() { }
    }
}
