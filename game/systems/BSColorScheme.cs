/*
 * Writes a colour scheme into the scene's lighting, its directional light and the images, texts
 * and renderers that carry a CColorScheme. A change of the current scheme runs Apply, which sets
 * the lighting and then recolours the registered components; one that registers later is
 * recoloured alone by OnInfoRegistered. Both ways end in Recolor, which pairs a component with a
 * scheme entry by type and ID.
 */
using Engine.Rendering;
using Quillon.Common.InfoSystems;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.Systems;

/// <summary>
/// Puts the current colour scheme into effect: on the scene's lighting, and on everything that is marked for it.
/// </summary>
public sealed class BSColorScheme : BaseSystem<CColorScheme>
{
    private MColorSchemes _colorSchemes = null!;

    private Light Sun => _colorSchemes.DirectionalLight;

    protected override async Task OnSystemEnable()
    {
        _colorSchemes = await Managers.RequireAsync<MColorSchemes>();
        _colorSchemes.CurrentScheme.Subscribe(Apply).AddTo(LifetimeDisposables);
    }

    protected override void OnInfoRegistered(CColorScheme info)
    {
        // With no scheme yet, the component keeps its own look until one is set and Apply reaches
        // it through the list.
        if (_colorSchemes.CurrentScheme.Value.OrNull() is { } scheme)
            Recolor(info, scheme);
    }

    private static void Recolor(CColorScheme info, ColorSchemeConfig scheme)
    {
        // A component whose ID has no entry in the scheme matches no case and keeps what it has.
        switch (info)
        {
            case CImageColorScheme marked when IsExactly(marked)
                && scheme.ImageColorSchemes.Find(entry => Matches(entry.ID)) is { } entry:
                marked.TargetImage.OrNull()?.Color = entry.Color;
                break;
            case CTextColorScheme marked when IsExactly(marked)
                && scheme.TextColorSchemes.Find(entry => Matches(entry.ID)) is { } entry:
                marked.TargetText.OrNull()?.Color = entry.Color;
                break;
            // The renderer gets its whole set of materials replaced, in a new collection and not
            // the scheme's own.
            case CRendererColorScheme marked when IsExactly(marked)
                && scheme.RendererColorSchemes.Find(entry => Matches(entry.ID)) is { } entry:
                marked.TargetRenderer.OrNull()?.SharedMaterials = [.. entry.Materials];
                break;
        }

        // Without the null check, a component with no ID would match an entry that has none
        // either.
        bool Matches(string? id) => id is not null && id == info.ID;

        // A type pattern accepts derived types too; this keeps a subclass from being coloured as
        // its base.
        static bool IsExactly<T>(T marked) where T : CColorScheme => marked.GetType() == typeof(T);
    }

    private static void Apply(EnvironmentLightSettings environment)
    {
        Lighting.Current.Sky = environment.SkyBoxMaterial;
        Lighting.Current.AmbientIntensity = environment.AmbientIntensity;
    }

    private static void Apply(FogSettings fog)
    {
        var lighting = Lighting.Current;
        lighting.Fog = fog.Fog;
        lighting.FogColor = fog.FogColor;
        lighting.FogDensity = fog.FogDensity;
        lighting.FogMode = fog.FogMode;
        lighting.FogStart = fog.FogStart;
        lighting.FogEnd = fog.FogEnd;
    }

    private void Apply(ColorSchemeConfig? scheme)
    {
        // A missing scheme leaves the lighting and the colours as they are.
        if (!scheme.Exists())
            return;

        Logger.Info($"Scheme changed: {scheme}");
        // Each of the four groups comes from the scheme or else from the manager's defaults, so a
        // group the scheme doesn't define isn't left over from the scheme before.
        Apply(scheme.UseDefaultLight ? _colorSchemes.DefaultLightSettings : scheme.LightSettings);
        Apply(scheme.UseDefaultEnvironmentLight
            ? _colorSchemes.DefaultEnvironmentLightSettings
            : scheme.EnvironmentLightSettings);
        Apply(scheme.UseDefaultShadows ? _colorSchemes.DefaultShadowsSettings : scheme.ShadowsSettings);
        Apply(scheme.UseDefaultFog ? _colorSchemes.DefaultFogSettings : scheme.FogSettings);
        // Called after all four groups are written, so that it takes in the complete scheme.
        Lighting.Refresh();
        foreach (var info in Info0List)
            Recolor(info, scheme);
    }

    private void Apply(LightSettings light)
    {
        Sun.Transform.Rotation = Rotations.Euler(light.LightAngle);
        Sun.Color = light.LightColor;
        Sun.Intensity = light.LightIntensity;
        Sun.BounceIntensity = light.LightIndirectMultiplier;
    }

    private void Apply(ShadowsSettings shadows)
    {
        Lighting.Current.ShadowColor = shadows.ShadowsColor;
        Sun.ShadowStrength = shadows.ShadowsStrength;
        Sun.Shadows = shadows.ShadowsType;
    }
}
