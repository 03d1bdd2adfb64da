/*
 * Checks how the data, configuration and cache folders are chosen from an explicit path,
 * environment variables and the home folder. Variables come in through a lookup function, so the
 * tests never touch the real environment. The expected paths use forward slashes.
 */
namespace Pomelune.Engine.Tests.Hosting;

public sealed class DataPathsTests
{
    /// <summary>
    /// A real folder is needed, since a home that does not exist is refused. The trailing slash is
    /// cut so that appending "/.local" does not double it.
    /// </summary>
    static readonly string Home = Path.GetTempPath().TrimEnd('/');

    static Func<string, string?> Env(params (string Name, string Value)[] variables) =>
        name => variables.FirstOrDefault(v => v.Name == name).Value;

    /// <summary>
    /// An explicit path and POMELUNE_DATA_DIR are used as they are, while XDG_DATA_HOME gets
    /// "/pomelune" appended and is skipped when relative.
    /// </summary>
    public static TheoryData<string?, (string, string)[], string> Folders => new()
    {
        { "/srv/saves", [("HOME", Home)], "/srv/saves" },
        { null, [("POMELUNE_DATA_DIR", "/data/p"), ("HOME", Home)], "/data/p" },
        { null, [("XDG_DATA_HOME", "/xdg/data"), ("HOME", Home)], "/xdg/data/pomelune" },
        { null, [("XDG_DATA_HOME", "relative/data"), ("HOME", Home)], Home + "/.local/share/pomelune" },
        { null, [("HOME", Home)], Home + "/.local/share/pomelune" },
        { null, [("XDG_DATA_HOME", "/xdg/data")], "/xdg/data/pomelune" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void The_data_folder_follows_the_explicit_choice_then_the_variables_then_the_home(string? explicitDirectory, (string, string)[] variables, string expected)
    {
        Assert.Equal(expected, DataPaths.ResolveDataDirectory(explicitDirectory, Env(variables)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/home")]
    [InlineData("/no/such/home/folder")]
    public void Without_a_usable_home_or_variable_no_folder_is_made_up(string? home)
    {
        var variables = home == null ? Env() : Env(("HOME", home));
        // Only the data folder is a hard failure; the other two lookups report a missing folder as
        // null.
        var e = Assert.Throws<DataFolderUnavailableException>(() => DataPaths.ResolveDataDirectory(null, variables));
        Assert.Equal(DataPaths.NoHomeMessage, e.Message);
        Assert.Null(DataPaths.ConfigDirectory(variables));
        Assert.Null(DataPaths.CacheDirectory(variables));
    }

    [Fact]
    public void The_configuration_folder_takes_an_absolute_xdg_folder_or_the_home()
    {
        Assert.Equal("/xdg/config/pomelune", DataPaths.ConfigDirectory(Env(("XDG_CONFIG_HOME", "/xdg/config"), ("HOME", Home))));
        Assert.Equal(Home + "/.config/pomelune", DataPaths.ConfigDirectory(Env(("XDG_CONFIG_HOME", ".config"), ("HOME", Home))));
    }

    [Fact]
    public void The_cache_folder_takes_an_absolute_xdg_folder_or_the_home()
    {
        Assert.Equal("/xdg/cache/pomelune", DataPaths.CacheDirectory(Env(("XDG_CACHE_HOME", "/xdg/cache"), ("HOME", Home))));
        Assert.Equal(Home + "/.cache/pomelune", DataPaths.CacheDirectory(Env(("XDG_CACHE_HOME", "cache"), ("HOME", Home))));
    }
}
