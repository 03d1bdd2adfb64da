/*
 * Drives the game with a renderer attached and saves four pictures. The first play covers the
 * intro, a spray on a mosquito and the score banner. The fairy needs a second play, because
 * spraying one ends the play before the banner can come.
 */
namespace Pomelune.Tests.minigames.games.GameCatchMosquito;

/// <summary>Pictures of catch the mosquito at its moments: the intro, a mosquito sprayed mid-crossing, a fairy sprayed, the score banner.</summary>
public sealed class GameCatchMosquitoScreenshotTests
{
    [DisplayFact]
    public void The_night_draws_its_intro_sprays_a_sprayed_fairy_and_the_banner()
    {
        var shots = new GameShots("mosquito-shots");
        using (var play = MosquitoPlay.Start(renderer: shots.Renderer))
        {
            var host = play.Host;
            host.StepSeconds(0.6f);
            shots.Shot(host, "1-ready");
            play.PastIntro();
            play.WaitForFlyer(mosquito: true);
            host.StepSeconds(0.35f);
            play.Spray();
            shots.Shot(host, "2-spray");
            // The banner counts as arrived only once it is active and its X has passed -1, so the
            // picture does not catch it while it is still sliding in.
            Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 20));
            host.StepSeconds(0.3f);
            shots.Shot(host, "4-banner");
        }
        using (var play = MosquitoPlay.Start(renderer: shots.Renderer))
        {
            play.PastIntro();
            play.WaitForFlyer(mosquito: false);
            play.Host.StepSeconds(0.4f);
            play.Spray();
            play.Host.StepSeconds(0.1f);
            Assert.True(File.Exists(shots.Shot(play.Host, "3-fairy")));
        }
    }
}
