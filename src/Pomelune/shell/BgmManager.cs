using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays the background music on one looping player. Starting a track restarts it from its
/// beginning and fades the volume to 0.3; stopping fades it to 0 while playback goes on unheard.
/// The fades are tweens on game time. Nothing starts while the stored switch "IsBgmOn" is anything but 1.
/// </summary>
public sealed class BgmManager : TNSingleton<BgmManager>
{
    public const string BgmSwitchKey = "IsBgmOn";
    public const float PlayVolume = 0.3f;
    public const float FadeSeconds = 0.3f;

    /// <summary>The music player.</summary>
    public AudioSource? m_audioSource;

    /// <summary>The game's background track.</summary>
    public AudioClip? m_bgm1;

    public static bool IsBgmOn => Game.Host.Store.GetInt(BgmSwitchKey, 1) == 1;

    public void PlayBgm(AudioClip? clip)
    {
        if (!IsBgmOn || clip == null || !m_audioSource.IsAlive()) return;
        m_audioSource!.Clip = clip;
        m_audioSource.Play();
        FadeTo(PlayVolume);
    }

    public void StopBgm()
    {
        if (m_audioSource.IsAlive()) FadeTo(0f);
    }

    void FadeTo(float volume)
    {
        var source = m_audioSource!;
        // A new fade replaces the one still running, so the two never pull against each other.
        source.KillTweens();
        RequireHost().Tweens.To(() => source.Volume, v => source.Volume = v, volume, FadeSeconds, source);
    }
}
