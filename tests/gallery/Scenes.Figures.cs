using Engine.Animation;
using Engine.Rendering;
using Vantor.Larkspur.Authoring;

namespace Gallery;

internal static partial class Scenes
{
    /// <summary>A row for each state: the runner, and then enemies in their several bodies, idles and emoji.</summary>
    public static IEnumerable<SceneObject> Figures()
    {
        var view = Stage.View(new(0, 17, -13), new(0, 0, 0.8f), fieldOfView: 50);
        yield return view;
        yield return Stage.Daylight();
        yield return Lawn();
        for (var i = 0; i < 25; i++)
        {
            var (row, column) = Math.DivRem(i, 5);
            var figure = column == 0 ? Figure.Runner() : Figure.Enemy();
            figure.Animator.SetInteger(Animator.Hash("states"), row + 1);
            figure.Model.At((column - 2) * 1.7f, 0, 9 - row * 4).Turned(y: column * 70);
            yield return figure.Model;
            if (column == 0)
                continue;

            figure.Animator.SetFloat(Animator.Hash("idleBlend"), column - 1);
            foreach (var (index, skin) in figure.Skins.Index())
                skin.Enabled = index == i % figure.Skins.Count;

            var overhead = new Overhead();
            (overhead.BadgeText.Text, overhead.Badge.Color) = ($"x{1 + i / 2f}", Overhead.BadgeColors[column - 1]);
            (row == 0 ? overhead.Badge : overhead.Emoji[i % overhead.Emoji.Count]).SceneObject.SetActive(true);
            figure.Model.AddChild(overhead.Root.At(0, Overhead.Height, 0)).Transform.Rotation = view.Transform.Rotation;
        }
    }

    /// <summary>The closed van, and every effect bursting at once.</summary>
    public static IEnumerable<SceneObject> Finish()
    {
        var finish = new FinishModel();
        finish.SphereExplosion.SetActive(true);
        finish.Cloud.SetActive(true);
        yield return Stage.View(new(0, 12, -17), new(0, 1, 0));
        yield return Stage.Daylight();
        yield return Lawn();
        yield return finish.Model.Turned(y: 90);
        foreach (var (index, effect) in new[] { Effects.Money, Effects.Confetti, Effects.Stun }.Index())
            yield return effect.Build().At((index - 1) * 3, 1, -7);
    }

    private static SceneObject Lawn() =>
        new SceneObject("Lawn")
            .With(new MeshRenderer(Shapes.Quad(300, 300), new Material { Color = Color.Hex(0xA5D68A) }) { CastsShadows = false });
}
