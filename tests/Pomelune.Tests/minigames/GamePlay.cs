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

    public GameFixture Fixture { get; }

    /// <summary>The game's index in the registry.</summary>
    public int GameIndex { get; }

    /// <summary>A play on <paramref name="fixture"/>; <see cref="PastIntro"/> steps <paramref name="introMargin"/> seconds beyond the intro.</summary>
    protected GamePlay(GameFixture fixture, int index, float introMargin = 0.1f)
    {
        Fixture = fixture;
        GameIndex = index;
        this.introMargin = introMargin;
    }

    public HeadlessHost Host => Fixture.Host;

    public T Game => PanelGame.Instance!.HolderOf(GameIndex)!.Screen as T
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not on screen");

    public StandInResultPop? Result => GameOpen.Result;

    public StandInFailedPop? Failed => GameOpen.Failed;

    /// <summary>Steps past the intro of the first play.</summary>
    public void PastIntro() => Host.StepSeconds(GameCommon.IntroSeconds + introMargin);

    public void Dispose() => Fixture.Dispose();
}
