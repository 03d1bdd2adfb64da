/*
 * Checks which consent path each device locale gets: ko-KR has to tick two agreements, fr-FR gets
 * the EU prompt and en-US gets none. A test starts a whole game through StartOn, taps toggles and
 * buttons, then looks at the popup on screen, the stored answer and what the ad network was told.
 * Restart keeps the stored data, so it shows whether an answer lasts.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.services;

/// <summary>The consent prompts at the head of the start chain, answered by taps, across restarts on the same data.</summary>
public class ConsentTests
{
    static GameFixture StartOn(string locale) => GameFixture.Start(new GameFixture.Settings { Options = new LaunchOptions { Locale = locale } });

    static bool Shows(Func<PopupController, Node?> holder) => GameFixture.Shown(holder) != null;

    /// <summary>
    /// Null means that the ad network has not been told anything yet, which is distinct from a
    /// refusal (false).
    /// </summary>
    static bool? AdsHeard => AdsManager.Instance.Node.GetComponent<SponsoredBreakNetwork>()!.HasUserConsent;

    static void Tick(GameFixture game, Func<PopupController, Node?> holder, string toggle) => game.Press(holder, toggle);

    [Fact]
    public void A_korean_device_reaches_the_main_image_only_after_both_agreements_and_is_not_asked_again()
    {
        using var game = StartOn("ko-KR");
        Assert.True(Shows(p => p.m_popupStipulation));
        Assert.False(Shows(p => p.m_popupMainImage));
        Assert.Null(AdsHeard);

        // The second tap takes the first agreement back, so with Toggle2 only one is ticked: the
        // prompt must stay and nothing may be stored. The fourth tap completes the pair and closes
        // the prompt without a further button.
        Tick(game, p => p.m_popupStipulation, "Toggle1");
        Tick(game, p => p.m_popupStipulation, "Toggle1");
        Tick(game, p => p.m_popupStipulation, "Toggle2");
        Assert.True(Shows(p => p.m_popupStipulation));
        Assert.Equal(0, game.Store.GetInt(ObjectManager.StipulationAllowedKey, 0));

        Tick(game, p => p.m_popupStipulation, "Toggle1");
        Assert.False(Shows(p => p.m_popupStipulation));
        Assert.True(Shows(p => p.m_popupMainImage));
        Assert.Equal(1, game.Store.GetInt(ObjectManager.StipulationAllowedKey, 0));
        Assert.True(AdsHeard);

        game.Restart();
        Assert.False(Shows(p => p.m_popupStipulation));
        Assert.True(Shows(p => p.m_popupMainImage));
    }

    [Fact]
    public void A_new_korean_player_goes_from_the_prompt_through_the_main_image_and_the_check_in_to_the_walk_through()
    {
        using var game = StartOn("ko-KR");
        Tick(game, p => p.m_popupStipulation, "Toggle1");
        Tick(game, p => p.m_popupStipulation, "Toggle2");

        game.Press(p => p.m_popupMainImage, "ButtonPlay");
        // The main image need not be gone in the frame of the tap, so the test waits for it before
        // looking for the check-in popup.
        game.Host.StepUntil(() => !game.Popups.m_popupMainImage!.ActiveSelf);
        game.Settle();
        game.Press(p => p.m_popupCheckInBonus, "ButtonClose");
        game.Settle();

        Assert.True(Shows(p => p.m_popupFirstTutorial));
        // The key is already "true" while the walk-through is still on screen, and it is stored as
        // text, not as a number.
        Assert.Equal("true", game.Store.GetString(ObjectManager.TutorialDoneKey, "false"));
    }

    [Fact]
    public void An_eu_device_stores_its_acceptance_and_a_withdrawal_brings_the_prompt_back_at_the_next_start()
    {
        using var game = StartOn("fr-FR");
        var prompt = GameFixture.Shown(p => p.m_popupStipulationEU)!.GetComponent<StipulationPopupEU>()!;
        game.Host.StepSeconds(0.3f);
        Assert.False(prompt.button!.Interactable);
        // The French device is expected to show the English consent text.
        Assert.Equal(TermTables.Table("consent", "English")["Ui_Consent_Accept"], prompt.text!.Text);

        Tick(game, p => p.m_popupStipulationEU, "Toggle1");
        Assert.True(prompt.button.Interactable);
        Assert.Equal(StipulationPopupEU.AcceptedColor, prompt.image!.Color);
        // A second tap restores the colour but not a different text, and the third ticks the box
        // again so that ButtonOk can be pressed.
        Tick(game, p => p.m_popupStipulationEU, "Toggle1");
        Assert.Equal(StipulationPopupEU.NotAcceptedColor, prompt.image.Color);
        Assert.Equal(TermTables.Table("consent", "English")["Ui_Consent_Accept"], prompt.text.Text);
        Tick(game, p => p.m_popupStipulationEU, "Toggle1");
        game.Press(p => p.m_popupStipulationEU, "ButtonOk");

        Assert.False(Shows(p => p.m_popupStipulationEU));
        Assert.True(Shows(p => p.m_popupMainImage));
        Assert.True(AdsHeard);
        game.Restart();
        Assert.False(Shows(p => p.m_popupStipulationEU));

        // The withdrawal acts at once: the prompt returns, the settings close and the ad network
        // hears false. The restart then shows that the stored acceptance is gone as well.
        PopupController.Open(p => p.m_popupSetting);
        game.Press(p => p.m_popupSetting, "ButtonWithdrawConsent");
        game.Press(p => p.m_popupWithdrawConsent, "ButtonYes");
        Assert.True(Shows(p => p.m_popupStipulationEU));
        Assert.False(Shows(p => p.m_popupSetting));
        Assert.False(AdsHeard);
        Assert.False(game.Data.IsAcceptedStipulationEU);

        game.Restart();
        Assert.True(Shows(p => p.m_popupStipulationEU));
    }

    [Fact]
    public void A_device_neither_korean_nor_in_the_eu_goes_straight_to_the_main_image()
    {
        using var game = StartOn("en-US");
        Assert.False(Shows(p => p.m_popupStipulation));
        Assert.False(Shows(p => p.m_popupStipulationEU));
        Assert.True(Shows(p => p.m_popupMainImage));
        // Without a prompt the ad network is still told true, not left at null.
        Assert.True(AdsHeard);
    }
}
