/*
 * Exercises the saved player data through its singleton, looking both at the values it returns and
 * at the raw text it leaves in the host's store. Several tests write the store directly, bypassing
 * the properties, to imitate older, copied or damaged data before the first read. A fixture or
 * host must exist before the singleton is used, since that is what supplies the store, the log and
 * the clock.
 */
namespace Pomelune.Tests.state;

public class GameDataTests
{
    [Fact]
    public void A_first_launch_has_the_defaults()
    {
        using var game = GameFixture.Bare();
        var data = GameData.Instance;
        // The amounts are what the getters report while the store has no entry for them.
        Assert.Equal((3000, 10, 1, 0, 10), (data.CoinCount, data.SpecialCoinCount, data.GameLevel, data.GameExp, data.GameNextExp));
        Assert.Equal(1, data.HighEarning);
        Assert.Equal(["0", "0", "0", "0", "0"], new[] { data.HighEarningTime, data.DailyBonusWeekCount, data.DailyBonusDayCount, data.DailyBonusStartTime, data.DailyBonusTime });
        Assert.Equal(("FFFFFF", "C5C5C5"), (data.BackgroundWall, data.BackgroundBottom));
        Assert.Equal((0, 0), (data.PlayGameCount, data.ReviewId));
        Assert.False(data.IsOwnItem("hairF_", 68));
        Assert.Empty(data.GetNewItems());
    }

    /// <summary>
    /// 0 and the largest int cover both ends of the permitted range.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void Currencies_are_stored_scrambled_and_read_back(int value)
    {
        using var game = GameFixture.Bare();
        GameData.Instance.CoinCount = value;
        var stored = game.Host.Store.GetString("CoinCount");
        // The stored text is the cipher of the decimal digits, formatted with the invariant
        // culture so that it does not depend on the machine.
        Assert.Equal(TNCipher.EncryptXOR(value.ToString(System.Globalization.CultureInfo.InvariantCulture)), stored);
        Assert.DoesNotContain(value.ToString(System.Globalization.CultureInfo.InvariantCulture), stored);
        Assert.Equal(value, GameData.Instance.CoinCount);
        // The setter has already saved by the time it returns; no separate save call is needed.
        Assert.False(game.Host.Store.HasUnsavedChanges);
    }

