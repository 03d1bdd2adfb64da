using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// A scrolling list. The <see cref="Content"/> node, a direct child of the <see cref="Viewport"/>,
/// moves inside it: dragging moves it one to one with the finger, a release keeps the finger's
/// speed and slows down (<see cref="DecelerationRate"/>), ends pulled past spring back
/// (<see cref="Elasticity"/>), and the wheel scrolls by <see cref="ScrollStep"/> per notch. The
/// viewport gets a <see cref="RectMask"/> so the content is clipped to it, and the content's
/// children, the items, are skipped while wholly out of view. Drags that start on a
/// child which does not handle drags itself (a button, a label) reach the scroll view; the
/// event system then does not count the press as a tap.
///
/// All motion runs on unscaled time, so lists keep scrolling while the game is paused at time
/// scale 0. Positions are the content's anchored position in the viewport's reference pixels.
/// Give the viewport a graphic so drags in the gaps between items land on the list too.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    // Below this speed (reference pixels per second) motion stops.
    const float RestSpeed = 1f;

    Node? viewport;
    [NotCopied] bool dragging;
    [NotCopied] Vector2 pointerStart;
    [NotCopied] Vector2 contentStart;
    [NotCopied] Vector2 lastPosition;
    [NotCopied] Vector2 velocity;

    /// <summary>Runs once per frame in which the content moved, with <see cref="NormalizedPosition"/>.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>The moving node; a direct child of the viewport.</summary>
    public Node? Content { get; set; }

    /// <summary>The clipping window; the scroll view's own node when not set.</summary>
    public Node Viewport
    {
        get => viewport ?? Node;
        set
        {
            viewport = value;
            EnsureMask();
        }
    }

    /// <summary>Whether the content scrolls along x.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the content scrolls along y (on by default). The wheel scrolls this axis when both are on.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>What happens at the content's ends (elastic by default).</summary>
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>About how many seconds an end pulled past takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>When true, the content keeps moving after a release and slows down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of its speed the content keeps after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Reference pixels the content moves per wheel notch.</summary>
    public float ScrollStep { get; set; } = 60f;

    /// <summary>The content's speed in reference pixels per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>True between the begin and the end of a drag.</summary>
    public bool IsDragging => dragging;

    /// <summary>The content's anchored position; setting it stops the motion, moves only the scrolling axes and keeps it within the ends (unless unrestricted).</summary>
    public Vector2 ContentPosition
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set
        {
            if (Content == null) return;
            velocity = Vector2.Zero;
            var pos = Masked(value, Content.AnchoredPosition);
            if (MovementType != ScrollMovement.Unrestricted) pos += CalculateOffset(pos - Content.AnchoredPosition);
            Content.AnchoredPosition = pos;
        }
    }

    /// <summary>
    /// Where the view is along the content, per axis from 0 to 1 (clamped): x 0 shows the left
    /// end and 1 the right end, y 0 the bottom and 1 the top. 0 on an axis with nothing to scroll.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    /// <summary>The x of <see cref="NormalizedPosition"/>: 0 shows the left end, 1 the right end.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    /// <summary>The y of <see cref="NormalizedPosition"/>: 0 shows the bottom, 1 the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    /// <summary>Adds the viewport's mask when it has none.</summary>
    protected internal override void Start()
    {
        EnsureMask();
        lastPosition = ContentPosition;
    }

    /// <summary>Drops any drag and stops the motion.</summary>
    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>Starts moving the content with the finger, from where the press began.</summary>
    public void OnBeginDrag(PointerEventData e)
    {
        // Measured from where the finger went down, so the content stays under it from the first move.
        if (!IsActiveAndEnabled || Content == null || !ToViewport(e.PressPosition, out pointerStart)) return;
        dragging = true;
        velocity = Vector2.Zero;
        contentStart = Content.AnchoredPosition;
    }

    /// <summary>Keeps the content under the finger; past an end it follows less and less when elastic.</summary>
    public void OnDrag(PointerEventData e)
    {
        if (!dragging || Content == null || !ToViewport(e.Position, out var pointer)) return;
        var current = Content.AnchoredPosition;
        var pos = Masked(contentStart + pointer - pointerStart, current);
        var offset = CalculateOffset(pos - current);
        pos += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            // Past an end the content follows the finger less and less, like a rubber band.
            var view = Viewport.RectSize;
            if (offset.X != 0) pos.X -= ScrollMath.RubberDelta(offset.X, view.X);
            if (offset.Y != 0) pos.Y -= ScrollMath.RubberDelta(offset.Y, view.Y);
        }
        Content.AnchoredPosition = pos;
    }

    /// <summary>Lets go; the content glides on with the drag's speed when <see cref="Inertia"/> is on.</summary>
    public void OnEndDrag(PointerEventData e) => dragging = false;

    /// <summary>Moves the content by <see cref="ScrollStep"/> per notch, towards the start for notches away from the user.</summary>
    public void OnScroll(PointerEventData e)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        // A notch away from the user moves towards the start: the top of a vertical list, the left of a horizontal one.
        var step = e.ScrollDelta * ScrollStep;
        var current = Content.AnchoredPosition;
        var pos = current;
        if (Vertical) pos.Y -= step;
        else if (Horizontal) pos.X += step;
        else return;
        ContentPosition = pos;
        e.Use();
    }

    /// <summary>Stops a gliding list when a press lands in the viewport.</summary>
    protected internal override void Update()
    {
        // A touch on a gliding list stops it, wherever in the list it lands.
        if (velocity == Vector2.Zero || dragging) return;
        var view = Viewport;
        foreach (var input in RequireHost().Input.Events)
        {
            if (input.Kind == InputEventKind.PointerDown && Host!.Camera.ScreenToLocal(view, input.Position, out var p) && view.LocalRect.Contains(p))
            {
                velocity = Vector2.Zero;
            }
        }
    }

    /// <summary>Glides and springs back after the frame's drags, measures the drag speed, and runs <see cref="OnValueChanged"/> when the content moved.</summary>
    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        var dt = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && dt > 0 && (offset != Vector2.Zero || velocity != Vector2.Zero)) Glide(offset, dt);
        var pos = Content.AnchoredPosition;
        if (dragging && Inertia && dt > 0)
        {
            // The release speed is a smoothed speed of the last frames of the drag.
            velocity = Vector2.Lerp(velocity, (pos - lastPosition) / dt, MathF.Min(1f, dt * 10f));
        }
        if (pos != lastPosition)
        {
            lastPosition = pos;
            OnValueChanged.Invoke(NormalizedPosition, this);
        }
    }

    void Glide(Vector2 offset, float dt)
    {
        var pos = Content!.AnchoredPosition;
        for (int axis = 0; axis < 2; axis++)
        {
            if (!AxisEnabled(axis))
            {
                velocity = With(velocity, axis, 0);
                continue;
            }
            float v = velocity[axis];
            if (MovementType == ScrollMovement.Elastic && offset[axis] != 0)
            {
                float p = pos[axis];
                pos = With(pos, axis, ScrollMath.SmoothDamp(p, p + offset[axis], ref v, Elasticity, dt));
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                pos = With(pos, axis, pos[axis] + v * dt);
            }
            else
            {
                v = 0;
            }
            velocity = With(velocity, axis, MathF.Abs(v) < RestSpeed ? 0 : v);
        }
        if (MovementType == ScrollMovement.Clamped)
        {
            var clamp = CalculateOffset(pos - Content.AnchoredPosition);
            pos += clamp;
            if (clamp.X != 0) velocity.X = 0;
            if (clamp.Y != 0) velocity.Y = 0;
        }
        Content.AnchoredPosition = pos;
    }

    bool AxisEnabled(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>Keeps the current value on axes that do not scroll.</summary>
    Vector2 Masked(Vector2 wanted, Vector2 current) => new(Horizontal ? wanted.X : current.X, Vertical ? wanted.Y : current.Y);

    static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };

    bool ToViewport(Vector2 screen, out Vector2 local) => RequireHost().Camera.ScreenToLocal(Viewport, screen, out local);

    // The mask skips items of the content that lie wholly outside the view.
    void EnsureMask()
    {
        var mask = Viewport.GetComponent<RectMask>() ?? Viewport.AddComponent<RectMask>();
        mask.ItemParent = Content;
    }

    /// <summary>
    /// The content's rectangle in the viewport's space. Content smaller than the view counts as
    /// the view's size, placed by the content's pivot, so a short list rests where its pivot says.
    /// </summary>
    Rect ContentBounds()
    {
        var content = Content!;
        Span<Vector2> c = stackalloc Vector2[4];
        content.GetCanvasCorners(c);
        Matrix3x2.Invert(Viewport.WorldMatrix, out var toView);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in c)
        {
            var p = Vector2.Transform(corner, toView);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var excess = Viewport.RectSize - (max - min);
        var grow = Vector2.Max(excess, Vector2.Zero);
        return Rect.FromMinMax(min - grow * content.Pivot, max + grow * (Vector2.One - content.Pivot));
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to sit within its ends.</summary>
    Vector2 CalculateOffset(Vector2 delta) =>
        MovementType == ScrollMovement.Unrestricted || Content == null
            ? Vector2.Zero
            : ScrollMath.Offset(Viewport.LocalRect, ContentBounds(), delta, Horizontal, Vertical);

    float GetNormalized(int axis)
    {
        if (Content == null) return 0;
        var view = Viewport.LocalRect;
        var bounds = ContentBounds();
        var hidden = bounds.Size[axis] - view.Size[axis];
        return hidden <= 0.001f ? 0 : Math.Clamp((view.Min[axis] - bounds.Min[axis]) / hidden, 0f, 1f);
    }

    void SetNormalized(float value, int axis)
    {
        if (Content == null || float.IsNaN(value)) return;
        var view = Viewport.LocalRect;
        var bounds = ContentBounds();
        var hidden = bounds.Size[axis] - view.Size[axis];
        var wantedMin = view.Min[axis] - Math.Clamp(value, 0f, 1f) * MathF.Max(hidden, 0);
        var pos = Content.AnchoredPosition;
        Content.AnchoredPosition = With(pos, axis, pos[axis] + wantedMin - bounds.Min[axis]);
        velocity = With(velocity, axis, 0);
    }
}
