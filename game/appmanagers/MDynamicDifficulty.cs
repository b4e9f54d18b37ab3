/*
 * Counts each finished round in the stored data and keeps two streaks, of which at most one grows
 * per round. It is driven by the round-finished command of MGame, so an abandoned round changes
 * nothing here. Both MData and MGame are awaited before the subscription, because the handler uses
 * the data at once.
 */
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.AppManagers;

/// <summary>Keeps the stored count of rounds and the streaks of wins and losses.</summary>
public sealed class MDynamicDifficulty : Manager<MDynamicDifficulty>
{
    private readonly DynamicDifficultyConfig? _difConfig;
    private MData _data = null!;
    private MGame _game = null!;

    public DynamicDifficultyConfig Config { init => _difConfig = value; }

    protected override async Task ManagerInitialization()
    {
        if (!_difConfig.Exists())
        {
            LogError("[DynamicDifficultyManager]: Difficulty config is not stated");
            AbortRegistration();
            return;
        }

        _data = await Managers.RequireAsync<MData>();
        _game = await Managers.RequireAsync<MGame>();
        _game.OnRoundFinished.Subscribe(victory => CountRound(victory, _difConfig)).AddTo(LifetimeDisposables);
    }

    private void CountRound(bool victory, DynamicDifficultyConfig config)
    {
        _data.RoundsPlayed.Add(1);
        // With a setting of 3, rounds 1 to 3 stop here and round 4 is the first to touch a streak.
        if (_data.RoundsPlayed.Value <= config.matchesCoundStartAfter)
            return;

        var (streak, broken, length) = victory
            ? (_data.WinsInARow, _data.LosesInARow, config.winsInARowToIncreaseDifficulty)
            : (_data.LosesInARow, _data.WinsInARow, config.losesInARowToDecreaseDifficulty);
        broken.Value = 0;
        streak.Add(1);
        // A streak that reaches its length starts over: with a length of 3 the stored values run
        // 1, 2, 0.
        if (streak.Value >= length)
            streak.Value = 0;
    }
}
