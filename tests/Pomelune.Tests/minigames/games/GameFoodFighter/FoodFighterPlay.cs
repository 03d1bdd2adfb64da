using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameFoodFighter;

/// <summary>
/// A play of the food fighter opened with <c>--open game:food-fighter</c>, with stand-in result and
/// failure popups that record what they were handed (or the game's own popups).
/// </summary>
public sealed class FoodFighterPlay : GamePlay<Pomelune.GameFoodFighter>
{
    FoodFighterPlay(GameFixture fixture) : base(fixture, 14, 0.05f, 15)
    {
    }

    /// <summary>Opens the game; without <paramref name="standIns"/> the game's own result popup opens.</summary>
    public static FoodFighterPlay Start(LaunchOptions? options = null, bool standIns = true, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:food-fighter", 0, options, renderer, standIns ? StandIns.Both : StandIns.None));

    /// <summary>The counted presses the player reads.</summary>
    public string Count => Game.m_textClickCount!.Text;

    /// <summary>The time left the player reads.</summary>
    public string TimeLeft => Game.m_textTimer!.Text;

    /// <summary>Presses the button of <paramref name="side"/> (0 left, 1 right) at its centre.</summary>
    public void Press(int side) => Host.Click(Game.Node.FindDeep(side == Pomelune.GameFoodFighter.Left ? "ButtonLeft" : "ButtonRight")!);

    /// <summary>
    /// Checks the cub faces <paramref name="side"/>: that side's head shown (its chomp once the bite
    /// has landed), the other head hidden, that side's arm up at the mouth and the other down in its plate.
    /// </summary>
    public void AssertFacing(int side, bool chomping)
    {
        var game = Game;
        bool left = side == Pomelune.GameFoodFighter.Left;
        Assert.Equal(left, game.m_leftHead!.ActiveSelf);
        Assert.Equal(!left, game.m_rightHead!.ActiveSelf);
        Assert.Equal(chomping, (left ? game.m_leftHead2 : game.m_rightHead2)!.ActiveInHierarchy);
        Assert.Equal(left ? 0 : -150, game.m_leftHand!.LocalRotation);
        Assert.Equal(left ? 150 : 0, game.m_rightHand!.LocalRotation);
    }
}
