/*
 * Serves the two commands of COfflineBonusX, in float and in double, through one generic Reward
 * method that measures the absence and passes the result to the request's callback. Last play
 * times must come from the contract's GetCurrentTime, because they are compared with that clock.
 * The subscriptions are made at the first enabling and last until destruction, so disabling does
 * not end them.
 */
using Quillon.Common.Extensions;
using R3;

namespace Quillon.Common.Modules.OfflineBonus;

/// <summary>Works out the reward for the time that the player was away.</summary>
public sealed class OfflineBonusX : Behaviour
{
    private const int HoursInDay = 24;
    private const int SecondsInHour = 3600;

    private readonly OfflineBonusConfig _config = new();
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private COfflineBonusX _contract = null!;

    public OfflineBonusConfig Config { init => _config = value; }

    /// <summary>The absence that counts. A time from before the device's restart lies ahead of the clock: it gives 0.</summary>
    public float GetPassedSeconds(float lastPlayTime) => lastPlayTime <= 0
        ? 0
        : Math.Clamp(_contract.GetCurrentTime() - lastPlayTime, 0, _config.maxWaitDays * HoursInDay * SecondsInHour);

    protected override void EnableStep()
    {
        // Bound again at a later enabling, a command would pay twice.
        if (_contract is not null)
            return;

        _contract = this.Get<COfflineBonusX>("");
        _contract.GenerateBonus.Subscribe(GenerateOfflineBonus).AddTo(_lifetimeDisposables);
        _contract.GenerateBonusDouble.Subscribe(GenerateOfflineBonusDouble).AddTo(_lifetimeDisposables);
        // Registered after both subscriptions, so a command executed by whoever resolves the
        // contract gets an answer.
        Modules.All.Register(_contract).AddTo(_lifetimeDisposables);
    }

    protected override void DestructionStep() => _lifetimeDisposables.Dispose();

    private void GenerateOfflineBonus((float LastPlayTime, float BonusPerSecond, Action<float> Callback) request) =>
        request.Callback(Reward(request.LastPlayTime, request.BonusPerSecond));

    private void GenerateOfflineBonusDouble((float LastPlayTime, double BonusPerSecond, Action<double> Callback) request) =>
        request.Callback(Reward(request.LastPlayTime, request.BonusPerSecond));

    private T Reward<T>(float lastPlayTime, T bonusPerSecond) where T : IFloatingPoint<T>
    {
        var seconds = GetPassedSeconds(lastPlayTime);
        // The threshold itself earns nothing: with the default of 300, an absence of 300 seconds
        // gives 0, while 301 seconds at 0.5 per second gives 150.5, floored to 150.
        if (seconds <= _config.secondsForGenerateBonus)
            return T.Zero;

        var amount = T.CreateChecked(seconds) * bonusPerSecond;
        if (_config.limitMaxBonusAmount)
            amount = T.Min(amount, T.CreateChecked(_config.maxBonusAmount));
        // A negative rate gives 0, not a debt. Rounding down comes after the cap, so a cap of 99.5
        // pays 99.
        return T.Floor(T.Max(amount, T.Zero));
    }
}
