/*
 * Plays the cushion game in a stepped host, through button clicks and queued keys. The cushion
 * colours are random, so tests read the colour now at the bottom and press it to push, or press 1
 * minus it to lose. The push count doubles as the index of that bottom cushion, which is why it
 * must grow by exactly one for each accepted press. Every play must get past the intro before
 * presses count, and it ends in a win after 25 pushes, or in a loss by a wrong colour or the time
 * limit.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCushion;

/// <summary>The cushion game played through real presses and keys: pushes, the stack's drop, wrong buttons, the time limit, the win and the replay.</summary>
public class GameCushionTests
{
    [Fact]
    public void The_stack_is_25_cushions_of_either_colour_120_apart_with_the_baby_on_top()
    {
        using var play = CushionPlay.Start();
        var game = play.Game;
        Assert.Equal(26, play.Stack.Count);
        Assert.Equal(25, game.m_cushionNumber.Count);
        Assert.All(game.m_cushionNumber, c => Assert.InRange(c, 0, 1));
        for (int i = 0; i < 25; i++)
        {
            var sprite = game.m_cushionNumber[i] == Pomelune.GameCushion.Red ? game.m_spriteRedCushion : game.m_spriteBlueCushion;
            Assert.Same(sprite, play.Stack[i].GetComponent<Image>()!.Sprite);
        }
        // The baby is the 26th node, 25 steps of 120 or 3000 above the bottom place at 450.
        Assert.Equal(new System.Numerics.Vector2(0, 3450), play.Stack[^1].AnchoredPosition);
        play.AssertSettled();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_five_right_presses_win_with_the_milliseconds_taken_and_the_baby_smiles(bool keys)
    {
        using var play = CushionPlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int i = 0; i < 25; i++)
        {
            // The colour is read anew before each press, because the previous push has moved the
            // index on.
            if (keys) play.Host.PressKey(play.Bottom == Pomelune.GameCushion.Red ? Key.W : Key.Q);
            else play.Press(play.Bottom);
            Assert.False(game.m_isGameOver);
            play.Host.StepSeconds(0.1f);
        }

        Assert.True(game.m_isGameSuccess);
        Assert.Equal(25, game.m_moveCount);
        int time = game.m_timer;
        // Allows 100 to 200 ms for each push: the waits of a tenth of a second plus the frames the
        // presses take.
        Assert.InRange(time, 25 * 100, 25 * 200);
        Assert.Equal(GameStopwatch.Text(time), play.Timer);
        Assert.Same(game.m_spriteSmileBaby, play.Stack[^1].GetComponent<Image>()!.Sprite);
        play.Host.StepSeconds(0.5f);
        // The stopwatch must stand still after the win, since its value is handed over as the
        // score.
        Assert.Equal(time, game.m_timer);
        play.AssertSettled();
        // With all 25 cushions gone the baby has come down to the place of the bottom one.
        Assert.Equal(Pomelune.GameCushion.BottomY, play.Stack[^1].AnchoredPosition.Y, 2);
        Assert.True(play.Host.StepUntil(() => play.Result != null, 60 * 5));
        Assert.Equal(time, play.Result!.Score);
        Assert.Null(play.Failed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void The_other_colours_button_loses_at_once_and_the_failure_popup_follows(int rightFirst)
    {
        using var play = CushionPlay.Start();
        var game = play.Game;
        play.PastIntro();
        for (int i = 0; i < rightFirst; i++) play.Press(play.Bottom);
        play.Host.StepSeconds(0.3f);

        // Colours are 0 and 1, so subtracting from 1 gives the other colour.
        play.Press(1 - play.Bottom);

        Assert.True(game.m_isGameOver);
        Assert.Equal(rightFirst, game.m_moveCount);
        int time = game.m_timer;
        // This press has the right colour, so only the ended play can keep the count from rising.
        play.Press(play.Bottom);
        Assert.Equal(rightFirst, game.m_moveCount);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));
        Assert.Null(play.Result);
        Assert.Equal(time, game.m_timer);
        play.Host.StepSeconds(0.5f);
        // The wrong press must leave the stack where it was, with no cushion half pushed or half
        // dropped.
        play.AssertSettled();
    }

    [Fact]
    public void Thirty_seconds_without_the_last_cushion_lose_with_the_limit_shown()
    {
        using var play = CushionPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Press(play.Bottom);
        // Each 60 Hz frame adds 16 ms, so the 30 000 ms take 1875 frames.
        play.Host.Step(1850);
        Assert.False(game.m_isGameOver);

        // The 1850 frames already run leave at most 25 before the limit, so 30 are enough.
        Assert.True(play.Host.StepUntil(() => game.m_isGameOver, 30));
        // The limit is hit exactly, since 30000 is a multiple of the 16 ms step.
        Assert.Equal(30000, game.m_timer);
        Assert.Equal("30000ms", play.Timer);
        play.Press(play.Bottom);
        Assert.Equal(1, game.m_moveCount);
        Assert.True(play.Host.StepUntil(() => play.Failed != null, 40));
        Assert.Null(play.Result);
    }

    [Fact]
    public void Presses_and_keys_during_the_intro_push_nothing_and_lose_nothing()
    {
        using var play = CushionPlay.Start();
        var game = play.Game;
        play.Host.StepSeconds(1f);
        // Both colours are tried because one of them must be wrong: the intro has to swallow the
        // losing press as well as the right one.
        play.Press(0);
        play.Press(1);
        play.Host.PressKey(Key.Q);
        play.Host.PressKey(Key.W);

        Assert.Equal(0, game.m_moveCount);
        Assert.False(game.m_isGameOver);
        Assert.Equal("0ms", play.Timer);
        play.PastIntro();
        play.Press(play.Bottom);
        Assert.Equal(1, game.m_moveCount);
    }

    [Theory]
    [InlineData(Key.Q, Key.W)]
    [InlineData(Key.D1, Key.D2)]
    [InlineData(Key.Keypad1, Key.Keypad2)]
    public void The_blue_key_and_the_red_key_push_their_colours(Key blueKey, Key redKey)
    {
        using var play = CushionPlay.Start();
        play.PastIntro();
        for (int i = 0; i < 6; i++)
        {
            play.Host.PressKey(play.Bottom == Pomelune.GameCushion.Red ? redKey : blueKey);
            play.Host.StepSeconds(0.1f);
        }
        Assert.Equal(6, play.Game.m_moveCount);
        Assert.False(play.Game.m_isGameOver);

        // The swapped keys show that each key is tied to its colour and does not simply push
        // whatever is at the bottom.
        play.Host.PressKey(play.Bottom == Pomelune.GameCushion.Red ? blueKey : redKey);
        Assert.True(play.Game.m_isGameOver);
    }

    [Fact]
    public void Both_keys_in_one_frame_count_only_the_blue_one()
    {
        using var play = CushionPlay.Start();
        var game = play.Game;
        play.PastIntro();
        while (play.Bottom != Pomelune.GameCushion.Blue) play.Press(play.Bottom);
        int pushed = game.m_moveCount;

        // The red key is queued first, so arrival order cannot explain why blue wins. A red press
        // judged here would lose, as the bottom cushion is blue.
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.W));
        play.Host.Script.Enqueue(InputEvent.KeyDown(Key.Q));
        play.Host.Step();

        Assert.Equal(pushed + 1, game.m_moveCount);
        Assert.False(game.m_isGameOver);
    }

    [Fact]
    public void Quick_presses_finish_the_last_drop_first_so_each_is_judged_on_the_cushion_then_at_the_bottom()
    {
        using var play = CushionPlay.Start();
        var game = play.Game;
        play.PastIntro();
        // The order is fixed beforehand, so each press is meant for a known cushion even if the
        // game lags behind.
        var colors = game.m_cushionNumber.Take(8).ToList();
        foreach (var color in colors)
        {
            // Down and up take one frame each, so presses come two frames apart, sooner than a
            // drop finishes. A press judged on the cushion before it would lose wherever the two
            // colours differ.
            play.Host.Script.Enqueue(InputEvent.KeyDown(color == Pomelune.GameCushion.Red ? Key.W : Key.Q));
            play.Host.Step();
            play.Host.Script.Enqueue(InputEvent.KeyUp(color == Pomelune.GameCushion.Red ? Key.W : Key.Q));
            play.Host.Step();
        }

        Assert.Equal(8, game.m_moveCount);
        Assert.False(game.m_isGameOver);
        // Gives the last push and drop time to end, as AssertSettled expects resting places.
        play.Host.StepSeconds(0.4f);
        play.AssertSettled();
    }

    [Fact]
    public void The_settings_freeze_the_stopwatch_and_the_buttons_and_closing_them_resumes()
    {
        using var play = CushionPlay.Start();
        var game = play.Game;
        play.PastIntro();
        play.Press(play.Bottom);
        play.Host.StepSeconds(1f);
        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        Assert.NotNull(play.Fixture.Popup(p => p.m_popupSettingInGame));
        int time = game.m_timer;
        play.Host.StepSeconds(2f);
        // The right colour is pressed on purpose: if it got through it would raise the count.
        play.Host.PressKey(play.Bottom == Pomelune.GameCushion.Red ? Key.W : Key.Q);
        Assert.Equal(time, game.m_timer);
        Assert.Equal(1, game.m_moveCount);

        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonClose");
        play.Host.StepSeconds(0.5f);
        // Half a second of play adds about 480 ms; the two seconds spent in the settings would go
        // past the upper bound.
        Assert.InRange(game.m_timer, time + 300, time + 700);
        play.Press(play.Bottom);
        Assert.Equal(2, game.m_moveCount);
    }

    [Fact]
    public void Replay_from_the_failure_popup_builds_a_new_stack_and_waits_for_the_intro()
    {
        using var play = CushionPlay.Start(standIns: false);
        var game = play.Game;
        play.PastIntro();
        play.Press(play.Bottom);
        play.Press(1 - play.Bottom);
        Assert.True(play.Host.StepUntil(() => GameFixture.Shown(p => p.m_popupFailedPop) != null, 60));

        play.Fixture.Press(p => p.m_popupFailedPop, "ButtonReplay");
        play.Fixture.Settle();

        Assert.Same(game, play.Game);
        Assert.Equal(26, play.Stack.Count);
        Assert.Equal(0, game.m_moveCount);
        Assert.False(game.m_isGameOver);
        Assert.Equal("0ms", play.Timer);
        play.AssertSettled();
        // The replay starts with the intro again, so even the right button does nothing until it
        // is over.
        play.Press(play.Bottom);
        Assert.Equal(0, game.m_moveCount);
        play.Host.StepSeconds(1.5f);
        play.Press(play.Bottom);
        Assert.Equal(1, game.m_moveCount);

        play.Fixture.Tap(game.Node.FindDeep("ButtonSetting")!);
        play.Fixture.Press(p => p.m_popupSettingInGame, "ButtonGameHome");
        play.Fixture.Settle();
        Assert.True(play.Fixture.Hub.m_panelGameMenu!.ActiveInHierarchy);
        // Going home also removes the game's screen from its holder, where a replay keeps the same
        // one.
        Assert.Null(PanelGame.Instance!.HolderOf(10)!.Screen);
    }
}
