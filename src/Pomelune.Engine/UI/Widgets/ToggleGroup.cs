namespace Pomelune.Engine;

/// <summary>
/// Keeps at most one of its toggles on (a row of tabs, a choice of colours). Toggles join by
/// setting <see cref="Toggle.Group"/> and take part while they are active and enabled. Without
/// <see cref="AllowSwitchOff"/> exactly one toggle is on once the group has started: if none is,
/// the first one to join is turned on, quietly, as the starting state. A toggle that joins while
/// on, when another member is already on, is turned off quietly.
/// </summary>
public sealed class ToggleGroup : Component
{
    [NotCopied] readonly List<Toggle> toggles = new();

    /// <summary>When true the toggle that is on can be turned off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggles taking part, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle => toggles.Find(t => t.IsOn);

    /// <summary>True when a toggle taking part is on.</summary>
    public bool AnyTogglesOn => ActiveToggle != null;

    /// <summary>Turns every toggle off, even without <see cref="AllowSwitchOff"/>.</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            foreach (var t in toggles.ToArray()) t.Set(false, notify);
        }
        finally
        {
            AllowSwitchOff = allow;
        }
    }

    /// <summary>Turns the first toggle on, quietly, when none is and switching off is not allowed.</summary>
    protected internal override void Start() => EnsureValidState();

    internal bool Contains(Toggle toggle) => toggles.Contains(toggle);

    internal void Register(Toggle toggle)
    {
        if (toggles.Contains(toggle)) return;
        if (toggle.IsOn && AnyTogglesOn) toggle.Set(false, notify: false);
        toggles.Add(toggle);
        if (WasStarted) EnsureValidState();
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal bool AnyOtherOn(Toggle toggle) => toggles.Exists(t => t != toggle && t.IsOn);

    internal void TurnOffOthers(Toggle on, bool notify)
    {
        foreach (var t in toggles.ToArray())
        {
            if (t != on) t.Set(false, notify);
        }
    }

    void EnsureValidState()
    {
        if (!AllowSwitchOff && !AnyTogglesOn && toggles.Count > 0) toggles[0].Set(true, notify: false);
    }
}
