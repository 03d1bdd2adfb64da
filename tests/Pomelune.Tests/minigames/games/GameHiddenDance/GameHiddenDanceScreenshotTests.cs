namespace Pomelune.Tests.minigames.games.GameHiddenDance;

/// <summary>Pictures of the hidden dance at its moments: the intro, a stage waiting, the dance, the look, a stage let go, a dancer caught.</summary>
public sealed class GameHiddenDanceScreenshotTests
{
    [DisplayFact]
    public void The_hidden_dance_draws_its_moments()
    {
        var shots = new GameShots("hidden-dance-shots");
        using var play = HiddenDancePlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, "hidden-dance-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.AwaitStage();
        Shot("2-waiting");
        play.Hold();
        host.StepSeconds(0.6f);
        Shot("3-dancing");
        play.AwaitLook();
        host.Step(10);
        Shot("4-watched");
        play.LetGo();
        host.StepSeconds(0.3f);
        Shot("5-let-go");
        play.AwaitStage();
        play.Hold();
        host.StepSeconds(0.6f);
        play.LetGo();
        host.StepSeconds(0.3f);
        Shot("6-caught");

        Assert.True(game.m_isGameOver);
    }
}
