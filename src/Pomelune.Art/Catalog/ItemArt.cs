using Pomelune.Engine;
using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// The item atlas: the body and its outline, every character item with its variant sprites,
/// and the room items. Building it only makes sprite records with sizes from the tables; no
/// pixel is drawn until a sprite's source is rendered.
/// </summary>
public static class ItemArt
{
    /// <summary>Sprite name of the bare body, drawn under every clothing layer.</summary>
    public const string BodyName = "body";

    /// <summary>Sprite name of the body's outline, drawn just above the body.</summary>
    public const string BodyOutlineName = "body_outline";

    static readonly ItemPainter[] painters = CharacterPainters.All;

    /// <summary>The item atlas, in catalog order: body, outline, then each prefix's items (each followed by its variants).</summary>
    public static SpriteAtlas CreateAtlas() => new("items", Sprites());

    static IEnumerable<Sprite> Sprites()
    {
        yield return FrameSprite(BodyName, CharacterLayer.Body, BodyPainter.Body);
        yield return FrameSprite(BodyOutlineName, CharacterLayer.BodyOutLine, BodyPainter.Outline);
        foreach (var s in RoomArt.Extras()) yield return s;
        foreach (var category in ItemTable.Categories)
        {
            var painter = painters.FirstOrDefault(p => p.Prefix == category.Prefix);
            if (painter != null)
            {
                for (int n = 0; n < category.Count; n++)
                {
                    int index = n;
                    yield return FrameSprite(category.Prefix + n, painter.Layer, c => painter.Paint(c, index));
                    foreach (var v in painter.Variants(n)) yield return FrameSprite(v.Name, v.Layer, v.Paint);
                }
            }
            else
            {
                foreach (var s in RoomArt.Sprites(category.Prefix)) yield return s;
            }
        }
    }

    static readonly Lazy<Dictionary<string, (CharacterLayer Layer, Action<SKCanvas> Paint, IReadOnlyList<ItemVariant> Variants)>> recipes = new(BuildRecipes);

    /// <summary>The layer and the frame-coordinate drawing of a character item, or null.</summary>
    internal static (CharacterLayer Layer, Action<SKCanvas> Paint)? Recipe(string key) =>
        recipes.Value.TryGetValue(key, out var r) ? (r.Layer, r.Paint) : null;

    /// <summary>The variant sprites that go with a character item (none for an unknown key).</summary>
    internal static IReadOnlyList<ItemVariant> VariantsOf(string key) =>
        recipes.Value.TryGetValue(key, out var r) ? r.Variants : Array.Empty<ItemVariant>();

    static Dictionary<string, (CharacterLayer, Action<SKCanvas>, IReadOnlyList<ItemVariant>)> BuildRecipes()
    {
        var map = new Dictionary<string, (CharacterLayer, Action<SKCanvas>, IReadOnlyList<ItemVariant>)>(StringComparer.Ordinal);
        foreach (var painter in painters)
        {
            for (int n = 0; n < ItemTable.Count(painter.Prefix); n++)
            {
                int index = n;
                map[painter.Prefix + n] = (painter.Layer, c => painter.Paint(c, index), painter.Variants(n).ToArray());
            }
        }
        return map;
    }

    /// <summary>A sprite cut from the character frame at the layer's rectangle.</summary>
    internal static Sprite FrameSprite(string name, CharacterLayer layer, Action<SKCanvas> paint)
    {
        var r = CharacterFrame.RectOf(layer);
        return new Sprite(name, r.Width, r.Height, new VectorPicture(r.Width, r.Height, c =>
        {
            c.Translate(-r.X, -r.Y);
            paint(c);
        }));
    }

    /// <summary>A plain sprite of the given size drawn by <paramref name="paint"/> in its own coordinates.</summary>
    internal static Sprite Picture(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, new VectorPicture(width, height, paint));
}
