using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Bench;

/// <summary>
/// The tween phase of one frame with 300 running tweens on 300 nodes: a mix of endless moves,
/// scales and rotations, as a busy screen has. Also reports bytes allocated per frame, which should be 0.
/// </summary>
public sealed class TweenBench : IBenchmark
{
    const int Count = 300;
    const float FrameTime = 1f / 60f;

    public string Name => "tweens";

    public void Run()
    {
        using var host = new HeadlessHost();
        var root = host.Scenes.Active.Root;
        for (int i = 0; i < Count; i++)
        {
            var node = root.AddChild("n" + i).AddChild("child");
            node.SizeDelta = new Vector2(50, 50);
            Tween tween = (i % 3) switch
            {
                0 => node.AnchoredMoveTo(new Vector2(i, -i), 1f),
                1 => node.ScaleTo(1.5f, 0.7f).SetEase(Ease.OutBack),
                _ => node.RotateTo(360, 2f).SetEase(Ease.Linear),
            };
            tween.SetLoops(-1, LoopType.Yoyo);
        }

        void Frame()
        {
            host.Time.Advance(FrameTime);
            host.Tweens.Step();
        }

        var micros = Measure.MicrosecondsPerCall(Frame, callsPerBatch: 200);
        Measure.Report("tweens.step_300", micros, "us");

        const int frames = 1000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) Frame();
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        Measure.Report("tweens.step_300_alloc", bytes, "bytes/frame");
        if (host.Tweens.ActiveCount != Count) throw new InvalidOperationException($"expected {Count} running tweens, found {host.Tweens.ActiveCount}");
    }
}
