/*
 * Drives a camera rig through a headless host and checks the pose and field of view that reach the
 * real camera. The constructor puts one camera with its rig into the scene, and each test adds
 * virtual cameras through Place, steps the host and reads Eye. Order matters, because the view
 * enabled last is the one shown.
 */
using Engine.Cameras;
using Engine.Rendering;

namespace Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Camera _camera = new();
    /// <summary>
    /// Initialisers run in textual order, so the host is up before the target enters the scene.
    /// </summary>
    private readonly Transform _target = Scene.Create("Target").Transform;

    public CameraRigTests() => Scene.Add(new SceneObject("Camera").With(_camera, new CameraRig()));

    private Vector3 Eye => _camera.Transform.Position;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_rig_glides_to_the_camera_enabled_last_and_cuts_from_one_that_is_gone()
    {
        var first = Place(new() { FieldOfView = 40 }, x: 0);
        _host.Step();

        var second = Place(new() { FieldOfView = 60, BlendSeconds = 2 }, x: 10);
        _host.Wait(1);
        // One second of a two-second blend is halfway: x from 0 to 10 gives 5, field of view from
        // 40 to 60 gives 50.
        Assert.Equal(5, Eye.X, 0.01f);
        Assert.Equal(50, _camera.FieldOfView, 0.01f);

        // A switch in mid-glide goes on from what is shown.
        second.SetActive(false);
        _host.Step();
        Assert.Equal(5, Eye.X, 0.01f);

        first.DestroyNow();
        Place(new(), x: -20);
        _host.Step();
        Assert.Equal(-20, Eye.X);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_follower_trails_only_along_its_damped_axes_and_alike_at_any_frame_rate(int rate)
    {
        Place(new() { Body = new() { Target = _target, FollowOffset = new(0, 5, -5), Damping = new(1, 0, 0) } });
        _host.Step();

        _target.Position = new(10, 0, 10);
        for (var frame = 0; frame < rate; frame++)
            _host.StepBy(1.0 / rate);

        // With damping 1, a gap of 10 shrinks to 10/e in one second, so x is about 6.32; undamped
        // z arrives at 10 - 5 = 5.
        Assert.Equal(10 - 10 / MathF.E, Eye.X, 0.01f);
        Assert.Equal((5, 5), (Eye.Y, Eye.Z));
    }

    [Fact]
    public void A_follower_that_is_shown_again_starts_at_its_target_and_not_where_it_was_last_seen()
    {
        Place(new() { Body = new() { Target = _target, Damping = new(5) }, BlendSeconds = 0 });
        _host.Step();
        var cover = Place(new());
        _target.Position = new(0, 0, 100);
        _host.Wait(2);

        cover.SetActive(false);
        _host.Step();

        // Exact, since any damping carried over from the old position would leave z short of 100.
        Assert.Equal(100, Eye.Z);
    }

    [Fact]
    public void A_camera_keeps_its_last_view_when_its_target_is_destroyed()
    {
        Place(new() { Body = new() { Target = _target, FollowOffset = new(-3, 0, 0) }, AimTarget = _target });
        _host.Step();

        _target.SceneObject.DestroyNow();
        _host.Step();

        Assert.Equal(new(-3, 0, 0), Eye);
        Assert.Equal(1, _camera.Transform.Forward.X, 1e-4f);
    }

    private static SceneObject Place(VirtualCamera view, float x = 0) =>
        Scene.Add(new SceneObject("View").At(x, 0, 0).With(view));
}
