using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCushion;

/// <summary>Pictures of the cushion game at its moments: the stack, a cushion sliding out, the baby coming down, the smiling baby.</summary>
public sealed class GameCushionScreenshotTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "cushion-shots");

    [DisplayFact]
    public void The_nursery_draws_its_stack_pushes_and_smiling_baby()
    {
        OffscreenRenderer? renderer = null;
        using var play = CushionPlay.Start(renderer: () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black }));
        var host = play.Host;
        Directory.CreateDirectory(Folder);
        void Shot(string name) => PngWriter.Write(renderer!.Capture(host), Path.Combine(Folder, name + ".png"));

        play.PastIntro();
        Shot("1-stack");
        play.Press(play.Bottom);
        host.Step(4);
        Shot("2-push");
        while (play.Game.m_moveCount < 20)
        {
            play.Press(play.Bottom);
            host.StepSeconds(0.1f);
        }
        Shot("3-baby");
        while (play.Game.m_moveCount < 25)
        {
            play.Press(play.Bottom);
            host.StepSeconds(0.1f);
        }
        host.StepSeconds(0.3f);
        Shot("4-smile");

        Assert.True(File.Exists(Path.Combine(Folder, "4-smile.png")));
    }
}
