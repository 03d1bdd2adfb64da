using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameBearJar;

/// <summary>Pictures of the bear jar game at its moments: waiting, a chomp while the column steps closer, and the sorry bear.</summary>
public sealed class GameBearJarScreenshotTests
{
    [DisplayFact]
    public void The_game_draws_its_column_a_chomp_and_the_sorry_bear()
    {
        var shots = new GameShots("bearjar-shots");
        using var play = BearJarPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        void Shot(string name) => shots.Shot(host, "bearjar-" + name);

        play.PastIntro();
        Shot("waiting");
        play.Press(play.Nearest);
        Shot("chomp");
        host.StepSeconds(0.3f);
        play.Press(play.Wrong);
        host.StepSeconds(0.1f);
        Shot("sorry");

        Assert.True(File.Exists(Path.Combine(shots.Folder, "bearjar-sorry.png")));
    }
}
