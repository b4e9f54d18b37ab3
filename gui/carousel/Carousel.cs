using Engine.UI;
using Vantor.Gui.Carousel;
using Vantor.Utils;

namespace Vantor.Gui;

/// <summary>Shows a list of any length with the views that fill a scroller and a few more, reusing them as it scrolls.</summary>
public partial class Carousel<TData>
{
    private protected readonly CarouselScroller _scroller;
    private protected readonly LinkedList<ICarouselItem<TData>> _items = [];
    private protected readonly float _containerSize;
    private protected IList<TData> _data = [];

    private readonly ICarouselFactory<TData> _itemFactory;
    private readonly Action<ICarouselItem<TData>>? _environmentInitializer;
    private readonly Stack<ICarouselItem<TData>> _extraItems = [];
    private readonly Vector2? _overrideSwapSize;
    private readonly int _extraItemsCount;
    private readonly float _spacing;
    private readonly int _rowMultiplier = 1;
    private readonly bool _isHorizontal;
    private bool _reverseItems;

    /// <param name="environmentInitializer">Called once on each new view.</param>
    /// <param name="overrideSwapSize">The size that every swap reports, in place of the moved view's.</param>
    /// <param name="extraItemsCount">How many rows are made beyond those that fill the view.</param>
    public Carousel(
        CarouselScroller scroller,
        ICarouselFactory<TData> itemFactory,
        Action<ICarouselItem<TData>>? environmentInitializer = null,
        Vector2? overrideSwapSize = null,
        int extraItemsCount = 1)
    {
        _scroller = scroller;
        _itemFactory = itemFactory;
        _environmentInitializer = environmentInitializer;
        _overrideSwapSize = overrideSwapSize;
        _extraItemsCount = extraItemsCount;
        _isHorizontal = scroller is CarouselHorizontalScroller;
        _containerSize = GetSize(scroller.ViewRect.Rect, _isHorizontal);

        switch (scroller.ContentLayout)
        {
            case LinearLayout line:
                _spacing = line.Spacing;
                break;
            case GridLayout grid:
                _spacing = _isHorizontal ? grid.Spacing.X : grid.Spacing.Y;

                // A flexible grid is held to the count: with longer rows than the list's, every swap would shuffle the columns.
                _rowMultiplier = grid.CellsPerLine ??= CellsAcross(grid);
                break;
        }
    }

    public static float GetSize(Rect rect, bool horizontal) => horizontal ? rect.Width : rect.Height;

    /// <summary>Takes the caller's list, which it goes on reading, and makes the views.</summary>
    /// <param name="isReversed">Whether the first item is the content's last child.</param>
    /// <param name="cb">Called when the scroll to <paramref name="idx"/> has finished.</param>
    public void Init(IList<TData>? data, bool isReversed = false, Action? cb = null, int? idx = null)
    {
        _reverseItems = isReversed;
        _scroller.SetSwapHandlers(isReversed ? SwapBackward : SwapForward, isReversed ? SwapForward : SwapBackward);
        if (data is null)
        {
            VantorLog.LogError("Null argument: data");
            return;
        }

        _data = data;
        if (data.Count > 0)
            InitItems(idx, cb);
    }

    /// <summary>Brings a data item into view and gives its view's rectangle; nothing when it is not in the data.</summary>
    public RectTransform? ScrollTo(TData data, Action? cb = null)
    {
        if (ViewOf(data) is { } view)
        {
            _scroller.ScrollTo(view.Rect, cb);
            return view.Rect;
        }

        var index = _data.IndexOf(data);
        if (index < 0)
            return null;

        ClearItems();
        InitItems(index, cb);
        return ViewOf(data)?.Rect;
    }

    public void ReplaceData(TData oldData, TData newData)
    {
        if (_data.IndexOf(oldData) is >= 0 and var index)
            _data[index] = newData;
        ViewOf(oldData)?.Init(newData);
    }

    public void UpdateItem(TData itemData)
    {
        if (ViewOf(itemData) is { } view)
            Refresh(view, itemData);
    }

    public void UpdateCurrentItems()
    {
        foreach (var view in _items)
            Refresh(view, view.Data);
    }

    /// <summary>Lets go of the scroller and removes the views.</summary>
    public void Clear()
    {
        _scroller.SetSwapHandlers(null, null);
        ClearItems();
    }

    public void ClearItems()
    {
        _scroller.Clear();
        foreach (var view in _items)
            view.Dispose();
        _items.Clear();
        _extraItems.Clear();
    }

    public void ResetScroller()
    {
        _scroller.StopMovement();
        _scroller.Content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The data index of the first view; nothing without one, or when what it shows has left the data.</summary>
    public int? GetFirstIndex() => _items.First is { } first && IndexOf(first) is >= 0 and var index ? index : null;

    /// <summary>Wraps an index into the data.</summary>
    public int GetIndex(int idx) => idx == 0 ? 0 : (_data.Count + idx % _data.Count) % _data.Count;

    /// <summary>The length of the rows and the gaps between them, without the padding.</summary>
    public float CalcSize()
    {
        var rows = _items.Where((_, i) => i % _rowMultiplier == 0)
            .Select(view => GetSize(view.Rect.Rect, _isHorizontal)).ToList();
        return rows.Sum() + _spacing * Math.Max(0, rows.Count - 1);
    }

    /// <summary>Whether whole rows cover the view.</summary>
    public bool ScrollVolumeFilled() => CalcSize() >= _containerSize && _items.Count % _rowMultiplier == 0;

    private static void Refresh(ICarouselItem<TData> view, TData data)
    {
        view.Clear();
        view.Init(data);
    }

    private int CellsAcross(GridLayout grid)
    {
        var across = _isHorizontal ? 1 : 0;
        var cells = (_scroller.ViewRect.Size - grid.CellSize) / (grid.CellSize + grid.Spacing);
        return Math.Max(1, (int)MathF.Ceiling(cells[across]));
    }

    private int IndexOf(LinkedListNode<ICarouselItem<TData>> view) => _data.IndexOf(view.Value.Data);

    private ICarouselItem<TData>? ViewOf(TData data) =>
        _items.FirstOrDefault(view => EqualityComparer<TData>.Default.Equals(view.Data, data));

    /// <summary>Shows a data item in a view at one end of the list.</summary>
    private void Place(ICarouselItem<TData> view, int index, bool atFront)
    {
        view.Rect.SiblingIndex = atFront == _reverseItems ? int.MaxValue : 0;
        view.Rect.SceneObject.SetActive(true);
        _ = atFront ? _items.AddFirst(view) : _items.AddLast(view);
        view.Init(_data[GetIndex(index)]);
    }

    private void PutAside(ICarouselItem<TData> view)
    {
        view.Rect.SceneObject.SetActive(false);
        _extraItems.Push(view);
    }
}
