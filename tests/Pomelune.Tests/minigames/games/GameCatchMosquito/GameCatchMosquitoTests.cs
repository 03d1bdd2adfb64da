using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatchMosquito;

/// <summary>Catch the mosquito played through real presses and keys: sprays on mosquitoes, a spray on a fairy, the ten passes, the pause.</summary>
public class GameCatchMosquitoTests
{
    [Fact]
    public void A_play_has_seven_mosquitoes_and_three_fairies_each_crossing_once_in_the_order_of_the_list()
    {
        using var play = MosquitoPlay.Start();
        var game = play.Game;
        Assert.Equal(10, game.m_flyList.Count);
        Assert.Equal(7, game.m_flyList.Count(k => k < Pomelune.GameCatchMosquito.FairyFromLeft));
        play.PastIntro();
        var crossed = new List<Node>();
        bool wasMoving = false;
        while (!game.m_isGameSuccess)
        {
            play.Host.Step();
            // A crossing lasts many frames, so the flyer is noted only in the frame where
            // m_isMoving turns from false to true. That gives one entry per crossing.
            if (game.m_isMoving && !wasMoving) crossed.Add(play.Shown!);
            wasMoving = game.m_isMoving;
        }
        // The numbers in the list index this array, so its order must match the game's kinds. A
        // list starting 2, 0 expects m_fairyLeft and then m_mosquitoLeft.
        var expected = game.m_flyList.Select(k => new[] { game.m_mosquitoLeft, game.m_mosquitoRight, game.m_fairyLeft, game.m_fairyRight }[k]);
        Assert.Equal(expected, crossed);
        Assert.Null(play.Shown);
    }

    [Fact]
    public void Presses_between_flyers_and_during_the_intro_do_nothing_and_five_presses_on_one_mosquito_score_five()
    {
        using var play = MosquitoPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        play.Spray();
        play.Host.PressKey(Key.Q);
        // m_isInit turns true at the end of the intro, before the first flyer sets off. The next
        // presses therefore land in the gap between flyers, where a spray must neither score nor
        // lose.
        Assert.True(play.Host.StepUntil(() => game.m_isInit, 60 * 2));
        Assert.False(game.m_isMoving);
        play.Spray();
        play.Host.PressKey(Key.Q);
        Assert.Equal(0, game.m_clickCount);
        Assert.False(game.m_isGameOver);

        play.WaitForFlyer(mosquito: true);
        for (int i = 0; i < 5; i++) play.Spray();
        Assert.Equal(5, game.m_clickCount);
        Assert.Equal("5", play.Score);
        play.WaitUntilGone();
        play.Spray();
        Assert.Equal(5, game.m_clickCount);
    }

