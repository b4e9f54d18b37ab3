namespace Vantor.Larkspur.Configs;

/// <summary>The pulse behind each vibration.</summary>
public sealed class VibrationsConfig : EngineObject
{
    public VibrationsDictionary vibrations = [];
}

/// <summary>The game's vibrations.</summary>
public enum VibrationsTypes
{
    UIButtonClick = 0,
    RoundWin = 1,
    RoundLose = 2,
}

/// <summary>What a vibration is meant to convey.</summary>
public enum HapticType
{
    Selection,
    Success,
    Failure,
}

/// <summary>A vibration: the default tick, or a custom pulse of some milliseconds at an amplitude.</summary>
public readonly record struct VibrationParameters(HapticType hapticType, bool useCustom, int duration, int strength);

/// <summary>The pulses by kind of vibration.</summary>
public sealed class VibrationsDictionary : Dictionary<VibrationsTypes, VibrationParameters>;
