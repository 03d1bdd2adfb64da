using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// What the player sees and hears when "buy" finds too few coins: the price or total shakes
/// sideways, its figure flashes red and fades back, and the "bad" sound plays. The save and buy
/// popups stay open and nothing is paid, so this is the only answer to the tap.
/// </summary>
public static class TooFewCoins
{
    /// <summary>The red the figure flashes.</summary>
    public static readonly Color Warning = Color.FromBytes(232, 64, 84);

    /// <summary>Seconds of the shake.</summary>
    public const float ShakeSeconds = 0.4f;

    /// <summary>Seconds the figure stays red before it fades back.</summary>
    public const float HoldSeconds = 0.25f;

    /// <summary>Seconds the figure takes to fade from red back to its own colour.</summary>
    public const float FlashSeconds = 0.7f;

    /// <summary>Shakes <paramref name="price"/>, flashes <paramref name="figure"/> red and plays the "bad" sound.</summary>
    public static void Show(Node? price, Label? figure)
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        if (price is { } shaken && shaken.IsAlive())
        {
            // A second tap restarts the shake from the resting place, so the figure never drifts.
            shaken.KillTweens(complete: true);
            shaken.ShakePosition(ShakeSeconds, 12, 14);
        }
        if (figure is not { } flashed || !flashed.IsAlive()) return;
        flashed.KillTweens(complete: true);
        var own = flashed.Color;
        flashed.Color = Warning;
        flashed.ColorTo(own, FlashSeconds).SetDelay(HoldSeconds).SetEase(Ease.InQuad);
    }
}