    [Theory]
    [InlineData(int.MaxValue - 10, 20, int.MaxValue)]  // a sum past the top stays at the top
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(100, -150, 0)]                        // spending more than is held stays at 0
    [InlineData(100, -100, 0)]
    [InlineData(100, 50, 150)]
    public void Balance_arithmetic_saturates_at_the_limits_on_screen_and_in_the_store(int start, int change, int expected)
    {
        using var game = GameFixture.Bare();
        var data = GameData.Instance;
        data.CoinCount = start;
        // This reads, adds and then writes. A plain int sum of int.MaxValue - 10 and 20 would wrap
        // to a negative number before the setter saw it, so the limit has to be applied in the
        // addition, not only in the setter.
        data.CoinCount += change;
        data.GameExp = start;
        data.GameExp += change;

        Assert.Equal((expected, expected), (data.CoinCount, data.GameExp));
        // The store must hold the limited value too, or the balance would differ after a restart.
        Assert.Equal(TNCipher.EncryptXOR(expected.ToString(System.Globalization.CultureInfo.InvariantCulture)), game.Host.Store.GetString("CoinCount"));
    }

    [Fact]
    public void A_negative_stored_balance_reads_as_0_with_one_log_line()
    {
        using var game = GameFixture.Bare();
        // The text decodes properly to a number, so this tests the range rule and not the handling
        // of undecodable data.
        game.Host.Store.SetString("SpecialCoinCount", TNCipher.EncryptXOR("-40"));

        Assert.Equal(0, GameData.Instance.SpecialCoinCount);
        // The second read shows that the warning is not repeated on each access.
        Assert.Equal(0, GameData.Instance.SpecialCoinCount);
        Assert.Single(game.Host.Log.Recent, e => e.Message.Contains("'SpecialCoinCount' is negative"));
    }

    [Fact]
    public void A_balance_stored_as_a_plain_number_reads_as_that_number_and_is_scrambled_at_the_next_write()
    {
        using var game = GameFixture.Bare();
        // An integer entry has a different type from the scrambled text the property writes, and
        // the read has to accept both.
        game.Host.Store.SetInt("CoinCount", 12345);

        Assert.Equal(12345, GameData.Instance.CoinCount);
        Assert.True(game.Host.Log.Contains("is a plain number"));
        GameData.Instance.CoinCount += 5;
        // 12345 plus 5 is written in scrambled form, so the plain entry is converted by the first
        // write and not by the read.
        Assert.Equal(TNCipher.EncryptXOR("12350"), game.Host.Store.GetString("CoinCount"));
    }

    [Fact]
    public void Values_survive_a_restart_on_the_same_data_folder()
    {
        // A unique folder keeps parallel or earlier runs from supplying values to this one.
        var folder = Path.Combine(Path.GetTempPath(), "pomelune-restart-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var run in new[] { 1, 2 })
            {
                // The host is disposed at the end of each pass, so the second pass can only get
                // its values from the folder. The test builds the host itself because the folder
                // has to outlive it.
                using var host = new Pomelune.Engine.HeadlessHost(new Pomelune.Engine.HostOptions { DataDirectory = folder, LogToConsole = false, LogFileName = null });
                Game.SetUp(host, new LaunchOptions());
                if (run == 1)
                {
                    GameData.Instance.SpecialCoinCount = 77;
                    GameData.Instance.DailyBonusTime = "123456";
                    GameData.Instance.SetOwnItem("hat_", 70, true);
                }
                else
                {
                    Assert.Equal(77, GameData.Instance.SpecialCoinCount);
                    Assert.Equal("123456", GameData.Instance.DailyBonusTime);
                    Assert.True(GameData.Instance.IsOwnItem("hat_70"));
                    // The new-item badge is saved along with ownership.
                    Assert.Equal(["hat_70"], GameData.Instance.GetNewItems());
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Granting_an_item_marks_it_owned_and_new_until_the_badge_is_reset()
    {
        using var game = GameFixture.Bare();
        var data = GameData.Instance;
        int refreshes = 0;
        // The final count of 2 is one event for the grant and one for the reset.
        data.NewItemsChanged += () => refreshes++;

        data.SetOwnItem("pet_", 34, true);

        Assert.True(data.IsOwnItem("pet_", 34));
        Assert.True(data.IsOwnItem("pet_34"));
        Assert.True(data.IsNewOwnItem("pet_34"));
        // The badge list is stored as a readable JSON array, unlike the currencies.
        Assert.Equal("""["pet_34"]""", game.Host.Store.GetString("NewItems"));
        Assert.True(data.HasNewItemsByPrefix("pet_"));
        // pet_3 and pet_343 share digits with pet_34, so a lookup by partial text would wrongly
        // report them as owned.
        Assert.False(data.IsOwnItem("pet_", 3));
        Assert.False(data.IsOwnItem("pet_", 343));

        data.ResetNewOwnItem("pet_34");

        // Resetting the badge clears only the new mark; the item stays owned.
        Assert.True(data.IsOwnItem("pet_34"));
        Assert.False(data.IsNewOwnItem("pet_34"));
        Assert.False(data.HasNewItemsByPrefix("pet_"));
        Assert.Equal("[]", game.Host.Store.GetString("NewItems"));
        Assert.Equal(2, refreshes);
    }

    [Fact]
    public void Owning_index_1_does_not_own_index_12()
    {
        using var game = GameFixture.Bare();
        GameData.Instance.SetOwnItem("hat_", 1, true);
        Assert.True(GameData.Instance.IsOwnItem("hat_", 1));
        Assert.False(GameData.Instance.IsOwnItem("hat_", 12));
    }

    [Fact]
    public void An_ownership_value_copied_from_another_key_is_not_owned()
    {
        using var game = GameFixture.Bare();
        GameData.Instance.SetOwnItem("hat_73", true);
        // Both entries now hold identical text, yet only hat_73 counts as owned, so the check has
        // to tie the value to its key.
        game.Host.Store.SetString("hat_74", game.Host.Store.GetString("hat_73"));
        Assert.True(GameData.Instance.IsOwnItem("hat_73"));
        Assert.False(GameData.Instance.IsOwnItem("hat_74"));
    }

    [Fact]
    public void Badges_stored_by_an_earlier_run_are_kept_when_an_item_is_granted_first()
    {
        using var game = GameFixture.Bare();
        // The list is put in the store before the data has read it. Granting must load it first
        // and then append; starting from an empty list would save eye_79 alone and lose two
        // badges.
        game.Host.Store.SetString("NewItems", """["hairF_68","pet_34"]""");
        GameData.Instance.SetOwnItem("eye_79", true);
        Assert.Equal("""["hairF_68","pet_34","eye_79"]""", game.Host.Store.GetString("NewItems"));
        Assert.Equal(["hairF_68", "pet_34", "eye_79"], GameData.Instance.GetNewItems());
        Assert.Equal(3, GameData.Instance.GetNewItems().Count);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 1)]
    [InlineData(-100, 3)]
    public void High_earning_lasts_up_to_and_including_its_end(int secondsAfterEnd, int multiplier)
    {
        using var game = GameFixture.Bare();
        var now = new DateTime(2025, 3, 1, 10, 0, 0, DateTimeKind.Utc);
        // The clock is replaced after the fixture is created, because a new host restores the
        // system clock.
        Static.WallClock = () => now;
        // The end is stored as text in the seconds that NowTime counts. With the clock exactly on
        // it the multiplier is still 3, and one second later it is 1.
        GameData.Instance.HighEarningTime = Static.NowTime().ToString(System.Globalization.CultureInfo.InvariantCulture);
        Static.WallClock = () => now.AddSeconds(secondsAfterEnd);
        Assert.Equal(multiplier, GameData.Instance.HighEarning);
    }

    [Theory]
    [InlineData("gb", true)]
    [InlineData("GB", true)]
    [InlineData("HU", true)]
    [InlineData("KR", false)]
    [InlineData("US", false)]
    [InlineData("", false)]
    public void The_EU_rule_upper_cases_the_country(string country, bool eu)
    {
        // An empty country gives the locale "en" with no region, which counts as outside the EU.
        using var game = GameFixture.Bare(new LaunchOptions { Locale = country.Length == 0 ? "en" : "en-" + country });
        Assert.Equal(eu, GameData.Instance.IsLocaleEU);
        // Acceptance starts out true outside the EU and false inside it, until it is set
        // explicitly.
        Assert.Equal(!eu, GameData.Instance.IsAcceptedStipulationEU);
        GameData.Instance.IsAcceptedStipulationEU = true;
        Assert.True(GameData.Instance.IsAcceptedStipulationEU);
    }

    [Fact]
    public void A_damaged_value_reads_as_absent_is_logged_once_and_the_rest_is_kept()
    {
        using var game = GameFixture.Bare();
        GameData.Instance.SpecialCoinCount = 42;
        game.Host.Store.SetString("CoinCount", "%%% not base64");
        // This one unscrambles correctly but is not a number, so it fails at a later stage than
        // the broken Base64 above.
        game.Host.Store.SetString("GameLevel", TNCipher.EncryptXOR("twelve"));
        game.Host.Store.SetString("NewItems", "{ not a list");
        game.Host.Store.SetString("hat_70", "%%%");

        // The default of 3000 is returned twice, while the log assertion below allows one message.
        Assert.Equal(3000, GameData.Instance.CoinCount);
        Assert.Equal(3000, GameData.Instance.CoinCount);
        Assert.Equal(1, GameData.Instance.GameLevel);
        Assert.Empty(GameData.Instance.GetNewItems());
        Assert.False(GameData.Instance.IsOwnItem("hat_70"));
        // Damage to neighbouring keys must not reset a value that is intact.
        Assert.Equal(42, GameData.Instance.SpecialCoinCount);
        Assert.Single(game.Host.Log.Recent, e => e.Message.Contains("'CoinCount' cannot be decoded"));
        Assert.Single(game.Host.Log.Recent, e => e.Message.Contains("'NewItems' cannot be decoded"));

        // A damaged entry can be overwritten and then reads normally.
        GameData.Instance.CoinCount = 5;
        Assert.Equal(5, GameData.Instance.CoinCount);
    }
}
