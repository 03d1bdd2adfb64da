using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatchMosquito;

/// <summary>Pictures of catch the mosquito at its moments: the intro, a mosquito sprayed mid-crossing, a fairy sprayed, the score banner.</summary>
public sealed class GameCatchMosquitoScreenshotTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "mosquito-shots");

    static MosquitoPlay Start(Action<OffscreenRenderer> keep) =>
        MosquitoPlay.Start(renderer: () =>
        {
            var made = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black });
            keep(made);
            return made;
        });

    [DisplayFact]
    public void The_night_draws_its_intro_sprays_a_sprayed_fairy_and_the_banner()
    {
        OffscreenRenderer? renderer = null;
        Directory.CreateDirectory(Folder);
        using (var play = Start(r => renderer = r))
        {
            var host = play.Host;
            void Shot(string name) => PngWriter.Write(renderer!.Capture(host), Path.Combine(Folder, name + ".png"));
            host.StepSeconds(0.6f);
            Shot("1-ready");
            play.PastIntro();
            play.WaitForFlyer(mosquito: true);
            host.StepSeconds(0.35f);
            play.Spray();
            Shot("2-spray");
            Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 20));
            host.StepSeconds(0.3f);
            Shot("4-banner");
        }
        using (var play = Start(r => renderer = r))
        {
            play.PastIntro();
            play.WaitForFlyer(mosquito: false);
            play.Host.StepSeconds(0.4f);
            play.Spray();
            play.Host.StepSeconds(0.1f);
            PngWriter.Write(renderer!.Capture(play.Host), Path.Combine(Folder, "3-fairy.png"));
        }
        Assert.True(File.Exists(Path.Combine(Folder, "3-fairy.png")));
    }
}
