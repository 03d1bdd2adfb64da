/*
 * Checks the drawn item and interface atlases against the keys, counts and layouts that the rest
 * of the game relies on. Both atlases are built once in static fields and only read afterwards, so
 * the tests can run in any order. Expected values come from three places: literal keys in
 * CatalogKeys, counts in ItemTable and layer rectangles in CharacterFrame. The first tests deal
 * with names, since a sprite's name is also its item key: runs without gaps, optional variants and
 * prefixes that cannot be confused. The last ones deal with sizes, slice borders and the interface
 * pieces looked up by name.
 */
using System.Text.RegularExpressions;
using Pomelune.Engine;

namespace Pomelune.Art.Tests;

public class AtlasTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test case, and the theories
    /// here would otherwise rebuild the atlas for each row.
    /// </summary>
    static readonly SpriteAtlas items = ItemArt.CreateAtlas();
    static readonly SpriteAtlas ui = InterfaceArt.CreateAtlas();

    /// <summary>
    /// Distinct is needed because "eyebrow_48" belongs to two special sets and would otherwise give
    /// two identical cases.
    /// </summary>
    public static TheoryData<string> TableKeys() => new(CatalogKeys.CheckIn.Concat(CatalogKeys.SpecialSets).Distinct());

    [Theory]
    [MemberData(nameof(TableKeys))]
    public void Every_key_of_the_check_in_and_special_set_tables_is_in_the_atlas(string key) =>
        Assert.True(items.Contains(key), key);

    /// <summary>
    /// For a prefix that the check-in or special-set tables use, the number is the highest index
    /// they name, such as 81 for "eye_81". The accT_, accE_, wing_, pattern_ and sticker_ rows have
    /// no key in those tables and set a minimum of their own; a 0 still demands one item. The
    /// interior_ prefix is absent because its keys carry a layer, which the next test handles.
    /// </summary>
    [Theory]
    [InlineData("eye_", 81)]
    [InlineData("eyebrow_", 62)]
    [InlineData("mouth_", 69)]
    [InlineData("ff_", 37)]
    [InlineData("hairB_", 67)]
    [InlineData("hairF_", 70)]
    [InlineData("top_", 67)]
    [InlineData("pants_", 79)]
    [InlineData("outer_", 68)]
    [InlineData("dress_", 24)]
    [InlineData("socks_", 55)]
    [InlineData("shoes_", 67)]
    [InlineData("earring_", 59)]
    [InlineData("accB_", 12)]
    [InlineData("accM_", 9)]
    [InlineData("accN_", 56)]
    [InlineData("hat_", 75)]
    [InlineData("pet_", 34)]
    [InlineData("accT_", 5)]
    [InlineData("accE_", 0)]
    [InlineData("wing_", 0)]
    [InlineData("pattern_", 0)]
    [InlineData("sticker_", 12)]
    public void Each_prefix_holds_a_contiguous_run_from_zero(string prefix, int highestNamed)
    {
        // Sorted by number, so the atlas may list a category in any order; variants such as
        // "dressin_3" do not match "dress_".
        var numbers = items.Names.Where(n => Regex.IsMatch(n, "^" + prefix + @"\d+$")).Select(n => int.Parse(n[prefix.Length..])).OrderBy(i => i).ToList();
        // A gap and a duplicate both fail here: indexes 0, 1, 3 are compared with 0, 1, 2.
        Assert.Equal(Enumerable.Range(0, numbers.Count), numbers);
        // Indexes start at 0, so reaching "eye_81" takes at least 82 sprites.
        Assert.True(numbers.Count > highestNamed, $"{prefix} stops at {numbers.Count - 1}");
        Assert.Equal(ItemTable.Count(prefix), numbers.Count);
    }

    [Fact]
    public void Interior_objects_are_numbered_per_layer_from_zero()
    {
        for (int layer = 0; layer < 4; layer++)
        {
            // In "interior_2_9" the third part, 9, is the item number. Nothing is sorted here, so
            // the atlas must also list each layer's objects in ascending order.
            var numbers = items.Names.Where(n => n.StartsWith($"interior_{layer}_")).Select(n => int.Parse(n.Split('_')[2])).ToList();
            Assert.Equal(Enumerable.Range(0, ItemTable.InteriorCounts[layer]), numbers);
        }
        Assert.Equal(ItemTable.Count("interior_"), ItemTable.InteriorCounts.Sum());
    }

    /// <summary>
    /// A true row needs one item that has the variant, a false row one that lacks it. A pair of
    /// both rows shows that the variant is optional, so code that draws an item cannot count on it.
    /// </summary>
    [Theory]
    [InlineData("hairF_", "hairFs_", true)]
    [InlineData("hairF_", "hairFs_", false)]
    [InlineData("hairF_", "hairFb_", true)]
    [InlineData("hairF_", "hairFb_", false)]
    [InlineData("hairB_", "hairBs_", true)]
    [InlineData("hairB_", "hairBs_", false)]
    [InlineData("earring_", "earringout_", true)]
    [InlineData("earring_", "earringout_", false)]
    [InlineData("outer_", "outerin_", true)]
    [InlineData("outer_", "outerout_", true)]
    [InlineData("outer_", "outerin_", false)]
    [InlineData("dress_", "dressin_", true)]
    [InlineData("dress_", "dressout_", true)]
    [InlineData("dress_", "dressin_", false)]
    public void Variant_sprites_exist_for_some_items_and_not_others(string prefix, string variant, bool present)
    {
        var withVariant = Enumerable.Range(0, ItemTable.Count(prefix)).Where(n => items.Contains(variant + n) == present);
        Assert.NotEmpty(withVariant);
    }

    [Fact]
    public void Some_outer_wear_has_an_in_variant_but_no_out_variant()
    {
        // Both conditions sit in one lambda because they must hold for the same item; the next
        // line shows that the full pair occurs too.
        Assert.Contains(Enumerable.Range(0, ItemTable.Count("outer_")), n => items.Contains("outerin_" + n) && !items.Contains("outerout_" + n));
        Assert.Contains(Enumerable.Range(0, ItemTable.Count("outer_")), n => items.Contains("outerin_" + n) && items.Contains("outerout_" + n));
    }

    [Fact]
    public void Dress_variants_come_in_pairs_and_only_for_existing_items()
    {
        foreach (var name in items.Names.Where(n => n.StartsWith("dressin_") || n.StartsWith("dressout_") || n.StartsWith("outerin_") || n.StartsWith("outerout_")
                     || n.StartsWith("hairFs_") || n.StartsWith("hairFb_") || n.StartsWith("hairBs_") || n.StartsWith("earringout_")))
        {
            // The cut falls after the first underscore, so "dressin_7" gives "dressin_" and "7",
            // and the number can be appended directly to the main prefix.
            var (variant, number) = (name[..(name.IndexOf('_') + 1)], name[(name.IndexOf('_') + 1)..]);
            // The filter above lets only "earringout_" reach the default arm. A variant added to
            // the filter needs its own arm, or it would be checked against earrings.
            string main = variant switch
            {
                "dressin_" or "dressout_" => "dress_", "outerin_" or "outerout_" => "outer_", "hairFs_" or "hairFb_" => "hairF_",
                "hairBs_" => "hairB_", _ => "earring_",
            };
            Assert.True(items.Contains(main + number), name);
        }
        // Dress variants must be both present or both absent for a number. Outer wear is left out
        // because it may have the in variant alone.
        foreach (var n in Enumerable.Range(0, ItemTable.Count("dress_")))
            Assert.Equal(items.Contains("dressin_" + n), items.Contains("dressout_" + n));
    }

    [Fact]
    public void Only_items_of_a_category_contain_its_prefix()
    {
        // The game finds a category's items by substring, so no other picture may contain a prefix.
        foreach (var name in items.Names.Concat(ui.Names))
        {
            // Contains, not StartsWith, mirrors the substring search: a picture named "ui_hat_on"
            // would be picked up by "hat_" and then fail the pattern.
            foreach (var prefix in CatalogKeys.Prefixes.Where(p => name.Contains(p, StringComparison.Ordinal)))
            {
                var pattern = prefix == "interior_" ? @"^interior_[0-3]_\d+$" : "^" + prefix + @"\d+$";
                Assert.Matches(pattern, name);
            }
        }
    }

    [Fact]
    public void Names_are_unique_across_both_atlases()
    {
        var all = items.Names.Concat(ui.Names).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
    }

    [Fact]
    public void Character_items_have_their_layer_size_and_the_frame_has_top_and_pants_at_16_and_17()
    {
        // Layer positions are pinned by index, so inserting or moving a layer before 17 fails
        // here.
        Assert.Equal(30, CharacterFrame.Layers.Count);
        Assert.Equal(CharacterLayer.Bottom, CharacterFrame.Layers[16].Layer);
        Assert.Equal(CharacterLayer.Top, CharacterFrame.Layers[17].Layer);
        // Categories without a layer have no rectangle in the character frame and are skipped.
        foreach (var category in ItemTable.Categories.Where(c => c.Layer != null))
        {
            var rect = CharacterFrame.RectOf(category.Layer!.Value);
            // The upper bound is the frame's width less the layer's, which keeps the right edge
            // inside as well as the left.
            Assert.InRange(rect.X, 0, CharacterFrame.Width - rect.Width);
            Assert.InRange(rect.Y, 0, CharacterFrame.Height - rect.Height);
            foreach (var key in ItemTable.Keys(category.Prefix))
            {
                var sprite = items.GetSprite(key)!;
                Assert.Equal((rect.Width, rect.Height), (sprite.Width, sprite.Height));
            }
        }
    }

    [Fact]
    public void Sliced_sprites_leave_a_middle_to_stretch()
    {
        var sliced = ui.GetSprites().Concat(items.GetSprites()).Where(s => s.HasBorder).ToList();
        // Without this, the loop would pass on an atlas that had lost its borders altogether.
        Assert.NotEmpty(sliced);
        foreach (var s in sliced)
        {
            // X and Z are taken from the width, Y and W from the height. The strict comparison
            // leaves at least one pixel between opposite borders.
            Assert.True(s.Border.X + s.Border.Z < s.Width, s.Name);
            Assert.True(s.Border.Y + s.Border.W < s.Height, s.Name);
        }
    }

    [Fact]
    public void Interface_offers_the_named_pieces()
    {
        string[] required =
        {
            InterfaceArt.Coin, InterfaceArt.SpecialCoin, "ui_padlock", "ui_ad_badge", "ui_new_badge", "ui_icon_settings", "ui_icon_close",
            "ui_icon_check", "ui_toggle_knob", "ui_slider_handle", "ui_bar_exp", "ui_star_on", InterfaceArt.Splash, InterfaceArt.MainImage,
            "ui_arrow_left", "ui_arrow_right",
        };
        foreach (var name in required) Assert.True(ui.Contains(name), name);
        for (int r = 0; r < 7; r++)
        {
            Assert.True(ui.Contains(InterfaceArt.RankBadge(r)));
            Assert.True(ui.Contains(InterfaceArt.RankCube(r)));
        }
        Assert.Equal(30, InterfaceArt.GameKeys.Count);
        foreach (var key in InterfaceArt.GameKeys) Assert.True(ui.Contains("ui_game_" + key), key);
        // Twenty prefixes are passed with their underscore; the four filtered out are replaced by
        // the plain names in the added list, which also brings in tabs that are no prefix, such as
        // "wall" and "floor".
        foreach (var category in CatalogKeys.Prefixes.Where(p => p != "interior_" && p != "pattern_" && p != "pet_" && p != "sticker_")
                     .Concat(new[] { "character", "pet", "sticker", "interior", "wall", "floor" }))
            Assert.True(ui.Contains(InterfaceArt.TabIcon(category)), category);
    }
}
