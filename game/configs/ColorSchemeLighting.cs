using Engine.Rendering;

namespace Vantor.Larkspur.Configs;

/// <summary>The directional light of a colour scheme.</summary>
public sealed class LightSettings
{
    public Color LightColor = Color.White;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 LightAngle;

    public float LightIntensity = 1;
    public float LightIndirectMultiplier = 1;
}

/// <summary>The sky of a colour scheme, and how much light it sheds.</summary>
public sealed class EnvironmentLightSettings
{
    public Material? SkyBoxMaterial;
    public float AmbientIntensity = 1;
}

/// <summary>The shadows of a colour scheme.</summary>
public sealed class ShadowsSettings
{
    public ShadowType ShadowsType = ShadowType.Soft;
    public Color ShadowsColor = new(0.42f, 0.478f, 0.627f);
    public float ShadowsStrength = 1;
}

/// <summary>The fog of a colour scheme.</summary>
public sealed class FogSettings
{
    public bool Fog;
    public Color FogColor = Color.Gray;
    public FogMode FogMode = FogMode.ExponentialSquared;
    public float FogDensity = 0.01f;
    public float FogStart;
    public float FogEnd = 300;
}
