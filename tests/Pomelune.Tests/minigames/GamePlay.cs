using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>
/// A play of the game <typeparamref name="T"/> at registry index <see cref="GameIndex"/>, opened
/// through <see cref="GameOpen"/>. A game's own play helper derives from it and adds the presses
/// and readings of that game.
/// </summary>
public abstract class GamePlay<T> : IDisposable where T : GameCommon
{
    readonly float introMargin;
    readonly int resultSeconds;

    public GameFixture Fixture { get; }

    /// <summary>The game's index in the registry.</summary>
    public int GameIndex { get; }

    /// <summary>
    /// A play on <paramref name="fixture"/>; <see cref="PastIntro"/> steps <paramref name="introMargin"/>
    /// seconds beyond the intro, and <see cref="WaitForResult"/> waits up to <paramref name="resultSeconds"/>.
    /// </summary>
    protected GamePlay(GameFixture fixture, int index, float introMargin = 0.1f, int resultSeconds = 30)
    {
        Fixture = fixture;
        GameIndex = index;
        this.introMargin = introMargin;
        this.resultSeconds = resultSeconds;
    }

    public HeadlessHost Host => Fixture.Host;

    public T Game => PanelGame.Instance!.HolderOf(GameIndex)!.Screen as T
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not on screen");

    public StandInResultPop? Result => GameOpen.Result;

    public StandInFailedPop? Failed => GameOpen.Failed;

    /// <summary>Steps past the intro of the first play.</summary>
    public void PastIntro() => Host.StepSeconds(GameCommon.IntroSeconds + introMargin);

    /// <summary>Steps until the stand-in result popup opens (it must within <c>resultSeconds</c>, or <paramref name="seconds"/> when given) and returns it.</summary>
    public StandInResultPop WaitForResult(int? seconds = null)
    {
        Assert.True(Host.StepUntil(() => Result != null, 60 * (seconds ?? resultSeconds)), "the result popup did not open");
        return Result!;
    }

    public void Dispose() => Fixture.Dispose();
}
