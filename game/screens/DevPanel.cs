/*
 * Wires a set of test buttons to the game, the saved data and the quality manager. Init collects
 * these services one after another and binds the buttons last, so a click can't reach a field that
 * is not set yet. The bindings go into ButtonBindings, as on the other screens.
 */
using Engine.UI;
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using R3;
using Vantor.GameGraphics;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;

namespace Vantor.Larkspur.Gui;

/// <summary>A tool for testing: moves between levels, adds money, wipes the progress and cycles the quality.</summary>
public sealed class DevPanel : GuiController
{
    public const int MoneyGift = 500;

    public required Button closeButton;
    public required Button previousLevelButton;
    public required Button nextLevelButton;
    public required Button addMoneyButton;
    public required Button resetButton;
    public required Button qualityButton;
    public required Label qualityText;

    private MGame _game = null!;
    private MData _data = null!;
    private CQM _qm = null!;

    /// <summary>
    /// Read from the contract at each use; QualityManager fills the value in before it registers
    /// the contract.
    /// </summary>
    private IQualityManager QualityManager => _qm.QualityManager.Value!;

    protected override async Task Init()
    {
        await base.Init();
        _game = await Managers.RequireAsync<MGame>();
        _data = await Managers.RequireAsync<MData>();
        _qm = await Modules.All.ResolveAsync<CQM>().FirstAsync();
        await Tasks.NextFrame();
        // The panel may have stopped running during the waits, and then nothing may be bound.
        if (!IsRunning)
            return;

        Bind(closeButton, Close);
        Bind(previousLevelButton, () => MoveLevel(-1));
        Bind(nextLevelButton, () => MoveLevel(1));
        Bind(addMoneyButton, () => _data.Money.Add(MoneyGift));
        Bind(resetButton, ResetProgress);
        Bind(qualityButton, CycleQuality);
        ShowQuality();
    }

    private void Bind(Button button, Action action) => button.Clicked.Subscribe(_ => action()).AddTo(ButtonBindings);

    private void MoveLevel(int step)
    {
        // The level changes first, so the lobby opens on the new one.
        _data.Level.Add(step);
        _game.OpenLobby(restart: false, victory: false).Forget();
    }

    private void ResetProgress()
    {
        _data.ResetData();
        Application.Quit();
    }

    private void CycleQuality()
    {
        // The remainder wraps the last level round to the first: with four levels, 3 + 1 gives 0.
        // This needs the enum's values to run from 0 without gaps. SetQuality also saves the
        // choice.
        QualityManager.SetQuality((Quality)(((int)QualityManager.Quality + 1) % Enum.GetValues<Quality>().Length));
        ShowQuality();
    }

    private void ShowQuality() => qualityText.Text = $"{QualityManager.Quality}";
}
