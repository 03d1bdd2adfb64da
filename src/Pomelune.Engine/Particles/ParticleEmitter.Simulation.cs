/*
 * Particles live packed in the first count slots of one array, shared by the stepping, spawning
 * and drawing code here. Each step ages and moves that block, overwriting dead slots, and then,
 * while emitting, walks the cycle timeline, which calls Spawn to append at the end. Drawing only
 * reads the block and derives size and alpha from each particle's age. Positions are stored in the
 * simulation space, so spawning, collision and drawing each choose their matrix by it.
 */
using System.Numerics;

namespace Pomelune.Engine;

/// <summary>The emitter's frame step (move, collide, age, emit) and its drawing.</summary>
public sealed partial class ParticleEmitter
{
    const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>Advances the simulation by <paramref name="dt"/> seconds: live particles move first, then new ones are emitted where the emitter is now.</summary>
    internal void Step(float dt)
    {
        Simulate(dt);
        if (emitting) AdvanceEmission(dt);
    }

    void Simulate(float dt)
    {
        if (count == 0) return;
        bool local = SimulationSpace == ParticleSimulationSpace.Local;
        var m = Node.WorldMatrix;
        Matrix3x2 inverse = Matrix3x2.Identity;
        // A zero-scale emitter has no local space to simulate in; its particles only age.
        bool movable = !local || Matrix3x2.Invert(m, out inverse);
        // Gravity is given in canvas space, so local particles need it turned and scaled by the
        // inverse. If the inversion failed, dv is meaningless, but it is read only when movable.
        var dv = (local ? Vector2.TransformNormal(Gravity, inverse) : Gravity) * dt;
        bool collide = movable && CollisionPlane.IsAlive();
        float floor = collide ? CollisionPlane!.CanvasPosition.Y : 0f;
        int i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.RemainingLifetime -= dt;
            if (p.RemainingLifetime <= 0)
            {
                // Because p is a reference, this overwrites the dead slot with the last live
                // particle. The index stays put so that the moved particle still gets its own
                // step; array order is therefore not birth order.
                p = particles[--count];
                continue;
            }
            if (movable)
            {
                p.Velocity += dv;
                p.Position += p.Velocity * dt;
                if (collide) Collide(ref p, local, m, inverse, floor);
            }
            i++;
        }
    }

    static void Collide(ref Particle p, bool local, in Matrix3x2 m, in Matrix3x2 inverse, float floor)
    {
        if (!local)
        {
            if (p.Position.Y >= floor) return;
            p.Position.Y = floor;
            p.Velocity = Vector2.Zero;
            return;
        }
        // The floor is a canvas height, so a local particle is tested and clamped in canvas space,
        // then mapped back with the inverse.
        var canvas = Vector2.Transform(p.Position, m);
        if (canvas.Y >= floor) return;
        canvas.Y = floor;
        p.Position = Vector2.Transform(canvas, inverse);
        p.Velocity = Vector2.Zero;
    }

    /// <summary>Runs the emission timeline over <paramref name="dt"/>, cycle by cycle, firing bursts in [start, end) of each piece.</summary>
    void AdvanceEmission(float dt)
    {
        float remaining = dt;
        while (emitting && remaining > 0)
        {
            float toEnd = duration - cycleTime;
            // A step may cross cycle ends, so it is cut into pieces. With duration 5, cycleTime
            // 4.9 and dt 0.3, the first piece covers 0.1 to the end and a looping emitter spends
            // the other 0.2 in the next cycle.
            bool reachesEnd = remaining >= toEnd;
            float step = reachesEnd ? toEnd : remaining;
            float end = reachesEnd ? duration : cycleTime + step;
            foreach (var burst in Bursts)
            {
                // The half-open interval makes a burst on a boundary between pieces fire once, in
                // the later piece. A burst at or beyond duration never fires.
                if (burst.Time >= cycleTime && burst.Time < end) Spawn(burst.Count);
            }
            // The fraction of a particle left over is carried to later pieces. At rate 10 and
            // steps of 0.016 each adds 0.16, so the seventh reaches 1.12, spawns one and keeps
            // 0.12.
            rateCarry += rateOverTime * step;
            int n = (int)rateCarry;
            rateCarry -= n;
            Spawn(n);
            remaining -= step;
            cycleTime = end;
            if (!reachesEnd) continue;
            if (Looping) cycleTime = 0;
            else emitting = false;
        }
    }

    void Spawn(int n)
    {
        if (n <= 0) return;
        var host = Host;
        if (host == null)
        {
            Logger.Fallback.Warning($"ParticleEmitter on {Node.Path}: emit outside a scene");
            return;
        }
        EnsureCapacity();
        var random = host.Random;
        bool world = SimulationSpace == ParticleSimulationSpace.World;
        var m = Node.WorldMatrix;
        float turn = Node.WorldRotation * DegreesToRadians;
        for (int k = 0; k < n && count < maxParticles; k++)
        {
            float angle = EmitAngle.Sample(random) * DegreesToRadians;
            float speed = StartSpeed.Sample(random);
            float lifetime = StartLifetime.Sample(random);
            float size = StartSize.Sample(random);
            var color = StartColor.Sample(random);
            var offset = SpawnRadius > 0 ? PointInDisc(random) * SpawnRadius : Vector2.Zero;
            // Checked after the draws, so a particle born dead still consumes its random numbers
            // and one of the n.
            if (lifetime <= 0) continue;
            // Local particles are turned by the node's matrix when drawn; world ones must take the
            // emitter's rotation now.
            if (world) angle += turn;
            ref var p = ref particles[count++];
            p.Position = world ? Vector2.Transform(offset, m) : offset;
            p.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            p.RemainingLifetime = lifetime;
            p.StartLifetime = lifetime;
            p.StartSize = size;
            p.StartColor = color;
        }
    }

    static Vector2 PointInDisc(Random random)
    {
        // The square root spreads points evenly by area: a quarter of the draws fall within half
        // the radius, which holds a quarter of the disc.
        float r = MathF.Sqrt(random.NextSingle());
        float a = random.NextSingle() * 2f * MathF.PI;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
    }

    /// <summary>One quad per live particle: size and alpha follow the particle's age, colour is tinted by the emitter's colour and the canvas groups above.</summary>
    protected internal override void Draw(IDrawContext context, float groupAlpha)
    {
        if (count == 0) return;
        var tint = Color;
        tint = tint with { A = tint.A * groupAlpha };
        float aspect = Sprite is { Width: > 0 } s ? s.Height / (float)s.Width : 1f;
        // World particles are already in canvas space, so the node's matrix must not be applied
        // again.
        var m = SimulationSpace == ParticleSimulationSpace.World ? Matrix3x2.Identity : Node.WorldMatrix;
        for (int i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            float age = p.Age01;
            // Linear from 1 at birth to the end multiplier at death: with 0.5, a particle at age
            // 0.5 is drawn at 0.75 of its start size.
            float width = p.StartSize * (1f + (EndSizeMultiplier - 1f) * age);
            var c = p.StartColor * tint;
            c = c with { A = c.A * (1f + (EndAlphaMultiplier - 1f) * age) };
            if (c.A <= 0 || width <= 0) continue;
            float height = width * aspect;
            var rect = new Rect(p.Position.X - width / 2, p.Position.Y - height / 2, width, height);
            context.DrawQuad(Sprite, Quad.FromRect(rect, m, Vector2.Zero, Vector2.One), c);
        }
    }
}
