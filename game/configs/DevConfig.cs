/*
 * Carries three on/off switches, every one false until something sets it.
 */
namespace Vantor.Larkspur.Configs;

/// <summary>Switches for development.</summary>
public sealed class DevConfig : EngineObject
{
    public bool enableDevPanel;
    public bool skipTutorial;
    public bool disableAds;
}
