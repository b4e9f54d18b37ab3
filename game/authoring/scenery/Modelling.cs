using System.Collections.Concurrent;
using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>The materials of a piece of scenery, in the order of their slots.</summary>
internal enum Surface
{
    Paint,
    Foliage,

    /// <summary>Windows and lamps, which a colour scheme can light up.</summary>
    Glass,

    /// <summary>Ground with joints between its stones.</summary>
    Slabs,
}

/// <summary>
/// The strokes from which scenery is modelled. A model stands on y = 0 with its front towards -z, the camera's side.
/// </summary>
internal static class Modelling
{
    private static readonly Mesh UnitBox = Shapes.Box(1, 1, 1);
    private static readonly ConcurrentDictionary<object, Mesh> Models = [];

    /// <summary>The model of this key, which is made only once.</summary>
    public static Mesh Model(object key, Action<MeshBuilder> make) => Models.GetOrAdd(key, _ =>
    {
        var builder = new MeshBuilder();
        make(builder);
        return builder.Build();
    });

    public static MeshBuilder In(this MeshBuilder model, Surface surface)
    {
        model.Slot = (int)surface;
        return model;
    }

    /// <summary>A box whose underside is centred on a point.</summary>
    public static MeshBuilder Block(
        this MeshBuilder model, Color color, Vector3 size, Vector3 foot = default, float rounding = 0) =>
        rounding > 0
            ? model.Add(
                Shapes.Box(size.X, size.Y, size.Z, rounding, rounding > 0.15f ? 2 : 1), color, foot + Vectors.Up * size.Y / 2)
            : model.Add(UnitBox, color, foot + Vectors.Up * size.Y / 2, scale: size);

    /// <summary>A square bar from one point to another.</summary>
    public static MeshBuilder Bar(
        this MeshBuilder model, Color color, Vector3 from, Vector3 to, float width, float? height = null) =>
        model.Add(UnitBox, color, (from + to) / 2, Rotations.Look(to - from).ToEuler(),
            new(width, height ?? width, Vector3.Distance(from, to)));

    /// <summary>An upright cylinder, or with another radius at the top a cone, standing on a point.</summary>
    public static MeshBuilder Post(
        this MeshBuilder model, Color color, float radius, float height, Vector3 foot = default, int sides = 6,
        float? top = null) =>
        model.Add(Shapes.Lathe(sides, new(radius, 0), new(top ?? radius, height), new(0, height)), color, foot);

    public static MeshBuilder Ball(
        this MeshBuilder model, Color color, float radius, Vector3 center, int sides = 8, float squash = 1) =>
        model.Add(Model((nameof(Ball), sides), ball => ball.Add(Shapes.Sphere(1, sides), Color.White)), color, center,
            scale: radius * new Vector3(1, squash, 1));

    /// <summary>An upright rectangle that faces the front.</summary>
    public static MeshBuilder Panel(this MeshBuilder model, Color color, float width, float height, Vector3 foot) => model.Face(
        color, -Vectors.Forward, foot + new Vector3(-width / 2, 0, 0), foot + new Vector3(width / 2, 0, 0),
        foot + new Vector3(width / 2, height, 0), foot + new Vector3(-width / 2, height, 0));

    /// <summary>A line painted on level ground.</summary>
    public static MeshBuilder Line(this MeshBuilder model, Color color, Vector2 from, Vector2 to, float width, float height)
    {
        var side = Border.RightOf((to - from).Normalized()) * width / 2;
        return model.Face(
            color, Vectors.Up, (from - side).AtHeight(height), (from + side).AtHeight(height),
            (to + side).AtHeight(height), (to - side).AtHeight(height));
    }

    /// <summary>A round roof of gores in two colours.</summary>
    public static MeshBuilder Canopy(this MeshBuilder model, Color color, float radius, float rise, Vector3 rim, int gores = 12)
    {
        for (var gore = 0; gore < gores; gore++)
        {
            var paint = gore % 2 == 0 ? color : TownColors.White;
            var (a, b) = (Around(gore, gores, radius), Around(gore + 1, gores, radius));
            var (shoulder, drop) = (rim + Vectors.Up * rise * 0.65f, Vectors.Up * -0.12f * radius);
            model.Face(paint, Vectors.Up, rim + a, rim + b, shoulder + b * 0.55f, shoulder + a * 0.55f)
                .Face(paint, Vectors.Up, shoulder + a * 0.55f, shoulder + b * 0.55f, rim + Vectors.Up * rise)
                .Face(paint, a + b, rim + a, rim + b, rim + Vector3.Lerp(a, b, 0.75f) + drop,
                    rim + Vector3.Lerp(a, b, 0.25f) + drop);
        }

        return model;
    }

    /// <summary>The middle of one of a number of equal shares of a length that is centred on 0.</summary>
    public static float Spaced(int index, int count, float length) => ((index + 0.5f) / count - 0.5f) * length;

    /// <summary>One of a number of points evenly spaced on a level circle.</summary>
    public static Vector3 Around(float index, int count, float radius)
    {
        var (sin, cos) = float.SinCosPi(2 * index / count);
        return new(sin * radius, 0, cos * radius);
    }
}
