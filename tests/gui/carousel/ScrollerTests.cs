/*
 * Drives the scrollers through a headless host with presses, drags, wheel turns and passing
 * frames, then checks positions, velocities and raised events. Tests of the carousel scrollers
 * start from Filled, which lays out 100 numbers, and tests of the looping scroller start from
 * Ring. The host is created per test, as xUnit makes a new instance for each case, and Dispose
 * ends it.
 */
using Engine.UI;
using R3;
using Vantor.Gui;

namespace Tests;

public sealed class ScrollerTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_pull_past_the_edge_meets_resistance_and_springs_back_while_the_game_is_paused()
    {
        var content = Filled(NumberList.Row()).Scroller.Content;
        // With scaled time at a standstill, the return to 0 below can only run on unscaled time.
        Time.Scale = 0;

        _host.Press(Middle);
        _host.DragTo(Middle + new Vector2(20, 0));
        _host.DragTo(Middle + new Vector2(520, 300));
        // The pull counts from the first drag step, not the press: 520 - 20 = 500. In a window of
        // 500 the expected value equals 500 × 0.55 / 1.55 = 177.42. The 300 upwards is ignored by
        // a row.
        Assert.Equal(177.42f, content.AnchoredPosition.X, 0.01f);
        Assert.Equal(0, content.AnchoredPosition.Y);

        _host.Release();
        _host.Wait(1);
        Assert.Equal(0, content.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_lock_stops_the_finger_and_the_wheel_but_not_a_fling()
    {
        var scroller = Filled(NumberList.Column(new() { ScrollSensitivity = 10 })).Scroller;
        _host.TurnWheel(Middle, new(1, -3));
        // Three notches times a sensitivity of 10; the sideways notch has no effect on a column.
        Assert.Equal(new(0, 30), scroller.Content.AnchoredPosition);

        scroller.Locked = true;
        _host.TurnWheel(Middle, new(0, -3));
        _host.Swipe(Middle, new(0, 100));
        Assert.Equal(30, scroller.Content.AnchoredPosition.Y);

        scroller.Velocity = new(0, 100);
        _host.Wait(3);
        Assert.Equal(Vector2.Zero, scroller.Velocity);
        // Starting from 30, the fling adds 47 to 50 before its velocity reaches exactly zero.
        Assert.InRange(scroller.Content.AnchoredPosition.Y, 77, 80);
    }

    [Fact]
    public void Listeners_hear_of_a_drift_once_it_adds_up_and_a_drag_forgets_the_saved_place()
    {
        var scroller = Filled(NumberList.Row()).Scroller;
        var heard = new List<float>();
        scroller.ValueChangedEvent.Subscribe(position => heard.Add(position.X));
        scroller.SavePosition(resetSavedPositionOnDrag: true);

        for (var i = 0; i < 3; i++)
            _host.TurnWheel(Middle, new(-0.3f, 0));
        // Content of 700 in a window of 500 leaves 200 to scroll. The turns reach 0.3, 0.6 and
        // 0.9: the first is too small to report, the second is reported as 0.6 / 200, and the
        // third is only 0.3 beyond that report.
        Assert.Equal(0.6f / 200, Assert.Single(heard), 1e-5f);

        // Keeping the saved place here makes the second restore meaningful: only the swipe can
        // have dropped it.
        scroller.RestorePosition(clearAfter: false);
        Assert.Equal(Vector2.Zero, scroller.Content.AnchoredPosition);

        _host.Swipe(Middle, new(-100, 0));
        scroller.RestorePosition(clearAfter: false);
        Assert.True(scroller.Content.AnchoredPosition.X < -50);
    }

    [Fact]
    public void A_scrollbar_moves_the_content_and_follows_a_fling_without_braking_it()
    {
        var bar = new Scrollbar();
        var stage = Filled(NumberList.Row(new() { HorizontalScrollbar = bar }));
        // Five views of 100 fill the window and two extra ones follow, so 500 of 700 is visible.
        Assert.Equal(5 / 7f, bar.Size, 1e-4f);

        bar.Value = 0.5f;
        Assert.Equal(-100, stage.Scroller.Content.AnchoredPosition.X, 0.01f);

        stage.Scroller.Velocity = new(-3000, 0);
        _host.Wait(4);
        // Number 15 spans 1500 to 1600, so the fling has to carry the content from 100 to at least
        // 1500 while the bar follows.
        Assert.Equal(15, stage.InSight[0]);
        Assert.Equal(stage.Scroller.horizontalNormalizedPosition, bar.Value, 0.01f);
    }

    [Fact]
    public void A_few_items_are_centred_when_the_scroller_is_told_to()
    {
        var scroller = new Vantor.Gui.Carousel.CarouselHorizontalScroller { AlignToCenter = true };
        var layout = new LinearLayout(Axis.Horizontal) { FitsWidth = true, Alignment = Anchor.Center };
        var content = Ui.Element("Content", layout, new LayoutElement())
            .Anchored(Anchor.Left).Holding(Canvases.Box(100, 100));
        scroller.Content = content.Rect();
        Canvases.Show(Canvases.Box(500, 500, scroller).Holding(content));

        _host.Step();

        Assert.Equal(Middle, content.Transform.Children[0].ScreenCenter());
    }

    /// <summary>
    /// In the first row the whole length counts, √(10² + 20²) = 22.36, with a minus sign; in the
    /// other two only x does.
    /// </summary>
    [Theory]
    [InlineData(-10, -20, -22.36f)]
    [InlineData(-10, 5, -10)]
    [InlineData(10, 20, 10)]
    public void A_drag_turns_the_ring_the_other_way_and_wraps(float x, float y, float step)
    {
        var ring = Ring();

        _host.Press(Middle);
        _host.DragTo(Middle + new Vector2(x, y));

        var speed = -step * 1920 / (96 * 1080);
        Assert.Equal(speed, ring.Velocity, 1e-3f);
        // One frame at 60 a second moves the value by speed / 60. A step of 10 gives a speed of
        // -0.185 and a move of -0.0031, which wraps to 0.9969.
        Assert.Equal(Maths.Repeat(speed / 60, 1), ring.NormalizedValue, 1e-4f);
    }

    [Fact]
    public void The_magnet_pulls_the_shorter_way_round_until_a_finger_lands()
    {
        var ring = Ring();
        ring.NormalizedValue = 0.1f;

        ring.SetMagnetPosition(0.9f);
        // From 0.1 to 0.9 the short way is -0.2 through zero, not +0.8. The offset takes that
        // sign, with the size of MagnetPower.
        Assert.Equal(-0.05f, ring.CalculateMagneticOffset());
        _host.Step(5);
        Assert.True(ring.Velocity < 0);
        _host.Wait(4);
        Assert.Equal(0.9f, ring.NormalizedValue, 1e-3f);

        // Moved away from the magnet at 0.9, so that a zero offset can only come from the press.
        ring.NormalizedValue = 0.5f;
        _host.Press(Middle);
        Assert.Equal(0, ring.CalculateMagneticOffset());
    }

    /// <summary>
    /// At 60 frames a second, 5 frames fit in the ClickTime of 0.2 s and 30 do not. A swipe of 200
    /// passes the ClickThreshold of 100 and steps after 0.3 s, but not after 0.6 s. Moving 900 in 3
    /// frames is 300 a frame, a speed of about 5.6 by the formula of the drag test, above the
    /// HighVelocityThreshold of 2.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "click")]
    [InlineData(0, 30, "")]
    [InlineData(-200, 18, "next 1")]
    [InlineData(200, 18, "next -1")]
    [InlineData(200, 36, "")]
    [InlineData(900, 3, "")]
    public void Only_a_short_tap_clicks_and_only_a_short_slow_swipe_steps(float distance, int frames, string expected)
    {
        var ring = Ring();
        var raised = "";
        ring.Click += _ => raised += "click";
        ring.ScrollToNext += direction => raised += $"next {direction}";

        _host.Press(Middle);
        _host.DragTo(Middle + new Vector2(distance, 0), frames);
        _host.Release();

        Assert.Equal(expected, raised);
    }

    private static CustomHorizontalScroller Ring()
    {
        var ring = new CustomHorizontalScroller
        {
            Inertia = 0.5f,
            Sensitivity = 1,
            DragForce = 1,
            HighVelocityThreshold = 2,
            MagnetPower = 0.05f,
            ClickTime = 0.2f,
            ClickThreshold = 100,
        };
        Canvases.Show(Canvases.Box(500, 500, ring));
        return ring;
    }

    /// <summary>
    /// Runs two frames after filling, so tests read positions from a list that has already been
    /// updated.
    /// </summary>
    private NumberList Filled(NumberList stage)
    {
        stage.Fill(100);
        _host.Step(2);
        return stage;
    }
}
