using Engine.UI;
using Vantor.Utils.GuiEffect;

namespace Vantor.Gui.Controllers.Elements;

/// <summary>One tab of a <see cref="DialogTabsManager"/>: a button with a selected and an unselected look.</summary>
public class DialogTab : Component
{
    private readonly string _id = "";
    private readonly Button _button = null!;
    private readonly SceneObject _selectedView = null!;
    private readonly SceneObject _deselectedView = null!;
    private bool _selected;
    private bool _enabled = true;

    public string Id { get => _id; init => _id = value; }

    public required Button Button { get => _button; init => _button = value; }

    public required SceneObject SelectedView { get => _selectedView; init => _selectedView = value; }

    public required SceneObject DeselectedView { get => _deselectedView; init => _deselectedView = value; }

    public virtual bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            _selectedView.SetActive(value);
            _deselectedView.SetActive(!value);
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
            GuiEffect.DesaturateEnable(!value, _deselectedView, this, desaturateTextColor: true);
            _button.Interactable = value;
        }
    }
}
