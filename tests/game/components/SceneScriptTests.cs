/*
 * Runs small scene scripts, one per test, in a headless host and compares the resulting transform
 * or velocity with values worked out by hand. A test builds its objects, lets the host advance by
 * frames or seconds, and then reads the result. The host is a field, so it exists before a test
 * body adds anything to the scene.
 */
using Engine.Cameras;
using Engine.Physics;
using Engine.Rendering;
using Vantor.Ashgrove.UI;
using Vantor.Larkspur._Scripts._Utils;
using Vantor.Larkspur.Components;

namespace Tests;

public sealed class SceneScriptTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share a host
    /// or its scene.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_billboard_faces_as_the_camera_does_even_in_a_frame_in_which_its_owner_is_turned()
    {
        var camera = Scene.Add(new SceneObject("camera") { Tag = Camera.MainTag }.Turned(50, 20).With(new Camera())).Transform;
        var owner = Scene.Create("owner");
        var sign = owner.AddChild(new SceneObject("sign").With(new LookAtCamera())).Transform;
        // The owner turns while a frame is running, and the sign, as its child, turns along. The
        // wait below ends in the first frame that shows the turn, so a sign corrected one frame
        // late would fail.
        Timers.After(0, () => owner.Turned(y: 90));

        _host.WaitUntil(() => owner.Transform.Forward.X > 0.9f);

        Assert.Equal(0, Rotations.AngleBetween(camera.Rotation, sign.Rotation), 0.01f);
    }

    [Fact]
    public void An_orbiter_circles_its_target_facing_it()
    {
        var target = Scene.Create("target").At(5, 0, 5).Transform;
        // The start is 3 units from the target along z. At 90 degrees a second, one second is a
        // quarter circle, which ends at (2, 0, 5) with the target in the direction of +X.
        var orbiter = Scene.Create("orbiter").At(5, 0, 2).Add(new OrbitRotator { player = target, speed = 90 }).Transform;

        _host.Wait(1);

        Assert.Equal(0, Vector3.Distance(new(2, 0, 5), orbiter.Position), 0.01f);
        Assert.Equal(1, orbiter.Forward.X, 0.001f);
    }

    [Fact]
    public void Water_bobs_over_its_parents_origin()
    {
        var water = Scene.Add(new SceneObject("water").At(3, 0, 3).With(new WaterSimulator { ampl = 1, k = 2 })).Transform;

        _host.StepBy(0.1);

        // The water starts at (3, 0, 3), so the expected x and z of 0 show that the script sets
        // the whole local position and not just the height.
        Assert.Equal(0, Vector3.Distance(new(0, 2 - MathF.Sin(0.5f), 0), water.LocalPosition), 0.001f);
    }

    [Fact]
    public void The_finger_traces_a_figure_of_eight()
    {
        var finger = Scene.Create("finger").Transform;
        Scene.Create("hint").Add(new UIElementTutorial { FingerTransform = finger });

        foreach (var (x, y) in ((float, float)[])[(103.3f, 73.1f), (0, 0), (-103.3f, -73.1f), (-219.2f, 0), (-103.3f, 73.1f), (0, 0)])
        {
            // Ten steps of π/80 make π/8 seconds per point. The path meets (0, 0) at the second
            // and the sixth point, coming from different sides, as a figure of eight does at its
            // crossing.
            for (var frame = 0; frame < 10; frame++)
                _host.StepBy(Math.PI / 80);
            Assert.Equal(0, Vector3.Distance(new(x, y, 0), finger.LocalPosition), 0.2f);
        }
    }

    [Theory]
    [InlineData(U.Tags.player, 0.2f)]
    [InlineData(U.Tags.enemy, 0)]
    public void Only_the_runner_sends_a_prop_flying(string tag, float speed)
    {
        // Within touch, but not so near that the solver pushes.
        var prop = new Rigidbody { Drag = 0 };
        // Radii of 0.5 and centres 1.02 apart leave a gap of 0.02. With no drag, the speed given
        // to the prop is still whole when it is read.
        Scene.Add(new SceneObject("prop").At(1.02f, 0, 0).With(prop, new SphereCollider(0.5f), new PropsAddForceOnCollision()));
        Scene.Add(new SceneObject("other") { Tag = tag }.With(new Rigidbody { IsKinematic = true }, new SphereCollider(0.5f)));

        _host.Wait(0.2);

        Assert.Equal(speed, prop.Velocity.X, 0.005f);
    }

    [Fact]
    public void A_locked_camera_follows_its_target_everywhere_but_up()
    {
        var view = Scene.Add(new SceneObject("view").With(new Camera(), new CameraRig())).Transform;
        var target = Scene.Create("target").At(3, 7, 4).Transform;
        Scene.Add(new SceneObject("follower").With(new VirtualCamera { Body = new() { Target = target } }, new LockCameraY()));

        _host.Step();

        // x and z are taken from the target, but the height is 10 and not the target's 7.
        Assert.Equal(new(3, 10, 4), view.Position);
    }
}
