/*
 * Simulates an absence of fixed length and logs the reward that the COfflineBonusX contract
 * returns for it. The contract is resolved asynchronously, so a request made before it arrives is
 * logged and dropped.
 */
using R3;

namespace Quillon.Common.Modules.OfflineBonus;

/// <summary>A sample that asks for an offline reward when it starts and whenever the application comes back.</summary>
public sealed class OfflineBonusExample : Behaviour
{
    /// <summary>
    /// With the default limits this earns 10000 × 3.275 = 32750. On a device that has been up for
    /// 10000 seconds or less, the computed last play time is not positive, and the reward is 0.
    /// </summary>
    private const float SecondsAway = 10000;
    private const float BonusPerSecond = 3.275f;

    private COfflineBonusX? _contract;

    public void GenerateBonus()
    {
        if (_contract is null)
        {
            Logger.Info("GenerateBonus controller not initialized.");
            return;
        }

        var lastPlayTime = _contract.GetCurrentTime() - SecondsAway;
        _contract.GenerateBonus.Execute((lastPlayTime, BonusPerSecond, bonus => Logger.Info($"GENERATED BONUS: {bonus}")));
    }

    protected override void EnableStep() =>
        Modules.All.ResolveAsync<COfflineBonusX>().Subscribe(contract => _contract = contract).Until(SceneObject);

    protected override void StartStep() => GenerateBonus();

    protected override void PauseNotice(bool paused)
    {
        if (!paused)
            GenerateBonus();
    }
}
