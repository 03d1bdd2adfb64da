using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatJump;

/// <summary>Pictures of the cat jump at its moments: the tower before the intro, a jump in the air, the top cloud reached, a fall.</summary>
public sealed class GameCatJumpScreenshotTests
{
    [DisplayFact]
    public void The_tower_draws_its_jumps_its_top_and_a_fall()
    {
        var shots = new GameShots("catjump-shots");
        using var play = CatJumpPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.PastIntro();
        play.Climb(3);
        host.Script.Enqueue(InputEvent.KeyDown(play.NextSide == 0 ? Key.Q : Key.W));
        host.Step(4);
        Shot("2-jump");
        play.Climb(game.JumpsNeeded - 4);
        host.StepSeconds(0.25f);
        Shot("3-top");
        play.AwaitNextTower();
        play.Climb(game.JumpsNeeded + 1);
        host.StepSeconds(0.35f);
        Shot("4-fall");

        Assert.True(File.Exists(Path.Combine(shots.Folder, "4-fall.png")));
    }
}
