namespace Pomelune.Tests.minigames.games.GameNumberBall;

/// <summary>Pictures of the number ball game at its moments: the intro, a stage's balls, a ball taken, a stage cleared, the last stage, a wrong tap.</summary>
public sealed class GameNumberBallScreenshotTests
{
    [DisplayFact]
    public void The_playground_draws_its_moments()
    {
        var shots = new GameShots("numberball-shots");
        using var play = NumberBallPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, "numberball-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.AwaitStage();
        Shot("2-stage");
        play.Tap(play.Ascending[0]);
        Shot("3-taken");
        play.Tap(play.Ascending[0]);
        play.Tap(play.Ascending[0]);
        host.StepSeconds(0.3f);
        Shot("4-cleared");
        while (game.m_playCount < 7) play.ClearStage();
        Shot("5-last");
        play.Tap(play.Ascending[1]);
        host.StepSeconds(0.2f);
        Shot("6-wrong");

        Assert.True(game.m_isGameOver);
    }
}
