namespace Pomelune.Tests.minigames.games.GameNumberBomb;

/// <summary>Pictures of the number bomb game at its moments: the intro, the full columns, a column sliding down, a bomb out of turn.</summary>
public sealed class GameNumberBombScreenshotTests
{
    [DisplayFact]
    public void The_workshop_draws_its_moments()
    {
        var shots = new GameShots("numberbomb-shots");
        using var play = NumberBombPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        void Shot(string name) => shots.Shot(host, "numberbomb-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.AwaitPlay();
        Shot("2-columns");
        for (int i = 0; i < 4; i++) play.Tap(play.NextColumn);
        Shot("3-sliding");
        host.StepSeconds(0.3f);
        play.Tap(play.WrongColumn);
        host.StepSeconds(0.15f);
        Shot("4-boom");

        Assert.True(play.Game.m_isGameOver);
    }
}
