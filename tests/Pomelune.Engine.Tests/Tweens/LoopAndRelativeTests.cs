/*
 * Checks where a tween stands after repeated loops, and how relative and from tweens choose their
 * two end values. Each test builds its own TweenScene, makes the tween before the first step and
 * then steps to a frame number. At 60 frames a second, a 0.5 s tween takes 30 frames.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Tweens;

public class LoopAndRelativeTests
{
    /// <summary>
    /// Yoyo at frame 36 is 6 frames into its way back, so 100 - 20 = 80. Endless Incremental at
    /// frame 6015 has 200 full loops behind it and is half way through the next, so 20000 + 50.
    /// </summary>
    public static TheoryData<LoopType, int, int, float, bool> LoopCases() => new()
    {
        // loop type, loops, frame, value of a 0 → 100 linear tween of 0.5 s, still active
        { LoopType.Restart, 2, 15, 50f, true },
        { LoopType.Restart, 2, 45, 50f, true },
        { LoopType.Restart, 2, 60, 100f, false },
        { LoopType.Yoyo, 2, 24, 80f, true },
        { LoopType.Yoyo, 2, 36, 80f, true },
        { LoopType.Yoyo, 2, 60, 0f, false },
        { LoopType.Yoyo, 3, 90, 100f, false },
        { LoopType.Incremental, 3, 45, 150f, true },
        { LoopType.Incremental, 3, 90, 300f, false },
        { LoopType.Restart, -1, 6015, 50f, true },
        { LoopType.Yoyo, -1, 6045, 50f, true },
        { LoopType.Incremental, -1, 6015, 20050f, true },
    };

    [Theory]
    [MemberData(nameof(LoopCases))]
    public void Loops(LoopType type, int loops, int frame, float expected, bool active)
    {
        using var scene = new TweenScene();
        float value = 0;
        var tween = scene.Host.Tweens.To(() => value, v => value = v, 100f, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type);

        scene.StepTo(frame);

        Assert.Equal(expected, value, 1);
        Assert.Equal(active, tween.IsActive);
    }

    [Fact]
    public void A_relative_move_goes_by_the_offset_from_where_the_node_is_when_it_starts()
    {
        using var scene = new TweenScene();
        scene.Node.AnchoredPosition = new Vector2(10, 20);
        var tween = scene.Node.AnchoredMoveTo(new Vector2(5, -5), 0.5f).SetRelative().SetDelay(0.25f);

        // The 0.25 s delay lasts 15 frames, so the node is moved while it still runs. The start is
        // read after that, and the end is (30 + 5, 40 - 5).
        scene.StepTo(5);
        scene.Node.AnchoredPosition = new Vector2(30, 40);
        scene.StepTo(60);

        Assert.Equal(new Vector2(30, 40), tween.StartValue);
        Assert.Equal(new Vector2(35, 35), scene.Node.AnchoredPosition);
    }

    [Fact]
    public void A_from_tween_shows_the_given_value_at_once_even_during_its_delay()
    {
        using var scene = new TweenScene();
        var graphic = scene.Node.AddComponent<BlankGraphic>();
        graphic.Color = Color.Red;
        // From makes blue the start and the colour the graphic had, red, the end.
        graphic.ColorTo(Color.Blue, 0.5f).From().SetDelay(0.5f);

        scene.Host.Step();
        Assert.Equal(Color.Blue, graphic.Color);
        scene.StepTo(60);
        Assert.Equal(Color.Red, graphic.Color);
    }
}
