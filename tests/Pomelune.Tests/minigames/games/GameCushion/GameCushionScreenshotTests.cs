using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCushion;

/// <summary>Pictures of the cushion game at its moments: the stack, a cushion sliding out, the baby coming down, the smiling baby.</summary>
public sealed class GameCushionScreenshotTests
{
    [DisplayFact]
    public void The_nursery_draws_its_stack_pushes_and_smiling_baby()
    {
        var shots = new GameShots("cushion-shots");
        using var play = CushionPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        void Shot(string name) => shots.Shot(host, name);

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

        Assert.True(File.Exists(Path.Combine(shots.Folder, "4-smile.png")));
    }
}
