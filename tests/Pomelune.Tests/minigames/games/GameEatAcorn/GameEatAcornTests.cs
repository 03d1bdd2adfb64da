/*
 * Plays the acorn game from the intro to its result and checks its state at each stage. A test
 * starts its own play, whose draws setting decides what falls and where, waits for a thing to
 * appear, then slides the squirrel under it or out of its way and steps the host until it is
 * caught, lands or ends the play. The host advances 60 frames a second, so times are checked as
 * frame counts with a frame or so of slack. The score is read last, because the result comes some
 * time after the play has ended.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameEatAcorn;

/// <summary>
/// The acorn game played through real drags and keys: the waves, catching, a landing acorn and a
/// bad mushroom ending the play in the result, and the replay.
/// </summary>
public class GameEatAcornTests
{
    static FxManager Fx => FxManager.Instance;

    [Fact]
    public void During_the_intro_nothing_falls_and_the_squirrel_stays_then_wave_1_begins_and_the_first_thing_falls_0_9_s_after_go()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(0.4f);
        // Both inputs fall within the intro and must leave no trace, not even a move that shows
        // once the play begins.
        play.Slide(150);
        play.Hold(Key.Left, 20);
        Assert.Equal(0, play.SquirrelX);
        Assert.Empty(play.Items);
        Assert.False(game.m_waveBanner!.ActiveSelf);

        Assert.True(play.Host.StepUntil(() => game.IsPlaying, 120));
        play.Host.Step();
        Assert.True(game.m_waveBanner.ActiveSelf);
        Assert.Equal("WAVE 1", game.m_textWave!.Text);
        Assert.True(AcornPlay.Playing(Fx.m_popGoal));
        // The two waits close in on 0.9 s. With the single step above, about 0.87 s after go there
        // is still nothing, and about 0.97 s after go there is one thing.
        play.Host.StepSeconds(0.85f);
        Assert.Empty(play.Items);
        play.Host.StepSeconds(0.1f);
        Assert.Single(play.Items);
        // The thing has been falling for a few frames at most, so it is still close below SpawnY.
        Assert.InRange(play.Items.Single().AnchoredPosition.Y, 900, Pomelune.GameEatAcorn.SpawnY);
    }

    [Fact]
    public void The_first_wave_drops_a_thing_every_0_4_s_and_each_reaches_the_ground_2_s_after_it_appeared()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.Items.Any(), 120));
        var first = play.Items.Single();
        // Out of the way of the first thing, so it lands.
        play.SlideTo(first.AnchoredPosition.X > 0 ? -Pomelune.GameEatAcorn.Reach : Pomelune.GameEatAcorn.Reach);
        var seen = new List<Node> { first };
        var appeared = new List<int> { 0 };
        // Frames are counted from the first thing's appearance, so the count starts at 7 to take
        // in the frames spent sliding the squirrel aside.
        int frames = 7, landedAt = -1;
        while (landedAt < 0 && frames < 200)
        {
            play.Host.Step();
            frames++;
            // Children not met before have appeared in this frame, and their frame number is kept
            // to measure the gaps between drops.
            foreach (var item in game.m_acornParent!.Children.Where(c => !seen.Contains(c)))
            {
                seen.Add(item);
                appeared.Add(frames);
            }
            // A landed mushroom is destroyed while a landed acorn stays on the ground, so the two
            // conditions cover whichever came first.
            if (first.IsDestroyed || first.AnchoredPosition.Y <= Pomelune.GameEatAcorn.GroundY + 0.01f) landedAt = frames;
        }

        Assert.InRange(landedAt, 119, 121);
        // 0.4 s is 24 frames, and one more is allowed for rounding to whole frames.
        Assert.All(appeared.Zip(appeared.Skip(1)), p => Assert.InRange(p.Second - p.First, 24, 25));
        // With drops at 0, 24, 48, 72, 96 and 120 and a landing at 120, the four between are
        // counted. The -1 beside landedAt leaves out a drop in the landing frame, and the last -1
        // takes off the first thing itself.
        Assert.Equal(4, appeared.Count(f => f < landedAt - 1) - 1);
    }

    [Fact]
    public void Each_wave_of_twenty_falls_faster_than_the_one_before_under_its_own_banner()
    {
        // An expert autoplayer keeps the play going for a few waves.
        using var play = AcornPlay.Start(draws: 909, options: new LaunchOptions { AutoPlay = true });
        var game = play.Game;
        game.Node.GetComponent<GameEatAcornAutoPlayer>()!.m_reactionTime = 0.25f;
        game.Node.GetComponent<GameEatAcornAutoPlayer>()!.m_mistakeRate = 0;
        // Things still falling, each with the wave it appeared in (m_playCount, counted from 0)
        // and the frame it was first seen.
        var born = new Dictionary<Node, (int Wave, int Frame)>();
        var falls = new Dictionary<int, List<int>>();
        var banners = new List<string>();
        int frame = 0;
        while (!game.m_isGameOver && frame < 60 * 120)
        {
            play.Host.Step();
            frame++;
            // TryAdd keeps the first entry, so a thing still in the air when m_playCount goes up
            // stays with the wave that dropped it.
            foreach (var item in game.m_acornParent!.Children) born.TryAdd(item, (game.m_playCount, frame));
            // ToList takes a copy first, because the loop removes from born.
            foreach (var (item, (wave, at)) in born.Where(b => b.Key.IsDestroyed).ToList())
            {
                if (!falls.TryGetValue(wave, out var list)) falls[wave] = list = new List<int>();
                list.Add(frame - at);
                born.Remove(item);
            }
            // A banner stays up for many frames, so its text is noted only when it differs from
            // the last one noted.
            if (game.m_waveBanner!.ActiveSelf && (banners.Count == 0 || banners[^1] != game.m_textWave!.Text)) banners.Add(game.m_textWave!.Text);
        }

        Assert.True(game.m_playCount >= 3, $"the expert reached wave {game.m_playCount + 1} only");
        // m_playCount counts from 0 and the wave in which the play ended has shown its banner too,
        // so a count of 3 expects WAVE 1 to WAVE 4.
        Assert.Equal(Enumerable.Range(1, game.m_playCount + 1).Select(w => $"WAVE {w}"), banners);
        // Only the waves before the last are measured, as the end of the play cuts the last one
        // short.
        for (int wave = 0; wave < game.m_playCount; wave++)
        {
            Assert.Equal(Pomelune.GameEatAcorn.WaveSize, falls[wave].Count);
            // A fall of 2 s, for example, is 120 frames, and 119 to 121 pass.
            int frames = (int)MathF.Round(Pomelune.GameEatAcorn.FallSeconds(wave) * 60);
            Assert.All(falls[wave], f => Assert.InRange(f, frames - 1, frames + 1));
        }
    }

    [Fact]
    public void A_caught_acorn_counts_one_the_squirrel_munches_a_moment_and_the_acorn_is_gone()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        var acorn = play.WaitForAcorn();
        play.SlideTo(acorn.AnchoredPosition.X);
        // A catch hides the acorn at once but does not destroy it yet; that comes when its fall
        // ends, which is checked further down.
        Assert.True(play.Host.StepUntil(() => !acorn.ActiveSelf, 150));

        Assert.Equal(1, game.m_eatCount);
        Assert.Equal("1", play.Count);
        Assert.Same(game.m_spriteSquirrelEat, game.m_imageSquirrel!.Sprite);
        Assert.True(AcornPlay.Playing(Fx.m_getItem));
        Assert.True(game.m_catchBurst!.Node.ActiveSelf);
        // The extra 0.02 s is a little more than one frame, so the munching picture has had time
        // to change back.
        play.Host.StepSeconds(Pomelune.GameEatAcorn.EatSeconds + 0.02f);
        Assert.Same(game.m_spriteSquirrelNormal, game.m_imageSquirrel.Sprite);
        Assert.True(play.Host.StepUntil(() => acorn.IsDestroyed, 120), "a caught acorn goes when its fall ends");
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void An_acorn_landing_beside_the_squirrel_ends_the_play_with_the_acorns_caught_everything_stops_and_drags_do_nothing()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        var caught = play.WaitForAcorn();
        play.SlideTo(caught.AnchoredPosition.X);
        Assert.True(play.Host.StepUntil(() => !caught.ActiveSelf, 150));
        // Things fall 0.4 s apart, so the next acorn is already in the air when the first is
        // caught.
        var next = play.Acorns.First();
        // The squirrel stays where it caught the first acorn. If the next one fell within its
        // reach it would be caught too, and the play would not end as this test needs.
        Assert.True(MathF.Abs(next.AnchoredPosition.X - play.SquirrelX) > 150, "the next acorn falls beside the squirrel");

        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 150));
        Assert.True(next.ActiveSelf);
        Assert.Equal(Pomelune.GameEatAcorn.GroundY, next.AnchoredPosition.Y, 0.5f);
        Assert.True(AcornPlay.Playing(Fx.m_gameBad));
        Assert.True(game.m_imageSquirrel!.Node.ActiveSelf);
        // ToList fixes the positions now. Without it the query would run again at the comparison
        // and check the things against themselves.
        var still = play.Items.Select(i => i.AnchoredPosition).ToList();
        float x = play.SquirrelX;
        play.Slide(-120);
        play.Hold(Key.Right, 10);
        play.Host.StepSeconds(0.3f);
        Assert.Equal(still, play.Items.Select(i => i.AnchoredPosition));
        Assert.Equal(x, play.SquirrelX);
        // The end is followed by a pause, so 0.3 s and the inputs later there is still no result.
        Assert.Null(play.Result);

        Assert.Equal(1, play.WaitForResult().Score);
        Assert.Equal("1", play.Count);
    }

    [Fact]
    public void Touching_a_bad_mushroom_turns_the_squirrel_sick_and_ends_the_play_in_the_result()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.Mushrooms.Any(), 120));
        play.SlideTo(play.Mushrooms.First().AnchoredPosition.X);
        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 150));

        // The healthy squirrel is hidden and another picture takes its place, so both have to be
        // checked.
        Assert.False(game.m_imageSquirrel!.Node.ActiveSelf);
        Assert.True(game.m_imageSquirrelFuke!.ActiveSelf);
        Assert.True(game.m_stinkCloud!.ActiveSelf);
        Assert.True(AcornPlay.Playing(Fx.m_poison));
        Assert.Equal(0, play.WaitForResult().Score);
    }

    [Fact]
    public void A_bad_mushroom_that_lands_is_gone_and_the_play_goes_on()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.Items.Any(), 120));
        var mushroom = play.Items.Single();
        // The test relies on this play dropping a mushroom first; another order of drops would
        // fail here and not further down.
        Assert.NotEqual(Pomelune.GameEatAcorn.AcornTag, mushroom.Tag);
        // The squirrel goes to the edge on the other side from the mushroom, so it cannot touch
        // it.
        play.SlideTo(mushroom.AnchoredPosition.X > 0 ? -Pomelune.GameEatAcorn.Reach : Pomelune.GameEatAcorn.Reach);

        // A landed mushroom is destroyed and the play runs on, whereas a landed acorn stays and
        // ends it.
        Assert.True(play.Host.StepUntil(() => mushroom.IsDestroyed, 150));
        Assert.False(game.m_isGameOver);
        Assert.True(game.m_imageSquirrel!.Node.ActiveSelf);
    }

    [Fact]
    public void A_mushroom_and_an_acorn_touched_in_one_frame_end_the_play_once_and_the_acorn_after_the_end_does_not_count()
    {
        using var play = MushroomThenAcornNearby();
        var game = play.Game;
        var (mushroom, acorn) = (play.Items.First(), play.Items.Last());
        // Both low enough to touch, the mushroom (which fell first) lower, and one spot between them touches both.
        Assert.True(play.Host.StepUntil(() => acorn.AnchoredPosition.Y < -285, 150));
        // The squirrel has waited at the far edge, so neither thing may have been touched before
        // the jump below.
        Assert.True(mushroom.ActiveSelf && !game.m_isGameOver);
        // The two are less than 200 apart, so the midpoint is less than 100 from either.
        float between = (mushroom.AnchoredPosition.X + acorn.AnchoredPosition.X) / 2;
        var at = game.m_squirrel!.CanvasCenter;
        // The drag is built by hand so that the whole way to the midpoint is one move in one
        // frame. A slower slide could touch one of the two a frame before the other.
        play.Host.PointerDown(play.Screen(at));
        play.Host.Step();
        play.Host.PointerMove(play.Screen(at + new Vector2(AcornPlay.DragStart, 0)));
        play.Host.Step();
        // The travel past DragStart is the midpoint less the squirrel's present x, which puts the
        // squirrel exactly on the midpoint.
        play.Host.PointerMove(play.Screen(at + new Vector2(AcornPlay.DragStart + between - play.SquirrelX, 0)));
        play.Host.Step();
        play.Host.PointerUp(play.Screen(at));
        play.Host.Step();

        Assert.True(game.m_isGameOver);
        Assert.True(game.m_imageSquirrelFuke!.ActiveSelf);
        Assert.Equal(0, game.m_eatCount);
        Assert.Equal("0", play.Count);
        // The acorn was touched in the same frame but stays visible, as a catch would have hidden
        // it.
        Assert.True(acorn.ActiveSelf);
        Assert.Equal(0, play.WaitForResult().Score);
    }

    /// <summary>
    /// A play whose first two things are a mushroom and then an acorn less than 200 apart, with
    /// the squirrel waiting at the far side from them.
    /// </summary>
    static AcornPlay MushroomThenAcornNearby()
    {
        // Each value of draws moves the random on by a different amount and so gives a different
        // play. Up to 60 are tried, and the first that fits is returned still open for the caller
        // to dispose.
        for (int draws = 0; draws < 60; draws++)
        {
            var play = AcornPlay.Start(draws);
            play.PastIntro();
            play.Host.StepUntil(() => play.Items.Count() == 2, 120);
            var items = play.Items.ToList();
            float middle = (items[0].AnchoredPosition.X + items[1].AnchoredPosition.X) / 2;
            if (items[0].Tag != Pomelune.GameEatAcorn.AcornTag && items[1].Tag == Pomelune.GameEatAcorn.AcornTag
                && MathF.Abs(items[0].AnchoredPosition.X - items[1].AnchoredPosition.X) < 200)
            {
                // The squirrel waits at the edge away from the pair, so nothing is touched before
                // the test moves it.
                play.SlideTo(middle > 0 ? -Pomelune.GameEatAcorn.Reach : Pomelune.GameEatAcorn.Reach);
                return play;
            }
            // A play that does not fit is closed before the next one is opened.
            play.Dispose();
        }
        throw new InvalidOperationException("no play began with a mushroom and an acorn side by side");
    }

    [Fact]
    public void Replay_from_the_result_starts_over_with_the_intro_the_squirrel_home_and_well_wave_1_and_a_zero_count()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        Assert.True(play.Host.StepUntil(() => play.Mushrooms.Any(), 120));
        play.SlideTo(play.Mushrooms.First().AnchoredPosition.X);
        play.WaitForResult();
        play.Fixture.Press(p => p.m_popupResultPop, "ButtonReplay");

        // Replay keeps the same game object, so what follows checks that its fields and pictures
        // were really put back and are not just those of a new object.
        Assert.Same(game, play.Game);
        Assert.Equal("0", play.Count);
        Assert.Equal(0, play.SquirrelX);
        Assert.True(game.m_imageSquirrel!.Node.ActiveSelf);
        Assert.Same(game.m_spriteSquirrelNormal, game.m_imageSquirrel.Sprite);
        Assert.False(game.m_imageSquirrelFuke!.ActiveSelf);
        Assert.False(game.m_stinkCloud!.ActiveSelf);
        Assert.Empty(game.m_acornParent!.Children);
        Assert.False(game.m_isGameOver);
        Assert.False(game.m_isStartGame);
        Assert.True(play.Host.StepUntil(() => game.IsPlaying, 60 * 3));
        play.Host.Step();
        Assert.Equal("WAVE 1", game.m_textWave!.Text);
        Assert.Equal(0, game.m_playCount);
        var acorn = play.WaitForAcorn();
        play.SlideTo(acorn.AnchoredPosition.X);
        // One catch must bring the count to 1, which shows that counting starts afresh as well as
        // the label.
        Assert.True(play.Host.StepUntil(() => !acorn.ActiveSelf, 150));
        Assert.Equal("1", play.Count);
    }

    [Fact]
    public void Leaving_mid_wave_for_the_menu_leaves_nothing_of_the_play_running()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.WaitForAcorn();
        // Jobs must be running now, or finding none after leaving would prove nothing.
        Assert.True(game.Jobs.LiveCount >= 2);
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonGameHome");
        play.Fixture.Settle();

        Assert.True(game.IsDestroyed);
        Assert.Equal(0, game.Jobs.LiveCount);
        Assert.False(PanelGame.Instance!.HolderOf(11)!.Node.ActiveSelf);
        // Three seconds is longer than the 2 s fall of the first wave, so an acorn still falling
        // unseen would have landed and brought up a result.
        play.Host.StepSeconds(3f);
        Assert.Null(play.Result);
    }

    [Fact]
    public void The_settings_freeze_the_falling_things_and_closing_them_lets_them_fall_on()
    {
        using var play = AcornPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.WaitForAcorn();
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        // The positions are copied here, so the later comparison is with these values and not with
        // the things as they are then.
        var still = play.Items.Select(i => i.AnchoredPosition).ToList();
        int count = still.Count;
        // Two seconds is a whole fall in the first wave, so things that were not frozen would have
        // landed by then.
        play.Host.StepSeconds(2f);
        Assert.Equal(still, play.Items.Select(i => i.AnchoredPosition));

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        // Half a second is longer than the 0.4 s between drops, so at least one new thing must
        // have appeared.
        play.Host.StepSeconds(0.5f);
        Assert.NotEqual(still[0], play.Items.First().AnchoredPosition);
        Assert.True(play.Items.Count() > count);
    }
}
