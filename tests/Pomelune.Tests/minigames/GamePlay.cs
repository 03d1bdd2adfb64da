using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>
/// A play of the registry's game <typeparamref name="T"/> opened by its <c>--open</c> name, with
/// stand-in result and failure popups that record what they were handed. A game's own play
/// helper derives from it and adds the presses and readings of that game.
/// </summary>
public abstract class GamePlay<T> : IDisposable where T : GameCommon
{
    public GameFixture Fixture { get; }

    /// <summary>The game's index in the registry.</summary>
    public int GameIndex { get; }

    protected GamePlay(GameFixture fixture, int index)
    {
        Fixture = fixture;
        GameIndex = index;
    }

    /// <summary>Opens game <paramref name="index"/>; <paramref name="draws"/> numbers are first drawn from the host's random, so each count plays another game.</summary>
    protected static GameFixture Open(int index, LaunchOptions? options, Func<IRenderBackend>? renderer, int draws) => GameFixture.Start(new GameFixture.Settings
    {
        Open = GameRegistry.All[index].OpenName,
        Options = options ?? new LaunchOptions(),
        Renderer = renderer,
        Before = host =>
        {
            for (int i = 0; i < draws; i++) host.Random.Next();
            GameDriver.RegisterStandInEndPopups();
        },
    });

    public HeadlessHost Host => Fixture.Host;

    public T Game => PanelGame.Instance!.HolderOf(GameIndex)!.Screen as T
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not on screen");

    public StandInResultPop? Result => GameFixture.Shown(p => p.m_popupResultPop)?.GetComponent<StandInResultPop>();

    public StandInFailedPop? Failed => GameFixture.Shown(p => p.m_popupFailedPop)?.GetComponent<StandInFailedPop>();

    /// <summary>
    /// Lets the game's autoplayer (opened with <c>--autoplay</c>) play at <paramref name="reaction"/>
    /// seconds per move with <paramref name="mistakes"/> as its mistake rate, to the end: the result's
    /// score, or null when the play was lost.
    /// </summary>
    public int? AutoPlayToEnd(float reaction, float mistakes)
    {
        var auto = Game.Node.GetComponent<AutoPlayer>() ?? throw new InvalidOperationException("the game was not opened with --autoplay");
        auto.m_reactionTime = reaction;
        auto.m_mistakeRate = mistakes;
        Assert.True(Host.StepUntil(() => Result != null || Failed != null, 60 * 300), "the play did not end");
        return Result?.Score;
    }

    /// <summary>Steps past the intro of the first play.</summary>
    public void PastIntro() => Host.StepSeconds(GameCommon.IntroSeconds + 0.1f);

    public void Dispose() => Fixture.Dispose();
}
