using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>Pictures of the shared game frame at its moments: the ready plate, the go plate, play, a stage caption and the score banner.</summary>
public sealed class GameFrameScreenshotTests
{
    [DisplayFact]
    public void The_frame_draws_its_intro_play_and_banner()
    {
        var shots = new GameShots("game-frame-shots");
        using var play = GameDriver.Start(renderer: shots.Renderer);
        var host = play.Host;
        void Shot(string name) => shots.Shot(host, name);

        play.Game.WinPresses = 1;
        host.StepSeconds(0.6f);
        Shot("1-ready");
        host.StepSeconds(0.8f);
        Shot("2-go");
        play.PastIntro();
        Shot("3-play");
        play.Game.m_timer = 70;
        play.Press("ButtonStage");
        host.StepSeconds(0.3f);
        Shot("4-caption");
        host.StepSeconds(0.5f);
        play.Press("ButtonWin");
        host.StepSeconds(1.2f);
        Shot("5-banner");

        Assert.True(File.Exists(Path.Combine(shots.Folder, "5-banner.png")));
    }
}
