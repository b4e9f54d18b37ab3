/*
 * Converts timed FigurePose keys into an AnimationClip with tracks for the skeleton's bones. Once,
 * Loop and Alternating differ only in how they prepare the clip and its keys; all three end in
 * Keyed, which reads each value out of every pose and addresses the bone by its Path. Key times
 * are shares of the clip from 0 to 1, not seconds, so a new length rescales the whole motion.
 */
using Engine.Animation;
using Key = (float Time, Vantor.Larkspur.Authoring.FigurePose Pose);

namespace Vantor.Larkspur.Authoring;

/// <summary>Turns key poses into clips for the <see cref="Skeleton"/>.</summary>
internal static class FigureClips
{
    /// <summary>
    /// Seconds by which each joint trails the one that carries it, so that the body never moves all of a piece.
    /// </summary>
    private const float Trail = 0.02f;

    public static AnimationClip Once(string name, float seconds, params Key[] keys) => Keyed(new(name, seconds), keys);

    public static AnimationClip Loop(string name, float seconds, params Key[] keys) =>
        Keyed(new(name, seconds, loops: true), keys);

    /// <summary>A loop whose second half mirrors the first; the keys' times are shares of that half.</summary>
    public static AnimationClip Alternating(string name, float seconds, params Key[] keys) => Loop(
        name,
        seconds,
        [.. keys.Select(key => (key.Time / 2, key.Pose)), .. keys.Select(key => (0.5f + key.Time / 2, key.Pose.Mirrored()))]);

    private static AnimationClip Keyed(AnimationClip clip, Key[] keys)
    {
        // Eyes widen only when opened past 1: 1.25 gives a width of about 1.12, while 0.3 leaves a
        // slit of full width.
        clip.Scale(Bone.Root.Path(), Track(0, pose => SameVolume(pose.Stretch)))
            .Move(Bone.Hips.Path(), Track(0, pose => pose.Shift))
            .Scale(Bone.Eyes.Path(), Track(0, pose => new(MathF.Max(1, MathF.Sqrt(pose.Eyes)), pose.Eyes, 1)))
            .Scale(Bone.Mouth.Path(), Track(0, pose => HuggingTheChin(pose.Mouth)));
        Turn(Bone.Hips, 0, pose => pose.Hips.Angles);
        Turn(Bone.Chest, 0, pose => pose.Chest.Angles);
        Turn(Bone.Head, 1, pose => pose.Head.Angles);
        Turn(Bone.Tuft, 3, pose => pose.Tuft.Angles);
        Turn(Bone.Topknot, 3, pose => pose.Tuft.Angles * 0.3f);
        TurnLimb(Bone.LeftArm, Bone.LeftForearm, pose => pose.LeftArm);
        TurnLimb(Bone.RightArm, Bone.RightForearm, pose => pose.RightArm);
        TurnLimb(Bone.LeftThigh, Bone.LeftShin, pose => pose.LeftLeg);
        TurnLimb(Bone.RightThigh, Bone.RightShin, pose => pose.RightLeg);
        return clip;

        // A positive x angle leans the trunk forwards but carries a hanging limb backwards, hence
        // the minus on Swing. Elbows and knees fold opposite ways, so Bend changes sign between
        // them.
        void TurnLimb(Bone upper, Bone lower, Func<FigurePose, Limb> limb)
        {
            // The joint's x is negative on the left, so a Spread of 20 turns into -20 there and
            // stays 20 on the right.
            var outwards = MathF.Sign(upper.Joint().X);
            var isArm = upper is Bone.LeftArm or Bone.RightArm;
            Turn(upper, 0, pose => new(-limb(pose).Swing, 0, outwards * limb(pose).Spread));
            Turn(lower, isArm ? 1 : 0, pose => new((isArm ? -1 : 1) * limb(pose).Bend, 0, outwards * limb(pose).Curl));
        }

        void Turn(Bone bone, int trails, Func<FigurePose, Vector3> angles) => clip.Turn(bone.Path(), Track(trails, angles));

        (float, Vector3)[] Track(int trails, Func<FigurePose, Vector3> value) =>
            Array.ConvertAll(keys, key => (key.Time + trails * Trail / clip.Length, value(key.Pose)));
    }

    /// <summary>
    /// Depth grows only past an opening of about 1.08: 0.6 keeps it at 1, and 1.7 gives about 2.46.
    /// </summary>
    private static Vector3 HuggingTheChin(float open) => new(1, open, MathF.Max(1, open * open * 0.85f));

    /// <summary>
    /// The three factors multiply to 1, which needs a stretch above zero.
    /// </summary>
    private static Vector3 SameVolume(float stretch) => new(1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch));
}
