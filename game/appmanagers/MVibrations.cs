/*
 * Turns a vibration key into a device pulse, using either the configured duration and strength or
 * a fixed short tick. Requests are dropped while VibrationsEnabled is false, which it is until
 * initialization has copied the stored switch from MData. Later changes of that switch are
 * followed for the manager's lifetime.
 */
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.AppManagers;

/// <summary>Vibrates the device by key, as far as the player's switch allows.</summary>
public sealed class MVibrations : Manager<MVibrations>
{
    private const int TickMilliseconds = 10;
    private const int TickAmplitude = 10;
    private const float TickGapSeconds = 0.011f;

    private readonly VibrationsConfig _vibrationsConfig = null!;
    private readonly bool _enableLog;
    private float _lastVibrationStartTime;

    public ReactiveProperty<bool> VibrationsEnabled { get; } = new();

    public VibrationsConfig Config { init => _vibrationsConfig = value; }
    public bool EnableLog { init => _enableLog = value; }

    public void PlayVibration(VibrationsTypes type)
    {
        // Tested before the lookup, so a missing key is logged only while vibration is on.
        if (!VibrationsEnabled.Value)
            return;

        if (!_vibrationsConfig.vibrations.TryGetValue(type, out var pulse))
        {
            LogError($"[Vibrations] {type} vibration is missing");
            return;
        }

        // Custom pulses ignore the gap, but the time noted below counts against a following tick.
        // A tick asked for 0.005 seconds after that time is skipped, and one after 0.02 seconds
        // plays.
        if (pulse.useCustom)
            Application.Device.Vibrate(pulse.duration, pulse.strength);
        else if (Time.Now - _lastVibrationStartTime > TickGapSeconds)
            Application.Device.Vibrate(TickMilliseconds, TickAmplitude);
        _lastVibrationStartTime = Time.Now;

        if (_enableLog)
            Log($"[Vibrations] Played {type} vibration");
    }

    protected override async Task ManagerInitialization()
    {
        if (!_vibrationsConfig.Exists())
        {
            LogError("[Vibrations] VibrationsConfig is not stated");
            LogError("[Vibrations] Couldn't initialize due to errors");
            AbortRegistration();
            return;
        }

        var data = await Managers.RequireAsync<MData>();
        data.VibrationEnabled.Subscribe(on => VibrationsEnabled.Value = on).AddTo(LifetimeDisposables);
    }
}
