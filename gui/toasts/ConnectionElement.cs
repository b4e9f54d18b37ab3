using Engine.UI;

namespace Vantor.Gui.Controllers.Elements;

/// <summary>The connection indicator: a text beside an animated icon.</summary>
public sealed class ConnectionElement : Behaviour
{
    public required Label Label { get; init; }

    public required ConnectingIcon ConnectingIcon { get; init; }

    public void Show(bool show, string text)
    {
        Label.Text = text;
        if (show == SceneObject.ActiveInHierarchy)
            return;

        ConnectingIcon.Show(show);
        SceneObject.SetActive(show);
    }
}
