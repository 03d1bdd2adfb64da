/*
 * Wins a play through ResultPlay and then watches the result popup frame by frame while its rank
 * meter rises. The tests step the host only part of the way, to catch the popup between the start
 * of the meter and the reward panel, and then either let it run on or cut it short. Rank indexes
 * choose the winning time from ResultPlay.WinAfter, and the expected number of lit segments comes
 * from the popup's own SegmentsLit.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.results;

/// <summary>The rank meter as a player meets it: a rising note per segment, and a tap or the back key that skips to the badge.</summary>
public sealed class RankMeterTests
{
    [Fact]
    public void Every_lit_segment_sounds_its_own_note_each_higher_than_the_last()
    {
        using var play = ResultPlay.Start();
        play.WinAfterSeconds(ResultPlay.WinAfter[6]);
        var fx = FxManager.Instance;
        var notes = new List<AudioSource>();
        for (int frame = 0; frame < 60 * 5 && !play.RewardPanelShown; frame++)
        {
            play.Host.Step();
            // Players are polled after each step and kept by reference, so a note that sounds over
            // several frames counts once and two notes with the same clip count as two.
            foreach (var player in fx.Node.GetComponentsInChildren<AudioSource>())
                if (ReferenceEquals(player.Clip, fx.m_getItem) && !notes.Contains(player)) notes.Add(player);
        }

        Assert.Equal(PopupResultPop.SegmentsLit(6, PopupResultPopLayout.Segments), notes.Count);
        var pitches = notes.Select(n => n.Pitch).ToList();
        Assert.Equal(PopupResultPop.FirstNotePitch, pitches[0], 3);
        Assert.All(pitches.Zip(pitches.Skip(1)), pair => Assert.True(pair.Second > pair.First));
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("back key")]
    public void Skipping_the_rise_shows_the_lit_meter_the_badge_and_the_result_at_once(string how)
    {
        using var play = ResultPlay.Start();
        int coins = play.Data.CoinCount;
        var result = play.WinAfterSeconds(ResultPlay.WinAfter[4]);
        // A tenth of a second past the delay the meter is rising and the result is still hidden,
        // so the skip has something to cut short.
        play.Host.StepSeconds(PopupResultPop.MeterDelay + 0.1f);
        Assert.False(result.m_popupResult!.ActiveSelf);

        if (how == "tap") play.Fixture.Tap(result.Node.FindDeep("ButtonSkip")!);
        else play.Fixture.PressBack();
        play.Host.Step();

        Assert.True(result.m_popupResult.ActiveSelf);
        Assert.True(result.m_imageRank!.Node.ActiveSelf);
        Assert.True(play.RewardPanelShown);
        int lit = PopupResultPop.SegmentsLit(4, PopupResultPopLayout.Segments);
        var cubes = result.m_leftBars!.Children.Select(c => c.GetComponent<Image>()!).ToList();
        Assert.All(cubes.Take(lit), c => Assert.Equal(Color.White, c.Color));
        Assert.All(cubes.Skip(lit), c => Assert.NotEqual(Color.White, c.Color));
        Assert.Equal(PopupResultPop.SlideY(lit), result.m_movingObject!.AnchoredPosition.Y);

        // The meter does not run on under the panel, and the next back key leaves with the payout.
        play.Host.StepSeconds(2f);
        Assert.True(play.RewardPanelShown);
        play.Fixture.PressBack();
        play.Host.StepSeconds(2f);
        Assert.Null(play.Result);
        // 160 coins is the payout of game 0 at rank 4; the back key pays it although ButtonGet was
        // never pressed.
        Assert.Equal(coins + 160, play.Data.CoinCount);
        Assert.Equal(1, play.EndActions);
    }

    sealed class AskEveryTime : IConfigManager
    {
        /// <summary>
        /// An interval of -1 makes the prompt due after any number of plays from one up, so a
        /// single win is enough.
        /// </summary>
        public int REVIEW_POPUP_LEVEL => -1;
        public int REVIEW_POPUP_ID => 7;
        public string PRIVACY_POLICY_URL => "";
    }

    [Fact]
    public void A_due_review_prompt_waits_until_the_meter_has_shown_the_rank()
    {
        using var play = ResultPlay.Start();
        play.Host.Services.Register<IConfigManager>(new AskEveryTime());
        play.WinAfterSeconds(ResultPlay.WinAfter[6]);
        play.Host.StepSeconds(PopupResultPop.MeterDelay + 0.3f);
        // The prompt is already due here, but the meter is still rising and must not be covered.
        Assert.Null(GameFixture.Shown(p => p.m_popupReview));

        Assert.True(play.Host.StepUntil(() => play.RewardPanelShown, 60 * 5));
        Assert.NotNull(GameFixture.Shown(p => p.m_popupReview));
    }
}
