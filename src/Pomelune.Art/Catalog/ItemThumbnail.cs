using System.Collections.Concurrent;
using Pomelune.Engine;
using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// The square list picture of a character item. An item sprite has its whole layer's size, so
/// shown as it is an earring pair is two dots in a wide box and short pants hang from the top of
/// theirs. A thumbnail is framed on what the item really draws: the drawn area (with the item's
/// variants) is measured once and scaled to fill the square, centred; earrings are framed on one
/// ear, so the jewel shows large. Colours are those the item takes on the character (hair, skin),
/// baked in, and a back hair is shown around the bare head it sits behind, so even a dark colour
/// reads as hair and not as a blob. The sprite carries the item's key as its name, so whatever
/// reads an item from its picture still finds it.
/// </summary>
public static class ItemThumbnail
{
    /// <summary>Side of a thumbnail, reference pixels.</summary>
    public const int Size = 108;

    /// <summary>The smallest part of the frame a thumbnail shows, frame pixels: a stud earring stays a jewel, not a blur.</summary>
    const float MinimumSpan = 44;

    /// <summary>The share of the square left free around the framed part.</summary>
    const float Margin = 0.08f;

    /// <summary>Measuring pixels per frame pixel: the frame's own size keeps a small jewel centred to the pixel.</summary>
    const float MeasureScale = 1f;

    static readonly ConcurrentDictionary<string, SKRect> frames = new(StringComparer.Ordinal);
    static readonly ConcurrentDictionary<(string Key, Color Skin, Color SkinLine, Color Hair), Sprite> made = new();

    /// <summary>
    /// The thumbnail of item <paramref name="key"/> in the given colours, or null for a key that is
    /// not a character item. Colours the item does not take are ignored, so most items have one thumbnail.
    /// </summary>
    public static Sprite? Of(string key, Color skin, Color skinLine, Color hair)
    {
        if (ItemArt.Recipe(key) == null) return null;
        bool hairColored = IsHair(key) || key == ItemTable.HairColoredAccessory;
        bool skinColored = key.StartsWith("earring_", StringComparison.Ordinal) || key.StartsWith("outer_", StringComparison.Ordinal) || key.StartsWith("dress_", StringComparison.Ordinal) || key.StartsWith("hairB_", StringComparison.Ordinal);
        var look = (key, skinColored ? skin : Color.White, skinColored ? skinLine : Color.White, hairColored ? hair : Color.White);
        return made.GetOrAdd(look, l => new Sprite(l.Key, Size, Size, new VectorPicture(Size, Size, c => Paint(c, l.Key, l.Skin, l.SkinLine, l.Hair))));
    }

    static bool IsHair(string key) => key.StartsWith("hairF_", StringComparison.Ordinal) || key.StartsWith("hairB_", StringComparison.Ordinal);

    static void Paint(SKCanvas c, string key, Color skin, Color skinLine, Color hair)
    {
        var frame = frames.GetOrAdd(key, Measure);
        float scale = Size * (1 - 2 * Margin) / MathF.Max(frame.Width, frame.Height);
        c.Translate(Size / 2f, Size / 2f);
        c.Scale(scale);
        c.Translate(-frame.MidX, -frame.MidY);
        // Cut as the item's sprite is cut: what an item draws beyond its layer never shows on the character either.
        var r = CharacterFrame.RectOf(ItemArt.Recipe(key)!.Value.Layer);
        c.ClipRect(SKRect.Create(r.X, r.Y, r.Width, r.Height));
        CharacterPicture.Paint(c, [key], skin, skinLine, hair, withBody: key.StartsWith("hairB_", StringComparison.Ordinal));
    }

    /// <summary>The part of the frame the item draws (one ear's side for earrings), at least <see cref="MinimumSpan"/> each way.</summary>
    static SKRect Measure(string key)
    {
        var r = CharacterFrame.RectOf(ItemArt.Recipe(key)!.Value.Layer);
        float right = key.StartsWith("earring_", StringComparison.Ordinal) ? Anatomy.Axis : r.X + r.Width;
        var within = new SKRect(r.X, r.Y, right, r.Y + r.Height);
        // Only the searched part of the layer is drawn: a fraction of the whole frame.
        var picture = new VectorPicture(within.Width, within.Height, c =>
        {
            c.Translate(-within.Left, -within.Top);
            CharacterPicture.Paint(c, [key], Color.White, Color.White, Color.White, withBody: false);
        }).Render(MeasureScale);
        var drawn = DrawnArea(picture);
        drawn = drawn.IsEmpty ? within : new SKRect(within.Left + drawn.Left, within.Top + drawn.Top, within.Left + drawn.Right, within.Top + drawn.Bottom);
        float grow = MathF.Max(0, MinimumSpan - drawn.Width) / 2, growY = MathF.Max(0, MinimumSpan - drawn.Height) / 2;
        return new SKRect(drawn.Left - grow, drawn.Top - growY, drawn.Right + grow, drawn.Bottom + growY);
    }

    /// <summary>The bounds of the visible pixels of <paramref name="picture"/>, in its own frame pixels (empty when none is).</summary>
    static SKRect DrawnArea(PixelImage picture)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        var rgba = picture.Rgba;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                if (rgba[(y * picture.Width + x) * 4 + 3] < 16) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        if (right < 0) return SKRect.Empty;
        return new SKRect(left / MeasureScale, top / MeasureScale, (right + 1) / MeasureScale, (bottom + 1) / MeasureScale);
    }
}
