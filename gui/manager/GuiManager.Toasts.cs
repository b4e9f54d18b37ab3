/*
 * Routes each toast to a ScreenMessage overlay, which the first call opens as a persistent panel
 * and later calls reuse; if it cannot be created, no toast appears.
 */
using Vantor.Gui.Controllers;

namespace Vantor.Gui;

public partial class GuiManager
{
    public virtual void ShowAlert(string message) => Overlay()?.ShowAlert(message);

    public virtual void ShowWarning(string message, float delay) => Overlay()?.ShowWarning(message, delay);

    public virtual void ShowMessage(string message) => Overlay()?.ShowMessage(message);

    public virtual void ShowConnection(bool connecting, string message) => Overlay()?.ShowConnection(connecting, message);

    private ScreenMessage? Overlay() => TryGetOrCreate<ScreenMessage>(DisplayMode.Persistent);
}
