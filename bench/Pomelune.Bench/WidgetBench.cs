/*
 * Separates the cost of widgets from the cost of the frame they run in. Run has Frame build the
 * same 200-row scene twice, first bare and then with buttons and a scroll view, and reports both
 * times, their difference per row and the allocations. It then measures a UIEvent on its own,
 * without a host. Each Frame call creates and disposes its own host.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Bench;

/// <summary>
/// What widgets add to a frame: a gliding scroll list of 200 button rows (the demo's list),
/// timed against the same 200 rows as plain raycast targets (the host's own frame), and the cost of raising a widget
/// event with three listeners.
/// </summary>
public sealed class WidgetBench : IBenchmark
{
    public string Name => "widgets";

    public void Run()
    {
        var (bare, _) = Frame(widgets: false);
        var (list, alloc) = Frame(widgets: true);
        Measure.Report("widgets.list_200.glide_frame", list, "us");
        Measure.Report("widgets.list_200.bare_frame", bare, "us");
        // Subtracting the bare time removes the host's own work, while the scroll view's cost is
        // spread over the rows: 250 us against 50 us would give 1 us per row.
        Measure.Report("widgets.list_200.per_row", (list - bare) / 200, "us");
        Measure.Report("widgets.list_200.glide_frame.alloc", alloc, "B/frame");

        var e = new UIEvent<float>();
        float sum = 0;
        for (int i = 0; i < 3; i++) e.AddListener(v => sum += v);
        Measure.Report("widgets.event_3_listeners.invoke", Measure.MicrosecondsPerCall(() => e.Invoke(1f), callsPerBatch: 10_000), "us");
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10_000; i++) e.Invoke(1f);
        Measure.Report("widgets.event_3_listeners.alloc", (GC.GetAllocatedBytesForCurrentThread() - before) / 10_000.0, "B/call");
        // The listeners add 1 on each call, so a sum of zero means none ran and the figures are
        // worthless.
        if (sum == 0) throw new InvalidOperationException("listeners did not run");
    }

    /// <summary>Microseconds and bytes allocated per headless frame with 200 rows; with widgets, the list keeps gliding.</summary>
    static (double Us, double Bytes) Frame(bool widgets)
    {
        using var host = new HeadlessHost();
        var viewport = host.Scenes.Active.Root.AddChild("list");
        viewport.SetSize(new Vector2(600, 1000));
        viewport.AddComponent<Box>();
        var content = viewport.AddChild("content");
        content.SetAnchors(new Vector2(0, 1), Vector2.One);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 200 * 90);
        for (int i = 0; i < 200; i++)
        {
            var row = content.AddChild($"row{i}");
            row.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
            row.SetSize(new Vector2(560, 80));
            // Rows are 80 tall and 90 apart, leaving gaps of 10; row 199 sits at -17955, 45 short
            // of the content's height of 18000.
            row.AnchoredPosition = new Vector2(0, -45 - 90 * i);
            var box = row.AddComponent<Box>();
            // The bare scene keeps its boxes, so only the buttons and the scroll view make the
            // difference.
            if (!widgets) continue;
            var button = row.AddComponent<Button>();
            button.TargetGraphic = box;
            button.OnClick.AddListener(() => { });
        }
        ScrollView? view = null;
        if (widgets)
        {
            view = viewport.AddComponent<ScrollView>();
            view.Content = content;
            view.MovementType = ScrollMovement.Unrestricted;
        }
        void Glide()
        {
            // Set again before each step, so a glide that slows down cannot make later frames
            // cheaper.
            if (view != null) view.Velocity = new Vector2(0, 1500);
            host.Step();
        }
        var us = Measure.MicrosecondsPerCall(Glide, callsPerBatch: 200);
        // Read after the timed batches, so what they allocated is not counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) Glide();
        return (us, (GC.GetAllocatedBytesForCurrentThread() - before) / 1000.0);
    }

    sealed class Box : Graphic
    {
        protected internal override void Draw(IDrawContext context, float groupAlpha) { }
    }
}
