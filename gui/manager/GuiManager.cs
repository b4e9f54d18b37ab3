/*
 * Opens GUIs and holds them in a stack that runs from bottom to top. StartStep must have run
 * first: it fetches the contract, root and pool, subscribes to the fades and the back key, and
 * then registers the contract. Show by class wraps Show by type, which spawns the object, starts
 * its opening transition and lets Place put it on the stack; the wrapper then runs the
 * initializer, records the history and raises OnGuiStackChanged. The closing, query and blocker
 * code share the stack and rely on its order.
 */
using Engine.Pooling;
using Engine.UI;
using Quillon.Common.Extensions;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui.Canvases;
using Vantor.Utils;

namespace Vantor.Gui;

/// <summary>Keeps the stack of open GUIs under the static canvas, and publishes itself through <see cref="CGUI"/>.</summary>
public partial class GuiManager : Behaviour, IGuiManager, IDisposable
{
    private const int HistoryLength = 10;

    private readonly StaticCanvas _staticCanvas = null!;
    private readonly List<DisplayVO> _guiStack = [];
    private readonly List<string> _openedGui = [];
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private Transform _root = null!;
    private GuiFactory _factory = null!;
    private SpawnPool _spawnPool = null!;
    private CGUI _contract = null!;

    public event Action<GuiControllerBase?>? TopChanged;

    public event Action<GuiControllerBase, bool>? OnGuiStackChanged;

    public required StaticCanvas StaticCanvas { get => _staticCanvas; init => _staticCanvas = value; }

    public IReadOnlyList<string> OpenedGui => _openedGui;

    public string LastOpenedGui => _openedGui.FirstOrDefault("");

    public virtual T? TryGetOrCreate<T>(DisplayMode mode, Action<T>? initMethod = null) where T : GuiControllerBase =>
        TryGet<T>() ?? Show(mode, initMethod);

    public T? Show<T>(DisplayMode mode, Action<T>? initMethod = null) where T : GuiControllerBase
    {
        VantorLog.LogFormat("Show GUI: {0} with mode {1}", typeof(T).Name, mode);
        if (UiShow<T>(mode) is not { } controller)
            return null;

        // Runs only once the controller is on the stack, so a TopChanged handler sees it before
        // this.
        initMethod?.Invoke(controller);
        controller.Transform.LocalRotation = Quaternion.Identity;
        // Place has already put the blocker beneath the dialog, so a reset sorting order means
        // placing it again.
        if (mode == DisplayMode.DialogCloseOthers && controller is GuiController dialog)
        {
            dialog.ResetSortingOrder();
            UpdateModal();
        }

        _openedGui.Insert(0, controller.GetType().Name);
        // With ten names held, an eleventh goes in at 0 and the oldest, now at index 10, drops
        // off.
        if (_openedGui.Count > HistoryLength)
            _openedGui.RemoveAt(HistoryLength);
        OnGuiStackChanged?.Invoke(controller, true);
        return controller;
    }

    public virtual GuiControllerBase? Show(Type guiType, DisplayMode mode)
    {
        // A new screen closes the open one, whereas DialogHideScreen only hides it, so that
        // AfterClose can reveal it when the last dialog goes.
        if (mode == DisplayMode.Screen)
            GetStack(DisplayMode.Screen).ForEach(screen => Close(screen, animate: true));
        else if (mode == DisplayMode.DialogHideScreen)
            GetStack(DisplayMode.Screen).ForEach(screen => screen.Hide(true));

        if (_factory.CreateGuiObject(guiType) is not { } spawned)
            return null;

        // Accepts a subclass of the requested type. A missing template gives null, but a template
        // without the controller throws.
        var controller = spawned.GetAll<GuiControllerBase>().Find(guiType.IsInstanceOfType)
            ?? throw new InvalidOperationException($"The template {spawned.Name} carries no {guiType.FullName}.");

        // One that was closed while hidden comes out of the pool as it went in.
        if (controller.IsHidden)
            controller.Hide(false);
        controller.AnimateOpen();
        Place(controller, mode);
        return controller;
    }

    public virtual void Dispose()
    {
        _lifetimeDisposables.Clear();
        _backButtonListener?.OnBackButton -= OnAndroidBackButtonPressed;
    }

    protected override void StartStep()
    {
        _contract = this.Get<CGUI>("");
        _root = _staticCanvas.Transform;
        _factory = new();
        _spawnPool = _factory.SpawnPool;
        OnBackButton += OnAndroidBackButtonPressed;
        _contract.DoFadeIn.Subscribe(fade => FadeIn(fade.Duration, fade.OnComplete)).AddTo(_lifetimeDisposables);
        _contract.DoFadeOut.Subscribe(fade => FadeOut(fade.Duration, fade.OnComplete)).AddTo(_lifetimeDisposables);
        _contract.GuiManager.Value = this;
        Modules.All.Register(_contract);
    }

    protected override void DisableStep() => _lifetimeDisposables.Clear();

    protected virtual void SetEnvironment(GuiControllerBase controller) => (controller as GuiController)?.SetEnvironment(this);

    protected virtual T? UiShow<T>(DisplayMode mode) where T : GuiControllerBase => (T?)Show(typeof(T), mode);

    private void Place(GuiControllerBase controller, DisplayMode mode)
    {
        SetEnvironment(controller);
        FitToCanvas(controller.Transform);
        controller.Setup(mode);
        // Runs before the new entry is added, so the new dialog does not hide itself.
        if (mode.IsDialog() && mode != DisplayMode.Dialog)
            Dialogs().ForEach(dialog => dialog.Hide(true));

        // A screen goes in below the lowest persistent panel. With a panel at 0 and a dialog at 1,
        // the screen takes 0 and they move to 1 and 2; taking the panel's sibling index puts it
        // beneath the panel on the canvas as well. The top of the stack is unchanged, so
        // TopChanged is not raised.
        if (mode.IsScreen() && _guiStack.FindIndex(entry => entry.DisplayMode == DisplayMode.Persistent) is >= 0 and var panel)
        {
            controller.Transform.SiblingIndex = _guiStack[panel].Controller.Transform.SiblingIndex;
            _guiStack.Insert(panel, new(controller, mode));
            return;
        }

        _guiStack.Add(new(controller, mode));
        TopChanged?.Invoke(controller);

        // A handler may have closed the dialog again, and a blocker under no dialog would never go.
        if (mode.IsDialog() && ModalWindowOpened)
        {
            CreateModal();
            UpdateModal();
        }

        // The new dialog is on the stack by now, so closing the others neither reveals a hidden
        // one nor removes the blocker.
        if (mode == DisplayMode.DialogCloseOthers)
            Dialogs().FindAll(dialog => dialog != controller).ForEach(dialog => Close(dialog, animate: true));
    }

    private void FitToCanvas(Transform shown)
    {
        shown.SetParent(_root);
        shown.LocalPosition = Vector3.Zero;
        shown.LocalScale = Vector3.One;
        (shown as RectTransform)?.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>One entry of the stack: a controller and the mode that it was shown with.</summary>
    private sealed record DisplayVO(GuiControllerBase Controller, DisplayMode DisplayMode);
}
