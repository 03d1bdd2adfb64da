using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Bench;

/// <summary>
/// Cost of one emitter with 1,000 live particles under gravity and a collision plane: one
/// simulation step, one draw into a context that records nothing, and bytes allocated per step.
/// </summary>
public sealed class ParticleBench : IBenchmark
{
    const float FrameTime = 1f / 60f;

    public string Name => "particles";

    public void Run()
    {
        using var host = new HeadlessHost();
        var floor = host.Scenes.Active.Root.AddChild("Floor");
        floor.AnchoredPosition = new Vector2(0, -600);
        var emitter = host.Scenes.Active.Root.AddChild("Fx").AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        emitter.MaxParticles = 1000;
        emitter.StartLifetime = 1e6f; // every particle stays alive through the measurement
        emitter.StartSpeed = new FloatRange(50, 400);
        emitter.StartSize = new FloatRange(8, 24);
        emitter.EndSizeMultiplier = 0.5f;
        emitter.EndAlphaMultiplier = 0f;
        emitter.Gravity = new Vector2(0, -900);
        emitter.CollisionPlane = floor;
        emitter.Emit(1000);
        host.Step();
        var context = new DiscardingContext();
        WarmUp(() =>
        {
            emitter.Step(FrameTime);
            emitter.Draw(context, 1f);
        });

        Measure.Report("particles.step_1000", Measure.MicrosecondsPerCall(() => emitter.Step(FrameTime)), "us");
        Measure.Report("particles.draw_1000", Measure.MicrosecondsPerCall(() => emitter.Draw(context, 1f)), "us");

        const int steps = 1000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steps; i++) emitter.Step(FrameTime);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Measure.Report("particles.step_1000_alloc", bytes / (double)steps, "bytes");
    }

    /// <summary>Runs the loop long enough (half a second) for the JIT to replace its first, unoptimised code.</summary>
    static void WarmUp(Action action)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < 500) action();
    }

    sealed class DiscardingContext : IDrawContext
    {
        public int Quads;

        public void DrawQuad(Sprite? sprite, in Quad quad, Color color) => Quads++;

        public void DrawText(in TextDrawRequest request) { }

        public void PushClip(Rect canvasRect) { }

        public void PopClip() { }
    }
}
