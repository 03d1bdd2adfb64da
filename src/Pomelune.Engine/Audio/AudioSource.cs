namespace Pomelune.Engine;

/// <summary>
/// Plays an <see cref="AudioClip"/> on its node: one main voice (<see cref="Play"/>, <see cref="Stop"/>,
/// <see cref="Loop"/>) and any number of overlapping one-shots. It plays through the host's
/// <see cref="IAudioBackend"/> service, or silently when none is registered; either way
/// <see cref="IsPlaying"/> follows the clip's length on the host's unscaled clock, so the time scale
/// never cuts a sound short. Everything stops when the component is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    [NotCopied] IAudioVoice? voice;
    [NotCopied] readonly List<OneShot> shots = new();
    AudioClip? clip;
    bool loop;
    float volume = 1f;
    float pitch = 1f;

    readonly record struct OneShot(IAudioVoice Voice, float VolumeScale);

    /// <summary>The clip <see cref="Play"/> plays. Changing it stops the main voice.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            voice?.Dispose();
            voice = null;
            clip = value;
        }
    }

    /// <summary>When set, the main voice repeats the clip until stopped; applies at once to a playing voice.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice != null) voice.Loop = value;
        }
    }

    /// <summary>Loudness from 0 to 1 (clamped); applies at once to the main voice and to one-shots (times their scale).</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = ClampVolume(value);
            if (voice != null) voice.Volume = volume;
            foreach (var shot in shots) shot.Voice.Volume = volume * shot.VolumeScale;
        }
    }

    /// <summary>Playback rate, clamped by <see cref="ClampPitch"/>: 1 as made, higher sounds higher and shorter; applies at once to the main voice and to one-shots started after.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = ClampPitch(value);
            if (voice != null) voice.Pitch = pitch;
        }
    }

    /// <summary>Plays the clip when the component first updates and whenever it is enabled again. Off by default.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the main voice is playing (not while paused).</summary>
    public bool IsPlaying => voice?.IsPlaying ?? false;

    /// <summary>True while the main voice is paused mid-clip.</summary>
    public bool IsPaused => voice?.IsPaused ?? false;

    /// <summary>Seconds into the clip of the main voice (named apart from <see cref="Component.Time"/>, the host clock).</summary>
    public float PlaybackTime => voice?.Time ?? 0f;

    /// <summary>The clip's length in seconds (0 without a clip).</summary>
    public float Length => clip?.Length ?? 0f;

    /// <summary>How many one-shots are still sounding.</summary>
    public int PlayingOneShots
    {
        get
        {
            int n = 0;
            foreach (var shot in shots)
            {
                if (shot.Voice.IsPlaying) n++;
            }
            return n;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, restarting it if it is playing.</summary>
    public void Play()
    {
        if (clip == null)
        {
            Warn("Play without a clip");
            return;
        }
        if (!CanSound("Play")) return;
        voice ??= BackendOf(Host!).CreateVoice(clip);
        voice.Loop = loop;
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.Play();
    }

    /// <summary>Plays <paramref name="shot"/> once over whatever is playing; <paramref name="volumeScale"/> multiplies <see cref="Volume"/>.</summary>
    public void PlayOneShot(AudioClip shot, float volumeScale = 1f)
    {
        if (!CanSound("PlayOneShot")) return;
        var scale = ClampVolume(volumeScale);
        var v = BackendOf(Host!).CreateVoice(shot);
        v.Volume = volume * scale;
        v.Pitch = pitch;
        v.Play();
        shots.Add(new OneShot(v, scale));
    }

    /// <summary>Stops the main voice and every one-shot.</summary>
    public void Stop()
    {
        voice?.Stop();
        ReleaseShots();
    }

    /// <summary>Pauses the main voice and the one-shots where they are.</summary>
    public void Pause()
    {
        voice?.Pause();
        foreach (var shot in shots) shot.Voice.Pause();
    }

    /// <summary>Goes on with the main voice and the one-shots from where <see cref="Pause"/> held them.</summary>
    public void UnPause()
    {
        voice?.Resume();
        foreach (var shot in shots) shot.Voice.Resume();
    }

    /// <summary>Plays the clip when <see cref="PlayOnAwake"/> is set.</summary>
    protected internal override void Start()
    {
        if (PlayOnAwake) Play();
    }

    /// <summary>Plays the clip again on re-enabling when <see cref="PlayOnAwake"/> is set.</summary>
    protected internal override void OnEnable()
    {
        if (WasStarted && PlayOnAwake) Play();
    }

    /// <summary>Lets the voices keep going and lets go of one-shots that have finished.</summary>
    protected internal override void Update()
    {
        voice?.Update();
        for (int i = shots.Count - 1; i >= 0; i--)
        {
            var v = shots[i].Voice;
            v.Update();
            if (v.IsPlaying || v.IsPaused) continue;
            v.Dispose();
            shots.RemoveAt(i);
        }
    }

    /// <summary>Stops everything, as <see cref="Stop"/>.</summary>
    protected internal override void OnDisable() => Stop();

    /// <summary>Stops and releases every voice.</summary>
    protected internal override void OnDestroy()
    {
        ReleaseShots();
        voice?.Dispose();
        voice = null;
    }

    internal static float ClampVolume(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    /// <summary>A playback rate the backends can play: two octaves either way; NaN plays as made.</summary>
    internal static float ClampPitch(float value) => float.IsNaN(value) ? 1f : Math.Clamp(value, 0.25f, 4f);

    /// <summary>The host's audio backend; a silent one is registered the first time a host without one needs it.</summary>
    internal static IAudioBackend BackendOf(GameHost host)
    {
        var backend = host.Services.Get<IAudioBackend>();
        if (backend != null) return backend;
        backend = new SilentAudioBackend(host.Time);
        host.Services.Register(backend);
        return backend;
    }

    bool CanSound(string what)
    {
        if (IsActiveAndEnabled) return true;
        Warn($"{what} on an inactive or disabled source");
        return false;
    }

    void Warn(string message) => (Host?.Log ?? Logger.Fallback).Warning($"AudioSource on {Node.Path}: {message}");

    void ReleaseShots()
    {
        foreach (var shot in shots) shot.Voice.Dispose();
        shots.Clear();
    }
}
