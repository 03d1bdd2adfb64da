/*
 * Tests text entry at two levels: InputField, driven through a headless host by clicks, keys and
 * typed text, and TextEditBuffer, called directly for its filtering and caret rules. The nested
 * Field class wires an input field to a label, caret and placeholder and records what its two
 * events report. A field takes input only while it is editing, so tests call Focus before they
 * type. Events queued on Host.Script before one Step share a frame, which the ordering and
 * shortcut tests rely on.
 */
using System.Numerics;
using Pomelune.Engine.Tests.Events;

namespace Pomelune.Engine.Tests.UI;

public class InputFieldTests
{
    /// <summary>
    /// Owns the fixture, so each test holds it in a using declaration. Changed and Ended collect
    /// the event texts in the order they were raised.
    /// </summary>
    sealed class Field : IDisposable
    {
        public readonly EventFixture F = new();
        public readonly InputField Input;
        public readonly Label View;
        public readonly Node Caret;
        public readonly Node Elsewhere;
        public readonly List<string> Changed = new();
        public readonly List<string> Ended = new();

        public Field()
        {
            var node = F.Box(F.Canvas, "name", new Vector2(0, 200), new Vector2(400, 60));
            Input = node.AddComponent<InputField>();
            Input.TargetGraphic = node.GetComponent<HitBox>();
            var textNode = node.AddChild("text");
            textNode.Stretch(10, 0, 10, 0);
            View = textNode.AddComponent<Label>();
            View.FontSize = 20;
            View.Alignment = TextAnchor.MiddleLeft;
            Caret = textNode.AddChild("caret");
            Input.TextLabel = View;
            Input.Caret = Caret;
            Input.Placeholder = F.Box(node, "hint", new Vector2(0, 200), new Vector2(300, 40)).GetComponent<HitBox>();
            // The hint is a box of its own inside the field; as a raycast target it could take the
            // click meant for the field.
            Input.Placeholder!.RaycastTarget = false;
            Input.OnValueChanged.AddListener(Changed.Add);
            Input.OnEndEdit.AddListener(Ended.Add);
            // Well below the field, which sits at y 200 and is 60 high, so a click here is outside
            // it.
            Elsewhere = F.Box("elsewhere", new Vector2(0, -300));
            F.Host.Step();
        }

        public HeadlessHost Host => F.Host;

        /// <summary>
        /// Goes through a real click instead of setting state, so it leaves a field that is not
        /// interactable unfocused.
        /// </summary>
        public void Focus() => Host.Click(Input.Node);

        public void Keys(params Key[] keys)
        {
            foreach (var k in keys) Host.PressKey(k);
        }

        public void Dispose() => F.Dispose();
    }

    [Fact]
    public void Typing_erasing_and_moving_the_caret_edit_at_the_caret_until_enter_ends_the_edit()
    {
        using var f = new Field();
        // Nothing is focused yet, so this text must be lost and not kept for later.
        f.Host.Type("ignored");
        Assert.Equal("", f.Input.Text);

        f.Focus();
        Assert.True(f.Input.IsEditing);
        Assert.Same(f.Input.Node, f.Host.Events.CurrentSelected);
        f.Host.Type("Momo");
        f.Keys(Key.Backspace);
        Assert.Equal("Mom", f.Input.Text);
        // From the end of "Mom" the caret goes from 3 to 1; "i" then lands after the "M" and
        // leaves the caret at 2.
        f.Keys(Key.Left, Key.Left);
        f.Host.Type("i");
        Assert.Equal("Miom", f.Input.Text);
        Assert.Equal(2, f.Input.CaretPosition);
        // Delete at the start removes the "M" after the caret, and End moves the caret behind
        // "iom" for the next character.
        f.Keys(Key.Home, Key.Delete, Key.End);
        f.Host.Type("!");
        Assert.Equal("iom!", f.Input.Text);
        // Typing "Momo" reports once, with the finished text, and moves of the caret alone report
        // nothing.
        Assert.Equal(new[] { "Momo", "Mom", "Miom", "iom", "iom!" }, f.Changed);
        Assert.Equal("iom!", f.View.Text);
        Assert.Empty(f.Ended);

        f.Keys(Key.Enter);
        Assert.Equal(new[] { "iom!" }, f.Ended);
        Assert.False(f.Input.IsEditing);
        // Enter also gives up the selection, so the "x" typed next has no field to go to.
        Assert.Null(f.Host.Events.CurrentSelected);
        f.Host.Type("x");
        Assert.Equal("iom!", f.Input.Text);
    }

    [Fact]
    public void Keys_and_text_in_one_frame_apply_in_the_order_they_came()
    {
        using var f = new Field();
        f.Focus();
        // The order decides the result: a, ab, a, ac. Handling the key before all text would give
        // "abc", and after all text "ab".
        f.Host.Script.Enqueue(InputEvent.Text('a'));
        f.Host.Script.Enqueue(InputEvent.Text('b'));
        f.Host.Script.Enqueue(InputEvent.KeyDown(Key.Backspace));
        f.Host.Script.Enqueue(InputEvent.Text('c'));
        f.Host.Step();
        Assert.Equal("ac", f.Input.Text);
        // One frame reports one change, with its final text; the states in between are not heard.
        Assert.Equal(new[] { "ac" }, f.Changed);
    }

