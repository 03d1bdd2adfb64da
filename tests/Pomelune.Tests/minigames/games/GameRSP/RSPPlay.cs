using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameRSP;

/// <summary>
/// A play of rock, scissors, paper opened with <c>--open game:rock-scissors-paper</c>, with
/// stand-in result and failure popups that record what they were handed.
/// </summary>
public sealed class RSPPlay : GamePlay<Pomelune.GameRSP>
{
    RSPPlay(GameFixture fixture) : base(fixture, 27)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it; <paramref name="draws"/> moves the host's random on first, for another play.</summary>
    public static RSPPlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:rock-scissors-paper", draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    /// <summary>The hand picture shown now: 0 rock, 1 scissors, 2 paper, or −1.</summary>
    public int Shown => Array.FindIndex(Game.m_hands, h => h.ActiveSelf);

    /// <summary>The hand that beats the game's hand this time.</summary>
    public int Winning => (Game.m_RandNum + 2) % 3;

    public string Plate => Game.m_textStage!.Text;

    public Node Button(int hand) => Game.Node.FindDeep("ButtonHand" + hand) ?? throw new InvalidOperationException($"no button {hand}");

    /// <summary>Presses hand <paramref name="hand"/>'s button at its centre (down and up, two frames).</summary>
    public void Answer(int hand) => Host.Click(Button(hand));

    /// <summary>Steps until the game's hand shows after the shake and answers count.</summary>
    public void AwaitHand()
    {
        Assert.True(Host.StepUntil(() => Game.m_isInit && !Game.isReady && Game.IsPlaying && Game.m_coTimer != null, 60 * 5), "the hand did not show");
    }

    /// <summary>Answers the next hand right after <paramref name="seconds"/> and waits until the one after it shows; false once the play is won.</summary>
    public bool Win(float seconds = 0f)
    {
        AwaitHand();
        int hand = Game.m_playCount;
        Host.StepSeconds(seconds);
        Answer(Winning);
        Assert.True(Game.m_isGameSuccess, "the answer was not right");
        Assert.True(Host.StepUntil(() => Game.m_playCount == hand + 1 || Result != null, 60 * 3), "the next hand did not come");
        return Game.m_playCount < Game.m_maxPlayCount;
    }
}
