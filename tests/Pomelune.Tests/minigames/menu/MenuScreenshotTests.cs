using Pomelune.Engine;

namespace Pomelune.Tests.minigames.menu;

/// <summary>
/// Draws the game menu through GL (needs a display) in English, Korean and Japanese: its five pages at
/// level 40, the how-to-play popups of two games, the new-game popup and the go-to-game offer. The pictures are written to "menu-shots" beside the
/// tests to be looked at.
/// </summary>
[Collection("GL")]
public sealed class MenuScreenshotTests
{
    [DisplayFact]
    public void The_menu_and_its_popups_draw_in_english_and_korean()
    {
        foreach (var locale in new[] { "en-US", "ko-KR", "ja-JP" })
        {
            var shots = new GameShots("menu-shots");
            using var menu = MenuScreen.Start(40, builtGameZero: true, locale: locale,
                renderer: shots.Renderer);
            void Shot(string name)
            {
                menu.Host.Step(2);
                shots.Shot(menu.Host, $"menu-{locale}-{name}");
            }

            for (int page = 0; page < PanelGameMenuLayout.Pages; page++)
            {
                menu.GoToPage(page);
                Shot("page" + (page + 1));
            }
            menu.Press(0);
            menu.Host.StepSeconds(0.5f);
            Shot("how-to-play");
            menu.Game.Press(p => p.m_popupTutorial, "ButtonClose");

            menu.Open("how-to-play:12");
            menu.Host.StepSeconds(0.5f);
            Shot("how-to-play-12");
            menu.Game.Press(p => p.m_popupTutorial, "ButtonClose");

            PopupController.Open<PopupGameOpen>(p => p.m_popupGameOpen)!.SetCallback(null, null, UiKit.Sprite(GameRegistry.All[5].MenuPicture));
            menu.Host.StepSeconds(0.5f);
            Shot("game-open");
            menu.Game.Press(p => p.m_popupGameOpen, "ButtonClose");

            PopupController.Open(p => p.m_popupGoToGame);
            menu.Host.StepSeconds(0.5f);
            Shot("go-to-game");
        }
    }
}
