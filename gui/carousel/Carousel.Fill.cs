using Engine.UI;

namespace Vantor.Gui;

// The only place where views are made.
public partial class Carousel<TData>
{
    /// <summary>
    /// Makes views from a data index on until the scroller is filled and the spare rows are made, then scrolls to that index.
    /// A looped list grows to both sides in turn; any other grows forwards and, if the data ends too soon, backwards.
    /// </summary>
    /// <param name="specialInit">Puts the views in front of those that there are, and does not scroll.</param>
    public void InitItems(int? initialIndx = null, Action? cb = null, bool specialInit = false)
    {
        var start = initialIndx ?? 0;
        if (start < 0 || start >= _data.Count)
            throw new ArgumentOutOfRangeException(
                nameof(initialIndx), start, $"The initial index is outside the {_data.Count} data items.");

        var (spares, frontTurn, next, backwards) = (0, true, start, false);
        while (_items.Count < _data.Count)
        {
            if (IsSpare(spares, frontTurn) && spares++ >= _extraItemsCount * _rowMultiplier)
                break;

            if (!_scroller.Looped && next >= _data.Count)
            {
                if (spares > 0)
                {
                    MakeHiddenSpare();
                    continue;
                }

                (next, backwards) = (start - 1, true);
            }

            var index = _scroller.Looped ? LoopedIndex(start, frontTurn) : next;
            if (index < 0 || (specialInit && ViewOf(_data[index]) is not null))
                break;

            Place(MakeView(), index, atFront: specialInit || (_scroller.Looped ? frontTurn : backwards));
            Layout.Rebuild(_scroller.Content);
            next += backwards ? -1 : 1;
            frontTurn = !frontTurn;
        }

        if (initialIndx is not null && !specialInit)
            _scroller.ScrollTo(ViewOf(_data[start])?.Rect, cb);
    }

    private bool IsSpare(int spares, bool frontTurn)
    {
        // A looped list first evens out its two sides, which whole rows of an even length never can.
        var evensOut = _scroller.Looped && frontTurn && _rowMultiplier % 2 == 1;
        return spares > 0 || (ScrollVolumeFilled() && !evensOut);
    }

    private int LoopedIndex(int start, bool frontTurn) =>
        _items.Count == 0 ? start : GetIndex(frontTurn ? IndexOf(_items.First!) - 1 : IndexOf(_items.Last!) + 1);

    private ICarouselItem<TData> MakeView()
    {
        var view = _itemFactory.Create(_scroller.Content);
        _environmentInitializer?.Invoke(view);
        return view;
    }

    private void MakeHiddenSpare()
    {
        // The swap that first takes it needs the size that it would have in the list.
        var view = MakeView();
        Layout.Rebuild(_scroller.Content);
        PutAside(view);
    }
}
