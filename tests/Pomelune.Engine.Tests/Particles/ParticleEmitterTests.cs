/*
 * Checks the particle emitter from emission to drawing: bursts and rates, ageing, both simulation
 * spaces, collision, snapshots, control of child emitters, time scale, seeding and quads. Most
 * tests start from a quiet emitter, switch on just the feature in question, and step a headless
 * host whose frames last 1/60 s. Positions that must agree between world and local space are
 * converted to canvas coordinates before they are compared.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>An emitter that does nothing by itself: no autoplay, no rate, still particles that live long.</summary>
    ParticleEmitter Quiet(string name = "Fx", Node? parent = null, Vector2 position = default)
    {
        var node = (parent ?? host.Scenes.Active.Root).AddChild(name);
        node.AnchoredPosition = position;
        var e = node.AddComponent<ParticleEmitter>();
        // These are set before the host's next step, which is when autoplay would start the
        // emitter.
        e.PlayOnAwake = false;
        e.Looping = false;
        e.RateOverTime = 0;
        e.StartSpeed = 0;
        // At 60 frames a second this is 6000 frames, so no particle dies during a test that
        // doesn't shorten it.
        e.StartLifetime = 100;
        return e;
    }

    /// <summary>
    /// Stored positions are in the emitter's simulation space; converting them lets one expected
    /// value serve both spaces.
    /// </summary>
    Vector2 CanvasOf(ParticleEmitter e, int index = 0) => e.SimulationToCanvas(e.GetParticles()[index].Position);

    [Theory]
    [InlineData(false, 1, 5, true)]
    [InlineData(false, 29, 5, true)]
    [InlineData(false, 31, 8, true)]
    [InlineData(false, 80, 8, false)]
    [InlineData(true, 80, 13, true)]
    [InlineData(true, 130, 21, true)]
    public void Bursts_fire_once_per_cycle_at_their_time(bool looping, int frames, int expectedCount, bool expectedEmitting)
    {
        var e = Quiet();
        e.Duration = 1;
        e.Looping = looping;
        e.Bursts.Add(new ParticleBurst(0f, 5));
        e.Bursts.Add(new ParticleBurst(0.5f, 3));
        e.Play();
        host.Step(frames);
        // Each cycle emits 5 at its start and 3 at half a second. Frame 29 is at 0.483 s and frame
        // 31 at 0.517 s, either side of the second burst. Looping, 130 frames are 2.17 s: two full
        // cycles and the start of a third, 8 + 8 + 5 = 21. Without looping, emission ends after 1
        // s but the particles live on.
        Assert.Equal(expectedCount, e.ParticleCount);
        Assert.Equal(expectedEmitting, e.IsEmitting);
    }

    [Fact]
    public void Rate_emits_steadily_and_max_particles_caps_every_source()
    {
        var e = Quiet();
        e.Duration = 10;
        e.RateOverTime = 30;
        e.Play();
        host.Step(60);
        Assert.Equal(30, e.ParticleCount);

        e.MaxParticles = 40;
        // Only 10 of the 25 fit, as 30 are already alive.
        e.Emit(25);
        Assert.Equal(40, e.ParticleCount);
        e.Bursts.Add(new ParticleBurst(1.5f, 10));
        // These frames run from 1 s to 2 s, so both the rate and the burst at 1.5 s try to add
        // particles. None dies to make room, so the count must stay at the cap.
        host.Step(60);
        Assert.Equal(40, e.ParticleCount);
    }

    [Fact]
    public void Particles_age_out_and_stop_keeps_the_live_ones_until_then()
    {
        var e = Quiet();
        e.PlayOnAwake = true;
        e.Looping = true;
        e.RateOverTime = 60;
        e.StartLifetime = 0.5f;
        host.Step(); // autoplay starts on the first frame
        Assert.True(e.IsEmitting);
        host.Step(59);
        // At 60 a second and half a second of life, about 30 are alive at a time. The range allows
        // for one more or less at the edges of a frame.
        Assert.InRange(e.ParticleCount, 29, 31);

        e.Stop();
        // A quarter of a second is half a lifetime, so the older half has died.
        host.Step(15);
        Assert.InRange(e.ParticleCount, 14, 16);
        // That makes 31 frames since the stop, one more than the 30 that the youngest particle
        // lives.
        host.Step(16);
        Assert.Equal(0, e.ParticleCount);

        e.Play();
        host.Step(10);
        e.Stop(clear: true);
        Assert.Equal(0, e.ParticleCount);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.World, 0f, 1f)]
    [InlineData(ParticleSimulationSpace.Local, 0f, 1f)]
    [InlineData(ParticleSimulationSpace.Local, 90f, 1f)]
    [InlineData(ParticleSimulationSpace.Local, 30f, 2f)]
    [InlineData(ParticleSimulationSpace.World, 90f, 2f)]
    public void Gravity_pulls_down_the_canvas_whatever_the_emitter_turn_and_scale(ParticleSimulationSpace space, float rotation, float scale)
    {
        var e = Quiet(position: new Vector2(50, 100));
        e.Node.LocalRotation = rotation;
        e.Node.LocalScale = new Vector3(scale, scale, 1);
        e.SimulationSpace = space;
        e.Gravity = new Vector2(0, -600);
        e.Emit(1);
        var start = CanvasOf(e);
        host.Step(60);
        // Measuring the change leaves out the emitter's own position. In local space gravity has
        // to be converted for the emitter's turn and scale; unconverted, a turn of 90 degrees
        // would pull sideways and a scale of 2 would double the fall.
        var moved = CanvasOf(e) - start;
        // Semi-implicit Euler over 60 steps of 1/60 s: 600 × 1830 / 3600 pixels.
        Assert.Equal(0f, moved.X, 2);
        Assert.Equal(-305f, moved.Y, 1);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.World, 100f, 0f)]
    [InlineData(ParticleSimulationSpace.Local, 300f, 50f)]
    public void World_particles_stay_behind_when_the_emitter_moves_and_local_ones_follow(ParticleSimulationSpace space, float x, float y)
    {
        var e = Quiet(position: new Vector2(100, 0));
        e.SimulationSpace = space;
        e.Emit(1);
        // The emitter moves after emission. A world particle keeps the canvas point where it was
        // born, (100, 0), while a local one is carried along to (300, 50).
        e.Node.AnchoredPosition = new Vector2(300, 50);
        host.Step();
        Assert.Equal(new Vector2(x, y), CanvasOf(e));
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.World)]
    [InlineData(ParticleSimulationSpace.Local)]
    public void Emission_direction_turns_with_the_emitter_in_either_space(ParticleSimulationSpace space)
    {
        var e = Quiet();
        e.Node.LocalRotation = 90;
        e.SimulationSpace = space;
        e.StartSpeed = 60;
        e.EmitAngle = 0;
        e.Emit(1);
        var start = CanvasOf(e);
        host.Step(30);
        var moved = CanvasOf(e) - start;
        Assert.Equal(0f, moved.X, 3);
        // Angle 0 points along the emitter's x axis, which a turn of 90 degrees points up the
        // canvas: 60 pixels a second for half a second is 30.
        Assert.Equal(30f, moved.Y, 3);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.World, 0f)]
    [InlineData(ParticleSimulationSpace.Local, 0f)]
    [InlineData(ParticleSimulationSpace.Local, 30f)]
    public void A_collision_plane_stops_falling_particles_on_its_height(ParticleSimulationSpace space, float rotation)
    {
        var floor = host.Scenes.Active.Root.AddChild("Floor");
        floor.AnchoredPosition = new Vector2(0, -200);
        var e = Quiet(position: new Vector2(40, 0));
        e.Node.LocalRotation = rotation;
        e.SimulationSpace = space;
        e.Gravity = new Vector2(0, -2000);
        e.StartSpeed = 150;
        e.EmitAngle = 0; // sideways along the emitter's x axis
        e.CollisionPlane = floor;
        e.Emit(1);
        // The fall of 200 pixels takes about 0.45 s, or 0.49 s when the turned emitter first
        // throws the particle upwards, so it has landed well before these 60 frames end.
        host.Step(60);
        var p = e.GetParticles()[0];
        Assert.Equal(-200f, CanvasOf(e).Y, 3);
        // The sideways speed is gone as well: the particle stops where it lands and doesn't slide.
        Assert.Equal(Vector2.Zero, p.Velocity);
        var rest = CanvasOf(e);
        // Gravity still applies during these frames and must not push the resting particle through
        // the floor.
        host.Step(10);
        Assert.Equal(rest, CanvasOf(e));
    }

    [Fact]
    public void A_snapshot_can_be_changed_and_written_back()
    {
        var e = Quiet();
        e.Emit(3);
        var snapshot = new Particle[8];
        // The buffer is larger than needed; the return value says how many entries were filled,
        // and only those are written back below.
        Assert.Equal(3, e.GetParticles(snapshot));

        snapshot[0].RemainingLifetime = 0; // written back dead: dropped
        snapshot[1].Velocity = new Vector2(60, 0);
        snapshot[2].Position = new Vector2(10, 20);
        e.SetParticles(snapshot.AsSpan(0, 3));
        Assert.Equal(2, e.ParticleCount);

        host.Step();
        var after = e.GetParticles();
        // Dropping the dead entry moves the others up in order, so this is the former index 1,
        // moved by 60 / 60 = 1 pixel in one frame.
        Assert.Equal(new Vector2(1, 0), after[0].Position);
        Assert.Equal(new Vector2(10, 20), after[1].Position);
        Assert.Equal(100 - 1 / 60f, after[1].RemainingLifetime, 4);

        e.MaxParticles = 1;
        // Writing back obeys the cap too: two particles go in and one is kept.
        e.SetParticles(after);
        Assert.Equal(1, e.ParticleCount);
    }

    [Fact]
    public void Alive_includes_active_emitters_below_and_control_reaches_them()
    {
        var parent = Quiet("Parent");
        // The holder between the two has no emitter, so the parent's search has to go deeper than
        // its direct children.
        var child = Quiet("Child", parent.Node.AddChild("Holder"));
        child.StartLifetime = 0.5f;
        child.Emit(2);
        Assert.True(parent.IsAlive());
        Assert.False(parent.IsAlive(withChildren: false));

        // The child's particles live for 30 frames, so one more sees them gone.
        host.Step(31);
        Assert.False(parent.IsAlive());

        parent.Play();
        Assert.True(child.IsEmitting);
        // The parent holds no particles itself, so this one shows that clearing reaches the child.
        child.Emit(1);
        parent.Stop(clear: true);
        Assert.False(child.IsAlive());

        child.Emit(1);
        child.Node.SetActive(false); // frozen particles would never end, so they do not count
        Assert.False(parent.IsAlive());
    }

    [Theory]
    [InlineData(0f, false, 0)]
    [InlineData(0f, true, 30)]
    [InlineData(1f, false, 30)]
    public void Runs_on_scaled_time_unless_asked_for_unscaled(float timeScale, bool unscaled, float expectedX)
    {
        var e = Quiet();
        e.StartSpeed = 60;
        e.EmitAngle = 0;
        e.UseUnscaledTime = unscaled;
        e.Emit(1);
        host.Time.TimeScale = timeScale;
        host.Step(30);
        // Half a second at 60 pixels a second gives 30. A time scale of 0 leaves the particle in
        // place unless the emitter runs on unscaled time.
        Assert.Equal(expectedX, e.GetParticles()[0].Position.X, 3);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        Particle[] Run(int seed)
        {
            // Each run gets a new host, so its random numbers start from the seed and not from
            // where an earlier run stopped.
            using var h = new HeadlessHost(new HostOptions { LogToConsole = false, LogFileName = null, WindowSize = new Vector2(720, 1280), Seed = seed });
            var e = h.Scenes.Active.Root.AddChild("Fx").AddComponent<ParticleEmitter>();
            e.StartSpeed = new FloatRange(50, 200);
            e.StartSize = new FloatRange(5, 30);
            e.StartLifetime = new FloatRange(1, 3);
            e.StartColor = new ColorRange(Color.Red, Color.Blue);
            e.SpawnRadius = 40;
            e.Gravity = new Vector2(0, -300);
            e.Bursts.Add(new ParticleBurst(0, 20));
            // Nothing calls Play, so the run relies on autoplay being the default. Half a second
            // is less than the shortest lifetime, so the burst is still alive when it is compared.
            h.Step(30);
            return e.GetParticles();
        }

        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void Draws_one_quad_per_particle_sized_and_faded_by_age()
    {
        var e = Quiet(position: new Vector2(100, 0));
        e.Sprite = new Sprite("spark", 20, 10, new BlankPixels());
        e.StartSize = 20;
        e.StartLifetime = 1;
        e.StartColor = new Color(1, 0.5f, 0.5f, 1);
        e.Color = new Color(1, 1, 1, 0.5f);
        e.EndSizeMultiplier = 2;
        e.EndAlphaMultiplier = 0;
        e.Emit(2);
        host.Step(30); // half their life

        var context = new RecordingContext();
        e.Draw(context, groupAlpha: 0.8f);
        Assert.Equal(2, context.Quads.Count);
        var (sprite, quad, color) = context.Quads[0];
        Assert.Same(e.Sprite, sprite);
        // The tint's alpha, the group's alpha and the fade multiply: 0.5 × 0.8 × 0.5 = 0.2, the
        // fade being halfway from 1 to 0.
        Assert.Equal(0.5f * 0.8f * 0.5f, color.A, 3);
        Assert.Equal(0.5f, color.G, 3);
        Assert.Equal(30f, quad.P3.X - quad.P0.X, 2);  // 1.5 × the start width
        Assert.Equal(15f, quad.P1.Y - quad.P0.Y, 2);  // the sprite's 2:1 aspect
        // P0 and P2 are opposite corners, so their mean is the centre: growth must not shift the
        // particle.
        Assert.Equal(new Vector2(100, 0), (quad.P0 + quad.P2) / 2);
    }

    sealed class BlankPixels : IPixelSource
    {
        /// <summary>
        /// The scale is ignored, since the test reads only the sprite's declared size of 20 x 10
        /// and no pixels.
        /// </summary>
        public PixelImage Render(float scale) => new(1, 1);
    }

    sealed class RecordingContext : IDrawContext
    {
        /// <summary>
        /// Keeps quads in drawing order; text and clip calls are dropped because no test reads
        /// them.
        /// </summary>
        public List<(Sprite? Sprite, Quad Quad, Color Color)> Quads { get; } = new();

        public void DrawQuad(Sprite? sprite, in Quad quad, Color color) => Quads.Add((sprite, quad, color));

        public void DrawText(in TextDrawRequest request) { }

        public void PushClip(Rect canvasRect) { }

        public void PopClip() { }
    }
}
