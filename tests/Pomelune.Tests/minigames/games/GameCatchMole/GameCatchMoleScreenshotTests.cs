using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatchMole;

/// <summary>Pictures of catch the mole at its moments: moles popping, a hit going dizzy, a missed hole shaking, the score banner.</summary>
public sealed class GameCatchMoleScreenshotTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "mole-shots");

    [DisplayFact]
    public void The_garden_draws_its_pops_hits_misses_and_banner()
    {
        OffscreenRenderer? renderer = null;
        using var play = MolePlay.Start(renderer: () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black }));
        var host = play.Host;
        Directory.CreateDirectory(Folder);
        void Shot(string name) => PngWriter.Write(renderer!.Capture(host), Path.Combine(Folder, name + ".png"));

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.PastIntro();
        host.StepSeconds(1.2f);
        int hole = play.WaitForMole();
        host.Step(4);
        Shot("2-pop");
        play.TapMole(hole);
        host.Step(3);
        Shot("3-hit");
        play.TapHole(play.EmptyHoles.First());
        host.Step(2);
        Shot("4-miss");
        host.StepSeconds(3f);
        Shot("5-busy");
        Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 10));
        host.StepSeconds(0.3f);
        Shot("6-banner");

        Assert.True(File.Exists(Path.Combine(Folder, "6-banner.png")));
    }
}
