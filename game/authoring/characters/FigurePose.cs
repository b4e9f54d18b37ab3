namespace Vantor.Larkspur.Authoring;

/// <summary>
/// An arm or a leg, in degrees: it swings forwards and spreads outwards; its elbow or knee bends the natural way and curls
/// outwards.
/// </summary>
internal readonly record struct Limb(float Swing = 0, float Spread = 0, float Bend = 0, float Curl = 0);

/// <summary>An attitude of the trunk or the head, in degrees: leaning forwards, turned right, tilted left.</summary>
internal readonly record struct Attitude(float Lean = 0, float Turn = 0, float Tilt = 0)
{
    public Attitude Mirrored => new(Lean, -Turn, -Tilt);

    public Vector3 Angles => new(Lean, Turn, Tilt);
}

/// <summary>One key pose of a whole figure. Left as it is, the figure stands at ease.</summary>
internal sealed record FigurePose
{
    /// <summary>How far the hips are from where they stand.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Above 1 the figure is stretched tall and thin, below 1 squashed.</summary>
    public float Stretch { get; init; } = 1;

    public Attitude Hips { get; init; }
    public Attitude Chest { get; init; }
    public Attitude Head { get; init; }

    /// <summary>Whatever dangles from the head: a ponytail, a bobble, the ends of a headband.</summary>
    public Attitude Tuft { get; init; }

    public Limb LeftArm { get; init; } = new(Spread: 20, Bend: 15);
    public Limb RightArm { get; init; } = new(Spread: 20, Bend: 15);
    public Limb LeftLeg { get; init; } = new(Spread: 3);
    public Limb RightLeg { get; init; } = new(Spread: 3);

    /// <summary>How far the eyes are open, as a factor.</summary>
    public float Eyes { get; init; } = 1;

    /// <summary>How far the mouth is open, as a factor.</summary>
    public float Mouth { get; init; } = 0.6f;

    public Limb Arms { init => LeftArm = RightArm = value; }
    public Limb Legs { init => LeftLeg = RightLeg = value; }
    public float Rise { init => Shift = new(0, value, 0); }

    public FigurePose Mirrored() => this with
    {
        Shift = Shift with { X = -Shift.X },
        Hips = Hips.Mirrored,
        Chest = Chest.Mirrored,
        Head = Head.Mirrored,
        Tuft = Tuft.Mirrored,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };
}
