using Engine.Animation;
using Engine.UI;

namespace Vantor.Gui.Controllers.Elements;

/// <summary>One toast. Its animator takes "show", "hide" and "quick_hide"; the last two end in <see cref="Kill"/>.</summary>
public sealed class MessageElement : Behaviour
{
    private bool _isHiding;

    public required Label MessageText { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Shows a text for some seconds, whatever the time scale.</summary>
    public void Init(string text, float time, Color? color = null)
    {
        MessageText.Text = text;
        MessageText.Color = color ?? MessageText.Color;
        if (ScreenMessage.IsAnimated)
            Animator.SetTrigger("show");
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
            Animator.SetTrigger(trigger);
        else
            Kill();
    }
}
