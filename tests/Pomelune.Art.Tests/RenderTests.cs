/*
 * Renders sprites and checks the resulting pixels for repeatability, size, visibility, grey tones,
 * seamless tiling and clear text areas. The sprite list is built once in a static field; tests
 * pick from it by exact name or by prefix and draw through the sprite's Source. Raw checks walk
 * Rgba four bytes at a time with alpha last, while the pattern and sticker checks read colours
 * through GetPixel. Two tests render on several threads at once, so drawing must not depend on
 * shared state that changes.
 */
using Pomelune.Engine;

namespace Pomelune.Art.Tests;

public class RenderTests
{
    /// <summary>
    /// ToList runs the listing once. xUnit makes a new instance of the class per test case, so an
    /// instance field would list the atlases again for each one.
    /// </summary>
    static readonly IReadOnlyList<Sprite> all = ArtTools.AllSprites().ToList();

    /// <summary>
    /// Matches the whole name and throws when there is none, so renaming a sprite fails the tests
    /// that ask for it.
    /// </summary>
    static Sprite Get(string name) => all.First(s => s.Name == name);

    public static TheoryData<string> Samples() => new(
        "body", "body_outline", "eye_7", "eyebrow_3", "mouth_10", "ff_5", "hairB_62", "hairFs_0", "hairF_68", "hairFb_1", "top_65",
        "pants_41", "outer_4", "outerin_4", "dress_20", "socks_42", "shoes_67", "earring_59", "earringout_5", "accB_12", "accE_3",
        "accM_9", "accN_56", "accT_5", "wing_2", "hat_75", "pet_34", "pattern_10", "interior_2_3", "sticker_5", "room_plain",
        "ui_button_pink", "ui_rank_6", "ui_game_spaceship", "ui_splash", "ui_tab_hairf");

