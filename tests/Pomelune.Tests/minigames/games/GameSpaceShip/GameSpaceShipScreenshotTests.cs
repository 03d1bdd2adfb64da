/*
 * Plays a short game on a rendering host and saves four pictures, using SpaceShipPlay to drag the
 * rocket first away from a rock and then into one. The inner block disposes the play before the
 * last picture is looked for on disk.
 */
namespace Pomelune.Tests.minigames.games.GameSpaceShip;

/// <summary>Pictures of the spaceship game at its moments: the intro, a rock falling past the leaning rocket, the burst of a hit and the score banner.</summary>
public sealed class GameSpaceShipScreenshotTests
{
    [DisplayFact]
    public void The_starfield_draws_the_rocket_a_falling_rock_the_hit_and_the_banner()
    {
        var shots = new GameShots("spaceship-shots");
        using (var play = SpaceShipPlay.Start(renderer: shots.Renderer))
        {
            var host = play.Host;
            void Shot(string name) => shots.Shot(host, name);
            host.StepSeconds(0.6f);
            Shot("1-ready");
            play.PastIntro();
            var rock = play.WaitForRock();
            host.StepSeconds(0.3f);
            // Picks the side away from the rock. BeginDrag moves nothing, so the 200 comes from
            // MoveTo, and the pointer stays down while the picture is taken.
            var away = rock.AnchoredPosition.X > 0 ? -200f : 200f;
            var past = play.BeginDrag(play.Game.m_spaceShip!.CanvasCenter, away);
            play.MoveTo(past + new System.Numerics.Vector2(away, 0));
            Shot("2-falling");
            play.Host.PointerUp(play.Screen(past + new System.Numerics.Vector2(away, 0)));
            // Rocks fall one at a time, so this gives the first rock again while it is still
            // falling.
            rock = play.WaitForRock();
            play.SlideTo(rock.AnchoredPosition.X);
            Assert.True(host.StepUntil(() => play.Game.m_isGameOver, 120));
            host.Step(8);
            Shot("3-hit");
            Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 3));
            host.StepSeconds(0.3f);
            Shot("4-banner");
        }
        Assert.True(File.Exists(Path.Combine(shots.Folder, "4-banner.png")));
    }
}
