using Engine.Animation;

namespace Vantor.Larkspur.Authoring;

/// <summary>The poses and the motions that the runner and its pursuers have in common.</summary>
internal static class Moves
{
    public static FigurePose Crouch { get; } = new()
    {
        Rise = -0.13f,
        Stretch = 0.88f,
        Hips = new(14),
        Head = new(4),
        Tuft = new(-25),
        Arms = new(-30, 30, 50),
        Legs = new(50, 12, 72),
    };

    /// <summary>In the air with the left leg leading.</summary>
    private static FigurePose Flight { get; } = new()
    {
        Rise = 0.2f,
        Stretch = 1.05f,
        Hips = new(20, 10),
        Chest = new(6, -26),
        Head = new(-20, 14),
        Tuft = new(-15, 20),
        LeftArm = new(-66, 34, 40),
        RightArm = new(72, 40, 62),
        LeftLeg = new(88, 8, 48),
        RightLeg = new(-44, 8, 40),
        Mouth = 1.1f,
    };

    /// <summary>
    /// A bounding run. Most of it is spent in the air with the legs wide apart, so that wherever time stops the figure most
    /// likely hangs in a full stride. <paramref name="manner"/> restyles each pose, given how wide its stride is, -1 to 1.
    /// </summary>
    public static AnimationClip Run(string name, float seconds, Func<FigurePose, float, FigurePose> manner)
    {
        var reach = Flight with
        {
            Rise = 0.1f,
            Stretch = 1.02f,
            LeftLeg = new(68, 6, 14),
            RightLeg = new(-32, 6, 88),
            Tuft = new(25, 10),
        };
        var landing = Flight with
        {
            Rise = -0.06f,
            Stretch = 0.92f,
            Hips = new(23, 0, -4),
            Chest = new(8, 0, 5),
            Head = new(-19),
            Tuft = new(35),
            Arms = new(0, 42, 80),
            LeftLeg = new(36, 2, 48),
            RightLeg = new(28, 6, 115),
        };
        var push = Flight.Mirrored() with
        {
            Rise = 0.09f,
            LeftLeg = new(-32, 6, 12),
            RightLeg = new(86, 7, 92),
            Tuft = new(-25, -10),
        };
        return FigureClips.Alternating(
            name, seconds, (0, manner(Flight, 1)), (0.28f, manner(reach, 0.9f)), (0.52f, manner(landing, 0)),
            (0.76f, manner(push, -0.9f)));
    }
}
