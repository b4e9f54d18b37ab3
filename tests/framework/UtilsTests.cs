/*
 * Checks the static helpers for number formatting, rounding, remapping, geometry, parsing, screen
 * coordinates, layer masks and material render modes. Most are pure functions compared with fixed
 * values. The tests that depend on a screen or on physics layers create a headless host first.
 */
using System.Text;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Quillon.Common.Misc;

namespace Tests;

public sealed class UtilsTests
{
    /// <summary>
    /// Halves go up: 150.5 becomes 151 and 2.5 million becomes "3m", where rounding to even would
    /// give 150 and 2. The suffix "sp" stands for 10^24 and "ud" for 10^36. A value that is not a
    /// number gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(12.34f, "12.3")]
    [InlineData(150.5f, "151")]
    [InlineData(12345, "12k")]
    [InlineData(2.5e6f, "3m")]
    [InlineData(5e25f, "50sp")]
    [InlineData(2e38f, "200ud")]
    [InlineData(float.NaN, "")]
    public void Amounts_are_written_in_short(float value, string text) => Assert.Equal(text, Utils.FormatFloat(value));

    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so they are true halves and go to 12 and 38 hundredths.
    /// 1.005f is stored slightly below its written value and is no half at all.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.12f)]
    [InlineData(0.375f, 0.38f)]
    [InlineData(1.005f, 1)]
    public void An_exact_half_is_rounded_to_the_even_neighbour(float value, float rounded) =>
        Assert.Equal(rounded, U.RoundTo2Decimals(value));

    /// <summary>
    /// 2.5 is a quarter of the way from 0 to 10, hence 125. The two versions take their arguments
    /// in a different order: U wants the value last, Utils.Math wants it first.
    /// </summary>
    [Theory]
    [InlineData(-5, 100)]
    [InlineData(2.5f, 125)]
    [InlineData(15, 200)]
    public void Both_remaps_are_clamped(float value, float mapped) =>
        Assert.Equal((mapped, mapped), (U.Remap(0, 10, 100, 200, value), Utils.Math.Remap(value, 0, 10, 100, 200)));

    [Fact]
    public void Distances_ignore_height_and_a_projection_runs_past_the_ends_of_its_line()
    {
        // The offset 3, 4 has length 5, so a distance equal to the limit already counts as
        // farther. The height of 99 in the next check is ignored.
        Assert.True(Utils.Math.IsPlaneDistFarther(Vector3.Zero, new(3, 0, 4), 5));
        Assert.True(Utils.Math.IsPlaneDistCloser(Vector3.Zero, new(3, 99, 4), 5.01f));
        // The line ends at x = 0.5, but the projection of (1, 1) lands at x = 1.
        Assert.Equal(new(1, 0), Utils.Math.GetProjection(Vector2.One, Vector2.Zero, new(0.5f, 0)));
    }

    [Fact]
    public void Texts_are_read_as_people_write_them()
    {
        Assert.Equal((1, 20, 0), Utils.App.ParseVersion("v1.20.3 beta"));
        Assert.False(Utils.App.IsVersionPlayable(needed: (1, 5, 0), app: (2, 0, 0)));
        Assert.Equal(1.5f, Utils.StringToFloat("1,5"));
        // The last letter is the Latin e with two dots, which only looks like the Cyrillic one at
        // the start.
        Assert.Equal([true, true, false], new[] { "ё", "aЯ", "ë" }.Select(Utils.String.DoesContainCyrillicSymbols));
        Assert.Equal(1500, Utils.Time.ConvertDateTimeToUnixTimestamp(Utils.Time.UnixTimestampToDateTime("1500.9")));
        // Everything from index 6 on is replaced, so "Speed " stays and the longer old number
        // leaves no digits behind.
        Assert.Equal("Speed 2.5", U.TextReBuilder(new StringBuilder("Speed 100"), 6, 2.5f));
    }

    /// <summary>
    /// The short side becomes at least 750 and the long side at least 1334. For 1080 by 2340 the
    /// short side decides: 2340 * 750 / 1080 = 1625. For 1536 by 2048 that would give a height of
    /// only 1000, so 1334 decides, and the width of 1000.5 comes out as 1000.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 750, 1625)]
    [InlineData(1536, 2048, 1000, 1334)]
    [InlineData(2340, 1080, 1625, 750)]
    public void The_virtual_screen_keeps_the_real_one_s_shape(int width, int height, float virtualWidth, float virtualHeight)
    {
        using var host = new HeadlessHost(options: new() { Screen = new(width, height) });

        Assert.Equal(new(virtualWidth, virtualHeight), Utils.UI.InputToVirtualCoords(width, height));
    }

    [Fact]
    public void A_layer_s_mask_lacks_only_the_layers_that_it_passes_through()
    {
        using var host = new HeadlessHost();
        PhysicsWorld.Current.SeparateLayers(3, 5);

        // Layer 5 ignores layer 3 only, so every bit but bit 3 is set.
        Assert.Equal(~(1 << 3), Utils.GetPhysicsLayerMask(5));
    }

    [Fact]
    public void An_element_can_be_put_where_one_under_another_parent_is()
    {
        var from = Ui.Element("from").At(30, 40, 0).Rect();
        // The target's parent is scaled by 2 and the target hangs from a corner, so the conversion
        // has to account for scale and anchor as well as position.
        var to = Ui.Element("parent").Sized(200, 200).Scaled(2).AddChild(Ui.Element("to").Anchored(Anchor.TopLeft, 5, 5)).Rect();

        to.AnchoredPosition = Utils.UI.SwitchToRectTransform(from, to);

        Assert.Equal(from.Position, to.Position);
    }

    [Theory]
    [InlineData(Utils.BlendMode.Opaque, 1, 0, 1, "", -1)]
    [InlineData(Utils.BlendMode.Cutout, 1, 0, 1, "_ALPHATEST_ON", 2450)]
    [InlineData(Utils.BlendMode.Fade, 5, 10, 0, "_ALPHABLEND_ON", 3000)]
    [InlineData(Utils.BlendMode.Transparent, 1, 10, 0, "_ALPHAPREMULTIPLY_ON", 3000)]
    public void A_render_mode_replaces_the_one_before(
        Utils.BlendMode mode, float source, float destination, float depth, string keyword, int queue)
    {
        // Starting from a translucent material shows that the settings of the earlier mode are
        // overwritten.
        var material = new Material().Translucent();

        Utils.ChangeRenderMode(material, mode);

        Assert.Equal(
            [source, destination, depth], new[] { "_SrcBlend", "_DstBlend", "_ZWrite" }.Select(key => material.GetFloat(key)));
        // Joining all enabled keywords exposes a leftover one, which would make the text longer
        // than expected.
        Assert.Equal(
            keyword,
            string.Concat(new[] { "_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON" }.Where(material.HasKeyword)));
        Assert.Equal(queue, material.RenderQueue);
    }
}
