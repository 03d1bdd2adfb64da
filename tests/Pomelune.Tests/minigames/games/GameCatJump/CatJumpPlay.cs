using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatJump;

/// <summary>A play of the cat jump, with presses on its real jump buttons and readings of its tower.</summary>
public sealed class CatJumpPlay : GamePlay<Pomelune.GameCatJump>
{
    public const int Index = 5;

    CatJumpPlay(GameFixture fixture) : base(fixture, Index)
    {
    }

    /// <summary>Opens the game; <paramref name="draws"/> numbers are first drawn from the host's random, so each count builds other towers.</summary>
    public static CatJumpPlay Start(LaunchOptions? options = null, Func<IRenderBackend>? renderer = null, int draws = 0) => new(GameOpen.Start(GameRegistry.All[Index].OpenName, draws, options, renderer));

    /// <summary>
    /// Opens the game on the first count of draws whose tower number <paramref name="tower"/> (1 or
    /// 2; the first is climbed) has <paramref name="height"/>, past the intro.
    /// </summary>
    public static CatJumpPlay StartWithTower(int tower, int height)
    {
        for (int draws = 0; draws < 400; draws++)
        {
            var play = Start(draws: draws);
            play.PastIntro();
            if (tower == 2)
            {
                play.Climb(play.Game.JumpsNeeded);
                play.AwaitNextTower();
            }
            if (play.Game.m_playCount == tower && play.Game.m_RandCount == height) return play;
            play.Dispose();
        }
        throw new InvalidOperationException($"no tower {tower} of height {height} in 400 draws");
    }

    /// <summary>The clouds and the grass of the tower now standing.</summary>
    public List<Node> TowerParts => Game.m_cloudParent!.Children.Where(c => !c.IsDestroyPending && !c.IsDestroyed).ToList();

    /// <summary>The side the next jump takes: 0 left, 1 right.</summary>
    public int NextSide => Game.m_isLeftAvailable ? 0 : 1;

    /// <summary>Presses jump button <paramref name="number"/> (0 left, 1 right) at its centre.</summary>
    public void Press(int number) => Host.Click(Game.Node.FindDeep(number == 0 ? "ButtonLeftStep" : "ButtonRightStep")!);

    /// <summary>Jumps <paramref name="jumps"/> times, always to the side the next cloud is on.</summary>
    public void Climb(int jumps)
    {
        for (int i = 0; i < jumps; i++) Press(NextSide);
    }

    /// <summary>Steps until the next tower is up (or the play ended).</summary>
    public void AwaitNextTower()
    {
        int tower = Game.m_playCount;
        Assert.True(Host.StepUntil(() => Game.m_playCount > tower && !Game.m_isGameSuccess || Game.m_playCount >= Pomelune.GameCatJump.MaxPlayCount, 120));
    }
}
