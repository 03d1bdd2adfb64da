/*
 * Drives the bear jar game through its keys and buttons and checks which jar each press is judged
 * on. Each test opens its own play and, except for the intro test, steps past the intro before
 * pressing. Jar kinds are random, so tests that need a certain pair of neighbours first eat jars
 * with EatUntil until that pair is at the front. The eaten count and the game over flag then tell
 * whether a press was taken as right or wrong.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameBearJar;

/// <summary>The bear jar buttons and keys: Q W E and 1 2 3, several keys in one frame, presses while the column moves, the intro.</summary>
public class GameBearJarInputTests
{
    /// <summary>
    /// Both arrays are indexed by jar kind, so their order must match the buttons ButtonJar0 to
    /// ButtonJar2.
    /// </summary>
    static readonly Key[] Letters = [Key.Q, Key.W, Key.E];
    static readonly Key[] Numbers = [Key.D1, Key.D2, Key.D3];

    /// <summary>Presses the keys of <paramref name="keys"/> all in one frame and steps it.</summary>
    static void KeysInOneFrame(BearJarPlay play, params Key[] keys)
    {
        foreach (var key in keys) play.Host.Script.Enqueue(InputEvent.KeyDown(key));
        play.Host.Step();
        // Releases the keys again, so that a later press of the same key counts as a new one.
        foreach (var key in keys) play.Host.Script.Enqueue(InputEvent.KeyUp(key));
        play.Host.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_play_won_with_the_letter_or_number_keys(bool numbers)
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();
        var keys = numbers ? Numbers : Letters;

        // Nearest is read afresh before each press and not after the twentieth, when no jar is
        // left to look up.
        for (int i = 0; i < 20; i++)
        {
            play.Host.PressKey(keys[play.Nearest]);
            play.Host.StepSeconds(0.1f);
        }

        Assert.True(play.Game.m_isGameSuccess);
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 5));
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.W)]
    [InlineData(Key.E)]
    [InlineData(Key.D1)]
    [InlineData(Key.D2)]
    [InlineData(Key.D3)]
    public void A_key_during_the_intro_eats_nothing_and_loses_nothing(Key key)
    {
        using var play = BearJarPlay.Start();
        play.Host.StepSeconds(1f);

        play.Host.PressKey(key);
        // The button press names the right jar, so if the intro let it through the eaten count
        // would rise; a key of a wrong kind would show as a loss instead.
        play.Press(play.Nearest);

        Assert.Equal(0, play.Game.m_clickCount);
        Assert.False(play.Game.m_isGameOver);
        Assert.Equal(7, play.Jars.Count(j => j.ActiveSelf));
        play.PastIntro();
        Assert.True(play.Game.IsPlaying);
    }

    [Fact]
    public void Two_keys_in_one_frame_both_count_in_q_w_e_order()
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();
        Assert.True(play.EatUntil(() => play.Nearest < play.Second), "no jar was followed by one of a later kind");
        int eaten = play.Game.m_clickCount;
        int third = play.Game.m_numberList[eaten + 2];

        // Queued in reverse on purpose: with kinds 0 then 2, E comes before Q, yet button order
        // judges Q first and both jars are eaten. Queue order would lose on E.
        KeysInOneFrame(play, Letters[play.Second], Letters[play.Nearest]);

        Assert.Equal(eaten + 2, play.Game.m_clickCount);
        Assert.False(play.Game.m_isGameOver);
        Assert.Equal(third, play.Nearest);
        play.Host.StepSeconds(0.3f);
        play.AssertColumn();
    }

    [Fact]
    public void Two_keys_in_one_frame_in_the_wrong_order_lose_on_the_first()
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();
        Assert.True(play.EatUntil(() => play.Nearest > play.Second), "no jar was followed by one of an earlier kind");
        int eaten = play.Game.m_clickCount;

        // With kinds 2 then 0, the keys are queued in the order the jars need, but Q is judged
        // first against kind 2 and loses before E counts.
        KeysInOneFrame(play, Letters[play.Nearest], Letters[play.Second]);

        Assert.True(play.Game.m_isGameOver);
        Assert.Equal(eaten, play.Game.m_clickCount);
    }

    [Fact]
    public void Two_quick_presses_before_the_column_moved_eat_two_different_jars()
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();
        // Copied before the presses, because Nearest moves on with each jar eaten.
        var kinds = play.Game.m_numberList.Take(3).ToList();

        play.Press(kinds[0]);
        play.Press(kinds[1]);

        Assert.Equal(2, play.Game.m_clickCount);
        Assert.False(play.Game.m_isGameOver);
        Assert.Equal(kinds[2], play.Nearest);
        play.Host.StepSeconds(0.3f);
        // Seven jars at the start plus one for each of the two eaten.
        Assert.Equal(9, play.Game.m_makeCount);
        play.AssertColumn();
    }

    [Fact]
    public void A_quick_second_press_is_judged_on_the_jar_behind_not_the_one_just_eaten()
    {
        using var play = BearJarPlay.Start();
        play.PastIntro();
        // The two front jars must differ, or the second press of the same kind would be right.
        Assert.True(play.EatUntil(() => play.Nearest != play.Second), "every jar was of one kind");
        int kind = play.Nearest;

        play.Press(kind);
        play.Press(kind);

        Assert.True(play.Game.m_isGameOver);
    }
}
