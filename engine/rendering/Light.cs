namespace Engine.Rendering;

/// <summary>The edge that shadows have.</summary>
public enum ShadowType
{
    None = 0,
    Hard = 1,
    Soft = 2,
}

/// <summary>The sun: it shines along its object's forward direction. The one enabled last lights the world.</summary>
public sealed class Light : Behaviour
{
    public static Light? Sun => Running is [.., var last] ? last : null;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Scales the light that the ground throws back.</summary>
    public float BounceIntensity { get; set; } = 1;

    public ShadowType Shadows { get; set; } = ShadowType.Soft;
    public float ShadowStrength { get; set; } = 1;

    private static List<Light> Running => PerRun<List<Light>>.Value;

    protected override void EnableStep() => Running.Add(this);

    protected override void DisableStep() => Running.Remove(this);
}
