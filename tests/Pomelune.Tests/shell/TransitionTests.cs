/*
 * Drives a headless game through its screen transitions on simulated time and checks the cover and
 * the panels beneath it at chosen moments. One test calls the switch directly and records when its
 * two callbacks run; the others start transitions by clicking buttons and watch which nodes are
 * active. The host is advanced step by step, so an assertion describes the frame reached by the
 * steps above it, and reordering steps and assertions changes what is tested.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.shell;

public class TransitionTests
{
    [Fact]
    public void The_cover_fades_in_half_a_second_holds_a_tenth_runs_the_covered_step_and_fades_out_half_a_second()
    {
        using var game = GameFixture.Start("room");
        var host = game.Host;
        var cover = game.Hub.m_canvaSwitch!;
        float alphaAtDone1 = -1;
        double done1At = -1, done2At = -1;
        // Time is stopped first, so the scale of 1 asserted after the call can only come from the
        // switch itself.
        host.Time.TimeScale = 0;
        var start = host.Time.Time;

        // The alpha is sampled inside the first callback because the cover has faded out again by
        // the time the test can look.
        game.Hub.Switch(() => { alphaAtDone1 = cover.m_imageSwitch!.Alpha; done1At = host.Time.Time - start; },
            () => done2At = host.Time.Time - start);

        Assert.Equal(1, host.Time.TimeScale);
        Assert.True(cover.Node.ActiveSelf);
        host.StepSeconds(0.25f);
        Assert.InRange(cover.m_imageSwitch!.Alpha, 0.5f, 0.95f);
        // This brings the total to 0.52 s: the fade is over but the hold is not, so alpha is 1 and
        // the first callback has yet to run.
        host.StepSeconds(0.27f);
        Assert.Equal(1, cover.m_imageSwitch.Alpha);
        Assert.Equal(-1, done1At);

        host.StepUntil(() => done2At >= 0);
        Assert.Equal(1, alphaAtDone1);
        // 0.5 fade plus 0.1 hold gives 0.6, and another 0.5 fade gives 1.1; the margin absorbs
        // frame rounding.
        Assert.InRange(done1At, 0.6 - 0.02, 0.6 + 0.02);
        Assert.InRange(done2At, 1.1 - 0.02, 1.1 + 0.02);
        host.Step();
        Assert.False(cover.Node.ActiveSelf);
        Assert.Equal(0, cover.m_imageSwitch.Alpha);
        Assert.Equal(CanvasSwitch.DefaultStartDuration, cover.m_startDuration);
    }

    [Fact]
    public void The_play_button_drops_the_curtain_at_once_and_the_main_image_vanishes_under_it()
    {
        using var game = GameFixture.Start();
        var host = game.Host;
        var holder = game.Popups.m_popupMainImage!;
        var play = GameFixture.ContentOf(holder)!.Find("ButtonPlay")!;
        host.Click(play);
        var pressed = host.Time.Time;
        // One wait only: the curtain, with no busy overlay before it.
        Assert.False(Indicator.Instance!.IsActive());
        Assert.True(game.Hub.m_canvaSwitch!.Node.ActiveSelf);
        Assert.False(BgmManager.Instance.m_audioSource!.IsPlaying);
        host.Step();
        // A second click under the curtain must not start the game twice, which the single login
        // line at the end confirms.
        host.Click(play);

        host.StepUntil(() => !holder.ActiveSelf);
        Assert.InRange(host.Time.Time - pressed, 0.58, 0.63);
        Assert.Equal(1, game.Hub.m_canvaSwitch.m_imageSwitch!.Alpha);
        Assert.True(BgmManager.Instance.m_audioSource.IsPlaying);
        Assert.Single(File.ReadAllLines(Analytics.FilePath), l => l.Contains("\"af_login\""));
    }

    [Fact]
    public void The_panel_buttons_switch_between_the_maker_and_the_game_menu_under_the_cover()
    {
        using var game = GameFixture.Start("room");
        var host = game.Host;
        var hub = game.Hub;

        host.Click(hub.m_panelDeco!.Find("ButtonGames")!);
        Assert.True(hub.m_panelMaker!.ActiveSelf);
        // Just past the 0.6 s covered step, so the panels have swapped while the cover is still
        // fading out.
        host.StepSeconds(0.62f);
        Assert.False(hub.m_panelMaker.ActiveSelf);
        Assert.True(hub.m_panelMenu!.ActiveSelf);

        host.StepUntil(() => !hub.m_canvaSwitch!.Node.ActiveSelf);
        host.Click(hub.m_panelGameMenu!.Find("ButtonRoom")!);
        host.StepUntil(() => !hub.m_canvaSwitch!.Node.ActiveSelf);
        Assert.True(hub.m_panelMaker.ActiveSelf);
        Assert.True(hub.m_panelDeco.ActiveSelf);
        Assert.False(hub.m_panelMenu.ActiveSelf);
    }
}
