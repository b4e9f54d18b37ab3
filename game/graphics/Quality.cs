namespace Vantor.GameGraphics;

/// <summary>
/// The levels of picture quality. Their names are those of the engine's presets and the keys of the configuration.
/// </summary>
public enum Quality
{
    Low = 0,
    Medium = 1,
    High = 2,
    Ultra = 3,
}
