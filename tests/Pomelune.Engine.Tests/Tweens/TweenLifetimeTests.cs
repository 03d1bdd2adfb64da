/*
 * Checks how tweens end other than by running out: by Kill, Complete, a call for a whole target,
 * the loss of the target or an exception in a delegate. The tests step a fresh TweenScene part of
 * the way, end the tween and mostly step on, so that a late write or callback would show. Counters
 * in the callbacks tell completion from killing and catch a second call. The last test covers a
 * tween that is made while another completes.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Tweens;

public class TweenLifetimeTests
{
    /// <summary>
    /// Frame 15 is half of the 0.5 s, so a plain kill leaves x at 50. With complete set, x jumps to
    /// 100 and OnComplete runs before the end. OnKill runs once in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 50f, 0)]
    [InlineData(true, 100f, 1)]
    public void Kill_stops_where_it_is_or_completes_first(bool complete, float expectedX, int expectedCompletions)
    {
        using var scene = new TweenScene();
        int completions = 0, kills = 0;
        var tween = scene.Node.AnchoredMoveXTo(100, 0.5f).SetEase(Ease.Linear)
            .OnComplete(() => completions++)
            .OnKill(() => kills++);

        scene.StepTo(15);
        tween.Kill(complete);
        scene.StepTo(60);

        Assert.Equal(expectedX, scene.Node.AnchoredPosition.X, 2);
        Assert.Equal(expectedCompletions, completions);
        Assert.Equal(1, kills);
        Assert.False(tween.IsActive);
        Assert.Equal(complete, tween.IsComplete);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Ending_a_tween_from_its_own_update_in_its_last_frame_completes_it_at_most_once(bool complete, int expectedCompletions)
    {
        using var scene = new TweenScene();
        var completions = 0;
        // Declared before it is assigned because the update callback refers to it. That callback
        // first runs while stepping, when the variable is set.
        ValueTween<float>? tween = null;
        // The kill comes in the same frame in which the tween would complete by itself. With true
        // that must not count twice, and with false it must not count at all.
        tween = scene.Node.AnchoredMoveXTo(100, 0.5f)
            .OnUpdate(() => { if (tween!.Elapsed >= tween.Duration) tween.Kill(complete); })
            .OnComplete(() => completions++);

        scene.StepTo(60);

        Assert.Equal(expectedCompletions, completions);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Completing_a_tween_still_in_its_delay_lands_it_on_its_end()
    {
        using var scene = new TweenScene();
        scene.Node.AnchoredPosition = new Vector2(10, 0);
        var tween = scene.Node.AnchoredMoveXTo(5, 0.5f).SetDelay(1f).SetRelative();

        scene.StepTo(5);
        // The delay of 60 frames is still running at frame 5, so Complete has to take the start
        // value itself: 10 + 5 = 15.
        tween.Complete();

        Assert.Equal(15f, scene.Node.AnchoredPosition.X);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Kill_by_target_ends_only_that_targets_tweens()
    {
        using var scene = new TweenScene();
        var a = scene.Node;
        var b = scene.Add("B");
        var group = a.AddComponent<CanvasGroup>();
        a.AnchoredMoveXTo(100, 0.5f);
        a.RotateTo(90, 0.5f);
        group.FadeTo(0f, 0.5f);
        b.AnchoredMoveXTo(100, 0.5f);

        scene.StepTo(15);
        // The move and the rotation target the node. The fade targets the CanvasGroup component,
        // so it is not counted and still runs down to 0.
        Assert.Equal(2, a.KillTweens());
        scene.StepTo(60);

        Assert.True(a.AnchoredPosition.X is > 0f and < 100f);
        Assert.Equal(100f, b.AnchoredPosition.X);
        Assert.Equal(0f, group.Alpha);
        Assert.False(scene.Host.Tweens.IsTweening(a));
    }

    [Fact]
    public void Complete_by_target_lands_every_tween_of_it_and_an_endless_one_ends_its_loop()
    {
        using var scene = new TweenScene();
        var completions = 0;
        scene.Node.AnchoredMoveXTo(100, 1f).OnComplete(() => completions++);
        scene.Node.RotateTo(90, 0.5f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completions++);

        scene.StepTo(45); // the rotation plays back in its second loop
        Assert.Equal(2, scene.Node.CompleteTweens());

        Assert.Equal(100f, scene.Node.AnchoredPosition.X);
        // Completing an endless tween ends the loop it is in. The second loop of a yoyo runs
        // backwards, so its end is 0 and not 90.
        Assert.Equal(0f, scene.Node.LocalRotation);
        Assert.Equal(2, completions);
        Assert.Equal(0, scene.Host.Tweens.ActiveCount);
    }

    /// <summary>
    /// Each string picks an arm of the switch in the test below, where "load scene" falls to the
    /// default arm, so a new entry needs its own arm.
    /// </summary>
    public static TheoryData<string> Endings() => new() { "destroy", "destroy now", "destroy parent", "destroy component", "load scene" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_tween_whose_target_goes_away_ends_silently(string ending)
    {
        using var scene = new TweenScene();
        // An empty scene must be registered before the "load scene" case can switch to it.
        scene.Host.Scenes.Register("Next", _ => { });
        var parent = scene.Add("Parent");
        var node = parent.AddChild("Child");
        var graphic = node.AddComponent<BlankGraphic>();
        int nodeCallbacks = 0, graphicCallbacks = 0;
        var move = node.AnchoredMoveXTo(100, 0.5f).OnComplete(() => nodeCallbacks++).OnKill(() => nodeCallbacks++);
        var fade = graphic.FadeTo(0f, 0.5f).OnComplete(() => graphicCallbacks++).OnKill(() => graphicCallbacks++);

        scene.StepTo(10);
        Action end = ending switch
        {
            "destroy" => node.Destroy,
            "destroy now" => node.DestroyImmediate,
            "destroy parent" => parent.Destroy,
            "destroy component" => graphic.Destroy,
            _ => () => scene.Host.Scenes.LoadScene("Next"),
        };
        end();
        // Read after the target has gone, so that any write by the tween in the following 50
        // frames shows as a difference.
        var xAtEnd = node.AnchoredPosition.X;
        scene.StepTo(60);

        Assert.False(fade.IsActive || fade.IsComplete);
        Assert.Equal(0, graphicCallbacks);
        Assert.False(scene.LoggedErrors);
        // Here only the graphic is destroyed. Its node lives on, so the move must finish at 100
        // while the fade has ended.
        if (ending == "destroy component")
        {
            Assert.Equal(100f, node.AnchoredPosition.X);
            return;
        }
        Assert.False(move.IsActive || move.IsComplete);
        Assert.Equal(0, nodeCallbacks);
        Assert.Equal(xAtEnd, node.AnchoredPosition.X);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_tween_goes_on()
    {
        using var scene = new TweenScene();
        var completed = false;
        // The update callback throws whenever it runs, but the tween must still reach its end and
        // call OnComplete.
        scene.Node.AnchoredMoveXTo(100, 0.5f)
            .OnUpdate(() => throw new InvalidOperationException("update failed"))
            .OnComplete(() => completed = true);

        scene.StepTo(30);

        Assert.True(completed);
        Assert.Equal(100f, scene.Node.AnchoredPosition.X);
        Assert.True(scene.Host.Log.Contains("update failed", LogLevel.Error));
    }

    [Fact]
    public void A_throwing_setter_stops_its_tween_only()
    {
        using var scene = new TweenScene();
        var broken = scene.Host.Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter failed"), 1f, 0.5f);
        scene.Node.AnchoredMoveXTo(100, 0.5f);

        scene.StepTo(30);

        Assert.False(broken.IsActive);
        Assert.False(broken.IsComplete);
        Assert.Equal(100f, scene.Node.AnchoredPosition.X);
        // A single log entry shows that the setter was not called again after its first failure,
        // although 30 frames were stepped.
        Assert.Single(scene.Host.Log.Recent, e => e.Message.Contains("setter failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tween_made_in_a_complete_callback_starts_in_the_same_frame()
    {
        using var scene = new TweenScene();
        ValueTween<float>? second = null;
        // The second tween is made in frame 30 and takes 100 as its start. Half way, at frame 45,
        // it must stand at 50; a start one frame late would give about 53.3.
        scene.Node.AnchoredMoveXTo(100, 0.5f).OnComplete(() => second = scene.Node.AnchoredMoveXTo(0, 0.5f).SetEase(Ease.Linear));

        scene.StepTo(30);
        Assert.True(second!.IsStarted);
        Assert.Equal(100f, second.StartValue);
        scene.StepTo(45);
        Assert.Equal(50f, scene.Node.AnchoredPosition.X, 2);
    }
}
