using Engine.UI;
using Vantor.Utils.GuiEffect;

namespace Vantor.Gui.Controllers.Elements;

/// <summary>One tab of a <see cref="DialogTabsManager"/>: a button with a selected and an unselected look.</summary>
public class DialogTab : Component
{
    private bool _selected;
    private bool _enabled = true;

    public string Id { get; init; } = "";

    public required Button Button { get; init; }

    public required SceneObject SelectedView { get; init; }

    public required SceneObject DeselectedView { get; init; }

    public virtual bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            SelectedView.SetActive(value);
            DeselectedView.SetActive(!value);
        }
    }

    /// <summary>A disabled tab shows its unselected look without colour, and cannot be pressed.</summary>
    public virtual bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (!value)
                Selected = false;
            GuiEffect.DesaturateEnable(!value, DeselectedView, this, desaturateTextColor: true);
            Button.Interactable = value;
        }
    }
}