    [Theory]
    [MemberData(nameof(Samples))]
    public void Drawing_a_sprite_twice_gives_the_same_pixels_even_on_other_threads(string name)
    {
        var sprite = Get(name);
        // Drawn alone first, as the reference for the four concurrent drawings below.
        var first = sprite.Source.Render(0.75f).Rgba;
        var others = new byte[4][];
        // Each iteration writes its own slot, so the array needs no lock.
        Parallel.For(0, others.Length, i => others[i] = sprite.Source.Render(0.75f).Rgba);
        foreach (var other in others) Assert.Equal(first, other);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.37f)]
    public void A_sprite_renders_at_its_table_size_times_the_scale(float scale)
    {
        foreach (var name in new[] { "hairF_3", "pet_0", "interior_1_0", "ui_popup", "sticker_7" })
        {
            var s = Get(name);
            var image = s.Source.Render(scale);
            // MathF.Round takes halves to the even number: a side of 3 at scale 1.5 is 4.5 and
            // must come out as 4. The renderer has to round the same way.
            Assert.Equal((int)MathF.Round(s.Width * scale), image.Width);
            Assert.Equal((int)MathF.Round(s.Height * scale), image.Height);
        }
    }

    [Fact]
    public void No_sprite_is_blank()
    {
        // Callbacks add from several threads, hence the concurrent bag. Collecting names lets one
        // run report all the blank sprites instead of stopping at the first.
        var blank = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(all, s =>
        {
            var image = s.Source.Render(0.3f);
            int visible = 0;
            // Starts at 3 to read alpha bytes alone. Pixels at 32 or below out of 255 do not count
            // as visible.
            for (int i = 3; i < image.Rgba.Length; i += 4) if (image.Rgba[i] > 32) visible++;
            if (visible < 4) blank.Add(s.Name);
        });
        Assert.Empty(blank);
    }

    [Theory]
    [InlineData("hairF_")]
    [InlineData("hairB_")]
    [InlineData("outerin_")]
    [InlineData("outerout_")]
    [InlineData("dressin_")]
    [InlineData("dressout_")]
    [InlineData("earringout_")]
    [InlineData("body")]
    [InlineData("accT_5")]
    public void Parts_that_the_game_tints_are_drawn_in_light_greys(string prefix)
    {
        // A prefix also takes in longer names, so "body" covers "body_outline" too. "accT_5" is
        // held to the exact name, or it would pull in names such as "accT_50".
        var sprites = all.Where(s => s.Name.StartsWith(prefix) && (prefix != "accT_5" || s.Name == prefix)).ToList();
        // An earring drawn with an ear variant is tinted by the skin too.
        if (prefix == "earringout_") sprites.AddRange(sprites.Select(s => Get("earring_" + s.Name["earringout_".Length..])).ToList());
        // Without this, a prefix that matches nothing would pass by looping over nothing.
        Assert.NotEmpty(sprites);
        foreach (var s in sprites)
        {
            var px = s.Source.Render(0.5f).Rgba;
            long light = 0, seen = 0;
            for (int i = 0; i < px.Length; i += 4)
            {
                // Faint and partly covered edge pixels are left out of both the grey check and the
                // count of light pixels.
                if (px[i + 3] < 200) continue;
                seen++;
                // Neighbouring channels may differ by 2, so 200, 202, 204 still passes as grey
                // although red and blue are 4 apart.
                Assert.True(Math.Abs(px[i] - px[i + 1]) <= 2 && Math.Abs(px[i + 1] - px[i + 2]) <= 2, $"{s.Name} has colour");
                if (px[i] >= 200) light++;
            }
            // Light pixels must be more than half: 51 of 100 passes, 50 does not. A sprite with no
            // nearly opaque pixel fails as well, since 0 > 0 is false.
            Assert.True(light * 2 > seen, $"{s.Name} is mostly dark");
        }
    }

    [Fact]
    public void Patterns_tile_without_a_seam()
    {
        foreach (var s in all.Where(s => s.Name.StartsWith("pattern_")))
        {
            var image = s.Source.Render(1f);
            // Diff passes its running index as the second lambda argument; the first is unused.
            // Column therefore walks down two columns, and Row walks along two rows.
            double Column(int a, int b) => Diff(image, (x, y) => (a, y), (x, y) => (b, y), image.Height);
            double Row(int a, int b) => Diff(image, (x, y) => (y, a), (x, y) => (y, b), image.Width);
            // Across the wrap the tile may change no more than it does anywhere inside (a gradient
            // or a shifted motif would show as a jump larger than any inner step).
            double inner = Enumerable.Range(0, image.Width - 1).Max(x => Column(x, x + 1));
            // For a height of 4 this compares rows 0-1, 1-2 and 2-3. The remaining pair, 3-0, is
            // the wrap tested below.
            double innerRows = Enumerable.Range(0, image.Height - 1).Max(y => Row(y, y + 1));
            Assert.True(Column(image.Width - 1, 0) <= inner + 2, $"{s.Name} has a vertical seam");
            Assert.True(Row(image.Height - 1, 0) <= innerRows + 2, $"{s.Name} has a horizontal seam");
        }
    }

    /// <summary>
    /// Averages the summed red, green and blue differences over count pixel pairs, scaled from 0..1
    /// to 0..255. Black against white gives 765. Alpha is ignored, and count must be above zero.
    /// </summary>
    static double Diff(PixelImage image, Func<int, int, (int, int)> a, Func<int, int, (int, int)> b, int count)
    {
        double sum = 0;
        for (int i = 0; i < count; i++)
        {
            var (ax, ay) = a(0, i);
            var (bx, by) = b(0, i);
            var p = image.GetPixel(ax, ay);
            var q = image.GetPixel(bx, by);
            sum += Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B);
        }
        return sum / count * 255;
    }

    [Fact]
    public void Text_stickers_keep_their_text_area_clear_and_inside()
    {
        for (int n = 0; n < ItemTable.Count("sticker_"); n++)
        {
            var area = StickerArt.TextArea(n);
            bool isText = n >= ItemTable.FirstTextSticker && n < ItemTable.FirstTextSticker + ItemTable.TextStickerCount;
            // Checks both directions: a text sticker must have an area and other stickers must
            // have none. That is what makes area!.Value valid after the continue.
            Assert.Equal(isText, area.HasValue);
            if (!isText) continue;
            var s = Get("sticker_" + n);
            var (x, y, w, h) = area!.Value;
            Assert.True(x >= 0 && y >= 0 && x + w <= s.Width && y + h <= s.Height);
            var image = s.Source.Render(1f);
            // The middle of the text area is a flat, opaque, light surface: text will read on it.
            var c = image.GetPixel((int)(x + w / 2), (int)(y + h / 2));
            // The three channels sum to at most 3, so 2.2 asks for an average of about 0.73.
            Assert.True(c.A > 0.95f && c.R + c.G + c.B > 2.2f, $"sticker_{n}");
        }
    }
}
