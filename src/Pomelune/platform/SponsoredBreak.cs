using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The sponsored break on screen: a full-screen clip over everything (its backdrop takes every
/// pointer event, and the back key presses its close button) in which the pomelo moon bobs, the
/// clouds drift and the stars twinkle for <see cref="ClipSeconds"/> while a countdown runs. At the
/// end the reward is earned; the close button ends the break at any time. Every report to the
/// network is made at most once: a second close does nothing.
/// </summary>
public sealed class SponsoredBreak : BackManager, IPointerClickHandler
{
    public const float ClipSeconds = 5f;

    public Node? m_moon;
    public Node[] m_clouds = [];
    public Image[] m_twinkles = [];
    public Label? m_countdown;
    public Image? m_progress;

    /// <summary>Runs once when the clip reached its end.</summary>
    public Action? m_onRewarded;

    /// <summary>Runs on a tap on the clip itself.</summary>
    public Action? m_onClicked;

    /// <summary>Runs once when the break closes.</summary>
    public Action? m_onHidden;

    float elapsed;
    Vector2 moonHome;
    Vector2[] cloudHomes = [];

    public bool IsRewarded { get; private set; }

    public bool IsClosed { get; private set; }

    protected override void Start()
    {
        base.Start();
        if (m_moon.IsAlive()) moonHome = m_moon!.AnchoredPosition;
        cloudHomes = m_clouds.Select(c => c.AnchoredPosition).ToArray();
        Show();
    }

    protected override void Update()
    {
        if (IsClosed) return;
        elapsed += Time.UnscaledDeltaTime;
        Show();
        if (IsRewarded || elapsed < ClipSeconds) return;
        IsRewarded = true;
        m_onRewarded?.Invoke();
    }

    /// <summary>Ends the break; only the first call reports it.</summary>
    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        Node.Destroy();
        var hidden = m_onHidden;
        m_onHidden = null;
        hidden?.Invoke();
    }

    public void OnPointerClick(PointerEventData e) => m_onClicked?.Invoke();

    /// <summary>Lays out the clip's frame at <see cref="elapsed"/> seconds and the countdown.</summary>
    void Show()
    {
        float t = Math.Min(elapsed, ClipSeconds);
        if (m_moon.IsAlive())
        {
            m_moon!.AnchoredPosition = moonHome + new Vector2(0, 18 * MathF.Sin(elapsed * 2.2f));
            m_moon.LocalRotation = 4 * MathF.Sin(elapsed * 1.3f);
        }
        for (int i = 0; i < m_clouds.Length && i < cloudHomes.Length; i++)
            m_clouds[i].AnchoredPosition = cloudHomes[i] + new Vector2((i % 2 == 0 ? 1 : -1) * 12 * elapsed, 0);
        for (int i = 0; i < m_twinkles.Length; i++)
            m_twinkles[i].Color = new Color(1, 1, 1, 0.35f + 0.65f * MathF.Abs(MathF.Sin(elapsed * 2f + i * 1.1f)));
        if (m_progress.IsAlive()) m_progress!.FillAmount = t / ClipSeconds;
        if (m_countdown.IsAlive())
        {
            m_countdown!.Text = IsRewarded || elapsed >= ClipSeconds
                ? Localization.GetTerm("Ui_Ads_Earned")
                : Localization.Format("Ui_Ads_Countdown", (int)MathF.Ceiling(ClipSeconds - t));
        }
    }
}
