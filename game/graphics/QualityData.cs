namespace Vantor.GameGraphics;

/// <summary>How much smaller than the screen the world is drawn.</summary>
public enum GeneralDownsample
{
    Native = 0,
    Downsample2x2 = 1,
    Downsample4x4 = 2,
}

/// <summary>Samples for each pixel.</summary>
public enum AntiAliasing
{
    None = 1,
    Multisampling2x = 2,
    Multisampling4x = 4,
    Multisampling8x = 8,
}

/// <summary>Frames a second.</summary>
public enum TargetFps
{
    Fps30 = 30,
    Fps60 = 60,
}

/// <summary>What a level of quality sets besides the engine's preset.</summary>
public sealed class QualityData
{
    public GeneralDownsample GeneralDownsample = GeneralDownsample.Native;

    /// <summary>Not read: multisampling comes from the engine's preset.</summary>
    public AntiAliasing GeneralAntiAliasing = AntiAliasing.None;

    public TargetFps GeneralTargetFps = TargetFps.Fps30;

    /// <summary>Whether the world goes through <see cref="ImageEffects"/>, or straight to the screen.</summary>
    public bool PostProcessEnabled = true;
}
