namespace Pomelune.Tests.minigames.games.GameOriginJump;

/// <summary>Pictures of the origin jump game at its moments: the intro, the path waiting, the kid in the air, landed, the goal in sight, the goal reached, a fall.</summary>
public sealed class GameOriginJumpScreenshotTests
{
    [DisplayFact]
    public void The_origin_jump_game_draws_its_moments()
    {
        var shots = new GameShots("originjump-shots");
        using (var play = OriginJumpPlay.Start(renderer: shots.Renderer))
        {
            var host = play.Host;
            void Shot(string name) => shots.Shot(host, "originjump-" + name);
            host.StepSeconds(0.6f);
            Shot("1-ready");
            play.PastIntro();
            Shot("2-waiting");
            play.Press(play.RightButton);
            host.StepSeconds(0.05f);
            Shot("3-air");
            play.Settle();
            Shot("4-landed");
            play.JumpRight(23);
            play.Settle();
            Shot("5-goal-ahead");
            play.JumpRight(2);
            host.StepSeconds(0.5f);
            Shot("6-goal");
            Assert.True(play.Game.m_isGameSuccess);
        }
        using (var play = OriginJumpPlay.Start(renderer: shots.Renderer, draws: 3))
        {
            play.PastIntro();
            play.JumpRight(2);
            play.Settle();
            play.Press(1 - play.RightButton);
            // The kid hangs in the air before the failure popup covers the screen.
            play.Host.StepSeconds(0.3f);
            shots.Shot(play.Host, "originjump-7-fall");
            Assert.True(play.Game.m_isGameOver);
        }
    }
}
