/*
 * Plays two games of the frog jump and saves a numbered picture at each chosen moment, the first
 * game running through to its win and banner, the second sinking after four hops.
 */
namespace Pomelune.Tests.minigames.games.GameFrogJump;

/// <summary>Pictures of the frog jump at its moments: the river, a hop, the last leaves, a splash, the score banner.</summary>
public sealed class GameFrogJumpScreenshotTests
{
    [DisplayFact]
    public void The_river_draws_its_leaves_hops_and_banner()
    {
        var shots = new GameShots("frog-jump-shots");
        using var play = FrogJumpPlay.Start(renderer: shots.Renderer);
        var host = play.Host;

        play.PastIntro();
        shots.Shot(host, "1-river");
        play.Press(play.Next);
        // Two frames catch the frog in the air; the 0.2 s after the picture let it land.
        host.Step(2);
        shots.Shot(host, "2-hop");
        host.StepSeconds(0.2f);
        // With the press above this makes 24 hops, so one leaf is left for the winning hop that
        // brings the banner.
        play.HopRight(23);
        shots.Shot(host, "3-last-leaves");
        play.HopRight(1);
        Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 10));
        host.StepSeconds(0.3f);
        shots.Shot(host, "4-banner");

        using var splash = FrogJumpPlay.Start(draws: 3, renderer: shots.Renderer);
        splash.PastIntro();
        splash.HopRight(4);
        splash.Press(splash.Wrong);
        splash.Host.StepSeconds(0.3f);
        Assert.True(File.Exists(shots.Shot(splash.Host, "5-splash")));
    }
}
