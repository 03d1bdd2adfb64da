/*
 * Tests the small components that time an effect and clean up after it: AnimatorCallback,
 * AutoDestroy, AutoDestroyParticle and GetCoinObject. Each test hangs a node under the room's
 * panel, adds the component with short known durations, and steps game time to just before and
 * after the expected moment. Nothing waits in real time, so the margins only have to cover the
 * length of a frame.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.shell;

public class EffectObjectTests
{
    static Node Add(GameFixture game, string name) => game.Hub.m_panelDeco!.AddChild(name);

    /// <summary>
    /// The last value is the expected delay in seconds, with a negative one for no call. The 0.5
    /// second clip calls back at its end, an unknown clip name at once, and a node without an
    /// Animator not at all.
    /// </summary>
    [Theory]
    [InlineData("pop", true, 0.5)]
    [InlineData("nothing", true, 0.0)]
    [InlineData("pop", false, -1.0)]
    public void The_animator_callback_runs_after_the_clip_of_that_name(string clipName, bool withAnimator, double after)
    {
        using var game = GameFixture.Start("room");
        var node = Add(game, "Box");
        if (withAnimator) node.AddComponent<Animator>().AddClip(new AnimationClip("pop", 0.5f));
        var callback = node.AddComponent<AnimatorCallback>();
        double calledAt = -1;
        var start = game.Host.Time.Time;

        callback.Play(clipName, () => calledAt = game.Host.Time.Time - start);
        game.Host.StepSeconds(1);

        if (after < 0) Assert.Equal(-1, calledAt);
        else Assert.InRange(calledAt, after, after + 0.02);
    }

    [Fact]
    public void Stopping_the_animator_callback_keeps_the_callback_from_running()
    {
        using var game = GameFixture.Start("room");
        var node = Add(game, "Box");
        node.AddComponent<Animator>().AddClip(new AnimationClip("pop", 0.5f));
        var callback = node.AddComponent<AnimatorCallback>();
        bool called = false;
        callback.Play("pop", () => called = true);
        game.Host.StepSeconds(0.2f);
        callback.Stop();
        // Runs well past the 0.5 seconds at which the clip would have ended.
        game.Host.StepSeconds(1);
        Assert.False(called);
    }

    [Fact]
    public void An_auto_destroy_object_lives_a_drawn_time_between_its_bounds()
    {
        using var game = GameFixture.Start("room");
        var node = Add(game, "Spark");
        var auto = node.AddComponent<AutoDestroy>();
        auto.minTime = 0.3f;
        auto.maxTime = 0.6f;
        // The lifetime is drawn by the time the first frame has run, so it can be read only after
        // this step.
        game.Host.Step();
        Assert.InRange(auto.destroyTime, 0.3f, 0.6f);

        // Stops 0.05 seconds short of the drawn time, and the next step ends just beyond it. For a
        // draw of 0.4 the node is looked at after about 0.35 and 0.45 seconds.
        game.Host.StepSeconds(auto.destroyTime - 0.05f);
        Assert.False(node.IsDestroyed);
        game.Host.StepSeconds(0.1f);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void A_particle_effect_removes_itself_at_the_first_check_after_its_last_particle()
    {
        using var game = GameFixture.Start("room");
        var node = Add(game, "Burst");
        var emitter = node.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.Duration = 0.2f;
        emitter.RateOverTime = 20;
        emitter.StartLifetime = 0.5f;
        node.AddComponent<AutoDestroyParticle>();

        // Particles start during the first 0.2 seconds and live for 0.5, so the last one is gone
        // by 0.7. At 0.55 some are alive; at 1.05 none are.
        game.Host.StepSeconds(0.55f);
        Assert.False(node.IsDestroyed);
        game.Host.StepSeconds(0.5f);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void A_room_coin_lands_on_the_coin_floor_and_calls_back_once_where_it_landed()
    {
        using var game = GameFixture.Start("room");
        var node = Add(game, "Coin");
        node.AnchoredPosition = new Vector2(100, 200);
        var emitter = node.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.Duration = 0.05f;
        emitter.RateOverTime = 0;
        // One particle with no speed of its own: only gravity moves it, so it drops straight down
        // and the X of 100 must be kept.
        emitter.Bursts.Add(new ParticleBurst(0, 1));
        emitter.StartSpeed = 0;
        emitter.StartLifetime = 1.5f;
        emitter.Gravity = new Vector2(0, -2000);
        emitter.SimulationSpace = ParticleSimulationSpace.World;
        var coin = node.AddComponent<GetCoinObject>();
        coin.m_particleCoin = emitter;
        int calls = 0;
        coin.SetCallback(() => calls++);

        // Longer than the particle's 1.5 second life, so a second callback on its death would be
        // counted too.
        game.Host.StepSeconds(2);

        Assert.Equal(1, calls);
        Assert.True(coin.m_isGetLastPos);
        // The test sets no collision plane; GetCoinObject has to give the emitter the hub's coin
        // floor.
        Assert.Same(game.Hub.m_coinCollision, emitter.CollisionPlane);
        Assert.Equal(game.Hub.m_coinCollision!.CanvasPosition.Y, node.CanvasPosition.Y, 1);
        Assert.Equal(100, node.CanvasPosition.X, 1);
    }
}
