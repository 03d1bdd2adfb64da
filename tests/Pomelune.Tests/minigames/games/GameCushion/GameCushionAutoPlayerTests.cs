namespace Pomelune.Tests.minigames.games.GameCushion;

/// <summary>The cushion game's own autoplayer fact (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): carelessness loses.</summary>
public class GameCushionAutoPlayerTests
{
    [Fact]
    public void A_careless_player_presses_a_wrong_button_and_loses()
    {
        using var play = CushionPlay.Start(options: new LaunchOptions { AutoPlay = true });
        Assert.Null(AutoPlays.Score(play.Fixture, 10, 0.35f, 0.5f, seconds: 40));
        Assert.NotNull(play.Failed);
    }
}
