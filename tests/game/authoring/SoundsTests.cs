/*
 * Holds the raw samples of four clips to limits on length, peak, edges and the step between
 * neighbours.
 */
using Vantor.Larkspur.Authoring;

namespace Tests;

public sealed class SoundsTests
{
    [Fact]
    public void Every_sound_is_short_and_neither_clips_nor_pops() =>
        Assert.All([Sounds.Click, Sounds.Win, Sounds.Fail, Sounds.Bump], clip =>
        {
            var samples = clip.Samples.ToArray();

            Assert.InRange(clip.Seconds, 0.05f, 1.5f);
            Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.8f);
            // A clip that starts or breaks off away from zero would be heard as a pop.
            Assert.All([.. samples[..4], .. samples[^48..]], sample => Assert.InRange(sample, -0.002f, 0.002f));
            Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.2f);
        });
}
