namespace Engine.Rendering;

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}

/// <summary>The scene's sky, ambient light, shadow colour and fog.</summary>
public sealed class Lighting
{
    public static Lighting Current => PerRun<Lighting>.Value;

    /// <summary>A material of <see cref="Shader.Sky"/>. The ambient light follows it at the next <see cref="Refresh"/>.</summary>
    public Material? Sky { get; set; }

    public float AmbientIntensity { get; set; } = 1;
    public Color ShadowColor { get; set; } = new(0.42f, 0.478f, 0.627f);

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = Color.Gray;
    public FogMode FogMode { get; set; } = FogMode.ExponentialSquared;
    public float FogDensity { get; set; } = 0.01f;
    public float FogStart { get; set; }
    public float FogEnd { get; set; } = 300;

    public Color AmbientFromAbove { get; private set; } = Color.Gray;
    public Color AmbientFromBelow { get; private set; } = Color.Gray;

    /// <summary>Works the ambient light out anew from the sky and the ambient intensity.</summary>
    public static void Refresh()
    {
        var lighting = Current;
        lighting.AmbientFromAbove = Shed(MaterialKeys.SkyLight);
        lighting.AmbientFromBelow = Shed(MaterialKeys.GroundLight);

        Color Shed(string key) =>
            Color.FromVector((lighting.Sky?.GetColor(key, Color.Gray) ?? Color.Gray).ToVector() * lighting.AmbientIntensity);
    }
}
