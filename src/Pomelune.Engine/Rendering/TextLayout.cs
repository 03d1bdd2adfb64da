using System.Numerics;

namespace Pomelune.Engine;

/// <summary>What to lay out: the text's size and look, and the rectangle (node space, reference pixels) it goes in.</summary>
public readonly record struct TextLayoutSettings(
    float FontSize,
    TextAnchor Alignment,
    Rect Bounds,
    bool Wrap,
    bool ShrinkToFit = false,
    float MinFontSize = 10f,
    bool Bold = false,
    float LineSpacing = 1f);

/// <summary>One character placed: its left edge and the top of its em box (node space, y up).</summary>
public readonly record struct LaidGlyph(int Codepoint, float X, float Top);

/// <summary>One line: its glyphs (<see cref="Start"/> and <see cref="Count"/> index <see cref="TextLayout.Glyphs"/>), width and top edge.</summary>
public readonly record struct TextLine(int Start, int Count, float Width, float Top);

/// <summary>
/// Lays text out in a rectangle: explicit line breaks, greedy wrapping at spaces and between East
/// Asian characters (a word longer than the line is cut between letters), nine alignments, and
/// shrink-to-fit that picks the largest whole font size, down to a minimum, at which the text fits.
/// Text that still does not fit overflows from its alignment edge. Lines are
/// <see cref="LineHeightFactor"/> × font size × line spacing apart, each character's em box centred
/// in its line. Spaces move the pen but are not emitted as glyphs.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Line pitch at line spacing 1, as a multiple of the font size.</summary>
    public const float LineHeightFactor = 1.25f;

    readonly List<LaidGlyph> glyphs = new();
    readonly List<TextLine> lines = new();

    TextLayout()
    {
    }

    /// <summary>The font size used, in reference pixels (smaller than asked when shrunk to fit).</summary>
    public float FontSize { get; private set; }

    /// <summary>Every placed character but spaces, line by line in reading order.</summary>
    public IReadOnlyList<LaidGlyph> Glyphs => glyphs;

    /// <summary>The lines from top to bottom.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The block of lines: widest line by the lines' total height.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// The lines' boxes together, in node space, as placed: the glyphs are drawn inside it but for
    /// what strays past an em box (accents, descenders, outlines). Empty for text without lines.
    /// </summary>
    public Rect LinesBox { get; private set; }

    /// <summary>False when the text overflows its rectangle even at the size used.</summary>
    public bool Fits { get; private set; }

    /// <summary>The distance between line tops, in reference pixels, for a font size and line spacing.</summary>
    public static float LineHeight(float fontSize, float lineSpacing) => fontSize * LineHeightFactor * lineSpacing;

    /// <summary>Lays <paramref name="text"/> out in the settings' rectangle, measuring with <paramref name="measurer"/>.</summary>
    public static TextLayout Build(string text, in TextLayoutSettings settings, ITextMeasurer measurer)
    {
        var layout = BreakLines(text, settings, measurer, out var codepoints);
        layout.Place(codepoints, settings, measurer);
        return layout;
    }

    /// <summary>
    /// The size text needs at <paramref name="fontSize"/>: its widest line and total height, wrapping
    /// at <paramref name="maxWidth"/> (infinity for no wrapping).
    /// </summary>
    public static Vector2 Measure(string text, float fontSize, ITextMeasurer measurer, float maxWidth = float.PositiveInfinity, bool bold = false, float lineSpacing = 1f)
    {
        var settings = new TextLayoutSettings(fontSize, TextAnchor.UpperLeft, new Rect(0, 0, maxWidth, float.PositiveInfinity), !float.IsPositiveInfinity(maxWidth), Bold: bold, LineSpacing: lineSpacing);
        return BreakLines(text, settings, measurer, out _).Size;
    }

    static TextLayout BreakLines(string text, in TextLayoutSettings settings, ITextMeasurer measurer, out int[] codepoints)
    {
        measurer.Prepare(text, settings.Bold);
        codepoints = Codepoints(text);
        var layout = new TextLayout();
        var s = settings;
        layout.Break(codepoints, s, s.FontSize, measurer);
        if (s.ShrinkToFit && !layout.Fits)
        {
            int lo = (int)MathF.Ceiling(MathF.Max(1f, s.MinFontSize)), hi = (int)MathF.Floor(s.FontSize);
            if (hi >= s.FontSize) hi--;
            int best = lo;
            while (lo <= hi)
            {
                int mid = (lo + hi) / 2;
                layout.Break(codepoints, s, mid, measurer);
                if (layout.Fits) { best = mid; lo = mid + 1; }
                else hi = mid - 1;
            }
            layout.Break(codepoints, s, MathF.Min(best, s.FontSize), measurer);
        }
        return layout;
    }

    /// <summary>True for characters set one em wide and breakable on either side: Hangul, kana, CJK ideographs and full-width forms.</summary>
    public static bool IsWide(int c) =>
        c is >= 0x1100 and <= 0x11FF or >= 0x3000 and <= 0x30FF or >= 0x3130 and <= 0x318F
            or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xAC00 and <= 0xD7A3
            or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFF60 or >= 0xFFE0 and <= 0xFFE6;

    static int[] Codepoints(string text)
    {
        var list = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\r') list.Add(rune.Value);
        }
        return list.ToArray();
    }

    // Splits into lines at `size` (glyph ranges kept in `lines` with Start/Count as codepoint indices) and sets Size and Fits.
    void Break(int[] cps, in TextLayoutSettings s, float size, ITextMeasurer m)
    {
        FontSize = size;
        lines.Clear();
        float maxWidth = s.Wrap ? s.Bounds.Width : float.PositiveInfinity;
        int start = 0;
        for (int i = 0; i <= cps.Length; i++)
        {
            if (i < cps.Length && cps[i] != '\n') continue;
            BreakParagraph(cps, start, i, maxWidth, size, s.Bold, m);
            start = i + 1;
        }
        float widest = 0;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        Size = new Vector2(widest, lines.Count * LineHeight(size, s.LineSpacing));
        const float slack = 0.01f;
        Fits = widest <= s.Bounds.Width + slack && Size.Y <= s.Bounds.Height + slack;
    }

    void BreakParagraph(int[] cps, int start, int end, float maxWidth, float size, bool bold, ITextMeasurer m)
    {
        int lineStart = start, breakAt = -1;
        float width = 0;
        int i = start;
        while (i < end)
        {
            int c = cps[i];
            float advance = m.Advance(c, size, bold);
            if (c == ' ')
            {
                width += advance;
                breakAt = ++i;
                continue;
            }
            if (i > lineStart && (IsWide(c) || IsWide(cps[i - 1]))) breakAt = i;
            if (width + advance > maxWidth && i > lineStart)
            {
                int cut = breakAt > lineStart ? breakAt : i;
                AddLine(cps, lineStart, cut, size, bold, m);
                lineStart = i = cut;
                width = 0;
                breakAt = -1;
                continue;
            }
            width += advance;
            i++;
        }
        AddLine(cps, lineStart, end, size, bold, m);
    }

    void AddLine(int[] cps, int start, int end, float size, bool bold, ITextMeasurer m)
    {
        int visibleEnd = end;
        while (visibleEnd > start && cps[visibleEnd - 1] == ' ') visibleEnd--;
        float width = 0;
        for (int i = start; i < visibleEnd; i++) width += m.Advance(cps[i], size, bold);
        lines.Add(new TextLine(start, end - start, width, 0));
    }

    // Turns codepoint ranges into placed glyphs and aligns lines and block.
    void Place(int[] cps, in TextLayoutSettings s, ITextMeasurer m)
    {
        var (h, v) = Factors(s.Alignment);
        float lineHeight = LineHeight(FontSize, s.LineSpacing);
        float top = s.Bounds.YMax - (s.Bounds.Height - Size.Y) * v;
        glyphs.Clear();
        float left = float.PositiveInfinity, right = float.NegativeInfinity;
        for (int k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            float lineTop = top - k * lineHeight;
            float emTop = lineTop - (lineHeight - FontSize) / 2f;
            float x = s.Bounds.X + (s.Bounds.Width - line.Width) * h;
            left = MathF.Min(left, x);
            right = MathF.Max(right, x + line.Width);
            int first = glyphs.Count;
            for (int i = line.Start; i < line.Start + line.Count; i++)
            {
                int c = cps[i];
                if (c != ' ' && c != '\t') glyphs.Add(new LaidGlyph(c, x, emTop));
                x += m.Advance(c, FontSize, s.Bold);
            }
            lines[k] = new TextLine(first, glyphs.Count - first, line.Width, lineTop);
        }
        LinesBox = lines.Count == 0 ? default : new Rect(left, top - lines.Count * lineHeight, right - left, lines.Count * lineHeight);
    }

    static (float h, float v) Factors(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => (0f, 0f),
        TextAnchor.UpperCenter => (0.5f, 0f),
        TextAnchor.UpperRight => (1f, 0f),
        TextAnchor.MiddleLeft => (0f, 0.5f),
        TextAnchor.MiddleCenter => (0.5f, 0.5f),
        TextAnchor.MiddleRight => (1f, 0.5f),
        TextAnchor.LowerLeft => (0f, 1f),
        TextAnchor.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };
}
