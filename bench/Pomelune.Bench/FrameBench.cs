/*
 * Times whole steps of a headless host that carries a fixed load of nodes, tweens, routines and
 * spinning components. Run collects the nodes in one flat list in creation order, and the later
 * loops choose their targets from it by index, so a change to the build loops moves the load to
 * other nodes. Measure supplies the warm-up and the median, and a last check confirms that the
 * load survived the timing.
 */
using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Bench;

/// <summary>
/// One whole headless frame (every phase, no rendering) of a busy screen: 2,000 nodes in panels
/// and rows, 300 running tweens, 100 routines waiting on frames and timers, and a few dozen
/// components with per-frame updates.
/// </summary>
public sealed class FrameBench : IBenchmark
{
    public string Name => "frame";

    sealed class Spinner : Component
    {
        protected internal override void Update() => Node.LocalRotation += 30f * Time.DeltaTime;
    }

    sealed class Ticker : Component
    {
        public int Ticks;

        public IEnumerator Tick(int i)
        {
            while (true)
            {
                Ticks++;
                // Even routines resume every frame; odd ones wait 0.05 to 0.11 seconds, so routine
                // 9 waits 0.05 + 2 × 0.01 = 0.07.
                if (i % 2 == 0) yield return null;
                else yield return new WaitForSeconds(0.05f + i % 7 * 0.01f);
            }
        }
    }

    public void Run()
    {
        using var host = new HeadlessHost();
        var root = host.Scenes.Active.Root;
        var nodes = new List<Node>();
        // Each panel brings 1 + 7 × (1 + 6) = 50 nodes, so 40 panels make the 2,000.
        for (int p = 0; p < 40; p++)
        {
            var panel = root.AddChild("panel" + p);
            panel.SizeDelta = new Vector2(700, 1200);
            nodes.Add(panel);
            for (int r = 0; r < 7; r++)
            {
                var row = panel.AddChild("row" + r);
                row.SizeDelta = new Vector2(680, 150);
                row.AnchoredPosition = new Vector2(0, 500 - r * 160);
                nodes.Add(row);
                for (int c = 0; c < 6; c++)
                {
                    var item = row.AddChild("item" + c);
                    item.SizeDelta = new Vector2(100, 100);
                    item.AnchoredPosition = new Vector2(-250 + c * 100, 0);
                    nodes.Add(item);
                }
            }
        }
        while (nodes.Count < 2000) nodes.Add(root.AddChild("extra" + nodes.Count));

        for (int i = 0; i < 300; i++)
        {
            // The step of 6 gives each tween its own node, from index 5 to 1799, which must stay
            // below the node count.
            var n = nodes[i * 6 + 5];
            Tween t = (i % 3) switch
            {
                0 => n.AnchoredMoveTo(n.AnchoredPosition + new Vector2(20, 10), 0.8f),
                1 => n.ScaleTo(1.2f, 0.5f),
                _ => n.RotateTo(15, 0.6f),
            };
            t.SetLoops(-1, LoopType.Yoyo);
        }
        var tickers = new List<Ticker>();
        for (int i = 0; i < 100; i++)
        {
            var ticker = nodes[i * 19 + 3].AddComponent<Ticker>();
            ticker.StartRoutine(ticker.Tick(i));
            tickers.Add(ticker);
        }
        for (int i = 0; i < 40; i++) nodes[i * 50 + 7].AddComponent<Spinner>();
        host.Step(2);

        var micros = Measure.MicrosecondsPerCall(() => host.Step(), callsPerBatch: 100);
        Measure.Report("frame.headless_2000_nodes_300_tweens_100_routines", micros, "us");
        // Endless loops and routines keep both counts constant; a lower count would mean that the
        // figure just printed covered less work.
        if (host.Tweens.ActiveCount != 300 || host.Routines.Count != 100) throw new InvalidOperationException("the scene lost its tweens or routines");
    }
}
