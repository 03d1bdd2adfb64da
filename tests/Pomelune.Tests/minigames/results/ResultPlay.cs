using Pomelune.Engine;

namespace Pomelune.Tests.minigames.results;

/// <summary>
/// A play of <see cref="TestGame"/> as game 0 ending in the real result and failure popups. Its
/// thresholds are times (lower is better), so the moment of the win picks the rank.
/// </summary>
public sealed class ResultPlay : IDisposable
{
    public static readonly int[] Times = [30000, 25000, 20000, 15000, 12000, 10000, 8000];

    /// <summary>Seconds of play that win each rank index.</summary>
    public static readonly float[] WinAfter = [27, 22, 17, 13, 11, 9, 1];

    public GameFixture Fixture { get; }
    public int EndActions;

    ResultPlay(GameFixture fixture) => Fixture = fixture;

    public static ResultPlay Start(Action<HeadlessHost>? before = null, string open = "game:0") => new(GameFixture.Start(new GameFixture.Settings
    {
        Open = open,
        Before = host =>
        {
            PanelGameLayout.UseStandIn(TestGame.Entry(Times, true));
            before?.Invoke(host);
        },
    }));

    /// <summary>Opens the game menu and starts game 0 from its button and how-to-play popup, as a player does.</summary>
    public static ResultPlay FromMenu()
    {
        var play = Start(open: "menu");
        var button = play.Fixture.Hub.m_panelGameMenu!.GetComponentsInChildren<GameMenuButton>().Single(b => b.m_gameIndex == 0);
        play.Fixture.Tap(button.Node);
        play.Fixture.Press(p => p.m_popupTutorial, "ButtonPlay");
        Assert.True(play.Host.StepUntil(() => PanelGame.Instance?.HolderOf(0)?.Screen is TestGame, 60 * 2));
        return play;
    }

    public HeadlessHost Host => Fixture.Host;

    public GameData Data => GameData.Instance;

    public TestGame Game => PanelGame.Instance!.HolderOf(0)!.Screen as TestGame ?? throw new InvalidOperationException("the test game is not on screen");

    public PopupResultPop? Result => GameFixture.Shown(p => p.m_popupResultPop)?.GetComponent<PopupResultPop>();

    public PopupFailedPop? Failed => GameFixture.Shown(p => p.m_popupFailedPop)?.GetComponent<PopupFailedPop>();

    /// <summary>Plays <paramref name="seconds"/> and wins; the result popup is then open with its meter waiting.</summary>
    public PopupResultPop WinAfterSeconds(float seconds)
    {
        Game.WinPresses = 1;
        Game.SetEndGameAction(() => EndActions++);
        Host.StepSeconds(GameCommon.IntroSeconds + seconds);
        Host.Click(Game.Node.FindDeep("ButtonWin")!);
        Assert.True(Host.StepUntil(() => Result != null, 60 * 10));
        return Result!;
    }

    /// <summary>Wins rank <paramref name="rank"/> and steps until the meter and the badge are done.</summary>
    public PopupResultPop WinRankAndWatchMeter(int rank)
    {
        var result = WinAfterSeconds(WinAfter[rank]);
        Assert.Equal(rank, result.Rank);
        Host.StepSeconds(PopupResultPop.MeterDelay + PopupResultPopLayout.Segments * PopupResultPop.SegmentSeconds + PopupResultPop.BadgeSeconds + 0.3f);
        return result;
    }

    public bool RewardPanelShown => Result?.m_popupReward?.ActiveInHierarchy ?? false;

    /// <summary>Steps until no reward popup is flying coins any more.</summary>
    public void SettleReward() => Assert.True(Host.StepUntil(() => GameFixture.Shown(p => p.m_popupGetReward) == null, 60 * 10));

    public void Dispose() => Fixture.Dispose();
}
