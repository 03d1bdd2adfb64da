/*
 * Builds a straight tower of seven rows, then drops one row partly off it and one far off, with
 * pictures in between. Drops are aimed relative to where the first row landed, since that row is
 * only roughly centred.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCupTower;

/// <summary>Pictures of the cup tower at its moments: the first row sliding, cups tumbling off, the scrolled tower, the score banner.</summary>
public sealed class GameCupTowerScreenshotTests
{
    [DisplayFact]
    public void The_party_room_draws_its_slide_falls_tall_tower_and_banner()
    {
        var shots = new GameShots("cuptower-shots");
        using var play = CupTowerPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        void Shot(string name) => shots.Shot(host, name);

        play.PastIntro();
        host.StepSeconds(0.6f);
        Shot("1-slide");
        float x0 = play.CentredFirstRow(20);
        for (int row = 1; row < 7; row++) Assert.True(play.DropBetween(x0 - 20, x0 + 20));
        // About 100 off the tower, so that cups fall; 12 frames later they are still in the air.
        Assert.True(play.DropBetween(x0 + 100, x0 + 130));
        host.Step(12);
        Shot("2-falls");
        host.StepSeconds(1f);
        Shot("3-tower");
        // This far off, the drop ends the play, which brings the banner waited for below.
        Assert.True(play.DropBetween(x0 + 460, x0 + 500, seconds: 10));
        Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 3));
        host.StepSeconds(0.3f);
        Shot("4-banner");

        Assert.True(File.Exists(Path.Combine(shots.Folder, "4-banner.png")));
    }
}
