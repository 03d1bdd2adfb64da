namespace Pomelune.Engine;

/// <summary>How the raylib renderer draws and how much texture memory it may keep.</summary>
public sealed record RenderOptions
{
    /// <summary>The bars around the letterboxed canvas.</summary>
    public Color LetterboxColor { get; init; } = Color.Black;

    /// <summary>The canvas behind everything the scenes draw.</summary>
    public Color BackgroundColor { get; init; } = Color.Black;

    /// <summary>Side of a shared texture page, in pixels.</summary>
    public int PageSize { get; init; } = 2048;

    /// <summary>Pixels of repeated edge around each picture in a page.</summary>
    public int Padding { get; init; } = 2;

    /// <summary>Bytes of texture pages kept before least recently drawn pictures are evicted.</summary>
    public long TextureBudgetBytes { get; init; } = 192L << 20;

    /// <summary>Whether <see cref="LayerCache"/> nodes are kept in textures between frames (off, they are drawn in full every frame).</summary>
    public bool KeepLayers { get; init; } = true;

    /// <summary>Finds fonts; null asks fontconfig.</summary>
    public IFontLocator? FontLocator { get; init; }
}
