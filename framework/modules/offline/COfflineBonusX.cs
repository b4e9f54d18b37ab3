using R3;

namespace Quillon.Common.Modules.OfflineBonus;

/// <summary>The offline reward, as other code sees it. Each command calls its callback once, before it returns.</summary>
public sealed class COfflineBonusX : Contract<COfflineBonusX>
{
    public ReactiveCommand<(float LastPlayTime, float BonusPerSecond, Action<float> Callback)> GenerateBonus { get; } = new();

    public ReactiveCommand<(float LastPlayTime, double BonusPerSecond, Action<double> Callback)> GenerateBonusDouble { get; } =
        new();

    /// <summary>Whole seconds since the device was switched on: a clock that the player cannot put forward.</summary>
    public float GetCurrentTime() => (float)Math.Round(Application.Device.Uptime.TotalSeconds);
}
