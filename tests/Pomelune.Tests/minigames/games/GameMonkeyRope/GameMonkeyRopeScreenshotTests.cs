using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameMonkeyRope;

/// <summary>Pictures of the monkey rope game at its moments: the intro, a hop, a course run far, a fall into the river.</summary>
public sealed class GameMonkeyRopeScreenshotTests
{
    [DisplayFact]
    public void The_monkey_rope_game_draws_its_moments()
    {
        var shots = new GameShots("monkeyrope-shots");
        using var play = MonkeyRopePlay.Start(renderer: shots.Renderer, draws: 1);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, "monkeyrope-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.AwaitPlay();
        play.Press(play.SafeHop);
        Shot("2-hop");
        Assert.True(play.HopUntil(() => game.m_number[game.m_moveIndex] >= 12 && !play.RopeAhead(1)));
        host.StepSeconds(0.3f);
        Shot("3-far");
        play.Keys(Key.Q);
        host.StepSeconds(0.45f);
        Shot("4-fall");

        Assert.True(game.m_isGameOver);
    }
}
