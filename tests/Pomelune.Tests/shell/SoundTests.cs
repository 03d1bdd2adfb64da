/*
 * Tests sound effects and music on a headless host by looking at audio nodes and volumes instead
 * of listening. Effects are observed through Plays, which counts the player nodes under the
 * effects manager before and after an action. The guard tests step game time between two plays of
 * one clip, and the settings tests flip switches and read back the stored values. In the store 1
 * means sound on, while a toggle's IsOn means muted.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.shell;

public class SoundTests
{
    /// <summary>Runs <paramref name="play"/> and tells whether it started a one-shot player.</summary>
    static bool Plays(Action play)
    {
        // Players waiting for destruction are left out of both counts; otherwise one that has just
        // ended could hide or imitate a new one. The action must start its player at once, since
        // no frame is stepped between the counts.
        var node = FxManager.Instance.Node;
        int before = node.Children.Count(c => !c.IsDestroyPending);
        play();
        return node.Children.Count(c => !c.IsDestroyPending) > before;
    }

    /// <summary>
    /// Each clip has one gap on either side of its guard: the click is blocked at 0.05 seconds and
    /// free at 0.15, the coin blocked at 0.03 and free at 0.07. The item sound is already free at
    /// 0.03 and blocked only within the same moment.
    /// </summary>
    public static TheoryData<string, float, bool> Bursts => new()
    {
        { nameof(FxManager.m_clickButton), 0.05f, false },
        { nameof(FxManager.m_clickButton), 0.15f, true },
        { nameof(FxManager.m_getItem), 0.03f, true },
        { nameof(FxManager.m_getItem), 0.0f, false },
        { nameof(FxManager.m_freeCoin), 0.03f, false },
        { nameof(FxManager.m_freeCoin), 0.07f, true },
    };

    [Theory]
    [MemberData(nameof(Bursts))]
    public void The_same_clip_plays_again_only_after_its_guard_window(string field, float gap, bool playsTwice)
    {
        using var game = GameFixture.Start("room");
        var fx = FxManager.Instance;
        // The clip is looked up by field name because the test data is built before any game, and
        // so any loaded clip, exists.
        var clip = (AudioClip)typeof(FxManager).GetField(field)!.GetValue(fx)!;

        Assert.True(Plays(() => fx.PlayFx(clip, 1, 0)));
        // A gap of zero steps no frame, so both plays fall at the same game time.
        if (gap > 0) game.Host.StepSeconds(gap);
        Assert.Equal(playsTwice, Plays(() => fx.PlayFx(clip, 1, 0)));
        // The guard belongs to a clip, not to the manager, so a different clip is not held back by
        // the one just played.
        Assert.True(Plays(() => fx.PlayFx(fx.m_reward, 1, 0)), "another clip plays at once alongside");
    }

    [Fact]
    public void A_clip_played_just_before_a_pause_stays_blocked_until_time_runs_again()
    {
        using var game = GameFixture.Start("room");
        var fx = FxManager.Instance;
        Assert.True(Plays(fx.PlayClick));
        game.Host.Time.TimeScale = 0;
        // The host runs for two seconds, but with the scale at 0 game time does not move and the
        // guard cannot run out.
        game.Host.StepSeconds(2);
        Assert.False(Plays(fx.PlayClick));

        game.Host.Time.TimeScale = 1;
        // Slightly more than a tenth of a second of running time is enough to free the click.
        game.Host.StepSeconds(0.11f);
        Assert.True(Plays(fx.PlayClick));
    }

    [Fact]
    public void With_effects_off_nothing_plays_and_nothing_is_guarded()
    {
        using var game = GameFixture.Start("room", h => h.Store.SetInt("IsFxOn", 0));
        var fx = FxManager.Instance;
        Assert.False(Plays(fx.PlayClick));
        // A muted play must leave no guard entry, or the first click after unmuting could be
        // swallowed.
        Assert.Empty(fx.m_sameTimeClip);
    }

    [Fact]
    public void An_effect_player_goes_away_when_its_clip_ends_and_a_delay_fades_it_out()
    {
        using var game = GameFixture.Start("room");
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_levelUp, 0.8f, 0.2f);
        // The new player is the last child, so this must be read before anything else plays.
        var player = fx.Node.Children[^1].GetComponent<AudioSource>()!;
        Assert.Equal(0.8f, player.Volume);

        game.Host.StepSeconds(0.55f);
        Assert.Equal(0, player.Volume);
        // Volume is 0 while the clip still plays: the fade silences the player but does not end
        // it.
        Assert.True(player.IsPlaying);
        // Stepping the clip's full length on top of the 0.55 seconds goes past its end, where the
        // node is destroyed.
        game.Host.StepSeconds(fx.m_levelUp!.Length);
        Assert.True(player.Node.IsDestroyed);
    }

    [Fact]
    public void The_settings_switch_mutes_the_music_and_unmuting_restarts_the_track()
    {
        using var game = GameFixture.Start("room");
        var host = game.Host;
        var music = BgmManager.Instance.m_audioSource!;
        host.StepSeconds(2);
        Assert.Equal(BgmManager.PlayVolume, music.Volume, 3);
        Assert.InRange(music.PlaybackTime, 1.9f, 2.1f);

        host.Click(game.Hub.m_panelDeco!.Find("ButtonSetting")!);
        var musicSwitch = GameFixture.ContentOf(game.Popups.m_popupSetting)!.FindDeep("RowBgm")!.Find("Switch")!;
        host.Click(musicSwitch);
        host.StepSeconds(0.35f);
        Assert.Equal(0, music.Volume);
        // Muting only takes the volume down; the track keeps running silently.
        Assert.True(music.IsPlaying);
        // The default is the opposite of the expected value, so a key that was never written fails
        // the test.
        Assert.Equal(0, host.Store.GetInt("IsBgmOn", 1));
        Assert.False(host.Store.HasUnsavedChanges);

        host.Click(musicSwitch);
        // Over two seconds had been played, so a position near 0 proves a restart rather than a
        // resume.
        Assert.InRange(music.PlaybackTime, 0f, 0.05f);
        host.StepSeconds(0.35f);
        Assert.Equal(BgmManager.PlayVolume, music.Volume, 3);
        Assert.Equal(1, host.Store.GetInt("IsBgmOn", 0));
    }

    [Fact]
    public void Switching_effects_on_is_silent_and_switching_them_off_still_clicks()
    {
        using var game = GameFixture.Start("room", h => h.Store.SetInt("IsFxOn", 0));
        var host = game.Host;
        PopupController.Open(p => p.m_popupSetting);
        host.Step();
        var setting = GameFixture.ContentOf(game.Popups.m_popupSetting)!.GetComponent<PopupSetting>()!;
        Assert.True(setting.m_toggleFx!.IsOn);

        // Turning the toggle off switches effects on, and the change itself makes no sound.
        Assert.False(Plays(() => setting.m_toggleFx.IsOn = false));
        Assert.Equal(1, host.Store.GetInt("IsFxOn", 0));
        // The click is still heard although this very change stores effects as off, so it has to
        // play before the setting takes hold.
        Assert.True(Plays(() => setting.m_toggleFx.IsOn = true));
        Assert.Equal(0, host.Store.GetInt("IsFxOn", 1));
        Assert.False(host.Store.HasUnsavedChanges);
    }

    [Fact]
    public void Opening_the_settings_shows_the_stored_switches_without_touching_the_music()
    {
        using var game = GameFixture.Start("room", h => h.Store.SetInt("IsBgmOn", 0));
        var host = game.Host;
        var music = BgmManager.Instance.m_audioSource!;
        Assert.False(music.IsPlaying);

        PopupController.Open(p => p.m_popupSetting);
        host.Step();
        var setting = GameFixture.ContentOf(game.Popups.m_popupSetting)!.GetComponent<PopupSetting>()!;
        // The music toggle is on because the store says 0, while the effects toggle stays off
        // since effects were left on.
        Assert.True(setting.m_toggleBgm!.IsOn);
        Assert.False(setting.m_toggleFx!.IsOn);
        // Setting the toggles from the store while opening must not count as a player's change, or
        // the music would start here.
        Assert.False(music.IsPlaying);
        Assert.False(setting.m_buttonWithdrawConsent!.ActiveSelf);
    }
}
