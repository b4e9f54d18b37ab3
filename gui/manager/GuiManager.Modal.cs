/*
 * Keeps a single blocker for the dialogs: CreateModal spawns it if none exists, UpdateModal places
 * it and tells it which dialog it guards, and DespawnModal returns it to the pool.
 */
using Engine.UI;

namespace Vantor.Gui;

public partial class GuiManager
{
    private SceneObject? _modal;

    /// <summary>Moves the blocker directly beneath the topmost dialog, among its siblings and in sorting order.</summary>
    protected virtual void UpdateModal()
    {
        if (!_modal.Exists())
            return;

        // Moving the blocker to the end first keeps its own slot out of the count. With the
        // blocker at 2 and the dialog at 3, the dialog drops to 2; taking index 2 then pushes it
        // back to 3, above the blocker.
        _modal.Transform.SiblingIndex = int.MaxValue;
        var guarded = Dialogs().MaxBy(dialog => dialog.Transform.SiblingIndex);
        _modal.Transform.SiblingIndex = guarded?.Transform.SiblingIndex ?? 0;
        InitModal(guarded);

        if (GetAll<GuiController>().LastOrDefault(controller => controller.InOwnCanvas())?.Get<Canvas>() is not { } dialogCanvas)
            return;

        var canvas = _modal.EnsureComponent<Canvas>();
        _modal.EnsureComponent<GraphicRaycaster>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = dialogCanvas.SortingOrder - 1;
    }

    protected virtual void InitModal(GuiControllerBase? dialog)
    {
        _modal?.Transform.LocalRotation = Quaternion.Identity;
        _modal?.Require<Modal>().Init(this, dialog);
    }

    private void CreateModal()
    {
        if (_modal.Exists())
            return;

        _modal = _factory.CreateModalObject();
        if (_modal is not null)
            FitToCanvas(_modal.Transform);
    }

    private void DespawnModal()
    {
        if (_modal.Exists())
            ReturnToPool(_modal.Transform);
        _modal = null;
    }
}
