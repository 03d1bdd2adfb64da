using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatTower;

/// <summary>A play of the cat tower, with presses on its real done and add buttons and readings of both stacks.</summary>
public sealed class CatTowerPlay : GamePlay<Pomelune.GameCatTower>
{
    public const int Index = 6;

    CatTowerPlay(GameFixture fixture) : base(fixture, Index)
    {
    }

    /// <summary>Opens the game; <paramref name="draws"/> numbers are first drawn from the host's random, so each count shows other examples.</summary>
    public static CatTowerPlay Start(LaunchOptions? options = null, Func<IRenderBackend>? renderer = null, int draws = 0) => new(GameOpen.Start(GameRegistry.All[Index].OpenName, draws, options, renderer));

    /// <summary>Opens the game on the first count of draws whose first example has <paramref name="cats"/> cats, with that example showing.</summary>
    public static CatTowerPlay StartWithExample(int cats)
    {
        for (int draws = 0; draws < 200; draws++)
        {
            var play = Start(draws: draws);
            play.PastIntroToExample();
            if (play.Game.m_catCount == cats) return play;
            play.Dispose();
        }
        throw new InvalidOperationException($"no example of {cats} cats in 200 draws");
    }

    /// <summary>How many cats of the example stack show.</summary>
    public int ExampleShown => Game.m_leftCats.Count(c => c.Node.ActiveSelf);

    /// <summary>How many cats of the player's stack show.</summary>
    public int StackShown => Game.m_rightCats.Count(c => c.Node.ActiveSelf);

    /// <summary>Presses the done button.</summary>
    public void Done() => Host.Click(Game.Node.FindDeep("ButtonDone")!);

    /// <summary>Presses the add button <paramref name="times"/> times.</summary>
    public void Add(int times = 1)
    {
        for (int i = 0; i < times; i++) Host.Click(Game.Node.FindDeep("ButtonAdd")!);
    }

    /// <summary>Steps until the example of the current stack shows.</summary>
    public void AwaitExample() => Assert.True(Host.StepUntil(() => Game.m_isReady, 90), "the example did not show");

    /// <summary>Steps past the intro and until the first example shows.</summary>
    public void PastIntroToExample()
    {
        PastIntro();
        AwaitExample();
    }

    /// <summary>Steps until the next stack's example shows (or the play ended).</summary>
    public void AwaitNextStack()
    {
        int stack = Game.m_playCount;
        Assert.True(Host.StepUntil(() => Game.m_playCount > stack && (Game.m_isReady || Game.m_playCount >= Pomelune.GameCatTower.MaxPlayCount), 120));
    }
}
