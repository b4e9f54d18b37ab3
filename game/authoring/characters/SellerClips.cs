/*
 * Builds the seller's two-state machine from a slow idle and a quick wave, both made by
 * FigureClips from a base pose and a variation of it.
 */
using Engine.Animation;

namespace Vantor.Larkspur.Authoring;

/// <summary>The seller waits until "states" is 2, and then waves.</summary>
internal static class SellerClips
{
    public static StateMachine Machine { get; } = new(
        new AnimatorState("Wait", Wait()), new("Wave", Wave()) { When = ("states", 2), FadeSeconds = 0.25f });

    /// <summary>
    /// Each half lasts 1.3 s: the seller leans to one side, straightens up, then leans to the other
    /// with the pose mirrored.
    /// </summary>
    private static AnimationClip Wait()
    {
        var leaning = new FigurePose { Chest = new(0, 0, 3), Head = new(-12, 8, 4), Arms = new(40, 22, 55) };
        return FigureClips.Alternating(
            "wait", 2.6f, (0, leaning), (0.5f, leaning with { Stretch = 1.02f, Chest = new(), Head = new(-14) }));
    }

    private static AnimationClip Wave()
    {
        var outwards = new FigurePose
        {
            Hips = new(4, 0, -3),
            Head = new(-20, 0, -4),
            LeftArm = new(45, 30, 50),
            RightArm = new(15, 100, 0, -5),
            Mouth = 1.4f,
        };
        // Only the right arm waves, its forearm curling from -5 to 48 degrees, while hips and head
        // tip the other way.
        var inwards = outwards with { Stretch = 1.04f, Hips = new(4, 0, 6), Head = new(-22, 0, 9), RightArm = new(15, 118, 0, 48) };
        return FigureClips.Loop("wave", 0.55f, (0, outwards), (0.5f, inwards));
    }
}
