using Engine.UI;
using R3;

namespace Vantor.Gui.Carousel;

/// <summary>Ties a scrollbar to a scroller, so that each follows the other.</summary>
internal sealed class ScrollbarLink(Action<float> listener)
{
    private IDisposable? _subscription;
    private bool _showing;

    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field = value;
            Listen();
        }
    }

    public void Listen()
    {
        StopListening();
        _subscription = Scrollbar?.Values.Skip(1).Where(_ => !_showing).Subscribe(listener);
    }

    public void StopListening() => _subscription?.Dispose();

    /// <summary>The scroller does not hear this back: the bar's clamped value would stop a fling at every swap.</summary>
    public void Show(float size, float value)
    {
        if (!Scrollbar.Exists())
            return;

        _showing = true;
        (Scrollbar.Size, Scrollbar.Value) = (size, value);
        _showing = false;
    }
}
