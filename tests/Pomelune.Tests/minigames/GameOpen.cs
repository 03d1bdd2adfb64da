using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>A built game opened alone with <c>--open</c>, as the game plays' helpers start it, and the end popups it opens.</summary>
public static class GameOpen
{
    /// <summary>
    /// Opens <paramref name="open"/> with stand-in result and failure popups; <paramref name="draws"/>
    /// numbers are first drawn from the host's random, so each count plays another board.
    /// </summary>
    public static GameFixture Start(string open, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null, int draws = 0) => GameFixture.Start(new GameFixture.Settings
    {
        Open = open,
        Options = options ?? new LaunchOptions(),
        Renderer = renderer,
        Before = host =>
        {
            for (int i = 0; i < draws; i++) host.Random.Next();
            GameDriver.RegisterStandInEndPopups();
        },
    });

    /// <summary>The shown stand-in result popup, or null.</summary>
    public static StandInResultPop? Result => GameFixture.Shown(p => p.m_popupResultPop)?.GetComponent<StandInResultPop>();

    /// <summary>The shown stand-in failure popup, or null.</summary>
    public static StandInFailedPop? Failed => GameFixture.Shown(p => p.m_popupFailedPop)?.GetComponent<StandInFailedPop>();
}
