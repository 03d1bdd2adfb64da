namespace Pomelune.Engine;

/// <summary>
/// An audio backend that makes no sound: its voices report playing for the clip's length on the
/// host's unscaled clock (looping ones until stopped). Used without an audio device and in tests.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    readonly FrameClock clock;

    /// <summary>A backend whose voices time themselves on <paramref name="clock"/>'s unscaled seconds.</summary>
    public SilentAudioBackend(FrameClock clock) => this.clock = clock;

    /// <summary>True: nothing is ever heard.</summary>
    public bool IsSilent => true;

    /// <summary>A voice that keeps the clip's timeline without sound.</summary>
    public IAudioVoice CreateVoice(AudioClip clip) => new SilentVoice(clip, new PlaybackClock(clock, clip.Length));

    /// <summary>Nothing to release.</summary>
    public void Dispose() { }

    sealed class SilentVoice(AudioClip clip, PlaybackClock playback) : IAudioVoice
    {
        float volume = 1f;

        public AudioClip Clip { get; } = clip;

        public bool Loop { get => playback.Loop; set => playback.Loop = value; }

        public float Volume { get => volume; set => volume = AudioSource.ClampVolume(value); }

        public float Pitch { get => (float)playback.Rate; set => playback.Rate = AudioSource.ClampPitch(value); }

        public bool IsPlaying => playback.IsPlaying;

        public bool IsPaused => playback.IsPaused;

        public float Time => playback.Time;

        public void Play() => playback.Start();

        public void Stop() => playback.Stop();

        public void Pause() => playback.Pause();

        public void Resume() => playback.Resume();

        public void Update() { }

        public void Dispose() => playback.Stop();
    }
}
