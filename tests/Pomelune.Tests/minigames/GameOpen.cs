using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>Which end popups a game opened for a test shows: stand-ins that record what they were handed, or the game's own.</summary>
public enum StandIns
{
    /// <summary>Stand-in result and failure popups.</summary>
    Both,

    /// <summary>A stand-in result popup and the game's own failure popup.</summary>
    ResultOnly,

    /// <summary>The game's own result and failure popups.</summary>
    None,
}

/// <summary>
/// The one way a test opens a built game alone with <c>--open</c>, and the stand-in end popups it
/// opens; every game's play helper starts through it.
/// </summary>
public static class GameOpen
{
    /// <summary>
    /// Opens <paramref name="open"/> (<c>game:mosquito</c>); <paramref name="draws"/> numbers are first
    /// drawn from the host's random, so each count plays another board; <paramref name="before"/> runs
    /// last in the fixture's Before.
    /// </summary>
    public static GameFixture Start(string open, int draws = 0, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null, StandIns standIns = StandIns.Both, Action<HeadlessHost>? before = null) => GameFixture.Start(new GameFixture.Settings
    {
        Open = open,
        Options = options ?? new LaunchOptions(),
        Renderer = renderer,
        Before = host =>
        {
            for (int i = 0; i < draws; i++) host.Random.Next();
            if (standIns != StandIns.None) RegisterStandInEndPopups(failure: standIns == StandIns.Both);
            before?.Invoke(host);
        },
    });

    /// <summary>The shown stand-in result popup, or null.</summary>
    public static StandInResultPop? Result => GameFixture.Shown(p => p.m_popupResultPop)?.GetComponent<StandInResultPop>();

    /// <summary>The shown stand-in failure popup, or null.</summary>
    public static StandInFailedPop? Failed => GameFixture.Shown(p => p.m_popupFailedPop)?.GetComponent<StandInFailedPop>();

    /// <summary>Registers stand-in result (and, unless <paramref name="failure"/> is false, failure) popups whose replay button replays the game; call it from a fixture's Before.</summary>
    public static void RegisterStandInEndPopups(bool failure = true)
    {
        GameFixture.RegisterPopup(nameof(PopupController.m_popupResultPop), () => StandInPop<StandInResultPop>("PopupResultPop"));
        if (failure) GameFixture.RegisterPopup(nameof(PopupController.m_popupFailedPop), () => StandInPop<StandInFailedPop>("PopupFailedPop"));
    }

    static Node StandInPop<T>(string name) where T : PopupCommon, new()
    {
        var node = new Node(name);
        node.Stretch();
        node.AddComponent<Image>().RaycastTarget = true;
        var pop = node.AddComponent<T>();
        UiKit.RoundButton(node, "ButtonReplay", "yellow", "replay", new System.Numerics.Vector2(0, -300)).OnClick.AddListener(() =>
        {
            pop.Close(false);
            (pop as IStandInPop)!.Replay?.Invoke();
        });
        return node;
    }
}

/// <summary>A stand-in popup's replay, run by its replay button.</summary>
public interface IStandInPop
{
    Action? Replay { get; }
}

public sealed class StandInResultPop : PopupCommon, IPopupResultPop, IStandInPop
{
    public int Score = -1;
    public Action? Replay { get; private set; }
    public Node? CurrentGame;

    public void SetCurrentGame(Node currentGame, int score, IReadOnlyList<int> scores, Action? endGameAction, Action replay)
    {
        CurrentGame = currentGame;
        Score = score;
        Replay = replay;
    }
}

public sealed class StandInFailedPop : PopupCommon, IPopupFailedPop, IStandInPop
{
    public Action? Replay { get; private set; }
    public Node? CurrentGame;

    public void SetCurrentGame(Node currentGame, Action? endGameAction, Action replay)
    {
        CurrentGame = currentGame;
        Replay = replay;
    }
}
