/*
 * Boots the game from its real first scene instead of starting in the game scene, and checks where
 * it lands: on the main image by default, or directly on the panel named by the Open option. Both
 * tests step until the hub exists, then once more before looking at the shell.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.shell;

public class ShellBootTests
{
    [Fact]
    public void The_game_boots_through_the_splash_into_the_main_image()
    {
        using var game = GameFixture.Boot(new LaunchOptions { Locale = "en-US" }, h => h.Services.Register<IExternalOpener>(new RecordingOpener()));

        Assert.True(game.Host.StepUntil(() => ObjectManager.Instance != null, 600));
        // The hub exists before its start has run; this extra step lets it open the first screen.
        game.Host.Step();

        Assert.Equal(GameScene.Name, game.Host.Scenes.Active.Name);
        Assert.NotNull(GameFixture.ContentOf(PopupController.Instance!.m_popupMainImage)?.GetComponent<PopupMainImage>());
        Assert.Equal("3000", ObjectManager.Instance!.m_textDecoCoin!.Text);
        // A boot can reach the main image and still have logged a failure, so the log is checked
        // too.
        Assert.DoesNotContain(game.Host.Log.Recent, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Open_after_the_boot_skips_the_start_chain()
    {
        using var game = GameFixture.Boot(new LaunchOptions { Locale = "en-US", Open = "menu" }, h => h.Services.Register<IExternalOpener>(new RecordingOpener()));

        Assert.True(game.Host.StepUntil(() => ObjectManager.Instance != null, 600));
        game.Host.Step();

        Assert.True(ObjectManager.Instance!.m_panelMenu!.ActiveSelf);
        // The main image's holder must be inactive, which shows that the menu did not merely open
        // on top of it.
        Assert.False(PopupController.Instance!.m_popupMainImage!.ActiveSelf);
    }
}
