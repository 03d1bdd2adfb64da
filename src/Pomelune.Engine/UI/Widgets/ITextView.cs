namespace Pomelune.Engine;

/// <summary>
/// What an input field shows its text through: a one-line, left-aligned run of text (a label)
/// that can say how wide a piece of text is, so the field can place its caret.
/// </summary>
public interface ITextView
{
    /// <summary>The text shown.</summary>
    string Text { get; set; }

    /// <summary>The node the text is laid out in; the caret is placed in its space.</summary>
    Node Node { get; }

    /// <summary>The width of <paramref name="text"/> as it would be drawn, in the node's reference pixels.</summary>
    float MeasureWidth(string text);
}
