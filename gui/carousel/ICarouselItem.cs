using Engine.UI;

namespace Vantor.Gui;

/// <summary>One view of a recycling list, which shows many data items in its life.</summary>
public interface ICarouselItem<TData> : IDisposable
{
    /// <summary>The list finds its views by this, so <see cref="Init"/> must set it.</summary>
    TData Data { get; set; }

    RectTransform Rect { get; }

    void Init(TData data);

    /// <summary>Resets the view before it is used again.</summary>
    void Clear();
}

/// <summary>Makes the views of a recycling list.</summary>
public interface ICarouselFactory<TData>
{
    ICarouselItem<TData> Create(RectTransform parent);
}
