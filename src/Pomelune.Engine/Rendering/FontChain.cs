namespace Pomelune.Engine;

/// <summary>One font file in a chain, in regular or bold weight.</summary>
public sealed record FontFace(int Index, FontFile File, bool Bold);

/// <summary>
/// Decides which font draws each character. The first face is the preferred friendly sans for
/// Latin text; when a character is missing from every face loaded so far, fontconfig is asked for a
/// font that has it — Korean and Japanese families first for Hangul, kana and kanji — and the face
/// joins the chain. Faces are found only for characters actually drawn, so a Latin-only game never
/// looks for East Asian fonts. A character no font has is drawn by the first face.
/// Returns null when no font is installed at all (the built-in font takes over).
/// </summary>
public sealed class FontChain
{
    /// <summary>Lookups allowed for characters that no loaded face has, so stray symbols cannot keep starting processes.</summary>
    public const int MaxFallbackLookups = 24;

    /// <summary>Rounded, friendly families first; the generic family ends every list.</summary>
    public static readonly string[] LatinFamilies =
    {
        "M PLUS Rounded 1c", "Rounded Mplus 1c", "Nunito", "Varela Round", "Quicksand", "Comfortaa", "Fredoka",
        "Baloo 2", "NanumSquareRound", "M PLUS 2", "Ubuntu", "Noto Sans", "DejaVu Sans",
    };

    /// <summary>Families asked for first when a Hangul character is missing, rounded ones first.</summary>
    public static readonly string[] HangulFamilies =
    {
        "NanumSquareRound", "NanumBarunGothic", "NanumGothic", "Noto Sans CJK KR", "Noto Sans KR", "UnDotum", "Baekmuk Gulim",
    };

    /// <summary>Families asked for first when a kana or kanji character is missing, rounded ones first.</summary>
    public static readonly string[] JapaneseFamilies =
    {
        "M PLUS Rounded 1c", "Rounded Mplus 1c", "M PLUS 2", "M PLUS 1", "Noto Sans CJK JP", "Noto Sans JP",
        "IPAexGothic", "IPAGothic", "TakaoGothic", "VL Gothic",
    };

    readonly IFontLocator locator;
    readonly List<FontFace> faces = new();
    readonly Dictionary<(int, bool), FontFace?> byCodepoint = new();
    readonly bool[] primaryLooked = new bool[2];
    readonly bool[] japaneseLooked = new bool[2];
    readonly FontFace?[] japaneseFaces = new FontFace?[2];
    int fallbackLookups;

    /// <summary>An empty chain that finds its faces through <paramref name="locator"/> as characters are asked for.</summary>
    public FontChain(IFontLocator locator) => this.locator = locator;

    /// <summary>Faces found so far, in the order they were added.</summary>
    public IReadOnlyList<FontFace> Faces => faces;

    /// <summary>The face that draws <paramref name="codepoint"/>, or null when there is no font at all.</summary>
    public FontFace? FaceFor(int codepoint, bool bold)
    {
        if (byCodepoint.TryGetValue((codepoint, bold), out var known)) return known;
        var face = Resolve(codepoint, bold);
        byCodepoint[(codepoint, bold)] = face;
        return face;
    }

    FontFace? Resolve(int codepoint, bool bold)
    {
        var primary = Primary(bold);
        if (primary == null) return null;
        if (IsJapanese(codepoint) && JapaneseFace(codepoint, bold) is { } japanese) return japanese;
        foreach (var f in faces)
        {
            if (f.Bold == bold && f.File.Coverage.Contains(codepoint)) return f;
        }
        if (fallbackLookups >= MaxFallbackLookups) return primary;
        fallbackLookups++;
        var found = locator.Find(Pattern(FamiliesFor(codepoint), codepoint, bold));
        if (found == null || !found.Coverage.Contains(codepoint)) return primary;
        return Add(found, bold);
    }

    /// <summary>
    /// Kana, kanji and Japanese punctuation all come from one Japanese face when there is one,
    /// even where an earlier face (a Korean font with some kana) has the character: mixing two
    /// fonts in a Japanese word draws its kanji and kana at different sizes and weights.
    /// </summary>
    FontFace? JapaneseFace(int codepoint, bool bold)
    {
        var slot = bold ? 1 : 0;
        if (!japaneseLooked[slot])
        {
            japaneseLooked[slot] = true;
            if (fallbackLookups < MaxFallbackLookups)
            {
                fallbackLookups++;
                // A face that has both kana and kanji is a Japanese face.
                var found = locator.Find(Pattern(JapaneseFamilies, 0x5B57, bold));
                if (found != null && found.Coverage.Contains(0x5B57) && found.Coverage.Contains(0x304B)) japaneseFaces[slot] = Add(found, bold);
            }
        }
        var face = japaneseFaces[slot];
        return face != null && face.File.Coverage.Contains(codepoint) ? face : null;
    }

    static bool IsJapanese(int c) => ReferenceEquals(FamiliesFor(c), JapaneseFamilies);

    FontFace? Primary(bool bold)
    {
        foreach (var f in faces)
        {
            if (f.Bold == bold) return f;
        }
        if (primaryLooked[bold ? 1 : 0]) return null;
        primaryLooked[bold ? 1 : 0] = true;
        var file = locator.Find(Pattern(LatinFamilies, 'A', bold));
        return file == null ? null : Add(file, bold);
    }

    FontFace Add(FontFile file, bool bold)
    {
        var existing = faces.Find(f => f.Bold == bold && f.File.Path == file.Path);
        if (existing != null) return existing;
        var face = new FontFace(faces.Count, file, bold);
        faces.Add(face);
        return face;
    }

    static IReadOnlyList<string> FamiliesFor(int c) => c switch
    {
        >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7A3 => HangulFamilies,
        >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF => JapaneseFamilies,
        _ => LatinFamilies,
    };

    /// <summary>A fontconfig pattern: the families in order, then any sans, having the character, in the weight.</summary>
    public static string Pattern(IReadOnlyList<string> families, int codepoint, bool bold)
    {
        var names = string.Join(",", families.Select(FontConfigLocator.EscapeFamily));
        return $"{names},sans-serif:charset={codepoint:x}:weight={(bold ? "bold" : "regular")}";
    }
}
