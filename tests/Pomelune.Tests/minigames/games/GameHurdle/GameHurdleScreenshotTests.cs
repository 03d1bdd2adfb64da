namespace Pomelune.Tests.minigames.games.GameHurdle;

/// <summary>Pictures of the hurdle race at its moments: the intro, a hurdle coming, the jump zone, the leap, the finish line near, a stumble.</summary>
public sealed class GameHurdleScreenshotTests
{
    [DisplayFact]
    public void The_hurdle_race_draws_its_moments()
    {
        var shots = new GameShots("hurdle-shots");
        using var play = HurdlePlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, "hurdle-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.AwaitPlay();
        play.Step();
        play.Step();
        Shot("2-coming");
        play.StepIntoZone();
        Shot("3-zone");
        play.Jump();
        host.Step(8);
        Shot("4-leap");
        Assert.True(host.StepUntil(() => !game.m_isJumping, 30));
        for (int i = 1; i < 9; i++) play.JumpHurdle();
        play.Step();
        play.Step();
        play.Step();
        Shot("5-finish");
        play.Jump();
        host.StepSeconds(0.2f);
        Shot("6-stumble");

        Assert.True(game.m_isGameOver);
    }
}
