/*
 * Posts touches to the runtime's input and checks what game code sees in Input.Touches frame by
 * frame. Posted events wait in a queue until the host steps, so several may arrive between two
 * frames without hiding each other.
 */
namespace Tests;

public sealed class InputTests
{
    [Fact]
    public void Events_that_arrive_together_each_get_their_frame()
    {
        using var host = new HeadlessHost();
        TouchPhase[] posted = [TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended];
        for (var i = 0; i < posted.Length; i++)
            host.Runtime.Input.PostTouch(new(0, posted[i], new(i, 0)));

        var seen = new List<string>();
        for (var frame = 0; frame < 6; frame++)
        {
            host.Step();
            seen.AddRange(Input.Touches.Select(touch => $"{touch.Phase} {touch.Position.X}"));
        }

        // The two moves merge into the later one, while each Began and Ended keeps a frame of its
        // own; six events thus fill five frames and the sixth frame adds nothing.
        Assert.Equal(["Began 0", "Moved 2", "Ended 3", "Began 4", "Ended 5"], seen);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_second_finger_counts_only_with_multi_touch(bool multiTouch, int fingers)
    {
        using var host = new HeadlessHost();
        Input.MultiTouchEnabled = multiTouch;
        host.Press(Vector2.Zero);

        host.Runtime.Input.PostTouch(new(1, TouchPhase.Began, Vector2.One));
        host.Runtime.Input.PostTouch(new(1, TouchPhase.Moved, new(2, 2)));
        host.Step(2);

        Assert.Equal(fingers, Input.Touches.Count);
        Assert.Equal(new(0, TouchPhase.Stationary, Vector2.Zero), Input.Touches[0]);
    }
}
