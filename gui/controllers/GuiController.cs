using Engine.UI;
using R3;

namespace Vantor.Gui;

/// <summary>The base of screens, dialogs and panels: <see cref="Init"/> binds each show, and its end unbinds.</summary>
public partial class GuiController : GuiControllerBase
{
    /// <summary>Leaves one order free between two dialogs, for the blocker.</summary>
    private const int SortingStep = 2;

    /// <summary>Keeps the sorting order of the template's own canvas when shown as a dialog.</summary>
    public bool forceNoAutoSorting;

    protected GuiManager _guiManager = null!;

    private bool firstEnable = true;

    /// <summary>Counted from the static canvas's order.</summary>
    public int SortingOrder { get; private set; }

    /// <summary>A touch on the blocker does not close a modal dialog; the back key still does.</summary>
    public bool IsModal { get; set; }

    /// <summary>Emptied when the GUI is closed or disabled.</summary>
    public CompositeDisposable LifetimeDisposables { get; } = [];

    /// <inheritdoc cref="LifetimeDisposables"/>
    public CompositeDisposable ButtonBindings { get; } = [];

    private int BaseSortingOrder => _guiManager.StaticCanvas.CanvasObject.SortingOrder;

    public virtual void SetEnvironment(GuiManager guiManager) => _guiManager = guiManager;

    public override void Setup(DisplayMode displayMode)
    {
        base.Setup(displayMode);
        if (!_canvas.Exists())
            return;

        SortingOrder = _canvas.SortingOrder;
        if (!forceNoAutoSorting)
        {
            SortingOrder = _guiManager.GetCurrentMaxSortingOrder() + SortingStep;
            _canvas.OverrideSorting = true;
            _canvas.SortingOrder = BaseSortingOrder + SortingOrder;
        }

        SceneObject.EnsureComponent<GraphicRaycaster>();
    }

    public void ResetSortingOrder() => _canvas.OrNull()?.SortingOrder = BaseSortingOrder + SortingStep;

    public override void Close() => _guiManager.Close(this, animate: true);

    public override bool OnAndroidBackButton()
    {
        if (!_displayMode.IsDialog())
            return false;

        Close();
        return true;
    }

    public override void Dispose()
    {
        DropBindings();
        _isDialogOpened = false;
        _closing = false;
    }

    /// <summary>Runs at every show, when the pool activates the object and before the manager has placed it.</summary>
    protected virtual Task Init() => Task.CompletedTask;

    protected override void EnableStep()
    {
        // The first enabling is the pool's, when it makes the object.
        if (firstEnable)
            firstEnable = false;
        else
            Init().Forget();
    }

    protected override void StartStep() => FindClipPlayer();

    protected override void DisableStep() => DropBindings();

    private void DropBindings()
    {
        LifetimeDisposables.Clear();
        ButtonBindings.Clear();
    }
}
