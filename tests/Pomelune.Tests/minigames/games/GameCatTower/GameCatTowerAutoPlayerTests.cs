namespace Pomelune.Tests.minigames.games.GameCatTower;

/// <summary>The cat tower's own autoplayer fact (its ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>): a wrong press loses.</summary>
public sealed class GameCatTowerAutoPlayerTests
{
    [Fact]
    public void A_play_with_a_wrong_press_is_lost()
    {
        using var play = CatTowerPlay.Start(new LaunchOptions { AutoPlay = true }, draws: 3);
        Assert.Null(AutoPlays.Score(play.Fixture, CatTowerPlay.Index, 0.4f, 1f, seconds: 300));
    }
}
