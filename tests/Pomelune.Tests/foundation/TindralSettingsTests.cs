/*
 * Tests how TindralSettings and the Define values combine the shipped file with an optional copy
 * in the user's configuration folder, and when change callbacks run. A test writes the copy
 * through the fixture before reading the values it should affect. Where Game is set up again,
 * ConfigDirectory is assigned after that call, and only then are values read.
 */
namespace Pomelune.Tests.foundation;

public class TindralSettingsTests
{
    [Fact]
    public void The_shipped_file_holds_the_key_and_the_configuration_values()
    {
        using var game = GameFixture.Bare();
        Assert.NotNull(TindralSettings.NullableInstance);
        Assert.False(string.IsNullOrEmpty(TindralSettings.XorKey));
        Assert.Equal(30, Define.LEADER_BOARD_GAME.Count);
        Assert.All(Define.LEADER_BOARD_GAME, id => Assert.False(string.IsNullOrEmpty(id)));
        // The project has no public download page yet: shares carry an invitation until a copy of the settings gives one.
        Assert.Equal("", Define.DownLink);
    }

    [Fact]
    public void A_user_copy_overrides_only_the_values_it_holds()
    {
        using var game = GameFixture.Bare();
        // These are read before the copy exists, to compare with the values that the copy does not
        // mention.
        var shippedKey = TindralSettings.XorKey;
        var shippedReview = Define.ReviewUrl;
        game.WriteUserSettings("""{ "define": { "LogServer": "http://localhost:8080" } }""");
        // Shipped values have already been read on this host, so Game is set up again for the new
        // copy to count.
        Game.SetUp(game.Host, new LaunchOptions());
        Game.ConfigDirectory = game.ConfigDirectory;

        Assert.Equal("http://localhost:8080", Define.LogServer);
        Assert.Equal(shippedReview, Define.ReviewUrl);
        Assert.Equal(shippedKey, TindralSettings.XorKey);
        Assert.Equal(30, Define.LEADER_BOARD_GAME.Count);
    }

    [Fact]
    public void A_download_link_in_the_user_copy_goes_into_every_share()
    {
        using var game = GameFixture.Bare(new LaunchOptions { Locale = "en-US" });
        game.WriteUserSettings("""{ "define": { "DownLink": "https://games.example.org/pomelune" } }""");
        Game.SetUp(game.Host, new LaunchOptions { Locale = "en-US" });
        Game.ConfigDirectory = game.ConfigDirectory;

        Assert.Equal("Down Link : https://games.example.org/pomelune", ObjectManager.ShareText());
    }

    /// <summary>
    /// The copy is refused as a whole, without salvaging parts. The cases are broken syntax, a name
    /// given twice at the top level, a name given twice inside "define", and values of the wrong
    /// type. For the repeated key neither "one" nor "two" may win; the shipped key stays.
    /// </summary>
    [Theory]
    [InlineData("{ this is not json")]
    [InlineData("""{ "xorKey": "one", "xorKey": "two" }""")]
    [InlineData("""{ "define": { "DownLink": "https://a.example", "DownLink": "https://b.example" } }""")]
    [InlineData("""{ "xorKey": 12, "define": "nope" }""")]
    public void A_damaged_user_copy_is_ignored(string json)
    {
        using var game = GameFixture.Bare();
        game.WriteUserSettings(json);
        Assert.Equal("Pomelune#Tindral-2015", TindralSettings.XorKey);
        Assert.True(game.Host.Log.Contains("ignored"));
    }

    [Fact]
    public void Change_callbacks_run_once_per_registration_and_only_for_a_real_change()
    {
        using var game = GameFixture.Bare();
        int calls = 0;
        Action counter = () => calls++;
        TindralSettings.RegisterChangeEventCallback(counter);
        TindralSettings.RegisterChangeEventCallback(counter);

        // Assigning the present value is not a change, so neither setter may notify.
        TindralSettings.XorKey = TindralSettings.XorKey;
        TindralSettings.IOSFlagObjC = TindralSettings.IOSFlagObjC;
        Assert.Equal(0, calls);

        TindralSettings.XorKey = "another key";
        Assert.Equal(2, calls);

        // One call removes one of the two registrations. The next change therefore adds a single
        // call to the earlier two, giving 3; negating the flag guarantees that it really changes.
        TindralSettings.UnregisterChangeEventCallback(counter);
        TindralSettings.IOSFlagObjC = !TindralSettings.IOSFlagObjC;
        Assert.Equal(3, calls);
    }
}
