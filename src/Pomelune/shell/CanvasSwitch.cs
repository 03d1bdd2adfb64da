using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The full-screen cover of a panel change. <see cref="SwitchAnimation"/> fades the cover in,
/// holds it 0.1 seconds, runs the covered step, fades it out over 0.5 seconds and then runs the
/// closing step and hides itself. Only <see cref="ObjectManager.Switch"/> calls it, after showing
/// the overlay; while it is shown it takes every tap and the back key is ignored.
/// </summary>
public sealed class CanvasSwitch : Component
{
    public const float HoldSeconds = 0.1f;
    public const float FadeOutSeconds = 0.5f;
    public const float DefaultStartDuration = 0.5f;

    /// <summary>The cover.</summary>
    public Image? m_imageSwitch;

    /// <summary>Seconds of the fade-in; back to 0.5 after every switch.</summary>
    public float m_startDuration = DefaultStartDuration;

    /// <summary>Pictures on the cover that fade with it (the logo).</summary>
    public Image[] m_decorations = [];

    public void SwitchAnimation(Action? done1, Action? done2)
    {
        var host = RequireHost();
        host.Time.TimeScale = 1;
        var sequence = host.Tweens.Sequence(this);
        sequence.Append(Fade(1, m_startDuration, Ease.OutQuad));
        foreach (var picture in m_decorations) sequence.Join(picture.FadeTo(1, m_startDuration).SetEase(Ease.OutQuad));
        sequence.AppendInterval(HoldSeconds);
        sequence.AppendCallback(() => done1?.Invoke());
        sequence.Append(Fade(0, FadeOutSeconds, Ease.InQuad));
        foreach (var picture in m_decorations) sequence.Join(picture.FadeTo(0, FadeOutSeconds).SetEase(Ease.InQuad));
        sequence.OnComplete(() =>
        {
            done2?.Invoke();
            m_startDuration = DefaultStartDuration;
            Node.SetActive(false);
        });
    }

    Tween Fade(float alpha, float seconds, Ease ease)
    {
        if (m_imageSwitch.IsAlive()) return m_imageSwitch!.FadeTo(alpha, seconds).SetEase(ease);
        return RequireHost().Tweens.DelayedCall(seconds, () => { });
    }
}
