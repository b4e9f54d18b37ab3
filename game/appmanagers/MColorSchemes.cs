/*
 * Ties the colour scheme to the course of the game. Each loaded level triggers ChooseScheme, which
 * picks an index by the configured logic and publishes the result through CurrentScheme. Wins only
 * feed a counter and a flag, which ChooseScheme reads at a later load, so a win by itself does not
 * recolour the level in play. The recorded defaults are taken once, during initialization.
 */
using Engine.Rendering;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.AppManagers;

/// <summary>
/// Chooses the colour scheme whenever a level has been loaded, and remembers the lighting that the scene began with.
/// </summary>
public sealed class MColorSchemes : Manager<MColorSchemes>
{
    private readonly ColorSchemesConfig _schemesConfig = null!;
    private readonly Light _directionalLight = null!;
    private int _currentSchemeIndex;
    private int _completedLevelInterval;
    /// <summary>
    /// Set by CountWin and cleared by ChooseScheme. It starts false, so under
    /// RandomEveryXCompletedLevels a load before enough wins leaves CurrentScheme as it is.
    /// </summary>
    private bool _updateSchemeOnProgress;
    private MData _data = null!;
    private MGame _game = null!;
    private MWorld _world = null!;
    private LightSettings _defaultLightSettings = new();
    private EnvironmentLightSettings _defaultEnvironmentLightSettings = new();
    private ShadowsSettings _defaultShadowsSettings = new();
    private FogSettings _defaultFogSettings = new();

    public required ColorSchemesConfig SchemesConfig { init => _schemesConfig = value; }
    public required Light DirectionalLight { get => _directionalLight; init => _directionalLight = value; }

    /// <summary>The scheme in force; none before the first choice.</summary>
    public ReactiveProperty<ColorSchemeConfig?> CurrentScheme { get; } = new();

    public LightSettings DefaultLightSettings => _defaultLightSettings;
    public EnvironmentLightSettings DefaultEnvironmentLightSettings => _defaultEnvironmentLightSettings;
    public ShadowsSettings DefaultShadowsSettings => _defaultShadowsSettings;
    public FogSettings DefaultFogSettings => _defaultFogSettings;

    protected override async Task ManagerInitialization()
    {
        _data = await Managers.RequireAsync<MData>();
        _game = await Managers.RequireAsync<MGame>();
        _world = await Managers.RequireAsync<MWorld>();

        // Recorded before the subscriptions, so that no scheme chosen here can have led a listener
        // to alter the lights first.
        RecordDefaults();
        _world.LevelLoaded.Where(loaded => loaded).Subscribe(_ => ChooseScheme()).AddTo(LifetimeDisposables);
        _game.WinConditionReached.Subscribe(_ => CountWin()).AddTo(LifetimeDisposables);
    }

    private void RecordDefaults()
    {
        var (sun, lighting) = (_directionalLight, Lighting.Current);
        _defaultLightSettings = new()
        {
            LightAngle = sun.Transform.Rotation.ToEuler(),
            LightColor = sun.Color,
            LightIntensity = sun.Intensity,
            LightIndirectMultiplier = sun.BounceIntensity,
        };
        _defaultShadowsSettings = new()
        {
            ShadowsColor = lighting.ShadowColor,
            ShadowsStrength = sun.ShadowStrength,
            ShadowsType = sun.Shadows,
        };
        _defaultEnvironmentLightSettings = new() { SkyBoxMaterial = lighting.Sky, AmbientIntensity = lighting.AmbientIntensity };
        _defaultFogSettings = new()
        {
            Fog = lighting.Fog,
            FogColor = lighting.FogColor,
            FogDensity = lighting.FogDensity,
            FogMode = lighting.FogMode,
            FogStart = lighting.FogStart,
            FogEnd = lighting.FogEnd,
        };
    }

    private void ChooseScheme()
    {
        var (schemes, interval) = (_schemesConfig.ColorSchemes, _schemesConfig.interval);
        switch (_schemesConfig.changeLogic)
        {
            case ColorSchemeChangeLogic.RandomEveryLevel:
                // Nothing excludes the current index, so the same scheme can come up twice
                // running.
                _currentSchemeIndex = Chance.Range(0, schemes.Length);
                break;
            case ColorSchemeChangeLogic.RandomEveryXCompletedLevels:
                if (!_updateSchemeOnProgress)
                    return;
                // Count and flag are cleared together; the next change then needs a full interval
                // of wins again.
                _completedLevelInterval = 0;
                _updateSchemeOnProgress = false;
                _currentSchemeIndex = Chance.Range(0, schemes.Length);
                break;
            case ColorSchemeChangeLogic.ChangeWithLevelProgression:
                // With an interval of 3 and 4 schemes, levels 0 to 2 take scheme 0, levels 3 to 5
                // take scheme 1, and level 12 is back at 0. An interval of 0 would divide by zero,
                // so it stays on the first scheme.
                _currentSchemeIndex = interval == 0 ? 0 : _data.Level.Value / interval % schemes.Length;
                break;
        }

        // Needs at least one configured scheme. Assigning the scheme already in force notifies
        // nobody, because a ReactiveProperty skips equal values by default.
        CurrentScheme.Value = schemes[_currentSchemeIndex];
    }

    /// <summary>
    /// Counts under every change logic, though only RandomEveryXCompletedLevels resets the count.
    /// With an interval of 3 the third win sets the flag, and the or-assignment keeps it set
    /// through further wins until a level load uses it.
    /// </summary>
    private void CountWin() => _updateSchemeOnProgress |= ++_completedLevelInterval >= _schemesConfig.interval;
}
