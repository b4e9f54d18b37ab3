/*
 * Sends touches through the headless host and checks what they turn into: a deflection, a swipe,
 * movement of the runner or the flow of time. The test framework creates the class anew for each
 * case, so every case has its own game in the lobby, which Dispose ends.
 */
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class JoystickTests : IDisposable
{
    /// <summary>
    /// The middle of a 1080 by 1920 screen, at which TestGame.StickRadius applies no scaling.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    private readonly TestGame _game = TestGame.InLobby();

    private static MInput Touches => Managers.Resolve<MInput>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_base_follows_a_finger_that_passes_its_rim()
    {
        _game.Host.Press(Centre);
        // 75 pixels give half a deflection, so the rim lies at 150.
        _game.Host.DragTo(Centre + new Vector2(75, 0));
        Assert.Equal(new(0.5f, 0, 0), Touches.OnJoystickHold.Value);

        // At 400 pixels the deflection stops at 1 and the base is pulled to 250, which is 150
        // behind the finger. Moving back to 250 therefore reads as zero, although the finger is
        // still far from where it went down.
        _game.Host.DragTo(Centre + new Vector2(400, 0));
        Assert.Equal(Vector3.UnitX, Touches.OnJoystickHold.Value);

        _game.Host.DragTo(Centre + new Vector2(250, 0));
        Assert.Equal(Vector3.Zero, Touches.OnJoystickHold.Value);
    }

    [Theory]
    [InlineData(20, 100, "up")]
    [InlineData(0, -100, "down")]
    [InlineData(-100, 20, "left")]
    [InlineData(100, 0, "right")]
    [InlineData(100, 100, "")]
    [InlineData(0, 0, "")]
    public void A_swipe_counts_only_near_an_axis(float x, float y, string expected)
    {
        // Directions are appended, so a swipe that raised two events would give "upright" or the
        // like and fail.
        var seen = "";
        Touches.OnSwipeUp.Subscribe(_ => seen += "up");
        Touches.OnSwipeDown.Subscribe(_ => seen += "down");
        Touches.OnSwipeLeft.Subscribe(_ => seen += "left");
        Touches.OnSwipeRight.Subscribe(_ => seen += "right");

        _game.Host.Swipe(Centre, new(x, y));

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_second_flick_the_same_way_sets_the_runner_off_again()
    {
        // There is no StartRound: the finger goes down at the same spot of the lobby that
        // StartRound taps.
        _game.Hold(Stick.Up, seconds: 0.3);
        _game.Release(seconds: 1);
        var stopped = _game.Player.Transform.Position.Z;

        _game.Hold(Stick.Up, seconds: 0.3);

        Assert.True(_game.Player.Transform.Position.Z > stopped + 1);
    }

    [Fact]
    public void A_drag_on_a_dialog_neither_moves_the_runner_nor_runs_time()
    {
        var start = _game.Player.Transform.Position;
        _game.Tap(_game.Open<LobbyScreen>()!.collectionBtn);
        _game.WaitFor<CollectionScreen>();

        _game.Hold(Stick.Up, seconds: 1);

        Assert.Equal((start, 0), (_game.Player.Transform.Position, _game.Game.slowTimeCoeff.Value));
    }

    [Fact]
    public void A_joystick_held_through_a_restart_does_not_drive_the_next_level()
    {
        _game.Hold(Stick.Up, seconds: 0.5);

        // Called on the game directly, because TestGame.Restart would lift the finger first.
        _game.Game.OpenLobby(restart: true, victory: false).Forget();
        _game.WaitFor<LobbyScreen>();

        Assert.Equal((Vector3.Zero, 0), (_game.Player.inputVector, _game.Game.slowTimeCoeff.Value));
    }
}
