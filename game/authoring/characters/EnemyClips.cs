/*
 * Describes an enemy's animation as poses at key times, joined into clips and then into one state
 * machine. The number in "states" picks the state, and only Idle holds several clips, which
 * "idleBlend" mixes. Most clips start from one or two full poses and derive the rest with "with",
 * so a change to a base pose reaches every key made from it. Key times are shares of the clip's
 * length, not seconds. Loop, Once and Alternating turn the keys into clips, and Chase instead
 * bends the run from Moves through Grasping.
 */
using Engine.Animation;
using static Vantor.Larkspur.Authoring.FigureClips;

namespace Vantor.Larkspur.Authoring;

/// <summary>All that an enemy does, selected by "states" and "idleBlend" and put out of step by "offset".</summary>
internal static class EnemyClips
{
    /// <summary>
    /// Computed on each read, so Machine's initializer can rely on it wherever it stands in the
    /// class.
    /// </summary>
    private static Limb OnHip => new(-8, 52, 10, -92);

    /// <summary>
    /// Whatever sets "states" must use these numbers, 1 to 5. Startled alone takes no offset, so
    /// its jump is not put out of step, and it has the shortest fade, 0.06, so that the fright cuts
    /// in at once. Chase hands Grasping to Moves.Run, which adds to the run's lean but replaces its
    /// arms and leaves its legs alone.
    /// </summary>
    public static StateMachine Machine { get; } = new(
        new AnimatorState("Idle", TapFoot(), FanFace(), Stretch(), Groove())
        {
            When = ("states", 1),
            BlendedBy = "idleBlend",
            OffsetBy = "offset",
            FadeSeconds = 0.3f,
        },
        new("Startled", Startled()) { When = ("states", 2), FadeSeconds = 0.06f },
        new("Chase", Moves.Run("chase", 0.54f, Grasping)) { When = ("states", 3), OffsetBy = "offset", FadeSeconds = 0.12f },
        new("LookAbout", LookAbout()) { When = ("states", 4), OffsetBy = "offset", FadeSeconds = 0.2f },
        new("Celebrate", Celebrate()) { When = ("states", 5), OffsetBy = "offset", FadeSeconds = 0.2f });

    private static AnimationClip TapFoot()
    {
        var down = new FigurePose
        {
            Shift = new(-0.04f, 0, 0),
            Hips = new(0, 0, -4),
            Chest = new(-5, 0, 7),
            Head = new(-8, 14, 4),
            Arms = OnHip,
            LeftLeg = new(0, 0),
            RightLeg = new(12, 18, 6),
        };
        // Only the right leg, the head, the tuft and the stretch differ from down, so the hands
        // stay on the hips and the left foot stays planted.
        var up = down with { Stretch = 1.025f, Head = new(-13, 14, 4), Tuft = new(-12), RightLeg = new(38, 18, 34) };
        var away = new Attitude(-10, -22, -3);
        // Four taps to a loop, with down at 0, 0.25, 0.5 and 0.75. The eyes nearly close at 0.5,
        // just before the head turns away at 0.58, and the head comes back as the loop returns to
        // its first key.
        return Loop(
            "tap foot", 1.8f, (0, down), (0.14f, up), (0.25f, down), (0.39f, up), (0.5f, down with { Eyes = 0.2f }),
            (0.58f, up with { Head = away }), (0.75f, down with { Head = away }), (0.89f, up with { Head = away }));
    }

    /// <summary>It is a hot day.</summary>
    private static AnimationClip FanFace()
    {
        var near = new FigurePose
        {
            Chest = new(-6, 0, 4),
            Head = new(-18, -12, 9),
            LeftArm = OnHip,
            RightArm = new(35, 72, 30, 80),
            Legs = new(0, 8),
            Eyes = 0.7f,
            Mouth = 1.2f,
        };
        // Keeps the left hand on the hip and the legs still, so the fanning is nearly all in the
        // right arm, whose last figure goes from 80 to 25.
        var far = near with
        {
            Stretch = 0.98f,
            Head = new(-16, -12, 6),
            Tuft = new(0, 15),
            RightArm = new(35, 66, 30, 25),
            Mouth = 0.9f,
        };
        return Loop("fan face", 0.5f, (0, near), (0.5f, far));
    }

    private static AnimationClip Stretch()
    {
        var bent = new FigurePose
        {
            Shift = new(0.07f, -0.02f, 0),
            Stretch = 1.04f,
            Hips = new(0, 0, 6),
            Chest = new(-4, 0, 9),
            Head = new(-12, 0, 8),
            LeftArm = OnHip,
            RightArm = new(0, 128, 0, 30),
            LeftLeg = new(0, 24),
            RightLeg = new(0, 2),
            Mouth = 1.2f,
        };
        // The same on left and right, so the change from one side's stretch to the other's passes
        // through a balanced stance.
        var upright = new FigurePose { Rise = -0.04f, Stretch = 0.97f, Arms = new(0, 65, 20), Legs = new(10, 13, 20) };
        return Alternating(
            "stretch", 3.2f, (0, bent), (0.35f, bent with { Chest = new(-4, 0, 15), Eyes = 0.4f }), (0.68f, upright));
    }

