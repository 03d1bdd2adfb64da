/*
 * Runs the real start-up path and looks at the splash and the scenes between frames.
 * GameFixture.Boot configures the host without stepping it, so a test chooses how far the boot
 * gets before it asserts. Stored preferences and replacement services go in through the services
 * callback, which runs before the start-up path is configured. StartUp plays a service start-up
 * that stalls, fails its check or throws, and the boot must reach the game scene in all three
 * cases.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.boot;

public class BootTests
{
    /// <summary>
    /// Returns the status and the task it was given, so a test can pass a configuration that is
    /// done, faulted or never ends. ConfigStarts tells whether the boot got past the dependency
    /// check.
    /// </summary>
    sealed class StartUp(DependencyStatus status, Task config) : IServiceStartUp
    {
        public int ConfigStarts;

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(status);

        public Task InitConfigAsync()
        {
            ConfigStarts++;
            return config;
        }
    }

    /// <summary>
    /// Needs at least one step after Boot, because the boot scene loads on the first.
    /// </summary>
    static Splash SplashOf(GameFixture game) => game.Host.Find<Splash>();

    [Fact]
    public void The_boot_arrives_in_the_game_scene_with_its_services_kept()
    {
        using var game = GameFixture.Boot();
        game.Host.Step();
        Assert.Equal(BootScene.Name, game.Host.Scenes.Active.Name);
        Assert.Equal("ui_splash", SplashOf(game).Node.GetComponent<Image>()!.Sprite!.Name);
        game.Host.Step();
        Assert.False(GameData.IsNull());
        // Kept to compare after the scene change: the same instance must still be there, not a new
        // one.
        var data = GameData.Instance;

        game.Host.StepSeconds(3);

        Assert.Equal(GameScene.Name, game.Host.Scenes.Active.Name);
        Assert.Same(data, GameData.Instance);
        Assert.True(Analytics.IsCollectionEnabled);
        Assert.Contains("\"name\":\"Scene\",\"parameters\":{\"Scene\":\"Splash\"}", File.ReadAllText(Analytics.FilePath));
    }

    [Fact]
    public void The_splash_is_held_two_seconds_before_the_service_start_up()
    {
        using var game = GameFixture.Boot();
        game.Host.Step(6);
        var splash = SplashOf(game);
        Assert.Equal(6, splash.Step);
        // 1.9 seconds stays just inside the hold and the next 0.2 passes it. The last check is "at
        // least 7" because the splash may move on several steps in those frames.
        game.Host.StepSeconds(1.9f);
        Assert.Equal(6, splash.Step);
        game.Host.StepSeconds(0.2f);
        Assert.True(splash.Step >= 7);
    }

    [Theory]
    [InlineData(null, null, true)]
    [InlineData(1, 1, true)]
    [InlineData(0, null, false)]
    [InlineData(null, 0, false)]
    public void The_jingle_plays_only_with_both_sound_switches_on(int? fx, int? bgm, bool plays)
    {
        // A null leaves the key unwritten, so the first row shows that a missing switch counts as
        // on.
        using var game = GameFixture.Boot(services: h =>
        {
            if (fx is { } f) h.Store.SetInt("IsFxOn", f);
            if (bgm is { } b) h.Store.SetInt("IsBgmOn", b);
        });
        game.Host.Step(6);
        var jingle = SplashOf(game).Node.GetComponent<AudioSource>()!;
        Assert.Equal("splash_jingle", jingle.Clip!.Name);
        Assert.Equal(plays, jingle.Enabled);
        Assert.Equal(plays, jingle.IsPlaying);
    }

    /// <summary>
    /// Only a stored Korean depends on the device: with ja-JP it becomes English, while a stored
    /// Japanese stays on en-US. With nothing stored, ko-KR gives Korean and fr-FR falls back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("Korean", "ja-JP", "English")]
    [InlineData("Korean", "ko-KR", "Korean")]
    [InlineData("Japanese", "en-US", "Japanese")]
    [InlineData("English", "ko-KR", "English")]
    [InlineData(null, "ko-KR", "Korean")]
    [InlineData(null, "fr-FR", "English")]
    public void Korean_is_kept_only_on_a_Korean_device(string? stored, string locale, string expected)
    {
        using var game = GameFixture.Boot(new LaunchOptions { Locale = locale }, h =>
        {
            if (stored != null) h.Store.SetString(Localization.LanguageKey, stored);
        });
        game.Host.Step(7);
        Assert.Equal(expected, Localization.CurrentLanguage);
        // The language settled on is also written to the store, even when none was stored before.
        Assert.Equal(expected, game.Host.Store.GetString(Localization.LanguageKey));
    }

    [Fact]
    public void A_start_up_that_never_finishes_is_let_go_after_the_time_limit()
    {
        // Nothing completes this source, so its task stays pending for good.
        var startUp = new StartUp(DependencyStatus.Available, new TaskCompletionSource().Task);
        using var game = GameFixture.Boot(services: h => h.Services.Register<IServiceStartUp>(startUp));
        // Two seconds of hold plus the limit, less one, stops a second short of the cut-off; the
        // later 1.5 seconds goes half a second past it.
        game.Host.StepSeconds(2 + Splash.ServiceStartUpTimeLimit - 1);
        Assert.Equal(BootScene.Name, game.Host.Scenes.Active.Name);
        Assert.Equal(1, startUp.ConfigStarts);

        game.Host.StepSeconds(1.5f);

        Assert.Equal(GameScene.Name, game.Host.Scenes.Active.Name);
        Assert.True(game.Host.Log.Contains("service start-up still running", LogLevel.Warning));
    }

    [Theory]
    [InlineData(DependencyStatus.UnavailableMissing, 0)]
    [InlineData(DependencyStatus.Available, 1)]
    public void A_failed_dependency_check_skips_the_configuration_and_the_boot_goes_on(DependencyStatus status, int configStarts)
    {
        var startUp = new StartUp(status, Task.CompletedTask);
        using var game = GameFixture.Boot(services: h => h.Services.Register<IServiceStartUp>(startUp));
        game.Host.StepSeconds(3);

        Assert.Equal(GameScene.Name, game.Host.Scenes.Active.Name);
        Assert.Equal(configStarts, startUp.ConfigStarts);
        // Checks both ways: the error is logged when the check failed and absent when it passed.
        Assert.Equal(configStarts == 0, game.Host.Log.Contains("dependencies: UnavailableMissing", LogLevel.Error));
    }

    [Fact]
    public void An_exception_in_the_start_up_is_captured_and_the_boot_goes_on()
    {
        // The task is already faulted when handed over, so the failure comes from the task and not
        // from the call itself.
        var startUp = new StartUp(DependencyStatus.Available, Task.FromException(new InvalidOperationException("no config")));
        using var game = GameFixture.Boot(services: h => h.Services.Register<IServiceStartUp>(startUp));
        game.Host.StepSeconds(3);
        Assert.Equal(GameScene.Name, game.Host.Scenes.Active.Name);
        Assert.True(game.Host.Log.Contains("no config", LogLevel.Error));
    }

    [Fact]
    public void The_bar_and_text_stay_hidden_until_the_last_step_and_first_show_10_percent()
    {
        using var game = GameFixture.Boot(new LaunchOptions { Locale = "en-US" });
        game.Host.Step(2);
        var splash = SplashOf(game);
        // Stops on the first frame that shows the text, while it still reads 10%. Reaching step 8
        // without the text also ends the wait, and the next assertion then fails.
        Assert.True(game.Host.StepUntil(() => splash.Step == 8 || splash.m_textLoading!.Node.ActiveSelf, 400));
        Assert.True(splash.m_textLoading!.Node.ActiveSelf && splash.m_progress!.Node.ActiveSelf && splash.m_progressTrack!.ActiveSelf);
        Assert.Equal("Loading 10%", splash.m_textLoading.Text);
        Assert.Equal(0.1f, splash.m_progress.FillAmount, 5);
    }

    /// <summary>
    /// The fill is the progress plus 0.1, so 0.9 gives a full bar. The text rounds that to a whole
    /// percent with halves going to the even number: 0.025 gives 12.5 and shows 12%, 0.275 gives
    /// 37.5 and shows 38%.
    /// </summary>
    [Theory]
    [InlineData(0f, "Loading 10%", 0.1f)]
    [InlineData(0.9f, "Loading 100%", 1f)]
    [InlineData(0.025f, "Loading 12%", 0.125f)]
    [InlineData(0.275f, "Loading 38%", 0.375f)]
    [InlineData(0.4f, "Loading 50%", 0.5f)]
    public void Progress_text_and_fill(float p, string text, float fill)
    {
        // The locale is fixed because the expected texts are English; no scene is needed, as both
        // helpers are static.
        using var game = GameFixture.Bare(new LaunchOptions { Locale = "en-US" });
        Assert.Equal(text, Splash.ProgressText(p));
        Assert.Equal(fill, Splash.FillFor(p), 5);
    }
}
