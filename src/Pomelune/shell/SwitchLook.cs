using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The look of a sound switch in the settings popup, read from its toggle every frame (the popup
/// sets the stored state without running the toggle's handlers): an "ON" track with the knob to
/// the right while the sound plays, an "OFF" track with the knob to the left while it is muted.
/// The knob slides on unscaled time, so the switch moves during a paused game too.
/// </summary>
public sealed class SwitchLook : Component
{
    public const float KnobTravel = 28f;
    public const float SlideSeconds = 0.12f;

    public Toggle? m_toggle;
    public Image? m_track;
    public Node? m_knob;
    public Sprite? m_soundOn;
    public Sprite? m_muted;

    [NotCopied] bool placed;

    protected override void LateUpdate()
    {
        if (!m_toggle.IsAlive()) return;
        bool muted = m_toggle!.IsOn;
        if (m_track.IsAlive()) m_track!.Sprite = muted ? m_muted : m_soundOn;
        if (!m_knob.IsAlive()) return;
        var goal = muted ? -KnobTravel : KnobTravel;
        var x = m_knob!.AnchoredPosition.X;
        var step = 2 * KnobTravel / SlideSeconds * Time.UnscaledDeltaTime;
        x = !placed || MathF.Abs(goal - x) <= step ? goal : x + MathF.Sign(goal - x) * step;
        placed = true;
        m_knob.AnchoredPosition = new Vector2(x, m_knob.AnchoredPosition.Y);
    }
}
