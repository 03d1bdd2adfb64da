using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays the short effects of the game through throw-away players (<see cref="FxSound"/>) made
/// from <see cref="m_fxSoundObjc"/>. A burst guard keeps one effect from piling up: a clip started
/// within its guard window (<see cref="GuardWindow"/>) is not started again. The windows, and the
/// fade that cuts a delayed effect short, run on game time, so they stand still while the time
/// scale is 0. Nothing plays while the stored switch "IsFxOn" is anything but 1.
/// </summary>
public sealed class FxManager : TNSingleton<FxManager>
{
    public const string FxSwitchKey = "IsFxOn";

    /// <summary>Template of a one-shot player: a node carrying an <see cref="FxSound"/>.</summary>
    public Node? m_fxSoundObjc;

    public AudioClip? m_reward;
    public AudioClip? m_showRank;
    public AudioClip? m_levelUp;
    public AudioClip? m_getItem;
    public AudioClip? m_shipExplosion;
    public AudioClip? m_gameButton;
    public AudioClip? m_gameOk;
    public AudioClip? m_go;
    public AudioClip? m_ready;
    public AudioClip? m_gameFailed;
    public AudioClip? m_gameSuccess;
    public AudioClip? m_gameShowScore;
    public AudioClip? m_gameBad;
    public AudioClip? m_clickButton;
    public AudioClip? m_freeCoin;
    public AudioClip? m_coinStart;
    public AudioClip? m_takeScreenShot;
    public AudioClip? m_trash;
    public AudioClip? m_popGoal;
    public AudioClip? m_poison;

    /// <summary>The clips started within their guard window, with the game time each started at.</summary>
    [NotCopied] public readonly Dictionary<AudioClip, double> m_sameTimeClip = new();

    /// <summary>True while the stored effects switch is on.</summary>
    public static bool IsFxOn => Game.Host.Store.GetInt(FxSwitchKey, 1) == 1;

    /// <summary>Seconds a clip stays blocked after it started: short for the rapid item and coin sounds.</summary>
    public float GuardWindow(AudioClip clip) =>
        ReferenceEquals(clip, m_getItem) ? 0.025f : ReferenceEquals(clip, m_freeCoin) ? 0.05f : 0.1f;

    /// <summary>
    /// Plays <paramref name="clip"/> at <paramref name="volume"/> (0 to 1). A <paramref name="delay"/>
    /// above 0 cuts the effect short: after that many seconds it fades out over 0.3 seconds.
    /// </summary>
    public void PlayFx(AudioClip? clip, float volume, float delay, float pitch = 1f)
    {
        if (m_fxSoundObjc == null || !IsFxOn || clip == null || Guarded(clip)) return;
        m_sameTimeClip[clip] = RequireHost().Time.Time;

        var copy = Templates.Instantiate(m_fxSoundObjc, Node);
        var sound = copy.GetComponent<FxSound>();
        if (sound == null)
        {
            Game.Log.Warning("the effect player template carries no FxSound");
            copy.Destroy();
            return;
        }
        sound.Node.LocalPosition = System.Numerics.Vector3.Zero;
        sound.Node.LocalScale = System.Numerics.Vector3.One;
        var source = sound.m_audioSource;
        if (source.IsAlive())
        {
            source!.Volume = volume;
            source.Pitch = pitch;
        }
        sound.Play(clip);
        if (delay > 0 && source.IsAlive())
        {
            RequireHost().Tweens.To(() => source!.Volume, v => source!.Volume = v, 0f, 0.3f, source).SetDelay(delay);
        }
    }

    /// <summary>
    /// Whether <paramref name="clip"/> is still inside its window. It is read when a clip is asked
    /// for, not swept by a timer, so a clip asked for every second frame plays every time however
    /// the frame's updates are ordered.
    /// </summary>
    bool Guarded(AudioClip clip)
    {
        if (!m_sameTimeClip.TryGetValue(clip, out var startedAt)) return false;
        // Half a millisecond of slack: a window that ends on a frame boundary is over on that frame.
        if (RequireHost().Time.Time - startedAt < GuardWindow(clip) - 0.0005) return true;
        m_sameTimeClip.Remove(clip);
        return false;
    }

    /// <summary>The click of every button.</summary>
    public void PlayClick() => PlayFx(m_clickButton, 1, 0);
}
