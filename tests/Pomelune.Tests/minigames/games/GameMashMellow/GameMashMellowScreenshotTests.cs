/*
 * Walks one play through four moments, taking a picture at each: the intro, a half-built order, a
 * matched order and an overfilled stack. The waits between presses and pictures decide what is
 * caught in motion.
 */
namespace Pomelune.Tests.minigames.games.GameMashMellow;

/// <summary>Pictures of the marshmallow game at its moments: the intro, an order being built, an order matched, a stack too tall.</summary>
public sealed class GameMashMellowScreenshotTests
{
    [DisplayFact]
    public void The_marshmallow_game_draws_its_moments()
    {
        var shots = new GameShots("mashmellow-shots");
        using var play = MashMellowPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, "mashmellow-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.AwaitOrder();
        play.Keys(0, 1, 2);
        // The fourth drop goes to the stack with the largest order, the one least likely to
        // overflow: with orders 1, 2 and 4, stack 2 then holds two.
        play.Keys(Enumerable.Range(0, 3).OrderByDescending(s => play.Targets[s]).First());
        host.StepSeconds(0.15f);
        Shot("2-building");
        play.Build();
        Assert.True(host.StepUntil(() => game.m_isGameSuccess, 30));
        host.StepSeconds(0.2f);
        Shot("3-matched");
        play.AwaitOrder();
        for (int k = 0; k <= play.Targets[2]; k++) play.Keys(2);
        host.StepSeconds(0.3f);
        Shot("4-too-tall");

        Assert.True(game.m_isGameOver);
    }
}
