/*
 * Builds the runner's state machine, with one state for each value of "states" from 1 to 5. Apart
 * from the run, which comes from Moves, each clip is written here as a chain of poses: a first
 * FigurePose, then copies made by "with" that change only what moves. A value set early therefore
 * lasts through the chain until a later pose overrides it, so an edit to one pose also reaches
 * those derived from it. FigureClips turns the finished keys into clips when Machine is first
 * initialised.
 */
using Engine.Animation;
using static Vantor.Larkspur.Authoring.FigureClips;

namespace Vantor.Larkspur.Authoring;

/// <summary>All that the runner does, selected by "states" and "caughtBlend".</summary>
internal static class RunnerClips
{
    /// <summary>
    /// The run takes the shared poses unchanged, so its manner ignores the stride. "Caught" holds
    /// two clips, the shove from behind first and the head-on one second, and their order matters
    /// to "caughtBlend".
    /// </summary>
    public static StateMachine Machine { get; } = new(
        new AnimatorState("Idle", Idle()) { When = ("states", 1), FadeSeconds = 0.25f },
        new("Run", Moves.Run("run", 0.5f, (pose, _) => pose)) { When = ("states", 2), FadeSeconds = 0.1f },
        new("Vault", Vault()) { When = ("states", 3), FadeSeconds = 0.06f },
        new("Caught", CaughtFromBehind(), CaughtFromTheFront())
        {
            When = ("states", 4),
            BlendedBy = "caughtBlend",
            FadeSeconds = 0.06f,
        },
        new("Cheer", Cheer()) { When = ("states", 5), FadeSeconds = 0.1f });

    /// <summary>On its marks. The lobby holds the first pose still.</summary>
    private static AnimationClip Idle()
    {
        // The turns cancel out along the spine: hips 14, chest -24 and head 10 add up to 0, so the
        // face looks ahead while the shoulders are wound up.
        var ready = new FigurePose
        {
            Rise = -0.04f,
            Hips = new(10, 14),
            Chest = new(2, -24),
            Head = new(-2, 10),
            LeftArm = new(-35, 40, 60),
            RightArm = new(26, 46, 75),
            LeftLeg = new(36, 11, 30),
            RightLeg = new(-8, 11, 18),
        };
        // The hips sink by 0.05 while both knees bend 22 degrees further, so that the legs fold as
        // the body drops; trunk, head and arms carry over from ready.
        var dip = ready with
        {
            Rise = -0.09f,
            Stretch = 0.97f,
            Tuft = new(-15),
            LeftLeg = new(42, 11, 52),
            RightLeg = new(2, 11, 40),
        };
        return Loop("idle", 0.7f, (0, ready), (0.5f, dip));
    }

    /// <summary>A hurdler's leap, held for as long as the wall lasts.</summary>
    private static AnimationClip Vault()
    {
        var spring = new FigurePose
        {
            Stretch = 1.14f,
            Hips = new(8),
            Head = new(-18),
            Tuft = new(-35),
            Arms = new(20, 70, 30),
            LeftLeg = new(85, 6, 100),
            RightLeg = new(-25, 6, 15),
            Mouth = 1.3f,
        };
        // Stretch has to be set back to 1 here, or the 1.14 of the take-off would last through the
        // leap. The open mouth is kept on purpose of the chain, as nothing overrides it.
        var over = spring with
        {
            Rise = 0.5f,
            Stretch = 1,
            Hips = new(16, 14, -10),
            Chest = new(12, -24, 6),
            Head = new(-28, 10),
            Tuft = new(20),
            LeftArm = new(-25, 100, 10, 15),
            RightArm = new(30, 105, 10, 15),
            LeftLeg = new(105, 12, 6),
            RightLeg = new(-62, 26, 45),
        };
        // The left leg comes down from 105 to 70 to meet the ground, while the right one still
        // trails at the -62 inherited from over.
        var descent = over with
        {
            Rise = 0.2f,
            Hips = new(6, 6),
            Tuft = new(45),
            Arms = new(0, 120, 0, 20),
            LeftLeg = new(70, 8, 25),
        };
        // At half a second long, the peak comes at 0.175 s and the last pose at 0.425 s.
        return Once("vault", 0.5f, (0, spring), (0.35f, over), (0.85f, descent));
    }

