using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Draws a sprite's pixels on demand. The scale passed to <see cref="Render"/> is output pixels per reference pixel,
/// so vector art can be drawn crisp at the window's real scale. Implementations must be
/// deterministic and safe to call from worker threads.
/// </summary>
public interface IPixelSource
{
    /// <summary>Draws the picture at <paramref name="scale"/> output pixels per reference pixel: about width × scale by height × scale pixels.</summary>
    PixelImage Render(float scale);
}

/// <summary>
/// A named picture. Its size is known without drawing (reference pixels of the 720 × 1280
/// canvas); its pixels come from an <see cref="IPixelSource"/> when the renderer first needs them.
/// </summary>
public sealed class Sprite
{
    /// <summary>A sprite of <paramref name="width"/> × <paramref name="height"/> reference pixels whose pixels <paramref name="source"/> draws when needed.</summary>
    public Sprite(string name, int width, int height, IPixelSource source)
    {
        Name = name;
        Width = width;
        Height = height;
        Source = source;
    }

    /// <summary>
    /// A sprite of pixels already in memory (a loaded or captured picture), one reference pixel
    /// per pixel; every scale draws those same pixels.
    /// </summary>
    public static Sprite FromPixels(string name, PixelImage image) =>
        new(name, image.Width, image.Height, new FixedPixels(image)) { PixelsPerUnit = 1 };

    sealed class FixedPixels(PixelImage image) : IPixelSource
    {
        public PixelImage Render(float scale) => image;
    }

    /// <summary>The name the atlas finds it by.</summary>
    public string Name { get; }

    /// <summary>Size in reference pixels.</summary>
    public int Width { get; }

    /// <summary>Height in reference pixels.</summary>
    public int Height { get; }

    /// <summary>Width and height in reference pixels.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The pivot as fractions of the size (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice borders in reference pixels: left, bottom, right, top. Zero means not sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>True when any nine-slice border is set.</summary>
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Reference pixels per world unit the sprite was made for (100, as for nodes). It travels with the sprite; drawing does not read it.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    /// <summary>Draws the pixels, on a worker thread, when the renderer first needs them at a scale.</summary>
    public IPixelSource Source { get; }

    /// <summary>The name and size, for log lines.</summary>
    public override string ToString() => $"{Name} ({Width}×{Height})";
}

/// <summary>A named, ordered set of sprites looked up by name.</summary>
public sealed class SpriteAtlas
{
    readonly List<Sprite> sprites = new();
    readonly Dictionary<string, Sprite> byName = new(StringComparer.Ordinal);

    /// <summary>An atlas called <paramref name="name"/> holding <paramref name="sprites"/> (null: none yet), added in order.</summary>
    public SpriteAtlas(string name, IEnumerable<Sprite>? sprites = null)
    {
        Name = name;
        if (sprites != null) foreach (var s in sprites) Add(s);
    }

    /// <summary>The atlas's name.</summary>
    public string Name { get; }

    /// <summary>The number of sprites.</summary>
    public int Count => sprites.Count;

    /// <summary>Adds a sprite; a second sprite with the same name replaces the first in place.</summary>
    public void Add(Sprite sprite)
    {
        if (byName.TryGetValue(sprite.Name, out var old)) sprites[sprites.IndexOf(old)] = sprite;
        else sprites.Add(sprite);
        byName[sprite.Name] = sprite;
    }

    /// <summary>The sprite with this name, or null.</summary>
    public Sprite? GetSprite(string name) => byName.GetValueOrDefault(name);

    /// <summary>True when a sprite of this name is in the atlas.</summary>
    public bool Contains(string name) => byName.ContainsKey(name);

    /// <summary>Every sprite in atlas order.</summary>
    public IReadOnlyList<Sprite> GetSprites() => sprites;

    /// <summary>Every sprite name in atlas order.</summary>
    public IEnumerable<string> Names => sprites.Select(s => s.Name);
}
