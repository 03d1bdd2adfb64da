using System.Text.RegularExpressions;

namespace Pomelune.Art.Tests;

/// <summary>
/// Shapes a player would call broken in a pair of shoes: the two shoes are one design mirrored, so
/// the pair's silhouette is mirror-symmetric about the body's axis (the shoe layer is centred on it);
/// and a boot's toe stays within the width of its sole instead of swelling out over it.
/// </summary>
public class FootwearShapeTests
{
    static readonly Dictionary<string, Engine.PixelImage> shoes = ItemArt.CreateAtlas().GetSprites()
        .Where(s => Regex.IsMatch(s.Name, @"^shoes_\d+$"))
        .ToDictionary(s => s.Name, s => s.Source.Render(1));

    /// <summary>The first and last opaque column of each row, or null for an empty row.</summary>
    static (int Left, int Right)?[] Rows(Engine.PixelImage image)
    {
        var rows = new (int, int)?[image.Height];
        for (int y = 0; y < image.Height; y++)
        {
            int left = -1, right = -1;
            for (int x = 0; x < image.Width; x++)
            {
                if (image.Rgba[(y * image.Width + x) * 4 + 3] < 128) continue;
                if (left < 0) left = x;
                right = x;
            }
            if (left >= 0) rows[y] = (left, right);
        }
        return rows;
    }

    public static TheoryData<string> Names() => new(Enumerable.Range(0, ItemTable.Count("shoes_")).Select(n => "shoes_" + n));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_pair_is_mirror_symmetric(string name)
    {
        var image = shoes[name];
        var rows = Rows(image);
        for (int y = 0; y < rows.Length; y++)
        {
            if (rows[y] is not var (left, right)) continue;
            int rightMargin = image.Width - 1 - right;
            Assert.True(Math.Abs(left - rightMargin) <= 1, $"row {y}: {left} px free on the left, {rightMargin} on the right");
        }
    }

    /// <summary>The boots (ankle, tall and rain) in the rounds whose finish neither widens the boot nor hangs below the sole.</summary>
    public static TheoryData<string> Boots() => new(
        from rest in new[] { 0, 1, 2, 3, 6 } from family in new[] { 2, 3, 7 } select "shoes_" + (rest * 9 + family));

    [Theory]
    [MemberData(nameof(Boots))]
    public void A_boot_toe_is_no_wider_than_its_sole(string name)
    {
        var rows = Rows(shoes[name]);
        int bottom = Array.FindLastIndex(rows, r => r != null);
        // The sole is the bottom few rows; everything above it is the boot.
        int Width(IEnumerable<(int Left, int Right)?> some) => some.Where(r => r != null).Max(r => r!.Value.Right - r.Value.Left);
        int sole = Width(rows.Skip(bottom - 9).Take(10)), above = Width(rows.Take(bottom - 9));
        Assert.True(above <= sole, $"{above} px wide above a sole {sole} px wide");
    }
}
