namespace Vantor.Larkspur.Configs;

/// <summary>The rules by which a colour scheme is chosen when a level has been loaded.</summary>
public enum ColorSchemeChangeLogic
{
    RandomEveryLevel = 0,
    RandomEveryXCompletedLevels = 1,
    ChangeWithLevelProgression = 2,
}

/// <summary>The colour schemes and the rule that chooses among them.</summary>
public sealed class ColorSchemesConfig : EngineObject
{
    public ColorSchemeChangeLogic changeLogic;

    /// <summary>The won rounds between two draws, or the levels that each scheme lasts.</summary>
    public int interval = 1;

    private readonly ColorSchemeConfig[] _colorSchemes = [];

    public ColorSchemeConfig[] ColorSchemes { get => _colorSchemes; init => _colorSchemes = value; }
}
