namespace Pomelune.Engine;

/// <summary>
/// The fonts as the renderer uses them: which face draws each character (<see cref="FontChain"/>),
/// advances for layout, and glyph bitmaps in the texture pages. Advances are taken at one size
/// (<see cref="MetricsPixels"/>) and scaled, so layout does not change with the window's size.
/// Bitmaps are rasterised at the nearest size bucket at or above the size on screen, only for the
/// characters drawn, several at a time. With no font installed the built-in font draws everything.
/// Outlined text draws its outline in one pass from glyphs grown by the outline's width
/// (<see cref="Glyph"/> with an outline), kept beside the plain ones.
/// </summary>
internal sealed class FontLibrary : ITextMeasurer
{
    public const int MetricsPixels = 64;

    /// <summary>Pixel sizes glyphs are rasterised at.</summary>
    public static readonly int[] Buckets = { 10, 12, 14, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 256 };

    const int BuiltinFace = -1;

    readonly FontChain chain;
    readonly TexturePageCache pages;
    readonly Func<Logger> log;
    readonly Func<IGlyphSource?> builtinFactory;
    readonly Dictionary<int, IGlyphSource?> sources = new();
    readonly Dictionary<(int Face, int Codepoint), float> advances = new();
    readonly Dictionary<GlyphKey, GlyphEntry> glyphs = new();
    readonly List<int> missing = new();
    IGlyphSource? builtin;
    bool builtinLoaded;

    public FontLibrary(FontChain chain, TexturePageCache pages, Func<Logger> log, Func<IGlyphSource?> builtinFactory)
    {
        this.chain = chain;
        this.pages = pages;
        this.log = log;
        this.builtinFactory = builtinFactory;
    }

    /// <summary>Glyph bitmaps rasterised so far (for tests and figures).</summary>
    public int RasterisedGlyphs { get; private set; }

    public static int BucketFor(float pixels)
    {
        foreach (var b in Buckets)
        {
            if (b >= pixels) return b;
        }
        return Buckets[^1];
    }

    public float Advance(int codepoint, float fontSize, bool bold)
    {
        if (codepoint == '\t') return 4 * Advance(' ', fontSize, bold);
        if (codepoint < ' ') return 0f;
        int face = FaceOf(codepoint, bold);
        if (!advances.TryGetValue((face, codepoint), out var perEm))
        {
            LoadAdvances(face, new[] { codepoint });
            perEm = advances[(face, codepoint)];
        }
        return perEm * fontSize;
    }

    public void Prepare(string text, bool bold)
    {
        Dictionary<int, List<int>>? byFace = null;
        foreach (var rune in text.EnumerateRunes())
        {
            int c = rune.Value;
            if (c < ' ') continue;
            int face = FaceOf(c, bold);
            if (advances.ContainsKey((face, c))) continue;
            byFace ??= new Dictionary<int, List<int>>();
            if (!byFace.TryGetValue(face, out var list)) byFace[face] = list = new List<int>();
            if (!list.Contains(c)) list.Add(c);
        }
        if (byFace == null) return;
        foreach (var (face, list) in byFace) LoadAdvances(face, list.ToArray());
    }

    /// <summary>
    /// The glyph of a character at a bucket size, grown by <paramref name="outlineHalfPixels"/> half
    /// bitmap pixels on every side when above 0 (a round outline: drawn in the outline's colour
    /// under the plain glyph, it makes the whole outline in one quad). The bitmap is rasterised and
    /// placed in a page when missing.
    /// </summary>
    public GlyphEntry Glyph(int codepoint, bool bold, int bucket, long frame, int outlineHalfPixels = 0)
    {
        var key = new GlyphKey(FaceOf(codepoint, bold), codepoint, bucket, outlineHalfPixels);
        if (!glyphs.TryGetValue(key, out var entry) || entry.Region is { IsReleased: true })
        {
            entry = Rasterise(key, frame);
            glyphs[key] = entry;
        }
        else if (entry.Region != null) TexturePageCache.Touch(entry.Region, frame);
        return entry;
    }

    /// <summary>The half bitmap pixels an outline of <paramref name="width"/> reference pixels takes on glyphs of a bucket drawn at <paramref name="fontSize"/>.</summary>
    public static int OutlineHalfPixels(float width, float fontSize, int bucket) =>
        width <= 0 || fontSize <= 0 ? 0 : Math.Max(1, (int)MathF.Round(2f * width * bucket / fontSize));

