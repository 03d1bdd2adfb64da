/*
 * Lets the game's autoplayer steer and checks both ends of its skill: a play full of mistakes
 * scores 0, and one without mistakes dodges three rocks. The tests only step the host and read the
 * dodge count, leaving the drags to the autoplayer.
 */
namespace Pomelune.Tests.minigames.games.GameSpaceShip;

/// <summary>The spaceship's own autoplayer facts (its row and ranks are measured with every game's in <see cref="GameAutoPlayerTests"/>).</summary>
public class GameSpaceShipAutoPlayerTests
{
    [Fact]
    public void A_play_full_of_mistakes_steers_into_the_first_rock()
    {
        using var play = SpaceShipPlay.Start(options: new LaunchOptions { AutoPlay = true });
        Assert.Equal(0, AutoPlays.Score(play.Fixture, 28, 0.25f, 1f));
        Assert.Equal(0, play.Game.m_playCount);
    }

    [Fact]
    public void A_quick_play_moves_the_rocket_out_of_each_rocks_path_by_dragging_it()
    {
        using var play = SpaceShipPlay.Start(draws: 14, options: new LaunchOptions { AutoPlay = true });
        var game = play.Game;
        var auto = game.Node.GetComponent<GameSpaceShipAutoPlayer>()!;
        auto.m_reactionTime = 0.25f;
        auto.m_mistakeRate = 0;
        var xs = new HashSet<float>();
        // The condition runs as the host steps, so it also gathers the rocket's positions; a still
        // rocket would leave just one in the set. Stopping at game over makes a hit fail the count
        // check at once.
        Assert.True(play.Host.StepUntil(() =>
        {
            xs.Add(play.ShipX);
            return game.m_playCount >= 3 || game.m_isGameOver;
        }, 60 * 30));

        Assert.Equal(3, game.m_playCount);
        Assert.True(xs.Count > 3, "the rocket never moved");
    }
}
