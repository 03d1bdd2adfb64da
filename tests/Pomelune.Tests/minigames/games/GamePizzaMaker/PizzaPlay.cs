using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GamePizzaMaker;

/// <summary>
/// A play of the pizza maker opened with <c>--open game:pizza-maker</c>, with stand-in result and
/// failure popups that record what they were handed (or the game's own popups).
/// </summary>
public sealed class PizzaPlay : GamePlay<Pomelune.GamePizzaMaker>
{
    PizzaPlay(GameFixture fixture) : base(fixture, 25)
    {
    }

    /// <summary>
    /// Opens the game; <paramref name="draws"/> moves the host's random on first, for another topping
    /// order; without <paramref name="standIns"/> the game's own result and failure popups open.
    /// </summary>
    public static PizzaPlay Start(int draws = 0, LaunchOptions? options = null, bool standIns = true, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:pizza-maker", draws, options, renderer, standIns ? StandIns.Both : StandIns.None));

    public IReadOnlyList<Node> Slices => Game.m_imagePizzaPiece.Select(i => i.Node).ToList();

    public string Total => Game.m_textScore!.Text;

    /// <summary>Presses the place button at its centre (down and up, two frames; the down is read before the toppings move on).</summary>
    public void Press() => Host.Click(Game.Node.FindDeep("ButtonPlace")!);

    /// <summary>Steps until the newest slice shows <paramref name="topping"/> (it must within <paramref name="seconds"/>).</summary>
    public void AwaitTopping(int topping, float seconds = 4f) =>
        Assert.True(Host.StepUntil(() => Game.m_pieceIndex == topping, (int)(60 * seconds)), $"topping {topping} never showed");

    /// <summary>Steps until the newest slice shows a topping other than the first slice's.</summary>
    public void AwaitOtherTopping() =>
        Assert.True(Host.StepUntil(() => Game.m_pieceIndex >= 0 && Game.m_pieceIndex != Game.m_pieceFirstIndex, 60), "no other topping showed");

    /// <summary>Lays the first slice on what it shows, then waits for the second slice's first topping.</summary>
    public void LayFirst()
    {
        Assert.True(Host.StepUntil(() => Game.m_pieceIndex >= 0, 60 * 3), "the first slice never showed a topping");
        Press();
        Assert.True(Host.StepUntil(() => Game.m_pieceIndex >= 0, 30), "the second slice never showed a topping");
    }

    /// <summary>Stops the newest slice on the first slice's topping as soon as it comes round.</summary>
    public void Match()
    {
        AwaitTopping(Game.m_pieceFirstIndex);
        Press();
    }
}
