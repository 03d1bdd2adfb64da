/*
 * Plays one round of the game on a rendering host and saves a picture at each stage a player sees.
 * After the intro and the first shake, it wins round after round until each of the three hands has
 * been pictured, then loses on purpose with a draw. RSPPlay supplies the waits and presses, while
 * the local Shot prefixes the names.
 */
namespace Pomelune.Tests.minigames.games.GameRSP;

/// <summary>Pictures of rock, scissors, paper at its moments: the intro, the shake, each of the game's hands, a right answer, a wrong one.</summary>
public sealed class GameRSPScreenshotTests
{
    [DisplayFact]
    public void The_stage_draws_the_shake_every_hand_and_both_marks()
    {
        var shots = new GameShots("rsp-shots");
        using var play = RSPPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, "rsp-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.PastIntro();
        host.StepSeconds(Pomelune.GameRSP.BeatSeconds);
        Shot("2-shake");
        var seen = new HashSet<int>();
        // Eight wins at most leave the ninth hand for the wrong answer below.
        for (int i = 0; i < 8 && seen.Count < 3; i++)
        {
            play.AwaitHand();
            if (seen.Add(game.m_RandNum)) Shot("3-hand" + game.m_RandNum);
            play.Answer(play.Winning);
            if (i == 0)
            {
                host.StepSeconds(0.2f);
                Shot("4-right");
            }
            // The count starts at 1, so after the first win (i = 0) it must reach 2.
            Assert.True(host.StepUntil(() => game.m_playCount == i + 2, 60 * 3));
        }
        play.AwaitHand();
        play.Answer(game.m_RandNum);
        host.StepSeconds(0.2f);
        Shot("5-wrong");

        Assert.Equal(3, seen.Count);
        Assert.True(game.m_isGameOver);
    }
}
