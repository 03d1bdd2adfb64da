using System.Numerics;

namespace Pomelune.Engine;

/// <summary>Which way a slider's value grows, from its minimum end to its maximum end.</summary>
public enum SliderDirection
{
#pragma warning disable CS1591 // named from the minimum end to the maximum end
    LeftToRight, RightToLeft, BottomToTop, TopToBottom,
#pragma warning restore CS1591
}

/// <summary>
/// A value picked along a track. Pressing or dragging anywhere on the slider moves the handle
/// under the pointer and sets the value from where the pointer is along the handle's slide area
/// (the handle's parent, else the fill's parent, else the slider's own rectangle).
///
/// The fill node is stretched by its anchors from the start of its parent to the value, and the
/// handle node's anchors are put at the value, so both follow any size of the track. The value
/// runs from <see cref="MinValue"/> to <see cref="MaxValue"/> (0 to 1 by default), clamped, and
/// rounded when <see cref="WholeNumbers"/> is set.
/// </summary>
public sealed class Slider : Selectable, IBeginDragHandler, IDragHandler
{
    float minValue;
    float maxValue = 1f;
    float value;
    Node? fill;
    Node? handle;

    /// <summary>Runs with the new value whenever it changes, except through <see cref="SetValueWithoutNotify"/>.</summary>
    public UIEvent<float> OnValueChanged { get; } = new();

    /// <summary>Which way the value grows along the track.</summary>
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>The node that grows from the start of the track to the value; null for none.</summary>
    public Node? Fill
    {
        get => fill;
        set { fill = value; UpdateVisuals(); }
    }

    /// <summary>The node that sits at the value; null for none.</summary>
    public Node? Handle
    {
        get => handle;
        set { handle = value; UpdateVisuals(); }
    }

    /// <summary>The value at the start of the track; setting it clamps the value into the new range (notifying a change).</summary>
    public float MinValue
    {
        get => minValue;
        set { minValue = value; Set(this.value, notify: true); }
    }

    /// <summary>The value at the end of the track; setting it clamps the value into the new range (notifying a change).</summary>
    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(this.value, notify: true); }
    }

    /// <summary>When true the value is always a whole number.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>The value, clamped to the range and rounded when <see cref="WholeNumbers"/>; setting a new one runs <see cref="OnValueChanged"/>. NaN means the minimum.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(maxValue - minValue) < 1e-6f ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = minValue + (maxValue - minValue) * value;
    }

    /// <summary>Changes the value and moves the handle without running the listeners.</summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    /// <summary>Jumps the value to the pointer.</summary>
    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) MoveToPointer(e);
    }

    /// <summary>Moves the value to the pointer.</summary>
    public void OnBeginDrag(PointerEventData e)
    {
        if (IsInteractable()) MoveToPointer(e);
    }

    /// <summary>Moves the value to the pointer.</summary>
    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) MoveToPointer(e);
    }

    /// <summary>Places the fill and handle for the current value.</summary>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    void Set(float newValue, bool notify)
    {
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        var v = float.IsNaN(newValue) ? lo : Math.Clamp(newValue, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        if (v == value) return;
        value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v, this);
    }

    bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    Node SlideArea => handle?.Parent ?? fill?.Parent ?? Node;

    void MoveToPointer(PointerEventData e)
    {
        var host = RequireHost();
        var area = SlideArea;
        if (!host.Camera.ScreenToLocal(area, e.Position, out var local)) return;
        var rect = area.LocalRect;
        float t = Vertical
            ? (rect.Height > 0 ? (local.Y - rect.YMin) / rect.Height : 0f)
            : (rect.Width > 0 ? (local.X - rect.XMin) / rect.Width : 0f);
        t = Math.Clamp(t, 0f, 1f);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    void UpdateVisuals()
    {
        var t = NormalizedValue;
        var axis = Vertical ? 1 : 0;
        if (fill is { IsDestroyed: false })
        {
            var min = fill.AnchorMin;
            var max = fill.AnchorMax;
            // The fill spans from the start of its parent to the value.
            SetAxis(ref min, axis, Reversed ? 1f - t : 0f);
            SetAxis(ref max, axis, Reversed ? 1f : t);
            fill.SetAnchors(min, max);
        }
        if (handle is { IsDestroyed: false })
        {
            var min = handle.AnchorMin;
            var max = handle.AnchorMax;
            var at = Reversed ? 1f - t : t;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            handle.SetAnchors(min, max);
        }
    }

    static void SetAxis(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x;
        else v.Y = x;
    }
}