    [Fact]
    public void A_spray_on_a_fairy_ends_the_play_even_with_a_high_score_and_opens_the_failure_popup()
    {
        using var play = MosquitoPlay.Start();
        var game = play.Game;
        play.PastIntro();
        int sprays = 0;
        // Sprays as often as it can on each mosquito until the first fairy is crossing. The
        // spraying branch takes no step of its own, so the loop gets past a mosquito only because
        // a click itself moves the host on.
        while (!(game.m_isMoving && !game.m_isMosquito))
        {
            if (play.MosquitoShown) { play.Spray(); sprays++; }
            else play.Host.Step();
        }
        var fairy = play.Shown!;
        play.Spray();

        Assert.True(game.m_isGameOver);
        Assert.False(game.m_isGameSuccess);
        Assert.Equal(sprays, game.m_clickCount);
        Assert.Same(game.m_spriteFairyUpset, fairy.Children[0].GetComponent<Image>()!.Sprite);
        // A full crossing takes about a second, so half a second of flight would carry the fairy
        // far beyond 20 units. Staying within them shows that the spray stopped her.
        float x = fairy.AnchoredPosition.X;
        play.Host.StepSeconds(0.5f);
        Assert.InRange(fairy.AnchoredPosition.X, x - 20, x + 20);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 60));
        Assert.Null(play.Result);
    }

    [Fact]
    public void After_the_tenth_pass_the_result_opens_with_the_sprays_as_score()
    {
        using var play = MosquitoPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // Three mosquitoes sprayed twice each give the score of 6 checked at the end. Fairies may
        // pass in between, so the beads are compared with m_playCount and not with i.
        for (int i = 0; i < 3; i++)
        {
            play.WaitForFlyer(mosquito: true);
            play.Spray();
            play.Spray();
            play.WaitUntilGone();
            // The beads light one per flyer gone by.
            Assert.Equal(game.m_playCount, game.m_passPips.Count(p => p.Color == Pomelune.GameCatchMosquito.PipPassed));
        }
        // Ten passes of a half-second gap and a one-second crossing: 15 s from the intro's end.
        Assert.True(play.Host.StepUntil(() => game.m_isGameSuccess, 60 * 12));
        Assert.Equal(10, game.m_playCount);
        Assert.All(game.m_passPips, p => Assert.Equal(Pomelune.GameCatchMosquito.PipPassed, p.Color));
        // The play is won some time before the result opens, so the popup gets its own wait of up
        // to four seconds.
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 4));
        Assert.Equal(6, play.Result!.Score);
        Assert.Null(play.Failed);
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.D1)]
    [InlineData(Key.Keypad1)]
    public void The_spray_keys_score_on_a_mosquito_and_lose_on_a_fairy(Key key)
    {
        using var play = MosquitoPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.WaitForFlyer(mosquito: true);
        play.Host.PressKey(key);
        play.Host.PressKey(key);
        Assert.Equal(2, game.m_clickCount);

        // Mosquitoes that cross before the fairy are let go unsprayed, which costs nothing. Only
        // the key pressed on the fairy ends the play.
        play.WaitForFlyer(mosquito: false);
        play.Host.PressKey(key);
        Assert.True(game.m_isGameOver);
    }

    [Fact]
    public void Keys_pressed_while_the_settings_pause_the_play_score_nothing()
    {
        using var play = MosquitoPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.WaitForFlyer(mosquito: true);
        play.Spray();
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        // Read after the popup is open, so the exact comparison below fails if the flyer moves at
        // all during the pause. Two seconds would be longer than a whole crossing.
        var x = play.Shown!.AnchoredPosition.X;
        for (int i = 0; i < 10; i++) play.Host.PressKey(i % 2 == 0 ? Key.Q : Key.D1);
        play.Host.StepSeconds(2f);

        Assert.Equal(1, game.m_clickCount);
        Assert.Equal("1", play.Score);
        Assert.Equal(x, play.Shown!.AnchoredPosition.X);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        // The mosquito from before the pause is still crossing, so this key raises the count from
        // 1 to 2 without waiting for another flyer.
        play.Host.PressKey(Key.Q);
        Assert.Equal(2, game.m_clickCount);
    }

    [Fact]
    public void Each_flyer_is_sized_by_its_height_and_mirrored_when_it_comes_from_the_left()
    {
        // Both points fit (200 - y) / 350 + 0.5, so a lower flyer is drawn larger: y = 200 gives
        // 0.5 and y = -100 gives about 1.36.
        Assert.Equal(0.5f, Pomelune.GameCatchMosquito.SizeAt(200), 5);
        Assert.Equal(300f / 350f + 0.5f, Pomelune.GameCatchMosquito.SizeAt(-100), 5);
        using var play = MosquitoPlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int pass = 0; pass < 4; pass++)
        {
            Assert.True(play.Host.StepUntil(() => play.Shown != null, 60 * 2));
            var flyer = play.Shown!;
            bool fromLeft = flyer == game.m_mosquitoLeft || flyer == game.m_fairyLeft;
            float y = flyer.AnchoredPosition.Y;
            Assert.InRange(y, -100f, 250f);
            float size = Pomelune.GameCatchMosquito.SizeAt(y);
            Assert.Equal(new Vector3(fromLeft ? -size : size, size, 1), flyer.LocalScale);
            // The tolerance of 30 leaves room for the distance already flown by the frame in which
            // the flyer is first seen.
            Assert.Equal(fromLeft ? -Pomelune.GameCatchMosquito.EdgeX : Pomelune.GameCatchMosquito.EdgeX, flyer.AnchoredPosition.X, 30f);
            play.WaitUntilGone();
        }
    }

    [Fact]
    public void The_nozzle_sweeps_a_hundred_degrees_with_each_crossing_towards_where_the_flyer_goes()
    {
        using var play = MosquitoPlay.Start();
        var game = play.Game;
        var spray = game.m_spray!;
        play.PastIntro();
        for (int pass = 0; pass < 3; pass++)
        {
            Assert.True(play.Host.StepUntil(() => game.m_isMoving, 60 * 2));
            var flyer = play.Shown!;
            float sign = flyer == game.m_mosquitoLeft || flyer == game.m_fairyLeft ? 1 : -1;
            // Multiplying by the sign lets one range serve both directions. For a flyer from the
            // left the nozzle starts near 50 and ends near -50; for one from the right it goes
            // from -50 to 50.
            Assert.InRange(spray.LocalRotation * sign, 45f, 50f);
            play.WaitUntilGone();
            Assert.Equal(-50f * sign, spray.LocalRotation, 0.5f);
        }
    }

    [Fact]
    public void A_spray_puffs_the_mist_out_and_back()
    {
        using var play = MosquitoPlay.Start();
        var jet = play.Game.m_spray!.Children[0];
        Assert.Equal(0f, jet.LocalScale.Y);
        play.PastIntro();
        play.WaitForFlyer(mosquito: true);
        // Only the pointer's press is sent, without a release, so the mist can be measured while
        // it is out. It must also fold back while the button is still held.
        play.Host.PointerDown(play.Host.ScreenPointOf(play.SprayButton));
        play.Host.Step(4);
        Assert.True(jet.LocalScale.Y > 0.5f);
        play.Host.StepSeconds(0.3f);
        Assert.Equal(0f, jet.LocalScale.Y, 3);
    }

    [Fact]
    public void Replay_from_the_result_starts_over_with_a_new_list_a_zero_score_and_the_intro()
    {
        using var play = MosquitoPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.WaitForFlyer(mosquito: true);
        play.Spray();
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 20));
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");

        // Replay keeps the same game object, so its score, pass count, beads and flyers have to be
        // reset in place. The checks below go through them one by one.
        Assert.Same(game, play.Game);
        Assert.Equal("0", play.Score);
        Assert.Equal(0, game.m_playCount);
        Assert.All(game.m_passPips, p => Assert.Equal(Pomelune.GameCatchMosquito.PipWaiting, p.Color));
        Assert.False(game.m_isGameOver);
        Assert.Null(play.Shown);
        // The first flyer comes half a second after the intro, so at 0.3 seconds past it the
        // screen must still be empty. A flyer here would mean the replay had skipped the intro or
        // the gap.
        play.Host.StepSeconds(GameCommon.IntroSeconds + 0.3f);
        Assert.Null(play.Shown);
        play.WaitForFlyer(mosquito: true);
        play.Spray();
        Assert.Equal("1", play.Score);
    }
}

