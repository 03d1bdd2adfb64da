namespace Pomelune.Engine;

/// <summary>
/// An on/off control: a tap flips <see cref="IsOn"/>, shows or hides <see cref="Graphic"/> (the
/// check mark) and runs <see cref="OnValueChanged"/>. In a <see cref="ToggleGroup"/> at most one
/// toggle is on; turning one on turns the others off first, so the old toggle's change runs
/// before the new one's, and without <see cref="ToggleGroup.AllowSwitchOff"/> the toggle that is
/// on cannot be turned off, by a tap or by code.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;
    ToggleGroup? group;
    Graphic? graphic;

    /// <summary>Runs with the new state whenever it changes, except through <see cref="SetIsOnWithoutNotify"/>.</summary>
    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The graphic shown while the toggle is on (enabled when on, disabled when off).</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ShowGraphic();
        }
    }

    /// <summary>The group this toggle belongs to, or null.</summary>
    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            if (IsActiveAndEnabled) group?.Unregister(this);
            group = value;
            if (IsActiveAndEnabled) group?.Register(this);
        }
    }

    /// <summary>
    /// On or off. Setting a new state shows or hides <see cref="Graphic"/>, turns the group's other
    /// toggles off and runs <see cref="OnValueChanged"/>. Turning off the group's only toggle that is on
    /// is refused unless the group allows switching off.
    /// </summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Changes the state (and the group's selection) without running any toggle's listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>Flips <see cref="IsOn"/> when the toggle is interactable.</summary>
    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        IsOn = !isOn;
    }

    /// <summary>Joins the group and shows the graphic for the current state.</summary>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        group?.Register(this);
        ShowGraphic();
    }

    /// <summary>Leaves the group; the state is kept.</summary>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        group?.Unregister(this);
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        var member = group != null && group.Contains(this);
        if (!value && member && !group!.AllowSwitchOff && !group.AnyOtherOn(this)) return;
        isOn = value;
        // The state is set first so listeners of the toggle turned off already see the new selection.
        if (value && member) group!.TurnOffOthers(this, notify);
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(value, this);
    }

    void ShowGraphic()
    {
        if (graphic is { IsDestroyed: false }) graphic.Enabled = isOn;
    }
}
