/*
 * Passes the back key from a listener under the static canvas, found or created on first use, to
 * the open controllers, top of the stack first, until one handles it.
 */
namespace Vantor.Gui;

public partial class GuiManager
{
    private BackButtonListener? _backButtonListener;
    private int _priorityOfDisableBackButtonProcessing;

    public event Action? OnBackButton
    {
        add => Listener.OnBackButton += value;
        remove => _backButtonListener?.OnBackButton -= value;
    }

    private BackButtonListener Listener => _backButtonListener ??= _staticCanvas.SceneObject.GetInChildren<BackButtonListener>()
        ?? _staticCanvas.Transform.CreateEmptyChild(nameof(BackButtonListener)).Add<BackButtonListener>();

    public void OnAndroidBackButtonPressed()
    {
        if (!GetAll<GuiControllerBase>().Reverse().Any(controller => controller.OnAndroidBackButton()))
            OnAndroidBackButtonPressedAndNobodyCares();
    }

    /// <summary>
    /// After a call with priority 5, one with 3 is ignored and another with 5 applies; the overload
    /// without a priority bypasses this check and leaves the stored 5 in place.
    /// </summary>
    public void DisableBackButtonProcessing(bool value, int priority)
    {
        if (priority < _priorityOfDisableBackButtonProcessing)
            return;

        _priorityOfDisableBackButtonProcessing = priority;
        DisableBackButtonProcessing(value);
    }

    public void DisableBackButtonProcessing(bool disable) => Listener.DisableProcessing = disable;

    protected virtual void OnAndroidBackButtonPressedAndNobodyCares()
    {
    }
}
