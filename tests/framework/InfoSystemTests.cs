/*
 * Checks how infos enlist themselves under a type and how systems hear of them. Enabling an info
 * lists it and disabling takes it out. A system that has finished its own enabling gets the listed
 * infos through its registration hooks, and later changes one by one. Watcher writes each hook
 * call into a journal, so the tests can compare exact orders, while the host's waits and steps
 * drive the time.
 */
using Quillon.Common.InfoSystems;
using Quillon.Common.InfoSystems.Examples;
using Quillon.Common.InfoSystems.SystemImplementation;

namespace Tests;

public sealed class InfoSystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Infos_are_listed_under_their_base_type_in_the_order_of_their_last_enabling()
    {
        // Varnish derives from Paint and is listed under Paint, so all three appear in one list
        // and asking for typeof(Varnish) finds nothing.
        Paint[] infos = [Place<Paint>("a"), Place<Varnish>("b"), Place<Paint>("c")];
        var slow = Place<ExampleInfo1>("slow");

        infos[0].Enabled = false;
        // Enabling again appends the info at the end, which turns a, b, c into b, c, a.
        infos[0].Enabled = true;
        _host.Wait(1);
        slow.Enabled = false;
        // The wait shows that the info, once disabled, does not turn up in the list later.
        _host.Wait(2);

        Assert.Equal(["b", "c", "a"], Paint.GetAllInfos().Select(info => info.Name));
        Assert.Empty(Infos.Instance!.GetInfosOfType(typeof(Varnish)));
        Assert.Empty(ExampleInfo1.GetAllInfos());
        Assert.Equal($"{typeof(Infos)} (Singleton)", Infos.Instance.Name);
    }

    [Fact]
    public void A_ready_system_is_handed_the_listed_infos_type_by_type_and_then_hears_of_every_change()
    {
        Place<ExampleInfo2>("second");
        var paint = Place<Paint>("paint");
        var system = Place<Watcher>("system");
        Place<Varnish>("varnish");
        paint.Enabled = false;

        system.Enabled = false;
        Place<Paint>("meanwhile");
        system.Enabled = true;

        // "second" was placed before "paint" but comes after it, because the handover follows the
        // order of the system's type arguments. Disabling the system journals no removals.
        // Enabling it hands over the whole current list again, so "+varnish" and "+second" appear
        // twice and "meanwhile" is heard of only then.
        Assert.Equal(["+paint", "+second", "+varnish", "-paint", "+varnish", "+meanwhile", "+second"], system.Journal);
    }

    [Fact]
    public void Infos_wait_for_a_slow_system_and_one_that_leaves_meanwhile_is_never_heard_of()
    {
        var early = Place<Paint>("early");
        // The system becomes ready after one second, between the checks at 0.9 and 1.1. By then
        // "early" has gone, so neither its arrival nor its removal is reported.
        var system = Scene.Create("system").Add(new Watcher { EnableSeconds = 1 });
        Place<Paint>("late");
        early.Enabled = false;

        _host.Wait(0.9);
        Assert.Empty(system.Journal);
        _host.Wait(0.2);

        Assert.Equal(["+late"], system.Journal);
    }

    [Fact]
    public void A_hook_may_add_and_remove_infos_while_they_are_being_handed_over()
    {
        Place<Paint>("first");
        var victim = Place<Paint>("victim");
        var system = new Watcher();
        system.OnPaint = () =>
        {
            // Clearing the hook first makes it run for one paint only.
            system.OnPaint = null;
            // The victim is still waiting for its turn, so its removal is journalled without any
            // "+victim". "made" joins a type whose turn has not come yet and must still be
            // reported just once.
            victim.Enabled = false;
            Place<ExampleInfo2>("made");
        };

        Scene.Create("system").Add(system);

        Assert.Equal(["+first", "-victim", "+made"], system.Journal);
    }

    [Fact]
    public void Only_the_marked_update_hooks_run_and_they_outlast_a_disabling_but_not_a_destruction()
    {
        var system = Place<Watcher>("system");
        _host.Step(2);
        system.Enabled = false;
        _host.Step(3);
        system.SceneObject.DestroyNow();
        _host.Step(4);

        // Two frames while enabled and three while disabled make 5. The four after the destruction
        // add nothing.
        Assert.Equal(5, system.LateFrames);
    }

    [Fact]
    public void The_sample_systems_get_the_live_lists_of_all_their_types_once_they_are_ready()
    {
        Scene.Create("systems").With(new ExampleSystem(), new ExampleSystem2());
        Scene.Create("infos").With(new ExampleInfo1(), new ExampleInfo2(), new ExampleInfo2(), new ExampleInfo5());

        _host.Wait(2.9);
        // The closing bracket in the prefix keeps the lines of ExampleSystem2 out of this check,
        // as that system is ready earlier.
        Assert.DoesNotContain(_host.LogLines, line => line.StartsWith("[ExampleSystem]"));
        _host.Wait(0.2);

        // The updates repeat every frame, so duplicates are dropped and the rest is sorted.
        // Ordinal order puts "2" before "]", hence ExampleSystem2 comes first. Its first count
        // goes from 0 to 1 without a new handover: the lists it was given are live.
        Assert.Equal(
            [
                "[ExampleSystem2]: fifth kind: infos", "[ExampleSystem2]: update 0 2 0 0 1", "[ExampleSystem2]: update 1 2 0 0 1",
                "[ExampleSystem]: first kind: infos", "[ExampleSystem]: fixed update 1 2", "[ExampleSystem]: second kind: infos",
                "[ExampleSystem]: update 1 2",
            ],
            _host.LogLines.Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_forbidden_step_is_reported_at_construction()
    {
        // The objects are never added to a scene, so the lines must come from the constructors.
        // Restless also overrides LateFrameStep, which is not reported.
        _ = new Behaviour[] { new Restless(), new RestlessSystem() };

        Assert.Equal(
            [
                $"[BaseInfo]: Prohibited method declared! BaseInfo = {typeof(Restless)}; methodName = FrameStep",
                $"[BaseSystem]: Prohibited method declared! BaseSystem = {typeof(RestlessSystem)}; methodName = PhysicsStep",
            ],
            _host.LogLines);
    }

    private static T Place<T>(string name) where T : Behaviour, new() => Scene.Create(name).Add<T>();

    private class Paint : BaseInfo<Paint>;

    private sealed class Varnish : Paint;

    private sealed class Restless : BaseInfo<Restless>
    {
        protected override void FrameStep() => base.FrameStep();

        protected override void LateFrameStep() => base.LateFrameStep();
    }

    private sealed class RestlessSystem : BaseSystem
    {
        protected override void PhysicsStep() => base.PhysicsStep();
    }

    /// <summary>
    /// Records what a system is told. It carries only the late update marker, so its OnUpdate must
    /// never be called and fails the test if it is. A positive EnableSeconds delays its readiness.
    /// </summary>
    private sealed class Watcher : BaseSystem<Paint, ExampleInfo2>, ISystemWithLateUpdate
    {
        public float EnableSeconds { get; init; }
        public Action? OnPaint { get; set; }
        public List<string> Journal { get; } = [];
        public int LateFrames { get; private set; }

        protected override Task OnSystemEnable() => EnableSeconds > 0 ? Tasks.Delay(EnableSeconds) : Task.CompletedTask;

        protected override void OnInfoRegistered(Paint info)
        {
            Journal.Add($"+{info.Name}");
            OnPaint?.Invoke();
        }

        protected override void OnInfoRegistered(ExampleInfo2 info) => Journal.Add($"+{info.Name}");

        protected override void OnInfoRemoved(Paint info) => Journal.Add($"-{info.Name}");

        protected override void OnUpdate(float dt, LinkedList<Paint> infos0, LinkedList<ExampleInfo2> infos1) =>
            Assert.Fail("unmarked");

        protected override void OnLateUpdate() => LateFrames++;
    }
}
