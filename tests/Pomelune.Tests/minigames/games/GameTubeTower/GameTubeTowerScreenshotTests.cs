namespace Pomelune.Tests.minigames.games.GameTubeTower;

/// <summary>Pictures of the tube tower at its moments: the intro, a tube growing over the stack, a tall tower, a tube grown too big, and the score banner of a won play.</summary>
public sealed class GameTubeTowerScreenshotTests
{
    [DisplayFact]
    public void The_beach_draws_the_tubes_growing_stacked_too_big_and_the_banner()
    {
        var shots = new GameShots("tubetower-shots");
        using (var play = TubePlay.Start(renderer: shots.Renderer))
        {
            var host = play.Host;
            void Shot(string name) => shots.Shot(host, name);
            host.StepSeconds(0.6f);
            Shot("1-ready");
            play.PastIntro();
            play.Stack(92);
            play.Press();
            host.Step(40);
            Shot("2-growing");
            play.Release();
            foreach (int size in new[] { 70, 66, 58, 50 }) play.Stack(size);
            Shot("3-tower");
            play.Press();
            Assert.True(host.StepUntil(() => play.Game.m_isGameOver, 60));
            host.Step(6);
            Shot("4-too-big");
        }
        using (var play = TubePlay.Start(renderer: shots.Renderer))
        {
            play.PastIntro();
            foreach (int size in new[] { 96, 90, 84, 80, 77, 71, 64 }) play.Stack(size);
            Assert.True(play.Host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 3));
            play.Host.StepSeconds(0.3f);
            shots.Shot(play.Host, "5-banner");
        }
        Assert.True(File.Exists(Path.Combine(shots.Folder, "5-banner.png")));
    }
}
