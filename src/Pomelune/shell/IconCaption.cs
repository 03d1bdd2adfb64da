using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Keeps a button's icon and caption together as one group centred on the button, measured with
/// the renderer's own font, and again whenever the caption changes. A caption wider than the
/// button leaves shrinks to fit.
/// </summary>
public sealed class IconCaption : Component
{
    public Node? m_icon;
    public Label? m_label;

    /// <summary>Reference pixels between the icon and the caption.</summary>
    public float m_gap = 10;

    /// <summary>Reference pixels kept clear at each end of the button.</summary>
    public float m_margin = 24;

    [NotCopied] string? arranged;

    protected override void LateUpdate()
    {
        if (!m_icon.IsAlive() || !m_label.IsAlive() || m_label!.Text == arranged) return;
        arranged = m_label.Text;
        var iconWidth = m_icon!.SizeDelta.X;
        var room = Node.RectSize.X - 2 * m_margin - iconWidth - m_gap;
        var width = MathF.Min(m_label.PreferredWidth + 4, MathF.Max(room, 0));
        var group = iconWidth + m_gap + width;
        m_icon.AnchoredPosition = new Vector2(-group / 2 + iconWidth / 2, m_icon.AnchoredPosition.Y);
        var text = m_label.Node;
        text.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        text.SizeDelta = new Vector2(width, text.SizeDelta.Y);
        text.AnchoredPosition = new Vector2(group / 2 - width / 2, text.AnchoredPosition.Y);
    }
}
