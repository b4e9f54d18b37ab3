/*
 * Runs particle systems in a headless host and checks when they count as alive and where their
 * particles are. Emitter wraps a system in a scene object, which a test either adds to the scene
 * itself or lets a pool create from a template.
 */
using Engine.Particles;
using Engine.Pooling;

namespace Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_stopped_stream_stays_alive_until_its_childrens_last_particle_is_gone()
    {
        var (parent, child) = (
            new ParticleSystem(new() { Burst = 1, Lifetime = 0.1f }), new ParticleSystem(new() { PerSecond = 20 }));
        Scene.Add(Emitter(parent).Holding(Emitter(child)));
        Assert.True(parent.IsAlive(withChildren: false));

        // At 20 per second, 0.51 s yields ten particles; the extra hundredth keeps the count off
        // the boundary. The parent's own particle, with its 0.1 s, is gone by then.
        _host.Wait(0.51);
        parent.Stop();

        Assert.Equal(10, child.Particles.Length);
        Assert.False(parent.IsAlive(withChildren: false));
        Assert.Equal(1, _host.WaitUntil(() => !parent.IsAlive()), 0.06);
    }

    [Fact]
    public void A_pooled_burst_starts_afresh_where_it_is_put_after_spawning()
    {
        var pool = Scene.Create("pool").Add(new SpawnPool("pool"));
        var puff = new Template("puff", () => Emitter(new(new() { Burst = 5, Tilt = 0, Speed = 4, Gravity = 8, Lifetime = 2 })));
        var first = pool.Spawn(puff);
        _host.Wait(0.2);
        first.Require<ParticleSystem>().Stop();
        pool.Despawn(first);

        var second = pool.Spawn(puff);
        second.Position = new(7, 0, 0);
        _host.Wait(0.5);

        Assert.Same(first, second);
        var particles = second.Require<ParticleSystem>().Particles.ToArray();
        Assert.Equal(5, particles.Length);
        // Straight up at speed 4 under gravity 8, the height after 0.5 s is 4 * 0.5 - 0.5 * 8 *
        // 0.25 = 1. Landing at x 7 shows that the burst waits for the position set after Spawn.
        Assert.All(particles, particle => Assert.InRange(Vector3.Distance(particle.Position, new(7, 1, 0)), 0, 0.05f));
    }

    private static SceneObject Emitter(ParticleSystem system) => new SceneObject("emitter").With(system);
}
