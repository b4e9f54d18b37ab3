/*
 * Checks the element pool, the two canvas singletons, the cross-fade of a canvas group and the
 * lookup in a colour map. The tests share the Row template and a host with a screen of 1440 by
 * 2560, and the expected canvas widths depend on that size. A new host is made for each test and
 * disposed after it.
 */
using Engine.UI;
using Vantor.Gui.Canvases;
using Vantor.Gui.GuiPool;
using Vantor.UI;

namespace Tests;

public sealed class GuiPoolAndCanvasTests : IDisposable
{
    /// <summary>
    /// The offset of 7 is there to be seen: an element placed with its offsets has x 7, one without
    /// has 0.
    /// </summary>
    private static readonly Template Row = new("Row", () => Ui.Element("").Sized(40, 20).Anchored(Anchor.Center, x: 7));

    private readonly HeadlessHost _host = new(options: new() { Screen = new(1440, 2560) });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_element_returned_last_is_handed_out_first_and_a_second_return_counts_for_nothing()
    {
        var (first, second) = (PoolManager.Spawn(Row), PoolManager.Spawn(Row));
        var stranger = Scene.Create("stranger");

        // The second element is returned twice and the stranger was not spawned by the pool. The
        // stranger is destroyed instead of being kept.
        foreach (var returned in new[] { first, second, second, stranger })
            PoolManager.Unspawn(returned);
        _host.Step();

        Assert.False(first.ActiveSelf || stranger.Exists());
        // Had the double return counted, the second element would be handed out twice here.
        Assert.Equal([second, first], [PoolManager.Spawn(Row), PoolManager.Spawn(Row)]);
        // Two children in the pool's object show that both spawns reused old elements and made no
        // new one.
        Assert.Equal(2, PoolManager.GetInstance().Transform.Children.Count);
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void An_element_stands_where_its_template_has_it_only_when_asked_to(bool keepOffsets, float x)
    {
        var list = Scene.Add(Ui.Element("list").Sized(100, 100)).Transform;

        // Takes the same template once through the pool and once directly, since both ways must
        // place the element alike.
        var pooled = PoolManager.GetPool(Row).SpawnInParent<RectTransform>(list, keepOffsets)!;
        var made = Row.InstantiateInParent<RectTransform>(list, keepOffsets)!;

        Assert.Equal([pooled, made], list.Children);
        // The size comes from the template in both cases; keepOffsets decides about the position
        // alone.
        Assert.All([pooled, made], element =>
            Assert.Equal((new Vector2(x, 0), new Vector2(40, 20)), (element.AnchoredPosition, element.Size)));
    }

    [Theory]
    [InlineData(ScaleMode.ConstantPixelSize, 1080)]
    [InlineData(ScaleMode.FitReference, 720)]
    public void The_first_static_canvas_stays_and_only_a_constant_pixel_size_follows_the_screen_width(ScaleMode mode, float width)
    {
        // Both are added before the first frame. The earlier one becomes the instance and the
        // later one is destroyed.
        var (first, second) = (AddCanvas(), AddCanvas());
        _host.Step();

        Assert.Same(first, StaticCanvas.Instance);
        Assert.False(second.Exists());
        // The screen has the same proportions as the reference of 720 by 1280, so fitting gives
        // exactly 720. With a constant pixel size the width becomes 1080, so one unit covers 4/3
        // pixels.
        Assert.Equal(width, first.CanvasRect.Width, 0.01);

        StaticCanvas AddCanvas() => Scene
            .Add(Ui.Element("Canvas", new Canvas(), new CanvasScaler { Mode = mode, ReferenceResolution = new(720, 1280) }))
            .Add<StaticCanvas>();
    }

    [Fact]
    public void The_dynamic_canvas_switches_only_the_canvases_of_its_active_children()
    {
        Canvas active = new(), inactive = new(), nested = new();
        var (stays, passes) = (Ui.Element("Stays", active), Ui.Element("Passes", inactive).Inactive());
        var dynamic = new DynamicCanvas { PersistentContainer = stays.Rect(), TemporaryContainer = passes.Rect() };
        // Puts a canvas one level deeper, to show that the switch reaches direct children and goes
        // no further.
        stays.Holding(Ui.Element("Nested", nested));
        var root = Scene.Add(Ui.Element("Canvas", new Canvas(), new CanvasScaler(), dynamic).Holding(stays, passes));

        DynamicCanvas.Instance!.SetCanvasesEnabled(false);
        Assert.Equal([false, true, true], [active.Enabled, inactive.Enabled, nested.Enabled]);

        // The singleton must let go of its reference when its object is destroyed, or later code
        // would get a dead canvas.
        root.DestroyNow();
        Assert.Null(DynamicCanvas.Instance);
    }

    [Fact]
    public void A_new_cross_fade_stops_the_one_before_it_and_lands_exactly_on_its_target()
    {
        var group = Scene.Add(Ui.Element("group")).Add<UICanvasGroupBase>();
        var finished = new List<string>();

        group.CrossFadeAlpha(0, speed: 1, delay: 0, () => finished.Add("first"));
        // At a speed of 1 per second the alpha has fallen from 1 to 0.8 by now.
        _host.Wait(0.2);
        group.CrossFadeAlpha(0.3f, speed: 5, delay: 0.5f, UICanvasGroupBase.TransitionType.Lerp, () => finished.Add("second"));
        // Still inside the new fade's delay of 0.5 seconds. The alpha has stayed at 0.8, so the
        // first fade stopped at the call and not when the second began to move.
        _host.Wait(0.4);
        Assert.Equal(0.8, group.CanvasGroup.Alpha, 0.02);
        _host.Wait(2);

        // The callback of the stopped fade must not run, neither at the stop nor later.
        Assert.Equal(["second"], finished);
        Assert.Equal(0.3f, group.CanvasGroup.Alpha);
    }

    [Fact]
    public void A_colour_map_gives_its_first_match_then_the_default_then_white()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        var map = new ColorsMap(new ColorData("go", red), new ColorData("go", blue));

        // The key "go" is there twice and its first entry wins. "Go" differs in case and has no
        // match, so it gives the default passed in, or white where none is passed.
        Assert.Equal([red, blue, Color.White], [map["go"], map.GetColor("Go", blue), map["Go"]]);
    }
}
