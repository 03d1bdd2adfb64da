namespace Pomelune.Engine;

/// <summary>
/// Base of the controls the player presses (buttons, toggles, sliders, input fields): the
/// interactable switch and the tint of a target graphic for the normal, pressed and disabled
/// looks. A control is interactable when its own switch is on and no enclosing
/// <see cref="CanvasGroup"/> turns interaction off; it ignores input otherwise.
///
/// The tint multiplies the target graphic's own colour. That colour is read when the control
/// first tints it and again whenever something else changes it, so game code can keep setting
/// <see cref="Graphic.Color"/> as the normal look. Fades run on unscaled time, so controls keep
/// answering while the game is paused at time scale 0.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool interactable = true;
    Color baseColor = Color.White;
    Color shownTint = Color.White;
    Color lastWritten;
    bool tinted;
    [NotCopied] bool pressed;
    [NotCopied] bool pointerInside;

    /// <summary>The graphic that is tinted for the control's state; null for no tint.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Tint while the control is idle and interactable.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while the control is held down with the pointer over it.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while the control is not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Seconds a change of tint takes; 0 switches at once.</summary>
    public float FadeDuration { get; set; } = 0.1f;

    /// <summary>The control's own switch; see <see cref="IsInteractable"/> for the effective state.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value) pressed = false;
            OnInteractableChanged();
            RefreshTint(0);
        }
    }

    /// <summary>True when the control takes input: its switch is on, it is active and enabled, and enclosing canvas groups allow it.</summary>
    public bool IsInteractable() => AllowsInput && IsActiveAndEnabled;

    /// <summary>The switch and the enclosing canvas groups allow input (the disabled look shows otherwise).</summary>
    bool AllowsInput => interactable && CanvasGroup.IsInteractable(Node);

    /// <summary>True while the pointer holds the control down over it.</summary>
    public bool IsPressed => pressed && pointerInside;

    /// <summary>The tint the control's state calls for now.</summary>
    public Color StateColor => !AllowsInput ? DisabledColor : IsPressed ? PressedColor : NormalColor;

    /// <summary>Called when the interactable switch changes (an input field ends its edit).</summary>
    protected virtual void OnInteractableChanged() { }

    /// <summary>Shows the tint of the current state at once.</summary>
    protected internal override void OnEnable() => RefreshTint(float.PositiveInfinity);

    /// <summary>Forgets any press and shows the tint of the current state at once.</summary>
    protected internal override void OnDisable()
    {
        pressed = false;
        pointerInside = false;
        RefreshTint(float.PositiveInfinity);
    }

    /// <summary>Advances the tint fade by this frame's unscaled seconds.</summary>
    protected internal override void Update() => RefreshTint(Time.UnscaledDeltaTime);

    /// <summary>Starts a press when interactable; the pressed tint shows at once.</summary>
    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable()) return;
        pressed = true;
        pointerInside = true;
        RefreshTint(0);
    }

    /// <summary>Ends the press; the tint goes back at once.</summary>
    public virtual void OnPointerUp(PointerEventData e)
    {
        pressed = false;
        RefreshTint(0);
    }

    /// <summary>Notes that the pointer is over the control, so a held press shows as pressed again.</summary>
    public virtual void OnPointerEnter(PointerEventData e) => pointerInside = true;

    /// <summary>Notes that the pointer left the control, so a held press no longer shows as pressed.</summary>
    public virtual void OnPointerExit(PointerEventData e) => pointerInside = false;

    /// <summary>
    /// Moves the shown tint towards the state's tint by <paramref name="elapsed"/> seconds of fade
    /// and writes it to the target graphic. Only the update advances a fade (events pass 0), so
    /// a fade takes its duration however many events arrive; without a fade the tint switches at once.
    /// </summary>
    void RefreshTint(float elapsed)
    {
        var graphic = TargetGraphic;
        if (graphic == null || graphic.IsDestroyed || Host == null) return;
        if (!tinted || graphic.Color != lastWritten)
        {
            // First tint, or the game set a new colour: that colour is the untinted look.
            baseColor = graphic.Color;
            tinted = true;
            elapsed = float.PositiveInfinity;
        }
        var target = StateColor;
        if (FadeDuration <= 0 || float.IsPositiveInfinity(elapsed)) shownTint = target;
        else if (shownTint != target) shownTint = MoveTowards(shownTint, target, elapsed / FadeDuration);
        lastWritten = baseColor * shownTint;
        graphic.Color = lastWritten;
    }

    static Color MoveTowards(Color from, Color to, float step) => new(
        Step(from.R, to.R, step), Step(from.G, to.G, step), Step(from.B, to.B, step), Step(from.A, to.A, step));

    static float Step(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
