namespace Pomelune.Engine;

/// <summary>
/// Keeps the layout of each text drawn recently, so a label that does not change is laid out once
/// rather than every frame. Entries unused for a few seconds of frames are dropped. The glyphs a
/// layout resolved to are kept with it for the size bucket they were drawn at.
/// </summary>
internal sealed class TextLayoutCache
{
    const int KeepFrames = 300;
    const int PruneEvery = 120;

    readonly Dictionary<Key, Entry> entries = new();
    long lastPrune;

    public Entry Get(in TextDrawRequest r, ITextMeasurer measurer, long frame)
    {
        var key = new Key(r.Text, r.FontSize, r.Alignment, r.Bounds, r.Wrap, r.ShrinkToFit, r.MinFontSize, r.Bold, r.LineSpacing);
        if (!entries.TryGetValue(key, out var entry))
        {
            var settings = new TextLayoutSettings(r.FontSize, r.Alignment, r.Bounds, r.Wrap, r.ShrinkToFit, r.MinFontSize, r.Bold, r.LineSpacing);
            entry = new Entry(TextLayout.Build(r.Text, settings, measurer));
            entries[key] = entry;
        }
        entry.LastUsedFrame = frame;
        if (frame - lastPrune >= PruneEvery) Prune(frame);
        return entry;
    }

    void Prune(long frame)
    {
        lastPrune = frame;
        List<Key>? old = null;
        foreach (var (k, e) in entries)
        {
            if (frame - e.LastUsedFrame > KeepFrames) (old ??= new List<Key>()).Add(k);
        }
        if (old != null) foreach (var k in old) entries.Remove(k);
    }

    readonly record struct Key(string Text, float FontSize, TextAnchor Alignment, Rect Bounds, bool Wrap, bool Shrink, float MinFontSize, bool Bold, float LineSpacing);

    public sealed class Entry(TextLayout layout)
    {
        public TextLayout Layout { get; } = layout;

        public long LastUsedFrame { get; set; }

        /// <summary>The glyph of each laid-out character at <see cref="Bucket"/>, or null before the first draw.</summary>
        public GlyphEntry[]? Glyphs { get; set; }

        public int Bucket { get; set; }

        /// <summary>The grown glyphs the outline was last drawn with, at <see cref="OutlineBucket"/> and <see cref="Outline"/> half pixels.</summary>
        public GlyphEntry[]? OutlineGlyphs { get; set; }

        public int OutlineBucket { get; set; }

        public int Outline { get; set; }
    }
}
