using System.Collections;
using Pomelune.Engine;

namespace Pomelune.Tests.shell;

/// <summary>The in-game settings popup over a stand-in mini-game in its holder, paused at time scale 0 as the game pauses itself.</summary>
public class SettingInGameTests
{
    /// <summary>
    /// Records what the popup asks of the running game: the delay it passes and whether the game's
    /// routine was stopped.
    /// </summary>
    sealed class StandInGameScreen : Component, IGameCommon
    {
        public float DelayTime;
        public bool TimerRunning;

        protected override void Start() => StartRoutine(coTimer());

        IEnumerator coTimer()
        {
            TimerRunning = true;
            while (true) yield return null;
        }

        public void SetDelayTime(float seconds) => DelayTime = seconds;

        public void StopAllCoroutine()
        {
            StopAllRoutines();
            TimerRunning = false;
        }
    }

    sealed class StandInGameMenu : Component, IPanelGameMenu
    {
        protected override void Awake() => Provide<IPanelGameMenu>();
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it; the calls list is filled later, when
    /// the popup runs its callbacks.
    /// </summary>
    static (GameFixture game, Node holder, PopupSetting setting) Paused(List<string> calls)
    {
        var game = GameFixture.Start("menu");
        game.Hub.m_panelGameMenu!.AddComponent<StandInGameMenu>();
        game.Hub.m_panelGameMenu.SetActive(false);
        var template = new Node("Game");
        template.AddComponent<StandInGameScreen>();
        var holder = game.Hub.m_panelMenu!.Find("PanelGame")!.AddChild("GameHolder");
        // The holder stays inactive until prefabForLoad is set; activating it first would wake the
        // loader with nothing to load.
        holder.SetActive(false);
        holder.AddComponent<TNAutoLoader>().prefabForLoad = template;
        holder.SetActive(true);
        game.Host.Step();

        var setting = PopupController.Open<PopupSetting>(p => p.m_popupSettingInGame)!;
        setting.SetCurrentGame(holder, () => calls.Add("replay"));
        setting.SetCallback(() => calls.Add("close"));
        game.Host.Time.TimeScale = 0;
        game.Host.Step();
        return (game, holder, setting);
    }

    [Fact]
    public void Replay_closes_under_the_cover_and_restarts_the_game_after_half_a_second_pause()
    {
        var calls = new List<string>();
        var (game, holder, setting) = Paused(calls);
        using var _ = game;
        var screen = holder.GetComponent<TNAutoLoader>()!.child!.GetComponent<StandInGameScreen>()!;

        game.Host.Click(setting.Node.FindDeep("ButtonReplay")!);
        // The click alone runs neither callback; both come during the stepped time that follows.
        Assert.Empty(calls);
        game.Host.StepSeconds(0.62f);

        // The order matters: the game is replayed before the popup reports its close.
        Assert.Equal(["replay", "close"], calls);
        Assert.Equal(0.5f, screen.DelayTime);
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupSettingInGame));
        Assert.True(holder.ActiveSelf);
    }

    [Fact]
    public void Game_home_stops_the_game_and_shows_the_game_menu_under_the_cover()
    {
        var calls = new List<string>();
        var (game, holder, setting) = Paused(calls);
        using var _ = game;
        var screen = holder.GetComponent<TNAutoLoader>()!.child!.GetComponent<StandInGameScreen>()!;
        Assert.True(screen.TimerRunning);

        game.Host.Click(setting.Node.FindDeep("ButtonGameHome")!);
        // Checked before any step: the game's routine stops on the click itself, while the holder
        // stays visible until the cover has come.
        Assert.False(screen.TimerRunning);
        Assert.True(holder.ActiveSelf);
        game.Host.StepSeconds(0.62f);

        // Only the close callback runs, because going home is not a replay.
        Assert.Equal(["close"], calls);
        Assert.False(holder.ActiveSelf);
        Assert.True(game.Hub.m_panelGameMenu!.ActiveSelf);
        Assert.Null(GameFixture.ContentOf(game.Popups.m_popupSettingInGame));
        // Paused left the scale at 0, so leaving the game must set it back to 1 or the menu would
        // stand still.
        Assert.Equal(1, game.Host.Time.TimeScale);
    }

    [Fact]
    public void Room_home_shows_the_maker_in_place_of_the_game_menu()
    {
        var (game, holder, setting) = Paused([]);
        using var _ = game;

        game.Host.Click(setting.Node.FindDeep("ButtonDecoHome")!);
        game.Host.StepSeconds(0.62f);

        Assert.False(holder.ActiveSelf);
        Assert.True(game.Hub.m_panelMaker!.ActiveSelf);
        // The whole menu panel goes, and the game holder's parent panel sits below it.
        Assert.False(game.Hub.m_panelMenu!.ActiveSelf);
    }
}
