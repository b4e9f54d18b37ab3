/*
 * Keeps the bar's labels in step with the stored level and money, and chooses which of its parts
 * show as the main screens open. Init waits for the GUI module and the managers before it
 * subscribes, so that the handlers find their fields filled. From then on values arrive through
 * the level subscription and ShowMoney, and screens through OnStackChanged. The restart button
 * works the other way and asks the game for the lobby.
 */
using Engine.UI;
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Gui;

namespace Vantor.Larkspur;

/// <summary>The bar that stays above every screen: level, money, settings and restart, as the screen calls for them.</summary>
public sealed class TopPanel : GuiController
{
    private readonly RectTransform _settings = null!;
    private readonly Label _levelNumText = null!;
    private readonly Label _moneyText = null!;
    private readonly RectTransform _levelProgressBar = null!;
    private readonly Label _levelProgressText = null!;
    private readonly SpecialButton _restartButton = null!;
    private CGUI? _gui;
    private MData _data = null!;
    private MGame _game = null!;
    private MConfig _config = null!;

    public required RectTransform Settings { get => _settings; init => _settings = value; }
    public required Label LevelNumText { get => _levelNumText; init => _levelNumText = value; }
    public required Label MoneyText { get => _moneyText; init => _moneyText = value; }
    public required RectTransform LevelProgressBar { init => _levelProgressBar = value; }
    public required Label LevelProgressText { init => _levelProgressText = value; }
    public required SpecialButton RestartButton { get => _restartButton; init => _restartButton = value; }

    public override void Dispose()
    {
        // The stack event is a plain C# event that no disposable bag covers, so it is detached by
        // hand. _gui is still null if Init never got that far.
        _gui?.GuiManager.Value!.OnGuiStackChanged -= OnStackChanged;
        base.Dispose();
    }

    protected override async Task Init()
    {
        _gui = await Modules.All.ResolveAsync<CGUI>().FirstAsync();
        _data = await Managers.RequireAsync<MData>();
        _game = await Managers.RequireAsync<MGame>();
        _config = await Managers.RequireAsync<MConfig>();
        // Waited for only so that the world is ready; the result isn't used.
        await Managers.RequireAsync<MWorld>();

        // In a long, since the last level that can be stored is shown one higher.
        _data.Level.Subscribe(level => _levelNumText.Text = _levelProgressText.Text = $"LEVEL {(long)level + 1}")
            .AddTo(LifetimeDisposables);
        _data.Money.Subscribe(ShowMoney).AddTo(LifetimeDisposables);
        _restartButton.Clicked.Subscribe(_ => _game.OpenLobby(restart: true, victory: false).Forget()).AddTo(ButtonBindings);
        _gui.GuiManager.Value!.OnGuiStackChanged += OnStackChanged;
    }

    private void ShowMoney(int money)
    {
        _moneyText.Text = $"{money}";
        // Comes after the new text, so that the layout is worked out from the amount now shown.
        Layout.Rebuild(_moneyText.Rect());
    }

    private void OnStackChanged(GuiControllerBase gui, bool opened)
    {
        // Closings are ignored, and so is the opening of any other GUI, which leaves the bar as
        // the last of these four screens set it.
        if (!opened || gui is not (LobbyScreen or GameScreen or WinScreen or FailScreen))
            return;

        _settings.SceneObject.SetActive(gui is LobbyScreen);
        _levelNumText.SceneObject.SetActive(gui is LobbyScreen);
        _levelProgressBar.SceneObject.SetActive(false);
        _restartButton.SceneObject.SetActive(gui is GameScreen && _config.Core.ShowRestartOnGameScreen);
    }
}
