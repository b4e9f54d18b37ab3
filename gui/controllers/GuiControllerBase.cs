using Engine.UI;
using Vantor.UI;

namespace Vantor.Gui;

/// <summary>What the <see cref="GuiManager"/> needs of a GUI. Its transitions here take no time.</summary>
public abstract class GuiControllerBase : UICanvasGroupBase, IDisposable
{
    private static readonly Vector2 OffScreen = new(5000, 0);

    protected DisplayMode _displayMode;

    /// <summary>Taken at the first show as a dialog, and kept.</summary>
    protected Canvas? _canvas;

    public event Action<bool>? HiddenStateChanged;

    /// <summary>When closed, the object is deactivated where it is and not returned to the pool.</summary>
    public bool DontDestroyWhenClose { get; init; }

    public bool IsHidden { get; private set; }

    /// <summary>Runs when the opening transition has finished.</summary>
    public Action? OnOpen { get; set; }

    /// <summary>Runs when the closing transition has finished; the manager sets it before each close.</summary>
    public Action? OnClose { get; set; }

    public virtual void Setup(DisplayMode displayMode)
    {
        _displayMode = displayMode;
        if (InOwnCanvas())
            _canvas = SceneObject.EnsureComponent<Canvas>();
    }

    /// <summary>Ends the current show. The object lives on, to be shown again.</summary>
    public virtual void Dispose()
    {
    }

    public virtual void AnimateOpen() => OnOpen?.Invoke();

    public virtual void AnimateClose() => OnClose?.Invoke();

    /// <summary>Takes the GUI out of sight, or brings it back, while it stays open and running.</summary>
    public virtual void Hide(bool hidden)
    {
        IsHidden = hidden;
        if (!this.Exists())
            return;

        if (_canvas.Exists())
            _canvas.Enabled = !hidden;
        else
            ThisRectTransform?.AnchoredPosition = hidden ? OffScreen : Vector2.Zero;
        OnHide(hidden);
        HiddenStateChanged?.Invoke(hidden);
    }

    /// <summary>True when the key is dealt with, and must not reach the GUIs below.</summary>
    public virtual bool OnAndroidBackButton() => true;

    public virtual bool InOwnCanvas() => _displayMode.IsDialog();

    public abstract void Close();

    protected virtual void OnHide(bool hidden)
    {
    }
}
