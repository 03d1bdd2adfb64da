/*
 * Saves five pictures of the pizza maker from two plays, one that lays the whole pizza and one
 * that stops on a wrong topping. The wrong topping ends its play, so it cannot share a play with
 * the finished pizza. Only the last picture is checked to exist on disk.
 */
namespace Pomelune.Tests.minigames.games.GamePizzaMaker;

/// <summary>Pictures of the pizza maker at its moments: the first slice, the pizza turning for the next, half a pizza, the whole pizza, a wrong topping.</summary>
public sealed class GamePizzaMakerScreenshotTests
{
    [DisplayFact]
    public void The_pizzeria_draws_the_slices_the_turning_pizza_and_the_wrong_mark()
    {
        var shots = new GameShots("pizza-shots");
        using (var play = PizzaPlay.Start(renderer: shots.Renderer))
        {
            var host = play.Host;
            play.PastIntro();
            host.StepSeconds(0.5f);
            shots.Shot(host, "pizza-1-first");
            play.LayFirst();
            host.StepSeconds(0.1f);
            shots.Shot(host, "pizza-2-turned");
            for (int slice = 1; slice < 8; slice++)
            {
                play.Match();
                if (slice == 4) host.StepSeconds(0.3f);
                if (slice == 4) shots.Shot(host, "pizza-3-half");
                // The index stays below zero until the next slice shows a topping. The seventh
                // match completes the pizza, so no further topping is awaited after it.
                if (slice < 7) Assert.True(host.StepUntil(() => play.Game.m_pieceIndex >= 0, 30));
            }
            host.StepSeconds(0.3f);
            shots.Shot(host, "pizza-4-whole");
        }
        using (var play = PizzaPlay.Start(renderer: shots.Renderer))
        {
            play.PastIntro();
            play.LayFirst();
            play.AwaitOtherTopping();
            play.Press();
            play.Host.StepSeconds(0.2f);
            shots.Shot(play.Host, "pizza-5-wrong");
        }

        Assert.True(File.Exists(Path.Combine(shots.Folder, "pizza-5-wrong.png")));
    }
}
