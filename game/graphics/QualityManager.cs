/*
 * Picks a quality level and applies it to the engine. Enabling publishes the manager through a
 * module contract; InitManager then has to be called from outside to load the stored level, or
 * benchmark the device when there is none, and to apply the frame rate and downsampling kept for
 * that level. Later changes go through SetQuality, which saves the level, selects the engine
 * preset of the same name and raises OnQualityChanged.
 */
using Engine.Hosting;
using Engine.Rendering;
using Quillon.Common.Extensions;
using Quillon.Common.Modules;
using R3;
using Vantor.Utils;

namespace Vantor.GameGraphics;

/// <summary>
/// Chooses the level of quality, from the preferences or by measuring the device, and keeps the engine in step with it.
/// </summary>
public sealed class QualityManager : Behaviour, IQualityManager, IDisposable
{
    public const string SettingsFileName = "graphicsSettings";

    /// <summary>The preference key of the level.</summary>
    public const string QualityFileName = "qualitySettings";

    private const float DensestNativeDpi = 640;

    private readonly float _lowMaxScores;
    private readonly float _mediumMaxScores;
    private readonly float _highMaxScores;
    private readonly SceneObject _qualityCamera = null!;
    private readonly QualityConfig _qualityConfig = null!;
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private CQM? _contract;

    public event Action? OnQualityChanged;

    public float LowMaxScores { init => _lowMaxScores = value; }
    public float MediumMaxScores { init => _mediumMaxScores = value; }
    public float HighMaxScores { init => _highMaxScores = value; }

    /// <summary>The object of the second camera, which gets the <see cref="ImageEffects"/>.</summary>
    public required SceneObject QualityCamera { init => _qualityCamera = value; }

    public required QualityConfig QualityConfig { init => _qualityConfig = value; }

    public Quality Quality { get; private set; }

    public QualityData? CurrentQualityData { get; private set; }

    public void InitManager()
    {
        // The level has to be known first, because ApplyGraphicSettings looks its data up by the
        // level's name.
        ReadQuality();
        ApplyGraphicSettings();
        VantorLog.Log($"Quality level: {Quality}");
        _qualityCamera.Add<ImageEffects>();
    }

    public void SetQuality(Quality quality)
    {
        Store(quality);
        SwitchTo(quality);
    }

    /// <summary>Runs the device benchmark and gives the level that its score calls for.</summary>
    public Quality GetRecommendedQuality() => GetAndroidRecommendedQuality();

    public void Dispose() => _lifetimeDisposables.Clear();

    protected override void EnableStep()
    {
        if (_contract is not null)
            return;

        _contract = this.Get<CQM>("");
        // Set before Register, so whoever is waiting for the contract finds the manager already in
        // it.
        _contract.QualityManager.Value = this;
        Modules.All.Register(_contract);
    }

    private static void Store(Quality quality)
    {
        Preferences.SetInt(QualityFileName, (int)quality);
        Preferences.Save();
    }

    private static void SetEngineConfigurationByName(string name)
    {
        // IndexOf gives -1 for an unknown name, and the engine then keeps its present preset. The
        // names of the levels therefore have to match the preset names exactly, case included.
        var index = Graphics.Presets.Select(preset => preset.Name).ToList().IndexOf(name);
        if (index >= 0)
            Graphics.PresetIndex = index;
        else
            VantorLog.LogError($"There is no engine quality configuration named \"{name}\".");
    }

    private static void OverrideAndroidGraphicsSettings(QualityData data)
    {
        // A Native level stays Native at 640 and becomes Downsample2x2 at 641; a level that is
        // downsampled already is left alone. The change is written into the config's own object,
        // so later reads of that level see it too.
        if (Screen.Dpi > DensestNativeDpi && data.GeneralDownsample == GeneralDownsample.Native)
            data.GeneralDownsample = GeneralDownsample.Downsample2x2;
    }

    private void ReadQuality()
    {
        // A stored number that is no level counts as missing.
        var stored = (Quality)Preferences.GetInt(QualityFileName, -1);
        // A valid stored level is just switched to; a recommended one is saved as well, so the
        // next start needs no benchmark.
        if (Enum.IsDefined(stored))
            SwitchTo(stored);
        else
            SetQuality(GetRecommendedQuality());
    }

    private void SwitchTo(Quality quality)
    {
        // The level and the preset change before the event, since handlers such as
        // QualityDependent.Setup read the preset index.
        Quality = quality;
        SetEngineConfigurationByName(quality.ToString());
        OnQualityChanged?.Invoke();
    }

    private void ApplyGraphicSettings()
    {
        // The indexer throws when the config has no entry under the level's name.
        var data = CurrentQualityData = _qualityConfig.qualitySettingsDict[Quality.ToString()];
        VantorLog.LogFormat("Target frame rate: {0}", data.GeneralTargetFps);
        Graphics.TargetFrameRate = (int)data.GeneralTargetFps;
        Graphics.VerticalSyncCount = 0;
        if (Application.Device.Platform == Platform.Android)
            OverrideAndroidGraphicsSettings(data);
    }

    private Quality GetAndroidRecommendedQuality()
    {
        var score = Graphics.Benchmark();
        if (score == 0)
        {
            VantorLog.Log("Can't calculate Device Rating");
            return Quality.Low;
        }

        VantorLog.Log($"Device Rating: {score}");
        // The limits are inclusive and tested from the lowest up, so they must ascend. With limits
        // 10, 20 and 30, a score of 20 gives Medium and 31 gives Ultra.
        return score <= _lowMaxScores ? Quality.Low
            : score <= _mediumMaxScores ? Quality.Medium
            : score <= _highMaxScores ? Quality.High
            : Quality.Ultra;
    }
}
