using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>What the drag games' tests share: a key held for some frames, and whether a sound plays now.</summary>
public static class PlayerSteps
{
    /// <summary>Holds <paramref name="key"/> down for <paramref name="frames"/> frames, then lets it go.</summary>
    public static void HoldKey(this HeadlessHost host, Key key, int frames)
    {
        host.Script.Enqueue(InputEvent.KeyDown(key));
        host.Step(frames);
        host.Script.Enqueue(InputEvent.KeyUp(key));
        host.Step();
    }

    /// <summary>True when a sound of <paramref name="clip"/> is playing now.</summary>
    public static bool SoundPlaying(AudioClip? clip)
    {
        var fx = FxManager.Instance;
        return clip != null && fx.Node.Children.Any(c => !c.IsDestroyPending && c.GetComponent<AudioSource>()?.Clip == clip);
    }
}
