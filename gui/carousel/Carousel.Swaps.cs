using Engine.UI;

namespace Vantor.Gui;

// Scrolling moves a row of views from one end of the list to the other.
public partial class Carousel<TData>
{
    /// <summary>Called after every swap, also one that found no more data.</summary>
    public Action? swapUpdate;

    /// <summary>Called when a forward swap has found no more data.</summary>
    public Action? swapEnd;

    /// <summary>Moves the first row to the end; gives its size plus the spacing, or nothing when the data ends there.</summary>
    public Vector2? SwapForward()
    {
        if (_items.Count == 0)
            return null;

        var last = IndexOf(_items.Last!);
        if (!_scroller.Looped && last >= _data.Count - 1)
        {
            swapUpdate?.Invoke();
            swapEnd?.Invoke();
            return null;
        }

        var size = _items.First!.Value.Rect.Size;
        var row = new List<ICarouselItem<TData>>(_rowMultiplier);
        while (row.Count < _rowMultiplier && _items.First is { } first)
            row.Add(Take(first));
        PlaceRow(row, last, step: 1);
        return EndSwap(size);
    }

    /// <summary>Puts spare views, or else the last row, at the front; the opposite of <see cref="SwapForward"/>.</summary>
    public virtual Vector2? SwapBackward()
    {
        if (TakeRowForFront() is not var (row, first))
            return null;

        PlaceRow(row, first, step: -1);
        return EndSwap(row[0].Rect.Size);
    }

    /// <summary>The views for a new first row and the data index that they go before, if there is such a row.</summary>
    private protected (List<ICarouselItem<TData>> Row, int First)? TakeRowForFront(
        Action<ICarouselItem<TData>>? beforeClearing = null)
    {
        if (_items.Count == 0)
            return null;

        var first = IndexOf(_items.First!);
        if (!_scroller.Looped && first <= 0)
        {
            swapUpdate?.Invoke();
            return null;
        }

        var row = new List<ICarouselItem<TData>>(_rowMultiplier);
        while (row.Count < _rowMultiplier && _extraItems.Count + _items.Count > 0)
        {
            beforeClearing?.Invoke(_extraItems.Count > 0 ? _extraItems.Peek() : _items.Last!.Value);
            row.Add(_extraItems.TryPop(out var spare) ? spare : Take(_items.Last!));
        }

        return (row, first);
    }

    /// <summary>Gives the views the data items on one side of an index. Those left over become spares.</summary>
    private protected void PlaceRow(List<ICarouselItem<TData>> row, int index, int step)
    {
        foreach (var view in row)
        {
            index += step;
            if (_scroller.Looped || (index >= 0 && index < _data.Count))
                Place(view, index, atFront: step < 0);
            else
                PutAside(view);
        }

        Layout.Rebuild(_scroller.Content);
    }

    private protected Vector2 EndSwap(Vector2 size)
    {
        swapUpdate?.Invoke();
        return (_overrideSwapSize ?? size) + new Vector2(_spacing);
    }

    private ICarouselItem<TData> Take(LinkedListNode<ICarouselItem<TData>> node)
    {
        _items.Remove(node);
        node.Value.Clear();
        return node.Value;
    }
}
