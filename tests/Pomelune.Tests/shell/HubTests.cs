/*
 * Tests the hub's top bars, level rule, reward draw, picture fitting, sharing, privacy link and
 * review popup. Most tests start the game on a screen, change GameData and read the hub's text
 * fields, since the room, character and game menu bars show the same stored values. Links and
 * folders go to the fixture's Opener, which records them. Tests that compare words start in
 * English through InEnglish.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.shell;

public class HubTests
{
    /// <summary>
    /// Takes the place of the configuration so that a test can choose its values. The 7 is what the
    /// review test expects to find stored.
    /// </summary>
    sealed class StandInConfig : Component, IConfigManager
    {
        public int REVIEW_POPUP_LEVEL { get; set; } = 20;

        public int REVIEW_POPUP_ID { get; set; } = 7;

        public string PRIVACY_POLICY_URL { get; set; } = "";

        /// <summary>
        /// Makes this component the one found under IConfigManager; the tests step a frame after
        /// adding it and before they use it.
        /// </summary>
        protected override void Awake() => Provide<IConfigManager>();
    }

    /// <summary>Every part of a top bar: its path under the bar, its picture and its size.</summary>
    static List<string> Parts(Node bar) =>
        bar.GetComponentsInChildren<Image>(includeInactive: true)
            .Select(i => $"{i.Node.Path[bar.Path.Length..]} {i.Sprite?.Name} {i.Node.RectSize} {i.Node.AnchoredPosition}")
            .ToList();

    [Fact]
    public void The_room_and_the_game_menu_wear_the_same_top_bar()
    {
        using var game = GameFixture.Start("room");
        var room = game.Hub.m_panelDeco!.Find("TopBar")!;
        var menu = game.Hub.m_panelGameMenu!.Find("TopBar")!;
        // The paths are cut off at the bar, so equal lists mean the same parts in the same order
        // with the same pictures, sizes and places. One of the two panels is hidden, which is why
        // inactive parts are included.
        Assert.Equal(Parts(room), Parts(menu));
        Assert.Equal(game.Hub.m_textDecoLevel!.Text, game.Hub.m_textGameLevel!.Text);
    }

    /// <summary>The game started on <paramref name="open"/> in English, for the tests that read its words.</summary>
    static GameFixture InEnglish(string open) =>
        GameFixture.Start(new GameFixture.Settings { Open = open, Options = new LaunchOptions { Locale = "en-US" } });

    /// <summary>
    /// Columns are level, experience and threshold before and after. Each level passed takes its
    /// threshold off the experience, and reaching it exactly is enough. From 164 the rule takes 10,
    /// 21, 32, 44 and 57, which leaves 0 at level 6 with 71 to go; from 25 it takes 10 and stops,
    /// because 15 is below 21.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 10, 1, 9, 10)]
    [InlineData(1, 10, 10, 2, 0, 21)]
    [InlineData(1, 25, 10, 2, 15, 21)]
    [InlineData(1, 31, 10, 3, 0, 32)]
    [InlineData(1, 164, 10, 6, 0, 71)]
    [InlineData(9, 200, 119, 10, 81, 137)]
    public void The_level_rule_passes_as_many_levels_as_the_experience_reaches(int level, int exp, int next, int endLevel, int endExp, int endNext)
    {
        using var game = InEnglish("room");
        var data = GameData.Instance;
        data.GameLevel = level;
        data.GameExp = exp;
        data.GameNextExp = next;

        game.Hub.SetTextLevel();

        Assert.Equal((endLevel, endExp, endNext), (data.GameLevel, data.GameExp, data.GameNextExp));
        Assert.Equal($"{endLevel}", game.Hub.m_textDecoLevel!.Text);
        Assert.Equal($"{endLevel}", game.Hub.m_textGameLevel!.Text);
        Assert.Equal($"{endExp}/{endNext}", game.Hub.m_textDecoExp!.Text);
        // The bar is filled by the experience left over, such as 15/21 and not 25/21.
        Assert.Equal((float)endExp / endNext, game.Hub.m_imageGameExp!.FillAmount, 5);
    }

    [Fact]
    public void The_thresholds_from_the_first_level_run_10_21_32_44_57_71_86_102_119_137()
    {
        int[] expected = [21, 32, 44, 57, 71, 86, 102, 119, 137];
        // NextExp takes the level just left, so NextExp(1) is the 21 needed at level 2. The 10 of
        // the first level does not come from it and is missing from the list for that reason.
        Assert.Equal(expected, Enumerable.Range(1, 9).Select(ObjectManager.NextExp));
    }

    [Fact]
    public void The_displays_show_the_stored_currencies_at_the_start()
    {
        using var game = GameFixture.Start("room", h =>
        {
            h.Store.SetInt("unrelated", 1);
            // Written before the hub fills its displays, so the test covers the first filling and
            // not a later update.
            GameData.Instance.CoinCount = 1234;
        });
        Assert.Equal("1234", game.Hub.m_textDecoCoin!.Text);
        Assert.Equal("1234", game.Hub.m_textCharacterCoin!.Text);
        Assert.Equal("1234", game.Hub.m_textGameCoin!.Text);
        // Nothing stored a special coin count here, so 10 is the amount a new game starts with.
        Assert.Equal("10", game.Hub.m_textGameSpecialCoin!.Text);
    }

    static Sprite Picture(string name, int width = 10, int height = 10) => new(name, width, height, new SolidSource());

    /// <summary>
    /// Yields one pixel whatever the scale. The tests rely on a sprite's name and stated size, not
    /// on what it looks like.
    /// </summary>
    sealed class SolidSource : IPixelSource
    {
        public PixelImage Render(float scale) => new(1, 1);
    }

    [Fact]
    public void The_reward_draw_gives_only_items_not_owned_and_nothing_once_all_are_owned()
    {
        using var game = GameFixture.Start("room");
        var hub = game.Hub;
        hub.m_sprites.Clear();
        // Only the hats and the pet can be rewards. The panel picture and "hairFb_2" are there to
        // be passed over, although they are not owned.
        hub.m_sprites.AddRange([Picture("hat_0"), Picture("hat_1"), Picture("pet_3"), Picture("ui_panel_pink"), Picture("hairFb_2")]);
        var data = GameData.Instance;
        data.SetOwnItem("hat_0", true);
        data.SetOwnItem("pet_3", true);

        // The draw is random, so one correct result would prove little. If one wrong picture had
        // an even chance, twenty draws would miss it about once in a million.
        for (int i = 0; i < 20; i++) Assert.Equal("hat_1", hub.GetRandomReward()!.Name);

        data.SetOwnItem("hat_1", true);
        Assert.Null(hub.GetRandomReward());
    }

    [Fact]
    public void The_reward_draw_is_null_when_the_whole_atlas_is_owned()
    {
        using var game = GameFixture.Start("room");
        var hub = game.Hub;
        // Matches the prefixes anywhere in the name, not only at its start.
        var rewards = hub.m_sprites.Where(s => ObjectManager.RewardPrefixes.Any(p => s.Name.Contains(p, StringComparison.Ordinal))).ToList();
        Assert.NotEmpty(rewards);
        // The second argument is not the ownership: items set with false count as owned here as
        // well, or the draw below would not be null.
        foreach (var sprite in rewards) GameData.Instance.SetOwnItem(sprite.Name, false);

        Assert.Null(hub.GetRandomReward());
    }

    /// <summary>
    /// With native set, a picture smaller than the image keeps its size, as 50x40 does. Otherwise a
    /// wide or square picture takes the image's width and a tall one its height: 50x150 shrinks by
    /// 100/150 to 33.333x100. The height may overflow, as when 120x100 grows by 200/120 to
    /// 200x166.667; its height equals the image's, so it does not count as smaller.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 50, 40, true, 50, 40)]
    [InlineData(200, 100, 50, 40, false, 200, 160)]
    [InlineData(200, 100, 50, 150, true, 33.333f, 100)]
    [InlineData(200, 100, 120, 100, true, 200, 166.667f)]
    [InlineData(200, 100, 64, 64, false, 200, 200)]
    [InlineData(100, 200, 300, 100, true, 100, 33.333f)]
    public void Set_sprite_fits_the_picture_to_the_image(float w, float h, int spriteW, int spriteH, bool native, float endW, float endH)
    {
        using var game = GameFixture.Start("room");
        var image = UiKit.Place(game.Hub.m_panelDeco!, "Item", Vector2.Zero, new Vector2(w, h)).AddComponent<Image>();
        var sprite = Picture("pet_1", spriteW, spriteH);

        ObjectManager.SetSprite(sprite, image, native);

        Assert.Same(sprite, image.Sprite);
        Assert.Equal(endW, image.Node.RectSize.X, 2);
        Assert.Equal(endH, image.Node.RectSize.Y, 2);
    }

    [Fact]
    public void A_share_writes_share_png_and_opens_the_share_sheet_with_the_invitation()
    {
        const string text = "Come and play Pomelune with me!";
        using var game = InEnglish("menu");
        var host = game.Host;

        host.Click(game.Hub.m_panelGameMenu!.Find("ButtonShare")!);

        var path = Path.Combine(host.DataDirectory, "share.png");
        Assert.True(File.Exists(path));
        var sheet = DesktopShareSheet.Current(host)!;
        Assert.Equal(text, sheet.Text);
        Assert.Equal(text, host.Clipboard.GetText());
        Assert.Equal(path, sheet.PicturePath);
        // Single also fails if the folder was opened twice.
        Assert.Equal(host.DataDirectory, game.Opener.Folders.Single());
        // The flag must be down again after a share, with the sheet still open.
        Assert.False(game.Hub.m_isProcessing);

        // The back key closes the sheet and stops there; it must not open the exit popup as well.
        game.PressBack();
        host.Step();
        Assert.Null(DesktopShareSheet.Current(host));
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupExit));
    }

    /// <summary>
    /// Only the http and https schemes pass. The rest are other schemes, a file path and a
    /// command-line option, none of which may reach the system's opener.
    /// </summary>
    [Theory]
    [InlineData("https://pomelune.example.org/privacy", true)]
    [InlineData("http://localhost:8080/privacy", true)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void The_privacy_policy_opens_only_web_addresses(string address, bool opened)
    {
        using var game = GameFixture.Start("room");
        game.AddLink<StandInConfig>().PRIVACY_POLICY_URL = address;
        game.Host.Step();

        game.Hub.OpenPrivacyPolicy();

        Assert.Equal(opened ? [address] : [], game.Opener.Urls);
        // The warning is logged exactly when nothing is opened, so a refused address leaves a
        // trace and an accepted one does not.
        Assert.Equal(!opened, game.Host.Log.Contains("not an http or https address", LogLevel.Warning));
    }

    /// <summary>
    /// The stored id starts at 3 and the configured one is 7. Rating and declining both store 7,
    /// while later and close keep the 3. All four close the popup, and only rating opens the review
    /// page.
    /// </summary>
    [Theory]
    [InlineData("ButtonRate", 7)]
    [InlineData("ButtonNoThanks", 7)]
    [InlineData("ButtonLater", 3)]
    [InlineData("ButtonClose", 3)]
    public void Rating_or_declining_stores_the_review_id_and_later_leaves_it(string button, int reviewId)
    {
        using var game = GameFixture.Start("room");
        game.AddLink<StandInConfig>();
        GameData.Instance.ReviewId = 3;
        game.Host.Step();
        var content = PopupController.Open(p => p.m_popupReview)!;
        game.Host.Step();

        game.Host.Click(content.FindDeep(button)!);

        Assert.Equal(reviewId, GameData.Instance.ReviewId);
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupReview));
        Assert.Equal(button == "ButtonRate" ? [Define.ReviewUrl] : [], game.Opener.Urls);
    }

    [Fact]
    public void Every_write_of_a_currency_level_or_experience_shows_on_every_top_bar_without_a_refresh()
    {
        using var game = InEnglish("room");
        var data = GameData.Instance;

        // No SetTextLevel and no step follows these writes, so the setters themselves have to
        // update the displays. The experience of 12 stays below the threshold of 57, so no level
        // is passed.
        data.CoinCount = 4321;
        data.SpecialCoinCount = 77;
        data.GameLevel = 5;
        data.GameNextExp = 57;
        data.GameExp = 12;

        var hub = game.Hub;
        Assert.Equal(["4321", "4321", "4321"], new[] { hub.m_textDecoCoin!.Text, hub.m_textCharacterCoin!.Text, hub.m_textGameCoin!.Text });
        Assert.Equal(["77", "77", "77"], new[] { hub.m_textDecoSpecialCoin!.Text, hub.m_textCharacterSpecialCoin!.Text, hub.m_textGameSpecialCoin!.Text });
        Assert.Equal(("5", "5", "12/57"), (hub.m_textDecoLevel!.Text, hub.m_textGameLevel!.Text, hub.m_textGameExp!.Text));
        Assert.Equal(12f / 57, hub.m_imageDecoExp!.FillAmount, 5);
    }
}
