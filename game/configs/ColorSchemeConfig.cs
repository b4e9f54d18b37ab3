/*
 * Pairs each group of lighting with a flag: true leaves the scene's own values in force, false
 * puts the scheme's settings in their place. The settings object exists by default even while its
 * flag is true, so the flag and not a null test tells which applies. Properties can be set only
 * during initialisation, yet the settings objects and lists behind them stay mutable, and Validate
 * relies on that.
 */
namespace Vantor.Larkspur.Configs;

/// <summary>
/// One look of the game: four groups of lighting, each its own or the scene's, and colours and materials by id.
/// </summary>
public sealed class ColorSchemeConfig : EngineObject
{
    private readonly bool _useDefaultLight = true;
    private readonly LightSettings _lightSettings = new();
    private readonly bool _useDefaultEnvironmentLight = true;
    private readonly EnvironmentLightSettings _environmentLightSettings = new();
    private readonly bool _useDefaultShadows = true;
    private readonly ShadowsSettings _shadowsSettings = new();
    private readonly bool _useDefaultFog = true;
    private readonly FogSettings _fogSettings = new();
    /// <summary>
    /// Until an initialiser replaces it, each list holds one placeholder entry with a made-up id,
    /// not zero entries.
    /// </summary>
    private readonly List<ImageColorScheme> _imageColorSchemes = [new()];
    private readonly List<TextColorScheme> _textColorSchemes = [new()];
    private readonly List<RendererColorScheme> _rendererColorSchemes = [new()];

    public bool UseDefaultLight { get => _useDefaultLight; init => _useDefaultLight = value; }
    public LightSettings LightSettings { get => _lightSettings; init => _lightSettings = value; }

    public bool UseDefaultEnvironmentLight { get => _useDefaultEnvironmentLight; init => _useDefaultEnvironmentLight = value; }

    public EnvironmentLightSettings EnvironmentLightSettings
    {
        get => _environmentLightSettings;
        init => _environmentLightSettings = value;
    }

    public bool UseDefaultShadows { get => _useDefaultShadows; init => _useDefaultShadows = value; }
    public ShadowsSettings ShadowsSettings { get => _shadowsSettings; init => _shadowsSettings = value; }

    public bool UseDefaultFog { get => _useDefaultFog; init => _useDefaultFog = value; }
    public FogSettings FogSettings { get => _fogSettings; init => _fogSettings = value; }

    public List<ImageColorScheme> ImageColorSchemes { get => _imageColorSchemes; init => _imageColorSchemes = value; }
    public List<TextColorScheme> TextColorSchemes { get => _textColorSchemes; init => _textColorSchemes = value; }
    public List<RendererColorScheme> RendererColorSchemes { get => _rendererColorSchemes; init => _rendererColorSchemes = value; }

    /// <summary>Keeps an edited fog from ending before it starts.</summary>
    public void Validate()
    {
        // Changes the fog object in place, so other holders of it see the new end. A start of 400
        // with the default end of 300 gives an end of 400.01; equal values pass unchanged.
        if (_fogSettings.FogStart > _fogSettings.FogEnd)
            _fogSettings.FogEnd = _fogSettings.FogStart + 0.01f;
    }
}
