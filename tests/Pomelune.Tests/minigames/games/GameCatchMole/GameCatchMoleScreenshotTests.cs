/*
 * Plays one round of catch the mole with a renderer that GameShots provides and saves a picture at
 * six moments. The shots follow the order of the play, and the short steps before each choose
 * which frame of an animation is caught.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatchMole;

/// <summary>Pictures of catch the mole at its moments: moles popping, a hit going dizzy, a missed hole shaking, the score banner.</summary>
public sealed class GameCatchMoleScreenshotTests
{
    [DisplayFact]
    public void The_garden_draws_its_pops_hits_misses_and_banner()
    {
        var shots = new GameShots("mole-shots");
        using var play = MolePlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        void Shot(string name) => shots.Shot(host, name);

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
        // Being active is not enough: the banner must also have slid in to about x = 0, or the
        // picture would catch it on its way.
        Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 10));
        host.StepSeconds(0.3f);
        Shot("6-banner");

        Assert.True(File.Exists(Path.Combine(shots.Folder, "6-banner.png")));
    }
}
