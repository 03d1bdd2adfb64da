/*
 * Checks that Sameness tells a recoloured design from a different one, then uses it to search the
 * item atlas for repeats. The first tests paint small caps straight onto a canvas, where the right
 * answer is known. The category test renders the items of one prefix to masks and compares them
 * pairwise, failing with the names of the matching pairs.
 */
using System.Text.RegularExpressions;
using Pomelune.Engine;
using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art.Tests;

public class SamenessTests
{
    /// <summary>
    /// The 200 by 120 canvas becomes masks of 100 by 60. This goes through the PixelImage overload,
    /// so the enlargement for small sprites does not apply.
    /// </summary>
    static Sameness Drawn(Action<SKCanvas> paint) => Sameness.Of(new VectorPicture(200, 120, paint).Render(Sameness.Scale));

    /// <summary>
    /// Both colourings share this one path, so their silhouettes cannot differ by geometry.
    /// </summary>
    static void Cap(SKCanvas c, SKColor color) => Ink.Shape(c, Blob(P(40, 100), P(50, 40), P(100, 20), P(150, 40), P(160, 100)), color);

    [Fact]
    public void One_design_in_two_colours_is_the_same_design()
    {
        var pink = Drawn(c => { Cap(c, Palette.Pink); Ink.Shape(c, Star(100, 60, 14), Palette.Gold); });
        var navy = Drawn(c => { Cap(c, Palette.Navy); Ink.Shape(c, Star(100, 60, 14), Palette.Mint); });
        Assert.True(pink.SameDesignAs(navy), $"shape {pink.ShapeOverlap(navy):F2} lines {pink.LineOverlap(navy):F2}");
    }

    public static TheoryData<string> Others() => new("motif", "silhouette", "moved");

    [Theory]
    [MemberData(nameof(Others))]
    public void Another_motif_or_another_silhouette_is_another_design(string change)
    {
        var plain = Drawn(c => { Cap(c, Palette.Pink); Ink.Shape(c, Star(100, 60, 14), Palette.Gold); });
        // SameDesignAs needs both overlaps to reach their thresholds, so a change to either the
        // outline or the inner lines should be enough to separate the drawings.
        var other = Drawn(change switch
        {
            // The same cap, but striped and with flowers instead of a star.
            "motif" => c =>
            {
                Cap(c, Palette.Pink);
                // The stripes lie at heights 50, 64, 78 and 92, adding borders that the plain cap
                // lacks.
                for (int i = 0; i < 4; i++) Ink.Outline(c, Curve(P(50, 50 + i * 14), P(150, 50 + i * 14)), Palette.Berry, 2);
                Ink.Shape(c, Flower(70, 80, 12), Palette.White);
                Ink.Shape(c, Flower(130, 80, 12), Palette.White);
            },
            "silhouette" => c => { Ink.Shape(c, RoundRect(70, 10, 60, 100, 8), Palette.Pink); Ink.Shape(c, Star(100, 60, 14), Palette.Gold); },
            _ => c => { Ink.Shape(c, Union(Blob(P(40, 100), P(50, 40), P(100, 20), P(150, 40), P(160, 100)), Circle(100, 18, 16)), Palette.Pink); Ink.Shape(c, Heart(100, 70, 28), Palette.Gold); },
        });
        Assert.False(plain.SameDesignAs(other), $"shape {plain.ShapeOverlap(other):F2} lines {plain.LineOverlap(other):F2}");
    }

    /// <summary>Every character category: in each, every item is its own design.</summary>
    public static TheoryData<string> DistinctCategories() => new(ItemTable.Categories.Where(c => c.Layer != null).Select(c => c.Prefix));

    [Theory]
    [MemberData(nameof(DistinctCategories))]
    public void Every_item_of_a_category_is_its_own_design(string prefix)
    {
        var repeats = SameDesignPairs(prefix);
        Assert.True(repeats.Count == 0, string.Join(", ", repeats));
    }

    /// <summary>The pairs of items of a category that are one design in different colours.</summary>
    internal static List<string> SameDesignPairs(string prefix)
    {
        var atlas = ItemArt.CreateAtlas();
        // The anchored pattern wants digits right up to the end, so "hairB_" takes "hairB_12" but
        // not "hairBs_12" or "hairB_1_2".
        var items = atlas.GetSprites().Where(s => Regex.IsMatch(s.Name, "^" + Regex.Escape(prefix) + @"\d+$")).ToList();
        var masks = new Sameness[items.Count];
        // Rendering is the step done once per item, in parallel, each result in its own slot. 70
        // items need 70 renderings for 2415 comparisons.
        Parallel.For(0, items.Count, i => masks[i] = Sameness.Of(items[i]));
        var pairs = new List<string>();
        // Starting j at i + 1 skips comparing an item with itself and reporting a pair twice.
        for (int i = 0; i < items.Count; i++)
            for (int j = i + 1; j < items.Count; j++)
                if (masks[i].SameDesignAs(masks[j])) pairs.Add($"{items[i].Name}~{items[j].Name}");
        return pairs;
    }
}
