/*
 * Checks the extension verbs that start tweens on nodes, graphics and canvas groups. The node
 * verbs share one theory, driven by a table that pairs each verb with a reader for its property
 * and the value expected at the end. Colour and alpha, punches and shakes have tests of their own.
 * Punches and shakes are sampled in each frame, because their limits show only along the way and
 * they must end where they began.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Tweens;

public class TweenVerbTests
{
    /// <summary>
    /// One row of the table. Read has to return the property that Start tweens, and End must be the
    /// whole vector that Read gives at the end, including the axes the verb leaves alone.
    /// </summary>
    public sealed record Verb(string Name, Func<Node, Tween> Start, Func<Node, Vector3> Read, Vector3 End)
    {
        /// <summary>
        /// Gives each theory case a short, readable name in the test results.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Puts a 2D value on z = 0, so that one Vector3 comparison serves all verbs.
    /// </summary>
    static Vector3 Flat(Vector2 v) => new(v, 0);

    /// <summary>
    /// The test places the node at anchored (20, 30), so a verb for one axis keeps the other at
    /// that value. In world units the same place is (0.2, 0.3), hence the end (1, 0.3, 0) for
    /// MoveXTo. RotateTo ends at 450, which shows that the angle is not wrapped to 90.
    /// </summary>
    public static TheoryData<Verb> Verbs() => new()
    {
        new("MoveTo", n => n.MoveTo(new Vector3(1, 2, 0), 0.5f), n => n.WorldPosition, new Vector3(1, 2, 0)),
        new("MoveXTo", n => n.MoveXTo(1, 0.5f), n => n.WorldPosition, new Vector3(1, 0.3f, 0)),
        new("MoveYTo", n => n.MoveYTo(2, 0.5f), n => n.WorldPosition, new Vector3(0.2f, 2, 0)),
        new("LocalMoveTo", n => n.LocalMoveTo(new Vector3(10, 20, 0), 0.5f), n => n.LocalPosition, new Vector3(10, 20, 0)),
        new("LocalMoveXTo", n => n.LocalMoveXTo(10, 0.5f), n => n.LocalPosition, new Vector3(10, 30, 0)),
        new("LocalMoveYTo", n => n.LocalMoveYTo(10, 0.5f), n => n.LocalPosition, new Vector3(20, 10, 0)),
        new("AnchoredMoveTo", n => n.AnchoredMoveTo(new Vector2(-10, 40), 0.5f), n => n.AnchoredPosition3D, new Vector3(-10, 40, 0)),
        new("AnchoredMoveXTo", n => n.AnchoredMoveXTo(-10, 0.5f), n => n.AnchoredPosition3D, new Vector3(-10, 30, 0)),
        new("AnchoredMoveYTo", n => n.AnchoredMoveYTo(-10, 0.5f), n => n.AnchoredPosition3D, new Vector3(20, -10, 0)),
        new("ScaleTo vector", n => n.ScaleTo(new Vector3(2, 3, 1), 0.5f), n => n.LocalScale, new Vector3(2, 3, 1)),
        new("ScaleTo uniform", n => n.ScaleTo(2f, 0.5f), n => n.LocalScale, new Vector3(2, 2, 2)),
        new("ScaleXTo", n => n.ScaleXTo(-1, 0.5f), n => n.LocalScale, new Vector3(-1, 1, 1)),
        new("ScaleYTo", n => n.ScaleYTo(3, 0.5f), n => n.LocalScale, new Vector3(1, 3, 1)),
        new("SizeTo", n => n.SizeTo(new Vector2(50, 60), 0.5f), n => Flat(n.SizeDelta), new Vector3(50, 60, 0)),
        new("OffsetMinTo", n => n.OffsetMinTo(new Vector2(0, 0), 0.5f), n => Flat(n.OffsetMin), new Vector3(0, 0, 0)),
        new("OffsetMaxTo", n => n.OffsetMaxTo(new Vector2(100, 100), 0.5f), n => Flat(n.OffsetMax), new Vector3(100, 100, 0)),
        new("RotateTo", n => n.RotateTo(450, 0.5f), n => new Vector3(n.LocalRotation, 0, 0), new Vector3(450, 0, 0)),
    };

    [Theory]
    [MemberData(nameof(Verbs))]
    public void Each_verb_moves_its_own_property_half_way_then_to_the_end(Verb verb)
    {
        using var scene = new TweenScene();
        var node = scene.Node;
        node.AnchoredPosition = new Vector2(20, 30);
        // Must be read after the node is placed and before any step, as it is the start for the
        // half-way check.
        var start = verb.Read(node);
        var tween = verb.Start(node).SetEase(Ease.Linear);

        scene.StepTo(15);
        // For LocalMoveXTo this is the middle of (20, 30) and (10, 30), so (15, 30).
        AssertNear((start + verb.End) / 2, verb.Read(node));
        scene.StepTo(30);
        AssertNear(verb.End, verb.Read(node));
        Assert.Same(node, tween.Target);
    }

    [Fact]
    public void Tweens_of_separate_axes_run_together()
    {
        using var scene = new TweenScene();
        // The x tween ends at frame 30 and the y tween at 60. Each may write only its own axis, or
        // one would undo the other.
        scene.Node.AnchoredMoveXTo(100, 0.5f);
        scene.Node.AnchoredMoveYTo(-50, 1f);

        scene.StepTo(60);

        Assert.Equal(new Vector2(100, -50), scene.Node.AnchoredPosition);
    }

    [Fact]
    public void Graphic_and_canvas_group_verbs_change_colour_and_alpha()
    {
        using var scene = new TweenScene();
        var graphic = scene.Node.AddComponent<BlankGraphic>();
        var group = scene.Add("Group").AddComponent<CanvasGroup>();
        graphic.ColorTo(new Color(0, 0, 0, 1), 0.5f).SetEase(Ease.Linear);
        group.FadeTo(0f, 0.5f).SetEase(Ease.Linear);

        scene.StepTo(15);
        Assert.Equal(0.5f, graphic.Color.G, 3);
        Assert.Equal(0.5f, group.Alpha, 3);

        scene.StepTo(30);
        // FadeTo changes alpha only, so the black reached by the first tween must stay.
        graphic.FadeTo(0.25f, 0.5f);
        scene.StepTo(60);
        Assert.Equal(new Color(0, 0, 0, 0.25f), graphic.Color);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void A_punch_swings_out_both_ways_and_springs_back_exactly()
    {
        using var scene = new TweenScene();
        scene.Node.AnchoredPosition = new Vector2(20, 30);
        // Both punches run together on separate properties. The position rests at y = 30, so the
        // first swing peaks near 70, and the swing back must go below 10, more than half the
        // offset the other way.
        scene.Node.PunchPosition(new Vector3(0, 40, 0), 1f, vibrato: 5);
        scene.Node.PunchScale(new Vector3(0.5f, 0.5f, 0), 1f, vibrato: 5, elasticity: 0f);

        var ys = new List<float>();
        var scales = new List<float>();
        // The 60 steps cover the whole 1 s, so the values after the loop are those of the finished
        // punches.
        for (int i = 0; i < 60; i++)
        {
            scene.Host.Step();
            ys.Add(scene.Node.AnchoredPosition.Y);
            scales.Add(scene.Node.LocalScale.X);
        }

        Assert.InRange(ys.Max(), 69f, 70f);
        Assert.True(ys.Min() < 30f - 20f);
        Assert.InRange(scales.Max(), 1.49f, 1.5f);
        Assert.InRange(scales.Min(), 1f, 1f); // no elasticity: never below the start
        Assert.Equal(new Vector2(20, 30), scene.Node.AnchoredPosition);
        Assert.Equal(Vector3.One, scene.Node.LocalScale);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_repeats_under_the_same_seed_and_settles_where_it_was()
    {
        // Builds a new scene for each call, so that nothing but the seed can make two paths
        // differ.
        List<Vector2> Shake(int seed)
        {
            using var scene = new TweenScene(seed);
            scene.Node.ShakePosition(0.5f, strength: 12f, vibrato: 8);
            var path = new List<Vector2>();
            for (int i = 0; i < 30; i++)
            {
                scene.Host.Step();
                path.Add(scene.Node.AnchoredPosition);
            }
            return path;
        }

        var first = Shake(7);
        Assert.Equal(first, Shake(7));
        Assert.NotEqual(first, Shake(8));
        // The limit holds for each axis alone, so a point may lie further than 12 from the centre
        // along a diagonal.
        Assert.All(first, p => Assert.True(MathF.Abs(p.X) <= 12f && MathF.Abs(p.Y) <= 12f));
        // Without this, a shake that hardly moved would pass the limit above.
        Assert.True(first.Max(p => p.Length()) > 4f);
        // The 30 steps match the 0.5 s length, so the last point is the settled one and must be
        // exactly zero.
        Assert.Equal(Vector2.Zero, first[^1]);
    }

    /// <summary>
    /// Allows a distance of 0.001 for float rounding and prints both vectors when the check fails.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
