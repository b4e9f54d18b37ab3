/*
 * Checks the layout by geometry and raycasts at several screen sizes, with no reference pictures.
 * One test walks through the screens and asks whether their controls lie in the safe area and can
 * be reached by touch. The other stores small and huge numbers and measures the drawn letters
 * against the plates behind them. For that, Inked compares the vertices built with a label visible
 * and with it cleared, since a label's own rectangle says nothing about where its letters end.
 */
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
        // The notch is taken off both ends: 2400 high with 140 leaves 2120, from 140 to 2260.
        var safe = new Rect(0, notch, width, height - 2 * notch);
        // A development build is used because the developer panel is among the screens checked.
        using var game = TestGame.InLobby(new() { Screen = new(width, height) { SafeArea = safe }, IsDevelopmentBuild = true });
        // Unfolds the settings menu, so that its buttons are active and get checked too.
        game.Tap(Scene.FindAll<SettingsMenu>().Single().settingsButton);
        var play = game.Open<LobbyScreen>()!.playBtn;

        // The top bar and the lobby go first, before another screen can cover them and take their
        // raycasts.
        Check(game.Open<TopPanel>());
        Check(game.Open<LobbyScreen>());
        Check(game.Gui.Show<WinScreen>(DisplayMode.Screen));
        Check(game.Gui.Show<FailScreen>(DisplayMode.Screen));
        Check(game.Gui.Show<CollectionScreen>(DisplayMode.DialogCloseOthers));
        Check(game.Gui.Show<RateUsScreen>(DisplayMode.DialogCloseOthers));
        Check(game.Gui.Show<DevPanel>(DisplayMode.DialogCloseOthers));

        void Check(GuiController? gui)
        {
            // Gives the screen time to finish opening before its rectangles are read.
            game.Wait(1.5);
            var controls = gui!.SceneObject.GetAllInChildren<Control>();
            controls.RemoveAll(control => control == play || control.Get<UICollectionItem>() is { Id: >= 9 });

            // Assert.All passes on an empty list, so a screen without controls has to be caught
            // here.
            Assert.NotEmpty(controls);
            Assert.All(controls, control =>
            {
                var area = control.Rect().WorldRect;
                Assert.True(safe.Contains(area.Min) && safe.Contains(area.Max), $"{gui.Name}: {area}");
                // The ray may meet a picture or label inside a button, so the hit is traced up to
                // its nearest control before the comparison.
                Assert.Same(control, GraphicRaycaster.Hit(area.Center)?.SceneObject.GetInParents<Control>());
            });
        }
    }

    [Theory]
    [InlineData(360, 840, 0, 0)]
    [InlineData(360, 840, 999, 1_000_000_000)]
    [InlineData(360, 840, 99_998, 2_000_000_000)]
    [InlineData(360, 840, int.MaxValue, int.MaxValue)]
    [InlineData(768, 1024, 0, 0)]
    [InlineData(768, 1024, 999, 1_000_000_000)]
    [InlineData(768, 1024, 99_998, 2_000_000_000)]
    [InlineData(768, 1024, int.MaxValue, int.MaxValue)]
    public void Every_stored_number_is_drawn_on_its_own_plate(int width, int height, int level, int money)
    {
        using var game = TestGame.InLobby(new()
        {
            Screen = new(width, height),
            Storage = new() { ["Level"] = level, ["Money"] = money },
        });
        var bar = game.Open<TopPanel>()!;
        var purse = bar.MoneyText.Transform.Parent!.Rect().WorldRect;
        var settings = Scene.FindAll<SettingsMenu>().Single().settingsButton.Rect().WorldRect;
        var (levelText, moneyText) = (Inked(bar.LevelNumText), Inked(bar.MoneyText));

        Assert.True(Within(moneyText, purse), $"{moneyText} on {purse}");
        Assert.True(Apart(levelText, purse) && Apart(levelText, settings) && Apart(purse, settings), $"{levelText}, {purse}, {settings}");
        Assert.All(game.Open<LobbyScreen>()!.levelToggles, marker =>
        {
            var disc = marker.states.Single(state => state.ActiveSelf);
            var (number, round) = (Inked(disc.GetInChildren<Label>()!), disc.Rect().WorldRect);
            // A circle is convex, so if all four corners of the number lie within the radius, the
            // whole number does.
            var corners = new[] { number.Min, number.Max, new(number.X, number.Max.Y), new(number.Max.X, number.Y) };
            Assert.All(corners, corner => Assert.InRange(Vector2.Distance(corner, round.Center), 0, round.Width / 2));
        });

        static bool Within(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

        // Two rectangles are apart when a gap separates them on at least one axis. Touching edges
        // count as apart.
        static bool Apart(Rect a, Rect b) => a.Max.X <= b.X || b.Max.X <= a.X || a.Max.Y <= b.Y || b.Max.Y <= a.Y;
    }

    /// <summary>Where a label's letters are drawn, outline and all: what the picture loses when the label is hidden.</summary>
    private static Rect Inked(Label label)
    {
        var list = new DrawList();
        list.Build();
        // Copied at once, because the same list is built again below and its vertices are
        // replaced.
        List<Vector3> all = [.. list.Vertices.Select(vertex => vertex.Position)];
        var color = label.Color;
        label.Color = Color.Clear;
        list.Build();
        label.Color = color;

        var kept = list.Vertices.Select(vertex => vertex.Position);
        // The two builds agree up to the label's first vertex. If 100 vertices shrink to 76 and
        // first differ at index 40, the letters are the 24 vertices from 40 to 63.
        var first = all.Zip(kept).TakeWhile(pair => pair.First == pair.Second).Count();
        var letters = all.GetRange(first, all.Count - list.Vertices.Count).Select(point => new Vector2(point.X, point.Y)).ToList();
        // Aggregate without a seed throws on an empty sequence, so the label must draw something.
        return Rect.Between(letters.Aggregate(Vector2.Min), letters.Aggregate(Vector2.Max));
    }
}
