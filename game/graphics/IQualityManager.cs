using Quillon.Common;
using R3;

namespace Vantor.GameGraphics;

/// <summary>Owns the level of picture quality.</summary>
public interface IQualityManager
{
    Quality Quality { get; }

    /// <summary>The data that start-up applied; none before <see cref="InitManager"/>.</summary>
    QualityData? CurrentQualityData { get; }

    /// <summary>The start-up step, to be run once: takes the stored level, or measures the device, and applies it.</summary>
    void InitManager();

    /// <summary>Stores a level and switches the engine's preset. Frame rate and render scale follow at the next start.</summary>
    void SetQuality(Quality quality);

    event Action? OnQualityChanged;
}

/// <summary>The contract through which the quality manager is found.</summary>
public sealed class CQM : Contract<CQM>
{
    public ReactiveProperty<IQualityManager?> QualityManager { get; } = new();
}
