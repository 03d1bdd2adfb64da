using Pomelune.Engine;
using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// Interior objects, named interior_L_n: layer 0 wall decor, 1 large furniture at the back,
/// 2 tables and shelves that hold things (their top is flat and near the top of the picture),
/// 3 small objects that sit on them. Each object's size is in the table beside its painter.
/// </summary>
static class InteriorArt
{
    public static IEnumerable<Sprite> Sprites()
    {
        var tables = new[] { WallDecor.Items, Furniture.Items, Hosts.Items, SmallThings.Items };
        for (int layer = 0; layer < tables.Length; layer++)
        {
            var items = tables[layer];
            for (int n = 0; n < ItemTable.InteriorCounts[layer]; n++)
            {
                var (w, h, paint) = items[n % items.Length];
                int index = n;
                var color = Palette.Pastels[(n * 5 + layer * 3) % Palette.Pastels.Length];
                yield return ItemArt.Picture($"interior_{layer}_{n}", w, h, c => paint(c, index >= items.Length ? Palette.Accents[index % Palette.Accents.Length] : color));
            }
        }
    }

    /// <summary>A picture recipe: size in reference pixels and its drawing with a main colour.</summary>
    internal readonly record struct Recipe(int Width, int Height, Action<SKCanvas, SKColor> Paint)
    {
        public static implicit operator Recipe((int w, int h, Action<SKCanvas, SKColor> paint) t) => new(t.w, t.h, t.paint);

        public void Deconstruct(out int w, out int h, out Action<SKCanvas, SKColor> paint)
        {
            w = Width;
            h = Height;
            paint = Paint;
        }
    }

    public static readonly SKColor Wood = new(0xD9, 0xA8, 0x78);
    public static readonly SKColor LightWood = new(0xF0, 0xCF, 0xA0);
}
