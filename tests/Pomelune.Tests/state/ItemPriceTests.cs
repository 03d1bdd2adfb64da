/*
 * Checks what a catalog button shows for an item: lock overlay, price, currency icon, ad badge,
 * new badge and whether it can be selected. A helper builds a button template, instantiates it in
 * a scene and calls SetPrice, and the tests then read the resulting node states. Anything SetPrice
 * depends on, such as ownership or a special price, must be in place before that call. The last
 * test goes without the template to cover a tag that has no references.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.state;

public class ItemPriceTests
{
    /// <summary>An item button as the catalog lists build it: toggle, button, price tag and its overlay.</summary>
    static Node ButtonTemplate(bool isCharacter)
    {
        var item = new Node("Item");
        item.AddComponent<Image>();
        item.AddComponent<Toggle>();
        item.AddComponent<Button>();
        var tag = item.AddComponent<ItemPrice>();
        tag.m_isCharacter = isCharacter;
        tag.m_imageItem = item.AddChild("Picture").AddComponent<Image>();
        tag.m_itemLock = item.AddChild("Lock");
        // The overlay, ad badge, special coin and new badge start hidden, so seeing one means
        // SetPrice turned it on. The padlock and ordinary coin start active, so under a visible
        // overlay their absence means they were turned off.
        tag.m_itemLock.SetActive(false);
        tag.m_textPrice = tag.m_itemLock.AddChild("Price").AddComponent<Label>();
        tag.m_imageLock = tag.m_itemLock.AddChild("Padlock");
        tag.m_imageAd = tag.m_itemLock.AddChild("Ad");
        tag.m_imageAd.SetActive(false);
        tag.m_imageCoin = tag.m_itemLock.AddChild("Coin");
        tag.m_imageSpecialCoin = tag.m_itemLock.AddChild("SpecialCoin");
        tag.m_imageSpecialCoin.SetActive(false);
        tag.m_imageNew = item.AddChild("New");
        tag.m_imageNew.SetActive(false);
        return item;
    }

    /// <summary>
    /// Builds a priced tag in an active scene. A special price of 0 stands for an item at its
    /// ordinary price.
    /// </summary>
    static ItemPrice Tag(GameFixture game, string key, int index, bool isCharacter, int specialPrice = 0)
    {
        game.Host.Scenes.Register("List", _ => { });
        // A second call in the same test reuses the scene, so tags made earlier stay alive.
        if (game.Host.Scenes.Active.Name != "List") game.Host.Scenes.LoadScene("List");
        var tag = Templates.Instantiate(ButtonTemplate(isCharacter).GetComponent<ItemPrice>()!, game.Host.Scenes.Active.Root);
        // Set before SetPrice, which works out the price from it.
        tag.m_specialItemPrice = specialPrice;
        ItemCatalog.TryParseItemKey(key, out var prefix, out _);
        // The index is passed separately from the number in the key, so a room item can be tested
        // at another list position.
        tag.SetPrice(prefix, index, new Sprite(key, 8, 8, new Blank()), null);
        return tag;
    }

    /// <summary>
    /// A node under an inactive parent counts as hidden, so icons inside the overlay disappear with
    /// it whatever their own state.
    /// </summary>
    static bool Shown(Node? node) => node!.ActiveInHierarchy;

    /// <summary>
    /// One disabled selectable component is enough to make the whole button unselectable.
    /// </summary>
    static bool Selectable(ItemPrice tag) => tag.Node.GetComponents<Selectable>().All(s => s.Enabled);

    [Fact]
    public void A_low_index_of_an_ordinary_category_is_free()
    {
        using var game = GameFixture.Bare();
        // Index 3 lies within the free range, so there is no lock and the price text is empty.
        var tag = Tag(game, "eye_3", 3, isCharacter: true);
        Assert.False(tag.m_isLock);
        Assert.False(Shown(tag.m_itemLock));
        Assert.Equal("", tag.m_textPrice!.Text);
        Assert.True(Selectable(tag));
    }

    [Fact]
    public void A_locked_character_item_shows_only_its_price_and_can_be_tried_on()
    {
        using var game = GameFixture.Bare();
        // Index 5 is the first paid one. The item is locked, but a character item stays selectable
        // so that it can be tried on before buying.
        var tag = Tag(game, "eye_5", 5, isCharacter: true);
        Assert.True(tag.m_isLock);
        Assert.True(Shown(tag.m_itemLock));
        Assert.Equal("1000", tag.m_textPrice!.Text);
        Assert.False(Shown(tag.m_imageAd));
        Assert.False(Shown(tag.m_imageLock));
        Assert.True(Selectable(tag));
    }

    [Fact]
    public void A_dress_is_priced_from_index_0_without_the_ad_badge()
    {
        using var game = GameFixture.Bare();
        // Dresses have no free range, so even index 0 carries a price.
        var tag = Tag(game, "dress_0", 0, isCharacter: false);
        Assert.True(tag.m_isLock);
        Assert.Equal("5000", tag.m_textPrice!.Text);
        Assert.False(tag.m_isShowAdButton);
        Assert.False(Shown(tag.m_imageAd));
        Assert.True(Shown(tag.m_imageLock));
    }

    /// <summary>
    /// The ad badge and the padlock exclude each other: the 1000 item shows the badge, the 5000 one
    /// the padlock. Unlike character items, both are blocked from selection.
    /// </summary>
    [Theory]
    [InlineData("pet_34", 5, "1000", true)]
    [InlineData("interior_7", 5, "5000", false)]
    public void A_locked_room_item_cannot_be_selected(string key, int position, string price, bool adBadge)
    {
        using var game = GameFixture.Bare();
        var tag = Tag(game, key, position, isCharacter: false);
        Assert.True(Shown(tag.m_itemLock));
        Assert.Equal(price, tag.m_textPrice!.Text);
        Assert.Equal(adBadge, Shown(tag.m_imageAd));
        Assert.Equal(!adBadge, Shown(tag.m_imageLock));
        Assert.False(Selectable(tag));
    }

    [Fact]
    public void An_owned_new_item_shows_its_badge_and_no_overlay()
    {
        using var game = GameFixture.Bare();
        // Ownership is granted before the tag is built because SetPrice decides on lock and badge.
        GameData.Instance.SetOwnItem("hairF_68", true);
        var tag = Tag(game, "hairF_68", 68, isCharacter: true);
        Assert.False(tag.m_isLock);
        Assert.True(Shown(tag.m_imageNew));
        Assert.False(Shown(tag.m_itemLock));
    }

    [Fact]
    public void A_special_set_item_is_priced_in_special_coins_without_the_ad_badge()
    {
        using var game = GameFixture.Bare();
        // The special price of 150 replaces the 1000 that the eye_ prefix would cost, and the coin
        // icon changes with it.
        var tag = Tag(game, "eye_76", 76, isCharacter: true, specialPrice: 150);
        Assert.Equal(150, tag.m_price);
        Assert.Equal("150", tag.m_textPrice!.Text);
        Assert.True(Shown(tag.m_imageSpecialCoin));
        Assert.False(Shown(tag.m_imageCoin));
        Assert.False(tag.m_isShowAdButton);
        Assert.False(Shown(tag.m_imageAd));
    }

    [Fact]
    public void The_buy_action_hands_the_tag_to_the_callback_and_missing_references_are_skipped()
    {
        using var game = GameFixture.Bare();
        game.Host.Scenes.Register("List", _ => { });
        game.Host.Scenes.LoadScene("List");
        // None of the image, label or overlay fields is assigned here, so SetPrice has to tolerate
        // null for them and still compute the price.
        var bare = game.Host.Scenes.Active.Root.AddChild("Bare").AddComponent<ItemPrice>();
        ItemPrice? bought = null;
        bare.SetPrice("hat_", 70, new Sprite("hat_70", 8, 8, new Blank()), t => bought = t);
        // SetPrice only keeps the callback; it runs when the buy action is invoked and receives
        // the tag itself.
        bare.OnBuyItem();
        Assert.Same(bare, bought);
        Assert.Equal(5000, bare.m_price);
    }

    sealed class Blank : IPixelSource
    {
        public PixelImage Render(float scale) => new(1, 1);
    }
}
