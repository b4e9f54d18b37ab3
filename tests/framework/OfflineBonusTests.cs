/*
 * Tests the bonus for time spent away, which is computed from the device's uptime, a last play
 * time and a rate. The module offers its commands through a contract, and each command pays by
 * calling back with the amount.
 */
using Quillon.Common.Modules;
using Quillon.Common.Modules.OfflineBonus;

namespace Tests;

public sealed class OfflineBonusTests : IDisposable
{
    private const float Now = 1_000_000;
    private const int Day = 24 * 3600;

    /// <summary>
    /// The extra half second must not count: 300.5 seconds away still pay nothing, just like 300.
    /// </summary>
    private readonly HeadlessHost _host = new(options: new() { Device = new() { Uptime = TimeSpan.FromSeconds(Now + 0.5) } });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The time away must exceed 300 seconds and counts for three days at most. 301 seconds at 1.5
    /// give 451.5, paid as 451. A last play time of zero or in the future pays nothing, nor does a
    /// negative rate.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 0)]
    [InlineData(Now + 500, 1, false, 0)]
    [InlineData(Now - 300, 1, false, 0)]
    [InlineData(Now - 301, 1.5, false, 451)]
    [InlineData(Now - 5 * Day, 1, false, 3 * Day)]
    [InlineData(Now - 1000, 1, true, 100)]
    [InlineData(Now - 1000, -1, false, 0)]
    public void The_reward_is_paid_once_in_whole_coins_within_limits(float lastPlayTime, float rate, bool capped, double reward)
    {
        var module = Scene.Create("Offline")
            .Add(new OfflineBonusX { Config = new() { limitMaxBonusAmount = capped, maxBonusAmount = 100 } });
        // Disabling and enabling again must not leave a second handler behind, which would pay
        // twice.
        module.Enabled = false;
        module.Enabled = true;
        var contract = Modules.All.Resolve<COfflineBonusX>()!;
        var paid = new List<double>();

        contract.GenerateBonus.Execute((lastPlayTime, rate, bonus => paid.Add(bonus)));
        // "Double" refers to the number type of the callback; the amount is the same as above.
        contract.GenerateBonusDouble.Execute((lastPlayTime, rate, paid.Add));

        Assert.Equal([reward, reward], paid);
    }

    [Fact]
    public void The_sample_asks_when_it_starts_and_when_the_application_comes_back()
    {
        // The sample starts before the module exists and logs its complaint. Coming back from the
        // pause then finds the module and gets a bonus.
        Scene.Create("Sample").Add<OfflineBonusExample>();
        _host.Step();
        Scene.Create("Offline").Add<OfflineBonusX>();

        _host.Runtime.SetPaused(true);
        _host.Runtime.SetPaused(false);

        Assert.Equal(["GenerateBonus controller not initialized.", "GENERATED BONUS: 32750"], _host.LogLines);
    }
}
