/*
 * Exercises bodies, colliders, triggers, layers and ray casts in a simulated level. The
 * constructor lays a floor whose top is at y 0; Solid and Character add to the same level object,
 * so destroying it removes them all. Run steers a body for some seconds by subscribing to the
 * physics step while the host advances, after which the tests compare positions or recorded
 * contacts with hand-worked numbers.
 */
using Engine.Physics;
using R3;

namespace Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _level = Scene.Create("level");

    public PhysicsTests() => Solid(new(100, 1, 100), new(0, -0.5f, 0));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_run_into_a_wall_stops_and_slides_along_it(bool kinematic)
    {
        Solid(new(60, 3, 0.3f), new(0, 1.5f, 3));
        var runner = Character(Vector3.Zero, kinematic);

        Run(runner, new(4, 0, 7), seconds: 2);

        // The wall's near face is at 3 - 0.15 = 2.85, and the capsule's radius of 0.45 stops its
        // centre at 2.4. Sideways it keeps its full 4 m/s, so x reaches 8.
        Assert.Equal(2.4f, runner.Position.Z, 0.06f);
        Assert.Equal(8, runner.Position.X, 0.3f);
        Assert.Equal(1, runner.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Two_characters_that_meet_are_reported_whichever_is_kinematic(bool runnerKinematic, bool otherKinematic)
    {
        var (runner, other) = (Character(Vector3.Zero, runnerKinematic), Character(new(0, 0, 3), otherKinematic));
        var met = new List<Collider>();
        runner.Require<Collider>().Contacts.CollisionEntered.Subscribe(met.Add);

        // The centres start 3 apart and touch at 0.9, so at 7 m/s they meet after 0.3 s, within
        // the run.
        Run(runner, new(0, 0, 7), seconds: 0.4);

        Assert.Single(met, other.Require<Collider>());
    }

    [Fact]
    public void A_trigger_stops_nothing_and_reports_one_enter_and_one_exit_to_both_sides()
    {
        var zone = Solid(new(4, 3, 1), new(0, 1.5f, 3));
        zone.IsTrigger = true;
        var runner = Character(Vector3.Zero, kinematic: false);
        var events = new List<string>();
        // Both sides write into one list. The zone hears of "character" and the runner of "solid",
        // so the names tell who was told.
        foreach (var contacts in (Contacts[])[zone.Contacts, runner.Require<Collider>().Contacts])
        {
            contacts.TriggerEntered.Subscribe(other => events.Add($"enter {other.Name}"));
            contacts.TriggerExited.Subscribe(other => events.Add($"exit {other.Name}"));
        }

        Run(runner, new(0, 0, 7), seconds: 1);

        Assert.Equal(["enter character", "enter solid", "exit character", "exit solid"], events);
        Assert.Equal(7, runner.Position.Z, 0.2f);
    }

    /// <summary>
    /// No step is run before the casts, so colliders must be found by rays as soon as they are
    /// added.
    /// </summary>
    [Fact]
    public void A_ray_from_inside_a_character_passes_triggers_and_masked_layers_and_reaches_what_stands_before_it()
    {
        var looker = Character(Vector3.Zero, kinematic: true);
        Solid(new(4, 3, 1), new(0, 1.5f, 2)).IsTrigger = true;
        Solid(new(4, 3, 1), new(0, 1.5f, 4)).SceneObject.Layer = 5;
        var wall = Solid(new(4, 3, 1), new(0, 1.5f, 6));
        // Clears bit 5 only, which hides the solid on layer 5 and leaves the other layers visible.
        PhysicsWorld.Current.RayMask = ~(1 << 5);

        // The direction has length 3 on purpose: the distance must still come out in metres, 5.5
        // to the wall's near face, and not in multiples of the direction.
        var hit = PhysicsWorld.Current.CastRay(looker.Position, Vectors.Forward * 3, 20);

        Assert.Same(wall, hit?.Collider);
        Assert.Equal(5.5f, hit!.Value.Distance, 0.01f);
        Assert.Null(PhysicsWorld.Current.CastRay(looker.Position, Vectors.Forward, 5));
    }

    [Fact]
    public void Separated_layers_pass_through_each_other()
    {
        Solid(new(4, 3, 1), new(0, 1.5f, 3)).SceneObject.Layer = 5;
        var runner = Character(Vector3.Zero, kinematic: false);
        runner.SceneObject.Layer = 6;
        // Called when both colliders already exist, so the rule must reach bodies that are in the
        // world and not just later ones.
        PhysicsWorld.Current.SeparateLayers(5, 6);

        Run(runner, new(0, 0, 7), seconds: 1);

        Assert.Equal(7, runner.Position.Z, 0.2f);
    }

    [Fact]
    public void A_body_that_has_come_to_rest_answers_an_impulse_and_a_torque()
    {
        var crate = new Rigidbody { Mass = 2 };
        _level.AddChild(new SceneObject("crate").At(0, 0.5f, 0).With(crate, new BoxCollider(Vector3.One)));
        // Long enough for the crate to settle; an impulse must then wake it.
        _host.Wait(3);

        crate.AddImpulse(Vectors.Up * 10);
        crate.AddTorqueImpulse(Vectors.Up * 0.5f);
        _host.Wait(0.5);

        // An impulse of 10 on mass 2 gives 5 m/s, so after 0.5 s the centre is near 0.5 + 2.5 -
        // 1.2 = 1.8 under earth gravity.
        Assert.Equal(1.7f, crate.Position.Y, 0.15f);
        // A unit cube of mass 2 has inertia 2/6, so a torque impulse of 0.5 gives 1.5 rad/s, about
        // 43 degrees in half a second.
        Assert.InRange(crate.Rotation.ToEuler().Y, 30, 50);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_moving_body_is_drawn_in_even_steps(int rate)
    {
        var runner = Character(Vector3.Zero, kinematic: false);
        Streams.EveryPhysicsStep.Subscribe(_ => runner.MoveTo(runner.Position + Vectors.Forward * 7 * Time.PhysicsStep));
        _host.Wait(0.5);

        for (var frame = 0; frame < 50; frame++)
        {
            var before = runner.Transform.Position.Z;
            _host.StepBy(1.0 / rate);
            // Physics runs at its own fixed step, so a transform that merely copied the body would
            // stand still in some frames and jump in others. Each drawn frame must advance by 7 /
            // rate.
            Assert.Equal(7f / rate, runner.Transform.Position.Z - before, 0.002f);
        }
    }

    [Fact]
    public void A_character_controller_is_walked_along_a_wall_not_through_it()
    {
        Solid(new(60, 3, 0.3f), new(0, 1.5f, 3));
        var walker = new CharacterController(0.45f, 2);
        _level.AddChild(new SceneObject("walker").At(Vectors.Up).With(new Rigidbody { IsKinematic = true }, walker));

        for (var frame = 0; frame < 50; frame++)
        {
            walker.Move(new(0.1f, 0, 0.1f));
            _host.Step();
        }

        // Fifty moves of 0.1 bring x to 5, while z is held at the wall's face less the radius,
        // 2.85 - 0.45.
        Assert.Equal(0, Vector3.Distance(new(5, 1, 2.4f), walker.Transform.Position), 0.02f);
    }

    [Fact]
    public void A_destroyed_level_leaves_no_body_behind()
    {
        Character(Vector3.Zero, kinematic: false).Require<Collider>().Enabled = false;
        Character(Vector3.Zero, kinematic: true);
        _host.Step(3);
        // The floor, which has no Rigidbody, and the character with its collider disabled both
        // count as bodies.
        Assert.Equal(3, PhysicsWorld.Current.BodyCount);

        _level.Destroy();
        _host.Step(3);

        Assert.Equal(0, PhysicsWorld.Current.BodyCount);
    }

    private Collider Solid(Vector3 size, Vector3 at) =>
        _level.AddChild(new SceneObject("solid").At(at).With(new BoxCollider(size))).Require<Collider>();

    private Rigidbody Character(Vector3 at, bool kinematic)
    {
        var body = new Rigidbody { IsKinematic = kinematic, StaysUpright = true, Friction = 0, Drag = 0 };
        // The capsule is 2 high and centred on its object, so it is raised by 1 to put its feet at
        // the given point.
        _level.AddChild(new SceneObject("character").At(at + Vectors.Up).With(new CapsuleCollider(0.45f, 2), body));
        return body;
    }

    private void Run(Rigidbody body, Vector3 velocity, double seconds)
    {
        // The target is worked out from the current position at each step, so a blocked body does
        // not build up a lead to catch up on. Disposal ends the steering with the run.
        using var steering = Streams.EveryPhysicsStep.Subscribe(_ => body.MoveTo(body.Position + velocity * Time.PhysicsStep));
        _host.Wait(seconds);
    }
}
