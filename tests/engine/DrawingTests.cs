/*
 * Rasterises vector shapes into a texture and checks the pixels against geometry worked out by
 * hand. The area test looks up a shape in Measured by name, fills it and sums the alpha; the other
 * tests read single pixels. Shapes are placed from the centre of the sheet, while Pixel counts
 * from the corner of the texture, so shape x 0 is pixel column 50 on a sheet 100 wide.
 */
using Engine.Drawing;
using Engine.Rendering;
using static Engine.Drawing.Shape;

namespace Tests;

public sealed class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Areas are in sheet units. The line is 60 long and 10 wide, plus two round caps that make one
    /// circle of radius 5. The overlap spans x -20 to 20 and y -20 to 30, so 40 * 50 = 2000.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Area)> Measured = new()
    {
        ["circle"] = (Circle(5, -3, 30), MathF.PI * 900),
        ["thin ellipse"] = (Ellipse(0, 0, 45, 8), MathF.PI * 360),
        ["rounded box"] = (Box(0, 0, 60, 40, 10), 2400 - (4 - MathF.PI) * 100),
        ["concave polygon"] = (Polygon(-30, -30, 30, -30, 30, 30, 0, 0, -30, 30), 2700),
        ["line"] = (Line(10, -30, 0, 30, 0), 600 + MathF.PI * 25),
        ["arc"] = (Arc(10, 0, 0, 30, 0, 270), 1.5f * MathF.PI * 300 + MathF.PI * 25),
        ["cut"] = (Box(0, 0, 80, 80) - Circle(0, 0, 20), 6400 - MathF.PI * 400),
        ["overlap"] = (Box(-10, 0, 60, 60) & Box(10, 10, 60, 60), 2000),
        ["turned, scaled and paired"] = (Box(0, 0, 10, 15).Turned(30).Scaled(2).Moved(25, 0).Paired(), 1200),
        ["half off the sheet"] = (Circle(50, 0, 30), MathF.PI * 450),
        ["wholly off the sheet"] = (Circle(200, 200, 30), 0),
    };

    public static TheoryData<string> Names => [.. Measured.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_covers_its_area_and_no_more(string name)
    {
        var (shape, area) = Measured[name];

        var texture = Picture.Draw(100, 100, 2, sheet => sheet.Fill(shape, Red));

        // Scale 2 gives four pixels per square unit, hence the division by 4. Partly covered edge
        // pixels count by their alpha.
        var covered = texture.Pixels.Chunk(4).Sum(pixel => pixel[3] / 255f) / 4;
        Assert.Equal(area, covered, area * 0.005f);
    }

    [Fact]
    public void An_edge_is_smooth_and_keeps_its_colour()
    {
        var texture = Picture.Draw(100, 100, 1, sheet => sheet.Fill(Box(0, 0, 41, 41), Red));

        // The box ends at 20.5, which is 70.5 in pixels, so column 70 is half covered: alpha 128,
        // with red undimmed.
        Assert.Equal([255, 0, 0, 128], Pixel(texture, 70, 50));
    }

    [Fact]
    public void A_border_and_a_shadow_lie_under_what_was_painted()
    {
        var texture = Picture.Draw(100, 100, 1, sheet => sheet
            .Fill(Circle(0, 0, 20), Red)
            .Bordered(5, Color.White)
            .Shadowed(10, 0, Color.Black)
            .Cropped(Box(-50, 0, 120, 100)));

        Assert.Equal([255, 0, 0, 255], Pixel(texture, 50, 50));
        Assert.Equal([255, 255, 255, 255], Pixel(texture, 50, 27));
        Assert.Equal([0, 0, 0, 255], Pixel(texture, 50, 20));
        Assert.Equal(0, Pixel(texture, 50, 80)[3]);
        // The crop ends at shape x 10, pixel 60, so this point is empty although the circle
        // reaches 70.
        Assert.Equal(0, Pixel(texture, 65, 50)[3]);
    }

    private static byte[] Pixel(Texture texture, int x, int y) => texture.Pixels.AsSpan((y * texture.Width + x) * 4, 4).ToArray();
}
