/*
 * Answers questions about the stack, whose entries run from bottom to top. Searches for one type
 * return the lowest match, while the GetStackLast methods return the highest. Results that hold
 * several controllers are copies, so a caller may close what it iterates over.
 */
using Vantor.Utils;

namespace Vantor.Gui;

public partial class GuiManager
{
    /// <summary>
    /// Goes by the controller's own canvas, whereas ModalWindowOpened goes by the mode of the entry
    /// and counts hidden dialogs too.
    /// </summary>
    public bool HasOpenWindows => GetAll<GuiController>().Any(controller => controller.InOwnCanvas());

    public bool ModalWindowOpened => _guiStack.Exists(entry => entry.DisplayMode.IsDialog());

    public IEnumerable<T> GetAll<T>() where T : GuiControllerBase => [.. _guiStack.Select(entry => entry.Controller).OfType<T>()];

    public virtual T? TryGet<T>() where T : GuiControllerBase =>
        (T?)_guiStack.Find(static entry => entry.Controller is T)?.Controller;

    public virtual void TryGet<T>(Action<T> callback, bool waitForController) where T : GuiControllerBase
    {
        if (waitForController)
            WaitForController(callback).Run();
        else if (TryGet<T>() is { } controller)
            callback(controller);
    }

    public virtual GuiControllerBase? TryGet(Type typeToGet) =>
        _guiStack.Find(entry => typeToGet.IsInstanceOfType(entry.Controller))?.Controller;

    public GuiControllerBase? GetStackLast() => _guiStack.LastOrDefault()?.Controller;

    public GuiControllerBase? GetStackLast(DisplayMode mode) => GetStack(mode).LastOrDefault();

    public List<GuiControllerBase> GetStack(DisplayMode mode) => Controllers(shownAs => shownAs == mode);

    /// <summary>
    /// Zero when no GuiController is open.
    /// </summary>
    public int GetCurrentMaxSortingOrder() => GetAll<GuiController>().Select(open => open.SortingOrder).DefaultIfEmpty().Max();

    /// <summary>
    /// Looks once before the first wait, then once a frame for as long as none is open.
    /// </summary>
    private IEnumerator<Wait> WaitForController<T>(Action<T> callback) where T : GuiControllerBase
    {
        T? controller;
        while ((controller = TryGet<T>()) is null)
            yield return Wait.Frame;
        callback(controller);
    }

    private List<GuiControllerBase> Dialogs() => Controllers(DisplayModeExtensions.IsDialog);

    /// <summary>A copy, bottom to top, which stays good while the stack changes.</summary>
    private List<GuiControllerBase> Controllers(Func<DisplayMode, bool> shownAs) =>
        [.. _guiStack.Where(entry => shownAs(entry.DisplayMode)).Select(entry => entry.Controller)];
}
