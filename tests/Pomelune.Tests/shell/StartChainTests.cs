using Pomelune.Engine;

namespace Pomelune.Tests.shell;

/// <summary>The start chain, with stand-ins for the consent, check-in and tutorial popups that later parts of the game build.</summary>
public class StartChainTests
{
    /// <summary>A chain popup: it hands over when the test finishes it, as the real one does when it closes.</summary>
    sealed class StandInLink : Component, IChainPopup
    {
        /// <summary>
        /// Null until the chain has handed over its next step; Finish does nothing beyond hiding
        /// the popup in that case.
        /// </summary>
        public Action? m_callback;

        public void SetCallback(Action callback) => m_callback = callback;

        public void Finish()
        {
            // The parent is the popup's holder. It is hidden before the callback runs, so the next
            // popup opens with this one already gone.
            Node.Parent!.SetActive(false);
            m_callback?.Invoke();
        }
    }

    sealed class StandInTutorial : Component, IPopupFirstTutorial
    {
        public Action<int>? m_callback;

        public void SetCallback(Action<int> tutorialStep) => m_callback = tutorialStep;
    }

    /// <summary>
    /// Takes the place of the achievement service and counts only check-ins, so other achievement
    /// types cannot disturb the number.
    /// </summary>
    sealed class CheckInCounter : Component, IAchieveManager
    {
        public int Count;

        public bool HasNewAchievement => false;

        public void SetCount(AchieveType type, int increaseCount)
        {
            if (type == AchieveType.CheckInCount) Count += increaseCount;
        }

        /// <summary>
        /// Makes the counter available under its interface, which is how the chain can reach it
        /// without knowing this class.
        /// </summary>
        protected override void Awake() => Provide<IAchieveManager>();
    }

    static Node Template<T>(string name) where T : Component, new()
    {
        var node = new Node(name);
        // Stretches the root over its holder, as a freshly made node has no layout of its own to
        // fill it.
        node.Stretch();
        node.AddComponent<T>();
        return node;
    }

    static GameFixture StartWithStandIns(Action<HeadlessHost>? store = null, LaunchOptions? options = null) =>
        GameFixture.Start(new GameFixture.Settings
        {
            Before = h =>
            {
                GameFixture.RegisterPopup(nameof(PopupController.m_popupCheckInBonus), () => Template<StandInLink>("CheckIn"));
                GameFixture.RegisterPopup(nameof(PopupController.m_popupFirstTutorial), () => Template<StandInTutorial>("FirstTutorial"));
                GameFixture.RegisterPopup(nameof(PopupController.m_popupStipulation), () => Template<StandInLink>("Stipulation"));
                GameFixture.RegisterPopup(nameof(PopupController.m_popupStipulationEU), () => Template<StandInLink>("StipulationEU"));
                store?.Invoke(h);
            },
            Options = options ?? new LaunchOptions { Locale = "en-US" },
        });

    static void PressPlay(GameFixture game)
    {
        game.Host.Click(GameFixture.ContentOf(game.Popups.m_popupMainImage)!.Find("ButtonPlay")!);
        // The click only begins the close; waiting for the holder to go inactive brings the game
        // to the point where the next link has been chosen.
        game.Host.StepUntil(() => !game.Popups.m_popupMainImage!.ActiveSelf);
    }

    static long Now => Static.NowTime();

