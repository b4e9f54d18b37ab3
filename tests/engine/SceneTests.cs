/*
 * Checks the lifecycle of scene objects: creation, enabling, frames, destruction, scene loads,
 * parenting and pooling. Most tests hang Probe behaviours on objects through Probed, step a
 * headless host and compare the shared journal with the expected order. Objects can be built
 * detached from any scene; adding them to the scene is what sets their lifecycle going.
 */
using Engine.Pooling;
using Engine.UI;

namespace Tests;

public sealed class SceneTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_tree_runs_no_step_until_it_is_whole_and_then_runs_them_in_order()
    {
        using var host = new HeadlessHost();
        var draft = Probed("a").Holding(Probed("b"), Probed("hidden").Inactive());
        Assert.Empty(_journal);

        // Destroy only marks the object; it still exists and lives through one full frame before
        // the closing steps run.
        Scene.Add(draft).Destroy();
        Assert.True(draft.Exists());
        // A frame exactly one physics step long, so "physics" appears once for each probe.
        host.StepBy(Time.PhysicsStep);

        // Each phase finishes for the whole tree, parent before child, before the next begins. The
        // inactive child never appears.
        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a physics, b physics, a frame, b frame, a late, b late, "
            + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", _journal));
        Assert.False(draft.Get<Probe>().Exists());
    }

    [Fact]
    public void A_behaviour_that_is_switched_off_and_on_is_neither_created_nor_started_again()
    {
        using var host = new HeadlessHost();
        var probe = Scene.Add(Probed("a")).Require<Probe>();
        host.Step();
        _journal.Clear();

        probe.Enabled = false;
        host.Step();
        probe.SceneObject.SetActive(false);
        // Enabling the probe while its object is inactive does nothing yet; only the next line
        // makes both conditions true, hence a single "enable".
        probe.Enabled = true;
        probe.SceneObject.SetActive(true);
        // A frame of zero length runs no physics step but still runs the frame and late steps.
        host.StepBy(0);

        Assert.Equal(["a disable", "a enable", "a frame", "a late"], _journal);
    }

    [Fact]
    public void A_failing_step_is_reported_with_the_logger_off_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        Logger.Enabled = false;
        // Added before "good", so the failure comes first and the later entry proves that the
        // frame carried on.
        Scene.Create("bad").Add(new Probe([]) { OnFrame = () => throw new InvalidOperationException("boom") });
        Scene.Add(Probed("good"));

        Assert.Throws<AggregateException>(() => host.Step());

        Assert.Contains("good frame", _journal);
        Assert.Equal(["InvalidOperationException: boom"], host.LogLines);
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_whether_or_not_it_is_a_behaviour()
    {
        using var host = new HeadlessHost();
        var owner = Scene.Add(new SceneObject("owner").With(new CanvasGroup(), new Probe([])));

        owner.Require<CanvasGroup>().Destroy();
        owner.Require<Probe>().Destroy();
        host.Step();

        Assert.Equal([owner.Transform], owner.Components);
    }

    [Fact]
    public void A_scene_load_takes_a_frame_and_spares_only_what_is_kept()
    {
        var app = new AppDefinition { FirstScene = "one" };
        app.Scenes["one"] = () => [new("kept") { Tag = "kept" }, new("old") { Tag = "old" }];
        app.Scenes["two"] = () => [new("new") { Tag = "new" }];
        using var host = new HeadlessHost(app);
        Scene.FindWithTag("kept")!.KeepAcrossScenes();

        var load = Scene.LoadAsync("two");
        // The load must not finish inside the call, so the running frame keeps its scene.
        Assert.False(load.IsCompleted);
        host.Step();

        Assert.True(load.IsCompletedSuccessfully);
        Assert.Equal(["kept", "new"], Scene.FindAll<Transform>().Select(found => found.Name));
    }

    [Fact]
    public void Quitting_gives_notice_before_anything_is_destroyed()
    {
        using (new HeadlessHost())
        {
            Scene.Add(Probed("a"));
            // Creation and enabling already ran inside Scene.Add, so clearing here leaves only
            // what quitting causes.
            _journal.Clear();
        }

        Assert.Equal(["a quit", "a disable", "a destroy"], _journal);
    }

    [Fact]
    public void World_poses_follow_their_parents_and_can_be_kept_across_a_change_of_parent()
    {
        // No host is needed, as poses are worked out on detached objects too.
        var child = new SceneObject("child").At(0, 0, 1).Transform;
        var parent = new SceneObject("parent").At(10, 0, 0).Scaled(2).Holding(child.SceneObject);
        // The parent's scale doubles the child's local z of 1: 10 + 0 in x, 2 in z.
        AssertNear(new(10, 0, 2), child.Position);

        parent.Turned(y: 90);
        // A quarter turn about y carries forward to the right, so the 2 now adds to x.
        AssertNear(new(12, 0, 0), child.Position);

        child.SetParent(new SceneObject("other").At(0, 5, 0).Turned(30, 20, 10).Transform, keepWorldPose: true);
        AssertNear(new(12, 0, 0), child.Position);
        AssertNear(Vectors.Right, child.Forward);
        // Taking in a child must leave the new parent's own rotation alone.
        AssertNear(new(30, 20, 10), child.Parent!.Rotation.ToEuler());
    }

    [Fact]
    public void A_pool_reuses_what_comes_back_and_forgets_what_was_destroyed_with_its_parent()
    {
        using var host = new HeadlessHost();
        var spark = new Template("Spark", () => Probed("spark"));
        var pool = Scene.Create("pool").Add(new SpawnPool("Effects").Stock(spark));
        var level = Scene.Create("level");
        // Stocking builds an instance at once and puts it to sleep. The probe was made as "spark"
        // but notes "Spark", so the template's name is applied before creation.
        Assert.Equal(["Spark create", "Spark enable", "Spark disable"], _journal);

        var first = SpawnPool.Find("Effects")!.Spawn("Spark")!;
        pool.Despawn(first);
        // A second return of the same object must not store it twice, or the two spawns below
        // would hand out one object to two owners.
        pool.Despawn(first);
        Assert.Same(first, pool.Spawn(spark, Vector3.One, Quaternion.Identity, level.Transform));
        Assert.NotSame(first, pool.Spawn(spark));

        pool.Despawn(first);
        // The returned object was spawned under this level and dies with it; the pool must then
        // deliver a live one.
        level.DestroyNow();
        Assert.True(pool.Spawn(spark).SceneObject.ActiveInHierarchy);
        Assert.Null(pool.Spawn("Unknown"));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.Equal(0, Vector3.Distance(expected, actual), 0.001f);

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(_journal));
}
