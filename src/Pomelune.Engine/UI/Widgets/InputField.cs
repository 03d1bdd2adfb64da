using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// A one-line text field. A tap selects it through the event system and starts the edit; typed
/// text goes in at the caret, Backspace and Delete remove a character, Left, Right, Home and End
/// move the caret, and Ctrl+V pastes from the host's clipboard. Enter, or the field losing the
/// selection (a tap elsewhere, the field turned off or made non-interactable), ends the edit and
/// runs <see cref="OnEndEdit"/>. <see cref="OnValueChanged"/> runs once per frame in which an
/// edit changed the text. Held Backspace, Delete and arrow keys repeat.
///
/// Editing rules (length, content type) live in <see cref="TextEditBuffer"/>. The text is shown
/// in <see cref="TextLabel"/> on one line; <see cref="Placeholder"/> is shown while the text is
/// empty, and the <see cref="Caret"/> node is placed at the caret, where the label lays out the
/// next character, and blinks there while editing. Text wider than the label runs past its edge;
/// give the field a <see cref="RectMask"/> to clip it. The caret's blink and key repeat run on
/// unscaled time.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler, IDeselectHandler
{
    const float RepeatDelay = 0.5f;
    const float RepeatInterval = 0.05f;

    static readonly Key[] RepeatingKeys = { Key.Backspace, Key.Delete, Key.Left, Key.Right };

    readonly TextEditBuffer buffer = new();
    Label? textLabel;
    Graphic? placeholder;
    Node? caret;
    [NotCopied] bool editing;
    [NotCopied] double blinkStart;
    [NotCopied] Key repeatKey;
    [NotCopied] double nextRepeat;

    /// <summary>Runs with the text after an edit or an assignment to <see cref="Text"/> changed it.</summary>
    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Runs with the text when an edit ends.</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    /// <summary>Where the text is shown (set to one line, no wrapping); null to show nothing.</summary>
    public Label? TextLabel
    {
        get => textLabel;
        set
        {
            textLabel = value;
            if (value != null) value.Wrap = false;
            Refresh();
        }
    }

    /// <summary>Shown while the text is empty (enabled), hidden otherwise (disabled).</summary>
    public Graphic? Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            Refresh();
        }
    }

    /// <summary>The caret: a node whose pivot is put at the caret, centred on the line of text; active only while its blink shows it.</summary>
    public Node? Caret
    {
        get => caret;
        set
        {
            caret = value;
            Refresh();
        }
    }

    /// <summary>Caret blinks per second; 0 keeps it on.</summary>
    public float CaretBlinkRate { get; set; } = 1.7f;

    /// <summary>The field's text. An assignment is filtered by the field's rules, puts the caret after it, and runs <see cref="OnValueChanged"/> when the text changes.</summary>
    public string Text
    {
        get => buffer.Text;
        set
        {
            var before = buffer.Text;
            buffer.Text = value;
            Refresh();
            if (buffer.Text != before) OnValueChanged.Invoke(buffer.Text, this);
        }
    }

    /// <summary>Sets the text without running <see cref="OnValueChanged"/>.</summary>
    public void SetTextWithoutNotify(string value)
    {
        buffer.Text = value;
        Refresh();
    }

    /// <summary>The most UTF-16 units the text may hold; 0 for no limit.</summary>
    public int MaxLength
    {
        get => buffer.MaxLength;
        set { buffer.MaxLength = value; Refresh(); }
    }

    /// <summary>What may be typed from now on; text already there is not filtered again.</summary>
    public InputContentType ContentType
    {
        get => buffer.ContentType;
        set => buffer.ContentType = value;
    }

    /// <summary>The caret's index in <see cref="Text"/>.</summary>
    public int CaretPosition
    {
        get => buffer.Caret;
        set { buffer.Caret = value; RestartBlink(); }
    }

    /// <summary>True while the field is being edited.</summary>
    public bool IsEditing => editing;

    /// <summary>Starts the edit when the field is selected and interactable.</summary>
    public void OnSelect() => BeginEdit();

    /// <summary>A field that was selected while it could not be edited starts its edit when pressed again.</summary>
    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        BeginEdit();
    }

    void BeginEdit()
    {
        if (editing || !IsInteractable()) return;
        editing = true;
        buffer.MoveEnd();
        repeatKey = Key.None;
        RestartBlink();
        Refresh();
    }

    /// <summary>Ends the edit when the field loses the selection.</summary>
    public void OnDeselect() => EndEdit();

    /// <summary>Ends the edit: the field gives up the selection and <see cref="OnEndEdit"/> runs. Nothing happens when not editing.</summary>
    public void EndEdit()
    {
        if (!editing) return;
        editing = false;
        ShowCaret(false);
        var events = Host?.Events;
        if (events != null && events.CurrentSelected == Node) events.SetSelected(null);
        OnEndEdit.Invoke(buffer.Text, this);
    }

    /// <summary>Ends the edit when the field is made non-interactable.</summary>
    protected override void OnInteractableChanged()
    {
        if (!Interactable) EndEdit();
    }

    /// <summary>Shows the text, placeholder and caret for the current state.</summary>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    /// <summary>Ends the edit.</summary>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    /// <summary>While editing: applies the frame's typing and keys, repeats a held editing key, and blinks the caret.</summary>
    protected internal override void Update()
    {
        base.Update();
        if (!editing) return;
        if (!IsInteractable())
        {
            EndEdit(); // an enclosing canvas group turned interaction off
            return;
        }
        var input = RequireHost().Input;
        var before = buffer.Text;
        if (!ApplyInput(input)) return;
        RepeatHeldKey(input);
        if (buffer.Text != before) OnValueChanged.Invoke(buffer.Text, this);
        Refresh();
    }

    /// <summary>Applies the frame's typing and keys in the order they came; false when Enter ended the edit.</summary>
    bool ApplyInput(InputState input)
    {
        var typed = new System.Text.StringBuilder();
        foreach (var e in input.Events)
        {
            if (e.Kind == InputEventKind.Text)
            {
                typed.Append(e.Character); // kept together so a surrogate pair arrives whole
                continue;
            }
            if (e.Kind != InputEventKind.KeyDown) continue;
            Flush(typed);
            if (e.Key == Key.Enter)
            {
                EndEdit();
                return false;
            }
            if (e.Key == Key.V && input.ControlHeld) Paste();
            else if (Edit(e.Key) && Array.IndexOf(RepeatingKeys, e.Key) >= 0)
            {
                repeatKey = e.Key;
                nextRepeat = Time.UnscaledTime + RepeatDelay;
            }
        }
        Flush(typed);
        return true;
    }

    void Flush(System.Text.StringBuilder typed)
    {
        if (typed.Length == 0) return;
        if (buffer.Insert(typed.ToString())) RestartBlink();
        typed.Clear();
    }

    void Paste()
    {
        var text = RequireHost().Clipboard.GetText();
        if (!string.IsNullOrEmpty(text) && buffer.Insert(text)) RestartBlink();
    }

    /// <summary>Applies an editing key; false for keys that do not edit.</summary>
    bool Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace: buffer.Backspace(); break;
            case Key.Delete: buffer.Delete(); break;
            case Key.Left: buffer.MoveLeft(); break;
            case Key.Right: buffer.MoveRight(); break;
            case Key.Home: buffer.MoveHome(); break;
            case Key.End: buffer.MoveEnd(); break;
            default: return false;
        }
        RestartBlink();
        return true;
    }

    void RepeatHeldKey(InputState input)
    {
        if (repeatKey == Key.None) return;
        if (!input.GetKey(repeatKey))
        {
            repeatKey = Key.None;
            return;
        }
        var now = Time.UnscaledTime;
        while (now >= nextRepeat)
        {
            Edit(repeatKey);
            nextRepeat += RepeatInterval;
        }
    }

    void RestartBlink() => blinkStart = Host?.Time.UnscaledTime ?? 0;

    /// <summary>Shows the text, the placeholder and the caret as the state says.</summary>
    void Refresh()
    {
        if (textLabel is { IsDestroyed: false }) textLabel.Text = buffer.Text;
        if (placeholder is { IsDestroyed: false }) placeholder.Enabled = buffer.Text.Length == 0;
        bool on = editing && (CaretBlinkRate <= 0 || (Time.UnscaledTime - blinkStart) * CaretBlinkRate % 1.0 < 0.5);
        ShowCaret(on);
    }

    void ShowCaret(bool on)
    {
        if (caret is not { IsDestroyed: false }) return;
        if (on && textLabel is { IsDestroyed: false }) caret.CanvasPosition = CaretPoint(textLabel);
        caret.SetActive(on);
    }

    /// <summary>The caret's canvas point: the label's line start, as its layout aligns it, plus the advance of the text before the caret.</summary>
    Vector2 CaretPoint(Label label)
    {
        var layout = label.GetLayout();
        var line = layout.Lines[0];
        var measurer = Host?.Renderer.TextMeasurer ?? HeadlessTextMeasurer.Instance;
        var rect = label.Node.LocalRect;
        // Left, centre and right columns of the nine alignments; lines are aligned by their width without trailing spaces.
        var column = (int)label.Alignment % 3 * 0.5f;
        var x = rect.X + (rect.Width - line.Width) * column;
        foreach (var rune in buffer.Text.AsSpan(0, buffer.Caret).EnumerateRunes())
        {
            x += measurer.Advance(rune.Value, layout.FontSize, label.Bold);
        }
        var y = line.Top - TextLayout.LineHeight(layout.FontSize, label.LineSpacing) / 2;
        return Vector2.Transform(new Vector2(x, y), label.Node.WorldMatrix);
    }
}
