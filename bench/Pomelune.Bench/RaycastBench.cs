/*
 * Times raycasts at one fixed point of a dense node tree and counts the bytes each call allocates.
 * Run builds the tree, proves that the point hits something, warms up, and only then measures. One
 * result list serves all calls, so creating it is not part of either figure.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Bench;

/// <summary>
/// Raycasts into a busy screen: 2,000 UI nodes in 40 panels of 49 items (a shop grid), every one
/// a raycast target, half the panels inside a masked scroll view.
/// </summary>
public sealed class RaycastBench : IBenchmark
{
    public string Name => "raycast";

    public void Run()
    {
        using var host = new HeadlessHost();
        Build(host.Scenes.Active.Root);
        var results = new List<RaycastResult>(64);
        var point = host.Camera.CanvasToScreen(new Vector2(10, 10));
        host.Events.RaycastAll(point, results);
        // A point that hits nothing would time a different path; the exception makes Program
        // report this benchmark as failed and go on.
        if (results.Count == 0) throw new InvalidOperationException("the bench point hits nothing");

        // Long enough for the JIT to replace the first-tier code before timing starts.
        var warm = System.Diagnostics.Stopwatch.StartNew();
        while (warm.ElapsedMilliseconds < 500) host.Events.RaycastAll(point, results);

        var us = Measure.MicrosecondsPerCall(() => host.Events.RaycastAll(point, results), callsPerBatch: 200);
        Measure.Report("raycast.2000_nodes", us, "us");

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) host.Events.RaycastAll(point, results);
        Measure.Report("raycast.2000_nodes.alloc", (GC.GetAllocatedBytesForCurrentThread() - before) / 1000.0, "B/call");
    }

    static void Build(Node canvas)
    {
        int count = 0;
        for (int p = 0; p < 40; p++)
        {
            var panel = canvas.AddChild($"Panel{p}");
            panel.SetSize(new Vector2(700, 1260));
            panel.AddComponent<Box>();
            count++;
            if (p % 2 == 0) panel.AddComponent<RectMask>();
            for (int i = 0; i < 49; i++)
            {
                var item = panel.AddChild($"Item{i}");
                item.SetSize(new Vector2(90, 90));
                // Items form a 7 × 7 grid with a pitch of 100, from -300 to 300 on both axes. Item
                // 24 lands at (0, 0) with no rotation, close to the tested point (10, 10).
                item.AnchoredPosition = new Vector2(i % 7 * 100 - 300, i / 7 * 100 - 300);
                item.LocalRotation = i % 3 * 5f;
                item.AddComponent<Box>();
                count++;
            }
        }
        // The figure names state 2,000 nodes, so a changed loop bound must fail here: 40 × (1 +
        // 49) = 2,000.
        if (count != 2000) throw new InvalidOperationException($"built {count} nodes");
    }

    sealed class Box : Graphic
    {
        protected internal override void Draw(IDrawContext context, float groupAlpha) { }
    }
}
