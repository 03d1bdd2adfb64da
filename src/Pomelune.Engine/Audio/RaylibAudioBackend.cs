using Raylib_cs;

namespace Pomelune.Engine;

/// <summary>
/// Plays voices through raylib's audio device. Each clip is converted to 16-bit PCM and loaded as
/// a raylib sound once; every voice is an alias of that sound, so one clip can sound many times
/// at once. Open it with <see cref="Open(FrameClock, Logger)"/>, which falls back to a <see cref="SilentAudioBackend"/>
/// when no device can be opened. Only one may be open per process, and only from the main thread.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    readonly FrameClock clock;
    readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<RaylibVoice> voices = new();
    bool disposed;

    RaylibAudioBackend(FrameClock clock) => this.clock = clock;

    /// <summary>
    /// Opens the default audio device. When it cannot be opened (no sound card, no native
    /// library) the failure is logged once and a silent backend on <paramref name="clock"/> is returned.
    /// </summary>
    public static IAudioBackend Open(FrameClock clock, Logger log) => Open(clock, log, OpenDevice);

    internal static IAudioBackend Open(FrameClock clock, Logger log, Func<string?> openDevice)
    {
        var failure = openDevice();
        if (failure == null) return new RaylibAudioBackend(clock);
        log.Warning($"audio: no playback device ({failure}); sounds are silent");
        return new SilentAudioBackend(clock);
    }

    /// <summary>Opens raylib's device; returns null on success or the reason it failed.</summary>
    static string? OpenDevice()
    {
        try
        {
            Raylib.InitAudioDevice();
            return Raylib.IsAudioDeviceReady() ? null : "the device did not start";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return e.Message;
        }
    }

    public bool IsSilent => false;

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!sounds.TryGetValue(clip, out var sound))
        {
            sound = LoadSound(clip);
            sounds[clip] = sound;
        }
        var voice = new RaylibVoice(this, clip, Raylib.LoadSoundAlias(sound), new PlaybackClock(clock, clip.Length));
        voices.Add(voice);
        return voice;
    }

    static unsafe Sound LoadSound(AudioClip clip)
    {
        var pcm = clip.ToPcm16();
        fixed (short* data = pcm)
        {
            // raylib copies the samples into its own buffer, so the pinned array may go afterwards.
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount, // raylib 5 reads this field as the frame count
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var voice in voices.ToArray()) voice.Dispose();
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    sealed class RaylibVoice(RaylibAudioBackend owner, AudioClip clip, Sound sound, PlaybackClock playback) : IAudioVoice
    {
        float volume = 1f;
        long pass;
        bool disposed;

        public AudioClip Clip { get; } = clip;

        public bool Loop
        {
            get => playback.Loop;
            set
            {
                playback.Loop = value;
                pass = playback.Pass;
            }
        }

        public float Volume
        {
            get => volume;
            set
            {
                volume = AudioSource.ClampVolume(value);
                if (!disposed) Raylib.SetSoundVolume(sound, volume);
            }
        }

        public bool IsPlaying => playback.IsPlaying;

        public bool IsPaused => playback.IsPaused;

        public float Time => playback.Time;

        public void Play()
        {
            if (disposed) return;
            playback.Start();
            pass = 0;
            Raylib.PlaySound(sound);
        }

        public void Stop()
        {
            playback.Stop();
            if (!disposed) Raylib.StopSound(sound);
        }

        public void Pause()
        {
            playback.Pause();
            if (!disposed) Raylib.PauseSound(sound);
        }

        public void Resume()
        {
            if (!playback.IsPaused || disposed) return;
            playback.Resume();
            Raylib.ResumeSound(sound);
        }

        /// <summary>
        /// raylib sounds do not loop, so a looping voice starts its sound again on the first frame
        /// of each new pass of its timeline (a gap of at most one frame).
        /// </summary>
        public void Update()
        {
            if (disposed || !playback.IsPlaying || !playback.Loop) return;
            var now = playback.Pass;
            if (now == pass) return;
            pass = now;
            Raylib.PlaySound(sound);
        }

        public void Dispose()
        {
            if (disposed) return;
            disposed = true;
            playback.Stop();
            Raylib.StopSound(sound);
            Raylib.UnloadSoundAlias(sound);
            owner.voices.Remove(this);
        }
    }
}
