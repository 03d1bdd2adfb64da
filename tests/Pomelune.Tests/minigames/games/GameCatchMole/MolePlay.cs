using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatchMole;

/// <summary>
/// A play of catch the mole opened with <c>--open game:mole</c> (or on a board of fewer rows), with
/// a stand-in result popup that records the score and replays with its button.
/// </summary>
public sealed class MolePlay : GamePlay<Pomelune.GameCatchMole>
{
    MolePlay(GameFixture fixture) : base(fixture, 2, 0.05f, 20)
    {
    }

    /// <summary>
    /// Opens the game; <paramref name="rows"/> other than 3 plays it on a smaller board,
    /// <paramref name="draws"/> moves the host's random on first, for another play of the same game.
    /// </summary>
    public static MolePlay Start(int rows = 3, int draws = 0, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null)
    {
        var fixture = GameOpen.Start("game:mole", draws, options, renderer, StandIns.ResultOnly, host =>
        {
            if (rows != 3) PanelGameLayout.UseStandIn(GameRegistry.All[2] with { BuildScreen = () => GameCatchMoleLayout.Build(rows) });
        });
        return new MolePlay(fixture);
    }

    /// <summary>The count the player reads.</summary>
    public string Count => Game.m_textScore!.Text;

    /// <summary>The seconds left the player reads.</summary>
    public string SecondsLeft => Game.m_textTimer!.Text;

    public IEnumerable<int> UpHoles => Enumerable.Range(0, Game.m_mole.Length).Where(i => Game.m_mole[i].ActiveSelf);

    public IEnumerable<int> EmptyHoles => Enumerable.Range(0, Game.m_mole.Length).Where(i => !Game.m_mole[i].ActiveSelf);

    /// <summary>Taps the mole up in hole <paramref name="index"/> at its centre.</summary>
    public void TapMole(int index) => Fixture.Tap(Game.m_mole[index]);

    /// <summary>Taps hole <paramref name="index"/> at its centre.</summary>
    public void TapHole(int index) => Fixture.Tap(Game.m_emptyMole[index]);

    /// <summary>Steps until a mole is up and returns its hole.</summary>
    public int WaitForMole()
    {
        Assert.True(Host.StepUntil(() => UpHoles.Any(), 120), "no mole came up");
        return UpHoles.First();
    }
}
