using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCorrectFlag;

/// <summary>A question as the player reads it off the flags: the colour named, whether NOT comes with it, and the count.</summary>
public sealed record FlagQuestion(int Color, bool Not, int Count)
{
    /// <summary>The colours a first press may go to.</summary>
    public IEnumerable<int> Allowed => Enumerable.Range(0, 3).Where(i => (i == Color) != Not);
}

/// <summary>
/// A play of the flag game opened with <c>--open game:flag</c>, with stand-in result and failure
/// popups, presses on its real buttons, and the question read from the flags' words.
/// </summary>
public sealed class FlagPlay : GamePlay<Pomelune.GameCorrectFlag>
{
    public const int Index = 7;

    static readonly string[] Words = ["RED", "YELLOW", "BLUE"];

    FlagPlay(GameFixture fixture) : base(fixture, Index, 0.05f)
    {
    }

    /// <summary>Opens the game; <paramref name="draws"/> numbers are first drawn from the host's random, so each count asks other questions.</summary>
    public static FlagPlay Start(LaunchOptions? options = null, Func<IRenderBackend>? renderer = null, int draws = 0) => new(GameOpen.Start("game:flag", draws, options, renderer));

    /// <summary>
    /// Opens the game on the first host random (from 0 draws on) whose first question <paramref name="wanted"/>
    /// accepts, with that question on the flags.
    /// </summary>
    public static FlagPlay StartAt(Func<FlagQuestion, bool> wanted)
    {
        for (int draws = 0; draws < 400; draws++)
        {
            var play = Start(draws: draws);
            play.PastIntro();
            if (wanted(play.WaitForQuestion())) return play;
            play.Dispose();
        }
        throw new InvalidOperationException("no such first question in 400 plays");
    }

    /// <summary>Presses colour button <paramref name="color"/> at its centre.</summary>
    public void Press(int color) => Host.Click(Game.Node.FindDeep("ButtonFlag" + color)!);

    /// <summary>The press count the player reads on each button.</summary>
    public IEnumerable<string> Counts => Game.m_textClickCount.Select(l => l.Text);

    /// <summary>Steps until the flags are up, then reads them.</summary>
    public FlagQuestion WaitForQuestion()
    {
        Assert.True(Host.StepUntil(() => Game.m_isReady && Game.m_duckOpenFlag!.ActiveSelf, 150), "no question came up");
        return Question;
    }

    /// <summary>The question on the flags, read from their words.</summary>
    public FlagQuestion Question
    {
        get
        {
            var left = Game.m_textLeftFlag!.Text;
            bool not = left.Contains("NOT");
            int color = Array.IndexOf(Words, left.Replace("NOT", "").Trim());
            int count = int.Parse(Game.m_textRightFlag!.Text.TrimStart('x'));
            return new FlagQuestion(color, not, count);
        }
    }

    /// <summary>Answers the question on the flags right (the first allowed colour, count times) and steps until it counted.</summary>
    public void Answer()
    {
        var question = WaitForQuestion();
        for (int i = 0; i < question.Count; i++) Press(question.Allowed.First());
        Assert.True(Host.StepUntil(() => Game.m_isGameSuccess, 30), "the answer did not count");
    }

    /// <summary>Steps until the next question's flags are lowered (or, after the last question, the play is won).</summary>
    public void AwaitNextQuestion() => Assert.True(Host.StepUntil(() => !Game.m_isGameSuccess || Game.m_playCount >= Game.m_maxPlayCount, 120));
}
