using Raylib_cs;

namespace Pomelune.Engine;

/// <summary>
/// Plays voices through raylib's audio device. Each clip is converted to 16-bit PCM and loaded as
/// a raylib sound once; every voice is an alias of that sound, so one clip can sound many times
/// at once. A looping voice plays instead through a raylib music stream of its own, which raylib
/// loops sample-exactly, so seamless music joins without a gap. Open it with <see cref="Open(FrameClock, Logger)"/>, which falls back to a <see cref="SilentAudioBackend"/>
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

    /// <summary>False: the device is open and voices are heard.</summary>
    public bool IsSilent => false;

    /// <inheritdoc/>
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

    /// <summary>Disposes every voice, unloads the sounds and closes the audio device.</summary>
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
        bool disposed;
        LoopStream? stream;

        public AudioClip Clip { get; } = clip;

        public bool Loop
        {
            get => playback.Loop;
            set => playback.Loop = value;
        }

        public float Volume
        {
            get => volume;
            set
            {
                volume = AudioSource.ClampVolume(value);
                if (disposed) return;
                Raylib.SetSoundVolume(sound, volume);
                if (stream != null) Raylib.SetMusicVolume(stream.Music, volume);
            }
        }

        public float Pitch
        {
            get => (float)playback.Rate;
            set
            {
                playback.Rate = AudioSource.ClampPitch(value);
                if (disposed) return;
                Raylib.SetSoundPitch(sound, Pitch);
                if (stream != null) Raylib.SetMusicPitch(stream.Music, Pitch);
            }
        }

        public bool IsPlaying => playback.IsPlaying;

        public bool IsPaused => playback.IsPaused;

        public float Time => playback.Time;

        public void Play()
        {
            if (disposed) return;
            playback.Start();
            Raylib.StopSound(sound);
            if (playback.Loop)
            {
                stream ??= LoopStream.Load(Clip);
                Raylib.SetMusicVolume(stream.Music, volume);
                Raylib.SetMusicPitch(stream.Music, Pitch);
                Raylib.StopMusicStream(stream.Music);
                Raylib.PlayMusicStream(stream.Music);
            }
            else
            {
                if (stream != null) Raylib.StopMusicStream(stream.Music);
                Raylib.PlaySound(sound);
            }
        }

        public void Stop()
        {
            playback.Stop();
            if (disposed) return;
            Raylib.StopSound(sound);
            if (stream != null) Raylib.StopMusicStream(stream.Music);
        }

        public void Pause()
        {
            playback.Pause();
            if (disposed) return;
            Raylib.PauseSound(sound);
            if (stream != null) Raylib.PauseMusicStream(stream.Music);
        }

        public void Resume()
        {
            if (!playback.IsPaused || disposed) return;
            playback.Resume();
            Raylib.ResumeSound(sound);
            if (stream != null) Raylib.ResumeMusicStream(stream.Music);
        }

        /// <summary>Keeps a streaming (looping) voice's buffers filled.</summary>
        public void Update()
        {
            if (disposed || stream == null || !playback.IsPlaying || playback.IsPaused) return;
            Raylib.UpdateMusicStream(stream.Music);
        }

        public void Dispose()
        {
            if (disposed) return;
            disposed = true;
            playback.Stop();
            Raylib.StopSound(sound);
            Raylib.UnloadSoundAlias(sound);
            stream?.Dispose();
            stream = null;
            owner.voices.Remove(this);
        }
    }

    /// <summary>
    /// A clip as an in-memory WAV file played as a raylib music stream. raylib reads the file in
    /// place, so the bytes live in unmanaged memory until the stream is unloaded.
    /// </summary>
    sealed unsafe class LoopStream : IDisposable
    {
        readonly byte* data;

        LoopStream(byte* data, Music music)
        {
            this.data = data;
            Music = music;
        }

        public Music Music { get; }

        public static LoopStream Load(AudioClip clip)
        {
            var file = new MemoryStream();
            clip.WriteWav(file);
            var wav = file.GetBuffer().AsSpan(0, (int)file.Length);
            var data = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>(data, wav.Length));
            var type = ".wav"u8;
            Music music;
            fixed (byte* t = type)
            {
                sbyte* terminated = stackalloc sbyte[type.Length + 1];
                for (int i = 0; i < type.Length; i++) terminated[i] = (sbyte)t[i];
                terminated[type.Length] = 0;
                music = Raylib.LoadMusicStreamFromMemory(terminated, data, wav.Length);
            }
            music.Looping = true;
            return new LoopStream(data, music);
        }

        public void Dispose()
        {
            Raylib.UnloadMusicStream(Music);
            System.Runtime.InteropServices.NativeMemory.Free(data);
        }
    }
}
