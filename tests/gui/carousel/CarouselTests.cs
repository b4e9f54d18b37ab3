/*
 * Tests the recycling carousel, which shows long data through a few views that are moved from one
 * end to the other. NumberList is the common stage: it pairs a scroller with a layout, fills the
 * list with numbers and records the views made, so that the data in sight can be compared with
 * plain number ranges. Some tests scroll with real swipes and frames, others call the swap methods
 * directly. The chat tests use a reversed list whose newest message stands at the bottom.
 */
using Engine.UI;
using R3;
using Vantor.Gui;
using Vantor.Gui.Carousel;
using static Vantor.Gui.Carousel.CarouselScroller;

namespace Tests;

public sealed class CarouselTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("row", MovementType.Elastic)]
    [InlineData("column", MovementType.Clamped)]
    [InlineData("grid", MovementType.Elastic)]
    public void Ten_thousand_items_are_flung_from_end_to_end_in_order_on_the_first_views(string shape, MovementType movement)
    {
        const int Count = 10_000;
        var stage = Stage(shape, looped: false);
        stage.Scroller.Movement = movement;
        stage.Fill(Count);
        _host.Step(2);
        var views = stage.Views.Count;
        // The way the finger moves to reach higher numbers: left in a row, up in a column or grid.
        var onwards = stage.IsRow ? new Vector2(-1, 0) : new Vector2(0, 1);
        var seen = new HashSet<int>();
        // The check runs on each frame of the flings, not just at rest, so a gap, a repeat or a
        // wrong order in mid-flight fails too. Collecting what was in sight also proves that no
        // item was skipped.
        using var watch = Streams.EveryFrame.Subscribe(_ =>
        {
            var shown = stage.InSight;
            Assert.Equal(Enumerable.Range(shown[0], shown.Count), shown);
            seen.UnionWith(shown);
        });

        FlingUntil(Count - 1, onwards);
        Assert.Equal(Count, seen.Count);
        AssertAtRestOn(stage.ViewOf(Count - 1), onwards);

        FlingUntil(0, -onwards);
        AssertAtRestOn(stage.ViewOf(0), -onwards);
        Assert.Equal(views, stage.Views.Count);
        // Views stay between 5 and 21 for 10,000 items, and the count after both journeys equals
        // the one at the start, so scrolling only reuses views.
        Assert.InRange(views, 5, 21);

        void FlingUntil(int number, Vector2 way)
        {
            for (var flings = 0; !stage.InSight.Contains(number); flings++)
            {
                // Bounds the loop, so that a list that has stopped moving fails the test instead
                // of hanging it.
                Assert.InRange(flings, 0, Count);
                _host.Swipe(Middle, way * 900);
                _host.Step(5);
            }

            _host.Wait(5);
        }

        // At either end, the last item comes to rest with its centre 200 from the middle, on the
        // side that it came in from. The dot product makes one check serve both axes and both
        // directions.
        void AssertAtRestOn(NumberList.View view, Vector2 way) =>
            Assert.Equal(200, Vector2.Dot(Middle - view.Area.Center, way), 0.5f);
    }

    [Theory]
    [InlineData("row", 1)]
    [InlineData("column", -1)]
    [InlineData("even grid", -1)]
    public void A_looped_list_wraps_round_its_data(string shape, int way)
    {
        var stage = Stage(shape, looped: true);
        stage.Fill(40, from: 0);
        _host.Step(2);
        Assert.Contains(0, stage.InSight);

        var seen = new HashSet<int>();
        for (var i = 0; i < 30; i++)
        {
            // The swipe is diagonal so that one line can drive any shape, as each list follows
            // only its own axis. With way 1 the row runs forward; with -1 the column runs back
            // from item 0 into the end of the data.
            _host.Swipe(Middle, new Vector2(-way, way) * 200);
            var shown = stage.InSight;
            // Numbers in sight must be consecutive modulo 40, for example 38, 39, 0, 1 across the
            // seam.
            Assert.Equal(Enumerable.Range(shown[0], shown.Count).Select(number => number % 40), shown);
            seen.UnionWith(shown);
        }

        Assert.Equal(40, seen.Count);
        Assert.InRange(stage.Views.Count, 5, 14);
    }

    /// <summary>
    /// Seven views are made in each case. A plain list grows forward to the end of the data and
    /// then backward, as in 7, 8, 9, 6, 5, 4, 3. A looped one alternates between the two sides
    /// after its first item: 1, 9, 2, 8, 3, 7.
    /// </summary>
    [Theory]
    [InlineData(false, 7, new[] { 7, 8, 9, 6, 5, 4, 3 })]
    [InlineData(false, 4, new[] { 4, 5, 6, 7, 8, 9, -1 })]
    [InlineData(true, 0, new[] { 0, 1, 9, 2, 8, 3, 7 })]
    public void The_fill_grows_from_the_initial_item_and_then_scrolls_to_it(bool looped, int from, int[] made)
    {
        var stage = NumberList.Row(new() { Looped = looped });
        var scrolled = 0;

        stage.Fill(10, from, done: () => scrolled++);
        Assert.Equal(made, stage.Views.Select(view => view.Data));

        _host.Step();
        Assert.Equal(1, scrolled);
        // A plain list puts the item at 290, which is 250 left of the middle, while a looped one
        // puts it at the middle, 540.
        Assert.Equal(looped ? 540 : 290, stage.ViewOf(from).Area.X, 0.01f);
    }

    [Fact]
    public void A_looped_list_with_nothing_to_spare_still_finishes_its_scroll()
    {
        var stage = new NumberList(
            new CarouselHorizontalScroller { Looped = true }, new LinearLayout(Axis.Horizontal) { Spacing = 10 });
        var scrolled = false;

        // With no extra rows there is no spare view to shift, yet the callback must still come, or
        // a caller waiting for the scroll would wait for ever.
        stage.Fill(10, from: 0, extraRows: 0, done: () => scrolled = true);
        _host.Step();

        Assert.True(scrolled);
    }

    [Fact]
    public void Swaps_report_their_size_and_the_ends_of_the_data()
    {
        var grid = new GridLayout { CellSize = new(100), Spacing = new(10), CellsPerLine = 3 };
        var stage = new NumberList(new CarouselVerticalScroller(), grid);
        var calls = "";
        var list = new Carousel<int>(stage.Scroller, stage, overrideSwapSize: new(30), extraItemsCount: 0)
        {
            swapUpdate = () => calls += "u",
            swapEnd = () => calls += "e",
        };
        list.Init(NumberList.Numbers(16), idx: 1);

        Assert.Null(list.SwapForward());
        // A successful swap returns the override size plus the grid's spacing, 30 + 10 = 40. A
        // swap that finds no more data in its direction returns null.
        Assert.Equal(new Vector2(40), list.SwapBackward());
        Assert.Null(list.SwapBackward());

        Assert.Equal("ueuu", calls);
        // 16 items in rows of three leave one item for the last row, so the other two views of
        // that row are hidden.
        Assert.Equal((0, 2), (list.GetFirstIndex(), stage.Views.Count(view => !view.IsShown)));
    }

    [Theory]
    [InlineData(110, 4)]
    [InlineData(92, 4)]
    [InlineData(600, 1)]
    public void A_flexible_grid_is_recycled_in_the_rows_that_it_shows(float cellWidth, int perRow)
    {
        // No CellsPerLine is set, so the number in a row follows from the cell width. One swap
        // must then move a whole row, or the items would slip sideways between columns.
        var stage = new NumberList(
            new CarouselVerticalScroller(), new GridLayout { CellSize = new(cellWidth, 100), Spacing = new(10) });
        var list = stage.Fill(100);

        list.SwapForward();

        Assert.Equal(perRow, list.GetFirstIndex());
        Assert.Equal(perRow, stage.Views.Count(view => view.Area.Y == stage.ViewOf(perRow).Area.Y));
    }

    [Fact]
    public void Scrolling_to_a_far_item_refills_the_list_and_to_an_unknown_one_does_nothing()
    {
        var stage = NumberList.Column();
        var list = stage.Fill(1000);
        var first = stage.Views[0];
        var calls = new List<string>();

        Assert.Null(list.ScrollTo(-5, () => calls.Add("unknown")));
        // The later ScrollTo cancels this one before a frame has passed, and its callback is
        // dropped, not called early.
        list.ScrollTo(3, () => calls.Add("overtaken"));
        var rect = list.ScrollTo(600, () => calls.Add("far"));
        // The data changes before the next frame, so 5000 must show up in 601's place between 600
        // and 602.
        list.ReplaceData(601, 5000);
        _host.Step(2);

        Assert.Equal(["far"], calls);
        Assert.Equal([600, 5000, 602, 603, 604], stage.InSight);
        Assert.Same(stage.ViewOf(600).Rect, rect);
        // A jump this far does not recycle: the old views are disposed and their objects
        // destroyed, so a reference kept from before the jump is dead.
        Assert.True(first.IsDisposed && !first.Rect.Exists());
    }

    [Fact]
    public void Misuse_is_reported_in_plain_words()
    {
        var stage = NumberList.Row();
        var bare = Ui.Element("Bare", new CarouselVerticalScroller { Content = Ui.Element("Content").Rect() })
            .Require<CarouselScroller>();

        // Three items have the indices 0 to 2, so 3 is the first index out of range.
        Assert.Contains("initial index", Assert.Throws<ArgumentOutOfRangeException>(() => stage.Fill(3, from: 3)).Message);
        Assert.Contains(
            "no layout group", Assert.Throws<InvalidOperationException>(() => new Carousel<int>(bare, stage)).Message);

        // Null data counts as an empty list: Init returns without making a view.
        new Carousel<int>(stage.Scroller, stage).Init(null);
        Assert.Empty(stage.Views);
    }

    /// <summary>
    /// Two messages leave room, so a new one needs a view of its own. With 50 messages it depends
    /// on the spare rows: three are not enough and one view is added, while with five an existing
    /// view is reused.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1)]
    [InlineData(50, 3, 1)]
    [InlineData(50, 5, 0)]
    public void A_new_message_appears_at_the_bottom_on_a_new_view_until_there_are_enough(
        int messages, int extraRows, int newViews)
    {
        var stage = NumberList.Column(new CarouselChatScroller());
        var chat = new ChatCarousel<int>(stage.Scroller, stage, extraItemsCount: extraRows);
        chat.Init(NumberList.Numbers(messages), isReversed: true, idx: 0);
        _host.Step(2);
        var views = stage.Views.Count;

        chat.InsertNewMessage(99);
        _host.Step(2);

        // The list is reversed, so item 0 was the lowest before the arrival and 99 now stands
        // below it.
        Assert.Equal([1, 0, 99], stage.InSight[^3..]);
        Assert.Equal(views + newViews, stage.Views.Count);
    }

    [Fact]
    public void Messages_of_different_heights_stay_put_through_swaps_and_arrivals()
    {
        // Heights cycle through 80, 120 and 160, so a swap that assumed one common size would
        // shift the messages that stay in sight.
        var stage = new NumberList(
            new CarouselChatScroller(), new LinearLayout(Axis.Vertical) { Spacing = 10 })
        { HeightOf = n => 80 + n % 3 * 40 };
        var chat = new ChatCarousel<int>(stage.Scroller, stage, extraItemsCount: 2);
        chat.Init(NumberList.Numbers(50), isReversed: true);
        _host.Step(2);
        var swaps = 0;
        chat.swapUpdate = () => swaps++;

        for (var i = 0; i < 30; i++)
            Nudge(-50);
        chat.InsertNewMessage(99);
        // The way back is 25 × 50 = 1250, less than the 1500 covered before, so the list stops 250
        // short of the start and 99 must stay out of sight.
        for (var i = 0; i < 25; i++)
            Nudge(50);

        Assert.InRange(swaps, 14, 30);

        void Nudge(float distance)
        {
            var watched = stage.InSight[2];
            var before = stage.ViewOf(watched).Area.Y;
            stage.Scroller.Content.AnchoredPosition += new Vector2(0, distance);
            // Called by hand because no frame runs between the nudges. Whatever is recycled here,
            // the watched message may move by the nudge alone.
            stage.Scroller.TrySwap();
            Assert.Equal(before + distance, stage.ViewOf(watched).Area.Y, 0.01f);
            Assert.DoesNotContain(99, stage.InSight);
        }
    }

    /// <summary>
    /// Any name other than "row" or "column" gives a grid, with three cells per line for "grid" and
    /// two otherwise. The looped test needs two, because 40 items fill lines of two exactly while
    /// lines of three would leave one over.
    /// </summary>
    private static NumberList Stage(string shape, bool looped) => shape switch
    {
        "row" => NumberList.Row(new() { Looped = looped }),
        "column" => NumberList.Column(new() { Looped = looped }),
        _ => new(
            new CarouselVerticalScroller { Looped = looped },
            new GridLayout { CellSize = new(100), CellsPerLine = shape == "grid" ? 3 : 2 }),
    };
}
