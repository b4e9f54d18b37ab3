/*
 * Checks how systems take up and let go of entities and components, and how systems are awaited,
 * switched and registered. Each test gets its own instance of the class, and with it a headless
 * host whose clock it moves with Step, Wait and WaitUntil. AddThing puts the two shared components
 * on one object; Execute then fires the command of the one and reads the number of the other,
 * which tells which system is subscribed. Elsewhere the host's log and the systems' own lists show
 * what happened.
 */
using R3;
using Skein.Core;
using Skein.Examples;

namespace Tests;

public sealed class EntitySystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// AddThing uses these very instances, so a test calls it no more than once.
    /// </summary>
    private readonly CExampleComponent1 _command = new();
    private readonly CExampleComponent2 _counter = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_entity_reports_its_components_once_late_in_a_frame()
    {
        // Listens before the entity exists, so that its first report is counted too.
        using var reports = EntitiesContainer.Instance!.EntityRegistrationUpdated.ToLiveList();
        var thing = AddThing();
        Assert.Empty(CExampleComponent1.GetAllEntities());
        _host.Step();
        var entity = thing.Require<Entity>();
        Assert.Equal([entity], CExampleComponent1.GetAllEntities());

        entity.DisableComponent<CExampleComponent1>();
        entity.DisableComponent<CExampleComponent3>();
        _counter.Disable();
        _counter.Enable();
        _host.Step(5);

        // One report for the first registration and one for the four calls made between two
        // frames; the counter's off and on cancel out, and the further steps add nothing.
        Assert.Equal(2, reports.Count);
        Assert.Equal([typeof(CExampleComponent2)], entity.EnabledComponents);
    }

    [Fact]
    public void An_entity_moves_between_systems_as_its_components_change_and_takes_no_old_subscription_along()
    {
        Scene.Create("Systems").With(new ESExampleOnEntitySystem1(), new ESExampleOnEntitySystem2());
        AddThing();
        // The second system needs two seconds to get ready: at 1.9 nothing answers the command, at
        // 2.1 it counts down to -1.
        _host.Wait(1.9);
        Assert.Equal(0, Execute());
        _host.Wait(0.2);
        Assert.Equal(-1, Execute());

        _host.Log.Clear();
        _command.Entity!.AddEComponent<CExampleComponent3>();
        _host.Step();
        Assert.Equal(
            ["[ESExampleOnEntitySystem1]: Thing was registered", "[ESExampleOnEntitySystem2]: Thing was unregistered"],
            _host.LogLines);
        // The first system counts up, from -1 to 0 and 1. Had the second kept its subscription,
        // the two would cancel out and leave -1 both times.
        Assert.Equal([0, 1], [Execute(), Execute()]);

        _counter.Disable();
        _host.Step();
        // Without its counter the entity fits neither system, so the command leaves the number at
        // 1.
        Assert.Equal(1, Execute());
    }

    [Fact]
    public void A_component_s_subscriptions_end_with_it_and_a_destroyed_entity_is_dropped()
    {
        var system = Scene.Create("System").Add<CSExampleOnComponentSystem>();
        var (lasting, brief) = (AddThing(), Scene.Create("Brief").Add<CExampleComponent1>());
        _host.Wait(4);
        Assert.Equal(2, system.AffectedComponents.Count);

        // Brief goes at four seconds, before its message is due at five, so the log holds Thing's
        // alone although ten more seconds pass.
        brief.Disable();
        _host.Wait(10);
        lasting.DestroyNow();

        Assert.Equal(["[CSExampleOnComponentSystem]: Thing was registered 5 second ago"], _host.LogLines);
        // No frame has run since DestroyNow, so the system must drop the entity at once.
        Assert.Empty(system.AffectedComponents);
        Assert.Empty(system.AffectedEntities);
    }

    [Theory]
    [InlineData(typeof(CSRotatingThing))]
    [InlineData(typeof(ESRotatingThing))]
    public void A_disabled_system_lets_go_of_its_entities_and_takes_them_anew_when_enabled(Type kind)
    {
        var system = Scene.Create("System").Add((BaseSystem)Activator.CreateInstance(kind)!);
        var thing = Scene.Add(new SceneObject("Thing").At(10, 20, 0)
            .With(new CRotatingThing { Radius = 2, RotationSpeed = MathF.PI }));
        _host.Step();

        _host.Wait(0.5);
        system.Enabled = false;
        _host.Wait(0.5);
        // At half a turn a second, half a second is a quarter turn about (10, 20) with radius 2,
        // to (10, 22); the half second spent disabled adds nothing.
        AssertAt(10, 22);

        system.Enabled = true;
        _host.Wait(1);
        // The angle counts from zero again: one second is half a turn about the same centre, to
        // (8, 20). Going on from the quarter turn would end at (10, 18).
        AssertAt(8, 20);

        void AssertAt(float x, float y) => Assert.Equal(0, Vector3.Distance(new(x, y, 0), thing.Transform.Position), 0.01);
    }

    [Fact]
    public void What_a_hook_destroys_during_the_first_hand_over_is_not_held()
    {
        var things = Array.ConvertAll(["Eater", "Eaten", "Bystander"], name => Scene.Create(name).Add<CExampleComponent1>());
        // Registers all three before the system exists, so that adding it hands them over in one
        // go.
        _host.Step();
        var handed = new List<string>();

        var system = Scene.Create("System").Add(new Hooked(component =>
        {
            handed.Add(component.Name);
            if (component != things[0])
                return;

            // First one that is still to be handed over, then the one whose hook is running: the
            // former must be skipped, the latter not kept.
            things[1].SceneObject.DestroyNow();
            things[0].SceneObject.DestroyNow();
        }));

        Assert.Equal(["Eater", "Bystander"], handed);
        Assert.Equal([things[2]], system.AffectedComponents);
        Assert.Equal([things[2].Entity], system.AffectedEntities);
    }

    [Fact]
    public void A_system_that_its_own_hook_switches_off_takes_nothing_more()
    {
        var system = Scene.Create("System").Add(new Hooked(_ => Systems.DisableAllRegisteredSystems()));
        system.Enabled = false;
        AddThing();
        Scene.Create("Second").Add<CExampleComponent1>();
        _host.Step();

        // Enabling hands over a waiting component, whose hook switches the system off again.
        // Neither that component nor the others may stay in its lists.
        system.Enabled = true;
        Scene.Create("Late").Add<CExampleComponent1>();
        _host.Step();

        Assert.Empty(system.AffectedComponents);
        Assert.Empty(system.AffectedEntities);
    }

    [Fact]
    public void Systems_are_awaited_and_switched_by_their_exact_tags()
    {
        // Asked for before the systems are there, and still has to wait for those added next.
        var all = Systems.AllSystemsInitialization();
        var (quick, slow) = (new ESExampleOnEntitySystem1(), new ESExampleOnEntitySystem2());
        Scene.Create("Systems").With(slow, quick);
        var tagged = Systems.SystemsWithTagInitialization("Tag2");
        Assert.True(Systems.SystemInitialization<ESExampleOnEntitySystem1>().IsCompleted);

        // Stops as soon as either is done, so the next line also proves that both finish in the
        // same frame, after the slow system's two seconds.
        Assert.Equal(2, _host.WaitUntil(() => all.IsCompleted || tagged.IsCompleted), 0.02);
        Assert.True(all.IsCompletedSuccessfully && tagged.IsCompletedSuccessfully);

        Systems.DisableSystemsWithTag("Tag1");
        // Must not bring the slow system back, which went off by "Tag1": the case of the letters
        // counts.
        Systems.EnableSystemsWithTag("tag1");
        Assert.Equal((true, false), (quick.Enabled, slow.Enabled));
    }

    [Fact]
    public void A_system_disabled_during_its_enable_hook_takes_nothing_and_keeps_its_waiters_waiting()
    {
        var slow = Scene.Create("System").Add<ESExampleOnEntitySystem2>();
        AddThing();
        var all = Systems.AllSystemsInitialization();
        // Half of the slow system's two seconds, so its enable hook is cut off midway.
        _host.Wait(1);

        Systems.DisableAllRegisteredSystems();
        _host.Wait(5);
        Assert.Empty(slow.AffectedEntities);
        Assert.False(all.IsCompleted);

        Systems.EnableAllRegisteredSystems();
        // Long enough for the hook to run from its start. The task taken before the interruption
        // is the one that has to complete.
        _host.Wait(2);
        Assert.Single(slow.AffectedEntities);
        Assert.True(all.IsCompletedSuccessfully);
    }

    [Fact]
    public void What_is_missing_doubled_or_forbidden_is_reported()
    {
        Scene.Create("Twins").With(new ESExampleOnEntitySystem2(), new ESRotatingThing(), new ESRotatingThing(), new Restless());
        // Waiting for a system that was not added ends with a logged error instead of hanging.
        var absent = Systems.SystemInitialization<CSRotatingThing>();
        _host.Wait(2);

        var missing = "<b>[ESExampleOnEntitySystem2]:</b> Missing required system! "
            + $"EntitySystem = {typeof(ESExampleOnEntitySystem2)}; requiredSystem = {typeof(ESExampleOnEntitySystem1)}";
        Assert.True(absent.IsCompletedSuccessfully);
        // Compared in the order of logging; the missing system is reported twice, before and after
        // the complaint about the absent one.
        Assert.Equal(
            [
                "[EntityComponent]: Prohibited method declared! "
                    + $"EntityComponent = {typeof(Restless)}; methodName = LateFrameStep",
                $"[SystemsContainer]: Couldn't add system to catalog {typeof(ESRotatingThing)} -> Twins! "
                    + "Another instance of this system is already added.",
                missing,
                $"System {typeof(CSRotatingThing)} is not cataloged.",
                missing,
            ],
            _host.Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text));
    }

    [Fact]
    public void Only_marked_systems_register_themselves_and_only_once()
    {
        Type[] classes = [typeof(Automatic), typeof(ESRotatingThing), typeof(string)];

        BaseSystem.RegisterAutomatically(classes);
        BaseSystem.RegisterAutomatically(classes);

        Assert.IsType<Automatic>(Assert.Single(Scene.FindAll<BaseSystem>()));
        // The line comes from the second call, which finds the marked class present; the unmarked
        // system and the string are passed over silently.
        Assert.Equal([$"System {typeof(Automatic)} is already registered."], _host.LogLines);
    }

    private SceneObject AddThing() => Scene.Add(new SceneObject("Thing").With(_command, _counter));

    /// <summary>
    /// The number is kept between calls, so results build on one another; it stays as it was when
    /// no system is subscribed.
    /// </summary>
    private int Execute()
    {
        _command.ExampleRC.Execute(Unit.Default);
        return _counter.ExampleIntProperty;
    }

    [RegisterAutomatically]
    private sealed class Automatic : BaseSystem;

    /// <summary>
    /// Runs a test's own code inside the registration hook, so that it can destroy objects or
    /// disable systems in the middle of a hand-over.
    /// </summary>
    private sealed class Hooked(Action<CExampleComponent1> hook) : OnComponentSystem<CExampleComponent1>
    {
        protected override void OnComponentRegistered(CExampleComponent1 component) => hook(component);
    }

    private sealed class Restless : EntityComponent<Restless>
    {
        /// <summary>
        /// Only calls the base method: the declaration itself is what gets reported.
        /// </summary>
        protected override void LateFrameStep() => base.LateFrameStep();
    }
}
