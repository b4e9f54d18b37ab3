/*
 * Follows managers from initialisation to registration and removal, and tries the effect pool that
 * one of them serves. A manager can be resolved once its initialisation task has ended, or earlier
 * if it forces its registration. The nested managers each stand for one case: slow, dependent on
 * another, registered early, or failing. Time moves only through the host's steps and waits, which
 * makes the exact frame of a registration testable.
 */
using Engine.Particles;
using Engine.Pooling;
using Quillon.Common;
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules.Pool;
using R3;

namespace Tests;

public sealed class ManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_waiter_gets_its_manager_in_the_frame_in_which_the_initialisation_ends()
    {
        // The wait starts before any Slow exists, and Dependant is placed before the manager it
        // waits for, so neither order may matter.
        var waiter = Managers.ResolveAsync<Slow>();
        var (dependant, slow) = (Place<Dependant>(), Place<Slow>());
        var everything = Managers.AllManagersRegistration();

        // A second is 60 frames. The delay in Slow ends in the 60th, and the waiter, Dependant and
        // the wait for everything must all finish in that same frame.
        _host.Step(59);
        Assert.False(waiter.IsCompleted || everything.IsCompleted);
        _host.Step();

        Assert.True(waiter.IsCompletedSuccessfully && everything.IsCompletedSuccessfully);
        Assert.Equal((slow, dependant), (Managers.Resolve<Slow>(), Managers.Resolve<Dependant>()));
    }

    [Fact]
    public void A_manager_that_aborts_is_given_up_after_thirty_real_seconds()
    {
        // No SpawnPool is set, so the initialisation aborts and the manager never registers.
        Place<MPool>();
        // With game time standing still, the timeout can only elapse if it counts real seconds.
        Time.Scale = 0;

        var everything = Managers.AllManagersRegistration();

        Assert.Equal(30, _host.WaitUntil(() => everything.IsCompleted, timeout: 40), 0.05);
        Assert.Null(Pool.Spawn(new("Puff", () => new(""))));
        Assert.Equal(
            [
                "<b>[MPool]:</b> SpawnPool not stated!",
                "<b>[MPool]:</b> Initialization failed!",
                "[ManagersContainer]: Awaiting for Quillon.Common.Modules.Pool.MPool Manager timed out!",
                "StackTrace",
                "[Pool]: Action failed. MPool is not initialized.",
            ],
            _host.LogLines.Select(line => line.StartsWith("StackTrace: ") ? "StackTrace" : line));
    }

    [Fact]
    public void Disabling_drops_the_registration_the_subscriptions_and_an_initialisation_under_way()
    {
        var slow = Place<Slow>();
        _host.Wait(1);

        // By now Slow is registered. Disabling it disposes what it put into LifetimeDisposables,
        // and enabling it starts the one-second initialisation afresh.
        slow.Enabled = false;
        Assert.True(slow.Subscription.IsDisposed);
        slow.Enabled = true;
        _host.Wait(0.5);
        // Cuts the second initialisation off halfway. If it went on, it would end 0.5 seconds
        // after the restart, and Slow would already be found at 0.9. The full second counts from
        // the last enabling.
        slow.Enabled = false;
        slow.Enabled = true;
        _host.Wait(0.9);
        Assert.Null(Managers.Resolve<Slow>());

        _host.Wait(0.1);
        Assert.Same(slow, Managers.Resolve<Slow>());
        Assert.Empty(_host.Log);
    }

    [Fact]
    public void A_duplicate_is_reported_and_never_displaces_the_first()
    {
        // Eager registers at the start of its initialisation and Slow only at the end, so the two
        // pairs collide at different moments. The wait of one second lets both delays run out.
        var (first, second) = (Place<Eager>(), Place<Eager>());
        Place<Slow>();
        Place<Slow>();
        _host.Wait(1);
        // Destroying the duplicate must not take the first one's registration with it.
        second.SceneObject.DestroyNow();

        Assert.Same(first, Managers.Resolve<Eager>());
        Assert.Equal(2, _host.LogLines.Count(line => line.EndsWith("Another instance of this manager is already added.")));
        Assert.Contains($"[Manager]: Manager {typeof(Eager)} is already registered.", _host.LogLines);
        Assert.Contains(
            $"[ManagersContainer]: Couldn't register manager {typeof(Slow)} -> Slow! "
                + "Another instance of this manager is already registered.",
            _host.LogLines);
    }

    [Fact]
    public void A_failed_initialisation_is_a_fault_and_a_forbidden_step_an_error_line()
    {
        var faults = _host.CatchFaults(() => Place<Broken>());

        Assert.IsType<InvalidOperationException>(Assert.Single(faults));
        Assert.Null(Managers.Resolve<Broken>());
        Assert.Contains(
            $"[Manager]: Prohibited method declared! Manager = {typeof(Broken)}; methodName = StartStep", _host.LogLines);
    }

    [Fact]
    public void Once_the_registry_is_destroyed_nothing_waits_for_it_or_makes_another()
    {
        ManagersContainer.Instance!.SceneObject.DestroyNow();

        // Both tasks are complete at once, so callers do not hang when the registry goes away
        // before them. The search that follows shows that asking did not create a new one.
        Assert.True(Managers.ResolveAsync<Slow>().IsCompleted && Managers.AllManagersRegistration().IsCompleted);
        Assert.Null(Scene.Find<ManagersContainer>());
        Assert.Contains($"[Singleton] Instance '{typeof(ManagersContainer)}' already destroyed. Returning null.", _host.LogLines);
    }

    [Fact]
    public void Effects_go_back_under_the_pool_or_are_destroyed_when_their_particles_are_gone()
    {
        var pool = new SpawnPool(MPool.PoolName);
        // The pool is assigned before the object enters the scene, because MPool gives up its
        // initialisation without one.
        Scene.Add(new SceneObject("Pool").With(pool, new MPool { SpawnPool = pool }));
        var carrier = Scene.Create("Carrier").At(10, 0, 0).Transform;
        var returning = new Template("Puff", () => Puff().With(new DespawnAfterPlay()));

        var carried = Pool.Spawn(returning, carrier, Vector3.UnitY, Quaternion.Identity)!;
        // The spawn position is relative to the parent: the carrier's x of 10 plus one unit up.
        Assert.Equal(new(10, 1, 0), carried.Position);
        Pool.Despawn(carried);
        Assert.Same(pool.Transform, carried.Parent);

        // The despawned object is reused, and its effect must play anew from this moment.
        Assert.Same(carried, Pool.Spawn(returning));
        var doomed = Scene.Add(Puff().With(new DestroyAfterPlay()));
        // The particles live for one second, so both effects are intact at 0.9 and gone at 1.1,
        // one deactivated for reuse and the other destroyed.
        _host.Wait(0.9);
        Assert.True(carried.SceneObject.ActiveSelf && doomed.Exists());
        _host.Wait(0.2);
        Assert.False(carried.SceneObject.ActiveSelf || doomed.Exists());

        static SceneObject Puff() => new SceneObject("Puff").With(new ParticleSystem(new() { Burst = 3, Lifetime = 1 }));
    }

    private static T Place<T>() where T : Manager, new() => Scene.Create(typeof(T).Name).Add<T>();

    private sealed class Slow : Manager<Slow>
    {
        public BooleanDisposable Subscription { get; } = new();

        protected override Task ManagerInitialization()
        {
            LifetimeDisposables.Add(Subscription);
            return Tasks.Delay(1);
        }
    }

    private sealed class Dependant : Manager<Dependant>
    {
        protected override Task ManagerInitialization() => Managers.ResolveAsync<Slow>();
    }

    private sealed class Eager : Manager<Eager>
    {
        protected override Task ManagerInitialization()
        {
            // Makes the manager resolvable before its half second of initialisation is over.
            ForceRegistration();
            return Tasks.Delay(0.5f);
        }
    }

    private sealed class Broken : Manager<Broken>
    {
        protected override Task ManagerInitialization() => throw new InvalidOperationException();

        /// <summary>
        /// Merely declaring this is enough for the error line, although it is private and hides the
        /// base method instead of overriding it.
        /// </summary>
        private new void StartStep() => Log("never");
    }
}
