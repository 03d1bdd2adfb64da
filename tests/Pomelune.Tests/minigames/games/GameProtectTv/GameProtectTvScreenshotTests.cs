/*
 * Saves pictures of a single play of protect the TV, timed by the thief's height. The strikes in
 * all three lanes come first, because the wrong-lane strike after them ends the play and leads on
 * to the score banner.
 */
namespace Pomelune.Tests.minigames.games.GameProtectTv;

/// <summary>Pictures of protect the TV at its moments: the intro, a thief running up, each lane's strike with its bonk, the TV taken, the score banner.</summary>
public sealed class GameProtectTvScreenshotTests
{
    [DisplayFact]
    public void The_living_room_draws_its_thieves_strikes_and_the_stolen_tv()
    {
        var shots = new GameShots("protecttv-shots");
        using var play = ProtectTvPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, "protecttv-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.AwaitThiefAt(-100);
        Shot("2-running");
        var struck = new HashSet<int>();
        // The next lane is not known ahead, so thieves are struck until each lane has its picture.
        // After 40 thieves the loop gives up, and the closing count fails.
        for (int i = 0; i < 40 && struck.Count < 3; i++)
        {
            play.AwaitThiefAt(150);
            int lane = play.Lane;
            host.Press(play.LaneButton(lane));
            if (struck.Add(lane))
            {
                host.StepSeconds(0.05f);
                Shot("3-strike" + lane);
            }
            host.Release(play.LaneButton(lane));
            Assert.True(host.StepUntil(() => play.Thief != null, 60));
        }
        play.AwaitThiefAt(200);
        play.Strike((play.Lane + 1) % 3);
        host.StepSeconds(0.3f);
        Shot("4-taken");
        // The banner is active before it is in place, so the wait also asks for its X to come up
        // to about 0.
        Assert.True(host.StepUntil(() => game.m_imageScoreBg!.ActiveSelf && game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 10));
        host.StepSeconds(0.3f);

        Assert.True(File.Exists(shots.Shot(host, "protecttv-5-banner")));
        Assert.Equal(3, struck.Count);
    }
}
