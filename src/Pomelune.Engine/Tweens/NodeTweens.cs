using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Tween verbs on nodes: <c>node.MoveTo(…)</c>, <c>node.ScaleTo(…)</c>, <c>node.PunchScale(…)</c>.
/// Each makes a tween in the node's host, with the node as its target, and returns it for
/// chaining. Durations are seconds; the node must be in a scene.
/// </summary>
public static class NodeTweens
{
    /// <summary>One vector property of a node, read and written as a whole.</summary>
    sealed record Vector(Func<Node, Vector3> Get, Action<Node, Vector3> Set);

    static readonly Vector World = new(static n => n.WorldPosition, static (n, v) => n.WorldPosition = v);
    static readonly Vector Local = new(static n => n.LocalPosition, static (n, v) => n.LocalPosition = v);
    static readonly Vector Anchored = new(static n => n.AnchoredPosition3D, static (n, v) => n.AnchoredPosition3D = v);
    static readonly Vector Scale = new(static n => n.LocalScale, static (n, v) => n.LocalScale = v);

    /// <summary>Moves the pivot to <paramref name="end"/> in world units (canvas pixels / 100).</summary>
    public static ValueTween<Vector3> MoveTo(this Node node, Vector3 end, float duration) => VectorTo(node, World, end, duration);

    /// <summary>Moves the pivot's world x (world units) alone; other tweens may move y meanwhile.</summary>
    public static ValueTween<float> MoveXTo(this Node node, float x, float duration) => AxisTo(node, World, 0, x, duration);

    /// <summary>Moves the pivot's world y (world units) alone; other tweens may move x meanwhile.</summary>
    public static ValueTween<float> MoveYTo(this Node node, float y, float duration) => AxisTo(node, World, 1, y, duration);

    /// <summary>Moves the pivot to <paramref name="end"/> in the parent's space (reference pixels).</summary>
    public static ValueTween<Vector3> LocalMoveTo(this Node node, Vector3 end, float duration) => VectorTo(node, Local, end, duration);

    /// <summary>Moves the local x (reference pixels in the parent's space) alone.</summary>
    public static ValueTween<float> LocalMoveXTo(this Node node, float x, float duration) => AxisTo(node, Local, 0, x, duration);

    /// <summary>Moves the local y (reference pixels in the parent's space) alone.</summary>
    public static ValueTween<float> LocalMoveYTo(this Node node, float y, float duration) => AxisTo(node, Local, 1, y, duration);

    /// <summary>Tweens <see cref="Node.AnchoredPosition"/> (reference pixels from the anchors).</summary>
    public static ValueTween<Vector2> AnchoredMoveTo(this Node node, Vector2 end, float duration) =>
        HostOf(node).Tweens.To(() => node.AnchoredPosition, v => node.AnchoredPosition = v, end, duration, node);

    /// <summary>Tweens the anchored x (reference pixels from the anchors) alone.</summary>
    public static ValueTween<float> AnchoredMoveXTo(this Node node, float x, float duration) => AxisTo(node, Anchored, 0, x, duration);

    /// <summary>Tweens the anchored y (reference pixels from the anchors) alone.</summary>
    public static ValueTween<float> AnchoredMoveYTo(this Node node, float y, float duration) => AxisTo(node, Anchored, 1, y, duration);

    /// <summary>Tweens <see cref="Node.LocalScale"/>.</summary>
    public static ValueTween<Vector3> ScaleTo(this Node node, Vector3 end, float duration) => VectorTo(node, Scale, end, duration);

    /// <summary>Tweens every axis of <see cref="Node.LocalScale"/> to <paramref name="end"/>.</summary>
    public static ValueTween<Vector3> ScaleTo(this Node node, float end, float duration) => VectorTo(node, Scale, new Vector3(end), duration);

    /// <summary>Tweens the local x scale alone.</summary>
    public static ValueTween<float> ScaleXTo(this Node node, float x, float duration) => AxisTo(node, Scale, 0, x, duration);

    /// <summary>Tweens the local y scale alone.</summary>
    public static ValueTween<float> ScaleYTo(this Node node, float y, float duration) => AxisTo(node, Scale, 1, y, duration);

