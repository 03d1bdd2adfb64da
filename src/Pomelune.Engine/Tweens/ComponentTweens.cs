namespace Pomelune.Engine;

/// <summary>
/// Tween verbs on components: <c>image.FadeTo(…)</c>, <c>label.ColorTo(…)</c>, <c>group.FadeTo(…)</c>.
/// The component is the tween's target, so destroying it (or its node) ends the tween and
/// <c>component.KillTweens()</c> finds it. Durations are seconds; the component must be in a scene.
/// </summary>
public static class ComponentTweens
{
    /// <summary>Tweens the tint of an image, label or other graphic.</summary>
    public static ValueTween<Color> ColorTo(this Graphic graphic, Color end, float duration) =>
        HostOf(graphic).Tweens.To(() => graphic.Color, v => graphic.Color = v, end, duration, graphic);

    /// <summary>Tweens the alpha of a graphic's tint (0 invisible, 1 opaque).</summary>
    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        HostOf(graphic).Tweens.To(() => graphic.Alpha, v => graphic.Alpha = v, alpha, duration, graphic);

    /// <summary>Tweens the alpha of a canvas group, fading its whole subtree.</summary>
    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        HostOf(group).Tweens.To(() => group.Alpha, v => group.Alpha = v, alpha, duration, group);

    /// <summary>Kills the tweens whose target is this component; see <see cref="TweenManager.Kill"/>.</summary>
    public static int KillTweens(this Component component, bool complete = false) => component.Host?.Tweens.Kill(component, complete) ?? 0;

    /// <summary>Completes the tweens whose target is this component; see <see cref="TweenManager.Complete"/>.</summary>
    public static int CompleteTweens(this Component component) => component.Host?.Tweens.Complete(component) ?? 0;

    internal static GameHost HostOf(Component component) =>
        component.Host ?? throw new InvalidOperationException($"cannot tween {component.GetType().Name}: its node is not in a scene");
}
