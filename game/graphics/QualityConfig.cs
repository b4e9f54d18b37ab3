namespace Vantor.GameGraphics;

/// <summary>The data of every level of quality.</summary>
public sealed class QualityConfig : EngineObject
{
    public QualitySettingsDict qualitySettingsDict = [];
}

/// <summary>Quality data by the name of its level.</summary>
public sealed class QualitySettingsDict : Dictionary<string, QualityData>;
