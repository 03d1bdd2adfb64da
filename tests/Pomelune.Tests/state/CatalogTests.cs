/*
 * Pins the item tables, the key parser and the price rules to literal expectations, then checks
 * them against each other and against the real art. Tables come from the static data and are
 * compared row by row, while the parser and price rules are called directly with prefixes and
 * names. A table entry has to pass the parser and also exist in the item atlas, so renaming an
 * item means changing table, sprite and expectation together.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.state;

public class CatalogTests
{
    [Fact]
    public void The_special_sets_and_the_check_in_weeks_are_as_tabled()
    {
        using var game = GameFixture.Bare();
        var sets = Static.Instance.s_listSpecialItems;
        // Counts and last names are matched by position, so reordering the sets fails here even
        // when their contents are unchanged.
        Assert.Equal([8, 10, 10, 9, 9, 9, 9, 11, 10], sets.Select(s => s.Count));
        Assert.Equal(["hat_70", "accM_9", "accB_11", "pants_75", "hat_65", "shoes_9", "pet_34", "shoes_64", "hat_75"], sets.Select(s => s[^1].m_itemName));
        // The last row of a set costs 0 and the rows before it cost something, so a new item must
        // be inserted before the last row.
        Assert.All(sets, s => Assert.Equal(0, s[^1].m_itemPrice));
        Assert.All(sets, s => Assert.All(s.SkipLast(1), row => Assert.True(row.m_itemPrice > 0)));
        Assert.Equal(("hairB_62", 150), (sets[0][0].m_itemName, sets[0][0].m_itemPrice));
        Assert.Equal(("accN_56", 50), (sets[8][8].m_itemName, sets[8][8].m_itemPrice));
        // One item belongs to two sets, so an item name alone does not identify its set.
        Assert.Equal(2, sets.Count(s => s.Any(r => r.m_itemName == "eyebrow_48")));
        Assert.All(sets, s => Assert.Equal(("hairB_", 150), (s[0].m_itemName[..6], s[0].m_itemPrice)));

        var weeks = Static.Instance.s_listDailyBonsItems;
        Assert.Equal([7, 7], weeks.Select(w => w.Count));
        Assert.Equal("hairF_68", weeks[0][4].m_itemName);
        Assert.Equal("dress_23", weeks[1][6].m_itemName);
        Assert.All(weeks.SelectMany(w => w), r => Assert.Equal(0, r.m_itemPrice));
    }

    [Fact]
    public void Every_tabled_item_is_a_catalog_key()
    {
        using var game = GameFixture.Bare();
        var rows = Static.Instance.s_listSpecialItems.Concat(Static.Instance.s_listDailyBonsItems).SelectMany(s => s);
        // The name is passed as the failure message so that a bad row can be found.
        Assert.All(rows, r => Assert.True(ItemCatalog.TryParseItemKey(r.m_itemName, out _, out _), r.m_itemName));
    }

    /// <summary>
    /// An unknown prefix is priced at 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("eye_", 1000)]
    [InlineData("hairB_", 5000)]
    [InlineData("hairF_", 3000)]
    [InlineData("socks_", 2000)]
    [InlineData("accE_", 3000)]
    [InlineData("pet_", 1000)]
    [InlineData("pattern_", 3000)]
    [InlineData("interior_", 5000)]
    [InlineData("sticker_", 1000)]
    [InlineData("unknown_", 0)]
    public void Prices_by_prefix(string prefix, int price) => Assert.Equal(price, ItemCatalog.PriceOf(prefix));

    /// <summary>
    /// For eye_ index 4 is still free and 5 is the first to be paid for, while dress_ is not free
    /// even at 0.
    /// </summary>
    [Theory]
    [InlineData("eye_", 4, true)]
    [InlineData("eye_", 5, false)]
    [InlineData("pet_", 0, true)]
    [InlineData("dress_", 0, false)]
    [InlineData("accB_", 3, false)]
    [InlineData("hat_", 4, false)]
    public void Free_index_rule(string prefix, int index, bool free) => Assert.Equal(free, ItemCatalog.IsFreeIndex(prefix, index));

    /// <summary>
    /// The number may not have a leading zero or trailing letters. For interior_ a middle number is
    /// skipped, so interior_2_9 gives index 9, but interior_2_ has no last number and fails. A
    /// longer word such as hairBs_ does not count as hairB_.
    /// </summary>
    [Theory]
    [InlineData("hairF_68", "hairF_", 68)]
    [InlineData("eyebrow_0", "eyebrow_", 0)]
    [InlineData("eye_7", "eye_", 7)]
    [InlineData("hairF_068", null, 0)]
    [InlineData("hairF_", null, 0)]
    [InlineData("hairX_3", null, 0)]
    [InlineData("Ui_coin1", null, 0)]
    [InlineData("pet_3a", null, 0)]
    [InlineData("interior_2_9", "interior_", 9)]
    [InlineData("interior_5", "interior_", 5)]
    [InlineData("interior_2_", null, 0)]
    [InlineData("hairBs_4", null, 0)]
    [InlineData("dressin_3", null, 0)]
    public void Item_keys(string name, string? prefix, int index)
    {
        var ok = ItemCatalog.TryParseItemKey(name, out var p, out var i);
        Assert.Equal(prefix != null, ok);
        // The out values are compared only on success; after a failure just the false result
        // matters.
        if (ok) Assert.Equal((prefix, index), (p, i));
    }

    [Fact]
    public void The_catalog_is_the_atlas_names_with_a_known_prefix()
    {
        var pixels = new Solid();
        var atlas = new SpriteAtlas("main", new[] { "Ui_coin1", "hat_3", "eye_12", "hat_70", "splash" }.Select(n => new Sprite(n, 1, 1, pixels)));
        // Keys come back in atlas order, with Ui_coin1 and splash dropped for lack of a known
        // prefix.
        Assert.Equal(["hat_3", "eye_12", "hat_70"], ItemCatalog.ItemKeys(atlas));
        Assert.Equal(["hat_3", "hat_70"], ItemCatalog.ItemKeys(atlas, "hat_"));
        Assert.Equal(20, ItemCatalog.CharacterPrefixes.Count);
        Assert.False(ItemCatalog.IsCharacterPrefix("pet_"));
    }

    /// <summary>
    /// These tests use the sprite names alone, so a one-pixel image is enough.
    /// </summary>
    sealed class Solid : IPixelSource
    {
        public PixelImage Render(float scale) => new(1, 1);
    }
}

public class CatalogArtTests
{
    [Fact]
    public void The_item_atlas_is_the_catalog()
    {
        using var game = GameFixture.Bare();
        var atlas = GameArt.Items;
        var keys = ItemCatalog.ItemKeys(atlas).ToHashSet();
        // A prefix without a single sprite would leave its category empty.
        Assert.All(ItemCatalog.Prefixes, p => Assert.NotEmpty(ItemCatalog.ItemKeys(atlas, p)));
        var tabled = Static.Instance.s_listSpecialItems.Concat(Static.Instance.s_listDailyBonsItems).SelectMany(s => s).Select(r => r.m_itemName);
        Assert.All(tabled, name => Assert.Contains(name, keys));
        // No interface sprite may parse as an item key, which keeps the two atlases' names apart.
        Assert.DoesNotContain(GameArt.Interface.Names, n => ItemCatalog.TryParseItemKey(n, out _, out _));
    }
}
