using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The look of a sound switch in the settings popup, read from its toggle every frame (the popup
/// sets the stored state without running the toggle's handlers): the "on" track with its word and
/// the knob to the right while the sound plays, the "off" track with the knob to the left while it
/// is muted. The word sits in the middle of the side the knob leaves free, white on the coloured
/// "on" track and ink on the pale "off" one.
/// The knob slides on unscaled time, so the switch moves during a paused game too.
/// </summary>
public sealed class SwitchLook : Component
{
    public const float KnobTravel = 28f;

    /// <summary>How far from the centre the word sits: the middle of the track's free side.</summary>
    public const float WordOffset = 33f;
    public const float SlideSeconds = 0.12f;

    public Toggle? m_toggle;
    public Image? m_track;
    public Node? m_knob;
    public Sprite? m_soundOn;
    public Sprite? m_muted;
    public Label? m_word;
    public string m_wordOn = "";
    public string m_wordOff = "";
    public Color m_wordOnColor = Color.White;
    public Color m_wordOffColor = Color.White;

    [NotCopied] bool placed;

    protected override void LateUpdate()
    {
        if (!m_toggle.IsAlive()) return;
        bool muted = m_toggle!.IsOn;
        if (m_track.IsAlive()) m_track!.Sprite = muted ? m_muted : m_soundOn;
        if (m_word.IsAlive())
        {
            m_word!.Text = muted ? m_wordOff : m_wordOn;
            m_word.Color = muted ? m_wordOffColor : m_wordOnColor;
            var place = m_word.Node.Parent ?? m_word.Node;
            place.AnchoredPosition = new Vector2(muted ? WordOffset : -WordOffset, 2);
        }
        if (!m_knob.IsAlive()) return;
        var goal = muted ? -KnobTravel : KnobTravel;
        var x = m_knob!.AnchoredPosition.X;
        var step = 2 * KnobTravel / SlideSeconds * Time.UnscaledDeltaTime;
        x = !placed || MathF.Abs(goal - x) <= step ? goal : x + MathF.Sign(goal - x) * step;
        placed = true;
        m_knob.AnchoredPosition = new Vector2(x, m_knob.AnchoredPosition.Y);
    }
}
