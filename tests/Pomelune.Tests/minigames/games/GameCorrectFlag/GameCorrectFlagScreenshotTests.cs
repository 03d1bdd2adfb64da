/*
 * Plays one right answer and then one wrong press, taking a picture at each stage. The short steps
 * before the pictures let the screen move on to the moment wanted, so their order and lengths
 * decide what is seen.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCorrectFlag;

/// <summary>Pictures of the flag game at its moments: the lowered flags, a question, presses counted, a right answer, a wrong press.</summary>
public sealed class GameCorrectFlagScreenshotTests
{
    [DisplayFact]
    public void The_duck_draws_its_questions_answers_and_mistakes()
    {
        var shots = new GameShots("flag-shots");
        using var play = FlagPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        void Shot(string name) => shots.Shot(host, name);

        play.PastIntro();
        Shot("1-lowered");
        var question = play.WaitForQuestion();
        host.Step(4);
        Shot("2-question");
        play.Press(question.Allowed.First());
        Shot("3-pressed");
        // Starts at 1 because the press pictured above already counts towards the answer.
        for (int i = 1; i < question.Count; i++) play.Press(question.Allowed.First());
        host.StepSeconds(0.5f);
        Shot("4-right");
        play.AwaitNextQuestion();
        // The wait runs inside the search, before the press, so the colour is chosen from the
        // second question.
        play.Press(Enumerable.Range(0, 3).First(c => !play.WaitForQuestion().Allowed.Contains(c)));
        host.StepSeconds(0.15f);
        Shot("5-wrong");

        Assert.True(play.Game.m_isGameOver);
    }
}
