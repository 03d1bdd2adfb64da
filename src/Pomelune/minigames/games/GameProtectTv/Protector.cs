using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The TV's defender: its body picture (mirrored when it strikes to the right), its guard and its
/// three striking hands, one per lane. Each strike is a pose that ends by itself 0.3 s later.
/// </summary>
public sealed class Protector : Component
{
    /// <summary>Seconds a strike's pose lasts.</summary>
    public const float PoseSeconds = 0.3f;

    /// <summary>Where the striking hands are shown, from the defender's centre.</summary>
    public static readonly Vector2 LeftAt = new(-120, -120), CenterAt = new(0, -120), RightAt = new(120, -120);

    public Node? m_leftHand;
    public Node? m_rightHand;
    public Node? m_centerHand;
    public Node? m_normalHand;
    public Image? m_imageProtector;
    /// <summary>The pending call that ends the last strike's pose.</summary>
    public Tween? tween;

    /// <summary>The resting guard: unmirrored, the guard shown, no strike.</summary>
    public void Rest()
    {
        tween?.Kill();
        tween = null;
        Mirror(false);
        Show(m_normalHand, true);
        foreach (var hand in new[] { m_leftHand, m_centerHand, m_rightHand }) Show(hand, false);
    }

    /// <summary>The strike of lane <paramref name="lane"/> (0 left, 1 centre, 2 right); other numbers strike nothing.</summary>
    public void Hit(GameJobs jobs, int lane)
    {
        switch (lane)
        {
            case 0: HitLeftHand(jobs); break;
            case 1: HitCenterHand(jobs); break;
            case 2: HitRightHand(jobs); break;
        }
    }

    public void HitLeftHand(GameJobs jobs)
    {
        Mirror(false);
        Strike(m_leftHand, LeftAt);
        Show(m_rightHand, false);
        Show(m_centerHand, false);
        tween = jobs.After(PoseSeconds, () => Show(m_leftHand, false));
    }

    /// <summary>The centre strike replaces the guard, which comes back when the pose ends.</summary>
    public void HitCenterHand(GameJobs jobs)
    {
        Mirror(false);
        Show(m_normalHand, false);
        Show(m_leftHand, false);
        Show(m_rightHand, false);
        Strike(m_centerHand, CenterAt);
        tween = jobs.After(PoseSeconds, () =>
        {
            Show(m_normalHand, true);
            Show(m_centerHand, false);
        });
    }

    /// <summary>The right strike first ends the previous pose at once, then turns the defender round.</summary>
    public void HitRightHand(GameJobs jobs)
    {
        tween?.Complete();
        Mirror(true);
        Strike(m_rightHand, RightAt);
        Show(m_leftHand, false);
        Show(m_centerHand, false);
        tween = jobs.After(PoseSeconds, () => Show(m_rightHand, false));
    }

    void Mirror(bool mirrored)
    {
        if (m_imageProtector.IsAlive()) m_imageProtector!.Node.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
    }

    static void Strike(Node? hand, Vector2 at)
    {
        if (!hand.IsAlive()) return;
        hand!.AnchoredPosition = at;
        hand.SetActive(true);
    }

    static void Show(Node? node, bool shown)
    {
        if (node.IsAlive()) node!.SetActive(shown);
    }
}