    /// <summary>Rasterises in one go every glyph of a laid-out text (grown by <paramref name="outline"/> half pixels when above 0) that is not in the pages yet.</summary>
    public void PrepareGlyphs(IReadOnlyList<LaidGlyph> laid, bool bold, int bucket, long frame, int outline = 0)
    {
        Dictionary<int, List<int>>? byFace = null;
        foreach (var g in laid)
        {
            int face = FaceOf(g.Codepoint, bold);
            if (glyphs.TryGetValue(new GlyphKey(face, g.Codepoint, bucket, outline), out var e) && e.Region is not { IsReleased: true }) continue;
            byFace ??= new Dictionary<int, List<int>>();
            if (!byFace.TryGetValue(face, out var list)) byFace[face] = list = new List<int>();
            if (!list.Contains(g.Codepoint)) list.Add(g.Codepoint);
        }
        if (byFace == null) return;
        foreach (var (face, list) in byFace) RasteriseMany(face, list, bucket, outline, frame);
    }

    int FaceOf(int codepoint, bool bold) => chain.FaceFor(codepoint, bold)?.Index ?? BuiltinFace;

    IGlyphSource? SourceOf(int face)
    {
        if (face == BuiltinFace) return Builtin();
        if (sources.TryGetValue(face, out var source)) return source;
        var path = chain.Faces[face].File.Path;
        try
        {
            source = new TrueTypeGlyphSource(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log().Error($"font {path} could not be read: {e.Message}");
            source = null;
        }
        sources[face] = source;
        return source;
    }

    IGlyphSource? Builtin()
    {
        if (builtinLoaded) return builtin;
        builtinLoaded = true;
        builtin = builtinFactory();
        return builtin;
    }

    void LoadAdvances(int face, int[] codepoints)
    {
        var bitmaps = new GlyphBitmap[codepoints.Length];
        var source = Rasterise(face, codepoints, MetricsPixels, bitmaps);
        float em = source?.EmPixels(MetricsPixels) ?? 1f;
        for (int i = 0; i < codepoints.Length; i++)
        {
            advances[(face, codepoints[i])] = source == null ? HeadlessTextMeasurer.Instance.Advance(codepoints[i], 1f, false) : bitmaps[i].Advance / em;
        }
    }

    GlyphEntry Rasterise(GlyphKey key, long frame)
    {
        RasteriseMany(key.Face, new List<int> { key.Codepoint }, key.Bucket, key.Outline, frame);
        return glyphs[key];
    }

    void RasteriseMany(int face, List<int> codepoints, int bucket, int outline, long frame)
    {
        var bitmaps = new GlyphBitmap[codepoints.Count];
        var source = Rasterise(face, codepoints.ToArray(), bucket, bitmaps);
        int em = source?.EmPixels(bucket) ?? bucket;
        for (int i = 0; i < codepoints.Count; i++)
        {
            var b = bitmaps[i];
            if (outline > 0 && b.Image != null) b = GlyphOutline.Grow(b, outline / 2f);
            var region = b.Image == null ? null : pages.Add(b.Image, frame);
            glyphs[new GlyphKey(face, codepoints[i], bucket, outline)] = new GlyphEntry(region, b.OffsetX, b.OffsetY, b.Image?.Width ?? 0, b.Image?.Height ?? 0, em);
        }
        RasterisedGlyphs += codepoints.Count;
    }

    // Returns the source used, or null when the face cannot draw (the bitmaps stay blank).
    IGlyphSource? Rasterise(int face, int[] codepoints, int pixelSize, GlyphBitmap[] output)
    {
        var source = SourceOf(face);
        if (source == null) return null;
        try
        {
            source.Rasterize(codepoints, pixelSize, output);
            return source;
        }
        catch (Exception e) when (e is InvalidDataException or OutOfMemoryException)
        {
            log().Error($"glyphs could not be drawn from face {face}: {e.Message}");
            if (face != BuiltinFace) sources[face] = null;
            Array.Clear(output);
            return null;
        }
    }

    /// <summary>A glyph of a face at a bucket, grown by <see cref="Outline"/> half pixels (0 for the plain glyph).</summary>
    readonly record struct GlyphKey(int Face, int Codepoint, int Bucket, int Outline);
}

/// <summary>A glyph in the pages: its region (null when blank) and placement in bitmap pixels of an em of <see cref="EmPixels"/>.</summary>
internal sealed record GlyphEntry(TextureRegion? Region, int OffsetX, int OffsetY, int Width, int Height, int EmPixels);
