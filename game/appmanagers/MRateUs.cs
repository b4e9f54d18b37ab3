/*
 * Opens the rate-us dialog on either of two commands, one unconditional and one filtered by the
 * player's level. MGame executes the filtered one when it shows the lobby again, after a win has
 * already raised the level.
 */
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.Gui;

namespace Vantor.Larkspur.AppManagers;

/// <summary>Decides when the rate-us dialog is shown.</summary>
public sealed class MRateUs : Manager<MRateUs>
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private MData _data = null!;
    private MConfig _config = null!;
    private CGUI _guiManager = null!;

    /// <summary>Shows the dialog now.</summary>
    public ReactiveCommand<Unit> RateUs { get; } = new();

    /// <summary>Shows the dialog if the player's level calls for it.</summary>
    public ReactiveCommand<Unit> RateUsCheck { get; } = new();

    /// <summary>
    /// With a frequency of 5 the dialog is due at levels 5, 10 and 15. A frequency of 0 turns the
    /// check off and keeps the remainder from dividing by zero. Level 0 needs its own test, since 0
    /// is a multiple of everything.
    /// </summary>
    private bool IsDue => _config.Core.rateUsFrequency is not 0 and var frequency
        && _data.Level.Value >= 1 && _data.Level.Value % frequency == 0;

    protected override async Task ManagerInitialization()
    {
        _data = await Managers.RequireAsync<MData>();
        _config = await Managers.RequireAsync<MConfig>();
        _guiManager = await Modules.All.ResolveAsync<CGUI>().FirstAsync();

        RateUs.Merge(RateUsCheck.Where(_ => IsDue))
            .Subscribe(_ => _guiManager.GuiManager.Value!.Show<RateUsScreen>(DisplayMode.DialogHideScreen))
            .AddTo(_lifetimeDisposables);
    }

    protected override void OnManagerDisable() => _lifetimeDisposables.Clear();
}
