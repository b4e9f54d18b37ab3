using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>Models a figure's trunk and limbs round the <see cref="Skeleton"/>.</summary>
internal static class Anatomy
{
    private const int TrunkSides = 10;

    /// <summary>The radius of the top at each height, from its hem to the neck.</summary>
    private static readonly Vector2[] TopProfile =
        [new(0.335f, 0.79f), new(0.33f, 0.99f), new(0.315f, 1.1f), new(0.285f, 1.24f), new(0.13f, 1.37f)];

    /// <summary>Makes the pieces that are added next move with a bone.</summary>
    public static MeshBuilder On(this MeshBuilder figure, Bone bone)
    {
        figure.Bone = (int)bone;
        return figure;
    }

    /// <summary>Starts a figure with all but its head. <paramref name="limbSides"/> is how round the arms and legs are.</summary>
    public static MeshBuilder Body(Outfit outfit, int limbSides = 6) => new MeshBuilder()
        .Trunk(outfit)
        .Arm(outfit, Bone.LeftArm, Bone.LeftForearm, limbSides)
        .Arm(outfit, Bone.RightArm, Bone.RightForearm, limbSides)
        .Leg(outfit, Bone.LeftThigh, Bone.LeftShin, limbSides)
        .Leg(outfit, Bone.RightThigh, Bone.RightShin, limbSides);

    private static MeshBuilder Trunk(this MeshBuilder figure, Outfit outfit)
    {
        var top = Shapes.Lathe(TrunkSides, [.. TopProfile.Select(Widened)]);
        var depth = new Vector3(1, 1, 0.86f);
        figure.On(Bone.Chest).Add(top, outfit.Top, scale: depth);
        if (outfit.Band is { } band)
            figure.Add(Shapes.Lathe(TrunkSides, [.. TopProfile[1..3].Select(Widened)]), band, scale: new(1.03f, 1, 0.89f));

        var seat = outfit.Legwear == Legwear.Skirt
            ? Shapes.Lathe(TrunkSides, new(0, 0.66f), new(0.46f, 0.6f), new(0.36f, 0.78f), new(0.22f, 0.96f))
            : Shapes.Lathe(TrunkSides, new(0, 0.62f), new(0.24f, 0.66f), new(0.3f, 0.76f), new(0.22f, 0.96f));
        return figure.On(Bone.Hips).Add(seat, outfit.Bottom, scale: depth * new Vector3(outfit.Girth, 1, outfit.Girth));

        // The shoulders stay where the arms join them, however round the belly is.
        Vector2 Widened(Vector2 point) => point with { X = point.X * Maths.Lerp(outfit.Girth, 1, (point.Y - 0.97f) / 0.35f) };
    }

    private static MeshBuilder Arm(this MeshBuilder figure, Outfit outfit, Bone upper, Bone lower, int sides)
    {
        var hand = lower.Joint() - Vectors.Up * 0.3f;
        return figure
            .On(upper).Segment(outfit.Top, upper.Joint(), 0.125f, lower.Joint().Y + 0.02f, 0.115f, sides)
            .On(lower).Segment(outfit.LongSleeves ? outfit.Top : outfit.Skin, lower.Joint(), 0.09f, hand.Y + 0.04f, 0.085f, sides)
            .Add(Shapes.Sphere(0.135f, sides + 1), outfit.Skin, hand);
    }

    private static MeshBuilder Leg(this MeshBuilder figure, Outfit outfit, Bone upper, Bone lower, int sides)
    {
        var thigh = outfit.Legwear == Legwear.Skirt ? outfit.Skin : outfit.Bottom;
        var shin = outfit.Legwear == Legwear.Trousers ? outfit.Bottom : outfit.Skin;
        var foot = lower.Joint() with { Y = 0.1f, Z = 0.06f };
        return figure
            .On(upper).Segment(thigh, upper.Joint(), 0.145f, lower.Joint().Y + 0.02f, 0.135f, sides)
            .On(lower).Segment(shin, lower.Joint(), 0.105f, 0.16f, 0.095f, sides)
            .Add(Shapes.Capsule(0.135f, 0.43f, sides, 0.145f), outfit.Shoes, foot, new(90, 0, 0), new(1, 1, 0.82f));
    }

    /// <summary>
    /// A tapering pill that hangs from a joint. Its ends are balls about the joints, so a bent limb shows no gap.
    /// </summary>
    private static MeshBuilder Segment(
        this MeshBuilder figure, Color color, Vector3 joint, float radius, float endY, float endRadius, int sides)
    {
        var (top, bottom) = (joint.Y + radius, endY - endRadius);
        return figure.Add(Shapes.Capsule(endRadius, top - bottom, sides, radius), color, joint with { Y = (top + bottom) / 2 });
    }
}
