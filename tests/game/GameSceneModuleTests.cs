using Engine.UI;
using Quillon.Common.Modules;
using Quillon.Common.Modules.Networking;
using Quillon.Common.Modules.OfflineBonus;
using Vantor.Gui.Controllers;
using Vantor.Utils.GuiEffect;

namespace Tests;

public sealed class GameSceneModuleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_offers_its_modules_and_toasts_and_only_a_development_build_has_the_pause_key(bool development)
    {
        using var game = TestGame.InLobby(new() { IsDevelopmentBuild = development });

        game.Gui.ShowMessage("Hello");
        game.Host.PressKey(Key.Space);

        Assert.Equal(development ? 0 : 1, Time.Scale);
        Assert.Equal("Hello", game.Open<ScreenMessage>()!.SceneObject.GetInChildren<Label>()!.Text);
        Assert.Equal(NetworkManager.InternetStatus.None, Modules.All.Resolve<CNetworkManager>()!.InternetStatus.CurrentValue);
        Assert.NotNull(Modules.All.Resolve<COfflineBonusX>());
        Assert.NotNull(GuiEffect.Instance);
    }
}
