/*
 * Measures the finish scene and the pooled particle effects in a headless host. One theory stands
 * enemy figures in the first queue slots, aims a virtual camera with the offset and field of view
 * from FinishModel.Framing, and projects mesh vertices and badge corners to the screen. The other
 * test samples each effect twice, at 0.3 and at 1.2 seconds. Each test creates its host before it
 * builds anything else.
 */
using Engine.Cameras;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Vantor.Larkspur.Authoring;

namespace Tests;

public sealed class FinishModelTests
{
    [Theory]
    [InlineData(0, 16)]
    [InlineData(2, 21)]
    [InlineData(21, 16)]
    [InlineData(30, 12)]
    [InlineData(FinishModel.MaxPursuers, 16)]
    [InlineData(FinishModel.MaxPursuers, 21)]
    public void The_van_and_the_queue_are_whole_in_the_frame(int pursuers, int screenHeight)
    {
        // Sides are multiples of 60 pixels: a height of 16 gives 540 by 960, exactly the 9:16 that
        // the rig frames, while 21 is taller and 12 is squatter than that.
        using var host = new HeadlessHost(options: new() { Screen = new(9 * 60, screenHeight * 60) });
        var finish = new FinishModel();
        finish.IceCreamOnCar.LocalScale = Vector3.One;
        foreach (var slot in finish.Queue[..pursuers])
            slot.SceneObject.AddChild(Figure.Enemy().Model.At(-Vectors.Up));
        var (aim, fieldOfView) = FinishModel.Framing(pursuers);
        var view = new VirtualCamera { AimTarget = Scene.Add(finish.Model).Transform, AimOffset = aim, FieldOfView = fieldOfView };
        Scene.Add(new SceneObject("view").At(17, 12, 0).With(view));
        var camera = Scene.Add(new SceneObject("camera").With(new Camera(), new CameraRig { FramedAspect = 9 / 16f })).Require<Camera>();

        host.Step();

        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var renderer in MeshRenderer.Running)
        {
            // Vertices are in mesh space, so each passes through its renderer's transform before
            // it is projected.
            var corners = renderer.Mesh.Vertices.ToArray().Select(vertex => renderer.Transform.TransformPoint(vertex.Position));
            Assert.True(corners.All(corner => screen.Contains(camera.WorldToScreen(corner).Xy())), $"{renderer.Name} is cut off.");
        }

        foreach (var slot in finish.Queue[..pursuers])
        {
            var overhead = new Overhead();
            // Turned like the camera, the badge lies parallel to the image plane, so two opposite
            // corners are enough to bound it on the screen.
            overhead.Root.At(slot.Position with { Y = Overhead.Height }).Transform.Rotation = camera.Transform.Rotation;
            var badge = overhead.Badge.Rect();
            foreach (var corner in new[] { badge.Rect.Min, badge.Rect.Max })
                Assert.True(screen.Contains(camera.WorldToScreen(badge.TransformPoint(new(corner, 0))).Xy()), "A badge is cut off.");
        }
    }

    [Fact]
    public void The_pooled_effects_are_drawn_where_they_burst_and_are_over_before_they_are_taken_back()
    {
        using var host = new HeadlessHost();
        var place = new Vector3(30, 3, 50);
        foreach (var template in new[] { Effects.Money, Effects.Cloud, Effects.Stun, Effects.Confetti })
        {
            var effect = template.Instantiate(place, Quaternion.Identity);
            var renderer = effect.Require<ParticleRenderer>();

            host.Wait(0.3);
            var drawn = renderer.Prepare(new()).Bounds;
            Assert.InRange(Vector3.Distance(drawn.Center, place), 0, 3);
            // Adding the drawn bounds must not enlarge the renderer's own, which holds only if the
            // particles lie inside them.
            Assert.InRange(Vector3.Distance(renderer.Bounds.Including(drawn).Size, renderer.Bounds.Size), 0, 0.001f);

            host.Wait(0.9);
            Assert.False(effect.Require<ParticleSystem>().IsAlive(), template.Name);
        }
    }
}
