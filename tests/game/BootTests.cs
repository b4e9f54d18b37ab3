using Engine.UI;
using Vantor.Larkspur;
using Vantor.Larkspur.AppCore;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class BootTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_loader_gives_way_to_the_top_bar_and_the_lobby(bool developmentBuild)
    {
        using var game = TestGame.InLobby(new() { IsDevelopmentBuild = developmentBuild });

        Assert.Null(Scene.Find<AppLoader>());
        Assert.Equal([nameof(LobbyScreen), nameof(TopPanel)], game.Gui.OpenedGui);
        Assert.Equal(["social", "analytics"], game.Host.Device.StartedServices);
        Assert.Equal(developmentBuild, Input.MultiTouchEnabled);
    }

    [Fact]
    public void The_loader_counts_its_dots_until_the_game_is_ready()
    {
        var text = new Label("Loading");
        var app = new AppDefinition { Scenes = { [AppConsts.GameProd] = () => [] } };
        using var host = new HeadlessHost(app);
        Scene.Add(Ui.Element("Loader", text, new CanvasGroup(), new AppLoader { LoadingText = text }));

        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            var shown = text.Text;
            host.Wait(0.3);
            return shown;
        });

        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading."], seen.ToList());
    }
}
