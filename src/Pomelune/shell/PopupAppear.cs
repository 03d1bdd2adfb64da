using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The opening of a popup: the whole content fades in while its window grows from slightly small
/// with a soft overshoot. It starts the moment the content is created, before the frame draws it,
/// so the popup never flashes at full size first. It runs on unscaled time: the in-game settings
/// popup opens while the game is paused at time scale 0.
/// </summary>
public sealed class PopupAppear : Component
{
    public const float FadeSeconds = 0.15f;
    public const float GrowSeconds = 0.25f;
    public const float StartScale = 0.85f;

    /// <summary>Fades the content (the dimmed backdrop and the window).</summary>
    public CanvasGroup? m_group;

    /// <summary>The window that grows.</summary>
    public Node? m_window;

    protected override void Awake()
    {
        if (m_group.IsAlive())
        {
            m_group!.Alpha = 0;
            m_group.FadeTo(1, FadeSeconds).SetEase(Ease.OutQuad).SetUnscaled();
        }
        if (m_window.IsAlive())
        {
            var rest = m_window!.LocalScale;
            m_window.LocalScale = new Vector3(rest.X * StartScale, rest.Y * StartScale, rest.Z);
            m_window.ScaleTo(rest, GrowSeconds).SetEase(Ease.OutBack).SetUnscaled();
        }
    }
}