    [Fact]
    public void A_first_start_runs_main_image_then_check_in_then_the_tutorial_once()
    {
        using var game = StartWithStandIns();
        // Added before play is pressed, because the check-in is counted when its popup opens.
        var counter = game.AddLink<CheckInCounter>();
        Assert.NotNull(GameFixture.ContentOf(game.Popups.m_popupMainImage));
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupCheckInBonus));

        PressPlay(game);
        var checkIn = GameFixture.ContentOf(game.Popups.m_popupCheckInBonus)!.GetComponent<StandInLink>()!;
        Assert.Equal(1, counter.Count);
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupFirstTutorial));
        // The tutorial is not marked as done while the check-in is open; that happens only once
        // the tutorial itself opens.
        Assert.Equal("false", game.Host.Store.GetString("IsTutorialDone", "false"));

        checkIn.Finish();
        var tutorial = GameFixture.ContentOf(game.Popups.m_popupFirstTutorial)!.GetComponent<StandInTutorial>()!;
        Assert.NotNull(tutorial.m_callback);
        Assert.Same(tutorial, game.Hub.m_popupFirstTutorial);
        // Stored and saved on opening, not on completion, so leaving halfway does not bring the
        // tutorial back on the next start.
        Assert.Equal("true", game.Host.Store.GetString("IsTutorialDone", "false"));
        Assert.False(game.Host.Store.HasUnsavedChanges);
    }

    /// <summary>
    /// Offsets in seconds from now, where 0 stands for the stored text "0" rather than the present
    /// moment. The check-in opens with both at "0", or when it began 100 seconds ago and fell due 1
    /// second ago. It stays shut when due in 20 hours, when its start lies 60 seconds ahead
    /// although the due time has passed, and when due in 1 second.
    /// </summary>
    public static TheoryData<long, long, bool> CheckInTimes => new()
    {
        { 0, 0, true },
        { -100, -1, true },
        { -3600, 20 * 3600, false },
        { 60, -100, false },
        { 0, 1, false },
    };

    [Theory]
    [MemberData(nameof(CheckInTimes))]
    public void After_play_the_check_in_opens_only_when_it_is_due(long startFromNow, long dueFromNow, bool opens)
    {
        using var game = StartWithStandIns(_ =>
        {
            var data = GameData.Instance;
            data.DailyBonusStartTime = startFromNow == 0 ? "0" : $"{Now + startFromNow}";
            data.DailyBonusTime = dueFromNow == 0 ? "0" : $"{Now + dueFromNow}";
        });

        PressPlay(game);

        Assert.Equal(opens, GameFixture.ContentOf(game.Popups.m_popupCheckInBonus) != null);
        // Holds for every row: the tutorial waits behind an open check-in, and it is not opened
        // when the check-in is skipped as not due either.
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupFirstTutorial));
        Assert.True(BgmManager.Instance.m_audioSource!.IsPlaying);
    }

    [Fact]
    public void Without_a_check_in_popup_the_chain_goes_on_to_the_tutorial()
    {
        using var game = GameFixture.Start(before: _ =>
        {
            GameFixture.RegisterPopup(nameof(PopupController.m_popupFirstTutorial), () => Template<StandInTutorial>("FirstTutorial"));
            // A check-in template that cannot be built leaves its holder empty.
            GameFixture.RegisterPopup(nameof(PopupController.m_popupCheckInBonus), () => throw new InvalidOperationException("no check-in"));
        });
        // The failed build leaves the registry's field null, so the chain has to cope with a
        // missing popup and not just an empty one.
        Assert.Null(game.Popups.m_popupCheckInBonus);

        PressPlay(game);

        Assert.NotNull(GameFixture.ContentOf(game.Popups.m_popupFirstTutorial));
    }

    /// <summary>
    /// The prompt depends on locale and stored consent: Korean asks only while the value is 0,
    /// German gets the EU popup, and American English goes straight to the main image.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", 0, nameof(PopupController.m_popupStipulation))]
    [InlineData("ko-KR", 1, null)]
    [InlineData("de-DE", 0, nameof(PopupController.m_popupStipulationEU))]
    [InlineData("en-US", 0, null)]
    public void The_consent_prompt_comes_before_the_main_image_where_it_is_due(string locale, int allowed, string? prompt)
    {
        using var game = StartWithStandIns(h => h.Store.SetInt("StipulationAllowed", allowed), new LaunchOptions { Locale = locale });

        var opened = game.Popups.Node.Children.Where(h => h.ActiveSelf).Select(h => h.Name).ToList();
        // Comparing the full list of active holders also shows that the main image is not already
        // open behind the prompt.
        Assert.Equal([prompt ?? nameof(PopupController.m_popupMainImage)], opened);
        if (prompt == null) return;

        GameFixture.ContentOf(game.Popups.Node.Find(prompt))!.GetComponent<StandInLink>()!.Finish();
        // Finishing the consent prompt runs its callback, which must open the main image without a
        // further step.
        Assert.NotNull(GameFixture.ContentOf(game.Popups.m_popupMainImage));
    }
}
