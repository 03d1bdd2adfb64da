using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCushion;

/// <summary>
/// A play of the cushion game opened with <c>--open game:cushion</c>, with stand-in result and
/// failure popups that record what they were handed (or the game's own popups).
/// </summary>
public sealed class CushionPlay : GamePlay<Pomelune.GameCushion>
{
    CushionPlay(GameFixture fixture) : base(fixture, 10, 0.05f)
    {
    }

    /// <summary>
    /// Opens the game; <paramref name="draws"/> moves the host's random on first, for another stack;
    /// without <paramref name="standIns"/> the game's own result and failure popups open.
    /// </summary>
    public static CushionPlay Start(int draws = 0, LaunchOptions? options = null, bool standIns = true, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:cushion", draws, options, renderer, standIns ? StandIns.Both : StandIns.None));

    /// <summary>The cushions and the baby, bottom to top.</summary>
    public IReadOnlyList<Node> Stack => Game.m_cushionParent!.Children;

    /// <summary>The colour of the bottom cushion still in the stack.</summary>
    public int Bottom => Game.m_cushionNumber[Game.m_moveCount];

    /// <summary>The stopwatch the player reads.</summary>
    public string Timer => Game.m_textTimer!.Text;

    /// <summary>Presses the button of colour <paramref name="color"/> (0 blue, 1 red) at its centre.</summary>
    public void Press(int color) => Host.Click(Game.Node.FindDeep(color == Pomelune.GameCushion.Red ? "ButtonRed" : "ButtonBlue")!);

    /// <summary>
    /// Checks the settled stack: the cushions still in it 120 apart from the bottom place, the baby on
    /// top, those pushed out far to their sides, each one step above where it would have dropped to
    /// (a pushed cushion leaves without the drop of its own push).
    /// </summary>
    public void AssertSettled()
    {
        int pushed = Game.m_moveCount;
        for (int i = 0; i < Stack.Count; i++)
        {
            var node = Stack[i];
            int place = i >= pushed ? i - pushed : i - pushed + 1;
            Assert.Equal(Pomelune.GameCushion.CushionStep * place + Pomelune.GameCushion.BottomY, node.AnchoredPosition.Y, 2);
            if (i >= pushed) Assert.Equal(0, node.AnchoredPosition.X);
            else Assert.Equal(Game.m_cushionNumber[i] == Pomelune.GameCushion.Red ? 1100 : -1100, node.AnchoredPosition.X, 2);
        }
    }
}
