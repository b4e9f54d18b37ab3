/*
 * Holds the configuration objects that other managers read after awaiting this one, for example
 * for delays, upgrade lists and skin pages. Each is set once through an init accessor into a
 * nullable field, which lets initialization test for its presence. The getters drop the
 * nullability, so they rely on that test having passed.
 */
using Quillon.Common.ManagersCore;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.AppManagers;

/// <summary>Serves the settings that many parts share. It registers only when it has them all.</summary>
public sealed class MConfig : Manager<MConfig>
{
    private readonly DevConfig? _devConfig;
    private readonly CoreConfig? _coreConfig;
    private readonly LevelsConfig? _levelsConfig;
    private readonly UpgradesConfig? _upgradesConfig;
    private readonly List<CollectionConfig>? _collectionPages;

    public DevConfig Dev { get => _devConfig!; init => _devConfig = value; }
    public CoreConfig Core { get => _coreConfig!; init => _coreConfig = value; }
    public LevelsConfig Levels { get => _levelsConfig!; init => _levelsConfig = value; }
    public UpgradesConfig Upgrades { get => _upgradesConfig!; init => _upgradesConfig = value; }
    public List<CollectionConfig> CollectionPages { get => _collectionPages!; init => _collectionPages = value; }

    protected override Task ManagerInitialization()
    {
        // The four config objects are tested with Exists, but the list only against null, so a
        // list without pages counts as stated.
        if (this.ReportMissing(
            (_devConfig.Exists(), "DevConfig is not stated"),
            (_coreConfig.Exists(), "CoreConfig is not stated"),
            (_levelsConfig.Exists(), "LevelsConfig is not stated"),
            (_upgradesConfig.Exists(), "UpgradesConfig is not stated"),
            (_collectionPages is not null, "CollectionPages is not stated")))
        {
            LogError("Couldn't initialize due to errors");
            // The task still completes normally after this, so the abort and the log are the only
            // signs of failure.
            AbortRegistration();
        }

        return Task.CompletedTask;
    }
}
