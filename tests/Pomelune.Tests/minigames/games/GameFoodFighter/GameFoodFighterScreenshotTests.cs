namespace Pomelune.Tests.minigames.games.GameFoodFighter;

/// <summary>Pictures of the food fighter at its moments: the cub facing left, the open mouth, the chomp on the right, the score banner.</summary>
public sealed class GameFoodFighterScreenshotTests
{
    [DisplayFact]
    public void The_contest_draws_the_cub_eating_from_each_side_and_the_banner()
    {
        var shots = new GameShots("food-fighter-shots");
        using var play = FoodFighterPlay.Start(renderer: shots.Renderer);
        var host = play.Host;

        play.PastIntro();
        shots.Shot(host, "1-left");
        play.Press(Pomelune.GameFoodFighter.Right);
        shots.Shot(host, "2-open");
        host.StepSeconds(0.2f);
        shots.Shot(host, "3-chomp-right");
        Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 12));
        host.StepSeconds(0.3f);

        Assert.True(File.Exists(shots.Shot(host, "4-banner")));
    }
}
