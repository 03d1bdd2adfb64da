using Pomelune.Engine;
using SkiaSharp;

namespace Pomelune.Art;

/// <summary>
/// A whole dressed character as one picture (check-in and shop pictures, previews): the body and
/// the given items drawn in layer order, with the variants each item has, tinted by the same
/// colour roles as the character screen (skin, skin outline, hair). Unknown keys are skipped.
/// </summary>
public static class CharacterPicture
{
    /// <summary>
    /// A sprite of the frame's size showing a character wearing <paramref name="itemKeys"/>;
    /// <paramref name="topOverPants"/> false draws the pants over the top, as the character's switch does.
    /// </summary>
    public static Sprite Create(string name, IEnumerable<string> itemKeys, Color skin, Color skinLine, Color hair, bool topOverPants = true)
    {
        var keys = itemKeys.ToArray();
        return new Sprite(name, CharacterFrame.Width, CharacterFrame.Height,
            new VectorPicture(CharacterFrame.Width, CharacterFrame.Height, c => Paint(c, keys, skin, skinLine, hair, topOverPants: topOverPants)));
    }

    /// <summary>Draws the items in frame coordinates, over the body unless <paramref name="withBody"/> is false.</summary>
    internal static void Paint(SKCanvas c, IReadOnlyList<string> keys, Color skin, Color skinLine, Color hair, bool withBody = true, bool topOverPants = true)
    {
        var parts = new List<(CharacterLayer layer, Action<SKCanvas> paint, Color tint)>();
        if (withBody)
        {
            parts.Add((CharacterLayer.Body, BodyPainter.Body, skin));
            parts.Add((CharacterLayer.BodyOutLine, BodyPainter.Outline, skinLine));
        }
        bool dress = keys.Any(k => k.StartsWith("dress_", StringComparison.Ordinal));
        foreach (var key in keys)
        {
            if (dress && (key.StartsWith("top_") || key.StartsWith("pants_") || key.StartsWith("outer_"))) continue;
            if (ItemArt.Recipe(key) is not { } main) continue;
            var variants = ItemArt.VariantsOf(key);
            bool earVariant = key.StartsWith("earring_") && variants.Count > 0;
            var white = Color.White;
            var tint = key.StartsWith("hairF_") || key.StartsWith("hairB_") || key == ItemTable.HairColoredAccessory ? hair
                : earVariant ? skin : white;
            parts.Add((main.Layer, main.Paint, tint));
            foreach (var v in variants)
            {
                var vt = v.Name.StartsWith("outerin_") || v.Name.StartsWith("dressin_") ? skin
                    : v.Name.StartsWith("outerout_") || v.Name.StartsWith("dressout_") || v.Name.StartsWith("earringout_") ? skinLine
                    : white;
                parts.Add((v.Layer, v.Paint, vt));
            }
        }
        foreach (var (_, paint, tint) in parts.OrderBy(p => DrawOrder(p.layer, topOverPants)))
        {
            if (tint == Color.White)
            {
                paint(c);
                continue;
            }
            var (r, g, b, a) = tint.ToBytes();
            using var filter = SKColorFilter.CreateBlendMode(new SKColor(r, g, b, a), SKBlendMode.Modulate);
            using var layerPaint = new SKPaint { ColorFilter = filter };
            c.SaveLayer(layerPaint);
            paint(c);
            c.Restore();
        }
    }

    /// <summary>The layer's place back to front; the top and the pants trade places when the pants go over the top.</summary>
    static int DrawOrder(CharacterLayer layer, bool topOverPants) => topOverPants ? (int)layer : layer switch
    {
        CharacterLayer.Top => (int)CharacterLayer.Bottom,
        CharacterLayer.Bottom => (int)CharacterLayer.Top,
        _ => (int)layer,
    };
}