    private static AnimationClip Groove()
    {
        var beat = new FigurePose
        {
            Shift = new(0.08f, -0.08f, 0),
            Stretch = 0.96f,
            Hips = new(0, 16, 7),
            Chest = new(2, 10, -12),
            Head = new(-4, -12, -7),
            Tuft = new(15, 25),
            LeftArm = new(35, 35, 95),
            RightArm = new(-25, 48, 70),
            LeftLeg = new(22, 22, 38),
            RightLeg = new(26, 0, 52),
            Mouth = 1,
        };
        // Leaves hips, chest and shift at their defaults, which lets the body straighten between
        // one side's beat and the next.
        var between = new FigurePose
        {
            Rise = 0.03f,
            Stretch = 1.03f,
            Head = new(-14),
            Tuft = new(-15),
            Arms = new(5, 35, 85),
            Legs = new(0, 9),
        };
        return Alternating("groove", 1, (0, beat), (0.5f, between));
    }

    /// <summary>A jump out of its skin, and down again pointing at what it saw.</summary>
    private static AnimationClip Startled()
    {
        var jump = new FigurePose
        {
            Rise = 0.55f,
            Stretch = 1.14f,
            Hips = new(-10),
            Head = new(-12),
            Tuft = new(55),
            Arms = new(10, 112, 0, 25),
            Legs = new(25, 30, 40),
            Eyes = 1.3f,
            Mouth = 1.8f,
        };
        var pointing = new FigurePose
        {
            Rise = -0.05f,
            Hips = new(10, -14),
            Head = new(-20, 12),
            LeftArm = new(-40, 35, 60),
            RightArm = new(108, 24),
            LeftLeg = new(-8, 10, 20),
            RightLeg = new(38, 10, 34),
            Eyes = 1.3f,
            Mouth = 1.4f,
        };
        // The last key, 0.85 of a length of 0.6, falls at 0.51. The second jump key rises only
        // from 0.55 to 0.6 while the stretch relaxes, which makes a brief hang in the air before
        // the landing crouch. Being played once, the clip ends on pointing and needs no key that
        // leads back to the start.
        return Once(
            "startled", 0.6f, (0, Moves.Crouch), (0.2f, jump), (0.38f, jump with { Rise = 0.6f, Stretch = 1.02f }),
            (0.62f, Moves.Crouch with { Arms = new(50, 50, 30), Eyes = 1.2f, Mouth = 1.4f }), (0.85f, pointing));
    }

    /// <summary>Both hands out for the runner, clutching in turn.</summary>
    private static FigurePose Grasping(FigurePose pose, float stride) => pose with
    {
        Chest = pose.Chest with { Lean = pose.Chest.Lean + 3, Turn = -22 * stride },
        Head = pose.Head with { Lean = pose.Head.Lean - 10, Turn = 8 * stride },
        LeftArm = new(110 - 24 * stride, 42, 22 + 14 * stride),
        RightArm = new(110 + 24 * stride, 42, 22 - 14 * stride),
        Mouth = 1.5f,
    };

    /// <summary>Peering to each side under a raised hand, with a shrug between.</summary>
    private static AnimationClip LookAbout()
    {
        var peer = new FigurePose
        {
            Rise = -0.04f,
            Hips = new(10, 18),
            Chest = new(6, 20),
            Head = new(-22, 18),
            LeftArm = OnHip,
            RightArm = new(118, 38, 35, -50),
            Legs = new(24, 10, 28),
            Eyes = 0.8f,
            Mouth = 0.35f,
        };
        var shrug = new FigurePose
        {
            Stretch = 1.04f,
            Head = new(-8, 0, 12),
            Arms = new(0, 42, 35, 65),
            Legs = new(0, 9),
            Mouth = 0.35f,
        };
        // The keys pose one side only, and Alternating gives the other. The second key turns chest
        // and head further the same way, from 20 to 30 and from 18 to 28, so the look sweeps
        // outwards before the shrug.
        return Alternating(
            "look about", 2.2f, (0, peer), (0.4f, peer with { Chest = new(10, 30), Head = new(-26, 28) }), (0.7f, shrug));
    }

    /// <summary>Jumping for joy, with a fist thrown up on each side in turn.</summary>
    private static AnimationClip Celebrate()
    {
        var gather = Moves.Crouch with { Arms = new(20, 45, 90), Mouth = 1.1f };
        var leap = new FigurePose
        {
            Rise = 0.33f,
            Stretch = 1.14f,
            Head = new(-18),
            Tuft = new(-35),
            Arms = new(0, 115, 0, 20),
            Legs = new(-6, 4, 8),
            Mouth = 1.5f,
        };
        // Replaces both arms and both legs, so little but the open mouth carries over from leap.
        // This is the one lopsided pose of the three in the air, and so the one that shows whose
        // turn it is.
        var top = leap with
        {
            Rise = 0.55f,
            Stretch = 1,
            Hips = new(-6, 10, 7),
            Head = new(-22, 0, 8),
            Tuft = new(30),
            RightArm = new(0, 132, 0, 14),
            LeftArm = new(0, 85, 0, 55),
            LeftLeg = new(25, 24, 85),
            RightLeg = new(-12, 20, 55),
            Eyes = 0.3f,
        };
        // Lower than leap, 0.14 against 0.33, with the tuft thrown the other way, 45 against -35,
        // so that rising and falling read differently although head and legs are the same.
        var fall = leap with { Rise = 0.14f, Stretch = 1.06f, Tuft = new(45), Arms = new(0, 105, 0, 35) };
        return Alternating("celebrate", 1.2f, (0, gather), (0.24f, leap), (0.52f, top), (0.84f, fall));
    }
}
