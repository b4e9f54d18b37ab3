/*
 * Turns a click on the blocker into closing the dialog that Init last named, unless that dialog is
 * modal.
 */
using Engine.UI;

namespace Vantor.Gui;

/// <summary>The full-screen blocker beneath the topmost dialog. It takes the clicks on its own graphic.</summary>
public sealed class Modal : Control
{
    private GuiManager? _guiManager;
    private GuiControllerBase? _dialogController;

    public void Init(GuiManager guiManager, GuiControllerBase? dialogController)
    {
        _guiManager = guiManager;
        _dialogController = dialogController;
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClicked();
    }

    public void OnClicked()
    {
        // A GuiController closes itself, and a modal one ignores the click; other controllers go
        // through the manager. With no dialog, nothing matches.
        switch (_dialogController.OrNull())
        {
            case GuiController { IsModal: false } dialog:
                dialog.Close();
                break;
            case { } other and not GuiController:
                _guiManager?.Close(other, animate: true);
                break;
        }
    }
}
