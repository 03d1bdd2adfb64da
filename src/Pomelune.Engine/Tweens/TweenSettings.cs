namespace Pomelune.Engine;

/// <summary>
/// The chainable settings of every tween. Each returns the tween itself with its own type, so
/// <c>node.MoveTo(…).SetEase(Ease.OutBack).SetDelay(0.2f).OnComplete(…)</c> reads as one sentence.
/// Settings are read when the tween starts; set them up before adding a tween to a sequence.
/// </summary>
public static class TweenSettings
{
    /// <summary>The easing curve (default <see cref="Tween.DefaultEase"/> for value tweens).</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> after creation before starting.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1: until killed; 0 counts as 1).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Follows unscaled time, so the tween runs on while the game's time scale is 0 (pause menus).</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>Runs once when the delay is over and the start values are taken.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>Runs every frame the tween changes its target, after the change.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Runs once when the last loop ends (or on <see cref="Tween.Complete"/>); inside a sequence, each time the sequence plays it to its end.</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Runs once when the tween ends by completing or being killed (not when its target is destroyed).</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }
}
