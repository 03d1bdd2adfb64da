using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameTubeTower;

/// <summary>
/// A play of the tube tower opened with <c>--open game:tube-tower</c>, with stand-in result and
/// failure popups, and the presses, holds and releases a player makes anywhere on the screen.
/// </summary>
public sealed class TubePlay : GamePlay<Pomelune.GameTubeTower>
{
    TubePlay(GameFixture fixture) : base(fixture, 29, 0.05f)
    {
    }

    /// <summary>Opens the game; <paramref name="draws"/> moves the host's random on first, for another play of the same game.</summary>
    public static TubePlay Start(int draws = 0, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:tube-tower", draws, options, renderer));

    /// <summary>The tubes standing and waiting, bottom first.</summary>
    public IReadOnlyList<Node> Tubes => Game.m_tubeParent!.Children.Where(c => !c.IsDestroyPending).ToList();

    /// <summary>The text on <paramref name="tube"/>.</summary>
    public static string SizeText(Node tube) => tube.GetChild(0).GetComponent<Label>()!.Text;

    /// <summary>A finger comes down in the middle of the screen, and a frame passes.</summary>
    public void Press()
    {
        Host.PointerDown(Host.Camera.CanvasToScreen(Game.Node.CanvasCenter));
        Host.Step();
    }

    /// <summary>The finger lets go, and a frame passes.</summary>
    public void Release()
    {
        Host.PointerUp(Host.Camera.CanvasToScreen(Game.Node.CanvasCenter));
        Host.Step();
    }

    /// <summary>Holds until the waiting tube shows <paramref name="size"/> percent, lets go, and steps until the next tube waits (or the play ended).</summary>
    public void Stack(int size)
    {
        Press();
        Assert.True(Host.StepUntil(() => Game.m_currentSize >= size || Game.m_isGameOver, 120));
        Release();
        Assert.True(Host.StepUntil(() => !Game.m_isMovingTube || Game.m_isGameSuccess || Game.m_isGameOver, 60));
    }
}
