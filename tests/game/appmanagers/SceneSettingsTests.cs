/*
 * Checks the camera's reference size and the joystick's display and static modes. The camera is
 * tested on a bare host. The joystick tests boot the lobby and use ReplaceInput to exchange the
 * game's MInput for one with the wanted options and a layout that the test can inspect.
 */
using Engine.Rendering;
using Vantor.Gui.Canvases;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Authoring;

namespace Tests;

/// <summary>The managers' settings that the shipped scene leaves off.</summary>
public sealed class SceneSettingsTests
{
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// A 9:16 screen keeps the size of 8. At 1080 by 2400 the screen is 1.25 times as tall for its
    /// width, so the size grows to 10 to keep the same width in view.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 8)]
    [InlineData(1080, 2400, 10)]
    public void The_orthographic_size_keeps_the_reference_width_in_view(int width, int height, float size)
    {
        using var host = new HeadlessHost(options: new() { Screen = new(width, height) });
        var camera = new Camera { OrthographicSize = 8 };

        Scene.Create("Camera").With(camera, new MCamera { MainCamera = camera, ApplyReferenceOrthographicSize = true });

        Assert.Equal(size, camera.OrthographicSize, 1e-4f);
    }

    /// <summary>
    /// The digits are the joystick's alpha in the lobby, in the round, under a touch and after a
    /// restart.
    /// </summary>
    [Theory]
    [InlineData(DisplayOptions.ShowOnInput, "0010")]
    [InlineData(DisplayOptions.Always, "1111")]
    [InlineData(DisplayOptions.Hide, "0000")]
    public void The_joystick_shows_as_its_option_says(DisplayOptions display, string lobbyRoundTouchAfter)
    {
        using var game = TestGame.InLobby();
        var (_, joystick) = ReplaceInput(display);
        var seen = $"{joystick.Visibility.Alpha}";

        // Restart lifts the finger before it taps, so the last digit is read without a touch.
        foreach (var step in (Action[])[game.StartRound, () => game.Hold(Stick.Up), game.Restart])
        {
            step();
            seen += joystick.Visibility.Alpha;
        }

        Assert.Equal(lobbyRoundTouchAfter, seen);
    }

    [Fact]
    public void A_static_base_stays_put_with_the_handle_on_its_rim_and_the_read_out_follows()
    {
        using var game = TestGame.InLobby();
        var (input, joystick) = ReplaceInput(isStatic: true);
        input.Debug = true;

        game.Host.Press(Centre);
        // The finger goes 300 pixels up, twice the radius of 150. The handle stops at the rim and
        // the base does not follow, while the read-out gives the finger's true place, 960 + 300 =
        // 1260.
        game.Host.DragTo(Centre + new Vector2(0, 300));

        Assert.Equal(Centre, joystick.StickArea.Position.Xy());
        Assert.Equal(Centre + new Vector2(0, 150), joystick.Stick.Position.Xy());
        // The deflection is formatted here as well, so the decimal sign matches under any culture.
        Assert.Equal($"x: 540, y: 1260\n x: {0:F2},y: {1:F2}", joystick.InputDebug.Text);
        Assert.Equal("Input Hold", joystick.InputDebugStatic.Text);
    }

    private static (MInput, JoystickLayout) ReplaceInput(DisplayOptions display = default, bool isStatic = false)
    {
        var joystick = new JoystickLayout();
        Scene.Find<StaticCanvas>()!.SceneObject.AddChild(joystick.Root);
        // Removed at once and before its successor is created, so there are never two input
        // managers side by side.
        Scene.Find<MInput>()!.SceneObject.DestroyNow();
        var input = Scene.Create("MInput").Add(new MInput
        {
            UseJoyStick = true,
            Display = display,
            IsStatic = isStatic,
            JoystickGroup = joystick.Visibility,
            Stick = joystick.Stick,
            StickArea = joystick.StickArea,
            InputDebug = joystick.InputDebug,
            InputDebugStatic = joystick.InputDebugStatic,
        });
        return (input, joystick);
    }
}
