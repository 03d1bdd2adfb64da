using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Sets the UI drag threshold in centimetres, so a drag starts after the same finger movement on
/// every screen: the threshold in pixels is the screen's dots per inch × centimetres / 2.54,
/// truncated. The room uses a short threshold for direct dragging, the character screen a longer
/// one so taps on its lists do not turn into drags.
/// </summary>
public sealed class EventSystemDragModifier : Component
{
    public float dragThresholdCM = 0.5f;
    public float inchToCm = 2.54f;

    /// <summary>The UI event system the threshold is set on.</summary>
    public EventSystem? eventSystem;

    protected override void Awake()
    {
        eventSystem = Host?.Events;
        SetDragThreshold(dragThresholdCM);
    }

    /// <summary>Sets the threshold to <paramref name="dragThreshold"/> centimetres.</summary>
    public void SetDragThreshold(float dragThreshold)
    {
        if (eventSystem == null) return;
        eventSystem.DragThreshold = MathF.Truncate(eventSystem.Dpi * dragThreshold / inchToCm);
    }
}