/// <summary>Catch the mosquito with the game's own failure popup: its replay plays again, its home button leaves the game.</summary>
public class GameCatchMosquitoFailureTests
{
    [Fact]
    public void A_sprayed_fairy_opens_the_failure_popup_whose_replay_plays_again_and_whose_home_leaves_the_game()
    {
        using var fixture = GameOpen.Start("game:mosquito", standIns: StandIns.None);
        var game = (Pomelune.GameCatchMosquito)PanelGame.Instance!.HolderOf(3)!.Screen!;
        // Lets the mosquitoes pass unsprayed, hits the first fairy seen with a key, and returns
        // once the real failure popup is up. It works for both rounds because it reads the current
        // state of the same game object.
        void SprayAFairy()
        {
            Assert.True(fixture.Host.StepUntil(() => game.m_isMoving && !game.m_isMosquito, 60 * 20));
            fixture.Host.PressKey(Key.Q);
            Assert.True(fixture.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupFailedPop) != null, 60 * 2));
        }

        fixture.Host.StepSeconds(GameCommon.IntroSeconds);
        SprayAFairy();
        fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");
        fixture.Host.StepSeconds(1.5f);
        Assert.Null(GameFixture.Shown(p => p.m_popupFailedPop));
        Assert.Same(game, PanelGame.Instance!.HolderOf(3)!.Screen);
        Assert.False(game.m_isGameOver);
        Assert.Equal(0, game.m_playCount);
        Assert.Equal("0", game.m_textScore!.Text);

        // The replayed play goes through its intro again, and a spray during it would do nothing.
        fixture.Host.StepSeconds(GameCommon.IntroSeconds + 0.5f);
        SprayAFairy();
        fixture.Press(p => p.m_popupFailedPop, "ButtonGameHome");
        fixture.Host.StepSeconds(2f);
        Assert.Null(GameFixture.Shown(p => p.m_popupFailedPop));
        Assert.False(PanelGame.Instance!.HolderOf(3)!.Node.ActiveSelf);
    }
}
