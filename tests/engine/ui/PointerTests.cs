/*
 * Drives buttons, toggles, sliders, scrollbars and paged views with simulated touches and checks
 * what they report. Gestures go through the host at a screen position, so they reach whatever lies
 * on top there. The shared button's clicks are counted from the constructor on, and the test class
 * is created anew for each test, so the count starts at zero.
 */
using Engine.UI;
using R3;
using static Tests.Canvases;

namespace Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Half the reference size in both directions, so two canvas units make one pixel.
    /// </summary>
    private readonly HeadlessHost _host = new(options: new() { Screen = new(540, 960) });
    private readonly Button _button = new();
    private int _clicks;

    public PointerTests() => _button.Clicked.Subscribe(_ => _clicks++);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_needs_the_finger_to_land_and_lift_on_the_button()
    {
        Show(Box(200, 200, _button).Anchored(Anchor.TopLeft, 200, -200).Holding(Box(50, 50)));
        // The button spans x 50 to 150, so off lies 10 pixels outside it. At on the finger meets
        // the small child box, whose touches must count for the button.
        var (on, off) = (new Vector2(100, 860), new Vector2(160, 860));

        _host.Swipe(on, off - on);
        _host.Swipe(off, on - off);
        Assert.Equal(0, _clicks);

        _host.Press(on);
        _host.DragTo(off);
        Assert.False(_button.IsHeld);
        _host.DragTo(on);
        Assert.True(_button.IsHeld);
        _host.Release();
        Assert.Equal(1, _clicks);

        _host.Press(on);
        // A cancelled touch ends the hold as a lift does but gives no click, so the count stays at
        // 1.
        _host.Runtime.Input.PostTouch(new(0, TouchPhase.Cancelled, on));
        _host.Step();
        Assert.Equal((1, false), (_clicks, _button.IsHeld));
    }

    [Theory]
    [InlineData("a clear cover", false)]
    [InlineData("a cover that is no target", true)]
    [InlineData("a cover in a group that lets touches through", true)]
    [InlineData("a cover masked away", true)]
    [InlineData("a cover sorted behind", true)]
    [InlineData("a cover on a disabled canvas", true)]
    [InlineData("a cover scaled to nothing", true)]
    [InlineData("a locked group", false)]
    public void A_tap_reaches_a_button_unless_something_is_in_its_way(string obstacle, bool reaches)
    {
        var canvas = Show(Box(200, 200, _button));
        var cover = Box(400, 400);
        // The cover comes after the button and hides it entirely, so it takes the tap even at
        // alpha 0. The mask lies 100 units aside and cuts the cover away at the button's centre,
        // where the tap lands.
        canvas.AddChild(obstacle switch
        {
            "a clear cover" => cover.With(new CanvasGroup { Alpha = 0 }),
            "a cover that is no target" => Ui.Element("Cover", new Image { RaycastTarget = false }).Stretched(),
            "a cover in a group that lets touches through" =>
                Ui.Element("Group", new CanvasGroup { BlocksRaycasts = false }).Holding(cover),
            "a cover masked away" => Ui.Element("Mask", new Mask()).Sized(50, 50).Anchored(Anchor.Center, 100).Holding(cover),
            "a cover sorted behind" => cover.With(new Canvas { OverrideSorting = true, SortingOrder = -1 }, new GraphicRaycaster()),
            "a cover on a disabled canvas" => cover.With(new Canvas { Enabled = false }),
            "a cover scaled to nothing" => cover.Scaled(0),
            _ => Ui.Element("Nothing"),
        });
        canvas.Add(new CanvasGroup { Interactable = obstacle != "a locked group" });

        _host.Tap(_button);

        Assert.Equal(reaches ? 1 : 0, _clicks);
    }

    [Fact]
    public void A_button_that_goes_away_under_the_finger_leaves_the_next_tap_working()
    {
        var toggle = new Toggle { OnView = Box(10, 10) };
        Show(Box(200, 200, toggle), Box(200, 200, _button));
        _button.Pressed.Subscribe(_ => _button.SceneObject.Destroy());

        // The button lies over the toggle, so this tap destroys it on landing. The toggle beneath
        // must not switch, as the finger did not land on it.
        _host.Tap(toggle);
        Assert.Equal((0, false), (_clicks, toggle.OnView.ActiveSelf));

        _host.Tap(toggle);
        Assert.True(toggle.IsOn && toggle.OnView.ActiveSelf);
    }

    [Fact]
    public void A_slider_follows_the_finger_beyond_its_ends()
    {
        var fill = Box(0, 0).Stretched();
        var slider = new Slider { Fill = fill.Rect() };
        Show(Box(800, 60, slider).Holding(fill));

        _host.Press(slider.ScreenCenter() + new Vector2(100, 0));
        // The bar is 400 pixels wide, so 100 right of its centre is 300 / 400 = 0.75, and the fill
        // takes 0.75 × 800 units.
        Assert.Equal((0.75f, 600), (slider.Value, fill.Rect().Size.X));

        _host.DragTo(Vector2.Zero);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_scrollbar_handle_stays_where_it_is_gripped()
    {
        var handle = Box(0, 0).Stretched();
        var bar = new Scrollbar { Axis = Axis.Vertical, Handle = handle.Rect(), Size = 0.5f };
        Show(Box(40, 800, bar).Holding(handle));
        var before = handle.Transform.ScreenCenter();

        // The handle is 200 of the track's 400 pixels, which leaves 200 to travel: 50 / 200 =
        // 0.25. Gripped 60 above its centre, it must move by 50 and not jump to the finger.
        _host.Swipe(before + new Vector2(0, 60), new(0, 50));

        Assert.Equal(0.25f, bar.Value, 1e-4f);
        Assert.Equal(before.Y + 50, handle.Transform.ScreenCenter().Y, 1e-2f);
    }

    [Fact]
    public void A_swipe_from_a_button_turns_the_page_and_clicks_nothing()
    {
        var (first, second) = (Box(0, 0, _button), Box(0, 0));
        var content = Ui.Element("Pages").Stretched().Holding(first, second);
        var view = new SnapScrollView { Content = content.Rect() };
        Show(Box(800, 800, view, new Mask()).Holding(content));
        _host.Step();

        _host.Swipe(view.ScreenCenter(), new(-30, 0));
        Assert.Equal(0, view.Page);

        // Thirty pixels were too little to turn a page, and 120 are enough. The second swipe
        // follows without a wait and must stop at the last of the two pages.
        _host.Swipe(view.ScreenCenter(), new(-120, 0));
        _host.Swipe(view.ScreenCenter(), new(-120, 0));
        _host.Wait(1.5);
        Assert.Equal((1, 0), (view.Page, _clicks));
        Assert.Equal(view.ScreenCenter().X, second.Transform.ScreenCenter().X, 0.1f);

        _host.TurnWheel(view.ScreenCenter(), new(0, 1));
        _host.Wait(1.5);
        _host.Tap(_button);
        Assert.Equal((0, 1), (view.Page, _clicks));
    }
}
