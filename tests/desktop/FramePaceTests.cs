/*
 * Checks how long to rest after a frame and which frame rate is chosen.
 */
using Desktop;

namespace Tests;

public sealed class FramePaceTests
{
    [Fact]
    public void An_oversleep_is_made_up_for_and_a_stall_is_not()
    {
        var pace = new FramePace();
        // At 50 frames a second the rests end at 20 and 40 ms; the stall at 500 restarts the
        // count, so the next ends at 520.
        double[] frameEnds = [5, 28, 500, 501];

        var rests = frameEnds.Select(end => pace.RestAfter(TimeSpan.FromMilliseconds(end), 50).TotalMilliseconds);

        Assert.Equal([15, 12, 0, 19], rests);
    }

    [Theory]
    [InlineData(30, 0, 30, 30)]
    [InlineData(-1, 0, 144, 144)]
    [InlineData(30, 1, 145, 160)]
    [InlineData(30, 2, 73, 80)]
    public void Vertical_sync_overrules_the_target_and_there_is_always_a_cap(int target, int sync, double least, double most) =>
        Assert.InRange(FramePace.RateFor(target, sync, displayRate: 144), least, most);
}
