/*
 * Plays one game with a renderer attached and saves five pictures on the way, from the intro to
 * the score banner. One play is enough, because a miss does not end it.
 */
namespace Pomelune.Tests.minigames.games.GameCatchThief;

/// <summary>Pictures of catch the thief at its moments: the intro, a thief peeking out, a bonk, a miss, the score banner.</summary>
public sealed class GameCatchThiefScreenshotTests
{
    [DisplayFact]
    public void The_vault_draws_its_thief_bonks_misses_and_banner()
    {
        var shots = new GameShots("thief-shots");
        using var play = ThiefPlay.Start(renderer: shots.Renderer);
        var host = play.Host;

        host.StepSeconds(0.6f);
        shots.Shot(host, "1-ready");
        play.PastIntro();
        host.StepSeconds(0.3f);
        shots.Shot(host, "2-peek");
        var hole = play.Game.Node.FindDeep("ButtonHole" + play.ThiefHole)!;
        // The press is held over the picture, three frames in, while the hammer is still swinging.
        // It is released only afterwards.
        host.PointerDown(host.ScreenPointOf(hole));
        host.Step(3);
        shots.Shot(host, "3-bonk");
        host.PointerUp(host.ScreenPointOf(hole));
        host.StepSeconds(0.6f);
        play.Bonk(play.EmptyHole);
        host.StepSeconds(0.2f);
        shots.Shot(host, "4-miss");
        Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 10));
        host.StepSeconds(0.3f);

        Assert.True(File.Exists(shots.Shot(host, "5-banner")));
    }
}
