/*
 * Tests the press animation, long press, locking and event order of SpecialButton on a button
 * placed over a running lobby. xUnit makes a new instance of the class for each test case, so the
 * game and the list of heard events start fresh, and Dispose ends the game. Place wires the
 * button's events and the sound mixer into _heard, and the tests compare that list to learn what
 * fired and in which order.
 */
using Engine.Rendering;
using Engine.UI;
using R3;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class SpecialButtonTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLobby();
    private readonly List<string> _heard = [];

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tap_squashes_overshoots_and_settles_about_the_buttons_own_scale(float scale)
    {
        var button = Place(new(), scale);

        _game.Host.Press(Middle);
        _game.Wait(0.2);
        // The squash is relative to the button's own scale: at scale 2 it goes to 1.9, then
        // overshoots to 2.1 and ends at 2.
        Assert.Equal(0.95f * scale, button.Transform.LocalScale.X, 1e-4f);

        _game.Host.Release();
        // ToList runs the query at once, stepping the game 20 frames and noting the scale after
        // each one.
        var scales = Enumerable.Range(0, 20).Select(_ => ScaleAfterAFrame(button)).ToList();

        Assert.Equal(1.05f * scale, scales.Max(), 1e-4f);
        Assert.Equal(scale, scales[^1]);
        Assert.Equal(["before", "click", "sound"], _heard);
        Assert.Single(_game.Host.Device.Vibrations);
    }

    [Fact]
    public void The_animation_pivot_stays_in_place_and_disabling_restores_the_button_at_once()
    {
        var button = Place(new() { AnimationPivot = Anchor.Bottom });
        var rest = button.Rect().WorldRect;

        _game.Host.Press(Middle);
        _game.Wait(0.2);
        Assert.Equal(rest.Y, button.Rect().WorldRect.Y, 0.01f);
        // The button is 200 high, so a squash to 0.95 takes off 10. With the pivot at the bottom
        // all of it comes off the top edge.
        Assert.Equal(rest.Max.Y - 10, button.Rect().WorldRect.Max.Y, 0.01f);

        button.Enabled = false;
        // No frame passes after disabling and the finger is still down, so the restoring has to
        // happen immediately.
        Assert.Equal(rest.Max.Y, button.Rect().WorldRect.Max.Y, 0.01f);
        Assert.Equal(rest.Y, button.Rect().WorldRect.Y, 0.01f);
    }

    [Theory]
    [InlineData(1.1, false, "long sound")]
    [InlineData(0.5, false, "before click sound")]
    [InlineData(1.1, true, "")]
    public void A_long_press_takes_the_place_of_the_click_unless_the_finger_leaves(double seconds, bool slidesOff, string heard)
    {
        Place(new() { HandlesLongPress = true });

        _game.Host.Press(Middle);
        if (slidesOff)
            _game.Host.DragTo(Middle + new Vector2(400, 0));
        _game.Wait(seconds);
        _game.Host.Release();
        // Leaves time for a late long press or click to show up in the list.
        _game.Wait(2);

        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData(false, 2, "before sound")]
    [InlineData(true, 0, "before click sound")]
    public void It_keeps_still_when_switched_off_or_at_the_lowest_quality(bool interactable, int quality, string heard)
    {
        // Each case turns off one thing: the first the interaction, the second the animation
        // through the lowest preset. Only the first loses the click.
        Graphics.PresetIndex = quality;
        var button = Place(new() { Interactable = interactable });

        _game.Host.Press(Middle);
        _game.Wait(0.2);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        _game.Host.Release();
        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Fact]
    public void It_is_deaf_until_every_owner_has_unlocked_it()
    {
        var button = Place(new());
        button.Lock(true, "tutorial");
        // Locking twice under one name counts once, so a single unlock below frees it. The tap is
        // still ignored because "shop" holds its own lock.
        button.Lock(true, "tutorial");
        button.Lock(true, "shop");

        button.Lock(false, "tutorial");
        _game.Tap(button);
        Assert.Empty(_heard);

        button.Lock(false, "shop");
        _game.Tap(button);
        Assert.Contains("click", _heard);
    }

    private SpecialButton Place(SpecialButton button, float scale = 1)
    {
        // The high sorting order puts this canvas in front of the lobby, so presses in the middle
        // reach the button.
        Scene.Add(Ui.Element("Canvas", new Canvas { SortingOrder = 10 }, new GraphicRaycaster())
            .Holding(Ui.Element("Button", new Image(), button).Sized(400, 200).Scaled(scale)));
        button.AddBeforeClickListner(() => _heard.Add("before"));
        button.Clicked.Subscribe(_ => _heard.Add("click"));
        button.onLongPress.Subscribe(_ => _heard.Add("long"));
        // Any other clip is noted under a different name, so an unexpected sound fails the
        // comparisons of the whole list.
        _game.Host.Mixer.Started += (clip, _) => _heard.Add(clip == Sounds.Click ? "sound" : "another sound");
        _game.Host.Step();
        return button;
    }

    private float ScaleAfterAFrame(SpecialButton button)
    {
        _game.Host.Step();
        return button.Transform.LocalScale.X;
    }
}
