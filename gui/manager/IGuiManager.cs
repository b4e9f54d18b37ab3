namespace Vantor.Gui;

/// <summary>Opens, finds and closes screens, dialogs and panels. A search takes the lowest match on the stack.</summary>
public interface IGuiManager
{
    event Action? OnBackButton;

    /// <summary>Carries the top controller, or nothing when the stack is empty.</summary>
    event Action<GuiControllerBase?>? TopChanged;

    /// <summary>Carries a controller with true when it was shown by its class, and with false when it was closed.</summary>
    event Action<GuiControllerBase, bool>? OnGuiStackChanged;

    string LastOpenedGui { get; }

    /// <summary>The class names of the last ten GUIs shown, newest first.</summary>
    IReadOnlyList<string> OpenedGui { get; }

    bool HasOpenWindows { get; }

    bool ModalWindowOpened { get; }

    void OnAndroidBackButtonPressed();

    /// <summary>Takes effect only when no earlier call had a higher priority.</summary>
    void DisableBackButtonProcessing(bool value, int priority);

    void DisableBackButtonProcessing(bool disable);

    IEnumerable<T> GetAll<T>() where T : GuiControllerBase;

    T? TryGet<T>() where T : GuiControllerBase;

    /// <summary>Calls back with the open <typeparamref name="T"/> or, if told to wait, with the first one that opens.</summary>
    void TryGet<T>(Action<T> callback, bool waitForController) where T : GuiControllerBase;

    GuiControllerBase? TryGet(Type typeToGet);

    /// <summary>The open <typeparamref name="T"/> as it is, or else a newly shown one.</summary>
    T? TryGetOrCreate<T>(DisplayMode mode, Action<T>? initMethod = null) where T : GuiControllerBase;

    /// <summary>Shows a further <typeparamref name="T"/>; nothing when the pool has no template for it.</summary>
    T? Show<T>(DisplayMode mode, Action<T>? initMethod = null) where T : GuiControllerBase;

    /// <summary>Shows a GUI with no entry in the history and no <see cref="OnGuiStackChanged"/>.</summary>
    GuiControllerBase? Show(Type guiType, DisplayMode mode);

    GuiControllerBase? GetStackLast();

    GuiControllerBase? GetStackLast(DisplayMode mode);

    List<GuiControllerBase> GetStack(DisplayMode mode);

    int GetCurrentMaxSortingOrder();

    /// <summary>Shows a toast in its template's colour; a warning is yellow and a message white.</summary>
    void ShowAlert(string message);

    void ShowWarning(string message, float delay);

    void ShowMessage(string message);

    /// <summary>The indicator shows while more attempts to connect have been begun than ended.</summary>
    void ShowConnection(bool connecting, string message);

    /// <summary>Takes a controller off the stack at once; the events follow when its transition has ended.</summary>
    void Close(GuiControllerBase controller, bool animate);

    void Close<T>() where T : GuiControllerBase;

    /// <summary>Closes everything and raises no event.</summary>
    void CloseAll();

    /// <summary>Closes what matches, removes the blocker and raises no event.</summary>
    void CloseAll(Func<GuiControllerBase, bool> predicate);

    /// <summary>As <see cref="CloseAllExcept"/>, after switching off for good the transitions of all that is open.</summary>
    void ImmediatelyCloseAllExcept(IReadOnlyCollection<Type>? except);

    /// <summary>Closes all but these exact classes and tells at once. Listing <see cref="Modal"/> keeps the blocker.</summary>
    void CloseAllExcept(IReadOnlyCollection<Type>? except);

    void CloseAllDialogs();
}