    [Fact]
    public void A_tap_elsewhere_ends_the_edit_and_the_field_stops_listening()
    {
        using var f = new Field();
        f.Focus();
        f.Host.Type("Pomme");
        f.Host.Click(f.Elsewhere);
        Assert.Equal(new[] { "Pomme" }, f.Ended);
        Assert.False(f.Input.IsEditing);
        f.Host.Type("s");
        Assert.Equal("Pomme", f.Input.Text);

        f.Focus();
        Assert.True(f.Input.IsEditing);
        // Focusing again puts the caret at the end of the kept text, 5 for "Pomme".
        Assert.Equal(5, f.Input.CaretPosition);
    }

    [Fact]
    public void Ctrl_v_pastes_at_the_caret_on_one_line_within_the_length_limit()
    {
        using var f = new Field();
        f.Input.MaxLength = 8;
        // Holds a line break and a tab, which a single-line field cannot keep. Each becomes one
        // space, with \r\n counting as one break, so "Hi" plus "Bo ba by" is cut after 8
        // characters to "HiBo ba ".
        f.Host.Clipboard.SetText("Bo\r\nba\tby");
        f.Focus();
        f.Host.Type("Hi");
        // V without Control neither pastes nor types a letter; characters come from text events,
        // not from key events.
        f.Keys(Key.V);
        Assert.Equal("Hi", f.Input.Text);

        // Control has to be down already when V arrives, so the two are queued in this order and
        // released in a later frame.
        f.Host.Script.Enqueue(InputEvent.KeyDown(Key.LeftControl));
        f.Host.Script.Enqueue(InputEvent.KeyDown(Key.V));
        f.Host.Step();
        f.Host.Script.Enqueue(InputEvent.KeyUp(Key.V));
        f.Host.Script.Enqueue(InputEvent.KeyUp(Key.LeftControl));
        f.Host.Step();
        Assert.Equal("HiBo ba ", f.Input.Text);
        Assert.Equal(8, f.Input.CaretPosition);
    }

    /// <summary>The left edge of the label's <paramref name="index"/>th drawn glyph, on the canvas.</summary>
    static float GlyphLeft(Label label, int index) =>
        Vector2.Transform(new Vector2(label.GetLayout().Glyphs[index].X, 0), label.Node.WorldMatrix).X;

    [Theory]
    [InlineData(TextAnchor.MiddleLeft)]
    [InlineData(TextAnchor.MiddleCenter)]
    [InlineData(TextAnchor.UpperRight)]
    public void The_caret_sits_where_the_label_draws_the_next_character(TextAnchor alignment)
    {
        using var f = new Field();
        f.View.Alignment = alignment;
        f.Focus();
        f.Host.Type("Wa yo");
        f.Keys(Key.Home);
        for (int i = 0; i < 4; i++)
        {
            // Glyphs skip the space: caret 0, 1 sit at glyphs 0, 1; caret 3, 4 at glyphs 2, 3.
            var glyph = i < 2 ? i : i - 1;
            // Caret 2 stands before the space, which has no glyph to measure against.
            if (i != 2) Assert.Equal(GlyphLeft(f.View, glyph), f.Caret.CanvasPosition.X, 2);
            f.Keys(Key.Right);
        }
        var line = f.View.GetLayout().Lines[0];
        // Y points up, so the middle of the line is half a line height below its top. The 20
        // matches the FontSize set in Field.
        var lineMiddle = line.Top - TextLayout.LineHeight(20, 1) / 2;
        Assert.Equal(Vector2.Transform(new Vector2(0, lineMiddle), f.View.Node.WorldMatrix).Y, f.Caret.CanvasPosition.Y, 2);
    }

    [Fact]
    public void The_caret_blinks_on_unscaled_time_only_while_editing_and_the_placeholder_shows_when_empty()
    {
        using var f = new Field();
        f.Host.Time.TimeScale = 0;
        Assert.False(f.Caret.ActiveSelf);
        Assert.True(f.Input.Placeholder!.Enabled);

        f.Focus();
        f.Host.Type("abc");
        Assert.True(f.Caret.ActiveSelf);
        Assert.False(f.Input.Placeholder.Enabled);
        // The caret's place after "abc"; erasing one character must move it left of this.
        var end = f.Caret.CanvasPosition.X;
        f.Keys(Key.Backspace);
        Assert.True(f.Caret.CanvasPosition.X < end);

        f.Host.StepSeconds(0.35f); // past half a blink
        Assert.False(f.Caret.ActiveSelf);
        f.Host.Type("d");
        // Typing shows the caret again at once, without waiting for the hidden half of the blink
        // to pass.
        Assert.True(f.Caret.ActiveSelf);

        f.Keys(Key.Enter);
        f.Host.StepSeconds(0.6f);
        Assert.False(f.Caret.ActiveSelf);
        // Setting the text from code updates the placeholder too, with no Step needed.
        f.Input.Text = "";
        Assert.True(f.Input.Placeholder.Enabled);
    }

