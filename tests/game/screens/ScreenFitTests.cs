using Engine.UI;
using Vantor.Gui;
using Vantor.Larkspur;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(360, 840, 0)]
    [InlineData(768, 1024, 0)]
    [InlineData(1080, 2400, 140)]
    public void Every_control_lies_in_the_safe_area_and_is_what_a_touch_on_it_meets(int width, int height, int notch)
    {
        var safe = new Rect(0, notch, width, height - 2 * notch);
        using var game = TestGame.InLobby(new() { Screen = new(width, height) { SafeArea = safe }, IsDevelopmentBuild = true });
        game.Tap(Scene.FindAll<SettingsMenu>().Single().settingsButton);
        var play = game.Open<LobbyScreen>()!.playBtn;

        Check(game.Open<TopPanel>());
        Check(game.Open<LobbyScreen>());
        Check(game.Gui.Show<WinScreen>(DisplayMode.Screen));
        Check(game.Gui.Show<FailScreen>(DisplayMode.Screen));
        Check(game.Gui.Show<CollectionScreen>(DisplayMode.DialogCloseOthers));
        Check(game.Gui.Show<RateUsScreen>(DisplayMode.DialogCloseOthers));
        Check(game.Gui.Show<DevPanel>(DisplayMode.DialogCloseOthers));

        void Check(GuiController? gui)
        {
            game.Wait(1.5);
            var controls = gui!.SceneObject.GetAllInChildren<Control>();
            controls.RemoveAll(control => control == play || control.Get<UICollectionItem>() is { Id: >= 9 });

            Assert.NotEmpty(controls);
            Assert.All(controls, control =>
            {
                var area = control.Rect().WorldRect;
                Assert.True(safe.Contains(area.Min) && safe.Contains(area.Max), $"{gui.Name}: {area}");
                Assert.Same(control, GraphicRaycaster.Hit(area.Center)?.SceneObject.GetInParents<Control>());
            });
        }
    }
}
