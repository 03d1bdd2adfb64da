namespace Pomelune.Tests.minigames.games.GamePimple;

/// <summary>Pictures of the pimple game at its moments: the squeeze rising, a stop in the band with its bubble, the clear skin.</summary>
public sealed class GamePimpleScreenshotTests
{
    [DisplayFact]
    public void The_bathroom_draws_the_squeeze_the_bubble_and_the_clear_skin()
    {
        var shots = new GameShots("pimple-shots");
        using var play = PimplePlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        void Shot(string name) => shots.Shot(host, "pimple-" + name);

        play.PastIntro();
        Assert.True(host.StepUntil(() => play.GaugeY > 0, 60));
        Shot("1-rising");
        play.AwaitBand();
        play.Press();
        host.StepSeconds(0.2f);
        Shot("2-bubble");
        for (int turn = 1; turn < 7; turn++)
        {
            play.AwaitTurn(turn);
            play.AwaitBand();
            play.Press();
        }
        Assert.True(host.StepUntil(() => play.Game.m_isGameSuccess, 70));
        host.StepSeconds(0.4f);
        Shot("3-clear");

        Assert.True(File.Exists(Path.Combine(shots.Folder, "pimple-3-clear.png")));
    }
}
