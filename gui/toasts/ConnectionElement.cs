/*
 * Shows or hides the text and its icon together, and updates the text even when visibility stays
 * the same.
 */
using Engine.UI;

namespace Vantor.Gui.Controllers.Elements;

/// <summary>The connection indicator: a text beside an animated icon.</summary>
public sealed class ConnectionElement : Behaviour
{
    private readonly Label _label = null!;
    private readonly ConnectingIcon _connectingIcon = null!;

    public required Label Label { init => _label = value; }

    public required ConnectingIcon ConnectingIcon { init => _connectingIcon = value; }

    public void Show(bool show, string text)
    {
        _label.Text = text;
        if (show == SceneObject.ActiveInHierarchy)
            return;

        // The icon goes first: it checks its activity in the hierarchy, which switching this
        // object could already change.
        _connectingIcon.Show(show);
        SceneObject.SetActive(show);
    }
}
