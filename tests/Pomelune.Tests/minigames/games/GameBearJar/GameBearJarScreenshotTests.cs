using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameBearJar;

/// <summary>Pictures of the bear jar game at its moments: waiting, a chomp while the column steps closer, and the sorry bear.</summary>
public sealed class GameBearJarScreenshotTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "bearjar-shots");

    [DisplayFact]
    public void The_game_draws_its_column_a_chomp_and_the_sorry_bear()
    {
        OffscreenRenderer? renderer = null;
        using var play = BearJarPlay.Start(renderer: () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black }));
        var host = play.Host;
        Directory.CreateDirectory(Folder);
        void Shot(string name) => PngWriter.Write(renderer!.Capture(host), Path.Combine(Folder, "bearjar-" + name + ".png"));

        play.PastIntro();
        Shot("waiting");
        play.Press(play.Nearest);
        Shot("chomp");
        host.StepSeconds(0.3f);
        play.Press(play.Wrong);
        host.StepSeconds(0.1f);
        Shot("sorry");

        Assert.True(File.Exists(Path.Combine(Folder, "bearjar-sorry.png")));
    }
}
