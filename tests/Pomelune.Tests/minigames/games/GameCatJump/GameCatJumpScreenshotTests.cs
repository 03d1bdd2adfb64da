using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatJump;

/// <summary>Pictures of the cat jump at its moments: the tower before the intro, a jump in the air, the top cloud reached, a fall.</summary>
public sealed class GameCatJumpScreenshotTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "catjump-shots");

    [DisplayFact]
    public void The_tower_draws_its_jumps_its_top_and_a_fall()
    {
        OffscreenRenderer? renderer = null;
        using var play = CatJumpPlay.Start(renderer: () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black }));
        var host = play.Host;
        var game = play.Game;
        Directory.CreateDirectory(Folder);
        void Shot(string name) => PngWriter.Write(renderer!.Capture(host), Path.Combine(Folder, name + ".png"));

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.PastIntro();
        play.Climb(3);
        host.Script.Enqueue(InputEvent.KeyDown(play.NextSide == 0 ? Key.Q : Key.W));
        host.Step(4);
        Shot("2-jump");
        play.Climb(game.JumpsNeeded - 4);
        host.StepSeconds(0.25f);
        Shot("3-top");
        play.AwaitNextTower();
        play.Climb(game.JumpsNeeded + 1);
        host.StepSeconds(0.35f);
        Shot("4-fall");

        Assert.True(File.Exists(Path.Combine(Folder, "4-fall.png")));
    }
}
