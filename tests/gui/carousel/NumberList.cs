/*
 * Builds a scroller of numbered views on screen and tells tests which numbers can be seen. The
 * constructor hangs the content under the scroller and shows both; Fill then starts a carousel
 * with this object as its factory, so Create supplies the views. Views keeps each one even after
 * it is disposed, which is why InSight and ViewOf pass over views that are not shown.
 */
using Engine.UI;
using Vantor.Gui;
using Vantor.Gui.Carousel;

namespace Tests;

/// <summary>A scroller of 500 × 500 in the middle of the screen, and the factory of its views, which are 100 × 100.</summary>
internal sealed class NumberList : ICarouselFactory<int>
{
    public NumberList(CarouselScroller scroller, LayoutGroup layout)
    {
        // Has to be set first, because IsRow on the next line reads it.
        Scroller = scroller;
        (layout.FitsWidth, layout.FitsHeight) = (IsRow, !IsRow);
        var content = Ui.Element("Content", layout).Sized(500, 500);
        scroller.Content = content.Rect();
        Canvases.Show(Canvases.Box(500, 500, scroller, new Mask()).Holding(content));
    }

    public CarouselScroller Scroller { get; }

    public List<View> Views { get; } = [];

    public Func<int, float> HeightOf { get; init; } = _ => 100;

    public bool IsRow => Scroller is CarouselHorizontalScroller;

    /// <summary>The numbers that show through the mask, in reading order.</summary>
    public List<int> InSight =>
        [.. Views.Where(IsInSight).OrderBy(view => -MathF.Round(view.Area.Y)).ThenBy(view => view.Area.X)
            .Select(view => view.Data)];

    public static NumberList Row(CarouselHorizontalScroller? scroller = null) =>
        new(scroller ?? new(), new LinearLayout(Axis.Horizontal));

    public static NumberList Column(CarouselVerticalScroller? scroller = null) =>
        new(scroller ?? new(), new LinearLayout(Axis.Vertical));

    public static List<int> Numbers(int count) => [.. Enumerable.Range(0, count)];

    public Carousel<int> Fill(int count, int? from = null, int extraRows = 2, Action? done = null)
    {
        var list = new Carousel<int>(Scroller, this, extraItemsCount: extraRows);
        list.Init(Numbers(count), cb: done, idx: from);
        return list;
    }

    /// <summary>
    /// Throws unless exactly one shown view holds the number, so a duplicate fails the test as a
    /// missing one does.
    /// </summary>
    public View ViewOf(int number) => Views.Single(view => view.IsShown && view.Data == number);

    public ICarouselItem<int> Create(RectTransform parent)
    {
        Views.Add(new(parent.SceneObject.AddChild(Canvases.Box(100, 100, new LayoutElement())).Rect(), HeightOf));
        return Views[^1];
    }

    private bool IsInSight(View view)
    {
        var window = Scroller.ViewRect.WorldRect;
        // The overlap must exceed one unit both ways: a view that only touches the window's edge,
        // or shows a 0.5 sliver, does not count.
        return view.IsShown
            && Vector2.Min(view.Area.Max, window.Max) - Vector2.Max(view.Area.Min, window.Min) is { X: > 1, Y: > 1 };
    }

    internal sealed class View(RectTransform rect, Func<int, float> heightOf) : ICarouselItem<int>
    {
        public int Data { get; set; } = -1;
        public RectTransform Rect => rect;
        public Rect Area => rect.WorldRect;
        public bool IsShown => rect.SceneObject.ActiveInHierarchy && !IsDisposed;
        public bool IsDisposed { get; private set; }

        /// <summary>
        /// Relies on the LayoutElement that Create puts on the box.
        /// </summary>
        public void Init(int data) => (Data, rect.Require<LayoutElement>().MinHeight) = (data, heightOf(data));

        /// <summary>
        /// No entry of Numbers is -1, since they start at 0.
        /// </summary>
        public void Clear() => Data = -1;

        /// <summary>
        /// Only raises the flag; IsShown turns false through it while the scene object stays.
        /// </summary>
        public void Dispose() => IsDisposed = true;
    }
}
