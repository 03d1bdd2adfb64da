/*
 * Tests which button one press of the back key reaches. Open popups and game screens enter
 * BackManager.m_activeList, and the key presses the button of the newest entry; with no entry it
 * opens the exit popup. A switched-off button or a running transition makes the press do nothing.
 * The tests open popups, step a frame so that they take their place, press the key and look at
 * which holders still have content.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.shell;

public class BackKeyTests
{
    /// <summary>A mini-game screen as the back key sees it: a full-screen canvas entry with its pause button.</summary>
    sealed class StandInGame : BackManager
    {
        /// <summary>
        /// Counts presses instead of closing anything, so the screen stays in the list and can be
        /// pressed again.
        /// </summary>
        public int Pressed;

        protected override void Awake()
        {
            m_isCanvas = true;
            m_button = Node.AddChild("ButtonPause").AddComponent<Button>();
            m_button.OnClick.AddListener(() => Pressed++);
        }
    }

    [Fact]
    public void With_nothing_open_the_back_key_opens_the_exit_popup()
    {
        using var game = GameFixture.Start();
        // The main image is open at this point, yet the key opens the exit popup, so the main
        // image does not count as something to go back from.
        Assert.NotNull(GameFixture.ContentOf(game.Popups.m_popupMainImage));

        game.PressBack();

        Assert.NotNull(GameFixture.ContentOf(game.Popups.m_popupExit)?.GetComponent<PopupExit>());
    }

    [Fact]
    public void The_back_key_presses_the_newest_popups_button_first()
    {
        using var game = GameFixture.Start("room");
        PopupController.Open(p => p.m_popupReview);
        game.Host.Step();
        PopupController.Open(p => p.m_popupAdsRequestError);
        game.Host.Step();

        game.PressBack();
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupAdsRequestError));
        Assert.NotNull(GameFixture.ContentOf(game.Popups.m_popupReview));

        game.PressBack();
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupReview));
        // The press that closes the last popup does only that. The list is empty now, so it would
        // take another press to open the exit popup.
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupExit));
        Assert.Empty(BackManager.m_activeList);
    }

    [Fact]
    public void Over_a_mini_game_the_back_key_presses_the_popup_before_the_game()
    {
        using var game = GameFixture.Start("menu");
        var screen = game.Hub.m_panelMenu!.Find("PanelGame")!.AddChild("Game").AddComponent<StandInGame>();
        game.Host.Step();

        game.PressBack();
        Assert.Equal(1, screen.Pressed);

        PopupController.Open(p => p.m_popupSettingInGame);
        game.Host.Step();
        game.PressBack();
        // Still 1 from the press before: the popup opened later took this one, and the game below
        // did not see it.
        Assert.Equal(1, screen.Pressed);
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupSettingInGame));
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupExit));
    }

    [Fact]
    public void The_back_key_leaves_a_switched_off_button_alone_as_a_tap_would()
    {
        using var game = GameFixture.Start("room");
        var review = PopupController.Open(p => p.m_popupReview)!.GetComponent<PopupReview>()!;
        game.Host.Step();
        review.m_button!.Interactable = false;

        game.PressBack();
        // The press is used up without effect: it neither closes the popup nor goes on to open the
        // exit popup's content in its place.
        Assert.NotNull(GameFixture.ContentOf(game.Popups.m_popupReview));

        review.m_button.Interactable = true;
        game.PressBack();
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupReview));
    }

    [Fact]
    public void During_a_transition_the_back_key_does_nothing()
    {
        using var game = GameFixture.Start("room");
        // Starts the covering transition with no actions to run along the way.
        game.Hub.Switch(null, null);

        game.PressBack();
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupExit));

        // The cover's node switches itself off at the end of the transition, and from then on the
        // same key works again.
        game.Host.StepUntil(() => !game.Hub.m_canvaSwitch!.Node.ActiveSelf);
        game.PressBack();
        Assert.NotNull(GameFixture.ContentOf(game.Popups.m_popupExit));
    }

    [Fact]
    public void The_exit_popup_quits_with_every_value_on_disk()
    {
        using var game = GameFixture.Start("room");
        // Leaves a change that is only in memory, so the checks below can tell whether quitting
        // wrote it out.
        game.Host.Store.SetInt("Unsaved", 7);
        game.PressBack();
        game.Host.Step();

        game.Host.Click(GameFixture.ContentOf(game.Popups.m_popupExit)!.FindDeep("ButtonExit")!);

        Assert.True(game.Host.QuitRequested);
        Assert.False(game.Host.Store.HasUnsavedChanges);
        // Reads the file itself, because the store's flag alone would not prove that the value
        // reached the disk.
        Assert.Contains("Unsaved", File.ReadAllText(game.Host.Store.FilePath));
    }
}