    /// <summary>
    /// A twirl in the hop, to beam at the camera. It leans against the dip that looking at the ring gives its body.
    /// </summary>
    private static AnimationClip Cheer()
    {
        // The quarter turn on the way up splits the twirl into steps of 70 and 125 degrees. Each
        // is below 180, which leaves no doubt about the direction of the spin.
        var spring = new FigurePose { Stretch = 1.15f, Hips = new(0, 70), Tuft = new(-35), Arms = new(0, 110, 0, 20), Mouth = 1.3f };
        var star = new FigurePose
        {
            Hips = new(14, 195, 6),
            Head = new(-16, 0, 8),
            Tuft = new(30),
            Arms = new(0, 122, 0, 12),
            Legs = new(10, 32, 25),
            Mouth = 1.6f,
        };
        // Hips and head tip over to the other side here, and the last key returns to star, so the
        // figure sways once and ends with its eyes open again.
        var beaming = star with { Hips = new(14, 178, -6), Head = new(-16, 0, -8), Arms = new(0, 100, 0, 45), Eyes = 0.3f };
        return Once("cheer", 1, (0, Moves.Crouch), (0.14f, spring), (0.38f, star), (0.66f, beaming), (0.92f, star));
    }

    /// <summary>Shoved in the back: a dive, and flat on the belly with the heels kicking up.</summary>
    private static AnimationClip CaughtFromBehind()
    {
        var hit = new FigurePose
        {
            Shift = new(0, 0.15f, 0.1f),
            Stretch = 1.1f,
            Chest = new(-24),
            Head = new(-25),
            Arms = new(-50, 60),
            Legs = new(-25, 10, 40),
            Eyes = 1.25f,
            Mouth = 1.7f,
        };
        // The chest keeps its -24 from the hit, so with the hips at 62 the upper body leans only
        // about 38 degrees and stays arched.
        var dive = hit with
        {
            Shift = new(0, 0.55f, 0.25f),
            Stretch = 1,
            Hips = new(62),
            Arms = new(20, 120),
            Legs = new(-20, 20, 30),
        };
        // A shift of -0.5 brings the hips from their standing height of 0.78 down to 0.28, about
        // belly height for a body lying flat.
        var flat = dive with
        {
            Shift = new(0, -0.5f, 0.35f),
            Hips = new(88),
            Chest = new(-8),
            Head = new(-30, 25),
            Arms = new(10, 105, 0, 25),
            Legs = new(5, 24, 10),
            Eyes = 0.15f,
        };
        var bounce = flat with { Shift = new(0, -0.25f, 0.4f), Hips = new(102), Tuft = new(50), Legs = new(-25, 24, 80) };
        // Derived from flat rather than bounce, so the tuft and the right leg settle again; only
        // the left heel stays up, until the last key lowers it.
        var rest = flat with { Shift = new(0, -0.5f, 0.45f), LeftLeg = new(5, 24, 85) };
        return Once(
            "caught from behind", 1.2f, (0, hit), (0.16f, dive), (0.32f, flat), (0.44f, bounce), (0.58f, rest),
            (0.9f, rest with { LeftLeg = new(5, 28, 12) }));
    }

    /// <summary>Run into head on: knocked off its feet, and spread out on its back.</summary>
    private static AnimationClip CaughtFromTheFront()
    {
        // The opposite of the shove: the hips go towards -z and the chest folds forwards over the
        // blow.
        var hit = new FigurePose
        {
            Shift = new(0, 0.05f, -0.1f),
            Stretch = 0.88f,
            Chest = new(18),
            Head = new(10),
            Arms = new(75, 30),
            Legs = new(35, 10, 20),
            Eyes = 1.25f,
            Mouth = 1.7f,
        };
        var thrown = hit with
        {
            Shift = new(0, 0.6f, -0.25f),
            Stretch = 1.05f,
            Hips = new(-55),
            Arms = new(50, 80),
            Legs = new(45, 18, 30),
        };
        var flat = thrown with
        {
            Shift = new(0, -0.5f, -0.35f),
            Stretch = 1,
            Hips = new(-86),
            Chest = new(8),
            Head = new(14),
            Tuft = new(60),
            Arms = new(0, 95, 0, 25),
            Legs = new(55, 22, 15),
            Eyes = 0.15f,
        };
        var bounce = flat with { Shift = new(0, -0.27f, -0.4f), Hips = new(-98), Arms = new(35, 95), Legs = new(75, 25, 30) };
        var rest = flat with { Shift = new(0, -0.5f, -0.45f), LeftLeg = new(0, 26), Mouth = 1.1f };
        // The length and the first four key times match those of the fall from behind, so that a
        // blend of the two lands and bounces at the same moments. Keep them in step.
        return Once(
            "caught from the front", 1.2f, (0, hit), (0.16f, thrown), (0.32f, flat), (0.44f, bounce), (0.62f, rest),
            (0.9f, rest with { RightLeg = new(0, 26), Head = new(14, 0, 14) }));
    }
}
