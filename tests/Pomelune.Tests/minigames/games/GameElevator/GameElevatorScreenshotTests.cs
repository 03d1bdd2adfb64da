/*
 * Plays the elevator from the intro to a miss on the last floor and saves a picture at each
 * moment. It waits on the game's flags and the width of the left door, since a glimpse is too
 * short to meet by waiting a fixed time.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameElevator;

/// <summary>Pictures of the elevator at its moments: the intro, the doors ajar, the doors shut, a right answer, the last floor, a miss.</summary>
public sealed class GameElevatorScreenshotTests
{
    [DisplayFact]
    public void The_elevator_draws_its_moments()
    {
        var shots = new GameShots("elevator-shots");
        using var play = ElevatorPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, "elevator-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        Assert.True(host.StepUntil(() => game.m_isInit, 60 * 3));
        // The shut door is 375 wide, so below 200 it stands about half open.
        Assert.True(host.StepUntil(() => play.LeftDoorWidth < 200, 60));
        Shot("2-ajar");
        play.AwaitPresses();
        Shot("3-shut");
        foreach (int rider in play.Seen.ToList()) play.Press(rider);
        host.StepSeconds(0.2f);
        Shot("4-right");
        play.PassUntil(() => game.m_playCount == 23);
        // This floor is answered by hand because PassFloor returns only once the next floor's
        // doors have shut, too late for a picture of them open.
        play.Keys(play.Seen.ToList());
        Assert.True(host.StepUntil(() => game.m_playCount == 24 && game.m_isMovingDoor, 60));
        Assert.True(host.StepUntil(() => play.LeftDoorWidth < 200, 60));
        Shot("5-last");
        play.AwaitPresses();
        // The last floor shows all three riders, so one press alone is a miss.
        play.Keys([0]);
        host.StepSeconds(0.3f);
        Shot("6-miss");

        Assert.True(game.m_isGameOver);
    }
}
