using Engine.UI;
using Vantor.Gui.Carousel;

namespace Vantor.Gui;

/// <summary>A recycling list of messages, newest first. Each view gives its height as its layout element's minimum.</summary>
public sealed class ChatCarousel<TData>(
    CarouselScroller scroller,
    ICarouselFactory<TData> itemFactory,
    Action<ICarouselItem<TData>>? environmentInitializer = null,
    Vector2? overrideSwapSize = null,
    int extraItemsCount = 1) : Carousel<TData>(scroller, itemFactory, environmentInitializer, overrideSwapSize, extraItemsCount)
{
    /// <summary>Until the views overfill the scroller by this much, a new message gets a new view.</summary>
    private readonly int _extraItemWidth = 400;

    /// <summary>Puts a message first in the data, and shows it unless the reader has scrolled away from the newest.</summary>
    public void InsertNewMessage(TData itemData)
    {
        var (size, scrolledAway) = (CalcSize(), GetFirstIndex() > 0);
        _data.Insert(0, itemData);
        if (scrolledAway)
            return;

        if (size - _extraItemWidth < _containerSize)
        {
            InitItems(0, specialInit: true);
            return;
        }

        foreach (var (view, message) in _items.Zip(_data))
            view.Init(message);
    }

    public void UpdateData(TData oldData, TData newData)
    {
        if (_data.Contains(oldData))
            ReplaceData(oldData, newData);
    }

    public void UpdateDataHistory(IList<TData> newData) => _data = newData;

    public TData? GetFirstVisibleElement() => _items.First is { } first ? first.Value.Data : default;

    /// <summary>Moves the views on by one message and leaves the content where it is.</summary>
    public void SkipItem() => SwapForward();

    public override Vector2? SwapBackward()
    {
        Vector2? size = null;
        var takenHeight = 0f;
        if (TakeRowForFront(Measure) is not var (row, first))
            return null;

        PlaceRow(row, first, step: -1);

        // The scroller shifts the content by the view's old height; this makes up the difference to its new one.
        _scroller.Content.AnchoredPosition += new Vector2(0, takenHeight - MinHeight(_items.First!.Value));
        return EndSwap(size.GetValueOrDefault());

        void Measure(ICarouselItem<TData> view) => (size, takenHeight) = (size ?? view.Rect.Size, MinHeight(view));
    }

    private static float MinHeight(ICarouselItem<TData> view) => view.Rect.Require<LayoutElement>().MinHeight ?? 0;
}
