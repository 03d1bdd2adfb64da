using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// A tappable control: <see cref="OnClick"/> runs when the pointer is released over the button it
/// pressed without dragging, while the button is interactable. Replacing the click action is
/// <c>OnClick.RemoveAllListeners()</c> followed by <c>OnClick.AddListener(...)</c>.
///
/// With a <see cref="BounceTarget"/> the button squashes to <see cref="PressedScale"/> while held
/// and springs back with a small overshoot on release. Bounce a child that holds the visuals,
/// not the node whose graphic takes the hits, so the hit area keeps its size during the press.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    // A lightly damped spring: settles in about a quarter of a second with a visible overshoot.
    const float Stiffness = 600f;
    const float Damping = 22f;
    const float MaxSpringStep = 1f / 120f;

    [NotCopied] float bounce = 1f;
    [NotCopied] float bounceVelocity;
    [NotCopied] float bounceGoal = 1f;
    [NotCopied] Vector3 restScale;

    /// <summary>Runs on every accepted tap.</summary>
    public UIEvent OnClick { get; } = new();

    /// <summary>The node that bounces on press; null for no bounce.</summary>
    public Node? BounceTarget { get; set; }

    /// <summary>The bounce target's scale while held, as a fraction of its resting scale.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>True while the bounce target is away from its resting scale.</summary>
    public bool IsBouncing => bounce != 1f || bounceVelocity != 0f || bounceGoal != 1f;

    /// <summary>Runs <see cref="OnClick"/> when the button is interactable.</summary>
    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        OnClick.Invoke(this);
    }

    /// <summary>Shows the pressed tint and squashes the bounce target.</summary>
    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable() || BounceTarget is not { IsDestroyed: false } target) return;
        if (!IsBouncing) restScale = target.LocalScale;
        bounceGoal = PressedScale;
    }

    /// <summary>Restores the tint and lets the bounce target spring back.</summary>
    public override void OnPointerUp(PointerEventData e)
    {
        base.OnPointerUp(e);
        bounceGoal = 1f;
    }

    /// <summary>Puts the bounce target back at its resting scale and resets the tint.</summary>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsBouncing && BounceTarget is { IsDestroyed: false } target) target.LocalScale = restScale;
        bounce = 1f;
        bounceVelocity = 0f;
        bounceGoal = 1f;
    }

    /// <summary>Fades the tint and steps the bounce spring, both on unscaled time.</summary>
    protected internal override void Update()
    {
        base.Update();
        if (IsBouncing) StepBounce(Time.UnscaledDeltaTime);
    }

    void StepBounce(float dt)
    {
        if (BounceTarget is not { IsDestroyed: false } target)
        {
            bounce = bounceGoal = 1f;
            bounceVelocity = 0f;
            return;
        }
        // Small fixed sub-steps keep the spring stable through a long frame.
        while (dt > 0)
        {
            var h = MathF.Min(dt, MaxSpringStep);
            bounceVelocity += (Stiffness * (bounceGoal - bounce) - Damping * bounceVelocity) * h;
            bounce += bounceVelocity * h;
            dt -= h;
        }
        if (bounceGoal == 1f && MathF.Abs(bounce - 1f) < 1e-3f && MathF.Abs(bounceVelocity) < 1e-2f)
        {
            bounce = 1f;
            bounceVelocity = 0f;
        }
        target.LocalScale = new Vector3(restScale.X * bounce, restScale.Y * bounce, restScale.Z);
    }
}
