using Engine.Tweening;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.Configs;
using Vantor.Larkspur.DataContainers;
using static Vantor.Larkspur.Configs.LevelsConfig.OnAllCompletedChoose;

namespace Vantor.Larkspur.AppManagers;

/// <summary>Chooses the level for the player's progress and puts a fresh instance of it in the scene.</summary>
public sealed class MWorld : Manager<MWorld>
{
    private MData _data = null!;
    private MConfig _config = null!;
    private LevelsConfig _levelsConfig = null!;
    private LevelData? _currentLevelObject;
    private Tween? _saturationTween;

    public ReactiveProperty<LevelData?> CurrentLevel { get; } = new();

    /// <summary>True from the end of a load until the round starts or the next load begins.</summary>
    public ReactiveProperty<bool> LevelLoaded { get; } = new();

    public ReactiveCommand<Unit> LevelReloading { get; } = new();

    /// <summary>The resource path of a level, numbered from 1.</summary>
    public static string LevelPath(int number) => $"Levels/{number}";

    public async Task LoadLevel()
    {
        LevelLoaded.Value = false;
        _currentLevelObject.OrNull()?.SceneObject.Destroy();
        LevelReloading.Execute(Unit.Default);

        var path = LevelPath(GetLevel(_data.Level.Value) + 1);
        var template = await Resources.LoadAsync<Template>(path);
        var level = template?.Build().Get<LevelData>()
            ?? throw new InvalidOperationException($"There is no level at \"{path}\".");
        Scene.Add(level.SceneObject.At(_levelsConfig.levelSpawnPosition));
        CurrentLevel.Value = _currentLevelObject = level;

        Application.Device.CollectGarbage();
        SaturationChange(0, 0.1f);
        LevelLoaded.Value = true;
        Log("MWorld LevelLoaded true");
    }

    /// <summary>Loads the level; a failure is reported as a fault and leaves the caller free to go on without one.</summary>
    public async Task<bool> TryLoadLevel()
    {
        try
        {
            await LoadLevel();
            return true;
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
            return false;
        }
    }

    /// <summary>The index of the template to play at a progress index. The random rules draw afresh on every call.</summary>
    public int GetLevel(int levelIndex)
    {
        if (levelIndex < 0)
        {
            LogError("[MWorld] Level index is less than 0!");
            throw new IndexOutOfRangeException($"There is no level {levelIndex}.");
        }

        var count = _levelsConfig.levels;
        if (levelIndex < count)
            return levelIndex;

        var (first, last) = (_levelsConfig.interval.x, _levelsConfig.interval.y);
        return _levelsConfig.whenAllLevelsCompletedChoose switch
        {
            RandomFromAll => Chance.Range(0, count),
            LoopAll => levelIndex % count,
            RandomFromInterval => Chance.Range(first, last + 1),
            LoopInterval => first + (levelIndex - count) % (last - first + 1),
            var rule => throw new ArgumentOutOfRangeException(nameof(LevelsConfig.whenAllLevelsCompletedChoose), rule, null),
        };
    }

    /// <summary>Takes the world's saturation to a value: 0 is neutral, -100 is grey.</summary>
    public void SaturationChange(float val, float time)
    {
        if (_config.Core.VolumeProfile?.ColorAdjustment is not { } colors)
            return;

        // The slow greying of a loss would otherwise outlast the next level's quick reset.
        _saturationTween?.Kill();
        _saturationTween = Tweens.Value(this, () => colors.Saturation, value => colors.Saturation = value, val, time);
    }

    protected override async Task ManagerInitialization()
    {
        LevelLoaded.Value = false;
        _data = await Managers.RequireAsync<MData>();
        _config = await Managers.RequireAsync<MConfig>();
        _levelsConfig = _config.Levels;
    }
}
