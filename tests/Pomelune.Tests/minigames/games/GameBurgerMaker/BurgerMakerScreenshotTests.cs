/*
 * Plays one burger game on a real renderer and takes a picture at seven points, from the intro to
 * a wrong press. The pictures depend on the short waits between presses, which catch animations
 * midway. The pictures themselves are not compared; only the final loss is asserted.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameBurgerMaker;

/// <summary>Pictures of the burger maker at its moments: the intro, a part landing, a finished burger, a tall order and a wrong press.</summary>
public sealed class BurgerMakerScreenshotTests
{
    [DisplayFact]
    public void The_burger_maker_draws_its_moments()
    {
        var shots = new GameShots("burger-shots");
        using var play = BurgerScreen.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, "burger-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.PastIntro();
        play.Press(play.Next);
        Shot("2-landing");
        host.StepSeconds(0.05f);
        Shot("3-squash");
        play.Finish();
        host.StepSeconds(0.3f);
        Shot("4-finished");
        host.StepSeconds(0.25f);
        Shot("5-sliding");
        // One burger is done already and this finishes six more, so the next one is the eighth and
        // last, with six layers.
        for (int burger = 1; burger < 7; burger++)
        {
            play.AwaitNextBurger();
            play.Finish();
        }
        play.AwaitNextBurger();
        while (game.m_clickCount < game.m_burgerNumberList.Count - 1) play.Press(play.Next);
        host.StepSeconds(0.4f);
        Shot("6-tall");
        // The loop above stopped at the top bun, so Next is the top bun and button 0 is the wrong
        // press.
        play.Press(Pomelune.GameBurgerMaker.TopBun == play.Next ? 0 : Pomelune.GameBurgerMaker.TopBun);
        host.StepSeconds(0.1f);
        Shot("7-wrong");

        Assert.True(game.m_isGameOver);
    }
}
