namespace Pomelune.Engine;

/// <summary>
/// Plays sounds for <see cref="AudioSource"/> components. The window host registers the raylib
/// backend with <see cref="GameHost.Services"/>; without one (tests, servers) sources use a
/// <see cref="SilentAudioBackend"/>. Both keep the same timeline, so game logic that waits for a
/// sound to end behaves the same with and without a sound card.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when nothing is heard (no audio device).</summary>
    bool IsSilent { get; }

    /// <summary>Loads <paramref name="clip"/> (once per clip; later voices share it) into a new voice that can play it.</summary>
    IAudioVoice CreateVoice(AudioClip clip);
}

/// <summary>
/// One playable instance of a clip. Its position is measured on the host's unscaled clock, so it
/// runs on while the game's time scale is 0. Disposing it stops it and frees its resources.
/// </summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>The clip this voice plays.</summary>
    AudioClip Clip { get; }

    /// <summary>When set, the voice plays the clip over and over until stopped.</summary>
    bool Loop { get; set; }

    /// <summary>Loudness from 0 to 1; applies at once to a sounding voice.</summary>
    float Volume { get; set; }

    /// <summary>Playback rate (see <see cref="AudioSource.ClampPitch"/>): 2 sounds an octave up and ends in half the time; applies at once.</summary>
    float Pitch { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip's length has passed (forever when looping), false while paused or stopped.</summary>
    bool IsPlaying { get; }

    /// <summary>True while paused mid-clip.</summary>
    bool IsPaused { get; }

    /// <summary>Seconds into the clip.</summary>
    float Time { get; }

    /// <summary>Plays the clip from its start (restarting a playing voice).</summary>
    void Play();

    /// <summary>Stops and rewinds; <see cref="Play"/> starts again from the beginning.</summary>
    void Stop();

    /// <summary>Holds the voice at its current <see cref="Time"/>; does nothing unless it is playing.</summary>
    void Pause();

    /// <summary>Goes on from where <see cref="Pause"/> held it; does nothing unless paused.</summary>
    void Resume();

    /// <summary>Called once per frame by the owner; lets the backend restart looping sounds.</summary>
    void Update();
}
