using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Draws a sprite's pixels on demand. The scale passed to <see cref="Render"/> is output pixels per reference pixel,
/// so vector art can be drawn crisp at the window's real scale. Implementations must be
/// deterministic and safe to call from worker threads.
/// </summary>
public interface IPixelSource
{
    PixelImage Render(float scale);
}

/// <summary>
/// A named picture. Its size is known without drawing (reference pixels of the 720 × 1280
/// canvas); its pixels come from an <see cref="IPixelSource"/> when the renderer first needs them.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, IPixelSource source)
    {
        Name = name;
        Width = width;
        Height = height;
        Source = source;
    }

    public string Name { get; }

    /// <summary>Size in reference pixels.</summary>
    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The pivot as fractions of the size (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice borders in reference pixels: left, bottom, right, top. Zero means not sliced.</summary>
    public Vector4 Border { get; init; }

    public bool HasBorder => Border != Vector4.Zero;

    public float PixelsPerUnit { get; init; } = 100f;

    public IPixelSource Source { get; }

    public override string ToString() => $"{Name} ({Width}×{Height})";
}

/// <summary>A named, ordered set of sprites looked up by name.</summary>
public sealed class SpriteAtlas
{
    readonly List<Sprite> sprites = new();
    readonly Dictionary<string, Sprite> byName = new(StringComparer.Ordinal);

    public SpriteAtlas(string name, IEnumerable<Sprite>? sprites = null)
    {
        Name = name;
        if (sprites != null) foreach (var s in sprites) Add(s);
    }

    public string Name { get; }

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

    public bool Contains(string name) => byName.ContainsKey(name);

    /// <summary>Every sprite in atlas order.</summary>
    public IReadOnlyList<Sprite> GetSprites() => sprites;

    /// <summary>Every sprite name in atlas order.</summary>
    public IEnumerable<string> Names => sprites.Select(s => s.Name);
}
