/*
 * Plays the fire game three times and saves seven pictures: one winning run photographed at four
 * moments, then one run for each way of losing. The asserts on the outcome make sure a picture
 * shows the ending its name claims.
 */
namespace Pomelune.Tests.minigames.games.GameOriginFire;

/// <summary>Pictures of the origin fire game at its moments: the intro, rubbing with the count, counting blind, the fire, a smoking stick, a snapped one.</summary>
public sealed class GameOriginFireScreenshotTests
{
    [DisplayFact]
    public void The_origin_fire_game_draws_its_moments()
    {
        var shots = new GameShots("originfire-shots");
        using (var play = OriginFirePlay.Start(renderer: shots.Renderer))
        {
            var host = play.Host;
            void Shot(string name) => shots.Shot(host, "originfire-" + name);
            host.StepSeconds(0.6f);
            Shot("1-ready");
            play.PastIntro();
            play.Rub(5);
            Shot("2-rubbing");
            play.Rub(15);
            host.StepSeconds(1.2f);
            Shot("3-blind");
            // The batches of 5, 15 and 17 rubs add up to exactly 37, so lighting next wins.
            play.Rub(17);
            play.Light();
            host.StepSeconds(0.2f);
            Shot("4-fire");
            Assert.True(play.Game.m_isGameSuccess);
        }
        foreach (var (rubs, name) in new[] { (30, "5-smoke"), (38, "6-snapped") })
        {
            using var play = OriginFirePlay.Start(renderer: shots.Renderer);
            play.PastIntro();
            play.Rub(rubs);
            // At 38 rubs the play is already lost, so only the 30-rub run needs lighting to end
            // it.
            if (rubs < 37) play.Light();
            play.Host.StepSeconds(0.2f);
            shots.Shot(play.Host, "originfire-" + name);
            Assert.True(play.Game.m_isGameOver);
        }
    }
}