    /// <summary>Tweens <see cref="Node.SizeDelta"/> (reference pixels).</summary>
    public static ValueTween<Vector2> SizeTo(this Node node, Vector2 end, float duration) =>
        HostOf(node).Tweens.To(() => node.SizeDelta, v => node.SizeDelta = v, end, duration, node);

    /// <summary>Tweens <see cref="Node.OffsetMin"/>, the lower-left corner's offset from its anchor (reference pixels).</summary>
    public static ValueTween<Vector2> OffsetMinTo(this Node node, Vector2 end, float duration) =>
        HostOf(node).Tweens.To(() => node.OffsetMin, v => node.OffsetMin = v, end, duration, node);

    /// <summary>Tweens <see cref="Node.OffsetMax"/>, the upper-right corner's offset from its anchor (reference pixels).</summary>
    public static ValueTween<Vector2> OffsetMaxTo(this Node node, Vector2 end, float duration) =>
        HostOf(node).Tweens.To(() => node.OffsetMax, v => node.OffsetMax = v, end, duration, node);

    /// <summary>Tweens <see cref="Node.LocalRotation"/> in degrees, counter-clockwise, without wrapping (0 to 360 turns once).</summary>
    public static ValueTween<float> RotateTo(this Node node, float degrees, float duration) =>
        HostOf(node).Tweens.To(() => node.LocalRotation, v => node.LocalRotation = v, degrees, duration, node);

    /// <summary>
    /// Knocks the anchored position by <paramref name="punch"/> (reference pixels) and springs back to where it
    /// was in <paramref name="vibrato"/> shrinking swings; <paramref name="elasticity"/> (0–1) sizes the swings past the start.
    /// </summary>
    public static Tween PunchPosition(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        VibrationTween.Punch(HostOf(node), node, Getter(node, Anchored), Setter(node, Anchored), punch, duration, vibrato, elasticity);

    /// <summary>Knocks the local scale by <paramref name="punch"/> and springs back, as <see cref="PunchPosition"/>.</summary>
    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        VibrationTween.Punch(HostOf(node), node, Getter(node, Scale), Setter(node, Scale), punch, duration, vibrato, elasticity);

    /// <summary>
    /// Shakes the anchored position in x and y by up to <paramref name="strength"/> reference pixels in
    /// <paramref name="vibrato"/> random swings (from the host's random source), then settles where it was.
    /// </summary>
    public static Tween ShakePosition(this Node node, float duration, float strength, int vibrato = 10, bool fadeOut = true) =>
        VibrationTween.Shake(HostOf(node), node, Getter(node, Anchored), Setter(node, Anchored), new Vector3(strength, strength, 0), duration, vibrato, fadeOut);

    /// <summary>Shakes the x and y scale by up to <paramref name="strength"/>, as <see cref="ShakePosition"/>.</summary>
    public static Tween ShakeScale(this Node node, float duration, float strength, int vibrato = 10, bool fadeOut = true) =>
        VibrationTween.Shake(HostOf(node), node, Getter(node, Scale), Setter(node, Scale), new Vector3(strength, strength, 0), duration, vibrato, fadeOut);

    /// <summary>Kills the node's own tweens (not those of its components or children); see <see cref="TweenManager.Kill"/>.</summary>
    public static int KillTweens(this Node node, bool complete = false) => node.Host?.Tweens.Kill(node, complete) ?? 0;

    /// <summary>Completes the node's own tweens; see <see cref="TweenManager.Complete"/>.</summary>
    public static int CompleteTweens(this Node node) => node.Host?.Tweens.Complete(node) ?? 0;

    static ValueTween<Vector3> VectorTo(Node node, Vector property, Vector3 end, float duration) =>
        HostOf(node).Tweens.To(Getter(node, property), Setter(node, property), end, duration, node);

    static ValueTween<float> AxisTo(Node node, Vector property, int axis, float end, float duration) =>
        HostOf(node).Tweens.To(
            () => property.Get(node)[axis],
            v =>
            {
                var value = property.Get(node);
                value[axis] = v;
                property.Set(node, value);
            },
            end, duration, node);

    static Func<Vector3> Getter(Node node, Vector property) => () => property.Get(node);

    static Action<Vector3> Setter(Node node, Vector property) => v => property.Set(node, v);

    static GameHost HostOf(Node node) =>
        node.Host ?? throw new InvalidOperationException($"cannot tween {node.Path}: it is not in a scene");
}
