namespace Pomelune.Tests.minigames.games.GamePizzaMaker;

/// <summary>The pizza maker's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): carelessness lands on the wrong topping.</summary>
public class GamePizzaMakerAutoPlayerTests
{
    [Fact]
    public void A_careless_player_lands_on_another_topping_and_loses()
    {
        using var play = PizzaPlay.Start(options: new LaunchOptions { AutoPlay = true });
        Assert.Null(AutoPlays.Score(play.Fixture, 25, 1.0f, 1f, seconds: 60));
        Assert.NotNull(play.Failed);
        Assert.True(play.Game.m_pieceIndex != play.Game.m_pieceFirstIndex);
    }
}
