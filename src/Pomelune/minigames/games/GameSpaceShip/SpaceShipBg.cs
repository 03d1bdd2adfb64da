using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The spaceship game's scrolling starfield: two copies stacked one picture height apart slide
/// down by that height every seven seconds and start again, so the stars flow without a seam.
/// </summary>
public sealed class SpaceShipBg : Component
{
    /// <summary>Height of one copy, reference pixels.</summary>
    public const float Height = 1334f;

    /// <summary>Seconds one pass takes.</summary>
    public const float PassSeconds = 7f;

    public Node? m_bg1;
    public Node? m_bg2;

    /// <summary>Puts both copies at their start and scrolls them, over and over.</summary>
    public void StartMoveBg()
    {
        Scroll(m_bg1, 0);
        Scroll(m_bg2, Height);
    }

    /// <summary>Stops both copies where they are.</summary>
    public void StopMoveBg()
    {
        m_bg1?.KillTweens();
        m_bg2?.KillTweens();
    }

    static void Scroll(Node? copy, float startY)
    {
        if (copy is null || !copy.IsAlive()) return;
        copy.KillTweens();
        copy.AnchoredPosition = new(0, startY);
        copy.AnchoredMoveYTo(startY - Height, PassSeconds).SetEase(Ease.Linear).SetLoops(-1);
    }
}
