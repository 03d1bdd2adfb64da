using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatTower;

/// <summary>Pictures of the cat tower at its moments: the example shown, a cat dropping on, a right stack, a cat too many.</summary>
public sealed class GameCatTowerScreenshotTests
{
    [DisplayFact]
    public void The_playroom_draws_its_example_drops_right_stack_and_loss()
    {
        var shots = new GameShots("cattower-shots");
        using var play = CatTowerPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, name);

        play.PastIntroToExample();
        host.StepSeconds(0.3f);
        Shot("1-example");
        play.Add(game.m_catCount - 1);
        host.Script.Enqueue(InputEvent.KeyDown(Key.W));
        host.Step(3);
        Shot("2-drop");
        host.StepSeconds(0.3f);
        play.Done();
        host.StepSeconds(0.2f);
        Shot("3-right");
        play.AwaitNextStack();
        play.Add(game.m_catCount + 1);
        host.StepSeconds(0.1f);
        Shot("4-too-many");

        Assert.True(File.Exists(Path.Combine(shots.Folder, "4-too-many.png")));
    }
}
