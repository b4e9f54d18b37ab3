/*
 * Takes shots of a two-item collection with RenderToTexture and records, frame by frame, which
 * items are active, then checks the camera that the tool made.
 */
using Engine.Rendering;
using Vantor.GameGraphics;

namespace Tests;

public sealed class RenderToTextureTests
{
    [Fact]
    public void The_items_of_a_collection_come_one_at_a_time_before_a_single_photo_camera()
    {
        using var host = new HeadlessHost();
        var items = Scene.Create("Items").Holding(new SceneObject("a"), new SceneObject("b")).Transform;
        var tool = Scene.Create("Tool").Add(new RenderToTexture { TargetCamera = Scene.Create("Camera").Add<Camera>(), Collection = items });
        // Called twice on purpose: Assert.Single below fails if the second call adds another
        // camera.
        tool.CreatePhotoCam();
        tool.CreatePhotoCam();

        var shown = new List<string>();
        // The first look comes before any step, so the list reads as item, nothing, item, nothing.
        for (var shots = tool.TakeCollectionShots(); !shots.IsCompleted; host.Step())
            shown.Add(string.Concat(items.Children.Where(item => item.SceneObject.ActiveSelf).Select(item => item.Name)));

        Assert.Equal(["a", "", "b", ""], shown);
        Assert.Equal(256, Assert.Single(tool.SceneObject.GetAllInChildren<Camera>()).TargetTexture!.Width);
    }
}
