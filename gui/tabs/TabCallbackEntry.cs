using Vantor.Gui.Controllers.Elements;

namespace Vantor.Gui.Data;

/// <summary>A tab, and what is called when it becomes the selected one.</summary>
public sealed class TabCallbackEntry(DialogTab? tab, ActionEntry callback)
{
    public DialogTab? Tab { get; } = tab;

    public Action? Callback => callback.Action;

    public void Prepare() => callback.Prepare();
}
