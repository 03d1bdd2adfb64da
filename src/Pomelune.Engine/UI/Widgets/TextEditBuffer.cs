using System.Text;

namespace Pomelune.Engine;

/// <summary>What an input field accepts.</summary>
public enum InputContentType
{
    /// <summary>Any printable text on one line.</summary>
    Standard,

    /// <summary>Digits with an optional leading minus.</summary>
    IntegerNumber,

    /// <summary>Digits with an optional leading minus and one decimal point.</summary>
    DecimalNumber,

    /// <summary>Letters and digits of any script.</summary>
    Alphanumeric,
}

/// <summary>
/// The editing model of a one-line input field: the text, the caret and the rules for what may
/// be typed. It knows nothing of keys or drawing. The caret is an index between UTF-16 units and
/// never splits a surrogate pair; line breaks and tabs in pasted text become spaces, other
/// control characters are dropped, and characters the content type refuses or that would pass
/// <see cref="MaxLength"/> are left out.
/// </summary>
public sealed class TextEditBuffer : ITemplateCopyable
{
    string text = "";
    int caret;
    int maxLength;

    /// <summary>The most UTF-16 units the text may hold; 0 for no limit. A lower limit cuts the text.</summary>
    public int MaxLength
    {
        get => maxLength;
        set
        {
            maxLength = Math.Max(0, value);
            if (maxLength > 0 && text.Length > maxLength) Text = text;
        }
    }

    /// <summary>What may be typed from now on; text already there is not filtered again.</summary>
    public InputContentType ContentType { get; set; } = InputContentType.Standard;

    /// <summary>The text; a new value is filtered by the rules and the caret kept inside it.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = "";
            caret = 0;
            Insert(value ?? "");
        }
    }

    /// <summary>The caret's index in <see cref="Text"/>, 0 to its length.</summary>
    public int Caret
    {
        get => caret;
        set
        {
            caret = Math.Clamp(value, 0, text.Length);
            if (caret > 0 && caret < text.Length && char.IsSurrogatePair(text[caret - 1], text[caret])) caret--;
        }
    }

    /// <summary>Inserts what the rules accept of <paramref name="input"/> at the caret; true when the text changed.</summary>
    public bool Insert(string input)
    {
        var sb = new StringBuilder(text, text.Length + input.Length);
        int at = caret;
        bool changed = false;
        for (int i = 0; i < input.Length; i++)
        {
            char c = input[i];
            if (c == '\r' && i + 1 < input.Length && input[i + 1] == '\n') continue; // one space for a CRLF
            if (c is '\r' or '\n' or '\t') c = ' ';
            string piece;
            if (char.IsHighSurrogate(c) && i + 1 < input.Length && char.IsLowSurrogate(input[i + 1]))
            {
                piece = input.Substring(i++, 2);
            }
            else if (char.IsSurrogate(c) || char.IsControl(c))
            {
                continue;
            }
            else
            {
                piece = c.ToString();
            }
            if (maxLength > 0 && sb.Length + piece.Length > maxLength) break;
            if (!Accepts(sb, at, piece)) continue;
            sb.Insert(at, piece);
            at += piece.Length;
            changed = true;
        }
        if (!changed) return false;
        text = sb.ToString();
        caret = at;
        return true;
    }

    /// <summary>Deletes the character before the caret; true when there was one.</summary>
    public bool Backspace()
    {
        if (caret == 0) return false;
        int n = PairBefore(caret) ? 2 : 1;
        text = text.Remove(caret - n, n);
        caret -= n;
        return true;
    }

    /// <summary>Deletes the character after the caret; true when there was one.</summary>
    public bool Delete()
    {
        if (caret >= text.Length) return false;
        text = text.Remove(caret, PairAfter(caret) ? 2 : 1);
        return true;
    }

    /// <summary>Moves the caret one character left (a surrogate pair counts as one); nothing at the start.</summary>
    public void MoveLeft()
    {
        if (caret > 0) caret -= PairBefore(caret) ? 2 : 1;
    }

    /// <summary>Moves the caret one character right (a surrogate pair counts as one); nothing at the end.</summary>
    public void MoveRight()
    {
        if (caret < text.Length) caret += PairAfter(caret) ? 2 : 1;
    }

    /// <summary>Moves the caret to the start of the text.</summary>
    public void MoveHome() => caret = 0;

    /// <summary>Moves the caret to the end of the text.</summary>
    public void MoveEnd() => caret = text.Length;

    bool PairBefore(int at) => at >= 2 && char.IsSurrogatePair(text[at - 2], text[at - 1]);

    bool PairAfter(int at) => at + 1 < text.Length && char.IsSurrogatePair(text[at], text[at + 1]);

    /// <summary>Whether <paramref name="piece"/> (one character, or one surrogate pair) may go at <paramref name="at"/> in <paramref name="current"/>.</summary>
    bool Accepts(StringBuilder current, int at, string piece)
    {
        char c = piece[0];
        switch (ContentType)
        {
            case InputContentType.IntegerNumber:
                return char.IsAsciiDigit(c) && !MinusAt(current, at) || c == '-' && CanTakeMinus(current, at);
            case InputContentType.DecimalNumber:
                return char.IsAsciiDigit(c) && !MinusAt(current, at)
                       || c == '-' && CanTakeMinus(current, at)
                       || c == '.' && !Contains(current, '.') && !MinusAt(current, at);
            case InputContentType.Alphanumeric:
                return piece.Length == 1 ? char.IsLetterOrDigit(c) : char.IsLetterOrDigit(piece, 0);
            default:
                return true;
        }
    }

    // Nothing may go before a leading minus.
    static bool MinusAt(StringBuilder s, int at) => at == 0 && s.Length > 0 && s[0] == '-';

    static bool CanTakeMinus(StringBuilder s, int at) => at == 0 && !(s.Length > 0 && s[0] == '-');

    static bool Contains(StringBuilder s, char c)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] == c) return true;
        }
        return false;
    }

    object ITemplateCopyable.CopyForTemplate(ITemplateRemapper remapper) => new TextEditBuffer
    {
        text = text,
        caret = caret,
        maxLength = maxLength,
        ContentType = ContentType,
    };
}
