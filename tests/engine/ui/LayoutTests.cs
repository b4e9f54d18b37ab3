/*
 * Shows boxes on a canvas and compares their screen rectangles with sums done by hand. Results are
 * in pixels with y upwards, sizes and margins in canvas units.
 */
using Engine.UI;
using static Tests.Canvases;

namespace Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1260)]
    [InlineData(720, 960)]
    public void Anchored_and_stretched_rectangles_keep_their_margins_on_any_screen(int width, int height)
    {
        using var host = new HeadlessHost(options: new() { Screen = new(width, height) });
        var corner = Box(200, 100).Pivoted(Anchor.TopRight).Anchored(Anchor.TopRight, -20, -20);
        var panel = Box(0, 0).Stretched(left: 40, top: 100).Holding(corner);

        Show(panel);

        // The smaller ratio to 1080 × 1920 is 0.5 on each of these screens, so the margins of 40
        // and 100 become 20 and 50.
        Assert.Equal(new Rect(20, 0, width - 20, height - 50), panel.Rect().WorldRect);
        Assert.Equal(new Rect(width - 110, height - 110, 100, 50), corner.Rect().WorldRect);
    }

    [Fact]
    public void A_column_fits_its_shown_members_at_the_sizes_they_ask_for()
    {
        using var host = new HeadlessHost();
        var (plain, raised) = (Box(100, 50), Box(100, 50, new LayoutElement { MinHeight = 80 }));
        var column = Box(300, 0, new LinearLayout(Axis.Vertical) { Spacing = 10, Padding = new(Left: 5, Top: 20), FitsHeight = true })
            .Pivoted(Anchor.TopLeft).Anchored(Anchor.BottomLeft, 0, 1000)
            .Holding(plain, Box(100, 500).Inactive(), raised);
        Show(column);

        host.Step();
        // From the top at 1000, padding leaves 980 and the first box 930; spacing leaves 920 and
        // the raised one 840. The inactive box takes no room: 20 + 50 + 10 + 80 = 160.
        Assert.Equal(new Rect(5, 930, 100, 50), plain.Rect().WorldRect);
        Assert.Equal(new Rect(5, 840, 100, 80), raised.Rect().WorldRect);
        Assert.Equal(160, column.Rect().Size.Y);

        // MinHeight sets the height even below the 50 the box was made with: 20 + 50 + 10 + 30 =
        // 110.
        raised.Require<LayoutElement>().MinHeight = 30;
        Layout.Rebuild(raised.Rect());
        Assert.Equal(110, column.Rect().Size.Y);
    }

    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(null, 1, 1)]
    public void A_grid_breaks_its_lines_at_its_count_or_else_at_its_edge(int? cellsPerLine, int column, int row)
    {
        using var host = new HeadlessHost();
        var cells = Enumerable.Range(0, 5).Select(_ => Box(1, 1)).ToArray();
        // Three cells and two gaps fill the width of 320 exactly, so the fifth cell falls in row
        // 1, column 1; with two to a line it starts row 2.
        var grid = new GridLayout { CellSize = new(100), Spacing = new(10), CellsPerLine = cellsPerLine };
        Show(Box(320, 1000, grid).Pivoted(Anchor.BottomLeft).Anchored(Anchor.BottomLeft).Holding(cells));

        host.Step();

        Assert.Equal(new Rect(column * 110, 900 - row * 110, 100, 100), cells[4].Rect().WorldRect);
    }
}