    [Fact]
    public void A_held_backspace_repeats_after_a_delay_and_stops_on_release()
    {
        using var f = new Field();
        f.Focus();
        f.Host.Type("abcdefghij");
        // No KeyUp follows, so the key stays held through the steps below. The press itself erases
        // one of the ten letters, and the three repeats leave six.
        f.Host.Script.Enqueue(InputEvent.KeyDown(Key.Backspace));
        f.Host.Step();
        Assert.Equal("abcdefghi", f.Input.Text);
        f.Host.StepSeconds(0.45f);
        Assert.Equal("abcdefghi", f.Input.Text);
        f.Host.StepSeconds(0.17f); // repeats at 0.5, 0.55 and 0.6 s
        Assert.Equal("abcdef", f.Input.Text);
        f.Host.Script.Enqueue(InputEvent.KeyUp(Key.Backspace));
        f.Host.StepSeconds(1f);
        Assert.Equal("abcdef", f.Input.Text);
    }

    [Fact]
    public void A_field_that_cannot_be_interacted_with_does_not_edit_and_losing_interaction_ends_an_edit()
    {
        using var f = new Field();
        f.Input.Interactable = false;
        f.Focus();
        Assert.False(f.Input.IsEditing);
        f.Input.Interactable = true;
        f.Focus();
        Assert.True(f.Input.IsEditing);

        f.Host.Type("zz");
        // The group is added in the middle of an edit. The field notices on the next Step and ends
        // the edit in the usual way, so OnEndEdit still receives "zz".
        f.Input.Node.AddComponent<CanvasGroup>().Interactable = false;
        f.Host.Step();
        Assert.False(f.Input.IsEditing);
        Assert.Equal(new[] { "zz" }, f.Ended);
    }

    [Fact]
    public void A_copied_field_edits_its_own_text_in_its_own_label()
    {
        using var f = new Field();
        f.Input.Text = "abc";
        var copy = Templates.Instantiate(f.Input.Node, f.F.Canvas).GetComponent<InputField>()!;
        // Moved away from the source field at y 200, so that the click below reaches only the
        // copy.
        copy.Node.CanvasPosition = new Vector2(0, 450);
        Assert.NotSame(f.View, copy.TextLabel);
        f.Host.Click(copy.Node);
        f.Host.Type("d");
        Assert.Equal("abcd", copy.Text);
        Assert.Equal("abcd", copy.TextLabel!.Text);
        Assert.Equal("abc", f.Input.Text);
        // Both the source's text and its label are checked, since a copy still tied to the old
        // label would show "abcd" here.
        Assert.Equal("abc", f.View.Text);
    }

    /// <summary>
    /// A limit of 0 means no limit. Standard drops the control character and turns the line break
    /// into a space; the number types keep a minus only at the front, and DecimalNumber only the
    /// first point; Alphanumeric keeps letters of other scripts but not spaces or "!". Length
    /// counts UTF-16 units, so the emoji takes two: after "ab" it does not fit in 3 and is left out
    /// whole, while in 4 it fits and the "c" does not.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "a\u0007b\nc", "ab c")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12-3a4", "-1234")]
    [InlineData(InputContentType.DecimalNumber, 0, "3.1.4-", "3.14")]
    [InlineData(InputContentType.Alphanumeric, 0, "모모 ちゃん!", "모모ちゃん")]
    [InlineData(InputContentType.Standard, 3, "ab\U0001F353", "ab")]
    [InlineData(InputContentType.Standard, 4, "ab\U0001F353c", "ab\U0001F353")]
    public void Content_rules_and_the_length_limit_filter_what_goes_in(InputContentType type, int maxLength, string input, string expected)
    {
        var buffer = new TextEditBuffer { ContentType = type, MaxLength = maxLength };
        buffer.Insert(input);
        Assert.Equal(expected, buffer.Text);
        Assert.Equal(expected.Length, buffer.Caret);
    }

    [Fact]
    public void The_caret_never_splits_a_surrogate_pair()
    {
        // Four UTF-16 units: a, the two halves of the pair, b. Valid caret places are 0, 1, 3 and
        // 4, so two moves left from the end give 3 and then 1.
        var buffer = new TextEditBuffer { Text = "a\U0001F353b" };
        buffer.MoveLeft();
        buffer.MoveLeft();
        Assert.Equal(1, buffer.Caret);
        // Position 2 lies between the halves and is moved back to 1, the start of the pair.
        buffer.Caret = 2;
        Assert.Equal(1, buffer.Caret);
        buffer.MoveEnd();
        buffer.MoveLeft();
        // The caret is at 3, just behind the pair. Backspace takes both halves in one go; removing
        // one would leave a broken character.
        Assert.True(buffer.Backspace());
        Assert.Equal("ab", buffer.Text);
        buffer.MoveHome();
        buffer.Insert("-");
        Assert.Equal("-ab", buffer.Text);
    }
}
