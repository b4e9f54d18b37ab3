namespace Vantor.Larkspur.Authoring;

/// <summary>The bones of every figure, each after its parent.</summary>
internal enum Bone
{
    Root, Hips, Chest, Head, Tuft, Topknot, Eyes, Mouth,
    LeftArm, LeftForearm, RightArm, RightForearm, LeftThigh, LeftShin, RightThigh, RightShin,
}

/// <summary>
/// The one skeleton that all figures share. It stands on its origin facing +z, with its limbs hanging straight.
/// </summary>
internal static class Skeleton
{
    private static readonly Dictionary<Bone, (Bone? Parent, Vector3 At)> Joints = new()
    {
        [Bone.Root] = (null, Vector3.Zero),
        [Bone.Hips] = (Bone.Root, new(0, 0.78f, 0)),
        [Bone.Chest] = (Bone.Hips, new(0, 0.86f, 0)),
        [Bone.Head] = (Bone.Chest, new(0, 1.36f, 0)),
        [Bone.Tuft] = (Bone.Head, Heads.Spot(180, 28)),
        [Bone.Topknot] = (Bone.Head, Heads.Centre),
        [Bone.Eyes] = (Bone.Head, Heads.Spot(0, 5)),
        [Bone.Mouth] = (Bone.Head, Heads.Spot(0, -16)),
        [Bone.LeftArm] = (Bone.Chest, new(-0.3f, 1.22f, 0)),
        [Bone.LeftForearm] = (Bone.LeftArm, new(-0.3f, 0.91f, 0)),
        [Bone.RightArm] = (Bone.Chest, new(0.3f, 1.22f, 0)),
        [Bone.RightForearm] = (Bone.RightArm, new(0.3f, 0.91f, 0)),
        [Bone.LeftThigh] = (Bone.Hips, new(-0.15f, 0.76f, 0)),
        [Bone.LeftShin] = (Bone.LeftThigh, new(-0.15f, 0.43f, 0)),
        [Bone.RightThigh] = (Bone.Hips, new(0.15f, 0.76f, 0)),
        [Bone.RightShin] = (Bone.RightThigh, new(0.15f, 0.43f, 0)),
    };

    /// <summary>Where a bone's joint is in the standing figure.</summary>
    public static Vector3 Joint(this Bone bone) => Joints[bone].At;

    public static string Path(this Bone bone) => Joints[bone].Parent is { } parent ? $"{parent.Path()}/{bone}" : $"{bone}";

    /// <summary>Builds the bones under a model and gives them in the order of <see cref="Bone"/>.</summary>
    public static Transform[] BuildUnder(SceneObject model)
    {
        var bones = new Transform[Joints.Count];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var (parent, at) = Joints[bone];
            var holder = parent is null ? model : bones[(int)parent].SceneObject;
            bones[(int)bone] = holder.AddChild(new SceneObject($"{bone}").At(at - (parent?.Joint() ?? Vector3.Zero))).Transform;
        }

        return bones;
    }
}
