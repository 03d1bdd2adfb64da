using Pomelune.Engine;

namespace Pomelune.Tests.shell;

/// <summary>
/// Draws the shell through GL (needs a display) along the player's first minute: the main image,
/// the room after play, the game menu, the exit popup, the settings popup muted and unmuted, the
/// other shell popups, the share sheet, the character screen and the busy overlay. The pictures are
/// written to "shell-shots" beside the tests to be looked at.
/// </summary>
[Collection("GL")]
public sealed class ShellScreenshotTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "shell-shots");

    [DisplayFact]
    public void The_first_minute_draws_each_screen()
    {
        OffscreenRenderer? renderer = null;
        using var game = GameFixture.Start(new GameFixture.Settings
        {
            Renderer = () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black }),
            Options = new LaunchOptions { Locale = "de-DE" },
            // Consent was given and the walk-through done on an earlier start, so the minute opens on the main image.
            Before = host =>
            {
                host.Store.SetInt("StipulationAllowedEU", 1);
                host.Store.SetString(ObjectManager.TutorialDoneKey, "true");
            },
        });
        var host = game.Host;
        Directory.CreateDirectory(Folder);
        void Shot(string name)
        {
            host.Step(2);
            PngWriter.Write(renderer!.Capture(host), Path.Combine(Folder, name + ".png"));
        }

        host.StepSeconds(0.5f);
        Shot("1-main-image");

        var play = GameFixture.ContentOf(game.Popups.m_popupMainImage)!.Find("ButtonPlay")!;
        host.Click(play);
        host.StepSeconds(1.3f);
        Shot("2-cover");
        host.StepSeconds(1.5f);
        // The day's gift greets the player on the way into the room.
        Shot("3-check-in");
        game.Press(p => p.m_popupCheckInBonus, "ButtonClose");
        host.StepSeconds(0.5f);
        Shot("3-room");

        host.Click(game.Hub.m_panelDeco!.Find("ButtonGames")!);
        host.StepSeconds(1.5f);
        Shot("4-menu");

        host.PressKey(Key.Escape);
        host.StepSeconds(0.5f);
        Shot("5-exit");
        host.Click(GameFixture.ContentOf(game.Popups.m_popupExit)!.FindDeep("ButtonStay")!);

        host.Click(game.Hub.m_panelGameMenu!.Find("ButtonSetting")!);
        host.StepSeconds(0.5f);
        Shot("6-settings");
        host.Click(GameFixture.ContentOf(game.Popups.m_popupSetting)!.FindDeep("RowBgm")!.Find("Switch")!);
        host.StepSeconds(0.3f);
        Shot("6b-settings-music-off");
        host.Click(GameFixture.ContentOf(game.Popups.m_popupSetting)!.FindDeep("RowBgm")!.Find("Switch")!);

        PopupController.Open(p => p.m_popupReview);
        host.StepSeconds(0.5f);
        Shot("7-review");
        PopupController.Hide(game.Popups.m_popupReview);
        PopupController.Hide(game.Popups.m_popupSetting);

        PopupController.Open(p => p.m_popupAdsRequestError);
        host.StepSeconds(0.5f);
        Shot("8-no-video");
        PopupController.Hide(game.Popups.m_popupAdsRequestError);

        PopupController.Open(p => p.m_popupSettingInGame);
        host.StepSeconds(0.5f);
        Shot("9-settings-ingame");
        PopupController.Hide(game.Popups.m_popupSettingInGame);

        host.Click(game.Hub.m_panelGameMenu!.Find("ButtonShare")!);
        Shot("12-share-sheet");
        DesktopShareSheet.Current(host)!.Close();

        game.Hub.ShowMakerPanel();
        game.Hub.ShowMakerScreen(character: true);
        Shot("10-character");

        Indicator.Instance!.Show();
        Shot("11-indicator");
    }
}
