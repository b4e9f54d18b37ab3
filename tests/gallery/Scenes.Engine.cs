using Engine.Rendering;
using Engine.UI;

namespace Gallery;

/// <summary>Scenes to look at, and for the window tests to measure. Each public method is one.</summary>
internal static partial class Scenes
{
    public static IEnumerable<SceneObject> Primitives()
    {
        var paving = new Material { Color = Color.Hex(0xE8DCC4) }.SetKeyword(MaterialKeys.Paving).Set(MaterialKeys.PatternContrast, -0.12f);
        Mesh[] shapes =
        [
            Shapes.Box(1.4f, 1.4f, 1.4f), Shapes.Box(1.4f, 1.4f, 1.4f, 0.3f, 2), Shapes.Sphere(0.8f, 16), Shapes.Capsule(0.5f, 2),
            Shapes.Cone(0.8f, 1.6f), Shapes.Torus(0.7f, 0.25f),
        ];
        yield return Stage.Daylight();
        yield return Stage.View(new(0, 12, -12), new(0, 0, 6));
        yield return new SceneObject("Ground").With(new MeshRenderer(Shapes.Quad(300, 300), paving) { CastsShadows = false });
        for (var i = 0; i < 300; i++)
        {
            var paint = new Material { Color = Color.FromVector(new(Chance.Value, Chance.Value, Chance.Value, 1)).Lighter(0.2f) };
            yield return new SceneObject("Shape").At((i % 7 - 3) * 2.6f, 1, i / 7 * 3)
                .With(new MeshRenderer(shapes[i % shapes.Length], paint.Set(MaterialKeys.Gloss, 1)));
        }

        yield return Ui.Element("Canvas", new Canvas(), new CanvasScaler { Mode = ScaleMode.FitReference }).Holding(
            Ui.Element("Title", new Label("Larkspur <color=yellow>42</color>") { FontSize = 150, OutlineWidth = 0.08f })
                .Anchored(Anchor.Top, y: -200),
            Ui.Element("Small", new Label("The quick brown fox jumps over the lazy dog") { FontSize = 36, Color = Color.Black })
                .Anchored(Anchor.Top, y: -340));
    }
}
