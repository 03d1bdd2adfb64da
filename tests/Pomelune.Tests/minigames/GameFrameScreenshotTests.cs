using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>Pictures of the shared game frame at its moments: the ready plate, the go plate, play, a stage caption and the score banner.</summary>
public sealed class GameFrameScreenshotTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "game-frame-shots");

    [DisplayFact]
    public void The_frame_draws_its_intro_play_and_banner()
    {
        OffscreenRenderer? renderer = null;
        using var play = GameDriver.Start(renderer: () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black }));
        var host = play.Host;
        Directory.CreateDirectory(Folder);
        void Shot(string name) => PngWriter.Write(renderer!.Capture(host), Path.Combine(Folder, name + ".png"));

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

        Assert.True(File.Exists(Path.Combine(Folder, "5-banner.png")));
    }
}
