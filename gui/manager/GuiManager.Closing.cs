/*
 * Takes controllers off the stack and gives up their objects. An entry leaves the stack before its
 * transition starts, so queries no longer find a controller that is still animating out. A single
 * close does its follow-up work in AfterClose, once the object is despawned; the bulk closes skip
 * that step and reveal nothing.
 */
using Quillon.Common.Extensions;
using Vantor.Utils;

namespace Vantor.Gui;

public partial class GuiManager
{
    public virtual void Close(GuiControllerBase controller, bool animate)
    {
        VantorLog.LogFormat("Close GUI: {0}", controller.GetType().Name);
        if (_guiStack.Find(entry => entry.Controller == controller) is not { } closed)
        {
            VantorLog.LogWarningFormat("Cannot close screen {0}. It's not in the GUI stack", controller.GetType().FullName);
            return;
        }

        _guiStack.Remove(closed);
        if (animate)
        {
            DespawnAfterTransition(controller, () => AfterClose(closed));
            return;
        }

        Despawn(controller);
        AfterClose(closed);
    }

    public void Close<T>() where T : GuiControllerBase => GetAll<T>().ForEach(controller => Close(controller, animate: true));

    public void CloseAllDialogs() => Dialogs().ForEach(dialog => Close(dialog, animate: true));

    public virtual void CloseAll() => CloseAll(_ => true);

    public virtual void CloseAll(Func<GuiControllerBase, bool> predicate)
    {
        DespawnModal();
        CloseEach(predicate, announce: false);
    }

    /// <summary>
    /// Null counts as an empty list, and a subclass of a listed class is closed too.
    /// </summary>
    public virtual void CloseAllExcept(IReadOnlyCollection<Type>? except)
    {
        except ??= [];
        if (!except.Contains(typeof(Modal)))
            DespawnModal();
        CloseEach(controller => !except.Contains(controller.GetType()), announce: true);
        TopChanged?.Invoke(GetStackLast());
    }

    public void ImmediatelyCloseAllExcept(IReadOnlyCollection<Type>? except)
    {
        GetAll<GuiController>().ForEach(controller => controller.DisableAnimation());
        CloseAllExcept(except);
    }

    private static void Reveal(GuiControllerBase? controller)
    {
        if (controller is not { IsHidden: true })
            return;

        controller.Hide(false);
        controller.AnimateOpen();
    }

    private void CloseEach(Func<GuiControllerBase, bool> predicate, bool announce)
    {
        // FindAll makes a copy, so handlers may change the stack during the loop.
        foreach (var entry in _guiStack.FindAll(entry => predicate(entry.Controller)))
        {
            // A handler of an earlier announcement may have closed this one already.
            if (!_guiStack.Remove(entry))
                continue;

            DespawnAfterTransition(entry.Controller);
            if (announce)
                OnGuiStackChanged?.Invoke(entry.Controller, false);
        }
    }

    private void AfterClose(DisplayVO closed)
    {
        var wasDialog = closed.DisplayMode.IsDialog();
        // With dialogs A and B open and A hidden by B, closing B brings A back.
        if (wasDialog)
            Reveal(Dialogs().LastOrDefault());

        TopChanged?.Invoke(GetStackLast());
        // Checked after TopChanged, whose handlers may have opened another dialog. The blocker
        // goes, and a hidden screen returns, only when no dialog is left.
        if (wasDialog && ModalWindowOpened)
        {
            UpdateModal();
        }
        else if (wasDialog)
        {
            DespawnModal();
            Reveal(GetStackLast(DisplayMode.Screen));
        }

        OnGuiStackChanged?.Invoke(closed.Controller, false);
    }

    private void DespawnAfterTransition(GuiControllerBase controller, Action? callback = null)
    {
        // Set before the transition starts, so that one that ends at once still finds it.
        controller.OnClose = () =>
        {
            Despawn(controller);
            callback?.Invoke();
        };
        controller.AnimateClose();
    }

    private void Despawn(GuiControllerBase controller)
    {
        controller.Dispose();
        // A kept object stays under the canvas, inactive, instead of going to the pool.
        if (controller.DontDestroyWhenClose)
            controller.SceneObject.SetActive(false);
        else
            ReturnToPool(controller.Transform);
    }

    /// <summary>
    /// Moves the object under the pool first, so that it leaves the canvas.
    /// </summary>
    private void ReturnToPool(Transform spawned)
    {
        spawned.SetParent(_spawnPool.Transform);
        _spawnPool.Despawn(spawned);
    }
}
