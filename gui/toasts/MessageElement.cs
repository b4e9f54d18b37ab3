using Engine.Animation;
using Engine.UI;

namespace Vantor.Gui.Controllers.Elements;

/// <summary>One toast. Its animator takes "show", "hide" and "quick_hide"; the last two end in <see cref="Kill"/>.</summary>
public sealed class MessageElement : Behaviour
{
    private readonly Label _messageText = null!;
    private readonly Animator _animator = null!;
    private bool _isHiding;

    public required Label MessageText { init => _messageText = value; }

    public required Animator Animator { init => _animator = value; }

    /// <summary>Shows a text for some seconds, whatever the time scale.</summary>
    public void Init(string text, float time, Color? color = null)
    {
        _messageText.Text = text;
        _messageText.Color = color ?? _messageText.Color;
        if (ScreenMessage.IsAnimated)
            _animator.SetTrigger("show");
        this.StartBehaviourTimer(time, repeatable: false, ignoreTimeScale: true, () => Leave("hide"));
    }

    /// <summary>Makes room for newer lines.</summary>
    public void Hide()
    {
        if (_isHiding)
            return;

        _isHiding = true;
        Leave("quick_hide");
    }

    public void Kill() => SceneObject.Destroy();

    /// <summary>Its timer has stopped, so the line would come back with the pooled overlay and never go.</summary>
    protected override void DisableStep() => Kill();

    private void Leave(string trigger)
    {
        if (ScreenMessage.IsAnimated)
            _animator.SetTrigger(trigger);
        else
            Kill();
    }
}
