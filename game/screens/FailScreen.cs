/*
 * Plays the sound of a lost level and lets the continue button lead back to the lobby, once the
 * game manager has been resolved.
 */
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.Gui;

/// <summary>The end of a lost round.</summary>
public sealed class FailScreen : GuiController
{
    public required SpecialButton continueBtn;

    private MGame _game = null!;

    protected override async Task Init()
    {
        await base.Init();
        _game = await Managers.RequireAsync<MGame>();

        // Take(1) ends the subscription with the first click, so a double click opens the lobby
        // once.
        continueBtn.Clicked.Take(1)
            .Subscribe(_ => _game.OpenLobby(restart: false, victory: false).Forget())
            .AddTo(ButtonBindings);
        Sound.PlaySound(SoundTypes.LevelFailed);
    }
}
