using Engine.Rendering;
using Engine.UI;
using Vantor.GameGraphics;
using Vantor.Larkspur.Content;

namespace Gallery;

internal static partial class Scenes
{
    /// <summary>
    /// A red roof with its shadow on a white floor, seen from straight above through the game's own cameras, and a blue tab
    /// on the screen. The first press of Space brings green fog, the second greys the world, and the third lowers the quality.
    /// </summary>
    public static IEnumerable<SceneObject> Swatches()
    {
        Preferences.SetInt(QualityManager.QualityFileName, (int)Quality.High);
        var colors = new ColorAdjustment();
        var levels = new QualitySettingsDict { [nameof(Quality.High)] = new() };
        var stage = Vantor.Larkspur.Authoring.Stage.Build(new QualityFile(0, 0, 0, levels), new() { ColorAdjustment = colors });
        stage.MainCamera.SceneObject.At(0, 20, 0).Turned(x: 90);
        (stage.MainCamera.Orthographic, stage.MainCamera.OrthographicSize) = (true, 10);
        stage.Sun.SceneObject.Turned(x: 45);
        var lighting = Lighting.Current;
        lighting.Fog = false;
        (lighting.FogColor, lighting.FogMode, lighting.FogDensity) = (new(0, 1, 0), FogMode.Exponential, 0.05f);

        var steps = new Queue<Action>(
        [
            () => lighting.Fog = true,
            () => colors.Saturation = -100,
            () =>
            {
                (lighting.Fog, colors.Saturation) = (false, 0);
                stage.Root.GetInChildren<QualityManager>()!.SetQuality(Quality.Low);
            },
        ]);
        var red = new Material(Shader.Unlit) { Color = new(1, 0, 0) };
        return
        [
            stage.Root.With(new OnSpace(steps)),
            new SceneObject("Floor").With(new MeshRenderer(Shapes.Quad(40, 40), new Material())),
            new SceneObject("Roof").At(0, 5, 0).Turned(y: 20).With(new MeshRenderer(Shapes.Box(3, 0.1f, 3), red)),
            Ui.Element("Canvas", new Canvas()).Holding(
                Ui.Element("Tab", new Image { Color = new(0, 0, 1) }).Sized(100, 60).Anchored(Anchor.Bottom)),
        ];
    }

    private sealed class OnSpace(Queue<Action> steps) : Behaviour
    {
        protected override void FrameStep()
        {
            if (Input.WasPressed(Key.Space) && steps.TryDequeue(out var step))
                step();
        }
    }
}
