namespace Pomelune.Engine;

/// <summary>
/// Widths of characters as a backend's fonts draw them. Text layout asks it for every character,
/// so game logic and tests lay text out the same way with or without a GPU.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>How far the pen moves after <paramref name="codepoint"/>, in reference pixels at <paramref name="fontSize"/>.</summary>
    float Advance(int codepoint, float fontSize, bool bold);

    /// <summary>Called with a text before its characters are measured, so a backend can load all its glyphs at once.</summary>
    void Prepare(string text, bool bold) { }
}

/// <summary>
/// Plausible metrics without any font: narrow letters, wide letters, digits, spaces, and full-width
/// East Asian characters (one em). Deterministic, so layout tests hold on every machine.
/// </summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    /// <summary>The shared instance; it holds no state.</summary>
    public static readonly HeadlessTextMeasurer Instance = new();

    /// <summary>The character's share of an em (0.3 narrow to 1 full width) times <paramref name="fontSize"/>; bold is 5% wider.</summary>
    public float Advance(int codepoint, float fontSize, bool bold) => fontSize * Em(codepoint) * (bold ? 1.05f : 1f);

    static float Em(int c) => c switch
    {
        ' ' => 0.3f,
        'i' or 'l' or 'j' or 'I' or '.' or ',' or ':' or ';' or '\'' or '!' or '|' => 0.3f,
        'm' or 'w' or 'M' or 'W' => 0.8f,
        >= 'A' and <= 'Z' => 0.65f,
        _ when TextLayout.IsWide(c) => 1f,
        _ => 0.55f,
    };
}
