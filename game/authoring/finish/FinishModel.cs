using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// All that is seen of the finish, as a draft in the finish's own space: the ring on the origin, the van behind it, and the
/// queue along +x, which points back down the course towards the finish camera.
/// </summary>
public sealed class FinishModel
{
    public const int MaxPursuers = 40;
    public const float RingRadius = 1.7f;

    private const float VanSetBack = 3.6f;

    /// <summary>
    /// The camera sees the first rows at a slant, so they stand further apart; the last are near it, so they are short.
    /// </summary>
    private static readonly (float X, int Count)[] Rows =
        [(0, 1), (2, 2), (3.7f, 3), (5.1f, 4), (6.4f, 5), (7.6f, 6), (8.8f, 5), (10, 4), (11.1f, 5), (12.2f, 5)];

    private static readonly Material Paint =
        new Material { Name = "Van" }.Set(MaterialKeys.Gloss, 0.6f).Set(MaterialKeys.Glow, 0.4f);

    public FinishModel()
    {
        var van = Piece("Van", Van.Body).At(-VanSetBack, 0, 0).Turned(y: -90);
        PivotClosed = van.AddChild(Piece("Shutter", Van.Shutter).At(Van.Lintel)).Transform;
        PivotOpen = van.AddChild(Piece("Awning", Van.Awning).At(Van.Lintel + new Vector3(0, 0.08f, -0.14f)).Turned(x: -72)).Transform;
        IceCreamOnCar = van.AddChild(Piece("Cone", Van.GiantCone).At(Van.Lintel.X, Van.RoofTop, 0).Scaled(0.62f)).Transform;
        IceMan = van.AddChild(Figure.Seller().Model.At(Van.Lintel.X, 0.68f, -0.68f).Turned(y: 180));
        SphereExplosion = van.AddChild(Effects.Burst.Build().At(Van.Lintel.X, Van.RoofTop + 1.5f, 0).Inactive());
        Cloud = van.AddChild(Effects.Cloud.Build().At(0, 0.5f, 0).Inactive());
        Circle = GoalRing.Build(RingRadius);
        Queue = [.. Places().Select(place => new SceneObject("Slot").At(place).Transform)];
        Model = new SceneObject("Model")
            .Holding(van, Circle, new SceneObject("Queue").Holding(Queue.Select(slot => slot.SceneObject)));
    }

    /// <summary>The box that the van fills.</summary>
    public static Bounds VanBounds => new(new(-VanSetBack, Van.RoofTop / 2, 0), new Vector3(Van.Width, Van.RoofTop, Van.Length) / 2);

    public SceneObject Model { get; }

    /// <summary>The awning, folded down.</summary>
    public Transform PivotOpen { get; }

    /// <summary>The shutter, which rolls up.</summary>
    public Transform PivotClosed { get; }

    public SceneObject IceMan { get; }
    public Transform IceCreamOnCar { get; }
    public SceneObject SphereExplosion { get; }
    public SceneObject Cloud { get; }
    public SceneObject Circle { get; }

    /// <summary>Where each pursuer's root comes to stand, the nearest first.</summary>
    public List<Transform> Queue { get; }

    /// <summary>
    /// What the finish camera should aim at, in the finish's space, and its field of view in a 9:16 frame: as close as it can
    /// be with the van and a queue of so many whole.
    /// </summary>
    public static (Vector3 Aim, float FieldOfView) Framing(int pursuers)
    {
        const float margin = 4, narrowest = 40, aspect = 9 / 16f, badgeReach = 0.8f;
        var camera = new Vector3(17, 12, 0);
        var queue = Places().Take(Math.Max(1, pursuers)).ToArray();

        // The top bar takes its share of the margin above the cone.
        var top = Dip(new(-VanSetBack, Van.RoofTop + Van.ConeHeight, 0)) - 2 * margin;
        var bottom = Dip(queue[^1] with { Y = 0 }) + margin;
        var dip = (top + bottom) / 2;
        var forward = Rotations.Euler(dip, -90, 0).Rotate(Vectors.Forward);
        var sideways = queue.Max(place => (MathF.Abs(place.Z) + badgeReach) / BadgeDepth(place));
        var toFitAcross = 2 * MathF.Atan(sideways / aspect) * Maths.RadiansToDegrees;
        return (camera - forward * camera.Y / forward.Y, MathF.Max(narrowest, MathF.Max(bottom - top, toFitAcross)));

        // A badge floats above its owner and in front, and then rises: it is what comes nearest to the frame's sides.
        float BadgeDepth(Vector3 place) => Vector3.Dot(place with { Y = Overhead.Height + 1 } - camera, forward) - Overhead.Standoff;

        float Dip(Vector3 point) => MathF.Atan2(camera.Y - point.Y, camera.X - point.X) * Maths.RadiansToDegrees;
    }

    /// <summary>A wedge of rows that each fill from the middle, so that the queue is balanced however long it is.</summary>
    private static IEnumerable<Vector3> Places()
    {
        const float atEase = 1.75f, shoulderToShoulder = 1.35f, rootHeight = 1;
        foreach (var (x, count) in Rows)
        {
            foreach (var across in Enumerable.Range(0, count).Select(i => i - (count - 1) / 2f).OrderBy(MathF.Abs))
                yield return new(x, rootHeight, across * (count < 4 ? atEase : shoulderToShoulder));
        }
    }

    private static SceneObject Piece(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(mesh, Paint));
}
