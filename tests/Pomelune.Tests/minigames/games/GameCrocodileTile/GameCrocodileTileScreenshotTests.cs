using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCrocodileTile;

/// <summary>Pictures of the crocodile game at its moments: the still river, a hop, the moving rows, a snap and its splash, the banner.</summary>
public sealed class GameCrocodileTileScreenshotTests
{
    [DisplayFact]
    public void The_river_draws_its_hops_its_snap_and_the_banner()
    {
        var shots = new GameShots("crocodile-shots");
        using var play = CrocodilePlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        void Shot(string name) => shots.Shot(host, name);

        play.PastIntro();
        Shot("1-still");
        host.Script.Enqueue(InputEvent.KeyDown(KeyMapper.KeysFor(play.Next)[0]));
        host.Step(4);
        Shot("2-hop");
        for (int i = 0; i < 3; i++) play.StepRight();
        host.StepSeconds(0.5f);
        Shot("3-moving");
        play.Press(play.Crocodile);
        host.StepSeconds(0.2f);
        Shot("4-snap");
        Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 3));
        host.StepSeconds(0.3f);
        Shot("5-banner");

        Assert.True(File.Exists(Path.Combine(shots.Folder, "5-banner.png")));
    }
}
