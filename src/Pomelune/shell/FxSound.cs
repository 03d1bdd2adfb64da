using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>A throw-away player of one effect: it plays its clip and removes its object when the clip has ended.</summary>
public sealed class FxSound : Component
{
    public AudioSource? m_audioSource;

    public void Play(AudioClip clip)
    {
        if (!m_audioSource.IsAlive())
        {
            Node.Destroy();
            return;
        }
        m_audioSource!.Clip = clip;
        m_audioSource.Play();
        StartRoutine(coWaitForEnd());
    }

    IEnumerator coWaitForEnd()
    {
        while (true)
        {
            yield return null;
            if (m_audioSource.IsAlive() && m_audioSource!.IsPlaying) continue;
            Node.Destroy();
            yield break;
        }
    }
}
