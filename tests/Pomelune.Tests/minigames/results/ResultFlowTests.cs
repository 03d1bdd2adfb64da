/*
 * Plays the test game to a win or a loss and follows the popups to the end, checking coins,
 * experience, level, stored best and the count of end actions. Most tests share one path:
 * ResultPlay starts the game, WinRankAndWatchMeter wins a chosen rank and waits out the meter, a
 * button is pressed, and SettleReward steps until the reward popup is gone. Balances are read
 * before the win and compared as differences, so the starting amount does not matter. The end
 * action must run once per play whichever way the popup is left.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.results;

/// <summary>Whole plays of the stand-in game ending in the real result popup: payout, experience, end action and the ways out.</summary>
public sealed class ResultFlowTests
{
    [Fact]
    public void Taking_rank_4_of_game_0_pays_160_coins_and_4_experience_and_keeps_the_best()
    {
        using var play = ResultPlay.Start();
        int coins = play.Data.CoinCount, special = play.Data.SpecialCoinCount;
        var result = play.WinRankAndWatchMeter(4);
        Assert.True(play.RewardPanelShown);
        // The end action waits for the reward to be taken; opening the panel does not run it.
        Assert.Equal(0, play.EndActions);

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonGet");
        play.SettleReward();

        Assert.Equal(coins + 160, play.Data.CoinCount);
        Assert.Equal(special, play.Data.SpecialCoinCount);
        Assert.Equal(4, play.Data.GameExp);
        Assert.Equal(1, play.EndActions);
        // The default of -1 would show up here if no best had been stored.
        Assert.Equal(play.Game.m_score, play.Fixture.Store.GetInt(PopupResultPop.BestScoreKey(0), -1));
        Assert.True(result.m_imageBestScore!.ActiveSelf);
    }

    [Fact]
    public void Tripling_by_a_video_pays_480_coins_and_12_experience_and_passes_a_level()
    {
        using var play = ResultPlay.Start();
        play.Fixture.AnswerRewardVideos(() => true);
        int coins = play.Data.CoinCount;
        var result = play.WinRankAndWatchMeter(4);

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonGet3");
        play.SettleReward();
        // The level-up popup follows the reward popup, so a little more time is needed after the
        // coins have settled.
        play.Host.StepSeconds(0.5f);

        Assert.Equal((480, 12), (result.CoinPayout, result.ExpPayout));
        Assert.Equal(coins + 480, play.Data.CoinCount);
        // The player starts at level 1 with no experience. The 12 gained pass level 2, which costs
        // 10, and the other 2 carry over.
        Assert.Equal((2, 2), (play.Data.GameLevel, play.Data.GameExp));
        Assert.NotNull(GameFixture.Shown(p => p.m_popupLevelUp));
        Assert.True(result.IsLevelUp);
        Assert.Equal(1, play.EndActions);
    }

    [Fact]
    public void A_failed_video_leaves_the_reward_panel_and_the_payout_as_they_were()
    {
        using var play = ResultPlay.Start();
        play.Fixture.AnswerRewardVideos(() => false);
        int coins = play.Data.CoinCount;
        var result = play.WinRankAndWatchMeter(4);

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonGet3");
        play.Host.StepSeconds(0.5f);

        Assert.True(play.RewardPanelShown);
        // The payout is still the single one, 160 and 4 rather than 480 and 12, so the player can
        // still take it with ButtonGet.
        Assert.Equal((160, 4), (result.CoinPayout, result.ExpPayout));
        Assert.Equal(coins, play.Data.CoinCount);
    }

    [Fact]
    public void Without_the_reward_popup_taking_credits_directly_and_still_adds_the_experience()
    {
        using var play = ResultPlay.Start();
        var popups = PopupController.Instance!;
        // The node is destroyed and the field cleared, so the result popup finds no reward popup
        // to open and has to credit the coins itself.
        popups.m_popupGetReward?.Destroy();
        popups.m_popupGetReward = null;
        int coins = play.Data.CoinCount;
        play.WinRankAndWatchMeter(4);

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonGet");
        play.Host.StepSeconds(0.5f);

        Assert.Equal(coins + 160, play.Data.CoinCount);
        Assert.Equal(4, play.Data.GameExp);
        Assert.Equal(1, play.EndActions);
    }

    [Fact]
    public void Rank_0_skips_the_reward_panel_yet_adds_its_experience_and_ends_once()
    {
        using var play = ResultPlay.Start();
        int coins = play.Data.CoinCount;
        var result = play.WinRankAndWatchMeter(0);

        Assert.False(play.RewardPanelShown);
        Assert.True(result.m_popupResult!.ActiveSelf);
        Assert.Equal(coins, play.Data.CoinCount);
        Assert.Equal(0, play.Data.GameExp);
        // With nothing to take, the end action runs without any button being pressed.
        Assert.Equal(1, play.EndActions);
        Assert.False(result.m_particleStar!.ActiveSelf);
    }

    [Theory]
    [InlineData("reward panel")]
    [InlineData("taken")]
    [InlineData("level chain")]
    public void Leaving_at_any_stage_keeps_the_payout_and_ends_once(string stage)
    {
        using var play = ResultPlay.Start();
        play.Fixture.AnswerRewardVideos(() => true);
        int coins = play.Data.CoinCount;
        // Coins owed at the first two stages: the untripled payout of rank 4. Whether it was taken
        // before leaving makes no difference to the sum.
        int due = 160;
        play.WinRankAndWatchMeter(4);
        if (stage == "taken")
        {
            play.Fixture.Press(p => p.m_popupResultPop, "ButtonGet");
            play.SettleReward();
        }
        if (stage == "level chain")
        {
            play.Fixture.Press(p => p.m_popupResultPop, "ButtonGet3");
            play.SettleReward();
            play.Host.StepSeconds(0.5f);
            Assert.NotNull(GameFixture.Shown(p => p.m_popupLevelUp));
            // The tripled payout plus the reward for reaching level 2, which is owed even though
            // its popup is left by the back key.
            due = 480 + PopupLevelUp.RewardFor(2).Coins;
        }

        // The number of back presses needed depends on the stage, so the loop presses until the
        // result popup is gone, five times at most. The two seconds after each press let the
        // popups finish what it set off.
        for (int i = 0; i < 5 && play.Result != null; i++)
        {
            play.Fixture.PressBack();
            play.Host.StepSeconds(2f);
        }

        Assert.Null(play.Result);
        Assert.Equal(coins + due, play.Data.CoinCount);
        Assert.Equal(1, play.EndActions);
        Assert.False(PanelGame.Instance!.HolderOf(0)!.Node.ActiveSelf);
    }

    [Fact]
    public void A_payout_passing_two_levels_runs_the_level_up_chain_once_per_level()
    {
        using var play = ResultPlay.Start();
        play.Fixture.AnswerRewardVideos(() => true);
        // With 19 in hand the tripled 12 make 31: level 2 takes 10 and level 3 takes 21, which
        // leaves exactly 0.
        play.Data.GameExp = 19;
        int coins = play.Data.CoinCount;
        play.WinRankAndWatchMeter(4);
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonGet3");
        play.SettleReward();

        int levelUps = 0;
        // The loop ends when no level-up popup appears within 300 steps. Each reward has to settle
        // before the next wait, because the chain goes on only after it.
        while (play.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupLevelUp) != null, 60 * 5))
        {
            levelUps++;
            play.Fixture.Press(p => p.m_popupLevelUp, "ButtonGet");
            play.SettleReward();
            // A game-opened popup is accepted but not demanded here; if one shows within 30 steps
            // it has to be closed for the chain to go on.
            if (play.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupGameOpen) != null, 30))
                play.Fixture.Press(p => p.m_popupGameOpen, "ButtonOk");
        }

        Assert.Equal(2, levelUps);
        Assert.Equal((3, 0), (play.Data.GameLevel, play.Data.GameExp));
        Assert.Equal(coins + 480 + PopupLevelUp.RewardFor(2).Coins + PopupLevelUp.RewardFor(3).Coins, play.Data.CoinCount);
    }

    [Fact]
    public void Levels_passed_after_a_play_from_the_menu_open_each_newly_opened_game_once()
    {
        using var play = ResultPlay.FromMenu();
        play.Fixture.AnswerRewardVideos(() => true);
        play.Data.GameExp = 19;
        play.WinRankAndWatchMeter(4);
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonGet3");
        play.SettleReward();

        int opened = 0;
        while (play.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupLevelUp) != null, 60 * 5))
        {
            play.Fixture.Press(p => p.m_popupLevelUp, "ButtonGet");
            play.SettleReward();
            // Unlike the play opened directly, one started from the menu must show a game-opened
            // popup after every level, so a missing one fails the test.
            Assert.True(play.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupGameOpen) != null, 60));
            opened++;
            play.Fixture.Press(p => p.m_popupGameOpen, "ButtonOk");
        }

        // Games 1 and 2 open at levels 2 and 3: one game-opened popup for each, then none.
        Assert.Equal(2, opened);
        var buttons = play.Fixture.Hub.m_panelGameMenu!.GetComponentsInChildren<GameMenuButton>(includeInactive: true);
        // Level 3 leaves games 0 to 2 open and the later ones locked. Inactive buttons are
        // included so that those not on display are checked too.
        Assert.All(buttons.Where(b => b.m_gameIndex <= 2), b => Assert.False(b.m_isLock));
        Assert.All(buttons.Where(b => b.m_gameIndex > 2), b => Assert.True(b.m_isLock));
    }

    sealed class RecordingBoards : IGameCenterManager
    {
        /// <summary>
        /// One list takes the calls of all three methods, so the order between reporting and
        /// showing can be checked.
        /// </summary>
        public readonly List<string> Calls = new();
        public void ShowLeaderBoard() => Calls.Add("show all");
        public void ShowLeaderBoard(string board) => Calls.Add("show " + board);
        public void ReportLeaderboard(string board, long score) => Calls.Add($"report {board} {score}");
    }

    [Fact]
    public void A_new_best_is_reported_to_the_game_s_board_and_the_trophy_button_shows_that_board()
    {
        var boards = new RecordingBoards();
        // Registered through the callback that runs before the game opens, so the service is in
        // place from the start.
        using var play = ResultPlay.Start(host => host.Services.Register<IGameCenterManager>(boards));
        play.WinRankAndWatchMeter(4);
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonGet");
        play.SettleReward();
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonLeaderboard");

        var board = Define.LEADER_BOARD_GAME[0];
        // Exactly two calls are allowed: the report of the new best, then the board shown by the
        // button.
        Assert.Equal([$"report {board} {play.Game.m_score}", $"show {board}"], boards.Calls);
    }

    [Fact]
    public void Replay_plays_the_same_game_again_after_a_short_pause()
    {
        using var play = ResultPlay.Start();
        play.WinRankAndWatchMeter(0);

        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");
        play.Host.StepSeconds(1.5f);

        Assert.Null(play.Result);
        Assert.True(PanelGame.Instance!.HolderOf(0)!.Node.ActiveSelf);
        // The restarted game carries the replay delay, which tells it apart from a game that was
        // simply left on screen.
        Assert.Equal(PopupFailedPop.ReplayDelay, play.Game.m_delayTime);
    }

    [Fact]
    public void A_holder_outside_the_game_panel_stores_and_reports_nothing()
    {
        using var play = ResultPlay.Start();
        var result = PopupController.Open<IPopupResultPop>(p => p.m_popupResultPop)!;
        // The node is no holder of the game panel, so no game index can be found for it. A score
        // of 50 reaches the fifth threshold and no best is stored, so only the missing index can
        // keep it from being saved.
        result.SetCurrentGame(new Node("Elsewhere"), 50, [10, 20, 30, 40, 50, 60, 70], null, () => { });

        Assert.Equal(-1, ((PopupResultPop)result).GameIndex);
        Assert.False(play.Fixture.Store.HasKey(PopupResultPop.BestScoreKey(-1)));
    }

    [Fact]
    public void A_lost_play_opens_the_failure_popup_which_ends_at_once_and_goes_home()
    {
        using var play = ResultPlay.Start();
        // WinAfterSeconds normally sets the end action; a lost play does not go through it, so the
        // counter is attached by hand.
        play.Game.SetEndGameAction(() => play.EndActions++);
        play.Host.StepSeconds(GameCommon.IntroSeconds + 1);
        play.Host.Click(play.Game.Node.FindDeep("ButtonLose")!);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60 * 10));
        // A loss has no reward to take, so the end action has run by the time the popup shows, and
        // going home must not run it again.
        Assert.Equal(1, play.EndActions);

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonGameHome");
        play.Host.StepSeconds(2f);

        Assert.Null(play.Failed);
        Assert.False(PanelGame.Instance!.HolderOf(0)!.Node.ActiveSelf);
        Assert.Equal(1, play.EndActions);
    }

    [Fact]
    public void A_bear_jar_play_won_by_its_autoplayer_ends_in_the_result_popup()
    {
        using var fixture = GameOpen.Start("game:bear-jar", options: new LaunchOptions { AutoPlay = true }, standIns: StandIns.None);
        Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupResultPop) != null, 60 * 60));
        var result = GameFixture.Shown(p => p.m_popupResultPop)!.GetComponent<PopupResultPop>()!;

        Assert.Equal(0, result.GameIndex);
        // The rank is not known in advance, so the wait is a fixed four seconds for the meter to
        // finish.
        fixture.Host.StepSeconds(4f);
        Assert.True(result.m_popupResult!.ActiveSelf);
    }
}
