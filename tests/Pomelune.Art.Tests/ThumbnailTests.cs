/*
 * Renders item thumbnails and measures them through their alpha and brightness. Drawn finds the
 * box around the visible pixels, and the tests use it to check centring, to compare an earring's
 * size with its fitted sprite, and to find the ends of the back-hair gloss. Thumbnails are made
 * for the same skin pair and dark hair colour throughout, so results differ by item alone.
 */
using Pomelune.Engine;

namespace Pomelune.Art.Tests;

/// <summary>List thumbnails are framed on what the item draws; the back-hair gloss fades out instead of ending in hard tips.</summary>
public class ThumbnailTests
{
    static readonly Color Skin = CharacterColors.SkinTones[2].In, SkinLine = CharacterColors.SkinTones[2].Out;

    /// <summary>A very dark hair colour: the one where a silhouette turns into a blob.</summary>
    static readonly Color DarkHair = CharacterColors.HairColors[4];

    /// <summary>
    /// Item numbers start at 0 and have no gaps: a count of 3 gives prefix0, prefix1 and prefix2.
    /// </summary>
    static IEnumerable<string> Keys(string prefix) => Enumerable.Range(0, ItemTable.Count(prefix)).Select(n => prefix + n);

    /// <summary>The bounds of the pixels at least <paramref name="alpha"/> opaque (0 to 255), or null when there are none.</summary>
    static (int Left, int Top, int Right, int Bottom)? Drawn(PixelImage image, int alpha = 24, int? width = null)
    {
        // The minima start at the largest int so that the first hit replaces them. The right edge
        // stays -1 when no pixel qualifies, which is how the end recognises a blank image.
        int l = int.MaxValue, t = int.MaxValue, r = -1, b = -1;
        for (int y = 0; y < image.Height; y++)
        {
            // A given width limits the scan to the columns left of it; rows are still scanned in
            // full.
            for (int x = 0; x < (width ?? image.Width); x++)
            {
                if (image.Rgba[(y * image.Width + x) * 4 + 3] < alpha) continue;
                (l, t, r, b) = (Math.Min(l, x), Math.Min(t, y), Math.Max(r, x), Math.Max(b, y));
            }
        }
        // Right and bottom are exclusive: a lone pixel at (5, 7) gives (5, 7, 6, 8), so right
        // minus left is the true width.
        return r < 0 ? null : (l, t, r + 1, b + 1);
    }

    [Theory]
    [InlineData("earring_")]
    [InlineData("pants_")]
    [InlineData("shoes_")]
    [InlineData("socks_")]
    [InlineData("mouth_")]
    [InlineData("top_")]
    public void A_thumbnail_is_a_square_with_the_item_centred_in_it(string prefix)
    {
        foreach (var key in Keys(prefix))
        {
            var sprite = ItemThumbnail.Of(key, Skin, SkinLine, DarkHair)!;
            Assert.Equal((key, ItemThumbnail.Size, ItemThumbnail.Size), (sprite.Name, sprite.Width, sprite.Height));
            var (l, t, r, b) = Drawn(sprite.Source.Render(1f)) ?? throw new Xunit.Sdk.XunitException($"{key} is blank");
            int size = ItemThumbnail.Size;
            // Compares the two margins, not the distance to the centre. In a square of 100, an
            // item from 10 to 86 has margins 10 and 14 and just passes.
            Assert.True(Math.Abs(l - (size - r)) <= 4, $"{key} sits {l} from the left and {size - r} from the right");
            Assert.True(Math.Abs(t - (size - b)) <= 4, $"{key} sits {t} from the top and {size - b} from the bottom");
        }
    }

    [Fact]
    public void An_earring_shows_several_times_larger_than_its_sprite_fitted_into_the_same_square()
    {
        foreach (var key in Keys("earring_"))
        {
            var item = ItemArt.CreateAtlas().GetSprite(key)!;
            // The scale that makes the sprite's longer side fill the square. The cast prevents an
            // integer division, which would give 0 for a sprite larger than the thumbnail.
            float fitted = ItemThumbnail.Size / (float)Math.Max(item.Width, item.Height);
            var whole = item.Source.Render(fitted);
            // The sprite spans both ears; one earring of it is what lies left of the middle.
            var old = Drawn(whole, width: whole.Width / 2)!.Value;
            var now = Drawn(ItemThumbnail.Of(key, Skin, SkinLine, DarkHair)!.Source.Render(1f))!.Value;
            // The longer side of each box is compared, so a long drop and a wide hoop are judged
            // alike.
            float oldEarring = Math.Max(old.Right - old.Left, old.Bottom - old.Top);
            float nowEarring = Math.Max(now.Right - now.Left, now.Bottom - now.Top);
            Assert.True(nowEarring >= 2.5f * oldEarring, $"{key}: {nowEarring} px against {oldEarring} px");
        }
    }

    [Fact]
    public void A_back_hair_in_a_dark_colour_shows_the_light_head_it_frames()
    {
        foreach (var key in Keys("hairB_"))
        {
            var px = ItemThumbnail.Of(key, Skin, SkinLine, DarkHair)!.Source.Render(1f).Rgba;
            int opaque = 0, light = 0;
            for (int i = 0; i < px.Length; i += 4)
            {
                if (px[i + 3] < 200) continue;
                opaque++;
                // The channel sum must exceed 450, an average above 150, which separates light
                // pixels from dark hair.
                if (px[i] + px[i + 1] + px[i + 2] > 3 * 150) light++;
            }
            // The division rounds down: 104 opaque pixels ask for 20 light ones.
            Assert.True(light >= opaque / 5, $"{key}: {light} light pixels of {opaque}");
        }
    }

    [Fact]
    public void The_back_hair_gloss_fades_out_before_its_strands_end()
    {
        var glosses = ArtTools.AllSprites().Where(s => s.Name.StartsWith("hairBs_", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(glosses);
        foreach (var gloss in glosses)
        {
            var image = gloss.Source.Render(1f);
            // A threshold of 1 keeps the faintest part of the fade inside the box; the default of
            // 24 would cut it off and move the ends inward. A gloss that draws nothing is skipped.
            if (Drawn(image, 1) is not { } area) continue;
            int strongest = 0, strongestAtEnds = 0;
            // An eighth of the height at each end, but at least two rows: a height of 80 gives 10,
            // a height of 12 gives 2.
            int endRows = Math.Max(2, (area.Bottom - area.Top) / 8);
            for (int y = area.Top; y < area.Bottom; y++)
            {
                bool atEnd = y < area.Top + endRows || y >= area.Bottom - endRows;
                for (int x = 0; x < image.Width; x++)
                {
                    int a = image.Rgba[(y * image.Width + x) * 4 + 3];
                    strongest = Math.Max(strongest, a);
                    if (atEnd) strongestAtEnds = Math.Max(strongestAtEnds, a);
                }
            }
            // The ends may reach a third of the peak at most: with a peak of 90, up to 30.
            Assert.True(strongestAtEnds * 3 <= strongest, $"{gloss.Name}: {strongestAtEnds} at its ends against {strongest}");
        }
    }
}
